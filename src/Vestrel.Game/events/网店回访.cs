using Vestrel.Engine.Platform;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.events;

/// <summary>
/// A screen's web-shop visit: opening a shop page marks a purchase under way, and the first return
/// of the app to the foreground after it runs the screen's re-read; a return without a visit does nothing.
/// </summary>
public sealed class 网店回访 : IDisposable
{
    private readonly IAppLifecycle _生命周期;
    private readonly Action _回来;

    public 网店回访(IAppLifecycle 生命周期, Action 回来)
    {
        ArgumentNullException.ThrowIfNull(生命周期);
        ArgumentNullException.ThrowIfNull(回来);
        _生命周期 = 生命周期;
        _回来 = 回来;
        _生命周期.Resumed += 回到前台;
    }

    /// <summary>A shop page was opened; the state is read again on the return to the game.</summary>
    public bool 赞助中 { get; private set; }

    /// <summary>Opens the shop page of that link name and marks the visit; a page that did not open marks none.</summary>
    public void 打开(World world, string 链接名)
    {
        if (网店链接.打开(world, 链接名)) 赞助中 = true;
    }

    public void Dispose() => _生命周期.Resumed -= 回到前台;

    private void 回到前台()
    {
        if (!赞助中) return;
        赞助中 = false;
        _回来();
    }
}
