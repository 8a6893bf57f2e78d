/*
 * Runs the cold-bed screen on top of 寒床炼功管理器, which holds the power, the counts and the prices. A
 * practice click is first checked for refusal, then starts a routine that rolls the multiplier,
 * waits for the animation and completes the practice. Collecting credits the power and ends the
 * cycle. Both paths finish in 刷新, which rewrites the texts from the manager.
 */
using System.Collections;
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The cold-bed practice screen: practise (0.7 s of animation each), collect, and the cycle's texts.</summary>
public sealed class 寒床炼功UIBaseNew : UIBase
{
    public const string 界面名 = "寒床炼功UI";
    public const string 炼功按钮 = "BTN_炼功";
    public const string 收功按钮名 = "BTN_收功";
    public const string 收功按钮名1 = "BTN_收功1";
    public const string 开炼 = "开炼";
    public const float 等待时间 = 0.7f;

    public Text? T本次炼功功力;
    public Text? T可能翻倍倍数;
    public Text? T炼功花费;
    public Text? T当日炼功次数;
    public GameObject? 收功按钮;
    public int 下次可能翻倍倍数 = 1;
    public Animator? ani;
    public bool 炼功ing;

    protected override void Start() => T可能翻倍倍数?.GameObject.SetActive(false);

    public override void 初始化()
    {
        base.初始化();
        // Runs before 刷新 so that a new day's cycle count is the one shown.
        寒床炼功管理器.判断当天是否重置炼功机会();
        刷新();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 炼功按钮: 炼功(); break;
            case 收功按钮名: 收功(true); break;
            case 收功按钮名1: 收功(false); break;
        }
        base.点击按钮(btn);
    }

    private void 炼功()
    {
        // Clicks during the 0.7 s wait are dropped, so a second routine cannot start and complete
        // another practice.
        if (炼功ing) return;
        if (寒床炼功管理器.炼功拒绝() is { } 拒绝)
        {
            UIManager.instance?.弹窗提示(拒绝, false);
            return;
        }
        ani?.SetTrigger(开炼);
        炼功ing = true;
        StartRoutine(炼功过程());
    }

    private IEnumerator 炼功过程()
    {
        T可能翻倍倍数?.GameObject.SetActive(true);
        // The multiplier is rolled before the wait and applied by 完成炼功 after it: 8 power at 2
        // becomes 16. The first practice of a cycle ignores it and sets the power to 8.
        寒床炼功管理器.计算当前炼功翻倍();
        yield return new WaitForSeconds(等待时间);
        收功按钮?.SetActive(true);
        下次可能翻倍倍数 = 引擎随机数.Range(0, 5) == 4 ? 3 : 2;
        炼功ing = false;
        if (T可能翻倍倍数 is not null) T可能翻倍倍数.Value = "再炼可能翻" + 下次可能翻倍倍数.ToString(CultureInfo.InvariantCulture) + "倍";
        // Payment happens inside 完成炼功, so this toast may still be the refusal for too little 元宝.
        UIManager.instance?.弹窗提示(寒床炼功管理器.完成炼功(), false);
        刷新();
    }

    private void 收功(bool 提示)
    {
        收功按钮?.SetActive(false);
        var 功力 = 寒床炼功管理器.收功();
        if (提示)
        {
            UIManager.instance?.弹窗提示("获得功力" + 功力.ToString(CultureInfo.InvariantCulture), false);
            T可能翻倍倍数?.GameObject.SetActive(false);
        }
        刷新();
    }

    private void 刷新()
    {
        if (T本次炼功功力 is not null) T本次炼功功力.Value = 寒床炼功管理器.当前炼功功力.ToString(CultureInfo.InvariantCulture);
        if (T当日炼功次数 is not null) T当日炼功次数.Value = 寒床炼功管理器.次数显示();
        if (T炼功花费 is not null) T炼功花费.Value = 寒床炼功管理器.炼功花费显示();
        // Hidden at 4 practices, one free and three paid; collecting sets the count to 0 and
        // brings the button back.
        this.显示(炼功按钮, 寒床炼功管理器.当前炼功次数 != 寒床炼功管理器.每日炼功次数上限);
    }
}
