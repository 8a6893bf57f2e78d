namespace Vestrel.DemoWorld.events;

/// <summary>The player's part of the events subsystem, rolled over by <see cref="EventsWorld.NewDay"/>.</summary>
public sealed class EventsState
{
    /// <summary>The month the account was made in (yyyy-MM): its first sign-in month.</summary>
    public string FirstMonth { get; set; } = "";

    /// <summary>The month the sign-in state is of (yyyy-MM), and the days of it signed (0-based day of the month).</summary>
    public string SignInMonth { get; set; } = "";
    public List<int> SignedDays { get; set; } = [];
    public int[] SignInBoxes { get; set; } = new int[5];

    /// <summary>The last game-zone day the monthly card runs (yyyy-MM-dd); empty without a card.</summary>
    public string CardUntil { get; set; } = "";
    public bool CardClaimedToday { get; set; }
    public string CardPackMonth { get; set; } = "";

    public List<LetterRecord> Letters { get; set; } = [];

    /// <summary>Today's progress and claims per daily task id; the points of the day, the week and the month and their box claims.</summary>
    public Dictionary<int, int> TaskProgress { get; set; } = [];
    public List<int> TasksClaimed { get; set; } = [];
    public int DayPoints { get; set; }
    public int WeekPoints { get; set; }
    public int MonthPoints { get; set; }
    public int[] DayBoxes { get; set; } = new int[5];
    public int[] WeekBoxes { get; set; } = new int[5];
    public int[] MonthBoxes { get; set; } = new int[5];

    /// <summary>The week (the date of its Monday) and the month the week and month points are of.</summary>
    public string PointsWeek { get; set; } = "";
    public string PointsMonth { get; set; } = "";

    /// <summary>Units of each merchant good bought today, by its index in the goods table.</summary>
    public Dictionary<int, int> MerchantBought { get; set; } = [];

    public List<PackRecord> Packs { get; set; } = [];

    /// <summary>The login-reward event: the date it started (yyyy-MM-dd) and its days claimed.</summary>
    public string LoginEventStart { get; set; } = "";
    public List<int> LoginDaysClaimed { get; set; } = [];

    public bool FirstTopUpClaimed { get; set; }
    public int[] TierTopUps { get; set; } = new int[7];
    public int SponsorPoints { get; set; }

    /// <summary>The cumulative top-up shop: 灵石 topped up in the event, shop points, completed cycles, tier claims, units left per offer.</summary>
    public int TopUpTotal { get; set; }
    public int ShopPoints { get; set; }
    public int TopUpCycles { get; set; }
    public int[] OuterTiers { get; set; } = new int[5];
    public int[] InnerTiers { get; set; } = new int[5];
    public List<int> OffersLeft { get; set; } = [];

    /// <summary>The collection event: rewards claimed so far and the server time it ends at.</summary>
    public int CollectionClaims { get; set; }
    public long CollectionEnd { get; set; }

    /// <summary>Broadcast lines not yet delivered to this player, oldest first.</summary>
    public List<string> Broadcasts { get; set; } = [];
}
