using Microsoft.Xna.Framework.Graphics;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The screenshot tour: the login scene's road to the main page, then one screen after another
/// reached by pointer taps from the main page along its path (the sect raised to level 60, as the
/// screen audit takes it), each drawn into a PNG named after
/// the screen in the folder of <c>VESTREL_TOUR_DIR</c> (a temporary folder when it is not set).
/// Prints "tour.dir=", "tour.shot=NAME" per picture, "tour.missing=NAME" for a path that broke
/// (after "tour.broken=NAME at STEP" when a tap found no control)
/// and "tour=done" at the end, then closes the window.
/// </summary>
internal static class TourScene
{
    public const string FolderVariable = "VESTREL_TOUR_DIR";

    /// <summary>Applies to the first three listed alliances (the first that takes the sect in is joined), then closes the page and opens it again.</summary>
    private static readonly string[] JoinAlliance =
        ["主页面:联盟", "联盟:加入联盟按钮", "联盟:行0/申请联盟", "联盟:行1/申请联盟", "联盟:行2/申请联盟", "联盟:退出加入联盟面板", "联盟:关闭按钮", "主页面:联盟"];

    /// <summary>
    /// The screens of the tour and the taps that reach them ("screen:control", or "screen:行n/control"
    /// for that control in the row at n), from the main page. The alliance stations apply to the
    /// listed alliances first (the page shows the sect's alliance when it is opened again).
    /// </summary>
    public static readonly (string Name, string[] Path)[] Stations =
    [
        ("主页面", []),
        ("设置", ["主页面:设置"]),
        ("体力详情", ["主页面:体力详情"]),
        ("背包", ["主页面:背包"]),
        ("装备", ["主页面:装备"]),
        ("武功", ["主页面:武功"]),
        ("弟子", ["主页面:弟子"]),
        ("阵容", ["主页面:阵容"]),
        ("酒楼", ["主页面:酒楼"]),
        ("名山", ["主页面:名山"]),
        ("战斗", ["主页面:名山", "名山:Challenge"]),
        ("论剑", ["主页面:论剑"]),
        ("血战", ["主页面:血战"]),
        ("真气", ["主页面:真气"]),
        ("商贾", ["主页面:商贾"]),
        ("门派", ["主页面:门派"]),
        ("武林谱", ["主页面:武林谱"]),
        ("联盟", ["主页面:联盟"]),
        ("传书", ["主页面:传书"]),
        ("每日任务", ["主页面:每日任务"]),
        ("奇遇", ["主页面:奇遇"]),
        ("龙脉", ["主页面:奇遇", "奇遇:龙脉"]),
        ("隐世铁匠", ["主页面:奇遇", "奇遇:隐世铁匠"]),
        ("许愿台", ["主页面:奇遇", "奇遇:许愿台"]),
        ("月卡", ["主页面:奇遇", "奇遇:月卡"]),
        ("赞助返利", ["主页面:奇遇", "奇遇:赞助返利"]),
        ("弟子武学", ["主页面:弟子", "弟子:行3/操作0", "弟子:弟子武学"]),
        ("弟子觉醒", ["主页面:弟子", "弟子:行4/操作0", "弟子:弟子觉醒"]),
        ("武功精研", ["主页面:武功", "武功:行1/操作0", "武功:武功精研"]),
        ("秘诀", ["主页面:武功", "武功:秘诀"]),
        ("武功残章", ["主页面:武功", "武功:武功残章"]),
        ("赞助", ["主页面:商贾", "商贾:赞助按钮"]),
        ("首页", ["主页面:本地首页"]),
        ("新阵容UI", ["主页面:本地首页", "首页:主页按钮1"]),
        ("江湖UI", ["主页面:本地首页", "首页:主页按钮2"]),
        ("寻访UI", ["主页面:本地首页", "首页:主页按钮5"]),
        ("通用阵容详情", [.. JoinAlliance, "联盟:成员按钮", "联盟:行0/阵容按钮"]),
        ("紫禁之巅", ["主页面:联盟", "联盟:紫禁之巅按钮", "紫禁之巅:查看奖励按钮"]),
    ];


    private const int SettleFrames = 30;

    public static void Build(DesktopHost host)
    {
        LoginScene.Build(host);
        var folder = Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } set
            ? set
            : Directory.CreateTempSubdirectory("vestrel-tour-").FullName;
        Directory.CreateDirectory(folder);
        Console.WriteLine("tour.dir=" + folder);

        IEnumerator<int>? walk = null;
        var wait = 0;
        host.BeforeFrame += (h, frame) =>
        {
            if (walk is null)
            {
                if (frame <= 10 || 主页面C.instance is not { GameObject.ActiveInHierarchy: true }) return;
                // A sect far enough on for every module of the tour, as the screen audit takes it.
                Game.core.资源管理器.等级 = 60;
                主页面C.instance.初始主页面按钮显示();
                walk = Walk(h, folder).GetEnumerator();
                wait = SettleFrames;
            }
            if (wait-- > 0) return;
            if (!walk.MoveNext())
            {
                Console.WriteLine("tour=done");
                Console.Out.Flush();
                h.Exit();
                return;
            }
            wait = walk.Current;
        };
    }

    /// <summary>The tour as a routine: each value is the number of frames to let pass before it goes on.</summary>
    private static IEnumerable<int> Walk(DesktopHost host, string folder)
    {
        foreach (var (name, path) in Stations)
        {
            Home();
            yield return 2;
            var reached = true;
            foreach (var step in path)
            {
                var colon = step.IndexOf(':', StringComparison.Ordinal);
                if (Screen(step[..colon]) is not { } screen || Control(screen, step[(colon + 1)..]) is not { ActiveInHierarchy: true } target)
                {
                    reached = false;
                    Console.WriteLine("tour.broken=" + name + " at " + step);
                    break;
                }
                LoginScene.Press(host, target);
                yield return 0;
                LoginScene.Release(host);
                yield return SettleFrames;
            }
            if (!reached || Screen(name) is not { ActiveInHierarchy: true })
            {
                Console.WriteLine("tour.missing=" + name);
                continue;
            }
            Capture(host, Path.Combine(folder, name + ".png"));
            Console.WriteLine("tour.shot=" + name);
        }
        Home();
    }

    /// <summary>A control by name, or "行n/name" for the showing control of that name in the row at n.</summary>
    private static GameObject? Control(GameObject screen, string control)
    {
        var slash = control.IndexOf('/', StringComparison.Ordinal);
        if (!control.StartsWith('行') || slash < 0 || !int.TryParse(control[1..slash], out var row)) return screen.FindDeep(control);
        var name = control[(slash + 1)..];
        return screen.GetComponentsInChildren<Engine.UI.Button>().Where(b => b.GameObject.Name == name).Skip(row).FirstOrDefault()?.GameObject;
    }

    private static GameObject? Screen(string name) =>
        name == "主页面" ? 主页面C.instance?.GameObject
            : UIManager.instance!.UI已打开字典.TryGetValue(name, out var screen) ? screen : null;

    /// <summary>Back to the main page alone, as the home button leaves it.</summary>
    private static void Home()
    {
        var manager = UIManager.instance!;
        foreach (var layer in new[] { UI层级.默认, UI层级.弹出顶部 })
            foreach (var child in manager.获取层级父物体(layer).Children.ToArray()) child.SetActive(false);
        manager.点击主页();
    }

    /// <summary>Draws the laid-out world as the window shows it into a PNG.</summary>
    private static void Capture(DesktopHost host, string file)
    {
        var device = host.GraphicsDevice;
        var size = host.DrawSize;
        using var target = new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, size.X, size.Y);
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(Rendering.MonoGameRenderer.Premultiply(Engine.Content.Palette.Ink));
        new SceneRenderer().Render(host.World, host.Renderer);
        device.SetRenderTarget(null);
        using var stream = File.Create(file);
        target.SaveAsPng(stream, size.X, size.Y);
    }
}
