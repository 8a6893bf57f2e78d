using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The monthly-card screen (module "月卡", a tab of the adventure hub): days left, the daily
/// reward and the month's pack with their claims, the pack preview and the web-shop purchase,
/// after which the card is read again when the app comes back to the foreground.
/// </summary>
public sealed class 月卡C : UI基类
{
    public const string 模块名 = "月卡";

    private 网店回访? _网店;

    /// <summary>A shop page was opened; the state is read again on the return to the game.</summary>
    public bool 赞助中 => _网店?.赞助中 == true;

    protected override void 创建()
    {
        base.创建();
        _网店 = new 网店回访(World.Services.Lifecycle, 回到前台);
    }

    protected override void OnDestroy()
    {
        _网店?.Dispose();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 初始化页面();

    public void 初始化页面()
    {
        var 有卡 = 月卡数据.有月卡;
        this.设文本("T月卡剩余时间", 有卡 ? "月卡剩余:" + 月卡数据.月卡剩余天数.ToString(CultureInfo.InvariantCulture) + "天" : "");
        显示物体("领取每日按钮", 有卡);
        显示物体("购买按钮", !有卡);
        if (有卡)
        {
            this.设文本("T每日领取文字", 月卡数据.今日月卡奖励领取情况 == 1 ? "已领取" : "领取");
            var 已领 = 月卡数据.本月月卡礼包领取情况 == 1;
            显示物体("月卡大礼包已领取", 已领);
            显示物体("月卡大礼包红点", !已领);
        }
        else
        {
            显示物体("月卡大礼包红点", false);
            显示物体("月卡大礼包已领取", false);
        }
        this.设文本("T每日礼包内容", string.Join("\n", 月卡数据.每日奖励list.Select(r =>
            奖励名字来源.名字(r.奖励类型, r.奖励id, 0) + "*" + r.奖励num.ToString(CultureInfo.InvariantCulture))));
        画每月按钮();
    }


    private void 显示物体(string 名, bool 显示) => GameObject.FindDeep(名)?.SetActive(显示);


    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "领取每日按钮":
                if (月卡数据.领取每日()) 初始化页面();
                break;
            case "领取每月按钮":
                if (月卡数据.领取每月())
                {
                    this.设面板("奖励展示页面", false);
                    初始化页面();
                }
                break;
            case "查看月卡礼包按钮":
                查看礼包();
                break;
            case "购买按钮":
                购买();
                break;
            case "查看月卡说明按钮":
                this.设面板("月卡说明详情", true);
                break;
            case "关闭月卡说明详情按钮":
                this.设面板("月卡说明详情", false);
                break;
            case "关闭奖励展示页面":
                this.设面板("奖励展示页面", false);
                break;
        }
    }

    private void 查看礼包()
    {
        this.设面板("奖励展示页面", true);
        奖励预览.填充(GameObject, 月卡数据.月卡礼包奖励list, 奖励预览.表名字);
        画每月按钮();
    }

    /// <summary>
    /// The month's pack claim: "已领取" and off when claimed, "领取" and off without a card, on with
    /// one. The page draws it too, so a sect without a card is not shown a claim that looks open.
    /// </summary>
    private void 画每月按钮()
    {
        if (!按钮容器.TryGetValue("领取每月按钮", out var 按钮) || 按钮 is null) return;
        var 已领 = 月卡数据.本月月卡礼包领取情况 == 1;
        var 图 = 按钮.GameObject.GetComponent<Vestrel.Engine.UI.Image>();
        if (图 is not null) 图.Sprite = "按钮开关[" + (已领 || !月卡数据.有月卡 ? "1" : "0") + "]";
        var 字 = 按钮.GameObject.GetChild(0)?.GetComponent<Text>();
        if (字 is not null) 字.Value = 已领 ? "已领取" : "领取";
    }

    /// <summary>Opens the card's web shop in the desktop's browser (http or https only, one argument, no shell).</summary>
    private void 购买() => _网店?.打开(World, 月卡数据.商店链接名);

    /// <summary>Back from the shop: the card is read again and the page drawn.</summary>
    private void 回到前台()
    {
        月卡数据.向服务器读取资源();
        初始化页面();
    }
}
