using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Awakening (module "弟子觉醒", opened with a disciple id): a disciple with awakening texts
/// activates its three entries in order with its awakening tokens (10, 20 and 20). The activated
/// count and the tokens are read from the server (255/165); an activation (255/166) carries no
/// values, so the count goes up and the tokens down on the client.
/// </summary>
public sealed class 弟子觉醒C : UI基类
{
    public const string 模块名 = "弟子觉醒";
    public const byte 读取子码 = 165;
    public const byte 觉醒子码 = 166;

    /// <summary>The tokens entry 0, 1 and 2 cost.</summary>
    public static readonly IReadOnlyList<int> 觉醒令需求 = [10, 20, 20];

    /// <summary>The disciple given to <see cref="初始化"/>; -1 whenever the screen is shown, until then.</summary>
    public int 查看弟子ID { get; private set; } = -1;

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>The disciple's awakening tokens as last read, less what was spent since.</summary>
    public int 弟子觉醒令num { get; private set; }

    protected override void OnEnable()
    {
        查看弟子ID = -1;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
        查看弟子ID = id;
        数据填充();
    }

    /// <summary>
    /// The disciple's record, its count and tokens read (255/165), its texts and the page. A
    /// disciple without awakening texts closes the screen with "该弟子还未开放觉醒!".
    /// </summary>
    public override void 数据填充()
    {
        if (查看弟子ID == -1) return;
        弟子_ = 新弟子数据C.instance?.根据唯一ID获取弟子(查看弟子ID);
        if (弟子_ is not { } d) return;
        if (!GameConfig.弟子觉醒config.ContainsKey(d.唯一ID))
        {
            关闭页面();
            养成界面写入.提示(弟子UIC.未开放觉醒提示);
            return;
        }
        弟子觉醒信息返回处理(服务器往来.提交(养成请求.弟子子码请求(读取子码, d.唯一ID)));
        执行填充(d);
        初始化页面();
    }

    /// <summary>The count into the record and the tokens; a failed read shows "弟子觉醒信息获取失败!" and keeps what is held.</summary>
    public void 弟子觉醒信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 6) is not { } r || 弟子_ is not { } d)
        {
            养成界面写入.提示("弟子觉醒信息获取失败!");
            return;
        }
        d.觉醒重数 = r.ReadU8();
        弟子觉醒令num = r.ReadI32();
    }

    /// <summary>Each entry's title and description, "已激活" or "激活" with its cost, and the tokens held.</summary>
    public void 初始化页面()
    {
        if (弟子_ is not { } d || !GameConfig.弟子觉醒config.TryGetValue(d.唯一ID, out var 行)) return;
        for (var i = 0; i < 行.词条标题.Length && i < 觉醒令需求.Count; i++)
        {
            var n = 界面写入.数字(i);
            this.写文本("词条标题" + n, 行.词条标题[i]);
            this.写文本("词条描述" + n, i < 行.词条描述.Length ? 行.词条描述[i] : "");
            var 已激活 = i < d.觉醒重数;
            this.写文本("T激活文字" + n, 已激活 ? "已激活" : "激活");
            if (!文本容器.TryGetValue("所需觉醒" + n, out var 所需)) continue;
            所需.GameObject.SetActive(!已激活);
            if (!已激活) 所需.Value = 界面写入.数字(觉醒令需求[i]);
        }
        this.写文本("现有觉醒令", "现有" + d.弟子名字 + "觉醒令:" + 界面写入.数字(弟子觉醒令num));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "激活按钮0": 激活词条方法(1); break;
            case "激活按钮1": 激活词条方法(2); break;
            case "激活按钮2": 激活词条方法(3); break;
        }
    }

    /// <summary>Only the next entry (count + 1) is sent, with tokens enough; the others are refused with their toasts.</summary>
    public void 激活词条方法(int 词条index)
    {
        if (弟子_ is not { } d) return;
        var c = d.觉醒重数;
        if (词条index == c + 1 && c < 觉醒令需求.Count && 弟子觉醒令num >= 觉醒令需求[c])
            觉醒返回处理(服务器往来.提交(养成请求.弟子子码请求(觉醒子码, d.唯一ID)));
        else if (词条index > c + 1) 养成界面写入.提示("请先激活上一个词条");
        else if (词条index == c + 1) 养成界面写入.提示("弟子觉醒令不足");
        else 养成界面写入.提示("词条已激活");
    }

    /// <summary>Success: the entry's tokens spent, the count one more, the page drawn again. Anything else: "激活失败!".</summary>
    public void 觉醒返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复) is null || 弟子_ is not { } d || d.觉醒重数 >= 觉醒令需求.Count)
        {
            养成界面写入.提示("激活失败!");
            return;
        }
        养成界面写入.提示("激活成功!");
        弟子觉醒令num -= 觉醒令需求[d.觉醒重数];
        d.觉醒重数++;
        初始化页面();
    }
}
