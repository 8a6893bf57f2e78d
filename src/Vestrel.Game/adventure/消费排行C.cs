using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The spending ranking (hub tab "消费排行"): the player's spending figure of the period with the
/// estimated 灵玉 and Tavrin点 rebate (255/119), and on demand the ranking around the player
/// (255/120); on the day after the event the end notice and the final ranking.
/// </summary>
public sealed partial class 消费排行C : UI基类
{
    public const string 模块名 = "消费排行";
    public const byte 读取子码 = 119;
    public const byte 排行子码 = 120;

    /// <summary>Real seconds between two accepted refresh taps.</summary>
    public const float 刷新间隔 = 2f;

    public int 本期消费金额 { get; private set; }
    public long 活动结束时间戳 { get; private set; }

    /// <summary>The player's place, 0 first.</summary>
    public int 自己的排行榜排名 { get; private set; }

    public List<消费排行Data> 在我之前List { get; private set; } = [];
    public List<消费排行Data> 在我之后List { get; private set; } = [];
    public float 上次刷新时间 { get; private set; } = -2f;
    public int 返还灵玉 { get; private set; }
    public int 返还Tavrin点 { get; private set; }

    /// <summary>The estimated rebates of a spending figure: Tavrin点 and 灵玉, in single precision, truncated.</summary>
    public static (int Tavrin点, int 灵玉) 预计返还(int 金额)
    {
        var a = (float)金额;
        var 系数 = 金额 >= 100000 ? 0.3f : 金额 >= 50000 ? 0.22f : 金额 >= 20000 ? 0.17f : 金额 >= 5000 ? 0.1f : 0f;
        return ((int)(a * 0.1f), (int)(a * 系数));
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
        if (活动工具C.昨天是否有消费排行活动) this.显示面板("活动结束提示页面", true);
    }

    /// <summary>255/119 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps the figures.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.子码(读取子码), 13, "资源获取失败!") is not { } r) return;
        本期消费金额 = r.ReadI32();
        活动结束时间戳 = r.ReadI64();
    }

    public void 刷新页面数据()
    {
        this.写文本("T累计消费元宝", 界面写入.数字(本期消费金额));
        (返还Tavrin点, 返还灵玉) = 预计返还(本期消费金额);
        this.写文本("T预计返还Tavrin点", 界面写入.数字(返还Tavrin点));
        this.写文本("T预计返还灵玉", 界面写入.数字(返还灵玉));
    }

    /// <summary>The ranking read, then its page (the final one on the day after the event), built also when the read failed.</summary>
    public void 查询排行榜方法()
    {
        查询排行榜返回处理(服务器往来.提交(奇遇请求.子码(排行子码)));
        if (活动工具C.昨天是否有消费排行活动) 初始化活动结束排行榜页面();
        else 初始化排行榜页面();
    }

    /// <summary>A whole status-1 reply replaces both lists; no reply is "查询排行榜失败!"; anything else keeps them.</summary>
    public void 查询排行榜返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            养成界面写入.提示("查询排行榜失败!");
            return;
        }
        if (服务器往来.成功回复(回复, 3) is not { } r) return;
        int 排名 = r.ReadU8();
        var 之前 = new List<消费排行Data>();
        var 之后 = new List<消费排行Data>();
        int n = r.ReadU8();
        for (var i = 0; i < n; i++) 之前.Add(读一人(r, r.ReadU8()));
        if (!活动工具C.昨天是否有消费排行活动)
        {
            int m = r.ReadU8();
            for (var k = 0; k < m; k++) 之后.Add(读一人(r, 排名 + 2 + k));
        }
        if (r.Failed) return;
        自己的排行榜排名 = 排名;
        在我之前List = 之前;
        在我之后List = 之后;
    }

    public void 初始化排行榜页面()
    {
        if (准备排行榜() is not { } 父) return;
        foreach (var 人 in 在我之前List) 加一行(父, 人, "消费:");
        if (自己的排行榜排名 > 9) return;
        加一行(父, new 消费排行Data(自己的排行榜排名 + 1, 资源管理器.门派名字, 本期消费金额,
            [资源管理器.相貌性别, 资源管理器.脸型序号, 资源管理器.眼睛序号, 资源管理器.眉毛序号, 资源管理器.头发序号, 资源管理器.鼻子序号, 资源管理器.嘴巴序号, 资源管理器.胡子序号]), "消费:");
        foreach (var 人 in 在我之后List) 加一行(父, 人, "消费:");
    }

    public void 初始化活动结束排行榜页面()
    {
        if (准备排行榜() is not { } 父) return;
        foreach (var 人 in 在我之前List) 加一行(父, 人, "积分:");
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "排行榜按钮":
                查询排行榜方法();
                break;
            case "刷新排名按钮":
                var 现在 = (float)Time.RealtimeSinceStartup;
                if (现在 - 上次刷新时间 < 刷新间隔) 养成界面写入.提示("宗主,点太快会伤及屏幕哦");
                else
                {
                    上次刷新时间 = 现在;
                    查询排行榜方法();
                }
                break;
            case "查看活动说明按钮":
                this.显示面板("活动说明详情", true);
                break;
            case "关闭活动说明详情按钮":
                this.显示面板("活动说明详情", false);
                break;
            case "查看奖励按钮":
                this.显示面板("查看奖励页面", true);
                break;
            case "关闭查看奖励页面":
                this.显示面板("查看奖励页面", false);
                break;
            case "关闭排行榜按钮":
                this.显示面板("排行榜页面", false);
                break;
            case "确认活动结束按钮":
                this.显示面板("活动结束提示页面", false);
                break;
        }
    }

    /// <summary>The countdown and the refresh lock, at every fixed step.</summary>
    protected override void FixedUpdate()
    {
        this.写文本("T活动结束时间", 活动结束倒计时.文字(活动结束时间戳 - 数学工具.获取系统时间戳(), "活动已结束,奖励通过传音发放"));
        var e = (float)Time.RealtimeSinceStartup - 上次刷新时间;
        var 锁 = e < 刷新间隔;
        this.写文本("T刷新文字", 锁 ? 界面写入.数字((int)(3f - e)) : "刷新");
        this.显示面板("刷新遮罩", 锁);
    }

    private static 消费排行Data 读一人(ByteReader r, int 排名)
    {
        var 名 = r.ReadStringU8Length();
        var 金额 = r.ReadI32();
        var 脸 = new int[8];
        for (var i = 0; i < 脸.Length; i++) 脸[i] = r.ReadU8();
        return new 消费排行Data(排名, 名, 金额, 脸);
    }

    private GameObject? 准备排行榜()
    {
        this.显示面板("排行榜页面", true);
        if (面板容器.GetValueOrDefault("排行榜父物体") is not { } 父) return null;
        UITool.清空子物体(父);
        return 父;
    }

    private void 加一行(GameObject 父, 消费排行Data 人, string 前缀)
    {
        if (面板容器.GetValueOrDefault("排行榜Prefab") is not { } 模板 || 可复制模板.复制(模板, 父) is not { } 行) return;
        界面写入.写子文本(行, "排名", 界面写入.数字(人.玩家排名));
        界面写入.写子文本(行, "门派名字", 人.玩家名字);
        界面写入.写子文本(行, "消费金额", 前缀 + 界面写入.数字(人.消费金额));
        var 脸 = 人.头像数据;
        行.FindDeep("玩家头像")?.GetComponent<玩家头像C>()?.设置头像数据(脸[0], 脸[1], 脸[2], 脸[3], 脸[4], 脸[5], 脸[6], 脸[7]);
        行.SetActive(true);
    }
}
