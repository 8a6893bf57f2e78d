namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>
    /// A fighter of the player's side in the opening battle. The battle reads the name, the id,
    /// the hit points (<c>panel_gfxn[2]</c>) and the inner force (<c>panel_gfxn[3]</c>); the other
    /// values are kept as the battle's data gives them.
    /// </summary>
    public sealed class myPlayer
    {
        public string myplayer_id = "";
        public string myplayer_name = "";
        public int myplayer_level, myplayer_nowExp;
        public int myplayer_zizhi, myplayer_tupocc;
        public int myplayer_wuxueJingjie, myplayer_wuxueJingjie_level, myplayer_wuxueJingjie_Exp;
        public int[] wxjj_gfxn = new int[4];

        /// <summary>[0] attack, [1] defence, [2] hit points, [3] inner force.</summary>
        public int[] panel_gfxn = new int[4];

        public int myplayer_costwgsjexp, myplayer_costwnhp, myplayer_costwxjh, myplayer_costslz, myplayer_costpyd, myplayer_costgld,
            myplayer_costbgjz, myplayer_costbupin, myplayer_costgengushi, myplayer_costyinliang, myplayer_costxinxialing;
        public int myplayer_qianli;
        public int[] myplayer_jichugfxn = new int[4];
        public int myplayer_tfwglevel;
        public string? myplayer_wugong1ID, myplayer_wugong2ID, myplayer_wugong3ID;
        public string? myplayer_zhuangbeiwqID, myplayer_zhuangbeiyfID, myplayer_zhuangbeispID;
        public string? myplayer_yuanfenQk;
        public int myplayer_tianxing;
        public int myplayer_crit, myplayer_unCrit, myplayer_block, myplayer_unBlock, myplayer_unDodge, myplayer_dodge;
        public int myplayer_aTou, myplayer_dTou, myplayer_mTou, myplayer_hTou;
        public int myplayer_neiShang, myplayer_addDamage, myplayer_reduceDamage, myplaye_critAddDamage;
        public int myplayer_firstHeavy, myplayer_firstPulse, myplayer_nowPulseId;
        public int[] myplayer_veingfxn = new int[4];
        public int myplayer_closeNorder, myplayer_herostate, myplayer_buxuelevel, myplayer_jiantilevel;
        public int[] myplayer_jiantigfxn = new int[4];
    }
}
