using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>The older placeholder lineup store that only the lineup page reads.</summary>
public sealed class 阵容C : Component
{
    public static 阵容C? instance;

    public static List<阵容Data> List阵容 { get; private set; } = [];

    protected override void Awake()
    {
        instance = this;
        阵容数据();
        命名列表产出.当前.阵容C_转化阵容弟子List = 转化阵容弟子List;
    }

    public static void 重置()
    {
        instance = null;
        List阵容 = [];
    }

    /// <summary>Appends three positions, each with id 1.</summary>
    public static void 阵容数据()
    {
        for (var i = 0; i < 3; i++) List阵容.Add(new 阵容Data { ID = 1 });
        游戏日志.当前.Debug("List阵容.Count" + List阵容.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The first position with the id in the text, or a new blank one that is not kept.</summary>
    public static 阵容Data 通过id获取阵容(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && List阵容.Find(a => a.ID == n) is { } a
            ? a
            : new 阵容Data();

    public static List<ScrollData> 转化阵容弟子List() => [];

    public static void 初始化()
    {
    }
}
