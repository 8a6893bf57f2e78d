using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// The mountain page (module "名山", shown as "云境"): the 55 mountains climbed in order, four
/// guards and a boss each, boss fights again on cleared mountains within a daily cap, stars,
/// ten-fold batches and first-clear chests; the elite mode on its second tab.
/// </summary>
public sealed partial class 名山C : UI基类
{
    public const string 模块名 = "名山";
    public const byte 进度请求码 = 145;
    public const string 初始化失败提示 = "云境初始化失败";

    /// <summary>The page object, set when it wakes and kept for the run.</summary>
    public static 名山C? instance { get; private set; }

    private static readonly string[] 剑名 = ["丁", "丙", "乙", "甲"];

    /// <summary>The four guard marks, 丁 丙 乙 甲.</summary>
    public Image?[] 丁丙乙甲剑 { get; } = new Image?[4];
    public string[] 暗丁丙乙甲剑 { get; } = Array.ConvertAll(剑名, 名 => "名山/暗" + 名 + "剑");
    public string[] 亮丁丙乙甲剑 { get; } = Array.ConvertAll(剑名, 名 => "名山/亮" + 名 + "剑");
    /// <summary>The five step bases: four guards, then the boss.</summary>
    public GameObject?[] 名山进度底 { get; } = new GameObject?[5];
    public GameObject? 大标题content { get; private set; }
    public ScrollView? 滚动条 { get; private set; }

    /// <summary>Set by the win that clears the current mountain; the unlock hint takes it.</summary>
    public bool 下一座名山已解锁 { get; private set; }
    public 名山初始化数据 名山数据 { get; private set; } = new(名山配置.Count);
    /// <summary>N: the cleared mountains; mountain N is the current one.</summary>
    public int 当前名山关卡ID { get; private set; }
    /// <summary>Guards of the current mountain already beaten (4: the boss is next).</summary>
    public int 甲乙丙丁 { get; private set; }
    public int 当前选择名山index { get; private set; }
    public Color 选中color { get; set; } = Color.White;
    public Color 未选中color { get; set; } = new(128, 128, 128);
    public int 十连挑战次数 { get; private set; } = 10;

    protected override void 创建()
    {
        base.创建();
        滚动条 = GameObject.GetChild(0)?.Find("Scroll View")?.GetComponent<ScrollView>();
        大标题content = GameObject.FindDeep("大标题content");
        for (var k = 0; k < 4; k++) 丁丙乙甲剑[k] = GameObject.FindDeep(剑名[k] + "剑")?.GetComponent<Image>();
        for (var j = 0; j < 5; j++) 名山进度底[j] = GameObject.FindDeep("名山进度底" + j.ToString(CultureInfo.InvariantCulture));
        instance = this;
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>Every showing: the progress read again, the current mountain selected, the list scrolled to it, the normal tab.</summary>
    public override void 数据填充()
    {
        接口_名山初始化信息();
        选中当前();
        刷新页面内容();
        滚动到选中(当前选择名山index, 当前名山关卡ID);
        if (新手引导钩子.引导进度() is 7 or 27 or 37) 新手引导钩子.打开引导();
        设tab("普通云镜按钮", "精英云镜按钮");
    }

    /// <summary>Request 145, 10 bytes; the page is redrawn whatever the reply.</summary>
    public void 接口_名山初始化信息()
    {
        接口返回_名山初始化信息(服务器请求C.提交byte(请求构造.新请求(进度请求码, 10).ToArray()));
        刷新页面内容();
    }

    /// <summary>
    /// Reads the progress whole into a new record (mountains from N on: nothing done, cap 100). No
    /// reply, another status, a count outside the table or a cut reply tells "云境初始化失败" and
    /// keeps the old record.
    /// </summary>
    public void 接口返回_名山初始化信息(byte[]? 返回)
    {
        var r = new ByteReader(返回);
        var ok = r.ReadU8() == 1;
        int N = r.ReadI16();
        int 步 = Math.Min((int)r.ReadU8(), 4);
        var 数 = 名山配置.Count;
        if (!ok || r.Failed || N < 0 || N > 数)
        {
            提示(初始化失败提示);
            return;
        }
        var 新 = new 名山初始化数据(数) { 历史最高关卡ID = N };
        for (var i = 0; i < N; i++) 新.今日已经挑战次数[i] = r.ReadI16();
        for (var i = 0; i < N; i++) 新.名山首通奖励[i] = r.ReadU8();
        for (var i = 0; i < N; i++) 新.名山最高星级[i] = r.ReadU8();
        for (var i = 0; i < 数; i++) 新.今日挑战上限次数[i] = i < N ? r.ReadI16() : 100;
        if (r.Failed)
        {
            提示(初始化失败提示);
            return;
        }
        名山数据 = 新;
        当前名山关卡ID = N;
        甲乙丙丁 = 步;
    }

    /// <summary>Which face a mountain shows: cleared, the boss next, a guard next, or still locked.</summary>
    private enum 名山状态
    {
        已通关,
        首领,
        守卫,
        未解锁,
    }

    private 名山状态 状态(int i) =>
        i < 当前名山关卡ID ? 名山状态.已通关
        : i > 当前名山关卡ID ? 名山状态.未解锁
        : 甲乙丙丁 >= 4 ? 名山状态.首领 : 名山状态.守卫;

    /// <summary>The normal page: the list to the next mountain, the selected mountain's stars, chest, boss or guard, counts and marks.</summary>
    public void 刷新页面内容()
    {
        刷新列表(当前名山关卡ID, 隐藏其余: false, () => 刷新页面内容(), i => 当前选择名山index = i);
        this.设面板("普通难度面板", true);
        this.设面板("精英难度面板", false);
        this.设面板("普通掉落", true);
        this.设面板("精英掉落", false);
        选中色(当前选择名山index);

        var R = 名山数据;
        var sel = 当前选择名山index;
        var 星 = R.名山最高星级[sel];
        for (var k = 1; k <= 3 && 星 is >= 0 and <= 3; k++) 星标(面板("最高星" + k.ToString(CultureInfo.InvariantCulture)), 星 >= k);
        设宝箱图("首通宝箱按钮", R.名山首通奖励[sel] >= 1 ? 2 : 星 >= 3 ? 1 : 0);

        var 态 = 状态(sel);
        var 行 = 名山配置[sel];
        var 已见首领 = 态 is 名山状态.已通关 or 名山状态.首领;
        this.设面板("boss信息", 已见首领);
        this.设面板("战斗次数", 已见首领);
        this.显示按钮("首通宝箱按钮", 已见首领);
        this.显示按钮("10Challenge", 态 == 名山状态.已通关 && 星 >= 3);
        if (已见首领)
        {
            this.设文本("T天赋武功", 武功Config.获取武功_名字带颜色(行.掉落物1) + "(" + GameConfig.品质转化文字(武功Config.查看元数据(行.掉落物1).品质) + ")");
            this.设文本("T奖励内容", GameConfig.获取装备_名字带颜色(行.掉落物2) + "(" + GameConfig.品质转化文字((品质)GameConfig.get装备元Data(行.掉落物2).品质) + ")");
            写首领(行, R.今日已经挑战次数[sel]);
            this.设文本("T今日已经挑战次数", 数(R.今日已经挑战次数[sel]));
            this.设文本("T今日挑战上限次数", 数(R.今日挑战上限次数[sel]));
            if (!GameConfig.送审包)
            {
                var 次 = R.今日已经挑战次数[sel];
                var 上限 = R.今日挑战上限次数[sel];
                var 可加 = 上限 <= 299 && 次 is 100 or 200 && !(态 == 名山状态.首领 && 次 > 上限);
                this.显示按钮("增加次数按钮", 可加);
            }
        }
        else
        {
            this.设文本("Tboss名字", 行.名字 + "守卫");
            this.设文本("T对话boss名字", 行.名字 + "守卫");
            this.设文本("T对话内容", "");
            this.显示按钮("增加次数按钮", false);
        }

        for (var k = 0; k < 4; k++)
        {
            var 亮 = 态 switch
            {
                名山状态.已通关 or 名山状态.首领 => true,
                名山状态.守卫 => k < 甲乙丙丁,
                _ => false,
            };
            if (丁丙乙甲剑[k] is { } 剑) 剑.Sprite = 亮 ? 亮丁丙乙甲剑[k] : 暗丁丙乙甲剑[k];
        }
        for (var j = 0; j < 5; j++)
        {
            var 显示 = 态 switch
            {
                名山状态.已通关 or 名山状态.首领 => true,
                名山状态.守卫 => j <= 甲乙丙丁,
                _ => j == 0,
            };
            名山进度底[j]?.SetActive(显示);
        }
    }

    /// <summary>The boss's name in both places and his line: the one after a fight once he was fought today.</summary>
    private void 写首领(名山BossInfo 行, int 今日次数)
    {
        var 名 = GameConfig.get弟子元Data(行.bossID).名字;
        this.设文本("Tboss名字", 名);
        this.设文本("T对话boss名字", 名);
        this.设文本("T对话内容", 今日次数 >= 1 ? 行.boss战后对话 : 行.boss战前对话);
    }

    /// <summary>
    /// The mountain list up to the one after the <paramref name="已通关"/>-th: each entry shown, named,
    /// greyed and made to select itself; with <paramref name="隐藏其余"/> every entry is hidden first.
    /// </summary>
    private void 刷新列表(int 已通关, bool 隐藏其余, Action 重画, Action<int> 选择)
    {
        if (大标题content is null) return;
        var 条目 = 大标题content.Children;
        if (隐藏其余)
            foreach (var 项 in 条目) 项.SetActive(false);
        var L = 已通关 + 1 < 名山配置.Count ? 已通关 + 1 : 名山配置.Count - 1;
        for (var i = 0; i <= L && i < 条目.Count; i++)
        {
            var 项 = 条目[i];
            项.SetActive(true);
            if (项.GetComponentInChildren<Text>(includeInactive: true) is { } 字) 字.Value = 名山配置[i].名字;
            if (项.GetComponent<Image>() is { } 图) 图.Color = 未选中color;
            if (项.GetComponent<Button>() is { } 钮)
            {
                var 序 = i;
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.AddListener(() =>
                {
                    选择(序);
                    重画();
                });
            }
        }
    }

    private void 选中色(int sel)
    {
        if (大标题content?.GetChild(sel)?.GetComponent<Image>() is { } 图) 图.Color = 选中color;
    }

    /// <summary>The current mountain, or the last one once all are cleared.</summary>
    private void 选中当前() => 当前选择名山index = 当前名山关卡ID < 名山配置.Count ? 当前名山关卡ID : 名山配置.Count - 1;

    /// <summary>Moves the list over 0.1 s so that the selected entry comes into view.</summary>
    private void 滚动到选中(int sel, int 已通关)
    {
        if (滚动条 is not { } 条) return;
        var L = Math.Max(1, Math.Min(已通关 + 1, 名山配置.Count - 1));
        var 目标 = Math.Clamp(sel / (float)L, 0f, 1f);
        World.Tweens.To(() => 条.HorizontalNormalizedPosition, v => 条.HorizontalNormalizedPosition = v, 目标, 0.1f, 条);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "Challenge":
                点击战按钮();
                break;
            case "10Challenge":
                点击十连挑战按钮();
                break;
            case "首通宝箱按钮":
                点击领取首通奖励按钮();
                break;
            case "确认失败按钮":
                this.设面板("名山失败面板", false);
                break;
            case "增加次数按钮":
                奖励C.调用奖励(广告看完返回, 名山广告类型, null);
                break;
            case "普通云镜按钮":
                设tab("普通云镜按钮", "精英云镜按钮");
                选中当前();
                刷新页面内容();
                滚动到选中(当前选择名山index, 当前名山关卡ID);
                break;
            default:
                点击精英按钮(btn.GameObject.Name);
                break;
        }
    }

    /// <summary>The chosen tab takes the first look of <see cref="图集C.按钮开关"/>, the other the second.</summary>
    private void 设tab(string 选中的, string 另一个)
    {
        this.设按钮图(选中的, nameof(图集C.按钮开关), 0);
        this.设按钮图(另一个, nameof(图集C.按钮开关), 1);
    }

    private void 设宝箱图(string 按钮, int 项) => this.设按钮图(按钮, nameof(图集C.名山宝箱图), 项);

    private GameObject? 面板(string 名) => GameObject.FindDeep(名);

    /// <summary>A star mark shows its first child when earned.</summary>
    private static void 星标(GameObject? 标, bool 亮) => 标?.GetChild(0)?.SetActive(亮);

    private static string 数(int 值) => 值.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private void 记(string 文本) => 日志.Error(文本);

    /// <summary>Forgets the page object; for tests.</summary>
    internal static void 重置页面() => instance = null;
}
