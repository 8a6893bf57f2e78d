using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Boat trips (hub tab "行舟"): a chosen 甲 disciple takes the boat out (253) and brings back
/// souls the server chooses, shown when the boat animation has ended. The first trip of a day is
/// free, later ones cost a boat token (item 28), the VIP level limits the trips, and a daily video
/// adds one free trip. The trip state (252) is read on every showing; the chosen disciple is kept
/// on the device per account.
/// </summary>
public sealed class 行舟C : UI基类
{
    public const string 模块名 = "行舟";
    public const byte 读取请求码 = 252;
    public const byte 行舟请求码 = 253;
    public const int 行舟令 = 28;
    public const int 广告位 = 6;
    public const int 行舟任务 = 7;
    public const string 动画结束通知 = "行舟动画结束";
    public const string 存档键后缀 = "行舟弟子id";

    public int 今日已行舟次数 { get; private set; }
    public int 广告行舟增加次数 { get; private set; }

    /// <summary>1 once today's video trip was made.</summary>
    public int 广告行舟情况 { get; private set; }

    /// <summary>The disciple chosen for the trip; 0 none.</summary>
    public int 当前选择弟子id { get; private set; }

    public int 获得魂魄弟子id { get; private set; }
    public int 获得魂魄数量 { get; private set; }

    /// <summary>The save key of the chosen disciple: the player key's text + "行舟弟子id".</summary>
    public static string 存档键 => 存档控制器.Instance.当前角色.发送账号 + 存档键后缀;

    /// <summary>Trips a day by VIP level, before the video's extra trip.</summary>
    public static int 基础次数上限(int vip) => vip switch
    {
        <= 2 => 2,
        3 => 3,
        _ => 4 * vip - 9,
    };

    public int get行舟次数上限() => 基础次数上限(资源管理器.Vip等级) + 广告行舟增加次数;

    /// <summary>The video trip is there and unused.</summary>
    private bool 有广告次数 => 广告行舟增加次数 > 0 && 广告行舟情况 <= 0;

    private bool 免费 => 今日已行舟次数 == 0 || 有广告次数;

    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 动画结束通知);
        base.OnEnable();
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 动画结束通知);

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>252 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps the counters.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 4, "资源获取失败!") is not { } r) return;
        今日已行舟次数 = r.ReadU8();
        广告行舟增加次数 = r.ReadU8();
        广告行舟情况 = r.ReadU8();
    }

    public void 刷新页面数据()
    {
        var 存储 = 存档控制器.存储;
        if (存储.Has(存档键)) 当前选择弟子id = 存储.GetInt(存档键);
        if (当前选择弟子id > 0)
        {
            this.写文本("T选择弟子名字", 名字(当前选择弟子id));
            this.写文本("T目标魂魄名字", 名字(GameConfig.get行舟魂魄id(界面写入.数字(当前选择弟子id))));
        }
        else
        {
            this.写文本("T选择弟子名字", "");
            this.写文本("T目标魂魄名字", "");
        }
        this.写文本("T行舟次数", 界面写入.数字(今日已行舟次数 + 广告行舟情况) + "/" + 界面写入.数字(get行舟次数上限()));
        this.写文本("T行舟令数量", 界面写入.数字(背包config.获取道具数量(行舟令)));
        this.写文本("T行舟文字", 免费 ? "行舟(免费)" : "行舟");
        this.显示按钮("广告增加免费次数按钮", 广告行舟增加次数 <= 0 && !GameConfig.送审包);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "换子弟按钮":
                this.显示面板("换弟子页面", true);
                break;
            case "行舟按钮":
                行舟方法();
                break;
            case "确认结果按钮":
                this.显示面板("行舟结果页面", false);
                break;
            case "关闭换弟子页面":
                this.显示面板("换弟子页面", false);
                break;
            case "广告增加免费次数按钮":
                if (广告行舟增加次数 > 0) 养成界面写入.提示("今日次数已增加");
                else 奖励C.调用奖励(广告看完返回, 广告位, null);
                break;
        }
    }

    /// <summary>A row of the disciple list: the 甲 disciple at that position is chosen.</summary>
    public override void 操作数据源单行(int id, int 操作)
    {
        列表选中唯一ID = id;
        if (新弟子数据C.instance?.根据ID获取甲弟子(id) is { } 弟子) 选择行舟弟子方法(弟子.唯一ID);
    }

    /// <summary>Chooses and remembers the disciple.</summary>
    public void 选择行舟弟子方法(int id)
    {
        当前选择弟子id = id;
        存档控制器.存储.SetInt(存档键, id);
        存档控制器.存储.Save();
        this.显示面板("换弟子页面", false);
        刷新页面数据();
    }

    /// <summary>A disciple, a trip left today, and a token unless the trip is free; then the daily task and the trip.</summary>
    public void 行舟方法()
    {
        if (当前选择弟子id <= 0) 养成界面写入.提示("请选择行舟弟子");
        else if (今日已行舟次数 + 广告行舟情况 >= get行舟次数上限()) 养成界面写入.提示("今日行舟次数已达上限");
        else if (!免费 && 背包config.获取道具数量(行舟令) <= 0) 养成界面写入.提示("行舟令不足");
        else
        {
            每日任务Data.做任务(行舟任务);
            行舟接口();
        }
    }

    /// <summary>
    /// 253, the boat button hidden meanwhile. Status 1 with its whole reply: the souls kept for the
    /// result, the token count, the boat animation, the trip counted. No reply is "行舟失败!"; a
    /// failed or short reply changes nothing; either way the boat button comes back.
    /// </summary>
    public void 行舟接口()
    {
        this.显示按钮("行舟按钮", false);
        var 回复 = 服务器往来.提交(请求构造.新请求(行舟请求码, 12).WriteI16((short)当前选择弟子id).WriteU8(0).ToArray());
        if (服务器往来.成功回复(回复, 9) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("行舟失败!");
            this.显示按钮("行舟按钮", true);
            return;
        }
        获得魂魄弟子id = r.ReadI16();
        获得魂魄数量 = r.ReadI16();
        背包config.修改物品数量(行舟令, r.ReadI32());
        播放行舟动画();
        if (有广告次数) 广告行舟情况 = 1;
        else 今日已行舟次数 += 1;
    }

    public void 播放行舟动画()
    {
        if (面板容器.TryGetValue("船", out var 船)) 船.GetComponent<Animator>()?.SetTrigger("move");
    }

    /// <summary>The boat is back: the result, the souls into the roster, the redraw, the boat button again.</summary>
    public void 行舟动画结束(Notification n)
    {
        this.显示面板("行舟结果页面", true);
        this.写文本("奖励内容", 名字(获得魂魄弟子id) + "魂魄 数量:" + 界面写入.数字(获得魂魄数量));
        新弟子数据C.instance?.增加弟子魂魄(获得魂魄弟子id, 获得魂魄数量);
        刷新页面数据();
        this.显示按钮("行舟按钮", true);
    }

    public void 广告看完返回() => 奖励C.看完广告接口(广告位, 0, 广告确认接口返回, 0, 0);

    /// <summary>A granted video trip: the VIP level and advert points, then the trip state read again.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        if (!奇遇请求.广告奖励(回复)) return;
        向服务器读取资源信息();
        刷新页面数据();
    }

    private static string 名字(int 弟子id) => GameConfig.弟子config.TryGetValue(弟子id, out var 元) ? 元.名字 : "";
}
