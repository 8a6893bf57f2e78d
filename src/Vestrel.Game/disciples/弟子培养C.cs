using System.Collections;
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Training (module "弟子培养") of the disciple selected on the disciple list: 培养丹 buy a
/// proposal from the server (one stat gains, another loses), which the player then accepts (141
/// reads a pending one, 142 trains once or ten times, 143 accepts or abandons). The screen is idle
/// (only "培养" shown) or deciding ("同意" and "放弃" shown), as the server's proposal says.
/// </summary>
public sealed class 弟子培养C : UI基类
{
    public const string 模块名 = "弟子培养";
    public const int 培养丹ID = 3;

    /// <summary>培养丹 per training; a press costs this times <see cref="培养倍数"/>.</summary>
    public const int 每次培养丹数 = 5;

    /// <summary>The daily task a training counts for ("弟子培养").</summary>
    public const int 培养任务 = 5;

    public const string 放弃提醒键后缀 = "培养放弃提醒";
    public const string 首次放弃提醒 = "首次放弃提醒";

    /// <summary>The preview texts of the attribute codes 0 attack, 1 defence, 2 HP, 3 internal power.</summary>
    public static readonly IReadOnlyList<string> 预加文本 = ["预加攻", "预加防", "预加血", "预加内"];

    /// <summary>The gain's green, dark enough to read on the parchment card.</summary>
    public static readonly Color 增加颜色 = new(0, 128, 0);
    public static readonly Color 减少颜色 = new(255, 0, 0);

    private Routine? _按钮切换;

    /// <summary>The disciple trained; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>Trainings per press, 1 or 10; kept between openings.</summary>
    public int 培养倍数 { get; private set; } = 1;

    /// <summary>The pause before the buttons of the new state show.</summary>
    public float 延迟time { get; set; } = 0.1f;

    /// <summary>The save key of the first-abandon warning: the player key's text + "培养放弃提醒".</summary>
    public static string 放弃提醒键 => 存档控制器.Instance.当前角色.发送账号 + 放弃提醒键后缀;

    /// <summary>
    /// Takes the list's selection and draws the disciple, asks for a pending proposal, then the
    /// base refill. Without a selected disciple the screen closes.
    /// </summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        弟子_ = 弟子UIC.选中弟子();
        if (弟子_ is null)
        {
            关闭页面();
            return;
        }
        初始化页面属性();
        向服务器读取培养信息();
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The record's properties into the texts of their names, the four base stats as whole numbers over the record's raw floats.</summary>
    public override void 数据填充()
    {
        if (弟子_ is null) return;
        执行填充(弟子_);
        写基础属性(弟子_);
    }

    /// <summary>Name, level, potential, the 培养丹 held and the four base stats.</summary>
    public void 初始化页面属性()
    {
        if (弟子_ is not { } d) return;
        this.写文本("弟子名字", d.弟子名字);
        this.写文本("弟子等级", 界面写入.数字(d.弟子等级));
        this.写文本("潜力num", 界面写入.数字(d.弟子剩余潜力));
        刷新培养丹();
        写基础属性(d);
    }

    /// <summary>The four base stats, read as whole numbers (<see cref="浮点文本.整数"/>).</summary>
    private void 写基础属性(弟子newData d)
    {
        this.写文本("基础攻", 浮点文本.整数(d.基础攻));
        this.写文本("基础防", 浮点文本.整数(d.基础防));
        this.写文本("基础血", 浮点文本.整数(d.基础血));
        this.写文本("基础内", 浮点文本.整数(d.基础内));
    }

    /// <summary>141: a pending proposal puts the screen in the deciding state, none in the idle one.</summary>
    public void 向服务器读取培养信息()
    {
        if (弟子_ is not { } d) return;
        var 回复 = 服务器往来.提交(养成请求.培养信息(d.唯一ID));
        if (回复 is not { Length: > 0 })
        {
            提示("培养信息获取失败!");
            return;
        }
        if (回复[0] == 0)
        {
            清空预加();
            延迟开启同意放弃按钮(false);
            return;
        }
        if (回复.Length < 7)
        {
            提示("培养信息获取失败!");
            return;
        }
        var 量 = 回复[5] + 回复[6];
        显示提案(回复[3], 回复[4], 量, 量);
        延迟开启同意放弃按钮(true);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "培养1次":
                设倍数(1);
                break;
            case "培养10次":
                设倍数(10);
                break;
            case "培养":
                执行培养();
                break;
            case "同意":
                同意();
                break;
            case "放弃":
                放弃();
                break;
            case "确认放弃按钮":
                发送放弃();
                break;
            case "取消放弃按钮":
                this.显示面板(首次放弃提醒, false);
                break;
        }
    }

    /// <summary>
    /// 142: refused without 5 培养丹 a training. The daily task is counted before the request. The
    /// reply sets the 培养丹 count and shows the proposal.
    /// </summary>
    public void 执行培养()
    {
        if (弟子_ is not { } d) return;
        if (背包config.根据ID获取背包道具数量(培养丹ID) < 每次培养丹数 * 培养倍数)
        {
            提示("培养丹不足啦");
            return;
        }
        每日任务Data.做任务(培养任务);
        if (服务器往来.成功回复(服务器往来.提交(养成请求.培养(d.唯一ID, 培养倍数)), 11) is not { } r)
        {
            提示("培养失败!");
            return;
        }
        r.At(3);
        int 增 = r.ReadU8(), 减 = r.ReadU8(), a = r.ReadU8(), b = r.ReadU8();
        var 培养丹 = r.ReadI32();
        日志.Debug("培养丹 == " + 培养丹.ToString(CultureInfo.InvariantCulture));
        背包config.修改物品数量(培养丹ID, 培养丹);
        刷新培养丹();
        显示提案(增, 减, a + b, a);
        延迟开启同意放弃按钮(true);
    }

    /// <summary>143 accept: the record takes the server's base stats and potential.</summary>
    public void 同意()
    {
        if (弟子_ is not { } d) return;
        var 回复 = 服务器往来.提交(养成请求.培养决定(d.唯一ID, true));
        if (回复 is null)
        {
            提示("培养失败!");
            return;
        }
        if (服务器往来.成功回复(回复, 23) is { } r)
        {
            r.At(3);
            int 攻 = r.ReadI32(), 防 = r.ReadI32(), 血 = r.ReadI32(), 内 = r.ReadI32(), 潜力 = r.ReadI32();
            新弟子数据C.instance?.弟子修改属性相关(d.唯一ID, 攻, 防, 血, 内, 潜力);
            初始化页面属性();
        }
        else
        {
            提示("培养失败!");
        }
        清空预加();
        延迟开启同意放弃按钮(false);
    }

    /// <summary>The first abandon only shows the warning (and remembers it was shown); later ones abandon at once.</summary>
    public void 放弃()
    {
        if (弟子_ is null) return;
        var 存储 = 存档控制器.存储;
        if (存储.Has(放弃提醒键))
        {
            发送放弃();
            return;
        }
        存储.SetInt(放弃提醒键, 1);
        存储.Save();
        this.显示面板(首次放弃提醒, true);
    }

    /// <summary>143 abandon: the pills stay spent, the stats stay as they were.</summary>
    public void 发送放弃()
    {
        if (弟子_ is not { } d) return;
        var 回复 = 服务器往来.提交(养成请求.培养决定(d.唯一ID, false));
        if (回复 is null)
        {
            提示("放弃失败!");
            return;
        }
        if (服务器往来.成功回复(回复) is not null) 初始化页面属性();
        else 提示("放弃失败!");
        this.显示面板(首次放弃提醒, false);
        清空预加();
        延迟开启同意放弃按钮(false);
    }

    /// <summary>
    /// Deciding: "培养" goes at once, "同意" and "放弃" come after <see cref="延迟time"/>; idle the
    /// other way round. A new state replaces one still waiting.
    /// </summary>
    public void 延迟开启同意放弃按钮(bool 有结果)
    {
        StopRoutine(_按钮切换);
        _按钮切换 = StartRoutine(按钮切换(有结果));
    }

    private IEnumerator 按钮切换(bool 有结果)
    {
        if (有结果) this.显示按钮("培养", false);
        else
        {
            this.显示按钮("同意", false);
            this.显示按钮("放弃", false);
        }
        yield return new WaitForSeconds(延迟time);
        if (有结果)
        {
            this.显示按钮("同意", true);
            this.显示按钮("放弃", true);
        }
        else this.显示按钮("培养", true);
    }

    private void 设倍数(int 倍数)
    {
        培养倍数 = 倍数;
        this.显示图("培养1次", 倍数 == 1);
        this.显示图("培养10次", 倍数 == 10);
    }

    /// <summary>The proposal's two lines: "+" the gain on the gaining stat, "-" the loss on the losing one; the other stats' lines are empty.</summary>
    private void 显示提案(int 增, int 减, int 增量, int 减量)
    {
        清空预加();
        写预加(增, "+" + 界面写入.数字(增量), 增加颜色);
        写预加(减, "-" + 界面写入.数字(减量), 减少颜色);
    }

    private void 写预加(int 属性, string 文, Color 色)
    {
        if ((uint)属性 >= (uint)预加文本.Count || !文本容器.TryGetValue(预加文本[属性], out var 文本)) return;
        文本.Value = 文;
        文本.Color = 色;
    }

    private void 清空预加()
    {
        foreach (var 名 in 预加文本) this.写文本(名, "");
    }

    private void 刷新培养丹() => this.写文本("培养丹num", 界面写入.数字(背包config.根据ID获取背包道具数量(培养丹ID)));

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
