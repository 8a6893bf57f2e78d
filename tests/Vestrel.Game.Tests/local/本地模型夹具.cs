using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local;

/// <summary>The local models empty and their seams at their defaults, before and after; the game log kept.</summary>
public sealed class 本地模型夹具 : IDisposable
{
    public 本地模型夹具()
    {
        清空();
        弟子Model.赋值等级需要的个数();
        游戏日志.当前 = 日志;
    }

    public 测试日志 日志 { get; } = new();

    /// <summary>An owned disciple made from the local template of that id.</summary>
    public static 弟子Data 拥有(int id)
    {
        var d = 弟子Model.get弟子Data(id);
        弟子Model.弟子List.Add(d);
        return d;
    }

    public void Dispose() => 清空();

    private static void 清空()
    {
        本地模型.重置();
        引擎随机数.重置();
        命名列表产出.重置();
        ID名字查询.重置();
        Sprite存储C.重置();
        游戏日志.当前 = Engine.Logging.NullLog.Instance;
    }
}
