/*
 * Shows the sign-in window and passes the player's clicks to 签到管理器, which holds the slots, tiers
 * and limits. 初始化 first lets the manager restart an expired window, then redraws the button,
 * slots, count and tiers from its state. The one main button serves both signing and making up:
 * 刷新按钮 sets its label and the matching flag, and 点击按钮 reads them back to choose the action. After
 * each action the same refreshes run again.
 */
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The local sign-in screen: the 30 day slots, the signed count, the five tier buttons and one sign/make-up button.</summary>
public sealed class 签到UIBaseNew : UIBase
{
    public const string 界面名 = "签到UI";
    public const string 签到按钮 = "BTN_签到";

    /// <summary>The tint of the button when there is nothing to sign: half grey, opaque.</summary>
    public static readonly Color 灰 = new(128, 128, 128);

    public Text[] T签到数字 = [];
    public Text[] T已签显示 = [];
    public Text? T总共签到次数;
    public Button[] BTN累积奖励 = [];
    public bool 是否可签到;
    public bool 是否可补签;

    public override void 初始化()
    {
        base.初始化();
        // Must come before the refreshes: it also fills a window that has no slots yet, and they
        // draw whatever the manager holds.
        签到管理器.判断是否重置();
        刷新按钮();
        刷新签到列表();
        刷新签到次数();
        刷新累积签到();
        绑定BTN累积奖励();
    }

    /// <summary>
    /// Signing today takes precedence over making up. On day 5 with day 3 missed, the button offers
    /// 签到 first, then 补签 once today is signed, and turns grey when neither is possible.
    /// </summary>
    public void 刷新按钮()
    {
        是否可补签 = false;
        if (签到管理器.返回当前是否可签到())
        {
            是否可签到 = true;
            设按钮("签到", Color.White);
        }
        else if (签到管理器.判断是否可补签())
        {
            是否可补签 = true;
            设按钮("补签", Color.White);
        }
        else
        {
            是否可签到 = false;
            设按钮("签到", 灰);
        }
    }

    public void 刷新签到列表()
    {
        var 槽 = 签到管理器.返回是否签到数组();
        // Stops at the shortest of the three arrays, so a screen with fewer texts than slots shows
        // just the first days.
        for (var i = 0; i < 槽.Length && i < T签到数字.Length && i < T已签显示.Length; i++)
        {
            // A null slot counts as unsigned and keeps the number text it already has.
            var 签 = 槽[i] is { 是否签到: true };
            T已签显示[i].GameObject.SetActive(签);
            T签到数字[i].GameObject.SetActive(!签);
            if (!签 && 槽[i] is { } s) T签到数字[i].Value = s.次数.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void 刷新签到次数()
    {
        if (T总共签到次数 is not null) T总共签到次数.Value = 签到管理器.返回签到总次数().ToString(CultureInfo.InvariantCulture);
    }

    public void 刷新累积签到()
    {
        var 档 = 签到管理器.Get累积签到数据List();
        for (var i = 0; i < 档.Count && i < BTN累积奖励.Length; i++)
        {
            if (BTN累积奖励[i].GameObject.GetComponentInChildren<Text>() is not { } 字) continue;
            // Claimed is tested first because a claimed tier still meets its condition and would
            // otherwise read as claimable.
            字.Value = 档[i].是否领取 ? "已领取" : 档[i].是否满足条件 ? "可领取" : "未满足";
        }
    }

    public void 绑定BTN累积奖励()
    {
        for (var i = 0; i < BTN累积奖励.Length; i++)
        {
            // Each listener needs its own copy; capturing i would make every button claim the
            // index left after the loop.
            var k = i;
            // Clearing first keeps a repeated 初始化 from stacking listeners, which would run the
            // claim several times per click.
            BTN累积奖励[i].OnClick.RemoveAllListeners();
            BTN累积奖励[i].OnClick.AddListener(() => 点击领取累积奖励(k));
        }
    }

    public void 点击领取累积奖励(int index)
    {
        签到管理器.领取累积签到(index);
        刷新累积签到();
    }

    public void 签到()
    {
        签到管理器.签到();
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
    }

    public void 补签()
    {
        签到管理器.补签();
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name == 签到按钮)
        {
            // The label is part of the logic: changing the wording in 刷新按钮 without changing it
            // here stops the button from acting.
            var 字 = btn.GameObject.GetComponentInChildren<Text>()?.Value;
            if (字 == "补签" && 是否可补签) 补签();
            else if (字 == "签到" && 是否可签到) 签到();
            刷新按钮();
            刷新签到列表();
            刷新签到次数();
            刷新累积签到();
        }
        base.点击按钮(btn);
    }

    private void 设按钮(string 字, Color 色)
    {
        // Without a registered button of this name there is nothing to draw, and the flags set by
        // the caller still stand.
        if (!Dic可操控按钮.TryGetValue(签到按钮, out var 钮)) return;
        if (钮.GameObject.GetComponentInChildren<Text>() is { } 标) 标.Value = 字;
        if (钮.GetComponent<Image>() is { } 图) 图.Color = 色;
    }
}
