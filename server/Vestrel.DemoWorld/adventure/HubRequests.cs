using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>The hub's switch list 230: the tabs the server opens, then the sponsorship byte.</summary>
internal static class HubRequests
{
    /// <summary>The bank, the god of wealth, the level-up rewards, the collection event, the advert-point shop and the sponsorship rebate.</summary>
    public static IReadOnlyList<byte> Switches { get; } = [5, 10, 14, 15, 17, 18];

    public static void Register(HandlerTable t) => t.Read(奇遇C.开关请求码, null, 10, SwitchList);

    private static byte[] SwitchList(DemoContext c)
    {
        var w = DemoContext.Ok(16).I16(Switches.Count);
        foreach (var id in Switches) w.U8(id);
        return w.U8(ActivityRequests.SponsorshipOpen).ToArray();
    }
}
