using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The login notice (module "全服公告"): the one text the server keeps for every player, asked
/// for each time the screen is shown; with no notice the screen closes itself. The request runs
/// off the frame, so the login screen under it is drawn at once: until the reply the notice
/// shows its empty text.
/// </summary>
public sealed class 全服公告C : UI基类
{
    public const string 模块名 = "全服公告";
    public const byte 请求码 = 108;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 获取系统公告();

    /// <summary>The last notice request, running off the frame; null before the first showing.</summary>
    public Task? 公告任务 { get; private set; }

    public void 获取系统公告() => 公告任务 = 不阻塞提交(请求构造.新请求(请求码, 10).ToArray(), 公告返回);

    public void 公告返回(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() == 1 && 读.TryReadStringI32Length(out var 公告))
        {
            this.写文本("活动文本", 公告);
            return;
        }
        关闭页面();
    }
}
