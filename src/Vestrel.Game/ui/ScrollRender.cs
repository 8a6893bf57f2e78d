using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>A line of a scroll grid: the items of its direct children, in child order.</summary>
public sealed class ScrollRender : Component
{
    private readonly List<ItemRender> _lineList = new();
    private bool _已收集;

    /// <summary>The line's items; collected on first use.</summary>
    public IReadOnlyList<ItemRender> lineList
    {
        get
        {
            收集();
            return _lineList;
        }
    }

    protected override void Awake() => 收集();

    private void 收集()
    {
        if (_已收集) return;
        _已收集 = true;
        foreach (var 子 in GameObject.Children)
            if (子.GetComponent<ItemRender>() is { } 项) _lineList.Add(项);
    }
}
