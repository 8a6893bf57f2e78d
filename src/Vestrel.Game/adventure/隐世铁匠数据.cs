namespace Vestrel.Game.adventure;

/// <summary>The hidden smith's recipes by forged template id, in insertion order; built once at start-up.</summary>
public static partial class 隐世铁匠数据
{
    public static readonly OrderedDictionary<int, 打造装备Data> 打造装备配方Dic = new();

    public static void 添加一个打造装备Data(int 装备ID, int 陨铁数量, int 需要装备ID1, int 需要装备ID2) =>
        打造装备配方Dic.Add(装备ID, new 打造装备Data(装备ID, 需要装备ID1, 需要装备ID2, 陨铁数量));

    /// <summary>The three recipes; a rebuild starts from an empty table.</summary>
    public static void 初始化打造装备配置()
    {
        打造装备配方Dic.Clear();
        添加一个打造装备Data(1002, 100, 1011, 1000);
        添加一个打造装备Data(1506, 100, 1503, 2510);
        添加一个打造装备Data(1510, 150, 2506, 2509);
    }

    public static void 重置() => 打造装备配方Dic.Clear();
}
