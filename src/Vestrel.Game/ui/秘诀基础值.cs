namespace Vestrel.Game.ui;

/// <summary>
/// The secret manuals' base values per grade digit (the tables 极基础值 … 剑仙基础值 of 秘诀数据C),
/// read by the points-shop rows of secret manuals. The manual store sets them when it comes up;
/// until then every table is empty and such a row has no bonus text.
/// </summary>
public sealed class 秘诀基础值 : 当前实例<秘诀基础值>
{
    public int[] 极基础值 = [];
    public int[] 增基础值 = [];
    public int[] 爆伤基础值 = [];
    public int[] 强度基础值 = [];
    public int[] 发动基础值 = [];
    public int[] 透击基础值 = [];
    public int[] 回命基础值 = [];
    public int[] 精通基础值 = [];
    public int[] 剑仙基础值 = [];
}
