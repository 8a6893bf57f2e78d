using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The settlement screen "战斗结算": the server's settlement of a battle with its result art,
/// stars, silver and prestige, one row per disciple that earned experience (and its level-up),
/// the rewards and the replay. The first showing of a settlement applies it: the ledger's sect
/// experience and silver, the sect level-up's 元宝 and screen, each disciple's new level and
/// experience in the roster, the lineup's reload flags and the level-ups' base stats. Showing the
/// same settlement again (after its replay) shows it as it was and applies nothing twice.
/// </summary>
public sealed class 战斗结算C : UI基类
{
    public const string 模块名 = "战斗结算";
    public const string 经验行父物体 = "弟子经验父物体";

    /// <summary>The tutorial step that follows the settlement's close.</summary>
    public const int 关闭引导进度 = 28;

    public 战斗结算? 本场战斗结算;

    /// <summary>The disciples that levelled up in the settlement shown.</summary>
    public List<short> 升级的弟子ID组 = [];

    public bool 重播是否开启;

    /// <summary>The settlement already applied, and the rows it showed then.</summary>
    private 战斗结算? _已应用;

    private readonly List<经验行> _行 = [];

    /// <summary>One disciple's row: its place among the rows, name, and old and new level.</summary>
    private readonly record struct 经验行(int 序号, string 名字, bool 升级, int 新等级, int 旧等级);

    /// <summary>Opens the screen over the others with a settlement; the settlement holder reaches it through <see cref="战斗结算画面钩子"/>.</summary>
    public static void 打开(战斗结算 结算, bool 重播开启)
    {
        if (UIManager.instance is not { } 管理器)
        {
            游戏日志.当前.Error("没有界面管理器,无法打开战斗结算");
            return;
        }
        管理器.OpenUI_不关闭其他UI(模块名, "");
        if (!管理器.UI已打开字典.TryGetValue(模块名, out var 界面) || 界面.GetComponent<战斗结算C>() is not { } 屏)
        {
            游戏日志.当前.Error("战斗结算界面没有战斗结算C");
            return;
        }
        屏.接收本场战斗结算(结算, 重播开启);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public void 接收本场战斗结算(战斗结算 结算_, bool 重播开启)
    {
        本场战斗结算 = 结算_;
        重播是否开启 = 重播开启;
        初始化结算();
    }

    /// <summary>Shows the settlement and, the first time it is shown, applies it.</summary>
    public void 初始化结算()
    {
        if (本场战斗结算 is not { } r) return;
        var 首次 = !ReferenceEquals(r, _已应用);
        _已应用 = r;
        显示按钮("重播按钮", 重播是否开启);
        结果图(r);
        this.写文本("T银两获得", 界面写入.数字(r.add银两));
        this.写文本("T威望获得", 界面写入.数字(r.add门派经验));
        if (首次)
        {
            资源管理器.当前门派经验 = r.最新门派经验;
            资源管理器.add银两(r.add银两);
            升级的弟子ID组 = [];
            _行.Clear();
            应用弟子经验(r);
        }
        画经验行(r);
        if (首次)
        {
            if (资源管理器.等级 < r.最新门派等级)
            {
                资源管理器.更新元宝(资源管理器.元宝 + 门派升级C.升级元宝(资源管理器.等级, r.最新门派等级));
                UIManager.instance?.OpenUI_不关闭其他UI("门派升级", 界面写入.数字(r.最新门派等级));
            }
            if (升级的弟子ID组.Count > 0) 新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的弟子ID组);
        }
        var 有奖励 = r.奖励list is { Count: > 0 };
        显示按钮("查看奖励", 有奖励);
        显示按钮("关闭按钮", !有奖励);
    }

    /// <summary>Frame, background and caption by the result; three, two or one star by how a win was decided, none for a loss.</summary>
    private void 结果图(战斗结算 r)
    {
        设图("战斗结果底", 图集 => 图集.胜利失败图, r.战斗结果 - 1);
        设图("战斗结果背景", 图集 => 图集.胜利失败背景图, r.战斗结果 - 1);
        for (var i = 0; i < 3; i++)
            if (面板容器.TryGetValue("星星" + i, out var 星)) 星.Parent?.SetActive(true);
        if (r.战斗结果 == 1)
        {
            设图("战斗结果文字", 图集 => 图集.胜利文字图, r.战斗结果类型);
            if (r.战斗结果类型 is < 0 or > 2) return;
            for (var i = 0; i < 3; i++) this.显示面板("星星" + i, i < 3 - r.战斗结果类型);
        }
        else
        {
            设图("战斗结果文字", 图集 => 图集.失败文字图, r.战斗结果类型);
            for (var i = 0; i < 3; i++) this.显示面板("星星" + i, false);
        }
    }

    /// <summary>An image from a sprite table of the atlas; an index the table lacks leaves the image as it was.</summary>
    private void 设图(string 名, Func<图集C, string[]> 表, int 序号)
    {
        if (!图容器.TryGetValue(名, out var 图)) return;
        if (图集表项.取(World, 表, 序号) is { } 精灵) 图.Sprite = 精灵;
        else 日志.Error("战斗结算没有图: " + 名 + " " + 序号);
    }

    /// <summary>
    /// Each disciple entry against the lineup's experience positions: its new level and experience
    /// written into the roster, a level-up noted (and the lineup's reload flags raised). An entry
    /// without a position or whose disciple the roster lacks is skipped.
    /// </summary>
    private void 应用弟子经验(战斗结算 r)
    {
        if (r.弟子获得经验值 < 1 || r.弟子最新经验List is not { } 经验 || r.弟子最新等级List is not { } 等级) return;
        var ids = 阵容数据.获取经验位阵容组();
        for (var i = 0; i < 经验.Count && i < 等级.Count; i++)
        {
            if (i >= ids.Length || 新弟子数据C.instance?.根据唯一ID获取弟子(ids[i]) is not { } d) continue;
            var 新等级 = 等级[i];
            var 旧等级 = d.弟子等级;
            var 名字 = GameConfig.弟子config.TryGetValue(ids[i], out var 行) ? 行.名字 : "";
            var 升级 = 新等级 > 旧等级;
            if (升级)
            {
                升级的弟子ID组.Add((short)ids[i]);
                阵容数据.需要重新读取面板数据 = true;
                if (Array.IndexOf(阵容数据.阳七星ID数组, ids[i]) >= 0) 阵容数据.需要重新读取阳七星数据 = true;
            }
            d.弟子等级 = 新等级;
            d.弟子经验值 = 经验[i];
            _行.Add(new 经验行(i, 名字, 升级, 新等级, 旧等级));
        }
    }

    private void 画经验行(战斗结算 r)
    {
        if (!面板容器.TryGetValue(经验行父物体, out var 父)) return;
        foreach (var 子 in 父.Children) 子.SetActive(false);
        foreach (var 行 in _行)
        {
            if (父.GetChild(行.序号) is not { } 行物体) continue;
            界面写入.写子文本(行物体, "name", 行.名字);
            界面写入.写子文本(行物体, "exp", 界面写入.数字(r.弟子获得经验值));
            行物体.Find("levelup")?.SetActive(行.升级);
            界面写入.写子文本(行物体, "level_new", 行.升级 ? 界面写入.数字(行.新等级) : "");
            界面写入.写子文本(行物体, "level", 行.升级 ? 界面写入.数字(行.旧等级) : "");
            行物体.SetActive(true);
        }
    }

    private void 显示按钮(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 按钮) && 按钮 is not null) 按钮.GameObject.SetActive(显示);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "查看奖励":
                查看奖励方法();
                break;
            case "重播按钮":
                重播方法();
                break;
            case "关闭按钮":
                if (新手引导钩子.引导进度() == 关闭引导进度) 新手引导钩子.打开引导();
                break;
        }
    }

    public void 查看奖励方法()
    {
        if (本场战斗结算?.奖励list is { } 奖励) UIManager.instance?.通用奖励弹出(奖励);
    }

    /// <summary>Replays the battle just shown; its end shows this settlement again.</summary>
    public void 重播方法() => 战斗UIC.打开并播放(null, -1, -1, true, "", "");
}
