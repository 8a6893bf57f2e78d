using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 武林谱弟子数据
{
    /// <summary>A disciple template; its name shows once the player has drawn it.</summary>
    public sealed class 运行data_ : 武林谱运行data
    {
        public int 弟子ID { get; set; }

        public string 弟子名字 => 收集后名字;

        public string? 图标 => 图标表.弟子图(弟子ID);

        public bool 弟子未解锁 => !已收集;

        protected override bool 已收集 => 图鉴收集记录.已抽出弟子(弟子ID.ToString(CultureInfo.InvariantCulture));
    }
}
