/*
 * Checks that a lookup fetches a missing row from the demo world and keeps it, and that a disciple
 * outside the table adds no row.
 */
using System.Globalization;
using Vestrel.DemoWorld.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.tables;

/// <summary>The rows the client fetches one at a time (255/80, 255/81), through its own lookups, against the demo world.</summary>
[Collection(静态状态集合.名称)]
public sealed class 表行往返Tests
{
    [Fact]
    public void 弟子成长行与装备数值行_首次查询时向世界取_此后留在表中()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        int 装备 = int.Parse(GameConfig.装备config.Keys.First(), CultureInfo.InvariantCulture);
        // Both tables are emptied so that the first lookups miss and have to ask the world.
        GameConfig.弟子成长config.Clear();
        GameConfig.装备数值config.Clear();
        int 前 = 游戏.服务器.Requests.Count;

        var 成长 = GameConfig.get弟子基础成长Data(3003);
        var 数值 = GameConfig.get装备数值Data(装备);
        GameConfig.get弟子基础成长Data(3003);

        Assert.Equal(TableRows.Growth(3003), 成长);
        Assert.Equal(TableRows.EquipmentValues(装备), 数值);
        Assert.True(成长.初始攻 > 0 && 成长.一级升级经验 > 0 && 数值.初始数值 > 0);
        // Three lookups make two requests: the second one for 3003 is answered from the table.
        Assert.Equal(2, 游戏.服务器.Requests.Count - 前);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 表外的弟子_失败提示_不加行()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();

        GameConfig.行读取.向服务器读取指定弟子成长属性(1014);

        Assert.False(GameConfig.弟子成长config.ContainsKey("1014"));
        Assert.Contains(表行读取器.弟子成长失败提示, 游戏.提示());
        // Single also proves that the refused read was logged just once.
        Assert.Contains("code 255/80, 13 bytes", Assert.Single(游戏.服务器.Problems), StringComparison.Ordinal);
    }
}
