using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The opening story (module "开场剧情"): subtitle lines rise one below the other at a fixed pace
/// and at fixed lines the story holds for the player (the gender choice, the continue buttons, the
/// help question), brings fighters on stage or hands over to the scripted battle. It leaves the
/// chosen gender and the refusals to help in the ledger, sends nothing, and ends with the title
/// fade and the appearance editor "捏脸". The fields marked as scene values are set by the
/// screen's template.
/// </summary>
public sealed partial class 开场剧情 : Component
{
    private static readonly Color 灰 = new(128, 128, 128);

    /// <summary>The story screen made last; the battle's unit views continue the fight through it.</summary>
    public static 开场剧情? instance;

    /// <summary>True while a line is shown or the story waits for something; the line timer counts only while false.</summary>
    public bool 弹幕播放中;

    /// <summary>The number of the next line.</summary>
    public int 弹幕播放序号;

    public Vector2 字幕初始位置 = new(0f, -520f);
    public int 字幕上升高度 = 15;
    public float 检测时间_ = 1f;
    public float 检测时间 = 1f;

    // Scene values.
    public string[] 待播放文字 = [];
    public Text[] T文字组 = [];
    public Button[] 性别选择 = [];
    public Image 我 = null!;
    public Image 男对勾 = null!, 女对勾 = null!;
    public Image 男按钮图 = null!, 女按钮图 = null!;
    public GameObject 第一阶段 = null!, 第2阶段 = null!, 第三阶段 = null!;
    public Button Btn继续 = null!, Btn继续2 = null!, Btn继续3 = null!;
    public Button[] 出手选择 = [];
    public Button 加速按钮 = null!, 跳过按钮 = null!;
    public Text T加速 = null!;
    public GameObject 静音按钮 = null!;
    public GameObject 红斜杠 = null!;
    public Image 白色大侠 = null!;
    public Image 开山立派 = null!;
    public string[] 无名老人对白组 = [];
    public string[] 金轮王对白组 = [];
    public string? 女图;

    /// <summary>The screen's own sound source (battle and entrance music) in the world's audio output.</summary>
    public string as1 = "开场剧情";

    /// <summary>[0] the battle music, [1] the swordsman's entrance music.</summary>
    public AudioClip?[] 音效片段 = [];

    /// <summary>Template paths of an own-side and an enemy-side fighter.</summary>
    public string 左侧战斗预制体 = "", 右侧战斗预制体 = "";

    /// <summary>The parent of skill effects.</summary>
    public GameObject canvas画布 = null!;

    /// <summary>Gender chosen here (1 male, 2 female).</summary>
    public int 记录玩家性别;

    public float 当前倍速 = 1f;
    public bool 静音;

    public int 无名老人对白index;
    public Text? T无名老人对白;
    public GameObject? 无名老人对话起泡;
    public bool 无名老人循环对白 = true;
    public Text? T金轮王对白;
    public GameObject? 金轮王对话气泡;
    public int 金轮王对白index;

    // Found by name when the story is created.
    public GameObject TextDramaPage = null!;
    public GameObject? Background, LeftBranch, RightBranch, House, Father;

    private bool _已结束;

    /// <summary>The story set the engine's time scale away from 1.</summary>
    private bool _改过倍速;

    /// <summary>Forgets the last story screen (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    private static 音乐音效管理器? 共享音乐 => 音乐音效管理器.instance;

    protected override void Awake()
    {
        instance = this;
        TextDramaPage = GameObject;
        TextDramaPage.SetAsLastSibling();
        var 一 = GameObject.Find("第一阶段");
        Father = 一?.Find("Father");
        Background = 一?.Find("Background");
        LeftBranch = 一?.Find("LeftBranch");
        RightBranch = 一?.Find("RightBranch");
        House = 一?.Find("House");
        找战斗物体();
        FightData_List.AddRange(战斗脚本);
        加速按钮.OnClick.AddListener(倍速);
        静音按钮.GetComponent<Button>()?.OnClick.AddListener(点击静音);
    }

    protected override void Start() => 共享音乐?.停止音乐();

    /// <summary>However the story goes (its end, another screen hiding it, its removal), a speed chosen in it goes with it.</summary>
    protected override void OnDisable() => 恢复倍速();

    protected override void OnDestroy()
    {
        恢复倍速();
        // A finished story is made again when the module is opened the next time.
        if (UIManager.instance is { } 管理器 && 管理器.UI已打开字典.TryGetValue("开场剧情", out var 屏) && 屏 == GameObject)
            管理器.UI已打开字典.Remove("开场剧情");
    }

    /// <summary>The line timer: while nothing holds the story, the next line comes when the countdown runs out.</summary>
    protected override void Update()
    {
        if (弹幕播放中 || _已结束) return;
        检测时间_ -= Time.DeltaTime;
        if (检测时间_ > 0f) return;
        弹幕播放中 = true;
        检测时间_ = 检测时间;
        var n = 弹幕播放序号;
        if (n < 0 || n >= T文字组.Length || n >= 待播放文字.Length) return;
        var 槽 = T文字组[n];
        播放字幕(槽.GetComponent<CanvasGroup>(), 槽.Rect, 槽, 待播放文字[n]);
    }

    /// <summary>Shows one line in its slot: placed at its row, it rises; when the rise ends the line's hook runs.</summary>
    public void 播放字幕(CanvasGroup? 组, RectTransform 框, Text 文本, string 文字内容)
    {
        var n = 弹幕播放序号;
        if (n == 4) 检测时间_ += 1f;
        文本.Value = 文字内容;
        框.AnchoredPosition3D = new Vector3(字幕初始位置.X, 字幕初始位置.Y - 70f * 字幕行(n), 0f);
        框.TweenAnchoredPositionY(框.AnchoredPosition.Y + 字幕上升高度, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            字幕钩子(n);
            弹幕播放序号 = n + 1;
        });
    }

    /// <summary>The row of line <paramref name="n"/> on its page.</summary>
    public static int 字幕行(int n) => n switch
    {
        <= 5 => n,
        <= 10 => n - 5,
        <= 13 => n - 11,
        <= 18 => n - 14,
        <= 23 => n - 19,
        _ => n - 24,
    };

    private void 字幕钩子(int n)
    {
        if (_已结束) return;
        switch (n)
        {
            case 1:
                foreach (var 钮 in 性别选择) 钮.GameObject.SetActive(true);
                break;
            case 5:
                Btn继续.GameObject.SetActive(true);
                break;
            case 6:
                无名老人入场();
                break;
            case 10:
                Btn继续2.GameObject.SetActive(true);
                break;
            case 12:
                foreach (var 钮 in 出手选择) 钮.GameObject.SetActive(true);
                break;
            case 13:
                白发老者和剑魔说话然后进入战斗();
                break;
            case 14:
                白色大侠.GameObject.SetActive(true);
                弹幕播放中 = false;
                break;
            case 18:
                稍后收起字幕(13, 18);
                break;
            case 23:
                稍后收起字幕(19, 23);
                break;
            case 24:
                引导结束();
                break;
            default:
                弹幕播放中 = false;
                break;
        }
    }

    private void 稍后收起字幕(int 从, int 到) => World.Scheduler.Delay(1f, () =>
    {
        for (var i = 从; i <= 到 && i < T文字组.Length; i++) T文字组[i].GameObject.SetActive(false);
        弹幕播放中 = false;
    }, this);

    // The player's answers.

    public void 选择男() => 选择性别(1, 男对勾);

    public void 选择女()
    {
        我.Sprite = 女图;
        选择性别(2, 女对勾);
    }

    private void 选择性别(int 性别, Image 对勾)
    {
        记录玩家性别 = 性别;
        弹幕播放中 = false;
        foreach (var 钮 in 性别选择) 钮.Interactable = false;
        对勾.GameObject.SetActive(true);
        男按钮图.Color = 灰;
        女按钮图.Color = 灰;
        资源管理器.开头选择男女 = 性别;
        var 像 = 我;
        像.TweenAlpha(1f, 1f).OnComplete(() => 像.TweenAlpha(0f, 1f).SetDelay(1f));
    }

    public void 帮助()
    {
        foreach (var 钮 in 出手选择) 钮.GameObject.SetActive(false);
        共享音乐?.停止音乐();
        引导结束();
    }

    public void 不帮助()
    {
        UIManager.instance?.弹窗提示("如果不同意，那岂不白重生了？", false);
        资源管理器.开头不帮助次数 += 1;
        if (资源管理器.开头不帮助次数 > 2) 资源管理器.开头不帮助次数 = 2;
    }

    public void 关闭第一页()
    {
        第一阶段.SetActive(false);
        弹幕播放中 = false;
        加速按钮.GameObject.SetActive(true);
        跳过按钮.GameObject.SetActive(true);
        静音按钮.SetActive(true);
        if (共享音乐 is { } 音乐 && 音乐.音乐组.Length > 2) 音乐.播放音乐(2);
        我入场();
    }

    public void 关闭第2页()
    {
        第2阶段.SetActive(false);
        弹幕播放中 = false;
        金轮王对话气泡?.SetActive(false);
        无名老人对话起泡?.SetActive(false);
    }

    public void 点击继续3() => 引导结束();

    // Speed, sound and skip.

    public void 倍速()
    {
        当前倍速 = 当前倍速 switch
        {
            1f => 2f,
            2f => 3f,
            _ => 1f,
        };
        T加速.Value = ((int)当前倍速).ToString(CultureInfo.InvariantCulture) + "倍速度";
        设倍速(当前倍速);
    }

    public void 三倍速() => 设倍速(3f);

    public void 一倍速() => 设倍速(1f);

    private void 设倍速(float 倍)
    {
        Time.TimeScale = 倍;
        _改过倍速 = 倍 != 1f;
    }

    private void 恢复倍速()
    {
        if (!_改过倍速) return;
        _改过倍速 = false;
        Time.TimeScale = 1f;
    }

    public void 点击静音()
    {
        var 开 = !静音;
        World.Audio.SetVolume(as1, 开 ? 0f : 1f);
        共享音乐?.静音(开);
        红斜杠.SetActive(开);
        静音 = 开;
    }

    public void 跳过()
    {
        UIManager.instance?.弹窗提示("已为宗主跳过开篇剧情", false);
        跳过按钮.GameObject.SetActive(false);
        加速按钮.GameObject.SetActive(false);
        关闭第2页();
        引导结束();
    }

    /// <summary>
    /// The end: the scenery goes, the title fades in, then the time scale is back to 1, the story
    /// hides and goes 1 s later, and the appearance editor opens. It runs once; after it no line
    /// comes any more.
    /// </summary>
    public void 引导结束()
    {
        if (_已结束) return;
        _已结束 = true;
        共享音乐?.停止音乐();
        foreach (var 景 in new[] { Background, LeftBranch, RightBranch, House, Father }) 景?.SetActive(false);
        白色大侠.TweenAlpha(0f, 1f).SetDelay(1f);
        剧情动作.置前显示(开山立派.GameObject);
        foreach (var 字 in 开山立派.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            if (字.GameObject != 开山立派.GameObject) 字.TweenAlpha(1f, 2f).SetDelay(1f).SetEase(Ease.Linear);
        开山立派.TweenAlpha(1f, 2f).SetDelay(1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            设倍速(1f);
            TextDramaPage.SetActive(false);
            TextDramaPage.SetAsFirstSibling();
            World.Scheduler.Delay(1f, () => TextDramaPage.Destroy(), this);
            UIManager.instance?.OpenUI("捏脸");
        });
    }

    /// <summary>Whether the end has begun.</summary>
    public bool 已结束 => _已结束;

    // Services of the battle.

    /// <summary>Activates the object and draws it over its siblings.</summary>
    public void TrueAndLast(GameObject go) => 剧情动作.置前显示(go);

    /// <summary>Ends a skill effect: 0.8 s later its animator's "state" goes to 0, and 0.2 s after that it is gone.</summary>
    public void CloseAnimation(GameObject go) => StartRoutine(收起特效(go));

    private static IEnumerator<object?> 收起特效(GameObject 特效)
    {
        yield return new WaitForSeconds(0.8f);
        特效.GetComponent<Animator>()?.SetInteger("state", 0);
        yield return new WaitForSeconds(0.2f);
        特效.Destroy();
    }

    private void 记日志(string 行) => World.Log.Info(行);
}
