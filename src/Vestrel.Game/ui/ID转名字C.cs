namespace Vestrel.Game.ui;

/// <summary>The names of the few ids the local family's reward panel shows.</summary>
public static class ID转名字C
{
    public static string 转换(int id) => id switch
    {
        1001 => "灵石",
        1002 => "玄石",
        2001 => "垃圾武功",
        _ => "",
    };
}
