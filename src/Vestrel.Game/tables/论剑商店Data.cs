namespace Vestrel.Game.tables;

/// <summary>An arena-shop offer.</summary>
public sealed class 论剑商店Data
{
    public 兑换要求 要求;
    /// <summary>A reward-type code, or a refining code (99, 199, 299).</summary>
    public int 兑换类型;
    public int 兑换id;
    public int 兑换数量;
    public int 限制类型;
    public int 限制次数;
    /// <summary>Price in arena points.</summary>
    public int 兑换价格;
    /// <summary>The ladder rank to reach for a <see cref="兑换要求.达到名次"/> offer; 0 otherwise.</summary>
    public int 要求名次;
    public string 描述;

    public 论剑商店Data(兑换要求 要求, int 兑换类型, int 兑换id, int 兑换数量, int 限制类型, int 限制次数, int 兑换价格, string 描述)
        : this(要求, 兑换类型, 兑换id, 兑换数量, 限制类型, 限制次数, 兑换价格, 0, 描述)
    {
    }

    public 论剑商店Data(兑换要求 要求, int 兑换类型, int 兑换id, int 兑换数量, int 限制类型, int 限制次数, int 兑换价格, int 要求名次, string 描述)
    {
        this.要求 = 要求;
        this.兑换类型 = 兑换类型;
        this.兑换id = 兑换id;
        this.兑换数量 = 兑换数量;
        this.限制类型 = 限制类型;
        this.限制次数 = 限制次数;
        this.兑换价格 = 兑换价格;
        this.要求名次 = 要求名次;
        this.描述 = 描述;
    }
}
