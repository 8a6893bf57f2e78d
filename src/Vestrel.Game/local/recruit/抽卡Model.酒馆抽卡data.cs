namespace Vestrel.Game.local.recruit;

public sealed partial class 抽卡Model
{
    /// <summary>One entry of a tavern pool: a disciple template and its draw weight.</summary>
    public sealed class 酒馆抽卡data(int id弟子, int 权重)
    {
        public int id弟子 = id弟子;
        public int 权重 = 权重;
    }
}
