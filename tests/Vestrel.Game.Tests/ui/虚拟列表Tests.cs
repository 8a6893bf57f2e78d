using System.Numerics;

namespace Vestrel.Game.Tests.ui;

public sealed class 虚拟列表Tests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 只造视野内的行_内容按行数定长(bool 竖向)
    {
        using var f = new 虚拟列表夹具(竖向);
        f.列表.SetCount(100);
        f.Host.Step();

        Assert.Equal(100 * 虚拟列表夹具.行长, f.列表.GetDimension(f.内容.SizeDelta));
        // Rows 0-4 fill the view exactly; row 5 is the one that crosses its far edge.
        Assert.Equal(6, f.列表._items.Count);
        Assert.Equal(6, f.列表._pool.Count);
        f.检查绑定();
        Assert.Contains("行0", f.Host.TextOf(f.列表.Rect.GameObject.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 滚轮来回滚动_行始终对应其数据且对象不增(bool 竖向)
    {
        using var f = new 虚拟列表夹具(竖向);
        f.列表.SetCount(60);
        f.Host.Step();
        var 视图中心 = f.Host.Input.PixelOf(f.列表.Rect.GameObject)!.Value;

        var 向后 = 竖向 ? -0.75f : 0.75f;
        for (var i = 0; i < 40; i++)
        {
            f.Host.Input.Scroll(视图中心, 向后);
            f.检查绑定();
        }
        Assert.True(f.列表._startIndex >= 10);
        for (var i = 0; i < 40; i++)
        {
            f.Host.Input.Scroll(视图中心, -向后);
            f.Host.Advance(0.05f);
            f.检查绑定();
        }
        Assert.Equal(0, f.列表._startIndex);
        Assert.True(f.列表._pool.Count <= 8, $"{f.列表._pool.Count} objects for a view of at most 7 rows");
    }

    [Fact]
    public void 回收的行先进先出_同一对象的池下标不变()
    {
        using var f = new 虚拟列表夹具();
        f.列表.SetCount(50);
        f.Host.Step();
        var 原物体 = f.列表._items.Select(r => r.GameObject).ToList();

        // Redrawing queues the rows from the last to the first and takes them back from the head
        // of the queue: row 0 gets the object that showed row 5.
        f.列表.Refresh();
        var 现物体 = f.列表._items.Select(r => r.GameObject).ToList();
        Assert.Equal(Enumerable.Reverse(原物体), 现物体);
        f.检查绑定();

        f.内容.AnchoredPosition = new Vector2(0, 250);
        f.Host.Step();
        // Row 0 left the view and its object came straight back for row 6.
        Assert.Same(现物体[0], f.列表._items[^1].GameObject);
        Assert.Equal("item6", 现物体[0].Name);
        Assert.Equal(6, f.列表._pool.Count);
        Assert.All(f.渲染, r => Assert.Equal(f.池下标[r.物体], r.池下标));
    }

    [Fact]
    public void 一次拖过好几行_视野仍被填满()
    {
        using var f = new 虚拟列表夹具();
        f.列表.SetCount(200);
        f.Host.Step();

        // After the drag starts, 350 window pixels in one move are 700 canvas units: three and a half rows.
        f.按住拖动(new Vector2(0, -12), new Vector2(0, -350));
        Assert.Equal(700f, f.滚动量, 2);
        f.检查绑定();

        f.内容.AnchoredPosition = new Vector2(0, 150 * 虚拟列表夹具.行长 + 30);
        f.Host.Step();
        f.检查绑定();
        Assert.Equal(150, f.列表._startIndex);
        Assert.True(f.列表._pool.Count <= 8);
    }

    [Fact]
    public void 数量为零清空视图_首行不小于新数量时从头开始()
    {
        using var f = new 虚拟列表夹具();
        f.列表.SetCount(40);
        f.Host.Step();
        f.内容.AnchoredPosition = new Vector2(0, 10 * 虚拟列表夹具.行长);
        f.Host.Step();
        Assert.Equal(10, f.列表._startIndex);

        f.列表.SetCount(10);
        Assert.Equal(0, f.列表._startIndex);
        Assert.Equal(0f, f.列表.GetPos(f.列表._items[0].AnchoredPosition));
        Assert.Equal("行0", 虚拟列表夹具.行文本(f.列表._items[0]));

        f.列表.SetCount(0);
        Assert.Empty(f.列表._items);
        Assert.Equal(0f, f.内容.SizeDelta.Y);
        f.Host.Step();
        Assert.All(f.列表._pool, r => Assert.False(r.GameObject.ActiveSelf));
    }

    [Fact]
    public void 只剩一行时滚出视野也不回收()
    {
        using var f = new 虚拟列表夹具();
        f.列表.SetCount(1);
        f.Host.Step();

        f.按住拖动(new Vector2(0, -12), new Vector2(0, -150), new Vector2(0, -150));
        Assert.True(f.滚动量 > 虚拟列表夹具.行长, $"scrolled {f.滚动量}");
        Assert.Single(f.列表._items);
        Assert.True(f.列表._items[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void 内容移到与上次相同处时取两位小数()
    {
        using var f = new 虚拟列表夹具();
        f.列表.SetCount(30);
        f.Host.Step();
        f.内容.AnchoredPosition = new Vector2(0, 123.4567f);

        // The second move is sideways: a vertical list's content stays where the first move put it.
        f.按住拖动(new Vector2(0, -12), new Vector2(20, 0));
        Assert.Equal(123.46f, f.内容.AnchoredPosition.Y, 4);
        f.检查绑定();
    }
}
