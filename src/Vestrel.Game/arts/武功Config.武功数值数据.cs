namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>
    /// One art kind's numbers as the server sends them; lookups hand out copies. An active art has
    /// only its strength, growth, cast chance and refinement bonus; a passive or talent art only its
    /// ten stat bonuses with their growth and the refinement bonus. Everything else is 0.
    /// </summary>
    public struct 武功数值数据
    {
        public float 初始强度;
        public float 成长强度;
        public float 攻击加成;
        public float 攻击成长;
        public float 防御加成;
        public float 防御成长;
        public float 内力加成;
        public float 内力成长;
        public float 血量加成;
        public float 血量成长;
        public float 暴击;
        public float 暴击成长;
        public float 闪避;
        public float 闪避成长;
        public float 命中;
        public float 命中成长;
        public float 格挡;
        public float 格挡成长;
        public float 防暴;
        public float 防暴成长;
        public float 破招;
        public float 破招成长;
        /// <summary>The bonus in percent that each refinement level adds.</summary>
        public float 精研每级加成;
        /// <summary>The chance in percent that the art is cast.</summary>
        public int 武功释放率;

        internal static 武功数值数据 主动(float 初始强度, float 成长强度, int 武功释放率, float 精研每级加成) => new()
        {
            初始强度 = 初始强度,
            成长强度 = 成长强度,
            武功释放率 = 武功释放率,
            精研每级加成 = 精研每级加成,
        };

        internal static 武功数值数据 属性(float 攻击加成, float 攻击成长, float 防御加成, float 防御成长, float 内力加成,
            float 内力成长, float 血量加成, float 血量成长, float 暴击, float 暴击成长, float 闪避, float 闪避成长, float 命中,
            float 命中成长, float 格挡, float 格挡成长, float 防暴, float 防暴成长, float 破招, float 破招成长, float 精研每级加成) => new()
        {
            攻击加成 = 攻击加成,
            攻击成长 = 攻击成长,
            防御加成 = 防御加成,
            防御成长 = 防御成长,
            内力加成 = 内力加成,
            内力成长 = 内力成长,
            血量加成 = 血量加成,
            血量成长 = 血量成长,
            暴击 = 暴击,
            暴击成长 = 暴击成长,
            闪避 = 闪避,
            闪避成长 = 闪避成长,
            命中 = 命中,
            命中成长 = 命中成长,
            格挡 = 格挡,
            格挡成长 = 格挡成长,
            防暴 = 防暴,
            防暴成长 = 防暴成长,
            破招 = 破招,
            破招成长 = 破招成长,
            精研每级加成 = 精研每级加成,
        };
    }
}
