/*
 * Drives the tavern and the cultivation actions with the client's own request builders and checks
 * each reply against the stored world. A test enters a demo world, notes the state, sends a
 * request and compares the new state with the old; where a screen or store reads the reply, the
 * client's copy is compared too. Some tests edit the world's live record first to set up a
 * shortage. Statuses are in the first reply byte: 1 for success, 0 for refusal.
 */
using Vestrel.DemoWorld.core;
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
/// The tavern and the cultivation actions through the client's own requests and readers against
/// the demo world: a draw costs its price and adds what it drew, a training or a breakthrough
/// spends and raises the stat, and the client's stores agree with the stored world.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 养成往返Tests
{
    /// <summary>
    /// Each row pairs a request code with the draw method it belongs to; the two codes of the first
    /// method are there to cover a free and a paid draw.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(251, 0)]
    [InlineData(132, 1)]
    [InlineData(136, 2)]
    public void 酒楼抽卡_付出代价并得到所抽(byte 请求码, int 方式序号)
    {
        using var 游戏 = 进入();
        var 方式 = new[] { 抽卡方式.小酌, 抽卡方式.痛饮, 抽卡方式.豪饮 }[方式序号];
        UIManager.instance!.OpenUI("酒楼");
        var 酒楼 = 游戏.界面("酒楼").GetComponentInChildren<酒楼C>(includeInactive: true)!;
        var 前 = 状态(游戏);

        酒楼.抽卡返回处理(方式, 服务器请求C.提交byte(酒楼请求.抽卡(请求码)));

        var 后 = 状态(游戏);
        var 库 = 新弟子数据C.instance!;
        int id = 酒楼.抽中的弟子ID;
        Assert.True(GameConfig.弟子config.ContainsKey(id));
        // A draw yields either souls or a whole disciple, so the world is checked for whichever
        // the screen reports.
        if (酒楼.是否抽的是魂魄) Assert.True(后.SoulsOf(id) > 前.SoulsOf(id));
        else Assert.NotNull(后.DiscipleOrNull(id));
        Assert.NotNull(库.根据唯一ID获取弟子(id) ?? (object?)(库.查询弟子魂魄数量byID(id) > 0 ? id : null));
        bool 付费 = 请求码 == 方式.付费请求;
        // Only the paid code costs a token; a free draw must leave the count as it was.
        Assert.Equal(前.Bag.GetValueOrDefault(方式.令牌ID) - (付费 ? 1 : 0), 后.Bag.GetValueOrDefault(方式.令牌ID));
        Assert.Equal(后.Bag.GetValueOrDefault(方式.令牌ID), 背包config.获取道具数量(方式.令牌ID));
        Assert.Equal((后.Ledger.元宝, 后.Ledger.金叶子), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 没有令牌时付费抽卡花灵石_灵石不够则失败不变()
    {
        using var 游戏 = 进入();
        var 世界 = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
        世界.Bag.Remove(抽卡方式.豪饮.令牌ID);
        世界.Ledger.元宝 = 290;
        世界.Ledger.金叶子 = 20;
        Assert.Equal(1, 服务器请求C.提交byte(酒楼请求.抽卡(抽卡方式.豪饮.付费请求))![0]);
        // The draw costs 300: the 20 金叶子 go first and the other 280 come from 元宝, leaving 10 and
        // 0.
        Assert.Equal((10, 0), (状态(游戏).Ledger.元宝, 状态(游戏).Ledger.金叶子));

        Assert.Equal(1, 服务器请求C.提交byte(酒楼请求.抽卡(抽卡方式.痛饮.免费请求))![0]);

        var 前 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        // With 10 left and no token the paid draw cannot be met, and the free draw was used just
        // above. These refusals must leave the state as it was.
        Assert.Equal(0, 服务器请求C.提交byte(酒楼请求.抽卡(抽卡方式.豪饮.付费请求))![0]);
        Assert.Equal(0, 服务器请求C.提交byte(酒楼请求.抽卡(抽卡方式.痛饮.免费请求))![0]);
        Assert.Equal(0, 服务器请求C.提交byte(酒楼请求.转化万能魂魄(1001))![0]);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
    }

    [Fact]
    public void 培养_花培养丹_同意后基础属性变化_再决定失败()
    {
        using var 游戏 = 进入();
        var 前 = 状态(游戏);
        var d = 前.Disciples.First(x => x.Potential > 30);
        var 回复 = 服务器请求C.提交byte(养成请求.培养(d.Id, 10))!;
        Assert.Equal(1, 回复[0]);
        Assert.Equal(前.Bag[3] - 50, 状态(游戏).Bag[3]);
        // The reply names two stats by index in the order 攻, 防, 血, 内, then the amount moved
        // between them and the potential spent. The raised stat gains both amounts, the lowered
        // one loses just the moved part.
        int 增 = 回复[3], 减 = 回复[4], 移 = 回复[5], 潜 = 回复[6];

        var 同意 = 服务器请求C.提交byte(养成请求.培养决定(d.Id, true))!;
        Assert.Equal(1, 同意[0]);
        var 后 = 状态(游戏).DiscipleOrNull(d.Id)!;
        float[] 前值 = [d.攻, d.防, d.血, d.内], 后值 = [后.攻, 后.防, 后.血, 后.内];
        Assert.Equal(前值[增] + 移 + 潜, 后值[增]);
        Assert.Equal(前值[减] - 移, 后值[减]);
        Assert.Equal(d.Potential - 潜, 后.Potential);
        // The reply carries five four-byte integers from byte 3 on; handing them to the client's
        // store must give the same potential as the world.
        新弟子数据C.instance!.弟子修改属性相关(d.Id, BitConverter.ToInt32(同意, 3), BitConverter.ToInt32(同意, 7),
            BitConverter.ToInt32(同意, 11), BitConverter.ToInt32(同意, 15), BitConverter.ToInt32(同意, 19));
        Assert.Equal(后.Potential, 新弟子数据C.instance.根据唯一ID获取弟子(d.Id)!.弟子剩余潜力);

        // The first decision used up the pending offer, so a second one has nothing to accept.
        Assert.Equal(0, 服务器请求C.提交byte(养成请求.培养决定(d.Id, true))![0]);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 突破_花魂魄_突破数与突破属性上升_武学随后可修炼()
    {
        using var 游戏 = 进入();
        var 前 = 状态(游戏);
        var d = 前.Disciples.Where(x => GameConfig.get弟子元Data(x.Id).品质 == 品质.乙).First();
        UIManager.instance!.OpenUI(弟子突破C.模块名);
        var 屏 = 游戏.界面(弟子突破C.模块名).GetComponentInChildren<弟子突破C>(includeInactive: true)!;

        屏.突破返回处理(服务器请求C.提交byte(养成请求.突破(d.Id, true)));

        var 后 = 状态(游戏);
        var 记录 = 后.DiscipleOrNull(d.Id)!;
        Assert.Equal((1, d.Potential + 100), (记录.Breakthrough, 记录.Potential));
        Assert.True(记录.突破加成[0] > 0);
        int 需要 = GameConfig.弟子突破魂魄需求[0] / 2;
        // The price may come from item 84, from the disciple's own souls or from both, so the test
        // compares their sum.
        Assert.Equal(前.Bag[84] + 前.SoulsOf(d.Id) - 需要, 后.Bag.GetValueOrDefault(84) + 后.SoulsOf(d.Id));
        var 客户端 = 新弟子数据C.instance!.根据唯一ID获取弟子(d.Id)!;
        Assert.Equal((1, 记录.Potential, (float)记录.突破加成[0]), (客户端.突破数, 客户端.弟子剩余潜力, 客户端.突破攻));
        Assert.Equal(后.Bag.GetValueOrDefault(84), 背包config.获取道具数量(84));

        // Sent after the breakthrough and spends five of item 58, which the bag check below
        // confirms.
        var 修炼 = 服务器请求C.提交byte(养成请求.一键武学修炼(d.Id, 58, 5))!;
        Assert.Equal(1, 修炼[0]);
        Assert.True(状态(游戏).DiscipleOrNull(d.Id)!.武学等级 > 0);
        Assert.Equal(前.Bag[58] - 5, 状态(游戏).Bag[58]);
        Assert.Empty(游戏.服务器.Problems);
    }
}
