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

    /// <summary>
    /// Applies to the first three listed alliances: the first two leaders refuse the tour's sect and the
    /// third takes it in, so the page shows that alliance; then closes the page and opens it again.
    /// </summary>
    private static readonly string[] JoinAlliance =
        ["主页面:联盟", "联盟:加入联盟按钮", "联盟:行0/申请联盟", "联盟:行1/申请联盟", "联盟:行2/申请联盟", "联盟:关闭按钮", "主页面:联盟"];

    /// <summary>
    /// The screens of the tour and the taps that reach them ("screen:control", or "screen:行n/control"
    /// for that control in the row at n, with "*n" after it for n taps), from the main page. A name
    /// "screen@state" is that screen in the state its last taps leave it in, drawn into a picture of
    /// that name. The alliance stations apply to the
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
        ("战斗结算", ["主页面:名山", "名山:Challenge", "战斗:Skip"]),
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
        // The local sect starts empty: three tavern draws bring disciples, the lineup takes the first
        // one-cell disciple, and fifteen attempts clear the first dungeon, whose sixteenth tap sweeps it.
        ("酒馆UI", ["主页面:本地首页", "首页:去酒馆UI", "酒馆UI:BTN_寻侠一次*3"]),
        ("新阵容UI", ["主页面:本地首页", "首页:主页按钮1", "新阵容UI:格0", "新阵容UI:页0", "新阵容UI:点击0", "新阵容UI:BTN_阵容选择确定"]),
        ("江湖UI", ["主页面:本地首页", "首页:主页按钮2"]),
        ("闯江湖扫荡奖励UI", ["主页面:本地首页", "首页:主页按钮2", "江湖UI:点击0*16"]),
        ("寻访UI", ["主页面:本地首页", "首页:主页按钮5"]),
        ("通用阵容详情", [.. JoinAlliance, "联盟:成员按钮", "联盟:行0/阵容按钮"]),
        ("紫禁之巅", ["主页面:联盟", "联盟:紫禁之巅按钮", "紫禁之巅:查看奖励按钮"]),
        ("签到", ["主页面:签到"]),
        ("登录领奖活动", ["主页面:登录领奖活动"]),
        ("参拜", ["主页面:奇遇"]),
        ("武林意志", ["主页面:武林意志"]),
        ("吃鸡", ["主页面:奇遇", "奇遇:吃鸡"]),
        ("掌门诀", ["主页面:奇遇", "奇遇:掌门诀"]),
        ("香香商店", ["主页面:奇遇", "奇遇:香香商店"]),
        ("练功", ["主页面:奇遇", "奇遇:练功"]),
        ("钱庄", ["主页面:奇遇", "奇遇:钱庄"]),
        ("闭关", ["主页面:奇遇", "奇遇:闭关"]),
        ("棋局", ["主页面:奇遇", "奇遇:棋局"]),
        ("累计消费", ["主页面:奇遇", "奇遇:累计消费"]),
        ("财神到", ["主页面:奇遇", "奇遇:财神到"]),
        ("郡主出游", ["主页面:奇遇", "奇遇:郡主出游"]),
        ("行舟", ["主页面:奇遇", "奇遇:行舟"]),
        ("指点", ["主页面:奇遇", "奇遇:指点"]),
        ("升级奖励", ["主页面:奇遇", "奇遇:升级奖励"]),
        ("侠客行", ["主页面:奇遇", "奇遇:侠客行"]),
        ("高人传授", ["主页面:奇遇", "奇遇:高人传授"]),
        ("侠义商店", ["主页面:奇遇", "奇遇:侠义商店"]),
        ("水阁", ["主页面:奇遇", "奇遇:水阁"]),
        ("消费排行", ["主页面:奇遇", "奇遇:消费排行"]),
        ("累计赞助", ["主页面:奇遇", "奇遇:累计赞助"]),
        ("天池转生", ["主页面:奇遇", "奇遇:天池转生"]),
        ("灵气阁", ["主页面:奇遇", "奇遇:灵气阁"]),
        ("充值商店", ["主页面:奇遇", "奇遇:充值商店"]),
        ("真气分解", ["主页面:真气", "真气:已有真气tab", "真气:真气分解"]),
        ("真气升级", ["主页面:真气", "真气:已有真气tab", "真气:行0/升级真气"]),
        ("新弟子UI", ["主页面:本地首页", "首页:去新弟子UI"]),
        ("香香商店UI", ["主页面:本地首页", "首页:去香香商店UI"]),
        ("遁甲阵UI", ["主页面:本地首页", "首页:去遁甲阵UI"]),
        ("财神到UI", ["主页面:本地首页", "首页:去财神到UI"]),
        ("弟子UI", ["主页面:本地首页", "首页:去弟子UI"]),
        ("装备UI", ["主页面:本地首页", "首页:去装备UI"]),
        ("武功UI", ["主页面:本地首页", "首页:去武功UI"]),
        ("下山UI", ["主页面:本地首页", "首页:去下山UI"]),
        ("签到UI", ["主页面:本地首页", "首页:去签到UI"]),
        ("商店UI", ["主页面:本地首页", "首页:去商店UI"]),
        ("升级奖励UI", ["主页面:本地首页", "首页:去升级奖励UI"]),
        ("吃鸡UI", ["主页面:本地首页", "首页:去吃鸡UI"]),
        ("大理皇宫UI", ["主页面:本地首页", "首页:去大理皇宫UI"]),
        ("续命UI", ["主页面:本地首页", "首页:去续命UI"]),
        ("翻牌子UI", ["主页面:本地首页", "首页:去翻牌子UI"]),
        ("秘诀合成UI", ["主页面:本地首页", "首页:去秘诀合成UI"]),
        ("获得列表objUI", ["主页面:本地首页", "首页:去获得列表objUI"]),
        ("Kelvast包裹UI", ["主页面:本地首页", "首页:去Kelvast包裹UI"]),
        ("阵容UI", ["主页面:本地首页", "首页:去阵容UI"]),
        ("轻功UI", ["主页面:本地首页", "首页:去轻功UI"]),
        ("遁甲符UI", ["主页面:本地首页", "首页:去遁甲符UI"]),
        ("香香UI", ["主页面:本地首页", "首页:去香香UI"]),
        ("龙脉UI", ["主页面:本地首页", "首页:去龙脉UI"]),
        ("历炼UI", ["主页面:本地首页", "首页:主页按钮3"]),
        ("奇遇UI", ["主页面:本地首页", "首页:主页按钮4"]),
        ("门派起名", ["主页面:背包", "背包:令牌道具tab", "背包:行0/使用道具"]),
        ("弟子招募", ["主页面:弟子", "弟子:弟子招募"]),
        ("弟子培养", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子培养"]),
        ("弟子突破", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子突破"]),
        ("弟子传功", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子传功"]),
        ("弟子声望", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子声望"]),
        ("弟子服丹", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子服丹"]),
        ("弟子经脉", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子经脉"]),
        ("弟子指点", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子指点"]),
        ("弟子详情面板", ["主页面:弟子", "弟子:行0/操作1"]),
        ("装备合成", ["主页面:装备", "装备:装备合成"]),
        ("装备熔炼", ["主页面:装备", "装备:装备熔炼"]),
        ("装备打造", ["主页面:装备", "装备:行0/操作0", "装备:装备打造"]),
        ("装备精炼", ["主页面:装备", "装备:行0/操作0", "装备:装备精炼"]),
        ("装备重铸", ["主页面:装备", "装备:行0/操作0", "装备:装备重铸"]),
        ("装备进阶", ["主页面:装备", "装备:行0/操作0", "装备:装备进阶"]),
        ("装备还原", ["主页面:装备", "装备:行0/操作0", "装备:装备还原"]),
        ("武功参悟", ["主页面:武功", "武功:行0/操作0", "武功:武功参悟"]),
        ("武功分解", ["主页面:武功", "武功:行0/操作0", "武功:武功分解"]),
        ("武功装备秘诀", ["主页面:武功", "武功:行0/操作0", "武功:武功装备秘诀"]),
        ("血战UI", ["主页面:本地首页", "首页:主页按钮3", "历炼UI:BTN_血战"]),
        ("许愿UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_许愿"]),
        ("迎财神UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_迎财神"]),
        ("烂柯棋阵UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_烂柯棋阵"]),
        ("桃谷六仙UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_桃谷六仙"]),
        ("参拜UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_参拜"]),
        ("寒床炼功UI", ["主页面:本地首页", "首页:主页按钮4", "奇遇UI:BTN_寒床炼功"]),
        ("灵珠", ["主页面:弟子", "弟子:行0/操作0", "弟子:弟子声望", "弟子声望:灵珠"]),
        ("弟子飞升", ["主页面:弟子", "弟子:行0/操作1", "弟子详情面板:弟子飞升"]),
        ("秘诀兑换", ["主页面:武功", "武功:秘诀", "秘诀:秘诀兑换"]),
        ("秘诀合成", ["主页面:武功", "武功:秘诀", "秘诀:秘诀合成"]),
        ("秘诀进阶", ["主页面:武功", "武功:秘诀", "秘诀:秘诀进阶"]),
        // Hub tabs after acting, after every first state: the worship's reward, the soul choice, a good bought, a ticket bought, the spending ranks.
        ("参拜@奖励", ["主页面:奇遇", "参拜:参拜按钮"]),
        ("掌门诀@选魂魄", ["主页面:奇遇", "奇遇:掌门诀", "掌门诀:升级血字诀"]),
        ("灵气阁@已购买", ["主页面:奇遇", "奇遇:灵气阁", "灵气阁:行0/操作0", "通用奖励页面:关闭按钮"]),
        ("钱庄@已购买", ["主页面:奇遇", "奇遇:钱庄", "钱庄:购买铜票"]),
        ("消费排行@排行榜", ["主页面:奇遇", "奇遇:消费排行", "消费排行:排行榜按钮"]),
        // The merchant's pack tab, and the quantity dialog of a good and of a pack.
        ("商贾@礼包", ["主页面:商贾", "商贾:礼包tab"]),
        ("商贾@购买", ["主页面:商贾", "商贾:行0/购买"]),
        ("商贾@礼包购买", ["主页面:商贾", "商贾:礼包tab", "商贾:行0/操作0"]),
        // Panels behind a tab or a button of their screen.
        ("门派@宗门宝典", ["主页面:门派", "门派:打开掌门宝典"]),
        ("真气@已有真气", ["主页面:真气", "真气:已有真气tab"]),
    ];


    /// <summary>Frames a screen is given to finish opening before its picture is taken.</summary>
    private const int SettleFrames = 30;

    /// <summary>Screens that show little by design, a title and a line or two over the ground (an empty list's note, a balance and one button).</summary>
    public static readonly IReadOnlySet<string> Sparse = new HashSet<string>(StringComparer.Ordinal)
    {
        "秘诀合成", "大理皇宫UI", "香香UI", "参拜UI", "轻功UI", "迎财神UI", "翻牌子UI",
    };

    /// <summary>Frames after a tap along the way; the next step then waits for its control to show.</summary>
    private const int StepFrames = 15;

    /// <summary>How long a step waits for its control, in frames, before the path counts as broken.</summary>
    private const int StepPatience = 90;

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
            foreach (var tap in path)
            {
                // "screen:control*n" taps the control n times, a frame apart.
                var star = tap.LastIndexOf('*');
                var (step, times) = star > 0 && int.TryParse(tap[(star + 1)..], out var n) ? (tap[..star], n) : (tap, 1);
                var target = Step(step);
                for (var wait = 0; target is null && wait < StepPatience; wait++)
                {
                    yield return 0;
                    target = Step(step);
                }
                if (target is null)
                {
                    reached = false;
                    Console.WriteLine("tour.broken=" + name + " at " + step);
                    break;
                }
                for (var again = 1; again <= times; again++)
                {
                    // A list redrawn by the last tap may have replaced the control.
                    target = Step(step) ?? target;
                    LoginScene.Press(host, target);
                    yield return 0;
                    LoginScene.Release(host);
                    yield return again < times ? 1 : StepFrames;
                }
            }
            if (reached) yield return SettleFrames - StepFrames;
            // A screen that opens after a delay of its own (the settlement after a skipped fight) is waited for as a step's control is.
            var shown = name.Split('@')[0];
            for (var wait = 0; reached && Screen(shown) is not { ActiveInHierarchy: true } && wait < StepPatience; wait++) yield return 0;
            if (!reached || Screen(shown) is not { ActiveInHierarchy: true })
            {
                Console.WriteLine("tour.missing=" + name);
                continue;
            }
            Capture(host, Path.Combine(folder, name + ".png"));
            Console.WriteLine("tour.shot=" + name);
        }
        Home();
    }

    /// <summary>The showing control of a step ("screen:control"), or null while it is not there.</summary>
    private static GameObject? Step(string step)
    {
        var colon = step.IndexOf(':', StringComparison.Ordinal);
        return Screen(step[..colon]) is { } screen && Control(screen, step[(colon + 1)..]) is { ActiveInHierarchy: true } target ? target : null;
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
    internal static void Capture(DesktopHost host, string file)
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
