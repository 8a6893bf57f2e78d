namespace Vestrel.Game.local.home;

/// <summary>One entry button of the local home page.</summary>
public sealed class 主页data
{
    public int id;
    /// <summary>The button's caption.</summary>
    public string 页面名字 = "";
}
