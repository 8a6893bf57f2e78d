/*
 * Checks two parts of the audio layer that need no sound device. The clip registry maps names to
 * files and logs the names it can't resolve, and the silent output keeps per-source state that can
 * be read back instead of being heard.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Tests.Support;

namespace Vestrel.Engine.Tests.Content;

public class AudioTests
{
    [Fact]
    public void Clips_are_found_by_name_and_an_unknown_name_is_logged()
    {
        var log = new RecordingLog();
        var clips = new AudioClipRegistry(log);
        clips.Register("音效/点击", "assets/audio/click.ogg");

        Assert.Equal("assets/audio/click.ogg", clips.Get("音效/点击")!.FilePath);
        Assert.Null(clips.Get("音效/没有"));
        Assert.Null(clips.Get(null));
        // The unknown name and the null each leave one warning; the successful lookup leaves none.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void The_silent_output_keeps_what_each_source_would_do()
    {
        var audio = new SilentAudioOutput();
        var music = new AudioClip("音乐/主页");
        var click = new AudioClip("音效/点击");

        audio.SetVolume("music", 0f);
        audio.Play("music", music, loop: true);
        audio.Pause("music");
        audio.PlayOneShot("effects", click);
        audio.PlayOneShot("effects", click);

        // Pausing sets Paused and leaves Playing true, so a paused source differs from a stopped
        // one.
        Assert.Equal(new AudioSourceState { Clip = music, Loop = true, Playing = true, Paused = true, Volume = 0f }, audio["music"]);
        Assert.Equal(2, audio["effects"].OneShots);
        // No volume was set for this source, so it reads as full.
        Assert.Equal(1f, audio.GetVolume("effects"));
    }
}
