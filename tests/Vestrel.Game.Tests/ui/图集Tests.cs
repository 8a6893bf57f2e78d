/*
 * Checks the sprite tables reached by index through 图集C, how their entries are drawn, and how
 * UITool clears a list. Both sprite stores keep a static instance, set when the component is
 * created on an active object or found later by a scene search. That instance outlives a test's
 * world, so it is reset before and after each test.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 图集Tests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public 图集Tests()
    {
        图集C.重置();
        Sprite存储C.重置();
    }

    public void Dispose()
    {
        图集C.重置();
        Sprite存储C.重置();
        _host.Dispose();
    }

    [Fact]
    public void 按下标取图_越界出错_经脉组外无图()
    {
        var 图集 = _host.World.CreateObject("图集").AddComponent<图集C>();
        Assert.Same(图集, 图集C.Instance);

        Assert.Equal("甲乙[2]", 图集.转为白字甲乙(2));
        // The table has three entries, so 3 is the first index out of range and throws.
        Assert.Throws<IndexOutOfRangeException>(() => 图集.转为白字甲乙(3));
        Assert.Equal("攻防血内白字[3]", 图集.转为白字攻防血内(3));
        Assert.Equal("tab页选中[1]", 图集.获取tab页选中图(1));
        Assert.Equal("胜利失败背景图[1]", 图集.获取胜利背景图(1));
        Assert.Equal("经脉技能8[1]", 图集.获取经脉技能图(8, 1));
        // Groups outside the meridian tables give null, unlike a bad index in the table above,
        // which throws.
        Assert.Null(图集.获取经脉技能图(9, 0));
        Assert.Null(图集.获取经脉技能图(0, 0));
        Assert.Equal(17, 图集.真气加成图.Length);
    }

    [Fact]
    public void 取到的图按表项画出_标签为表名首字()
    {
        var 图集 = _host.World.CreateObject("图集").AddComponent<图集C>();
        var canvas = _host.CreateCanvas();
        Ui.Image(canvas, "品质白字图", 图集.转为白字甲乙(1));
        _host.Step();

        var 画 = _host.Renderer.Frame.Single(d => d.ObjectPath == "Canvas/品质白字图");
        Assert.Equal("甲乙[1]", 画.Sprite);
        var 样子 = _host.World.Sprites.Resolve(画.Sprite)!;
        // The drawn name must resolve to the very object that table and index give, not to a
        // lookalike.
        Assert.Same(_host.World.Sprites.ResolveTableEntry("甲乙", 1), 样子);
        Assert.Equal("甲", 样子.Label);
    }

    [Fact]
    public void 创建钩子未跑时在场景里找到()
    {
        Assert.Null(图集C.查找(_host.World));
        var 场景 = _host.World.CreateObject("场景");
        // An inactive object does not run the creation hook, so Instance stays null until 查找
        // searches the scene and stores what it finds.
        场景.SetActive(false);
        var 图集 = 场景.AddComponent<图集C>();
        Assert.Null(图集C.Instance);
        Assert.Same(图集, 图集C.查找(_host.World));
        Assert.Same(图集, 图集C.Instance);

        var 存储 = _host.World.CreateObject("存储").AddComponent<Sprite存储C>();
        Assert.Same(存储, Sprite存储C.instance);
        Assert.Equal("空白", 存储.空白);
    }

    [Fact]
    public void 清空子物体_帧末一个不剩()
    {
        var 父 = _host.World.CreateObject("列表");
        for (var i = 0; i < 5; i++) _host.World.CreateObject("行" + i, 父);
        UITool.清空子物体(父);
        Assert.All(父.Children, c => Assert.True(c.IsDestroyed));
        // Children are marked destroyed at once, but the count is checked only after the frame has
        // ended.
        _host.Step();
        Assert.Equal(0, 父.ChildCount);
    }
}
