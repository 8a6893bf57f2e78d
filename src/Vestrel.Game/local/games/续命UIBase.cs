using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The life-extension dice screen: throw or re-roll for free, see the gain, confirm. Every action is
/// the bare local request; the server tells them apart by its own state of the player.
/// </summary>
public sealed class 续命UIBase : UIBase
{
    public const string 界面名 = "续命UI";
    public const string 无投掷 = "今日没有可抛掷的次数";
    public const string 无结果 = "本次投掷没有结果";
    public const string 资源失败 = "资源获取失败!";

    /// <summary>Good-and-evil gain shown for each result code.</summary>
    public static readonly int[] 善恶值 = [5, 10, 15, 20, 30, 50];
    public static readonly int[] 兑换价格 = [3, 15, 30, 45, 60, 300, 5, 25, 75, 250, 5, 50, 500];

    public bool 首次进入读取资源;
    public Text? T投掷次数;
    public Text? T免费改运;
    public Text? T熟落度等级;
    public Text? T当前熟络度;
    public Text? T当前善恶值;
    public Text? T本次善恶值增加;
    public Text? T指定经验增加;
    /// <summary>Shown while a throw awaits confirmation.</summary>
    public GameObject? 投掷结果显示;

    protected override void Awake()
    {
        base.Awake();
        首次进入读取资源 = true;
    }

    /// <summary>The server is read once per screen object; every showing refreshes the page.</summary>
    public override void 初始化()
    {
        if (首次进入读取资源)
        {
            向服务器读取资源信息();
            首次进入读取资源 = false;
        }
        初始化页面();
    }

    public void 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(本地请求.读()));

    public void 掷方法() => 投掷返回处理(服务器请求C.提交byte(本地请求.读()));

    public void 免费改运方法() => 投掷返回处理(服务器请求C.提交byte(本地请求.读()));

    public void 确定结果方法() => 确定返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>The 36-byte state; anything shorter changes nothing.</summary>
    public static void 资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || 回复.Length < 36
            || !r.TryReadU8(out var 次数) || !r.TryReadI32(out var 善恶) || !r.TryReadI32(out var 等级) || !r.TryReadI32(out var 熟络)
            || !r.TryReadI32(out var 扬善1) || !r.TryReadU8(out var 扬善中) || !r.TryReadU8(out var 扬善大) || !r.TryReadI32(out var 惩恶2)
            || !r.TryReadU8(out var 惩恶) || !r.TryReadI32(out var 银1) || !r.TryReadI32(out var 银2) || !r.TryReadI32(out var 银3))
        {
            提示(资源失败);
            return;
        }
        续命资源.今日可抛掷次数 = 次数 % 10;
        续命资源.免费改运次数 = 次数 / 100;
        (续命资源.拥有善恶值, 续命资源.熟络度等级, 续命资源.当前熟络度) = (善恶, 等级, 熟络);
        续命资源.已兑换扬善令_1 = 扬善1;
        (续命资源.已兑换扬善令_5, 续命资源.已兑换扬善令_10, 续命资源.已兑换扬善令_15) = (扬善中 % 10, 扬善中 / 10 % 10, 扬善中 / 100);
        (续命资源.已兑换扬善令_20, 续命资源.已兑换扬善令_100) = (扬善大 % 10, 扬善大 / 100);
        续命资源.已兑换惩恶令_2 = 惩恶2;
        (续命资源.已兑换惩恶令_10, 续命资源.已兑换惩恶令_30, 续命资源.已兑换惩恶令_100) = (惩恶 % 10, 惩恶 / 10 % 10, 惩恶 / 100);
        (续命资源.已兑换银两_50000, 续命资源.已兑换银两_500000, 续命资源.已兑换银两_5000000) = (银1, 银2, 银3);
    }

    /// <summary>
    /// Shows the result panel with the gain of the result code; the counts come from the same byte.
    /// A code the gain table lacks shows no empty result panel: the throw is refused with a toast
    /// (0: no throws are left) and the page shows the counts.
    /// </summary>
    public void 投掷返回处理(byte[]? 回复)
    {
        if (回复 is not { Length: > 0 })
        {
            提示(资源失败);
            return;
        }
        int c = 回复[0];
        续命资源.今日可抛掷次数 = c % 10;
        续命资源.免费改运次数 = c / 100;
        if (c == 0 || c >= 善恶值.Length)
        {
            提示(c == 0 ? 无投掷 : 无结果);
            初始化页面();
            return;
        }
        投掷结果显示?.SetActive(true);
        if (T本次善恶值增加 is not null) T本次善恶值增加.Value = "善恶值:+" + 数(善恶值[c]);
    }

    public void 确定返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadU8(out var 免费) || !r.TryReadI32(out var 善恶) || !r.TryReadI32(out var 等级) || !r.TryReadI32(out var 熟络))
        {
            提示(资源失败);
            return;
        }
        投掷结果显示?.SetActive(false);
        (续命资源.免费改运次数, 续命资源.拥有善恶值, 续命资源.熟络度等级, 续命资源.当前熟络度) = (免费, 善恶, 等级, 熟络);
        初始化页面();
    }

    public void 初始化页面()
    {
        if (T投掷次数 is not null) T投掷次数.Value = "今日可抛掷次数:" + 数(续命资源.今日可抛掷次数);
        if (T免费改运 is not null) T免费改运.Value = "免费改运:" + 数(续命资源.免费改运次数);
        if (T熟落度等级 is not null) T熟落度等级.Value = "熟络度:等级" + 数(续命资源.熟络度等级);
        if (T当前熟络度 is not null) T当前熟络度.Value = 数(续命资源.当前熟络度) + "/" + 数(续命资源.熟络度等级 * 10);
        if (T当前善恶值 is not null) T当前善恶值.Value = "善恶值:" + 数(续命资源.拥有善恶值);
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
