using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Strengthening (module "装备打造") of the workshop's selected piece: its level and the silver
/// the next strengthen costs; the client checks silver and the cap of three times the sect level,
/// the server decides the levels gained (182) and returns the new level and silver total.
/// </summary>
public sealed class 装备打造C : UI基类
{
    public const string 模块名 = "装备打造";
    public const int 强化任务 = 2;

    /// <summary>Silver by band of ten levels.</summary>
    public static readonly IReadOnlyList<int> 强化所需银两 =
    [
        400, 659, 1087, 1793, 2958, 4880, 8051, 13284, 21918, 36164, 59670, 98455, 162450, 268042, 442269, 729743,
        1204075, 1986723, 3278092, 5408851, 8924604, 14725596, 24297233, 40090432, 66149211, 109146198, 180091227,
        297150528, 490298364, 808992295, 1334837308,
    ];

    /// <summary>The level shown, read back from the text "等级".</summary>
    public int 等级 { get; private set; }

    public 装备newData? 装备_ { get; private set; }

    /// <summary>The cost of strengthening a piece of that level: the band's entry (levels below 20 the first, 310 and above the last).</summary>
    public static int 根据当前装备等级返回强化消耗银两(int level)
    {
        var 档 = Math.Min(level / 10, 强化所需银两.Count);
        return 强化所需银两[Math.Max(档 - 1, 0)];
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        列表选中唯一ID = 装备管理C.instance?.列表选中唯一ID ?? -1;
        if (列表选中唯一ID < 0) return;
        装备_ = 装备管理C.选中装备();
        执行填充(装备_);
        等级 = 文本容器.TryGetValue("等级", out var 文) && int.TryParse(文.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
        this.写文本("需要银两", 根据当前装备等级返回强化消耗银两(等级).ToString(CultureInfo.InvariantCulture));
        if (新手引导钩子.引导进度() == 11) 新手引导钩子.打开引导();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "强化按钮":
                执行强化();
                break;
            case "关闭按钮":
                if (新手引导钩子.引导进度() == 13) 新手引导钩子.打开引导();
                break;
        }
    }

    /// <summary>Checks silver and the level cap, counts the daily task and sends 182.</summary>
    public void 执行强化()
    {
        if (装备_ is null) return;
        var 费用 = 根据当前装备等级返回强化消耗银两(等级);
        if (资源管理器.银两 < 费用)
        {
            装备管理C.提示("玄石不够,无法锤炼装备");
            return;
        }
        if (等级 > 3 * 门派等级来源.等级)
        {
            装备管理C.提示("装备等级已经大于门派等级的3倍");
            return;
        }
        每日任务Data.做任务(强化任务);
        向服务器发送强化();
    }

    public void 向服务器发送强化()
    {
        if (装备_ is not { } e) return;
        强化返回处理(服务器请求C.提交byte(装备工坊请求.强化(e.Id, e.唯一ID)));
    }

    /// <summary>The new level, the result's name, the silver total and (for a piece without one) the unique id; a short or failed reply changes nothing.</summary>
    public void 强化返回处理(byte[]? 回复)
    {
        if (装备_ is not { } e || 回复 is not { Length: >= 20 } || 回复[0] != 1)
        {
            装备管理C.提示("强化失败!");
            return;
        }
        var r = new ByteReader(回复).At(1);
        int 新等级 = (ushort)r.ReadI16();
        int 类型 = r.ReadU8();
        var 银两 = r.ReadI64();
        var 唯一 = r.ReadI64();
        e.等级 = 新等级;
        装备管理C.提示(Enum.IsDefined((装备管理器.强化暴击类型)类型)
            ? ((装备管理器.强化暴击类型)类型).ToString()
            : 类型.ToString(CultureInfo.InvariantCulture));
        资源管理器.更新银两(银两);
        if (e.唯一ID == -1) e.唯一ID = 唯一;
        if (e.装备的阵容位置 != 阵容数据.空位) 阵容数据.需要重新读取面板数据 = true;
        if (新手引导钩子.引导进度() == 12) 新手引导钩子.打开引导();
        OnEnable();
    }
}
