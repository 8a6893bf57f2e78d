using System.Collections;
using System.Globalization;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// A countdown shown in the text of its own object: once a second it shows the time left in
/// Chinese units ("12分34秒", "25时1分1秒") and counts one down; one second after "0分0秒" it
/// calls <see cref="lupoTimerCallBack"/> with its <see cref="ID"/>. Time the application spends
/// paused is taken off when it resumes.
/// </summary>
/// <remarks>
/// The count runs on game time. Where the world keeps running while the application is paused
/// (a desktop window without focus), the seconds the countdown counted itself during the pause
/// are not taken off a second time on resume.
/// </remarks>
public sealed class LupoTimer : Component
{
    /// <summary>The time left in whole seconds.</summary>
    public int leftMinute;

    public Text? timeText;

    /// <summary>Whole seconds since the application started, at the last pause.</summary>
    public int startHTtime;

    public string ID = "";

    /// <summary>True while a countdown is still to be started.</summary>
    public bool startflag = true;

    public LupoTimerCallBackDelegate? lupoTimerCallBack;

    private Routine? _计时;
    private IAppLifecycle? _生命周期;
    private bool _暂停过;
    private int _暂停时剩余;

    /// <summary>Stops any countdown of this timer and sets a new one; with the flag on and seconds left of 0 or more, it starts next frame.</summary>
    public void SetTime(int leftMinute, bool startflag, string ID)
    {
        StopRoutine(_计时);
        _计时 = null;
        this.ID = ID;
        this.leftMinute = leftMinute;
        this.startflag = startflag;
    }

    /// <summary>Takes <paramref name="num"/> seconds off the time left, never leaving less than 2.</summary>
    public void Refresh(int num) => leftMinute = 至少两秒(leftMinute - num);

    /// <summary>The time left as the timer shows it: minutes and seconds, with hours from one hour on.</summary>
    public static string 显示文本(int 秒)
    {
        var 分 = 秒 % 3600 / 60;
        var 余秒 = 秒 % 60;
        return 秒 < 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{分}分{余秒}秒")
            : string.Create(CultureInfo.InvariantCulture, $"{秒 / 3600}时{分}分{余秒}秒");
    }

    protected override void Awake()
    {
        timeText = GetComponent<Text>();
        _生命周期 = World.Services.Lifecycle;
        _生命周期.Paused += 暂停;
        _生命周期.Resumed += 恢复;
        if (_生命周期.IsPaused) 暂停();
    }

    protected override void OnDestroy()
    {
        if (_生命周期 is null) return;
        _生命周期.Paused -= 暂停;
        _生命周期.Resumed -= 恢复;
    }

    protected override void Update()
    {
        if (leftMinute < 0 || !startflag) return;
        startflag = false;
        _计时 = StartRoutine(timerWorking());
    }

    private IEnumerator timerWorking()
    {
        while (leftMinute >= 0)
        {
            if (timeText is not null) timeText.Value = 显示文本(leftMinute);
            yield return new WaitForSeconds(1f);
            leftMinute--;
        }
        lupoTimerCallBack?.Invoke(ID);
    }

    private void 暂停()
    {
        startHTtime = 启动以来整秒();
        _暂停时剩余 = leftMinute;
        _暂停过 = true;
    }

    private void 恢复()
    {
        if (!_暂停过) return;
        var 已自行计数 = Math.Max(0, _暂停时剩余 - leftMinute);
        leftMinute = 至少两秒(leftMinute + startHTtime - 启动以来整秒() + 已自行计数);
    }

    private int 启动以来整秒() => (int)Time.RealtimeSinceStartup;

    private static int 至少两秒(int 秒) => 秒 < 3 ? 2 : 秒;
}
