using Vestrel.Engine.Logging;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// Marks an object of the scene as a template that can be copied: it carries the builder that
/// made it, and <see cref="复制"/> builds another copy from it. List item templates and the object
/// pools' templates are such objects.
/// </summary>
public sealed class 可复制模板 : Component
{
    public TemplateBuilder? 构建 { get; set; }

    /// <summary>Builds a template object under <paramref name="父级"/> (hidden unless <paramref name="显示"/>), marked with its builder.</summary>
    public static GameObject 创建(World world, TemplateBuilder 构建, GameObject? 父级, bool 显示 = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(构建);
        return world.Build(() =>
        {
            var 模板 = 构建(world, 父级);
            if (模板.Parent != 父级) 模板.SetParent(父级);
            模板.AddComponent(new 可复制模板 { 构建 = 构建 });
            if (!显示) 模板.SetActive(false);
            return 模板;
        });
    }

    /// <summary>
    /// Finishes a template object with <paramref name="加工"/> now and every copy made of it from
    /// now on (the step runs after its builder). An object that is no copyable template is only
    /// finished itself.
    /// </summary>
    public static void 追加加工(GameObject 模板, Action<GameObject> 加工)
    {
        ArgumentNullException.ThrowIfNull(模板);
        ArgumentNullException.ThrowIfNull(加工);
        加工(模板);
        if (模板.GetComponent<可复制模板>() is not { 构建: { } 构建 } 标记) return;
        标记.构建 = (world, 父级) =>
        {
            var 副本 = 构建(world, 父级);
            加工(副本);
            return 副本;
        };
    }

    /// <summary>
    /// A copy of the template under <paramref name="父级"/> (null: at the scene root), with the
    /// template's name, its local placement and its shown or hidden state. Null (and an error in
    /// the log) when the object is no copyable template or its builder fails.
    /// </summary>
    public static GameObject? 复制(GameObject 模板, GameObject? 父级)
    {
        ArgumentNullException.ThrowIfNull(模板);
        var world = 模板.World;
        var 构建 = 模板.GetComponent<可复制模板>()?.构建;
        if (构建 is null)
        {
            world.Log.Error($"'{模板.Name}' is no copyable template.");
            return null;
        }
        return world.Build<GameObject?>(() =>
        {
            try
            {
                var 副本 = 构建(world, 父级);
                if (副本.Parent != 父级) 副本.SetParent(父级);
                副本.Name = 模板.Name;
                照搬摆放(模板, 副本);
                副本.AddComponent(new 可复制模板 { 构建 = 构建 });
                if (!模板.ActiveSelf) 副本.SetActive(false);
                return 副本;
            }
            catch (Exception e)
            {
                world.Log.Error($"Copying '{模板.Name}' failed.", e);
                return null;
            }
        });
    }

    private static void 照搬摆放(GameObject 从, GameObject 到)
    {
        var a = 从.Rect;
        var b = 到.Rect;
        b.AnchorMin = a.AnchorMin;
        b.AnchorMax = a.AnchorMax;
        b.Pivot = a.Pivot;
        b.SizeDelta = a.SizeDelta;
        b.AnchoredPosition3D = a.AnchoredPosition3D;
        b.LocalScale = a.LocalScale;
        b.LocalEulerAngles = a.LocalEulerAngles;
    }
}
