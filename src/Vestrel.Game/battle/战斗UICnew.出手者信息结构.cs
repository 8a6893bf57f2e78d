namespace Vestrel.Game.battle;

public sealed partial class 战斗UICnew
{
    /// <summary>The pair whose turn it is and which of the two acts (true: the left one).</summary>
    public struct 出手者信息结构
    {
        public int 上一个出手序号;
        public bool 上一个出手方位;
        public int 即将出手序号;
        public bool 即将出手方位;
    }
}
