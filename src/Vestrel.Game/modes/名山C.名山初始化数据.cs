namespace Vestrel.Game.modes;

public sealed partial class 名山C
{
    /// <summary>The normal mountains' progress as the server last sent it, one entry per mountain of the table.</summary>
    public sealed class 名山初始化数据
    {
        public 名山初始化数据(int 名山数)
        {
            今日已经挑战次数 = new int[名山数];
            今日挑战上限次数 = new int[名山数];
            名山首通奖励 = new int[名山数];
            名山最高星级 = new int[名山数];
        }

        /// <summary>The cleared mountains as the server sent them.</summary>
        public int 历史最高关卡ID;
        public int 甲乙丙丁;
        /// <summary>Boss fights on each mountain today.</summary>
        public int[] 今日已经挑战次数;
        /// <summary>Today's cap of those fights.</summary>
        public int[] 今日挑战上限次数;
        /// <summary>1 once the first-clear chest is claimed.</summary>
        public int[] 名山首通奖励;
        /// <summary>Best stars, 0-3.</summary>
        public int[] 名山最高星级;
    }
}
