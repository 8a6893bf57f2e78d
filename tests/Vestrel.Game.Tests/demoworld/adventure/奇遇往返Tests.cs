/*
 * Runs one round trip per adventure feature against the demo world and checks that three views
 * agree: the screen's fields, the client's stores and the world's stored state. A single theory
 * takes a request name, enters the game at noon, keeps a snapshot in 前, and switches to the block
 * that opens the screen and calls its request methods. The block then takes a second snapshot, 后,
 * and compares it with 前 for the effect and with the client for agreement. Blocks that need a sect
 * with some past write it into the server's state, or move the clock, before opening the screen.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// The hub's requests through the client's own request methods and readers against the demo
/// world: what the screen and the client's stores show afterwards is what the world stored.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇往返Tests
{
    /// <summary>
    /// Each entry has to equal a case label of the switch below, character for character, because
    /// the label is what selects the block and the switch has no default.
    /// </summary>
    public static TheoryData<string> 请求 =>
    [
        "开关 230", "参拜 202-203", "吃鸡 204-205", "升级奖励 255/14-15", "掌门诀 213-214", "行舟 252-253", "闭关 210-212",
        "香香 174-177", "棋局 231-233 245", "许愿 255/177-182", "财神 215-216", "红包 225-226", "排行 255/119-120",
        "累计消费 241-243", "水阁 255/106-109 87", "灵气阁 255/161-162", "铁匠 255/167", "侠义商店 255/85", "高人 255/8",
        "钱庄 222-223", "赞助返利 255/96-97", "累计赞助 255/126", "练功 207-209", "千里传音 172",
    ];

    [Theory]
    [MemberData(nameof(请求))]
    public void 客户端请求经演示世界往返_界面与存储即世界状态(string 请求)
    {
        // The clock is kept in a variable because the red packet case moves it forward days later;
        // the noon start is what lets the meal case see hour 12 and eat the midday meal.
        var 钟 = 午时();
        using var 游戏 = 进入(钟);
        // Taken before any action, since the blocks compare later amounts with it. A block that
        // changes the starting conditions and needs its amounts afterwards has to take it again,
        // as the red packet case does.
        var 前 = 存档(游戏);

        switch (请求)
        {
            case "开关 230":
            {
                UIManager.instance!.OpenUI("奇遇", "99");
                游戏.主机.Step();
                var 奇遇 = 游戏.界面("奇遇").GetComponent<奇遇C>()!;
                // Except leaves the names missing from the hub's open list, so an empty result
                // means all eleven are open; further open names would not fail the check.
                var 缺 = new[] { "钱庄", "财神到", "升级奖励", "侠客行", "侠义商店", "赞助返利", "棋局", "郡主出游", "累计消费", "累计赞助", "许愿台" }.Except(奇遇.开放奇遇id);
                Assert.Empty(缺);
                Assert.Equal(1, 奇遇.是否开启赞助功能);
                break;
            }
            case "参拜 202-203":
            {
                var 屏 = 打开<参拜C>(游戏, "参拜");
                屏.参拜接口();
                var 后 = 存档(游戏);
                Assert.Equal((1, 1), (屏.今日参拜情况, 屏.已参拜次数));
                Assert.Equal((true, 1), (后.Adventure.WorshippedToday, 后.Adventure.Worships));
                // The amount of silver is not fixed here, only that it rose; the next check then
                // holds the client to the exact stored figure.
                Assert.True(后.Ledger.银两 > 前.Ledger.银两);
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                break;
            }
            case "吃鸡 204-205":
            {
                var 屏 = 打开<吃鸡C>(游戏, "吃鸡");
                Assert.Equal(12, 屏.dateTime.Hour);
                屏.吃叫花鸡接口();
                var 后 = 存档(游戏);
                Assert.Equal(1, 屏.吃中午叫花鸡情况);
                Assert.True(后.Adventure.NoonMeal);
                // Stamina is checked only for agreement between client and world, not for a gain,
                // so the meal itself is proved by the NoonMeal flag.
                Assert.Equal(后.Ledger.Pools[0], 资源管理器.体力);
                break;
            }
            case "升级奖励 255/14-15":
            {
                var 屏 = 打开<升级奖励C>(游戏, "升级奖励");
                屏.领取奖励方法(0);
                var 后 = 存档(游戏);
                Assert.True(后.Adventure.LevelRewards[0]);
                Assert.Equal(前.Ledger.元宝 + 50, 后.Ledger.元宝);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "掌门诀 213-214":
            {
                var 屏 = 打开<掌门诀C>(游戏, "掌门诀");
                按(屏, "升级攻字诀");
                var 魂魄 = 新弟子数据C.instance!.弟子魂魄列表;
                // The picker takes a position in the soul list, not an id, so the first held soul
                // of grade 丙 is found by index.
                var 序 = 魂魄.FindIndex(m => m.数量 > 0 && Vestrel.Game.tables.GameConfig.弟子config[m.唯一ID].品质 == Vestrel.Game.tables.品质.丙);
                // The id is read before the upgrade, because the upgrade uses up the whole stack
                // and the entry leaves the list, after which the index no longer points at it.
                var id = 魂魄[序].唯一ID;
                屏.选择魂魄(序, 0);
                按(屏, "升级字诀");
                var 后 = 存档(游戏);
                Assert.False(后.Souls.ContainsKey(id));
                Assert.DoesNotContain(新弟子数据C.instance.弟子魂魄列表, m => m.唯一ID == id);
                Assert.Equal(后.Adventure.SkillLevels[1].ToString(), 游戏.文本(游戏.界面("掌门诀"), "T攻字诀等级"));
                // Level and progress are folded into one number so that a level gained with
                // progress falling back still counts as growth: level 1 at 900 gives 1900, level 2
                // at 50 gives 2050.
                Assert.True(后.Adventure.SkillLevels[1] * 1000 + 后.Adventure.SkillProgress[1] > 前.Adventure.SkillLevels[1] * 1000 + 前.Adventure.SkillProgress[1]);
                break;
            }
            case "行舟 252-253":
            {
                var 屏 = 打开<行舟C>(游戏, "行舟");
                屏.选择行舟弟子方法(新弟子数据C.instance!.根据ID获取甲弟子(0)!.唯一ID);
                屏.行舟方法();
                var 后 = 存档(游戏);
                Assert.Equal((1, 1), (屏.今日已行舟次数, 后.Adventure.TripsToday));
                // The soul won is read from the screen, and the sect may have held none of it, so
                // a missing entry counts as 0: 0 before plus 3 won must be 3 stored.
                Assert.Equal(前.Souls.GetValueOrDefault(屏.获得魂魄弟子id) + 屏.获得魂魄数量, 后.Souls[屏.获得魂魄弟子id]);
                Assert.Equal(后.Bag[行舟C.行舟令], 背包config.获取道具数量(行舟C.行舟令));
                break;
            }
            case "闭关 210-212":
            {
                var 屏 = 打开<闭关C>(游戏, "闭关");
                // The handler is called directly with a notification whose text is "0", which
                // takes the place of tapping a row in the disciple picker.
                屏.选择闭关弟子(new Notification(null, 闭关C.选择通知, "0"));
                var 中 = 存档(游戏);
                Assert.Equal(中.Adventure.SecludedId, 屏.当前闭关弟子id);
                Assert.Equal(前.Bag[闭关C.闭关卷轴] - 1, 中.Bag[闭关C.闭关卷轴]);
                // Kept before leaving seclusion, because that resets the stored id to 0 and the
                // disciple must still be found afterwards.
                var id = 屏.当前闭关弟子id;
                按(屏, "确认破关");
                var 后 = 存档(游戏);
                Assert.Equal(0, 后.Adventure.SecludedId);
                Assert.Equal(1, 后.Disciples.Single(d => d.Id == id).闭关等级);
                Assert.Equal(1, 新弟子数据C.instance!.根据唯一ID获取弟子(id)!.闭关等级);
                // The cost of 115 is checked on the sum of both currencies, so the split between
                // them does not matter here; the next line compares each one with the client.
                Assert.Equal(前.Ledger.元宝 + 前.Ledger.金叶子 - (22 * 5 + 5), 后.Ledger.元宝 + 后.Ledger.金叶子);
                Assert.Equal((后.Ledger.元宝, 后.Ledger.金叶子), (资源管理器.元宝, 资源管理器.金叶子));
                break;
            }
            case "香香 174-177":
            {
                var 屏 = 打开<香香商店C>(游戏, 香香商店C.模块名);
                屏.打开积分转盘面板();
                屏.转转盘();
                屏.点击兑换道具(0);
                屏.点击购买方法();
                var 后 = 存档(游戏);
                Assert.Equal((1, 1), (屏.今日已转培养丹次数, 后.Adventure.PillSpins));
                Assert.Equal(后.Adventure.FragrancePoints, 屏.香香积分);
                Assert.Equal(后.Bag[香香商店C.培养丹道具], 背包config.获取道具数量(香香商店C.培养丹道具));
                // The gain of 10000 silver is the net result of the spin, the exchange and the
                // purchase together.
                Assert.Equal(前.Ledger.银两 + 10000, 后.Ledger.银两);
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                break;
            }
            case "棋局 231-233 245":
            {
                // A new sect has drawn nothing: it has drawn all but one of what the first milestone asks.
                int 已下 = Vestrel.DemoWorld.adventure.ChessRequests.Milestones[0] - 1;
                游戏.服务器.PlayerOrNull(前.PlayerKey)!.Adventure.ChessPlaced = 已下;
                // Opened only after the count is written, so the screen loads one short of the
                // milestone and the single silver move below reaches it.
                var 屏 = 打开<棋局C>(游戏, "棋局");
                Assert.Equal(已下, 屏.已下棋数);
                按(屏, "银两下子");
                // Milestones are numbered from 1 in the request but from 0 in both arrays, so
                // claiming 1 sets index 0.
                屏.领取固定奖励接口(1);
                var 后 = 存档(游戏);
                Assert.Equal((后.Adventure.ChessPlaced, 后.Adventure.ChessSilverToday), (屏.已下棋数, 屏.今日已下银两次数));
                Assert.True(后.Adventure.ChessMilestones[0]);
                Assert.Equal(1, 屏.固定奖励领取情况[0]);
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                break;
            }
            case "许愿 255/177-182":
            {
                var 屏 = 打开<许愿台C>(游戏, "许愿台");
                Assert.Equal((前.Adventure.WishDisciple, 前.Adventure.WishTarget), (屏.许愿弟子ID, 屏.目标弟子ID));
                // A new sect has made no wish: the first box takes five, the first of them free.
                Assert.Equal(0, 屏.当前积分);
                // Each wish gives 10 points, so the box's requirement divided by 10 is the number
                // of wishes; five wishes make 50 points.
                int 次数 = 许愿台C.积分宝箱需求[0] / 10;
                for (int i = 0; i < 次数; i++) 屏.许愿寻仙方法();
                屏.点击积分宝箱(0);
                屏.领取积分宝箱奖励();
                var 后 = 存档(游戏);
                Assert.Equal(10 * 次数, 屏.当前积分);
                Assert.Equal(后.Adventure.WishPoints, 屏.当前积分);
                Assert.True(后.Adventure.WishBoxes[0]);
                // One wish is free, so five wishes pay for four. Both sums are made in long, which
                // keeps adding the two currencies from overflowing an int.
                Assert.Equal((long)前.Ledger.元宝 + 前.Ledger.金叶子 - (次数 - 1) * 许愿台C.单次价格, (long)后.Ledger.元宝 + 后.Ledger.金叶子);
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                break;
            }
            case "财神 215-216":
            {
                var 屏 = 打开<财神到C>(游戏, "财神到");
                屏.迎财神方法();
                var 后 = 存档(游戏);
                Assert.Equal((1, 1), (屏.已迎财神次数, 后.Adventure.WealthChances));
                // The draw costs 5 and pays back what the screen reports, so a yield of 8 leaves
                // the sect 3 up.
                Assert.Equal(前.Ledger.元宝 - 5 + 屏.本次迎财神所得, 后.Ledger.元宝);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "红包 225-226":
            {
                // The packet of a new sect's cycle is taken on its fourth day.
                钟.Advance(TimeSpan.FromDays(Vestrel.DemoWorld.adventure.RedPacketRequests.SpendingDays));
                // Taken again after the clock moves, so the amounts are compared from the claim
                // day and not from the first day.
                前 = 存档(游戏);
                var 屏 = 打开<郡主出游C>(游戏, "郡主出游");
                Assert.Equal(1, 屏.领奖励阶段);
                // Read before the claim, which empties the packet to 0.
                var 灵玉 = 屏.红包已放入金叶子;
                屏.领红包接口();
                var 后 = 存档(游戏);
                Assert.Equal((2, 0), (屏.领奖励阶段, 屏.红包已放入金叶子));
                Assert.Equal(前.Ledger.金叶子 + 灵玉, 后.Ledger.金叶子);
                Assert.Equal(后.Ledger.金叶子, 资源管理器.金叶子);
                Assert.Equal(后.Bag[3], 背包config.获取道具数量(3));
                break;
            }
            case "排行 255/119-120":
            {
                var 屏 = 打开<消费排行C>(游戏, "消费排行");
                屏.查询排行榜方法();
                Assert.Equal(前.Adventure.RankingSpent, 屏.本期消费金额);
                // The list of those ahead stops at ten: rank 4 gives four rows, rank 25 gives ten.
                Assert.Equal(Math.Min(屏.自己的排行榜排名, 10), 屏.在我之前List.Count);
                Assert.All(屏.在我之前List, r => Assert.Contains(Vestrel.DemoWorld.rivals.Rivals.All, s => s.Name == r.玩家名字));
                Assert.True(屏.在我之前List[0].消费金额 >= 屏.在我之前List[^1].消费金额);
                break;
            }
            case "累计消费 241-243":
            {
                // The first gift asks for more 灵石 spent than a new sect holds: the sect has spent it.
                游戏.服务器.PlayerOrNull(玩家(游戏))!.Adventure.CumulativeSpent = 累计消费C.礼包领取需要[0];
                var 屏 = 打开<累计消费C>(游戏, "累计消费");
                Assert.Equal(累计消费C.礼包领取需要[0], 屏.当前累计消费);
                按(屏, "领取累计消费礼包1");
                var 后 = 存档(游戏);
                Assert.Equal(1, 屏.领取情况[0]);
                Assert.True(后.Adventure.SpendingGifts[0]);
                Assert.Equal(后.Bag[3], 背包config.获取道具数量(3));
                break;
            }
            case "水阁 255/106-109 87":
            {
                var 屏 = 打开<水阁C>(游戏, "水阁");
                Assert.Equal(前.Adventure.WaterSlots.Select(s => s.ArtId), 屏.秘诀武功ID);
                屏.兑换秘诀方法(0);
                // The day's first box is the video's: the video starts, its reward is verified, the claim goes out.
                游戏.主机.Advance(奖励C.最短间隔 + 1f);
                屏.购买水阁匣方法();
                奖励C.调用方法();
                屏.刷新水阁方法();
                var 后 = 存档(游戏);
                // One manual more in total, after the exchange, the box and the refresh have all
                // run.
                Assert.Equal(前.Manuals.Count + 1, 后.Manuals.Count);
                Assert.Equal(后.Adventure.WaterTokens, 屏.库存秘诀令);
                Assert.Equal((1, 1), (屏.水阁匣今日已购买次数, 后.Adventure.WaterBoxesToday));
                // Compared after the refresh, so the screen must have taken over the new slots and
                // not kept those it opened with.
                Assert.Equal(后.Adventure.WaterSlots.Select(s => s.ArtId), 屏.秘诀武功ID);
                Assert.Equal((后.Ledger.元宝, 后.Ledger.AdvertPoints), (资源管理器.元宝, 资源管理器.广告积分));
                break;
            }
            case "灵气阁 255/161-162":
            {
                var 屏 = 打开<灵气阁C>(游戏, "灵气阁");
                屏.操作数据源单行(1, 0);
                屏.刷新灵气阁方法();
                var 后 = 存档(游戏);
                // The goods come from the earlier snapshot, because the refresh after the purchase
                // replaces the shelf and row 1 may then hold something else.
                var 货 = 前.Lists.Pavilion[1];
                Assert.Equal(前.Bag.GetValueOrDefault(货.ItemId) + 货.Amount, 后.Bag[货.ItemId]);
                Assert.Equal(后.Bag[198], 背包config.获取道具数量(198));
                // The 20 covers the purchase and the refresh together.
                Assert.Equal(前.Ledger.元宝 + 前.Ledger.金叶子 - 20, 后.Ledger.元宝 + 后.Ledger.金叶子);
                Assert.Equal(后.Lists.Pavilion[0].ItemId, ((灵气阁数据.运行data_)GameMainData.instance!.获取单行数据(灵气阁数据.编号, 0)!).道具ID);
                break;
            }
            case "铁匠 255/167":
            {
                var 屏 = 打开<隐世铁匠C>(游戏, "隐世铁匠");
                // The recipe is chosen by passing the scene object named after the equipment id,
                // so that object must exist under the screen.
                屏.打造方法(屏.GameObject.FindDeep("1002")!);
                屏.确认打造装备方法();
                var 后 = 存档(游戏);
                Assert.Contains(后.Equipment, e => e.Id == 1002);
                // One piece is made yet the count drops by one, so two are used up: five before,
                // minus two, plus one, leaves four.
                Assert.Equal(前.Equipment.Count - 1, 后.Equipment.Count);
                Assert.Equal(前.Bag[65] - 100, 后.Bag[65]);
                Assert.Equal(后.Bag[65], 背包config.获取道具数量(65));
                break;
            }
            case "侠义商店 255/85":
            {
                var 屏 = 打开<广告点商城C>(游戏, 广告点商城C.模块名);
                屏.操作数据源单行(4, 0);
                var 后 = 存档(游戏);
                Assert.Equal(前.Ledger.AdvertPoints - 5, 后.Ledger.AdvertPoints);
                Assert.Equal(后.Ledger.AdvertPoints, 资源管理器.广告积分);
                Assert.Equal(前.Bag.GetValueOrDefault(59) + 1, 后.Bag[59]);
                break;
            }
            case "高人 255/8":
            {
                var 屏 = 打开<高人传授C>(游戏, "高人传授");
                屏.操作数据源单行(0, 1);
                var 后 = 存档(游戏);
                Assert.Equal(前.Lists.Masters.Count - 1, 后.Lists.Masters.Count);
                // The item may be used up and its entry gone, which counts as 0; the earlier
                // snapshot must hold it, or the lookup throws.
                Assert.True(后.Bag.GetValueOrDefault(59) < 前.Bag[59]);
                // Ids of zero or less and id 44 are dropped first, because Single throws for an id
                // the world's disciples do not include.
                foreach (var id in 阵容数据.获取经验位阵容组().Where(i => i is > 0 and not 44))
                {
                    var d = 后.Disciples.Single(x => x.Id == id);
                    var 客户端 = 新弟子数据C.instance!.根据唯一ID获取弟子(id)!;
                    Assert.Equal((d.Level, d.Experience), (客户端.弟子等级, 客户端.弟子经验值));
                }
                break;
            }
            case "钱庄 222-223":
            {
                var 屏 = 打开<钱庄C>(游戏, "钱庄");
                按(屏, "购买铜票");
                var 后 = 存档(游戏);
                Assert.Equal((1, 1), (屏.购买钱票类型, 后.Adventure.BankNote));
                Assert.Equal(前.Ledger.元宝 - 1000, 后.Ledger.元宝);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "赞助返利 255/96-97":
            {
                // The basin holds only what was sponsored, which the demo world never takes.
                付过款.给(游戏);
                var 屏 = 打开<赞助返利C>(游戏, "赞助返利");
                Assert.Equal(2, 屏.活动阶段);
                按(屏, "领取返利按钮");
                var 后 = 存档(游戏);
                Assert.Equal(1, 屏.今日返利领取情况);
                // 前 dates from before the payment was set up, so this also requires that setup to
                // leave 元宝 unchanged.
                Assert.Equal(前.Ledger.元宝 + 屏.返利领取金额, 后.Ledger.元宝);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "累计赞助 255/126":
            {
                // The tiers pay only for sponsorship, which the demo world never takes.
                付过款.给(游戏);
                var 屏 = 打开<累计赞助C>(游戏, "累计赞助");
                // Row 0 claims tier 0, which must then appear in the world's claimed list.
                屏.操作数据源单行(0, 0);
                var 后 = 存档(游戏);
                Assert.Contains(0, 后.Lists.SponsorTiersClaimed);
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                break;
            }
            case "练功 207-209":
            {
                var 屏 = 打开<练功C>(游戏, "练功");
                按(屏, "练功按钮");
                Assert.Equal((1, 1), (屏.当前练功进度, 屏.已练功次数));
                按(屏, "收攻按钮");
                var 后 = 存档(游戏);
                Assert.Equal(前.Ledger.功力 + 20, 后.Ledger.功力);
                Assert.Equal(后.Ledger.功力, 资源管理器.功力num);
                // Collecting puts the running progress back to 0, while the world's count of bouts
                // stays at 1.
                Assert.Equal((0, 1), (屏.当前练功进度, 后.Adventure.Bouts));
                break;
            }
            case "千里传音 172":
            {
                var 屏 = 奇遇模板.千里传音界面(游戏.主机.World, UIManager.instance!.GameObject).GetComponent<千里传音C>()!;
                屏.刷新传音方法();
                // Compared with the earlier snapshot because the refresh hands the messages over
                // and leaves the world's list empty, as the last check of this block requires.
                Assert.Equal(前.Events.Broadcasts, 屏.聊天List);
                Assert.Contains(屏.聊天List, l => Vestrel.DemoWorld.rivals.Rivals.All.Any(r => l.StartsWith(r.Name + ":", StringComparison.Ordinal)));
                Assert.Empty(存档(游戏).Events.Broadcasts);
                break;
            }
        }
        // Holds for every case: whatever the block did, the server must have recorded no problem
        // along the way.
        Assert.Empty(游戏.服务器.Problems);
    }
}
