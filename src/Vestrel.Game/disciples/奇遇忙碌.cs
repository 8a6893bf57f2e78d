using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>Holds the adventure hub's busy mark while a tab of the hub reads from the server, so the hub's tabs refuse to open meanwhile.</summary>
internal static class 奇遇忙碌
{
    public static T 期间<T>(Func<T> 读取)
    {
        ArgumentNullException.ThrowIfNull(读取);
        var 原 = 奇遇加载状态.加载中;
        奇遇加载状态.加载中 = static () => true;
        try
        {
            return 读取();
        }
        finally
        {
            奇遇加载状态.加载中 = 原;
        }
    }
}
