namespace Vestrel.Game.modes;

public sealed partial class 名山C
{
    /// <summary>The elite mountains' progress, one entry per mountain of the table, updated in place by each read.</summary>
    public sealed class 精英名山初始化数据
    {
        public 精英名山初始化数据(int 名山数)
        {
            最高得星 = new int[名山数];
            今日已经挑战次数 = new int[名山数];
            星级宝箱1 = new int[名山数];
            星级宝箱2 = new int[名山数];
            星级宝箱3 = new int[名山数];
        }

        /// <summary>The cleared elite mountains as the server sent them.</summary>
        public int 历史最高关卡ID;
        public int 甲乙丙丁;
        /// <summary>Best elite stars, 0-3.</summary>
        public int[] 最高得星;
        /// <summary>Elite fights on each mountain today, 0-10.</summary>
        public int[] 今日已经挑战次数;
        /// <summary>1 once the one-, two- or three-star chest is claimed.</summary>
        public int[] 星级宝箱1;
        public int[] 星级宝箱2;
        public int[] 星级宝箱3;

        /// <summary>The claim flags of chest 1, 2 or 3.</summary>
        public int[] 宝箱(int 星级) => 星级 switch
        {
            1 => 星级宝箱1,
            2 => 星级宝箱2,
            _ => 星级宝箱3,
        };
    }
}
