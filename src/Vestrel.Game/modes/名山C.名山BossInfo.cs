namespace Vestrel.Game.modes;

public sealed partial class 名山C
{
    /// <summary>One mountain: its boss, the rewards of a win, the boss's two lines and the elite pearl.</summary>
    public sealed class 名山BossInfo(
        int 总序号, string 名字, int bossID, int boss等级, int boss天赋等级, int 弟子经验, int 固定银两,
        int 掉落物1, int 掉落物1概率, int 掉落物2, int 掉落物2概率, string boss战前对话, string boss战后对话,
        int 精英掉落灵珠, int 精英掉落灵珠的品质)
    {
        /// <summary>The mountain's position in <see cref="名山配置"/>.</summary>
        public int 总序号 = 总序号;
        public string 名字 = 名字;
        /// <summary>Disciple template id of the boss.</summary>
        public int bossID = bossID;
        public int boss等级 = boss等级;
        public int boss天赋等级 = boss天赋等级;
        /// <summary>Disciple experience of a win.</summary>
        public int 弟子经验 = 弟子经验;
        /// <summary>Fixed silver of a win.</summary>
        public int 固定银两 = 固定银两;
        /// <summary>Martial-art id of the first drop.</summary>
        public int 掉落物1 = 掉落物1;
        public int 掉落物1概率 = 掉落物1概率;
        /// <summary>Equipment template id of the second drop.</summary>
        public int 掉落物2 = 掉落物2;
        public int 掉落物2概率 = 掉落物2概率;
        public string boss战前对话 = boss战前对话;
        public string boss战后对话 = boss战后对话;
        /// <summary>Item id of the spirit pearl the elite mode of this mountain drops.</summary>
        public int 精英掉落灵珠 = 精英掉落灵珠;
        /// <summary>That pearl's grade, 0-5.</summary>
        public int 精英掉落灵珠的品质 = 精英掉落灵珠的品质;
    }
}
