namespace Vestrel.Game.ui;

/// <summary>
/// A hook of several values that its owner takes over or replaces as a whole: one current
/// instance, replaced by the owner, back to a fresh one with <see cref="重置"/>.
/// </summary>
public abstract class 当前实例<T> where T : 当前实例<T>, new()
{
    private static T _当前 = new();

    public static T 当前
    {
        get => Volatile.Read(ref _当前);
        set => Volatile.Write(ref _当前, value ?? new T());
    }

    public static void 重置() => 当前 = new T();
}
