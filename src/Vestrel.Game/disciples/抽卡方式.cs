namespace Vestrel.Game.disciples;

/// <summary>
/// One of the tavern's three draws: its requests (free and paid), the bag item of its token, its
/// price in 灵石 (元宝 and 金叶子 together) and the length of its reply.
/// </summary>
public sealed record 抽卡方式(string 名字, byte 免费请求, byte 付费请求, int 令牌ID, int 价格, int 回复长度)
{
    public static readonly 抽卡方式 小酌 = new("小酌", 250, 251, 29, 30, 20);
    public static readonly 抽卡方式 痛饮 = new("痛饮", 132, 135, 60, 100, 24);
    public static readonly 抽卡方式 豪饮 = new("豪饮", 133, 136, 30, 300, 24);

    /// <summary>The toast of a draw that got no reply.</summary>
    public string 失败提示 => 名字 + "失败!";
}
