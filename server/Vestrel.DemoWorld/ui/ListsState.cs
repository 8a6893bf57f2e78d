namespace Vestrel.DemoWorld.ui;

/// <summary>
/// What the numbered list sources of the client show: the visiting masters, the advert-point shop's offers left, the sponsorship event's total and claimed tiers,
/// and the spirit pavilion's six goods.
/// </summary>
public sealed class ListsState
{
    public List<MasterRecord> Masters { get; set; } = [];

    /// <summary>Units left of each advert-point shop offer, by its index in <see cref="ListSources.AdvertShop"/>.</summary>
    public List<int> AdvertShopLeft { get; set; } = [];

    /// <summary>灵石 sponsored during the event, and the tiers of <see cref="ListSources.SponsorTiers"/> claimed.</summary>
    public int Sponsored { get; set; }
    public List<int> SponsorTiersClaimed { get; set; } = [];

    public List<PavilionGood> Pavilion { get; set; } = [];
    public long PavilionFreeRefreshAt { get; set; }
}
