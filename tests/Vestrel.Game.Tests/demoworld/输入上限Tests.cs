/*
 * Types more characters than the limit into two input fields and checks that 50 of them stay. 打字
 * clicks a field, types through the host and steps once; the test does this on the 传音 box and
 * then, after 建盟, on the 公告 box.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld;

/// <summary>Fields whose label gives a limit stop taking characters there, as the account and sect-name fields do.</summary>
[Collection(静态状态集合.名称)]
public sealed class 输入上限Tests
{
    private static void 打字(演示游戏 游戏, InputField 框, string 字)
    {
        // The click has to land first, because Type is given the text but no target field.
        Assert.True(游戏.主机.Input.Click(框.GameObject));
        游戏.主机.Input.Type(字);
        游戏.主机.Step();
    }

    [Fact]
    public void 千里传音与宗盟公告_打到50字为止()
    {
        using var 游戏 = alliance.联盟演示夹具.进入();
        游戏.点(主页面C.instance!.GameObject, "传音按钮");
        var 传音 = Vestrel.Game.events.世界消息C.instance!.传音输入框!;
        打字(游戏, 传音, new string('传', 60));
        Assert.Equal(new string('传', 50), 传音.Text);
        游戏.点(主页面C.instance!.GameObject, "关闭传音页面按钮");

        var 页 = alliance.联盟演示夹具.建盟(游戏);
        游戏.主机.Step();
        游戏.点(页.GameObject, "联盟公告按钮");
        var 公告 = 页.输入框容器["Inp_修改公告"];
        打字(游戏, 公告, new string('盟', 66));
        Assert.Equal(new string('盟', 50), 公告.Text);
    }
}
