namespace Vestrel.Game.arts;

/// <summary>One older manual the player holds (<see cref="秘诀管理器"/>).</summary>
public sealed class 秘诀运行Data
{
    /// <summary>The table id.</summary>
    public int id { get; set; }

    /// <summary>Unique within the store.</summary>
    public long 唯一ID { get; set; }

    /// <summary>Unique id of the art wearing it; -1 when none does.</summary>
    public long 装备武功唯一ID { get; set; } = -1;

    public int 进阶等级 { get; set; }

    public int 可进阶 { get; set; } = 1;

    public string 秘诀名字 => 秘诀Config.Get秘诀data(id).名字;

    /// <summary>The table's two terms added; the advance level does not change it.</summary>
    public float 提升比例
    {
        get
        {
            var d = 秘诀Config.Get秘诀data(id);
            return d.提升比例 + d.升级提升;
        }
    }

    /// <summary>"效果:" + the bonus label + the value, with "%" for a percentage (e.g. 效果:增加内力5.5%).</summary>
    public string T效果加成
    {
        get
        {
            var d = 秘诀Config.Get秘诀data(id);
            return "效果:" + d.介绍加成属性 + core.浮点文本.显示(提升比例) + (d.是否百分比提升 ? "%" : "");
        }
    }
}
