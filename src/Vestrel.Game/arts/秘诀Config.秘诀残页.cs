namespace Vestrel.Game.arts;

public static partial class 秘诀Config
{
    /// <summary>The pages of one older manual the player holds.</summary>
    public sealed class 秘诀残页
    {
        /// <summary>The manual id.</summary>
        public int id { get; set; }

        /// <summary>Pages held.</summary>
        public int 数量 { get; set; }

        /// <summary>The manual's name from the table.</summary>
        public string 名字 => Get秘诀data(id).名字;
    }
}
