using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The experience screen: it receives a disciple id and has no content of its own.</summary>
public sealed class 阅历升级UIBase : UIBase
{
    public const string 界面名 = "阅历升级UI";

    public override void 初始化(string info) => 游戏日志.当前.Debug("阅历升级弟子id" + info);
}
