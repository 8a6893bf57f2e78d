namespace Vestrel.Game.ui;

/// <summary>
/// The way widgets post a named notification without holding the notification hub: the hub sets
/// <see cref="处理"/> when it starts, so that a post reaches every observer of the name. Until then
/// a post reaches no one.
/// </summary>
public static class 通知投递
{
    /// <summary>Posts (sender, name, data); null when there is no hub yet.</summary>
    public static Action<object?, string, object?>? 处理 { get; set; } = 发往通知中心;

    public static void 投递(object? sender, string name, object? data = null) => 处理?.Invoke(sender, name, data);

    public static void 重置() => 处理 = 发往通知中心;

    private static void 发往通知中心(object? sender, string name, object? data) =>
        NotificationCenter.DefaultCenter.PostNotification(sender as Vestrel.Engine.Scene.Component, name, data);
}
