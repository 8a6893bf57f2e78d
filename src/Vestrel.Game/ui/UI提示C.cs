using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The timed hint line of the local family's screens: a hint object (set in the scene; its first
/// child carries the label) shown for a number of seconds. A new hint replaces the one showing.
/// Several screens carry a hint line of their own; <see cref="instance"/> is the one of the screen
/// shown last that is still shown, so a hint never lands on a hidden screen.
/// </summary>
public sealed class UI提示C : Component
{
    /// <summary>The enabled hint lines, the one enabled last at the end.</summary>
    private static readonly List<UI提示C> 在场 = [];

    public static UI提示C? instance => 在场.FindLast(c => !c.IsDestroyed);

    public GameObject? 获得UIOBJ { get; set; }

    public float timer获得物品;

    public static void 重置() => 在场.Clear();

    protected override void OnEnable()
    {
        在场.Remove(this);
        在场.Add(this);
    }

    protected override void OnDisable() => 在场.Remove(this);

    protected override void OnDestroy() => 在场.Remove(this);

    /// <summary>Shows the hint line for <paramref name="倒计时"/> seconds, its currencies named as players read them.</summary>
    public void UI通用提示(float 倒计时, string 获得str)
    {
        if (获得UIOBJ is null) return;
        timer获得物品 = 倒计时;
        if (获得UIOBJ.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = 货币名.说(获得str);
        获得UIOBJ.SetActive(true);
    }

    protected override void Update()
    {
        if (获得UIOBJ is not { ActiveSelf: true }) return;
        if (timer获得物品 > 0f) timer获得物品 -= World.Time.DeltaTime;
        else 获得UIOBJ.SetActive(false);
    }
}
