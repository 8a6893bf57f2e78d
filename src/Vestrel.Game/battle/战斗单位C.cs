using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The view of one fighter in a slot of the battle screen: its name, HP label and defeat mark, the
/// HP it shows, and the short animations the replay plays on it for the report's entries. It
/// decides nothing and reports nothing back: every operation starts its tweens and returns, and
/// the tweens' callbacks only restore the view's own elements, write its HP and show the defeat
/// mark. Several animations of one view may run at once; a later callback acts on whatever
/// element <see cref="伤害弹字"/> names when it runs.
/// </summary>
public sealed partial class 战斗单位C : Component
{
    /// <summary>The number of pop-up effects (<see cref="特效集合"/>).</summary>
    public const int 特效数量 = 3;

    /// <summary>The name's colour of an awakened disciple (0, 0.37, 0.76).</summary>
    public static readonly Color 觉醒名字色 = new(0, 94, 194);

    /// <summary>The view itself: the slot the animations move and scale.</summary>
    public GameObject TF = null!;

    // The four effects the screen's template sets.
    public GameObject? 普攻tx;
    public GameObject? 单体技能tx;
    public GameObject? 群体技能tx;
    public GameObject? 格挡反击拳头tx;

    // The children bound by name when the view is made.
    public GameObject? 闪字;
    public GameObject? 暴字;
    public GameObject? 挡字;
    public GameObject? 格挡tx;
    public GameObject? 涅槃特效;
    public GameObject? 连击字;

    /// <summary>The damage number in use: the element of <see cref="T暴击字"/> or of <see cref="T普伤字"/>.</summary>
    public GameObject? 伤害弹字;

    /// <summary>-1 on the left side, +1 on the right; every horizontal offset and mirror is multiplied by it.</summary>
    public float 方位 = -1f;

    public Text? T暴击字;
    public Text? T普伤字;

    /// <summary>"血" and the HP.</summary>
    public Text? T血量;

    public Text? Tname;
    public GameObject? G败北;

    /// <summary>The HP the view shows and counts with.</summary>
    public int 初始血量;

    public GameObject? 回命tx;
    public GameObject? 加攻击tx;
    public GameObject? 血转攻tx;
    public GameObject? 加群抗tx;
    public GameObject? 减防tx;
    public GameObject? 吃肉加血tx;
    public GameObject? 吃肉减血tx;
    public GameObject? 吃肉加减伤tx;

    /// <summary>The pop-up effects by <see cref="特效枚举"/> number: "震击tx", "减防tx", "透击tx".</summary>
    public GameObject?[] 特效集合 = new GameObject?[特效数量];

    private Vector3 伤害弹字初始位置_普攻;
    private Vector3 伤害弹字初始位置_暴击;
    private int 伤害弹字打开序号;
    private Vector3 TF_初始位置;

    /// <summary>The scale the latest pop-up effect noted; restored when that effect ends.</summary>
    private Vector3 local;

    /// <summary>The HP the view was set up with: the full length of its bar.</summary>
    private int _满血;

    private Image? _血条;
    private Image? _头像;
    private bool _已创建;

    /// <summary>Where the view stands at rest; the animations return here.</summary>
    public Vector3 归位 => TF_初始位置;

    /// <summary>Runs the creation steps when the view first wakes.</summary>
    protected override void Awake() => 确保创建();

    /// <summary>
    /// The creation steps, once: the view's own element and its place at rest, the children by
    /// name, the damage numbers' rest places and the pop-up effects. A child the template lacks is
    /// logged and its part of every animation is left out.
    /// </summary>
    public void 确保创建()
    {
        if (_已创建) return;
        _已创建 = true;
        特效集合 = new GameObject?[特效数量];
        TF = GameObject;
        TF_初始位置 = TF.Rect.AnchoredPosition3D;
        回命tx = 组子("Relive");
        加攻击tx = 组子("加攻tx");
        血转攻tx = 组子("血转攻tx");
        加群抗tx = 组子("加群抗tx");
        减防tx = 组子("减防tx");
        吃肉加血tx = 组子("吃肉加血tx");
        吃肉减血tx = 组子("吃肉减血tx");
        吃肉加减伤tx = 组(吃肉加血tx?.Find("吃肉加减伤tx"), "吃肉加血tx/吃肉加减伤tx");
        闪字 = 子("闪字");
        暴字 = 子("暴字");
        挡字 = 子("挡字");
        格挡tx = 子("格挡tx");
        Tname = 文字("name");
        T暴击字 = 文字("T暴击字");
        T普伤字 = 文字("T普伤字");
        T血量 = 文字("T血量");
        G败北 = 子("败北");
        涅槃特效 = 子("涅槃");
        连击字 = 子("连击字");
        _血条 = TF.Find("血条/填充")?.GetComponent<Image>();
        _头像 = TF.Find("头像")?.GetComponent<Image>();
        if (T普伤字 is not null) 伤害弹字初始位置_普攻 = T普伤字.Rect.AnchoredPosition3D;
        if (T暴击字 is not null) 伤害弹字初始位置_暴击 = T暴击字.Rect.AnchoredPosition3D;
        特效集合[0] = 组子("震击tx");
        特效集合[1] = 组子("减防tx");
        特效集合[2] = 组子("透击tx");
    }

    private GameObject? 子(string 名)
    {
        var go = TF.Find(名);
        if (go is null) World.Log.Warn(Name + " 缺少子物体 " + 名);
        return go;
    }

    private GameObject? 组子(string 名) => 组(TF.Find(名), 名);

    private GameObject? 组(GameObject? go, string 名)
    {
        if (go is null)
        {
            World.Log.Warn(Name + " 缺少子物体 " + 名);
            return null;
        }
        剧情动作.组(go);
        return go;
    }

    private Text? 文字(string 名) => 子(名)?.GetComponent<Text>();

    /// <summary>
    /// Sets the view up for a line-up: the name (in the awakened colour from one awakening on,
    /// black otherwise), the side, the defeat mark hidden, the HP label, the damage number's open
    /// counter at 0 and the HP.
    /// </summary>
    public void 初始化数据(string 弟子名字, float 方位, int 血量, int 觉醒重数)
    {
        确保创建();
        if (Tname is not null) Tname.Value = 弟子名字 ?? "";
        if (_头像 is not null && !string.IsNullOrEmpty(弟子名字)) _头像.Sprite = 战斗模板.头像目录 + "/" + 弟子名字;
        this.方位 = 方位;
        G败北?.SetActive(false);
        _满血 = 血量;
        写血量(血量);
        伤害弹字打开序号 = 0;
        初始血量 = 血量;
        if (Tname is not null) Tname.Color = 觉醒重数 >= 1 ? 觉醒名字色 : Color.Black;
    }

    /// <summary>Opens (true) or closes (false) the damage number once; it is shown while more opened than closed.</summary>
    public void 伤害弹字打开关闭管理(bool 状态)
    {
        伤害弹字打开序号 += 状态 ? 1 : -1;
        伤害弹字?.SetActive(伤害弹字打开序号 > 0);
    }

    /// <summary>Shows the defeat mark; the view keeps its place.</summary>
    public void 死亡效果() => G败北?.SetActive(true);

    /// <summary>
    /// The damage number of a hit: the critical one (with the critical word's pop) or the plain
    /// one, put at its rest place, reading "- " and the damage.
    /// </summary>
    private void 暴击字处理(战斗战报 战报)
    {
        if (战报.是否暴击)
        {
            显示(T暴击字);
            T普伤字?.GameObject.SetActive(false);
            伤害弹字 = T暴击字?.GameObject;
            if (伤害弹字 is not null) 伤害弹字.Rect.AnchoredPosition3D = 伤害弹字初始位置_暴击;
            单位动作.弹字(暴字, TF, 0f, 1.2f, 0.1f, 1.2f, 0.5f, 1.5f);
        }
        else
        {
            T暴击字?.GameObject.SetActive(false);
            显示(T普伤字);
            伤害弹字 = T普伤字?.GameObject;
            if (伤害弹字 is not null) 伤害弹字.Rect.AnchoredPosition3D = 伤害弹字初始位置_普攻;
        }
        写伤害字(单位动作.伤害文本(战报.受到伤害));
    }

    private static void 显示(Text? 字)
    {
        if (字 is null) return;
        字.GameObject.SetActive(true);
        剧情动作.组(字.GameObject).Alpha = 1f;
    }

    private void 写伤害字(string 文本) => 剧情动作.写文本(伤害弹字, 文本);

    /// <summary>A hit lands: the HP falls by the damage (never below 0) and a kill shows the defeat mark.</summary>
    private void 受击后血量(战斗战报 战报)
    {
        初始血量 = (int)Math.Max(0L, (long)初始血量 - 战报.受到伤害);
        写血量(初始血量);
        if (战报.击杀状态 == 击杀状态.击杀) 死亡效果();
    }

    /// <summary>"血" and the number into the HP label, and the bar to match.</summary>
    private void 写血量(int 数) => 写血量(单位动作.血量文本(数), 数);

    private void 写血量(string 文本, int 数)
    {
        if (T血量 is not null) T血量.Value = 文本;
        if (_血条 is not null) _血条.FillAmount = _满血 > 0 ? Math.Clamp((float)数 / _满血, 0f, 1f) : 0f;
    }

    /// <summary>The number the HP label shows without its "血"; 0 when that is not a number.</summary>
    private int 标签血量()
    {
        var 文 = (T血量?.Value ?? "").Replace("血", "", StringComparison.Ordinal);
        return int.TryParse(文, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>Moves the view by an offset from where it stands now.</summary>
    private Tweener 移动(float x, float y, float 秒, Ease 缓动) => 剧情动作.移动(TF, new Vector3(x, y, 0f), 秒, 缓动);

    private Tweener 回家(float 秒, Ease 缓动) => 剧情动作.移到(TF, TF_初始位置, 秒, 缓动);

    private void 立即回家() => TF.Rect.AnchoredPosition3D = TF_初始位置;

    /// <summary>A wait on an element (the view itself when the element is missing).</summary>
    private Tweener 计时(GameObject? 物体, float 秒) => 单位动作.计时(物体 ?? TF, 秒);
}
