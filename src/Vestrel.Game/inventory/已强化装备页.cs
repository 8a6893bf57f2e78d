using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// A workshop screen that works on the hub's selected piece once it has a unique id: it opens on
/// that piece, or closes with "请先强化装备!"; the fill stores the piece's kind and runs the screen's own fill.
/// </summary>
public abstract class 已强化装备页 : UI基类
{
    public 装备类型 装备品种_ { get; private set; }

    public 装备newData? 装备_ { get; private set; }

    protected override void OnEnable()
    {
        列表选中唯一ID = 装备管理C.instance?.列表选中唯一ID ?? -1;
        if (装备管理C.已强化选中装备(this) is not { } e) return;
        装备_ = e;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (装备_ is not { } e) return;
        装备品种_ = (装备类型)e.主属性;
        本地填充();
    }

    public abstract void 本地填充();
}
