namespace Vestrel.Game.local.activities;

/// <summary>One offering to the god of wealth: the 元宝 it asks and the reward key it rolls.</summary>
public sealed class 财神Data
{
    public int 投入金额;
    public string 供奉财神编号 = "";
}
