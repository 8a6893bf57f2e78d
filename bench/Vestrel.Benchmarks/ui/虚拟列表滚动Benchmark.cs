/*
 * Measures one scrolled frame of a virtual list in a world driven by a manual clock. Setup
 * registers the rows with the static list producers, builds the canvas and list, then scrolls a
 * few frames to prove the wheel reaches it. Each measured call continues from where the last one
 * left the list, with the direction carried in _方向. Cleanup resets the static state that Setup
 * filled.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Benchmarks.ui;

/// <summary>
/// One frame of wheel-scrolling a virtual list of 10,000 items on a 540 × 960 window: the list
/// (lines 200 long, a 1000-long view) recycles its lines as the content moves 150 units a frame,
/// and the row framework refills each line that comes into view (an id, two texts, an icon, a
/// click button). The scrolling turns at either end.
/// </summary>
[MemoryDiagnoser]
public class 虚拟列表滚动Benchmark
{
    private const int 项数 = 10_000;
    private const float 每帧滚动 = 1.5f;

    private ManualClock _clock = null!;
    private World _world = null!;
    private LupoScroll _列表 = null!;
    private Vector2 _列表像素;
    /// <summary>
    /// Negative moves toward the end of the list; the sign is kept between calls.
    /// </summary>
    private float _方向 = -每帧滚动;

    [GlobalSetup]
    public void Setup()
    {
        数据源静态.重置();
        var 行 = new List<ScrollData>(项数);
        for (var i = 0; i < 项数; i++) 行.Add(new ScrollData { id = i, 字段 = ["弟子" + i, "等级" + i % 100], icon = ["头像" + i % 40] });
        // Hands out the same prebuilt list on each call, so creating rows stays out of the
        // measured frames.
        命名列表产出.当前.弟子Model_返回弟子页面List = () => 行;

        _clock = new ManualClock();
        _world = new World(_clock);
        _world.Layout.ScreenSize = new Vector2(540, 960);
        var root = _world.CreateObject("Canvas");
        var canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        _world.CreateObject("GameMainData").AddComponent(new GameMainData());

        _列表 = _world.Build(() =>
        {
            var 视图 = Ui.Panel(root, "VSCR_弟子", Box.At(40, 400, 1000, 1000));
            视图.AddComponent<Mask>();
            var 内容 = Ui.Node(视图, "Content", new Box(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero));
            可复制模板.创建(_world, (w, parent) =>
            {
                var 线 = w.CreateObject("线", parent);
                // Stretches across the content's width at a fixed height of 200, so five lines
                // fill the 1000-long view.
                new Box(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 200)).ApplyTo(线.Rect);
                var 项 = Ui.Panel(线, "项", Box.Fill(8));
                Ui.Text(项, "id", "", Box.At(20, 120, 200, 60));
                Ui.Text(项, "name0", "", Box.At(240, 120, 500, 60));
                Ui.Text(项, "name1", "", Box.At(240, 40, 500, 60));
                Ui.Image(项, "icon0", null, Box.At(20, 20, 100, 100));
                Ui.Button(项, "点击0", "查看", Box.At(760, 40, 200, 100));
                项.AddComponent(new ItemRender());
                return 线;
            }, 内容);
            视图.AddComponent(new Scroll框架 { oneLineNum = 1, dataId = "新弟子列表", 点击监听方法 = ["查看弟子"] });
            return 视图.AddComponent(new LupoVertialScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false });
        });
        // The list needs a frame before its data count and position are read below.
        _world.RunFrame(1f / 60);
        _列表像素 = canvas.CanvasToScreen(_列表.Rect.LocalToCanvasPoint(_列表.Rect.Rect.Center));
        if (_列表.dataCount != 项数) throw new InvalidOperationException("The list does not stand for 10,000 items.");
        // 20 frames of 150 units move 3000 units, or 15 lines of 200, which clears the threshold
        // of 10 below.
        for (var i = 0; i < 20; i++) 滚动一帧();
        if (_列表._startIndex < 10) throw new InvalidOperationException("The wheel does not scroll the list.");
    }

    [GlobalCleanup]
    public void Cleanup() => 数据源静态.重置();

    [Benchmark]
    public int 滚动一帧()
    {
        // Uses the indices left by the previous frame; between the ends neither branch runs and
        // the direction holds.
        if (_列表._endIndex >= 项数 - 1) _方向 = 每帧滚动;
        else if (_列表._startIndex == 0) _方向 = -每帧滚动;
        var input = _world.Input;
        input.QueuePointerMove(_列表像素);
        input.QueueScroll(new Vector2(0, _方向));
        _clock.Advance(1f / 60);
        _world.RunFrame(1f / 60);
        // Returning the index gives BenchmarkDotNet a result to consume.
        return _列表._startIndex;
    }
}
