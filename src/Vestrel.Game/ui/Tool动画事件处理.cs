using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>Posts the notification <see cref="事件名字"/> when an animation event at the animation's end calls it.</summary>
public sealed class Tool动画事件处理 : Component
{
    public string 事件名字 = "";

    public void 动画结束触发事件() => 通知投递.投递(this, 事件名字);
}
