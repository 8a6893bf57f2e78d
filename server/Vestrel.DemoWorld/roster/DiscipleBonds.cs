using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>Which of a disciple's seven bonds hold: its partners deployed, or the named art or piece worn at its slot.</summary>
internal static class DiscipleBonds
{
    public static bool[] Active(PlayerState p, int id, int position)
    {
        var on = new bool[7];
        if (!GameConfig.弟子_缘分config.TryGetValue(id, out var index)) return on;
        for (int k = 0; k < 7 && k < index.缘分ID.Length; k++)
        {
            if (!GameConfig.缘分config.TryGetValue(index.缘分ID[k], out var bond) || bond.ID is null || bond.ID.Length == 0) continue;
            on[k] = (GameConfig.缘分激活类型)bond.解锁类型 switch
            {
                GameConfig.缘分激活类型.齐上阵 => bond.ID.All(partner => partner == id || p.Lineup.PositionOf(partner) != -1),
                GameConfig.缘分激活类型.武功 => p.Arts.Exists(a => a.Wearer == position && a.Id == bond.ID[0]),
                _ => p.Equipment.Exists(e => e.Wearer == position && e.Id == bond.ID[0]),
            };
        }
        return on;
    }
}
