using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.events;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The event fixture with the water pavilion registered and the hub's loading flag recorded.</summary>
internal sealed class 水阁夹具 : IDisposable
{
    private readonly 商贾夹具 _商贾 = new();

    public 水阁夹具()
    {
        水阁模板.注册(事件.画面.World.Templates);
        奇遇加载钩子.设置加载中 = 加载中 => 加载记录.Add(加载中);
    }

    public 事件夹具 事件 => _商贾.事件;

    /// <summary>Every set (true) and clear (false) of the hub's loading flag, in order.</summary>
    public List<bool> 加载记录 { get; } = [];

    public GameObject 打开(string 模块) => _商贾.打开(模块);

    public void 重新打开(string 模块) => _商贾.重新打开(模块);

    public static void 点(GameObject 界面, string 名) => 商贾夹具.点(界面, 名);

    public static string 字(GameObject 界面, string 名) => 商贾夹具.字(界面, 名);

    /// <summary>A length byte and the UTF-8 bytes of the text.</summary>
    public static int[] 名字(string 文本)
    {
        var 字节 = Encoding.UTF8.GetBytes(文本);
        return [字节.Length, .. 字节.Select(b => (int)b)];
    }

    /// <summary>Today's list with no activities and the spending-ranking "yesterday" flag.</summary>
    public static void 昨天有排行(bool 有) =>
        Assert.True(活动工具C.今日活动列表返回处理(事件回复.状态(1).I16(0).U8(0, 0, 有 ? 1 : 0, 0, 1).ToArray()));

    /// <summary>The texts of the shown copies of a row template under a holder, one line per row joined by "|".</summary>
    public static List<string> 行(GameObject 界面, string 父名, params string[] 子名) =>
        界面.FindDeep(父名)!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => string.Join("|", 子名.Select(n => c.FindDeep(n)!.GetComponent<Text>()!.Value))).ToList();

    public void Dispose()
    {
        _商贾.Dispose();
        奇遇加载钩子.重置();
    }
}
