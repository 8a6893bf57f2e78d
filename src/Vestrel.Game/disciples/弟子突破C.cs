using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Breakthrough (module "弟子突破") of the 甲 or 乙 disciple selected on the disciple list, with its
/// own souls and the universal souls of its grade (item 70 for 甲, 84 for 乙). The confirmation
/// shows the split the player's preference gives (universal souls first or own souls first, kept
/// per player key); the request carries only the preference and the server decides what is spent.
/// The breakthrough attributes grow by the growth row times <see cref="突破提升系数"/>.
/// </summary>
public sealed class 弟子突破C : UI基类
{
    public const string 模块名 = "弟子突破";
    public const int 神级万能魂魄ID = 70;
    public const int 仙级万能魂魄ID = 84;
    public const string 优先键后缀 = "优先使用魂魄精华";
    public const string 突破确认提示 = "突破确认提示";
    public const string 优先图 = "优先使用魂魄精华";

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    public float 突破提升系数 { get; } = 3.5f;

    /// <summary>Spend universal souls before the disciple's own.</summary>
    public bool 优先使用魂魄精华 { get; private set; }

    public int 本次消耗弟子魂魄数 { get; private set; }
    public int 本次消耗万能魂魄数 { get; private set; }

    /// <summary>The save key of the preference: the player key's text + "优先使用魂魄精华"; 1 means universal souls first.</summary>
    public static string 优先键 => 存档控制器.Instance.当前角色.发送账号 + 优先键后缀;

    /// <summary>The list's selection; the 丙 tab closes the screen with "丙弟子无法进行突破!", no selected disciple closes it.</summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        if (弟子UIC.instance?.上次选中的筛选是 == 2)
        {
            弟子_ = null;
            关闭页面();
            养成界面写入.提示("丙弟子无法进行突破!");
            return;
        }
        弟子_ = 弟子UIC.选中弟子();
        if (弟子_ is null)
        {
            关闭页面();
            return;
        }
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        弟子_ = 弟子UIC.选中弟子() ?? 弟子_;
        if (弟子_ is null) return;
        执行填充(弟子_);
        初始化页面属性();
    }

    /// <summary>Souls owned and needed, the breakthrough count, and the current and next gains.</summary>
    public void 初始化页面属性()
    {
        if (弟子_ is not { } d) return;
        优先使用魂魄精华 = 存档控制器.存储.GetInt(优先键) == 1;
        this.写文本("弟子名字", d.弟子名字);
        this.写文本("拥有弟子魂魄", "拥有" + d.弟子名字 + "魂魄:" + 界面写入.数字(自己魂魄()));
        this.写文本("拥有等级魂魄精华", "拥有" + 万能魂魄名(d) + ":" + 界面写入.数字(万能魂魄()));
        this.写文本("突破数", 界面写入.数字(d.突破数));
        this.写文本("当前潜力", "潜力:" + 界面写入.数字(d.突破数 * 100L));
        this.写文本("当前攻", 浮点文本.显示(d.突破攻));
        this.写文本("当前防", 浮点文本.显示(d.突破防));
        this.写文本("当前血", 浮点文本.显示(d.突破血));
        this.写文本("当前内", 浮点文本.显示(d.突破内));
        var (攻, 防, 血, 内) = 下层增加(d.唯一ID);
        this.写文本("下层攻", 界面写入.数字(攻));
        this.写文本("下层防", 界面写入.数字(防));
        this.写文本("下层血", 界面写入.数字(血));
        this.写文本("下层内", 界面写入.数字(内));
        this.写文本("突破所需魂魄", "需要魂魄:" + 界面写入.数字(所需魂魄(d)));
        this.显示图(优先图, 优先使用魂魄精华);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "突破":
                点击突破();
                break;
            case "优先使用等级魂魄精华按钮":
                优先使用魂魄精华 = !优先使用魂魄精华;
                存档控制器.存储.SetInt(优先键, 优先使用魂魄精华 ? 1 : 0);
                存档控制器.存储.Save();
                this.显示图(优先图, 优先使用魂魄精华);
                break;
            case "确认突破按钮":
                执行突破();
                break;
            case "关闭突破确认提示按钮":
                this.显示面板(突破确认提示, false);
                break;
        }
    }

    /// <summary>The confirmation with the split of the needed souls by the preference.</summary>
    public void 点击突破()
    {
        if (弟子_ is not { } d) return;
        this.显示面板(突破确认提示, true);
        this.显示图(优先图, 优先使用魂魄精华);
        int N = 所需魂魄(d), S = 自己魂魄(), E = 万能魂魄();
        this.写文本("突破需要魂魄", "本次突破需要魂魄:" + 界面写入.数字(N));
        if (优先使用魂魄精华)
        {
            本次消耗万能魂魄数 = Math.Min(E, N);
            本次消耗弟子魂魄数 = E < N ? Math.Min(N - E, S) : 0;
        }
        else
        {
            本次消耗弟子魂魄数 = Math.Min(S, N);
            本次消耗万能魂魄数 = S < N ? Math.Min(N - S, E) : 0;
        }
        this.写文本("消耗弟子魂魄", "消耗" + d.弟子名字 + "魂魄:" + 界面写入.数字(本次消耗弟子魂魄数));
        // The universal souls by the name the page and the bag give them, not the older "甲级万能精华".
        this.写文本("消耗等级魂魄精华", "消耗" + 万能魂魄名(d) + ":" + 界面写入.数字(本次消耗万能魂魄数));
    }

    /// <summary>Refused with "魂魄不足啦" when both kinds together fall short; else 179.</summary>
    public void 执行突破()
    {
        if (弟子_ is not { } d) return;
        if ((long)万能魂魄() + 自己魂魄() < 所需魂魄(d))
        {
            养成界面写入.提示("魂魄不足啦");
            return;
        }
        突破返回处理(服务器往来.提交(养成请求.突破(d.唯一ID, 优先使用魂魄精华)));
    }

    /// <summary>
    /// The reply: the count and potential of the reply's disciple, its own souls (the stack stays at
    /// 0), the universal souls of its grade, the gains added, the lineup's numbers due, the page
    /// drawn again. A missing, failed or short reply changes nothing.
    /// </summary>
    public void 突破返回处理(byte[]? 返回字节数组)
    {
        if (服务器往来.成功回复(返回字节数组, 17) is not { } r || 新弟子数据C.instance is not { } 库)
        {
            养成界面写入.提示("突破失败!");
            return;
        }
        int id = (ushort)r.ReadI16();
        var 潜力 = r.ReadI32();
        int 突破数 = (ushort)r.ReadI16();
        int 万能 = r.ReadI32(), 自己 = r.ReadI32();
        if (库.根据唯一ID获取弟子(id) is { } d)
        {
            d.突破数 = 突破数;
            d.弟子剩余潜力 = 潜力;
            var (攻, 防, 血, 内) = 下层增加(id);
            d.突破攻 += 攻;
            d.突破防 += 防;
            d.突破血 += 血;
            d.突破内 += 内;
        }
        if (库.弟子魂魄容器.TryGetValue(id, out var 魂魄)) 魂魄.数量 = 自己;
        背包config.修改物品数量(万能魂魄ID(id), 万能);
        阵容数据.需要重新读取面板数据 = true;
        this.显示面板(突破确认提示, false);
        初始化页面属性();
    }

    /// <summary>The souls the next breakthrough needs: the table's entry at the count, half (rounded down) for a disciple not of grade 甲.</summary>
    public static int 所需魂魄(弟子newData d)
    {
        ArgumentNullException.ThrowIfNull(d);
        var n = GameConfig.弟子突破魂魄需求.TryGetValue(d.突破数, out var v) ? v : 0;
        return d.品质 == 0 ? n : n / 2;
    }

    /// <summary>The gains of one breakthrough: each growth value times the factor, the fraction dropped.</summary>
    private (int 攻, int 防, int 血, int 内) 下层增加(int id)
    {
        var g = GameConfig.get弟子基础成长Data(id);
        return ((int)(g.攻成长 * 突破提升系数), (int)(g.防成长 * 突破提升系数), (int)(g.血成长 * 突破提升系数), (int)(g.内成长 * 突破提升系数));
    }

    private int 自己魂魄() => 弟子_ is { } d ? 新弟子数据C.instance?.查询弟子魂魄数量byID(d.唯一ID) ?? 0 : 0;

    private int 万能魂魄() => 弟子_ is { } d ? 背包config.通过id获取道具(万能魂魄ID(d.唯一ID)).num : 0;

    /// <summary>The universal soul of a disciple's template grade: 70 for 甲, 84 otherwise.</summary>
    private static int 万能魂魄ID(int 弟子ID) =>
        GameConfig.弟子config.TryGetValue(弟子ID, out var 行) && 行.品质 == 品质.甲 ? 神级万能魂魄ID : 仙级万能魂魄ID;

    /// <summary>The universal souls of the disciple's grade by their item names (items 70 and 84): 神级万能魂魄 or 仙级万能魂魄.</summary>
    private static string 万能魂魄名(弟子newData d) => 万能魂魄ID(d.唯一ID) == 神级万能魂魄ID ? "神级万能魂魄" : "仙级万能魂魄";
}
