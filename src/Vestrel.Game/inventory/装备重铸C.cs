using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Recasting (module "装备重铸") of the workshop's selected piece in three stages, 炼形, 锻意 and
/// 淬精, each paid with one unit of its metal per request (184); the server returns the three
/// stage values (percent) and the metals left. After a recast the change of the main value shows.
/// </summary>
public sealed class 装备重铸C : 已强化装备页
{
    public const string 模块名 = "装备重铸";

    /// <summary>The stage recast buttons, stage 0 to 2.</summary>
    public static readonly IReadOnlyList<string> 重铸按钮 = ["炼形重铸按钮", "锻意重铸按钮", "淬精重铸按钮"];

    /// <summary>The stage tab buttons, stage 0 to 2.</summary>
    public static readonly IReadOnlyList<string> 阶段按钮 = ["炼形按钮", "锻意按钮", "淬精按钮"];

    /// <summary>The piece's main value at the previous fill; 0 right after opening.</summary>
    public int 重铸前的值 { get; private set; }

    public int 炼形值 { get; private set; }
    public int 锻意值 { get; private set; }
    public int 淬精值 { get; private set; }

    /// <summary>The first fill after opening shows no change line.</summary>
    protected override void OnEnable()
    {
        重铸前的值 = 0;
        base.OnEnable();
    }

    /// <summary>The page with every stage's recast button hidden.</summary>
    public override void 本地填充()
    {
        初始化页面数据();
        foreach (var 名 in 重铸按钮) this.显示按钮(名, false);
    }

    /// <summary>The piece's values, the stage bars and metal counts, and the change of the main value since the last fill.</summary>
    public void 初始化页面数据()
    {
        if (装备_ is not { } e) return;
        执行填充(e);
        (炼形值, 锻意值, 淬精值) = (e.炼形值, e.锻意值, e.淬精值);
        阶段("炼形", 炼形值, 35f, "T炼形铁", 工坊材料.炼形铁);
        阶段("锻意", 锻意值, 25f, "T锻意钢", 工坊材料.锻意钢);
        阶段("淬精", 淬精值, 15f, "T淬精金", 工坊材料.淬精金);
        var 现值 = e.主数值;
        var 有变化 = 重铸前的值 != 0;
        if (文本容器.TryGetValue("T变化", out var 变化)) 变化.GameObject.SetActive(有变化);
        if (有变化)
        {
            var 升 = 现值 > 重铸前的值;
            this.写文本("T变化", 升 ? "+" : "-");
            this.写文本("T变化值", 界面写入.数字(升 ? 现值 - 重铸前的值 : 重铸前的值 - 现值));
        }
        重铸前的值 = 现值;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        var 页 = 序号(阶段按钮, 名);
        if (页 >= 0)
        {
            for (var i = 0; i < 重铸按钮.Count; i++) this.显示按钮(重铸按钮[i], i == 页);
            return;
        }
        switch (名)
        {
            case "炼形重铸按钮":
                点击炼形重铸方法();
                break;
            case "锻意重铸按钮":
                点击锻意重铸方法();
                break;
            case "淬精重铸按钮":
                点击淬精重铸方法();
                break;
            case "BTN确定炼形":
                确认(0, "重新炼形提醒");
                break;
            case "BTN确定锻意":
                确认(1, "首次锻意提醒");
                break;
            case "BTN确定重新锻意":
                确认(1, "重新锻意提醒");
                break;
            case "BTN确定淬精":
                确认(2, "首次淬精提醒");
                break;
            case "BTN取消炼形":
                this.显示面板("重新炼形提醒", false);
                break;
            case "BTN取消锻意":
                this.显示面板("首次锻意提醒", false);
                break;
            case "BTN取消重新锻意":
                this.显示面板("重新锻意提醒", false);
                break;
            case "BTN取消淬精":
                this.显示面板("首次淬精提醒", false);
                break;
            case "查看重铸说明按钮":
                this.显示面板("重铸说明详情", true);
                break;
            case "关闭重铸说明详情按钮":
                this.显示面板("重铸说明详情", false);
                break;
        }
    }

    /// <summary>Redoing 炼形 after a later stage asks first; otherwise one 炼形铁 is needed.</summary>
    public void 点击炼形重铸方法()
    {
        if (锻意值 > 0 || 淬精值 > 0) this.显示面板("重新炼形提醒", true);
        else 有金属时发送(0, 工坊材料.炼形铁, "炼形铁数量不足!");
    }

    /// <summary>The first 锻意, and redoing it after 淬精, ask first; otherwise one 锻意钢 is needed.</summary>
    public void 点击锻意重铸方法()
    {
        if (锻意值 <= 0) this.显示面板("首次锻意提醒", true);
        else if (淬精值 > 0) this.显示面板("重新锻意提醒", true);
        else 有金属时发送(1, 工坊材料.锻意钢, "锻意钢数量不足!");
    }

    /// <summary>The first 淬精 asks first; otherwise one 淬精金 is needed.</summary>
    public void 点击淬精重铸方法()
    {
        if (淬精值 <= 0) this.显示面板("首次淬精提醒", true);
        else 有金属时发送(2, 工坊材料.淬精金, "淬精金数量不足!");
    }

    public void 向服务器发送重铸(int stage)
    {
        if (装备_ is not { } e) return;
        重铸返回处理(服务器请求C.提交byte(装备工坊请求.重铸(e.唯一ID, stage)));
    }

    /// <summary>The three stage values into the piece and the three metal totals into the bag; a short or failed reply changes nothing.</summary>
    public void 重铸返回处理(byte[]? 回复)
    {
        if (装备_ is not { } e || 回复 is not { Length: >= 16 } || 回复[0] != 1)
        {
            装备管理C.提示("重铸失败!");
            return;
        }
        var r = new ByteReader(回复).At(1);
        e.炼形值 = r.ReadU8();
        e.锻意值 = r.ReadU8();
        e.淬精值 = r.ReadU8();
        背包config.修改物品数量(工坊材料.炼形铁, r.ReadI32());
        背包config.修改物品数量(工坊材料.锻意钢, r.ReadI32());
        背包config.修改物品数量(工坊材料.淬精金, r.ReadI32());
        初始化页面数据();
        if (e.装备的阵容位置 != 阵容数据.空位) 阵容数据.需要重新读取面板数据 = true;
    }

    /// <summary>A confirmation sends without the bag check and hides its panel.</summary>
    private void 确认(int stage, string 面板)
    {
        向服务器发送重铸(stage);
        this.显示面板(面板, false);
    }

    private void 有金属时发送(int stage, int 金属, string 不足)
    {
        if (背包config.获取道具数量(金属) < 1) 装备管理C.提示(不足);
        else 向服务器发送重铸(stage);
    }

    private void 阶段(string 名, int 值, float 满, string 金属文本, int 金属)
    {
        if (图容器.TryGetValue(名 + "底", out var 条)) 条.FillAmount = 值 / 满;
        this.写文本(名 + "值", 界面写入.数字(值) + "%");
        this.写文本(金属文本, 界面写入.数字(背包config.获取道具数量(金属)));
    }

    private static int 序号(IReadOnlyList<string> 表, string 名)
    {
        for (var i = 0; i < 表.Count; i++)
            if (表[i] == 名) return i;
        return -1;
    }
}
