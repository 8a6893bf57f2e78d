using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>The manual bag against the demo world: a row's 选择 names the manual it selects.</summary>
[Collection(静态状态集合.名称)]
public sealed class 秘诀选择演示Tests
{
    [Fact]
    public void 选择一行_说出所选秘诀()
    {
        using var 演示 = new 武学演示();
        var 屏 = 演示.打开<秘诀UIC>(秘诀UIC.模块名);
        var m = 秘诀数据C.根据序号获得甲秘诀data(0)!;
        var 行 = 屏.GameObject.FindDeep(秘诀UIC.列表名)!.FindDeep("操作0")!;

        Assert.True(演示.游戏.主机.Input.Click(行));
        演示.游戏.主机.Step();

        Assert.Equal((0, 秘诀UIC.已选择 + 武功Config.查看元数据(m.武功ID).武功名字 + "【" + m.秘诀加成类型 + "】"), (屏.列表选中唯一ID, 演示.游戏.提示()[^1]));
    }
}
