using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>
/// The event fixture with the item table, the merchant's goods table and rows, the list registry
/// and source 9001 plugged in; the merchant's screens open through their real templates.
/// </summary>
internal sealed class 商贾夹具 : IDisposable
{
    public 商贾夹具()
    {
        GameConfig.重置();
        背包config.重置();
        GameConfig.初始化道具配置();
        活动工具C.初始化活动元数据();
        商贾config.初始化配置();
        商贾config.初始化数据();
        事件接入.接入();
        GameMainData.重置();
        事件.画面.World.CreateObject("GameMainData").AddComponent(new GameMainData());
        商店模板.注册(事件.画面.World.Templates);
    }

    public 事件夹具 事件 { get; } = new();

    /// <summary>The 246 reply: rows {item, bought today} and the switch byte.</summary>
    public static byte[] 今日购买(int 开关, params (int 物品, int 已购)[] 行)
    {
        var 回复 = 事件回复.状态(1).U8(行.Length);
        foreach (var (物品, 已购) in 行) 回复.I16(物品).I16(已购);
        return 回复.U8(开关).ToArray();
    }

    /// <summary>Today's list (255/32) with no entries but those given and the sponsorship switch.</summary>
    public static void 今日活动(int 赞助, params int[] 活动id)
    {
        var 回复 = 事件回复.状态(1).I16(活动id.Length);
        foreach (var id in 活动id)
            回复.I16(id).I64(new DateTime(2026, 3, 1).Ticks / TimeSpan.TicksPerSecond).I64(new DateTime(2026, 3, 20).Ticks / TimeSpan.TicksPerSecond).I16(0).I16(0);
        Assert.True(活动工具C.今日活动列表返回处理(回复.U8(0, 0, 0, 0, 赞助).ToArray()));
    }

    public GameObject 打开(string 模块)
    {
        事件.画面.管理器.OpenUI(模块);
        事件.画面.主机.Step();
        事件.画面.主机.Step();
        return 事件.画面.界面(模块);
    }

    public void 重新打开(string 模块)
    {
        事件.画面.界面(模块).SetActive(false);
        打开(模块);
    }

    public static void 点(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    public static string 字(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Text>()!.Value;

    public void Dispose()
    {
        事件.Dispose();
        GameMainData.重置();
        GameConfig.重置();
        背包config.重置();
        商贾config.重置();
        奖励名字查询.重置();
    }
}
