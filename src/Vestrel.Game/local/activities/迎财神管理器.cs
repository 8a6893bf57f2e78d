using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.local.drops;

namespace Vestrel.Game.local.activities;

/// <summary>
/// Welcoming the god of wealth: seven offerings of rising size, each rolling its own reward key;
/// the god leaves two days after the protagonist was created.
/// </summary>
public sealed class 迎财神管理器 : Component
{
    public const string 超过上限 = "供奉超过次数上限";
    public const string 元宝不足 = "元宝数量不足";
    public const string 投入已超过上限 = "投入已超过上限";

    private static readonly int[] 金额 = [20, 100, 500, 2000, 10000, 20000, 50000];

    public static List<财神Data> 财神List = [];
    public static int 投入次数;
    public static DateTime 财神倒计时时间;

    public static void 重置()
    {
        财神List = [];
        投入次数 = 0;
        财神倒计时时间 = default;
    }

    protected override void Awake()
    {
        for (var i = 0; i < 金额.Length; i++)
            财神List.Add(new 财神Data { 投入金额 = 金额[i], 供奉财神编号 = "财神" + i.ToString(CultureInfo.InvariantCulture) });
    }

    public static void 财神倒计时时间赋值() => 财神倒计时时间 = (资源管理器.建号时间 ?? DateTime.MinValue).AddDays(2);

    public static DateTime Get财神倒计时时间() => 财神倒计时时间;

    /// <summary>True when all the offerings have been made.</summary>
    public static bool 判断投入是否超过上限() => 财神List.Count < 投入次数 + 1;

    /// <summary>Charges the next offering; false when the ledger cannot pay it.</summary>
    public static bool 判断当前元宝是否可以供奉财神() => 本地钱袋.消耗元宝(财神List[投入次数].投入金额);

    public static void 迎财神掉落()
    {
        掉落管理器.instance?.通用掉落方法(财神List[投入次数].供奉财神编号, true, null);
        投入次数 += 1;
    }

    public static string 返回投入数量展示() =>
        判断投入是否超过上限() ? 投入已超过上限 : 财神List[投入次数].投入金额.ToString(CultureInfo.InvariantCulture);
}
