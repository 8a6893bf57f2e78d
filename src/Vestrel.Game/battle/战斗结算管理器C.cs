using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.battle;

/// <summary>
/// The current battle: its mode, the server's settlement and the client simulation's verdict. The
/// values stay until the next battle overwrites them. Main thread only.
/// </summary>
public static class 战斗结算管理器C
{
    public const int 名山 = 1;
    public const int 论剑 = 2;
    public const int 血战 = 3;
    public const int 武功残章 = 4;
    public const int 回放 = 5;

    /// <summary>The server's settlement of the current battle; none before the first.</summary>
    public static 战斗结算? 本场战斗结算;

    /// <summary>The mode of the current battle (<see cref="名山"/> to <see cref="回放"/>), set by the mode page.</summary>
    public static int 战斗类型;

    /// <summary>The client simulation's verdict: 1 when the left side won, else 2.</summary>
    public static int 客户端战斗结果;

    /// <summary>Keeps the server's settlement as the current battle's.</summary>
    public static void 接收战斗结算(战斗结算 结算_)
    {
        ArgumentNullException.ThrowIfNull(结算_);
        本场战斗结算 = 结算_;
        游戏日志.当前.Debug("服务器战斗结果 -------------- " + 结算_.战斗结果.ToString(CultureInfo.InvariantCulture));
        游戏日志.当前.Debug("服务器战斗结果类型 -------------- " + 结算_.战斗结果类型.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The end of a battle: for every mode but the tower and replays, the settlement screen with the
    /// current settlement (offering the replay when asked), and after a mountain battle the mountain
    /// page's hints, the loss hint first. Without any settlement received nothing opens.
    /// </summary>
    public static void 战斗结束打开战斗结算(bool 重播开启)
    {
        if (战斗类型 is 血战 or 回放) return;
        var 结算 = 本场战斗结算;
        if (结算 is null)
        {
            游戏日志.当前.Error("没有战斗结算可以打开");
            return;
        }
        战斗结算画面钩子.打开战斗结算(结算, 重播开启);
        if (战斗类型 != 名山) return;
        if (结算.战斗结果 == 2) 名山提示钩子.名山失败提示();
        名山提示钩子.名山解锁提示();
    }

    public static void 重置()
    {
        本场战斗结算 = null;
        战斗类型 = 0;
        客户端战斗结果 = 0;
    }
}
