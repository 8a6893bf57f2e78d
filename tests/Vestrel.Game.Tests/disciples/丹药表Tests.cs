/*
 * Builds the static pill tables, then adds a second row under id 101: the count must stay 27 and
 * the first name must survive. 重置 runs before and after because the tables are shared static
 * state.
 */
using Vestrel.Game.disciples;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.disciples;

[Collection(静态状态集合.名称)]
public sealed class 丹药表Tests
{
    [Fact]
    public void 视图按属性分组_重复的id保留第一行()
    {
        丹药元数据C.重置();
        丹药元数据C.初始化();
        丹药元数据C.添加丹药配置项("101", "别的", 1, 属性类型.防, 1);

        Assert.Equal(27, 丹药元数据C.丹药config.Count);
        Assert.Equal("小还丹", 丹药元数据C.丹药config["101"].丹药名字);
        Assert.Equal(["501", "502", "503", "504", "505", "506"], 丹药元数据C.二级丹药字典.Keys);
        Assert.Equal(["401", "402", "403", "404", "405", "406"], 丹药元数据C.血量丹药字典.Keys);
        Assert.Equal(5, 丹药元数据C.攻击丹药字典.Count);
        丹药元数据C.重置();
    }
}
