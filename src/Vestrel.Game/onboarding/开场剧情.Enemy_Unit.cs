namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>
    /// An enemy of the opening battle. The battle reads the name, the id, the hit points
    /// (<c>panel_gfxn[2]</c>), the inner force (<c>panel_gfxn[3]</c>) and the first art id; the
    /// other values are kept as the battle's data gives them.
    /// </summary>
    public sealed class Enemy_Unit
    {
        public string enemyplayer_id = "";
        public string enemyplayer_name = "";
        public int enemyplayer_side, enemyplayer_pos, enemyplayer_level;
        public int enemyplayer_wuxueJingjie, enemyplayer_wuxueJingjie_level, enemyplayer_wuxueJingjie_Exp;
        public int[] wxjj_gfxn = new int[4];

        /// <summary>[0] attack, [1] defence, [2] hit points, [3] inner force.</summary>
        public int[] panel_gfxn = new int[4];

        public int enemyplayer_tfwglevel;
        public string enemyplayer_wugong1ID = "";
        public int enemyplayer_wugong1Rate, enemyplayer_wugong1Int, enemyplayer_wugong1Type;
        public string? enemyplayer_wugong2ID, enemyplayer_wugong3ID;
        public string? enemyplayer_zhuangbeiwqID, enemyplayer_zhuangbeiyfID, enemyplayer_zhuangbeispID;
        public string? enemyplayer_yuanfenQk;
        public int enemyplayer_tianxing;
        public int enemyplayer_crit, enemyplayer_unCrit, enemyplayer_dodge, enemyplayer_unDodge, enemyplayer_block, enemyplayer_unBlock;
        public int enemyplayer_relive;
        public int enemyplayer_aTou, enemyplayer_dTou, enemyplayer_mTou, enemyplayer_hTou;
        public int enemyplayer_neiShang;
        public int enemyplayer_addDamage, enemyplayer_reduceDamage, enemyplayer_critAddDamage;
    }
}
