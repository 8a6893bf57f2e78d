using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The one hub through which screens, rows and widgets tell each other that something happened.
/// Posting a name calls the method of that same name on the scene object of every live observer
/// registered under it, in registration order, before the post returns. Main thread only.
/// </summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? _default;

    private readonly Dictionary<string, List<Component>> notifications = new(StringComparer.Ordinal);

    /// <summary>The single hub, made on first use.</summary>
    public static NotificationCenter DefaultCenter => _default ??= new NotificationCenter();

    /// <summary>Drops the hub and every registration (tests start from an empty hub).</summary>
    public static void 重置() => _default = null;

    private static ILog 日志 => 游戏日志.当前;

    public void AddObserver(Component observer, string name) => AddObserver(observer, name, null);

    /// <summary>Registers the observer under the name (once); the sender is not used.</summary>
    public void AddObserver(Component observer, string name, Component? sender)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (string.IsNullOrEmpty(name))
        {
            日志.Error("在AddObserver函数中指定的是空名称!.");
            return;
        }
        if (!notifications.TryGetValue(name, out var 列表))
        {
            列表 = new List<Component>();
            notifications[name] = 列表;
        }
        if (!列表.Contains(observer)) 列表.Add(observer);
    }

    /// <summary>Unregisters the observer; a name left without observers is dropped.</summary>
    public void RemoveObserver(Component observer, string name)
    {
        if (name is null || !notifications.TryGetValue(name, out var 列表)) return;
        列表.Remove(observer);
        if (列表.Count == 0) notifications.Remove(name);
    }

    public void PostNotification(Component? sender, string name) => PostNotification(new Notification(sender, name, null));

    public void PostNotification(Component? sender, string name, object? data) => PostNotification(new Notification(sender, name, data));

    /// <summary>
    /// Calls every observer registered under the notification's name when the post began, in
    /// registration order. The walk goes over a copy of the list, so an observer that removes
    /// itself (or another) during the post does not make the next one be skipped; one removed
    /// before its turn is not called, and one added during the post hears the next post. Destroyed
    /// observers are skipped and dropped afterwards.
    /// </summary>
    public void PostNotification(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var 名 = notification.name;
        if (string.IsNullOrEmpty(名))
        {
            日志.Error("Null name sent to PostNotification.");
            return;
        }
        if (!notifications.TryGetValue(名, out var 列表))
        {
            // Routine: a screen posts its notice whether or not anything listening is open now.
            日志.Debug("在PostNotification的通知列表中未找到: " + 名);
            return;
        }
        if (列表.Count == 0) return;

        List<Component>? 已销毁 = null;
        foreach (var 观察者 in 列表.ToArray())
        {
            if (观察者.IsDestroyed || 观察者.GameObject is null || 观察者.GameObject.IsDestroyed)
            {
                (已销毁 ??= new List<Component>()).Add(观察者);
                continue;
            }
            if (!仍在登记(名, 观察者)) continue;
            观察者.GameObject.SendMessage(名, notification);
        }

        if (已销毁 is null || !notifications.TryGetValue(名, out var 现在)) return;
        foreach (var 死 in 已销毁) 现在.Remove(死);
    }

    /// <summary>How many observers stand under the name; -1 when the name has no list.</summary>
    public int 观察者数量(string name) => notifications.TryGetValue(name, out var 列表) ? 列表.Count : -1;

    private bool 仍在登记(string 名, Component 观察者) =>
        notifications.TryGetValue(名, out var 列表) && 列表.Contains(观察者);
}
