using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The monthly card as the server last reported it (255/89) and its two claims (255/90 daily,
/// 255/91 the month's pack). While days remain the pools' maxima are 30, else 12.
/// </summary>
public static class 月卡数据
{
    public const byte 读取子码 = 89;
    public const byte 每日领取子码 = 90;
    public const byte 每月领取子码 = 91;
    public const int 有卡上限 = 30;
    public const int 无卡上限 = 12;

    /// <summary>The name of the card's web-shop link among the build's link settings.</summary>
    public const string 商店链接名 = "月卡商店";

    public static int 月卡剩余天数 { get; private set; }
    public static int 今日月卡奖励领取情况 { get; private set; }
    public static int 本月月卡礼包领取情况 { get; private set; }
    public static List<奖励展示Data> 每日奖励list { get; private set; } = new();
    public static List<奖励展示Data> 月卡礼包奖励list { get; private set; } = new();

    public static bool 有月卡 => 月卡剩余天数 > 0;

    /// <summary>Reads the card with 255/89; a failed or short reply shows "读取失败!" and changes nothing.</summary>
    public static bool 向服务器读取资源()
    {
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新子码请求(读取子码, 11).ToArray()));
        var 每日 = new List<奖励展示Data>();
        var 礼包 = new List<奖励展示Data>();
        var 成功 = 读.ReadU8() == 1 && !读.Failed;
        var 天数 = 读.ReadI32();
        int 今日 = 读.ReadU8();
        int 本月 = 读.ReadU8();
        成功 = 成功 && !读.Failed && 奖励列表读取.读取(读, 每日) && 奖励列表读取.读取(读, 礼包);
        if (!成功)
        {
            UIManager.instance?.弹窗提示("读取失败!", false);
            return false;
        }
        月卡剩余天数 = 天数;
        今日月卡奖励领取情况 = 今日;
        本月月卡礼包领取情况 = 本月;
        每日奖励list = 每日;
        月卡礼包奖励list = 礼包;
        事件台账钩子.设置元气精力Max(天数 >= 1 ? 有卡上限 : 无卡上限);
        return true;
    }

    /// <summary>Claims today's reward ("今日奖励已领取" when done already).</summary>
    public static bool 领取每日()
    {
        if (今日月卡奖励领取情况 == 1)
        {
            UIManager.instance?.弹窗提示("今日奖励已领取", false);
            return false;
        }
        if (!领取(每日领取子码)) return false;
        今日月卡奖励领取情况 = 1;
        return true;
    }

    /// <summary>Claims the month's pack ("本月礼包已领取" when done, "请赞助月卡后领取" without a card).</summary>
    public static bool 领取每月()
    {
        if (本月月卡礼包领取情况 == 1)
        {
            UIManager.instance?.弹窗提示("本月礼包已领取", false);
            return false;
        }
        if (!有月卡)
        {
            UIManager.instance?.弹窗提示("请赞助月卡后领取", false);
            return false;
        }
        if (!领取(每月领取子码)) return false;
        本月月卡礼包领取情况 = 1;
        return true;
    }

    private static bool 领取(byte 子码)
    {
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新子码请求(子码, 11).ToArray()));
        var 奖励 = new List<奖励展示Data>();
        if (读.ReadU8() != 1 || 读.Failed || !奖励列表读取.读取(读, 奖励))
        {
            UIManager.instance?.弹窗提示("领取失败!", false);
            return false;
        }
        UIManager.instance?.通用奖励弹出(奖励);
        return true;
    }

    /// <summary>The card's web-shop address with the player key as the custom order id; null when the build has no such link.</summary>
    public static string? 商店链接(IReadOnlyDictionary<string, string> 链接设置) => 网店链接.生成(链接设置, 商店链接名);

    public static void 重置()
    {
        月卡剩余天数 = 今日月卡奖励领取情况 = 本月月卡礼包领取情况 = 0;
        每日奖励list = new();
        月卡礼包奖励list = new();
    }
}
