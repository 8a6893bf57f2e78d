namespace Vestrel.Game.tools;

public sealed partial class 后台测试C
{
    /// <summary>A console command waiting on the confirmation page.</summary>
    public delegate void 奖励helper();
}
