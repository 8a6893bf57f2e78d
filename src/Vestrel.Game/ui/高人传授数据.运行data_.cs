using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 高人传授数据
{
    /// <summary>A visiting master: the experience the teaching gives and the wine jars it costs.</summary>
    public sealed class 运行data_ : 运行data
    {
        public long 高人ID { get; set; }

        /// <summary>The row of the master-teaching table (the position equals the id).</summary>
        public int 元ID { get; set; }

        public int 传授经验 { get; set; }

        public string 获得经验值 => "上阵弟子获得" + 传授经验.ToString(CultureInfo.InvariantCulture) + "经验。";

        public string T女儿红数量 =>
            "仙酿" + GameConfig.高人传授元数据[元ID].所需女儿红.ToString(CultureInfo.InvariantCulture) + "坛";
    }
}
