/*
 * Drives the offering screen on top of the static state of 迎财神管理器. Opening it computes the
 * departure time and fills in the amounts, and Update rewrites the countdown until that time. An
 * offering passes the count limit, is paid for, rolls its reward and advances the counter, after
 * which the amounts are redrawn.
 */
using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The welcoming-wealth screen: the next offering, the ledger's 元宝 and the god's departure countdown.</summary>
public sealed class 迎财神UIBaseNew : UIBase
{
    public const string 界面名 = "迎财神UI";
    public const string 供奉按钮 = "BTN_供奉财神";

    public Text? T财神离开时间;
    public Text? T供奉财神数量;
    public Text? T现有元宝数量;

    public override void 初始化()
    {
        base.初始化();
        迎财神管理器.财神倒计时时间赋值();
        刷新();
    }

    /// <summary>Answers "刷新列表" with nothing.</summary>
    public void 刷新列表()
    {
    }

    protected override void Update()
    {
        // Once the departure time has passed, the text is no longer rewritten and keeps its last
        // value.
        if (T财神离开时间 is null || 数学工具.设备时钟() > 迎财神管理器.Get财神倒计时时间()) return;
        T财神离开时间.Value = 时间管理脚本.get倒计时(迎财神管理器.Get财神倒计时时间());
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name == 供奉按钮) 供奉();
        base.点击按钮(btn);
    }

    private void 供奉()
    {
        if (迎财神管理器.判断投入是否超过上限())
        {
            UIManager.instance?.弹窗提示(迎财神管理器.超过上限, false);
            return;
        }
        // This test also takes the payment, and it indexes the list by 投入次数, so the limit check
        // has to come first.
        if (!迎财神管理器.判断当前元宝是否可以供奉财神())
        {
            UIManager.instance?.弹窗提示(迎财神管理器.元宝不足, false);
            return;
        }
        迎财神管理器.迎财神掉落();
        刷新();
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
    }

    private void 刷新()
    {
        if (T供奉财神数量 is not null) T供奉财神数量.Value = 迎财神管理器.返回投入数量展示();
        if (T现有元宝数量 is not null) T现有元宝数量.Value = 本地钱袋.元宝.ToString(CultureInfo.InvariantCulture);
    }
}
