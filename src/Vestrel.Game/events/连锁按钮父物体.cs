using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.events;

/// <summary>
/// A small group of tab buttons: each calls <see cref="连锁按钮点击"/> with its own index, which
/// shows that button selected and the others unselected.
/// </summary>
public sealed class 连锁按钮父物体 : Component
{
    public Button[] 连锁按钮组 = [];

    /// <summary>The unselected look of each button, by position.</summary>
    public string?[] 非选中图 = [];

    /// <summary>The selected look of each button, by position.</summary>
    public string?[] 选中图 = [];

    /// <summary>Every button unselected, then button <paramref name="index"/> selected; index 0 leaves them all unselected.</summary>
    public void 连锁按钮点击(int index)
    {
        for (var i = 0; i < 连锁按钮组.Length; i++)
            if (图(i) is { } 图像) 图像.Sprite = i < 非选中图.Length ? 非选中图[i] : null;
        if (index != 0 && index < 选中图.Length && 图(index) is { } 选中) 选中.Sprite = 选中图[index];
    }

    private Image? 图(int i) => (uint)i < (uint)连锁按钮组.Length ? 连锁按钮组[i].GameObject.GetComponent<Image>() : null;
}
