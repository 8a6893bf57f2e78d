using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.local;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.arts.武学演示;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>
/// The older manuals' compose and advance screens, opened from the manual bag and served by the demo
/// world. The device keeps the older store, filled by the local family's drops; the seeded world
/// holds 12 pages of 1070000 and 4 of 1070011, 60 武穆残卷 and 2000 水阁令. The local drops here give
/// the device the same pages, and the materials go into the game's own bag.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 秘诀合成进阶演示Tests : IDisposable
{
    private readonly 武学演示 _演示 = new();

    public 秘诀合成进阶演示Tests()
    {
        秘诀管理器.重置();
        秘诀管理器.add秘诀残页(1070000, 12);
        秘诀管理器.add秘诀残页(1070011, 4);
    }

    public void Dispose() => _演示.Dispose();

    private static int 包(int id) => 背包config.获取道具数量(id);

    private T 从秘诀背包打开<T>(string 模块) where T : UI基类
    {
        var 背包 = _演示.打开<秘诀UIC>(秘诀UIC.模块名);
        // The second row's own control chooses it.
        var 行 = 背包.GameObject.FindDeep("content")!.GetChild(1)!;
        _演示.游戏.按(行.FindDeep("操作0")!.GetComponent<Vestrel.Engine.UI.Button>()!, "选择");
        Assert.Equal(1, 背包.列表选中唯一ID);
        // A sect below the screens' level is refused first.
        资源管理器.等级 = 29;
        按(背包, 模块);
        Assert.Contains("此功能需要宗门达到30级方可使用", _演示.游戏.提示());
        资源管理器.等级 = 30;
        按(背包, 模块);
        _演示.游戏.主机.Step();
        return _演示.游戏.界面(模块).GetComponent<T>()!;
    }

    private int 请求数(int 长度) => _演示.游戏.服务器.Requests.Count(r => r.Code == 秘诀管理器.合成请求码 && r.Length == 长度);

    [Fact]
    public void 合成_九页提示不足不发_十页以上合成并刷新行()
    {
        var 屏 = 从秘诀背包打开<秘诀合成C>(秘诀合成C.模块名);
        var 行 = 屏.GameObject.FindDeep("残页0")!;
        Assert.Equal("12/10", 行.FindDeep("数量")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.False(屏.GameObject.FindDeep("残页2")!.ActiveSelf);

        NotificationCenter.DefaultCenter.PostNotification(null, 秘诀合成C.合成通知, "1");
        Assert.Contains(秘诀合成C.残页不足, _演示.游戏.提示());
        Assert.Equal(0, 请求数(秘诀管理器.合成请求长度));

        屏.GameObject.FindDeep("残页0")!.FindDeep("合成")!.GetComponent<Vestrel.Engine.UI.Button>()!.OnClick.Invoke();

        Assert.Empty(_演示.游戏.服务器.Problems);
        Assert.Equal((2, 2), (秘诀管理器.Get残本数量(1070000), _演示.状态.OldManualPages[1070000]));
        Assert.Equal(1070000, Assert.Single(秘诀管理器.武功秘诀List).id);
        Assert.Equal("2/10", 行.FindDeep("数量")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void 进阶_材料不足不发_够时世界扣料升一级_刷新显示()
    {
        秘诀管理器.add武功秘诀(1070000);
        var 屏 = 从秘诀背包打开<秘诀进阶C>(秘诀进阶C.模块名);
        Assert.Same(秘诀管理器.武功秘诀List[0], 屏.data);
        Assert.Equal("+1", 屏.文本容器["进阶等级2"].Value);
        Assert.Equal(("需要武穆残卷:30", "需要水阁令:1000"), (屏.文本容器["需要武穆残卷"].Value, 屏.文本容器["需要水阁令"].Value));

        // A state no player reaches: no drop gives 武穆残卷 or 水阁令, and the bag learns their counts
        // only from the screen's material read, the bare local read every local screen sends, which
        // no server can answer for this screen alone (the demo world answers it with nothing). The
        // counts put in by hand stand for such a read; what is proven is the screen's side: it
        // refuses without a request while the bag is short (29 of the pages), and with enough it
        // sends the advance, which the world charges from its own stock, and shows what the reply says.
        背包config.物品放入背包(秘诀管理器.武穆残卷道具id, 29);
        背包config.物品放入背包(秘诀管理器.水阁令道具id, 1000);
        Assert.Equal((29, 1000), (包(秘诀管理器.武穆残卷道具id), 包(秘诀管理器.水阁令道具id)));
        按(屏, "进阶按钮");
        Assert.Contains(秘诀进阶C.材料不足, _演示.游戏.提示());
        Assert.Equal(0, 请求数(秘诀进阶C.进阶请求长度));

        背包config.物品放入背包(秘诀管理器.武穆残卷道具id, 1);
        按(屏, "进阶按钮");

        Assert.Empty(_演示.游戏.服务器.Problems);
        Assert.Contains(秘诀进阶C.进阶成功, _演示.游戏.提示());
        var 后 = _演示.状态;
        Assert.Equal((30, 1000), (后.武穆残卷, 后.水阁令));
        Assert.Equal((30, 1000), (包(秘诀管理器.武穆残卷道具id), 包(秘诀管理器.水阁令道具id)));
        // The bag shows them by the local table's names.
        Assert.Equal("武穆残卷", 背包config.通过id获取道具(秘诀管理器.武穆残卷道具id).道具名字);
        Assert.Equal(1, 屏.data!.进阶等级);
        Assert.Equal(("+2", "武穆残卷:30"), (屏.文本容器["进阶等级2"].Value, 屏.文本容器["拥有武穆残卷"].Value));
    }

    [Fact]
    public void 进阶_世界料不够_失败不变_资源读失败状态不动()
    {
        秘诀管理器.add武功秘诀(1070000);
        var 屏 = 从秘诀背包打开<秘诀进阶C>(秘诀进阶C.模块名);
        _演示.在线状态.水阁令 = 999;
        背包config.物品放入背包(秘诀管理器.武穆残卷道具id, 30);
        背包config.物品放入背包(秘诀管理器.水阁令道具id, 1000);
        var 前 = _演示.状态文本;

        按(屏, "进阶按钮");

        Assert.Contains(秘诀进阶C.进阶失败, _演示.游戏.提示());
        Assert.Equal(前, _演示.状态文本);
        Assert.Equal(0, 屏.data!.进阶等级);

        屏.秘诀进阶资源返回处理([0, 9, 0, 0, 0, 9, 0, 0, 0]);
        Assert.Equal(30, 包(秘诀管理器.武穆残卷道具id));
        屏.秘诀进阶资源返回处理(null);
        Assert.Contains(秘诀进阶C.资源获取失败, _演示.游戏.提示());
    }

    [Fact]
    public void 进阶_背包所选不是旧秘诀_显示无秘诀_按钮不发()
    {
        var 屏 = 从秘诀背包打开<秘诀进阶C>(秘诀进阶C.模块名);
        Assert.Null(屏.data);
        Assert.True(屏.面板容器[秘诀进阶C.无秘诀面板].ActiveSelf);
        // The player did choose a row: the card says why it cannot advance rather than asking for a choice.
        Assert.Equal(秘诀进阶C.所选不能进阶, _演示.游戏.文本(屏.GameObject, "说明"));
        按(屏, "进阶按钮");
        Assert.Equal(0, 请求数(秘诀进阶C.进阶请求长度));
    }

    /// <summary>
    /// The materials' read is the bare local read, so the world that holds 60 武穆残卷 and 2000 水阁令
    /// answers it as it answers every local screen: the device keeps none and the advance is not sent.
    /// </summary>
    [Fact]
    public void 进阶_材料只能从共用的本地读取来_世界有料设备仍无_不发进阶()
    {
        秘诀管理器.add武功秘诀(1070000);
        var 屏 = 从秘诀背包打开<秘诀进阶C>(秘诀进阶C.模块名);

        Assert.Equal(本地请求.读(), 秘诀进阶C.资源请求());
        Assert.Contains(_演示.游戏.服务器.Requests, r => r.Code == 秘诀进阶C.资源请求码 && r.Length == 秘诀进阶C.资源请求长度);
        Assert.Equal((60, 2000), (_演示.状态.武穆残卷, _演示.状态.水阁令));
        Assert.Equal((0, 0), (包(秘诀管理器.武穆残卷道具id), 包(秘诀管理器.水阁令道具id)));
        按(屏, "进阶按钮");
        Assert.Contains(秘诀进阶C.材料不足, _演示.游戏.提示());
        Assert.Equal(0, 请求数(秘诀进阶C.进阶请求长度));
        Assert.Empty(_演示.游戏.服务器.Problems);
    }
}
