using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The letter list source as the letter screen and the kept-letter store use it: the row count
/// and a row by index. Each defaults to the letter source (7701) of the scene's registry (none
/// while there is no registry); tests may put their own here.
/// </summary>
public static class 传书列表来源
{
    public static Func<int> 行数 { get; set; } = 登记行数;
    public static Func<int, I传书行?> 行 { get; set; } = 登记行;

    public static void 重置()
    {
        行数 = 登记行数;
        行 = 登记行;
    }

    private static int 登记行数() => GameMainData.instance?.获取对应数据源数量(传书数据.编号) ?? 0;

    private static I传书行? 登记行(int i) => GameMainData.instance?.获取单行数据(传书数据.编号, i) as I传书行;
}
