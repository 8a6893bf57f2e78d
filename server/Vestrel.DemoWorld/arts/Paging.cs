using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The paged lists of the arts screens: the request carries the start index (int32) of its page,
/// the reply is [status 1][record count int16][records][next start index int32], the next index 0
/// on the last page.
/// </summary>
internal static class Paging
{
    /// <summary>Records per page: well inside one receive of the client even before compression.</summary>
    public const int PageSize = 40;

    /// <summary>The page of <paramref name="items"/> that starts at the index the body carries; a start outside the list fails.</summary>
    public static byte[] Page<T>(DemoContext c, IReadOnlyList<T> items, int recordBytes, Action<ReplyWriter, T> write)
    {
        int start = c.Body.ReadI32();
        if (c.Body.Failed || start < 0 || start > items.Count) return DemoContext.Fail();
        int n = Math.Min(PageSize, items.Count - start);
        var w = DemoContext.Ok(7 + n * recordBytes).I16(n);
        for (int i = start; i < start + n; i++) write(w, items[i]);
        return w.I32(start + n < items.Count ? start + n : 0).ToArray();
    }
}
