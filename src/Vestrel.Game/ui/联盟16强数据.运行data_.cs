using System.Globalization;

namespace Vestrel.Game.ui;

public sealed partial class 联盟16强数据
{
    /// <summary>One of the top 16 alliances; whether the player backs it is read afresh at each read.</summary>
    public sealed class 运行data_ : 运行data
    {
        private string _联盟名字 = "";

        public int 联盟ID { get; set; }

        /// <summary>The name the alliance's players chose, shown as written (never as markup).</summary>
        public string 联盟名字
        {
            get => _联盟名字;
            set => _联盟名字 = 玩家文字.防标记(value);
        }

        public int 剩余人数 { get; set; }

        public int 支持人数 { get; set; }

        public string T剩余人数 => "剩余人数:" + 剩余人数.ToString(CultureInfo.InvariantCulture);

        public string T支持人数 => "支持人数:" + 支持人数.ToString(CultureInfo.InvariantCulture);

        public bool 支持按钮显示 => 联盟ID != 联盟竞猜状态.竞猜联盟ID;

        public bool 已支持按钮显示 => 联盟ID == 联盟竞猜状态.竞猜联盟ID;
    }
}
