using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The codex (module "武林谱"): every disciple template, piece of equipment and art kind of the
/// static tables, one tab each. A row's details show once the player has obtained the entry; the
/// obtained lists are read at tap time. The screen sends no request of its own.
/// </summary>
public sealed class 武林谱C : UI基类
{
    public const string 模块名 = "武林谱";
    public const string 未获得弟子提示 = "该弟子还未获得过";
    public const string 未获得装备提示 = "该装备还未获得过";
    public const string 未获得武功提示 = "该仙法还未获得过";

    /// <summary>The tab buttons with their lists and row sources, in tab order.</summary>
    public static readonly IReadOnlyList<(string 按钮, string 面板, int 数据源)> 页签 =
        [("弟子tab", "弟子列表", 武林谱弟子数据.编号), ("装备tab", "装备列表", 武林谱装备数据.编号), ("武功tab", "武功列表", 武林谱武功数据.编号)];

    private static readonly IReadOnlyList<(string 按钮, string 面板)> 页签面板 = [.. 页签.Select(p => (p.按钮, p.面板))];

    public static 武林谱C? instance { get; private set; }

    /// <summary>The tab shown: 0 disciples, 1 equipment, 2 martial arts.</summary>
    public int 上次选中 { get; private set; }

    // Frame sprites that come with the template.
    public string? 紫色框 { get; set; }
    public string? 蓝色框 { get; set; }
    public string? 绿色框 { get; set; }

    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
        // The row marks read the collection logs through these.
        图鉴收集记录.已抽出弟子 = id => 新弟子数据C.已抽出弟子列表.Contains(id);
        图鉴收集记录.已获得装备 = id => 新装备数据C.已获得装备列表.Contains(id);
        图鉴收集记录.已获得武功 = id => 武功数据C.已获得武功列表.Contains(id);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        显示页签(0);
        GameMainData.instance?.武林谱初始化数据();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (页签切换.关闭详情(this, btn.GameObject.Name)) return;
        for (var i = 0; i < 页签.Count; i++)
        {
            if (页签[i].按钮 == btn.GameObject.Name && 上次选中 != i) 显示页签(i);
        }
    }

    public override void 操作数据源单行(int id, int 操作)
    {
        列表选中唯一ID = id;
        if (操作 != 0 || id < 0) return;
        switch (上次选中)
        {
            case 0:
                弟子详情(id);
                break;
            case 1:
                装备详情(id);
                break;
            case 2:
                武功详情(id);
                break;
        }
    }

    private void 显示页签(int 选)
    {
        上次选中 = 选;
        页签切换.显示(this, 页签面板, 选);
    }

    private static void 弟子详情(int 行)
    {
        if (行 >= GameConfig.弟子config.Count) return;
        var id = 界面写入.数字(GameConfig.弟子config.GetAt(行).Value.id);
        if (新弟子数据C.已抽出弟子列表.Contains(id)) UIManager.instance?.OpenUI_不关闭其他UI("通用弟子详情", id);
        else 提示(未获得弟子提示);
    }

    private void 装备详情(int 行)
    {
        if (行 >= GameConfig.装备config.Count) return;
        var 元 = GameConfig.装备config.GetAt(行).Value;
        if (!新装备数据C.已获得装备列表.Contains(元.id))
        {
            提示(未获得装备提示);
            return;
        }
        this.显示面板("装备详情", true);
        this.写文本("装备详情名字", 元.名字);
        this.写文本("装备详情介绍", 元.描述);
        写图("装备详情品质白字图", 白字图集.甲乙(元.品质));
        try
        {
            this.写文本("装备详情主数值", 界面写入.数字(GameConfig.get装备数值Data(int.Parse(元.id, NumberStyles.Integer, CultureInfo.InvariantCulture)).初始数值));
        }
        catch (表查询异常)
        {
            // The server could not supply the values (its read said so); the value line stays empty.
            this.写文本("装备详情主数值", "");
        }
        if (元.类型 is >= 0 and <= 2) 写图("装备攻防血内白字图", 白字图集.攻防血内(元.类型));
    }

    private void 武功详情(int 行)
    {
        if (武功Config.武功元数据字典.ElementAtOrDefault(行) is not { } 元) return;
        if (!武功数据C.已获得武功列表.Contains(界面写入.数字(元.ID)))
        {
            提示(未获得武功提示);
            return;
        }
        this.显示面板("武功详情", true);
        this.写文本("武功详情名字", 元.武功名字);
        this.写文本("武功详情类型", 元.武功类别.ToString());
        写图("武功详情品质白字图", 白字图集.甲乙((int)元.品质));
        this.写文本("武功详情介绍", 元.简介);
        武功Config.武功数值数据? 数值;
        try
        {
            数值 = 武功Config.get武功数值Data(元.ID);
        }
        catch (表查询异常)
        {
            // Numbers the server could not supply: no bonus line rather than another art's.
            数值 = null;
        }
        foreach (var (名, 基础, _, _) in 武功属性.全部)
        {
            var 值 = 数值 is { } n ? 基础(n) : 0f;
            this.显示面板(名 + "加成Obj", 值 > 0f);
            if (值 > 0f) this.写文本("T" + 名 + "加成", 值.ToString(CultureInfo.InvariantCulture) + "%");
        }
    }

    private void 写图(string 名, string? 图)
    {
        if (图 is not null && 图容器.TryGetValue(名, out var 控件)) 控件.Sprite = 图;
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
