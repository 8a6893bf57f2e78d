using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

public sealed partial class 武林谱装备数据
{
    /// <summary>An equipment template; its name shows once the player has obtained it.</summary>
    public sealed class 运行data_ : 武林谱运行data
    {
        /// <summary>The template id in decimal.</summary>
        public string 装备ID { get; set; } = "";

        public string 装备名字 => 收集后名字;

        public string? 图标 => int.TryParse(装备ID, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? 图标表.装备图(id) : null;

        public bool 装备未解锁 => !已收集;

        protected override bool 已收集 => 图鉴收集记录.已获得装备(装备ID);
    }
}
