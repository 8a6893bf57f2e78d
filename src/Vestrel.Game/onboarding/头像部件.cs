using Vestrel.Engine.Scene;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The seven parts of a face, in the fixed order of the face record (face, eyes, brows, hair,
/// nose, mouth, beard), and the two operations on a part's group, whose children are its
/// variants: show one variant, and draw a variant at random.
/// </summary>
public static class 头像部件
{
    public const int 部位数 = 7;

    /// <summary>The part names in record order; also pieces of the group and control names.</summary>
    public static readonly IReadOnlyList<string> 部位名 = ["脸型", "眼睛", "眉毛", "头发", "鼻子", "嘴巴", "胡子"];

    /// <summary>The label of the last part: a male face has a beard there, a female one an ornament.</summary>
    public static string 末位标签(bool 男) => 男 ? "胡子" : "配饰";

    /// <summary>
    /// Hides every variant of the group and shows the one at <paramref name="序号"/>. An index
    /// outside the group (another player's record may carry one) leaves the group empty.
    /// </summary>
    public static void 只显示(GameObject? 组, int 序号)
    {
        if (组 is null) return;
        for (var i = 0; i < 组.ChildCount; i++) 组.GetChild(i)!.SetActive(i == 序号);
    }

    /// <summary>A variant index of the group from the shared random stream: 0 up to its number of children, exclusive.</summary>
    public static int 随机序号(GameObject? 组) => 数学工具.通用随机数(0, 组?.ChildCount ?? 0);
}
