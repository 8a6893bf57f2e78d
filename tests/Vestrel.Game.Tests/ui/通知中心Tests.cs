/*
 * Exercises the default notification center with observers living in a headless world. 观察者 creates
 * an object with a 通知记录 and registers it; all recorders write to the one list _记录, so its order
 * shows who was called and when. The center and the current log are static, so they are set up
 * before each test and put back after it.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 通知中心Tests : IDisposable
{
    private readonly HeadlessHost _主机 = new();
    private readonly 测试日志 _日志 = new();
    private readonly List<string> _记录 = [];

    public 通知中心Tests()
    {
        NotificationCenter.重置();
        游戏日志.当前 = _日志;
    }

    public void Dispose()
    {
        _主机.Dispose();
        NotificationCenter.重置();
        游戏日志.当前 = NullLog.Instance;
    }

    private static NotificationCenter 中心 => NotificationCenter.DefaultCenter;

    private 通知记录 观察者(string 名, string 通知 = "事件")
    {
        var 记录 = _主机.World.CreateObject(名).AddComponent(new 通知记录 { 记录 = _记录 });
        中心.AddObserver(记录, 通知);
        return 记录;
    }

    [Fact]
    public void 按登记顺序调用_重复登记只算一次_数据原样送到()
    {
        var 甲 = 观察者("甲");
        观察者("乙");
        // The repeat comes between 乙 and 丙, yet 甲 keeps its first place and is called once per
        // post.
        中心.AddObserver(甲, "事件");
        观察者("丙");

        中心.PostNotification(甲, "事件", 42);
        中心.PostNotification(null, "事件");

        Assert.Equal(["甲 42", "乙 42", "丙 42", "甲", "乙", "丙"], _记录);
        Assert.Equal(3, 中心.观察者数量("事件"));
    }

    [Fact]
    public void 空名字和无人登记的名字只写日志()
    {
        var 甲 = 观察者("甲");
        中心.AddObserver(甲, "");
        中心.PostNotification(甲, "");
        中心.PostNotification(甲, "没人听");

        Assert.Empty(_记录);
        Assert.Equal(["在AddObserver函数中指定的是空名称!.", "Null name sent to PostNotification."], _日志.错误);
        Assert.Contains(_日志.行, l => l.级别 == LogLevel.Debug && l.文本 == "在PostNotification的通知列表中未找到: 没人听");
    }

    [Fact]
    public void 销毁的观察者被跳过并清掉_最后一个退出后名字也没了()
    {
        观察者("甲");
        var 乙 = 观察者("乙");
        乙.GameObject.Destroy();
        // The step lets the destruction take effect; the next post then skips the dead observer
        // and drops it from the count.
        _主机.Step();

        中心.PostNotification(null, "事件");
        Assert.Equal(["甲"], _记录);
        Assert.Equal(1, 中心.观察者数量("事件"));

        var 丙 = 观察者("丙", "其他");
        丙.GameObject.Destroy();
        _主机.Step();
        // The first post prunes the dead observer but keeps the name with an empty list, so the
        // count is 0 and the second post finds nothing to warn about. Only removing the last
        // observer by RemoveObserver, as below, drops the name and gives -1.
        中心.PostNotification(null, "其他");
        中心.PostNotification(null, "其他");
        Assert.Equal(0, 中心.观察者数量("其他"));
        Assert.DoesNotContain(_日志.行, l => l.级别 == LogLevel.Warning);

        中心.RemoveObserver(_主机.World.Find("甲")!.GetComponent<通知记录>()!, "事件");
        Assert.Equal(-1, 中心.观察者数量("事件"));
    }

    [Fact]
    public void 发送中退出不会让后一个被跳过_先被移走的不再调用_新加入的等下一次()
    {
        var 甲 = 观察者("甲");
        var 乙 = 观察者("乙");
        var 丙 = 观察者("丙");
        var 丁 = _主机.World.CreateObject("丁").AddComponent(new 通知记录 { 记录 = _记录 });
        // The list changes under the running post: 甲 leaves and adds 丁, then 乙 removes 丙 before
        // its turn. 乙 is still reached, 丁 waits for the next post, and there 乙 removes the absent
        // 丙 again without harm.
        甲.处理时 = 自己 =>
        {
            中心.RemoveObserver(自己, "事件");
            中心.AddObserver(丁, "事件");
        };
        乙.处理时 = _ => 中心.RemoveObserver(丙, "事件");

        中心.PostNotification(null, "事件");
        Assert.Equal(["甲", "乙"], _记录);

        _记录.Clear();
        中心.PostNotification(null, "事件");
        Assert.Equal(["乙", "丁"], _记录);
    }

    [Fact]
    public void 处理中发出的通知先完整送完()
    {
        var 甲 = 观察者("甲");
        观察者("乙");
        观察者("丙", "其他");
        // 通知记录 records before it runs this action, so 甲 comes first, and the nested post reaches 丙
        // before the outer one goes on to 乙.
        甲.处理时 = 自己 => 中心.PostNotification(自己, "其他");

        中心.PostNotification(null, "事件");

        Assert.Equal(["甲", "丙 其他", "乙"], _记录);
    }

    [Fact]
    public void 没有该方法的物体静默跳过_同一物体的两个组件各收到()
    {
        var 物体 = _主机.World.CreateObject("物体");
        var 一 = 物体.AddComponent(new 通知记录 { 记录 = _记录 });
        var 二 = 物体.AddComponent(new 通知记录 { 记录 = _记录 });
        var 无方法 = _主机.World.CreateObject("无方法").AddComponent(new 空组件());
        中心.AddObserver(无方法, "事件");
        中心.AddObserver(一, "事件");
        中心.AddObserver(二, "事件");

        // Delivery goes to the whole object, not just the registered component: two registrations
        // times two components with the method make four entries.
        中心.PostNotification(null, "事件");

        Assert.Equal(["物体", "物体", "物体", "物体"], _记录);
        Assert.Empty(_日志.行);
        Assert.DoesNotContain(_主机.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    private sealed class 空组件 : Component
    {
    }
}
