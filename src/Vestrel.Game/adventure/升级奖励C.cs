using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Level-up rewards (hub tab "升级奖励"): eight one-time 灵石 rewards for eight sect levels. The
/// claims are read (255/14) on every showing; a claim (255/15) returns the new 元宝 total.
/// </summary>
public sealed class 升级奖励C : UI基类
{
    public const string 模块名 = "升级奖励";
    public const byte 读取子码 = 14;
    public const byte 领取子码 = 15;
    public const string 领奖父物体 = "领奖父物体";

    /// <summary>The sect level each reward needs.</summary>
    public static readonly IReadOnlyList<int> 领取所需等级 = [3, 5, 10, 15, 20, 25, 30, 35];

    /// <summary>Per reward, 1 when claimed.</summary>
    public int[] 奖励领取情况 { get; private set; } = new int[8];

    /// <summary>The reward being claimed.</summary>
    public int 领取序号 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取升级奖励信息();
        刷新页面数据();
    }

    /// <summary>255/14 with the hub's tabs held; a status-1 reply of nine bytes replaces the claims, anything else keeps them.</summary>
    public void 向服务器读取升级奖励信息()
    {
        var 回复 = 奇遇请求.开屏读取(奇遇请求.子码(读取子码));
        if (服务器往来.成功回复(回复, 9) is not { } r) return;
        var 新 = new int[8];
        for (var i = 0; i < 新.Length; i++) 新[i] = r.ReadU8();
        奖励领取情况 = 新;
    }

    /// <summary>Unclaimed rewards show their button from their level on; claimed ones keep it, with the used sprite and "已领取".</summary>
    public void 刷新页面数据()
    {
        if (面板容器.GetValueOrDefault(领奖父物体) is not { } 父) return;
        for (var i = 0; i < 8; i++)
        {
            var 按钮 = 父.GetChild(i)?.GetChild(3);
            if (按钮 is null) continue;
            var 文字 = 按钮.GetChild(0)?.GetComponent<Text>();
            if (奖励领取情况[i] < 1)
            {
                按钮.SetActive(资源管理器.等级 >= 领取所需等级[i]);
                if (文字 is not null) 文字.Value = "领取";
            }
            else
            {
                if (按钮.GetComponent<Image>() is { } 图) 图.Sprite = 图集表项.取(World, static a => a.按钮开关, 1);
                if (文字 is not null) 文字.Value = "已领取";
            }
        }
    }

    /// <summary>The claim button of reward <paramref name="i"/> (bound in the template with its index).</summary>
    public void 领取奖励方法(int i)
    {
        if ((uint)i >= 8u) return;
        if (奖励领取情况[i] >= 1) 养成界面写入.提示("奖励已领取");
        else if (资源管理器.等级 < 领取所需等级[i]) 养成界面写入.提示("未达到要求等级，无法领取");
        else
        {
            领取序号 = i;
            领取奖励接口();
        }
    }

    public void 领取奖励接口() =>
        领取奖励返回处理(服务器往来.提交(请求构造.新子码请求(领取子码, 12).WriteU8((byte)领取序号).WriteU8(0).ToArray()));

    /// <summary>Status 1 with the 元宝 total: the toast, the claim marked, the total written, the redraw; anything else "领取失败!".</summary>
    public void 领取奖励返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r)
        {
            养成界面写入.提示("领取失败!");
            return;
        }
        var 元宝 = r.ReadI32();
        养成界面写入.提示("领取成功!");
        奖励领取情况[领取序号] = 1;
        资源管理器.更新元宝(元宝);
        刷新页面数据();
    }

    public override void 点击按钮(Button btn) => base.点击按钮(btn);
}
