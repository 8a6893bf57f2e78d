using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// Comprehension (module "武功参悟"): raises one art a level with the ledger's comprehension
/// experience, either the art selected on the art list (191) or, after
/// <see cref="set天赋武功参悟"/>, a disciple's talent art (255/33); and converts the spare level-1
/// 乙 arts (190) or 甲 arts (255/128) into experience. Nothing changes before a reply succeeds
/// but the daily task, which is counted when a comprehension is sent.
/// </summary>
public sealed class 参悟C : UI基类
{
    public const string 模块名 = "武功参悟";
    public const int 最高等级 = 9;
    public const int 参悟任务 = 3;
    public const string 可升级面板 = "可升级面板";
    public const string 满级面板 = "满级面板";
    public const string 转化结果 = "转化结果";
    public const string 转化说明 = "自动转化说明详情";
    public const string 转化确认 = "转化确认提示";

    /// <summary>The names a confirmation lists before it counts the rest.</summary>
    public const int 确认列出上限 = 12;

    /// <summary>The conversion the confirmation waits on: 乙 (190) or 甲 (255/128); none while it is closed.</summary>
    public 品质? 待确认转化 { get; private set; }

    /// <summary>The three strength texts of an active art.</summary>
    public static readonly IReadOnlyList<string> 强度文本 = ["当前武功强度", "满级武功强度", "下一级武功强度"];

    /// <summary>The owned art raised (owned-art mode).</summary>
    public 武功运行Data? data { get; private set; }

    public bool 天赋武功参悟 { get; private set; }

    public int 弟子id { get; private set; }

    public int 天赋武功id { get; private set; }

    public int 天赋武功等级 { get; private set; }

    /// <summary>Experience needed to raise an art from a level (levels outside 1 to 8 cost the last entry).</summary>
    public static int 花费(int 等级) => Tool参悟max经验处理.根据等级返回当前max参悟值(等级);

    protected override void OnEnable()
    {
        天赋武功参悟 = false;
        base.OnEnable();
    }

    public override void 初始化(int id) => 列表选中唯一ID = id;

    /// <summary>Talent mode draws at once; owned-art mode draws the art list's selected art, and nothing without one.</summary>
    public override void 数据填充()
    {
        if (天赋武功参悟)
        {
            初始化页面();
            return;
        }
        if (武功UIC.instance is not { } 列表) return;
        列表选中唯一ID = 列表.列表选中唯一ID;
        if (列表选中唯一ID == -1) return;
        data = 武功UIC.行武功(列表.上次选中的筛选是, 列表选中唯一ID);
        if (data is null) return;
        初始化页面();
    }

    /// <summary>Switches to a disciple's talent art, reading a stale owned list first.</summary>
    public void set天赋武功参悟(int 弟子)
    {
        天赋武功参悟 = true;
        弟子id = 弟子;
        武功数据C.按需重新读取武功list();
        初始化页面();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "参悟按钮":
                执行参悟();
                break;
            case "自动转化":
                自动转化();
                break;
            case "神级自动转化":
                一键转化甲级();
                break;
            case "自动转化问号":
                this.显示面板(转化说明, true);
                break;
            case "关闭自动转化说明详情按钮":
                this.显示面板(转化说明, false);
                break;
            case "BTN确定结果":
                this.显示面板(转化结果, false);
                break;
            case "确认转化":
                确认转化();
                break;
            case "取消转化":
                待确认转化 = null;
                this.显示面板(转化确认, false);
                break;
        }
    }

    public void 初始化页面()
    {
        this.写文本("T已有参悟经验", 界面写入.数字(资源管理器.参悟经验));
        int 等级;
        if (天赋武功参悟)
        {
            if (新弟子数据C.instance?.根据唯一ID获取弟子(弟子id) is not { } 弟子) return;
            天赋武功id = 弟子.天赋武功ID;
            天赋武功等级 = 弟子.天赋武功等级;
            等级 = 天赋武功等级;
            画天赋武功(等级);
        }
        else
        {
            if (data is not { } a) return;
            等级 = a.武功等级;
            画拥有武功(a);
        }
        this.显示面板(可升级面板, 等级 <= 8);
        this.显示面板(满级面板, 等级 > 8);
    }

    private void 画天赋武功(int L)
    {
        var 元 = 查看元数据(天赋武功id);
        this.写文本("武功名字", 元.武功名字);
        this.写文本("max_参悟经验", 界面写入.数字(花费(L)));
        if (图容器.TryGetValue("品质图", out var 图) && 图集表项.取(World, static a => a.甲乙, (int)元.品质) is { } 名) 图.Sprite = 名;
        this.写文本("武功等级", 界面写入.数字(L));
        this.写文本("武功等级2", 界面写入.数字(L));
        this.写文本("武功下一个等级", 界面写入.数字(L + 1));
        this.写文本("T武功描述", "武功描述: " + 元.简介);
        var n = get武功数值Data(天赋武功id);
        var 主动 = 元.武功类别 == 武功类别.主动仙法;
        显示强度(主动);
        if (主动)
        {
            var 当前 = 浮点文本.显示(n.初始强度 + n.成长强度 * (L - 1));
            this.写文本(强度文本[0], 当前);
            this.写文本(强度文本[1], 当前);
            this.写文本(强度文本[2], 浮点文本.显示(n.初始强度 + n.成长强度 * L));
        }
        foreach (var (项, 基础, 成长, _) in 武功属性.全部)
        {
            var b = 基础(n);
            var g = 成长(n);
            显示属性(项, !主动 && b > 0);
            if (主动) continue;
            var 值 = 浮点文本.显示(b + g * (L - 1)) + "%";
            this.写文本("T" + 项 + "加成", 值);
            this.写文本("T" + 项 + "加成2", 值);
            this.写文本("T" + 项 + "加成_下一级", 浮点文本.显示(b + g * L) + "%");
        }
    }

    private void 画拥有武功(武功运行Data a)
    {
        执行填充(a);
        this.写文本("T武功描述", "武功描述: " + a.简介);
        if (图容器.TryGetValue("经验条", out var 条)) 条.FillAmount = 0f;
        this.写文本("武功等级2", 界面写入.数字(a.武功等级));
        this.写文本("武功下一个等级", 界面写入.数字(a.武功等级 + 1));
        显示强度(true);
        // An owned art has no figure for the top level: its text would keep what another art left there.
        if (文本容器.TryGetValue(强度文本[1], out var 满级)) 满级.GameObject.SetActive(false);
        foreach (var (项, _, _, 有) in 武功属性.全部) 显示属性(项, 有(a));
        if (a.当前武功强度 == 0) 显示强度(false);
    }

    private void 显示强度(bool 显示)
    {
        foreach (var 名 in 强度文本)
            if (文本容器.TryGetValue(名, out var t)) t.GameObject.SetActive(显示);
    }

    private void 显示属性(string 项, bool 显示)
    {
        this.显示面板(项 + "加成Obj", 显示);
        this.显示面板(项 + "加成Obj1", 显示);
        this.显示面板(项 + "加成Obj2", 显示);
    }

    // Comprehension.

    public void 执行参悟()
    {
        if (!天赋武功参悟 && data is null) return;
        var L = 天赋武功参悟 ? 天赋武功等级 : data!.武功等级;
        if (L >= 最高等级)
        {
            提示("仙法已达到9级不可再用参悟经验升级");
            return;
        }
        if (资源管理器.参悟经验 <= 0)
        {
            提示("宗主,参悟经验为0,先转化些吧");
            return;
        }
        var 需要 = 天赋武功参悟 ? 花费(L) : data!.max_参悟经验;
        if (资源管理器.参悟经验 < 需要)
        {
            提示("宗主,参悟经验不足升一级,先转化些吧");
            return;
        }
        每日任务Data.做任务(参悟任务);
        if (天赋武功参悟) 天赋参悟();
        else 参悟(data!);
    }

    /// <summary>191; the reply gives the art a new unique id and level and the ledger its remaining experience.</summary>
    private void 参悟(武功运行Data a)
    {
        日志.Info("唯一ID = " + a.唯一ID.ToString(CultureInfo.InvariantCulture));
        if (服务器往来.成功回复(服务器往来.提交(武功请求.参悟(a.唯一ID, a.Id)), 15) is not { } r)
        {
            提示("参悟失败!");
            return;
        }
        var 新唯一ID = r.ReadI64();
        var 新等级 = (ushort)r.ReadI16();
        var 剩余 = r.ReadI32();
        提示("参悟成功!");
        日志.Info("new唯一ID = " + 新唯一ID.ToString(CultureInfo.InvariantCulture));
        日志.Info("new武功等级 = " + 新等级.ToString(CultureInfo.InvariantCulture));
        a.唯一ID = 新唯一ID;
        a.武功等级 = 新等级;
        资源管理器.参悟经验 = 剩余;
        初始化页面();
        if (a.装备的阵容位置 != 武功数据C.未装备) 阵容数据.需要重新读取面板数据 = true;
        武功UIC.instance?.武功列表?.刷新页面();
    }

    /// <summary>255/33; the reply gives the disciple's talent art its level and the ledger its remaining experience.</summary>
    private void 天赋参悟()
    {
        if (服务器往来.成功回复(服务器往来.提交(武功请求.天赋参悟(弟子id)), 7) is not { } r)
        {
            提示("参悟失败!");
            return;
        }
        int 新等级 = r.ReadI16(), 剩余 = r.ReadI32();
        提示("参悟成功!");
        if (新弟子数据C.instance?.根据唯一ID获取弟子(弟子id) is { } 弟子) 弟子.天赋武功等级 = 新等级;
        资源管理器.参悟经验 = 剩余;
        阵容数据.向服务器读取阵容弟子面板数据();
        初始化页面();
        if (UIManager.instance?.UI已打开字典.TryGetValue("通用弟子详情", out var 通用) == true) 通用.GetComponent<UI基类>()?.数据填充();
        弟子详情C.instance?.数据填充();
    }

    // Conversion.

    public void 自动转化()
    {
        if (!武功数据C.是否可以转化全部1级乙武功())
        {
            提示("可用仙级仙法不足");
            return;
        }
        自动转化接口();
    }

    public void 自动转化接口()
    {
        if (!武功数据C.是否可以转化全部1级乙武功())
        {
            提示("可用乙级仙法不足");
            return;
        }
        询问转化(品质.乙);
    }

    public void 一键转化甲级()
    {
        if (!武功数据C.是否有可以转化的1级甲武功())
        {
            提示("可用神级仙法不足");
            return;
        }
        询问转化(品质.甲);
    }

    /// <summary>
    /// A conversion consumes arts the player did not pick one by one, so it asks first: the
    /// confirmation names the arts it will consume (<see cref="武功数据C.将被转化"/>, the first
    /// <see cref="确认列出上限"/> and the count of the rest) and the experience they give; only
    /// "确认转化" sends the request.
    /// </summary>
    private void 询问转化(品质 目标)
    {
        var 将转化 = 武功数据C.将被转化(目标);
        var 级名 = 目标 == 品质.甲 ? "神级" : "仙级";
        var 获得 = 将转化.Sum(a => a.参悟消耗经验值);
        var 名单 = string.Join("、", 将转化.Take(确认列出上限).Select(a => a.武功名字));
        if (将转化.Count > 确认列出上限) 名单 += "等";
        待确认转化 = 目标;
        this.显示面板(转化确认, true);
        this.写文本("T转化确认", "将转化" + 界面写入.数字(将转化.Count) + "部未穿戴的1级" + 级名 + "仙法,获得参悟经验" + 界面写入.数字(获得) + ":");
        this.写文本("T转化名单", 名单);
    }

    /// <summary>The confirmed conversion is sent; the confirmation closes whatever the reply.</summary>
    public void 确认转化()
    {
        var 目标 = 待确认转化;
        待确认转化 = null;
        this.显示面板(转化确认, false);
        switch (目标)
        {
            case 品质.乙:
                转化(武功请求.乙转化(), "本次转化仙级仙法数量：", null);
                break;
            case 品质.甲:
                转化(武功请求.甲转化(), "本次转化神级仙法数量：", "可用神级仙法不足!");
                break;
        }
    }

    /// <summary>190 or 255/128: the new total, the arts converted and the experience gained; the owned list is read again.</summary>
    private void 转化(byte[] 请求, string 数量前缀, string? 状态101提示)
    {
        var 回复 = 服务器往来.提交(请求);
        if (服务器往来.成功回复(回复, 13) is not { } r)
        {
            提示(状态101提示 is not null && 回复 is [101, ..] ? 状态101提示 : "转化失败!");
            return;
        }
        int 总数 = r.ReadI32(), 数量 = r.ReadI32(), 获得 = r.ReadI32();
        资源管理器.参悟经验 = 总数;
        this.显示面板(转化结果, true);
        this.写文本("T消耗武功数量", 数量前缀 + 界面写入.数字((uint)数量));
        this.写文本("T获得的参悟经验", 界面写入.数字((uint)获得));
        this.写文本("T已有参悟经验", 界面写入.数字(总数));
        武功数据C.向服务器读取武功列表(0);
        武功UIC.instance?.武功列表?.刷新页面_刷新翻页();
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
