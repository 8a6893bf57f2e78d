/*
 * Runs the tower page against a scripted server and checks what it sends, shows and stores.
 * Replies sit in `_回复` under code and sub-code and are looked up when a request arrives, so a test
 * can open the page with one state and swap in another for the re-read that follows a loss, a
 * retreat or the last stage. `打开` opens the page, `点` presses a control after one frame, and the
 * page's fields and texts are then compared. Fights use the replies of 战斗回复样本, whose battle block
 * decides what the client sees and whose verdict is the server's.
 */
using System.Globalization;
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The tower page: the state reply, starting a run, fighting its stages, the bonus pick, retreat, the rankings and the two advert aids.</summary>
[Collection(静态状态集合.名称)]
public sealed class 血战Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new();
    private readonly 战斗回复样本 _战斗 = new();
    /// <summary>
    /// Requests without a sub-code are stored with null as the second half of the key; those under
    /// code 255 need theirs.
    /// </summary>
    private readonly Dictionary<(byte 码, byte? 子码), byte[]?> _回复 = [];

    public 血战Tests()
    {
        血战Data.初始化血战对阵字典();
        // The round count comes from a fixed hook, which is why the victory page must read 7
        // whatever the battle block holds.
        Vestrel.Game.battle.战斗画面操作钩子.攻击轮数 = () => 7;
        血战模板.注册(_夹具.World.Templates);
        foreach (var 码 in new byte[] { 血战C.状态请求码, 血战C.开启请求码, 血战C.战斗请求码, 血战C.加强请求码, 血战C.撤退请求码 })
            _夹具.服务器.On(码, null, null, _ => 回复(_回复.GetValueOrDefault((码, (byte?)null))));
        foreach (var 子码 in new[] { 血战C.地榜子码, 血战C.天榜子码, 奖励C.领取子码 })
            _夹具.服务器.On(255, 子码, null, _ => 回复(_回复.GetValueOrDefault(((byte)255, (byte?)子码))));
    }

    public void Dispose()
    {
        _夹具.Dispose();
        血战Data.重置();
    }

    private static WireReply 回复(byte[]? 字节) => 字节 is null ? WireReply.CloseWithoutData : WireReply.Gzip(字节);

    /// <summary>
    /// Takes effect at the next state read; a page already open keeps what it has.
    /// </summary>
    private byte[]? 状态回复 { set => _回复[(血战C.状态请求码, null)] = value; }

    /// <summary>The state without a run.</summary>
    private static byte[] 无局(int 已守卫 = 0, int 上限 = 3, int 昨日最高 = 0, int 今日难度 = 1, int 昨日难度 = 1, int 解锁 = 0, int 预计 = 44) =>
        事件回复.状态(1).U8(预计, 已守卫, 上限).I16(12).I16(昨日最高).I32(40).I16(0).U8(今日难度, 昨日难度, 解锁).ToArray();

    /// <summary>The state of a run at a stage with its stars, teams 1/2/3 of sizes 5/6/7, bonuses 10/20/30/40 and pending choices.</summary>
    private static byte[] 有局(int 关数, int 得星, int 剩余, int 序号 = 0, params int[] 待选)
    {
        // A stage above zero is followed by the run's own block: stars, teams, sizes, bonuses and
        // choices. The state without a run has stage 0 and goes straight on to the two
        // difficulties and the unlock flag, so both helpers end with the same three bytes.
        var r = 事件回复.状态(1).U8(3, 1, 3).I16(5).I16(20).I32(30).I16(关数).I32(得星).I32(剩余)
            .U8(1, 2, 3, 5, 6, 7).I32(10).I32(20).I32(30).I32(40).U8(2, 序号, 待选.Length);
        foreach (var c in 待选) r.I16(c);
        return r.U8(2, 1, 0).ToArray();
    }

    private 血战C 打开()
    {
        _夹具.打开(血战C.模块名);
        _夹具.画面.主机.Step();
        return _夹具.界面<血战C>(血战C.模块名);
    }

    private IEnumerable<WireRequest> 请求(byte 码) => _夹具.请求.Where(q => q.Code == 码);

    private static byte[] 头(byte 码) => [码, .. BitConverter.GetBytes(核心夹具.玩家key)];

    /// <summary>
    /// Buttons count as shown only if their parents are active too, while panels are judged by
    /// their own flag alone.
    /// </summary>
    private static bool 显示(血战C 页, string 名) => 页.按钮容器.TryGetValue(名, out var b) ? b!.GameObject.ActiveInHierarchy : 页.面板容器[名].ActiveSelf;

    private static string 字(血战C 页, string 名) => 页.文本容器[名].Value;

    private static string 领队(映射表<int, string[]> 表, int 键) => GameConfig.get弟子元Data(int.Parse(表[键][0], CultureInfo.InvariantCulture)).名字;

    private void 点(血战C 页, string 名)
    {
        // One frame runs first, so that the press meets the page as the previous step left it.
        _夹具.画面.主机.Step();
        _夹具.点击(页, 名);
    }

    /// <summary>
    /// Rank 44 is shown as beyond 20 and rank 7 as itself. Yesterday's best is stored with a
    /// ceiling of 210, so 214 becomes 210 and 57 stays.
    /// </summary>
    [Theory]
    [InlineData(44, 214, "20开外", 210)]
    [InlineData(7, 57, "第7名", 57)]
    public void 没有闯关时显示今日数字(int 预计, int 昨日, string 排名文字, int 存的昨日)
    {
        状态回复 = 无局(已守卫: 1, 昨日最高: 昨日, 预计: 预计);
        var 页 = 打开();

        Assert.Equal([.. 头(血战C.状态请求码), 0], Assert.Single(请求(血战C.状态请求码)).Payload);
        Assert.True(显示(页, "血战未开启页面"));
        Assert.False(显示(页, "血战已开启页面"));
        Assert.Equal(["1", "2", "12", "40", 排名文字],
            new[] { "T今日血战次数", "T今日剩余次数", "T今日最高关数", "T今日最高得星", "T预计今日排名" }.Select(n => 字(页, n)));
        Assert.Equal(存的昨日, 页.昨日最高闯关数);
    }

    [Fact]
    public void 闯关中的状态_三个敌队_待选加强从序号处开始_选完清空()
    {
        // Three choices are pending and index 1 is the next one, so the page must start from 234
        // and not from 123. Its digits 2, 3, 4 select pictures 1, 2, 3.
        状态回复 = 有局(7, 25, 40, 1, 123, 234, 341);
        var 页 = 打开();

        Assert.True(显示(页, "血战已开启页面"));
        // Rewards are settled after every fifth stage: at stage 7, stages 7 to 10 are still to be
        // fought, which makes four.
        Assert.Equal(["第7关", "得星25", "剩余40星", "10%", "40%", "血战到底（中级）", "再过4关结算奖励"],
            new[] { "T当前关卡", "T当前得星", "T剩余得星", "T攻加成", "T内加成", "T血战标题", "T距离结算奖励关数" }.Select(n => 字(页, n)));
        // The run is at difficulty 2, but both difficulties hold the same lineups, so the
        // difficulty 1 tables give the expected names.
        Assert.Equal([领队(血战Data.血战对阵字典_3星, 1), 领队(血战Data.血战对阵字典_2星, 2), 领队(血战Data.血战对阵字典_1星, 3)],
            new[] { "怪namex3", "怪namex2", "怪namex1" }.Select(n => 字(页, n)));
        Assert.Equal("敌出战:7", 字(页, "出战人数x1"));
        Assert.True(页.面板容器["额外奖励x2"].ActiveSelf);
        Assert.False(页.面板容器["额外奖励x1"].ActiveSelf);
        // Stage 7 passes today's best 5 + 1: the cleared six become the best, and the run's stars too.
        Assert.Equal((6, 30), (页.今日最高闯关数, 页.今日最高得星));

        Assert.True(显示(页, "加强属性页面"));
        Assert.Equal(["血战攻防血内图[1]", "血战攻防血内图[2]", "血战攻防血内图[3]"], new[] { 1, 2, 3 }.Select(k => 页.图容器["IMG加强属性" + k].Sprite!));
        // Each picture, as the game's icon table draws it, names its attribute, so the three offers read apart.
        图标表.注册(_夹具.World.Sprites);
        Assert.Equal(["防", "血", "内"], new[] { 1, 2, 3 }.Select(k => _夹具.World.Sprites.Resolve(页.图容器["IMG加强属性" + k].Sprite)!.Label));
        Assert.Empty(界面审查.查(_夹具.画面.主机, 页.面板容器["加强属性页面"]));
        Assert.Equal("剩      40星", 字(页, "T剩余得星1"));
        _回复[(血战C.加强请求码, null)] = 事件回复.状态(1).I32(13).I32(20).I32(30).I32(40).ToArray();

        点(页, "选择加强属性2");
        // After the header come the option picked, 2, and the index of the pending choice, 1.
        Assert.Equal([.. 头(血战C.加强请求码), 2, 1, 0], Assert.Single(请求(血战C.加强请求码)).Payload);
        // Option 2 costs 15 stars, 40 - 15 = 25, and the attack bonus 13 is taken from the reply.
        // The index moves on to 341, whose first digit gives picture 2.
        Assert.Equal((25, 2, 13), (页.剩余得星, 页.批量加强属性index, 页.攻加成));
        Assert.Equal("血战攻防血内图[2]", 页.图容器["IMG加强属性1"].Sprite);
        Assert.True(显示(页, "加强属性页面"));
        点(页, "选择加强属性3");
        // The 25 stars left do not pay for option 3, so a hint appears and no request goes out;
        // the count of two at the end confirms it.
        Assert.Equal([血战C.得星不足提示], _夹具.显示的提示());

        点(页, "选择加强属性1");
        Assert.False(显示(页, "加强属性页面"));
        Assert.Empty(页.加强属性List);
        // Option 1 costs 3 stars, 25 - 3 = 22. It was the last pending choice, so the list is
        // emptied and the index returns to 0.
        Assert.Equal((0, 22), (页.批量加强属性index, 页.剩余得星));
        Assert.Equal(2, 请求(血战C.加强请求码).Count());
    }

    /// <summary>
    /// The last column says what must happen: 开 with a digit is a start request at that difficulty,
    /// 从 is the text of the skip page, a panel's name means that panel opens, and anything else is
    /// a hint. The skip offer needs yesterday's best of at least 50 at the same difficulty; 57 is
    /// rounded down to a multiple of 5 at difficulty 1 (55) and of 10 at difficulty 2 (50).
    /// </summary>
    public static TheoryData<string, byte[], bool, string?> 开局 => new()
    {
        { "三次用完给加次数", 无局(已守卫: 3, 上限: 3), false, "增加次数页面" },
        { "送审包只提示", 无局(已守卫: 3, 上限: 3), true, 血战C.次数用完提示 },
        { "四次用完提示", 无局(已守卫: 4, 上限: 4), false, 血战C.次数用完提示 },
        { "首次且解锁选难度", 无局(解锁: 1), false, "难度选择" },
        { "第二次不选难度", 无局(已守卫: 1, 解锁: 1), false, "开1" },
        { "昨日49直接开", 无局(昨日最高: 49), false, "开1" },
        { "昨日50给跳关50", 无局(昨日最高: 50), false, "从50开始挑战" },
        { "难度1昨日57跳到55", 无局(昨日最高: 57), false, "从55开始挑战" },
        { "难度2昨日57跳到50", 无局(昨日最高: 57, 今日难度: 2, 昨日难度: 2), false, "从50开始挑战" },
        { "昨日210", 无局(昨日最高: 214, 今日难度: 2, 昨日难度: 2), false, "从210开始挑战" },
        { "换难度直接开", 无局(昨日最高: 100, 今日难度: 2, 昨日难度: 1), false, "开2" },
        { "送审包不跳关", 无局(昨日最高: 100), true, "开1" },
    };

    [Theory]
    [MemberData(nameof(开局))]
    public void 开始闯关按次数难度和昨日成绩走各自的路(string 情形, byte[] 状态, bool 送审, string? 结果)
    {
        _ = 情形;
        状态回复 = 状态;
        // Static, and set in every case, false included, so that no case inherits the value of the
        // one before.
        GameConfig.送审包 = 送审;
        var 页 = 打开();

        点(页, "开启血战按钮");

        // The header is one code byte and eight key bytes, so index 9 holds the difficulty asked
        // for.
        var 开 = 请求(血战C.开启请求码).Select(q => "开" + q.Payload[9]).ToArray();
        if (结果!.StartsWith('开')) Assert.Equal([结果], 开);
        else Assert.Empty(开);
        if (结果 is "增加次数页面" or "难度选择") Assert.True(页.面板容器[结果].ActiveSelf);
        else if (结果.StartsWith('从'))
        {
            Assert.True(页.面板容器["跳过昨日关卡页面"].ActiveSelf);
            Assert.Equal(结果, 字(页, "T跳过关卡"));
        }
        else if (!结果.StartsWith('开')) Assert.Equal([结果], _夹具.显示的提示());
    }

    [Fact]
    public void 旧日期按中文长日期判断_只开初级或给五的倍数跳关()
    {
        var 原 = CultureInfo.CurrentCulture;
        try
        {
            // The page's date test works on the culture's long date text, so the pattern is set by
            // hand and doesn't depend on the machine's culture data.
            var 文化 = new CultureInfo("zh-CN");
            文化.DateTimeFormat.LongDatePattern = "yyyy'年'M'月'd'日'";
            CultureInfo.CurrentCulture = 文化;
            _夹具.此刻 = new DateTime(2024, 3, 25, 10, 0, 0);
            // On a current date an unlocked second difficulty would bring up the choice panel.
            // Here the old date must override it: difficulty falls back to 1, and 57 is rounded to
            // 55 by that difficulty's rule.
            状态回复 = 无局(昨日最高: 57, 今日难度: 2, 昨日难度: 1, 解锁: 1);
            var 页 = 打开();

            点(页, "开启血战按钮");

            Assert.False(页.面板容器["难度选择"].ActiveSelf);
            Assert.Equal("从55开始挑战", 字(页, "T跳过关卡"));
            Assert.Equal(1, 页.今日挑战难度);
        }
        finally
        {
            // Other tests may run on the same thread, so the culture is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = 原;
        }
    }

    [Fact]
    public void 开局回复_第一关_奖励经通用弹窗发放()
    {
        状态回复 = 无局(昨日最高: 10);
        var 页 = 打开();
        // The start reply holds the three teams, their sizes and the bonus multiplier, then the
        // rewards. Yesterday's best of 10 is under 50, so one press starts the run without a skip
        // offer.
        _回复[(血战C.开启请求码, null)] = 事件回复.状态(1).U8(4, 5, 6, 3, 4, 5, 1).U8(1).奖励(0, 17, 2).ToArray();

        点(页, "开启血战按钮");

        Assert.Equal([.. 头(血战C.开启请求码), 1, 0], Assert.Single(请求(血战C.开启请求码)).Payload);
        Assert.Equal((1, 0, 1, 4), (页.当前关数, 页.当前得星, 页.已守卫次数, 页.怪idx3));
        Assert.True(显示(页, "血战已开启页面"));
        // Retreat is offered from stage 2 on, and a new run stands at stage 1.
        Assert.False(显示(页, "撤退按钮"));
        Assert.Contains("背包 17 2", _夹具.记录);
    }

    /// <summary>
    /// Stars won are the team's multiplier times the rating: result type 0 rates 3, so 3 x 3 = 9,
    /// and type 2 rates 1, so 1 x 1 = 1. The flags list the lit rating stars, with the last one
    /// alone for a rating of 1.
    /// </summary>
    [Theory]
    [InlineData("血战按钮", 3, 0, 9, "3X3", new[] { true, true, true })]
    [InlineData("战按钮", 1, 2, 1, "1X1", new[] { false, false, true })]
    public void 胜利按敌队倍数和评级得星_下一关的敌队来自回复(string 按钮, int 倍数, int 类型, int 得星, string 文字, bool[] 评价)
    {
        状态回复 = 有局(2, 5, 5);
        var 页 = 打开();
        // The ten bytes after the settlement describe the next stage: teams 9, 8, 7, sizes 1, 2,
        // 3, bonus options 4, 3, 2 and multiplier 1.
        _回复[(血战C.战斗请求码, null)] = 战斗回复样本.单场(true, 1, 类型).U8(9, 8, 7, 1, 2, 3, 4, 3, 2, 1).ToArray();

        点(页, 按钮);

        Assert.Equal([.. 头(血战C.战斗请求码), (byte)倍数, 0], Assert.Single(请求(血战C.战斗请求码)).Payload);
        Assert.Single(_战斗.播放);
        // The tower shows its own victory page, so the shared settlement screen must stay closed.
        Assert.Empty(_战斗.结算打开);
        Assert.Equal(战斗结算管理器C.血战, 战斗结算管理器C.战斗类型);
        Assert.Equal((3, 5 + 得星, 5 + 得星, 9, 3, 1), (页.当前关数, 页.当前得星, 页.剩余得星, 页.怪idx3, 页.怪队人数x1, 页.额外奖励倍数));
        Assert.Equal((4, 3, 2), (页.加强属性1, 页.加强属性2, 页.加强属性3));
        Assert.True(页.面板容器["血战胜利页面"].ActiveSelf);
        Assert.Equal(评价, 页.面板容器["评价"].Children.Select(c => c.ActiveSelf));
        // Now at stage 3: a bonus follows every third stage, so one more fight, and a settlement
        // every fifth, so stages 3, 4 and 5.
        Assert.Equal([文字, "战斗回合数：7", "再打1关可加强属性", "再打3关结算奖励"],
            new[] { "T胜利得星", "T血战战斗回合", "T提示1", "T提示2" }.Select(n => 字(页, n)));
        // The caption, the stars and the four lines lie apart.
        var 卡 = 页.面板容器["血战胜利页面"].Find("卡")!;
        var 框 = new[] { "说明", "评价", "T胜利得星", "T血战战斗回合", "T提示1", "T提示2" }.Select(n => (n, 卡.FindDeep(n)!.Rect.CanvasBounds)).ToList();
        // Two boxes are apart when one ends below the other's start, with half a unit of
        // tolerance; a box is not compared with itself.
        foreach (var (甲, a) in 框)
            foreach (var (乙, b) in 框)
                Assert.True(甲 == 乙 || a.YMax <= b.YMin + 0.5f || b.YMax <= a.YMin + 0.5f, 甲 + " 与 " + 乙 + " 重叠");
        Assert.Empty(界面审查.查(_夹具.画面.主机, 页.面板容器["血战胜利页面"]));
        Assert.False(页.面板容器["加强属性页面"].ActiveSelf);
    }

    [Theory]
    [InlineData(20, true, new[] { "选中[0]", "选中[0]", "选中[1]" })]
    [InlineData(2, false, new[] { "选中[1]", "选中[1]", "选中[1]" })]
    public void 闯过第三关给加强_得星不足三不给(int 剩余, bool 给, string[] 样子)
    {
        // The win is worth 1 x 1 = 1 star, so starting one lower leaves exactly the number in the
        // case when the bonus page is decided. 20 pays for options 1 and 2 but not 3; 2 pays for
        // none, and the page stays closed.
        状态回复 = 有局(3, 0, 剩余 - 1);
        var 页 = 打开();
        _回复[(血战C.战斗请求码, null)] = 战斗回复样本.单场(true, 1, 2).U8(0, 0, 0, 1, 1, 1, 1, 2, 3, 0).ToArray();

        点(页, "战按钮");

        Assert.Equal(4, 页.当前关数);
        Assert.Equal(给, 页.面板容器["加强属性页面"].ActiveSelf);
        Assert.Equal(样子, new[] { 1, 2, 3 }.Select(k => 页.按钮容器["选择加强属性" + k]!.GameObject.GetChild(0)!.GetComponent<Image>()!.Sprite!));
        Assert.Equal(["再打3关可加强属性", "再打2关结算奖励"], new[] { "T提示1", "T提示2" }.Select(n => 字(页, n)));
    }

    [Fact]
    public void 客户端与服务器结果不一致_显示数据提示_什么都不改()
    {
        状态回复 = 有局(2, 5, 5);
        var 页 = 打开();
        // The block lets the left side lose while the verdict says 1, a win. The page must trust
        // neither and keep stage, stars and teams.
        _回复[(血战C.战斗请求码, null)] = 战斗回复样本.单场(false, 1, 0).U8(9, 8, 7, 1, 2, 3, 4, 3, 2, 1).ToArray();

        点(页, "血战按钮");

        Assert.True(页.面板容器["数据提示"].ActiveSelf);
        Assert.Equal((2, 5, 1), (页.当前关数, 页.当前得星, 页.怪idx3));
        点(页, "确认数据提示");
        // Confirming the notice closes the whole page, not just the notice.
        Assert.False(页.GameObject.ActiveSelf);
    }

    [Fact]
    public void 战败显示失败页并重读_确认后回到未闯关()
    {
        状态回复 = 有局(9, 30, 3);
        var 页 = 打开();
        // A lost fight has no next stage, so its reply ends after the settlement.
        _回复[(血战C.战斗请求码, null)] = 战斗回复样本.单场(false, 2, 0).ToArray();
        // Swapped after opening, so the re-read that follows the loss finds no run.
        状态回复 = 无局(已守卫: 1);

        点(页, "血战按钮");

        Assert.True(页.面板容器["血战失败页面"].ActiveSelf);
        // Lost on stage 9: eight stages were cleared.
        Assert.Equal(("本次战斗结束，您的弟子闯过8关。", "30"), (字(页, "T失败闯过关数"), 字(页, "T失败累计得星")));
        Assert.Equal(2, 请求(血战C.状态请求码).Count());

        点(页, "确认血战失败按钮");
        Assert.Equal((0, 0, 0), (页.当前关数, 页.当前得星, 页.剩余得星));
        Assert.True(显示(页, "血战未开启页面"));
        Assert.False(页.面板容器["血战结算页面"].ActiveSelf);
    }

    [Fact]
    public void 闯过第214关_通关页并重读()
    {
        状态回复 = 有局(214, 600, 0);
        var 页 = 打开();
        // Stage 214 is the last, yet the reply still carries the ten-byte tail, here with empty
        // teams. The win adds 3 x 3 stars: 600 + 9 = 609.
        _回复[(血战C.战斗请求码, null)] = 战斗回复样本.单场(true, 1, 0, (0, 17, 3)).U8(0, 0, 0, 0, 0, 0, 1, 1, 1, 0).ToArray();

        状态回复 = 无局(已守卫: 1);

        点(页, "血战按钮");

        Assert.True(页.面板容器["血战通关页面"].ActiveSelf);
        Assert.Equal("609", 字(页, "T通关得星"));
        Assert.Equal(2, 请求(血战C.状态请求码).Count());
        Assert.Equal(0, 页.当前关数);

        // The clear page lies over the victory page: first it, then the victory page's rewards.
        点(页, "确认血战通关按钮");
        Assert.False(页.面板容器["血战通关页面"].ActiveSelf);
        Assert.True(显示(页, "血战未开启页面"));
        点(页, "确认血战胜利按钮");
        Assert.Contains("背包 17 3", _夹具.记录);
    }

    /// <summary>
    /// Only status 101 triggers a second state read, since the run it belonged to is over. The last
    /// row wins the fight but has three of the ten tail bytes.
    /// </summary>
    public static TheoryData<string, byte[]?, string[], int> 坏战斗 => new()
    {
        { "无回复", null, [Vestrel.Game.ui.UIManager.无应答提示], 1 },
        { "昨日已结束", [101], [血战C.昨日已结束提示], 2 },
        { "其他状态", [7], [], 1 },
        { "胜利缺尾部", 战斗回复样本.单场(true, 1, 0).U8(1, 2, 3).ToArray(), [], 1 },
    };

    [Theory]
    [MemberData(nameof(坏战斗))]
    public void 战斗回复失败不改本局(string 情形, byte[]? 回复, string[] 提示, int 状态读取)
    {
        _ = 情形;
        状态回复 = 有局(2, 5, 5);
        var 页 = 打开();
        _回复[(血战C.战斗请求码, null)] = 回复;

        点(页, "血战按钮");

        Assert.Equal(提示, _夹具.显示的提示());
        // Nothing is played even for the reply with a short tail, so the page reads a reply to its
        // end before it starts the battle.
        Assert.Empty(_战斗.播放);
        Assert.Equal((2, 5), (页.当前关数, 页.当前得星));
        Assert.False(页.面板容器["血战结算页面"].ActiveSelf);
        Assert.Equal(状态读取, 请求(血战C.状态请求码).Count());
    }

    [Fact]
    public void 撤退第二关起可用_确认后清空本局并重读()
    {
        状态回复 = 有局(2, 5, 5);
        var 页 = 打开();
        Assert.True(显示(页, "撤退按钮"));
        _回复[(血战C.撤退请求码, null)] = [1];
        状态回复 = 无局(已守卫: 1);

        点(页, "撤退按钮");
        点(页, "确认撤退");

        Assert.Equal([.. 头(血战C.撤退请求码), 0, 0], Assert.Single(请求(血战C.撤退请求码)).Payload);
        // The teams and bonuses must go as well as the stage and stars, or the next run would
        // start with leftovers.
        Assert.Equal((0, 0, 0, 0), (页.当前关数, 页.剩余得星, 页.怪idx3, 页.攻加成));
        Assert.False(页.面板容器["撤退提示"].ActiveSelf);
        Assert.True(显示(页, "血战未开启页面"));
    }

    private static byte[] 排行回复(params (string 名, int 关, int 星, int 难度)[] 行)
    {
        var r = 事件回复.状态(1).U8(行.Length);
        foreach (var (名, 关, 星, 难度) in 行)
        {
            var 字节 = Encoding.UTF8.GetBytes(名);
            // The length is that of the UTF-8 bytes, not of the characters: 青云宗 counts as 9. As
            // one byte it limits a name to 255.
            r.U8(字节.Length).U8(Array.ConvertAll(字节, b => (int)b)).U8(关).I16(星).U8(难度).U8(1, 0, 1, 2, 3, 0, 1, 0);
        }
        return r.ToArray();
    }

    [Fact]
    public void 排行榜两榜各读一次_同一秒内再开不读_名次从一起()
    {
        状态回复 = 无局();
        var 页 = 打开();
        _回复[(255, 血战C.地榜子码)] = 排行回复(("青云宗", 120, 300, 1), ("<b>魔</b>", 99, 250, 2), ("无名", 3, 1, 9));
        _回复[(255, 血战C.天榜子码)] = 排行回复();

        点(页, "查看排行榜按钮");

        Assert.Equal([255, .. BitConverter.GetBytes(核心夹具.玩家key), 血战C.地榜子码, 0], _夹具.请求.First(q => q.SubCode == 血战C.地榜子码).Payload);
        Assert.Single(_夹具.请求, q => q.SubCode == 血战C.天榜子码);
        // Destroyed rows can still be listed as children, so they are left out before counting.
        var 行 = 页.GameObject.FindDeep("地榜父物体")!.Children.Where(c => !c.IsDestroyed).ToList();
        string 行字(GameObject g, string n) => g.FindDeep(n)!.GetComponent<Text>()!.Value;
        Assert.Equal(["1", "2", "3"], 行.Select(g => 行字(g, "排名")));
        Assert.Equal(["青云宗", "<b>魔</b>", "无名"], 行.Select(g => 行字(g, "门派名字")));
        // Names come from players, so tags in them must be shown as written and not taken as
        // markup.
        Assert.True(行[1].FindDeep("门派名字")!.GetComponent<Text>()!.Literal);
        // Difficulty 9 has no label and leaves the text empty.
        Assert.Equal(["(壹)", "(贰)", ""], 行.Select(g => 行字(g, "难度")));
        Assert.Equal(("最高闯关:120", "最高得星:300"), (行字(行[0], "最高闯关数"), 行字(行[0], "最高得星")));
        Assert.Empty(页.血战天榜);
        Assert.True(页.面板容器["地榜页面"].ActiveSelf);

        点(页, "查看天榜按钮");
        点(页, "关闭排行榜按钮");
        点(页, "查看排行榜按钮");
        Assert.True(页.面板容器["地榜页面"].ActiveSelf);
        Assert.Single(_夹具.请求, q => q.SubCode == 血战C.地榜子码);
        // Within the same second the earth list, which has rows, was not asked for again, while
        // the empty sky list has been asked for twice.
        Assert.Equal(2, _夹具.请求.Count(q => q.SubCode == 血战C.天榜子码));

        _夹具.此刻 = _夹具.此刻.AddSeconds(1);
        // Just the status byte is left, without a row count. The clock has moved on, so the list
        // is read again, but the failed read must keep the three old rows.
        _回复[(255, 血战C.地榜子码)] = 排行回复()[..1];
        点(页, "关闭排行榜按钮");
        点(页, "查看排行榜按钮");
        Assert.Equal(2, _夹具.请求.Count(q => q.SubCode == 血战C.地榜子码));
        Assert.Equal(3, 页.血战地榜.Count);
    }

    [Fact]
    public void 看广告跳关_从回复的关数继续_待选加强与奖励()
    {
        月卡钩子.月卡剩余天数 = () => 1;
        状态回复 = 无局(昨日最高: 60);
        var 页 = 打开();
        // The reply resumes the run at stage 61 with 150 stars, then lists two rewards and 16
        // pending choices; the closing 6 and 3 are the VIP level and the advert points.
        var r = 事件回复.状态(1).U8(1, 2, 3, 4, 5, 6, 0).I16(61).I32(150).U8(2).奖励(0, 17, 2).奖励(0, 18, 1).U8(16);
        for (var i = 0; i < 16; i++) r.I16(i == 0 ? 412 : 111);
        _回复[(255, 奖励C.领取子码)] = r.U8(6, 3).ToArray();

        点(页, "开启血战按钮");
        点(页, "看广告跳过关卡按钮");

        var 领取 = _夹具.请求.Single(q => q.SubCode == 奖励C.领取子码).Payload;
        // Index 10 is the first byte after code, key and sub-code and holds the advert type.
        Assert.Equal((血战C.跳关广告类型, 1), (领取[10], (int)BitConverter.ToInt16(领取, 15)));
        Assert.Equal((61, 150, 150, 1), (页.当前关数, 页.当前得星, 页.剩余得星, 页.已守卫次数));
        Assert.Equal(16, 页.加强属性List.Count);
        Assert.True(页.面板容器["加强属性页面"].ActiveSelf);
        // The first choice, 412, starts with 4 and so gives picture 3; the other fifteen would
        // give picture 0.
        Assert.Equal("血战攻防血内图[3]", 页.图容器["IMG加强属性1"].Sprite);
        Assert.False(页.面板容器["跳过昨日关卡页面"].ActiveSelf);
        Assert.Equal((6, 3), (资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Contains(模式回复.广告成功提示 + "3", _夹具.显示的提示());
        Assert.Contains("背包 18 1", _夹具.记录);
    }

    [Fact]
    public void 看广告加一次_关闭提议并重读状态()
    {
        月卡钩子.月卡剩余天数 = () => 1;
        状态回复 = 无局(已守卫: 3, 上限: 3);
        var 页 = 打开();
        _回复[(255, 奖励C.领取子码)] = [1, 2, 5];
        // Replaced after opening: the raised limit reaches the page through the re-read, not
        // through the claim reply, and 4 - 3 leaves one run.
        状态回复 = 无局(已守卫: 3, 上限: 4);

        点(页, "开启血战按钮");
        点(页, "看广告按钮");

        Assert.Equal(血战C.加次数广告类型, _夹具.请求.Single(q => q.SubCode == 奖励C.领取子码).Payload[10]);
        Assert.False(页.面板容器["增加次数页面"].ActiveSelf);
        Assert.Equal((4, 5), (页.守卫次数上限, 资源管理器.广告积分));
        Assert.Equal("1", 字(页, "T今日剩余次数"));
    }
}
