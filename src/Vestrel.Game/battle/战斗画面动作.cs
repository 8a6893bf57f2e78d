using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.onboarding;

namespace Vestrel.Game.battle;

/// <summary>
/// The motions both battle screens play alike: the round banner coming in, a side's slots sliding
/// in, and the final comparison's banner shaking with both sides. What follows each (the banner's
/// fade-out, the result) stays with the screen.
/// </summary>
internal static class 战斗画面动作
{
    /// <summary>
    /// The round banner comes in: shown on top at the centre, transparent, with "一" (round 1) or
    /// "二" as its round word; it fades in over 0.7 s while "第", the round word and "回合" fly in
    /// from the left, the top and the right. Returns the flight of "回合", none when it is missing.
    /// </summary>
    public static Tweener? 回合横幅入场(GameObject 横幅, int 回合)
    {
        横幅.SetActive(true);
        横幅.SetAsLastSibling();
        横幅.Rect.AnchoredPosition3D = Vector3.Zero;
        剧情动作.组(横幅).Alpha = 0f;
        剧情动作.写文本(横幅.Find("Text1"), 回合 == 1 ? "一" : "二");
        剧情动作.淡到(横幅, 1f, 0.7f, Ease.InQuart);
        飞入(横幅.Find("Text"), new Vector3(-1000f, 0f, 0f), new Vector3(-70f, 0f, 0f));
        飞入(横幅.Find("Text1"), new Vector3(0f, 1000f, 0f), Vector3.Zero);
        return 飞入(横幅.Find("Text2"), new Vector3(1000f, 0f, 0f), new Vector3(70f, 0f, 0f));
    }

    private static Tweener? 飞入(GameObject? 字, Vector3 起, Vector3 止)
    {
        if (字 is null) return null;
        字.Rect.AnchoredPosition3D = 起;
        return 剧情动作.移到(字, 止, 0.7f, Ease.InQuart);
    }

    /// <summary>
    /// The first <paramref name="数"/> slots of a side slide to x 0 one after another, 0.07 s apart;
    /// <paramref name="到位"/>, when given, runs with a slot's index as it arrives.
    /// </summary>
    public static void 进场(GameObject 侧, int 数, Action<int>? 到位 = null)
    {
        for (var i = 0; i < 数; i++)
        {
            if (侧.GetChild(i) is not { } 槽) continue;
            var k = i;
            var t = 槽.Rect.TweenAnchoredPositionX(0f, 0.5f).SetEase(Ease.OutCubic).SetDelay(i * 0.07f);
            if (到位 is not null) t.OnComplete(() => 到位(k));
        }
    }

    /// <summary>The comparison banner, on top, shakes with both sides for 2.5 s; then it hides and <paramref name="之后"/> runs.</summary>
    public static void 拼血内震动(GameObject 横幅, GameObject 左边人, GameObject 右边人, Action 之后)
    {
        横幅.SetActive(true);
        横幅.SetAsLastSibling();
        左边人.Rect.ShakeRotation(2.5f, 5f, 150, 90f, fadeOut: true);
        右边人.Rect.ShakeRotation(2.5f, 5f, 150, 90f, fadeOut: true);
        横幅.Rect.ShakeRotation(2.5f, 5f, 150, 90f, fadeOut: true).OnComplete(() =>
        {
            横幅.SetActive(false);
            之后();
        });
    }
}
