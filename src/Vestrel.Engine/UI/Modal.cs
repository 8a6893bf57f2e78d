using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Marks a dialog. While it is active and enabled it holds the pointer within its
/// <see cref="Scope"/> (the screen it was opened on): of everything inside the scope only the
/// dialog's own subtree can be hit, so a tap outside the dialog reaches nothing of that screen,
/// whether drawn behind the dialog or in front of it (a bar the screen carries). What lies outside
/// the scope (a pop-up opened later over it, a toast) is hit as usual. Hiding it hands the pointer
/// back.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>The object within which the dialog holds the pointer; null for the dialog's parent.</summary>
    public GameObject? Scope { get; set; }

    /// <summary>Raised when the dialog opens (true: it became active) and when it closes (false).</summary>
    public event Action<Modal, bool>? OpenChanged;

    protected internal override void OnEnable()
    {
        World.Input.ModalOpened(this);
        OpenChanged?.Invoke(this, true);
    }

    protected internal override void OnDisable()
    {
        World.Input.ModalClosed(this);
        OpenChanged?.Invoke(this, false);
    }

    /// <summary>The scope in force: <see cref="Scope"/>, else the parent, else the dialog itself.</summary>
    public GameObject EffectiveScope => Scope ?? GameObject.Parent ?? GameObject;

    /// <summary>
    /// Of dialogs open side by side on one scope only the frontmost holds (a dialog opened over
    /// another): drops from a front-to-back list each one behind another of its scope that it does
    /// not contain. A dialog open inside another stays, and so does the one around it.
    /// </summary>
    public static void KeepFrontmost(List<Modal> frontToBack)
    {
        ArgumentNullException.ThrowIfNull(frontToBack);
        for (var i = frontToBack.Count - 1; i > 0; i--)
        {
            var behind = frontToBack[i];
            for (var j = 0; j < i; j++)
            {
                var front = frontToBack[j];
                if (front.EffectiveScope != behind.EffectiveScope || front.GameObject.IsChildOf(behind.GameObject)) continue;
                frontToBack.RemoveAt(i);
                break;
            }
        }
    }

    /// <summary>
    /// Whether this dialog cuts the object off from taps: it lies in the scope, outside the dialog
    /// and not on the way down to it. <paramref name="onTheWay"/> tells an ancestor of the dialog
    /// inside the scope, whose children are walked but which is not hit itself.
    /// </summary>
    public bool CutsOff(GameObject go, out bool onTheWay)
    {
        ArgumentNullException.ThrowIfNull(go);
        onTheWay = false;
        if (!go.IsChildOf(EffectiveScope) || go.IsChildOf(GameObject)) return false;
        onTheWay = GameObject.IsChildOf(go);
        return !onTheWay;
    }
}
