using Vestrel.DemoWorld.modes;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.rivals;

/// <summary>The seeded rival sects as the ladders and lists draw them.</summary>
[Collection(静态状态集合.名称)]
public sealed class 对手门派Tests : IDisposable
{
    public 对手门派Tests()
    {
        静态重置.全部();
        配置管理器.初始化全部配置();
    }

    public void Dispose() => 静态重置.全部();

    /// <summary>
    /// Every rival's face names a gender and, for each part, a variant the avatar widget has for
    /// that gender: an index past the variants leaves the part's group empty (a bald, browless face
    /// on the arena ladder).
    /// </summary>
    [Fact]
    public void 每个对手的相貌_性别与各部位都在客户端的款式之内()
    {
        foreach (var r in Rivals.All)
        {
            var 列表相貌 = ModeRules.FaceForLists(r.Face);
            Assert.True(列表相貌[0] is 1 or 2, r.Name + " 性别 " + 列表相貌[0]);
            var 男 = 列表相貌[0] == 1;
            for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
                Assert.True(列表相貌[1 + 部位] < 头像画稿.款式数(男, 部位), $"{r.Name} {头像部件.部位名[部位]} {列表相貌[1 + 部位]}");
        }
    }
}
