namespace Vestrel.Game.campaign;

public sealed partial class 闯江湖C
{
    /// <summary>A stage's result: 1, 2 or 3 stars.</summary>
    public struct 小关卡存档
    {
        public int 通关星数;
    }
}
