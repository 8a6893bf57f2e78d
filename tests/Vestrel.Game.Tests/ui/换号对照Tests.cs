using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// What another account's states draw and send in the same run, against what the same account's
/// states draw and send in a fresh process. Two worlds on one fixed clock live the same history: a
/// first account enters, signs in on 签到 and opens every screen; a second is registered and walks
/// its first-run road, in the one world back at the login screen in the same run (as the
/// maintenance notice sends the player), in the other in a fresh copy of the game (<see cref="新进程"/>),
/// whose stores hold nothing but what it did itself, however this process's reset is written.
/// Every screen of the module table and of 山门's is then opened for it from the main page, one after the other,
/// and each text and picture drawn and each request sent is compared, by screen and control. What
/// the states' own clocks change is no leftover: the fresh copy opens every screen a second time,
/// a minute later, and a control drawn differently in its two rounds is not compared (the count of
/// those is printed); the requests sent are compared all the same.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 换号对照Tests(ITestOutputHelper 输出)
{
    private const string 乙账号 = "13900000053";

    /// <summary>The requests a screen's opening sent. A read made once a day is not sent on the second round, so these are compared whatever that round sent.</summary>
    private const string 请求键 = "请求";

    /// <summary>Screens opened only on the login and first-run road, or by a reply of the world, or one that starts the account's load.</summary>
    private static readonly HashSet<string> 不开 = new(StringComparer.Ordinal)
    {
        "服务器维护提示", "设备登录提示", "网络数据错误提示", "版本更新提示", "资源加载面板", "开场剧情", "捏脸", "门派起名", "全服公告",
    };

    private static 演示游戏 开世界()
    {
        var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName,
            new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        等离帧(游戏);
        同一起点();
        return 游戏;
    }

    /// <summary>Every reply of a request sent off the frame lands in the frame after it, however busy the machine.</summary>
    private static void 等离帧(演示游戏 游戏) =>
        游戏.主机.BeforeFrame = () => Assert.True(离帧请求.等到落地(TimeSpan.FromSeconds(30)), "a request sent off the frame had no reply in 30 s");

    /// <summary>The device's clock and the client's draws as in every process of the test.</summary>
    private static void 同一起点()
    {
        数学工具.设备时钟 = () => new DateTime(2025, 3, 10, 9, 0, 0);
        同样抽取();
    }

    /// <summary>The client's random draws (the face editor's first face, a guard's face) start again from one seed.</summary>
    private static void 同样抽取()
    {
        数学工具.random = new 随机数流(53);
        引擎随机数.范围函数 = new Random(53).Next;
    }

    /// <summary>The first account: it enters, signs in on 签到 and opens every screen.</summary>
    private static void 甲来过(演示游戏 游戏)
    {
        游戏.注册并进入();
        游戏.点(主页面C.instance!.GameObject, "签到");
        游戏.点(游戏.界面("签到"), "签到按钮");
        foreach (var _ in 各界面(游戏, 0)) { }
    }

    /// <summary>The second account's start: registered with no sect name, then its first-run road. Gives the count of requests before it.</summary>
    private static int 乙进入(演示游戏 游戏, bool 关公告)
    {
        同一起点();
        var 起 = 游戏.服务器.Requests.Count;
        游戏.服务器.EnterPlayer(long.Parse(乙账号, CultureInfo.InvariantCulture) * 1000 + Vestrel.DemoWorld.core.LoginRoad.DefaultZone).Ledger.SectName = "";
        游戏.注册并进入(乙账号, 关公告: 关公告);
        游戏.走首次之路("新来宗");
        return 起;
    }

    /// <summary>
    /// Run in a fresh copy of the game: the second account enters <paramref name="世界"/> and opens
    /// every screen, then again a minute later.
    /// </summary>
    private static List<List<(string, Dictionary<string, string>)>> 新进程里第二个账号所见(Vestrel.DemoWorld.core.DemoServer 世界)
    {
        using var 游戏 = new 演示游戏(世界, 同一起点);
        等离帧(游戏);
        var 起 = 乙进入(游戏, 关公告: true);
        List<(string, Dictionary<string, string>)> 一 = [.. 各界面(游戏, 起)];
        游戏.主机.Advance(61f);
        return [一, [.. 各界面(游戏, 游戏.服务器.Requests.Count)]];
    }

    /// <summary>
    /// Each screen of the module table and of 山门's opened from the main page, with what it drew and sent; first
    /// the main page, with the requests sent since <paramref name="进入起"/> (the entry's).
    /// </summary>
    private static IEnumerable<(string 界面, Dictionary<string, string> 所见)> 各界面(演示游戏 游戏, int 进入起)
    {
        游戏.回主页();
        游戏.主机.Advance(0.3f);
        yield return ("主页面", 所见(游戏, 进入起));
        foreach (var 名 in Config大功能.模块配置dic.Keys.Concat(本地界面表.全部名字).Where(n => !不开.Contains(n)).ToArray())
        {
            游戏.回主页();
            var 起 = 游戏.服务器.Requests.Count;
            同样抽取();
            UIManager.instance!.OpenUI_不关闭其他UI(名, "");
            游戏.主机.Advance(0.3f);
            yield return (名, 所见(游戏, 起));
        }
        游戏.回主页();
    }

    /// <summary>Every text and picture shown, by its path, and the requests sent since <paramref name="起"/>, each marked when it carries a key not the second account's.</summary>
    private static Dictionary<string, string> 所见(演示游戏 游戏, int 起)
    {
        var 见 = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (UI层级 层 in Enum.GetValues<UI层级>())
            foreach (var 根 in UIManager.instance!.获取层级父物体(层).Children)
                记(根, 根.Name, 见);
        var 请求 = 游戏.服务器.Requests;
        var 号 = long.Parse(乙账号, CultureInfo.InvariantCulture);
        long[] 乙的 = [号, 号 * 1000 + Vestrel.DemoWorld.core.LoginRoad.DefaultZone];
        见[请求键] = string.Join("; ", Enumerable.Range(起, 请求.Count - 起).Select(i => 请求[i]).Where(r => !是表行(r))
            .Select(r => r.ToString() + (r.PlayerKey is { } k && k > 0 && !乙的.Contains(k) ? " 带着另一个 key" : "")).Order(StringComparer.Ordinal));
        return 见;
    }

    /// <summary>
    /// A row of the game's tables, read once a run and kept (<see cref="Vestrel.Game.tables.表行读取器"/>, <see cref="Vestrel.Game.arts.武功Config"/>):
    /// the same for every account, so the rows the account before read are not read again.
    /// </summary>
    private static bool 是表行(Vestrel.Wire.WireRequest r) =>
        r.Code == 255 && r.SubCode is Vestrel.Game.tables.表行读取器.弟子成长子码 or Vestrel.Game.tables.表行读取器.装备数值子码 or Vestrel.Game.arts.武功Config.武功数值子码;

    private static void 记(GameObject 物, string 路径, Dictionary<string, string> 见)
    {
        if (!物.ActiveInHierarchy) return;
        if (物.GetComponent<Text>() is { } 字 && 字.Value.Length > 0) 加(见, 路径 + " 字", 字.Value);
        if (物.GetComponent<Image>() is { Sprite: { Length: > 0 } 图 }) 加(见, 路径 + " 图", 图);
        foreach (var 子 in 物.Children) 记(子, 路径 + "/" + 子.Name, 见);
    }

    /// <summary>Rows of a list share a path: the second and later get their order after it.</summary>
    private static void 加(Dictionary<string, string> 见, string 键, string 值)
    {
        var k = 键;
        for (var n = 2; !见.TryAdd(k, 值); n++) k = 键 + " #" + n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The requests one side sent more often than the other, each with how many more.</summary>
    private static string 请求之差(string 换号后, string 新进程)
    {
        static Dictionary<string, int> 数(string 列) => 列.Split("; ", StringSplitOptions.RemoveEmptyEntries)
            .GroupBy(r => r, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var (换, 新) = (数(换号后), 数(新进程));
        string 多(Dictionary<string, int> 这, Dictionary<string, int> 那) => string.Join("; ", 这
            .Where(kv => kv.Value > 那.GetValueOrDefault(kv.Key)).Select(kv => kv.Key + " ×" + (kv.Value - 那.GetValueOrDefault(kv.Key)).ToString(CultureInfo.InvariantCulture)));
        return "换号后多发 [" + 多(换, 新) + "], 新进程多发 [" + 多(新, 换) + "]";
    }

    [Fact]
    public void 同一运行里换的账号_所见所发与新进程里的同一账号一样()
    {
        List<(string, Dictionary<string, string>)> 换号后, 新看, 新再看;
        using (var 游戏 = 开世界())
        {
            甲来过(游戏);
            游戏.经维护提示回登录();
            var 起 = 乙进入(游戏, 关公告: false);
            换号后 = [.. 各界面(游戏, 起)];
        }
        using (var 游戏 = 开世界())
        {
            甲来过(游戏);
            var 两轮 = core.新进程.调用<List<List<(string, Dictionary<string, string>)>>>(typeof(换号对照Tests), nameof(新进程里第二个账号所见), 游戏.服务器);
            (新看, 新再看) = (两轮[0], 两轮[1]);
        }

        var 问题 = new List<string>();
        var 随时钟变 = 0;
        for (var i = 0; i < 新看.Count; i++)
        {
            var (界面, 新) = 新看[i];
            var 再 = 新再看[i].Item2;
            var 换 = 换号后[i].Item2;
            foreach (var 键 in 新.Keys.Union(换.Keys).Order(StringComparer.Ordinal))
            {
                var (甲值, 乙值) = (换.GetValueOrDefault(键), 新.GetValueOrDefault(键));
                if (甲值 == 乙值) continue;
                if (键 != 请求键 && 乙值 != 再.GetValueOrDefault(键)) { 随时钟变++; continue; }
                问题.Add(界面 + " ⇒ " + 键 + ": " + (键 == 请求键 ? 请求之差(甲值 ?? "", 乙值 ?? "") : "换号后 " + (甲值 ?? "(没有)") + " / 新进程 " + (乙值 ?? "(没有)")));
            }
        }
        输出.WriteLine("比过的界面: " + 新看.Count + ", 控件: " + 新看.Sum(x => x.Item2.Count) + ", 随时钟变而不比的: " + 随时钟变);
        Assert.True(问题.Count == 0, 问题.Count + " 处换号后与新进程不同:\n" + string.Join("\n", 问题));
    }
}
