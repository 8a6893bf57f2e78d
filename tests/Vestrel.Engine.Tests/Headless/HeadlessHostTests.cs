/*
 * Drives a HeadlessHost without a window and checks what comes out: recorded draw calls, control
 * reactions, scheduled callbacks and work posted from another thread. Each test makes its own host
 * and, where it needs a screen, fills a canvas through Ui. Time moves only when a test asks for
 * it, so Step or RunUntil comes between setting something up and asserting on its effect.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Input;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Headless;

public class HeadlessHostTests
{
    private static readonly Color Gold = Color.FromHex("#FFD700");

    [Fact]
    public void Records_images_and_coloured_text_runs_in_draw_order()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        Ui.Panel(canvas, "面板", Box.At(0, 0, 600, 400), Color.FromHex("#EADBC0"));
        // The colour tag splits the text into two runs: the first keeps the default colour, the
        // second is gold. TextOf gives the text back without its tags.
        Ui.Text(canvas, "标题", "获得<color=#FFD700>灵石</color>", Box.At(0, 100, 600, 80), fontSize: 40);
        host.Step();

        var kinds = host.Renderer.Frame.Select(d => (d.Kind, d.ObjectPath)).ToList();
        Assert.Equal((RecordedKind.Image, "Canvas/面板"), kinds[0]);
        var runs = host.Renderer.TextRuns.ToList();
        Assert.Equal(["获得", "灵石"], runs.Select(r => r.Text));
        Assert.Equal(Gold, runs[1].Color);
        Assert.Equal("获得灵石", host.TextOf("Canvas/标题"));
    }

    [Fact]
    public void Masks_clip_and_canvas_groups_fade_what_is_recorded()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var view = Ui.Panel(canvas, "视窗", Box.At(0, 0, 200, 200));
        view.AddComponent<Mask>();
        var faded = Ui.Node(view, "淡", Box.Fill());
        faded.AddComponent(new CanvasGroup { Alpha = 0.5f });
        Ui.Panel(faded, "内", Box.At(0, 0, 100, 100), Color.White);
        host.Step();

        var frame = host.Renderer.Frame;
        var push = frame.Single(d => d.Kind == RecordedKind.PushClip);
        Assert.Equal(200, push.Bounds.Width, 3);
        var inner = frame.Single(d => d.ObjectPath.EndsWith("/内"));
        // White under a group of alpha 0.5 gives 255 × 0.5 = 127.5, recorded as 128.
        Assert.Equal(128, inner.Color.A);
        // The clip holds only for what is drawn before its pop, so the child's image must come
        // earlier in the list.
        Assert.True(frame.ToList().IndexOf(inner) < frame.ToList().FindIndex(d => d.Kind == RecordedKind.PopClip));
    }

    [Fact]
    public void Click_type_and_keys_reach_the_controls()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var clicks = 0;
        var button = Ui.Button(canvas, "BTN_确定", "确定", Box.At(0, -300, 300, 100));
        button.OnClick.AddListener(() => clicks++);
        var field = Ui.InputField(canvas, "输入", Box.At(0, 200, 600, 100));
        host.Step();

        // No Step follows the simulated input here, so its effect must be there as soon as the
        // helper returns.
        Assert.True(host.Input.Click(button.GameObject));
        Assert.Equal(1, clicks);

        host.Input.Click(field.GameObject);
        host.Input.Type("门派");
        // This character takes two UTF-16 units, so the one Backspace below must remove both;
        // removing one would leave half a character before "ab".
        host.Input.Type("𠀀");
        host.Input.Press(Key.Backspace);
        host.Input.Type("ab");
        Assert.Equal("门派ab", field.Text);
    }

    [Fact]
    public void A_drag_across_a_button_in_a_scroll_view_scrolls_instead_of_clicking()
    {
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var viewport = Ui.Panel(canvas, "VSCR_列表", Box.At(0, 0, 600, 600));
        viewport.AddComponent<Mask>();
        // Hung from the viewport's top edge and stretched to its width; 2000 high in a 600 view
        // leaves 1400 to scroll.
        var content = Ui.Node(viewport, "Content", new Box(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 2000)));
        var scroll = viewport.AddComponent(new ScrollView { Content = content.Rect, Viewport = viewport.Rect, Horizontal = false, Inertia = false });
        var clicks = 0;
        var row = Ui.Button(content, "行", "第一行", Box.Anchored(0.5f, 1f, 0, -100, 500, 150));
        row.OnClick.AddListener(() => clicks++);
        host.Step();

        var start = host.Input.PixelOf(row.GameObject)!.Value;
        // Eight steps of 18.75 pixels each, upwards, which raises the content's anchored Y.
        host.Input.Drag(start, start + new Vector2(0, -150), steps: 8);

        Assert.Equal(0, clicks);
        Assert.True(content.Rect.AnchoredPosition.Y > 50, $"content at {content.Rect.AnchoredPosition}");
        _ = scroll;
    }

    [Fact]
    public void Run_until_times_out_on_the_manual_clock()
    {
        using var host = new HeadlessHost();
        var fired = false;
        host.World.Scheduler.Delay(2f, () => fired = true);
        Assert.False(host.RunUntil(() => fired, timeoutSeconds: 1f));
        // The delay is due at 2 s and the first wait used up 1 s. This wait may last until 3 s but
        // must stop as soon as the callback has fired, hence the narrow range below.
        Assert.True(host.RunUntil(() => fired, timeoutSeconds: 2f));
        Assert.InRange(host.World.Time.TimeSinceStart, 2.0, 2.05);
    }

    [Fact]
    public async Task Work_posted_from_a_worker_runs_on_the_next_frame_in_order()
    {
        using var host = new HeadlessHost();
        var order = new List<int>();
        await Task.Run(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                // A copy for each pass: the callbacks run after the loop has ended, when a
                // captured i would be 5 for all of them.
                var n = i;
                host.World.MainThread.Post(() => order.Add(n));
            }
        });
        // The worker has finished, yet nothing has run: posted work waits for the frame.
        Assert.Empty(order);
        host.Step();
        Assert.Equal([0, 1, 2, 3, 4], order);
    }
}
