namespace Vestrel.Game.campaign;

public sealed partial class 阵容Model
{
    /// <summary>One lineup cell: the disciple holding it, -1 when empty.</summary>
    public sealed class 阵容data
    {
        public int id = -1;

        public bool 空 => id == -1;
    }
}
