using Vestrel.Engine.Content;
using Vestrel.Game.local.home;

namespace Vestrel.Game.local.activities;

/// <summary>The water pavilion screen's template at "本地/水阁UI": a bare page (its exchange is not offered), saying it is not open yet.</summary>
public static class 水阁模板
{
    public static void 注册(TemplateRegistry 模板) => 奇遇模板.空页(模板, 水阁UIBase.界面名, "水阁", () => new 水阁UIBase());
}
