using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The advert-point shop (hub tab "侠义商店"): the offers of list source 4401, each exchanged for
/// advert points (255/85) into one piece of its item. The offers and the balance are reloaded on
/// every showing.
/// </summary>
public sealed class 广告点商城C : UI基类
{
    public const string 模块名 = "侠义商店";
    public const byte 兑换子码 = 85;
    public const string 列表名 = "商城列表";

    /// <summary>The offer of the exchange in flight.</summary>
    public 广告点商城数据.运行data_? 商品Data { get; private set; }

    public 翻页型列表基类? 商城列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        GameMainData.instance?.广告商城列表初始化数据();
        初始化面板();
    }

    public void 初始化面板() => this.写文本("T商店积分", "剩余Tavrin点:" + 界面写入.数字(资源管理器.广告积分));

    /// <summary>Operation 0 of a row exchanges that offer.</summary>
    public override void 操作数据源单行(int ID, int 操作序号)
    {
        列表选中唯一ID = ID;
        日志.Debug("侠义商店 操作 " + 界面写入.数字(ID) + " " + 界面写入.数字(操作序号));
        if (操作序号 != 0 || GameMainData.instance?.获取单行数据(广告点商城数据.编号, ID) is not 广告点商城数据.运行data_ 行) return;
        商品Data = 行;
        兑换商品();
    }

    /// <summary>Refused with no exchange left or too few points; otherwise sent.</summary>
    public void 兑换商品()
    {
        if (商品Data is not { } 行) return;
        if (行.剩余兑换数量 <= 0) 养成界面写入.提示("剩余兑换次数不足");
        else if (资源管理器.广告积分 >= 行.兑换积分) 兑换商品接口();
        else 养成界面写入.提示("剩余积分不足");
    }

    public void 兑换商品接口()
    {
        if (商品Data is not { } 行) return;
        兑换商品返回处理(服务器往来.提交(请求构造.新子码请求(兑换子码, 15).WriteI32(行.兑换ID).WriteU8(0).ToArray()));
    }

    /// <summary>
    /// Status 1 with the balance: the balance, the toast, the item through the reward pop-up, one
    /// exchange fewer on the row, the page redrawn. No reply: "兑换商品失败"; a failed or short reply changes nothing.
    /// </summary>
    public void 兑换商品返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("兑换商品失败");
            return;
        }
        资源管理器.广告积分 = r.ReadI32();
        养成界面写入.提示("兑换成功");
        if (商品Data is { } 行)
        {
            UIManager.instance?.通用奖励弹出([new 奖励展示Data((int)奖励类型.道具, 行.兑换ID, 1)]);
            行.剩余兑换数量 -= 1;
        }
        商城列表?.刷新页面();
        初始化面板();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "查看侠义商店规则":
                this.显示面板("侠义商店规则说明", true);
                break;
            case "关闭侠义商店详情按钮":
                this.显示面板("侠义商店规则说明", false);
                break;
        }
    }
}
