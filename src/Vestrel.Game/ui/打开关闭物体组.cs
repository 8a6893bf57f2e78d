using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>Hides its own object, or a group of objects set in the template; bound to buttons or animation events.</summary>
public sealed class 打开关闭物体组 : Component
{
    public GameObject?[] 关闭物体组 = [];

    public void 关闭自己() => GameObject.SetActive(false);

    public void 关闭物体()
    {
        foreach (var 物体 in 关闭物体组) 物体?.SetActive(false);
    }
}
