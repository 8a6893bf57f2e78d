using Vestrel.Game.tables;

namespace Vestrel.Game.inventory;

public sealed partial class 装备管理器
{
    /// <summary>What a local upgrade gave.</summary>
    public enum 强化暴击类型
    {
        升级 = 0,
        暴击 = 1,
        超暴击 = 2,
    }

    /// <summary>A piece's level and bonus total just before its last local upgrade.</summary>
    public sealed class 记录强化前数值
    {
        public int 强化前等级;
        public float 强化前数值;
    }

    /// <summary>A refine material with a count.</summary>
    public sealed class 精炼道具Data
    {
        public int Id;
        public string? 名字;
        public string? 道具描述;
        public int 道具数量;
        public 精炼材料类型 精炼材料类型;
        public 精炼材料品质 精炼材料品质;
        public float[] 数值 = [];
    }

    /// <summary>What the last local smelt returned.</summary>
    public sealed class 熔炼材料记录
    {
        public int 银两记录;
        public int 精炼值记录;
        public int 金色进阶石记录;
        public string 品质 = "";
        public List<string> 返回材料记录 = [];
    }
}
