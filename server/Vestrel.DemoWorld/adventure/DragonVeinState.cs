namespace Vestrel.DemoWorld.adventure;

/// <summary>The player's dragon vein: the tickets, the ring and its secret room, and today's haul.</summary>
public sealed class DragonVeinState
{
    /// <summary>神王令箭 (outer digs) and 神王秘令 (room digs) held.</summary>
    public int Arrows { get; set; }
    public int Seals { get; set; }

    /// <summary>Rooms that may still open today, and the rooms videos granted today.</summary>
    public int RoomsLeft { get; set; }
    public int VideoRooms { get; set; }

    /// <summary>The outer ring: the cell (0-19), the layout number, the steps left until a room opens.</summary>
    public int Cell { get; set; }
    public int Layout { get; set; }
    public int StepsToRoom { get; set; }

    /// <summary>The room: whether one is open, its cell, its layout number and the steps left before it collapses.</summary>
    public bool RoomOpen { get; set; }
    public int RoomCell { get; set; }
    public int RoomLayout { get; set; }
    public int StepsToCollapse { get; set; }

    /// <summary>A triple cell was landed on: the next reward counts three times.</summary>
    public bool Triple { get; set; }

    /// <summary>Today's haul: 灵玉, 玄石, 闭关卷轴, 行舟令, 参悟经验 and the three refining packs.</summary>
    public long[] Haul { get; set; } = new long[8];
}
