using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.model;

/// <summary>
/// The local pill list ("新丹药列表"): one row per configured pill with its name, the shown
/// disciple's taken-count text (the local model records none, so it is empty), the first line of
/// its list introduction and its description.
/// </summary>
public sealed class 丹药Model : Component
{
    public static 丹药Model? instance;

    /// <summary>The pills the start scene offers: 小还丹, 大还丹, 小金丹 and 龙虎丹.</summary>
    public static readonly int[] 场景丹药 = [1060016, 1060015, 1060017, 1060018];

    /// <summary>The pill item ids in display order, set by the scene.</summary>
    public List<int> 丹药id { get; } = [];

    /// <summary>The disciple whose taken-count is shown.</summary>
    public int id当前弟子;

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        命名列表产出.当前.丹药Model_转化丹药List = static () => instance?.转化丹药List() ?? [];
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public List<ScrollData> 转化丹药List()
    {
        游戏日志.当前.Debug("丹药id.Count == " + 丹药id.Count.ToString(CultureInfo.InvariantCulture));
        return 丹药id.ConvertAll(id =>
        {
            var r = 物品Config.getKelvast道具Data(id);
            return new ScrollData
            {
                id = id,
                字段 = [r.名字 ?? "", 服用列表显示(id当前弟子, id), r.列表介绍 is [var 首, ..] ? 首 : "", r.道具描述 ?? ""],
                icon = [],
            };
        });
    }

    /// <summary>Taking a pill from this list records nothing in the local model.</summary>
    public void 服用丹药(int id弟子, int id丹药)
    {
    }

    /// <summary>The taken-count text of a pill for a disciple: the local model keeps no count.</summary>
    private static string 服用列表显示(int id弟子, int id丹药) => "";
}
