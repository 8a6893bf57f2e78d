using System.Globalization;
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The operator command console: grants, reissues, mail compensation, rank boards and the set-up
/// of test accounts, sent to a server picked from the console's list. The commands that credit
/// players wait on the confirmation page. Opened by no game screen; it works wherever a scene
/// carries it.
/// </summary>
public sealed partial class 后台测试C : UI基类
{
    /// <summary>Picks the server: its value indexes <see cref="后台主机.URL"/>.</summary>
    public Dropdown? IPURL { get; set; }

    /// <summary>Its value is the reward kind of a compensation entry and picks the table of the id list.</summary>
    public Dropdown? 补偿类型 { get; set; }

    /// <summary>Its value is the recharge tier.</summary>
    public Dropdown? 充值选择 { get; set; }

    /// <summary>The command of the confirmation page, shared by every console.</summary>
    public static 奖励helper? 方法 { get; set; }

    /// <summary>The compensation entries waiting to be sent.</summary>
    public List<奖励展示Data> 补偿奖励list { get; } = [];

    private int 服务器 => IPURL?.Value ?? 0;

    /// <summary>No stored command, no operator session, and the concurrency test's threads stopped.</summary>
    public static void 重置()
    {
        方法 = null;
        后台主机.重置();
        停止并发测试();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public void 刷新主页面()
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "注册账号按钮": 注册提交(输入("Inp_账号")); break;
            case "报名赛道1按钮": 报名紫禁之巅方法(1, ""); break;
            case "报名赛道2按钮": 报名紫禁之巅方法(2, ""); break;
            case "报名赛道3按钮": 报名紫禁之巅方法(3, ""); break;
            case "报名赛道4按钮": 报名紫禁之巅方法(4, ""); break;
            case "随机弟子上阵按钮": 随机三个弟子上阵(""); break;
            case "创建联盟按钮": 创建联盟方法("", 输入("Inp_联盟名字")); break;
            case "加入联盟按钮":
                if (后台请求.尝试取数(输入("Inp_联盟名字"), out int 联盟)) 加入联盟方法("", 联盟);
                break;
            case "起名按钮": 起名方法("", 输入("Inp_名字")); break;
            case "发魂魄按钮": 发放魂魄方法(); break;
            case "发道具按钮": 发放道具方法(); break;
            case "发金叶子按钮": 发放金叶子方法(); break;
            case "GM账号按钮": GM全资源方法(); break;
            case "GM账号按钮_25": GM全资源方法_25(); break;
            case "生成排行榜按钮": 生成紫禁之巅排行榜方法(); break;
            case "补发联盟排行奖励按钮": 补发联盟排行奖励方法(); break;
            case "补发金箱子按钮": 补发金箱子方法(); break;
            case "联盟排行榜生成按钮": 联盟排行榜生成(); break;
            case "发月卡按钮": 打开确认发放页面(发放月卡方法, "发月卡"); break;
            case "充值按钮": 打开确认发放页面(后台充值方法, "充值 档位" + (充值选择?.Value ?? 0).ToString(CultureInfo.InvariantCulture)); break;
            case "补发血战按钮": 打开确认发放页面(补发血战奖励方法, "补发血战 榜单 " + 或无(输入("Inp_血战补发榜单"))); break;
            case "补发论剑按钮": 打开确认发放页面(补发论剑奖励方法, "补发论剑"); break;
            case "传书放补偿按钮": 打开确认发放页面(传书放补偿方法, "传书补偿 " + 补偿奖励list.Count.ToString(CultureInfo.InvariantCulture) + " 条"); break;
            case "确认发放按钮": 确认发放方法(); break;
            case "奖励加入列表按钮": 传书奖励加入list(); break;
            case "清空奖励列表按钮": 补偿奖励list.Clear(); break;
            case "查看补偿ID说明按钮": 查看补偿ID方法(); break;
            case "关闭道具补偿ID说明详情按钮": 显示("补偿ID说明详情", false); break;
            default: 脚本按钮(btn.GameObject.Name); break;
        }
    }

    // Account set-up: the account argument, or the typed account when it is empty, with zone 1.

    /// <summary>Registers the account (its digits alone) with the test password of the settings.</summary>
    public void 注册提交(string 账号)
    {
        var 密码 = 服务器请求C.设置.OperatorConsole.TestPassword;
        if (密码.Length == 0)
        {
            游戏日志.当前.Error(未设测试密码提示);
            告知(未设测试密码提示);
            return;
        }
        发送(后台请求.注册(账号, 密码));
    }

    public void 随机三个弟子上阵(string 账号) => 发送(后台请求.随机三个弟子上阵(账号或输入(账号)));

    public void 加入联盟方法(string 账号, int id)
    {
        if (!后台请求.字节内(id))
        {
            超出范围("联盟id", id);
            return;
        }
        发送(后台请求.加入联盟(账号或输入(账号), id));
    }

    /// <summary>Creates the alliance; the new alliance's id replaces the text of "Inp_联盟名字".</summary>
    public void 创建联盟方法(string 账号, string 名字)
    {
        var 回复 = 发送(后台请求.创建联盟(账号或输入(账号), 名字));
        var 读 = new ByteReader(回复).At(1);
        int id = 读.ReadI32();
        if (回复 is not null && !读.Failed && 输入框容器.TryGetValue("Inp_联盟名字", out var 框))
            框.Text = id.ToString(CultureInfo.InvariantCulture);
    }

    public void 报名紫禁之巅方法(int 赛道, string 账号) => 发送(后台请求.报名赛道(赛道, 账号或输入(账号)));

    public void 查询审批结果(string 账号) => 发送(后台请求.查询审批结果(账号或输入(账号)));

    public void 起名方法(string 账号, string 名字) => 发送(后台请求.起名(账号或输入(账号), 名字));

    // Grants under the typed player key.

    public void 发放魂魄方法() => 发放(后台请求.发放魂魄子码, "Inp_魂魄发放");

    public void 发放道具方法() => 发放(后台请求.发放道具子码, "Inp_道具发放");

    public void 发放金叶子方法() => 发放(后台请求.金叶子子码, "Inp_金叶子发放");

    // Grants under the account and zone key.

    public void 发放月卡方法() => 区服命令(key => 后台请求.无参命令(key, 后台请求.月卡子码));

    public void 后台充值方法()
    {
        int 档位 = 充值选择?.Value ?? 0;
        游戏日志.当前.Info("后台充值 档位 " + 档位.ToString(CultureInfo.InvariantCulture));
        区服命令(key => 后台请求.单字节命令(key, 后台请求.充值子码, 档位));
    }

    public void GM全资源方法() => 区服命令(key => 后台请求.无参命令(key, 后台请求.全资源子码));

    public void GM全资源方法_25() => 区服命令(key => 后台请求.无参命令(key, 后台请求.全资源25子码));

    public void 补发血战奖励方法()
    {
        if (!数(输入("Inp_血战补发榜单"), out int 榜单)) return;
        区服命令(key => 后台请求.单字节命令(key, 后台请求.血战补发子码, 榜单));
    }

    /// <summary>Sends the compensation list with the text, then empties the list; a list or text that does not fit sends nothing.</summary>
    public void 传书放补偿方法()
    {
        if (!后台请求.尝试取区服key(输入("Inp_账号"), 输入("Inp_区服"), out long key))
        {
            告知(非数字提示);
            return;
        }
        var 请求 = 后台请求.传书补偿(key, 补偿奖励list, 输入("Inp_补偿文字"));
        if (请求 is null)
        {
            告知("补偿列表或文字超出长度,或条目超出字段范围,未发送");
            return;
        }
        发放完成返回处理(提交(请求));
        补偿奖励list.Clear();
    }

    // Commands under the operator key of the settings.

    public void 生成紫禁之巅排行榜方法() => 操作员命令(key => 后台请求.生成紫禁之巅排行榜(key));

    public void 补发联盟排行奖励方法()
    {
        if (!数(输入("Inp_区服"), out int 区服) || !数(输入("Inp_补发榜单"), out int 榜单))
        {
            告知(非数字提示);
            return;
        }
        操作员命令(key => 后台请求.补发联盟排行奖励(key, 区服, 榜单));
    }

    public void 补发论剑奖励方法()
    {
        if (!数(输入("Inp_补发论剑区服"), out int 区服) || !数(输入("Inp_补发论剑月"), out int 月)
            || !数(输入("Inp_补发论剑日"), out int 日))
        {
            告知(非数字提示);
            return;
        }
        操作员命令(key => 后台请求.补发论剑奖励(key, 区服, 月, 日));
    }

    public void 补发金箱子方法() => 操作员命令(后台请求.补发金箱子);

    /// <summary>A command under the operator key of the settings; refused, with the reason, while no key is set.</summary>
    private void 操作员命令(Func<long, byte[]?> 构造)
    {
        if (操作员key == 0)
        {
            告知(后台主机.未设操作员key提示);
            return;
        }
        结果(构造(操作员key));
    }

    public void 联盟排行榜生成() => 发送(后台请求.联盟排行榜生成());

    // The confirmation page, the compensation list and the id list.

    /// <summary>
    /// Stores the command (replacing any earlier one) and shows the confirmation page with what it
    /// sends (<paramref name="内容"/>, the typed account and zone, the server), the server warning and the list.
    /// </summary>
    public void 打开确认发放页面(奖励helper 命令, string 内容 = "")
    {
        方法 = 命令;
        显示("确认发放页面", true);
        if (文本容器.TryGetValue("T确认内容", out var 确认)) 确认.Value = 确认说明(内容);
        if (文本容器.TryGetValue("T当前是外网", out var 外网)) 外网.GameObject.SetActive(服务器 != 0);
        if (补偿奖励list.Count == 0 || !文本容器.TryGetValue("T补偿列表", out var 列表)) return;
        var 文 = new StringBuilder();
        foreach (var 项 in 补偿奖励list)
        {
            文.Append('\n').Append(条目名(项));
            文.Append(项.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 项.奖励num.ToString(CultureInfo.InvariantCulture));
        }
        列表.Value = 文.ToString();
    }

    /// <summary>Runs the stored command and hides the page; the command stays stored.</summary>
    public void 确认发放方法()
    {
        方法?.Invoke();
        显示("确认发放页面", false);
    }

    /// <summary>Adds an entry of the chosen kind with the typed id and count; numbers that do not parse, and an id its 16-bit field does not hold, add nothing.</summary>
    public void 传书奖励加入list()
    {
        if (!数(输入("Inp_补偿ID"), out int id) || !数(输入("Inp_补偿数量"), out int 数量)) return;
        if (!后台请求.编号内(id))
        {
            超出范围("Inp_补偿ID", id);
            return;
        }
        游戏日志.当前.Info("奖励加入成功");
        补偿奖励list.Add(new 奖励展示Data(补偿类型?.Value ?? 0, id, 数量));
    }

    /// <summary>Shows the ids of the table the compensation kind names: items, equipment or arts.</summary>
    public void 查看补偿ID方法()
    {
        显示("补偿ID说明详情", true);
        if (!面板容器.TryGetValue("道具补偿父物体", out var 父) || !面板容器.TryGetValue("补偿预制体", out var 行模板)) return;
        UITool.清空子物体(父);
        IEnumerable<string> 行 = (补偿类型?.Value ?? 0) switch
        {
            0 => GameConfig.道具配置.Select(d => d.总序号.ToString(CultureInfo.InvariantCulture) + ":" + d.名字),
            1 or 14 => GameConfig.装备config.Values.Select(z => z.id + ":" + z.名字),
            2 => 武功Config.武功元数据字典.Select(w => w.ID.ToString(CultureInfo.InvariantCulture) + ":" + w.武功名字),
            _ => [],
        };
        foreach (var 文字 in 行)
        {
            var 副本 = 可复制模板.复制(行模板, 父);
            if (副本 is null) return;
            var 文本 = 副本.GetChild(0)?.GetComponent<Text>();
            if (文本 is not null) 文本.Value = 文字;
            副本.SetActive(true);
            游戏日志.当前.Info(文字);
        }
    }

    /// <summary>Shows the success page for a reply whose byte 0 is 1, the failure page for anything else.</summary>
    public void 发放完成返回处理(byte[]? 回复)
    {
        bool 成功 = 回复 is { Length: > 0 } && 回复[0] == 1;
        显示(成功 ? "发放成功页面" : "发放失败页面", true);
    }

    /// <summary>The entry's reward name; an id its table lacks shows as kind and id, so the operator sees the typing slip.</summary>
    private static string 条目名(奖励展示Data 项)
    {
        try
        {
            return 奖励Data.根据类型id获取name(项.奖励类型, 项.奖励id, 项.奖励num);
        }
        catch (KeyNotFoundException e)
        {
            游戏日志.当前.Error("补偿条目无此id: " + e.Message);
            return 项.奖励类型.ToString(CultureInfo.InvariantCulture) + ":" + 项.奖励id.ToString(CultureInfo.InvariantCulture) + " ";
        }
    }

    private long 操作员key => 服务器请求C.设置.OperatorConsole.OperatorKey;

    /// <summary>The confirmation's body: the command, the account and zone it goes to, and the server.</summary>
    private string 确认说明(string 内容)
    {
        var 列表 = 后台主机.URL;
        var 名 = 服务器 >= 0 && 服务器 < 后台模板.服务器选项.Length ? 后台模板.服务器选项[服务器] : "";
        var 地址 = 服务器 >= 0 && 服务器 < 列表.Count && !string.IsNullOrWhiteSpace(列表[服务器]) ? 列表[服务器] : "未设置";
        return 内容 + "\n账号 " + 或无(输入("Inp_账号")) + "  区服 " + 或无(输入("Inp_区服")) + "\n服务器 " + 名 + ": " + 地址;
    }

    private static string 或无(string 文字) => 文字.Length > 0 ? 文字 : "(未填)";

    private void 发放(byte 子码, string 输入框)
    {
        if (!后台请求.尝试取key(输入("Inp_账号"), out long key) || !数(输入(输入框), out int 值))
        {
            告知(非数字提示);
            return;
        }
        if (后台请求.发放(key, 子码, 值) is not { } 请求)
        {
            超出范围(输入框, 值);
            return;
        }
        结果(请求);
    }

    private void 区服命令(Func<long, byte[]?> 构造)
    {
        if (!后台请求.尝试取区服key(输入("Inp_账号"), 输入("Inp_区服"), out long key))
        {
            告知(非数字提示);
            return;
        }
        结果(构造(key));
    }

    /// <summary>Sends a built request and shows the result page; a request not built (a value outside its field) is refused with a log line and sends nothing.</summary>
    private void 结果(byte[]? 请求)
    {
        if (请求 is null)
        {
            告知(数值超出范围提示);
            return;
        }
        发放完成返回处理(提交(请求));
    }

    /// <summary>The refusal of a value that parses but does not fit its request field.</summary>
    public const string 数值超出范围提示 = "数值超出字段范围,未发送";

    /// <summary>The refusal of an account, zone or number that is not one.</summary>
    public const string 非数字提示 = "账号、区服或数值不是数字,未发送";

    /// <summary>The refusal of registering while the settings give no test password.</summary>
    public const string 未设测试密码提示 = "测试密码未设置: settings.json 的 OperatorConsole.TestPassword 为空";

    private void 超出范围(string 字段, int 值) => 告知(数值超出范围提示 + ": " + 字段 + " = " + 值.ToString(CultureInfo.InvariantCulture));

    /// <summary>Says on the status line why nothing went, or what the server made of it.</summary>
    private void 告知(string 说明) => 后台主机.写状态(this, 说明);

    private byte[]? 提交(byte[] 请求) => 后台主机.提交(请求, 服务器, 告知);

    /// <summary>Sends a request whose reply has no page; nothing, with the reason on the status line, when it was not built.</summary>
    private byte[]? 发送(byte[]? 请求)
    {
        if (请求 is not null) return 提交(请求);
        告知(非数字提示);
        return null;
    }

    private string 账号或输入(string 账号) => 账号.Length > 0 ? 账号 : 输入("Inp_账号");

    private string 输入(string 名) => 输入框容器.TryGetValue(名, out var 框) ? 框.Text : "";

    private static bool 数(string 文本, out int 值) => 后台请求.尝试取数(文本, out 值);

    private void 显示(string 面板, bool 开)
    {
        if (面板容器.TryGetValue(面板, out GameObject? 物体)) 物体.SetActive(开);
    }
}
