using Vestrel.Game.arts;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// What one unit of a pack, box or chest yields. Fixed packs give their own contents; the others
/// draw from the game tables with the action's random draws, so the same account opening the same
/// packs in the same order gets the same things.
/// </summary>
internal static class PackContents
{
    public const int 新手礼包 = 17, 首个等级礼包 = 18, 末个等级礼包 = 26, 开服礼包 = 47, 玄兵机甲盒 = 76;
    private const int 培养丹 = 3, 蟠桃 = 4, 行舟令 = 28, 百年玄蛇胆 = 52, 千年玄蛇胆 = 53, 精力丹 = 54;
    private const int 测试纪念符 = 3504, 红花佩 = 2513;

    /// <summary>One gift pack (request 228) of an id the client routes there.</summary>
    public static List<Reward> GiftPack(int id, Random rng)
    {
        switch (id)
        {
            case 新手礼包:
                return [Silver(20000), Equipment(测试纪念符), Item(蟠桃, 10), Item(首个等级礼包, 1), new(RewardKind.元宝, 0, 50), FirstArtPage(rng)];
            case >= 首个等级礼包 and <= 末个等级礼包:
            {
                int level = 背包C.礼包所需等级(id);
                // What the packs' description promises: 玄石, an art (its first page), gear and food.
                List<Reward> r = [Silver(10000 + 2000 * level), FirstArtPage(rng), Equipment(EquipmentTable.Draw(rng, level >= 30 ? 1 : 2)), Item(蟠桃, 5)];
                if (id < 末个等级礼包) r.Add(Item(id + 1, 1));
                return r;
            }
            case 开服礼包:
                return [new(RewardKind.元宝, 0, 200), Silver(50000), Item(精力丹, 5), Equipment(EquipmentTable.Draw(rng, 1))];
            case 玄兵机甲盒:
                return [Equipment(EquipmentTable.Draw(rng, 1)), Item(EquipmentTable.金色进阶石, 10)];
            case 15:
                return [Art(rng, rng.Next(10) == 0 ? 品质.甲 : 品质.乙)];
            case 62:
                return rng.Next(2) == 0 ? [Art(rng, 品质.乙)] : [Souls(rng, 品质.乙, 5)];
            case 102:
                return [Art(rng, 品质.甲)];
            case 103:
                return [Equipment(红花佩)];
            case >= 109 and <= 113:
                return [Item(行舟令, 5 * (id - 108))];
            case 114:
                return [Item(培养丹, 50)];
            case 115:
                return [Item(EquipmentTable.金色进阶石, 30)];
            case 118:
                return [Item(千年玄蛇胆, 5)];
            case 119:
                return [Item(百年玄蛇胆, 5)];
            case >= 120 and <= 135 or 163:
            {
                int vip = id switch { 135 => 1, 163 => 17, _ => id - 118 };
                return [new(RewardKind.元宝, 0, 100 * vip), Silver(10000 * vip), Item(55 + Math.Min(2, vip / 6), vip)];
            }
            case 107 or 108 or 116 or 117:
                return [Souls(rng, 品质.甲, 10), new(RewardKind.元宝, 0, 100)];
            case >= 139 and <= 162:
                return [Silver(20000), Item(蟠桃, 5), Item(精力丹, 2), Item(EquipmentTable.FirstRefineMaterial(rng.Next(3)) + rng.Next(2), 5)];
            default:
                return [];
        }
    }

    /// <summary>One refining-material pack (255/61): 55 plain, 56 high, 57 rare material of a drawn kind.</summary>
    public static List<Reward> MaterialPack(int id, Random rng)
    {
        int first = EquipmentTable.FirstRefineMaterial(rng.Next(3));
        return id switch
        {
            55 => [Item(first, 10)],
            56 => [Item(first + 1, 5)],
            57 => [Item(first + 2, 1), Item(first, 5)],
            _ => [],
        };
    }

    /// <summary>One gift box (255/118): souls of a disciple of the top grade, and now and then an art of the top grade.</summary>
    public static List<Reward> GiftBox(int id, Random rng)
    {
        List<Reward> r = [Souls(rng, 品质.甲, 1 + rng.Next(3))];
        r.Add(rng.Next(10) == 0 ? Art(rng, 品质.甲) : Silver(5000));
        return r;
    }

    /// <summary>One gold chest opened with one gold key (248).</summary>
    public static List<Reward> GoldChest(Random rng) => rng.Next(4) switch
    {
        0 => [Equipment(EquipmentTable.Draw(rng, rng.Next(10) == 0 ? 0 : 1))],
        1 => [Art(rng, 品质.乙)],
        2 => [Item(EquipmentTable.金色进阶石, 5)],
        _ => [new(RewardKind.元宝, 0, 50)],
    };

    /// <summary>Rows of the same type and id as one row with their counts added, in first-seen order.</summary>
    public static List<Reward> Merge(IEnumerable<Reward> rewards)
    {
        var merged = new List<Reward>();
        foreach (var r in rewards)
        {
            int i = merged.FindIndex(m => m.Kind == r.Kind && m.Id == r.Id);
            if (i >= 0) merged[i] = merged[i] with { Count = checked(merged[i].Count + r.Count) };
            else merged.Add(r);
        }
        return merged;
    }

    private static Reward Item(int id, int count) => new(RewardKind.Item, id, count);

    private static Reward Silver(int count) => new(RewardKind.Silver, 0, count);

    private static Reward Equipment(int id) => new(RewardKind.Equipment, id, 1);

    /// <summary>An art of the grade that a player can own (no disciple's talent art).</summary>
    private static Reward Art(Random rng, 品质 grade)
    {
        var pool = 武功Config.武功元数据字典.Where(a => a.品质 == grade && a.武功类别 != 武功Config.武功类别.天赋仙法).ToList();
        return new(RewardKind.Art, pool[rng.Next(pool.Count)].ID, 1);
    }

    /// <summary>The first page of a 乙 art, the page a new sect's guide sends it to rob the rest of.</summary>
    private static Reward FirstArtPage(Random rng) => new(RewardKind.ArtFragment, Art(rng, 品质.乙).Id * 10, 1);

    private static Reward Souls(Random rng, 品质 grade, int count)
    {
        var pool = GameConfig.弟子config.Values.Where(d => d.品质 == grade && d.id < 40000).Select(d => d.id).ToList();
        return new(RewardKind.Souls, pool[rng.Next(pool.Count)], count);
    }
}
