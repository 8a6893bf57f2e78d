using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Cumulative sponsorship tiers (hub tab "累计赞助"): the tiers of list source 4402, each claimed
/// once (255/126) when the event's sponsorship total has reached its amount. The tiers, the total
/// and the end are read afresh on every showing.
/// </summary>
public sealed class 累计赞助C : UI基类
{
    public const string 模块名 = "累计赞助";
    public const byte 领取子码 = 126;
    public const string 列表名 = "活动列表";

    /// <summary>The event's end, server seconds; written by the tier list's reply.</summary>
    public static long 活动结束时间戳 => 累计赞助状态.活动结束时间戳;

    /// <summary>灵石 sponsored during the event; written by the tier list's reply.</summary>
    public static int 当前赞助元宝 => 累计赞助状态.当前赞助元宝;

    /// <summary>The row whose button was pressed last.</summary>
    public 累计充值活动数据.运行data_? 活动Data { get; private set; }

    public 翻页型列表基类? 活动列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        GameMainData.instance?.累计赞助活动初始化数据();
        初始化面板();
    }

    public void 初始化面板() => this.写文本("T累计赞助", "累计赞助:" + 界面写入.数字(当前赞助元宝));

    /// <summary>"操作0" of a row claims its tier, "操作1" shows its rewards.</summary>
    public override void 操作数据源单行(int index, int op)
    {
        列表选中唯一ID = index;
        if (op is not (0 or 1) || GameMainData.instance?.获取单行数据(累计充值活动数据.编号, index) is not 累计充值活动数据.运行data_ 行) return;
        活动Data = 行;
        if (op == 0) 领取累赞奖励();
        else 查看奖励详情();
    }

    public void 领取累赞奖励()
    {
        if (活动Data is not { } 行) return;
        if (行.领取情况 > 0) 养成界面写入.提示("该奖励已经领取啦！");
        else if (当前赞助元宝 >= 行.档位金额) 领取档位奖励接口();
        else 养成界面写入.提示("未到达赞助目标，无法领取");
    }

    public void 领取档位奖励接口()
    {
        if (活动Data is not { } 行) return;
        领取档位奖励返回处理(服务器往来.提交(请求构造.新子码请求(领取子码, 12).WriteU8((byte)行.档位).WriteU8(0).ToArray()));
    }

    /// <summary>
    /// Status 1 with its whole reward list: the toast, the tier claimed, the rewards through the
    /// pop-up, the page redrawn. No reply, or a list cut short: "领取档位奖励失败"; another status nothing.
    /// </summary>
    public void 领取档位奖励返回处理(byte[]? 回复)
    {
        if (奇遇请求.奖励列表(回复, "领取档位奖励失败") is not { } 奖励) return;
        养成界面写入.提示("领取档位奖励成功");
        if (活动Data is { } 行) 行.领取情况 = 1;
        UIManager.instance?.通用奖励弹出(奖励);
        活动列表?.刷新页面();
        初始化面板();
    }

    /// <summary>The preview of the tier's rewards, in order; equipment and art icons open their details.</summary>
    public void 查看奖励详情()
    {
        if (活动Data is not { } 行) return;
        this.显示面板("展示奖励页面", true);
        if (面板容器.GetValueOrDefault("道具奖励父物体") is not { } 父) return;
        UITool.清空子物体(父);
        if (面板容器.GetValueOrDefault("道具Prefab") is not { } 模板) return;
        foreach (var r in 行.奖励list)
        {
            if (可复制模板.复制(模板, 父) is not { } 条) continue;
            var 奖名 = 奖励Data.根据类型id获取name(r.奖励类型, r.奖励id, r.奖励num);
            if (条.GetChild(1)?.GetComponent<Text>() is { } 名) 名.Value = 奖名;
            界面写入.写子文本(条, "奖励数量", r.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 界面写入.数字(r.奖励num));
            if (条.GetChild(0)?.GetComponent<查看物品详情>() is { } 钩)
            {
                钩.名字 = 奖名;
                if (r.奖励类型 == (int)奖励类型.装备) (钩.类型, 钩.ID) = (0, r.奖励id);
                else if (r.奖励类型 == (int)奖励类型.武功) (钩.类型, 钩.ID) = (1, r.奖励id);
            }
            条.SetActive(true);
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "查看累计赞助活动规则":
                this.显示面板("累计赞助活动规则说明", true);
                break;
            case "关闭累计赞助活动规则按钮":
                this.显示面板("累计赞助活动规则说明", false);
                break;
            case "关闭奖励预览按钮":
                this.显示面板("展示奖励页面", false);
                break;
        }
    }

    protected override void FixedUpdate() =>
        this.写文本("T活动结束时间", 活动结束倒计时.文字(活动结束时间戳 - 数学工具.获取系统时间戳(), "活动已结束"));
}
