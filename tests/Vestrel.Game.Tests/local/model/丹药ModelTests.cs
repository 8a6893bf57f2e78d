/*
 * Checks that the named pill list follows the ids held in 丹药Model, one row per id in the same
 * order.
 */
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 丹药ModelTests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void The_pill_list_has_one_row_per_configured_pill_in_order()
    {
        var 模型 = 丹药Model.instance!;
        // With no ids the query must return an empty list, not null, and write a log line.
        模型.丹药id.Clear();
        Assert.Empty(GameMainData.instance!.通过ID获取数据("新丹药列表")!);
        Assert.Contains(_夹具.日志.行, l => l.文本 == "丹药id.Count == 0");

        模型.丹药id.AddRange([1060017, 1060016]);
        var 行 = GameMainData.instance.通过ID获取数据("新丹药列表")!;
        Assert.Equal([1060017, 1060016], 行.Select(r => r.id));
        Assert.Equal(["小金丹", "", "每一颗效果：血量 + 300"], 行[0].字段!.Take(3));
        Assert.Equal(4, 行[1].字段!.Count);
        Assert.Empty(行[1].icon!);
    }
}
