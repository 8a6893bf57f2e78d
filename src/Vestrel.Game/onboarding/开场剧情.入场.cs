using System.Collections;
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;

namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>
    /// Starting heights from top to bottom; the array's length also sets how many figures are made.
    /// </summary>
    private static readonly float[] 黑影高度 = [525f, 275f, 25f];

    private bool _战斗已开始;

    /// <summary>A fighter made from a fighter template under the story's root, where the template places it.</summary>
    private GameObject 新战士(string 模板) =>
        World.Templates.Instantiate(模板, TextDramaPage)
        ?? throw new InvalidOperationException("开场剧情 没有战士模板 " + 模板);

    private static void 渐显(GameObject 战士, float 秒, Ease 缓动, Action? 然后 = null)
    {
        var 动 = 剧情动作.从淡到(战士, 0f, 1f, 秒, 缓动);
        if (然后 is not null) 动.OnComplete(然后);
    }

    private void 我入场()
    {
        var 战士 = 新战士(左侧战斗预制体);
        // Battle steps address fighters by their index in this list, so the order of the entrances
        // decides who plays which part.
        MyTeam_Go.Add(战士);
        剧情动作.写文本(剧情动作.子(战士, "name"), "我");
        // The hit point label stays hidden until 成为战斗单位 gives it a value and shows it.
        剧情动作.子(战士, "hp")?.SetActive(false);
        // The own side's picture is the old man's; the player is drawn with the face chosen on page two.
        if (剧情动作.子(战士, "bottom")?.GetComponent<Vestrel.Engine.UI.Image>() is { } 像)
            像.Sprite = 剧情模板.头像目录 + (记录玩家性别 == 2 ? "/女" : "/男");
        战士.Rect.AnchoredPosition3D = new Vector3(0f, 200f, 0f);
        渐显(战士, 0.5f, Ease.Linear);
    }

    private void 无名老人入场()
    {
        var 战士 = 新战士(左侧战斗预制体);
        MyTeam_Go.Add(战士);
        剧情动作.写文本(剧情动作.子(战士, "name"), "系统");
        剧情动作.子(战士, "hp")?.SetActive(false);
        战士.Rect.AnchoredPosition3D = new Vector3(0f, 450f, 0f);
        无名老人对话起泡 = 剧情动作.子(战士, "Talk");
        T无名老人对白 = 无名老人对话起泡?.GetChild(0)?.GetComponent<Vestrel.Engine.UI.Text>();
        渐显(战士, 0.5f, Ease.Linear, () => 弹幕播放中 = false);
    }

    /// <summary>The three black figures fade in one after another, then the first one and the old man speak.</summary>
    public void 三个黑影入场()
    {
        var 黑影 = new GameObject[黑影高度.Length];
        for (var i = 0; i < 黑影.Length; i++)
        {
            var 战士 = 新战士(右侧战斗预制体);
            战士.SetAsLastSibling();
            战士.Rect.AnchoredPosition3D = new Vector3(250f, 黑影高度[i], 0f);
            剧情动作.写文本(剧情动作.子(战士, "name"), "黑衣人");
            EnemyTeam_Go.Add(战士);
            黑影[i] = 战士;
            // The first figure speaks for the group, so just its bubble and text are kept.
            if (i != 0) continue;
            金轮王对话气泡 = 剧情动作.子(战士, "Talk");
            T金轮王对白 = 金轮王对话气泡?.GetChild(0)?.GetComponent<Vestrel.Engine.UI.Text>();
        }
        // This pass runs over the whole enemy list, not just the new figures. It hides them before
        // the fades and lifts them by 50, so 525, 275 and 25 become 575, 325 and 75.
        foreach (var 战士 in EnemyTeam_Go)
        {
            剧情动作.组(战士).Alpha = 0f;
            战士.Rect.AnchoredPosition3D += new Vector3(0f, 50f, 0f);
        }
        逐个渐显(黑影, 0);
    }

    /// <summary>
    /// Each completed fade starts the next by recursion, and an index past the end starts the
    /// speech. Three fades of 0.4 s put that at 1.2 s, the first bubble at 2.2 s and the reply at
    /// 3.55 s.
    /// </summary>
    private void 逐个渐显(GameObject[] 黑影, int i)
    {
        if (i >= 黑影.Length)
        {
            StartRoutine(黑影说话());
            return;
        }
        剧情动作.淡到(黑影[i], 1f, 0.4f).OnComplete(() => 逐个渐显(黑影, i + 1));
    }

    private IEnumerator 黑影说话()
    {
        yield return new WaitForSeconds(1f);
        金轮王对话气泡?.SetActive(true);
        if (T金轮王对白 is not null) T金轮王对白.Value = 金轮王对白组[金轮王对白index];
        yield return new WaitForSeconds(1.35f);
        无名老人对话起泡?.SetActive(true);
        // The fixed index needs at least four entries in 无名老人对白组, as does the looping speech.
        if (T无名老人对白 is not null) T无名老人对白.Value = 无名老人对白组[3];
        Btn继续2.GameObject.SetActive(true);
    }

    /// <summary>The old man's speech, line after line, for as long as <see cref="无名老人循环对白"/> holds.</summary>
    public void 无名老人对白协程() => StartRoutine(无名老人对白循环());

    private IEnumerator 无名老人对白循环()
    {
        yield return new WaitForSeconds(1f);
        无名老人对话起泡?.SetActive(true);
        // The flag is read once per 1.35 s, so clearing it lets the current line stand until that
        // wait ends.
        while (无名老人循环对白)
        {
            if (T无名老人对白 is not null) T无名老人对白.Value = 无名老人对白组[无名老人对白index];
            // The index cycles 0, 1, 2, 3, 0 and lives in a field, so a restarted speech goes on
            // from where it stopped.
            无名老人对白index = 无名老人对白index >= 3 ? 0 : 无名老人对白index + 1;
            yield return new WaitForSeconds(1.35f);
        }
        if (T无名老人对白 is not null) T无名老人对白.Value = "";
    }

    /// <summary>Leads into the battle once: the wipe, the five fighters made unit views and slid in, then "StartFight".</summary>
    public void 切入战斗()
    {
        // A second run would add another unit view to each fighter and schedule StartFight again.
        if (_战斗已开始) return;
        _战斗已开始 = true;
        StartRoutine(切入战斗协程());
    }

    private IEnumerator 切入战斗协程()
    {
        yield return new WaitForSeconds(1f);
        播放(音效片段.Length > 0 ? 音效片段[0] : null);
        剧情动作.置前显示(白屏转场);
        var 转场 = 白屏转场;
        剧情动作.移动Y(转场, 7680f, 1f, Ease.Linear).OnComplete(() =>
        {
            // Back at the origin, the wipe can be used again for the next transition.
            转场.Rect.AnchoredPosition3D = Vector3.Zero;
            静音按钮.SetActive(true);
        });
        // The scene is swapped 0.2 s into the 1 s wipe, while it is still moving.
        yield return new WaitForSeconds(0.2f);

        第三阶段.SetActive(false);
        // The speech before the fight stops with it; the fight's own lines use the bubbles again.
        金轮王对话气泡?.SetActive(false);
        无名老人对话起泡?.SetActive(false);
        // Hit points are fixed by list position. Indexing throws if fewer than two own fighters or
        // three enemies have entered.
        var 上阵 = new (GameObject 战士, int 血, Vector3 位置)[]
        {
            (MyTeam_Go[0], 5000, 左侧待命(0)),
            (MyTeam_Go[1], 560, 左侧待命(1)),
            (EnemyTeam_Go[0], 534, 左侧待命(0)),
            (EnemyTeam_Go[1], 852, 左侧待命(1)),
            (EnemyTeam_Go[2], 265, 左侧待命(2)),
        };
        foreach (var (战士, 血, 位置) in 上阵)
        {
            成为战斗单位(战士, 血);
            战士.Rect.AnchoredPosition3D = 位置;
        }
        var 助阵标 = 剧情动作.子(EnemyTeam_Go[2], "Assistant");
        助阵标?.SetActive(true);
        剧情动作.写文本(助阵标, "助阵");
        yield return new WaitForSeconds(1f);

        for (var i = 0; i < MyTeam_Go.Count; i++) 剧情动作.移到(MyTeam_Go[i], 我方位(i), 0.5f, Ease.OutCubic);
        for (var i = 0; i < EnemyTeam_Go.Count; i++)
        {
            var 最后 = i == EnemyTeam_Go.Count - 1;
            var 动 = 剧情动作.移到(EnemyTeam_Go[i], 最后 ? 助阵位 : 敌方位(i), 0.5f, Ease.OutCubic);
            // Tied to the last enemy alone, so StartFight is scheduled once, 1.5 s after the slide
            // begins.
            if (最后) 动.OnComplete(() => Invoke(nameof(StartFight), 1f));
        }
    }

    /// <summary>
    /// Rows go downwards: fighter 0 stands at the first hero's place, fighter 2 two spacings below
    /// it.
    /// </summary>
    private Vector3 我方位(int i) => MyFirstHero_V3 with { Y = MyFirstHero_V3.Y - ToDownHeroDis * i };

    private Vector3 敌方位(int i) => EnemyFirstHero_V3 with { Y = EnemyFirstHero_V3.Y - ToDownHeroDis * i };

    /// <summary>
    /// The waiting place shares the row of the final one, so the slide in is purely horizontal.
    /// </summary>
    private Vector3 左侧待命(int i) => 我方位(i) with { X = MyFirstHero_V3.X - 1000f };

    private Vector3 右侧待命(int i) => 敌方位(i) with { X = EnemyFirstHero_V3.X + 1000f };

    /// <summary>Puts a unit view on the fighter with these hit points and shows them.</summary>
    private FightEachUnit 成为战斗单位(GameObject 战士, int 血, int 内力 = 0, string id = "", string 武功 = "")
    {
        // Battle steps look this component up and throw when it is missing, so a fighter must pass
        // through here before it strikes or is hit.
        var 单位 = 战士.AddComponent(new FightEachUnit());
        单位.HP = 血;
        单位.HP_Original = 血;
        单位.internalForce = 内力;
        单位.ID = id;
        单位.Wg_ID = 武功;
        var 血条 = 剧情动作.子(战士, "hp");
        血条?.SetActive(true);
        剧情动作.写文本(血条, 血文本(血));
        return 单位;
    }

    internal static string 血文本(int 血) => "血" + 血.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Line 13: the old man warns, the wipe covers the clearing of the first phase, and the
    /// swordsman and the new enemy slide in; 0.6 s after the enemy arrives the battle goes on.
    /// </summary>
    private void 白发老者和剑魔说话然后进入战斗()
    {
        var 泡 = 剧情动作.子(MyTeam_Go[0], "Talk")!;
        剧情动作.写文本(泡, "当心她的暴雨梨花针!");
        TrueAndLast(泡);
        剧情动作.保持(泡, 1.5f, () =>
        {
            泡.SetActive(false);
            if (T文字组.Length > 13) T文字组[13].GameObject.SetActive(false);
            TrueAndLast(白屏转场);
            // The clearing falls inside the wipe, which runs from 1.5 s to 2.5 s: at 1.9 s it is
            // 0.4 s under way, and 第二阶段登场 follows 0.6 s later.
            Invoke(nameof(ReadyToClearAllData), 1.9f);
            剧情动作.移动Y(白屏转场, 7680f, 1f, Ease.Linear).SetDelay(1.5f).OnComplete(第二阶段登场);
        });
    }

    private void 第二阶段登场()
    {
        白屏转场.Rect.AnchoredPosition3D = Vector3.Zero;
        播放(音效片段.Length > 1 ? 音效片段[1] : null);
        // Drops the records of the first two own fighters so that the next one becomes record 0;
        // Math.Min keeps a shorter list from throwing.
        MyData_List.RemoveRange(0, Math.Min(2, MyData_List.Count));

        // A record with an empty id counts as no fighter.
        if (MyData_List.Count > 0 && !string.IsNullOrEmpty(MyData_List[0].myplayer_id))
        {
            var 记录 = MyData_List[0];
            var 战士 = 新战士(左侧战斗预制体);
            剧情动作.写文本(剧情动作.子(战士, "name"), 记录.myplayer_name);
            成为战斗单位(战士, 记录.panel_gfxn[2], 记录.panel_gfxn[3], 记录.myplayer_id);
            MyTeam_Go.Add(战士);
        }

        记日志("EnemyData_List.count=" + EnemyData_List.Count.ToString(CultureInfo.InvariantCulture));
        if (EnemyData_List.Count > 0)
        {
            var 记录 = EnemyData_List[0];
            var 战士 = 新战士(右侧战斗预制体);
            战士.SetAsLastSibling();
            战士.Rect.AnchoredPosition3D = EnemyFirstHero_V3;
            剧情动作.写文本(剧情动作.子(战士, "name"), 记录.enemyplayer_name);
            成为战斗单位(战士, 记录.panel_gfxn[2], 记录.panel_gfxn[3], 记录.enemyplayer_id, 记录.enemyplayer_wugong1ID);
            EnemyTeam_Go.Add(战士);
        }

        // Waiting places must be set before the slides start, and they replace any position given
        // at creation.
        for (var i = 0; i < MyTeam_Go.Count; i++) MyTeam_Go[i].Rect.AnchoredPosition3D = 左侧待命(i);
        for (var i = 0; i < EnemyTeam_Go.Count; i++) EnemyTeam_Go[i].Rect.AnchoredPosition3D = 右侧待命(i);
        for (var i = 0; i < MyTeam_Go.Count; i++) 剧情动作.移到(MyTeam_Go[i], 我方位(i), 0.5f, Ease.OutCubic);
        // The callback is attached per enemy, so ShowNextStep is scheduled as many times as there
        // are enemies in the list.
        for (var i = 0; i < EnemyTeam_Go.Count; i++)
            剧情动作.移到(EnemyTeam_Go[i], 敌方位(i), 0.5f, Ease.OutCubic).OnComplete(() => Invoke(nameof(ShowNextStep), 0.6f));
    }

    private void 播放(AudioClip? 片段)
    {
        // Callers pass null when 音效片段 is too short, and the sound source is then left as it is.
        if (片段 is not null) World.Audio.Play(as1, 片段);
    }
}
