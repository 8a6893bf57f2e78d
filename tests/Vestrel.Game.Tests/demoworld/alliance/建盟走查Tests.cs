using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// Founding an alliance as a new player does: 联盟, 创建宗盟, a Chinese name typed, 创建. It founds
/// one; a refusal says why on the screen and in the world's log, and changes nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 建盟走查Tests
{
    private static void 点(演示游戏 游戏, Engine.Scene.GameObject 屏, string 名)
    {
        var 钮 = 屏.FindDeep(名) ?? throw new InvalidOperationException("没有 " + 名);
        Assert.True(游戏.主机.RunUntil(() => 钮.ActiveInHierarchy, 10f), 名 + " 没有出现");
        游戏.主机.Input.Click(钮);
        游戏.主机.Advance(0.3f);
    }

    /// <summary>From the main page to the founding panel, the name typed into its field, then 创建.</summary>
    private static Engine.Scene.GameObject 建盟(演示游戏 游戏, string 名字)
    {
        点(游戏, 主页面C.instance!.GameObject, "联盟");
        var 屏 = 游戏.界面(联盟C.模块名);
        建盟(游戏, 屏, 名字);
        return 屏;
    }

    private static void 建盟(演示游戏 游戏, Engine.Scene.GameObject 屏, string 名字)
    {
        点(游戏, 屏, "创建联盟按钮");
        var 框 = 屏.FindDeep("Input联盟名字")!;
        游戏.主机.Input.Click(框);
        游戏.主机.World.Input.QueueTextInput(名字);
        游戏.主机.Step();
        Assert.Equal(名字, 框.GetComponent<InputField>()!.Text);
        点(游戏, 屏, "确认创建联盟按钮");
    }

    [Fact]
    public void 新门派建盟_成了盟主_界面进入宗盟()
    {
        using var 游戏 = 进入();
        var 屏 = 建盟(游戏, "清风盟");

        Assert.Equal("清风盟", 存档(游戏).Alliance.Current?.Name);
        Assert.True(屏.FindDeep("联盟UI")!.ActiveInHierarchy, "没有进入宗盟; 提示: " + string.Join(",", 游戏.提示()));
        Assert.Equal("清风盟", 游戏.文本(屏, "T联盟名字"));
        Assert.Empty(问题(游戏));
    }

    /// <summary>An application the leader takes in at once: the page says so and shows the alliance the sect is in, with no founding left to offer.</summary>
    [Fact]
    public void 申请当即被收_说明并显示该宗盟()
    {
        using var 游戏 = 进入();
        var 收的 = 会收的联盟(游戏);
        点(游戏, 主页面C.instance!.GameObject, "联盟");
        var 屏 = 游戏.界面(联盟C.模块名);
        点(游戏, 屏, "加入联盟按钮");
        var 序 = 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == 收的);
        Assert.True(序 is >= 0 and < 3, "会收的宗盟不在第一页");
        点(游戏, 屏.FindDeep("加入联盟面板")!.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == "申请联盟").ElementAt(序).GameObject.Parent!, "申请联盟");

        Assert.Equal(收的, 存档(游戏).Alliance.Current?.Id);
        Assert.Contains(联盟C.盟主同意提示, 游戏.提示());
        Assert.True(屏.FindDeep("联盟UI")!.ActiveInHierarchy, "没有显示所在的宗盟");
        Assert.False(屏.FindDeep("创建联盟按钮")!.ActiveInHierarchy);
        Assert.Equal(存档(游戏).Alliance.Current!.Name, 游戏.文本(屏, "T联盟名字"));
        Assert.Empty(问题(游戏));
    }

    public static TheoryData<string, string, string> 拒绝 => new()
    {
        { "同名", "青云盟", "该宗盟名字已被使用" },
        { "灵石不够", "清风盟", "灵石不足!" },
        { "空名", "", 联盟C.请输入名字提示 },
    };

    [Theory]
    [MemberData(nameof(拒绝))]
    public void 建盟被拒_提示原因_世界记下一行_什么都不变(string 情形, string 名字, string 原因)
    {
        using var 游戏 = 进入();
        // The client's own check passes on what it was last told; the world holds less.
        if (情形 == "灵石不够") 游戏.服务器.PlayerOrNull(玩家key(游戏))!.Ledger.元宝 = 0;
        var 前 = 存档(游戏);

        var 屏 = 建盟(游戏, 名字);

        Assert.Contains(原因, 游戏.提示());
        Assert.False(屏.FindDeep("联盟UI")!.ActiveInHierarchy);
        Assert.Null(存档(游戏).Alliance.Current);
        Assert.Equal(前.Actions, 存档(游戏).Actions);
        Assert.Equal(名字.Length == 0 ? 0 : 1, 问题(游戏).Count(l => l.Contains("code 161,", StringComparison.Ordinal)));
    }
}
