using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The small motions the opening story and its battle are told in: moves to a place or by an
/// offset, fades of an object's group opacity, holds that only wait, and bringing an object to the
/// front. Every end value is computed when the motion is made, so a callback that fires late moves
/// nothing by what came after it.
/// </summary>
internal static class 剧情动作
{
    /// <summary>Where an object that is done with waits, far off screen.</summary>
    public static readonly Vector3 停放处 = new(50000f, 50000f, 0f);

    public static Tweener 移到(GameObject 物体, Vector3 目标, float 秒, Ease 缓动 = Eases.Default) =>
        物体.Rect.TweenAnchoredPosition3D(目标, 秒).SetEase(缓动);

    /// <summary>From where the object stands now to that place plus <paramref name="偏移"/>.</summary>
    public static Tweener 移动(GameObject 物体, Vector3 偏移, float 秒, Ease 缓动 = Eases.Default) =>
        移到(物体, 物体.Rect.AnchoredPosition3D + 偏移, 秒, 缓动);

    public static Tweener 移动X(GameObject 物体, float 偏移, float 秒, Ease 缓动 = Eases.Default) =>
        物体.Rect.TweenAnchoredPositionX(物体.Rect.AnchoredPosition.X + 偏移, 秒).SetEase(缓动);

    public static Tweener 移动Y(GameObject 物体, float 偏移, float 秒, Ease 缓动 = Eases.Default) =>
        物体.Rect.TweenAnchoredPositionY(物体.Rect.AnchoredPosition.Y + 偏移, 秒).SetEase(缓动);

    public static Tweener 缩放到(GameObject 物体, Vector3 目标, float 秒, Ease 缓动 = Eases.Default) =>
        物体.Rect.TweenScale(目标, 秒).SetEase(缓动);

    /// <summary>The object's group opacity, made when it has none.</summary>
    public static CanvasGroup 组(GameObject 物体) => 物体.GetComponent<CanvasGroup>() ?? 物体.AddComponent<CanvasGroup>();

    public static Tweener 淡到(GameObject 物体, float 透明度, float 秒, Ease 缓动 = Eases.Default) =>
        组(物体).TweenAlpha(透明度, 秒).SetEase(缓动);

    /// <summary>Sets the opacity at once, then fades it.</summary>
    public static Tweener 从淡到(GameObject 物体, float 起, float 止, float 秒, Ease 缓动 = Eases.Default)
    {
        组(物体).Alpha = 起;
        return 淡到(物体, 止, 秒, 缓动);
    }

    /// <summary>Waits <paramref name="秒"/> scaled seconds, then runs <paramref name="然后"/>; nothing runs when the object is gone by then.</summary>
    public static void 保持(GameObject 物体, float 秒, Action 然后) => 物体.World.Scheduler.Delay(秒, 然后, 物体);

    /// <summary>Shows the object and draws it over its siblings.</summary>
    public static void 置前显示(GameObject? 物体)
    {
        if (物体 is null) return;
        物体.SetActive(true);
        物体.SetAsLastSibling();
    }

    /// <summary>The direct child of that name.</summary>
    public static GameObject? 子(GameObject 物体, string 名) => 物体.Find(名);

    /// <summary>The first text on the object or below it, shown or not.</summary>
    public static Text? 文本(GameObject? 物体) => 物体?.GetComponentInChildren<Text>(includeInactive: true);

    public static void 写文本(GameObject? 物体, string 文字)
    {
        if (文本(物体) is { } t) t.Value = 文字;
    }
}
