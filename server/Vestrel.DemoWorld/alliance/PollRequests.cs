using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The main page's two polls. 255/133: 12 shows the alliance red dot (the leader has applications
/// waiting), 11 hides it. 255/142: 11 opens the sign-up reminder (Monday while sign-up is open and
/// the player's alliance takes part in the tournament and has not signed up), 12 says there is nothing to remind of.
/// </summary>
internal static class PollRequests
{
    public const byte Show = 12;
    public const byte Hide = 11;
    public const byte Remind = 11;
    public const byte NothingToRemind = 12;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 联盟请求.申请红点子码, 11, Applications);
        t.Read(255, 联盟请求.报名面板子码, 11, SignUpReminder);
    }

    private static byte[] Applications(DemoContext c) =>
        [Alliances.IsLeader(c.Player) && c.Player.Alliance.Current!.Applicants.Count > 0 ? Show : Hide];

    private static byte[] SignUpReminder(DemoContext c) =>
        [c.Player.Alliance.Current is { } a && Alliances.InTournament(a) && TournamentClock.SignUpOpen(c.Clock) && Tournament.EntryOf(c.Player, c.Clock) is null
            ? Remind : NothingToRemind];
}
