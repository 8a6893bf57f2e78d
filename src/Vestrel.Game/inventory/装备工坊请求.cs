using Vestrel.Game.core;

namespace Vestrel.Game.inventory;

/// <summary>The workshop's requests, each at its exact length with the zero byte after its last field.</summary>
public static class 装备工坊请求
{
    /// <summary>182: strengthen a piece (template id's low 16 bits, unique id).</summary>
    public static byte[] 强化(int id, long 唯一ID) =>
        请求构造.新请求(182, 20).WriteI16(unchecked((short)id)).WriteI64(唯一ID).ToArray();
}
