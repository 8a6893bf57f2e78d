using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>A local model of the life-extension dice: six dice, re-rolls that keep the peaches, familiarity levels and good-and-evil points.</summary>
public sealed class 续命Model : Component
{
    public const int 骰子个数 = 6;

    public static 续命Model? instance;

    public int 今日可抛投次数 = 5;
    public int 免费改运次数 = 5;
    public int 熟络度等级 = 1;
    public int 当前熟络度;
    public int 善恶值;
    public List<骰子data> 骰子数据List = [];

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static 骰子data 新骰子() => 骰子data.掷(引擎随机数.Range(1, 7));

    public void 新投掷骰子()
    {
        骰子数据List.Clear();
        for (var i = 0; i < 骰子个数; i++) 骰子数据List.Add(新骰子());
        骰子排序();
    }

    /// <summary>Throws again every die that is not a peach.</summary>
    public void 改命骰子()
    {
        for (var i = 0; i < 骰子数据List.Count && i < 骰子个数; i++)
        {
            if (!骰子数据List[i].是否桃子) 骰子数据List[i] = 新骰子();
        }
        骰子排序();
    }

    /// <summary>Rising by value; equal values keep their order.</summary>
    public void 骰子排序()
    {
        for (var i = 1; i < 骰子数据List.Count; i++)
        {
            var 这个 = 骰子数据List[i];
            var j = i - 1;
            for (; j >= 0 && 骰子数据List[j].骰子数 > 这个.骰子数; j--) 骰子数据List[j + 1] = 骰子数据List[j];
            骰子数据List[j + 1] = 这个;
        }
    }

    public int 返回桃子数() => 骰子数据List.Count(d => d.是否桃子);

    /// <summary>Adds familiarity; reaching the level's need raises one level and carries the rest.</summary>
    public void add熟络度(int num)
    {
        当前熟络度 += num;
        var 余 = Tool计算熟络度等级.check熟络度(熟络度等级, 当前熟络度);
        if (余 < 0) return;
        当前熟络度 = (int)余;
        熟络度等级 += 1;
    }

    public int get下一级熟络度() => Tool计算熟络度等级.获取下一级熟络度(熟络度等级);

    public int get熟络度等级() => 熟络度等级;

    public int get当前熟络度() => 当前熟络度;

    public int get善恶值() => 善恶值;

    public int get免费改运次数() => 免费改运次数;

    public int get今日可抛投次数() => 今日可抛投次数;

    public bool use善恶值(int num)
    {
        if (善恶值 < num) return false;
        善恶值 -= num;
        return true;
    }

    public void add善恶值(int num) => 善恶值 += num;

    public void use免费改运次数(int num) => 免费改运次数 -= num;

    public void use今日可抛投次数(int num) => 今日可抛投次数 -= num;

    public void 清除骰子数据() => 骰子数据List.Clear();

    public List<骰子data> 返回骰子数据() => 骰子数据List;

    public void 更新今日抛投次数()
    {
        今日可抛投次数 = 5;
        免费改运次数 = 5;
    }
}
