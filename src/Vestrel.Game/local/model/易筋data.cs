namespace Vestrel.Game.local.model;

/// <summary>
/// One tendon-change stance of one disciple. Stage k needs <see cref="Max_初始修炼进度"/> +
/// k × <see cref="each_修炼进度"/> experience; the conditions unlock it.
/// </summary>
public sealed class 易筋data
{
    public int id易筋;
    /// <summary>The stance name and the move name.</summary>
    public string[] 易筋name = new string[2];
    public int Now_修炼进度;
    public int Max_初始修炼进度;
    public int each_修炼进度;
    public int Now易筋等级;
    public int Max易筋等级;
    public int 满足条件长度;
    public float[] 满足数值 = [];
    public string[] 满足数值介绍 = [];
    public bool[] 是否满足条件 = [];
    public 易筋满足枚举 易筋修炼情况;
    public 易筋提升类[] 提升属性 = [];
    public 易筋更新枚举[] 满足条件类型 = [];
}
