using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.local.gear;

/// <summary>
/// The local art list: the owned arts; with one chosen, its comprehension and secret-manual
/// screens open, a 甲 Buff art's refinement and advancement screens open; decomposition checks the
/// art and then says it is done on the bottom bar's 仙法 screen, which asks the server, or, for an
/// art 山门 won, that such an art cannot be decomposed.
/// </summary>
public sealed class 武功UIBaseNew : UIBase
{
    public const string 界面名 = "武功UI";
    public const string 列表名 = "VSCR_武功UI列表";
    public const string 列表数据 = "新武功UI列表";
    public const string 选择通知 = "武功UI选择当前武功";
    public const string 请选择 = "请选择一个武功";
    public const string 只能分解 = "分解武功只能分解神级Buff武功";
    public const string 穿戴秘诀 = "该武功装备秘诀,不可分解";
    public const string 弟子使用 = "该武功弟子正在使用,不可以分解";
    /// <summary>What a decomposition that passed its checks says: the bottom bar's 仙法 screen decomposes the server's arts.</summary>
    public const string 不在此分解 = "山门不能分解仙法，请到底栏的仙法中分解";
    /// <summary>What a decomposition of an art 山门 won says: 山门 decomposes none, and the bottom bar's 仙法, which lists the world's arts, does not hold it.</summary>
    public const string 山门所得不能分解 = "山门不能分解仙法，此仙法得自山门，底栏的仙法中没有它，无法分解";
    public const string 请选择精研 = "请选择一个神级Buff武功开始精研";
    public const string 只能精研 = "只有神级Buff武功可以精研";
    public const string 只能进阶 = "只有神级Buff武功可以进阶";
    public const string 精研界面 = "精研UI";
    public const string 进阶界面 = "武功进阶UI";

    public int id当前获得武功 = -1;

    public override void 初始化()
    {
        var 中心 = NotificationCenter.DefaultCenter;
        中心.AddObserver(this, 选择通知);
        中心.AddObserver(this, "刷新列表");
        中心.AddObserver(this, "初始化刷新");
        初始化刷新();
    }

    public void 初始化刷新()
    {
        id当前获得武功 = -1;
        武功数据C.清除武功UI列表选择();
        刷新列表();
    }

    public void 刷新列表() => this.重载列表(列表名);

    public void 武功UI选择当前武功(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        id当前获得武功 = id;
        武功数据C.清除武功UI列表选择();
        武功数据C.武功UI列表选择武功(id);
        刷新列表();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_参悟": 打开("参悟UI"); break;
            case "BTN_精研": 打开甲级Buff(精研界面, 请选择精研, 只能精研); break;
            case "BTN_进阶": 打开甲级Buff(进阶界面, 请选择, 只能进阶); break;
            case "BTN_秘诀": 打开("武功秘诀UI"); break;
            case "BTN_分解": 分解(); break;
        }
        base.点击按钮(btn);
    }

    /// <summary>The rows of the owned arts: name, grade and local level, local comprehension progress, the chosen mark.</summary>
    public static List<ScrollData> 转化武功UI列表() =>
        武功数据C.山门武功List.Select(a =>
        {
            var (等级, 进度, 需求) = 本地钱袋.武功进度(a);
            return new ScrollData
            {
                id = (int)a.唯一ID,
                字段 = [a.武功名字, GameConfig.品质转化文字(a.品质) + " " + 数(等级) + "级",
                    "参悟:" + 数(进度) + "/" + 数(需求),
                    a.武功UI列表是否选择 ? "已选择" : ""],
                icon = [a.图标],
            };
        }).ToList();

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private 武功运行Data? 当前武功 => id当前获得武功 < 0 ? null : 武功数据C.山门武功(id当前获得武功);

    private void 打开(string 界面)
    {
        if (当前武功 is null)
        {
            提示(请选择);
            return;
        }
        UIManager.instance?.OpenUI(界面, id当前获得武功.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Opens a screen that only a 甲 Buff art has; each refusal says why.</summary>
    private void 打开甲级Buff(string 界面, string 未选提示, string 不符提示)
    {
        if (当前武功 is not { } a)
        {
            提示(未选提示);
            return;
        }
        if (!是甲级Buff(a))
        {
            提示(不符提示);
            return;
        }
        UIManager.instance?.OpenUI(界面, id当前获得武功.ToString(CultureInfo.InvariantCulture));
    }

    private static bool 是甲级Buff(武功运行Data a)
    {
        var 元 = 查看元数据(a.Id);
        return 元.品质 == 品质.甲 && 元.武功类别 == 武功类别.Buff仙法;
    }

    /// <summary>
    /// The checks of a decomposition, each refusal with its own text; an art that passes them is not
    /// decomposed either: the arts are the server's and no request here destroys one, so the player
    /// is told where it is done and the art stays. An art 山门's drops gave is held in 山门 alone,
    /// so the bottom bar's 仙法 cannot decompose it either: it is refused first, saying so.
    /// </summary>
    private void 分解()
    {
        if (当前武功 is not { } a)
        {
            提示(请选择);
            return;
        }
        if (武功数据C.是山门所得(a.唯一ID)) 提示(山门所得不能分解);
        else if (!是甲级Buff(a)) 提示(只能分解);
        else if (武功数据C.判断武功是否穿戴秘诀(a.唯一ID)) 提示(穿戴秘诀);
        else if (a.装备的阵容位置 != 武功数据C.未装备 || 武功数据C.判断武功是否穿戴((int)a.唯一ID)) 提示(弟子使用);
        else 提示(不在此分解);
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);
}
