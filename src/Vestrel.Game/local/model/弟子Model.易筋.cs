namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    /// <summary>
    /// Reports a value of one kind to every stance of the disciple: each condition of that kind
    /// whose value is reached is met for good, and a locked stance whose conditions are all met
    /// is comprehended. A disciple not owned walks a blank's own stances, so nothing changes.
    /// </summary>
    public static void 更新当前易筋领悟状态(int id, 易筋更新枚举 kind, float value)
    {
        foreach (var e in getId获取当前已有弟子(id).弟子易筋数据)
        {
            for (var i = 0; i < e.满足条件长度; i++)
            {
                if (e.满足条件类型[i] == kind && value >= e.满足数值[i]) e.是否满足条件[i] = true;
                if (e.易筋修炼情况 == 易筋满足枚举.未领悟 && 更新领悟状态(e)) e.易筋修炼情况 = 易筋满足枚举.领悟;
            }
        }
    }

    /// <summary>Whether every condition of the stance is met (true for a stance without conditions).</summary>
    public static bool 更新领悟状态(易筋data e)
    {
        ArgumentNullException.ThrowIfNull(e);
        for (var i = 0; i < e.满足条件长度; i++)
            if (!e.是否满足条件[i]) return false;
        return true;
    }

    // The items put into the tendon-change panel.

    public static void Clear易筋添加道具() => 易筋添加道具.Clear();

    /// <summary>Adds items to the entry of the item, or a new entry with the item's experience from the table.</summary>
    public static void Add易筋添加道具(int itemId, int num)
    {
        var i = 易筋添加道具.FindIndex(e => e.id道具 == itemId);
        if (i >= 0)
        {
            var e = 易筋添加道具[i];
            e.总数量 += num;
            易筋添加道具[i] = e;
            return;
        }
        易筋添加道具.Add(new 易筋提升data { id道具 = itemId, 提升数值 = 易筋Config.get易筋提升data(itemId).提升数值, 总数量 = num });
    }

    /// <summary>Takes items out of the entry of the item; an entry taken to 0 or less leaves the list.</summary>
    public static void del易筋添加道具(int itemId, int num)
    {
        var i = 易筋添加道具.FindIndex(e => e.id道具 == itemId);
        if (i < 0) return;
        var e = 易筋添加道具[i];
        if (e.总数量 - num <= 0)
        {
            易筋添加道具.RemoveAt(i);
            return;
        }
        e.总数量 -= num;
        易筋添加道具[i] = e;
    }

    /// <summary>The experience the items put in give together.</summary>
    public static int get易筋道具经验加成()
    {
        var 合计 = 0;
        foreach (var e in 易筋添加道具) 合计 += e.总数量 * e.提升数值;
        return 合计;
    }

    /// <summary>The entry of the item, or {0, 0, 0}.</summary>
    public static 易筋提升data getId易筋添加某道具(int itemId) => 易筋添加道具.Find(e => e.id道具 == itemId);

    public static List<易筋提升data> get易筋添加道具() => 易筋添加道具;

    /// <summary>Using the items consumes nothing in the local store.</summary>
    public static void 易筋使用道具()
    {
    }
}
