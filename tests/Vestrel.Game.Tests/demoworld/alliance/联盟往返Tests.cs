/*
 * Drives the alliance page and its raw requests against a demo world whose clock starts on Monday
 * morning and is moved by hand. The first theory picks a scenario by its text, calls the page's
 * methods, and compares the page's fields and the static 联盟Data with the player's stored snapshot.
 * The second prepares a state in which one request must be refused, then checks the status byte
 * and that the stored state is unchanged. Both start from 进入 and reach an alliance either by
 * founding one (建盟) or by joining a rival's (入盟), which decides whether the player leads it.
 */
using System.Text.Json;
using Vestrel.DemoWorld.alliance;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// Each of the alliance's requests once, through the page's own request method and reader against
/// the demo world: the page's fields and the world's stored state agree, and nothing is refused.
/// Refused actions answer their failure status and leave the stored state as it was.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 联盟往返Tests
{
    /// <summary>
    /// Each text must equal a case label of the switch exactly: that switch has no default, so a
    /// row without a label would run no steps.
    /// </summary>
    public static TheoryData<string> 请求 => new()
    {
        "浏览申请 127 167 169 171", "成员公告除名 34 38 36", "弹劾 39", "参拜点睛 162-164", "猜拳 165-166",
        "红点 133 142", "竞猜 73 74 83", "阶段战斗 18 64 79 159", "宗门页 150-158",
    };

    /// <summary>
    /// Joins a rival alliance, so the player is a member and not its leader.
    /// </summary>
    private static 联盟C 入盟(演示游戏 游戏)
    {
        备足(游戏);
        var 页 = 打开联盟(游戏);
        页.向服务器读取联盟列表_new();
        // The row number is the alliance's position in the list just read, so the list has to be
        // loaded first; the resource read afterwards brings the page up to date with the new
        // membership.
        页.申请联盟(行("申请联盟", 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == 会收的联盟(游戏))));
        页.向服务器读取资源信息();
        return 页;
    }

    [Theory]
    [MemberData(nameof(请求))]
    public void 页面请求经演示世界往返_页面与存档一致(string 请求)
    {
        // The clock starts at 09:00 on Monday, and the hour offsets in the cases count from there:
        // 12.7 hours later is 21:42.
        var 钟 = 周一上午();
        using var 游戏 = 进入(钟);
        var key = 玩家key(游戏);
        switch (请求)
        {
            case "浏览申请 127 167 169 171":
            {
                var 页 = 打开联盟(游戏);
                页.向服务器读取联盟列表_new();
                Assert.Equal(RivalAlliances.All.Count, 联盟Data.联盟列表newList.Count);
                Assert.Equal(RivalAlliances.All[0].Leader.Name, 联盟Data.联盟列表newList[0].盟主名字);
                页.向服务器读取联盟列表();
                Assert.Equal(RivalAlliances.All.Count, 联盟Data.联盟列表List.Count);
                int id = 会收的联盟(游戏);
                页.申请联盟(行("申请联盟", 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == id)));
                // The leader took the sect in at once, and the page read it so.
                Assert.Equal(id, 页.联盟ID);
                Assert.Equal(id, 存档(游戏).Alliance.Current!.Id);
                // Asking for the verdict again after being taken in must leave the membership as
                // it is.
                页.查询审批结果();
                Assert.Equal(id, 页.联盟ID);
                页.向服务器读取资源信息();
                Assert.Equal(RivalAlliances.Find(id)!.Leader.Key, 联盟Data.联盟盟主ID);
                break;
            }
            case "成员公告除名 34 38 36":
            {
                var 页 = 建盟(游戏);
                页.向服务器读取联盟申请列表();
                // Approving the first applicant gives the founder a second member, who then sits
                // in row 1 and is the one expelled below.
                页.同意审批(行("同意审批", 0));
                页.向服务器读取联盟成员列表();
                Assert.Equal(2, 联盟Data.联盟成员List.Count);
                // The colour tags check that markup in a notice reaches the page and the store
                // unchanged.
                const string 公告 = "<color=#FF0000>周四</color>集合";
                页.输入框容器["Inp_修改公告"].Text = 公告;
                页.修改联盟公告接口();
                Assert.Equal(公告, 页.联盟公告);
                Assert.Equal(公告, 存档(游戏).Alliance.Current!.Notice);
                钟.Advance(TimeSpan.FromDays(3)); // Thursday: expelling is allowed again.
                页.除名按钮(行("除名按钮", 1));
                页.确认除名成员方法();
                Assert.Equal(1, 页.联盟人数);
                Assert.Single(存档(游戏).Alliance.Current!.Members);
                break;
            }
            case "弹劾 39":
            {
                var 页 = 入盟(游戏);
                页.向服务器读取联盟成员列表();
                // The member list read also brings this flag, and it must allow impeachment before
                // the player can take the leader's place.
                Assert.Equal(1, 联盟Data.是否可弹劾);
                页.确认弹劾方法();
                Assert.Equal(key, 联盟Data.联盟盟主ID);
                Assert.Equal(key, 存档(游戏).Alliance.Current!.LeaderKey);
                break;
            }
            case "参拜点睛 162-164":
            {
                var 页 = 入盟(游戏);
                页.向服务器读取参拜盟主信息();
                Assert.Equal(RiteRequests.Champion.Leader.Name, 页.参拜盟主盟主名字);
                var 元宝 = 存档(游戏).Ledger.元宝;
                页.参拜盟主方法();
                Assert.Equal(1, 页.今日参拜盟主次数);
                Assert.True(存档(游戏).Ledger.元宝 > 元宝);
                var 经验 = 页.联盟经验;
                页.点睛方法(2);
                Assert.Equal(1, 页.今日是否点睛);
                var 后 = 存档(游戏);
                Assert.True(后.Alliance.ChoreDone);
                // The sum of both balances is compared, because a price may be split between 元宝
                // and 金叶子.
                Assert.Equal(后.Ledger.元宝 + 后.Ledger.金叶子, 资源管理器.元宝 + 资源管理器.金叶子);
                Assert.Equal((后.Alliance.Current!.Level, 后.Alliance.Current.Experience), (页.联盟等级, 页.联盟经验));
                // The equality above would also hold if nothing had moved; this shows that the
                // rite really added experience.
                Assert.NotEqual(经验, 页.联盟经验);
                break;
            }
            case "猜拳 165-166":
            {
                var 页 = 入盟(游戏);
                页.读取猜拳信息接口();
                Assert.NotEqual("", 页.守方名字);
                页.选择猜拳(1);
                // The first throw is settled at once against the defender named above. The second
                // gives result 0 and puts this sect's name in the defender's place, where it
                // waits.
                Assert.True(页.猜拳胜负结果 is 1 or 2);
                页.选择猜拳(2);
                Assert.Equal(0, 页.猜拳胜负结果);
                Assert.Equal(DemoAccount.SectName, 页.守方名字);
                var 银两 = 存档(游戏).Ledger.银两;
                钟.Advance(TimeSpan.FromMinutes(31));
                // The reward arrives with this read once 31 minutes have passed: silver rises by
                // 42000 and the newest record shows result 4, while the day's count stays at the
                // two throws made.
                页.读取猜拳信息接口();
                Assert.Equal(银两 + 42000, 存档(游戏).Ledger.银两);
                Assert.Equal(4, 页.联盟猜拳战绩List[0].结果);
                Assert.Equal(2, 页.今日猜拳次数);
                break;
            }
            case "红点 133 142":
            {
                建盟(游戏);
                Assert.Equal(1, 联盟Data.读取联盟申请红点接口());
                // A new alliance is below the tournament's level: its page offers no sign-up, so nothing reminds of one.
                Assert.Equal(0, 联盟Data.读取紫禁之巅报名面板接口());
                // The level is set on the world's live player, not on a snapshot, so the next
                // request sees it.
                游戏.服务器.PlayerOrNull(玩家key(游戏))!.Alliance.Current!.Level = 联盟C.紫禁之巅开放等级;
                Assert.Equal(1, 联盟Data.读取紫禁之巅报名面板接口());
                // The reminder's way leads to a page that offers the sign-up.
                联盟C.instance!.GameObject.SetActive(false);
                var 页 = 打开联盟(游戏);
                Assert.True(页.按钮容器["紫禁之巅按钮"]!.GameObject.ActiveSelf);
                break;
            }
            case "竞猜 73 74 83":
            {
                钟.Advance(TimeSpan.FromHours(12.7)); // Monday 21:42: the favourites are out.
                var 页 = 打开联盟(游戏);
                页.查看预测冠军方法();
                var 源 = GameMainData.instance!;
                Assert.Equal(0, 联盟Data.竞猜联盟ID);
                页.支持按钮(行("支持按钮", 0));
                页.预测冠军接口();
                // Checked before the comparison, so that two zeros cannot count as a stored
                // prediction.
                Assert.True(联盟Data.竞猜联盟ID > 0);
                Assert.Equal(联盟Data.竞猜联盟ID, 存档(游戏).Alliance.Predicted);
                页.详情按钮(行("详情按钮", 0));
                Assert.NotEmpty(联盟Data.支持联盟成员详情Dic[联盟Data.竞猜联盟ID]);
                Assert.NotNull(源);
                break;
            }
            case "阶段战斗 18 64 79 159":
            {
                var 页 = 建盟(游戏);
                // The track is chosen before signing up, and both happen on Monday morning, before
                // the clock passes the first screening.
                页.选择赛道(1);
                页.报名紫禁之巅接口();
                钟.Advance(TimeSpan.FromHours(12.1)); // Monday 21:06: the first screening is decided.
                页.向服务器读取本阶段战斗数据();
                Assert.NotEmpty(页.本阶段战斗数据List);
                var 块 = 发送(联盟请求.一字节子码(联盟请求.阶段回放子码, 0));
                Assert.Equal(1, 块[0]);
                页.战斗回放(行("战斗回放", 0));
                钟.Advance(TimeSpan.FromDays(1)); // Tuesday 21:06: the final results are not out yet.
                页.向服务器读取紫禁之巅最终结果();
                Assert.Equal(TournamentWeek.BeyondTwentieth, 页.紫禁之巅所在联盟最终排名);
                页.查询紫禁之巅排行榜接口();
                Assert.Equal(20, 页.联盟榜List.Count);
                break;
            }
            case "宗门页 150-158":
            {
                var 页 = 建盟(游戏);
                页.选择赛道(3);
                页.报名紫禁之巅接口();
                // Sent without the page, so the stored entry is what proves that the choice of 2
                // was kept.
                Assert.Equal(1, 发送(联盟请求.一字节子码(联盟请求.第二阶段属性子码, 2))[0]);
                Assert.Equal(2, 存档(游戏).Alliance.Entry!.SecondBonus);
                钟.Advance(TimeSpan.FromHours(36.5)); // Tuesday 21:30: every sect round is decided.
                UIManager.instance!.OpenUI_不关闭其他UI(紫禁之巅C.模块名, "");
                游戏.主机.Step();
                var 宗门 = 游戏.界面(紫禁之巅C.模块名).GetComponent<紫禁之巅C>()!;
                宗门.读取对阵表信息();
                Assert.Equal(16, 宗门.对阵表.Count);
                宗门.读取8强晋级接口();
                宗门.读取冠军接口();
                Assert.Equal(8, 宗门.晋级序号_8强.Count);
                // The champion must be among the eight who advanced, which ties the two separate
                // reads to the same bracket.
                Assert.Contains(宗门.冠军序号, 宗门.晋级序号_8强);
                宗门.查看宗门详情方法(宗门.冠军序号);
                宗门.向服务器读取最终结果接口();
                var 回放 = 发送(联盟请求.两字节子码(联盟请求.宗门回放子码, 1, 2));
                Assert.Equal(1, 回放[0]);
                break;
            }
        }
        Assert.Empty(问题(游戏));
    }

    /// <summary>
    /// Each row pairs a situation with the status byte its refusal must return; 非盟主审批 has no label
    /// of its own and runs in the default branch.
    /// </summary>
    public static TheoryData<string, byte> 拒绝 => new()
    {
        { "灵石不足建盟", 联盟C.创建灵石不足 }, { "不存在的联盟回放", 0 }, { "点睛第二次", 0 }, { "出拳等待中", 0 },
        { "周一除名", 0 }, { "重复报名", TournamentRequests.AlreadySignedUp }, { "申请不存在的联盟", 0 }, { "非盟主审批", 0 },
    };

    [Theory]
    [MemberData(nameof(拒绝))]
    public void 拒绝的动作回失败码_存档不变(string 情形, byte 状态)
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入(钟);
        byte[] 请求;
        switch (情形)
        {
            case "灵石不足建盟":
            {
                // The two balances add up to one less than the price: 150 + (FoundingPrice - 151)
                // = FoundingPrice - 1. The refusal therefore has to come from the total.
                var 现 = 游戏.服务器.PlayerOrNull(玩家key(游戏))!.Ledger;
                (现.元宝, 现.金叶子) = (150, Alliances.FoundingPrice - 151);
                请求 = 联盟请求.创建("白云盟");
                break;
            }
            case "不存在的联盟回放":
                建盟(游戏);
                钟.Advance(TimeSpan.FromDays(1.5)); // Tuesday 21:00 and later: every round is decided.
                请求 = 联盟请求.回放(999_999, 1, 0);
                break;
            case "点睛第二次":
                建盟(游戏);
                Assert.Equal(1, 发送(联盟请求.一字节(联盟请求.点睛码, 1))[0]);
                请求 = 联盟请求.一字节(联盟请求.点睛码, 1);
                break;
            case "出拳等待中":
                建盟(游戏);
                Assert.Equal(1, 发送(联盟请求.一字节(联盟请求.出拳码, 1))[0]);
                // Two throws are accepted, as in the round trip above; the second leaves the sect
                // waiting as defender, so a third is refused.
                Assert.Equal(1, 发送(联盟请求.一字节(联盟请求.出拳码, 1))[0]);
                请求 = 联盟请求.一字节(联盟请求.出拳码, 3);
                break;
            case "周一除名":
            {
                建盟(游戏);
                // The applicant is admitted first, so the expulsion names a real member and the
                // weekday is left as the reason to refuse.
                var 申请人 = 存档(游戏).Alliance.Current!.Applicants[0];
                Assert.Equal(1, 发送(联盟请求.审批(申请人, 1))[0]);
                请求 = 联盟请求.除名(申请人);
                break;
            }
            case "重复报名":
                建盟(游戏);
                Assert.Equal(1, 发送(联盟请求.一字节子码(联盟请求.报名子码, 1))[0]);
                请求 = 联盟请求.一字节子码(联盟请求.报名子码, 2);
                break;
            case "申请不存在的联盟":
                请求 = 联盟请求.申请(Rivals.Alliances + 1);
                break;
            default:
                // The player joins a rival's alliance and so is no leader, then tries to approve
                // another sect.
                Assert.Equal(1, 发送(联盟请求.申请(会收的联盟(游戏)))[0]);
                请求 = 联盟请求.审批(Rivals.All[2].Key, 1);
                break;
        }
        发送(联盟请求.无字段(联盟请求.资源码)); // a read first, so a day the clock moved into is rolled over before the comparison
        // The whole state is compared as JSON, so a change in any serialized field fails the test,
        // not just in the one the action concerns.
        var 前 = JsonSerializer.Serialize(存档(游戏), DemoServer.Json);
        // The answer must be the status byte alone, with nothing after it.
        Assert.Equal([状态], 发送(请求));
        Assert.Equal(前, JsonSerializer.Serialize(存档(游戏), DemoServer.Json));
    }
}
