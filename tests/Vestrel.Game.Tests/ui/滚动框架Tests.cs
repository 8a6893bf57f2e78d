/*
 * Drives the scroll row framework through a headless host and checks what its lines and items hold
 * afterwards. Each test builds a 滚动框架夹具, whose constructor resets the static state, points the
 * named list at the test's rows and steps the host, so the list is already filled when the first
 * assertion runs. Disposing the fixture resets the statics again, and the shared xUnit collection
 * keeps these tests from running in parallel with others that use the same state. Later changes go
 * through the fixture's model followed by Init, or through the scroll position and wheel input.
 */
using System.Numerics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The scroll framework: lines from rows, item display rules, clicks, re-initialisation and long lists.</summary>
[Collection(静态状态集合.名称)]
public sealed class 滚动框架Tests
{
    /// <summary>
    /// Ids count from 0, so a row's id equals its index; the long-list test relies on this to
    /// compute the expected id from line and column.
    /// </summary>
    private static IEnumerable<ScrollData> 行(int 数量) =>
        Enumerable.Range(0, 数量).Select(i => new ScrollData { id = i, 字段 = ["名" + i], icon = ["图" + i] });

    private sealed class 点击记录 : Component
    {
        public List<string> 记录 { get; } = [];
        /// <summary>
        /// Keeps both the posted data and the id of the sending item, so a notification sent by the
        /// wrong item would show up as two different numbers.
        /// </summary>
        public void 看(Notification n) => 记录.Add("看 " + n.data + " " + (n.sender as ItemRender)?.dataT.id);
        public void 选(Notification n) => 记录.Add("选 " + n.data);
    }

    /// <summary>
    /// For 7 rows at 3 per line, 7 / 3 rounds up to 3 lines, and the last holds only id 6, leaving
    /// 2 items hidden. Every case needs at most 3 lines of 200, which fit the 1000 view, so the
    /// visible lines equal dataCount.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3, "0 1 2 3 4 5 6", 2)]
    [InlineData(6, 3, 2, "0 1 2 3 4 5", 0)]
    [InlineData(0, 3, 0, "", 0)]
    [InlineData(2, 1, 2, "0 1", 0)]
    public void 行数按每行个数向上取整_末行多出的项隐藏(int 行数, int 每行, int 线数, string 显示, int 末行隐藏)
    {
        using var f = new 滚动框架夹具(每行, 行(行数));

        Assert.Equal(线数, f.列表.dataCount);
        Assert.Equal(线数, f.列表._items.Count);
        Assert.Equal(显示, string.Join(" ", f.显示的id()));
        if (线数 > 0) Assert.Equal(末行隐藏, 滚动框架夹具.项(f.列表._items[^1]).Count(i => !i.GameObject.ActiveSelf));
    }

    [Fact]
    public void 图标按行的图显示_多出的第一张隐藏其后不动_空图隐藏()
    {
        using var f = new 滚动框架夹具(1,
        [
            new ScrollData { id = 1, 字段 = ["甲"], icon = ["图甲"] },
            new ScrollData { id = 2, 字段 = [null, "乙二"], icon = [null, "图乙"] },
            new ScrollData { id = 3 },
        ]);
        var 项 = f.列表._items.Select(l => 滚动框架夹具.项(l)[0]).ToList();

        var 一 = 项[0];
        Assert.Equal(("1", "图甲"), (一.Proid!.Value, 一.Proicon[0].Sprite));
        // One icon for three images: image 0 shows it, image 1 is the first surplus one and is
        // hidden, and image 2 keeps its template sprite and stays active.
        Assert.Equal([true, false, true], 一.Proicon.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal("原图", 一.Proicon[2].Sprite);
        Assert.Equal(("甲", "原字"), (一.ProName[0].Value, 一.ProName[1].Value));

        var 二 = 项[1];
        Assert.Equal([false, true, false], 二.Proicon.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal("图乙", 二.Proicon[1].Sprite);
        Assert.Equal([false, true], 二.ProName.Select(t => t.GameObject.ActiveSelf));
        Assert.Equal("乙二", 二.ProName[1].Value);

        // A row without sprites hides the first image; without texts it leaves the texts.
        Assert.False(项[2].Proicon[0].GameObject.ActiveSelf);
        Assert.Equal("3", 项[2].Proid!.Value);
    }

    [Fact]
    public void 点击N号按钮发第N个监听名_带该项的id()
    {
        using var f = new 滚动框架夹具(3, [new ScrollData { id = 7, icon = [] }, new ScrollData { id = 42, icon = [] }]);
        var 记录 = f.主机.World.CreateObject("观察").AddComponent(new 点击记录());
        NotificationCenter.DefaultCenter.AddObserver(记录, "看");
        NotificationCenter.DefaultCenter.AddObserver(记录, "选");
        var 项 = 滚动框架夹具.项(f.列表._items[0]);

        // Invokes the button directly, without hit testing. Suffix 1 selects the second listener
        // name, "选", and the second item carries id 42.
        项[1].GameObject.Find("点击1")!.GetComponent<Vestrel.Engine.UI.Button>()!.OnClick.Invoke();
        项[0].GameObject.Find("点击0")!.GetComponent<Vestrel.Engine.UI.Button>()!.OnClick.Invoke();

        Assert.Equal(["选 42", "看 7 7"], 记录.记录);
    }

    [Fact]
    public void 再次Init_现有的线显示新行_不清空交来的列表_线的渲染器沿用()
    {
        using var f = new 滚动框架夹具(2, 行(5));
        var 线物体 = f.列表._pool.Select(r => r.GameObject).ToList();

        // Changes the same list object the producer returns, so the count of 8 after Init shows
        // that the framework did not clear its source.
        f.模型.AddRange(行(8).Skip(5));
        f.模型[0] = new ScrollData { id = 100, icon = [] };
        f.框架.Init();

        Assert.Equal(8, f.模型.Count);
        Assert.Equal(4, f.列表.dataCount);
        Assert.Equal("100 1 2 3 4 5 6 7", string.Join(" ", f.显示的id()));
        // Going from 3 to 4 lines enlarges the pool, so only its first entries are compared with
        // the earlier objects.
        Assert.Equal(线物体, f.列表._pool.Take(线物体.Count).Select(r => r.GameObject));
        Assert.All(f.列表._pool, r => Assert.Single(r.GameObject.GetComponents<ScrollRender>()));

        // The producer reads the property at each call, so Init sees this new list; the pool still
        // keeps its 4 lines.
        f.模型 = [.. 行(1)];
        f.框架.Init();
        Assert.Equal("0", string.Join(" ", f.显示的id()));
        Assert.Equal(4, f.列表._pool.Count);
    }

    [Fact]
    public void 注册表不供的列表名显示为空()
    {
        using var f = new 滚动框架夹具(2, 行(5), 列表名: "没有这个列表");
        Assert.Equal(0, f.列表.dataCount);
        Assert.Empty(f.显示的id());
    }

    [Fact]
    public void 横向列表每次Init把总数写入调试日志()
    {
        using var f = new 滚动框架夹具(1, 行(4), 竖向: false);
        f.框架.Init();

        // Two entries are expected because the list was already initialised once while the fixture
        // was built.
        Assert.Equal(["nTotal4", "nTotal4"], f.主机.Log.At(LogLevel.Debug).Select(e => e.Message).Where(m => m.StartsWith("nTotal", StringComparison.Ordinal)));
        Assert.Empty(f.主机.Log.At(LogLevel.Error));
        Assert.Equal("0 1 2 3", string.Join(" ", f.显示的id()));
    }

    [Fact]
    public void 一万项来回滚动_行复用_每项始终对应其数据()
    {
        const int 项数 = 10_000;
        using var f = new 滚动框架夹具(2, 行(项数));
        var 列表 = f.列表;
        var 视图中心 = f.主机.Input.PixelOf(列表.Rect.GameObject)!.Value;
        // A fixed seed repeats the same scroll sequence on every run.
        var 随机 = new Random(11);

        void 检查()
        {
            Assert.NotEmpty(列表._items);
            for (var i = 0; i < 列表._items.Count; i++)
            {
                var 线 = 列表._startIndex + i;
                var 项 = 滚动框架夹具.项(列表._items[i]);
                for (var k = 0; k < 2; k++)
                {
                    Assert.True(项[k].GameObject.ActiveSelf);
                    Assert.Equal(线 * 2 + k, 项[k].dataT.id);
                    Assert.Equal((线 * 2 + k).ToString(), 项[k].Proid!.Value);
                    Assert.Equal("名" + (线 * 2 + k), 项[k].ProName[0].Value);
                }
            }
            // Negated to give the distance scrolled; the visible lines must span from there to
            // 1000 further, unless the data ends first.
            var 起 = -列表.GetPos(列表.Content!.AnchoredPosition);
            Assert.True(列表._startIndex * 滚动框架夹具.行长 <= 起 + 0.01f);
            Assert.True(列表._endIndex == 列表.dataCount - 1 || (列表._endIndex + 1) * 滚动框架夹具.行长 >= 起 + 1000 - 0.01f);
        }

        for (var 轮 = 0; 轮 < 60; 轮++)
        {
            列表.VerticalNormalizedPosition = (float)随机.NextDouble();
            f.主机.Step();
            检查();
            for (var 步 = 0; 步 < 5; 步++)
            {
                f.主机.Input.Scroll(视图中心, 随机.Next(2) == 0 ? -1.5f : 1.5f);
                检查();
            }
        }
        列表.VerticalNormalizedPosition = 0f;
        f.主机.Step();
        检查();
        Assert.Equal(项数 / 2 - 1, 列表._endIndex);
        Assert.Equal(项数 - 1, 滚动框架夹具.项(列表._items[^1])[1].dataT.id);
        Assert.True(列表._pool.Count <= 8, $"{列表._pool.Count} line objects for a view of at most 7 lines");
    }
}
