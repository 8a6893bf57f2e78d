using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The card flip: nine face-down cards whose rewards the server sends, one flip by the card's index.</summary>
public sealed class 翻牌子UIBase : UIBase
{
    public const string 界面名 = "翻牌子UI";
    public const string 资源失败 = "资源获取失败!";
    public const string 翻牌失败 = "翻牌子失败!";

    /// <summary>The reward view, shown once a flip is accepted.</summary>
    public GameObject? 奖励父物体;
    /// <summary>The container of the card buttons.</summary>
    public GameObject? 按钮父物体;

    public override void 初始化()
    {
        base.初始化();
        向服务器读取资源信息();
    }

    public void 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>The sign-in days and nine cards of five bytes (id u32, count u8); a short reply keeps the stored board.</summary>
    public static void 资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var 牌 = new List<翻牌子资源.牌子奖励>(翻牌子资源.牌数);
        if (回复 is null || !r.TryReadU8(out var 天数))
        {
            提示(资源失败);
            return;
        }
        for (var k = 0; k < 翻牌子资源.牌数; k++)
        {
            if (!r.TryReadI32(out var id) || !r.TryReadU8(out var 数))
            {
                提示(资源失败);
                return;
            }
            牌.Add(new 翻牌子资源.牌子奖励 { 奖励id = id, 奖励num = 数 });
        }
        翻牌子资源.连续签到天数 = 天数;
        翻牌子资源.奖励List = 牌;
    }

    public void 翻牌子(int index) => 翻牌返回处理(服务器请求C.提交byte(本地请求.选择((byte)index)));

    /// <summary>A non-zero first byte accepts the flip: the cards give way to the reward view.</summary>
    public void 翻牌返回处理(byte[]? 回复)
    {
        if (回复 is not { Length: > 0 })
        {
            提示(翻牌失败);
            return;
        }
        if (回复[0] == 0) return;
        按钮父物体?.SetActive(false);
        奖励父物体?.SetActive(true);
    }

    public void 关闭页面() => GameObject.SetActive(false);

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);
}
