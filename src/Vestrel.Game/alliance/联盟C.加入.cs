using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// Without an alliance: found one, browse the server's batches, apply to one or to the first two.
public sealed partial class 联盟C
{
    /// <summary>What founding costs in 元宝 and 金叶子 together.</summary>
    public const int 创建花费 = 200;

    /// <summary>After every fifth accepted new batch, the next one waits this long.</summary>
    public const float 换一批间隔秒 = 60f;

    public const int NPC联盟id = -1;

    /// <summary>The name field takes only the common CJK ideographs U+4E00 to U+9FA5.</summary>
    public static char 中文验证方法(string text, int charIndex, char ch) => 门派起名C.中文验证方法(text, charIndex, ch);

    /// <summary>The refusals of a founding (161), by reply status; any other failure status says "创建失败!".</summary>
    public static readonly IReadOnlyDictionary<byte, string> 创建拒绝原因 = new Dictionary<byte, string>
    {
        [创建名字已用] = "该宗盟名字已被使用",
        [创建已有联盟] = "已加入宗盟,不能再创建",
        [创建灵石不足] = "灵石不足!",
        [创建名字不合规] = "宗盟名字只能是汉字",
    };

    public const byte 创建名字已用 = 2;
    public const byte 创建已有联盟 = 3;
    public const byte 创建灵石不足 = 4;
    public const byte 创建名字不合规 = 5;
    public const string 创建失败提示 = "创建失败!";
    public const string 名字太长提示 = "宗盟名字太长";

    /// <summary>161 with the name of "Input联盟名字"; a name its count byte cannot carry is not sent, and the player is told.</summary>
    public void 创建联盟方法()
    {
        var 名字 = 输入文字("Input联盟名字");
        if (!联盟请求.可发送(名字))
        {
            提示(名字太长提示);
            return;
        }
        创建联盟返回处理(提交(联盟请求.创建(名字)), 名字);
    }

    /// <summary>
    /// Status 1: the member view with the new name, today's worship and 点睛 states, both currency
    /// totals into the ledger, then 160 for the rest of the alliance. Any other status changes
    /// nothing and says why (<see cref="创建拒绝原因"/>), so a refusal is never silent; refused as a
    /// member already (an application was taken in since the page was read), the page reads the
    /// alliance again and shows it.
    /// </summary>
    public void 创建联盟返回处理(byte[]? 回复, string 名字)
    {
        var 读 = new ByteReader(回复);
        if (!读.TryReadU8(out var 状态))
        {
            提示(创建失败提示);
            return;
        }
        if (状态 != 1)
        {
            提示(创建拒绝原因.GetValueOrDefault(状态, 创建失败提示));
            // An application the leader took in meanwhile made the sect a member: the page shows that alliance.
            if (状态 == 创建已有联盟)
            {
                向服务器读取资源信息();
                刷新页面数据();
            }
            return;
        }
        读.At(5);
        var 参拜 = 读.ReadU8();
        var 点睛 = 读.ReadU8();
        var 元宝 = 读.ReadI32();
        var 金叶子 = 读.ReadI32();
        if (读.Failed)
        {
            提示(创建失败提示);
            return;
        }
        联盟名字 = 名字;
        显示视图(true);
        设文本("T联盟名字", 名字);
        今日参拜盟主次数 = 参拜;
        今日是否点睛 = 点睛;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        向服务器读取资源信息();
        初始化联盟UI();
    }

    // Browsing.

    public void 向服务器读取联盟列表_new() => 联盟列表new返回处理(提交(联盟请求.无字段子码(联盟请求.浏览子码)));

    /// <summary>A whole batch replaces the browse list and shows the panel; otherwise the list stays.</summary>
    public void 联盟列表new返回处理(byte[]? 回复)
    {
        var 新 = 读浏览列表(回复);
        if (新 is null)
        {
            提示(资源获取失败);
            return;
        }
        联盟Data.联盟列表newList = 新;
        设面板("加入联盟面板", true);
        读取过联盟列表 = true;
    }

    private static List<联盟列表newData>? 读浏览列表(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1 || 读.Failed) return null;
        int n = 读.ReadU8();
        var 行 = new List<联盟列表newData>(n);
        for (var i = 0; i < n && !读.Failed; i++)
        {
            行.Add(new 联盟列表newData
            {
                联盟id = 读.ReadI32(),
                联盟等级 = 读.ReadI16(),
                联盟人数 = 读.ReadI16(),
                联盟name = 读.ReadStringU8Length(),
                盟主名字 = 读.ReadStringU8Length(),
                盟主等级 = 读.ReadU8(),
                盟主VIP等级 = 读.ReadU8(),
                联盟宣言 = 读.ReadStringU8Length(),
                npc = false,
            });
        }
        return 读.Failed ? null : 行;
    }

    /// <summary>
    /// Another batch. After every fifth accepted press the next press within a minute of it is
    /// refused; an accepted press asks again and redraws the list's current page.
    /// </summary>
    public void 换一批联盟方法()
    {
        var 现在 = (float)World.Time.RealtimeSinceStartup;
        if (换一批联盟次数 > 0 && 换一批联盟次数 % 5 == 0 && 现在 - 上次换一批联盟time < 换一批间隔秒)
        {
            提示("宗主,点太快会伤及屏幕哦");
            return;
        }
        上次换一批联盟time = 现在;
        向服务器读取联盟列表_new();
        换一批联盟次数++;
        加入联盟列表?.刷新页面();
    }

    // Applying.

    /// <summary>The refusals of an application (169), by reply status; any other failure status says "申请宗盟失败!".</summary>
    public static readonly IReadOnlyDictionary<byte, string> 申请拒绝原因 = new Dictionary<byte, string>
    {
        [申请已被拒绝] = 盟主已拒绝提示,
        [申请已有联盟] = "已加入宗盟,不能再申请",
        [申请待审批] = 待审批提示,
    };

    public const byte 申请已被拒绝 = 2;
    public const byte 申请已有联盟 = 3;
    public const byte 申请待审批 = 4;
    public const string 申请失败提示 = "申请宗盟失败!";
    public const string 申请成功提示 = "申请宗盟成功!";
    public const string 待审批提示 = "请等待盟主审批";
    public const string 盟主已拒绝提示 = "该宗盟盟主已拒绝宗主的申请";
    public const string 盟主拒绝提示 = "该宗盟盟主拒绝了宗主的申请";
    public const string 盟主同意提示 = "盟主同意了申请,宗主已加入宗盟";

    public const string NPC联盟提示 = "无法申请NPC宗盟";
    public const string 无联盟可申请提示 = "没有可申请的宗盟";

    /// <summary>A browse row's apply button (data: its absolute row).</summary>
    public void 申请联盟(Notification notification)
    {
        if (!读行号(notification, out var i) || 联盟Data.根据序号获取联盟(i) is not { } 行) return;
        if (不能申请的原因(行.联盟id) is { } 原因) 提示(原因);
        else 申请(行.联盟id);
    }

    /// <summary>Why an alliance takes no application now (an NPC alliance, one applied to, one whose leader refused), or null.</summary>
    private static string? 不能申请的原因(int id) =>
        id == NPC联盟id ? NPC联盟提示
        : 联盟Data.当前申请的联盟list.Contains(id) ? 待审批提示
        : 联盟Data.拒绝了申请的联盟list.Contains(id) ? 盟主已拒绝提示
        : null;

    /// <summary>
    /// Applies to the first two rows, skipping NPC alliances and those applied to or refused by;
    /// each application says its own outcome. When it sends none, it says why, as a row's own
    /// button would: the first row's reason (or that the list holds none).
    /// </summary>
    public void 一键申请联盟方法()
    {
        var ids = 联盟Data.联盟列表newList.Take(2).Select(r => r.联盟id).ToList();
        string? 未送原因 = ids.Count == 0 ? 无联盟可申请提示 : null;
        var 送出 = false;
        foreach (var id in ids)
        {
            if (联盟ID >= 1) break;
            if (不能申请的原因(id) is { } 原因)
            {
                未送原因 ??= 原因;
                continue;
            }
            申请(id);
            送出 = true;
        }
        if (!送出 && 未送原因 is not null) 提示(未送原因);
    }

    private void 申请(int id)
    {
        当前申请的联盟id = id;
        申请联盟返回处理(提交(联盟请求.申请(id)));
    }

    /// <summary>
    /// Status 1: the application went in, and the leader may have decided it at once, so the page
    /// reads the alliance again (160): taken in, the member view shows; still waiting, the row is
    /// marked applied; neither, the leader refused, the row says so and the alliance is not applied
    /// to again in this run. A reading that fails leaves the application as waiting. Any other
    /// status changes nothing and says why (<see cref="申请拒绝原因"/>).
    /// </summary>
    public void 申请联盟返回处理(byte[]? 回复)
    {
        if (!new ByteReader(回复).TryReadU8(out var 状态))
        {
            提示(申请失败提示);
            return;
        }
        var id = 当前申请的联盟id;
        if (状态 != 1)
        {
            提示(申请拒绝原因.GetValueOrDefault(状态, 申请失败提示));
            if (状态 == 申请已被拒绝) 记下拒绝(id);
            if (状态 == 申请已有联盟)
            {
                向服务器读取资源信息();
                刷新页面数据();
            }
            return;
        }
        var 原有 = 联盟Data.当前申请的联盟list;
        if (!向服务器读取资源信息())
        {
            联盟Data.当前申请的联盟list = [.. 原有, id];
            提示(申请成功提示);
        }
        else if (联盟ID >= 1)
        {
            提示(盟主同意提示);
            设面板("加入联盟面板", false);
            刷新页面数据();
            return;
        }
        else if (联盟Data.当前申请的联盟list.Contains(id)) 提示(申请成功提示);
        else
        {
            提示(盟主拒绝提示);
            记下拒绝(id);
        }
        加入联盟列表?.刷新页面();
    }

    private void 记下拒绝(int id)
    {
        if (!联盟Data.拒绝了申请的联盟list.Contains(id)) 联盟Data.拒绝了申请的联盟list.Add(id);
        加入联盟列表?.刷新页面();
    }

    // The older full list 167, which no control asks for.

    public void 向服务器读取联盟列表() => 联盟列表返回处理(提交(联盟请求.无字段(联盟请求.全部列表码)));

    public void 联盟列表返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        int n = (ushort)读.ReadI16();
        var 行 = new List<联盟列表Data>();
        for (var i = 0; i < n && !读.Failed; i++)
        {
            行.Add(new 联盟列表Data
            {
                联盟id = 读.ReadI32(),
                联盟等级 = 读.ReadI16(),
                联盟name = 读.ReadStringU8Length(),
                联盟人数 = (ushort)读.ReadI16(),
            });
        }
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        联盟Data.联盟列表List = RandomSort(行);
        设面板("加入联盟面板", true);
    }

    /// <summary>
    /// A new list of the elements in random order: each element in turn goes in at a position drawn
    /// from 0 to the current length - 1 (the first at 0), so the first element always ends last.
    /// </summary>
    public static List<T> RandomSort<T>(List<T> 列表)
    {
        ArgumentNullException.ThrowIfNull(列表);
        var 结果 = new List<T>(列表.Count);
        foreach (var 项 in 列表) 结果.Insert(引擎随机数.Range(0, 结果.Count), 项);
        return 结果;
    }
}
