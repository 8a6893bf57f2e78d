using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The water pavilion's pool of fifteen manual ids, from which exchange lists are drawn.</summary>
public sealed class 水阁Model : Component
{
    public static 水阁Model? instance;

    public int[] all所有水阁兑换物 =
    [
        1070000, 1070001, 1070002, 1070003, 1070004, 1070010, 1070011, 1070012, 1070013, 1070014,
        1070020, 1070021, 1070022, 1070023, 1070024,
    ];

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        命名列表产出.当前.水阁Model_返回水阁列表List = static () => 返回水阁列表List();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary><paramref name="num"/> distinct ids of the pool in random order; no more than the pool holds.</summary>
    public int[] 随机水阁兑换列表(int num) => Tool处理Dic工具.GetRandomChilds(all所有水阁兑换物, num);

    /// <summary>The rows of "水阁兑换列表": none yet.</summary>
    public static List<ScrollData> 返回水阁列表List() => [];
}
