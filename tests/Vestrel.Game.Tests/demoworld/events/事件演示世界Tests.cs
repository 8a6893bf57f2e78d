/*
 * Checks the event features, such as sign-in, letters, daily tasks, shops and broadcasts, by
 * running client code against a demo world and comparing the client's stores with the world's
 * saved player. The first theory picks a scenario by name in one large switch; each scenario
 * compares a snapshot taken after login with one taken after its action. The second theory sends
 * hand-built packets that must be refused and compares the saved state as JSON text. Both start
 * from 进入, which clears static client stores before logging in, because those outlive a single
 * game.
 */
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The events' requests against the demo world: the client's own request methods and readers,
/// then the client's stores and the world's stored state agree, and a refused action changes nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 事件演示世界Tests
{
    /// <summary>
    /// Reads the saved player through the key of the latest request, so that request must carry
    /// one; straight after login it does.
    /// </summary>
    private static PlayerState 存档(演示游戏 游戏) => 游戏.服务器.Snapshot(游戏.服务器.Requests.Last().PlayerKey!.Value)!;

    /// <summary>
    /// Opens a module, lets the host run one step, and takes the controller from the screen's root
    /// object; a missing controller throws with the module's name.
    /// </summary>
    private static T 打开<T>(演示游戏 游戏, string 模块) where T : class
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>() ?? throw new InvalidOperationException(模块);
    }

    /// <summary>
    /// Each string must equal a case label of the switch below, letter for letter.
    /// </summary>
    public static TheoryData<string> 请求 => new()
    {
        "签到 122", "补签 123", "月卡 255/89-91", "今日活动 255/32", "传书 255/41-42", "每日任务 255/43-45",
        "商贾 246-247", "礼包 255/40 255/68", "登录领奖 255/115-117", "赞助 255/92-93", "充值商城 255/169-173",
        "侠客行 255/49", "门派 255/132", "传音 172-173",
    };

    /// <summary>The requests of these screens as the world's log names them.</summary>
    private static readonly string[] 事件码 =
    [
        "code 121,", "code 122,", "code 123,", "code 246,", "code 247,", "code 172,", "code 173,",
        .. new[] { 32, 40, 41, 42, 43, 44, 45, 46, 47, 49, 50, 68, 89, 90, 91, 92, 93, 95, 115, 116, 117, 132, 169, 170, 171, 172, 173 }
            .Select(s => "code 255/" + s + ","),
    ];

    /// <summary>
    /// A fresh game against a fresh world. The sign-in, card, task and activity stores are not among
    /// the stores the game's reset empties, so they are emptied here; the world rebuilds their tables.
    /// </summary>
    private static 演示游戏 进入()
    {
        // Cleared before the login, because logging in fills them again: the sign-in case expects
        // today's data to be present at once.
        签到数据.重置();
        月卡数据.重置();
        每日任务Data.重置();
        活动工具C.重置();
        // A plain mid-month day, whose sign-in gives the everyday 20 and has past days to make up.
        var 游戏 = new 演示游戏(DemoAccount.SectName, new ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        游戏.注册并进入();
        return 游戏;
    }

    /// <summary>Stands for the id of the world's first letter without rewards, written in when the request is sent.</summary>
    private const long 没有奖励的信 = -1;

    /// <summary>
    /// Turns a missing reply into an empty array, so the caller can test the length before it reads
    /// the first byte.
    /// </summary>
    private static byte[] 发送(byte[] 请求) => 服务器请求C.提交byte(请求) ?? [];

    [Theory]
    [MemberData(nameof(请求))]
    public void 客户端请求经演示世界往返_存储与服务器状态一致(string 请求)
    {
        using var 游戏 = 进入();
        // Problems logged during login are left out; only those added after this point are
        // searched for event codes at the end.
        var 起 = 游戏.服务器.Problems.Count;
        var 前 = 存档(游戏);

        switch (请求)
        {
            case "签到 122":
            {
                Assert.True(签到数据.今日已拉取);
                Assert.Equal(前.Events.SignedDays.Count, 签到数据.累计签到次数);
                Assert.True(签到数据.签到());
                Assert.Equal(1, 签到数据.今日签到情况);
                // A second sign-in on the same day must be turned down by the client's method.
                Assert.False(签到数据.签到());
                var 后 = 存档(游戏);
                Assert.Contains(签到数据.签到第几日, 后.Events.SignedDays);
                Assert.Equal(前.Ledger.元宝 + 20, 后.Ledger.元宝);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "补签 123":
            {
                // Today is signed first, so the make-up that follows concerns an earlier day and
                // its price can be measured from 中.
                Assert.True(签到数据.签到());
                var 中 = 存档(游戏);
                // With no day left to make up, confirming must fail, and the rest of the case does
                // not apply.
                if (签到数据.无需补签)
                {
                    Assert.False(签到数据.确认补签());
                    break;
                }
                // Kept before confirming, so the check below is about the day that was offered.
                var 补 = 签到数据.补签日;
                Assert.True(签到数据.确认补签());
                var 后 = 存档(游戏);
                Assert.Contains(补, 后.Events.SignedDays);
                // A new sect signed nothing before today: the make-up is its second sign-in, which opens the first box.
                Assert.Equal([1, 0, 0, 0, 0], 后.Events.SignInBoxes);
                var 宝箱灵石 = SignInRequests.BoxRewards(firstMonth: true, 0).Where(r => (奖励类型)r.Type is 奖励类型.元宝 or 奖励类型.金叶子).Sum(r => r.Count);
                // The two currencies are added together because a price may be drawn from either.
                // The make-up costs 50 and pays the daily 20, and the box adds its own: a box
                // worth 30 would leave the total unchanged.
                Assert.Equal((long)中.Ledger.元宝 + 中.Ledger.金叶子 - 50 + 20 + 宝箱灵石, (long)后.Ledger.元宝 + 后.Ledger.金叶子);
                Assert.Equal(后.Events.SignedDays.Count, 签到数据.累计签到次数);
                break;
            }
            case "月卡 255/89-91":
                // A sect holds a card only when the operator console granted one: the world sells none.
                Assert.False(月卡数据.有月卡);
                // The grant is made in the world, so the client has to read the card again before
                // it can see it.
                付过款.月卡(游戏);
                Assert.True(月卡数据.向服务器读取资源());
                Assert.True(月卡数据.有月卡);
                Assert.True(月卡数据.领取每日());
                Assert.True(月卡数据.领取每月());
                Assert.True(月卡数据.向服务器读取资源());
                Assert.Equal((1, 1), (月卡数据.今日月卡奖励领取情况, 月卡数据.本月月卡礼包领取情况));
                // The 100 covers the daily and the monthly claim together.
                Assert.Equal(前.Ledger.元宝 + 100, 存档(游戏).Ledger.元宝);
                break;
            case "今日活动 255/32":
                Assert.True(活动工具C.读取今日活动列表());
                Assert.Contains(活动工具C.活动配置list, e => e.活动id == 1200);
                Assert.True(活动工具C.有该类型活动(活动工具C.活动类型.下棋));
                Assert.True(活动工具C.是否还有侠客行活动);
                Assert.Equal(1, 活动工具C.赞助开放状态);
                break;
            case "传书 255/41-42":
            {
                Assert.Equal(6, 传书列表来源.行数());
                // Takes the first letter whose claim button is on, that is one with something left
                // to collect.
                var 信 = Enumerable.Range(0, 传书列表来源.行数()).Select(传书列表来源.行).First(r => ((传书数据.运行data_)r!).领取按钮开关)!;
                Assert.True(传书Data.领取传书奖励(信));
                var 后 = 存档(游戏);
                Assert.False(传书Data.领取传书奖励(信));
                // Taken after the second, refused claim; equal ledger and bag show that the reward
                // was not paid twice.
                var 再 = 存档(游戏);
                Assert.Equivalent(后.Ledger, 再.Ledger);
                Assert.Equivalent(后.Bag, 再.Bag);
                Assert.True(后.Events.Letters.Single(l => l.Id == 信.传书ID).Claimed);
                Assert.True(GameMainData.instance!.传书初始化数据());
                // After a fresh read, the claimed letter may still be listed, but only as an old
                // one.
                Assert.DoesNotContain(Enumerable.Range(0, 传书列表来源.行数()).Select(传书列表来源.行), r => r!.传书ID == 信.传书ID && !((传书数据.运行data_)r).旧传书);
                break;
            }
            case "每日任务 255/43-45":
            {
                Assert.Equal(11, 每日任务列表来源.行数());
                Assert.Equal(0, 每日任务Data.今日积分);
                // Three tasks done today, as a mountain fight, a strengthen and a 豪饮 draw count them.
                var 现状 = 游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last().PlayerKey!.Value)!;
                游戏.服务器.Store(现状, p => p.Events.TaskProgress = new() { [1] = 1, [2] = 1, [4] = 1 });
                // The progress was written straight into the world, so the client has to load the
                // tasks again before it can claim them.
                Assert.True(GameMainData.instance!.每日任务初始化数据());
                var 行 = Enumerable.Range(0, 11).Select(每日任务列表来源.行).ToList();
                Assert.True(每日任务Data.领取任务奖励(行.Single(r => r!.任务ID == 1)!));
                Assert.True(每日任务Data.领取任务奖励(行.Single(r => r!.任务ID == 2)!));
                Assert.True(每日任务Data.领取任务奖励(行.Single(r => r!.任务ID == 4)!));
                // Task 6 has no progress, so its claim fails and the 40 points come from tasks 1,
                // 2 and 4 alone.
                Assert.False(每日任务Data.领取任务奖励(行.Single(r => r!.任务ID == 6)!));
                Assert.Equal(40, 每日任务Data.今日积分);
                Assert.True(每日任务Data.领取宝箱(每日任务Data.宝箱周期.每日, 0));
                var 后 = 存档(游戏);
                Assert.Equal((40, 1), (后.Events.DayPoints, 后.Events.DayBoxes[0]));
                // Silver and the item below are totals over the three task rewards and the day's
                // first box.
                Assert.Equal(前.Ledger.银两 + 5000 + 10000, 后.Ledger.银两);
                Assert.Equal(前.Bag.GetValueOrDefault(5) + 2, 后.Bag[5]);
                break;
            }
            case "商贾 246-247":
            {
                var 商贾 = 打开<商贾C>(游戏, 商贾C.模块名);
                Assert.Equal(8, 商贾config.商贾运行list!.Count);
                // Buying takes two steps: the notification picks row 3, and only the confirmation
                // sends the purchase.
                商贾.购买(new Notification(null, 商贾C.购买通知, 3));
                商贾.确定购买();
                var 后 = 存档(游戏);
                // Compared as a sum, since the price of 25 may come out of either currency; long
                // keeps the addition from overflowing.
                Assert.Equal((long)前.Ledger.元宝 + 前.Ledger.金叶子 - 25, (long)后.Ledger.元宝 + 后.Ledger.金叶子);
                Assert.Equal(前.Bag.GetValueOrDefault(4) + 1, 后.Bag[4]);
                Assert.Equal(1, 商贾config.商贾运行list[3].今日已购次数);
                Assert.Equal(后.Ledger.元宝, 资源管理器.元宝);
                break;
            }
            case "礼包 255/40 255/68":
            {
                var 商贾 = 打开<商贾C>(游戏, 商贾C.模块名);
                商贾.打开礼包();
                Assert.True(GameMainData.instance!.获取对应数据源数量(礼包数据.编号) >= 4);
                // Read from the snapshot before the purchase, so its Left is the count to subtract
                // from. Row 0 on the screen is the first pack in the world's list.
                var 包 = 前.Events.Packs[0];
                商贾.操作数据源单行(0, 0);
                商贾.确定购买();
                var 后 = 存档(游戏);
                Assert.Equal(前.Bag.GetValueOrDefault(包.ItemId) + 1, 后.Bag[包.ItemId]);
                Assert.Equal(包.Left - 1, 后.Events.Packs[0].Left);
                Assert.Equal((long)前.Ledger.元宝 + 前.Ledger.金叶子 - 包.Price, (long)后.Ledger.元宝 + 后.Ledger.金叶子);
                break;
            }
            case "登录领奖 255/115-117":
            {
                var 界面 = 打开<登录领奖活动C>(游戏, "登录领奖活动");
                Assert.Equal(7, 登录领奖活动C.活动持续天数);
                // The same day number indexes the client's claim list and is stored by the world,
                // with no shift between them.
                var 今天 = 登录领奖活动C.活动第几天;
                界面.领取奖励方法(今天);
                Assert.Equal(1, 登录领奖活动C.领取情况[今天]);
                Assert.Contains(今天, 存档(游戏).Events.LoginDaysClaimed);
                break;
            }
            case "赞助 255/92-93":
            {
                // The first top-up's reward is for a top-up, which the demo world never takes.
                付过款.给(游戏);
                var 赞助 = 打开<赞助C>(游戏, 赞助C.模块名);
                Assert.False(赞助.首充是否领取过);
                赞助.领取首充奖励();
                Assert.True(赞助.首充是否领取过);
                Assert.True(存档(游戏).Events.FirstTopUpClaimed);
                break;
            }
            case "充值商城 255/169-173":
            {
                // The tiers pay only for top-ups, which the demo world never takes.
                付过款.给(游戏);
                var 商城 = 打开<充值商城C>(游戏, 充值商城C.模块名);
                Assert.Equal(16000, 商城.累计充值元宝);
                // The preview chooses the tier, and the 0 passed to the claim is not the tier: the
                // claimed flag is checked at index 1.
                商城.预览档位奖励(1);
                商城.领取固定档位奖励方法(0);
                Assert.Equal(1, 商城.档位奖励领取情况[1]);
                var 后 = 存档(游戏);
                Assert.Equal(前.Ledger.金叶子 + 3000, 后.Ledger.金叶子);
                Assert.Equal(前.Bag.GetValueOrDefault(4) + 10, 后.Bag[4]);
                break;
            }
            case "侠客行 255/49":
            {
                var 界面 = 打开<侠客行C>(游戏, 侠客行C.模块名);
                // The screen's end time must be the one stored for this player, so it is compared
                // with the snapshot.
                Assert.Equal(前.Events.CollectionEnd, 界面.活动结束时间戳);
                界面.领赏接口();
                // The expected result depends on the seed: one claim if enough top-grade disciples
                // were drawn for the first requirement, otherwise none, and then the same call
                // must change nothing.
                int 应领 = Vestrel.DemoWorld.events.ActivityRequests.GodGradeDrawn(前) >= 侠客行C.侠客行要求[0] ? 1 : 0;
                Assert.Equal(应领, 存档(游戏).Events.CollectionClaims);
                break;
            }
            case "门派 255/132":
            {
                var 门派 = 打开<门派C>(游戏, "门派");
                var 后 = 存档(游戏);
                // Drawn and currently held ids are joined and made distinct, so a disciple that is
                // both counts once.
                var 弟子 = 后.DrawnDisciples.Concat(后.Disciples.Select(d => d.Id)).Distinct().Count();
                var 装备 = 后.DrawnEquipment.Concat(后.Equipment.Select(d => d.Id)).Distinct().Count();
                // Ten points for each disciple and five for each piece of equipment: 12 and 6
                // would give 120 + 30 = 150.
                Assert.Equal(10 * 弟子 + 5 * 装备, 门派.气势加成);
                Assert.Equal("+" + 门派.气势加成 + "气势", 游戏.文本(游戏.界面("门派"), "武林谱气势加成"));
                break;
            }
            case "传音 172-173":
            {
                var 读 = 服务器请求C.提交byte(世界消息C.读取传音请求());
                Assert.True(世界消息C.读取传音回复(读!, out var 行));
                Assert.Equal(前.Events.Broadcasts.Count, 行.Count);
                Assert.Equal(1, 服务器请求C.提交byte(世界消息C.发送传音请求("宗门大开，广纳贤才"))![0]);
                Assert.True(世界消息C.读取传音回复(服务器请求C.提交byte(世界消息C.读取传音请求())!, out 行));
                // The list must hold this one line and nothing else, so the demo world has to
                // start without broadcasts.
                Assert.Equal([DemoAccount.SectName + ":宗门大开，广纳贤才"], 行);
                // Sending uses up one broadcast token.
                Assert.Equal(前.Bag[世界消息C.千里传音令] - 1, 存档(游戏).Bag[世界消息C.千里传音令]);
                break;
            }
        }
        // Looks only for the codes of these screens, so problems logged for other requests do not
        // fail the case.
        Assert.DoesNotContain(游戏.服务器.Problems.Skip(起), 行 => 事件码.Any(行.Contains));
    }

    /// <summary>
    /// Packets by case name. The given length is a fixed part plus the fields: 10 for a plain
    /// request, so two 16-bit fields make 14, and 11 for one with a sub-code, so a 64-bit id makes
    /// 19. Keep the two in step when fields change.
    /// </summary>
    public static TheoryData<string, byte[]> 拒绝的请求 => new()
    {
        { "买不起九转散功丹", 请求构造.新请求(商贾C.购买请求码, 14).WriteI16(5).WriteI16(1).ToArray() },
        { "购买数量为0", 请求构造.新请求(商贾C.购买请求码, 14).WriteI16(3).WriteI16(0).ToArray() },
        { "商品序号越界", 请求构造.新请求(商贾C.购买请求码, 14).WriteI16(8).WriteI16(1).ToArray() },
        { "超过每日限购", 请求构造.新请求(商贾C.购买请求码, 14).WriteI16(5).WriteI16(2).ToArray() },
        { "没有这封信", 请求构造.新子码请求(传书Data.领取子码, 19).WriteI64(424242).ToArray() },
        { "没有奖励的信", 请求构造.新子码请求(传书Data.领取子码, 19).WriteI64(没有奖励的信).ToArray() },
        { "任务未完成", 请求构造.新子码请求(每日任务Data.任务奖励子码, 13).WriteI16(6).ToArray() },
        { "任务已领取", 请求构造.新子码请求(每日任务Data.任务奖励子码, 13).WriteI16(1).ToArray() },
        { "没有的任务", 请求构造.新子码请求(每日任务Data.任务奖励子码, 13).WriteI16(99).ToArray() },
        { "积分不够的宝箱", 请求构造.新子码请求(46, 12).WriteU8(0).ToArray() },
        { "宝箱序号越界", 请求构造.新子码请求(45, 12).WriteU8(5).ToArray() },
        { "神级弟子不够", 请求构造.新子码请求(侠客行C.领赏子码, 11).ToArray() },
        { "未来的登录奖励", 请求构造.新子码请求(登录领奖活动C.领取子码, 11).WriteU8(7).ToArray() },
        { "内室未开", 请求构造.新子码请求(充值商城C.领取子码, 12).WriteU8(5).WriteU8(0).ToArray() },
        { "已领的档位", 请求构造.新子码请求(充值商城C.领取子码, 12).WriteU8(0).WriteU8(0).ToArray() },
        { "积分不够兑换", 请求构造.新子码请求(充值商城C.兑换子码, 15).WriteI16(4).WriteI16(2).ToArray() },
        { "空的传音", 请求构造.新请求(世界消息C.发送传音请求码, 11).WriteU8(0).ToArray() },
    };

    [Theory]
    [MemberData(nameof(拒绝的请求))]
    public void 拒绝的动作回失败_状态不变(string 情形, byte[] 请求)
    {
        using var 游戏 = 进入();
        var 键 = 游戏.服务器.Requests.Last().PlayerKey!.Value;
        // Serialized before the live player is altered below, so those alterations are not part of
        // the expected state.
        var 前 = System.Text.Json.JsonSerializer.Serialize(游戏.服务器.Snapshot(键));
        // The header's player key is the logged-in one: the rows were built before the login.
        BitConverter.TryWriteBytes(请求.AsSpan(1, 8), 键);
        // Cases that depend on what the seed gave: the live state is made poorer for this one request
        // only (a refused action drops the live copy, and the stored state is what is compared).
        var 现状 = 游戏.服务器.PlayerOrNull(键)!;
        // Both currencies are emptied, since either could pay the price.
        if (情形 == "买不起九转散功丹") (现状.Ledger.元宝, 现状.Ledger.金叶子) = (0, 0);
        if (情形 == "神级弟子不够")
        {
            // Removed from the held and the drawn disciples alike, so no top-grade one is left in
            // either list to count towards the requirement.
            现状.Disciples.RemoveAll(d => GameConfig.弟子config[d.Id].品质 == 品质.甲);
            现状.DrawnDisciples.RemoveAll(id => GameConfig.弟子config[id].品质 == 品质.甲);
        }
        if (情形 == "任务已领取")
        {
            // The task is marked as done as well as claimed, so the refusal comes from the earlier
            // claim and not from missing progress.
            现状.Events.TaskProgress[1] = 1;
            现状.Events.TasksClaimed.Add(1);
        }
        // In a sub-code request the first field starts at byte 10, after the code, the eight-byte
        // key and the sub-code, so the real letter id overwrites the -1 there.
        if (情形 == "没有奖励的信") BitConverter.TryWriteBytes(请求.AsSpan(10, 8), 游戏.服务器.Snapshot(键)!.Events.Letters.First(l => l.Rewards.Count == 0).Id);

        var 回复 = 发送(请求);

        // A reply must arrive, and its first byte must not be the success value 1.
        Assert.True(回复.Length > 0 && 回复[0] != 1, 情形);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(游戏.服务器.Snapshot(键)));
    }
}
