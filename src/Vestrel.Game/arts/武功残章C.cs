/*
 * Drives the player from a list row to composing an art or robbing a page for it. Choosing a row
 * stores its number in 操作ID, and each later step looks the row up again through 当前行, so a row that
 * is gone stops the action before a request is sent. The rob path also relies on 抢夺残章位置, which
 * must be set before opponents are requested and is sent again with the robbery itself. Replies
 * are checked before shared state changes, and a successful compose or robbery ends in 刷新数据源.
 */
using System.Globalization;
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The fragment screen (module "武功残章"): the pages held per art (source 2201), composing an art
/// whose pages are all held (255/54), and robbing the first missing page from one of three
/// opponents the server offers (255/55, 255/56), a fight the server decides and the battle screen replays.
/// </summary>
public sealed partial class 武功残章C : UI基类
{
    public const string 模块名 = "武功残章";
    public const string 列表名 = "残章列表";
    public const byte 合成子码 = 54;
    public const byte 对手子码 = 55;
    public const byte 抢夺子码 = 56;
    public const string 合成失败提示 = "合成失败";
    public const string 读取失败提示 = "读取失败";
    public const string 抢夺失败提示 = "抢夺失败";
    public const string 无阵容提示 = "阵容上没有弟子，无法挑战";
    public const string 元气不足提示 = "元气不足，吃些玉蜂蜜补充元气吧";
    public const string 抢夺成功 = "抢夺成功!";
    public const string 抢夺未成 = "很遗憾，没有抢夺到!";
    public const string 抢夺页面 = "抢夺武功残章页面";
    public const string 结果页面 = "抢夺结果页面";
    public const int 引导步 = 23;

    /// <summary>
    /// Replaced only as a whole set, after a complete reply has passed its checks; a failed read
    /// leaves the previous three in place.
    /// </summary>
    private readonly 论剑Data[] _对手 = new 论剑Data[3];

    public static 武功残章C? instance { get; private set; }

    /// <summary>The row of source 2201 being worked on.</summary>
    public int 操作ID { get; private set; }

    /// <summary>The page to rob, 0-5.</summary>
    public int 抢夺残章位置 { get; private set; }

    public 论剑Data 对手1 => _对手[0];
    public 论剑Data 对手2 => _对手[1];
    public 论剑Data 对手3 => _对手[2];

    public 翻页型列表基类? 残章列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public static void 重置() => instance = null;

    /// <summary>255/54 (13 bytes): compose the art from its pages.</summary>
    public static byte[] 合成请求(int 残章ID) => 请求构造.新子码请求(合成子码, 13).WriteI16((short)残章ID).ToArray();

    /// <summary>255/55 (14 bytes): three opponents for a page of an art.</summary>
    public static byte[] 对手请求(int 残章ID, int 位置) => 请求构造.新子码请求(对手子码, 14).WriteI16((short)残章ID).WriteU8((byte)位置).ToArray();

    /// <summary>255/56 (15 bytes): rob the page from opponent 1, 2 or 3.</summary>
    public static byte[] 抢夺请求(int 残章ID, int 位置, int 对手) =>
        请求构造.新子码请求(抢夺子码, 15).WriteI16((short)残章ID).WriteU8((byte)位置).WriteU8((byte)对手).ToArray();

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        // A screen created later has already taken over instance, so destroying the older one must
        // not clear it.
        if (instance == this) instance = null;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        刷新数据源();
        this.显示按钮(一键按钮, !GameConfig.送审包);
        if (新手引导钩子.引导进度() == 引导步) 新手引导钩子.打开引导();
    }

    public override void 操作数据源单行(int id, int 操作)
    {
        if (操作 is not (0 or 1)) return;
        // Must precede 当前行, which finds the row by this number.
        操作ID = id;
        if (当前行() is not { } 行) return;
        if (操作 == 0)
        {
            合成(行);
            return;
        }
        int[] 数量 = [行.残章1数量, 行.残章2数量, 行.残章3数量, 行.残章4数量, 行.残章5数量, 行.残章6数量];
        // The first page with no copies is the target: counts 2, 1, 0, 3, 0, 1 give position 2.
        var 缺 = Array.FindIndex(数量, n => n <= 0);
        if (缺 >= 0) 抢夺残章位置 = 缺;
        初始化抢夺残章列表();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        // The one-click buttons are tried first; a name handled there never reaches the switch
        // below.
        if (一键点击(btn)) return;
        switch (btn.GameObject.Name)
        {
            case "抢夺按钮1":
                抢夺残章方法(1);
                break;
            case "抢夺按钮2":
                抢夺残章方法(2);
                break;
            case "抢夺按钮3":
                抢夺残章方法(3);
                break;
            case "换一批对手按钮":
                初始化抢夺残章列表();
                break;
            case "关闭抢夺武功残章按钮":
                this.显示面板(抢夺页面, false);
                break;
            case "关闭抢夺结果页面":
                this.显示面板(结果页面, false);
                break;
            case "关闭按钮":
                武功UIC.instance?.武功列表?.刷新页面_刷新翻页();
                break;
        }
    }

    /// <summary>Asks for a new opponent set for the row's page, then shows the rob page (also after a failure).</summary>
    public void 初始化抢夺残章列表()
    {
        // The handler reports a bad reply itself, and the page then opens with the opponents
        // already held.
        if (当前行() is { } 行) 对手返回处理(服务器往来.提交(对手请求(行.残章ID, 抢夺残章位置)));
        this.显示面板(抢夺页面, true);
    }

    /// <summary>Robs the page from opponent <paramref name="k"/> (1-3).</summary>
    public void 抢夺残章方法(int k)
    {
        if (!可以挑战() || 当前行() is not { } 行) return;
        var 回复 = 服务器往来.提交(抢夺请求(行.残章ID, 抢夺残章位置, k));
        // A negative result means no usable fight; otherwise it is the index in the reply of the
        // byte that tells whether the page was won.
        var 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.武功残章, _ => 1);
        if (游标 < 0)
        {
            提示(抢夺失败提示);
            return;
        }
        // Spent once per fight, won or lost, but not when the reply was unusable.
        资源管理器.use元气(1);
        this.显示面板(结果页面, true);
        if (回复![游标] == 1)
        {
            this.写文本("T抢夺结果", 抢夺成功);
            this.显示面板(抢夺页面, false);
            刷新数据源();
        }
        else
        {
            this.写文本("T抢夺结果", 抢夺未成);
            // A loss keeps the rob page open with newly requested opponents, so the next attempt
            // faces another set.
            初始化抢夺残章列表();
        }
    }

    private void 合成(武功残章数据.运行data_ 行)
    {
        if (服务器往来.成功回复(服务器往来.提交(合成请求(行.残章ID))) is null)
        {
            提示(合成失败提示);
            return;
        }
        UIManager.instance?.通用奖励弹出([new 奖励展示Data((int)奖励类型.武功, 行.残章ID, 1)]);
        刷新数据源();
    }

    /// <summary>The opponents' reply: read whole before the three records are replaced.</summary>
    private void 对手返回处理(byte[]? 回复)
    {
        // The name is a string prefixed by a one-byte length, and the opponent records follow it
        // directly.
        if (服务器往来.成功回复(回复, 2) is not { } r || !r.TryReadStringU8Length(out var 名字))
        {
            提示(读取失败提示);
            return;
        }
        var 新 = new 论剑Data[3];
        for (var k = 0; k < 3; k++)
        {
            // Each record takes 16 bytes: a 2-byte level and seven 2-byte disciple ids, so the
            // three take 48.
            新[k].等级 = r.ReadI16();
            新[k].阵容 = new int[7];
            for (var j = 0; j < 7; j++) 新[k].阵容![j] = r.ReadI16();
        }
        // Read failures are checked once, after the loops. Ids of zero or below count as empty
        // places, while an unknown positive id rejects the whole reply, which keeps the name
        // lookup in 初始化对手信息 to configured disciples.
        if (r.Failed || 新.Any(d => d.阵容!.Any(id => id > 0 && !GameConfig.弟子config.ContainsKey(id))))
        {
            提示(读取失败提示);
            return;
        }
        var 机器人 = GameConfig.论剑机器人名字;
        // The server names only the first opponent; the others, and the first when its name is
        // empty, draw from the robot names.
        for (var k = 0; k < 3; k++)
            新[k].门派名字 = k == 0 && 名字.Length > 0 ? 名字 : 机器人[数学工具.通用随机数(0, 机器人.Count)];
        新.CopyTo(_对手, 0);
        初始化对手信息();
    }

    private void 初始化对手信息()
    {
        for (var k = 0; k < 3; k++)
        {
            var 号 = (k + 1).ToString(CultureInfo.InvariantCulture);
            this.写文本("对手" + 号 + "名字", _对手[k].门派名字 ?? "");
            this.写文本("对手" + 号 + "等级", 界面写入.数字(_对手[k].等级));
            var 阵容 = new StringBuilder();
            // Before any successful reply the records are still default and their lineup is null,
            // which reads as no disciples.
            foreach (var id in _对手[k].阵容 ?? [])
            {
                if (id > 0) 阵容.Append("  ").Append(GameConfig.get弟子元Data(id).名字);
            }
            this.写文本("对手" + 号 + "阵容详情", 阵容.ToString());
        }
    }

    private static bool 可以挑战()
    {
        // The length test guards the index. The lineup is checked before 元气, so a player lacking
        // both is told about the lineup.
        var 拒绝 = 阵容数据.阵容ID数组.Length == 0 || 阵容数据.阵容ID数组[0] <= 0 ? 无阵容提示
            : 资源管理器.元气 <= 0 ? 元气不足提示
            : null;
        if (拒绝 is null) return true;
        提示(拒绝);
        return false;
    }

    private 武功残章数据.运行data_? 当前行() => GameMainData.instance?.获取单行数据(武功残章数据.编号, 操作ID) as 武功残章数据.运行data_;

    private void 刷新数据源()
    {
        // The rows are rebuilt first so that the list redraws from the new counts.
        GameMainData.instance?.武功残章初始化数据();
        残章列表?.刷新页面_刷新翻页();
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
