namespace Vestrel.Game.events;

public static partial class 传书Data
{
    /// <summary>One kept letter: its server id, its body as it read when kept, and when it was kept (server-adjusted).</summary>
    public sealed class 传书存储data
    {
        public long 传书id;
        public string 传书内容 = "";
        public DateTime 传书存储时间;
    }
}
