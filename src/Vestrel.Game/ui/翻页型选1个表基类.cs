namespace Vestrel.Game.ui;

/// <summary>A paged list from which one row is chosen; it behaves as the paged list.</summary>
public class 翻页型选1个表基类 : 翻页型列表基类
{
}
