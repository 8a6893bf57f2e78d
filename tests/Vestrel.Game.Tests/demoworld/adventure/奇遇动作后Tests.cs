using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// What a player sees after acting on a hub tab: the tab's buttons tapped in the order a player
/// taps them (a result dismissed, a second try), with the screen audited after every tap.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇动作后Tests
{
    /// <summary>Each tab's taps; "行:" names a button of the list's first row showing it.</summary>
    public static TheoryData<string, string[]> 页签动作 => new()
    {
        { "掌门诀", ["升级血字诀"] },
        { "钱庄", ["购买铜票"] },
        { "消费排行", ["排行榜按钮"] },
        { "灵气阁", ["行:操作0", "行:操作0"] },
        { "闭关", ["闭关按钮", "行:选择闭关弟子", "破关按钮", "确认破关"] },
        { "棋局", ["银两下子", "领取固定奖励1", "领取固定奖励1"] },
        { "行舟", ["换子弟按钮", "行:操作0", "行舟按钮"] },
        { "龙脉", ["进入探宝按钮", "探宝按钮"] },
    };

    [Theory]
    [MemberData(nameof(页签动作))]
    public void 页签动作后_画面清楚_世界无问题(string 页签, string[] 步们)
    {
        using var 游戏 = 进入();
        UIManager.instance!.OpenUI("奇遇", "0");
        Assert.True(游戏.主机.RunUntil(() => 游戏.显示着("参拜")), "奇遇没有打开参拜");
        游戏.界面("奇遇").GetComponent<奇遇C>()!.选中按钮tab(页签);
        游戏.主机.Advance(0.5f);
        var 屏 = 游戏.界面(页签);
        var 问题 = new List<string>();
        foreach (var 步 in 步们)
        {
            if (游戏.显示着("通用奖励页面")) 游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
            var 钮 = 步.StartsWith("行:", StringComparison.Ordinal)
                ? 屏.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == 步[2..])?.GameObject
                : 屏.FindDeep(步);
            Assert.True(钮 is { ActiveInHierarchy: true }, 页签 + " 没有 " + 步);
            Assert.True(游戏.主机.Input.Click(钮!), 步 + " 没有接到点击");
            游戏.主机.Advance(1f);
            // A result page shown over the screen covers its buttons on purpose.
            问题.AddRange(界面审查.查(游戏.主机, 屏).Where(p => !p.StartsWith("控件被盖", StringComparison.Ordinal)).Select(p => 步 + " 后: " + p));
        }
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 灵气阁买下一件_行即显示已购买_再点被拒()
    {
        using var 游戏 = 进入();
        var 阁 = 打开<灵气阁C>(游戏, "灵气阁");
        var 首行 = 阁.GameObject.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "操作0").GameObject;
        var 行 = 首行.Parent!;
        Assert.Equal("购买", 行.FindDeep("T购买文字")!.GetComponent<Text>()!.Value);

        游戏.主机.Input.Click(首行);
        游戏.主机.Step();
        Assert.Contains("购买成功", 游戏.提示());
        Assert.Equal("已购买", 行.FindDeep("T购买文字")!.GetComponent<Text>()!.Value);

        var 行动 = 存档(游戏).Actions;
        游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
        游戏.主机.Input.Click(首行);
        游戏.主机.Step();
        Assert.Contains("已购买！无法重复购买", 游戏.提示());
        Assert.Equal(行动, 存档(游戏).Actions);
    }

    /// <summary>The captions of the tabs' gold buttons (buy, spin, claim, wish) stand out from the gold: at least 3 to 1.</summary>
    [Fact]
    public void 金色按钮的字看得清()
    {
        using var 游戏 = 进入();
        var 问题 = new List<string>();
        foreach (var 页签 in new[] { "钱庄", "灵气阁", "消费排行", "许愿台", "赞助返利", "财神到" })
        {
            UIManager.instance!.OpenUI_不关闭其他UI(页签, "");
            游戏.主机.Step();
            foreach (var 钮 in 游戏.界面(页签).GetComponentsInChildren<Button>(true))
                if (钮.GameObject.GetComponent<Image>() is { } 底 && 底.Color == Vestrel.Engine.Content.Palette.Gold
                    && 钮.GameObject.Find("Text")?.GetComponent<Text>() is { } 题 && 界面审查.对比度(题.Color, 底.Color) < 3)
                    问题.Add(页签 + "/" + 钮.GameObject.Name + " \"" + 题.Value + "\"");
        }
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }

    /// <summary>
    /// The disciple pickers: the seclusion's rows show the seclusion level and scrolls, the boat's and
    /// the wish's only the disciple; the names, in their grade's light colour, are outlined on the parchment.
    /// </summary>
    [Theory]
    [InlineData("闭关", "闭关按钮", true)]
    [InlineData("行舟", "换子弟按钮", false)]
    [InlineData("许愿台", "设置许愿弟子按钮", false)]
    public void 选弟子列表只显示该页要的栏(string 页签, string 打开钮, bool 显示闭关栏)
    {
        using var 游戏 = 进入();
        UIManager.instance!.OpenUI_不关闭其他UI(页签, "");
        游戏.主机.Step();
        var 屏 = 游戏.界面(页签);
        游戏.点(屏, 打开钮);
        var 文字 = 屏.GetComponentsInChildren<Text>().Where(t => t.GameObject.ActiveInHierarchy).ToList();
        var 字 = 文字.Select(t => t.GameObject.Name).ToHashSet();
        Assert.Contains("弟子名字", 字);
        Assert.All(文字.Where(t => t.GameObject.Name == "弟子名字"), t => Assert.NotNull(t.Outline));
        Assert.Equal(显示闭关栏, 字.Contains("T闭关等级"));
        Assert.Equal(显示闭关栏, 字.Contains("T所需闭关卷轴"));
    }

    /// <summary>The wish's two names, drawn in the dark grade palette, stand out from what is drawn under them: at least 3 to 1.</summary>
    [Fact]
    public void 许愿台的弟子名看得清()
    {
        using var 游戏 = 进入();
        var 屏 = 打开<许愿台C>(游戏, "许愿台").GameObject;
        游戏.主机.Render();
        var 帧 = 游戏.主机.Renderer.Frame;
        foreach (var 名 in new[] { "T目标弟子", "T设置弟子" })
        {
            var 序 = 帧.ToList().FindIndex(d => d.Kind == Vestrel.Engine.Headless.RecordedKind.TextRun && d.ObjectPath.EndsWith("/" + 名, StringComparison.Ordinal)
                && d.ObjectPath.StartsWith(屏.Path + "/", StringComparison.Ordinal));
            Assert.True(序 >= 0, 名 + " 没有画出");
            var 字 = 帧[序];
            var 底 = 帧.Take(序).Last(d => d.Kind == Vestrel.Engine.Headless.RecordedKind.Image && d.Color.A > 220 && d.Bounds.Contains(字.Bounds.Center));
            Assert.True(界面审查.对比度(字.Color, 底.Color) >= 3, $"{名} {字.Color.ToHex()} 在 {底.ObjectPath} {底.Color.ToHex()} 上");
        }
    }

    /// <summary>The day's free wish, once taken, is no longer offered: the screen counts down to the next one and the next wish is paid.</summary>
    [Fact]
    public void 免费许愿用过_不再显示免费机会()
    {
        using var 游戏 = 进入();
        var 台 = 打开<许愿台C>(游戏, "许愿台");
        游戏.主机.Advance(0.1f);
        Assert.Equal("有1次免费机会", 游戏.文本(台.GameObject, "T许愿免费"));
        var 灵石 = Vestrel.Game.core.资源管理器.元宝 + Vestrel.Game.core.资源管理器.金叶子;

        游戏.点(台.GameObject, "许愿按钮");
        // The result types itself out before its close button shows.
        游戏.按(台.GameObject.FindDeep("关闭抽卡提示")!.GetComponent<Button>()!, "关闭抽卡提示");
        游戏.主机.Advance(0.1f);
        Assert.Equal(灵石, Vestrel.Game.core.资源管理器.元宝 + Vestrel.Game.core.资源管理器.金叶子);
        Assert.EndsWith("秒后免费", 游戏.文本(台.GameObject, "T许愿免费"));

        游戏.点(台.GameObject, "许愿按钮");
        Assert.Equal(灵石 - 许愿台C.单次价格, Vestrel.Game.core.资源管理器.元宝 + Vestrel.Game.core.资源管理器.金叶子);
        Assert.Empty(游戏.服务器.Problems);
    }
}
