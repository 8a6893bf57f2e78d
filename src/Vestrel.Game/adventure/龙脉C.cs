using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The dragon vein (hub tab "龙脉"): a ring of 20 cells walked in rising order. A dig (218) costs a
/// 神王令箭 or 20 灵石, ten digs (234) ten 令箭 or 200 灵石; the server rolls the steps and the reward
/// and the marker walks there cell by cell before the reward shows. Digging brings a secret room
/// nearer; an open room has its own board, dug (219) with a 神王秘令 or 50 灵石 until it collapses.
/// A video (advert kind 5) grants more rooms when none may open today; 244 shows today's haul.
/// The board (217) is read on every showing.
/// </summary>
public sealed class 龙脉C : UI基类
{
    public const string 模块名 = "龙脉";
    public const byte 读取请求码 = 217;
    public const byte 探宝请求码 = 218;
    public const byte 密室探宝请求码 = 219;
    public const byte 十连探宝请求码 = 234;
    public const byte 今日得宝请求码 = 244;
    public const int 广告位 = 5;
    public const int 探宝价格 = 20;
    public const int 十连价格 = 200;
    public const int 密室价格 = 50;

    /// <summary>Both distances after a room has collapsed.</summary>
    public const int 崩塌后步数 = 35;

    /// <summary>Seconds the marker takes from one cell to the next.</summary>
    public const float 每格秒 = 0.3f;

    public const string 灵石不足提示 = "灵石不足!";

    private static readonly string[] 探宝按钮组 = ["探宝按钮", "探10次按钮", "增加密室次数按钮", "密室按钮"];

    /// <summary>Today's haul texts, in the reply's order (灵玉, then 玄石 as 64 bits, then six 32-bit totals).</summary>
    public static readonly IReadOnlyList<string> 今日得宝文本 =
    [
        "T今日得宝_金叶子", "T今日得宝_银两", "T今日得宝_闭关卷轴", "T今日得宝_行舟令", "T今日得宝_参悟经验",
        "T今日得宝_普通精炼材料包", "T今日得宝_高级精炼材料包", "T今日得宝_稀有精炼材料包",
    ];

    /// <summary>When set, a fill skips the board read; nothing sets it.</summary>
    public bool 首次进入页面读取资源 { get; set; }

    public int 羊皮纸数量 { get; private set; }
    public int 牛皮纸数量 { get; private set; }
    public int 今日还可触发密室次数 { get; private set; }
    public int 当前所在格子 { get; private set; }
    public int 当前密室所在格子 { get; private set; }

    /// <summary>1 while a room is open (entered or not).</summary>
    public int 密室内外 { get; private set; }

    public int 距离进入密室步数 { get; private set; }
    public int 距离密室崩塌步数 { get; private set; }
    public int 当前宝物列表编号 { get; private set; }
    public int 密室宝物列表编号 { get; private set; }
    public byte[] 密室外宝物列表 { get; private set; } = new byte[龙脉Config.格子数];
    public byte[] 密室宝物列表 { get; private set; } = new byte[龙脉Config.格子数];

    /// <summary>True while the player is inside the room.</summary>
    public bool 密室内 { get; private set; }

    /// <summary>The cells' background inside the room.</summary>
    public Color 密室颜色 { get; set; } = Color.White;

    /// <summary>The cells' markers in cell order; the image on each marker's parent is the cell's background.</summary>
    public GameObject[] 格子列表 { get; set; } = [];

    /// <summary>The cell where the walking marker stands now.</summary>
    public int 当前格子temp { get; private set; }

    public int 剩余移动步数 { get; private set; }

    /// <summary>The reward rows of the last single dig; only the first is applied.</summary>
    public List<奖励展示Data> 奖励list { get; private set; } = [];

    public int 获得闯王令箭 { get; private set; }
    public int 获得闯王密令 { get; private set; }
    public int 获得三倍 { get; private set; }

    /// <summary>The marker shown last.</summary>
    public GameObject? 上次所在格 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (!首次进入页面读取资源) 向服务器读取龙脉信息();
        初始化探宝页面();
    }

    /// <summary>Hides the dig page and shows the 令箭 held on the front page.</summary>
    public void 刷新页面数据()
    {
        this.显示面板("探宝页面", false);
        this.写文本("T主页羊皮纸", 界面写入.数字(羊皮纸数量));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "进入探宝按钮":
                this.显示面板("探宝页面", true);
                初始化探宝页面();
                break;
            case "退出探宝按钮":
                退出();
                break;
            case "探宝按钮":
                if (密室内)
                {
                    if (牛皮纸数量 > 0 || 资源管理器.元宝 >= 密室价格) 密室探宝接口();
                    else 养成界面写入.提示(灵石不足提示);
                }
                else if (羊皮纸数量 > 0 || 资源管理器.元宝 >= 探宝价格) 探宝接口();
                else 养成界面写入.提示(灵石不足提示);
                break;
            case "探10次按钮":
                if (羊皮纸数量 >= 10 || 资源管理器.元宝 >= 十连价格) 十连探宝接口();
                else 养成界面写入.提示(灵石不足提示);
                break;
            case "密室按钮":
                进入密室初始化();
                break;
            case "今日得宝按钮":
                向服务器读取今日得宝信息();
                break;
            case "确认密室崩塌":
                this.显示面板("密室崩塌提示", false);
                break;
            case "确定十连探宝按钮":
                this.显示面板("十连探宝获得", false);
                break;
            case "确定今日得宝按钮":
                this.显示面板("今日得宝", false);
                break;
            case "增加密室次数按钮":
                奖励C.调用奖励(广告看完返回, 广告位, null);
                break;
        }
    }

    // Reads and replies.

    /// <summary>217, with the hub's tabs held while it runs.</summary>
    public void 向服务器读取龙脉信息() => 龙脉信息返回处理(奇遇请求.开屏读取(奇遇请求.简单(读取请求码)));

    /// <summary>A status-1 reply of 15 bytes gives the whole board; anything else changes nothing.</summary>
    public void 龙脉信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 15) is not { } r) return;
        int 羊 = r.ReadI32(), 牛 = r.ReadI16(), 次 = r.ReadU8(), 格 = r.ReadU8(), 密格 = r.ReadU8();
        int 距 = r.ReadU8(), 崩 = r.ReadU8(), 图 = r.ReadU8(), 内外 = r.ReadU8(), 密图 = r.ReadU8();
        if (!在格内(格) || !在格内(密格) || 龙脉Config.外圈(图) is null || 龙脉Config.密室(密图) is null) return;
        (羊皮纸数量, 牛皮纸数量, 今日还可触发密室次数) = (羊, 牛, 次);
        (当前所在格子, 当前格子temp, 当前密室所在格子) = (格, 格, 密格);
        (距离进入密室步数, 距离密室崩塌步数, 当前宝物列表编号, 密室内外, 密室宝物列表编号) = (距, 崩, 图, 内外, 密图);
    }

    public void 探宝接口() => 探宝返回处理(服务器往来.提交(奇遇请求.简单(探宝请求码)));

    /// <summary>
    /// A status-1 reply read whole: the 令箭, the room distance (a room opens when it reaches 0 and
    /// rooms may still open), the 灵石 total, the new cell and the reward, the layout when the new
    /// cell is 0; then the buttons are disabled and the marker walks. Anything else changes nothing.
    /// </summary>
    public void 探宝返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 13) is not { } r) return;
        int 羊 = r.ReadU8(), 步 = r.ReadU8(), 格 = r.ReadU8();
        r.TrySkip(2);
        int 图 = r.ReadU8(), 距 = r.ReadU8(), 密图 = r.ReadU8(), 元宝 = r.ReadI32();
        if (!读奖励(回复!, 13, out var 奖励, out var 令箭, out var 密令, out var 三倍)) return;
        if (!在格内(格) || (格 == 0 && 龙脉Config.外圈(图) is null) || 开启密室(距) && 龙脉Config.密室(密图) is null) return;

        羊皮纸数量 = 羊;
        距离进入密室步数 = 距;
        密室开启检查(密图);
        资源管理器.更新元宝(元宝);
        初始化进入密室显示();
        当前所在格子 = 格;
        (奖励list, 获得闯王令箭, 获得闯王密令, 获得三倍) = (奖励, 令箭, 密令, 三倍);
        if (格 == 0) 当前宝物列表编号 = 图;
        上次所在格?.SetActive(false);
        this.写文本("T探宝步数", "移动" + 界面写入.数字(步) + "步");
        上次所在格 = 标记(格);
        密室外页面初始化();
        设探宝按钮(false);
        从当前格子移动目标格数(步);
    }

    public void 密室探宝接口() => 密室探宝返回处理(服务器往来.提交(奇遇请求.简单(密室探宝请求码)));

    /// <summary>A status-1 reply read whole: the 秘令, the room cell and collapse distance, the 灵石 total and the reward; then the walk.</summary>
    public void 密室探宝返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 12) is not { } r) return;
        int 牛 = r.ReadU8(), 步 = r.ReadU8(), 格 = r.ReadU8();
        r.TrySkip(2);
        int 图 = r.ReadU8(), 崩 = r.ReadU8(), 元宝 = r.ReadI32();
        if (!读奖励(回复!, 12, out var 奖励, out var 令箭, out var 密令, out var 三倍)) return;
        if (!在格内(格) || (格 == 0 && 龙脉Config.密室(图) is null)) return;

        (牛皮纸数量, 当前密室所在格子, 距离密室崩塌步数) = (牛, 格, 崩);
        资源管理器.更新元宝(元宝);
        (奖励list, 获得闯王令箭, 获得闯王密令, 获得三倍) = (奖励, 令箭, 密令, 三倍);
        if (格 == 0) 密室宝物列表编号 = 图;
        上次所在格?.SetActive(false);
        上次所在格 = 标记(格);
        this.写文本("T牛羊皮纸num", 界面写入.数字(牛皮纸数量));
        写货币();
        this.写文本("T探宝步数", "移动" + 界面写入.数字(步) + "步");
        设探宝按钮(false);
        从当前格子移动目标格数(步);
    }

    public void 十连探宝接口() => 十连探宝返回处理(服务器往来.提交(奇遇请求.简单(十连探宝请求码)));

    /// <summary>A status-1 reply read whole: the 令箭, the new cell and layout, the room, the 灵石 total; the rewards to the common pop-up; the board at once, no walk.</summary>
    public void 十连探宝返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 10) is not { } r) return;
        int 羊 = r.ReadU8(), 格 = r.ReadU8(), 图 = r.ReadU8(), 距 = r.ReadU8(), 密图 = r.ReadU8(), 元宝 = r.ReadI32();
        var 奖励 = new List<奖励展示Data>();
        var 游标 = 10;
        if (!解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 奖励)) return;
        if (!在格内(格) || 龙脉Config.外圈(图) is null || 开启密室(距) && 龙脉Config.密室(密图) is null) return;

        (羊皮纸数量, 当前所在格子, 当前宝物列表编号, 距离进入密室步数) = (羊, 格, 图, 距);
        密室开启检查(密图);
        资源管理器.更新元宝(元宝);
        if (奖励.Count > 0) UIManager.instance?.通用奖励弹出(奖励);
        密室外页面初始化();
        初始化进入密室显示();
        初始化宝物列表();
    }

    public void 向服务器读取今日得宝信息() => 今日得宝信息返回处理(服务器往来.提交(奇遇请求.简单(今日得宝请求码)));

    /// <summary>A status-1 reply of 37 bytes shows the panel with the day's eight totals.</summary>
    public void 今日得宝信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 37) is not { } r) return;
        var 值 = new long[今日得宝文本.Count];
        for (var i = 0; i < 值.Length; i++) 值[i] = i == 1 ? r.ReadI64() : r.ReadI32();
        this.显示面板("今日得宝", true);
        for (var i = 0; i < 值.Length; i++) this.写文本(今日得宝文本[i], 界面写入.数字(值[i]));
    }

    public void 广告看完返回() => 奖励C.看完广告接口(广告位, 0, 广告确认接口返回, 0, 0);

    /// <summary>A granted video: the VIP level and advert points, then the board read again and the room row.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        if (!奇遇请求.广告奖励(回复)) return;
        向服务器读取龙脉信息();
        初始化进入密室显示();
    }

    // Drawing.

    /// <summary>The dig page always shows the outer board, with the 令箭 and the 灵石 price of a dig.</summary>
    public void 初始化探宝页面()
    {
        this.写文本("T牛羊皮纸", "神王令箭:");
        this.写文本("T牛羊皮纸1", "神王令箭  枚");
        this.写文本("T元宝需求文字", 界面写入.数字(探宝价格));
        this.写文本("T牛羊皮纸num", 界面写入.数字(羊皮纸数量));
        写货币();
        this.显示按钮("探10次按钮", true);
        this.显示按钮("退出探宝按钮", false);
        初始化进入密室显示();
        初始化宝物列表();
    }

    /// <summary>The room distance and today's rooms; the room button when the room is there, the video button when no room may open today.</summary>
    public void 初始化进入密室显示()
    {
        this.写文本("T密室距离", 距离文字());
        this.写文本("T今日密室触发", "今日密室最多还能触发" + 界面写入.数字(今日还可触发密室次数) + "间");
        if (按钮显示着("密室按钮")) return;
        if (今日还可触发密室次数 <= 0)
        {
            this.显示按钮("增加密室次数按钮", !GameConfig.送审包);
            return;
        }
        this.显示按钮("增加密室次数按钮", false);
        this.显示按钮("密室按钮", 距离进入密室步数 <= 0);
    }

    public void 初始化宝物列表()
    {
        密室外宝物列表 = 龙脉Config.外圈(当前宝物列表编号) ?? 密室外宝物列表;
        画格子(密室外宝物列表, 当前所在格子);
        foreach (var 格 in 格子列表) 设底色(格, Color.White);
    }

    public void 初始化密室宝物列表()
    {
        密室宝物列表 = 龙脉Config.密室(密室宝物列表编号) ?? 密室宝物列表;
        画格子(密室宝物列表, 当前密室所在格子);
        游戏日志.当前.Debug("当前密室所在格子 == " + 界面写入.数字(当前密室所在格子));
    }

    public void 密室外页面初始化()
    {
        this.写文本("T牛羊皮纸num", 界面写入.数字(羊皮纸数量));
        写货币();
        this.显示按钮("退出探宝按钮", false);
    }

    // The room.

    public void 进入密室初始化()
    {
        this.显示按钮("密室按钮", false);
        this.显示按钮("探10次按钮", false);
        this.写文本("T牛羊皮纸", "神王秘令:");
        this.写文本("T牛羊皮纸1", "神王秘令  枚");
        this.写文本("T元宝需求文字", 界面写入.数字(密室价格));
        this.写文本("T牛羊皮纸num", 界面写入.数字(牛皮纸数量));
        this.显示文本("T今日密室触发", false);
        this.显示按钮("退出探宝按钮", true);
        密室内 = true;
        初始化密室崩塌显示();
        初始化密室宝物列表();
        foreach (var 格 in 格子列表) 设底色(格, 密室颜色);
    }

    /// <summary>The collapse distance; at 0 the room collapses: the notice, both distances 35 on the client, the outer board.</summary>
    public void 初始化密室崩塌显示()
    {
        this.写文本("T密室距离", "距离密室崩塌还有" + 界面写入.数字(距离密室崩塌步数) + "步");
        if (距离密室崩塌步数 > 0) return;
        this.显示面板("密室崩塌提示", true);
        this.显示按钮("密室按钮", false);
        this.显示文本("T今日密室触发", true);
        密室内 = false;
        (当前密室所在格子, 密室内外, 距离进入密室步数, 距离密室崩塌步数) = (0, 0, 崩塌后步数, 崩塌后步数);
        初始化探宝页面();
    }

    private void 退出()
    {
        if (!密室内)
        {
            this.显示面板("探宝页面", false);
            return;
        }
        this.显示按钮("密室按钮", true);
        this.显示按钮("探10次按钮", true);
        this.显示文本("T今日密室触发", true);
        初始化探宝页面();
        密室内 = false;
        foreach (var 格 in 格子列表) 设底色(格, Color.White);
    }

    // The walk.

    /// <summary>Starts a walk of <paramref name="n"/> cells, one every 0.3 s.</summary>
    public void 从当前格子移动目标格数(int n)
    {
        剩余移动步数 = n;
        标记(当前所在格子)?.SetActive(false);
        移动动画();
    }

    private void 移动动画()
    {
        if (剩余移动步数 <= 0)
        {
            移动结束();
            return;
        }
        剩余移动步数 -= 1;
        if (标记(当前格子temp) is not { } 标)
        {
            移动结束();
            return;
        }
        标.Rect.TweenScaleZ(1f, 每格秒).SetEase(Ease.Linear).OnComplete(() =>
        {
            标.SetActive(false);
            当前格子temp = (当前格子temp + 1) % 龙脉Config.格子数;
            标记(当前格子temp)?.SetActive(true);
            移动动画();
        });
    }

    private void 移动结束()
    {
        移动结束添加奖励();
        if (密室内) 初始化密室崩塌显示();
        设探宝按钮(true);
        if (当前格子temp != 0) return;
        if (密室内) 初始化密室宝物列表();
        else 初始化宝物列表();
    }

    /// <summary>The tickets and the triple as toasts, then the first reward row applied and shown.</summary>
    public void 移动结束添加奖励()
    {
        if (获得闯王令箭 >= 1) 养成界面写入.提示("获得神王令箭" + 界面写入.数字(获得闯王令箭) + "个");
        if (获得闯王密令 >= 1) 养成界面写入.提示("获得神王密令" + 界面写入.数字(获得闯王密令) + "个");
        if (获得三倍 >= 1) 养成界面写入.提示("下次获得奖励三倍");
        if (奖励list.Count > 0)
        {
            var 首 = 奖励list[0];
            奖励Data.添加奖励(首.奖励类型, 首.奖励id, 首.奖励num);
            养成界面写入.提示("获得" + 奖励Data.根据类型id获取name(首.奖励类型, 首.奖励id, 0) + "x" + 界面写入.数字(首.奖励num));
        }
        this.写文本("T探宝步数", "");
    }

    // Helpers.

    /// <summary>Whether the distance just read opens a room: it is 0, no room is open and one may still open today.</summary>
    private bool 开启密室(int 距) => 距 == 0 && 密室内外 == 0 && 今日还可触发密室次数 >= 1;

    /// <summary>A distance of 0 with no room open: a room opens when one may still open today; either way the distance line.</summary>
    private void 密室开启检查(int 密图)
    {
        if (距离进入密室步数 != 0 || 密室内外 != 0) return;
        if (今日还可触发密室次数 >= 1)
        {
            密室内外 = 1;
            密室宝物列表编号 = 密图;
            this.显示按钮("密室按钮", true);
            当前密室所在格子 = 0;
            今日还可触发密室次数 -= 1;
        }
        this.写文本("T密室距离", 距离文字());
    }

    /// <summary>The reward list at <paramref name="游标"/> and the three bytes after it; false when any of it is missing.</summary>
    private static bool 读奖励(byte[] 回复, int 游标, out List<奖励展示Data> 奖励, out int 令箭, out int 密令, out int 三倍)
    {
        奖励 = [];
        令箭 = 密令 = 三倍 = 0;
        if (!解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 奖励)) return false;
        var r = new ByteReader(回复).At(游标);
        令箭 = r.ReadU8();
        密令 = r.ReadU8();
        三倍 = r.ReadU8();
        return !r.Failed;
    }

    private string 距离文字() => "距离进入密室还有" + 界面写入.数字(距离进入密室步数) + "步";

    private void 画格子(byte[] 布局, int 所在)
    {
        for (var i = 0; i < 格子列表.Length && i < 布局.Length; i++)
        {
            var (名, 数) = 龙脉Config.通过编号获取奖励和数量(布局[i]);
            var 字 = 格子列表[i].Parent?.GetChild(0);
            写字(字?.GetChild(0), 名);
            写字(字?.GetChild(1), 数);
        }
        上次所在格?.SetActive(false);
        上次所在格 = 标记(所在);
        上次所在格?.SetActive(true);
        当前格子temp = 所在;
    }

    private static void 写字(GameObject? 物, string 值)
    {
        if (物?.GetComponent<Text>() is { } t) t.Value = 值;
    }

    private static void 设底色(GameObject 标, Color 色)
    {
        if (标.Parent?.GetComponent<Image>() is { } 图) 图.Color = 色;
    }

    private GameObject? 标记(int 格) => (uint)格 < (uint)格子列表.Length ? 格子列表[格] : null;

    private void 写货币()
    {
        this.写文本("T元宝num", 界面写入.数字(资源管理器.元宝));
        this.写文本("T金叶子num", 界面写入.数字(资源管理器.金叶子));
    }

    private void 设探宝按钮(bool 可用)
    {
        foreach (var 名 in 探宝按钮组)
            if (按钮容器.TryGetValue(名, out var 钮) && 钮 is not null) 钮.Interactable = 可用;
    }

    private bool 按钮显示着(string 名) => 按钮容器.TryGetValue(名, out var 钮) && 钮 is not null && 钮.GameObject.ActiveSelf;

    private static bool 在格内(int 格) => (uint)格 < 龙脉Config.格子数;
}
