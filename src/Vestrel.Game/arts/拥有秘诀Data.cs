using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// One secret manual the player owns, as the server reports it. List rows fill their controls from
/// its properties by name; the derived ones are computed on every read.
/// </summary>
public sealed class 拥有秘诀Data
{
    public long 唯一ID { get; set; }

    /// <summary>The art kind the manual belongs to.</summary>
    public int 武功ID { get; set; }

    /// <summary>甲, 乙 or 丙 (shown as 神, 仙, 凡).</summary>
    public 品质 品质 { get; set; }

    public 秘诀加成 秘诀加成类型 { get; set; }

    public int 秘诀进阶数 { get; set; }

    /// <summary>Unique id of the owned art that wears the manual; 0 or less when none does.</summary>
    public long 秘诀装备的武功ID { get; set; }

    /// <summary>The art's name in its grade colour, then the bonus kind in brackets in the manual's grade colour.</summary>
    public string 秘诀名字 => 名字(">【");

    /// <summary>The same with the bonus kind on a second line.</summary>
    public string 水阁秘诀名字 => 名字(">\n【");

    /// <summary>1 when the player owns an art of the manual's kind, else 0.</summary>
    public int 拥有武功 => 武功数据C.判断武功是否拥有(武功ID) ? 1 : 0;

    public string T拥有仙法 => 拥有武功 == 1 ? "【拥有此仙法】" : "";

    public int 品质白字图 => (int)品质;

    /// <summary>The manual's icon, by its bonus, in its grade.</summary>
    public string 图标 => 图标表.秘诀图(秘诀加成类型, 品质);

    public string T秘诀加成 => 秘诀数据C.加成文字(秘诀加成类型, 品质);

    public string T装备于 => 秘诀装备的武功ID > 0 ? "装备中" : "";

    /// <summary>Chosen for the batch exchange.</summary>
    public bool 已选兑换 => 秘诀数据C.批量兑换id.Contains(唯一ID);

    /// <summary>The 秘诀令 an exchange yields: 600 for 甲, 300 for 乙, 50 otherwise.</summary>
    public string T秘诀令价格 => 品质 switch
    {
        品质.甲 => "600",
        品质.乙 => "300",
        _ => "50",
    };

    private string 名字(string 分隔)
    {
        var 武功 = 武功Config.查看元数据(武功ID);
        return "<color=" + GameConfig.通过品质获取颜色参数(武功.品质) + ">" + 武功.武功名字 + "</color><color="
            + GameConfig.通过品质获取颜色参数(品质) + 分隔 + 秘诀加成类型 + "】</color>";
    }
}
