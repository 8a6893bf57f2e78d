/*
 * Carries one server reply as plain numbers: the constructor copies the source id and 37 amounts
 * into settable properties and checks nothing. 新弟子数据C builds the record in 传功弟子返回处理 and keeps it
 * in 传功弟子容器 under the source's id, where a later reply for the same disciple puts a new record in
 * its place.
 */
namespace Vestrel.Game.roster;

/// <summary>
/// The preview of a power transfer: the experience the recipient gains and what passing the
/// source disciple's cultivation on returns to the player.
/// </summary>
public sealed class 弟子传功Data
{
    /// <summary>
    /// The amounts are passed by position in the order of the reply: 20 ints, then 银两 as a long,
    /// then 16 ints. Nearly all share one type, so swapping two parameters still compiles and
    /// silently puts amounts under the wrong names; change the order only together with 传功弟子返回处理.
    /// </summary>
    public 弟子传功Data(
        int 弟子ID,
        int 传功弟子贡献经验,
        int 高人指点经验,
        int 升级卷_10级,
        int 获得魂魄,
        int 魂魄精华,
        int 修为精华,
        int 舍利子,
        int 获得培养丹,
        int 获得功力点,
        int 武学心得,
        int 闭关卷轴,
        int 丹药,
        int 喝茶潜力,
        int 扬善令,
        int 惩恶令,
        int 熟练度,
        int 行侠令,
        int 根骨石,
        int 返茶丹,
        int 声望贴,
        long 银两,
        int 阅历,
        int 易筋断骨丸,
        int 血召旗,
        int 阴阳续脉丹,
        int 闭关卷轴碎片,
        int 闭关心得,
        int 经脉进阶石,
        int 觉醒令,
        int 闭关手记,
        int 五行修为,
        int 威望令,
        int 传记令,
        int 升级卷_11级,
        int 阵法心得,
        int 淬阵精华,
        int 获得阅历)
    {
        this.弟子ID = 弟子ID;
        this.传功弟子贡献经验 = 传功弟子贡献经验;
        this.高人指点经验 = 高人指点经验;
        this.升级卷_10级 = 升级卷_10级;
        this.获得魂魄 = 获得魂魄;
        this.魂魄精华 = 魂魄精华;
        this.修为精华 = 修为精华;
        this.舍利子 = 舍利子;
        this.获得培养丹 = 获得培养丹;
        this.获得功力点 = 获得功力点;
        this.武学心得 = 武学心得;
        this.闭关卷轴 = 闭关卷轴;
        this.丹药 = 丹药;
        this.喝茶潜力 = 喝茶潜力;
        this.扬善令 = 扬善令;
        this.惩恶令 = 惩恶令;
        this.熟练度 = 熟练度;
        this.行侠令 = 行侠令;
        this.根骨石 = 根骨石;
        this.返茶丹 = 返茶丹;
        this.声望贴 = 声望贴;
        this.银两 = 银两;
        this.阅历 = 阅历;
        this.易筋断骨丸 = 易筋断骨丸;
        this.血召旗 = 血召旗;
        this.阴阳续脉丹 = 阴阳续脉丹;
        this.闭关卷轴碎片 = 闭关卷轴碎片;
        this.闭关心得 = 闭关心得;
        this.经脉进阶石 = 经脉进阶石;
        this.觉醒令 = 觉醒令;
        this.闭关手记 = 闭关手记;
        this.五行修为 = 五行修为;
        this.威望令 = 威望令;
        this.传记令 = 传记令;
        this.升级卷_11级 = 升级卷_11级;
        this.阵法心得 = 阵法心得;
        this.淬阵精华 = 淬阵精华;
        this.获得阅历 = 获得阅历;
        // A preview fetched again is a new object, so the flag starts at false again with each
        // reply.
        有变化 = false;
    }

    /// <summary>The source disciple.</summary>
    public int 弟子ID { get; set; }

    public int 传功弟子贡献经验 { get; set; }
    public int 高人指点经验 { get; set; }
    public int 升级卷_10级 { get; set; }
    public int 获得魂魄 { get; set; }
    public int 魂魄精华 { get; set; }
    public int 修为精华 { get; set; }
    public int 舍利子 { get; set; }
    public int 获得培养丹 { get; set; }
    public int 获得功力点 { get; set; }
    public int 武学心得 { get; set; }
    public int 闭关卷轴 { get; set; }
    public int 丹药 { get; set; }
    public int 喝茶潜力 { get; set; }
    public int 扬善令 { get; set; }
    public int 惩恶令 { get; set; }
    public int 熟练度 { get; set; }
    public int 行侠令 { get; set; }
    public int 根骨石 { get; set; }
    public int 返茶丹 { get; set; }
    public int 声望贴 { get; set; }
    /// <summary>
    /// The one 64-bit amount: it takes 8 bytes in the reply where the others take 4, which is why
    /// the parser reads it between two int runs.
    /// </summary>
    public long 银两 { get; set; }
    public int 阅历 { get; set; }
    public int 易筋断骨丸 { get; set; }
    public int 血召旗 { get; set; }
    public int 阴阳续脉丹 { get; set; }
    public int 闭关卷轴碎片 { get; set; }
    public int 闭关心得 { get; set; }
    public int 经脉进阶石 { get; set; }
    public int 觉醒令 { get; set; }
    public int 闭关手记 { get; set; }
    public int 五行修为 { get; set; }
    public int 威望令 { get; set; }
    public int 传记令 { get; set; }
    public int 升级卷_11级 { get; set; }
    public int 阵法心得 { get; set; }
    public int 淬阵精华 { get; set; }
    /// <summary>
    /// Separate from 阅历: that is the first int after 银两, this is the last of the reply.
    /// </summary>
    public int 获得阅历 { get; set; }

    public bool 有变化;
}
