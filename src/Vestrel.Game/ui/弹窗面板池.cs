using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// The toast panels waiting for their next message, first returned first taken. A new panel is
/// made from the template only when none is waiting, under the given parent (the system layer).
/// </summary>
public sealed class 弹窗面板池
{
    private readonly Queue<弹窗C> _等待 = new();
    private readonly World _world;
    private readonly Func<GameObject?> _父物体;

    public 弹窗面板池(World world, Func<GameObject?> 父物体)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _父物体 = 父物体 ?? throw new ArgumentNullException(nameof(父物体));
    }

    /// <summary>Panels returned and not yet taken again.</summary>
    public int 等待数量 => _等待.Count;

    /// <summary>Panels made so far.</summary>
    public int 已创建数量 { get; private set; }

    /// <summary>A waiting panel, shown again, or a new copy of the template; null when the template is missing.</summary>
    public 弹窗C? 获取物体对象()
    {
        while (_等待.TryDequeue(out var 面板))
        {
            if (面板.IsDestroyed || 面板.GameObject.IsDestroyed) continue;
            面板.GameObject.SetActive(true);
            return 面板;
        }
        var 父 = _父物体();
        var 新 = 父 is null
            ? _world.Templates.Instantiate(_world, 弹窗C.模板路径)
            : _world.Templates.Instantiate(弹窗C.模板路径, 父);
        var 弹窗 = 新?.GetComponent<弹窗C>();
        if (弹窗 is null)
        {
            _world.Log.Error("弹窗模板 " + 弹窗C.模板路径 + " 缺少弹窗C");
            新?.Destroy();
            return null;
        }
        弹窗.池 = this;
        已创建数量++;
        return 弹窗;
    }

    /// <summary>Hides the panel and queues it for the next message.</summary>
    public void 放回物体对象(弹窗C 面板)
    {
        ArgumentNullException.ThrowIfNull(面板);
        面板.GameObject.SetActive(false);
        _等待.Enqueue(面板);
    }
}
