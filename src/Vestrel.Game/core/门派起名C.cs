using System.Globalization;
using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The sect naming screen (module "门派起名"). While the sect has no name it is the first naming
/// of the first-run road: the name (239), one of three first disciples (255/51) and the tutorial
/// switch. Otherwise it renames the sect with a rename token (item 27; 255/99).
/// </summary>
public sealed class 门派起名C : UI基类
{
    public const byte 起名请求码 = 239;
    public const byte 改名子码 = 99;
    public const byte 初始选择子码 = 51;
    public const int 更名令 = 27;

    /// <summary>The three first disciples the choices 1 to 3 stand for, by template id.</summary>
    public static readonly IReadOnlyList<short> 初始弟子 = [3001, 3003, 3004];

    /// <summary>True while the screen renames (set at every showing).</summary>
    public bool 改名;

    protected override void 创建()
    {
        base.创建();
        if (输入框容器.TryGetValue("Inp_门派名字", out var 框)) 框.OnValidateInput = 中文验证方法;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        改名 = 资源管理器.门派名字.Length > 0;
        this.写文本("T标题", 改名 ? "宗门更名" : "宗门起名");
        if (按钮容器.TryGetValue("关闭按钮", out var 关闭)) 关闭?.GameObject.SetActive(改名);
        for (var k = 0; k < 初始弟子.Count; k++)
            if (按钮容器.TryGetValue("选择" + (k + 1).ToString(CultureInfo.InvariantCulture) + "按钮", out var 钮)
                && 钮?.GameObject.GetChild(0)?.GetComponent<Text>() is { } 字 && GameConfig.弟子config.TryGetValue(初始弟子[k], out var 弟子))
                字.Value = 弟子.名字;
    }

    /// <summary>Only the common CJK ideographs U+4E00 to U+9FA5 enter the name; anything else is dropped.</summary>
    public static char 中文验证方法(string text, int charIndex, char addedChar) =>
        addedChar is >= '\u4E00' and <= '\u9FA5' ? addedChar : '\0';

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "确认起名按钮":
                起名方法();
                break;
            case "选择1按钮":
                初始选择方法(1);
                break;
            case "选择2按钮":
                初始选择方法(2);
                break;
            case "选择3按钮":
                初始选择方法(3);
                break;
            case "开启新手引导按钮":
                新手引导钩子.写入引导进度(0);
                新手引导钩子.打开引导();
                关闭页面();
                break;
            case "关闭新手引导按钮":
                新手引导钩子.跳过新手引导();
                // The server may hand a sect that skips the guide what the guide would have given it.
                资源加载面板C.读取新门派存储();
                世界消息钩子.添加引导结束文字();
                关闭页面();
                break;
        }
    }

    public void 起名方法()
    {
        if (资源管理器.门派名字.Length == 0)
        {
            if (检查名字()) 起名接口();
            return;
        }
        if (背包config.根据ID获取背包道具数量(更名令) <= 0) 提示("宗门更名令不足");
        else if (检查名字()) 改名接口();
    }

    /// <summary>239: key, sex, refusals, the name's byte length and the name, then 0 (13 + n bytes).</summary>
    public void 起名接口()
    {
        var 名 = 名字();
        var n = Encoding.UTF8.GetByteCount(名);
        var 请求 = 请求构造.新请求(起名请求码, 13 + n).At(9)
            .WriteU8((byte)资源管理器.开头选择男女).WriteU8((byte)资源管理器.开头不帮助次数)
            .WriteStringU8Length(名).ToArray();
        起名返回处理(服务器请求C.提交byte(请求));
    }

    public void 起名返回处理(byte[]? 回复)
    {
        switch (回复 is { Length: > 0 } ? 回复[0] : -1)
        {
            case 1:
                资源管理器.门派名字 = 名字();
                资源管理器.等级 = 1;
                资源管理器.体力 = 30;
                资源管理器.向服务器读取资源信息();
                资源管理器.开场剧情中 = false;
                主页面钩子.刷新主页面();
                this.显示面板("起名页面", false);
                this.显示面板("初始弟子选择页面", true);
                break;
            case 101:
                提示("名称已被使用!");
                break;
            default:
                提示("起名失败!");
                break;
        }
    }

    /// <summary>255/99: the name's byte length and the name, then three zeros (14 + n bytes).</summary>
    public void 改名接口()
    {
        var 名 = 名字();
        var 请求 = 请求构造.新子码请求(改名子码, 14 + Encoding.UTF8.GetByteCount(名)).WriteStringU8Length(名).ToArray();
        改名返回处理(服务器请求C.提交byte(请求));
    }

    public void 改名返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var 状态 = r.ReadU8();
        if (状态 == 101 && !r.Failed)
        {
            提示("名称已被使用!");
            return;
        }
        var 剩余 = r.ReadI32();
        if (状态 != 1 || r.Failed)
        {
            提示("改名失败!");
            return;
        }
        提示("更名成功!");
        资源管理器.门派名字 = 名字();
        主页面钩子.刷新主页面();
        背包config.修改物品数量(更名令, 剩余);
        背包C.instance?.刷新背包列表();
        关闭页面();
    }

    /// <summary>255/51: the first disciple chosen, 1 to 3 (12 bytes).</summary>
    public void 初始选择方法(int 选择)
    {
        var 请求 = 请求构造.新子码请求(初始选择子码, 12).WriteU8((byte)选择).ToArray();
        初始选择返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>A success carries one reward row: type, id and count.</summary>
    public void 初始选择返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var 成功 = r.ReadU8() == 1;
        var 类型 = r.ReadU8();
        var id = r.ReadI16();
        var 数量 = r.ReadI32();
        if (!成功 || r.Failed)
        {
            提示("选择失败!");
            return;
        }
        this.显示面板("初始弟子选择页面", false);
        this.显示面板("引导开关页面", true);
        var 管理器 = UIManager.instance;
        管理器?.通用奖励弹出([new 奖励展示Data(类型, id, 数量)]);
        管理器?.OpenUI_不关闭其他UI("主页面", "1");
        音乐音效管理器.instance?.播放音乐(0);
    }

    private bool 检查名字()
    {
        var 原因 = 门派名字检查.拒绝原因(名字());
        if (原因 is null) return true;
        提示(原因);
        return false;
    }

    private string 名字() => 输入框容器.TryGetValue("Inp_门派名字", out var 框) ? 框.Text : "";

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
