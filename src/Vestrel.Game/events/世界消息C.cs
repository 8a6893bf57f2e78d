using System.Globalization;
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Storage;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The main page's message ticker: the steward's lines and reminders the client writes itself and
/// the broadcast lines the server returns (172), each stamped with the time it came and kept per
/// account (the newest 30); a small box of five lines, a large panel of thirty and the broadcast
/// page that sends a line with a broadcast token (173). Every line is shown as written.
/// </summary>
public sealed class 世界消息C : Component
{
    public const byte 读取传音请求码 = 172;
    public const byte 发送传音请求码 = 173;
    public const int 显示上限 = 30;
    public const int 世界聊天上限 = 50;
    public const int 传音长度上限 = 50;
    public const int 千里传音令 = 31;
    public const string 显示列表键 = "存储的显示列表";
    public const string 聊天存储键 = "聊天存储";
    public const string 测试文字 = "江湖消息:侠之大者,快意恩仇.许多武林人以酒相交,以酒结缘.更有极品弟子时常莅临酒馆.";

    public static 世界消息C? instance { get; private set; }

    public string 解锁模板 = "宗主管家:宗门升级,新玩法[ {0} ]已解锁";
    public string 高人传授模板 = "宗主管家:有高人拜访,请去奇遇查看";
    public string 侠客行模板 = "侠客岛任务赏善使将在1天内离开,请宗主注意查看[奇遇-侠客岛]";
    public string 郡主出游领奖模板 = "仙子出游奖励已结算,请宗主前往[奇遇-仙子出游]领取奖励";
    public string 荣耀之巅报名模板 = "本期逍遥之巅报名已开启,请宗主前往[宗盟-逍遥之巅]报名参加";
    public string 引导后文字1 = "三界路险，宗主可多前往云境战斗夺宝提升实力。";
    public string 引导后文字2 = "在下为宗主编写了《宗门宝典》，于宗门>宗门宝典内查看，之后的路就靠宗主自行探索了！";

    /// <summary>The small chat box; text 0 shows the newest line.</summary>
    public Text[] T五个小聊天组 = [];

    /// <summary>The lines of the large chat panel, newest at 0.</summary>
    public Text[] T三十个小大聊天组 = [];

    public GameObject? 大图;
    public GameObject? 传音页面;
    public InputField? 传音输入框;

    /// <summary>The lines shown, oldest first, each after its stamp; at most <see cref="显示上限"/>.</summary>
    public List<string> 存储的显示列表 { get; private set; } = new();

    /// <summary>The broadcast lines received in this run, without stamps, oldest first; at most <see cref="世界聊天上限"/>.</summary>
    public List<string> 世界聊天List { get; } = new();

    private ISaveStore 存档 => World.Services.SaveStore;

    private static string 账号键(string 名) => 存档控制器.Instance.当前角色.发送账号 + 名;

    public static void 重置()
    {
        instance = null;
        世界消息钩子.重置();
    }

    /// <summary>Takes the kept lines and puts itself behind the ticker seam.</summary>
    protected override void Awake()
    {
        instance = this;
        var 键 = 账号键(显示列表键);
        存储的显示列表 = 存档.Has(键) ? 存档.Get<List<string>>(键) ?? new() : new();
        存储的显示列表.RemoveAll(l => l is null);
    }

    /// <summary>
    /// The start-up reminders, then both boxes. The reminders wait for the start so that they see
    /// today's activity list, which the main page reads just after it is first shown.
    /// </summary>
    protected override void Start()
    {
        if (活动工具C.是否还有侠客行活动 && 活动工具C.侠客行剩余天数 <= 0) 添加侠客行提醒();
        if (活动工具C.是否有郡主出游领奖活动) 添加郡主出游领奖提醒();
        if (数学工具.获取当前周几() == 1) 添加紫禁之巅报名提醒();
        显示小聊天框();
        显示大聊天框();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        世界消息钩子.重置();
    }

    // Lines from other features.

    /// <summary>The steward's line for a module a new sect level opened; nothing for an empty name.</summary>
    public void 新模块解锁提示(string? 模块名)
    {
        if (string.IsNullOrEmpty(模块名)) return;
        添加聊天信息(string.Format(CultureInfo.InvariantCulture, 解锁模板, 模块名));
        显示小聊天框();
    }

    public void 高人传授掉落提示()
    {
        添加聊天信息(高人传授模板);
        显示小聊天框();
    }

    public void 添加引导结束文字()
    {
        添加聊天信息(引导后文字1);
        添加聊天信息(引导后文字2);
        显示小聊天框();
    }

    public void 添加侠客行提醒()
    {
        添加一次(侠客行模板);
        显示小聊天框();
    }

    public void 添加郡主出游领奖提醒() => 添加一次(郡主出游领奖模板);

    public void 添加紫禁之巅报名提醒() => 添加一次(荣耀之巅报名模板);

    /// <summary>Adds a reminder only while no kept line carries it already.</summary>
    private void 添加一次(string 文本)
    {
        if (!存储的显示列表.Exists(l => 去掉时间(l) == 文本)) 添加聊天信息(文本);
    }

    private static string 去掉时间(string 行)
    {
        var 尾 = 行.IndexOf('】', StringComparison.Ordinal);
        return 尾 >= 0 ? 行[(尾 + 1)..] : 行;
    }

    /// <summary>Fixed sample line; refreshes nothing.</summary>
    public void 测试方法() => 添加聊天信息(测试文字);

    // The kept lines.

    /// <summary>Stamps one line with the server-adjusted time, keeps the newest 30 and saves them; the boxes are not refreshed.</summary>
    public void 添加聊天信息(string 文本)
    {
        追加(文本);
        保存显示列表();
    }

    private void 追加(string 文本)
    {
        存储的显示列表.Add(时间标记(数学工具.获取当前DateTime()) + 文本);
        if (存储的显示列表.Count > 显示上限) 存储的显示列表.RemoveAt(0);
    }

    private void 保存显示列表()
    {
        存档.Set(账号键(显示列表键), 存储的显示列表);
        存档.Save();
    }

    /// <summary>"【M/D H:m:s】" with a no-break space between date and time, every number without leading zeros.</summary>
    public static string 时间标记(DateTime 时间) =>
        string.Create(CultureInfo.InvariantCulture, $"【{时间.Month}/{时间.Day}\u00A0{时间.Hour}:{时间.Minute}:{时间.Second}】");

    /// <summary>The newest lines into the five boxes, newest in box 0; boxes beyond the lines keep their text.</summary>
    public void 显示小聊天框()
    {
        for (var j = 0; j < T五个小聊天组.Length && j < 存储的显示列表.Count; j++)
            T五个小聊天组[j].Value = 倒数(j);
    }

    /// <summary>Hides all thirty texts, then shows one per kept line, newest at text 0.</summary>
    public void 显示大聊天框()
    {
        foreach (var 文 in T三十个小大聊天组) 文.GameObject.SetActive(false);
        for (var j = 0; j < T三十个小大聊天组.Length && j < 存储的显示列表.Count; j++)
        {
            T三十个小大聊天组[j].GameObject.SetActive(true);
            T三十个小大聊天组[j].Value = 倒数(j);
        }
    }

    private string 倒数(int j) => 存储的显示列表[存储的显示列表.Count - 1 - j];

    // Controls of the main page.

    public void 打开大图()
    {
        大图?.SetActive(true);
        显示大聊天框();
    }

    public void 关闭大图() => 大图?.SetActive(false);

    public void 打开传音页面() => 传音页面?.SetActive(true);

    public void 关闭传音页面() => 传音页面?.SetActive(false);

    public void 点击世界聊天方法() => 提示("暂未开放");

    // Broadcasts.

    /// <summary>Request 172: reads the broadcast lines (11 bytes).</summary>
    public static byte[] 读取传音请求() => 请求构造.新请求(读取传音请求码, 11).ToArray();

    /// <summary>Request 173: the text's UTF-8 length at 9, the text, a closing 0 (11 + its length).</summary>
    public static byte[] 发送传音请求(string 文本)
    {
        ArgumentNullException.ThrowIfNull(文本);
        return 请求构造.新请求(发送传音请求码, 11 + Encoding.UTF8.GetByteCount(文本)).WriteStringU8Length(文本).ToArray();
    }

    /// <summary>
    /// The lines of a status-1 reply to 172: a count byte at 1, then each line as a length byte and
    /// its UTF-8 bytes. False when the reply is shorter than its lines.
    /// </summary>
    public static bool 读取传音回复(byte[] 回复, out List<string> 行)
    {
        行 = new List<string>();
        var 读 = new ByteReader(回复).At(1);
        int 条数 = 读.ReadU8();
        for (var i = 0; i < 条数 && !读.Failed; i++)
            if (读.TryReadStringU8Length(out var 一行)) 行.Add(一行);
        return !读.Failed;
    }

    /// <summary>The send button: text, length and token checked in that order before 173 goes out.</summary>
    public void 发送传音方法()
    {
        var 文本 = 传音输入框?.Text ?? "";
        if (文本.Length == 0) 提示("传音内容不能为空");
        else if (文本.Length > 传音长度上限) 提示("传音内容长度超过50");
        else if (背包config.通过id获取道具(千里传音令).num <= 0) 提示("千里传音令不足");
        else 发送传音返回处理(服务器请求C.提交byte(发送传音请求(文本)));
    }

    public void 发送传音返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("传音失败!");
            return;
        }
        switch (回复.Length > 0 ? 回复[0] : 0)
        {
            case 1:
                刷新传音方法();
                传音页面?.SetActive(false);
                break;
            case 101:
                提示("传音内容存在敏感词!");
                break;
        }
    }

    /// <summary>Reads the broadcast lines (172); every line is stamped and kept, the run's list keeps the newest 50 and is saved.</summary>
    public void 刷新传音方法() => 刷新传音返回处理(服务器请求C.提交byte(读取传音请求()));

    public void 刷新传音返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("刷新传音失败!");
            return;
        }
        if (回复.Length == 0 || 回复[0] != 1) return;
        if (!读取传音回复(回复, out var 行))
        {
            提示("刷新传音失败!");
            return;
        }
        foreach (var 一行 in 行)
        {
            世界聊天List.Add(一行);
            追加(一行);
        }
        if (行.Count > 0) 保存显示列表();
        if (世界聊天List.Count > 世界聊天上限) 世界聊天List.RemoveRange(0, 世界聊天List.Count - 世界聊天上限);
        显示小聊天框();
        存档.Set(账号键(聊天存储键), 世界聊天List);
        存档.Save();
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
