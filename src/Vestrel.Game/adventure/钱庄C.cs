using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The bank (hub tab "钱庄"): within a seven-day window the player buys one note with 灵石 (223),
/// which then pays eight 灵玉 rebates as the sect reaches their levels (224). The state (222) is
/// read on every showing; the window, purchase and claims are the server's to decide.
/// </summary>
public sealed class 钱庄C : UI基类
{
    public const string 模块名 = "钱庄";
    public const byte 读取请求码 = 222;
    public const byte 购买请求码 = 223;
    public const byte 领取请求码 = 224;

    public static readonly IReadOnlyList<int> 钱票领取对应等级 = [10, 15, 20, 25, 30, 35, 40, 45];
    public static readonly IReadOnlyList<int> 铜票返利Ary = [300, 300, 400, 500, 500, 500, 500, 888];
    public static readonly IReadOnlyList<int> 银票返利Ary = [1500, 1500, 2000, 2500, 2500, 2500, 2500, 4888];
    public static readonly IReadOnlyList<int> 金票返利Ary = [3000, 3000, 4000, 5000, 5000, 5000, 5000, 9888];

    /// <summary>The buy buttons with their note type and price.</summary>
    private static readonly (string 按钮, int 类型, int 价格)[] 钱票 = [("购买铜票", 1, 1000), ("购买银票", 2, 5000), ("购买金票", 3, 10000)];

    /// <summary>0 none, 1 铜票, 2 银票, 3 金票.</summary>
    public int 购买钱票类型 { get; private set; }

    public long 活动开始时间戳 { get; private set; }
    public int[] 钱票领取情况 { get; private set; } = new int[8];
    public int 当前领取返利序号 { get; private set; }
    public long 活动时间 { get; } = 604800;

    /// <summary>The rebates of a note type: 2 silver, 1 copper, any other gold.</summary>
    public static IReadOnlyList<int> 返利表(int 类型) => 类型 switch
    {
        1 => 铜票返利Ary,
        2 => 银票返利Ary,
        _ => 金票返利Ary,
    };

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取钱庄信息();
        刷新页面数据();
    }

    /// <summary>222 with the hub's tabs held; anything but a whole status-1 reply keeps the fields silently.</summary>
    public void 向服务器读取钱庄信息()
    {
        if (服务器往来.成功回复(奇遇请求.开屏读取(奇遇请求.简单(读取请求码)), 18) is not { } r) return;
        活动开始时间戳 = r.ReadI64();
        购买钱票类型 = r.ReadU8();
        var 领 = new int[8];
        for (var i = 0; i < 领.Length; i++) 领[i] = r.ReadU8();
        钱票领取情况 = 领;
    }

    public void 刷新页面数据()
    {
        var 已买 = 购买钱票类型 != 0;
        this.显示面板("已购买钱票页面", 已买);
        this.显示面板("购买钱票页面", !已买);
        if (已买) 初始化钱票领取情况();
    }

    /// <summary>The note's rows: each rebate, its mark when claimed, its button from its level on.</summary>
    public void 初始化钱票领取情况()
    {
        this.写文本("T钱票类型", 购买钱票类型 switch { 1 => "铜票", 2 => "银票", _ => "金票" });
        var 表 = 返利表(购买钱票类型);
        var 父 = 面板容器.GetValueOrDefault("钱票父物体");
        for (var i = 0; i < 8; i++)
        {
            this.写文本("T返利金额" + 界面写入.数字(i), 界面写入.数字(表[i]));
            var 行 = 父?.GetChild(i);
            var 钮 = 行?.Find("领取返利");
            var 标 = 行?.Find("已领取返利");
            if (钱票领取情况[i] == 1)
            {
                钮?.SetActive(false);
                标?.SetActive(true);
            }
            else if (钱票领取情况[i] == 0)
            {
                标?.SetActive(false);
                钮?.SetActive(资源管理器.等级 >= 钱票领取对应等级[i]);
            }
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        foreach (var (按钮, 类型, 价格) in 钱票)
            if (名 == 按钮) 购买(类型, 价格);
        if (名 == "钱庄详情按钮") this.显示面板("钱庄详情页面", true);
        else if (名 == "关闭钱庄详情按钮") this.显示面板("钱庄详情页面", false);
    }

    /// <summary>The claim button of rebate <paramref name="i"/> (bound in the template with its index); the server checks level and flag.</summary>
    public void 领取返利方法(int i)
    {
        if ((uint)i >= 8u) return;
        当前领取返利序号 = i;
        var 回复 = 服务器往来.提交(请求构造.新请求(领取请求码, 11).WriteU8((byte)i).WriteU8(0).ToArray());
        if (服务器往来.成功回复(回复, 5) is not { } r)
        {
            养成界面写入.提示("领取返利失败");
            return;
        }
        养成界面写入.提示("领取成功,获得灵玉:" + 界面写入.数字(返利表(购买钱票类型)[i]));
        资源管理器.更新金叶子(r.ReadI32());
        钱票领取情况[i] = 1;
        刷新页面数据();
    }

    /// <summary>The purchase window's countdown, at every fixed step until a note is bought.</summary>
    protected override void FixedUpdate()
    {
        if (购买钱票类型 != 0) return;
        var 现在 = 数学工具.获取系统时间戳();
        if (现在 - 活动开始时间戳 >= 活动时间)
        {
            this.写文本("T购买倒计时", "活动已结束");
            return;
        }
        var 剩 = 活动时间 + 活动开始时间戳 - 现在;
        this.写文本("T购买倒计时", 界面写入.数字(剩 / 86400) + "天" + 界面写入.数字(剩 % 86400 / 3600) + "时" + 界面写入.数字(剩 % 3600 / 60) + "分" + 界面写入.数字(剩 % 60) + "秒");
    }

    private void 购买(int 类型, int 价格)
    {
        if (资源管理器.元宝 < 价格)
        {
            养成界面写入.提示("灵石不足!");
            return;
        }
        var 回复 = 服务器往来.提交(请求构造.新请求(购买请求码, 11).WriteU8((byte)类型).WriteU8(0).ToArray());
        if (服务器往来.成功回复(回复, 6) is not { } r)
        {
            养成界面写入.提示("购买失败!");
            return;
        }
        购买钱票类型 = r.ReadU8();
        资源管理器.更新元宝(r.ReadI32());
        刷新页面数据();
    }
}
