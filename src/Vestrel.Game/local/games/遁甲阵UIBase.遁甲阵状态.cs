namespace Vestrel.Game.local.games;

public sealed partial class 遁甲阵UIBase
{
    public enum 遁甲阵状态
    {
        /// <summary>No grid laid out.</summary>
        闯阵 = 0,
        /// <summary>A grid laid out and being broken.</summary>
        破阵 = 1,
    }
}
