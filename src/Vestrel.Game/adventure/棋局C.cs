using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The chess-board event (hub tab "棋局"): each placement is a server draw of one reward; the
/// pieces of the current match unlock three milestones. The first five placements of a day cost
/// 玄石, later ones 灵石 (with 灵玉 counted), singly or ten at a time; each match doubles the prices.
/// The board (231) is read on every showing; failed operations are silent.
/// </summary>
public sealed class 棋局C : UI基类
{
    public const string 模块名 = "棋局";
    public const byte 读取请求码 = 231;
    public const byte 下一子请求码 = 232;
    public const byte 下十子请求码 = 233;
    public const byte 领取请求码 = 245;
    public const byte 重开请求码 = 148;

    /// <summary>Placements a day paid with 玄石.</summary>
    public const int 银两下子次数 = 5;

    public int 当前局数 { get; private set; } = 1;
    public int 已下棋数 { get; private set; }
    public long 活动结束时间戳 { get; private set; }
    public int[] 固定奖励类型 { get; private set; } = new int[3];
    public int[] 固定奖励id { get; private set; } = new int[3];
    public int[] 固定奖励领取情况 { get; private set; } = new int[3];
    public int[] 固定奖励领取所需次数 { get; private set; } = new int[3];
    public int 下子所需银两 { get; private set; } = 10000;
    public int 下子所需元宝 { get; private set; } = 100;
    public int 今日已下银两次数 { get; private set; }
    public int 领取固定index { get; private set; }

    /// <summary>The rows of the last placement or claim.</summary>
    public List<奖励展示Data> 奖励List { get; private set; } = [];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取棋局信息();
        刷新页面数据();
    }

    /// <summary>231 with the hub's tabs held; only a whole status-1 reply is taken.</summary>
    public void 向服务器读取棋局信息() => 棋局信息返回处理(奇遇请求.开屏读取(奇遇请求.简单(读取请求码)));

    public void 棋局信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 30) is not { } r) return;
        var 结束 = r.ReadI64();
        var 局 = (ushort)r.ReadI16() + 1;
        int 已下 = (ushort)r.ReadI16();
        int[] 类型 = new int[3], id = new int[3], 领取 = new int[3];
        for (var i = 0; i < 3; i++)
        {
            类型[i] = r.ReadU8();
            id[i] = (ushort)r.ReadI16();
            领取[i] = r.ReadU8();
        }
        今日已下银两次数 = r.ReadU8();
        固定奖励领取所需次数 = [r.ReadU8(), r.ReadU8(), r.ReadI16()];
        (活动结束时间戳, 当前局数, 已下棋数) = (结束, 局, 已下);
        (固定奖励类型, 固定奖励id, 固定奖励领取情况) = (类型, id, 领取);
        日志.Debug("棋局活动结束时间戳 " + 界面写入.数字(结束));
    }

    public void 刷新页面数据()
    {
        this.写文本("T当前局数", "第" + 界面写入.数字(当前局数) + "局");
        this.写文本("T已下次数", "已取宝:" + 界面写入.数字(已下棋数));
        string[] 名 = ["T60次奖励", "T120次奖励", "T300次奖励"];
        for (var i = 0; i < 3; i++)
        {
            this.写文本(名[i], 奖励Data.根据类型id获取name(固定奖励类型[i], 固定奖励id[i], 0));
            this.写文本("T领取次数" + 界面写入.数字(i), 界面写入.数字(固定奖励领取所需次数[i]) + "次");
        }
        var 倍 = Math.Pow(2, Math.Max(0, 当前局数 - 1));
        下子所需银两 = (int)(10000 * 倍);
        下子所需元宝 = (int)(100 * 倍);
        this.写文本("T下子花费银两", 界面写入.数字(下子所需银两));
        this.写文本("T下一子花费元宝", "花费" + 界面写入.数字(下子所需元宝));
        this.写文本("T下十子花费元宝", "花费" + 界面写入.数字(10L * 下子所需元宝));
        for (var i = 0; i < 3; i++)
        {
            if (!按钮容器.TryGetValue("领取固定奖励" + 界面写入.数字(i + 1), out var 钮) || 钮 is null) continue;
            var 已领 = 固定奖励领取情况[i] == 1;
            var 够 = 已下棋数 >= 固定奖励领取所需次数[i];
            钮.GameObject.GetChild(0)?.SetActive(已领);
            钮.GameObject.GetChild(1)?.SetActive(!已领 && 够);
            钮.GameObject.GetChild(2)?.SetActive(!已领 && !够);
        }
        var 银两期 = 今日已下银两次数 < 银两下子次数;
        this.显示按钮("银两下子", 银两期);
        this.显示按钮("下一子按钮", !银两期);
        this.显示按钮("下十子按钮", !银两期);
        this.显示按钮("重开棋局按钮", false);
        if (图容器.TryGetValue("进度条", out var 条)) 条.FillAmount = get进度值();
    }

    /// <summary>The share of the last milestone's requirement placed; 0 while it is unknown.</summary>
    public float get进度值() => 固定奖励领取所需次数[2] > 0 ? (float)已下棋数 / 固定奖励领取所需次数[2] : 0f;

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "银两下子":
                if (资源管理器.银两 >= 下子所需银两) 下一子接口();
                else 养成界面写入.提示("玄石不足!");
                break;
            case "下一子按钮":
                if (资源管理器.判断金叶子与元宝是否满足(下子所需元宝)) 下一子接口();
                else 养成界面写入.提示("灵石不足!");
                break;
            case "下十子按钮":
                if (资源管理器.判断金叶子与元宝是否满足(10L * 下子所需元宝)) 下十子接口();
                else 养成界面写入.提示("灵石不足!");
                break;
            case "领取固定奖励1" or "领取固定奖励2" or "领取固定奖励3":
                var m = 名[^1] - '0';
                if (固定奖励领取情况[m - 1] == 1) 养成界面写入.提示("奖励已领取!");
                else if (已下棋数 >= 固定奖励领取所需次数[m - 1]) 领取固定奖励接口(m);
                else 养成界面写入.提示("未满足条件!");
                break;
            case "关闭奖励详情按钮":
                this.显示面板("奖励详情", false);
                break;
        }
    }

    /// <summary>A milestone icon (bound in the template with its index 0-2): the detail of an art or a piece of equipment, else the reward's name.</summary>
    public void 查询奖励详情(int index)
    {
        if ((uint)index >= 3u) return;
        var 模块 = 固定奖励类型[index] switch
        {
            (int)奖励类型.武功 => "通用武功详情",
            (int)奖励类型.装备 => "通用装备详情",
            _ => null,
        };
        if (模块 is not null) UIManager.instance?.OpenUI_不关闭其他UI(模块, 界面写入.数字(固定奖励id[index]));
        // Other rewards have no detail screen: the tap names the reward.
        else UIManager.instance?.弹窗提示(奖励Data.根据类型id获取name(固定奖励类型[index], 固定奖励id[index], 0), false);
    }

    public void 下一子接口() => 下一子返回处理(服务器往来.提交(请求构造.新请求(下一子请求码, 11).ToArray()));

    public void 下一子返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 25) is not { } r) return;
        var 银两 = r.ReadI64();
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 行 = new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI32());
        var 次数 = r.ReadU8();
        奖励List = [行];
        UIManager.instance?.通用奖励弹出(奖励List);
        资源管理器.更新银两(银两);
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        已下棋数 += 1;
        今日已下银两次数 = 次数;
        刷新页面数据();
    }

    public void 下十子接口() => 下十子返回处理(服务器往来.提交(奇遇请求.简单(下十子请求码)));

    /// <summary>Ten placements: rows of the same reward are added up into one before the pop-up.</summary>
    public void 下十子返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 10) is not { } r) return;
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 读出 = new List<奖励展示Data>();
        var 游标 = 9;
        if (!解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 读出)) return;
        var 合并 = new List<奖励展示Data>();
        foreach (var 行 in 读出)
        {
            var 同 = 合并.Find(x => x.奖励类型 == 行.奖励类型 && x.奖励id == 行.奖励id);
            if (同 is not null) 同.奖励num += 行.奖励num;
            else 合并.Add(行);
        }
        奖励List = 合并;
        UIManager.instance?.通用奖励弹出(奖励List);
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        已下棋数 += 10;
        刷新页面数据();
    }

    public void 领取固定奖励接口(int 序号)
    {
        领取固定index = 序号;
        领取固定奖励返回处理(服务器往来.提交(请求构造.新请求(领取请求码, 11).WriteU8((byte)序号).ToArray()));
    }

    public void 领取固定奖励返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 8) is not { } r) return;
        var 行 = new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI32());
        固定奖励领取情况[领取固定index - 1] = 1;
        奖励List = [行];
        UIManager.instance?.通用奖励弹出(奖励List);
        刷新页面数据();
    }

    /// <summary>148: a new match. No control of the screen offers it.</summary>
    public void 重开棋局接口() => 重开棋局返回处理(服务器往来.提交(奇遇请求.简单(重开请求码)));

    public void 重开棋局返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复) is null) return;
        当前局数 += 1;
        已下棋数 = 0;
        刷新页面数据();
    }

    protected override void FixedUpdate() =>
        this.写文本("T活动倒计时", 活动结束倒计时.文字(活动结束时间戳 - 数学工具.获取系统时间戳(), "活动已结束"));
}
