/*
 * Plays the opening story on a headless host and checks its subtitles, the gender choice, the help
 * question, the speed button, mute and the ways out. Every test owns a 剧情夹具, which opens the
 * story, and either walks to a scene with 走到出手选择 or calls the story's methods directly. 弹幕播放序号 is
 * the subtitle position and stands still while a question waits, which is how the tests tell a
 * paused story from a running one. The ledger and the world's TimeScale outlive single actions, so
 * they are read again after each one.
 */
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.onboarding;

[Collection(静态状态集合.名称)]
public sealed class 开场剧情Tests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void 第一行一秒后出现_第二行停在性别选择_选择写入账本且按钮不再响应(int 按钮, int 性别)
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        // 0.9 and then 0.2 more seconds bracket the first line's delay of one second.
        夹具.主机.Advance(0.9f);
        Assert.Equal("", 剧情.T文字组[0].Value);
        夹具.主机.Advance(0.2f);
        Assert.Equal(剧情.待播放文字[0], 剧情.T文字组[0].Value);

        夹具.等到(() => 剧情.性别选择[0].GameObject.ActiveInHierarchy);
        Assert.Equal(-520f - 70f + 15f, 剧情.T文字组[1].Rect.AnchoredPosition.Y, 3);
        // Five idle seconds prove that the story waits for the choice and does not merely pause.
        夹具.主机.Advance(5f);
        Assert.Equal(2, 剧情.弹幕播放序号);
        Assert.Equal(0, 资源管理器.开头选择男女);

        夹具.点击(剧情.性别选择[按钮]);
        Assert.Equal(性别, 资源管理器.开头选择男女);
        Assert.All(剧情.性别选择, b => Assert.False(b.Interactable));
        Assert.True((性别 == 1 ? 剧情.男对勾 : 剧情.女对勾).GameObject.ActiveSelf);

        // The other button is clicked too, and the ledger must keep the first choice. For button 0
        // that means 1 stays although button 1 stands for 2.
        夹具.点击(剧情.性别选择[1 - 按钮]);
        Assert.Equal(性别, 资源管理器.开头选择男女);
        夹具.等到(() => 剧情.弹幕播放序号 == 3, 3f);
    }

    [Theory]
    [InlineData(0, "/男")]
    [InlineData(1, "/女")]
    public void 我以选的面孔入场_老人仍是老人(int 按钮, string 面孔)
    {
        using var 夹具 = new 剧情夹具();
        夹具.走到出手选择(按钮);
        // Fighters are found by the name they display; Single fails the test if no fighter or more
        // than one carries it.
        string 像(string 名) => 夹具.剧情.MyTeam_Go.Single(f => f.FindDeep("name")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value == 名)
            .FindDeep("bottom")!.GetComponent<Vestrel.Engine.UI.Image>()!.Sprite!;
        Assert.Equal(剧情模板.头像目录 + 面孔, 像("我"));
        Assert.Equal(剧情模板.头像目录 + "/侠", 像("系统"));
    }

    [Fact]
    public void 不帮助三次_计数停在二_每次都有提示_剧情仍停在问题上()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        夹具.走到出手选择();
        Assert.Equal(13, 剧情.弹幕播放序号);

        for (var i = 0; i < 3; i++) 夹具.点击(剧情.出手选择[1]);

        // The counter stops at 2 although three refusals were pressed, while the prompt appears
        // all three times.
        Assert.Equal(2, 资源管理器.开头不帮助次数);
        Assert.Equal(3, 夹具.画面.显示的提示().Count(t => t == "如果不同意，那岂不白重生了？"));
        夹具.主机.Advance(5f);
        Assert.Equal(13, 剧情.弹幕播放序号);
        Assert.True(剧情.出手选择[1].GameObject.ActiveInHierarchy);
        Assert.Equal(0, 夹具.捏脸打开次数);
    }

    [Fact]
    public void 倍速一二三循环并设时间倍率_三倍速不改标签_剧终回到一倍()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        var 时间 = 夹具.World.Time;
        string[] 标签 = ["2倍速度", "3倍速度", "1倍速度", "2倍速度"];
        // Starting from normal speed, four presses give 2, 3, 1, 2. The first character of each
        // label is also the expected TimeScale.
        foreach (var 应为 in 标签)
        {
            剧情.加速按钮.OnClick.Invoke();
            Assert.Equal(应为, 剧情.T加速.Value);
            Assert.Equal(float.Parse(应为[..1]), 时间.TimeScale);
        }
        剧情.三倍速();
        Assert.Equal(3f, 时间.TimeScale);
        Assert.Equal("2倍速度", 剧情.T加速.Value);
        // The label still said 2 after 三倍速, so the next press goes on from 2 to 3: the direct call
        // leaves the button's cycle where it was.
        剧情.加速按钮.OnClick.Invoke();
        Assert.Equal("3倍速度", 剧情.T加速.Value);

        剧情.点击继续3();
        夹具.等到(() => 夹具.捏脸打开次数 > 0, 10f);
        Assert.Equal(1f, 时间.TimeScale);
    }

    [Theory]
    [InlineData(1, "隐藏")]
    [InlineData(2, "隐藏")]
    [InlineData(1, "销毁")]
    [InlineData(2, "销毁")]
    public void 剧情不经结尾离开_倍速回到一倍(int 按次, string 方式)
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        for (var i = 0; i < 按次; i++) 剧情.加速按钮.OnClick.Invoke();
        // One press gives 2 and two give 3, hence presses plus one.
        Assert.Equal(按次 + 1f, 夹具.World.Time.TimeScale);

        if (方式 == "隐藏") 剧情.GameObject.SetActive(false);
        else 剧情.GameObject.Destroy();
        夹具.主机.Step();

        Assert.Equal(1f, 夹具.World.Time.TimeScale);
    }

    [Fact]
    public void 离开一倍速的剧情不动别处设的倍率()
    {
        using var 夹具 = new 剧情夹具();
        // The scale is set on the world and not by the story, whose own speed is still 1; leaving
        // must then not reset it.
        夹具.World.Time.TimeScale = 2f;

        夹具.剧情.GameObject.SetActive(false);
        夹具.主机.Step();

        Assert.Equal(2f, 夹具.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(nameof(开场剧情.跳过), "已为宗主跳过开篇剧情")]
    [InlineData(nameof(开场剧情.帮助), null)]
    [InlineData(nameof(开场剧情.点击继续3), null)]
    public void 结束的各条路_淡出标题后打开捏脸一次_不再出字幕_剧情随后销毁(string 路, string? 提示)
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        var 根 = 剧情.GameObject;
        夹具.走到出手选择();
        剧情.三倍速();

        typeof(开场剧情).GetMethod(路)!.Invoke(剧情, null);
        if (提示 is not null) Assert.Contains(提示, 夹具.画面.显示的提示());
        var 行 = 剧情.弹幕播放序号;

        // At triple speed 2.9 / 3 host seconds are 2.9 story seconds. With the 0.2 / 3 below, the
        // two checks fall at 2.9 and 3.1, on either side of the three-second ending.
        夹具.主机.Advance(2.9f / 3f);
        Assert.Equal(0, 夹具.捏脸打开次数);
        Assert.True(剧情.开山立派.GameObject.ActiveSelf);
        夹具.主机.Advance(0.2f / 3f);
        Assert.Equal(1, 夹具.捏脸打开次数);
        Assert.Equal(1f, 夹具.World.Time.TimeScale);
        Assert.False(根.ActiveSelf);
        Assert.Empty(剧情.MyData_List);

        // Ending a second time must neither open the editor again nor move the subtitles; the wait
        // also lets the hidden story be destroyed.
        剧情.引导结束();
        夹具.主机.Advance(3.5f);
        Assert.True(根.IsDestroyed);
        Assert.Equal(1, 夹具.捏脸打开次数);
        Assert.Equal(行, 剧情.弹幕播放序号);
        Assert.False(夹具.画面.管理器.UI已打开字典.ContainsKey("开场剧情"));
    }

    [Fact]
    public void 静音关掉本屏声音并显示红斜杠_再按恢复()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        剧情.点击静音();
        Assert.True(剧情.静音);
        Assert.True(剧情.红斜杠.ActiveSelf);
        Assert.Equal(0f, 夹具.声音.GetVolume(剧情.as1));
        剧情.点击静音();
        Assert.False(剧情.红斜杠.ActiveSelf);
        Assert.Equal(1f, 夹具.声音.GetVolume(剧情.as1));
    }
}
