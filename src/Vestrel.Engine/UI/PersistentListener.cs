using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// A listener a template sets on a control: a method of a component, named, looked up when the
/// event fires. With an <see cref="Argument"/> the method gets it; otherwise it gets the event's
/// value (or nothing).
/// </summary>
public sealed record PersistentListener(Component Target, string MethodName, object? Argument = null);
