using System.Collections;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The fragrance shop (hub tab "香香商店"): two wheels, one paying 培养丹 and one 功力, ten spins a
/// day each (the first free, the rest for rising 灵石 paid from 灵石 and 灵玉 together, 175), and a
/// shop of nine goods for 天元 points (177). The wheels (174) and the shop (176) are read on every showing.
/// </summary>
public sealed class 香香商店C : UI基类
{
    public const string 模块名 = "香香商店";
    public const byte 转盘读取码 = 174;
    public const byte 转盘请求码 = 175;
    public const byte 商店读取码 = 176;
    public const byte 购买请求码 = 177;
    public const int 商品数 = 9;
    public const int 培养丹道具 = 3;
    public const int 魂魄弟子 = 1072;

    /// <summary>Seconds between two steps of a wheel's highlight, and from its stop to the result.</summary>
    public const float 步长 = 0.09f;
    public const float 停后延时 = 0.35f;

    public bool 一键五次 { get; private set; }
    public int 今日已转培养丹次数 { get; private set; }
    public int 今日已转功力点次数 { get; private set; }
    public int 每日上限次数 { get; } = 10;
    public static readonly IReadOnlyList<int> 消耗元宝ary = [0, 10, 10, 15, 15, 20, 20, 25, 25, 30, 30];

    /// <summary>1 the 培养丹 wheel, 2 the 功力 wheel.</summary>
    public int 当前转盘类型 { get; private set; } = 1;
    public int 转转盘次数 { get; private set; } = 1;
    public int 香香积分 { get; private set; }
    public static readonly IReadOnlyList<int> 兑换价格 = [1, 60, 80, 400, 50, 600, 3600, 5588, 400];

    /// <summary>0 none, 1 a day, 2 a week, 3 a month, 4 a lifetime.</summary>
    public static readonly IReadOnlyList<int> 限制类型 = [0, 1, 1, 1, 1, 2, 4, 4, 1];
    public static readonly IReadOnlyList<int> 限制次数 = [0, 1, 1, 1, 5, 1, 1, 1, 1];

    /// <summary>Purchases of each good in its period as the server reports them; 9-11 are read and not used.</summary>
    public int[] 商品已兑换次数 { get; } = new int[12];

    public static readonly IReadOnlyList<int> 培养丹对应数量 = [3, 6, 3, 4, 2, 4, 1, 5];
    public static readonly IReadOnlyList<int> 功力对应数量 = [2, 3, 6, 2, 1, 3, 5, 4];
    public bool 转盘中 { get; private set; }
    public int last培养丹index { get; private set; }
    public int last功力index { get; private set; }
    public int 当前兑换index { get; private set; }

    /// <summary>The highlight image name of segment <paramref name="i"/> of a wheel (1 or 2).</summary>
    public static string 高亮名(int 类型, int i) => (类型 == 1 ? "培养丹高亮" : "功力高亮") + 界面写入.数字(i);

    private static readonly string[] 名字 = ["玄石", "十年玄蛇胆", "寒潭鳕鱼", "培养丹", "炼形铁", "百年玄蛇胆", "培养丹", "千年玄蛇胆", "芳香仙子(魂魄)"];
    private static readonly int[] 道具 = [0, 51, 66, 3, 41, 52, 3, 53, 0];
    private static readonly string[] 周期 = ["", "每天", "每周", "每月", "终身"];

    public static string 根据index获取道具名字(int index) => index is >= 0 and < 商品数 ? 名字[index] : "";

    public static string 根据index获得简介(int index) => index switch
    {
        0 => "10000玄石",
        3 => "培养丹100个",
        6 => "培养丹1000个",
        8 => 魂魄简介(),
        >= 0 and < 商品数 => GameConfig.get道具元Data(道具[index]).描述,
        _ => "",
    };

    private static string 魂魄简介()
    {
        var 武功 = GameConfig.get弟子基础成长Data(魂魄弟子).天赋武功id;
        return GameConfig.get弟子元Data(魂魄弟子).弟子介绍 + "\n天赋武功:" + 武功Config.获取武功_名字带颜色(武功) + "\n" + 武功Config.查看元数据(武功).简介;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取香香转盘信息();
        向服务器读取香香商店信息();
        初始化面板();
        五次模式(false);
        转盘中 = false;
    }

    public void 向服务器读取香香转盘信息() => 香香转盘信息返回处理(奇遇请求.开屏读取(奇遇请求.简单(转盘读取码)));

    public void 向服务器读取香香商店信息() => 香香商店信息返回处理(奇遇请求.开屏读取(奇遇请求.简单(商店读取码)));

    /// <summary>Status 1 with its whole reply: both counts and the points; else nothing changes.</summary>
    public void 香香转盘信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 7) is not { } r) return;
        今日已转培养丹次数 = r.ReadU8();
        今日已转功力点次数 = r.ReadU8();
        香香积分 = r.ReadI32();
    }

    /// <summary>Status 1 with its whole reply: the points and the purchases of goods 1-11 (good 0 has none); else nothing changes.</summary>
    public void 香香商店信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 16) is not { } r) return;
        var 积分 = r.ReadI32();
        var 次数 = new int[商品已兑换次数.Length];
        for (var i = 1; i < 次数.Length; i++) 次数[i] = r.ReadU8();
        香香积分 = 积分;
        次数.CopyTo(商品已兑换次数, 0);
    }

    public void 初始化面板()
    {
        this.写文本("T培养丹转盘今日次数", 次数文字(今日已转培养丹次数));
        this.写文本("T功力转盘今日次数", 次数文字(今日已转功力点次数));
        this.写文本("T培养丹本次消耗元宝", 价格文字(今日已转培养丹次数));
        this.写文本("T功力本次消耗元宝", 价格文字(今日已转功力点次数));
    }

    private string 次数文字(int n) => 界面写入.数字(n) + "/" + 界面写入.数字(每日上限次数);

    /// <summary>The price of the next spin; a count past the table shows nothing.</summary>
    private static string 价格文字(int n) => n >= 0 && n < 消耗元宝ary.Count ? 界面写入.数字(消耗元宝ary[n]) : "";

    private int 今日次数(int 类型) => 类型 == 1 ? 今日已转培养丹次数 : 今日已转功力点次数;

    public void 打开积分转盘面板()
    {
        this.显示面板("积分转盘面板", true);
        当前转盘类型 = 1;
        显示转盘();
        五次模式(false);
        刷新转盘页面();
        this.写文本("T剩余元宝", 界面写入.数字(资源管理器.元宝));
        this.写文本("T剩余金叶", 界面写入.数字(资源管理器.金叶子));
    }

    private void 显示转盘()
    {
        this.显示面板("培养丹转盘面板", 当前转盘类型 == 1);
        this.显示面板("功力转盘面板", 当前转盘类型 == 2);
    }

    public void 刷新转盘页面()
    {
        var n = 今日次数(当前转盘类型);
        this.写文本("T转盘今日次数", 次数文字(n));
        this.写文本("T本次消耗元宝", 价格文字(n));
    }

    private void 切换转盘(int 类型)
    {
        if (当前转盘类型 == 类型) return;
        当前转盘类型 = 类型;
        显示转盘();
        刷新转盘页面();
    }

    /// <summary>Sets the five-turns mode and shows its mark (the button's child 2, the ✓) exactly while it is on.</summary>
    private void 五次模式(bool 开)
    {
        一键五次 = 开;
        if (按钮容器.TryGetValue("一键五次按钮", out var 钮) && 钮?.GameObject.GetChild(2) is { } 标) 标.SetActive(开);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "打开积分转盘按钮": 打开积分转盘面板(); break;
            case "关闭积分转盘按钮": this.显示面板("积分转盘面板", false); break;
            case "一键五次按钮": 五次模式(!一键五次); break;
            case "切换功力转盘按钮": 切换转盘(2); break;
            case "切换培养丹转盘按钮": 切换转盘(1); break;
            case "转转盘按钮": 转转盘(); break;
            case "转培养丹按钮":
                当前转盘类型 = 1;
                转转盘();
                break;
            case "转功力按钮":
                当前转盘类型 = 2;
                转转盘();
                break;
            case "关闭转盘结果页面": this.显示面板("转盘结果页面", false); break;
            case "打开积分商店按钮":
                this.显示面板("积分商店面板", true);
                初始化商店面板();
                break;
            case "关闭积分商店按钮": this.显示面板("积分商店面板", false); break;
            case "关闭道具信息按钮": this.显示面板("道具信息页面", false); break;
            case "购买道具按钮": 点击购买方法(); break;
        }
    }

    /// <summary>Spins the wheel of <see cref="当前转盘类型"/>: refused while a spin runs, with no spin left or without the price in 灵石 and 灵玉.</summary>
    public void 转转盘()
    {
        if (转盘中) return;
        转转盘次数 = 1;
        var n = 今日次数(当前转盘类型);
        if (n >= 每日上限次数)
        {
            养成界面写入.提示("今日次数已用完!");
            return;
        }
        if (一键五次) 转转盘次数 = Math.Min(5, 每日上限次数 - n);
        if (!资源管理器.判断金叶子与元宝是否满足(所需元宝(n, 转转盘次数)))
        {
            养成界面写入.提示("灵石不足!");
            return;
        }
        转盘中 = true;
        转转盘接口();
    }

    /// <summary>The price of <paramref name="次数"/> spins after <paramref name="已转"/> made today; the same on both wheels.</summary>
    public static int 所需元宝(int 已转, int 次数)
    {
        var 和 = 0;
        for (var i = 0; i < 次数; i++)
            if (已转 + i >= 0 && 已转 + i < 消耗元宝ary.Count) 和 += 消耗元宝ary[已转 + i];
        return 和;
    }

    public void 转转盘接口() =>
        转转盘返回处理(服务器往来.提交(请求构造.新请求(转盘请求码, 12).WriteU8((byte)当前转盘类型).WriteU8((byte)转转盘次数).WriteU8(0).ToArray()));

    /// <summary>Status 1 with its whole reply: the amount won, the points, the totals, then the result; anything else is "转盘失败！".</summary>
    public void 转转盘返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 15) is not { } r)
        {
            养成界面写入.提示("转盘失败！");
            转盘中 = false;
            return;
        }
        int 所得 = (ushort)r.ReadI16();
        var 积分 = r.ReadI32();
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 培养丹 = 当前转盘类型 == 1;
        if (一键五次)
        {
            this.显示面板("转盘结果页面", true);
            转盘中 = false;
        }
        else StartRoutine(培养丹 ? 培养丹转盘动画(所得) : 功力转盘动画(所得));
        if (培养丹)
        {
            今日已转培养丹次数 += 转转盘次数;
            背包config.物品放入背包(培养丹道具, 所得);
        }
        else
        {
            今日已转功力点次数 += 转转盘次数;
            资源管理器.add功力(所得);
        }
        this.写文本("T转盘所得", (培养丹 ? "培养丹:" : "功力点:") + 界面写入.数字(所得) + "\n天元:" + 界面写入.数字(积分 - 香香积分));
        香香积分 = 积分;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        初始化面板();
        刷新转盘页面();
    }

    public IEnumerator 培养丹转盘动画(int 所得) => 转盘动画(1, 所得);

    public IEnumerator 功力转盘动画(int 所得) => 转盘动画(2, 所得);

    /// <summary>
    /// The highlight steps round the wheel every 0.09 s and stops, after more than r + 9 steps, on
    /// the first segment that shows the amount won; an amount no segment shows stops it there too,
    /// so the wheel never turns for good with the spin lock held.
    /// </summary>
    private IEnumerator 转盘动画(int 类型, int 所得)
    {
        var 数量 = 类型 == 1 ? 培养丹对应数量 : 功力对应数量;
        高亮(类型, 类型 == 1 ? last培养丹index : last功力index, false);
        var 位置 = 0;
        var 步数 = 0;
        var r = 引擎随机数.Range(2, 10);
        var 有此格 = 数量.Contains(所得);
        while (true)
        {
            yield return new WaitForSeconds(步长);
            步数++;
            高亮(类型, 位置, false);
            位置 = (位置 + 1) % 数量.Count;
            高亮(类型, 位置, true);
            if (步数 > r + 9 && (数量[位置] == 所得 || !有此格)) break;
        }
        yield return new WaitForSeconds(停后延时);
        this.显示面板("转盘结果页面", true);
        转盘中 = false;
        if (类型 == 1) last培养丹index = 位置;
        else last功力index = 位置;
    }

    private void 高亮(int 类型, int i, bool 显示)
    {
        if (图容器.TryGetValue(高亮名(类型, i), out var 图)) 图.GameObject.SetActive(显示);
    }

    public void 初始化商店面板()
    {
        this.写文本("T剩余香囊", "您当前持有天元" + 界面写入.数字(香香积分) + "个");
        if (!面板容器.TryGetValue("商品父物体", out var 父)) return;
        for (var i = 0; i < 商品数; i++)
        {
            if (父.GetChild(i) is not { } 行) continue;
            写子文本(行, 2, 根据index获取道具名字(i));
            写子文本(行, 3, "X" + 界面写入.数字(兑换价格[i]));
            var 类 = 限制类型[i];
            if (类 == 0) 写子文本(行, 1, "无兑换限制");
            else if (类 is >= 1 and <= 4) 写子文本(行, 1, 周期[类] + 界面写入.数字(限制次数[i] - 商品已兑换次数[i]) + "次");
        }
    }

    private static void 写子文本(GameObject 行, int 子, string 文字)
    {
        if (行.GetChild(子)?.GetComponent<Text>() is { } t) t.Value = 文字;
    }

    /// <summary>Opens the details of good <paramref name="index"/>; bound to the goods rows by the template.</summary>
    public void 点击兑换道具(int index)
    {
        当前兑换index = index;
        this.显示面板("道具信息页面", true);
        this.写文本("T道具详情name", 根据index获取道具名字(index));
        this.写文本("T道具简介", 根据index获得简介(index));
        this.写文本("T售价", index is >= 0 and < 商品数 ? 界面写入.数字(兑换价格[index]) : "");
    }

    /// <summary>Buys the good whose details are open: refused past its limit or without the points.</summary>
    public void 点击购买方法()
    {
        var i = 当前兑换index;
        if (i is < 0 or >= 商品数) return;
        if (限制类型[i] >= 1 && 限制次数[i] - 商品已兑换次数[i] <= 0) 养成界面写入.提示("超过最大购买次数!");
        else if (香香积分 >= 兑换价格[i]) 香香商品购买返回处理(服务器往来.提交(请求构造.新请求(购买请求码, 11).WriteU8((byte)i).WriteU8(0).ToArray()));
        else 养成界面写入.提示("天元个数不足!");
    }

    /// <summary>Status 1: the points and the count, the good granted, the shop redrawn; anything else changes nothing.</summary>
    public void 香香商品购买返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 1) is null) return;
        var i = 当前兑换index;
        香香积分 -= 兑换价格[i];
        商品已兑换次数[i]++;
        this.显示面板("道具信息页面", false);
        养成界面写入.提示("兑换成功!");
        switch (i)
        {
            case 0: 资源管理器.add银两(10000); break;
            case 3: 背包config.物品放入背包(培养丹道具, 100); break;
            case 6: 背包config.物品放入背包(培养丹道具, 1000); break;
            case 8: 新弟子数据C.instance?.增加弟子魂魄(魂魄弟子, 1); break;
            default: 背包config.物品放入背包(道具[i], 1); break;
        }
        初始化商店面板();
    }
}
