using Vestrel.DemoWorld.core;
using Vestrel.Game.local;
using Vestrel.Game.local.activities;

namespace Vestrel.DemoWorld.local;

/// <summary>
/// The bare code-101 requests of the local screens. Every local screen sends the same 10-byte read
/// and the same 11-byte choice, so the world cannot tell the screens apart and answers each in one
/// layout that every screen's reader takes whole:
/// <list type="bullet">
/// <item>the read: 46 zero bytes (the longest local reader takes 46), so the screens keep their own
/// local state. The first byte is zero because the actions that send the read's bytes (a wheel
/// turn, a welcome of the god of wealth, a palace draw) take a non-zero first byte as done and then
/// write the reply's totals: a zero first byte leaves every one of them as it was.</item>
/// <item>the choice: a choice byte that is a level of the level-up rewards (3 to 60) claims that
/// reward, at that sect level or above: status 1 and the player's 元宝 total when it pays, status 2
/// and the total when it was claimed before, a refusal below the level. Every other choice is
/// refused: the world deals no card-flip board (the read's cards are empty, so the card flip sends
/// no flip) and keeps no sachets (the sachet shop sends no purchase).</item>
/// </list>
/// The read cannot carry the claimed rewards, since its first bytes are other screens' fields; the
/// world reports a claim on the claim itself.
/// </summary>
internal static class LocalRequests
{
    /// <summary>The read's reply length: the card flip's reader takes a day byte and nine cards of five bytes.</summary>
    public const int ReadReplyLength = 46;

    public static void Register(HandlerTable t)
    {
        t.Read(本地请求.请求码, null, 10, Read);
        t.Act(本地请求.请求码, null, 11, Choose);
    }

    private static byte[] Read(DemoContext c) => new byte[ReadReplyLength];

    private static byte[] Choose(DemoContext c)
    {
        int choice = c.Body.ReadU8();
        if (c.Body.Failed || c.Body.ReadU8() != 0) return DemoContext.Fail();
        var p = c.Player;
        int reward = Array.IndexOf(升级奖励UIBase.对应等级, choice);
        if (reward < 0 || p.Ledger.Level < choice) return DemoContext.Fail();
        if (p.Local.LevelRewardsClaimed.Contains(choice))
            return new ReplyWriter(8).U8(升级奖励UIBase.已领取状态).I32(p.Ledger.元宝).ToArray();
        p.Local.LevelRewardsClaimed.Add(choice);
        p.Ledger.元宝 += 升级奖励UIBase.奖励元宝数量[reward];
        return DemoContext.Ok().I32(p.Ledger.元宝).ToArray();
    }
}
