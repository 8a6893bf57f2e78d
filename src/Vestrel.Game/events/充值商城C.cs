using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The cumulative top-up shop (module "充值商店", a tab of the adventure hub while activity 1600
/// runs): ten reward tiers by the 灵石 topped up during the event, five in the outer room and five
/// in the inner room that opens once the outer ones are claimed, each a reward to pick plus a
/// 灵玉 rebate; after the fifth inner tier the cycle starts again. Also a points shop (source 4405)
/// and the event's countdown. State 255/169, tiers 255/170, exchange 255/172, claim 255/173.
/// </summary>
public sealed class 充值商城C : UI基类
{
    public const string 模块名 = "充值商店";
    public const int 活动ID = 1600;
    public const byte 状态子码 = 169;
    public const byte 档位子码 = 170;
    public const byte 兑换子码 = 172;
    public const byte 领取子码 = 173;
    public const int 档位数 = 10;
    public const int 每室档位 = 5;
    public const string 读取失败提示 = "兑换商品失败";

    /// <summary>The 灵玉 rebate of tiers 0-9.</summary>
    public static readonly IReadOnlyList<int> 灵玉返利 = [3000, 3000, 6000, 3000, 5000, 5000, 5000, 5000, 5000, 20000];

    public bool 首次进入页面读取资源 { get; private set; } = true;

    /// <summary>Never cleared: the goods are read on every opening of the points shop.</summary>
    public bool 首次进入积分商城读取资源 { get; } = true;

    /// <summary>The points-shop row in the exchange panel.</summary>
    public 充值商店数据.运行data_? 商品Data { get; private set; }

    /// <summary>The points-shop list (source 4405), set by the template.</summary>
    public 翻页型列表基类? 商城列表 { get; set; }

    public int 累计充值元宝 { get; private set; }

    /// <summary>The amount of the current cycle: the total less the last tier's threshold per completed cycle.</summary>
    public int 当前累计充值元宝 { get; private set; }

    public int 重置奖励次数 { get; private set; }

    public int 游商积分 { get; private set; }

    public int[] 档位奖励领取情况 { get; } = new int[每室档位];

    public int[] 内室档位奖励领取情况 { get; } = new int[每室档位];

    public int 领取固定档位index { get; private set; }

    public int 领取档位奖励index { get; private set; }

    public int 兑换商品数量 { get; private set; }

    /// <summary>The thresholds of tiers 0-9 in 灵石, replaced by the tier read.</summary>
    public int[] 消费额度列表 { get; } = [3000, 6000, 12000, 15000, 20000, 25000, 30000, 35000, 40000, 50000];

    /// <summary>Each tier's rewards to pick from.</summary>
    public List<奖励展示Data>[] 累充额度兑换物品config { get; } = Enumerable.Range(0, 档位数).Select(_ => new List<奖励展示Data>()).ToArray();

    public long 距离活动结束时间戳 { get; private set; }

    public int 活动剩余小时 { get; private set; }

    public int 活动剩余分钟 { get; private set; }

    public int 活动剩余秒 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        距离活动结束时间戳 = 活动工具C.结束秒(活动工具C.get活动配置(活动ID));
        if (首次进入页面读取资源)
        {
            读取充值商店档位奖励接口();
            首次进入页面读取资源 = false;
        }
        读取充值商店信息接口();
        初始化面板();
    }

    // Reads.

    /// <summary>
    /// The state (255/169), with the hub's loading flag held while it runs. No reply or a short one
    /// shows "兑换商品失败", a failure status nothing; both change nothing.
    /// </summary>
    public bool 读取充值商店信息接口()
    {
        byte[]? 回复;
        奇遇加载钩子.设置加载中(true);
        try
        {
            回复 = 服务器请求C.提交byte(请求构造.新子码请求(状态子码, 11).ToArray());
        }
        finally
        {
            奇遇加载钩子.设置加载中(false);
        }
        return 读取充值商店信息返回处理(回复);
    }

    public bool 读取充值商店信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (回复 is null)
        {
            提示(读取失败提示);
            return false;
        }
        if (读.ReadU8() != 1) return false;
        var 累计 = 读.ReadI32();
        var 积分 = 读.ReadI32();
        int 次数 = 读.ReadU8();
        var 外 = 读.ReadBytes(每室档位);
        var 内 = 读.ReadBytes(每室档位);
        if (读.Failed)
        {
            提示(读取失败提示);
            return false;
        }
        累计充值元宝 = 累计;
        游商积分 = 积分;
        重置奖励次数 = 次数;
        for (var i = 0; i < 每室档位; i++)
        {
            档位奖励领取情况[i] = 外[i];
            内室档位奖励领取情况[i] = 内[i];
        }
        return true;
    }

    /// <summary>The ten tiers (255/170): threshold, then a count byte of 5-byte rewards {type, id, count i16}; taken only whole.</summary>
    public bool 读取充值商店档位奖励接口() =>
        读取充值商店档位奖励返回处理(服务器请求C.提交byte(请求构造.新子码请求(档位子码, 11).ToArray()));

    public bool 读取充值商店档位奖励返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (回复 is null)
        {
            提示(读取失败提示);
            return false;
        }
        if (读.ReadU8() != 1) return false;
        var 额度 = new int[档位数];
        var 奖励 = new List<奖励展示Data>[档位数];
        for (var k = 0; k < 档位数; k++)
        {
            额度[k] = 读.ReadI32();
            int n = 读.ReadU8();
            奖励[k] = new List<奖励展示Data>(n);
            for (var j = 0; j < n && !读.Failed; j++) 奖励[k].Add(new 奖励展示Data(读.ReadU8(), 读.ReadI16(), 读.ReadI16()));
        }
        if (读.Failed)
        {
            提示(读取失败提示);
            return false;
        }
        额度.CopyTo(消费额度列表, 0);
        奖励.CopyTo(累充额度兑换物品config, 0);
        return true;
    }

    // Rooms.

    /// <summary>The outer room: the total, the five outer tiers with their marks, the bar, and the enter button.</summary>
    public void 初始化面板()
    {
        this.设文本("T累计充值灵石", "累计充值灵石:" + 数(累计充值元宝));
        当前累计充值元宝 = (int)((long)累计充值元宝 - (long)消费额度列表[9] * 重置奖励次数);
        画档位("", 0, 档位奖励领取情况);
        if (图容器.TryGetValue("进度条", out var 条)) 条.FillAmount = get进度值();
        this.设文本("T进度值", 数(当前累计充值元宝) + "/" + 数(消费额度列表[4]));
        this.显示物体("进入内室按钮", true);
        this.显示物体("离开内室按钮", false);
    }

    /// <summary>The inner room: tiers 5-9 with their marks and the inner bar.</summary>
    public void 初始化内室面板()
    {
        画档位("内室", 每室档位, 内室档位奖励领取情况);
        if (图容器.TryGetValue("内室进度条", out var 条)) 条.FillAmount = get内室进度值();
        this.设文本("T内室进度值", 数(当前累计充值元宝) + "/" + 数(消费额度列表[9]));
    }

    private void 画档位(string 前缀, int 起, int[] 领取)
    {
        for (var i = 0; i < 每室档位; i++)
        {
            var 号 = 数(i);
            this.设文本("T" + 前缀 + "固定档位" + 号, 数(消费额度列表[起 + i]));
            var 已领 = 领取[i] == 1;
            this.显示物体(前缀 + "已领取" + 号, 已领);
            this.显示物体(前缀 + "宝箱红点" + 号, !已领 && 当前累计充值元宝 >= 消费额度列表[起 + i]);
            this.显示物体(前缀 + "领取固定奖励" + 号, !已领);
        }
    }

    /// <summary>The outer bar: per step of 100 below the amount, the share of the tier that step lies in.</summary>
    public float get进度值()
    {
        var a = 当前累计充值元宝;
        if (a <= 0) return 0f;
        var t = 消费额度列表;
        var 和 = 0f;
        for (long s = 0; s < a; s += 100)
        {
            if (s <= t[0]) 和 += 18f / t[0];
            else if (s <= t[1]) 和 += 35f / t[1];
            else if (s <= t[2]) 和 += 50f / t[2];
            else if (s <= t[3]) 和 += 68f / t[3];
            else 和 += 100f / t[4];
        }
        return 和;
    }

    /// <summary>The inner bar: the same from the fifth threshold on, each share of the span above it.</summary>
    public float get内室进度值()
    {
        var a = 当前累计充值元宝;
        var t = 消费额度列表;
        if (a <= t[4]) return 0f;
        var 和 = 0f;
        for (long s = t[4]; s < a; s += 100)
        {
            if (s <= t[5]) 和 += 18f / (t[5] - t[4]);
            else if (s <= t[6]) 和 += 35f / (t[6] - t[4]);
            else if (s <= t[7]) 和 += 50f / (t[7] - t[4]);
            else if (s <= t[8]) 和 += 68f / (t[8] - t[4]);
            else 和 += 100f / (t[9] - t[4]);
        }
        return 和;
    }

    public void 进入内室方法()
    {
        if (档位奖励领取情况.Any(v => v != 1))
        {
            提示("未领取完全部宝箱前，无法进入密室");
            return;
        }
        this.显示物体("进入内室按钮", false);
        this.显示物体("离开内室按钮", true);
        this.设面板("外室界面", false);
        this.设面板("内室界面", true);
        初始化内室面板();
    }

    public void 离开内室方法()
    {
        this.显示物体("进入内室按钮", true);
        this.显示物体("离开内室按钮", false);
        this.设面板("外室界面", true);
        this.设面板("内室界面", false);
        初始化面板();
    }

    // Tiers.

    /// <summary>The preview of tier 0-9: its rewards, each with a pick button named by its index, and its rebate.</summary>
    public void 预览档位奖励(int tier)
    {
        if ((uint)tier >= 档位数) return;
        领取固定档位index = tier;
        this.设面板("礼包预览", true);
        var 父 = GameObject.FindDeep("预览父物体");
        var 模板 = GameObject.FindDeep("预览预制体");
        if (父 is not null && 模板 is not null)
        {
            UITool.清空子物体(父);
            var 列表 = 累充额度兑换物品config[tier];
            for (var j = 0; j < 列表.Count; j++)
            {
                var 奖 = 列表[j];
                var 行 = 可复制模板.复制(模板, 父);
                if (行 is null) break;
                var 名 = 行.GetChild(0);
                var 奖名 = 奖励Data.根据类型id获取name_深(奖.奖励类型, 奖.奖励id, 奖.奖励num);
                if (名?.GetComponentInChildren<Text>(includeInactive: true) is { } 名字) 名字.Value = 奖名;
                if (行.GetChild(1)?.GetComponent<Text>() is { } 数量)
                    数量.Value = "数量:" + (奖.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 数(奖.奖励num));
                if (名?.GetComponent<Button>() is { } 看)
                {
                    var (类型, id) = (奖.奖励类型, 奖.奖励id);
                    看.OnClick.AddListener(() => 查看物品详情.查看奖励(类型, id, 奖名));
                }
                if (行.GetChild(2) is { } 选)
                {
                    选.Name = 数(j);
                    var 序号 = j;
                    选.GetComponent<Button>()?.OnClick.AddListener(() => 领取固定档位奖励方法(序号));
                }
                行.SetActive(true);
            }
        }
        this.设文本("T灵玉返利数量", 数(灵玉返利[tier]));
    }

    /// <summary>
    /// A preview row's pick button: claims the previewed tier with reward <paramref name="奖励序号"/>
    /// (255/173) once the amount reaches the tier and it is not claimed yet.
    /// </summary>
    public void 领取固定档位奖励方法(int 奖励序号)
    {
        var 档 = 领取固定档位index;
        领取档位奖励index = 奖励序号;
        if (当前累计充值元宝 < 消费额度列表[档])
        {
            提示("您还不能领取该奖励");
            return;
        }
        if (已领取(档))
        {
            提示("该奖励已领取");
            return;
        }
        if ((uint)奖励序号 >= (uint)累充额度兑换物品config[档].Count) return;
        var 请求 = 请求构造.新子码请求(领取子码, 12).WriteU8((byte)档).WriteU8((byte)奖励序号).ToArray();
        领取固定档位奖励返回处理(服务器请求C.提交byte(请求));
    }

    public void 领取固定档位奖励返回处理(byte[]? 回复)
    {
        if (回复 is null || 回复.Length == 0 || 回复[0] != 1)
        {
            提示("领取失败");
            return;
        }
        var 档 = 领取固定档位index;
        提示("领取成功");
        UIManager.instance?.通用奖励弹出(
            [累充额度兑换物品config[档][领取档位奖励index], new 奖励展示Data((int)奖励类型.金叶子, 0, 灵玉返利[档])]);
        if (档 < 每室档位) 档位奖励领取情况[档] = 1;
        else 内室档位奖励领取情况[档 - 每室档位] = 1;
        this.设面板("礼包预览", false);
        if (内室档位奖励领取情况.Any(v => v != 1))
        {
            初始化面板();
            初始化内室面板();
            return;
        }
        // The server has started the next cycle.
        this.设面板("重置提示页面", true);
        读取充值商店信息接口();
        离开内室方法();
    }

    private bool 已领取(int 档) => 档 < 每室档位 ? 档位奖励领取情况[档] == 1 : 内室档位奖励领取情况[档 - 每室档位] == 1;

    // Points shop.

    public void 打开积分商城()
    {
        this.设面板("积分商城面板", true);
        if (首次进入积分商城读取资源) GameMainData.instance?.充值商店初始化数据();
        this.设文本("T商店积分", "剩余可用积分:" + 数(游商积分));
    }

    /// <summary>A goods row's "操作0": the exchange panel for one unit, unless none is left.</summary>
    public override void 操作数据源单行(int id, int 操作)
    {
        base.操作数据源单行(id, 操作);
        if (操作 != 0) return;
        商品Data = GameMainData.instance?.获取单行数据(充值商店数据.编号, id) as 充值商店数据.运行data_;
        if (商品Data is null) return;
        if (商品Data.剩余兑换数量 <= 0)
        {
            提示("剩余兑换次数不足");
            return;
        }
        打开兑换面板();
    }

    public void 打开兑换面板()
    {
        this.设面板("兑换面板", true);
        兑换商品数量 = 1;
        更新兑换数量();
    }

    public void 更新兑换数量() => this.设文本("兑换数量", 数(兑换商品数量));

    public void 兑换数量jia()
    {
        if (商品Data is not null && 兑换商品数量 < 商品Data.剩余兑换数量) 兑换商品数量++;
        更新兑换数量();
    }

    public void 兑换数量jia10()
    {
        if (商品Data is not null && 兑换商品数量 < 商品Data.剩余兑换数量) 兑换商品数量 = Math.Min(兑换商品数量 + 10, 商品Data.剩余兑换数量);
        更新兑换数量();
    }

    public void 兑换数量jian()
    {
        if (兑换商品数量 > 1) 兑换商品数量--;
        更新兑换数量();
    }

    /// <summary>The confirm button: enough points for the units, then 255/172.</summary>
    public void 兑换商品()
    {
        if (商品Data is null) return;
        if (游商积分 < (long)商品Data.兑换积分 * 兑换商品数量)
        {
            提示("剩余积分不足");
            return;
        }
        var 请求 = 请求构造.新子码请求(兑换子码, 15).WriteI16((short)商品Data.兑换序号).WriteI16((short)兑换商品数量).ToArray();
        兑换商品返回处理(服务器请求C.提交byte(请求));
    }

    public void 兑换商品返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示(读取失败提示);
            return;
        }
        if (回复.Length == 0 || 回复[0] != 1 || 商品Data is not { } 商品) return;
        提示("兑换成功");
        var 数量 = 商品.兑换类型 == (int)奖励类型.武功秘诀 ? 商品.兑换数量 : 兑换商品数量;
        UIManager.instance?.通用奖励弹出([new 奖励展示Data(商品.兑换类型, 商品.兑换ID, 数量)]);
        商品.剩余兑换数量 -= 兑换商品数量;
        this.设面板("兑换面板", false);
        商城列表?.刷新页面();
        游商积分 -= 商品.兑换积分 * 兑换商品数量;
        this.设文本("T商店积分", "剩余可用积分:" + 数(游商积分));
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "进入内室按钮":
                进入内室方法();
                break;
            case "离开内室按钮":
                离开内室方法();
                break;
            case "进入商店按钮":
                打开积分商城();
                break;
            case "兑换jiaB":
                兑换数量jia();
                break;
            case "兑换jia10B":
                兑换数量jia10();
                break;
            case "兑换jianB":
                兑换数量jian();
                break;
            case "确定兑换按钮":
                兑换商品();
                break;
            case "取消兑换按钮":
                this.设面板("兑换面板", false);
                break;
            case "关闭礼包预览":
                this.设面板("礼包预览", false);
                break;
            case "关闭积分商城":
                this.设面板("积分商城面板", false);
                break;
            case "关闭重置提示按钮":
                this.设面板("重置提示页面", false);
                break;
            case "查看充值商店规则":
                this.设面板("充值商店规则说明", true);
                break;
            case "关闭充值商店详情按钮":
                this.设面板("充值商店规则说明", false);
                break;
        }
    }

    /// <summary>The event's countdown, at every fixed step while the hub is not loading.</summary>
    protected override void FixedUpdate()
    {
        if (奇遇加载状态.加载中()) return;
        var 剩 = 活动倒计时.剩余秒数(距离活动结束时间戳);
        if (剩 <= 0)
        {
            this.设文本("T活动结束倒计时", "活动已结束");
            return;
        }
        int 天;
        (天, 活动剩余小时, 活动剩余分钟, 活动剩余秒) = 活动倒计时.拆分(剩);
        this.设文本("T活动结束倒计时", 数(天) + "天" + 数(活动剩余小时) + "小时" + 数(活动剩余分钟) + "分钟" + 数(活动剩余秒) + "秒后活动结束");
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
