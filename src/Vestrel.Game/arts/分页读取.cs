using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.arts;

/// <summary>
/// Reads a list the server sends in pages. Every page is asked for with a start index and answers
/// [status 1][record count int16][records][next start index int32]; the next page starts at that
/// index. The list ends when the next index does not move past the one just read (0 or less on the
/// last page; a server that repeats or goes back ends it too, so a wrong index cannot loop the
/// client). A missing, failed, short or malformed page fails the whole read.
/// </summary>
public static class 分页读取
{
    /// <summary>
    /// Reads every page from <paramref name="起始序号"/> on. <paramref name="读记录"/> reads one record
    /// at the reader's position and returns false for a record it cannot take. Returns true only when
    /// the last page has arrived whole; the caller keeps what the records gave only then.
    /// </summary>
    public static bool 读取全部(Func<int, byte[]?> 请求页, int 起始序号, Func<ByteReader, bool> 读记录)
    {
        var 序号 = 起始序号;
        while (true)
        {
            var r = new ByteReader(请求页(序号));
            if (r.ReadU8() != 1) return false;
            int 数量 = r.ReadI16();
            for (var i = 0; i < 数量; i++)
            {
                if (!读记录(r) || r.Failed) return false;
            }
            var 下一页 = r.ReadI32();
            if (r.Failed) return false;
            if (下一页 <= 序号)
            {
                if (下一页 > 0) 游戏日志.当前.Warn($"分页读取: 下一页序号 {下一页} 未前进 (当前 {序号}), 列表到此结束");
                return true;
            }
            序号 = 下一页;
        }
    }

    /// <summary>
    /// Reads a store's list afresh: from start index 0 a new list of the pages' records, from a
    /// later index what is held followed by the pages' records; sorted once the last page is in.
    /// <paramref name="读记录"/> reads one record, or null for a record the store cannot take. A
    /// failed read shows <paramref name="失败提示"/> and returns null; the caller keeps its list.
    /// </summary>
    public static List<T>? 读取新列表<T>(IReadOnlyList<T> 当前, int 起始序号, Func<int, byte[]?> 请求页,
        Func<ByteReader, T?> 读记录, Comparison<T> 排序, string 失败提示) where T : class
    {
        var 新 = 起始序号 == 0 ? new List<T>() : new List<T>(当前);
        var ok = 读取全部(请求页, 起始序号, r =>
        {
            if (读记录(r) is not { } x) return false;
            新.Add(x);
            return true;
        });
        if (!ok)
        {
            提示(失败提示);
            return null;
        }
        新.Sort(排序);
        return 新;
    }

    /// <summary>Sends one page request of code 255 with a sub-code: [255][player key][sub-code][start index int32][0].</summary>
    public static byte[]? 请求子码页(byte 子码, int 序号) =>
        服务器请求C.提交byte(请求构造.新子码请求(子码, 15).WriteI32(序号).ToArray());

    /// <summary>Shows a failure text as a toast with the plain tint.</summary>
    internal static void 提示(string 文本) => 服务器请求C.界面?.弹窗提示(文本, false);
}
