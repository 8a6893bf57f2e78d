using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The adventure and trials hubs' templates (a column of activity buttons) and the bare pages, each saying that it is not open yet.</summary>
public static class 奇遇模板
{
    /// <summary>What a bare page says in place of content it does not have.</summary>
    public const string 未开放 = "此功能尚未开放，敬请期待";

    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 奇遇UIBaseNew.界面名, (w, p) => 中枢(w, p, 奇遇UIBaseNew.界面名, "奇遇", 奇遇UIBaseNew.活动, new 奇遇UIBaseNew()));
        本地控件.登记(模板, 历炼UIBaseNew.界面名, (w, p) => 中枢(w, p, 历炼UIBaseNew.界面名, "历炼", 历炼UIBaseNew.活动, new 历炼UIBaseNew()));
        空页(模板, 传书UIBaseNew.界面名, "传书", () => new 传书UIBaseNew());
        空页(模板, 切磋UIBaseNew.界面名, "切磋", () => new 切磋UIBaseNew());
        空页(模板, 升品UIBaseNew.界面名, "升品", () => new 升品UIBaseNew());
        空页(模板, 武学UIBaseNew.界面名, "武学", () => new 武学UIBaseNew());
        空页(模板, 每日任务UIBaseNew.界面名, "每日任务", () => new 每日任务UIBaseNew());
        空页(模板, 百晓生UIBaseNew.界面名, "百晓生", () => new 百晓生UIBaseNew());
        空页(模板, 真气UIBaseNew.界面名, "真气", () => new 真气UIBaseNew());
        空页(模板, 联盟UIBaseNew.界面名, "联盟", () => new 联盟UIBaseNew());
        空页(模板, 重铸UIBaseNew.界面名, "重铸", () => new 重铸UIBaseNew());
        空页(模板, 进阶UIBaseNew.界面名, "进阶", () => new 进阶UIBaseNew());
        空页(模板, 集市UIBaseNew.界面名, "集市", () => new 集市UIBaseNew());
    }

    private static GameObject 中枢(World world, GameObject? parent, string 名, string 标题,
        IReadOnlyList<(string 按钮, string 界面)> 活动, UIBase 屏)
    {
        var 根 = 本地控件.屏幕(world, parent, 名, 标题);
        for (var k = 0; k < 活动.Count; k++)
        {
            var 按钮 = 活动[k].按钮;
            本地控件.按钮(根, 按钮, 按钮["BTN_".Length..], Box.Anchored(0.5f, 1f, 0f, -200f - k * 180f, 700f, 150f));
        }
        屏.层级 = UI层级.默认;
        根.AddComponent(屏);
        return 根;
    }

    /// <summary>Registers a bare page: its title, the back button and the line saying it is not open yet.</summary>
    internal static void 空页(TemplateRegistry 模板, string 名, string 标题, Func<UIBase> 屏) =>
        本地控件.登记(模板, 名, (world, parent) =>
        {
            var 根 = 本地控件.屏幕(world, parent, 名, 标题);
            本地控件.文本(根, "TEXT_未开放", 未开放, Box.At(0f, 0f, 900f, 120f), 44f, Palette.Muted);
            var 组件 = 屏();
            组件.层级 = UI层级.默认;
            根.AddComponent(组件);
            return 根;
        });
}
