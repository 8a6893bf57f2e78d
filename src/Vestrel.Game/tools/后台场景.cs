using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The operator start scene, which the desktop host builds instead of the game when it is asked
/// to: the server link pointed at the settings, the static tables, the screen manager, and the
/// command console and the query screen, with a bar along the bottom that shows one or the other.
/// Nothing of the game is built, and no game screen can open these two.
/// </summary>
public static class 后台场景
{
    public const string 切换栏 = "后台切换栏";
    public const string 控制台按钮 = "显示控制台";
    public const string 查询按钮 = "显示查询";

    /// <summary>Builds the scene and shows the command console; returns the two screens.</summary>
    public static (后台测试C 控制台, 后台查询C 查询) 构建(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var 服务 = world.Services;
        游戏日志.当前 = world.Log;
        服务器请求C.设置 = 服务.Settings;
        服务器请求C.设备标识 = 服务.DeviceId.Id;
        服务.Secrets.Register(服务.Settings.OperatorConsole.OperatorSecret);
        后台主机.使用设置文件(服务.SettingsPath, 服务.Secrets.Register);
        var 管理器 = world.Build(() =>
        {
            world.CreateObject("启动").AddComponent(new 配置管理器());
            return UIManager.创建(world);
        });
        核心模板.注册(world.Templates);
        后台模板.注册(world.Templates);

        var 层 = 管理器.获取层级父物体(UI层级.默认);
        var 控制台 = world.Templates.Instantiate(后台模板.测试路径, 层)!;
        var 查询 = world.Templates.Instantiate(后台模板.查询路径, 层)!;
        查询.SetActive(false);

        var 栏 = Ui.Node(管理器.获取层级父物体(UI层级.弹出顶部), 切换栏, Box.At(0f, -880f, 1080f, 110f));
        Ui.Button(栏, 控制台按钮, "控制台", Box.At(-170f, 0f, 300f, 90f), Palette.InkRaised).OnClick.AddListener(() => 显示(控制台, 查询));
        Ui.Button(栏, 查询按钮, "查询", Box.At(170f, 0f, 300f, 90f), Palette.InkRaised).OnClick.AddListener(() => 显示(查询, 控制台));
        return (控制台.GetComponent<后台测试C>()!, 查询.GetComponent<后台查询C>()!);
    }

    private static void 显示(GameObject 显示的, GameObject 隐藏的)
    {
        隐藏的.SetActive(false);
        显示的.SetActive(true);
    }
}
