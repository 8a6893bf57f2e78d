using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;
using Vestrel.Game.core;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The dragon vein: the board 217, a dig 218 (a 神王令箭 or 20 灵石), ten digs 234 (ten 令箭 or 200
/// 灵石), a room dig 219 (a 神王秘令 or 50 灵石) and today's haul 244; a video (advert slot 5) grants
/// one more room a day once none may open. Each dig walks 1-6 cells and pays what the client's
/// layout table shows on the landing cell; landing on cell 0 lays a new layout. Digs bring the
/// room nearer; a room that is due opens at the next dig of either kind and collapses when its
/// step budget is used up.
/// </summary>
internal static class DragonVeinRequests
{
    public const int RoomsPerDay = 2;
    public const int VideoRoomsPerDay = 1;
    public const int MaxSteps = 6;

    /// <summary>The dig replies carry the tickets held in one byte: no grant goes past it.</summary>
    public const int TicketCap = byte.MaxValue;

    private const int Cells = 龙脉Config.格子数;

    public static void Register(HandlerTable t)
    {
        t.Read(龙脉C.读取请求码, null, 10, Board);
        t.Act(龙脉C.探宝请求码, null, 10, Dig);
        t.Act(龙脉C.密室探宝请求码, null, 10, RoomDig);
        t.Act(龙脉C.十连探宝请求码, null, 10, TenDigs);
        t.Read(龙脉C.今日得宝请求码, null, 10, Haul);
        AdvertClaims.Serve(龙脉C.广告位, VideoRoom);
    }

    public static void Seed(DragonVeinState v, Random rng)
    {
        v.Arrows = 12;
        v.Seals = 3;
        v.RoomsLeft = RoomsPerDay;
        v.Layout = rng.Next(龙脉Config.龙脉地图字典.Count);
        v.RoomLayout = rng.Next(龙脉Config.密室地图字典.Count);
        v.StepsToRoom = 8;
        v.StepsToCollapse = 龙脉C.崩塌后步数;
    }

    public static void NewDay(DragonVeinState v)
    {
        v.RoomsLeft = RoomsPerDay;
        v.VideoRooms = 0;
        Array.Clear(v.Haul);
    }

    private static DragonVeinState Of(DemoContext c) => c.Player.Adventure.DragonVein;

    private static byte[] Board(DemoContext c)
    {
        var v = Of(c);
        return DemoContext.Ok(15).I32(v.Arrows).I16(v.Seals).U8(v.RoomsLeft).U8(v.Cell).U8(v.RoomCell).U8(v.StepsToRoom)
            .U8(v.StepsToCollapse).U8(v.Layout).U8(v.RoomOpen ? 1 : 0).U8(v.RoomLayout).ToArray();
    }

    /// <summary>[令箭 u8][steps][cell][0 0][layout][steps to the room][room layout][灵石 i32][rewards][令箭 won][秘令 won][triple].</summary>
    private static byte[] Dig(DemoContext c)
    {
        var v = Of(c);
        if (!PayTicket(c, v.Arrows, 1, 龙脉C.探宝价格, n => v.Arrows -= n)) return DemoContext.Fail();
        var (steps, won) = OuterStep(c, v);
        return DemoContext.Ok(48).U8(v.Arrows).U8(steps).U8(v.Cell).U8(0).U8(0).U8(v.Layout).U8(v.StepsToRoom).U8(v.RoomLayout)
            .I32(c.Player.Ledger.元宝).List(won.Rows).U8(won.Arrows).U8(won.Seals).U8(won.Triple ? 1 : 0).ToArray();
    }

    /// <summary>[令箭 u8][cell][layout][steps to the room][room layout][灵石 i32][the ten digs' rewards, one row per kind].</summary>
    private static byte[] TenDigs(DemoContext c)
    {
        var v = Of(c);
        if (!PayTicket(c, v.Arrows, 10, 龙脉C.十连价格, n => v.Arrows -= n)) return DemoContext.Fail();
        var rows = new List<RewardRow>();
        for (var i = 0; i < 10; i++)
            foreach (var r in OuterStep(c, v).Won.Rows)
            {
                if (rows.Find(x => x.Type == r.Type && x.Id == r.Id) is { } same) same.Count = checked(same.Count + r.Count);
                else rows.Add(r);
            }
        return DemoContext.Ok(90).U8(v.Arrows).U8(v.Cell).U8(v.Layout).U8(v.StepsToRoom).U8(v.RoomLayout)
            .I32(c.Player.Ledger.元宝).List(rows).ToArray();
    }

    /// <summary>[秘令 u8][steps][room cell][0 0][room layout][steps to the collapse][灵石 i32][rewards][令箭 won][秘令 won][triple].</summary>
    private static byte[] RoomDig(DemoContext c)
    {
        var v = Of(c);
        if (!v.RoomOpen && !OpenIfDue(v)) return DemoContext.Fail();
        if (!PayTicket(c, v.Seals, 1, 龙脉C.密室价格, n => v.Seals -= n)) return DemoContext.Fail();
        int steps = c.Rng.Next(1, MaxSteps + 1);
        v.RoomCell = (v.RoomCell + steps) % Cells;
        if (v.RoomCell == 0) v.RoomLayout = c.Rng.Next(龙脉Config.密室地图字典.Count);
        int cell = v.RoomCell, layout = v.RoomLayout;
        var won = Land(c, v, 龙脉Config.密室地图字典[layout][cell]);
        v.StepsToCollapse = Math.Max(0, v.StepsToCollapse - steps);
        int left = v.StepsToCollapse;
        if (left == 0) Collapse(c, v);
        return DemoContext.Ok(48).U8(v.Seals).U8(steps).U8(cell).U8(0).U8(0).U8(layout).U8(left)
            .I32(c.Player.Ledger.元宝).List(won.Rows).U8(won.Arrows).U8(won.Seals).U8(won.Triple ? 1 : 0).ToArray();
    }

    /// <summary>[灵玉 i32][玄石 i64][闭关卷轴][行舟令][参悟经验][three refining packs], each i32.</summary>
    private static byte[] Haul(DemoContext c)
    {
        var h = Of(c).Haul;
        var w = DemoContext.Ok(37).I32(Clamp(h[0])).I64(h[1]);
        for (var i = 2; i < h.Length; i++) w.I32(Clamp(h[i]));
        return w.ToArray();
    }

    /// <summary>One more room today, once none may open and while today's videos allow.</summary>
    private static byte[] VideoRoom(DemoContext c, int p1, int p2, int p3)
    {
        var v = Of(c);
        if (v.RoomsLeft > 0 || v.VideoRooms >= VideoRoomsPerDay) return DemoContext.Fail(AdvertClaims.Refused);
        v.VideoRooms++;
        v.RoomsLeft++;
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(3).U8(vip).U8(points).ToArray();
    }

    /// <summary>Takes <paramref name="n"/> tickets when that many are held, else the price from 灵石 alone.</summary>
    private static bool PayTicket(DemoContext c, int held, int n, int price, Action<int> take)
    {
        if (held >= n)
        {
            take(n);
            return true;
        }
        return Spending.Pay元宝(c, price);
    }

    /// <summary>One walk on the ring: the steps, a new layout on cell 0, the room nearer (or opened when due), the landing cell's reward.</summary>
    private static (int Steps, Won Won) OuterStep(DemoContext c, DragonVeinState v)
    {
        int steps = c.Rng.Next(1, MaxSteps + 1);
        v.Cell = (v.Cell + steps) % Cells;
        if (v.Cell == 0) v.Layout = c.Rng.Next(龙脉Config.龙脉地图字典.Count);
        if (!v.RoomOpen)
        {
            v.StepsToRoom = Math.Max(0, v.StepsToRoom - steps);
            OpenIfDue(v);
        }
        return (steps, Land(c, v, 龙脉Config.龙脉地图字典[v.Layout][v.Cell]));
    }

    /// <summary>A room opens when the distance is 0 and one may still open today; false when none opened.</summary>
    private static bool OpenIfDue(DragonVeinState v)
    {
        if (v.RoomOpen || v.StepsToRoom > 0 || v.RoomsLeft < 1) return false;
        v.RoomOpen = true;
        v.RoomCell = 0;
        v.RoomsLeft--;
        v.StepsToCollapse = 龙脉C.崩塌后步数;
        return true;
    }

    private static void Collapse(DemoContext c, DragonVeinState v)
    {
        v.RoomOpen = false;
        v.RoomCell = 0;
        v.StepsToRoom = 龙脉C.崩塌后步数;
        v.StepsToCollapse = 龙脉C.崩塌后步数;
        v.RoomLayout = c.Rng.Next(龙脉Config.密室地图字典.Count);
    }

    /// <summary>What one dig won: the reward row credited (none for tickets and the triple), the tickets, the triple.</summary>
    private sealed record Won(List<RewardRow> Rows, int Arrows, int Seals, bool Triple);

    /// <summary>Pays the landing cell: a pending triple counts three times; tickets stop at <see cref="TicketCap"/>.</summary>
    private static Won Land(DemoContext c, DragonVeinState v, byte code)
    {
        int times = v.Triple ? 3 : 1;
        v.Triple = false;
        switch ((龙脉物品)code)
        {
            case 龙脉物品.闯王令箭2 or 龙脉物品.闯王令箭:
            {
                int n = Math.Min(TicketCap - v.Arrows, (code == 0 ? 2 : 1) * times);
                v.Arrows += n;
                return new Won([], n, 0, false);
            }
            case 龙脉物品.闯王秘令:
            {
                int n = Math.Min(TicketCap - v.Seals, times);
                v.Seals += n;
                return new Won([], 0, n, false);
            }
            case 龙脉物品.下一个三倍奖励:
                v.Triple = true;
                return new Won([], 0, 0, true);
        }
        if (Prize(code) is not { } prize) return new Won([], 0, 0, false);
        var row = new RewardRow(prize.Row.Type, prize.Row.Id, prize.Row.Count * times);
        if (!Rewards.Credit(c.Player, row)) return new Won([], 0, 0, false);
        v.Haul[prize.Haul] += row.Count;
        return new Won([row], 0, 0, false);
    }

    /// <summary>The reward of a prize cell and its place in today's haul.</summary>
    private static (RewardRow Row, int Haul)? Prize(byte code) => (龙脉物品)code switch
    {
        龙脉物品.银两1万5 => (Currency(奖励类型.银两, 15000), 1),
        龙脉物品.银两3万 => (Currency(奖励类型.银两, 30000), 1),
        龙脉物品.银两2万 => (Currency(奖励类型.银两, 20000), 1),
        龙脉物品.银两30万 => (Currency(奖励类型.银两, 300000), 1),
        龙脉物品.金叶子35 => (Currency(奖励类型.金叶子, 35), 0),
        龙脉物品.金叶子45 => (Currency(奖励类型.金叶子, 45), 0),
        龙脉物品.金叶子75 => (Currency(奖励类型.金叶子, 75), 0),
        龙脉物品.参悟经验8 => (Currency(奖励类型.参悟经验, 8), 4),
        龙脉物品.参悟经验16 => (Currency(奖励类型.参悟经验, 16), 4),
        龙脉物品.参悟经验32 => (Currency(奖励类型.参悟经验, 32), 4),
        龙脉物品.闭关卷轴 => (Item(闭关C.闭关卷轴), 2),
        龙脉物品.行舟令 => (Item(行舟C.行舟令), 3),
        龙脉物品.普通精炼材料包 => (Item(普通精炼材料包), 5),
        龙脉物品.高级精炼材料包 => (Item(普通精炼材料包 + 1), 6),
        龙脉物品.稀有精炼材料包 => (Item(普通精炼材料包 + 2), 7),
        _ => null,
    };

    /// <summary>The item id of 普通精炼材料包; 高级 and 稀有 follow it.</summary>
    public const int 普通精炼材料包 = 55;

    private static RewardRow Currency(奖励类型 type, int n) => new((int)type, 0, n);

    private static RewardRow Item(int id) => new((int)奖励类型.道具, id, 1);

    private static int Clamp(long n) => (int)Math.Min(n, int.MaxValue);
}
