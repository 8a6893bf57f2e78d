/*
 * Shows the chess formation's counts and daily window, and turns button clicks into paid moves.
 * The state lives in 烂柯棋阵管理器 and the currency in 本地钱袋; this screen only reads them, asks for
 * payment and calls for the move. 页面刷新 redraws everything after a click, while Update keeps just
 * the countdown running.
 */
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The chess formation screen: the first five moves cost 银两, later ones 元宝 (one or ten at a
/// time, ten only within the allowance); moves are made only inside the daily window and a refused
/// move says nothing.
/// </summary>
public sealed class 烂柯棋阵UI : UIBase
{
    public const string 界面名 = "烂柯棋阵UI";
    public const string 银两下棋按钮 = "BTN_银两下棋";
    public const string 下一子按钮 = "BTN_下一子";
    public const string 下十子按钮 = "BTN_下十子";
    public const string 收费父物体 = "IMG_收费父物体";

    public static int 免费下棋数 = 5;
    /// <summary>
    /// The button captions in 烂柯棋阵模板 spell out 100 and 1000 as plain text, so a new price must be
    /// changed there too.
    /// </summary>
    public static int 下一子元宝 = 100;

    public override void 初始化()
    {
        页面刷新();
        游戏日志.当前.Debug("str == " + 时间管理脚本.getNowToNextDay6AM());
    }

    public void 页面刷新()
    {
        this.设文本("TEXT_下棋次数", "次数：" + 数(烂柯棋阵管理器.下棋数) + "/" + 数(300));
        this.设文本("TEXT_下棋积分", "积分：" + 数(烂柯棋阵管理器.棋阵积分));
        this.设文本("TEXT_元宝显示", "灵石：" + 数(本地钱袋.元宝));
        this.设文本("TEXT_活动时间显示", "活动时间: " + 数(烂柯棋阵管理器.活动开始_hours) + "点到" + 数(烂柯棋阵管理器.活动结束_hours) + "点");
        this.设文本("TEXT_活动情况", 时间管理脚本.是否开始当天倒计时(烂柯棋阵管理器.活动开始_hours, 烂柯棋阵管理器.活动结束_hours) switch
        {
            0 => "活动未开始",
            1 => 时间管理脚本.getNowToDay_Hours(烂柯棋阵管理器.活动结束_hours),
            _ => "活动结束",
        });
        // With the limit at 5, counts 0 to 4 show the 银两 button; from the fifth completed move on,
        // the 元宝 group takes its place.
        var 免费 = 烂柯棋阵管理器.下棋数 < 免费下棋数;
        this.显示(银两下棋按钮, 免费);
        this.显示(收费父物体, !免费);
    }

    protected override void Update()
    {
        // Outside the window the text stays as the last 页面刷新 wrote it.
        if (时间管理脚本.是否开始当天倒计时(烂柯棋阵管理器.活动开始_hours, 烂柯棋阵管理器.活动结束_hours) == 1)
            this.设文本("TEXT_活动情况", 时间管理脚本.getNowToDay_Hours(烂柯棋阵管理器.活动结束_hours));
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 管 = 烂柯棋阵管理器.instance;
        switch (btn.GameObject.Name)
        {
            case 银两下棋按钮:
                // The second check itself takes the 银两, so the window test must stand before it;
                // otherwise a click outside the hours would be charged.
                if (烂柯棋阵管理器.新当前活动能否进行() && 烂柯棋阵管理器.判断是否可用银两()) 管?.下一子();
                页面刷新();
                break;
            case 下一子按钮:
                if (烂柯棋阵管理器.新当前活动能否进行() && 本地钱袋.消耗元宝(下一子元宝)) 管?.下一子();
                页面刷新();
                break;
            case 下十子按钮:
                // The payment comes last because it spends: the window and the allowance must pass
                // first. With an allowance of 300, ten moves are accepted up to a count of 290.
                if (烂柯棋阵管理器.新当前活动能否进行() && 烂柯棋阵管理器.是否可下十子() && 本地钱袋.消耗元宝(下一子元宝 * 10))
                {
                    管?.下十子();
                    页面刷新();
                }
                break;
        }
        base.点击按钮(btn);
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
