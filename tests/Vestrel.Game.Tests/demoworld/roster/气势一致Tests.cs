using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>
/// The lineup's 气势 is the momentum the sect fights with: after login, and after the tavern adds a
/// disciple to the codex (which raises it), the lineup shows what the next fight uses.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 气势一致Tests
{
    [Fact]
    public void 阵容的气势即战斗所用_抽到新弟子后也一致()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        var 玩家 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        int 世界气势() => MomentumRules.Of(游戏.服务器.PlayerOrNull(玩家)!);
        void 点(GameObject 屏, string 名)
        {
            游戏.主机.Input.Click(屏.FindDeep(名)!);
            游戏.主机.Advance(0.5f);
        }
        string 阵容气势()
        {
            游戏.回主页();
            点(主页面C.instance!.GameObject, "阵容");
            return 游戏.文本(游戏.界面("阵容"), "T气势");
        }

        Assert.Equal("气势:" + 世界气势(), 阵容气势());

        var 前 = 世界气势();
        游戏.回主页();
        点(主页面C.instance!.GameObject, "酒楼");
        for (var i = 0; i < 5 && 世界气势() == 前; i++)
        {
            点(游戏.界面("酒楼"), "豪饮");
            if (游戏.界面("酒楼").FindDeep("抽卡提示版") is { ActiveInHierarchy: true } 板) 板.SetActive(false);
        }
        Assert.NotEqual(前, 世界气势());
        Assert.Equal("气势:" + 世界气势(), 阵容气势());
    }
}
