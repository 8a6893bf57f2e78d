/*
 * Runs the whole demo game, not a single-screen fixture, and works through the art list
 * 武功UIBaseNew and the comprehension screen 参悟UIBaseNew opened from it. Tests change the first
 * owned art in the static 武功数据C.拥有武功List, choose it by notification and click buttons, then
 * compare the notices added. Experience comes from _经验 through replaced hooks of 参悟经验账本. Confirmed
 * progress is kept in 本地钱袋 and not in the art object, so both are checked.
 */
using Vestrel.Game.arts;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.gear;
using Vestrel.StandIn;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.gear;

/// <summary>The local art list and comprehension over the arts the demo world loaded.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武功界面Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(DemoAccount.SectName);
    private int _经验;

    public 武功界面Tests()
    {
        // Entering the game loads the owned arts that every test here relies on.
        _游戏.注册并进入();
        参悟经验账本.读取 = () => _经验;
        // Keeps the contract of a spend: a sum above the balance returns false and takes nothing;
        // otherwise the balance falls by that sum.
        参悟经验账本.使用 = n =>
        {
            if (n > _经验) return false;
            _经验 -= n;
            return true;
        };
    }

    public void Dispose()
    {
        // The hooks are static and capture this test object, so they are put back before the next
        // test.
        参悟经验账本.重置();
        _游戏.Dispose();
    }

    private static 武功Config.武功运行Data 首个武功 => 武功数据C.拥有武功List[0];

    private 武功UIBaseNew 打开列表()
    {
        UIManager.instance!.OpenUI(武功UIBaseNew.界面名);
        _游戏.主机.Step();
        return _游戏.界面(武功UIBaseNew.界面名).GetComponent<武功UIBaseNew>()!;
    }

    private void 选(武功Config.武功运行Data a)
    {
        // Chooses an art through the notification the list listens to, with its id as
        // culture-independent text. The step afterwards lets the host run a frame before anything
        // is checked.
        NotificationCenter.DefaultCenter.PostNotification(null, 武功UIBaseNew.选择通知, a.唯一ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _游戏.主机.Step();
    }

    private List<string> 新提示(Action 动作)
    {
        // Notices pile up over the whole game, so the count taken beforehand lets only those
        // raised by the action be returned.
        var 前 = _游戏.提示().Count;
        动作();
        return [.. _游戏.提示().Skip(前)];
    }

    private 参悟UIBaseNew 打开参悟(int 等级, int 进度, int 经验)
    {
        // Level, progress and experience are set before the screens open, since the screens show
        // them on opening. The art is chosen before the click because 参悟 works on the chosen one.
        var a = 首个武功;
        (a.武功等级, a.now_参悟经验, _经验) = (等级, 进度, 经验);
        var 列表 = 打开列表();
        选(a);
        _游戏.点(列表.GameObject, "BTN_参悟");
        return _游戏.界面(参悟UIBaseNew.界面名).GetComponent<参悟UIBaseNew>()!;
    }

    [Fact]
    public void The_list_shows_every_owned_art_and_a_row_tap_chooses_it()
    {
        var 屏 = 打开列表();
        Assert.NotEmpty(武功数据C.拥有武功List);
        Assert.Equal(武功数据C.拥有武功List.Count, 武功UIBaseNew.转化武功UI列表().Count);
        // Takes the last art, so a choice that merely fell on the first row would fail when
        // several arts are owned.
        var a = 武功数据C.拥有武功List[^1];
        选(a);
        Assert.Equal((int)a.唯一ID, 屏.id当前获得武功);
        Assert.Single(武功数据C.拥有武功List, x => x.武功UI列表是否选择);
        Assert.Equal("已选择", 武功UIBaseNew.转化武功UI列表().Single(r => r.id == (int)a.唯一ID).字段![3]);
        Assert.Empty(_游戏.服务器.Problems);
    }

    [Fact]
    public void Auto_add_previews_the_level_up_and_confirm_writes_it_and_spends_the_experience()
    {
        var 屏 = 打开参悟(1, 4, 20);
        Assert.Equal(("1", "4", "10", "20", "0"), (屏.T武功等级!.Value, 屏.T当前进度!.Value, 屏.T升级需求!.Value, 屏.T已有参悟经验!.Value, 屏.T参悟银两!.Value));
        // From 4 of 10 the level needs 6 more, so 20 - 6 = 14 experience remains and the preview
        // stands at level 2 with 0 of 70. The remainder is not put towards the next level.
        _游戏.点(屏.GameObject, "BTN_自动添加");
        Assert.Equal(("2", "0", "70", "14"), (屏.T武功等级!.Value, 屏.T当前进度!.Value, 屏.T升级需求!.Value, 屏.T已有参悟经验!.Value));
        // The preview lives only on the screen: neither the art nor the balance has changed yet.
        Assert.Equal((1, 4, 20), (首个武功.武功等级, 首个武功.now_参悟经验, _经验));
        Assert.Equal([参悟UIBaseNew.已添加], 新提示(() => _游戏.点(屏.GameObject, "BTN_自动添加")));

        Assert.Equal([首个武功.武功名字 + "(升级)"], 新提示(() => _游戏.点(屏.GameObject, "BTN_参悟")));
        Assert.Equal(((2, 0, 70), 14), (本地钱袋.武功进度(首个武功), _经验));
        // The art object keeps its old values even after the confirm; the screen and the list row
        // show the progress held in the purse.
        Assert.Equal((1, 4), (首个武功.武功等级, 首个武功.now_参悟经验));
        Assert.Equal(("2", "0", "70", "14"), (屏.T武功等级!.Value, 屏.T当前进度!.Value, 屏.T升级需求!.Value, 屏.T已有参悟经验!.Value));
        var 行 = 武功UIBaseNew.转化武功UI列表()[0].字段!;
        Assert.EndsWith(" 2级", 行[1], StringComparison.Ordinal);
        Assert.Equal("参悟:0/70", 行[2]);
        // Confirming used up what was added, so a second confirm has nothing to spend and asks for
        // an addition first.
        Assert.Equal([参悟UIBaseNew.请添加], 新提示(() => _游戏.点(屏.GameObject, "BTN_参悟")));
        Assert.Empty(_游戏.服务器.Problems);
    }

    [Fact]
    public void Too_little_experience_raises_progress_only_and_none_at_all_adds_nothing()
    {
        // 4 + 3 = 7 is still below 10, so the confirm spends all 3, raises the progress and gives
        // no level-up notice.
        var 屏 = 打开参悟(1, 4, 3);
        _游戏.点(屏.GameObject, "BTN_自动添加");
        Assert.Empty(新提示(() => _游戏.点(屏.GameObject, "BTN_参悟")));
        Assert.Equal(((1, 7, 10), 0), (本地钱袋.武功进度(首个武功), _经验));

        // With the balance at 0 this adds nothing, so the confirm is refused and the progress
        // stays at 7.
        _游戏.点(屏.GameObject, "BTN_自动添加");
        Assert.Equal([参悟UIBaseNew.请添加], 新提示(() => _游戏.点(屏.GameObject, "BTN_参悟")));
        Assert.Equal((1, 7, 10), 本地钱袋.武功进度(首个武功));
        Assert.Equal(4, 首个武功.now_参悟经验);
    }

    /// <summary>Every decomposition is refused with its own text, in the order of the checks; one that passes them says where arts are decomposed.</summary>
    public static TheoryData<int, long, int, string> 分解拒绝 => new()
    {
        { 25, -1, 武功数据C.未装备, 武功UIBaseNew.只能分解 },
        { 33, -1, 武功数据C.未装备, 武功UIBaseNew.只能分解 },
        { 1, 7, 武功数据C.未装备, 武功UIBaseNew.穿戴秘诀 },
        { 1, -1, 1010, 武功UIBaseNew.弟子使用 },
        { 1, -1, 武功数据C.未装备, 武功UIBaseNew.不在此分解 },
    };

    /// <summary>
    /// Each of the first four rows breaks a single condition, so the notice shows which check
    /// refused: the art's id, a fitted 秘诀 or a position in use. The last row passes them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(分解拒绝))]
    public void Decomposition_says_why_it_is_refused_and_the_art_stays(int 类, long 秘诀, int 穿戴, string 拒绝)
    {
        var a = 首个武功;
        (a.Id, a.秘诀唯一ID, a.装备的阵容位置) = (类, [-1, 秘诀, -1], 穿戴);
        var 数量 = 武功数据C.拥有武功List.Count;
        var 屏 = 打开列表();
        Assert.Equal([武功UIBaseNew.请选择], 新提示(() => _游戏.点(屏.GameObject, "BTN_分解")));
        选(a);
        // Counted after the choice, so the comparison covers only the click on 分解, which must send
        // no request.
        var 请求 = _游戏.服务器.Requests.Count;
        Assert.Equal([拒绝], 新提示(() => _游戏.点(屏.GameObject, "BTN_分解")));
        Assert.Equal((数量, 请求), (武功数据C.拥有武功List.Count, _游戏.服务器.Requests.Count));
        Assert.Same(a, 武功数据C.通过唯一ID返回武功运行Data(a.唯一ID));
        Assert.Equal(a.唯一ID, 屏.id当前获得武功);
    }

    /// <summary>An art of the table that is not a 甲 Buff art, by how it falls short.</summary>
    private static int 表中武功(Func<武功Config.武功元数据, bool> 条件) =>
        武功Config.武功元数据字典.First(条件).ID;

    /// <summary>
    /// Each row gives the button, its notice when nothing is chosen, its notice for an unfit art,
    /// and the name of the screen it would open.
    /// </summary>
    public static TheoryData<string, string, string, string> 甲级Buff按钮 => new()
    {
        { "BTN_精研", 武功UIBaseNew.请选择精研, 武功UIBaseNew.只能精研, 武功UIBaseNew.精研界面 },
        { "BTN_进阶", 武功UIBaseNew.请选择, 武功UIBaseNew.只能进阶, 武功UIBaseNew.进阶界面 },
    };

    [Theory]
    [MemberData(nameof(甲级Buff按钮))]
    public void Refinement_and_advancement_take_only_a_甲_Buff_art_and_a_screen_no_table_holds_opens_nothing(
        string 按钮, string 未选, string 不符, string 界面)
    {
        var a = 首个武功;
        // Fails by quality alone or together with kind; the later id has the right quality but the
        // wrong kind. The id changes without a new choice, so the click has to look the art up
        // afresh.
        a.Id = 表中武功(m => m.品质 == Vestrel.Game.tables.品质.乙);
        var 屏 = 打开列表();
        Assert.Equal([未选], 新提示(() => _游戏.点(屏.GameObject, 按钮)));
        选(a);
        Assert.Equal([不符], 新提示(() => _游戏.点(屏.GameObject, 按钮)));
        a.Id = 表中武功(m => m.品质 == Vestrel.Game.tables.品质.甲 && m.武功类别 != 武功Config.武功类别.Buff仙法);
        Assert.Equal([不符], 新提示(() => _游戏.点(屏.GameObject, 按钮)));

        // A 甲 Buff art passes; no table holds the screen it opens, so nothing opens and one line says which.
        a.Id = 1;
        // Entries logged before the click are skipped, so the single warning found below belongs
        // to the screen that could not be opened.
        var 日志前 = _游戏.主机.Log.Entries.Count;
        Assert.Equal([UIManager.未开放提示], 新提示(() => _游戏.点(屏.GameObject, 按钮)));
        Assert.False(UIManager.instance!.UI已打开字典.ContainsKey(界面));
        Assert.True(屏.GameObject.ActiveInHierarchy);
        var 行 = Assert.Single(_游戏.主机.Log.Entries.Skip(日志前), e => e.Level >= Vestrel.Engine.Logging.LogLevel.Warning);
        Assert.Contains(界面, 行.Message, StringComparison.Ordinal);
    }
}
