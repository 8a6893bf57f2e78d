using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.inventory;

namespace Vestrel.Game.local;

/// <summary>
/// The local family's in-memory models on the start scene: the disciple rules (which build the
/// level table), the older disciple store (which names disciple labels), the lineup and the
/// placeholder lineup store, the hero-search rules (whose featured window counts from here), the
/// campaign, the obtained items, travel (whose pool is built here), the equipment store and the
/// tavern draw.
/// </summary>
public static class 本地模型
{
    public static void 创建(GameObject 宿主)
    {
        ArgumentNullException.ThrowIfNull(宿主);
        宿主.AddComponent(new 弟子管理器());
        宿主.AddComponent(new 弟子数据C());
        宿主.AddComponent(new 阵容Model());
        宿主.AddComponent(new 阵容C());
        宿主.AddComponent(new 寻访管理器());
        宿主.AddComponent(new 闯江湖Model());
        宿主.AddComponent(new 获得道具Model());
        宿主.AddComponent(new 下山管理器());
        宿主.AddComponent(new 所有装备Config());
        宿主.AddComponent(new 装备管理器());
        宿主.AddComponent(new 抽卡Model());
    }

    /// <summary>Empties every local model and puts its seams back.</summary>
    public static void 重置()
    {
        弟子Model.重置();
        弟子管理器.重置();
        弟子UIBase.重置培养丹();
        经脉资源.重置();
        易筋Config.重置();
        弟子数据C.重置();
        缘分Model.重置();
        本地装备钩子.重置();
        装备管理器.重置();
        阵容Model.重置();
        阵容C.重置();
        寻访管理器.重置();
        闯江湖Model.重置();
        本地掉落钩子.重置();
        获得道具Model.重置();
        下山Model.重置();
        下山管理器.重置();
        抽卡Model.重置();
        丹药UIBase.重置();
        江湖战斗钩子.重置();
    }
}
