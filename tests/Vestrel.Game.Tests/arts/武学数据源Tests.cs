using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.arts.武功Config;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

[Collection(静态状态集合.名称)]
public sealed class 武学数据源Tests : IDisposable
{
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void Each_source_number_counts_and_gives_the_rows_of_its_list()
    {
        _夹具.装入武功(武功记录(1, 11), 武功记录(30, 12), 武功记录(31, 13));
        _夹具.装入秘诀(秘诀记录(21, 30, 0, 0), 秘诀记录(22, 30, 1, 0), 秘诀记录(23, 1, 2, 0));
        // Choosing art 1 narrows source 2007 to manual 23, the only one made for that art.
        秘诀数据C.初始指定武功秘诀List(1);
        _夹具.装入真气([真气记录(31, 8), 真气记录(32, 45)]);
        真气数据.设置筛选条件(false, false, false, false, false, false, false, false, false, false, false, false, false, false, true);

        // Ids are sorted, so the order of rows within a source is not checked; an unexpected row
        // type becomes -1.
        var 行 = 武学数据源.源序号.ToDictionary(n => n, n => Enumerable.Range(0, 武学数据源.获取对应数据源数量(n))
            .Select(i => 武学数据源.获取单行数据(n, i) switch
            {
                武功运行Data a => a.唯一ID,
                拥有秘诀Data m => m.唯一ID,
                真气运行Data q => q.唯一ID,
                _ => -1,
            }).Order().ToArray());

        Assert.Equal([11L, 12, 13], 行[2000]);
        Assert.Equal([11L], 行[2001]);
        Assert.Equal([12L, 13], 行[2002]);
        Assert.Equal([21L, 22, 23], 行[2003]);
        Assert.Equal([21L], 行[2004]);
        Assert.Equal([22L], 行[2005]);
        Assert.Equal([23L], 行[2006]);
        Assert.Equal([23L], 行[2007]);
        Assert.Equal([31L, 32], 行[7001]);
        Assert.Equal([32L], 行[7002]);
        // Index 3 is one past the last of three rows.
        Assert.Null(武学数据源.获取单行数据(2000, 3));
        Assert.False(武学数据源.服务(1001));
        Assert.Equal(0, 武学数据源.获取对应数据源数量(1001));
    }
}
