using Vestrel.DemoWorld.rivals;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The alliances of the rival sects (ids 1 to <see cref="Rivals.Alliances"/>): each led by its
/// strongest sect, with a name, a level and a declaration fixed for every run.
/// </summary>
public static class RivalAlliances
{
    public static readonly IReadOnlyList<string> Names = ["青云盟", "天刀会", "紫霄阁", "落霞盟", "听雨楼", "飞雪宗盟", "铁剑盟", "玄武堂"];

    private static readonly string[] Notices =
    [
        "同心同德，共赴逍遥之巅。", "每日点睛，莫忘参拜。", "周一报名，全员提交阵容！", "新人入盟请先报到。",
        "以武会友，以德服人。", "盟战期间请勿退盟。", "猜拳每日两次，多多益善。", "强者为尊，弱者自强。",
    ];

    private static readonly Lazy<IReadOnlyList<RivalAlliance>> All_ = new(() =>
        Enumerable.Range(1, Rivals.Alliances).Select(id =>
        {
            var members = Rivals.OfAlliance(id).ToList();
            int level = 2 + members[0].Level / 20;
            return new RivalAlliance(id, Names[(id - 1) % Names.Count], level, 100 * level + 37 * id, Notices[(id - 1) % Notices.Length], members);
        }).Where(a => a.Members.Count > 0).ToList());

    /// <summary>Every rival alliance, by id.</summary>
    public static IReadOnlyList<RivalAlliance> All => All_.Value;

    public static RivalAlliance? Find(int id) => All.FirstOrDefault(a => a.Id == id);

    /// <summary>
    /// Whether the leader of <paramref name="alliance"/> takes the sect of <paramref name="playerKey"/>:
    /// a seeded rule of the pair, three sects in four, the same answer every time.
    /// </summary>
    public static bool Approves(long playerKey, int alliance) =>
        (core.DemoContext.SeedOf(playerKey, 1000 + alliance) & 3) != 0;
}
