using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.roster;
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
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value;

    private static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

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
                Assert.Equal(前.Bag[61] - 1, 后.Bag[61]);
                break;
            case "阳七星解锁":
                Assert.True(阵容数据.阳七星解锁返回处理(服务器请求C.提交byte(阵容请求.阳七星解锁()), out var 槽位));
                Assert.Equal(3, 槽位);
                Assert.Equal(44, 状态(游戏).Lineup.阳七星[3]);
                break;
            case "阴七星解锁":
                Assert.True(阵容数据.阴七星解锁返回处理(服务器请求C.提交byte(阵容请求.阴七星解锁()), out var 阴槽位, out var 剩余));
                Assert.Equal((1, 前.Bag[61] - 4), (阴槽位, 剩余));
                Assert.True(阵容数据.向服务器读取阴七星信息());
                Assert.Equal([44, 44, 0, 0, 0, 0, 0], 阵容数据.阴七星ID数组);
                break;
            case "主阵交换":
                Assert.Equal(1, 服务器请求C.提交byte(阵容请求.交换主阵(0, 2))![0]);
                Assert.True(阵容数据.向服务器读取阵容信息());
                Assert.Equal((前.Lineup.Main[2], 前.Lineup.Main[0]), (阵容数据.阵容ID数组[0], 阵容数据.阵容ID数组[2]));
                break;
            case "招募":
                var (id, 数) = 前.Souls.First(s => 前.DiscipleOrNull(s.Key) is null && s.Value >= Vestrel.DemoWorld.roster.DiscipleRequests.RecruitSouls(s.Key));
                库.招募弟子方法(id);
                Assert.NotNull(库.根据唯一ID获取弟子(id));
                Assert.NotNull(状态(游戏).DiscipleOrNull(id));
                Assert.Equal(库.查询弟子魂魄数量byID(id), 状态(游戏).SoulsOf(id));
                break;
            case "阳七星上阵":
                var 空闲 = 前.Disciples.First(d => 前.Lineup.PositionOf(d.Id) == -1).Id;
                Assert.True(阵容数据.阳七星上阵返回处理(服务器请求C.提交byte(阵容请求.阳七星上阵(空闲, 1))));
                Assert.Equal(空闲, 阵容数据.阳七星ID数组[1]);
                Assert.Equal(10 + 1, 状态(游戏).Lineup.PositionOf(空闲));
                break;
            case "经验位设置":
                var 世界 = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
                世界.Ledger.AdvertPoints = 25;
                Assert.True(阵容数据.经验位设置返回处理(服务器请求C.提交byte(阵容请求.解锁经验位())));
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

        var 主阵 = 通用阵容详情Data.阵容详情List.Select(d => d.弟子ID).ToList();
        Assert.True(主阵.Count(id => id != 0) >= 3);
        Assert.True(通用阵容详情Data.读取(门派, "别派", 查看论剑阵容: false, 论剑排名: 0));
        Assert.Equal(主阵, 通用阵容详情Data.阵容详情List.Select(d => d.弟子ID));
        Assert.Empty(游戏.服务器.Problems);
    }
}
