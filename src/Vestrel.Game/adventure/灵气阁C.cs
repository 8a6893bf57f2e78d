using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The spirit pavilion (hub tab "灵气阁"): six spirit-pearl goods of list source 4403, each bought
/// once for 灵石 or 灵珠碎片 (255/161); the offer is refreshed (255/162) for free when its time has
/// come, else with a 灵气阁刷新令 or 20 灵石, as the server decides.
/// </summary>
public sealed class 灵气阁C : UI基类
{
    public const string 模块名 = "灵气阁";
    public const byte 购买子码 = 161;
    public const byte 刷新子码 = 162;
    public const int 灵珠碎片 = 198;
    public const int 刷新令 = 199;
    public const string 列表名 = "灵气商品列表";

    /// <summary>When a refresh becomes free, server seconds; written by the goods list's reply.</summary>
    public static long 下次免费刷新时间戳 => 灵气阁状态.下次免费刷新时间戳;

    /// <summary>Until the first fill has loaded the goods.</summary>
    public bool 读取服务器信息中 { get; private set; } = true;

    public int 灵气阁刷新价格 { get; } = 20;

    /// <summary>The good of the purchase in flight.</summary>
    public 灵气阁数据.运行data_? 灵气阁Data { get; private set; }

    public 翻页型列表基类? 灵气商品列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        GameMainData.instance?.灵气阁初始化数据();
        初始化页面();
        读取服务器信息中 = false;
    }

    public void 初始化页面() => this.写文本("T剩余灵珠碎片", "剩余灵珠碎片:" + 界面写入.数字(背包config.获取道具数量(灵珠碎片)));

    public override void 操作数据源单行(int ID, int 操作序号)
    {
        列表选中唯一ID = ID;
        日志.Debug("灵气阁 操作 " + 界面写入.数字(ID) + " " + 界面写入.数字(操作序号));
        if (操作序号 != 0 || GameMainData.instance?.获取单行数据(灵气阁数据.编号, ID) is not 灵气阁数据.运行data_ 行) return;
        灵气阁Data = 行;
        购买灵气阁商品();
    }

    public void 购买灵气阁商品()
    {
        if (灵气阁Data is not { } 行) return;
        if (行.购买情况 == 1) 养成界面写入.提示("已购买！无法重复购买");
        else if (行.货币类型 != 0)
        {
            if (背包config.获取道具数量(灵珠碎片) >= 行.售价) 购买灵气阁商品接口();
            else 养成界面写入.提示("灵珠碎片不足");
        }
        else if (资源管理器.判断金叶子与元宝是否满足(行.售价)) 购买灵气阁商品接口();
        else 养成界面写入.提示("灵石不足");
    }

    public void 购买灵气阁商品接口()
    {
        if (灵气阁Data is not { } 行) return;
        购买灵气阁商品返回处理(服务器往来.提交(请求构造.新子码请求(购买子码, 12).WriteU8((byte)行.序号).WriteU8(0).ToArray()));
    }

    /// <summary>Status 1 with its whole reply: the good through the pop-up, the totals, the fragments, the goods reloaded and redrawn; else "购买失败".</summary>
    public void 购买灵气阁商品返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 20) is not { } r)
        {
            养成界面写入.提示("购买失败");
            return;
        }
        var 行 = new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI32());
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 碎片 = r.ReadI32();
        养成界面写入.提示("购买成功");
        UIManager.instance?.通用奖励弹出([行]);
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        背包config.修改物品数量(灵珠碎片, 碎片);
        GameMainData.instance?.灵气阁初始化数据();
        // The bought good's row shows it bought at once, as after a refresh.
        灵气商品列表?.刷新页面();
        初始化页面();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "刷新灵珠按钮") 刷新灵气阁方法();
    }

    /// <summary>Sent when the refresh is free, a refresh token is held or 灵石 and 灵玉 cover the price.</summary>
    public void 刷新灵气阁方法()
    {
        if (下次免费刷新时间戳 - 数学工具.获取系统时间戳() <= 0 || 背包config.获取道具数量(刷新令) >= 1 || 资源管理器.判断金叶子与元宝是否满足(灵气阁刷新价格))
            刷新灵气阁接口();
        else 养成界面写入.提示("灵石不足，无法刷新");
    }

    public void 刷新灵气阁接口() => 刷新灵气阁返回处理(服务器往来.提交(奇遇请求.子码(刷新子码)));

    /// <summary>Status 1 with its whole reply: the totals, the tokens, the goods reloaded and redrawn; else "刷新失败".</summary>
    public void 刷新灵气阁返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 13) is not { } r)
        {
            养成界面写入.提示("刷新失败");
            return;
        }
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 令 = r.ReadI32();
        养成界面写入.提示("刷新成功");
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        背包config.修改物品数量(刷新令, 令);
        GameMainData.instance?.灵气阁初始化数据();
        灵气商品列表?.刷新页面();
        初始化页面();
    }

    protected override void FixedUpdate()
    {
        if (读取服务器信息中) return;
        var s = 下次免费刷新时间戳 - 数学工具.获取系统时间戳();
        this.写文本("T刷新免费倒计时", s <= 0
            ? "本次刷新免费"
            : 界面写入.数字(s / 3600) + "小时" + 界面写入.数字(s % 3600 / 60) + "分" + 界面写入.数字(s % 60) + "秒后可免费刷新");
    }
}
