using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The monthly sign-in screen (module "签到"): thirty day slots, today's sign-in, the make-up of
/// a missed day with its confirmation, five cumulative boxes with their preview and the bar.
/// </summary>
public sealed class 签到UI : UI基类
{
    public const string 模块名 = "签到";
    public const int 天数 = 30;

    public override void 初始化(int id)
    {
    }

    /// <summary>Draws today's month; when today's state could not be read (its read says so), no day, box, bar, count or button is drawn.</summary>
    public override void 数据填充()
    {
        var 读到 = 签到数据.今日已拉取 || 签到数据.拉取签到服务器数据();
        显示月历(读到);
        if (!读到) return;
        var 第几日 = 签到数据.签到第几日;
        var 今日已签 = 签到数据.今日签到情况 == 1;
        for (var i = 0; i < 天数; i++)
        {
            if (!图容器.TryGetValue("sign_inday" + i.ToString(CultureInfo.InvariantCulture), out var 图)) continue;
            int 图号;
            bool c0, c1;
            if (i < 第几日)
            {
                var 已签 = 签到数据.前日情况(i) == 1;
                图号 = 已签 ? 0 : 2;
                c0 = !已签;
                c1 = !已签 && 今日已签 && i == 签到数据.补签日;
            }
            else if (i == 第几日)
            {
                图号 = 今日已签 ? 0 : 1;
                c0 = c1 = !今日已签;
            }
            else
            {
                图号 = 1;
                c0 = true;
                c1 = false;
            }
            图.Sprite = "已签到[" + 图号.ToString(CultureInfo.InvariantCulture) + "]";
            图.GameObject.GetChild(0)?.SetActive(c0);
            图.GameObject.GetChild(1)?.SetActive(c1);
        }

        显示按钮("签到按钮", !今日已签);
        显示按钮("补签按钮", 今日已签 && !签到数据.无需补签);

        for (var k = 1; k <= 5; k++)
            if (图容器.TryGetValue("累计宝箱" + k.ToString(CultureInfo.InvariantCulture), out var 箱))
                箱.Sprite = "宝箱" + k.ToString(CultureInfo.InvariantCulture) + "图[" + (签到数据.累计宝箱情况[k - 1] == 1 ? "2" : "0") + "]";

        if (Slider容器.TryGetValue("累计宝箱进度", out var 进度)) 进度.Value = 签到数据.宝箱进度值();
        if (文本容器.TryGetValue("T累计签到次数", out var 次数))
            次数.Value = "已累计签到" + 签到数据.累计签到次数.ToString(CultureInfo.InvariantCulture) + "次";
    }

    /// <summary>Shows or hides everything the month's state is drawn with; the buttons are set by the refill when shown.</summary>
    private void 显示月历(bool 显示)
    {
        for (var i = 0; i < 天数; i++)
            if (图容器.TryGetValue("sign_inday" + i.ToString(CultureInfo.InvariantCulture), out var 图)) 图.GameObject.SetActive(显示);
        for (var k = 1; k <= 5; k++)
            if (图容器.TryGetValue("累计宝箱" + k.ToString(CultureInfo.InvariantCulture), out var 箱)) 箱.GameObject.SetActive(显示);
        if (Slider容器.TryGetValue("累计宝箱进度", out var 进度)) 进度.GameObject.SetActive(显示);
        if (文本容器.TryGetValue("T累计签到次数", out var 次数)) 次数.GameObject.SetActive(显示);
        if (显示) return;
        显示按钮("签到按钮", false);
        显示按钮("补签按钮", false);
    }

    private void 显示按钮(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 按钮) && 按钮 is not null) 按钮.GameObject.SetActive(显示);
    }


    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "签到按钮":
                if (签到数据.签到())
                {
                    数据填充();
                    主页面红点.刷新界面红点(true);
                }
                break;
            case "补签按钮":
                if (签到数据.无需补签) UIManager.instance?.弹窗提示("没有需要补签的日期", false);
                else this.设面板("确认补签页面", true);
                break;
            case "取消补签按钮":
                this.设面板("确认补签页面", false);
                break;
            case "确认补签按钮":
                if (签到数据.确认补签())
                {
                    this.设面板("确认补签页面", false);
                    数据填充();
                }
                break;
            case "关闭奖励展示页面":
                this.设面板("奖励展示页面", false);
                break;
        }
    }

    /// <summary>The preview of box k (0-4), bound to the five box images.</summary>
    public void 点击宝箱方法(int k)
    {
        this.设面板("奖励展示页面", true);
        奖励预览.填充(GameObject, 签到数据.宝箱预览(k), 奖励预览.通用名字);
    }
}
