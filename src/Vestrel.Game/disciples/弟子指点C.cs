using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Level-up with experience scrolls (module "弟子指点"): raises the disciple selected on the disciple
/// list by one or five levels in the local disciple model, paying with the bag's experience
/// scrolls, after the experience bar has filled (once, or five times in a row). Nothing is sent.
/// The disciple is the list's selection; its record of the same id in the local model is the one
/// shown and raised (the server roster's record is shown while the local model has none, and a
/// press then says the scrolls cannot raise it).
/// </summary>
public sealed class 弟子指点C : UI基类
{
    public const string 模块名 = "弟子指点";
    public const string 经验条 = "经验slider";
    public const float 一级时长 = 0.2f;
    public const float 五级每段时长 = 0.12f;
    /// <summary>What a press says when the selected disciple has no record in the local model, the only one the scrolls raise.</summary>
    public const string 不是山门弟子 = "该弟子不在山门中，经验卷无法提升";

    /// <summary>The bar animation's carrier: its z scale is the bar's progress.</summary>
    public GameObject? obj { get; private set; }

    protected override void Start()
    {
        base.Start();
        obj = GameObject.World.CreateObject("经验条进度", GameObject);
    }

    /// <summary>The list's selection, the scrolls held, the panels and the fill, then the bar from the texts "now经验" / "max经验".</summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        this.写文本("弟子经验卷", 界面写入.数字(背包config.拿到经验卷数量()));
        base.OnEnable();
        设置经验条(数值("now经验") / 数值("max经验"));
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        object? 记录 = 本地弟子();
        记录 ??= 弟子UIC.选中弟子();
        执行填充(记录);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "提升1级": 消耗经验卷升级(1); break;
            case "提升5级": 消耗经验卷升级(5); break;
        }
    }

    /// <summary>
    /// One or five levels when the scrolls cover the experience still missing; other counts do
    /// nothing. A disciple the local model holds no record of cannot be raised, and the player is told.
    /// </summary>
    public void 消耗经验卷升级(int 级数)
    {
        if (级数 is not (1 or 5)) return;
        if (本地弟子() is not { } d || 弟子数据C.instance is not { } 库)
        {
            养成界面写入.提示(不是山门弟子);
            return;
        }
        float now = d.now经验, max = d.max经验;
        float 可用 = 背包config.拿到经验卷数量();
        var 需要 = 级数 == 1 ? max - now : 五级所需(d.弟子等级) - now;
        if (需要 > 可用)
        {
            养成界面写入.提示("所剩经验卷不足以令" + d.弟子名字 + "升" + 界面写入.数字(级数) + "级");
            return;
        }
        var 时长 = 级数 == 1 ? 一级时长 : 五级每段时长;
        填充(经验条值(), 时长, 级数, () =>
        {
            背包config.消耗经验卷(需要);
            for (var i = 0; i < 级数; i++) 库.根据唯一ID让弟子升1级(d, 0);
            养成界面写入.提示(d.弟子名字 + "等级提升" + 界面写入.数字(级数) + "级");
            OnEnable();
        });
    }

    /// <summary>The experience of the five levels from <paramref name="等级"/> on.</summary>
    public static float 五级所需(int 等级)
    {
        float 合计 = 0;
        for (var k = 等级; k < 等级 + 5; k++) 合计 += 弟子数据C.根据等级返回当前Max_经验(k);
        return 合计;
    }

    /// <summary>Fills the bar from <paramref name="起点"/> to full, then again from empty while fills remain; then <paramref name="完成"/>.</summary>
    private void 填充(float 起点, float 时长, int 剩余, Action 完成)
    {
        if (obj is null) return;
        var 物体 = obj;
        物体.Rect.LocalScale = new Vector3(起点, 起点, 起点);
        物体.Rect.TweenScaleZ(1f, 时长).SetEase(Ease.Linear)
            .OnUpdate(() => 设置经验条(物体.Rect.LocalScale.Z))
            .OnComplete(() =>
            {
                if (剩余 <= 1)
                {
                    完成();
                    return;
                }
                设置经验条(0f);
                填充(0f, 时长, 剩余 - 1, 完成);
            });
    }

    private 弟子运行Data? 本地弟子() =>
        弟子UIC.选中弟子() is { } 选中 ? 弟子数据C.instance?.根据唯一ID获取弟子(选中.唯一ID) : null;

    private float 经验条值() => Slider容器.TryGetValue(经验条, out var s) ? s.Value : 0f;

    private void 设置经验条(float 值)
    {
        if (Slider容器.TryGetValue(经验条, out var s)) s.Value = float.IsFinite(值) ? 值 : 0f;
    }

    /// <summary>The number a bound text shows; 0 when it shows none.</summary>
    private float 数值(string 名) =>
        文本容器.TryGetValue(名, out var t) && float.TryParse(t.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
}
