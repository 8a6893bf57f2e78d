/*
 * Exercises the object pool poolMgr on a headless host: pool 1 hands returned text objects out
 * again in the order they came back, pool 0 makes toast panels, and a number outside 0 to 8 does
 * nothing. The constructor attaches a pool with two templates, and the tests take objects from it
 * and give them back. poolMgr and 系统层根 keep static state, so both are reset before and after each
 * test.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 对象池Tests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly poolMgr _池;
    private readonly GameObject _系统层;

    public 对象池Tests()
    {
        // Static state from an earlier test has to go before the new pool is attached, because a
        // test expects poolMgr.instance to be this very pool.
        poolMgr.重置();
        系统层根.重置();
        var canvas = _host.CreateCanvas();
        _系统层 = Ui.Node(canvas, "系统");
        var 场景 = _host.World.CreateObject("poolMgr");
        _池 = 场景.AddComponent(new poolMgr
        {
            弹窗obj = 模板("弹窗", 显示: false),
            text酒馆获得 = 模板("酒馆获得", 显示: true),
        });
    }

    public void Dispose()
    {
        poolMgr.重置();
        系统层根.重置();
        _host.Dispose();
    }

    /// <summary>
    /// Copies start in the state given by 显示: those of 弹窗 hidden, those of 酒馆获得 active.
    /// </summary>
    private GameObject 模板(string 名字, bool 显示) => 可复制模板.创建(_host.World, (w, parent) =>
    {
        var go = w.CreateObject(名字, parent);
        go.AddComponent<Text>();
        return go;
    }, null, 显示);

    [Fact]
    public void 空池造新副本_放回的对象先进先出()
    {
        Assert.Same(_池, poolMgr.instance);
        var 甲 = _池.获取物体对象(1)!;
        var 乙 = _池.获取物体对象(1)!;
        Assert.NotSame(甲, 乙);
        Assert.True(甲.ActiveSelf);
        Assert.Null(甲.Parent);
        Assert.NotNull(甲.GetComponent<Text>());

        // 乙 goes back first, so the order of return differs from the order of creation and the
        // queue is shown to follow the return.
        _池.放回物体对象(1, 乙);
        _池.放回物体对象(1, 甲);
        Assert.False(乙.ActiveSelf);
        Assert.Equal([乙, 甲], _池.text酒馆获得队列);

        Assert.Same(乙, _池.获取物体对象(1));
        Assert.True(乙.ActiveSelf);
        Assert.Same(乙, _池.obj);
        Assert.Same(甲, _池.获取物体对象(1));
        // Both returned objects are out again, so the empty queue forces a third copy.
        Assert.NotSame(甲, _池.获取物体对象(1));
    }

    [Fact]
    public void 弹窗新副本放在系统层根下_保持模板的隐藏()
    {
        系统层根.查找 = () => _系统层;
        var 弹窗 = _池.获取物体对象(0)!;
        Assert.Same(_系统层, 弹窗.Parent);
        Assert.False(弹窗.ActiveSelf);

        // With no screen manager yet a toast panel is made at the scene root.
        系统层根.重置();
        Assert.Null(_池.获取物体对象(0)!.Parent);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void 池号超出0到8_取不到_放回不动(int 池号)
    {
        // A valid object is used, so only the bad number can explain why it is neither hidden nor
        // queued.
        var 物体 = _池.获取物体对象(1)!;
        Assert.Null(_池.获取物体对象(池号));
        _池.放回物体对象(池号, 物体);
        Assert.True(物体.ActiveSelf);
        Assert.Empty(_池.text酒馆获得队列);
    }
}
