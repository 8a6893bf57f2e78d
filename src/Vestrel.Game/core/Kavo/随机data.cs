namespace Vestrel.Game.core.Kavo;

/// <summary>One entry of a weighted draw.</summary>
public struct 随机data
{
    public int id;
    public int 权重;

    public 随机data(int id, int 权重)
    {
        this.id = id;
        this.权重 = 权重;
    }
}
