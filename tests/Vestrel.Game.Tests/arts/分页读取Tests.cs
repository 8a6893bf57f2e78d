/*
 * Runs the same paging tests over three static stores, each described by a 情形 record of delegates,
 * so one test body serves arts, manuals and true qi. 准备 ties a dictionary of pages, keyed by start
 * index, to the store's request; the test fills it and calls the read. A read follows the next
 * index given by each page until one ends the list, and only then replaces the held list. The
 * count methods also start a read when the store is marked stale.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>The three paged reads of owned arts (188), manuals (255/102) and true qi (255/25), against the stand-in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 分页读取Tests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case gets its own fixture,
    /// disposed afterwards.
    /// </summary>
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>One store's paged read: its request, a plain record per unique id, one record it must refuse, and its operations.</summary>
    private sealed record 情形(
        byte 请求码, byte? 子码, Func<long, byte[]> 记录, byte[] 坏记录, Func<int, bool> 读取,
        Func<IEnumerable<long>> 唯一ID, Action 标记过期, Func<bool> 过期, Func<int> 数量, string 失败提示);

    /// <summary>
    /// Arts are made stale through add武功, the other two by setting their flag directly. Each bad
    /// record has id 99, so it would be noticeable if it were kept.
    /// </summary>
    private static readonly Dictionary<string, 情形> 各情形 = new()
    {
        ["武功"] = new(188, null, id => 武功记录(1, id), 武功记录(130, 99), 武功数据C.向服务器读取武功列表,
            () => 武功数据C.拥有武功List.Select(a => a.唯一ID), () => 武功数据C.add武功(1), () => 武功数据C.需要重新读取武功list,
            武功数据C.获得拥有武功数量, "读取仙法失败"),
        ["秘诀"] = new(255, 102, id => 秘诀记录(id, 1, 0, 0), 秘诀记录(99, 1, 3, 0), 秘诀数据C.向服务器读取秘诀列表,
            () => 秘诀数据C.拥有秘诀List.Select(m => m.唯一ID), () => 秘诀数据C.需要重新读取秘诀list = true,
            () => 秘诀数据C.需要重新读取秘诀list, 秘诀数据C.获得拥有秘诀数量, "读取秘诀失败"),
        ["真气"] = new(255, 25, id => 真气记录(id, 8), 真气记录(99, 7), 真气数据.向服务器读取真气列表,
            () => 真气数据.真气列表.Select(q => q.唯一ID), () => 真气数据.需要读取真气列表 = true,
            () => 真气数据.需要读取真气列表, 真气数据.获取真气数量, "读取真气失败"),
    };

    public static TheoryData<string> 存储 => new(各情形.Keys);

    /// <summary>Scripts the store's pages; for true qi every lock page answers "no locks".</summary>
    private 情形 准备(string 名, Dictionary<int, byte[]?> 页)
    {
        var s = 各情形[名];
        // The dictionary is passed by reference and looked up per request, so tests may fill or
        // change it after this call, even between two reads.
        _夹具.分页(s.请求码, s.子码, 页);
        if (名 == "真气") _夹具.分页(255, 真气数据.真气锁定子码, new() { [0] = 武学存储夹具.页(0) });
        return s;
    }

    private List<int> 序号(情形 s) => _夹具.序号(s.请求码, s.子码);

    [Theory]
    [MemberData(nameof(存储))]
    public void Two_pages_are_read_inside_one_call_and_kept_together(string 名)
    {
        var 页 = new Dictionary<int, byte[]?>();
        var s = 准备(名, 页);
        // The first argument is the next start index: page 0 points to 2, and page 2 answers 0,
        // which ends the list.
        页[0] = 武学存储夹具.页(2, s.记录(1), s.记录(2));
        页[2] = 武学存储夹具.页(0, s.记录(3));

        Assert.True(s.读取(0));

        Assert.Equal([0, 2], 序号(s));
        Assert.Equal([1L, 2, 3], s.唯一ID().Order());
        Assert.Empty(_夹具.提示);
    }

    [Theory]
    [MemberData(nameof(存储))]
    public void An_empty_list_replaces_what_was_held(string 名)
    {
        var 页 = new Dictionary<int, byte[]?>();
        var s = 准备(名, 页);
        页[0] = 武学存储夹具.页(0, s.记录(5));
        Assert.True(s.读取(0));

        页[0] = 武学存储夹具.页(0);
        Assert.True(s.读取(0));

        Assert.Empty(s.唯一ID());
    }

    public static TheoryData<string, string> 坏第二页 => new()
    {
        { "武功", "无回复" }, { "武功", "失败" }, { "武功", "截短" }, { "武功", "坏记录" },
        { "秘诀", "无回复" }, { "秘诀", "失败" }, { "秘诀", "截短" }, { "秘诀", "坏记录" },
        { "真气", "无回复" }, { "真气", "失败" }, { "真气", "截短" }, { "真气", "坏记录" },
    };

    [Theory]
    [MemberData(nameof(坏第二页))]
    public void A_bad_later_page_fails_the_read_and_keeps_the_list_as_it_was(string 名, string 坏法)
    {
        var 页 = new Dictionary<int, byte[]?>();
        var s = 准备(名, 页);
        页[0] = 武学存储夹具.页(0, s.记录(9));
        Assert.True(s.读取(0));

        // Page 0 is good and brings record 1, then page 4 fails. The list must still be just 9, so
        // records of earlier pages may not be stored before the last page is read.
        页[0] = 武学存储夹具.页(4, s.记录(1));
        var 好页 = 武学存储夹具.页(0, s.记录(2));
        页[4] = 坏法 switch
        {
            "无回复" => null,
            "失败" => [0],
            "截短" => 好页[..^1],
            _ => 武学存储夹具.页(0, s.坏记录),
        };

        Assert.False(s.读取(0));

        Assert.Equal([9L], s.唯一ID());
        Assert.Equal([s.失败提示], _夹具.提示);
    }

    [Theory]
    [MemberData(nameof(存储))]
    public void A_stale_store_is_read_again_by_the_next_count_until_a_read_succeeds(string 名)
    {
        var 页 = new Dictionary<int, byte[]?> { [0] = null };
        var s = 准备(名, 页);
        // While page 0 has no reply, each count asks again and the mark stays, giving two
        // requests. The third count succeeds and clears the mark, and the fourth uses the held
        // list, so the total is 3.
        s.标记过期();

        Assert.Equal(0, s.数量());
        Assert.True(s.过期());
        Assert.Equal(0, s.数量());
        Assert.Equal([0, 0], 序号(s));

        页[0] = 武学存储夹具.页(0, s.记录(1), s.记录(2));
        Assert.Equal(2, s.数量());
        Assert.False(s.过期());
        Assert.Equal(2, s.数量());
        Assert.Equal(3, 序号(s).Count);
    }

    [Theory]
    [InlineData("武功", 5)]
    [InlineData("武功", 3)]
    [InlineData("秘诀", 5)]
    [InlineData("真气", 5)]
    [InlineData("真气", -7)]
    public void A_next_index_that_does_not_move_past_the_current_one_ends_the_list(string 名, int 第二页之后)
    {
        var 页 = new Dictionary<int, byte[]?>();
        var s = 准备(名, 页);
        页[0] = 武学存储夹具.页(5, s.记录(1));
        页[5] = 武学存储夹具.页(第二页之后, s.记录(2));
        // This page is a trap: following the backward index 3 would add record 3 and return to 5.
        // The read must instead stop after page 5 and still succeed with records 1 and 2.
        页[3] = 武学存储夹具.页(5, s.记录(3));

        Assert.True(s.读取(0));

        Assert.Equal([0, 5], 序号(s));
        Assert.Equal([1L, 2], s.唯一ID().Order());
    }
}
