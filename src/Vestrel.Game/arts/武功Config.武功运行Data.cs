using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>
    /// One art the player owns. Screens fill their controls from its properties by name (a text
    /// control named like a property shows its value, a panel named like a bool property is shown or
    /// hidden by it); every derived property is computed from the kind's row and numbers on each
    /// read, so the first read of a kind whose numbers are not known yet asks the server.
    /// </summary>
    public sealed class 武功运行Data
    {
        /// <summary>The kind id.</summary>
        public int Id { get; set; }

        /// <summary>The server's unique id of this owned art.</summary>
        public long 唯一ID { get; set; }

        public int 列表序号 { get; set; }

        /// <summary>The record stands for a disciple's talent art.</summary>
        public bool 是否天赋仙法 { get; set; }

        /// <summary>Main lineup position (0-6) of the disciple wearing it; 44 when nobody wears it.</summary>
        public int 装备的阵容位置 { get; set; } = 44;

        /// <summary>The art slot on that disciple, as the server sends it; -1 when not worn.</summary>
        public int 装备的槽位 { get; set; } = -1;

        public int 身价 { get; set; }

        /// <summary>The art's level, 1 upward.</summary>
        public int 武功等级 { get; set; }

        /// <summary>Comprehension experience gathered at the current level.</summary>
        public int now_参悟经验 { get; set; }

        /// <summary>Added to the grade's base cost in <see cref="参悟消耗经验值"/>.</summary>
        public int 参悟经验消耗值_ { get; set; }

        /// <summary>The refinement level, 0 upward.</summary>
        public int now精研等级 { get; set; }

        public int 进阶等级 { get; set; }

        /// <summary>The mysterious pages spent on advancement so far.</summary>
        public int 进阶消耗神秘武功页 { get; set; }

        public 武功范围 主动仙法攻击范围 { get; set; }

        /// <summary>The three secret slots have been read from the server.</summary>
        public bool 读取过秘诀 { get; set; }

        /// <summary>Unique ids of the secret manuals in the three secret slots; -1 is an empty slot.</summary>
        public long[] 秘诀唯一ID { get; set; } = 初始化秘诀id();

        public bool 弟子装备武功是否选择 { get; set; }

        public bool 武功UI列表是否选择 { get; set; }

        public string 弟子佩戴武功id { get; set; } = "";

        // From the kind's row.

        private 武功元数据 元 => 查看元数据(Id);

        public int 品质 => (int)元.品质;

        public int 武功类别 => (int)元.武功类别;

        public int 心得类型 => (int)元.心得类型;

        public string 简介 => 元.简介;

        /// <summary>The name in its grade colour.</summary>
        public string 武功名字 => 获取武功_名字带颜色(Id);

        public int 品质白字图 => 品质;

        /// <summary>The kind's icon.</summary>
        public string 图标 => 图标表.武功图(Id);

        public int 品质图 => 品质;

        public int max_参悟经验 => Tool参悟max经验处理.根据等级返回当前max参悟值(武功等级);

        /// <summary>
        /// Empty for an art nobody wears; otherwise "装备于&lt;b&gt;" + the grade-coloured name of the
        /// disciple in that main lineup slot + "&lt;/b&gt;". A slot with nobody in it (or a position
        /// outside the main lineup) shows nothing either.
        /// </summary>
        public string T装备于
        {
            get
            {
                if (装备的阵容位置 == 武功数据C.未装备) return "";
                游戏日志.当前.Debug(唯一ID + "的装备的阵容位置 == " + 装备的阵容位置);
                var 弟子 = 阵容来源.弟子ID(装备的阵容位置);
                return 弟子 == 0 ? "" : "装备于<b>" + GameConfig.获取弟子元数据_名字带颜色(弟子) + "</b>";
            }
        }

        /// <summary>"主动仙法(群体)" or "主动仙法(单体)" for an active art, else "Buff仙法" or "天赋仙法".</summary>
        public string T武功类别
        {
            get
            {
                var row = 元;
                return row.武功类别 == arts.武功Config.武功类别.主动仙法
                    ? "主动仙法(" + row.武功范围 + ")"
                    : row.武功类别.ToString();
            }
        }

        /// <summary>攻 "攻击", 防 "防御", 血 "血量", 内 "法力"; any other kind its own name.</summary>
        public string T心得类型 => 元.心得类型 switch
        {
            arts.武功Config.心得类型.攻 => "攻击",
            arts.武功Config.心得类型.防 => "防御",
            arts.武功Config.心得类型.血 => "血量",
            arts.武功Config.心得类型.内 => "法力",
            var other => other.ToString(),
        };

        /// <summary>The grade's base cost (15 for 甲, 5 otherwise) plus <see cref="参悟经验消耗值_"/>; setting it writes that addend.</summary>
        public int 参悟消耗经验值
        {
            get => 参悟经验消耗值_ + (元.品质 == tables.品质.甲 ? 15 : 5);
            set => 参悟经验消耗值_ = value;
        }

        public string T精研等级 => now精研等级 <= 0 ? "" : "精研等级:" + now精研等级 + "阶";

        /// <summary>Insight needed for the next refinement.</summary>
        public int 下级需求心得num => 2 * now精研等级 + 1;

        /// <summary>
        /// The insight a decomposition is expected to give: nothing for a 乙 art; for a 甲 art 3, 6
        /// and 10 at refinements 1 to 3, then 5 per level less 5. An unrefined 甲 art promises none.
        /// </summary>
        public int 可分解出的心得数量
        {
            get
            {
                if (元.品质 != tables.品质.甲) return 0;
                return now精研等级 switch
                {
                    <= 0 => 0,
                    1 => 3,
                    2 => 6,
                    3 => 10,
                    var k => 5 * k - 5,
                };
            }
        }

        // From the kind's numbers.

        private 武功数值数据 数值 => get武功数值Data(Id);

        /// <summary>Active arts only: the strength line and the cast-chance line are shown.</summary>
        public bool 武功强度Obj => 元.武功类别 == arts.武功Config.武功类别.主动仙法;

        public bool 武功释放Obj => 武功强度Obj;

        public int 初始武功强度 => (int)数值.初始强度;

        public int 每级提升强度 => (int)数值.成长强度;

        public float 当前武功强度 => 强度(武功等级 - 1);

        public float 下一级武功强度 => 强度(武功等级);

        public string T发动概率 => 发动概率文字(数值.武功释放率);

        public float now精研加成 => 数值.精研每级加成 * now精研等级;

        public float next精研加成 => 数值.精研每级加成 * (now精研等级 + 1);

        public string Tnow精研加成 => "+" + 浮点文本.显示(now精研加成) + "%";

        public string Tnext精研加成 => "+" + 浮点文本.显示(next精研加成) + "%";

        // The ten stat bonuses: the line is shown when the kind has the stat; the texts are the
        // bonus at this level (twice, for two controls) and at the next, each refinement level
        // adding one more level's growth.

        public bool 攻击加成Obj => 数值.攻击加成 > 0;
        public string T攻击加成 => 加成(数值.攻击加成, 数值.攻击成长, 下一级: false);
        public string T攻击加成2 => T攻击加成;
        public string T攻击加成_下一级 => 加成(数值.攻击加成, 数值.攻击成长, 下一级: true);

        public bool 防御加成Obj => 数值.防御加成 > 0;
        public string T防御加成 => 加成(数值.防御加成, 数值.防御成长, 下一级: false);
        public string T防御加成2 => T防御加成;
        public string T防御加成_下一级 => 加成(数值.防御加成, 数值.防御成长, 下一级: true);

        public bool 血量加成Obj => 数值.血量加成 > 0;
        public string T血量加成 => 加成(数值.血量加成, 数值.血量成长, 下一级: false);
        public string T血量加成2 => T血量加成;
        public string T血量加成_下一级 => 加成(数值.血量加成, 数值.血量成长, 下一级: true);

        public bool 内力加成Obj => 数值.内力加成 > 0;
        public string T内力加成 => 加成(数值.内力加成, 数值.内力成长, 下一级: false);
        public string T内力加成2 => T内力加成;
        public string T内力加成_下一级 => 加成(数值.内力加成, 数值.内力成长, 下一级: true);

        public bool 暴击加成Obj => 数值.暴击 > 0;
        public string T暴击加成 => 加成(数值.暴击, 数值.暴击成长, 下一级: false);
        public string T暴击加成2 => T暴击加成;
        public string T暴击加成_下一级 => 加成(数值.暴击, 数值.暴击成长, 下一级: true);

        public bool 防暴加成Obj => 数值.防暴 > 0;
        public string T防暴加成 => 加成(数值.防暴, 数值.防暴成长, 下一级: false);
        public string T防暴加成2 => T防暴加成;
        public string T防暴加成_下一级 => 加成(数值.防暴, 数值.防暴成长, 下一级: true);

        public bool 命中加成Obj => 数值.命中 > 0;
        public string T命中加成 => 加成(数值.命中, 数值.命中成长, 下一级: false);
        public string T命中加成2 => T命中加成;
        public string T命中加成_下一级 => 加成(数值.命中, 数值.命中成长, 下一级: true);

        public bool 闪避加成Obj => 数值.闪避 > 0;
        public string T闪避加成 => 加成(数值.闪避, 数值.闪避成长, 下一级: false);
        public string T闪避加成2 => T闪避加成;
        public string T闪避加成_下一级 => 加成(数值.闪避, 数值.闪避成长, 下一级: true);

        public bool 破招加成Obj => 数值.破招 > 0;
        public string T破招加成 => 加成(数值.破招, 数值.破招成长, 下一级: false);
        public string T破招加成2 => T破招加成;
        public string T破招加成_下一级 => 加成(数值.破招, 数值.破招成长, 下一级: true);

        public bool 格挡加成Obj => 数值.格挡 > 0;
        public string T格挡加成 => 加成(数值.格挡, 数值.格挡成长, 下一级: false);
        public string T格挡加成2 => T格挡加成;
        public string T格挡加成_下一级 => 加成(数值.格挡, 数值.格挡成长, 下一级: true);

        /// <summary>Strength after some levels of growth, in whole numbers (the parts are truncated first).</summary>
        private float 强度(int 级数)
        {
            var n = 数值;
            return (int)n.初始强度 + (int)n.成长强度 * 级数;
        }

        /// <summary>(base + growth x levels gained) + growth x refinement, in single precision, then "%".</summary>
        private string 加成(float 基础, float 成长, bool 下一级)
        {
            float 级 = 下一级 ? 武功等级 : 武功等级 - 1f;
            float 精研 = now精研等级;
            float 值 = 基础 + 成长 * 级;
            值 += 成长 * 精研;
            return 浮点文本.显示(值) + "%";
        }
    }
}
