/*
 * Adds one BeforeFrame handler that plays the effect each frame, starts the looping music once at
 * frame 0, then prints a line on the audio's state.
 */
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Content;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>Plays sounds every frame, music included, and says at the end whether it was silent.</summary>
internal static class AudioScene
{
    public static void Build(DesktopHost host)
    {
        var canvas = TestAppProgram.Canvas(host.World);
        Ui.Panel(canvas, "Panel", Box.At(0, 0, 600, 400));
        var click = new AudioClip("点击");
        var music = new AudioClip("主界面");
        host.BeforeFrame += (h, frame) =>
        {
            h.Audio.PlayOneShot("effects", click);
            if (frame == 0) h.Audio.Play("music", music, loop: true);
            // Runs before the print below, so the frame=2 line is the first that can show 0.25.
            if (frame == 2) h.Audio.SetVolume("music", 0.25f);
            Console.WriteLine($"frame={frame} silent={h.Audio.IsSilent} musicVolume={h.Audio.GetVolume("music")}");
        };
    }
}
