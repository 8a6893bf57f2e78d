using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.onboarding;

/// <summary>
/// A player's face inside another screen, drawn from a gender and seven part indexes (the face
/// record the server keeps). Each gender has a body with one group per part under it; drawing
/// shows the gender's body and, in each of its groups, only the variant at the part's index.
/// It sends nothing and keeps only the values it was last given.
/// </summary>
public sealed class 玩家头像C : UI基类
{
    /// <summary>1 draws the male set; any other value the female set.</summary>
    public int 玩家性别;
    public int 脸型序号;
    public int 眼睛序号;
    public int 眉毛序号;
    public int 头发序号;
    public int 鼻子序号;
    public int 嘴巴序号;

    /// <summary>The beard; in the female set the same slot holds an ornament ("配饰").</summary>
    public int 胡子序号;

    public GameObject? 男脸型组, 女脸型组;
    public GameObject? 男眼睛组, 女眼睛组;
    public GameObject? 男眉毛组, 女眉毛组;
    public GameObject? 男头发组, 女头发组;
    public GameObject? 男鼻子组, 女鼻子组;
    public GameObject? 男嘴巴组, 女嘴巴组;
    public GameObject? 男胡子组, 女胡子组;
    public GameObject? 男身体, 女身体;

    public override void 初始化(int ID)
    {
    }

    public override void 数据填充()
    {
    }

    /// <summary>Showing the widget again keeps what it drew.</summary>
    protected override void OnEnable()
    {
    }

    /// <summary>
    /// Takes the face and draws it. Gender -1 asks for a random face: the gender from the engine's
    /// own random source, then each part from the shared stream within its group; the part values
    /// passed are then ignored.
    /// </summary>
    public void 设置头像数据(int 性别, int 脸型序号_, int 眼睛序号_, int 眉毛序号_, int 头发序号_, int 鼻子序号_, int 嘴巴序号_, int 胡子序号_)
    {
        玩家性别 = 性别;
        脸型序号 = 脸型序号_;
        眼睛序号 = 眼睛序号_;
        眉毛序号 = 眉毛序号_;
        头发序号 = 头发序号_;
        鼻子序号 = 鼻子序号_;
        嘴巴序号 = 嘴巴序号_;
        胡子序号 = 胡子序号_;
        if (性别 == -1) 随机头像();
        初始化头像();
    }

    /// <summary>Draws the current values: the gender's body, then one variant in each of its groups.</summary>
    public void 初始化头像()
    {
        var 男 = 玩家性别 == 1;
        男身体?.SetActive(男);
        女身体?.SetActive(!男);
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++) 头像部件.只显示(组(男, 部位), 序号(部位));
    }

    /// <summary>The group of a part (record order) in the male or the female set.</summary>
    public GameObject? 组(bool 男, int 部位) => 部位 switch
    {
        0 => 男 ? 男脸型组 : 女脸型组,
        1 => 男 ? 男眼睛组 : 女眼睛组,
        2 => 男 ? 男眉毛组 : 女眉毛组,
        3 => 男 ? 男头发组 : 女头发组,
        4 => 男 ? 男鼻子组 : 女鼻子组,
        5 => 男 ? 男嘴巴组 : 女嘴巴组,
        6 => 男 ? 男胡子组 : 女胡子组,
        _ => null,
    };

    /// <summary>The index of a part (record order).</summary>
    public int 序号(int 部位) => 部位 switch
    {
        0 => 脸型序号,
        1 => 眼睛序号,
        2 => 眉毛序号,
        3 => 头发序号,
        4 => 鼻子序号,
        5 => 嘴巴序号,
        6 => 胡子序号,
        _ => throw new ArgumentOutOfRangeException(nameof(部位)),
    };

    private void 随机头像()
    {
        玩家性别 = 引擎随机数.Range(1, 3);
        var 男 = 玩家性别 == 1;
        脸型序号 = 头像部件.随机序号(组(男, 0));
        眼睛序号 = 头像部件.随机序号(组(男, 1));
        眉毛序号 = 头像部件.随机序号(组(男, 2));
        头发序号 = 头像部件.随机序号(组(男, 3));
        鼻子序号 = 头像部件.随机序号(组(男, 4));
        嘴巴序号 = 头像部件.随机序号(组(男, 5));
        胡子序号 = 头像部件.随机序号(组(男, 6));
    }
}
