/*
 * Exercises two implementations of IRewardedVideo and the reading of their settings. A test hooks
 * up Drive, initialises the video, calls Load and then steps time with Update; the reports arrive
 * as events, and Drive answers Loaded with Show, so one Load runs the whole sequence. The event
 * list gives the order of the reports, and Initialise has to precede Load or the load fails.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Tests.Platform;

public sealed class RewardedVideoTests
{
    private static readonly RewardedVideoRequest Request = new("space-1", "48213", "灵石", 1, "Dorve:13800138000005");

    /// <summary>Listens the way the game's ad driver does: shows the video as soon as it is loaded.</summary>
    private static List<string> Drive(IRewardedVideo video)
    {
        var events = new List<string>();
        video.Loaded += r =>
        {
            events.Add("loaded " + r.ExtraData);
            video.Show();
        };
        video.RewardVerified += r => events.Add("verified " + r.ExtraData);
        video.Closed += r => events.Add("closed " + r.ExtraData);
        video.Failed += reason => events.Add("failed");
        return events;
    }

    [Fact]
    public void The_desktop_stand_in_shows_a_cover_then_reports_verified_then_closed()
    {
        var video = new DesktopRewardedVideo(coverSeconds: 3f);
        var events = Drive(video);
        video.Initialise(RewardedVideoCredentials.FromSettings(new GameSettings()));

        video.Load(Request);
        Assert.Empty(events); // reports come from the frame tick, never from inside the call
        // This tick raises Loaded, whose handler calls Show; the cover starts at its full 3
        // seconds, with nothing of the 0.016 taken off.
        video.Update(0.016f);
        Assert.Equal(["loaded 48213"], events);
        Assert.True(video.IsCoverShowing);
        Assert.Equal(3f, video.CoverRemaining);

        // 3 - 1 - 1.5 leaves 0.5 seconds, so the cover stays and no reward is reported yet.
        video.Update(1f);
        video.Update(1.5f);
        Assert.True(video.IsCoverShowing);
        Assert.Equal(0.5f, video.CoverRemaining, 3);
        Assert.Equal(["loaded 48213"], events);

        // 0.6 passes the 0.5 that is left: the remainder stops at 0 rather than -0.1, and verified
        // and closed both come in this one tick.
        video.Update(0.6f);
        Assert.False(video.IsCoverShowing);
        Assert.Equal(0f, video.CoverRemaining);
        Assert.Equal(["loaded 48213", "verified 48213", "closed 48213"], events);

        video.Update(1f);
        Assert.Equal(3, events.Count);
    }

    /// <summary>
    /// Cancelled closes without verified, so Closed alone is no sign of a reward; Refused fails at
    /// the load and never reaches Loaded.
    /// </summary>
    public static TheoryData<RewardedVideoOutcome, string[]> Outcomes => new()
    {
        { RewardedVideoOutcome.Rewarded, ["loaded 48213", "verified 48213", "closed 48213"] },
        { RewardedVideoOutcome.Cancelled, ["loaded 48213", "closed 48213"] },
        { RewardedVideoOutcome.Refused, ["failed"] },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_scripted_double_answers_as_told(RewardedVideoOutcome outcome, string[] expected)
    {
        var video = new ScriptedRewardedVideo(outcome);
        var events = Drive(video);
        video.Initialise(RewardedVideoCredentials.FromSettings(new GameSettings()));

        video.Load(Request);
        for (var i = 0; i < 3; i++) video.Update(0.016f);

        Assert.Equal(expected, events);
        Assert.Equal([Request], video.Requests);
        Assert.False(video.IsShowing);
    }

    [Fact]
    public void Loading_uninitialised_or_showing_nothing_fails()
    {
        var log = new MemoryLog();
        var video = new DesktopRewardedVideo(log);
        var events = Drive(video);

        // No Initialise came before, and nothing is loaded to show, so each call yields its own
        // failure.
        video.Load(Request);
        video.Show();
        video.Update(0.016f);

        Assert.Equal(["failed", "failed"], events);
        Assert.False(video.IsCoverShowing);
    }

    [Fact]
    public void Credentials_come_from_the_settings_and_the_media_key_stays_out_of_their_text()
    {
        var settings = new GameSettings();
        settings.AdIds[AdSettingKeys.MediaId] = "5201";
        settings.AdIds[AdSettingKeys.MediaKey] = "k3yK3yk3y";
        settings.AdIds[AdSettingKeys.RewardedSpaceId] = "space-9";
        settings.AdIds[AdSettingKeys.RewardName] = "灵石";

        var credentials = RewardedVideoCredentials.FromSettings(settings);
        var request = RewardedVideoRequest.FromSettings(settings, "10000", "Dorve:1005");

        // The version and the reward amount are not set above; both come out as 1.
        Assert.Equal(("5201", "k3yK3yk3y", "1"), (credentials.MediaId, credentials.MediaKey, credentials.MediaVersion));
        Assert.DoesNotContain("k3yK3yk3y", credentials.ToString());
        Assert.Equal(new RewardedVideoRequest("space-9", "10000", "灵石", 1, "Dorve:1005"), request);
    }
}
