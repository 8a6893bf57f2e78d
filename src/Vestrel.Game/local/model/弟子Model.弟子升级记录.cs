namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    /// <summary>How many levels one disciple gained since the last reset.</summary>
    public sealed class 弟子升级记录
    {
        public int id弟子;
        public int 一次升几级;
        public bool 是否升级;
    }
}
