/*
 * Drives the later cultivation actions of a disciple through real client screens against an
 * in-process demo world, and checks that both sides end in the same state. Two static tables hold
 * the cases: 往返 maps a name to a whole screen scenario, and 拒绝 maps a name to a state change plus
 * a raw request that the world must refuse. Their keys feed the theories, so a new entry becomes a
 * new test case. Each scenario takes a snapshot, acts, takes another, and compares world, client
 * stores and expected cost. The helpers at the top pick the disciple a case works on and open or
 * select it on screen.
 */
using System.Globalization;
using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.disciples;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;
using static Vestrel.Game.Tests.demoworld.disciples.养成演示;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>
/// The later cultivation screens against the demo world through the client's own screens: meridians,
/// awakening, ascension, reputation, pearls, rebirth and instruction each spend what they cost, the
/// world stores the new state and the client's stores show it. Refusals change nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 养成进阶往返Tests
{
    /// <summary>
    /// An id the player does not own, for requests that must fail because the disciple cannot be
    /// found.
    /// </summary>
    private const int 无此弟子 = 9999;

    /// <summary>
    /// Looked up on each use and not held in a field, because the static case tables below are
    /// built before a game has logged in.
    /// </summary>
    private static 新弟子数据C 库 => 新弟子数据C.instance!;

    /// <summary>
    /// Opens a module and returns its controller. The id travels as invariant text, or as an empty
    /// string for screens that take none.
    /// </summary>
    private static T 打开<T>(演示游戏 游戏, string 模块, int? 弟子 = null) where T : UI基类
    {
        // The other screens stay open, so a selection made earlier on the disciple list is still
        // there for the screen that reads it.
        UIManager.instance!.OpenUI_不关闭其他UI(模块, 弟子?.ToString(CultureInfo.InvariantCulture) ?? "");
        // One host step runs before the component is looked up, so the screen can finish opening.
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponentInChildren<T>(includeInactive: true)!;
    }

    /// <summary>The row of a disciple in its grade's list.</summary>
    private static int 行(int id) =>
        (GameConfig.弟子config[id].品质 switch { 品质.甲 => 库.甲弟子列表, 品质.乙 => 库.乙弟子列表, _ => 库.丙弟子列表 })
        .FindIndex(d => d.唯一ID == id);

    /// <summary>Selects a disciple on the disciple list, as the cultivation screens that read the selection need.</summary>
    private static void 选中(演示游戏 游戏, int id)
    {
        // The list shows one grade at a time, so the grade's tab must be chosen before the row
        // number from 行 means the right disciple.
        var 列表 = 打开<弟子UIC>(游戏, 弟子UIC.模块名);
        switch (GameConfig.弟子config[id].品质)
        {
            case 品质.甲: 列表.查看甲(); break;
            case 品质.乙: 列表.查看乙(); break;
            default: 列表.查看丙(); break;
        }
        列表.操作数据源单行(行(id), 0);
        // Guards the index: 行 returns -1 for an unknown id, and a wrong row would let the later
        // screen act on another disciple.
        Assert.Equal(id, 弟子UIC.选中弟子()?.唯一ID);
    }

    /// <summary>
    /// Sorting by id makes the choice independent of the stored order, so preparation, request and
    /// assertion in one case all reach the same disciple.
    /// </summary>
    private static DiscipleRecord 首个甲(PlayerState p) =>
        p.Disciples.Where(d => DiscipleGrowth.GradeOf(d.Id) == 品质.甲).OrderBy(d => d.Id).First();

    /// <summary>
    /// Single throws unless exactly one disciple meets the first breakthrough requirement, so the
    /// demo world's seed must keep one such veteran and no second.
    /// </summary>
    private static DiscipleRecord 老手(PlayerState p) => p.Disciples.Single(d => d.Breakthrough >= 弟子飞升C.突破数需求[0]);

    /// <summary>
    /// Takes the first of the grade in stored order and throws when the player has none.
    /// </summary>
    private static DiscipleRecord 首个(PlayerState p, 品质 grade) => p.Disciples.First(d => DiscipleGrowth.GradeOf(d.Id) == grade);

    /// <summary>
    /// Picks the first disciple that has a row in the awakening table; the others have nothing to
    /// awaken.
    /// </summary>
    private static int 觉醒弟子(PlayerState p) => p.Disciples.First(d => GameConfig.弟子觉醒config.ContainsKey(d.Id)).Id;

    /// <summary>
    /// Scenarios by name. Each gets a logged-in game, works on its own snapshots and asserts inside
    /// the lambda; the theory below only starts it and checks the server's problem list.
    /// </summary>
    private static readonly Dictionary<string, Action<演示游戏>> 往返 = new()
    {
        ["经脉"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            var d = 首个甲(前);
            // The disciple must start with some progress, otherwise the comparison of client and
            // world below would pass on zeros alone.
            Assert.True(d.穴位 + d.小经脉 + d.MeridianStage > 0);
            var 屏 = 打开<弟子经脉C>(游戏, 弟子经脉C.模块名, d.Id);
            var 客 = 库.根据唯一ID获取弟子(d.Id)!;
            // The client's record must match before anything is spent, so a later mismatch points
            // to the action and not to the login data.
            Assert.Equal((d.MeridianStage, d.小经脉, d.穴位, d.经脉加成[2]), (客.已经激活大经脉num, 客.已经激活小经脉num, 客.当前已经激活穴位num, 客.经脉加血));

            屏.冲穴();
            var 后 = 状态(游戏);
            var 记 = 后.DiscipleOrNull(d.Id)!;
            // The price comes from the small-meridian count before the step, with integer
            // division: a count of 3 costs (3 + 16) / 2 = 9.
            Assert.Equal(前.Ledger.功力 - (d.小经脉 + 16) / 2, 后.Ledger.功力);
            Assert.True(记.经脉加成.Sum() > d.经脉加成.Sum());
            Assert.Equal(后.Ledger.功力, 资源管理器.功力num);
            // 客 was fetched before the request and is not fetched again, so the client has to
            // update that same record in place.
            Assert.Equal((记.MeridianStage, 记.小经脉, 记.穴位), (客.已经激活大经脉num, 客.已经激活小经脉num, 客.当前已经激活穴位num));

            屏.一键冲穴();
            记 = 状态(游戏).DiscipleOrNull(d.Id)!;
            Assert.Equal(0, 记.穴位);
            // One call finishes the current small meridian, and the count wraps after eight: from
            // 2 it becomes 3, from 7 it becomes 0. The expectation counts from the state before
            // both actions, so the single step above must not already have completed it.
            Assert.Equal((d.小经脉 + 1) % 8, 记.小经脉);
            Assert.Equal((记.MeridianStage, 记.小经脉, 0), (客.已经激活大经脉num, 客.已经激活小经脉num, 客.当前已经激活穴位num));
            Assert.Equal(记.经脉加成[0], 客.经脉加攻);
            Assert.Equal(状态(游戏).Ledger.功力, 资源管理器.功力num);
        },
        ["觉醒"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            int id = 觉醒弟子(前);
            var 屏 = 打开<弟子觉醒C>(游戏, 弟子觉醒C.模块名, id);
            Assert.Equal(前.觉醒令[id], 屏.弟子觉醒令num);

            // The screen numbers the first entry 1, while its price below sits at index 0.
            屏.激活词条方法(1);
            var 后 = 状态(游戏);
            Assert.Equal(1, 后.DiscipleOrNull(id)!.觉醒重数);
            Assert.Equal(前.觉醒令[id] - 弟子觉醒C.觉醒令需求[0], 后.觉醒令[id]);
            Assert.Equal(1, 库.根据唯一ID获取弟子(id)!.觉醒重数);
            // The screen is filled again before its token count is read, so the check covers what
            // a refresh shows.
            屏.数据填充();
            Assert.Equal(后.觉醒令[id], 屏.弟子觉醒令num);
        },
        ["飞升"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            var d = 老手(前);
            // The ascension screen is opened without an id and works on the list's selection, so
            // this has to come first.
            选中(游戏, d.Id);
            var 屏 = 打开<弟子飞升C>(游戏, 弟子飞升C.模块名);

            屏.飞升方法();
            var 后 = 状态(游戏);
            Assert.Equal(1, 后.DiscipleOrNull(d.Id)!.飞升重数);
            Assert.Equal(前.Bag[弟子飞升C.舍利子ID] - 弟子飞升C.舍利子需求[0], 后.Bag[弟子飞升C.舍利子ID]);
            Assert.Equal(后.Bag[弟子飞升C.舍利子ID], 背包config.获取道具数量(弟子飞升C.舍利子ID));
            Assert.Equal(1, 库.根据唯一ID获取弟子(d.Id)!.飞升重数);
        },
        ["声望"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            var d = 首个甲(前);
            Assert.True(d.声望等级 > 0);
            选中(游戏, d.Id);
            var 屏 = 打开<弟子声望C>(游戏, 弟子声望C.模块名);
            var 客 = 库.根据唯一ID获取弟子(d.Id)!;
            Assert.Equal((d.声望星级, d.声望等级, Reputation.Bonus(d)[0]), (客.声望星级, 客.声望等级, 客.声望攻));

            // The price row is the one for the star and level being left, so it is looked up from
            // the snapshot taken before the upgrade.
            var 行 = 声望数据.查找(d.声望星级, d.声望等级)!;
            屏.升级弟子声望接口();
            var 后 = 状态(游戏);
            var 记 = 后.DiscipleOrNull(d.Id)!;
            Assert.Equal(d.声望等级 + 1, 记.声望等级);
            Assert.Equal(前.Bag[弟子声望C.灵气ID] - 行.所需声望, 后.Bag[弟子声望C.灵气ID]);
            Assert.Equal(前.Ledger.银两 - 行.所需银两, 后.Ledger.银两);
            foreach (var 珠 in 行.所需灵珠)
            {
                // Each listed pearl costs one. The default covers a bag entry that is gone after
                // its last pearl is spent, while the direct index on the earlier bag demands that
                // the pearl was there.
                Assert.Equal(前.Bag[珠] - 1, 后.Bag.GetValueOrDefault(珠));
                Assert.Equal(后.Bag.GetValueOrDefault(珠), 背包config.获取道具数量(珠));
            }
            Assert.Equal(后.Bag[弟子声望C.灵气ID], 背包config.获取道具数量(弟子声望C.灵气ID));
            Assert.Equal(后.Ledger.银两, 资源管理器.银两);
            var 加成 = Reputation.Bonus(记);
            Assert.True(加成[0] > Reputation.Bonus(d)[0]);
            // Index 0 of the bonus is the attack part and index 3 the one shown as 声望内.
            Assert.Equal((记.声望等级, 加成[0], 加成[3]), (客.声望等级, 客.声望攻, 客.声望内));
        },
        ["灵珠"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            // Pearl ids run on from the first one, and the pearl four places later is the one that
            // four of 白 merge into.
            int 白 = 声望数据.首个灵珠, 绿 = 白 + 4;
            var 屏 = 打开<灵珠UIC>(游戏, 灵珠UIC.模块名);

            屏.操作数据源单行(0, 1);
            屏.分解灵珠接口();
            var 后 = 状态(游戏);
            Assert.Equal(前.Bag[白] - 1, 后.Bag[白]);
            Assert.Equal(前.Bag[弟子声望C.灵气ID] + PearlRequests.每颗灵气, 后.Bag[弟子声望C.灵气ID]);

            // Row 4 of the list is the pearl with id 白 + 4, the product of the merge and not its
            // material.
            屏.操作数据源单行(4, 0);
            屏.合成灵珠接口();
            后 = 状态(游戏);
            // Counted from the first snapshot: one pearl broken down plus four merged makes five.
            Assert.Equal(前.Bag[白] - 5, 后.Bag[白]);
            Assert.Equal(前.Bag[绿] + 1, 后.Bag[绿]);
            foreach (var id in new[] { 白, 绿, 弟子声望C.灵气ID })
                Assert.Equal(后.Bag[id], 背包config.获取道具数量(id));
        },
        ["转生"] = 游戏 =>
        {
            var 前 = 状态(游戏);
            var d = 老手(前);
            var 屏 = 打开<天池转生C>(游戏, 天池转生C.模块名);
            // The selection notification carries a position in the candidate list, not an id, and
            // FindIndex gives -1 if the veteran is not a candidate.
            int 候选 = 库.天池转生弟子列表.FindIndex(x => x.唯一ID == d.Id);
            Assert.True(候选 >= 0);
            屏.选择转生弟子(new Notification(null, 天池转生C.选择通知, 候选));
            // Worked out from the disciple as it was before rebirth; the same yield then serves to
            // check the preview and the stored result.
            var 所得 = RebirthRequests.YieldOf(d);
            Assert.Equal((所得.Potential, 所得.Pills, 所得.Instruction), (屏.预览潜力, 屏.预览培养丹, 屏.预览指点经验));

            屏.转生接口();
            var 后 = 状态(游戏);
            var 记 = 后.DiscipleOrNull(d.Id)!;
            Assert.Equal((1, d.Potential + 所得.Potential), (记.天池转生状态, 记.Potential));
            Assert.Equal(前.指点经验 + 所得.Instruction, 后.指点经验);
            Assert.Equal(前.Bag[天池转生C.培养丹ID] + 所得.Pills, 后.Bag[天池转生C.培养丹ID]);
            Assert.Equal(后.Bag[天池转生C.培养丹ID], 背包config.获取道具数量(天池转生C.培养丹ID));
            var 客 = 库.根据唯一ID获取弟子(d.Id)!;
            Assert.Equal((1, 记.Potential), (客.天池转生状态, 客.弟子剩余潜力));
            Assert.DoesNotContain(库.天池转生弟子列表, x => x.唯一ID == d.Id);
        },
        ["指点"] = 游戏 =>
        {
            改(游戏, p => p.Ledger.Level = 30);
            // The line above changes only the world's copy, so the client's sect level is set by
            // hand to agree with it.
            资源管理器.等级 = 30;
            var 前 = 状态(游戏);
            var d = 首个甲(前);
            var 屏 = 打开<指点C>(游戏, 指点C.模块名);
            Assert.Equal(前.指点经验, 屏.指点经验值);

            // Both buttons send the row within the disciple's grade list, not the id.
            屏.提升一级(new Notification(null, 指点C.提升一级通知, 行(d.Id)));
            var 后 = 状态(游戏);
            Assert.Equal(d.Level + 1, 后.DiscipleOrNull(d.Id)!.Level);
            Assert.True(后.指点经验 < 前.指点经验);
            Assert.Equal(后.指点经验, 屏.指点经验值);

            屏.提升五级(new Notification(null, 指点C.提升五级通知, 行(d.Id)));
            后 = 状态(游戏);
            var 记 = 后.DiscipleOrNull(d.Id)!;
            // One level from the first button and five from the second, counted from the first
            // snapshot.
            Assert.Equal(d.Level + 6, 记.Level);
            var 客 = 库.根据唯一ID获取弟子(d.Id)!;
            Assert.Equal((记.Level, 记.Experience, 记.攻), (客.弟子等级, 客.弟子经验值, 客.基础攻));
            Assert.Equal(后.指点经验, 屏.指点经验值);
        },
    };

    public static TheoryData<string> 往返名 => new(往返.Keys);

    [Theory]
    [MemberData(nameof(往返名))]
    public void 养成操作_世界存下新状态_客户端显示一致(string 名)
    {
        using var 游戏 = 进入();
        往返[名](游戏);
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>
    /// Refusals by name: 准备 edits the stored player so that one condition fails, and 请求 builds the
    /// packet from the snapshot taken after that edit. In 一键冲穴_功力只够一穴 the player can pay for
    /// exactly one step, yet the request must fail whole and open nothing.
    /// </summary>
    private static readonly Dictionary<string, (Action<PlayerState> 准备, Func<PlayerState, byte[]> 请求)> 拒绝 = new()
    {
        ["冲穴_功力不够"] = (p => p.Ledger.功力 = 0, p => 养成请求.冲穴(弟子经脉C.冲穴码, 首个甲(p).Id)),
        ["一键冲穴_功力只够一穴"] = (p => p.Ledger.功力 = Meridians.StepCost(首个甲(p)), p => 养成请求.冲穴(弟子经脉C.一键冲穴码, 首个甲(p).Id)),
        ["冲穴_乙级弟子"] = (_ => { }, p => 养成请求.冲穴(弟子经脉C.冲穴码, 首个(p, 品质.乙).Id)),
        ["冲穴_八重已满"] = (p => (首个甲(p).MeridianStage, 首个甲(p).小经脉, 首个甲(p).穴位) = (8, 0, 0), p => 养成请求.冲穴(弟子经脉C.冲穴码, 首个甲(p).Id)),
        ["冲穴_无此弟子"] = (_ => { }, _ => 养成请求.冲穴(弟子经脉C.一键冲穴码, 无此弟子)),
        ["经脉_无此弟子"] = (_ => { }, _ => 养成请求.经脉信息(无此弟子)),
        ["觉醒_令牌不够"] = (p => p.觉醒令[觉醒弟子(p)] = 9, p => 养成请求.弟子子码请求(弟子觉醒C.觉醒子码, 觉醒弟子(p))),
        ["觉醒_三条已激活"] = (p => p.DiscipleOrNull(觉醒弟子(p))!.觉醒重数 = 3, p => 养成请求.弟子子码请求(弟子觉醒C.觉醒子码, 觉醒弟子(p))),
        ["觉醒_没有觉醒词条"] = (_ => { }, p => 养成请求.弟子子码请求(弟子觉醒C.读取子码, 首个(p, 品质.乙).Id)),
        ["飞升_舍利子不够"] = (p => p.Bag[弟子飞升C.舍利子ID] = 49, p => 养成请求.弟子子码请求(弟子飞升C.飞升子码, 老手(p).Id)),
        ["飞升_突破不够"] = (_ => { }, p => 养成请求.弟子子码请求(弟子飞升C.飞升子码, 首个甲(p).Id)),
        ["飞升_四重已满"] = (p => 老手(p).飞升重数 = 4, p => 养成请求.弟子子码请求(弟子飞升C.飞升子码, 老手(p).Id)),
        ["飞升_无此弟子"] = (_ => { }, _ => 养成请求.弟子子码请求(弟子飞升C.读取子码, 无此弟子)),
        ["声望_缺一颗灵珠"] = (p => { (首个甲(p).声望星级, 首个甲(p).声望等级) = (0, 0); p.Bag.Remove(声望数据.首个灵珠 + 1); },
            p => 养成请求.弟子子码请求(弟子声望C.升级子码, 首个甲(p).Id)),
        ["声望_玄石不够"] = (p => p.Ledger.银两 = 9999, p => 养成请求.弟子子码请求(弟子声望C.升级子码, 首个甲(p).Id)),
        ["声望_魂魄不够"] = (p =>
        {
            var d = 首个甲(p);
            (d.声望星级, d.声望等级) = (3, 4);
            // Pearls, 灵气 and silver are all supplied here, so the missing souls removed below are
            // what the refusal rests on.
            foreach (var id in 声望数据.查找(3, 4)!.所需灵珠) p.Bag[id] = 1;
            p.Bag[弟子声望C.灵气ID] = 1000;
            p.Ledger.银两 = 10_000_000;
            p.Souls.Remove(d.Id);
        }, p => 养成请求.弟子子码请求(弟子声望C.升级子码, 首个甲(p).Id)),
        ["声望_最高星"] = (p => (首个甲(p).声望星级, 首个甲(p).声望等级) = (8, 0), p => 养成请求.弟子子码请求(弟子声望C.升级子码, 首个甲(p).Id)),
        ["声望_无此弟子"] = (_ => { }, _ => 养成请求.弟子子码请求(弟子声望C.读取子码, 无此弟子)),
        ["灵珠_分解多于所有"] = (_ => { }, p => 养成请求.灵珠(灵珠UIC.分解子码, 声望数据.首个灵珠, p.Bag[声望数据.首个灵珠] + 1)),
        ["灵珠_分解不是灵珠"] = (p => p.Bag[3] = 10, _ => 养成请求.灵珠(灵珠UIC.分解子码, 3, 1)),
        ["灵珠_合成第一阶"] = (_ => { }, _ => 养成请求.灵珠(灵珠UIC.合成子码, 声望数据.首个灵珠, 1)),
        ["灵珠_合成材料不够"] = (_ => { }, p => 养成请求.灵珠(灵珠UIC.合成子码, 声望数据.首个灵珠 + 4, p.Bag[声望数据.首个灵珠] / 4 + 1)),
        ["灵珠_数量为零"] = (_ => { }, _ => 养成请求.灵珠(灵珠UIC.分解子码, 声望数据.首个灵珠, 0)),
        ["转生_已转生"] = (p => 老手(p).天池转生状态 = 1, p => 养成请求.弟子子码请求(天池转生C.转生子码, 老手(p).Id)),
        ["转生_等级179"] = (p => 老手(p).Level = 179, p => 养成请求.弟子子码请求(天池转生C.转生子码, 老手(p).Id)),
        ["转生_乙级弟子"] = (p => 首个(p, 品质.乙).Level = 200, p => 养成请求.弟子子码请求(天池转生C.预览子码, 首个(p, 品质.乙).Id)),
        ["指点_经验不够"] = (p => (p.Ledger.Level, p.指点经验) = (30, 0), p => 养成请求.指点升级(指点C.一级子码, 首个甲(p).Id)),
        ["指点_已到等级上限"] = (p => (p.Ledger.Level, 首个甲(p).Level) = (2, 8), p => 养成请求.指点升级(指点C.五级子码, 首个甲(p).Id)),
        ["指点_丙级弟子"] = (p => p.Ledger.Level = 30, p => 养成请求.指点升级(指点C.一级子码, 首个(p, 品质.丙).Id)),
        ["指点_无此弟子"] = (p => p.Ledger.Level = 30, _ => 养成请求.指点升级(指点C.一级子码, 无此弟子)),
    };

    public static TheoryData<string> 拒绝名 => new(拒绝.Keys);

    [Theory]
    [MemberData(nameof(拒绝名))]
    public void 不能做的养成_失败且状态不变(string 名)
    {
        using var 游戏 = 进入();
        var (准备, 请求) = 拒绝[名];
        改(游戏, 准备);
        // Taken after the preparation, so the comparison at the end sees only what the request
        // itself did.
        var 前 = 状态(游戏);
        var 前文 = JsonSerializer.Serialize(前);

        // The packet goes straight to the server and skips the screens, so the refusal tested is
        // the world's own.
        var 回复 = 服务器请求C.提交byte(请求(前));

        // The first reply byte is 0 for a refusal and 1 for success.
        Assert.Equal(0, 回复![0]);
        Assert.Equal(前文, JsonSerializer.Serialize(状态(游戏)));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 五级指点临近上限_只升到上限_只付这几级()
    {
        using var 游戏 = 进入();
        // Sect level 3 caps disciples at level 12, so from level 10 only two of the five levels
        // can be gained. Experience starts at 0, so both are paid in full.
        改(游戏, p => (p.Ledger.Level, 首个甲(p).Level, 首个甲(p).Experience) = (3, 10, 0));
        var 前 = 状态(游戏);
        var d = 首个甲(前);
        long 所需 = 0;
        // Adds the prices of levels 10 and 11, that is of the steps 10 to 11 and 11 to 12.
        for (int level = 10; level < 12; level++)
            所需 += DiscipleGrowth.NextLevelExperience(new DiscipleRecord { Id = d.Id, Level = level });

        Assert.Equal(1, 服务器请求C.提交byte(养成请求.指点升级(指点C.五级子码, d.Id))![0]);

        var 后 = 状态(游戏);
        Assert.Equal(12, 后.DiscipleOrNull(d.Id)!.Level);
        Assert.Equal(前.指点经验 - 所需, 后.指点经验);
    }
}
