using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.onboarding;

namespace Vestrel.Game.battle;

/// <summary>
/// The motions of the battle views beyond the story's own (<see cref="剧情动作"/>): parking an
/// effect far off screen, putting an element back under its view, placing an effect where another
/// element stands, a timer that only waits, the short pop of a word and the damage count-up.
/// </summary>
internal static class 单位动作
{
    /// <summary>Sets the anchored position to the parking place far outside the screen.</summary>
    public static void 停放(GameObject? 物体)
    {
        if (物体 is not null) 物体.Rect.AnchoredPosition3D = 剧情动作.停放处;
    }

    /// <summary>Moves the element directly under <paramref name="视图"/>, keeping its place on the screen, and hides it.</summary>
    public static void 放回(GameObject? 物体, GameObject 视图)
    {
        if (物体 is null) return;
        物体.SetParent(视图, keepWorldPlacement: true);
        物体.SetActive(false);
    }

    /// <summary>
    /// Puts the element's pivot where <paramref name="目标"/>'s pivot is on the screen, whatever
    /// their parents; the element stays under its own parent. Scale and turn are the caller's.
    /// </summary>
    public static void 放到(GameObject 物体, GameObject 目标)
    {
        var 原父 = 物体.Parent;
        物体.SetParent(目标);
        物体.Rect.AnchoredPosition3D = Vector3.Zero;
        物体.SetParent(原父, keepWorldPlacement: true);
        物体.Rect.PositionZ = 0f;
    }

    /// <summary>A tween of the z scale to 1, which a flat element does not show: it only waits.</summary>
    public static Tweener 计时(GameObject 物体, float 秒) => 物体.Rect.TweenScaleZ(1f, 秒);

    /// <summary>
    /// A word that pops: shown opaque at scale 0, after <paramref name="延迟"/> it grows to
    /// <paramref name="一"/> in <paramref name="一秒"/>, holds at <paramref name="二"/> for
    /// <paramref name="二秒"/>, then swells to <paramref name="三"/> in 0.2 s while it fades out in
    /// 0.2 s after 0.1 s; then it is put back under <paramref name="视图"/> and
    /// <paramref name="之后"/> runs.
    /// </summary>
    public static void 弹字(GameObject? 字, GameObject 视图, float 延迟, float 一, float 一秒, float 二, float 二秒, float 三,
        Action? 之后 = null)
    {
        if (字 is null)
        {
            之后?.Invoke();
            return;
        }
        字.SetActive(true);
        剧情动作.组(字).Alpha = 1f;
        字.Rect.LocalScale = Vector3.Zero;
        剧情动作.缩放到(字, new Vector3(一), 一秒).SetDelay(延迟).OnComplete(() =>
            剧情动作.缩放到(字, new Vector3(二), 二秒).OnComplete(() =>
            {
                剧情动作.缩放到(字, new Vector3(三), 0.2f);
                剧情动作.淡到(字, 0f, 0.2f, Ease.Linear).SetDelay(0.1f).OnComplete(() =>
                {
                    放回(字, 视图);
                    之后?.Invoke();
                });
            }));
    }

    /// <summary>
    /// The block: the shield flashes in (<paramref name="盾淡入"/> s), fades after 0.1 s and swells
    /// to <paramref name="盾胀"/> (mirrored by <paramref name="方位"/>) after 0.3 s, then rests at 1.2
    /// hidden; the block word flashes in, swells to <paramref name="字胀"/> after 0.3 s while it
    /// fades after 0.2 s, then rests at 1 hidden. Both are drawn over their siblings.
    /// </summary>
    public static void 格挡闪(GameObject? 盾, GameObject? 挡, float 方位, float 盾淡入, float 盾胀, float 字胀)
    {
        if (盾 is not null)
        {
            剧情动作.置前显示(盾);
            剧情动作.从淡到(盾, 0f, 1f, 盾淡入, Ease.Linear).OnComplete(() =>
            {
                剧情动作.淡到(盾, 0f, 0.1f, Ease.Linear).SetDelay(0.1f);
                剧情动作.缩放到(盾, new Vector3(盾胀 * 方位, 盾胀, 盾胀), 0.2f, Ease.Linear).SetDelay(0.3f).OnComplete(() =>
                {
                    盾.Rect.LocalScale = new Vector3(1.2f * 方位, 1.2f, 1.2f);
                    盾.SetActive(false);
                });
            });
        }
        if (挡 is null) return;
        剧情动作.置前显示(挡);
        剧情动作.从淡到(挡, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.缩放到(挡, new Vector3(字胀), 0.35f, Ease.Linear).SetDelay(0.3f);
            剧情动作.淡到(挡, 0f, 0.35f, Ease.Linear).SetDelay(0.2f).OnComplete(() =>
            {
                挡.Rect.LocalScale = Vector3.One;
                挡.SetActive(false);
            });
        });
    }

    /// <summary>
    /// The dodge word: its streak "Child" crosses from -200 × <paramref name="方向"/> by 250 ×
    /// <paramref name="方向"/>; the word flashes in, fades after 0.1 s and swells to 1.5 after
    /// 0.2 s, then rests at 1.2 under <paramref name="视图"/>, hidden.
    /// </summary>
    public static void 闪字(GameObject? 闪, GameObject 视图, float 方向)
    {
        if (闪 is null) return;
        闪.SetActive(true);
        if (闪.Find("Child") is { } 影)
        {
            影.SetActive(true);
            影.Rect.AnchoredPosition3D = new Vector3(-200f * 方向, 0f, 0f);
            剧情动作.移动X(影, 250f * 方向, 0.3f, Ease.OutCubic).OnComplete(() => 影.SetActive(false));
        }
        剧情动作.从淡到(闪, 0f, 1f, 0.15f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.淡到(闪, 0f, 0.25f, Ease.Linear).SetDelay(0.1f);
            剧情动作.缩放到(闪, Vector3.One * 1.5f, 0.2f, Ease.Linear).SetDelay(0.2f).OnComplete(() =>
            {
                放回(闪, 视图);
                闪.Rect.LocalScale = Vector3.One * 1.2f;
            });
        });
    }

    /// <summary>
    /// A shake of 0.05 s moves (out-expo), each begun when the one before ends: by each offset ×
    /// <paramref name="方位"/>, then, with <paramref name="归位"/>, one move there. After each move
    /// whose number (from 1) is in <paramref name="计数于"/> <paramref name="计数"/> runs, and after
    /// the last move <paramref name="末"/>.
    /// </summary>
    public static void 震动(GameObject 物体, float 方位, float[] 偏移, int[] 计数于, Vector3? 归位, Action 计数, Action 末) =>
        震动步(物体, 方位, 偏移, 计数于, 归位, 计数, 末, 0);

    private static void 震动步(GameObject 物体, float 方位, float[] 偏移, int[] 计数于, Vector3? 归位, Action 计数, Action 末, int 步)
    {
        if (步 == 偏移.Length)
        {
            if (归位 is { } 家) 剧情动作.移到(物体, 家, 0.05f, Ease.OutExpo).OnComplete(末);
            else 末();
            return;
        }
        剧情动作.移动(物体, new Vector3(偏移[步] * 方位, 0f, 0f), 0.05f, Ease.OutExpo).OnComplete(() =>
        {
            if (Array.IndexOf(计数于, 步 + 1) >= 0) 计数();
            震动步(物体, 方位, 偏移, 计数于, 归位, 计数, 末, 步 + 1);
        });
    }

    /// <summary>
    /// One tick of a damage count-up: while the shown value is below the damage it rises by the
    /// step (1 for a damage of 10 or less, else a fifth of it), never past the damage.
    /// </summary>
    public static int 计数一步(int 已显示, int 伤害)
    {
        if (已显示 >= 伤害) return 已显示;
        var 步 = 伤害 <= 10 ? 1 : 伤害 / 5;
        return (int)Math.Min((long)已显示 + 步, 伤害);
    }

    /// <summary>"-" and the number, with no blank: the count-up's text.</summary>
    public static string 计数文本(int 值) => "-" + 值.ToString(CultureInfo.InvariantCulture);

    /// <summary>"- " and the number: a damage number's text.</summary>
    public static string 伤害文本(int 值) => "- " + 值.ToString(CultureInfo.InvariantCulture);

    /// <summary>"血" and the number: an HP label.</summary>
    public static string 血量文本(int 值) => "血" + 值.ToString(CultureInfo.InvariantCulture);
}
