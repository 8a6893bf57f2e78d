/*
 * Follows the hidden smith from recipe list to forge reply. 打开配方 opens the screen and clicks a
 * recipe's name; tests then press the combine button and the confirm button, and only the latter
 * can send the request. Ingredients come from the static equipment list and bag, so they are
 * filled first, and the constructor rebuilds the equipment and recipe tables for each test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The hidden smith: the recipe list, the ingredient check, the forge and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 隐世铁匠Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();

    public 隐世铁匠Tests()
    {
        数学工具.设备时钟 = () => new DateTime(2026, 3, 15, 10, 0, 0);
        新装备数据C.重置();
        新装备数据C.创建();
        隐世铁匠数据.初始化打造装备配置();
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        新装备数据C.重置();
        隐世铁匠数据.重置();
    }

    /// <summary>
    /// By default the piece is unworn and at level 1, which makes it usable as an ingredient.
    /// </summary>
    private static 装备newData 装备(int id, int 位置 = 阵容数据.空位, int 等级 = 1) => new(id, id * 10L, 位置, 等级, 0, 0, 0, 0, 0, 0);

    private 隐世铁匠C 打开配方(int 行)
    {
        f.画面.管理器.OpenUI(隐世铁匠C.模块名);
        f.画面.主机.Step();
        var 屏 = f.界面<隐世铁匠C>(隐世铁匠C.模块名);
        // The row's third child is the clickable object; the second holds the name text read in
        // the list test.
        var 钮 = 屏.面板容器[隐世铁匠C.打造父物体].GetChild(行)!.GetChild(2)!;
        Assert.True(f.画面.主机.Input.Click(钮));
        f.画面.主机.Step();
        return 屏;
    }

    [Fact]
    public void 配方按表序列出_点名字看详情()
    {
        var 屏 = 打开配方(2);

        var 名字 = 屏.面板容器[隐世铁匠C.打造父物体].Children.Select(c => c.GetChild(1)!.GetComponent<Text>()!.Value);
        // Row 2 is therefore recipe 1510, the one the forge tests open with pieces 2506 and 2509.
        Assert.Equal(new[] { 1002, 1506, 1510 }.Select(GameConfig.获取装备_名字带颜色), 名字);
        Assert.Equal(1510, 屏.打造装备ID);
        Assert.Equal(GameConfig.获取装备_名字带颜色(2506), 屏.文本容器["打造所需装备1"].Value);
        f.点(屏, "合成按钮");
        Assert.Contains("和150天外陨铁合成", 屏.文本容器["T确认打造文字"].Value);
    }

    /// <summary>
    /// Each refused row breaks one condition: 99 iron instead of 100, a worn piece in position 2,
    /// or a piece at level 2.
    /// </summary>
    public static TheoryData<int, int, int, bool> 材料情形 => new()
    {
        { 阵容数据.空位, 1, 100, true },
        { 阵容数据.空位, 1, 99, false },
        { 2, 1, 100, false },
        { 阵容数据.空位, 2, 100, false },
    };

    [Theory]
    [MemberData(nameof(材料情形))]
    public void 两件未穿未强化的装备加陨铁才发(int 斩龙刀位置, int 斩龙刀等级, int 陨铁, bool 发出)
    {
        新装备数据C.拥有装备List.AddRange([装备(1011, 斩龙刀位置, 斩龙刀等级), 装备(1000)]);
        背包config.修改物品数量(隐世铁匠C.天外陨铁, 陨铁);
        var 屏 = 打开配方(0);
        // A refusal ends the flow at the request, so the sent case needs no further replies.
        f.回复(255, 13, [0]);

        f.点(屏, "合成按钮");
        f.点(屏, "确定打造按钮");

        // The recipe id travels low byte first: 1002 gives 234, 3.
        if (发出) Assert.Equal([255, 167, 1002 & 0xFF, 1002 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        else
        {
            Assert.Empty(f.请求);
            Assert.Equal(["打造所需材料不足"], f.显示的提示());
        }
    }

    [Fact]
    public void 打造成功_重读装备_扣陨铁()
    {
        新装备数据C.拥有装备List.AddRange([装备(2506), 装备(2509)]);
        // Recipe 1510 takes 150 iron, so 10 must remain.
        背包config.修改物品数量(隐世铁匠C.天外陨铁, 160);
        var 屏 = 打开配方(2);
        f.回复(255, 13, [1]);
        // Success makes the screen read the equipment again, and that request needs an answer too.
        f.服务器.On(148, _ => WireReply.Gzip([0]));

        f.点(屏, "合成按钮");
        f.点(屏, "确定打造按钮");

        Assert.Equal(10, 背包config.获取道具数量(隐世铁匠C.天外陨铁));
        Assert.Equal(148, f.请求[^1][0]);
        Assert.False(屏.面板容器["确认打造面板"].ActiveSelf);
        Assert.True(屏.面板容器["打造页面"].ActiveSelf);
        Assert.Contains("打造成功!", f.显示的提示());
    }

    /// <summary>
    /// Only a missing reply shows the prompt, but both leave the 160 iron and the confirm panel as
    /// they were, so the player can try again.
    /// </summary>
    [Theory]
    [InlineData(null, "打造装备失败!")]
    [InlineData(new byte[] { 0 }, null)]
    public void 打造失败什么都不变(byte[]? 回复, string? 提示)
    {
        新装备数据C.拥有装备List.AddRange([装备(2506), 装备(2509)]);
        背包config.修改物品数量(隐世铁匠C.天外陨铁, 160);
        var 屏 = 打开配方(2);
        f.回复(255, 13, 回复);

        f.点(屏, "合成按钮");
        f.点(屏, "确定打造按钮");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal(160, 背包config.获取道具数量(隐世铁匠C.天外陨铁));
        // The panel would be closed after a success, so its staying open shows that the failure
        // path was taken.
        Assert.True(屏.面板容器["确认打造面板"].ActiveSelf);
    }
}
