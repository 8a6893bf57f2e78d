using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.ui;

/// <summary>
/// The two alliance polls of the home action: the application red dot (255/133) and the tournament
/// sign-up reminder (255/142). The demo world keeps no alliances yet, so a sect is in none: the
/// first answers 10 (no dot, stop asking) and the second 12 (no reminder, stop asking).
/// </summary>
internal static class AlliancePolls
{
    public const byte NoAlliance = 10;
    public const byte NoReminder = 12;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 联盟请求.申请红点子码, 11, _ => [NoAlliance]);
        t.Read(255, 联盟请求.报名面板子码, 11, _ => [NoReminder]);
    }
}
