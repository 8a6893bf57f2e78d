using System.Collections;
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The battle screen "战斗": it lays out both line-ups and replays a simulated result entry by
/// entry, each entry animated on the view of the unit it names, with the round banner, the round
/// counter, momentum and names, the buff labels and the skip button; then it hides itself and
/// hands over to the settlement. Only wait entries take time. It decides nothing: the result it
/// is given is the battle. The last result is kept, so the settlement can ask for it again.
/// </summary>
public sealed partial class 战斗UIC : Component
{
    public const string 模块名 = "战斗";

    /// <summary>The turn limit the round counter shows.</summary>
    public const int 攻击回合max = 12;

    /// <summary>The slots of each side.</summary>
    public const int 槽数 = 6;

    /// <summary>Seconds from the end of the report to the settlement.</summary>
    public const float 结果延迟 = 0.7f;

    /// <summary>True while the first round's banner plays.</summary>
    public static bool 战斗暂停;

    public int 左侧气势 = 100;
    public int 右侧气势 = 50;
    public string 左侧名字 = "";
    public string 右侧名字 = "";
    public bool 左先手 = true;
    public bool 第一回合先手方位 = true;

    /// <summary>The round counter the tower page shows after a win; the replay never moves it from 1.</summary>
    public int 攻击轮数 = 1;

    /// <summary>The result replayed last; the replay of the settlement plays it again.</summary>
    public 战斗结果? 战报记录;

    /// <summary>The units on screen this round by side (true left), in the round's entry order.</summary>
    public Dictionary<bool, List<战斗数据>> 战斗双方字典 = new() { [true] = [], [false] = [] };

    // The template's objects.
    public GameObject 战斗tf_左 = null!;
    public GameObject 战斗tf_右 = null!;
    public GameObject 左边人 = null!;
    public GameObject 右边人 = null!;
    public Text T左侧名字 = null!;
    public Text T右侧名字 = null!;
    public Text T左侧气势 = null!;
    public Text T右侧气势 = null!;
    public Text T战斗回合数 = null!;
    public GameObject Round_Num_Go = null!;
    public GameObject FightWithinManaAndHp = null!;
    public GameObject Skip = null!;

    /// <summary>Whether the round banner offers the skip button when it has faded.</summary>
    public bool canSkip;

    public List<string> 左侧buff组 = [];
    public List<string> 右侧buff组 = [];
    public Text[] 左侧text组 = [];
    public Text[] 右侧text组 = [];

    /// <summary>The replay has handed over to the settlement; a second hand-over does nothing.</summary>
    private bool _已结束 = true;

    public static void 重置() => 战斗暂停 = false;

    /// <summary>
    /// Opens "战斗" over the current screens and starts a replay on it. The battle reader reaches
    /// it through <see cref="战斗画面钩子"/>; the settlement's replay calls it with no result and
    /// <paramref name="录像"/> true.
    /// </summary>
    public static void 打开并播放(战斗结果? rsl, int 左气势, int 右气势, bool 录像, string 左名, string 右名)
    {
        if (UIManager.instance is not { } 管理器)
        {
            游戏日志.当前.Error("没有界面管理器,无法打开战斗");
            return;
        }
        管理器.OpenUI_不关闭其他UI(模块名, "");
        if (!管理器.UI已打开字典.TryGetValue(模块名, out var 界面) || 界面.GetComponent<战斗UIC>() is not { } 屏)
        {
            游戏日志.当前.Error("战斗界面没有战斗UIC");
            return;
        }
        屏.根据战报播放战斗过程(rsl, 左气势, 右气势, 录像, 左名, 右名);
    }

    protected override void OnEnable()
    {
        音乐音效管理器.instance?.播放音乐(1);
        主页面C.instance?.关闭下雨特效();
    }

    protected override void OnDisable()
    {
        主页面C.instance?.开启下雨特效();
        音乐音效管理器.instance?.播放音乐(0);
    }

    /// <summary>
    /// Starts a replay: the buffs cleared, the momentum (kept when <paramref name="左气势"/> is -1)
    /// and the names shown, the round-1 banner, the units placed and entering, then the round-1
    /// report. With <paramref name="录像"/> the kept result is replayed (with the skip button)
    /// and <paramref name="rsl"/> is ignored; without a result to play the screen closes.
    /// </summary>
    public void 根据战报播放战斗过程(战斗结果? rsl, int 左气势, int 右气势, bool 录像, string 左侧名字_, string 右侧名字_)
    {
        StopAllRoutines();
        CancelInvoke(nameof(真展示结果页面));
        重置buff数据();
        if (左气势 != -1)
        {
            左侧气势 = 左气势;
            右侧气势 = 右气势;
        }
        左侧名字 = 左侧名字_ ?? "";
        右侧名字 = 右侧名字_ ?? "";
        if (录像)
        {
            rsl = 战报记录;
            设置跳过按钮开关(true);
        }
        else
        {
            战报记录 = rsl;
        }
        if (rsl is null)
        {
            World.Log.Error("没有可以播放的战报");
            _已结束 = true;
            GameObject.SetActive(false);
            return;
        }
        _已结束 = false;
        FightWithinManaAndHp.SetActive(false);
        初始化标签();
        ShowRoundGo(1);
        设置双方战斗预制体(rsl, 1);
        战斗暂停 = true;
        回合进场(1, rsl);
        StartRoutine(播放第一轮战报过程(rsl));
    }

    private void 初始化标签()
    {
        左先手 = 第一回合先手方位 = 左侧气势 >= 右侧气势;
        T左侧名字.Value = 左侧名字;
        T右侧名字.Value = 右侧名字;
        T左侧气势.Value = "气势" + 数(左侧气势);
        T右侧气势.Value = "气势" + 数(右侧气势);
        T战斗回合数.Value = 回合文本(0);
        T战斗回合数.GameObject.SetActive(true);
        World.Log.Debug("左侧气势  " + 数(左侧气势));
        World.Log.Debug("右侧气势  " + 数(右侧气势));
        World.Log.Debug("第一回合先手方位 " + 第一回合先手方位);
    }

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string 回合文本(int 回合) => "回合" + 数(回合) + "/" + 数(攻击回合max);

    public void 设置跳过按钮开关(bool state) => Skip.SetActive(state);

    public static bool 获取战斗暂停() => 战斗暂停;

    /// <summary>The skip button: hidden, and the result shown after the usual delay.</summary>
    public void 跳过()
    {
        Skip.SetActive(false);
        展示结果界面(true, true);
    }

    /// <summary>
    /// The round banner: "第", the round and "回合" fly together while it fades in, hold for a
    /// second and fade out; then the battle is no longer paused and the skip button may show.
    /// </summary>
    public void ShowRoundGo(int Round)
    {
        T战斗回合数.Value = 回合文本(0);
        var 末 = 战斗画面动作.回合横幅入场(Round_Num_Go, Round);
        void 淡出() =>
            剧情动作.淡到(Round_Num_Go, 0f, 0.3f, Ease.Linear).SetDelay(1f).OnComplete(() =>
            {
                战斗暂停 = false;
                if (!canSkip) return;
                Skip.SetActive(true);
                Skip.SetAsLastSibling();
            });
        if (末 is null) 淡出();
        else 末.OnComplete(淡出);
    }

    /// <summary>
    /// Places a round's units: one record per entering unit and side, carrying the ids of the
    /// unit at the same position of the side's line-up; each used slot (up to six) starts off
    /// screen with its view set up from the name, side, entry HP and awakening count, the rest
    /// hidden.
    /// </summary>
    public void 设置双方战斗预制体(战斗结果 rsl, int 轮次)
    {
        var 入场 = 轮次 == 1 ? rsl.第一轮入场战报 : rsl.第二轮入场战报;
        填入(战斗双方字典[true], 入场.左边入场ID组, rsl.左侧战斗数据);
        填入(战斗双方字典[false], 入场.右边入场ID组, rsl.右侧战斗数据);
        放置(战斗tf_左, 战斗双方字典[true], 轮次 == 1 ? rsl.左侧战斗数据.Count : 战斗双方字典[true].Count, 入场.左边血量组,
            rsl.左侧战斗数据, 轮次, -1f);
        放置(战斗tf_右, 战斗双方字典[false], 轮次 == 1 ? rsl.右侧战斗数据.Count : 战斗双方字典[false].Count, 入场.右边血量组,
            rsl.右侧战斗数据, 轮次, 1f);
    }

    private static void 填入(List<战斗数据> 列, List<int>? 入场ID, List<Kavo.战斗数据> 阵容)
    {
        列.Clear();
        if (入场ID is null) return;
        for (var i = 0; i < 入场ID.Count; i++)
        {
            var 源 = i < 阵容.Count ? 阵容[i] : null;
            列.Add(new 战斗数据(入场ID[i], 源?.大招ID ?? 0, 源?.附武ID1 ?? 0, 源?.附武ID2 ?? 0, 源?.附武ID3 ?? 0));
        }
    }

    private void 放置(GameObject 侧, List<战斗数据> 列, int 数, List<int>? 血量组, List<Kavo.战斗数据> 阵容, int 轮次, float 方位)
    {
        for (var i = 0; i < 槽数; i++)
        {
            if (侧.GetChild(i) is not { } 槽) continue;
            var 单位 = 槽.GetComponent<战斗单位C>();
            if (i >= 数 || i >= 列.Count || 单位 is null)
            {
                槽.SetActive(false);
                continue;
            }
            单位.确保创建();
            var p = 槽.Rect.AnchoredPosition3D;
            槽.Rect.AnchoredPosition3D = p with { X = 1000f * 方位 };
            槽.SetActive(true);
            var 数据 = 列[i];
            数据.战斗单位 = 单位;
            var 血 = 血量组 is not null && i < 血量组.Count ? 血量组[i] : 0;
            单位.初始化数据(名字(数据.弟子ID), 方位, 血, 觉醒重数(阵容, i, 数据.弟子ID, 轮次));
        }
    }

    private static int 觉醒重数(List<Kavo.战斗数据> 阵容, int i, int 弟子ID, int 轮次)
    {
        if (轮次 == 1) return i < 阵容.Count ? 阵容[i].觉醒重数 : 0;
        foreach (var u in 阵容)
            if (u.弟子ID == 弟子ID) return u.觉醒重数;
        return 0;
    }

    private string 名字(int 弟子ID)
    {
        try
        {
            return tables.GameConfig.获取弟子元数据_名字(弟子ID);
        }
        catch (tables.表查询异常 e)
        {
            World.Log.Error("战斗弟子没有名字: " + e.Message);
            return "";
        }
    }

    /// <summary>The units slide in from their sides, one after another (0.07 s apart).</summary>
    public void 回合进场(int 回合, 战斗结果 rsl)
    {
        _ = 回合;
        战斗画面动作.进场(战斗tf_左, Math.Min(槽数, rsl.左侧战斗数据.Count));
        战斗画面动作.进场(战斗tf_右, Math.Min(槽数, rsl.右侧战斗数据.Count));
    }

    /// <summary>The view of the unit at that position of a side this round; none outside the side's list.</summary>
    public 战斗单位C? 获取目标人战斗单位(bool 目标方位, int 出手序号)
    {
        var 列 = 战斗双方字典[目标方位];
        return (uint)出手序号 < (uint)列.Count ? 列[出手序号].战斗单位 : null;
    }

    private IEnumerator 播放第一轮战报过程(战斗结果 rsl)
    {
        yield return new WaitForSeconds(1f);
        foreach (var 战报 in rsl.第一轮战报组)
        {
            if (战报.操作类型 == 操作类型.等待) yield return 等待(战报);
            else 分发(战报, 第二轮: false);
        }
        if (rsl.战斗结果类型 != 0) StartRoutine(播放第二轮战报过程(rsl));
        else 展示结果界面(rsl.是否胜利, true);
    }

    private IEnumerator 播放第二轮战报过程(战斗结果 rsl)
    {
        yield return new WaitForSeconds(1f);
        ShowRoundGo(2);
        设置双方战斗预制体(rsl, 2);
        回合进场(2, rsl);
        yield return new WaitForSeconds(1f);
        foreach (var 战报 in rsl.第二轮战报组 ?? [])
        {
            if (战报.操作类型 == 操作类型.等待) yield return 等待(战报);
            else 分发(战报, 第二轮: true);
        }
        if (rsl.战斗结果类型 == 2) 拼血内();
        else 展示结果界面(rsl.是否胜利, true);
    }

    /// <summary>A wait entry's pause; a time that is no number or infinite is no pause.</summary>
    private static WaitForSeconds 等待(战斗战报 战报) =>
        new(float.IsFinite(战报.等待时间) && 战报.等待时间 > 0f ? 战报.等待时间 : 0f);

    /// <summary>Shows the result 0.7 s from now; the arguments are not used.</summary>
    public void 展示结果界面(bool 是否胜利, bool 展示战斗结果)
    {
        _ = (是否胜利, 展示战斗结果);
        Invoke(nameof(真展示结果页面), 结果延迟);
    }

    /// <summary>Once per replay: stops the report, hides the screen and opens the settlement.</summary>
    public void 真展示结果页面()
    {
        if (_已结束) return;
        _已结束 = true;
        StopAllRoutines();
        GameObject.SetActive(false);
        战斗结算管理器C.战斗结束打开战斗结算(true);
    }

    /// <summary>The final comparison: its banner shakes with both sides for 2.5 s, then the result shows at once.</summary>
    private void 拼血内()
    {
        战斗画面动作.拼血内震动(FightWithinManaAndHp, 左边人, 右边人, 真展示结果页面);
        第三轮拼血内();
    }

    private void 第三轮拼血内()
    {
        T战斗回合数.GameObject.SetActive(false);
        World.Log.Debug("第三轮比拼血量与内力");
    }

    // Buffs.

    public void 重置buff数据()
    {
        左侧buff组.Clear();
        右侧buff组.Clear();
        刷新左侧buff组();
        刷新右侧buff组();
    }

    public void 国色天香渲染(战斗战报 战报)
    {
        if (战报.目标方位)
        {
            左侧buff组.Add("国色天香");
            刷新左侧buff组();
        }
        else
        {
            右侧buff组.Add("国色天香");
            刷新右侧buff组();
        }
    }

    public void 刷新左侧buff组() => 刷新buff(左侧text组, 左侧buff组);

    public void 刷新右侧buff组() => 刷新buff(右侧text组, 右侧buff组);

    private static void 刷新buff(Text[] 标签, List<string> 组)
    {
        foreach (var t in 标签)
        {
            t.Value = "";
            t.GameObject.SetActive(false);
        }
        for (var k = 0; k < 组.Count && k < 标签.Length; k++)
        {
            标签[k].Value = 组[k];
            标签[k].GameObject.SetActive(true);
        }
    }
}
