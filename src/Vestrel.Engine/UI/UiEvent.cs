using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>An event without a value, such as a button's click.</summary>
public sealed class UiEvent(Component? owner = null) : UiEventBase<Action>(owner)
{
    public void Invoke() => Run(static l => l(), null);
}
