/*
 * Sends roster requests from the client's builders to the demo world, then compares the client's
 * static stores with the world's own state. Each test starts a 演示游戏 and logs in first, because 玩家
 * finds the player key among the requests already received. One theory runs an accepted action per
 * case, and another test sends requests that must be refused without a trace. The remaining tests
 * read a different sect's lineup through 通用阵容详情Data.
 */
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>
/// Lineup and disciple actions through the client's own request builders and readers against the
/// demo world: the store shows the new state, the world stored it, and nothing was refused.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容往返Tests
{
    /// <summary>
    /// Takes the key of the latest request that carried one, and throws if none has yet.
    /// </summary>
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value;

    /// <summary>
    /// Callers keep the result as the state before an action, so it must not follow later changes.
    /// To alter the world, a test takes PlayerOrNull instead.
    /// </summary>
    private static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

    /// <summary>
    /// Each name needs a case in the switch below. A name without one would run no action, and its
    /// test could still pass.
    /// </summary>
    public static TheoryData<string> 动作 => ["阳七星强化", "阳七星解锁", "阴七星解锁", "主阵交换", "招募", "阳七星上阵", "经验位设置"];

    [Theory]
    [MemberData(nameof(动作))]
    public void 动作经演示世界_客户端与世界状态一致(string 动作名)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 前 = 状态(游戏);
        var 库 = 新弟子数据C.instance!;
        switch (动作名)
        {
            case "阳七星强化":
                Assert.True(阵容数据.阳七星信息返回处理(服务器请求C.提交byte(阵容请求.阳七星强化(0))));
                var 后 = 状态(游戏);
                Assert.True(后.Lineup.阳七星加成系数[0] > 0);
                Assert.Equal(后.Lineup.阳七星加成系数, 阵容数据.阳七星_加成系数);
                // One strengthening uses up one of item 61.
                Assert.Equal(前.Bag[61] - 1, 后.Bag[61]);
                break;
            case "阳七星解锁":
                Assert.True(阵容数据.阳七星解锁返回处理(服务器请求C.提交byte(阵容请求.阳七星解锁()), out var 槽位));
                Assert.Equal(3, 槽位);
                // The slot just opened holds 44, with no disciple seated in it yet.
                Assert.Equal(44, 状态(游戏).Lineup.阳七星[3]);
                break;
            case "阴七星解锁":
                Assert.True(阵容数据.阴七星解锁返回处理(服务器请求C.提交byte(阵容请求.阴七星解锁()), out var 阴槽位, out var 剩余));
                // Slot 1 opens for four of item 61, and the reply carries the count that is left.
                Assert.Equal((1, 前.Bag[61] - 4), (阴槽位, 剩余));
                // The reply gives only the slot and the remainder here, so the whole array is read
                // again before it is compared.
                Assert.True(阵容数据.向服务器读取阴七星信息());
                Assert.Equal([44, 44, 0, 0, 0, 0, 0], 阵容数据.阴七星ID数组);
                break;
            case "主阵交换":
                Assert.Equal(1, 服务器请求C.提交byte(阵容请求.交换主阵(0, 2))![0]);
                // The swap's reply is checked for its status byte alone; this read brings the new
                // order into the client's store.
                Assert.True(阵容数据.向服务器读取阵容信息());
                Assert.Equal((前.Lineup.Main[2], 前.Lineup.Main[0]), (阵容数据.阵容ID数组[0], 阵容数据.阵容ID数组[2]));
                break;
            case "招募":
                // Picks a disciple not yet owned whose souls cover the recruiting price. First
                // throws if the seed holds no such entry.
                var (id, 数) = 前.Souls.First(s => 前.DiscipleOrNull(s.Key) is null && s.Value >= Vestrel.DemoWorld.roster.DiscipleRequests.RecruitSouls(s.Key));
                库.招募弟子方法(id);
                Assert.NotNull(库.根据唯一ID获取弟子(id));
                Assert.NotNull(状态(游戏).DiscipleOrNull(id));
                Assert.Equal(库.查询弟子魂魄数量byID(id), 状态(游戏).SoulsOf(id));
                break;
            case "阳七星上阵":
                // Position -1 means the disciple is seated nowhere in the lineup, which seating
                // requires: one already seated is refused.
                var 空闲 = 前.Disciples.First(d => 前.Lineup.PositionOf(d.Id) == -1).Id;
                Assert.True(阵容数据.阳七星上阵返回处理(服务器请求C.提交byte(阵容请求.阳七星上阵(空闲, 1))));
                Assert.Equal(空闲, 阵容数据.阳七星ID数组[1]);
                // PositionOf counts 阳七星 slots from 10, so slot 1 is position 11.
                Assert.Equal(10 + 1, 状态(游戏).Lineup.PositionOf(空闲));
                break;
            case "经验位设置":
                var 世界 = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
                // Written to the world's live player, so that the unlock can be paid: 25 points
                // before it and 5 after, a price of 20.
                世界.Ledger.AdvertPoints = 25;
                Assert.True(阵容数据.经验位设置返回处理(服务器请求C.提交byte(阵容请求.解锁经验位())));
                // Must follow the unlock, since the world refuses this request while the feature
                // is locked.
                Assert.True(阵容数据.经验位设置返回处理(服务器请求C.提交byte(阵容请求.设置经验位([1, 2, 3, 10, 11, 12]))));
                Assert.Equal([1, 2, 3, 10, 11, 12], 阵容数据.经验位阵容序号);
                Assert.Equal((1, 5), (状态(游戏).Lineup.经验位解锁, 状态(游戏).Ledger.AdvertPoints));
                break;
        }
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 拒绝的动作_失败状态且世界不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        // The whole state is compared as text, so a change to any serialised field fails the test,
        // not just one in the lineup.
        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        var 在阵 = 阵容数据.阵容ID数组[0];
        var 未拥有 = Vestrel.Game.tables.GameConfig.弟子config.Keys.First(id => 状态(游戏).DiscipleOrNull(id) is null);
        byte[][] 请求 =
        [
            阵容请求.主阵上阵(在阵, 1),                 // already in the lineup
            阵容请求.主阵上阵(未拥有, 3),               // not owned
            阵容请求.阳七星上阵(在阵, 0),               // already in the lineup
            阵容请求.阳七星强化(6),                     // locked slot
            阵容请求.交换主阵(0, 0),
            阵容请求.设置经验位([1, 2, 3, 4, 5, 6]),    // feature locked
            阵容请求.解锁经验位(),                      // no Tavrin点
            弟子请求.招募(在阵),                        // owned already
            穿戴请求.穿装备(0, 999_999),                // no such piece
        ];
        // A refusal is still a reply, with 0 as its first byte. As no request may change the
        // state, each one meets the same seeded lineup.
        foreach (var r in 请求) Assert.Equal(0, 服务器请求C.提交byte(r)![0]);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
    }

    /// <summary>Another sect's lineup, asked by key (an alliance member, a ranking row): the view shows its seated disciples, the same on every ask.</summary>
    [Theory]
    [InlineData(1_000_007L)]
    [InlineData(987_654_321_003L)]
    public void 别的门派的阵容_按门派id读取_主阵有弟子(long 门派)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();

        Assert.True(通用阵容详情Data.读取(门派, "别派", 查看论剑阵容: false, 论剑排名: 0));

        // ToList keeps the ids of the first read, so the second read can be compared with them
        // after it has refilled the store.
        var 主阵 = 通用阵容详情Data.阵容详情List.Select(d => d.弟子ID).ToList();
        Assert.True(主阵.Count(id => id != 0) >= 3);
        Assert.True(通用阵容详情Data.读取(门派, "别派", 查看论剑阵容: false, 论剑排名: 0));
        Assert.Equal(主阵, 通用阵容详情Data.阵容详情List.Select(d => d.弟子ID));
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>
    /// Another sect of this world seen from its lineup view: a worked weapon shows the main value the
    /// owner's own pages compute, and the 阳七星 totals are the owner's, strengthening included.
    /// </summary>
    [Fact]
    public void 别的门派的装备主数值与阳七星合计_与那一派自己看到的一样()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var (乙, 乙令牌) = Vestrel.Game.Tests.demoworld.core.世界夹具.另开门派(游戏.服务器, 13900000077, "乙派");
        var p = 游戏.服务器.PlayerOrNull(乙)!;
        RosterWorld.SeatLineup(p);
        int 兵 = int.Parse(GameConfig.装备config.Values.First(t => t.类型 == 0).id, System.Globalization.CultureInfo.InvariantCulture);
        // Clears the pieces with wearer 0, so the weapon added next is the only one there.
        p.Equipment.RemoveAll(e => e.Wearer == 0);
        p.Equipment.Add(new Vestrel.DemoWorld.inventory.EquipmentRecord { Id = 兵, UniqueId = 9_999, Wearer = 0, Level = 25, Refine = 2, RefineValue = 7, Advance = 1, 炼形 = 10 });
        // The helper comes from outside the main lineup, so no disciple is seated twice.
        var 助阵 = p.Disciples.First(d => Array.IndexOf(p.Lineup.Main, d.Id) < 0);
        p.Lineup.阳七星[0] = 助阵.Id;
        p.Lineup.阳七星加成系数[0] = 20;
        // The owner's own 阳七星 read: [1][seven slots i16][攻 防 血 内 i32]...
        var 读 = new ByteReader(游戏.服务器.Serve(new ByteWriter(10).WriteU8(197).WriteI64(乙).WriteU8(0).ToArray(), 服务器请求C.版本号, 乙令牌));
        Assert.Equal(1, 读.ReadU8());
        for (int i = 0; i < 7; i++) 读.ReadI16();
        // Tuple elements are evaluated from left to right, so the four reads follow the order of
        // the reply.
        var 自看 = (读.ReadI32(), 读.ReadI32(), 读.ReadI32(), 读.ReadI32());
        // Without a total above zero, the comparison below could pass on empty values.
        Assert.True(自看.Item1 > 0);

        Assert.True(通用阵容详情Data.读取(乙, "乙派", 查看论剑阵容: false, 论剑排名: 0));
        UIManager.instance!.OpenUI_不关闭其他UI("通用阵容详情", "");
        游戏.主机.Step();
        var 屏 = 游戏.界面("通用阵容详情").GetComponent<通用阵容详情C>()!;
        屏.打开通用弟子详情页面(0);
        屏.查看装备详情(装备类型.武器);

        // Built from the same numbers as the record above (level 25, refine 2 with value 7,
        // advance 1, 炼形 10), so its 主数值 is what the owner would see.
        var 自己的 = new 装备newData(兵, 9_999, 0, 25, 2, 7, 1, 10, 0, 0);
        Assert.Equal(自己的.主数值, 通用阵容详情Data.阵容详情List[0].武器数值);
        Assert.Equal(界面写入.数字(自己的.主数值), 屏.文本容器["装备详情主数值"].Value);
        Assert.Equal(自看, (通用阵容详情Data.阳七星_攻, 通用阵容详情Data.阳七星_防, 通用阵容详情Data.阳七星_血, 通用阵容详情Data.阳七星_内));
        Assert.Empty(游戏.服务器.Problems);
    }
}
