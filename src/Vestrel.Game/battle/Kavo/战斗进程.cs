namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// One battle's bookkeeping and its steps: the sides, the round, turn and position counters, the
/// unit about to act, and the values one action keeps. Made per battle by <see cref="战斗管理器"/>.
///
/// The fight must draw exactly what the server drew: every random draw comes from the shared
/// stream at the place and in the order written here, and all arithmetic is single-precision
/// float in the order written, rounded down through <c>数学工具.向下取整方法</c>, with 32-bit
/// integer arithmetic that wraps and integer division that truncates.
/// </summary>
public sealed partial class 战斗进程
{
    /// <summary>Turns per round.</summary>
    public const int 攻击回合max = 12;

    /// <summary>The two sides: true the left, false the right; round 2 puts the survivors' lists here.</summary>
    public readonly Dictionary<bool, List<战斗数据>> 战斗双方字典 = [];

    /// <summary>Facing pairs: the smaller of the two sides' counts.</summary>
    public int 确定战斗长度;

    /// <summary>The left side moves first in round 1.</summary>
    public bool 左先手 = true;

    /// <summary>Turn within the round, from 0.</summary>
    public int 攻击回合数字;

    /// <summary>Round: 1 or 2.</summary>
    public int 攻击轮数 = 1;

    /// <summary>Position within the turn, from 0.</summary>
    public int 出手回合;

    public 出手者信息 出手者信息;

    /// <summary>The slot of the action: -1 a normal attack, 0 to 3 a skill slot.</summary>
    public int 普攻or技能序号;

    /// <summary>Some unit used a nirvana during this action.</summary>
    public bool 是否打出涅槃;

    /// <summary>The facing unit blocked and countered during this action.</summary>
    public bool 对位能触发格挡;

    private readonly 战斗结果 _结果;
    private List<战斗数据> _左 = [];
    private List<战斗数据> _右 = [];

    public 战斗进程(战斗结果 结果)
    {
        _结果 = 结果 ?? throw new ArgumentNullException(nameof(结果));
    }

    /// <summary>
    /// Puts the two line-ups in place: who moves first (the left side on equal momentum), the
    /// pairs, the result's line-ups and the round-1 entry report of every unit's id and HP.
    /// </summary>
    public void 初始化战斗数据(List<战斗数据> 左侧战斗list, List<战斗数据> 右侧战斗list, int 左侧气势, int 右侧气势)
    {
        左先手 = 左侧气势 >= 右侧气势;
        战斗双方字典.Clear();
        设置双方(左侧战斗list, 右侧战斗list);
        确定战斗长度 = Math.Min(左侧战斗list.Count, 右侧战斗list.Count);
        _结果.左侧战斗数据 = 左侧战斗list;
        _结果.右侧战斗数据 = 右侧战斗list;
        _结果.第一轮入场战报 = 入场(左侧战斗list, 右侧战斗list);
    }

    /// <summary>The result this battle fills.</summary>
    public 战斗结果 结果 => _结果;

    /// <summary>The list of a side (true the left).</summary>
    public List<战斗数据> 获取方(bool 左) => 左 ? _左 : _右;

    /// <summary>The unit about to act.</summary>
    public 战斗数据 出手人() => 获取方(出手者信息.即将出手方位)[出手者信息.即将出手序号];

    /// <summary>The unit at the acting position on the other side.</summary>
    public 战斗数据 对位人() => 获取方(!出手者信息.即将出手方位)[出手者信息.即将出手序号];

    /// <summary>The other side's whole list.</summary>
    public List<战斗数据> 获取对位全体() => 获取方(!出手者信息.即将出手方位);

    /// <summary>Actions until the end test says the battle is decided.</summary>
    public void 战斗循环()
    {
        while (判定战斗是否继续())
        {
            确定出手者();
            出手者出手(false);
            出手结束();
        }
    }

    /// <summary>
    /// The end test before every action, the left side first: a wiped-out side loses; with no
    /// facing pair of two living units, or after the round's 12 turns, round 1 gives way to round 2
    /// and round 2 to the comparison.
    /// </summary>
    public bool 判定战斗是否继续()
    {
        if (全部阵亡(_左))
        {
            决出(false, 攻击轮数 == 1 ? 0 : 1);
            return false;
        }
        if (全部阵亡(_右))
        {
            决出(true, 攻击轮数 == 1 ? 0 : 1);
            return false;
        }
        if (!有对位可出手())
        {
            return 进入下一轮();
        }
        if (攻击回合数字 < 攻击回合max) return true;
        攻击回合数字 = 0;
        return 进入下一轮();
    }

    /// <summary>
    /// The position acts in turn; the side alternates along the positions, every turn starts with
    /// the other side than the turn before, and round 2 starts with the side that moved second.
    /// </summary>
    public void 确定出手者()
    {
        bool 先手 = 攻击轮数 == 1 ? 左先手 : !左先手;
        出手者信息.即将出手序号 = 出手回合;
        出手者信息.即将出手方位 = 先手 ^ (攻击回合数字 % 2 != 0) ^ (出手回合 % 2 != 0);
    }

    /// <summary>
    /// One action of the unit about to act, unless it or its facing unit is out. A first action may
    /// earn one more (the 互博 meridian, art 85), which chooses its skill afresh.
    /// </summary>
    public void 出手者出手(bool 是再次出手)
    {
        int 序号 = 出手者信息.即将出手序号;
        if (_左[序号].is死亡 || _右[序号].is死亡) return;

        var 出手 = 出手人();
        bool 方位 = 出手者信息.即将出手方位;
        是否打出涅槃 = false;
        对位能触发格挡 = false;
        普攻or技能序号 = 是否普攻();
        if (普攻or技能序号 == -1)
        {
            记录战报_出手者(序号, 操作类型.普攻, 方位, 0, 是再次出手);
            普攻打击对位();
        }
        else
        {
            var 操作 = 出手.释放的武功是否群体(普攻or技能序号) ? 操作类型.群体技能 : 操作类型.单体技能;
            记录战报_出手者(序号, 操作, 方位, 出手.释放的武功ID(普攻or技能序号), 是再次出手);
            大招伤害计算(普攻or技能序号);
        }

        if (!是再次出手 && 再次出手检测())
        {
            记录战报_等待(0.5f);
            出手者出手(true);
        }
    }

    /// <summary>Whether the action just ended earns a second one.</summary>
    public bool 再次出手检测()
    {
        var 出手 = 出手人();
        if (出手.经脉_互博_等级 >= 1 && 百分抽取() < 4) return true;
        int 槽 = 普攻or技能序号;
        if (槽 is >= 0 and <= 3 && 出手.释放的武功是左右互博(槽))
            return 百分抽取() < 出手.获取释放的武功等级(槽) + 1;
        return false;
    }

    /// <summary>After the last position the turn is over and its turn entry follows.</summary>
    public void 出手结束()
    {
        if (出手者信息.即将出手序号 == 确定战斗长度 - 1)
        {
            攻击回合数字 += 1;
            记录战报_回合加1();
            出手回合 = 0;
        }
        else 出手回合 += 1;
    }

    /// <summary>
    /// Round 2: a new report list, the counters back to 0, each side's survivors in their old order
    /// as the new side (so pairs form anew), the entry report of their HP, then the round-2 effects.
    /// </summary>
    public void 第二轮初始化战斗数据()
    {
        _结果.第二轮战报组 = [];
        攻击回合数字 = 0;
        攻击轮数 = 2;
        出手回合 = 0;

        ref var 入场战报 = ref _结果.第二轮入场战报;
        var 左活 = 活着的(_左);
        var 右活 = 活着的(_右);
        入场战报 = 入场(左活, 右活, 入场战报);
        设置双方(左活, 右活);

        bool 左生效 = 第二轮战斗前buff加成计算(左活, 右活);
        bool 右生效 = 第二轮战斗前buff加成计算(右活, 左活);
        if (左生效 || 右生效) 记录战报_等待(0.5f);
        确定战斗长度 = Math.Min(左活.Count, 右活.Count);
    }

    /// <summary>HP plus internal power of each side's living units; the smaller sum loses, a tie goes to the left.</summary>
    public void 第三轮拼血内()
    {
        int 左和 = 血内和(_左);
        int 右和 = 血内和(_右);
        决出(左和 >= 右和, 2);
    }

    private bool 进入下一轮()
    {
        if (攻击轮数 == 1)
        {
            第二轮初始化战斗数据();
            return true;
        }
        第三轮拼血内();
        return false;
    }

    private void 决出(bool 左胜, int 结果类型)
    {
        _结果.是否胜利 = 左胜;
        _结果.战斗结果类型 = 结果类型;
        if (!_结果.是否计算剩余血量) return;
        _结果.剩余ID组 = [];
        _结果.剩余血量组 = [];
        foreach (var 单位 in 左胜 ? _左 : _右)
        {
            if (单位.is死亡) continue;
            _结果.剩余ID组.Add(单位.弟子ID);
            _结果.剩余血量组.Add(单位.血量);
        }
    }

    private bool 有对位可出手()
    {
        for (int i = 0; i < 确定战斗长度; i++)
        {
            if (!_左[i].is死亡 && !_右[i].is死亡) return true;
        }
        return false;
    }

    private void 设置双方(List<战斗数据> 左, List<战斗数据> 右)
    {
        战斗双方字典[true] = _左 = 左;
        战斗双方字典[false] = _右 = 右;
    }

    private static bool 全部阵亡(List<战斗数据> 方)
    {
        foreach (var 单位 in 方)
        {
            if (!单位.is死亡) return false;
        }
        return true;
    }

    private static List<战斗数据> 活着的(List<战斗数据> 方)
    {
        var 活 = new List<战斗数据>(方.Count);
        foreach (var 单位 in 方)
        {
            if (!单位.is死亡) 活.Add(单位);
        }
        return 活;
    }

    private static int 血内和(List<战斗数据> 方)
    {
        int 和 = 0;
        foreach (var 单位 in 方)
        {
            if (!单位.is死亡) 和 += 单位.血量 + 单位.内力;
        }
        return 和;
    }

    /// <summary>The ids and HP of both sides; the lists of <paramref name="原有"/> are emptied and reused.</summary>
    private static 入场战报 入场(List<战斗数据> 左, List<战斗数据> 右, 入场战报 原有 = default)
    {
        var 报 = new 入场战报
        {
            左边入场ID组 = 清空或新建(原有.左边入场ID组),
            右边入场ID组 = 清空或新建(原有.右边入场ID组),
            左边血量组 = 清空或新建(原有.左边血量组),
            右边血量组 = 清空或新建(原有.右边血量组),
        };
        foreach (var 单位 in 左)
        {
            报.左边入场ID组.Add(单位.弟子ID);
            报.左边血量组.Add(单位.血量);
        }
        foreach (var 单位 in 右)
        {
            报.右边入场ID组.Add(单位.弟子ID);
            报.右边血量组.Add(单位.血量);
        }
        return 报;
    }

    private static List<int> 清空或新建(List<int>? 列表)
    {
        if (列表 is null) return [];
        列表.Clear();
        return 列表;
    }
}
