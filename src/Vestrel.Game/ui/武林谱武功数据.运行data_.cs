using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 武林谱武功数据
{
    /// <summary>An art kind; its name shows once the player has obtained it.</summary>
    public sealed class 运行data_ : 武林谱运行data
    {
        public int 武功ID { get; set; }

        public string 武功名字 => 收集后名字;

        public string 图标 => 图标表.武功图(武功ID);

        public bool 武功未解锁 => !已收集;

        protected override bool 已收集 => 图鉴收集记录.已获得武功(武功ID.ToString(CultureInfo.InvariantCulture));
    }
}
