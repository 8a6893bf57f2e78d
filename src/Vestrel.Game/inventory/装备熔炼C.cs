using System.Globalization;
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Smelting (module "装备熔炼"): owned pieces are destroyed on the server for materials and silver,
/// one at a time (220), a chosen batch (221), or every unworn, untrained piece of the chosen grades
/// after a rewarded video (255/87 kind 10). Worn pieces are never smelted, trained ones never in a
/// batch; the batch lives in <see cref="新装备数据C.批量熔炼id"/>.
/// </summary>
public sealed class 装备熔炼C : UI基类
{
    public const string 模块名 = "装备熔炼";
    public const string 熔炼通知 = "点击熔炼按钮";
    public const string 单选面板 = "装备列表单选", 多选面板 = "装备列表多选";
    public const string 单选列表 = "单选熔炼列表", 多选列表 = "熔炼列表";
    public const string 一键按钮 = "一键熔炼按钮", 一键面板 = "一键熔炼操作面板";
    public const string 乙级按钮 = "一键_乙级按钮", 丙级按钮 = "一键_丙级按钮";
    public const int 一键广告类型 = 10;

    /// <summary>One-key smelts a day.</summary>
    public const int 每日一键次数 = 10;

    public bool 批量熔炼 { get; private set; }
    public bool 一键熔炼乙 { get; private set; }
    public bool 一键熔炼丙 { get; private set; }

    public int 熔炼淬精金num, 熔炼锻意钢num, 熔炼炼形铁num, 普通精炼材料num, 高级精炼材料num, 稀有精炼材料num, 熔炼金色进阶石num, 熔炼进阶图纸num;
    public long 银两num;

    public 翻页型列表基类? 单选熔炼列表 => 列表(单选列表);
    public 翻页型列表基类? 熔炼列表 => 列表(多选列表);

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 熔炼通知);
        批量熔炼 = false;
        this.显示面板(单选面板, true);
        this.显示面板(多选面板, false);
        this.写文本("T切换模式", "批量熔炼");
        this.显示按钮(一键按钮, false);
        新装备数据C.批量熔炼id.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 熔炼通知);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "切换模式":
                切换熔炼模式();
                break;
            case "BTN确定熔炼":
                this.显示面板("确认熔炼提示", false);
                确认熔炼();
                break;
            case "BTN取消熔炼":
                this.显示面板("确认熔炼提示", false);
                break;
            case "确认熔炼按钮":
                var 含甲 = 新装备数据C.批量熔炼id.Exists(id => 新装备数据C.根据唯一ID获取装备(id)?.品质 == 0);
                this.写文本("T含有甲装备提示", 含甲 ? "（本次熔炼包含甲装备）" : "");
                this.显示面板("确认熔炼提示", true);
                break;
            case 一键按钮:
                this.显示面板(一键面板, true);
                一键熔炼乙 = 一键熔炼丙 = false;
                显示勾(乙级按钮, false);
                显示勾(丙级按钮, false);
                break;
            case 乙级按钮:
                一键熔炼乙 = !一键熔炼乙;
                显示勾(乙级按钮, 一键熔炼乙);
                break;
            case 丙级按钮:
                一键熔炼丙 = !一键熔炼丙;
                显示勾(丙级按钮, 一键熔炼丙);
                break;
            case "关闭一键熔炼操作面板":
                this.显示面板(一键面板, false);
                break;
            case "确定一键熔炼按钮":
                确定一键熔炼();
                break;
            case "确定熔炼结果按钮":
                this.显示面板("熔炼结果", false);
                break;
            case "关闭按钮":
                装备管理C.instance?.回到首页();
                break;
        }
    }

    /// <summary>Single and batch mode swap their lists; the batch is emptied; the one-key button shows in batch mode while smelts are left today.</summary>
    public void 切换熔炼模式()
    {
        新装备数据C.批量熔炼id.Clear();
        批量熔炼 = !批量熔炼;
        this.显示面板(单选面板, !批量熔炼);
        this.显示面板(多选面板, 批量熔炼);
        this.写文本("T切换模式", 批量熔炼 ? "批量熔炼" : "单个熔炼");
        this.显示按钮(一键按钮, 批量熔炼 && 新装备数据C.今日一键熔炼次数 < 每日一键次数);
    }

    /// <summary>The single list's row: a worn piece is refused; otherwise the confirmation, noting a 甲 piece.</summary>
    public void 点击熔炼按钮(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!通知行号.读(notification.data, out var 序号)) return;
        列表选中唯一ID = 序号;
        if (新装备数据C.根据序号获取装备(序号) is not { } e) return;
        if (e.装备的阵容位置 != 阵容数据.空位)
        {
            装备管理C.提示("穿戴中的装备不能熔炼!");
            return;
        }
        this.写文本("T含有甲装备提示", e.品质 == 0 ? "（本次熔炼的是甲装备）" : "");
        this.显示面板("确认熔炼提示", true);
    }

    /// <summary>The batch list's rows: operation 0 chooses a piece (never a trained or worn one, at most 255), 1 unchooses it.</summary>
    public override void 操作数据源单行(int id, int 操作)
    {
        列表选中唯一ID = id;
        if (新装备数据C.根据序号获取装备(id) is not { } e) return;
        var 批 = 新装备数据C.批量熔炼id;
        switch (操作)
        {
            case 1:
                if (批.Remove(e.唯一ID)) 熔炼列表?.刷新页面();
                break;
            case 0:
                if (e.等级 > 1)
                {
                    装备管理C.提示("培养过的装备不能批量熔炼!");
                    return;
                }
                if (e.装备的阵容位置 != 阵容数据.空位)
                {
                    装备管理C.提示("穿戴中的装备不能熔炼!");
                    return;
                }
                if (批.Contains(e.唯一ID) || 批.Count >= byte.MaxValue) return;
                批.Add(e.唯一ID);
                熔炼列表?.刷新页面();
                break;
        }
    }

    public void 确认熔炼()
    {
        if (批量熔炼) 向服务器发送批量熔炼();
        else 向服务器发送熔炼();
    }

    public void 向服务器发送熔炼()
    {
        if (新装备数据C.根据序号获取装备(列表选中唯一ID) is not { } e) return;
        单个熔炼返回处理(e, 服务器请求C.提交byte(装备工坊请求.熔炼(e.唯一ID, e.Id)));
    }

    public void 向服务器发送批量熔炼() => 批量熔炼返回处理(服务器请求C.提交byte(装备工坊请求.批量熔炼(新装备数据C.批量熔炼id)));

    /// <summary>220's reply: the materials by the piece's kind into the bag, the result, the silver, and the piece gone from the list.</summary>
    public void 单个熔炼返回处理(装备newData e, byte[]? 回复)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (!读所得(回复, 29, out var r))
        {
            装备管理C.提示("熔炼失败!");
            return;
        }
        熔炼金色进阶石num = r.ReadI32();
        熔炼进阶图纸num = r.ReadI32();
        var 唯一 = e.唯一ID;
        工坊材料.金属入包(熔炼淬精金num, 熔炼锻意钢num, 熔炼炼形铁num);
        背包config.物品放入背包(工坊材料.金色进阶石, 熔炼金色进阶石num);
        工坊材料.种类材料入包(GameConfig.get装备元Data(e.Id).类型, 普通精炼材料num, 高级精炼材料num, 稀有精炼材料num, 熔炼进阶图纸num);
        显示结果(((装备类型)e.主属性).ToString());
        资源管理器.add银两(银两num);
        新装备数据C.删除培养过的装备(唯一);
        单选熔炼列表?.刷新页面();
    }

    /// <summary>221's reply: the list is re-read later; the metals into the bag (the bag read again when refining materials came), the result, the silver; the batch emptied.</summary>
    public void 批量熔炼返回处理(byte[]? 回复)
    {
        if (!读所得(回复, 21, out _))
        {
            装备管理C.提示("熔炼失败!");
            return;
        }
        批量所得入账();
    }

    /// <summary>The one-key grades must be chosen and have a candidate; then the rewarded video.</summary>
    public void 确定一键熔炼()
    {
        if (!一键熔炼乙 && !一键熔炼丙)
        {
            装备管理C.提示("未选择需要熔炼的类型");
            return;
        }
        var 有 = 新装备数据C.拥有装备List.Exists(e =>
            e.装备的阵容位置 == 阵容数据.空位 && e.等级 <= 1 && (一键熔炼乙 && e.品质 == 1 || 一键熔炼丙 && e.品质 == 2));
        if (!有)
        {
            装备管理C.提示("没有可熔炼的装备");
            return;
        }
        奖励C.调用奖励(广告看完返回, 一键广告类型, null);
    }

    public void 广告看完返回() => 奖励C.看完广告接口(一键广告类型, 一键熔炼乙 ? 1 : 0, 广告确认接口返回, 一键熔炼丙 ? 1 : 0, 0);

    /// <summary>The claim's reply: as a batch, plus the VIP level and the advert points; one more one-key smelt used today.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        if (!读所得(回复, 23, out var r))
        {
            装备管理C.提示("熔炼失败!");
            return;
        }
        int vip = r.At(21).ReadU8(), 点 = r.ReadU8();
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 点;
        装备管理C.提示("广告奖励领取成功，获得Tavrin点:" + 点.ToString(CultureInfo.InvariantCulture));
        this.显示面板(一键面板, false);
        批量所得入账();
        新装备数据C.今日一键熔炼次数++;
        this.显示按钮(一键按钮, 新装备数据C.今日一键熔炼次数 < 每日一键次数);
    }

    private void 批量所得入账()
    {
        新装备数据C.需要重新读取装备list = true;
        工坊材料.金属入包(熔炼淬精金num, 熔炼锻意钢num, 熔炼炼形铁num);
        // The reply does not say which kind's refining materials a mixed batch gave, so the bag is read again.
        if (普通精炼材料num > 0 || 高级精炼材料num > 0 || 稀有精炼材料num > 0) 背包config.向服务器读取背包道具列表();
        熔炼金色进阶石num = 熔炼进阶图纸num = 0;
        显示结果(null);
        资源管理器.add银两(银两num);
        新装备数据C.批量熔炼id.Clear();
        熔炼列表?.刷新页面_刷新翻页();
    }

    /// <summary>Status 1 and at least <paramref name="长度"/> bytes: the six amounts and the silver taken; otherwise nothing is.</summary>
    private bool 读所得(byte[]? 回复, int 长度, out ByteReader r)
    {
        r = new ByteReader(回复).At(1);
        if (回复 is null || 回复.Length < 长度 || 回复[0] != 1) return false;
        熔炼淬精金num = r.ReadI16();
        熔炼锻意钢num = r.ReadI16();
        熔炼炼形铁num = r.ReadI16();
        普通精炼材料num = r.ReadI16();
        高级精炼材料num = r.ReadI16();
        稀有精炼材料num = r.ReadI16();
        银两num = r.ReadI64();
        return true;
    }

    /// <summary>The result panel; a single smelt (with the kind's name) also lists the gold stone and the drawings.</summary>
    private void 显示结果(string? 种类)
    {
        var s = new StringBuilder();
        if (种类 is not null)
        {
            段(s, "金色进阶石", 熔炼金色进阶石num);
            段(s, " " + 种类 + "进阶图纸", 熔炼进阶图纸num);
        }
        段(s, 种类 is null ? "淬精金" : " 淬精金", 熔炼淬精金num);
        段(s, " 锻意钢", 熔炼锻意钢num);
        段(s, " 炼形铁", 熔炼炼形铁num);
        段(s, " 普通精炼材料", 普通精炼材料num);
        段(s, " 高级精炼材料", 高级精炼材料num);
        段(s, " 稀有精炼材料", 稀有精炼材料num);
        段(s, " 玄石", 银两num);
        this.显示面板("熔炼结果", true);
        this.写文本("熔炼所得", s.ToString());
    }

    private static void 段(StringBuilder s, string 名, long n)
    {
        if (n > 0) s.Append(名).Append(n.ToString(CultureInfo.InvariantCulture)).Append('个');
    }

    private void 显示勾(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 钮) && 钮?.GameObject.GetChild(0) is { } 勾) 勾.SetActive(显示);
    }

    private 翻页型列表基类? 列表(string 名) => 面板容器.TryGetValue(名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;
}
