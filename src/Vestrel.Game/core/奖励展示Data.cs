namespace Vestrel.Game.core;

/// <summary>One reward row: a type code of <see cref="core.奖励类型"/>, an id and a count. Rows are shared by reference.</summary>
public sealed class 奖励展示Data
{
    public int 奖励类型;
    public int 奖励id;
    public int 奖励num;

    public 奖励展示Data(int 奖励类型, int 奖励id, int 奖励num)
    {
        this.奖励类型 = 奖励类型;
        this.奖励id = 奖励id;
        this.奖励num = 奖励num;
    }
}
