namespace Vestrel.Game.campaign;

public sealed partial class 闯江湖C
{
    /// <summary>A chapter: its name and its ten stages.</summary>
    public struct 大关卡配置
    {
        public string name;
        public List<小关卡配置> 小关卡list;
    }
}
