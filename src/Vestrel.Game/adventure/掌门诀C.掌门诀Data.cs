namespace Vestrel.Game.adventure;

public sealed partial class 掌门诀C
{
    /// <summary>One skill: its kind (0 血, 1 攻, 2 防, 3 内, 4 抗, 5 伤), the bonus shown, the progress toward the next level and the level.</summary>
    public readonly record struct 掌门诀Data(int 类型, int 加成, int 魄力, int 等级);
}
