/*
 * Keeps one program-wide set of integer counters in public static fields, so the values outlive
 * any single screen. Nothing here checks a write or announces it, so a reader sees whatever was
 * stored last.
 */
namespace Vestrel.Game.local.games;

/// <summary>The life-extension dice's state as the server last sent it.</summary>
public static class 续命资源
{
    public static int 今日可抛掷次数;
    public static int 免费改运次数;
    public static int 熟络度等级;
    public static int 当前熟络度;
    public static int 拥有善恶值;
    public static int 已兑换扬善令_1;
    public static int 已兑换扬善令_5;
    public static int 已兑换扬善令_10;
    public static int 已兑换扬善令_15;
    public static int 已兑换扬善令_20;
    public static int 已兑换扬善令_100;
    public static int 已兑换惩恶令_2;
    public static int 已兑换惩恶令_10;
    public static int 已兑换惩恶令_30;
    public static int 已兑换惩恶令_100;
    public static int 已兑换银两_50000;
    public static int 已兑换银两_500000;
    public static int 已兑换银两_5000000;

    /// <summary>
    /// Clears by naming the fields one at a time, so a counter added above must also be added here
    /// or it keeps its old value.
    /// </summary>
    public static void 重置()
    {
        今日可抛掷次数 = 0;
        免费改运次数 = 0;
        熟络度等级 = 0;
        当前熟络度 = 0;
        拥有善恶值 = 0;
        已兑换扬善令_1 = 0;
        已兑换扬善令_5 = 0;
        已兑换扬善令_10 = 0;
        已兑换扬善令_15 = 0;
        已兑换扬善令_20 = 0;
        已兑换扬善令_100 = 0;
        已兑换惩恶令_2 = 0;
        已兑换惩恶令_10 = 0;
        已兑换惩恶令_30 = 0;
        已兑换惩恶令_100 = 0;
        已兑换银两_50000 = 0;
        已兑换银两_500000 = 0;
        已兑换银两_5000000 = 0;
    }
}
