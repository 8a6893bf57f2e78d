using System.Globalization;
using Vestrel.Game.core;

namespace Vestrel.Game.ui;

public sealed partial class 累计充值活动数据
{
    /// <summary>A sponsorship tier: the total it needs, its rewards and whether it was claimed.</summary>
    public sealed class 运行data_ : 运行data
    {
        /// <summary>The tier's position in the reply.</summary>
        public int 档位 { get; set; }

        public int 档位金额 { get; set; }

        public List<奖励展示Data> 奖励list { get; set; } = new();

        /// <summary>0 not yet claimed, otherwise claimed.</summary>
        public int 领取情况 { get; set; }

        public int 累计赞助档 => 档位;

        public string T赞助金额 => "累计赞助" + 档位金额.ToString(CultureInfo.InvariantCulture) + "灵石";

        /// <summary>Each reward's name and quantity, joined by "、".</summary>
        public string T奖励内容 => string.Join("、", 奖励list.Select(static r =>
            奖励名字查询.查询(r.奖励类型, r.奖励id, r.奖励类型 == (int)奖励类型.武功秘诀 ? r.奖励num : 0)
            + 根据类型获取数量文字(r.奖励类型, r.奖励num)));

        public bool 领取按钮开关 => 领取情况 != 0 || 累计赞助状态.当前赞助元宝 >= 档位金额;

        public string T领取文字 => 领取情况 != 0 ? "已领取" : "领取";

        /// <summary>Nothing for one; "秘诀" for a manual; else the count and "本" for arts, "个" for the rest.</summary>
        public static string 根据类型获取数量文字(int 类型, int 数量)
        {
            if (数量 <= 1) return "";
            if (类型 == (int)奖励类型.武功秘诀) return "秘诀";
            return 数量.ToString(CultureInfo.InvariantCulture) + (类型 == (int)奖励类型.武功 ? "本" : "个");
        }
    }
}
