using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The card flip: nine face-down cards whose rewards the server sends, one flip by the card's index.
/// A card with no reward on the board is not flipped: while the board is empty the page says so
/// instead of offering cards, and an accepted flip shows the reward under its card.
/// </summary>
public sealed class 翻牌子UIBase : UIBase
{
    public const string 界面名 = "翻牌子UI";
    public const string 资源失败 = "资源获取失败!";
    public const string 翻牌失败 = "翻牌子失败!";
    public const string 无牌 = "今日没有可翻的牌";
    public const string 拒绝 = "翻牌未成功";

    /// <summary>The text on the reward view: what the flipped card gave.</summary>
    public Text? T奖励;
    /// <summary>The text shown in place of the cards while the board holds no reward.</summary>
    public Text? T无牌;

    /// <summary>The reward view, shown once a flip is accepted.</summary>
    public GameObject? 奖励父物体;
    /// <summary>The container of the card buttons.</summary>
    public GameObject? 按钮父物体;

    public override void 初始化()
    {
        base.初始化();
        向服务器读取资源信息();
        var 有牌 = 翻牌子资源.奖励List.Exists(有奖);
        if (T无牌 is not null)
        {
            T无牌.Value = 无牌;
            T无牌.GameObject.SetActive(!有牌);
        }
        if (奖励父物体 is not { ActiveSelf: true }) 按钮父物体?.SetActive(有牌);
    }

    private static bool 有奖(翻牌子资源.牌子奖励 牌) => 牌.奖励id != 0 && 牌.奖励num > 0;

    /// <summary>The card's reward on the board, or null when the card holds none.</summary>
    private static 翻牌子资源.牌子奖励? 牌奖(int index) =>
        index >= 0 && index < 翻牌子资源.奖励List.Count && 有奖(翻牌子资源.奖励List[index]) ? 翻牌子资源.奖励List[index] : null;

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

    /// <summary>Flips a card that holds a reward; a card without one sends nothing and says why.</summary>
    public void 翻牌子(int index)
    {
        if (牌奖(index) is null)
        {
            提示(无牌);
            return;
        }
        翻牌返回处理(服务器请求C.提交byte(本地请求.选择((byte)index)), index);
    }

    /// <summary>A non-zero first byte accepts the flip: the cards give way to the reward view, which names the card's reward; a zero one is refused.</summary>
    public void 翻牌返回处理(byte[]? 回复, int index = -1)
    {
        if (回复 is not { Length: > 0 })
        {
            提示(翻牌失败);
            return;
        }
        if (回复[0] == 0)
        {
            提示(拒绝);
            return;
        }
        按钮父物体?.SetActive(false);
        奖励父物体?.SetActive(true);
        if (T奖励 is not null && 牌奖(index) is { } 奖)
            T奖励.Value = "获得 " + ((uint)奖.奖励id < (uint)GameConfig.道具配置.Count ? GameConfig.获取道具名字带颜色(奖.奖励id) : "奖励")
                + " ×" + 奖.奖励num.ToString(CultureInfo.InvariantCulture);
    }

    public void 关闭页面() => GameObject.SetActive(false);

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);
}
