using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The know-all screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 百晓生UIBaseNew : UIBase
{
    public const string 界面名 = "百晓生UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
