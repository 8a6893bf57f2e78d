using System.Text;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// Broadcasts: 173 sends a line to every sect of the world for one 千里传音令; 172 delivers the
/// lines not yet delivered to this player (so it is an action: delivered lines leave the queue).
/// </summary>
internal static class BroadcastRequests
{
    /// <summary>The most undelivered lines a player's queue keeps, and the most one reply carries.</summary>
    public const int Kept = 50;
    public const int PerReply = 20;

    public static void Register(HandlerTable t)
    {
        t.Act(世界消息C.读取传音请求码, null, 11, Deliver);
        t.Act(世界消息C.发送传音请求码, null, n => n > 11, "11 + text", Send);
    }

    private static byte[] Deliver(DemoContext c)
    {
        var queue = c.Player.Events.Broadcasts;
        var lines = queue.Take(PerReply).ToList();
        queue.RemoveRange(0, lines.Count);
        var w = DemoContext.Ok(256).U8(lines.Count);
        foreach (var line in lines) w.StringU8(line);
        return w.ToArray();
    }

    /// <summary>[n u8][n bytes of UTF-8][0]: a text of 1 to 50 characters; the line is the sect's name and the text.</summary>
    private static byte[] Send(DemoContext c)
    {
        var p = c.Payload;
        int n = p[9];
        if (n == 0 || p.Length != 11 + n) return DemoContext.Fail();
        string text;
        try
        {
            text = new UTF8Encoding(false, true).GetString(p, 10, n);
        }
        catch (DecoderFallbackException)
        {
            return DemoContext.Fail();
        }
        if (text.Length > 世界消息C.传音长度上限) return DemoContext.Fail();
        var sender = c.Player;
        if (sender.Bag.GetValueOrDefault(世界消息C.千里传音令) <= 0) return DemoContext.Fail();
        if (--sender.Bag[世界消息C.千里传音令] == 0) sender.Bag.Remove(世界消息C.千里传音令);
        var line = sender.Ledger.SectName + ":" + text;
        foreach (var key in c.World.PlayerKeys())
        {
            var other = key == sender.PlayerKey ? sender : c.World.PlayerOrNull(key);
            if (other is null) continue;
            Enqueue(other.Events.Broadcasts, line);
            c.Touch(other);
        }
        return DemoContext.Done();
    }

    private static void Enqueue(List<string> queue, string line)
    {
        queue.Add(line);
        if (queue.Count > Kept) queue.RemoveRange(0, queue.Count - Kept);
    }
}
