using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The start scene: points the server link, the account store and the game log at the world's
/// platform services, builds every static table, makes the list registry, the ledger's pool
/// timers, the rewarded-video claim, the sound player with its clips, the screen manager with
/// the templates of the road into the game and the guided tutorial in its layer, and shows the
/// login screen. With 其余延后 set (the window's start) only what the login screen shows and
/// reads is built here: the tables of its head and the templates of the login screen and its
/// notice, without the local models, the other templates, the icon sprites or the tutorial; the
/// caller builds the rest with <see cref="构建其余"/> once the first frame is drawn.
/// </summary>
public static class 启动场景
{
    /// <summary>The object that carries the scene's components.</summary>
    public const string 启动物体 = "启动";

    public static 登录注册C 构建(World world, bool 其余延后 = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        var 服务 = world.Services;
        游戏日志.当前 = world.Log;
        服务器请求C.设置 = 服务.Settings;
        服务器请求C.设备标识 = 服务.DeviceId.Id;
        存档控制器.使用(服务.SaveStore, 服务.ProtectedStore);
        服务.Secrets.Register(存档控制器.Instance.当前角色.密码);
        events.传书Data.使用(服务.SaveStore);

        var 管理器 = world.Build(() =>
        {
            var 启动 = world.CreateObject(启动物体);
            启动.AddComponent(new 配置管理器 { 其余延后 = 其余延后 });
            启动.AddComponent(new GameMainData());
            启动.AddComponent(new 资源管理器());
            启动.AddComponent(new 奖励C());
            启动.AddComponent(new 音乐音效管理器()).载入音频(world.AudioClips);
            if (!其余延后) local.本地模型.创建(启动);
            return UIManager.创建(world);
        });
        if (其余延后)
        {
            // What the login screen and its notice are made from; everything registers again after the first frame.
            核心模板.注册(world.Templates);
            登录模板.注册(world.Templates);
            主页底栏.启用();
            events.事件模板.注册(world.Templates);
        }
        else
        {
            注册模板与图标(world);
            onboarding.Guidance.创建(管理器);
        }
        return 登录模板.打开登录界面(管理器);
    }

    /// <summary>
    /// What a start with 其余延后 left for after its first frame, in the order a whole start builds
    /// it: the rest of the tables, the local models on the scene's object (which read them), every
    /// template and icon sprite, and the guided tutorial (until it exists its hook keeps the progress).
    /// </summary>
    public static void 构建其余(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // A demo world started in the same process (as the window tests start one) has built these already.
        配置管理器.初始化其余配置();
        var 启动 = world.Find(启动物体) ?? throw new InvalidOperationException("The start scene was not built.");
        world.Build(() =>
        {
            local.本地模型.创建(启动);
            return 启动;
        });
        注册模板与图标(world);
        onboarding.Guidance.创建(UIManager.instance ?? throw new InvalidOperationException("The start scene was not built."));
    }

    /// <summary>Every folder's templates and the icon sprites, in one fixed order (a later registration of a path replaces an earlier one).</summary>
    private static void 注册模板与图标(World world)
    {
        tables.图标表.注册(world.Sprites);
        核心模板.注册(world.Templates);
        登录模板.注册(world.Templates);
        主页面模板.注册(world.Templates);
        主页底栏.启用();
        inventory.背包模板.注册(world.Templates);
        inventory.装备模板.注册(world.Templates);
        events.事件模板.注册(world.Templates);
        events.公告设置模板.注册(world.Templates);
        modes.论剑模板.注册(world.Templates);
        events.商店模板.注册(world.Templates);
        modes.名山模板.注册(world.Templates);
        modes.血战模板.注册(world.Templates);
        onboarding.捏脸模板.注册(world.Templates);
        onboarding.剧情模板.注册(world.Templates);
        disciples.弟子模板.注册(world.Templates);
        arts.武功模板.注册(world.Templates);
        arts.图鉴模板.注册(world.Templates);
        roster.阵容详情模板.注册(world.Templates);
        roster.阵容管理模板.注册(world.Templates);
        alliance.联盟模板.注册(world.Templates);
        adventure.奇遇模板.注册(world.Templates);
        adventure.水阁模板.注册(world.Templates);
        adventure.香香商店模板.注册(world.Templates);
        local.本地界面模板.注册(world.Templates);
        battle.战斗模板.注册(world.Templates);
        tools.后台模板.注册(world.Templates);
        events.事件接入.接入();
        onboarding.引导模板.注册(world.Templates);
    }
}
