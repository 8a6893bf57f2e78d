using System.Numerics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// A vertical or horizontal virtual list on a headless host: a 600 × 1000 (or 1000 × 600) view,
/// rows 200 long, each row's text set by the render callback to "行" and its data index.
/// </summary>
internal sealed class 虚拟列表夹具 : IDisposable
{
    public const float 视长 = 1000f;
    public const float 行长 = 200f;

    public HeadlessHost Host { get; } = new();
    public LupoScroll 列表 { get; }
    public RectTransform 内容 { get; }
    public List<(int 下标, GameObject 物体, int 池下标)> 渲染 { get; } = new();
    public Dictionary<GameObject, int> 池下标 { get; } = new();

    public 虚拟列表夹具(bool 竖向 = true)
    {
        var canvas = Host.CreateCanvas();
        var 视图 = Ui.Panel(canvas, 竖向 ? "VSCR_列表" : "HSCR_列表", 竖向 ? Box.At(0, 0, 600, 视长) : Box.At(0, 0, 视长, 600));
        视图.AddComponent<Mask>();
        var 内容物体 = Ui.Node(视图, "Content", 内容摆放(竖向));
        内容 = 内容物体.Rect;
        var 行摆放 = 虚拟列表夹具.行摆放(竖向);
        可复制模板.创建(Host.World, (w, parent) =>
        {
            var 行 = w.CreateObject("行模板", parent);
            行摆放.ApplyTo(行.Rect);
            Ui.Text(行, "T", "");
            return 行;
        }, 内容物体);
        列表 = 竖向
            ? 视图.AddComponent(new LupoVertialScroll { Content = 内容, Viewport = 视图.Rect, Inertia = false })
            : 视图.AddComponent(new LupoHorizontalScroll { Content = 内容, Viewport = 视图.Rect, Inertia = false });
        列表.renderHandler = (index, item, pool) =>
        {
            渲染.Add((index, item.GameObject, pool));
            item.GameObject.Find("T")!.GetComponent<Text>()!.Value = "行" + index;
            if (池下标.TryGetValue(item.GameObject, out var 旧)) Assert.Equal(旧, pool);
            池下标[item.GameObject] = pool;
        };
    }

    /// <summary>The content: along the list's start edge, stretched across it.</summary>
    public static Box 内容摆放(bool 竖向) => 竖向
        ? new Box(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero)
        : new Box(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);

    /// <summary>A row: <see cref="行长"/> long from the content's start edge, stretched across it.</summary>
    public static Box 行摆放(bool 竖向) => 竖向
        ? new Box(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 行长))
        : new Box(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(行长, 0));

    /// <summary>Presses at the view's centre and moves the pointer by each offset in turn (window pixels), one frame each, without releasing.</summary>
    public void 按住拖动(params Vector2[] 各步)
    {
        var at = Host.Input.PixelOf(列表.Rect.GameObject)!.Value;
        var input = Host.World.Input;
        input.QueuePointerMove(at);
        input.QueuePointerDown(at);
        Host.Step();
        foreach (var 步 in 各步)
        {
            at += 步;
            input.QueuePointerMove(at);
            Host.Step();
        }
    }

    /// <summary>How far the content is scrolled towards the list's end.</summary>
    public float 滚动量 => -列表.GetPos(内容.AnchoredPosition);

    /// <summary>The text a visible row shows.</summary>
    public static string 行文本(RectTransform 行) => 行.GameObject.Find("T")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Every visible row is the item of its data index (name, place, text), the rows in view cover
    /// the view, and every other object the list made is hidden and queued.
    /// </summary>
    public void 检查绑定()
    {
        var 可见 = 列表._items;
        Assert.NotEmpty(可见);
        for (var i = 0; i < 可见.Count; i++)
        {
            var k = 列表._startIndex + i;
            var 行 = 可见[i];
            Assert.True(行.GameObject.ActiveSelf);
            Assert.Equal("item" + k, 行.GameObject.Name);
            Assert.Equal(k * 行长, 列表.GetPos(行.AnchoredPosition), 3);
            Assert.Equal("行" + k, 行文本(行));
        }
        Assert.Equal(列表._startIndex + 可见.Count - 1, 列表._endIndex);
        var 起 = 滚动量;
        if (列表._startIndex > 0) Assert.True(列表._startIndex * 行长 <= 起 + 0.01f, $"row {列表._startIndex} starts below the view's start");
        if (列表._endIndex < 列表.dataCount - 1) Assert.True((列表._endIndex + 1) * 行长 >= 起 + 视长 - 0.01f, $"row {列表._endIndex} ends before the view's end");
        Assert.Equal(列表._pool.Count, 可见.Count + 列表._poolFree.Count);
        foreach (var 空闲 in 列表._poolFree) Assert.False(空闲.GameObject.ActiveSelf);
    }

    public void Dispose() => Host.Dispose();
}
