using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The tavern draw: each draw picks a disciple by weight (the first draw of a run from its own
/// pool, then 30 % from the 甲 pool and 70 % from the 乙 pool) and grants it, or 30 of its souls
/// when it is owned; on activity days every draw also grants souls of the day's featured
/// disciples. The results of the last draw stay until they are cleared. Nothing is saved.
/// </summary>
public sealed partial class 抽卡Model : Component
{
    public static 抽卡Model? instance;

    public bool 是否首抽过;
    public List<酒馆抽卡data> 首抽弟子List = [new(1010, 5)];
    public List<酒馆抽卡data> 酒馆抽卡甲弟子List = [new(1012, 10), new(1013, 10), new(1014, 5)];
    public List<酒馆抽卡data> 酒馆抽卡乙弟子List = [new(1038, 10), new(1039, 10), new(1040, 10)];

    /// <summary>The cycle of featured disciples.</summary>
    public List<int> 活动弟子id = [1015, 1016, 1017];

    /// <summary>Disciples newly granted by the last draw, in order.</summary>
    public List<int> 抽中弟子列表 = [];

    /// <summary>Souls granted by the last draw for disciples already owned, by id in the order first granted.</summary>
    public Dictionary<int, int> 抽中魂魄Dic = [];

    /// <summary>Activity souls granted by the last draw, by id in the order first granted.</summary>
    public Dictionary<int, int> 活动魂魄Dic = [];

    /// <summary>Start of the featured cycle.</summary>
    public DateTime 上线日期 = new(2023, 1, 1);

    public List<DayOfWeek> 活动日 = [DayOfWeek.Monday, DayOfWeek.Wednesday, DayOfWeek.Friday];
    public int[] 活动抽卡权重 = [5, 30, 30, 30, 5];
    public int[] 活动抽卡数量 = [1, 2, 3, 4, 5];
    public int 抽卡一次金额 = 300;
    public int 抽卡十次金额 = 3000;

    protected override void Awake()
    {
        instance = this;
        设置权重(首抽弟子List);
        设置权重(酒馆抽卡甲弟子List);
        设置权重(酒馆抽卡乙弟子List);
    }

    public static void 重置() => instance = null;

    /// <summary>Gives every entry without a positive weight the weight 5.</summary>
    public static void 设置权重(List<酒馆抽卡data> 列表)
    {
        ArgumentNullException.ThrowIfNull(列表);
        foreach (var e in 列表)
            if (e.权重 <= 0) e.权重 = 5;
    }

    /// <summary>A disciple by weight; -1 for an empty pool.</summary>
    public static int 根据权重返回抽中弟子id(List<酒馆抽卡data> 列表)
    {
        ArgumentNullException.ThrowIfNull(列表);
        var i = Tool计算权重.get随机的index(列表.ConvertAll(e => e.权重).ToArray());
        return i < 0 ? -1 : 列表[i].id弟子;
    }

    public bool 判断元宝是否满足抽卡要求(int count) => 本地钱袋.元宝 >= count * 抽卡一次金额;

    public void 清除该次抽卡列表()
    {
        抽中魂魄Dic.Clear();
        活动魂魄Dic.Clear();
        抽中弟子列表.Clear();
    }

    /// <summary>One draw, then the activity souls of the featured disciples given.</summary>
    public void 抽卡一次(List<int>? activityIds)
    {
        List<酒馆抽卡data> 池;
        if (!是否首抽过)
        {
            是否首抽过 = true;
            池 = 首抽弟子List;
        }
        else
        {
            池 = 引擎随机数.Range(0, 100) <= 29 ? 酒馆抽卡甲弟子List : 酒馆抽卡乙弟子List;
        }
        抽卡通用添加方法(根据权重返回抽中弟子id(池));
        活动抽卡(activityIds);
    }

    public void 抽卡十次(List<int>? activityIds)
    {
        for (var i = 0; i < 10; i++) 抽卡一次(activityIds);
    }

    /// <summary>An owned disciple becomes 30 souls; another joins the roster.</summary>
    public void 抽卡通用添加方法(int id)
    {
        if (弟子Model.is拥有弟子(id))
        {
            弟子Model.add弟子魂魄(id, 30);
            赋值魂魄字典(id, 30);
            return;
        }
        弟子Model.add弟子(id);
        抽中弟子列表.Add(id);
    }

    /// <summary>1 to 5 souls (by the weights 5, 30, 30, 30, 5 %) of every featured disciple given; nothing without a list.</summary>
    public void 活动抽卡(List<int>? activityIds)
    {
        if (activityIds is null) return;
        foreach (var id in activityIds)
        {
            var i = Tool计算权重.get随机的index(活动抽卡权重);
            if (i < 0) continue;
            var num = 活动抽卡数量[i];
            赋值活动魂魄字典(id, num);
            弟子Model.add弟子魂魄(id, num);
        }
    }

    public void 赋值魂魄字典(int id, int num) => 累加(抽中魂魄Dic, id, num);

    public void 赋值活动魂魄字典(int id, int num) => 累加(活动魂魄Dic, id, num);

    public Dictionary<int, int> 返回抽中魂魄Dic() => 抽中魂魄Dic;

    public Dictionary<int, int> 返回活动魂魄Dic() => 活动魂魄Dic;

    public List<int> 返回抽中弟子id() => 抽中弟子列表;

    public bool 判断今日是否活动日(DateTime date) => 活动日.Contains(date.DayOfWeek);

    public int 返回上线到今天有多少个活动日(DateTime from, DateTime to) => 时间管理脚本.TotalActivityDay(from, to, 活动日);

    /// <summary>
    /// Today's featured disciples on the device's clock: the cycle advances one place per Monday
    /// and Friday and two per Wednesday; one disciple on Monday and Friday, two on Wednesday,
    /// none (absent) on other days or while the cycle is empty.
    /// </summary>
    public List<int>? get今天的活动弟子idList()
    {
        var now = 数学工具.设备时钟();
        var c = 活动弟子id.Count;
        if (c == 0) return null;
        var k = 返回上线到今天有多少个活动日(上线日期, now) % c;
        if (k <= 0) k = c;
        return now.DayOfWeek switch
        {
            DayOfWeek.Monday or DayOfWeek.Friday => [活动弟子id[k - 1]],
            DayOfWeek.Wednesday => [活动弟子id[k == 1 ? c - 1 : k - 2], 活动弟子id[k - 1]],
            _ => null,
        };
    }

    private static void 累加(Dictionary<int, int> 字典, int id, int num) =>
        字典[id] = 字典.GetValueOrDefault(id) + num;
}
