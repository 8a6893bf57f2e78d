using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// A vertical (or horizontal) virtual list with its row framework over the named list "新弟子列表",
/// whose producer hands out <see cref="模型"/> (the same list object every time, as a model that
/// keeps its list does). A 600 × 1000 view, lines 200 long of <c>每行</c> items; each item has an
/// "id" text, the texts "name0" and "name1", the images "icon0" to "icon2" and the buttons "点击0"
/// and "点击1".
/// </summary>
internal sealed class 滚动框架夹具 : IDisposable
{
    public const float 行长 = 虚拟列表夹具.行长;

    public 滚动框架夹具(int 每行, IEnumerable<ScrollData> 行, bool 竖向 = true, string 列表名 = "新弟子列表")
    {
        数据源夹具.重置静态();
        模型 = [.. 行];
        命名列表产出.当前.弟子Model_返回弟子页面List = () => 模型;
        var canvas = 主机.CreateCanvas();
        主机.World.CreateObject("GameMainData").AddComponent(new GameMainData());
        (框架, 列表) = 主机.World.Build<(I滚动行框架, LupoScroll)>(() =>
        {
            var 视图 = Ui.Panel(canvas, 竖向 ? "VSCR_列表" : "HSCR_列表", 竖向 ? Box.At(0, 0, 600, 1000) : Box.At(0, 0, 1000, 600));
            视图.AddComponent<Mask>();
            var 内容 = Ui.Node(视图, "Content", 虚拟列表夹具.内容摆放(竖向));
            var 行摆放 = 虚拟列表夹具.行摆放(竖向);
            可复制模板.创建(主机.World, (w, parent) =>
            {
                var 线 = w.CreateObject("线", parent);
                行摆放.ApplyTo(线.Rect);
                for (var k = 0; k < 每行; k++) 项模板(线, k);
                return 线;
            }, 内容);
            I滚动行框架 框 = 竖向
                ? 视图.AddComponent(new Scroll框架 { oneLineNum = 每行, dataId = 列表名, 点击监听方法 = ["看", "选"] })
                : 视图.AddComponent(new Scroll框架H { oneLineNum = 每行, dataId = 列表名, 点击监听方法 = ["看", "选"] });
            LupoScroll 滚 = 竖向
                ? 视图.AddComponent(new LupoVertialScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false })
                : 视图.AddComponent(new LupoHorizontalScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false });
            return (框, 滚);
        });
        主机.Step();
    }

    private static void 项模板(GameObject 线, int k)
    {
        var 项 = Ui.Node(线, "项" + k, Box.At(k * 200f, 0, 200, 200));
        Ui.Text(项, "id", "");
        Ui.Text(项, "name0", "");
        Ui.Text(项, "name1", "原字");
        Ui.Image(项, "icon0", null);
        Ui.Image(项, "icon1", null);
        Ui.Image(项, "icon2", "原图");
        Ui.Button(项, "点击0", null);
        Ui.Button(项, "点击1", null);
        项.AddComponent(new ItemRender());
    }

    public HeadlessHost 主机 { get; } = new();
    public List<ScrollData> 模型 { get; set; }
    public I滚动行框架 框架 { get; }
    public LupoScroll 列表 { get; }

    /// <summary>The items of a visible line, in child order.</summary>
    public static List<ItemRender> 项(RectTransform 线) =>
        线.GameObject.Children.Select(c => c.GetComponent<ItemRender>()!).ToList();

    /// <summary>The ids shown by the shown items of the visible lines, in order.</summary>
    public IEnumerable<int> 显示的id() =>
        列表._items.SelectMany(项).Where(i => i.GameObject.ActiveSelf).Select(i => int.Parse(i.Proid!.Value));

    public void Dispose()
    {
        主机.Dispose();
        数据源夹具.重置静态();
    }
}
