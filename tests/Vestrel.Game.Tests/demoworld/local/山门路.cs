using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.local.model;
using Vestrel.Game.local.home;
using Vestrel.Game.local.recruit;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>The ways into the local sect by taps, shared by the local sect's play-through tests.</summary>
internal static class 山门路
{
    /// <summary>From the main page into the local home, then the taps of the path ("screen:control"); the screen named <paramref name="到"/> it reaches.</summary>
    public static GameObject 去(演示游戏 游戏, string 到, params string[] 步)
    {
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, 主页面模板.本地首页按钮);
        foreach (var 一步 in 步)
        {
            var 分 = 一步.IndexOf(':', StringComparison.Ordinal);
            游戏.点(游戏.界面(一步[..分]), 一步[(分 + 1)..]);
        }
        return 游戏.界面(到);
    }

    /// <summary>The texts drawn under the object in the next frame, in draw order.</summary>
    public static List<string> 画着(演示游戏 游戏, GameObject 屏)
    {
        游戏.主机.Step();
        var 前缀 = 屏.Path + "/";
        return [.. 游戏.主机.Renderer.TextRuns.Where(d => d.ObjectPath.StartsWith(前缀, StringComparison.Ordinal)).Select(d => d.Text ?? "")];
    }

    /// <summary>
    /// Three single draws, a front-rank cell given the first 一格 disciple and sixteen taps on the first
    /// dungeon: fifteen attempts clear it and spend all the stamina 山门 has, so the sixteenth, its
    /// sweep, is refused (体力不够!!!).
    /// </summary>
    public static void 充实山门(演示游戏 游戏)
    {
        var 江湖 = 上阵去江湖(游戏, 3);
        for (var i = 0; i < 16; i++) 游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
    }

    /// <summary>
    /// Fields the disciple <see cref="上阵去江湖"/> fielded again at the front rank's first cell, as
    /// the lineup's choice does, when the lineup is empty (a tap took him down since): a shortcut for
    /// the taps a player makes to field him again, so that roads through a fielded disciple still lead
    /// there. Nothing when the local sect owns no disciple.
    /// </summary>
    public static void 补上阵()
    {
        if (阵容Model.instance is not { } 阵容 || 阵容.返回上阵弟子idList().Count > 0 || 弟子Model.弟子List.Count == 0) return;
        var id = 弟子Model.弟子List.Select(d => d.id).Where(i => 弟子Model.get弟子格子数量(i) == 1).DefaultIfEmpty(-1).First();
        if (id < 0) return;
        阵容.add当前阵容(id, 0, 阵容.前排阵容);
        缘分Model.add缘分(id, 弟子Model.get弟子Data(id).缘分id);
        缘分Model.判断齐上阵是否解锁();
        弟子Model.set让弟子上阵(id);
    }

    /// <summary>Single draws in the tavern, a front-rank cell given the first 一格 disciple, then the campaign screen it reaches.</summary>
    public static GameObject 上阵去江湖(演示游戏 游戏, int 抽 = 1)
    {
        var 酒馆 = 去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        for (var i = 0; i < 抽; i++) 游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        var 阵 = 去(游戏, 阵容UIBaseNew.界面名, "首页:主页按钮1");
        游戏.点(阵.FindDeep("Btn前排")!, "格0");
        游戏.点(阵, "页0");
        游戏.点(阵.FindDeep(阵容UIBaseNew.选择列表[0])!, "点击0");
        游戏.点(阵, "BTN_阵容选择确定");
        return 去(游戏, 江湖UIBaseNew.界面名, "首页:主页按钮2");
    }
}
