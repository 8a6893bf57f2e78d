/*
 * Checks the module table and the lookups built on it: row counts, template paths, the module
 * announced at a level and whether a module may be opened. The constructor resets static state and
 * builds the table before each test, and Dispose resets it again afterwards. That order matters
 * because a second build without a reset throws.
 */
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 模块表Tests : IDisposable
{
    public 模块表Tests()
    {
        画面夹具.重置静态();
        Config大功能.初始化配置();
    }

    public void Dispose() => 画面夹具.重置静态();

    private static IEnumerable<KeyValuePair<string, 模块data>> 行 => Config大功能.模块配置dic;

    [Fact]
    public void 表的行数与各列统计()
    {
        // The two levels account for the whole table: 61 plus 51 is 112.
        Assert.Equal(112, 行.Count());
        Assert.Equal(61, 行.Count(r => r.Value.模块级别 == 1));
        Assert.Equal(51, 行.Count(r => r.Value.模块级别 == 2));
        Assert.Equal(10, 行.Count(r => r.Value.不关闭其他页面));
        Assert.Equal(61, 行.Count(r => r.Value.开放等级 == 1));
        Assert.Equal(["阵容", "装备", "武功", "酒楼", "门派", "门派升级", "装备熔炼提示", "公告", "全服公告"],
            行.Where(r => r.Value.开放等级 == 0).Select(r => r.Key));
        // Display and opening level agree in every row, so changing one alone breaks this check.
        Assert.All(行, r => Assert.Equal(r.Value.开放等级, r.Value.显示等级));
        Assert.Equal([("传书", 7701), ("每日任务", 7702), ("签到", 1)],
            行.Where(r => r.Value.有红点).Select(r => (r.Key, r.Value.数据编号)));
        Assert.Equal(["主页面"], 行.Where(r => r.Value.ui层级 != UI层级.默认).Select(r => r.Key));
        Assert.Equal(UI层级.顶部, Config大功能.模块配置dic["主页面"].ui层级);
        Assert.True(Config大功能.模块配置dic["弟子觉醒"].不关闭其他页面);
        Assert.False(Config大功能.模块配置dic["弟子详情面板"].不关闭其他页面);
    }

    /// <summary>
    /// The folder need not match the module's own name: 门派升级 lies under 奖励 and 月卡 under 奇遇, as
    /// their parent decides.
    /// </summary>
    [Theory]
    [InlineData("背包", "模块/背包/A_背包")]
    [InlineData("弟子培养", "模块/弟子/B_弟子培养")]
    [InlineData("开场剧情", "模块/剧情/A_开场剧情")]
    [InlineData("门派升级", "模块/奖励/A_门派升级")]
    [InlineData("体力详情", "模块/主页面/A_体力详情")]
    [InlineData("资源加载面板", "模块/主页面/A_资源加载面板")]
    [InlineData("捏脸", "模块/捏脸/A_捏脸")]
    [InlineData("月卡", "模块/奇遇/B_月卡")]
    public void 模板路径由级别和父级决定(string 模块, string 路径) =>
        Assert.Equal(路径, Config大功能.模板路径(模块, Config大功能.模块配置dic[模块]));

    /// <summary>
    /// Level 3 is outside the two levels the table uses, and the result is null rather than an
    /// exception.
    /// </summary>
    [Fact]
    public void 其他级别没有模板路径() =>
        Assert.Null(Config大功能.模板路径("某模块", new 模块data { 模块级别 = 3, 父级 = "" }));

    /// <summary>
    /// Where several modules share a level, the first in table order is returned: nine open at 0
    /// and 阵容 leads them. Levels at which nothing opens, such as 4, give null.
    /// </summary>
    [Theory]
    [InlineData(0, "阵容")]
    [InlineData(1, "背包")]
    [InlineData(2, "奇遇")]
    [InlineData(3, "装备打造")]
    [InlineData(5, "论剑")]
    [InlineData(6, "装备重铸")]
    [InlineData(10, "装备精炼")]
    [InlineData(11, "血战")]
    [InlineData(12, "弟子突破")]
    [InlineData(13, "神秘兑换")]
    [InlineData(14, "闭关")]
    [InlineData(15, "武功精研")]
    [InlineData(16, "弟子武学")]
    [InlineData(20, "武功装备秘诀")]
    [InlineData(26, "装备进阶")]
    [InlineData(30, "秘诀进阶")]
    [InlineData(45, "天池转生")]
    [InlineData(100, "江湖")]
    [InlineData(260, "行侠")]
    [InlineData(4, null)]
    [InlineData(7, null)]
    [InlineData(9, null)]
    public void 每个等级宣布表中第一个该等级的模块(int 等级, string? 模块) =>
        Assert.Equal(模块, Config大功能.根据等级返回当前能解锁的模块名字(等级));

    /// <summary>
    /// Reaching the opening level is enough: 江湖 is refused at 99 and allowed at 100.
    /// </summary>
    [Theory]
    [InlineData("江湖", 99, false)]
    [InlineData("江湖", 100, true)]
    [InlineData("阵容", 0, true)]
    [InlineData("每日任务", 2, false)]
    public void 能否跳转比较门派等级与开放等级(string 模块, int 等级, bool 能)
    {
        门派等级来源.读取 = () => 等级;
        Assert.Equal(能, Config大功能.是否可跳转该功能(模块));
    }

    [Fact]
    public void 不在表中的名字是表查询异常_重复构建被拒绝()
    {
        var e = Assert.Throws<表查询异常>(() => Config大功能.是否可跳转该功能("没有这个"));
        Assert.Equal("模块配置dic", e.表名);
        // The constructor has already built the table, so this call is the second build and is
        // rejected.
        Assert.Throws<ArgumentException>(Config大功能.初始化配置);
    }
}
