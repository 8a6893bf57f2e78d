using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

public sealed partial class 商贾C
{
    /// <summary>The most units of a pack without limit in one purchase.</summary>
    public const int 礼包无限上限 = 999;

    public const byte 活动礼包子码 = 95;
    public const byte 礼包子码 = 68;

    /// <summary>The pack in the quantity panel: its item, unit price, units left (-1 no limit) and whether it is an event pack.</summary>
    public int 购买礼包ID { get; private set; }

    public int 礼包售价 { get; private set; }

    public int 礼包今日还可购买次数 { get; private set; }

    public bool 活动礼包 { get; private set; }

    /// <summary>The end of today's limited-pack window (server seconds) and whether it is counting down.</summary>
    public long 活动结束时间戳 { get; private set; }

    public bool 有活动 { get; private set; }

    /// <summary>The limited-pack countdown's parts, last computed; the event packs' rows show them.</summary>
    public int 剩余天 { get; private set; }

    public int 剩余小时 { get; private set; }

    public int 剩余分钟 { get; private set; }

    public int 剩余秒 { get; private set; }

    /// <summary>
    /// A pack row's "操作0": the pack goes into the quantity panel unless the VIP level is below
    /// its requirement or 灵石 plus 灵玉 is not above its unit price.
    /// </summary>
    public override void 操作数据源单行(int id, int 操作)
    {
        base.操作数据源单行(id, 操作);
        if (操作 != 0 || GameMainData.instance?.获取单行数据(礼包数据.编号, id) is not 礼包数据.运行data_ 行) return;
        购买礼包ID = 行.物品ID;
        if (行.VIP要求 > 资源管理器.Vip等级)
        {
            提示("VIP等级未达标");
            return;
        }
        礼包售价 = 行.售价;
        礼包今日还可购买次数 = 行.今日还可购买次数;
        if (!资源管理器.判断金叶子与元宝是否满足(礼包售价))
        {
            提示("灵石不足");
            return;
        }
        this.设面板(数量面板, true);
        this.设文本(购买物品, 行.物品名称);
        按钮物体("jia100")?.SetActive(true);
        按钮物体("jian100")?.SetActive(true);
        购买数量 = 1;
        购买价格 = 礼包售价;
        活动礼包 = 行.限购类型 > 3;
        刷新购买界面();
    }

    /// <summary>The pack purchase: 255/95 for an event pack, else 255/68.</summary>
    private void 购买礼包()
    {
        var 请求 = 请求构造.新子码请求(活动礼包 ? 活动礼包子码 : 礼包子码, 15).WriteI16((short)购买礼包ID).WriteI16((short)购买数量).ToArray();
        礼包购买返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>
    /// The reply of both pack purchases: the 灵玉 and 灵石 totals. A missing, failed or short reply
    /// changes nothing and leaves the panel open.
    /// </summary>
    public void 礼包购买返回处理(byte[]? 回复)
    {
        if (!读余额(new ByteReader(回复), out var 金叶子, out var 元宝)) return;
        成交(金叶子, 元宝, 购买礼包ID);
        GameMainData.instance?.礼包初始化数据();
        礼包列表?.刷新页面();
        提示("购买成功");
    }

    /// <summary>
    /// The limited-pack countdown, every frame while the window counts and the pack tab is shown:
    /// the parts of the time left and the pack page refilled; at the end the packs are read again once.
    /// </summary>
    protected override void Update()
    {
        if (!有活动 || 上次筛选页面 == 0) return;
        var 剩 = 活动倒计时.剩余秒数(活动结束时间戳);
        if (剩 > 0)
        {
            (剩余天, 剩余小时, 剩余分钟, 剩余秒) = 活动倒计时.拆分(剩);
            礼包列表?.刷新页面();
            return;
        }
        GameMainData.instance?.礼包初始化数据();
        有活动 = false;
    }
}
