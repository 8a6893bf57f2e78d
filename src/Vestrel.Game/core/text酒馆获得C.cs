using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The "obtained" label of the local tavern, the template of pool 1: it shows one drawn line and
/// returns itself to its pool when the tavern posts "回收text酒馆获得" before a new draw.
/// </summary>
public sealed class text酒馆获得C : Component
{
    public const string 回收通知 = "回收text酒馆获得";
    public const int 池号 = 1;

    protected override void Start() => NotificationCenter.DefaultCenter.AddObserver(this, 回收通知);

    public void 显示获得(string 文本)
    {
        var 标签 = GetComponent<Text>();
        if (标签 is not null) 标签.Value = 文本;
    }

    public void 回收text酒馆获得() => poolMgr.instance?.放回物体对象(池号, GameObject);
}
