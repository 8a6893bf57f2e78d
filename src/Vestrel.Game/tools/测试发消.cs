using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>Registers the developer test account twice through the text request when it starts and logs the replies.</summary>
public sealed class 测试发消 : Component
{
    protected override void Start() => 发送注册();

    /// <summary>Sends "1001^" and "10011^" with the test account and password of the settings; the replies go to the log.</summary>
    public static void 发送注册()
    {
        var 设定 = 服务器请求C.设置.DeveloperTests;
        foreach (var 码 in new[] { "1001^", "10011^" })
        {
            游戏日志.当前.Info(服务器请求C.向服务器发送请求(码 + 设定.TestAccount + "^" + 设定.TestPassword));
        }
    }
}
