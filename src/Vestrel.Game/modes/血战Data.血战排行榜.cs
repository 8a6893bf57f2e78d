namespace Vestrel.Game.modes;

public static partial class 血战Data
{
    /// <summary>One row of a tower ranking; a value, so a row taken out of a list is a copy.</summary>
    public struct 血战排行榜
    {
        public string 门派名字;
        /// <summary>The sect's best stage count.</summary>
        public int 最高闯关数;
        /// <summary>The sect's best star total.</summary>
        public int 最高得星;
        /// <summary>Difficulty of that result, 1 or 2.</summary>
        public int 难度;
        /// <summary>Gender, then face, eyes, brows, hair, nose, mouth and beard indexes.</summary>
        public int[] 头像数据;
    }
}
