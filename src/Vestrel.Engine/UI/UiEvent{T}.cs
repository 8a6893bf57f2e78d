using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>An event carrying a value, such as a toggle's new state or a field's new text.</summary>
public sealed class UiEvent<T>(Component? owner = null) : UiEventBase<Action<T>>(owner)
{
    public void Invoke(T value) => Run(l => l(value), value);
}
