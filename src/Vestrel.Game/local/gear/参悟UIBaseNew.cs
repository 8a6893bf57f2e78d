/*
 * Lets the player turn stored experience into levels of one art, in two steps. 初始化 picks the art
 * from the id it is passed and drops leftover choices; 自动添加 works out a preview and writes it into
 * the page's texts; 参悟 reads those texts back, stores them and spends what was reserved. 是否添加参悟武功
 * marks that a preview is standing. The reservation itself is kept in 武功数据C, so both sides have to
 * be cleared together.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.local.gear;

/// <summary>
/// Comprehension of one art: auto-add previews the level and progress the stored comprehension
/// experience buys (reserving it in the art store), confirm keeps the preview as the art's local
/// level and progress (<see cref="本地钱袋.武功进度"/>; the world's record keeps the world's) and
/// spends the reservation. The preview lives only in the page's texts.
/// </summary>
public sealed class 参悟UIBaseNew : UIBase
{
    public const string 界面名 = "参悟UI";
    public const string 没有经验 = "没有参悟经验或可添加参悟武功";
    public const string 已添加 = "已添加参悟武功,参悟武功请点击参悟";
    public const string 请添加 = "请添加参悟武功";

    public Text? T武功名字;
    public Text? T武功品质;
    /// <summary>
    /// The level, progress, need and experience texts are read back by 读, so they must hold bare
    /// digits; a label or unit inside one would make it count as 0.
    /// </summary>
    public Text? T武功等级;
    public Text? T当前进度;
    public Text? T升级需求;
    public Text? T参悟银两;
    public Text? T已有参悟经验;
    public Image? Img经验条;
    public GameObject? 参悟武功Content;
    public GameObject? Text武功参悟;
    public int id当前武功获得 = -1;
    public 武功运行Data? data武功;
    public bool 是否添加参悟武功;
    public int add经验;

    private readonly List<GameObject> _参悟项 = [];

    public override void 初始化(string info)
    {
        // An id that isn't a number becomes -1. If no art is found, 自动添加 and 参悟 do nothing.
        id当前武功获得 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;
        data武功 = 武功数据C.山门武功(id当前武功获得);
        页面刷新();
        清除参悟项();
        武功数据C.清除记录参悟武功id();
        是否添加参悟武功 = false;
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_自动添加": 自动添加(); break;
            case "BTN_参悟": 参悟(); break;
        }
        base.点击按钮(btn);
        // Lists on other open screens may show this art's progress, so they are reloaded on the
        // way back.
        if (btn.GameObject.Name == 返回按钮) UIManager.instance?.刷新打开UI中的列表();
    }

    /// <summary>
    /// Shows the stored values, so calling it throws away a preview in the texts.
    /// </summary>
    public void 页面刷新()
    {
        if (data武功 is not { } a) return;
        var (等级, now, need) = 本地钱袋.武功进度(a);
        写(T武功名字, a.武功名字);
        写(T武功品质, GameConfig.品质转化文字(a.品质));
        写(T武功等级, 数(等级));
        写(T当前进度, 数(now));
        写(T升级需求, 数(need));
        进度(now, need);
        写(T参悟银两, "0");
        写(T已有参悟经验, 数(参悟经验账本.读取()));
    }

    private void 自动添加()
    {
        if (data武功 is null) return;
        if (参悟经验账本.读取() <= 0 && 武功数据C.返回武功参悟的武功List(id当前武功获得).Count == 0)
        {
            提示(没有经验);
            return;
        }
        // A second press would add experience on top of the preview, so it is refused until 参悟 or
        // 初始化 clears the flag.
        if (是否添加参悟武功)
        {
            提示(已添加);
            return;
        }
        var now = 读(T当前进度);
        var need = 读(T升级需求);
        var level = 读(T武功等级);
        var add = 武功数据C.返回武功参悟经验值(now, need, id当前武功获得);
        add经验 = add;
        now += add;
        // Carries the surplus over several levels. From level 3 with 30 of 100, adding 150 gives
        // 180: level 4 with 80 left, and the loop ends if level 4 needs more than 80. The test for
        // a need above 0 is what ends the loop when there is no next need.
        while (need > 0 && now >= need)
        {
            level++;
            now -= need;
            need = Tool参悟max经验处理.根据等级返回当前max参悟值(level);
        }
        写(T武功等级, 数(level));
        写(T当前进度, 数(now));
        写(T升级需求, 数(need));
        进度(now, need);
        // Only the text goes down here; the reserved amount is spent in 参悟. It is read after
        // 返回武功参悟经验值, which makes the reservation.
        写(T已有参悟经验, 数(读(T已有参悟经验) - 武功数据C.使用资源参悟经验));
        清除参悟项();
        foreach (var uid in 武功数据C.返回记录参悟武功id())
        {
            if (Text武功参悟 is null || 可复制模板.复制(Text武功参悟, 参悟武功Content) is not { } 项) continue;
            项.SetActive(true);
            写(项.GetComponent<Text>(), 武功数据C.山门武功名字(uid));
            写(项.GetChild(0)?.GetComponent<Text>(), 数(武功数据C.山门武功等级(uid)));
            _参悟项.Add(项);
        }
        是否添加参悟武功 = true;
    }

    private void 参悟()
    {
        if (data武功 is not { } a) return;
        if (武功数据C.使用资源参悟经验 <= 0 && 武功数据C.返回记录参悟武功id().Count == 0)
        {
            提示(请添加);
            return;
        }
        var 等级 = 读(T武功等级);
        // Compared before the new level is stored, since afterwards both would be equal and the
        // notice would not appear.
        if (本地钱袋.武功进度(a).等级 < 等级) 提示(a.武功名字 + "(升级)");
        本地钱袋.记下武功进度(a.唯一ID, 等级, 读(T当前进度));
        清除参悟项();
        武功数据C.清除参悟的武功();
        武功数据C.清除记录参悟武功id();
        武功数据C.使用参悟已有经验();
        // Comes after storing and spending, so that the page shows the new level and the
        // experience left.
        页面刷新();
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
        NotificationCenter.DefaultCenter.PostNotification(this, "初始化刷新");
        是否添加参悟武功 = false;
    }

    private void 进度(int now, int need)
    {
        // A need of 0 gives an empty bar instead of a division by zero.
        if (Img经验条 is not null) Img经验条.FillAmount = need > 0 ? Math.Clamp((float)now / need, 0f, 1f) : 0f;
    }

    private void 清除参悟项()
    {
        foreach (var 项 in _参悟项) 项.Destroy();
        _参悟项.Clear();
    }

    private static int 读(Text? 字) =>
        字 is not null && int.TryParse(字.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static void 写(Text? 字, string 文)
    {
        if (字 is not null) 字.Value = 文;
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
