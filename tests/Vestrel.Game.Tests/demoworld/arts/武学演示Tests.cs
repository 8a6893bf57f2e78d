/*
 * Logs a new sect in and checks, id by id, that the client's static stores were filled from the
 * state the server holds.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>The arts, manuals and true qi of a new sect, read by the post-login load from the demo world.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武学演示Tests
{
    [Fact]
    public void 登录读取的武功秘诀真气与演示世界的种子一致()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        // The last request sent during login carries the player key that Snapshot needs.
        var 状态 = 游戏.服务器.Snapshot(游戏.服务器.Requests.Last().PlayerKey!.Value)!;

        Assert.Empty(游戏.服务器.Problems);
        // Sorted on both sides, so order does not matter here; the drawn arts and the locked qi
        // below must match in order too.
        Assert.Equal(状态.Arts.Select(a => a.UniqueId).Order(), 武功数据C.拥有武功List.Select(a => a.唯一ID).Order());
        Assert.Equal(状态.DrawnArts.Select(id => id.ToString()), 武功数据C.已获得武功列表);
        Assert.Equal(状态.Manuals.Select(m => m.UniqueId).Order(), 秘诀数据C.拥有秘诀List.Select(m => m.唯一ID).Order());
        Assert.Equal(状态.Qi.Select(q => q.UniqueId).Order(), 真气数据.真气列表.Select(q => q.唯一ID).Order());
        Assert.Equal(状态.Qi.Where(q => q.Locked).Select(q => q.UniqueId), 真气数据.真气列表.Where(q => q.锁定状态 == 1).Select(q => q.唯一ID));
    }
}
