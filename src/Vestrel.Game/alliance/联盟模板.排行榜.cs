using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The week's leaderboards: three tabs over one paged list.
public static partial class 联盟模板
{
    /// <summary>How much lower than other lists the list starts, below the three tabs under the title.</summary>
    private const float 榜tab栏高 = 60f;

    private static void 排行榜页面(GameObject 视图)
    {
        // Taller than the other cards, so a page of five rows still fits under the tabs.
        var 卡 = 浮层(视图, "排行榜页面", "本周排行", 高: 1600f);
        (string 名, string 字)[] 榜 = [("联盟榜tab", "宗盟榜"), ("个人榜tab", "个人榜"), ("新秀榜tab", "新秀榜")];
        // The page gives the board shown the first switch picture (联盟C.设排行榜).
        for (var i = 0; i < 榜.Length; i++)
            选项.声明图(按钮(卡, 榜[i].名, 榜[i].字, Box.Anchored(0.5f, 1f, -310f + 310f * i, -130f, 280f, 90f), Palette.InkRaised), nameof(图集C.按钮开关), 0);
        翻页列表(卡, "联盟排名列表", 联盟C.联盟榜数据源, 排名行, UI基类.标签面板, 顶距: 榜tab栏高);
        按钮(卡, "关闭排行榜页面", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);
    }

    private static GameObject 排名行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "排名行");
        文本(行, "T排名", Box.Anchored(0f, 0.5f, 30f, 0f, 140f, 80f), 48f, TextAnchor.MiddleCenter).Color = Palette.Vermilion;
        玩家文本(行, "名字", Box.Anchored(0f, 0.5f, 200f, 0f, 560f, 80f), 44f);
        小标签(行, "等级", 780f, -68f);
        文本(行, "等级", Box.Anchored(1f, 0.5f, -30f, 0f, 120f, 70f), 40f, TextAnchor.MiddleRight);
        return 行;
    }
}
