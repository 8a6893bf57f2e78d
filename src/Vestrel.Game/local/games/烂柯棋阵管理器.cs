using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The chess formation event: moves and score for the life of the program (each move one move and
/// two points), the daily window of the device clock (6:00 to 20:00), the 银两 price of a move, the
/// item pools and the score tiers. The pools and tiers are filled when the manager is created; a
/// move that lifts the score to the next tier's threshold grants that tier.
/// </summary>
public sealed partial class 烂柯棋阵管理器 : Component
{
    public static 烂柯棋阵管理器? instance;
    public static long 游戏开始时间;
    public static long 活动开始时间;
    public static long 活动结束时间;
    public static int 下棋数;
    public static int 可下棋数 = 300;
    public static int 棋阵积分;
    public static int 积分奖励 = 200;
    public static int 活动开始_hours = 6;
    public static int 活动结束_hours = 20;
    public static int 银两费用 = 10000;
    public static int[] 奖励档次 = [10, 50, 150];

    public List<棋阵道具Data> 基础棋阵List = [];
    public List<棋阵道具Data> 隐藏棋阵List = [];
    public List<档次奖励> 档次List = [];
    public int 基础道具id;
    public int 随机数量;
    public 通用奖励类型 奖励类型;
    public bool 是否满足档次条件;

    public static void 重置()
    {
        instance = null;
        游戏开始时间 = 活动开始时间 = 活动结束时间 = 0;
        下棋数 = 0;
        可下棋数 = 300;
        棋阵积分 = 0;
        积分奖励 = 200;
        活动开始_hours = 6;
        活动结束_hours = 20;
        银两费用 = 10000;
        奖励档次 = [10, 50, 150];
    }

    protected override void Awake()
    {
        instance = this;
        游戏开始时间 = 此刻();
        活动开始时间 = 游戏开始时间 + 10;
        活动结束时间 = 游戏开始时间 + 190;
        棋阵数据();
        档次数据();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static long 此刻() => 时间管理脚本.获取时间戳(数学工具.设备时钟());

    public static bool 新当前活动能否进行() => 时间管理脚本.是否开始当天倒计时(活动开始_hours, 活动结束_hours) == 1;

    public static bool 判断是否可用银两() => 本地钱袋.use银两(银两费用);

    /// <summary>One move: a move more and two points; then the next tier is granted when the score reached it.</summary>
    public void 下一子()
    {
        下棋数 += 1;
        棋阵积分 += 2;
        判断档次();
    }

    public void 下十子()
    {
        for (var i = 0; i < 10; i++) 下一子();
    }

    public static bool 是否可下十子() => 可下棋数 >= 下棋数 + 10;

    public static bool 当前能否下棋() => 可下棋数 >= 下棋数;

    /// <summary>3 after the event's end, 2 after its start, else 1 (seconds of the device's local time).</summary>
    public static int 返回当前活动状态()
    {
        var 现 = 此刻();
        if (现 > 活动结束时间) return 3;
        return 现 > 活动开始时间 ? 2 : 1;
    }

    public static bool 当前活动能否进行()
    {
        var 现 = 此刻();
        return 活动开始时间 < 现 && 现 < 活动结束时间;
    }

    public void 棋阵数据()
    {
        foreach (var id in (int[])[1001, 1002, 1003, 1004])
        {
            基础棋阵List.Add(new 棋阵道具Data { id道具 = id, NumMin = 5, NumMax = 10, 奖励类型 = 通用奖励类型.包裹道具 });
            隐藏棋阵List.Add(new 棋阵道具Data { id道具 = id, NumMin = 5, NumMax = 10, 奖励类型 = 通用奖励类型.包裹道具 });
        }
    }

    public void 档次数据()
    {
        foreach (var (门槛, id) in ((int, int)[])[(60, 20), (120, 21), (300, 22)])
            档次List.Add(new 档次奖励 { 档次Num = 门槛, 奖励id = id, 奖励数量 = 10, 奖励类型 = 通用奖励类型.包裹道具 });
    }

    public List<档次奖励> get档次List() => 档次List;

    public void 随机一个基础道具()
    {
        if (基础棋阵List.Count == 0) return;
        var 项 = Tool处理Dic工具.getRandomOne(基础棋阵List);
        基础道具id = 项.id道具;
        随机数量 = 引擎随机数.Range(项.NumMin, 项.NumMax);
        奖励类型 = 项.奖励类型;
    }

    /// <summary>Grants the first tier not yet granted, with the last drawn base item, when a tier was reached; one tier per call.</summary>
    public void 满足档次展示获得奖励()
    {
        if (!是否满足档次条件) return;
        for (var i = 0; i < 档次List.Count; i++)
        {
            var 档 = 档次List[i];
            if (档.满足条件) continue;
            档.满足条件 = true;
            档次List[i] = 档;
            是否满足档次条件 = false;
            获得道具Model.add获得道具UI展示(基础道具id, 随机数量, 奖励类型);
            获得道具Model.add奖励添加到数据(档.奖励id, 档.奖励数量, 档.奖励类型);
            return;
        }
    }

    public void 添加获得的道具(int id)
    {
    }

    /// <summary>The score reached the first tier not yet granted: draw a base item and grant the tier.</summary>
    private void 判断档次()
    {
        foreach (var 档 in 档次List)
        {
            if (档.满足条件) continue;
            if (棋阵积分 < 档.档次Num) return;
            是否满足档次条件 = true;
            随机一个基础道具();
            满足档次展示获得奖励();
            return;
        }
    }
}
