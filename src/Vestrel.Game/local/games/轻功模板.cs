/*
 * Builds the qinggong screen: a front page with a training panel laid over it. 轻功UIBase gets only
 * the panel as a reference; it reaches the texts, list and buttons by name, so the shared
 * constants keep both sides in step.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The qinggong training screen's template at "本地/轻功UI": the front page and the training panel.</summary>
public static class 轻功模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 轻功UIBase.界面名, 轻功界面);

    private static GameObject 轻功界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 轻功UIBase.界面名, "轻功修炼");
        本地控件.文本(根, "TEXT_首页熟炼度", "", Box.Anchored(0.5f, 0.5f, 0f, 200f, 900f, 80f), 44f, Palette.Gold);
        本地控件.按钮(根, 轻功UIBase.前往按钮, "前往修炼", Box.Anchored(0.5f, 0.5f, 0f, 0f, 420f, 150f));

        var 面板 = 本地控件.面板(根, "轻功obj", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -130f), new(0f, -260f)), Palette.Ink);
        本地控件.文本(面板, "TEXT_轻功obj熟炼度", "", Box.Anchored(0.5f, 1f, 0f, -60f, 900f, 80f), 44f, Palette.Gold);
        // The inset leaves 170 above the list for the proficiency text and 250 below for the
        // buttons. A row tap posts 领取通知, which 轻功UIBase observes to step that slot.
        本地控件.列表(面板, 轻功UIBase.列表名, "轻功修炼列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 40f), new(-80f, -420f)),
            本地控件.单项行(4, 1, true, 260f), 点击通知: [轻功UIBase.领取通知]);
        // The screen tints these buttons green while they can act and grey after.
        foreach (var (名, 字, x) in new[] { (轻功UIBase.满令按钮, "一键满令", -340f), (轻功UIBase.领取按钮, "全部领取", 0f), (轻功UIBase.派遣按钮, "一键派遣", 340f) })
            本地控件.浅色按钮(面板, 名, 字, Box.Anchored(0.5f, 0f, x, 110f, 300f, 130f));
        // Starts hidden; the 前往按钮 click shows it.
        面板.SetActive(false);
        根.AddComponent(new 轻功UIBase { 层级 = UI层级.默认, 轻功obj = 面板 });
        return 根;
    }
}
