using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.adventure;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The requests of the client's adventure/ folder: the hub's switch list and every tab behind it
/// (worship, meals, level-up rewards, the sect leader's skills, boat trips, seclusion, the
/// fragrance wheels and shop, the chess board, the wishing terrace, the god of wealth, the red
/// packet, the spending ranking and gifts, the water and spirit pavilions, the hidden smith, the
/// advert-point shop, master teaching, the bank, the sponsorship rebate and tiers, kung-fu
/// practice, the dragon vein) and the rival sects' lines of the chat board.
/// </summary>
internal static class AdventureWorld
{
    /// <summary>A new master visits each day while fewer than this wait.</summary>
    public const int MastersVisiting = 3;

    public static void Register(HandlerTable t)
    {
        HubRequests.Register(t);
        WorshipRequests.Register(t);
        MealRequests.Register(t);
        LevelRewardRequests.Register(t);
        LeaderSkillRequests.Register(t);
        BoatRequests.Register(t);
        SeclusionRequests.Register(t);
        FragranceRequests.Register(t);
        ChessRequests.Register(t);
        SeluPavilionRequests.Register(t);
        WishingRequests.Register(t);
        WealthRequests.Register(t);
        RedPacketRequests.Register(t);
        RankingRequests.Register(t);
        SpendingGiftRequests.Register(t);
        WaterPavilionRequests.Register(t);
        SpiritPavilionRequests.Register(t);
        SmithRequests.Register(t);
        AdvertShopRequests.Register(t);
        TeachingRequests.Register(t);
        BankRequests.Register(t);
        RebateRequests.Register(t);
        SponsorTierRequests.Register(t);
        PracticeRequests.Register(t);
        DragonVeinRequests.Register(t);
    }

    /// <summary>
    /// A new sect: skills with some levels, a wish disciple and a target with no wish made (so no
    /// wishing box reached), 天元 points to spend in the fragrance shop, a red packet, the spending ranking and the cumulative gifts with nothing spent, the chess
    /// board with nothing drawn, the rebate's basin and the cumulative sponsorship with nothing
    /// sponsored (the world takes no money), water-pavilion slots and tokens, the hidden smith's first
    /// recipe in the bag and the armoury, seclusion scrolls, boat tokens, practice pills, 仙酿, pearl
    /// fragments, dragon-vein tickets and advert points, and a few lines of the rival sects.
    /// </summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var a = player.Adventure;
        var today = clock.Today;
        a.FirstDay = Calendar.Day(today);
        FragranceRequests.NewDay(a, clock);

        for (int k = 0; k < 6; k++)
        {
            a.SkillLevels[k] = rng.Next(0, 3);
            a.SkillProgress[k] = rng.Next(0, LeaderSkillRequests.Needed(a.SkillLevels[k]));
        }
        a.SeclusionFragments = rng.Next(5, 30);
        a.FragrancePoints = 420;

        var gods = player.Disciples.Where(d => Owned.God(player, d.Id) is not null).Select(d => d.Id).OrderBy(id => id).ToList();
        if (gods.Count > 0) a.WishDisciple = gods[0];
        var targets = WishingRequests.Templates(品质.甲).Where(id => !player.Disciples.Exists(d => d.Id == id)).ToList();
        if (targets.Count > 0) a.WishTarget = targets[rng.Next(targets.Count)];

        // A new sect's red packet starts today, with nothing spent; it, the spending ranking and the
        // cumulative gifts count only what the sect spends (Spending).
        a.PacketCycle = Calendar.Day(today);

        a.WaterTokens = 1500;
        a.WaterSlots = WaterPavilionRequests.NewSlots(rng);
        a.WaterRefreshAt = Calendar.TodayMidnight(clock);
        while (a.WaterRefreshAt <= clock.ServerSeconds) a.WaterRefreshAt += WaterPavilionRequests.RefreshEvery;

        foreach (var id in new[] { 1011, 1000 })
            if (GameConfig.装备config.ContainsKey(id.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                player.Equipment.Add(new EquipmentRecord { Id = id, UniqueId = player.NewUniqueId() });
        Give(player, SmithRequests.天外陨铁, 120);
        Give(player, 闭关C.闭关卷轴, 6);
        Give(player, 行舟C.行舟令, 3);
        Give(player, 练功C.练功丹, 2);
        Give(player, 练功C.寒潭鳕鱼, 2);
        Give(player, TeachingRequests.仙酿, 3);
        Give(player, SpiritPavilionRequests.灵珠碎片, 40);
        player.Ledger.AdvertPoints += 15;
        player.Ledger.元宝 += 1500;
        ChatLines.Add(player, rng, 3);
        DragonVeinRequests.Seed(a.DragonVein, rng);
        SeluPavilionRequests.Seed(player, rng, clock);
        Give(player, Selu水阁C.刷新令道具id, 2);
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        var a = player.Adventure;
        if (a.FirstDay.Length == 0) a.FirstDay = Calendar.Day(clock.Today);
        a.WorshippedToday = false;
        a.NoonMeal = a.EveningMeal = false;
        a.OneKeyToday = 0;
        a.TripsToday = a.VideoTrips = a.VideoTripUsed = 0;
        FragranceRequests.NewDay(a, clock);
        a.ChessSilverToday = 0;
        RedPacketRequests.NewDay(a, clock);
        a.WaterBoxesToday = 0;
        a.RebateClaimedToday = false;
        a.Bouts = 0;
        DragonVeinRequests.NewDay(a.DragonVein);
        var rng = new Random(DemoContext.SeedOf(player.PlayerKey, clock.Today.DayNumber));
        ChatLines.Add(player, rng, 2);
        var masters = player.Lists.Masters;
        if (masters.Count < MastersVisiting)
            masters.Add(new MasterRecord { UniqueId = player.NewUniqueId(), Row = rng.Next(GameConfig.高人传授元数据.Count), Experience = 500 * (1 + rng.Next(4)) });
    }

    private static void Give(PlayerState p, int item, int n) => p.Bag[item] = p.Bag.GetValueOrDefault(item) + n;
}
