/*
 * Checks that the home list is produced by name through GameMainData, with ids 1 to 7, one caption
 * each and a single null icon.
 */
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.home;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.home;

[Collection(静态状态集合.名称)]
public sealed class 主页管理器Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void The_home_list_has_seven_captioned_rows_without_pictures()
    {
        Assert.NotNull(主页管理器.instance);
        var 行 = GameMainData.instance!.通过ID获取数据("主页按钮列表")!;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], 行.Select(r => r.id));
        Assert.Equal(["阵容", "江湖", "历炼", "奇遇", "寻访", "论剑", "联盟"], 行.Select(r => r.字段!.Single()!));
        Assert.All(行, r => Assert.Null(Assert.Single(r.icon!)));
        // A repeated query must build a new list, so callers do not share one instance.
        Assert.NotSame(行, GameMainData.instance.通过ID获取数据("主页按钮列表"));
    }
}
