using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.inventory;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.games;
using Vestrel.Game.local.gear;
using Vestrel.Game.local.home;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;

namespace Vestrel.Game.local;

/// <summary>
/// The local family's in-memory models on the start scene: the disciple rules (which build the
/// level table), the older disciple store (which names disciple labels), the lineup and the
/// placeholder lineup store, the hero-search rules (whose featured window counts from here), the
/// campaign, the obtained items, travel (whose pool is built here), the equipment store, the
/// tavern draw, the drop manager (whose tables are built here), the local feature managers and
/// the scene's object pools (<see cref="ui.poolMgr"/>), whose templates the local screens give them.
/// They live on an object of their own under the host. The local sect belongs to one account, as
/// its purse does: when another account enters the game (<see cref="进入账号"/>), the sect the one
/// before played is dropped whole (its models, its purse, its arts and its screens) and a fresh
/// one is made.
/// </summary>
public static class 本地模型
{
    /// <summary>The name of the object under the host that carries the models.</summary>
    public const string 物体名 = "本地模型";

    private static GameObject? _物体;
    private static long? _账号;

    public static void 创建(GameObject 宿主)
    {
        ArgumentNullException.ThrowIfNull(宿主);
        宿主.World.Sprites.AddAvatarFolder(弟子Model.头像目录);
        宿主 = _物体 = 宿主.World.CreateObject(物体名, 宿主);
        宿主.AddComponent(new ui.poolMgr());
        宿主.AddComponent(new 弟子管理器());
        宿主.AddComponent(new 弟子数据C());
        宿主.AddComponent(new 阵容Model());
        宿主.AddComponent(new 阵容C());
        宿主.AddComponent(new 寻访管理器());
        宿主.AddComponent(new 闯江湖Model());
        宿主.AddComponent(new 获得道具Model());
        宿主.AddComponent(new 下山管理器());
        宿主.AddComponent(new 所有装备Config());
        宿主.AddComponent(new 装备管理器());
        宿主.AddComponent(new 抽卡Model());
        宿主.AddComponent(new 掉落管理器());
        宿主.AddComponent(new 签到管理器());
        宿主.AddComponent(new 迎财神管理器());
        宿主.AddComponent(new 遁甲Model());
        宿主.AddComponent(new 烂柯棋阵管理器());
        宿主.AddComponent(new 血战管理器());
        宿主.AddComponent(new 主页管理器());
        宿主.AddComponent(new 水阁Model());
        宿主.AddComponent(new 水阁管理器());
        宿主.AddComponent(new 续命Model());
        宿主.AddComponent(new qing轻功Model());
        宿主.AddComponent(new xiangxiangModel());
        宿主.AddComponent(new Long龙脉Model());
        var 店 = 宿主.AddComponent(new 商店Model());
        for (var i = 0; i < 商店Model.场景商品.Length; i++)
            店.商品.Add(new 商品 { id = i + 1, 道具id = 商店Model.场景商品[i].道具id, 价格 = 商店Model.场景商品[i].价格 });
        宿主.AddComponent(new 丹药Model()).丹药id.AddRange(丹药Model.场景丹药);
        ui.命名列表产出.当前.秘诀管理器_转化武功秘诀残本 = 秘诀残本行;
        ui.命名列表产出.当前.武功UIBaseNew_转化武功UI列表 = 武功UIBaseNew.转化武功UI列表;
    }

    /// <summary>
    /// An account entered the game: the first one takes the local sect as it is; another account
    /// than the one before gets a fresh sect: every local model, the purse and 山门's arts emptied
    /// and made again. True for another account than the one before (the caller makes the rest of
    /// the game anew for it first, <see cref="core.登录注册C"/>).
    /// </summary>
    public static bool 进入账号(long 账号)
    {
        var 另一账号 = 是另一账号(账号);
        if (另一账号)
        {
            本地钱袋.重置();
            // Making the models anew empties every one of them, 山门's arts with them.
            if (_物体 is { IsDestroyed: false } 旧) 换新(旧);
            else arts.武功数据C.重置山门();
        }
        _账号 = 账号;
        return 另一账号;
    }

    /// <summary>Whether <paramref name="账号"/> is another account than the one that entered before (false for the first).</summary>
    public static bool 是另一账号(long 账号) => _账号 is { } 前 && 前 != 账号;

    private static void 换新(GameObject 旧)
    {
        var 宿主 = 旧.Parent ?? throw new InvalidOperationException("The local models have no host.");
        旧.Destroy();
        重置();
        宿主.World.Build(() =>
        {
            创建(宿主);
            return _物体!;
        });
    }

    /// <summary>The manual fragment stacks as list rows.</summary>
    private static List<ui.ScrollData> 秘诀残本行() =>
        arts.秘诀管理器.转化武功秘诀残本().ConvertAll(r => new ui.ScrollData { id = r.id, 字段 = [.. r.字段], icon = r.icon });

    /// <summary>Empties every local model, 山门's arts with them, and puts its seams back.</summary>
    public static void 重置()
    {
        (_物体, _账号) = (null, null);
        arts.武功数据C.重置山门();
        ui.poolMgr.重置();
        弟子Model.重置();
        弟子管理器.重置();
        arts.秘诀管理器.重置();
        弟子UIBase.重置培养丹();
        经脉资源.重置();
        易筋Config.重置();
        弟子数据C.重置();
        缘分Model.重置();
        本地装备钩子.重置();
        装备管理器.重置();
        阵容Model.重置();
        阵容C.重置();
        寻访管理器.重置();
        闯江湖Model.重置();
        本地掉落钩子.重置();
        掉落管理器.重置();
        本地装备碎片钩子.重置();
        丹药Model.重置();
        签到管理器.重置();
        参拜管理器.重置();
        商店Model.重置();
        寒床炼功管理器.重置();
        桃谷六仙管理器.重置();
        许愿管理器.重置();
        迎财神管理器.重置();
        遁甲Model.重置();
        烂柯棋阵管理器.重置();
        财神到资源.重置();
        香香商店资源.重置();
        血战管理器.重置();
        主页管理器.重置();
        升级奖励Data.重置();
        大理皇宫资源.重置();
        水阁Model.重置();
        水阁管理器.重置();
        续命Model.重置();
        qing轻功Model.重置();
        xiangxiangModel.重置();
        Long龙脉Model.重置();
        遁甲符资源.重置();
        续命资源.重置();
        翻牌子资源.重置();
        获得道具Model.重置();
        下山Model.重置();
        下山管理器.重置();
        抽卡Model.重置();
        丹药UIBase.重置();
        江湖战斗钩子.重置();
    }
}
