using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>What a post hands to each observer: who posted, the name, and an optional payload.</summary>
public sealed class Notification
{
    public Notification(Component? sender, string name, object? data)
    {
        this.sender = sender;
        this.name = name;
        this.data = data;
    }

    public Notification(Component? sender, string name)
        : this(sender, name, null)
    {
    }

    public Component? sender { get; }

    public string name { get; }

    public object? data { get; }
}
