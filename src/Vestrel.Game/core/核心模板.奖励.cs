using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

public static partial class 核心模板
{
    private const float 行宽 = 800f;
    private const float 行高 = 96f;

    /// <summary>
    /// "通用奖励页面": the rows' parent "道具奖励父物体" (a vertical list), the hidden row templates
    /// "元宝Prefab", "银两Prefab", "金叶子Prefab" (child "num") and "道具Prefab" (children
    /// "奖励名字" and "奖励数量"), the hidden sub-panel "奖励展示页面" with "关闭奖励展示页面", and
    /// "关闭按钮".
    /// </summary>
    private static GameObject 奖励页面(World world, GameObject? parent)
    {
        var (根, 面板) = 弹出(world, parent, "通用奖励页面", 900f, 1240f);
        标题(面板, "获得奖励");
        var 行父 = Ui.Node(面板, 展示奖励面板.行父物体, Box.At(0f, 30f, 行宽, 800f), UI基类.标签面板);
        行父.AddComponent(new VerticalLayoutGroup
        {
            Spacing = 12f,
            ChildAlignment = TextAnchor.UpperCenter,
            ChildControlHeight = false,
            ChildForceExpandHeight = false,
        });
        可复制模板.创建(world, (w, p) => 币行(p!, 展示奖励面板.元宝行, "图标/灵石", "灵石"), 根);
        可复制模板.创建(world, (w, p) => 币行(p!, 展示奖励面板.银两行, "图标/玄石", "玄石"), 根);
        可复制模板.创建(world, (w, p) => 币行(p!, 展示奖励面板.金叶子行, "图标/灵玉", "灵玉"), 根);
        可复制模板.创建(world, (w, p) => 道具行(p!), 根);

        var 展示 = 对话框.声明(Ui.Panel(根, 展示奖励面板.展示页面, Box.At(0f, 0f, 800f, 600f), Palette.ParchmentShade, UI基类.标签面板));
        标签(展示, "说明", "奖励已放入对应的仓库", Box.At(0f, 60f, 700f, 80f), TextAnchor.MiddleCenter);
        按钮(展示, "关闭奖励展示页面", "知道了", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        展示.SetActive(false);

        // Where the tutorial points.
        Box.Anchored(0.5f, 0f, -9f, 42f, 320f, 110f).ApplyTo(底部按钮(面板, "关闭按钮", "确定").GameObject.Rect);
        根.AddComponent(new 展示奖励面板());
        return 根;
    }

    private static GameObject 币行(GameObject 父, string 名, string 图标, string 币名)
    {
        var 行 = Ui.Panel(父, 名, Box.At(0f, 0f, 行宽, 行高), Palette.ParchmentLight, UI基类.标签面板);
        Ui.Image(行, "图标", 图标, Box.Anchored(0f, 0.5f, 20f, 0f, 72f, 72f));
        Ui.Text(行, "币名", 币名, Box.Anchored(0f, 0.5f, 110f, 0f, 200f, 72f), 字号, Palette.InkText, TextAnchor.MiddleLeft);
        Ui.Text(行, "num", "", Box.Anchored(1f, 0.5f, -20f, 0f, 400f, 72f), 字号, Palette.InkText, TextAnchor.MiddleRight);
        return 行;
    }

    private static GameObject 道具行(GameObject 父)
    {
        var 行 = Ui.Panel(父, 展示奖励面板.道具行, Box.At(0f, 0f, 行宽, 行高), Palette.ParchmentLight, UI基类.标签面板);
        Ui.Image(行, "图标", null, Box.Anchored(0f, 0.5f, 20f, 0f, 72f, 72f)).PreserveAspect = true;
        Ui.Text(行, "奖励名字", "奖励", Box.Anchored(0f, 0.5f, 110f, 0f, 480f, 72f), 字号, Palette.InkText, TextAnchor.MiddleLeft);
        Ui.Text(行, "奖励数量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 72f), 字号, Palette.InkText, TextAnchor.MiddleRight);
        return 行;
    }

    /// <summary>"广告遮挡": a full-screen cover that catches every touch while the video loads.</summary>
    private static GameObject 广告遮挡(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 奖励C.遮挡模块);
        Ui.Image(根, "遮挡", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f));
        Ui.Text(根, "提示", "视频加载中…", Box.At(0f, 0f, 800f, 120f), 48f, Palette.LightText);
        根.AddComponent(new 广告遮挡C());
        return 根;
    }

    /// <summary>"门派升级": the new level "T门派等级", the 灵石 of the levels "T元宝" and "领取按钮".</summary>
    private static GameObject 门派升级(World world, GameObject? parent)
    {
        var (根, 面板) = 弹出(world, parent, "门派升级", 800f, 700f);
        标题(面板, "宗门升级");
        文本(面板, "T门派等级", "", Box.At(0f, 120f, 600f, 100f), 64f, TextAnchor.MiddleCenter);
        标签(面板, "灵石", "灵石", Box.At(-120f, -20f, 200f, 80f), TextAnchor.MiddleRight);
        文本(面板, "T元宝", "", Box.At(100f, -20f, 240f, 80f));
        底部按钮(面板, "领取按钮", "领取");
        根.AddComponent(new 门派升级C());
        return 根;
    }

    /// <summary>"装备熔炼提示": the hint with "跳转按钮" and "关闭按钮".</summary>
    private static GameObject 装备熔炼提示(World world, GameObject? parent) =>
        提示页(world, parent, "装备熔炼提示", "装备已满,请先熔炼多余的装备", new 装备熔炼提示C(), ("跳转按钮", "前往熔炼"), ("关闭按钮", "关闭"));

    /// <summary>"设备登录提示": the notice with "确定按钮".</summary>
    private static GameObject 设备登录提示(World world, GameObject? parent) =>
        提示页(world, parent, "设备登录提示", "账号已在其他设备登录", new 其他设备登录C(), ("确定按钮", "确定"));

    /// <summary>"网络数据错误提示": the failed load's notice, back to the login screen.</summary>
    private static GameObject 网络数据错误提示(World world, GameObject? parent) =>
        提示页(world, parent, "网络数据错误提示", "网络数据错误,请检查网络后重新登录", new 错误提示C(), (错误提示C.返回登录按钮, "返回登录"));

    /// <summary>"版本更新提示": the server wants a newer client.</summary>
    private static GameObject 版本更新提示(World world, GameObject? parent) =>
        提示页(world, parent, "版本更新提示", "版本需要更新,请安装新版本后再进入游戏", new 错误提示C(), (错误提示C.返回登录按钮, "返回登录"));

    /// <summary>"服务器维护提示": the server is being maintained.</summary>
    private static GameObject 服务器维护提示(World world, GameObject? parent) =>
        提示页(world, parent, "服务器维护提示", "服务器正在更新维护,请稍后再进入游戏", new 错误提示C(), (错误提示C.返回登录按钮, "返回登录"));

    /// <summary>A notice: the title "提示", one line, and its buttons side by side along the bottom.</summary>
    private static GameObject 提示页(World world, GameObject? parent, string 模块, string 说明, Component 界面,
        params (string 名, string 文字)[] 按钮们)
    {
        var (根, 面板) = 弹出(world, parent, 模块, 800f, 600f);
        标题(面板, "提示");
        标签(面板, "说明", 说明, Box.At(0f, 40f, 700f, 120f), TextAnchor.MiddleCenter);
        for (var i = 0; i < 按钮们.Length; i++)
        {
            float x = (i - (按钮们.Length - 1) / 2f) * 360f;
            按钮(面板, 按钮们[i].名, 按钮们[i].文字, Box.Anchored(0.5f, 0f, x, 40f, 320f, 110f));
        }
        根.AddComponent(界面);
        return 根;
    }
}
