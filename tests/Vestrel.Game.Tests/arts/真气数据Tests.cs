/*
 * Tests the true-qi store below the UI: paged reads of items and locks, sorting, the filtered view
 * and the texts each item derives. 武学存储夹具 supplies the pages and records which ones were asked for
 * and which prompts were raised. 装入各种 loads one mixed set for the filter tests, 筛选 sets the filter
 * by name and 视图种类 reads the view back. The store is static, so filter and list persist between
 * calls within a test.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.tables;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

[Collection(静态状态集合.名称)]
public sealed class 真气数据Tests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every test starts with its own fixture, which
    /// Dispose releases.
    /// </summary>
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// The order must match the parameters of 设置筛选条件, because 筛选 passes the flags by position.
    /// </summary>
    private static readonly string[] 筛选名 =
        ["金色", "紫色", "蓝色", "攻击", "防御", "血量", "法力", "暴击", "防暴", "命中", "闪避", "格挡", "破招", "暴伤", "双属性"];

    /// <summary>
    /// Takes names separated by spaces; "紫色 蓝色" sets flags 1 and 2. A name that is not in 筛选名 is
    /// ignored silently, so a typing error would weaken a case.
    /// </summary>
    private static void 筛选(string 选中)
    {
        var f = 筛选名.Select(n => 选中.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(n)).ToArray();
        真气数据.设置筛选条件(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7], f[8], f[9], f[10], f[11], f[12], f[13], f[14]);
    }

    /// <summary>
    /// Reads through the index accessor and sorts by kind, so the cases don't depend on display
    /// order.
    /// </summary>
    private static IEnumerable<int> 视图种类() =>
        Enumerable.Range(0, 真气数据.获取筛选真气数量()).Select(i => 真气数据.根据序号获取筛选真气(i)!.元ID).Order();

    /// <summary>One item (unique id = kind) of: 小血 小攻 小暴击 (凡), 中攻 (仙), 大血 大防 大暴伤 大攻法 (神), 极攻暴击 极加减伤 极血透击 (金).</summary>
    private void 装入各种()
    {
        byte[] 种类 = [8, 9, 14, 19, 28, 30, 38, 39, 45, 67, 71];
        _夹具.装入真气(种类.Select(k => 真气记录(k, k)).ToArray());
    }

    /// <summary>
    /// Colours form one group and bonus kinds the other. For "金色 攻击", gold leaves 8, 9, 14, 45, 67
    /// and 71, and attack keeps 9 and 45. Items of quality 2 (8, 9, 14) pass every colour choice,
    /// and either bonus of an item may match.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 8, 9, 14, 19, 28, 30, 38, 39, 45, 67, 71 })]
    [InlineData("金色", new[] { 8, 9, 14, 45, 67, 71 })]
    [InlineData("紫色 蓝色", new[] { 8, 9, 14, 19, 28, 30, 38, 39 })]
    [InlineData("双属性", new[] { 39, 45, 67, 71 })]
    [InlineData("攻击 暴击", new[] { 9, 14, 19, 39, 45 })]
    [InlineData("血量 暴伤", new[] { 8, 28, 38, 71 })]
    [InlineData("金色 攻击", new[] { 9, 45 })]
    [InlineData("紫色 血量 暴伤", new[] { 8, 28, 38 })]
    [InlineData("蓝色 攻击 双属性", new[] { 9, 19 })]
    [InlineData("蓝色 法力", new int[0])]
    public void Choices_within_a_group_combine_with_or_and_the_groups_with_and(string 选中, int[] 种类)
    {
        装入各种();

        筛选(选中);

        Assert.Equal(种类.Order(), 视图种类());
    }

    [Fact]
    public void Clearing_the_filter_shows_the_whole_list_again()
    {
        装入各种();
        筛选("金色");
        Assert.Equal(6, 真气数据.获取筛选真气数量());

        真气数据.初始化筛选条件();

        Assert.Equal(真气数据.获取真气数量(), 真气数据.获取筛选真气数量());
        Assert.Same(真气数据.根据序号获取真气(3), 真气数据.根据序号获取筛选真气(3));
    }

    /// <summary>
    /// The filter outlives a read: of the new items only 100, an attack kind, passes, and the view
    /// must hold the new object instead of one from the old list.
    /// </summary>
    [Fact]
    public void The_filtered_view_is_rebuilt_from_each_new_read()
    {
        装入各种();
        筛选("攻击");
        var 旧 = 真气数据.根据序号获取筛选真气(0);

        _夹具.装入真气([真气记录(100, 29), 真气记录(101, 28)]);

        var 项 = Assert.Single(真气数据.筛选真气列表);
        Assert.Equal(100, 项.唯一ID);
        Assert.Same(真气数据.根据ID获取真气(100), 项);
        Assert.NotSame(旧, 项);
    }

    [Fact]
    public void Items_sort_worn_by_position_then_gold_then_quality_then_level()
    {
        _夹具.装入真气([
            真气记录(1, 8, 等级: 2), 真气记录(2, 28, 等级: 1), 真气记录(3, 45, 等级: 1), 真气记录(4, 18, 位置: 6),
            真气记录(5, 28, 等级: 4), 真气记录(6, 8, 位置: 0), 真气记录(7, 18, 等级: 9),
        ]);

        // Worn items come first by position, and position 0 counts as worn: 6, then 4. Gold item 3
        // follows, then quality 0 with the higher level first (5, 2), quality 1 (7) and quality 2
        // (1).
        Assert.Equal([6L, 4, 3, 5, 2, 7, 1], 真气数据.真气列表.Select(q => q.唯一ID));
        Assert.Null(真气数据.根据序号获取真气(7));
        Assert.Null(真气数据.根据序号获取筛选真气(-1));
    }

    [Fact]
    public void Lock_pages_mark_the_items_they_name_and_skip_the_ones_not_held()
    {
        _夹具.首页(255, 真气数据.真气列表子码)[0] = 页(0, 真气记录(1, 8), 真气记录(2, 9), 真气记录(3, 10));
        var 锁页 = _夹具.首页(255, 真气数据.真气锁定子码);
        // The first argument of 页 names where the next page starts, and 0 ends the reading. Id 77
        // is not in the list, so its lock record is passed over.
        锁页[0] = 页(4, 锁定记录(1, 1), 锁定记录(77, 1));
        锁页[4] = 页(0, 锁定记录(3, 1), 锁定记录(2, 0));

        Assert.True(真气数据.向服务器读取真气列表(0));

        Assert.Equal([1, 0, 1], 真气数据.真气列表.OrderBy(q => q.唯一ID).Select(q => q.锁定状态));
        Assert.Equal([0, 4], _夹具.序号(255, 真气数据.真气锁定子码));
        var 锁住 = 真气数据.根据ID获取真气(1)!;
        // The button text names the action on offer, so a locked item shows "解锁".
        Assert.Equal(("<color=#5FFF4A>小血</color>【已锁定】", "<color=#5FFF4A>小血</color>", "解锁"),
            (锁住.真气name, 锁住.真气name_不带锁定, 锁住.T锁定文字));
        Assert.Equal("锁定", 真气数据.根据ID获取真气(2)!.T锁定文字);
    }

    [Fact]
    public void A_failed_lock_read_keeps_the_list_and_the_locks_that_were_known()
    {
        _夹具.装入真气([真气记录(1, 8), 真气记录(2, 9)], (1, 1));
        var 锁页 = _夹具.首页(255, 真气数据.真气锁定子码);
        _夹具.首页(255, 真气数据.真气列表子码)[0] = 页(0, 真气记录(1, 8), 真气记录(2, 9), 真气记录(3, 10));
        // The first lock page succeeds and points to 6, which has no reply. Its lock on item 2
        // must not be applied, nor may item 3 from the new list appear.
        锁页[0] = 页(6, 锁定记录(2, 1));
        锁页[6] = null;

        Assert.False(真气数据.向服务器读取真气列表(0));
        Assert.False(真气数据.向服务器读取真气锁定状态(0));

        Assert.Equal([1L, 2], 真气数据.真气列表.Select(q => q.唯一ID).Order());
        Assert.Equal([1, 0], 真气数据.真气列表.OrderBy(q => q.唯一ID).Select(q => q.锁定状态));
        Assert.Equal(["读取真气锁定状态失败", "读取真气锁定状态失败"], _夹具.提示);
    }

    /// <summary>
    /// Kind 67 at level 3 gives 10 * 3 = 30 tenths, shown as "3%", and level 4 gives "4%". Kind 38
    /// gives 21 * 3 = 63 as a plain number, and its missing second bonus reads "0".
    /// </summary>
    [Theory]
    [InlineData(67, 3, "3%", "3%", "4%")]
    [InlineData(38, 3, "63", "0", "84")]
    [InlineData(45, 2, "560", "96", "840")]
    public void Bonus_texts_show_kinds_above_暴伤_in_tenths_of_a_percent(byte 种类, byte 等级, string 加成0, string 加成1, string 下一级0)
    {
        _夹具.装入真气([真气记录(1, 种类, 等级)]);
        var q = 真气数据.根据序号获取真气(0)!;

        Assert.Equal((加成0, 加成1, 下一级0, "0"), (q.当前加成0, q.当前加成1, q.下一级加成0, q.当前加成2));
        Assert.Equal(种类 != 38, q.类型1开关);
        Assert.False(q.类型2开关);
        Assert.Equal((q.类型0 < 5, q.类型0 > 4), (q.类型0一级开关, q.类型0二级开关));
    }

    [Fact]
    public void Worn_by_names_the_template_of_the_disciple_in_that_slot_and_smelt_marks_follow_the_batch()
    {
        _夹具.装入真气([真气记录(1, 8, 位置: 3), 真气记录(2, 8), 真气记录(3, 8, 位置: 4)]);
        // Slot 3 holds template 1003 and other slots return 0, so item 3 is worn but has no
        // disciple to name.
        阵容来源.位置弟子 = 位置 => 位置 == 3 ? 1003 : 0;

        Assert.Equal("装备于<b>北方丐仙</b>", 真气数据.根据ID获取真气(1)!.T装备于);
        Assert.Equal("", 真气数据.根据ID获取真气(2)!.T装备于);
        Assert.Equal("", 真气数据.根据ID获取真气(3)!.T装备于);

        var q = 真气数据.根据ID获取真气(2)!;
        // Exactly one of the three switches is on: single smelting outside batch mode, and
        // unpicked or picked within it.
        Assert.Equal((true, false, false), (q.分解真气开关, q.批量分解未选择开关, q.批量分解已选择开关));
        真气数据.批量分解模式 = true;
        Assert.Equal((false, true, false), (q.分解真气开关, q.批量分解未选择开关, q.批量分解已选择开关));
        真气数据.批量分解id.Add(2);
        Assert.Equal((false, false, true), (q.分解真气开关, q.批量分解未选择开关, q.批量分解已选择开关));
    }

    [Fact]
    public void A_read_from_the_login_worker_shows_its_failure_on_the_main_thread()
    {
        using var 画面 = new 画面夹具();
        _夹具.首页(255, 真气数据.真气列表子码)[0] = [0];

        bool? 结果 = null;
        var 工作线程 = new Thread(() => 结果 = 真气数据.向服务器读取真气列表(0));
        工作线程.Start();
        // Join makes sure the result is set before it is read. The prompt is still missing then,
        // because it waits for the next step on the main thread.
        工作线程.Join();

        Assert.False(结果);
        Assert.Empty(画面.显示的提示());

        画面.主机.Step();
        Assert.Equal(["读取真气失败"], 画面.显示的提示());
    }
}
