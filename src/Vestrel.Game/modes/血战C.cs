using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// The tower page (module "血战", shown as "血战到底"): the day's attempts and bests without a run,
/// and during a run its stage, stars, bonuses and the three enemy teams of the stage; starting,
/// fighting, bonus picks, retreat and the result pages; the rankings and the advert aids.
/// </summary>
public sealed partial class 血战C : UI基类
{
    public const string 模块名 = "血战";
    public const byte 状态请求码 = 155;

    /// <summary>The page object, set when it is made and kept for the run.</summary>
    public static 血战C? instance { get; private set; }

    /// <summary>Attempts started today.</summary>
    public int 已守卫次数 { get; private set; }
    public int 守卫次数上限 { get; private set; }
    /// <summary>Yesterday's best stage count, kept as at most 210.</summary>
    public int 昨日最高闯关数 { get; private set; }
    public int 今日最高闯关数 { get; private set; }
    public int 今日最高得星 { get; private set; }
    /// <summary>The stage to fight; 0 or less: no run under way.</summary>
    public int 当前关数 { get; private set; }
    public int 当前得星 { get; private set; }
    /// <summary>Stars of the run not yet spent on bonuses.</summary>
    public int 剩余得星 { get; private set; }
    public int 怪idx3 { get; private set; }
    public int 怪idx2 { get; private set; }
    public int 怪idx1 { get; private set; }
    public int 怪队人数x3 { get; private set; }
    public int 怪队人数x2 { get; private set; }
    public int 怪队人数x1 { get; private set; }
    public int 攻加成 { get; private set; }
    public int 防加成 { get; private set; }
    public int 血加成 { get; private set; }
    public int 内加成 { get; private set; }
    public int 加强属性1 { get; private set; }
    public int 加强属性2 { get; private set; }
    public int 加强属性3 { get; private set; }
    /// <summary>0 none; 1 to 3 the marker of the stage's extra reward.</summary>
    public int 额外奖励倍数 { get; private set; }
    /// <summary>Today's projected place; 44 is outside the first 20.</summary>
    public int 今日预计排名 { get; private set; }
    public bool 有血战双倍活动 { get; private set; }
    public int 今日挑战难度 { get; private set; }
    public int 昨日挑战难度 { get; private set; }
    /// <summary>Above 0 when the difficulty may be chosen.</summary>
    public int 难度解锁进度 { get; private set; }
    /// <summary>Star multiplier (3, 2 or 1) of the team chosen for the current fight.</summary>
    public int 得星倍数 { get; private set; }
    public List<奖励展示Data> 血战奖励list { get; private set; } = [];
    public int 选择属性序号 { get; private set; }
    public int[] 选择所需星 { get; } = [3, 15, 30];
    /// <summary>Pending bonus choices, each a three-digit code of three attribute kinds.</summary>
    public List<int> 加强属性List { get; private set; } = [];
    public int 批量加强属性index { get; private set; }

    protected override void 创建()
    {
        base.创建();
        上次查看排行榜时间 = 数学工具.获取当前DateTime().AddDays(-1);
        instance = this;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取血战信息();
        刷新页面数据();
        日志.Debug("血战关数与敌方等级对应关系_地磅 == " + 血战Data.血战关数与敌方等级对应关系_地磅.Length.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Request 155, 10 bytes.</summary>
    public void 向服务器读取血战信息() => 血战信息返回处理(服务器请求C.提交byte(请求构造.新请求(状态请求码, 10).ToArray()));

    /// <summary>
    /// The day's state and, while a run is under way, the run block, read whole before anything
    /// changes; a missing, refused or cut reply changes nothing. Pending bonus choices open the pick.
    /// </summary>
    public void 血战信息返回处理(byte[]? 返回)
    {
        var r = new ByteReader(返回);
        if (r.ReadU8() != 1) return;
        int 预计 = r.ReadU8(), 已守卫 = r.ReadU8(), 上限 = r.ReadU8();
        int 今日最高 = r.ReadI16(), 昨日最高 = r.ReadI16();
        var 今日星 = r.ReadI32();
        int 关数 = r.ReadI16();
        var 有局 = 关数 >= 1;
        int 得星 = 0, 剩余 = 0, 序号 = 0;
        var 怪 = new byte[6];
        var 加成 = new int[4];
        int 倍数 = 0;
        List<int>? 待选 = null;
        if (有局)
        {
            得星 = r.ReadI32();
            剩余 = r.ReadI32();
            怪 = r.ReadBytes(6);
            for (var i = 0; i < 4; i++) 加成[i] = r.ReadI32();
            倍数 = r.ReadU8();
            序号 = r.ReadU8();
            int n = r.ReadU8();
            待选 = new List<int>(n);
            for (var i = 0; i < n && !r.Failed; i++) 待选.Add(r.ReadI16());
        }
        int 今日难度 = r.ReadU8(), 昨日难度 = r.ReadU8(), 解锁 = r.ReadU8();
        if (r.Failed) return;

        今日预计排名 = 预计;
        已守卫次数 = 已守卫;
        守卫次数上限 = 上限;
        今日最高闯关数 = 今日最高;
        昨日最高闯关数 = Math.Min(昨日最高, 210);
        今日最高得星 = 今日星;
        当前关数 = 关数;
        if (有局)
        {
            当前得星 = 得星;
            剩余得星 = 剩余;
            设敌队(怪);
            (攻加成, 防加成, 血加成, 内加成) = (加成[0], 加成[1], 加成[2], 加成[3]);
            额外奖励倍数 = 倍数;
            批量加强属性index = 序号;
            加强属性List = 待选!;
        }
        今日挑战难度 = 今日难度;
        昨日挑战难度 = 昨日难度;
        难度解锁进度 = 解锁;
        if (有局 && 加强属性List.Count >= 1 && 批量加强属性index < 加强属性List.Count) 初始化加强属性面板();
    }

    /// <summary>The three team keys, then the three team sizes.</summary>
    private void 设敌队(byte[] 怪)
    {
        (怪idx3, 怪idx2, 怪idx1) = (怪[0], 怪[1], 怪[2]);
        (怪队人数x3, 怪队人数x2, 怪队人数x1) = (怪[3], 怪[4], 怪[5]);
    }

    /// <summary>The run view, or the day's figures when no run is under way.</summary>
    public void 刷新页面数据()
    {
        if (当前关数 > 0)
        {
            显示局中(true);
            刷新血战中页面数据();
            return;
        }
        显示局中(false);
        this.设文本("T今日血战次数", 数(已守卫次数));
        this.设文本("T今日剩余次数", 数(守卫次数上限 - 已守卫次数));
        this.设文本("T今日最高关数", 数(今日最高闯关数));
        this.设文本("T今日最高得星", 数(今日最高得星));
        this.设文本("T预计今日排名", 今日预计排名 == 44 ? "20开外" : "第" + 数(今日预计排名) + "名");
    }

    private void 显示局中(bool 局中)
    {
        this.设面板("血战已开启页面", 局中);
        this.设面板("血战未开启页面", !局中);
    }

    /// <summary>The run: stage, stars, bonuses, the three enemy teams, the stages to the next reward, the extra-reward marker and the double event.</summary>
    public void 刷新血战中页面数据()
    {
        this.设文本("T当前关卡", "第" + 数(当前关数) + "关");
        this.设文本("T当前得星", "得星" + 数(当前得星));
        this.设文本("T剩余得星", "剩余" + 数(剩余得星) + "星");
        写加成("");
        this.显示按钮("撤退按钮", 当前关数 != 1);
        更新今日最高();
        this.设文本("T血战标题", "血战到底" + (今日挑战难度 == 1 ? "（初级）" : "（中级）"));
        this.设文本("T今日最高关数1", 数(今日最高闯关数));
        this.设文本("T今日最高得星1", 数(今日最高得星));
        this.设文本("怪namex3", 领队名字(血战Data.血战对阵字典_3星, 怪idx3));
        this.设文本("怪namex2", 领队名字(血战Data.血战对阵字典_2星, 怪idx2));
        this.设文本("怪namex1", 领队名字(血战Data.血战对阵字典_1星, 怪idx1));
        this.设文本("出战人数x3", "敌出战:" + 数(怪队人数x3));
        this.设文本("出战人数x2", "敌出战:" + 数(怪队人数x2));
        this.设文本("出战人数x1", "敌出战:" + 数(怪队人数x1));
        this.设文本("T距离结算奖励关数", "再过" + 数(5 - (当前关数 - 1) % 5) + "关结算奖励");
        for (var k = 1; k <= 3; k++) this.设面板("额外奖励x" + 数(k), 额外奖励倍数 == k);
        有血战双倍活动 = 活动工具C.有该类型活动(活动工具C.活动类型.血战双倍);
        this.设面板("活动开启", 有血战双倍活动);
    }

    /// <summary>Passing the best stage + 1 makes the run's cleared stages today's best, and only then may its stars raise the best stars.</summary>
    private void 更新今日最高()
    {
        if (当前关数 <= 今日最高闯关数 + 1) return;
        今日最高闯关数 = 当前关数 - 1;
        if (当前得星 > 今日最高得星) 今日最高得星 = 当前得星;
    }

    /// <summary>The four bonus totals in percent, into "T攻加成" … or, with a suffix, the bonus pick's copies.</summary>
    private void 写加成(string 后缀)
    {
        this.设文本("T攻加成" + 后缀, 数(攻加成) + "%");
        this.设文本("T防加成" + 后缀, 数(防加成) + "%");
        this.设文本("T血加成" + 后缀, 数(血加成) + "%");
        this.设文本("T内加成" + 后缀, 数(内加成) + "%");
    }

    /// <summary>The name of a team's leader, the first of its seven template ids; empty for a key or id the tables lack.</summary>
    private static string 领队名字(映射表<int, string[]> 表, int 键) =>
        表.TryGetValue(键, out var 队) && 队.Length > 0
        && int.TryParse(队[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
        && GameConfig.弟子config.TryGetValue(id, out var 弟子)
            ? 弟子.名字
            : "";

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "开启血战按钮":
                开启血战方法();
                break;
            case "血战按钮":
                血战战斗方法(3);
                break;
            case "力战按钮":
                血战战斗方法(2);
                break;
            case "战按钮":
                血战战斗方法(1);
                break;
            case "选择加强属性1":
                选择加强属性方法(1);
                break;
            case "选择加强属性2":
                选择加强属性方法(2);
                break;
            case "选择加强属性3":
                选择加强属性方法(3);
                break;
            case "撤退按钮":
                血战撤退方法();
                break;
            case "确认撤退":
                血战撤退接口();
                break;
            case "取消撤退":
                取消撤退方法();
                break;
            case "确认血战失败按钮":
                确认血战失败方法();
                break;
            case "确认血战胜利按钮":
                确认血战胜利方法();
                break;
            case "确认血战通关按钮":
                清空本局();
                this.设面板("血战通关页面", false);
                this.设面板("加强属性页面", false);
                刷新页面数据();
                break;
            case "关闭奖励详情按钮":
                this.设面板("获得奖励详情", false);
                break;
            case "取消跳过关卡按钮":
                this.设面板("跳过昨日关卡页面", false);
                开启血战接口(今日挑战难度);
                break;
            case "关闭跳过关卡按钮":
                this.设面板("跳过昨日关卡页面", false);
                break;
            case "血战规则按钮":
                this.设面板("血战说明详情", true);
                break;
            case "关闭血战说明详情按钮":
                this.设面板("血战说明详情", false);
                break;
            case "确认数据提示":
                确认数据提示方法();
                break;
            case "选择难度":
                选择难度1挑战();
                break;
            case "选择难度2":
                选择难度2挑战();
                break;
            case "关闭难度选择按钮":
                this.设面板("难度选择", false);
                break;
            default:
                点击排行按钮(btn.GameObject.Name);
                break;
        }
    }

    /// <summary>The run's fields back to no run.</summary>
    private void 清空本局()
    {
        当前关数 = 当前得星 = 剩余得星 = 0;
        怪idx3 = 怪idx2 = 怪idx1 = 0;
        血加成 = 内加成 = 攻加成 = 防加成 = 0;
    }

    private void 设图(string 名, string? 图)
    {
        if (图容器.TryGetValue(名, out var i)) i.Sprite = 图;
    }

    private static string 数(int 值) => 值.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    /// <summary>Forgets the page object; for tests.</summary>
    internal static void 重置() => instance = null;
}
