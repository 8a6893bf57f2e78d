namespace Vestrel.Game.battle.Kavo;

/// <summary>Re-fights a battle the server decided, from the shared stream the battle reader has reseeded.</summary>
public static class 战斗管理器
{
    /// <summary>
    /// Runs the whole battle synchronously: set-up, both sides' pre-battle effects (the left's
    /// first, so they can change right-side units before the right's run), then up to two rounds of
    /// 12 turns and the final comparison. The two lists are changed in place. Nothing else may draw
    /// from the shared stream meanwhile.
    /// </summary>
    public static 战斗结果 开始真实战斗(List<战斗数据> 左侧战斗list, List<战斗数据> 右侧战斗list, int 左侧气势, int 右侧气势,
        附加参数 LL, 附加参数 RR, bool 是否计算剩余血量)
    {
        ArgumentNullException.ThrowIfNull(左侧战斗list);
        ArgumentNullException.ThrowIfNull(右侧战斗list);
        var 结果 = new 战斗结果 { 是否计算剩余血量 = 是否计算剩余血量 };
        var 进程 = new 战斗进程(结果);
        进程.初始化战斗数据(左侧战斗list, 右侧战斗list, 左侧气势, 右侧气势);
        bool 左生效 = 进程.第一轮战斗前buff加成计算(左侧战斗list, LL, 右侧战斗list, true);
        bool 右生效 = 进程.第一轮战斗前buff加成计算(右侧战斗list, RR, 左侧战斗list, false);
        if (左生效 || 右生效) 进程.记录战报_等待(0.5f);
        进程.战斗循环();
        return 结果;
    }
}
