using System.Collections;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Kung-fu practice (hub tab "练功"): a bout is pushed step by step (208), each step doubling or
/// tripling the gathered 功力 or failing with cold, and collected (209). Four free bouts a day,
/// then a 练功丹 (item 67) each; a step may use a 寒潭鳕鱼 (item 66). The state (207) is read on
/// every showing; the server decides every outcome.
/// </summary>
public sealed class 练功C : UI基类
{
    public const string 模块名 = "练功";
    public const byte 读取请求码 = 207;
    public const byte 练功请求码 = 208;
    public const byte 收功请求码 = 209;
    public const int 寒潭鳕鱼 = 66;
    public const int 练功丹 = 67;
    public const int 练功任务 = 11;

    /// <summary>By state 1-6 of the button routine: hidden at once, shown 0.1 s later.</summary>
    private static readonly (string[] 隐藏, string[] 显示)[] 按钮状态 =
    [
        (["练功按钮", "御寒练功按钮"], []),
        (["上限收攻按钮", "继续练功按钮", "收攻按钮", "玉蜂蜜按钮"], ["调息祛寒按钮"]),
        (["调息祛寒按钮", "继续练功按钮", "收攻按钮", "玉蜂蜜按钮"], ["上限收攻按钮"]),
        (["上限收攻按钮", "调息祛寒按钮"], ["继续练功按钮", "收攻按钮", "玉蜂蜜按钮"]),
        (["练功按钮", "上限收攻按钮", "调息祛寒按钮", "继续练功按钮", "收攻按钮", "玉蜂蜜按钮"], ["御寒练功按钮"]),
        (["上限收攻按钮", "调息祛寒按钮", "继续练功按钮", "收攻按钮", "玉蜂蜜按钮", "御寒练功按钮"], ["练功按钮"]),
    ];

    public int 已练功次数 { get; private set; }

    /// <summary>Steps of the current bout; 0 none.</summary>
    public int 当前练功进度 { get; private set; }

    /// <summary>What the next step may do: 2 double, 3 triple; 0 after a failed step.</summary>
    public int 当前翻倍系数 { get; private set; }

    private Routine? _待显示;

    public int 练功次数上限 { get; } = 4;
    public int 累计未收功力 { get; private set; }
    public int 是否使用蜂蜜 { get; private set; }

    public string 翻倍文字 { get; } = "<color=" + GameConfig.通过品质获取颜色参数(品质.甲) + ">翻两倍!</color>";
    public string 三倍文字 { get; } = "<color=#FF8000>恭喜!功力翻三倍!!!</color>";
    public string 失败文字 { get; } = "<color=" + GameConfig.通过品质获取颜色参数(品质.乙) + ">寒气入体,请调息御寒。</color>";

    /// <summary>The cost of the next step by the bout's progress.</summary>
    public static int 步骤花费(int 进度) => 进度 switch
    {
        1 or 2 => 50,
        3 => 80,
        4 => 160,
        _ => 0,
    };

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
        for (var i = 0; i < 3; i++)
            if (图容器.TryGetValue("功力图" + 界面写入.数字(i), out var 图))
                图.GameObject.Rect.PunchRotation(new Vector3(0f, 0f, 360f), 0.5f, 3, 0f).SetEase(Ease.Linear).SetLoops(-1).SetExclusive();
    }

    /// <summary>207 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps the state.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 7, "资源获取失败!") is not { } r) return;
        已练功次数 = r.ReadI16();
        当前练功进度 = r.ReadU8();
        当前翻倍系数 = r.ReadU8();
        累计未收功力 = r.ReadI16();
    }

    public void 刷新页面数据()
    {
        this.写文本("T练功丹", 界面写入.数字(背包config.获取道具数量(练功丹)));
        this.写文本("T蜂蜜货币", 界面写入.数字(背包config.获取道具数量(寒潭鳕鱼)));
        this.写文本("T本次练功获得练脉丹", 界面写入.数字(累计未收功力));
        this.写文本("T功力点", 界面写入.数字(资源管理器.功力num));
        if (当前练功进度 <= 0)
        {
            this.显示文本("L本次", false);
            if (已练功次数 < 练功次数上限)
            {
                this.写文本("T练功剩余次数", 界面写入.数字(已练功次数) + "/" + 界面写入.数字(练功次数上限));
                延迟开启按钮(6);
            }
            else 延迟开启按钮(5);
            return;
        }
        this.显示文本("L本次", true);
        延迟开启按钮(1);
        if (当前翻倍系数 == 0) 延迟开启按钮(2);
        else if (当前练功进度 > 4) 延迟开启按钮(3);
        else
        {
            if (当前翻倍系数 == 3) this.写文本("T可能翻倍", "可能翻3倍");
            else if (当前翻倍系数 == 2) this.写文本("T可能翻倍", "可能翻倍");
            延迟开启按钮(4);
        }
    }

    /// <summary>
    /// Hides the state's buttons at once and shows the ones it allows 0.1 s later; a showing still
    /// pending from an earlier state is dropped, so it cannot bring back a button of a state left.
    /// </summary>
    public void 延迟开启按钮(int 状态)
    {
        if (状态 is < 1 or > 6) return;
        var (隐藏, 显示) = 按钮状态[状态 - 1];
        foreach (var 名 in 隐藏) this.显示按钮(名, false);
        if (显示.Length == 0) return;
        StopRoutine(_待显示);
        _待显示 = StartRoutine(稍后显示(显示));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "练功按钮":
                每日任务Data.做任务(练功任务);
                练功(0);
                break;
            case "继续练功按钮":
                if (判断练功元宝是否足够()) 练功(0);
                else 养成界面写入.提示("灵石不足");
                break;
            case "玉蜂蜜按钮":
                if (背包config.获取道具数量(寒潭鳕鱼) <= 0) 养成界面写入.提示("寒潭鳕鱼不足!");
                else if (!资源管理器.判断金叶子与元宝是否满足(50)) 养成界面写入.提示("灵石不足!");
                else 练功(1);
                break;
            case "御寒练功按钮":
                if (背包config.获取道具数量(练功丹) <= 0) 养成界面写入.提示("练功丹不足!");
                else 练功(0);
                break;
            case "收攻按钮" or "上限收攻按钮" or "调息祛寒按钮":
                收攻方法();
                break;
            case "关闭练功结果页面":
                this.显示面板("练功结果页面", false);
                break;
        }
    }

    public bool 判断练功元宝是否足够() => 资源管理器.判断金叶子与元宝是否满足(步骤花费(当前练功进度));

    /// <summary>
    /// 208. A whole status-1 reply: the two item counts, the bout, the totals, the result flight
    /// and the new factor. Anything else: "练功失败!" and nothing changes.
    /// </summary>
    public void 练功(int 用蜂蜜)
    {
        是否使用蜂蜜 = 用蜂蜜;
        var 回复 = 服务器往来.提交(请求构造.新请求(练功请求码, 11).WriteU8((byte)用蜂蜜).WriteU8(0).ToArray());
        if (服务器往来.成功回复(回复, 23) is not { } r)
        {
            养成界面写入.提示("练功失败!");
            return;
        }
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        背包config.修改物品数量(练功丹, r.ReadI32());
        背包config.修改物品数量(寒潭鳕鱼, r.ReadI32());
        已练功次数 = r.ReadI16();
        当前练功进度 = r.ReadU8();
        int 新系数 = r.ReadU8();
        累计未收功力 = r.ReadI16();
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        球射到功力图(新系数 == 0 ? 0 : 当前翻倍系数 == 3 ? 2 : 1);
        当前翻倍系数 = 新系数;
        刷新页面数据();
    }

    /// <summary>209. Status 1 with the count and 功力 total ends the bout; no reply "练功失败!"; another status nothing.</summary>
    public void 收攻方法()
    {
        var 回复 = 服务器往来.提交(奇遇请求.简单(收功请求码));
        if (服务器往来.成功回复(回复, 7) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("练功失败!");
            return;
        }
        已练功次数 = r.ReadI16();
        资源管理器.更新功力(r.ReadI32());
        当前练功进度 = 当前翻倍系数 = 累计未收功力 = 0;
        刷新页面数据();
    }

    /// <summary>The breath flies to power image <paramref name="i"/> in 0.2 s, then the result toast on the dark background.</summary>
    public void 球射到功力图(int i)
    {
        var 文字 = i switch
        {
            0 => 失败文字,
            1 => 翻倍文字,
            _ => 三倍文字,
        };
        if (!图容器.TryGetValue("射出去的气体图", out var 气) || !图容器.TryGetValue("功力图" + 界面写入.数字(i), out var 目标))
        {
            UIManager.instance?.弹窗提示(文字, true);
            return;
        }
        气.GameObject.SetActive(true);
        气.GameObject.Rect.TweenAnchoredPosition(目标.GameObject.Rect.AnchoredPosition, 0.2f).OnComplete(() =>
        {
            气.GameObject.Rect.AnchoredPosition = Vector2.Zero;
            气.GameObject.SetActive(false);
            UIManager.instance?.弹窗提示(文字, true);
        });
    }

    private IEnumerator 稍后显示(string[] 名单)
    {
        yield return new WaitForSeconds(0.1f);
        foreach (var 名 in 名单) this.显示按钮(名, true);
    }
}
