/*
 * Turns a click on a draw button into a paid draw and a list of what it granted. 抽 checks the
 * balance, takes the price, clears the old results, lets 抽卡Model draw and then reads the results
 * back through 显示抽卡获得. The screen itself holds just today's featured ids, which it hands to the
 * model with each draw. Opening it refreshes those ids and sends off result lines that are still
 * on display.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The local tavern over <see cref="抽卡Model"/>: one or ten draws paid in 元宝, the featured
/// disciples on activity days, and one pooled result line per activity soul batch, new disciple and
/// soul batch of the last draw.
/// </summary>
public sealed class 酒馆UIBaseNew : UIBase
{
    public const string 界面名 = "酒馆UI";
    public const string 一次按钮 = "BTN_寻侠一次";
    public const string 十次按钮 = "BTN_寻侠十次";
    public const string 元宝不足 = "您的元宝不足";

    public GameObject? 酒馆活动;
    public Text[] text活动弟子array = [];
    public GameObject? 获得显示父物体;
    public GameObject? text酒馆获得;
    public List<int> 当前活动弟子id = [];

    public override void 初始化()
    {
        刷新活动页显示();
        判断是否有物体发送回收();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 一次按钮: OnClickBTN_寻侠一次(); break;
            case 十次按钮: OnClickBTN_寻侠十次(); break;
        }
        base.点击按钮(btn);
    }

    public void OnClickBTN_寻侠一次() => 抽(1);

    public void OnClickBTN_寻侠十次() => 抽(10);

    private void 抽(int 次)
    {
        if (抽卡Model.instance is not { } 卡) return;
        if (!卡.判断元宝是否满足抽卡要求(次))
        {
            UIManager.instance?.弹窗提示(元宝不足, false);
            return;
        }
        // The same product as in the balance check, so ten draws cost 10 × 300 = 3000.
        本地钱袋.消耗元宝(卡.抽卡一次金额 * 次);
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
        // The model adds to its result collections, so they must be emptied before the draw; the
        // ten draws of one click then add up to one result.
        卡.清除该次抽卡列表();
        刷新活动页显示();
        if (次 == 1) 卡.抽卡一次(当前活动弟子id);
        else 卡.抽卡十次(当前活动弟子id);
        显示抽卡获得();
    }

    public void 刷新活动页显示()
    {
        var 卡 = 抽卡Model.instance;
        if (卡 is not null && 卡.判断今日是否活动日(数学工具.设备时钟()))
        {
            酒馆活动?.SetActive(true);
            刷新活动人物();
            return;
        }
        酒馆活动?.SetActive(false);
    }

    /// <summary>Today's featured disciples: an empty list on an activity day without any.</summary>
    public void 刷新活动人物()
    {
        var 今日 = 抽卡Model.instance?.get今天的活动弟子idList();
        当前活动弟子id = 今日 ?? [];
        显示活动弟子(今日);
    }

    public void 显示活动弟子(List<int>? 列表)
    {
        // Walks the labels rather than the ids, so a spare label is hidden: one id on a Monday
        // fills label 0 and hides label 1, and a null list hides both.
        for (var k = 0; k < text活动弟子array.Length; k++)
        {
            var 字 = text活动弟子array[k];
            var 有 = 列表 is not null && k < 列表.Count;
            字.GameObject.SetActive(有);
            if (有) 字.Value = 弟子Model.get弟子Data(列表![k]).名字 ?? "";
        }
    }

    public void 判断是否有物体发送回收()
    {
        if (获得显示父物体 is { ChildCount: > 0 }) NotificationCenter.DefaultCenter.PostNotification(this, text酒馆获得C.回收通知);
    }

    public void 显示抽卡获得()
    {
        判断是否有物体发送回收();
        var 卡 = 抽卡Model.instance;
        if (卡 is null) return;
        // The two soul dictionaries are separate, so a featured disciple that is also drawn while
        // owned gets two lines.
        foreach (var (id, 数) in 卡.返回活动魂魄Dic()) 加行("获得魂魄:" + 名品(id) + 文(数) + "个（活动）");
        foreach (var id in 卡.返回抽中弟子id()) 加行("获得弟子:" + 名品(id));
        foreach (var (id, 数) in 卡.返回抽中魂魄Dic()) 加行("获得魂魄:" + 名品(id) + 文(数) + "个");
    }

    private static string 名品(int id)
    {
        var d = 弟子Model.get弟子Data(id);
        return d.名字 + "(" + d.品质.文字() + ")";
    }

    private void 加行(string 文本)
    {
        // Without a parent or a pooled object the line is dropped, but the grant already stands in
        // the model.
        if (获得显示父物体 is null || poolMgr.instance?.获取物体对象(text酒馆获得C.池号) is not { } 行) return;
        行.SetParent(获得显示父物体);
        行.SetActive(true);
        行.SetAsLastSibling();
        行.GetComponent<text酒馆获得C>()?.显示获得(文本);
    }

    private static string 文(int v) => v.ToString(CultureInfo.InvariantCulture);
}
