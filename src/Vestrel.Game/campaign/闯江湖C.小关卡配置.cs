namespace Vestrel.Game.campaign;

public sealed partial class 闯江湖C
{
    /// <summary>A stage: its name, description and the experience and silver of a win.</summary>
    public struct 小关卡配置
    {
        public string name;
        public string 关卡描述;
        public int 胜利经验;
        public int 胜利银两;
    }
}
