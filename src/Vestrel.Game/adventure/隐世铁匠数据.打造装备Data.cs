namespace Vestrel.Game.adventure;

public static partial class 隐世铁匠数据
{
    /// <summary>A recipe: the piece forged, the two pieces it consumes and the 天外陨铁 it needs.</summary>
    public readonly record struct 打造装备Data(int 打造的装备ID, int 需要的装备ID1, int 需要的装备ID2, int 需要陨铁数量);
}
