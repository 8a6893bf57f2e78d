using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;
using static Vestrel.Game.events.每日任务Data;

namespace Vestrel.Game.events;

/// <summary>
/// The daily-task screen (module "每日任务", list source 7702): the three point totals, the task
/// list with its claim and go buttons, and the daily, weekly and monthly point boxes.
/// </summary>
public sealed class 每日任务C : UI基类
{
    public const string 模块名 = "每日任务";
    public const string 未开放提示 = UIManager.未开放提示;

    /// <summary>The daily box whose panel is open or that is being claimed.</summary>
    public int 领取宝箱序号 { get; private set; }

    /// <summary>The list row whose reward is being claimed.</summary>
    public int 操作ID { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        每日任务列表来源.拉取();
        初始化页面();
    }

    public void 初始化页面()
    {
        this.设文本("T今日积分", "今日积分:" + 今日积分.ToString(CultureInfo.InvariantCulture));
        this.设文本("T本周积分", "本周积分:" + 本周积分.ToString(CultureInfo.InvariantCulture));
        this.设文本("T本月积分", "本月积分:" + 本月积分.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < 每日宝箱配置.Count; i++)
        {
            if (!图容器.TryGetValue("每日宝箱" + i.ToString(CultureInfo.InvariantCulture), out var 图)) continue;
            var 号 = 每日宝箱领取[i] == 1 ? 2 : 今日积分 >= 每日宝箱配置[i].所需积分 ? 1 : 0;
            图.Sprite = "名山宝箱图[" + 号.ToString(CultureInfo.InvariantCulture) + "]";
        }
    }



    /// <summary>A row's buttons: operation 0 claims its reward, 1 goes where the task is done.</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        base.操作数据源单行(行, 操作);
        var 任务行 = 每日任务列表来源.行(行);
        if (任务行 is null) return;
        if (操作 == 0)
        {
            操作ID = 行;
            进行了还没有完成的任务 = true;
            if (!领取任务奖励(任务行)) return;
            初始化页面();
            NotificationCenter.DefaultCenter.PostNotification(this, "刷新页面");
        }
        else if (操作 == 1) 前往(任务行.任务ID);
    }

    /// <summary>Opens the screen of a task: the adventure hub on its tab, or the task's module; refused while the module is locked.</summary>
    public static void 前往(int 任务ID)
    {
        var 管理器 = UIManager.instance;
        if (!配置.TryGetValue(任务ID, out var 元)) return;
        var 模块 = 元.跳转UI == "奇遇" ? 元.跳转UI1 : 元.跳转UI;
        if (!Config大功能.模块配置dic.ContainsKey(模块) || !Config大功能.是否可跳转该功能(模块))
        {
            管理器?.弹窗提示(未开放提示, false);
            return;
        }
        if (元.跳转UI == "奇遇") 管理器?.OpenUI("奇遇", 元.参数);
        else 管理器?.OpenUI(元.跳转UI);
    }

    /// <summary>The preview of daily box i, bound to the five daily box images.</summary>
    public void 点击每日积分宝箱方法(int i)
    {
        if ((uint)i >= (uint)每日宝箱配置.Count) return;
        领取宝箱序号 = i;
        this.设面板("奖励展示页面", true);
        if (按钮容器.TryGetValue("领取每日奖励按钮", out var 按钮) && 按钮 is not null)
            按钮.GameObject.SetActive(每日宝箱领取[i] != 1 && 今日积分 >= 每日宝箱配置[i].所需积分);
        奖励预览.填充(GameObject, 每日宝箱配置[i].奖励, 奖励预览.表名字);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "领取每日奖励按钮":
                if (领取宝箱(宝箱周期.每日, 领取宝箱序号))
                {
                    this.设面板("奖励展示页面", false);
                    初始化页面();
                }
                break;
            case "关闭奖励展示页面":
                this.设面板("奖励展示页面", false);
                break;
        }
    }

    public void 领取每周积分宝箱(int i)
    {
        领取宝箱序号 = i;
        领取宝箱(宝箱周期.每周, i);
    }

    public void 领取每月积分宝箱(int i)
    {
        领取宝箱序号 = i;
        领取宝箱(宝箱周期.每月, i);
    }
}
