using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.campaign;

/// <summary>
/// The local campaign's table: dungeons 20000 to 20099, each of 15 stages keyed into the local
/// drop table. Every call builds a new record, so marking stages cleared in one changes nothing here.
/// </summary>
public static class 副本Config
{
    public const int 首个副本id = 20000;
    public const int 副本数 = 100;
    public const int 关卡数 = 15;

    /// <summary>A new dungeon record; an id outside the table gives id -1 with no name and no stages.</summary>
    public static 闯江湖副本Data get副本Data(int id)
    {
        var d = new 闯江湖副本Data();
        var 序号 = (long)id - 首个副本id;
        if (序号 is < 0 or >= 副本数)
        {
            d.id副本 = -1;
            return d;
        }
        d.id副本 = id;
        d.name副本 = "副本" + (序号 + 1).ToString(CultureInfo.InvariantCulture);
        d.关卡 = new 副本关卡[关卡数];
        for (var k = 0; k < 关卡数; k++)
        {
            // Only the first dungeon reaches keys 2 to 14; the others repeat key 1.
            var 键 = 序号 == 0 || k == 0 ? k : 1;
            d.关卡[k] = new 副本关卡 { 奖励id = "江湖副本关卡" + 键.ToString(CultureInfo.InvariantCulture) };
        }
        return d;
    }
}
