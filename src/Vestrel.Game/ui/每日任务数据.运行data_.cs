using System.Globalization;
using System.Text;
using Vestrel.Game.events;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 每日任务数据
{
    /// <summary>A daily task: its id, progress and claim state; its texts come from the task table.</summary>
    public sealed class 运行data_ : 运行data, I每日任务行
    {
        public int 任务ID { get; set; }

        public int 任务进度 { get; set; }

        /// <summary>Above 0: the task's reward was claimed.</summary>
        public int 领取情况 { get; set; }

        public string 任务内容 => 元.任务内容 + 文本(元.进度max) + "次";

        public string 奖励内容
        {
            get
            {
                var 元 = this.元;
                var 文 = new StringBuilder("奖励:");
                foreach (var r in 元.奖励)
                    文.Append(奖励名字查询.查询(r.奖励类型, r.奖励id, 0)).Append('*').Append(文本(r.奖励num)).Append(' ');
                return 文.Append(文本(元.积分)).Append("积分").ToString();
            }
        }

        public string T进度 => 已领取 ? "" : "进度:" + 文本(Math.Min(任务进度, 元.进度max)) + "/" + 文本(元.进度max);

        /// <summary>
        /// On while a points box is ready to claim; otherwise on for a finished, unclaimed task. Each
        /// read also keeps the store's list of today's unfinished tasks.
        /// </summary>
        public override bool 红点开启
        {
            get
            {
                var 状态 = 每日任务状态.当前;
                if (状态.是否有未领取宝箱()) return true;
                var 未完成 = 状态.还没有完成的任务;
                if (!已领取 && 任务进度 < 元.进度max)
                {
                    if (!未完成.Contains(任务ID)) 未完成.Add(任务ID);
                    return false;
                }
                未完成.Remove(任务ID);
                return !已领取;
            }
            set => base.红点开启 = value;
        }

        public bool 领取按钮开关 => !已领取 && 任务进度 >= 元.进度max;

        public bool 前往按钮开关 => !已领取 && 任务进度 < 元.进度max;

        public bool 已完成开关 => 已领取;

        private bool 已领取 => 领取情况 > 0;

        /// <summary>The task's entry in the task table; an id the table lacks is a table error.</summary>
        private 每日任务Data.每日任务元 元 => 每日任务状态.当前.配置(任务ID)
            ?? throw new 表查询异常("每日任务Data.配置", 文本(任务ID), 越界: false);

        private static string 文本(int v) => v.ToString(CultureInfo.InvariantCulture);
    }
}
