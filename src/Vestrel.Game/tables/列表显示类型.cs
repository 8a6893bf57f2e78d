namespace Vestrel.Game.tables;

/// <summary>Which action the local item list offers for an item.</summary>
public enum 列表显示类型
{
    培养 = 0,
    开启 = 1,
    使用 = 2,
    打开 = 3,
}
