using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The week's three leaderboards (alliances, individual sects, newcomers), read once per page
// object and shown one at a time in one paged list (sources 8004, 8005, 8006).
public sealed partial class 联盟C
{
    public const int 联盟榜数据源 = 8004;
    public const int 个人榜数据源 = 8005;
    public const int 新秀榜数据源 = 8006;

    private static readonly string[] 排行榜tab = ["联盟榜tab", "个人榜tab", "新秀榜tab"];
    private static readonly int[] 排行榜数据源 = [联盟榜数据源, 个人榜数据源, 新秀榜数据源];

    public bool 读取过排行榜数据 { get; private set; }

    public List<紫禁之巅排行榜Data> 联盟榜List { get; } = [];
    public List<紫禁之巅个人排行榜Data> 个人榜List { get; } = [];
    public List<紫禁之巅个人排行榜Data> 新秀榜List { get; } = [];

    /// <summary>The leaderboard page's list; its source is the board shown.</summary>
    public 翻页型列表基类? 联盟列表 { get; private set; }

    /// <summary>The board shown: 0 alliances, 1 individual sects, 2 newcomers.</summary>
    public int 上次查看排行榜 { get; private set; }

    public bool 查询紫禁之巅排行榜接口() => 紫禁之巅排行榜返回处理(提交(联盟请求.无字段子码(联盟请求.排行榜子码)));

    /// <summary>Three groups of (name, level), each ranked from 1 in reply order; read whole, then added to the boards (true).</summary>
    public bool 紫禁之巅排行榜返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 联盟榜 = 读榜<紫禁之巅排行榜Data>(读);
        var 个人榜 = 读榜<紫禁之巅个人排行榜Data>(读);
        var 新秀榜 = 读榜<紫禁之巅个人排行榜Data>(读);
        if (状态 != 1 || 读.Failed)
        {
            提示("获取失败!");
            return false;
        }
        联盟榜List.AddRange(联盟榜);
        个人榜List.AddRange(个人榜);
        新秀榜List.AddRange(新秀榜);
        return true;
    }

    private static List<T> 读榜<T>(ByteReader 读) where T : 紫禁之巅排行榜Data, new()
    {
        int n = 读.ReadU8();
        var 榜 = new List<T>(n);
        for (var i = 0; i < n && !读.Failed; i++) 榜.Add(new T { 名字 = 读.ReadStringU8Length(), 等级 = 读.ReadU8(), 排名 = i + 1 });
        return 榜;
    }

    /// <summary>The page opens on the alliance board.</summary>
    public void 初始化本周排行榜页面()
    {
        设排行榜(0);
        设面板("联盟排名列表", true);
    }

    /// <summary>A board tab: the board shown already does nothing; another starts at its first page.</summary>
    private void 切换排行榜(int 榜)
    {
        if (上次查看排行榜 == 榜) return;
        设排行榜(榜);
        联盟列表?.刷新页面_刷新翻页();
    }

    private void 设排行榜(int 榜)
    {
        for (var k = 0; k < 排行榜tab.Length; k++) 设开关图(排行榜tab[k], k != 榜);
        if (联盟列表 is not null) 联盟列表.数据源序号 = 排行榜数据源[榜];
        上次查看排行榜 = 榜;
    }
}
