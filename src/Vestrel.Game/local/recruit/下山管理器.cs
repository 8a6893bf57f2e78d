using Vestrel.Engine.Scene;
using Vestrel.Game.core;

namespace Vestrel.Game.local.recruit;

/// <summary>Travel's price and the paid travel; builds the travel pool when created.</summary>
public sealed class 下山管理器 : Component
{
    public static 下山管理器? instance;

    /// <summary>The 元宝 price of one unit of travel (ten days).</summary>
    public int 下山使用元宝 = 500;

    protected override void Awake()
    {
        instance = this;
        下山Model.初始化所有弟子阅历();
    }

    public static void 重置() => instance = null;

    /// <summary>
    /// Pays <paramref name="n"/> units for the disciples sent (a unit is the price of ten; a pool
    /// of fewer pays its share) and draws the travel result; false when 元宝 is short, and also
    /// (before paying) when the pool holds nobody to send.
    /// </summary>
    public bool 是否可使用银两下山游历(int n)
    {
        var 人数 = Math.Min(下山Model.每次人数, 下山Model.all所有弟子阅历.Count);
        if (人数 == 0) return false;
        var 价 = (long)n * 下山使用元宝 * 人数 / 下山Model.每次人数;
        if (价 > int.MaxValue || !本地钱袋.消耗元宝((int)价)) return false;
        下山Model.随机取出游历弟子并赋值数量(n);
        return true;
    }

    public void 添加到已有阅历列表() => 下山Model.添加到已有游历弟子List();
}
