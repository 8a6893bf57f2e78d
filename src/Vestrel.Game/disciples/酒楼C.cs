using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The tavern (module "酒楼"): three draws decided by the server, 小酌 (free draws each day),
/// 痛饮 (one free draw every 24 hours) and 豪饮 (one every 48 hours), each otherwise paid with
/// its token or with 灵石. A draw gives a disciple or its souls, written into the roster; during a
/// tavern event 痛饮 and 豪饮 may also give souls of the event's disciple. Players of VIP 12 and
/// above may turn drawn 甲 souls into universal souls. The preview pages list what each draw can
/// give; a setting kept per zone skips the text animation. A plain scene component: its controls
/// are fields the template sets, its operations are bound to the template's buttons.
/// </summary>
public sealed partial class 酒楼C : Component
{
    public const string 模块名 = "酒楼";
    public const int 痛饮免费倒计时 = 86400;
    public const int 豪饮免费倒计时 = 172800;
    public const int 每日小酌免费次数 = 5;
    public const int 万能魂魄ID = 70;
    public const int 可转化VIP等级 = 12;
    public const int 豪饮任务 = 4;
    public const string 跳过键后缀 = "跳过抽卡动画";
    public const string 通用弟子详情 = "通用弟子详情";
    public const string 灵石不足提示 = "宗主，灵石不够了，您再看看";
    public const string 资源失败提示 = "资源获取失败!";

    // Controls, set on the template.

    public GameObject? 小酌奖励提示, 豪饮痛饮奖励提示, 抽卡提示版, 活动提示板, 关闭按钮, 万能按钮, 跳过动画对勾, 痛饮活动, 豪饮活动;

    /// <summary>The preview entry copied for each disciple; its first child holds the name.</summary>
    public GameObject? 预览预制体;

    public GameObject? 豪饮痛饮预览甲父物体, 豪饮痛饮预览乙父物体, 小酌预览乙父物体, 小酌预览丙父物体;
    public GameObject? 豪饮痛饮预览父物体, 小酌预览父物体, 小酌奖励提示content, 豪饮痛饮奖励提示content;
    public Text? T小酌令num, T痛饮令num, T豪饮令num, T小酌次数信息, T痛饮次数信息, T豪饮次数信息;
    public Text? T抽卡结果信息, T抽到的英雄name, T活动抽卡结果, T甲弟子概率, T乙弟子概率;
    public Text? T活动名称, T活动日期, T活动痛饮弟子name, T活动豪饮弟子name;

    // State.

    private int _痛饮免费次数;
    private int _豪饮免费次数;
    private (int 时, int 分, int 秒) _痛饮剩余;
    private (int 时, int 分, int 秒) _豪饮剩余;

    public int 小酌免费次数 { get; private set; }
    public int 痛饮免费次数 => _痛饮免费次数;
    public int 豪饮免费次数 => _豪饮免费次数;

    /// <summary>Server-clock seconds (since 0001-01-01) of the last free 痛饮 and 豪饮.</summary>
    public long 上次使用免费痛饮时间戳 { get; private set; }
    public long 上次使用免费豪饮时间戳 { get; private set; }

    public int 痛饮剩余小时 => _痛饮剩余.时;
    public int 痛饮剩余分钟 => _痛饮剩余.分;
    public int 痛饮剩余秒 => _痛饮剩余.秒;
    public int 豪饮剩余小时 => _豪饮剩余.时;
    public int 豪饮剩余分钟 => _豪饮剩余.分;
    public int 豪饮剩余秒 => _豪饮剩余.秒;

    /// <summary>True until the resources have been read once.</summary>
    public bool 首次进入读取资源 { get; private set; } = true;

    /// <summary>The day of month of the last successful resource read.</summary>
    public int 上次读取资源日 { get; private set; }

    /// <summary>The 甲 disciples 痛饮 and 豪饮 can give.</summary>
    public List<int> 可抽甲列表 { get; } = [];

    public bool 预览页面已生成 { get; private set; }

    public bool 是否有活动 { get; private set; }
    public int 痛饮活动ID { get; private set; }
    public int 豪饮活动ID { get; private set; }

    // The last draw.

    public int 抽中的弟子ID { get; private set; }
    public bool 是否抽的是魂魄 { get; private set; }
    public bool 是否抽的是甲 { get; private set; }
    public int 本次出的魂魄数量 { get; private set; }

    /// <summary>The event disciple whose souls the last draw gave; 0 when none.</summary>
    public int 抽中的活动魂魄ID { get; private set; }

    public int 抽中的活动魂魄数量 { get; private set; }

    /// <summary>The sect level after the last 痛饮 or 豪饮.</summary>
    public int 门派新等级 { get; private set; }

    /// <summary>The disciple whose drawn 甲 souls may be converted; 0 when none.</summary>
    public int 当前待转化的ID { get; private set; }

    /// <summary>The save key of the skip setting: the zone number + "跳过抽卡动画"; 1 skips the animation.</summary>
    public static string 跳过键 =>
        存档控制器.Instance.当前角色.区服.ToString(CultureInfo.InvariantCulture) + 跳过键后缀;

    /// <summary>
    /// Reads the resources at the first showing and on a showing of another day of the month
    /// (a failed read is tried again at the next showing), then the token counts, the free draws,
    /// today's event, the skip setting, and the tutorial step that waits for the tavern.
    /// </summary>
    protected override void OnEnable()
    {
        var 今天 = 数学工具.获取当前DateTime().Day;
        if ((首次进入读取资源 || 今天 != 上次读取资源日) && 向服务器读取资源())
        {
            首次进入读取资源 = false;
            上次读取资源日 = 今天;
        }
        显示令牌数量();
        刷新小酌痛饮豪饮次数();
        刷新活动信息();
        读取跳过设置();
        if (新手引导钩子.引导进度() is 30 or 1) 新手引导钩子.打开引导();
    }

    /// <summary>The countdowns of the free 痛饮 and 豪饮, and the free draw once its interval has passed.</summary>
    protected override void FixedUpdate() => 显示免费倒计时();

    /// <summary>137; true when the reply was taken.</summary>
    public bool 向服务器读取资源() => 资源返回处理(服务器往来.提交(酒楼请求.资源()));

    /// <summary>
    /// The free 小酌 left, the two last-free times and the 甲 disciples drawable; the previews are
    /// built the first time. No reply (or a short one) shows "资源获取失败!"; another status
    /// changes nothing, silently.
    /// </summary>
    public bool 资源返回处理(byte[]? 回复)
    {
        var r = 养成回复.读(回复, 20, out var 失败状态);
        if (r is null)
        {
            if (!失败状态) 提示(资源失败提示);
            return false;
        }
        int 已用 = r.ReadU8();
        long 痛饮 = r.ReadI64(), 豪饮 = r.ReadI64();
        int n = r.ReadI16();
        if (n < 0 || r.Remaining < 2 * n)
        {
            提示(资源失败提示);
            return false;
        }
        var ids = new List<int>(n);
        for (var i = 0; i < n; i++) ids.Add(r.ReadI16());
        小酌免费次数 = 每日小酌免费次数 - 已用;
        上次使用免费痛饮时间戳 = 痛饮;
        上次使用免费豪饮时间戳 = 豪饮;
        可抽甲列表.Clear();
        可抽甲列表.AddRange(ids);
        if (!预览页面已生成) 生成预览页面();
        return true;
    }

    public void 显示令牌数量()
    {
        写(T小酌令num, 界面写入.数字(背包config.获取道具数量(抽卡方式.小酌.令牌ID)));
        写(T痛饮令num, 界面写入.数字(背包config.获取道具数量(抽卡方式.痛饮.令牌ID)));
        写(T豪饮令num, 界面写入.数字(背包config.获取道具数量(抽卡方式.豪饮.令牌ID)));
    }

    /// <summary>
    /// The free 小酌 line; a free 痛饮 or 豪饮 once its interval since the last free one has
    /// passed, otherwise the time left of it.
    /// </summary>
    public void 刷新小酌痛饮豪饮次数()
    {
        写(T小酌次数信息, 小酌免费次数 <= 0 ? "今日免费机会已用完" : 免费机会(小酌免费次数));
        var 现在 = 数学工具.获取系统时间戳();
        if (现在 - 上次使用免费痛饮时间戳 >= 痛饮免费倒计时) _痛饮免费次数 = 1;
        else _痛饮剩余 = 拆分(痛饮免费倒计时 - (现在 - 上次使用免费痛饮时间戳));
        if (现在 - 上次使用免费豪饮时间戳 >= 豪饮免费倒计时) _豪饮免费次数 = 1;
        else _豪饮剩余 = 拆分(豪饮免费倒计时 - (现在 - 上次使用免费豪饮时间戳));
        显示免费倒计时();
    }

    private void 显示免费倒计时()
    {
        var 现在 = 数学工具.获取系统时间戳();
        写(T痛饮次数信息, 免费行(ref _痛饮免费次数, 现在 - 上次使用免费痛饮时间戳, 痛饮免费倒计时, ref _痛饮剩余));
        写(T豪饮次数信息, 免费行(ref _豪饮免费次数, 现在 - 上次使用免费豪饮时间戳, 豪饮免费倒计时, ref _豪饮剩余));
    }

    /// <summary>A free draw's line: the draws held, the time left, or the draw given back once the interval has passed.</summary>
    private static string 免费行(ref int 次数, long 过去, int 间隔, ref (int 时, int 分, int 秒) 剩余)
    {
        if (次数 > 0) return 免费机会(次数);
        if (过去 < 间隔)
        {
            剩余 = 拆分(间隔 - 过去);
            return 界面写入.数字(剩余.时) + "时" + 界面写入.数字(剩余.分) + "分" + 界面写入.数字(剩余.秒) + "秒后免费";
        }
        次数 = 1;
        return 免费机会(1);
    }

    /// <summary>
    /// Today's first tavern event: its name, its dates (the end shown one second before the
    /// exclusive end), and the 痛饮 and 豪饮 disciples with their grades. Without one, and when no
    /// event was seen, the event texts are cleared and the boxes hidden.
    /// </summary>
    public void 刷新活动信息()
    {
        foreach (var 条 in 活动工具C.活动配置list)
        {
            if (!活动工具C.活动元数据表.TryGetValue(条.活动id, out var 元) || 元.活动类型 != 活动工具C.活动类型.酒馆) continue;
            写(T活动名称, 元.活动名字);
            var 结束 = 活动工具C.尝试转日期文本(活动工具C.结束秒(条) - 1, out var 文) ? 文 : "";
            写(T活动日期, 条.开始年月日 + "-" + 结束);
            痛饮活动ID = 条.ID1;
            豪饮活动ID = 条.ID2;
            写活动弟子(T活动痛饮弟子name, 痛饮活动ID);
            写活动弟子(T活动豪饮弟子name, 豪饮活动ID);
            是否有活动 = true;
            痛饮活动?.SetActive(true);
            豪饮活动?.SetActive(true);
            return;
        }
        if (是否有活动) return;
        写(T活动名称, "");
        写(T活动日期, "");
        痛饮活动?.SetActive(false);
        豪饮活动?.SetActive(false);
    }

    /// <summary>
    /// Made once for the screen: the 甲 disciples drawable, then every 乙 template (in both the
    /// 痛饮/豪饮 and the 小酌 page) and every 丙 template (in the 小酌 page), in table order.
    /// </summary>
    public void 生成预览页面()
    {
        预览页面已生成 = true;
        foreach (var 父 in (ReadOnlySpan<GameObject?>)[豪饮痛饮预览甲父物体, 豪饮痛饮预览乙父物体, 小酌预览乙父物体, 小酌预览丙父物体])
            if (父 is not null) UITool.清空子物体(父);
        foreach (var id in 可抽甲列表) 添加预览(豪饮痛饮预览甲父物体, id);
        foreach (var (id, 行) in GameConfig.弟子config)
        {
            if (行.品质 == 品质.乙)
            {
                添加预览(豪饮痛饮预览乙父物体, id);
                添加预览(小酌预览乙父物体, id);
            }
            else if (行.品质 == 品质.丙) 添加预览(小酌预览丙父物体, id);
        }
        if (豪饮痛饮预览父物体 is not null) 豪饮痛饮预览父物体.Rect.SizeDelta = new(823f, 4000f);
        if (小酌预览父物体 is not null) 小酌预览父物体.Rect.SizeDelta = new(823f, 4000f);
    }

    private void 添加预览(GameObject? 父, int id)
    {
        if (父 is null || 预览预制体 is null || 可复制模板.复制(预览预制体, 父) is not { } 项) return;
        var 名字 = GameConfig.弟子config.ContainsKey(id) ? GameConfig.获取弟子元数据_名字带颜色_深色(id) : "";
        if (项.GetChild(0)?.GetComponent<Text>() is { } 文本) 文本.Value = 名字;
        项.Name = 界面写入.数字(id);
        项.GetComponent<Button>()?.OnClick.AddListener(() => 查看预览弟子详情(项));
        项.SetActive(true);
    }

    // Buttons of the previews.

    /// <summary>The disciple detail pop-up of a preview entry (its object name is the disciple id).</summary>
    public void 查看预览弟子详情(GameObject 项)
    {
        ArgumentNullException.ThrowIfNull(项);
        打开弟子详情(项.Name);
    }

    public void 查看痛饮活动弟子详情() => 打开弟子详情(界面写入.数字(痛饮活动ID));

    public void 查看豪饮活动弟子详情() => 打开弟子详情(界面写入.数字(豪饮活动ID));

    public void 奖励预览小酌点击()
    {
        小酌奖励提示?.SetActive(true);
        移到顶(小酌奖励提示content);
    }

    public void 奖励预览痛饮点击() => 奖励预览(4, 96);

    public void 奖励预览豪饮点击() => 奖励预览(10, 90);

    private void 奖励预览(int 甲概率, int 乙概率)
    {
        豪饮痛饮奖励提示?.SetActive(true);
        写(T甲弟子概率, "获得甲级弟子的概率" + 界面写入.数字(甲概率) + "%");
        写(T乙弟子概率, "获得乙级弟子的概率" + 界面写入.数字(乙概率) + "%");
        移到顶(豪饮痛饮奖励提示content);
    }

    private static void 移到顶(GameObject? 内容)
    {
        if (内容 is null) return;
        内容.Rect.AnchoredPosition = new(内容.Rect.AnchoredPosition.X, -1200f);
    }

    private static void 打开弟子详情(string id) => UIManager.instance?.OpenUI_不关闭其他UI(通用弟子详情, id);

    /// <summary>Flips the skip setting: the mark, the animation time (0 or 1 s) and the saved value.</summary>
    public void 跳过动画方法()
    {
        var 存储 = 存档控制器.存储;
        var 跳过 = !(存储.Has(跳过键) && 存储.GetInt(跳过键) == 1);
        设跳过(跳过);
        存储.SetInt(跳过键, 跳过 ? 1 : 0);
        存储.Save();
    }

    private void 读取跳过设置()
    {
        var 存储 = 存档控制器.存储;
        设跳过(存储.Has(跳过键) && 存储.GetInt(跳过键) == 1);
    }

    private void 设跳过(bool 跳过)
    {
        跳过动画对勾?.SetActive(跳过);
        GameConfig.抽卡时间 = 跳过 ? 0f : 1f;
    }

    private static (int 时, int 分, int 秒) 拆分(long 剩余) =>
        ((int)(剩余 / 3600), (int)(剩余 % 3600 / 60), (int)(剩余 % 60));

    private static string 免费机会(int n) => "有" + 界面写入.数字(n) + "次免费机会";

    private static void 写(Text? 文本, string 值)
    {
        if (文本 is not null) 文本.Value = 值;
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
