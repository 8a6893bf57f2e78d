using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The reward preview panel of the event screens: one row per reward under "奖励父物体", copied
/// from the screen's row templates "银两奖励Prefab", "元宝奖励Prefab", "金叶子奖励Prefab" (child
/// "num") and "道具奖励Prefab" (children "name" and "num").
/// </summary>
public static class 奖励预览
{
    /// <summary>
    /// Empties the holder and adds the rows. Currencies get their own templates; every other type
    /// takes the item template with the name <paramref name="名字"/> gives, or no row when it gives null.
    /// </summary>
    public static void 填充(GameObject 界面, IEnumerable<奖励展示Data> 奖励, Func<奖励展示Data, string?> 名字)
    {
        ArgumentNullException.ThrowIfNull(界面);
        ArgumentNullException.ThrowIfNull(奖励);
        ArgumentNullException.ThrowIfNull(名字);
        var 父 = 界面.FindDeep("奖励父物体");
        if (父 is null) return;
        UITool.清空子物体(父);
        foreach (var 奖 in 奖励)
        {
            var 模板名 = (奖励类型)奖.奖励类型 switch
            {
                奖励类型.银两 => "银两奖励Prefab",
                奖励类型.元宝 => "元宝奖励Prefab",
                奖励类型.金叶子 => "金叶子奖励Prefab",
                _ => "道具奖励Prefab",
            };
            string? 名 = null;
            if (模板名 == "道具奖励Prefab" && (名 = 名字(奖)) is null) continue;
            var 模板 = 界面.FindDeep(模板名);
            if (模板 is null) continue;
            var 行 = 可复制模板.复制(模板, 父);
            if (行 is null) continue;
            行.SetActive(true);
            行.写子文本("num", 奖.奖励num.ToString(CultureInfo.InvariantCulture));
            if (名 is not null) 行.写子文本("name", 名);
        }
    }

    /// <summary>The names of the card's and the task boxes' previews: items, equipment and arts from their tables; other types get no row.</summary>
    public static string? 表名字(奖励展示Data 奖) => (奖励类型)奖.奖励类型 switch
    {
        奖励类型.道具 => 奖.奖励id >= 0 && 奖.奖励id < GameConfig.道具配置.Count ? GameConfig.get道具元Data(奖.奖励id).名字 : "",
        奖励类型.装备 => GameConfig.装备config.TryGetValue(奖.奖励id.ToString(CultureInfo.InvariantCulture), out var 装) ? 装.名字 : "",
        奖励类型.武功 => 奖.奖励id >= 1 && 奖.奖励id <= 武功Config.武功元数据字典.Count ? 武功Config.查看元数据(奖.奖励id).武功名字 : "",
        _ => null,
    };

    /// <summary>The sign-in preview's names: every type through the reward vocabulary.</summary>
    public static string? 通用名字(奖励展示Data 奖) => 奖励名字来源.名字(奖.奖励类型, 奖.奖励id, 0);
}
