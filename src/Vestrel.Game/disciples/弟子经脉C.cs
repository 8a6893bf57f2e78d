using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Meridians (module "弟子经脉"): a disciple opens its acupoints one at a time (199) or along the
/// rest of the current line (200) with the player's 功力. Every drawing reads the disciple's
/// meridians from the server first (236); the server decides each step and returns the counters
/// and the bonus gains. Opened with a disciple id, or from the disciple list on its selection.
/// </summary>
public sealed class 弟子经脉C : UI基类
{
    public const string 模块名 = "弟子经脉";
    public const byte 读取码 = 236;
    public const byte 冲穴码 = 199;
    public const byte 一键冲穴码 = 200;
    public const int 满重数 = 8;
    public const string 乙级提示 = "乙级弟子无法开脉";

    private static readonly 图集C 默认图集 = new();

    private bool _有参数;

    /// <summary>The animator that plays "触发" after a step; set on the template.</summary>
    public Animator? ani;

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? data { get; private set; }

    public int 查看弟子ID { get; private set; } = -1;

    /// <summary>The 功力 of one point.</summary>
    public int 冲穴需要功力 { get; private set; }

    /// <summary>The 功力 of the rest of the line.</summary>
    public int 一键冲穴所需功力 { get; private set; }

    public override void 初始化(int id)
    {
        查看弟子ID = id;
        _有参数 = true;
    }

    /// <summary>
    /// Opened without a disciple id, the screen takes the disciple list's selection; with none it
    /// closes. A 乙 template closes it with "乙级弟子无法开脉".
    /// </summary>
    protected override void OnEnable()
    {
        if (!_有参数) 查看弟子ID = 弟子UIC.选中弟子()?.唯一ID ?? -1;
        if (查看弟子ID == -1)
        {
            关闭页面();
            return;
        }
        if (GameConfig.弟子config.TryGetValue(查看弟子ID, out var 行) && 行.品质 == 品质.乙)
        {
            关闭页面();
            养成界面写入.提示(乙级提示);
            return;
        }
        base.OnEnable();
    }

    protected override void OnDisable() => _有参数 = false;

    /// <summary>
    /// Reads the meridians (236), then draws: the open or the step panel, the eight layer icons,
    /// the record's texts, the 功力 held and the costs of one point and of the rest of the line.
    /// </summary>
    public override void 数据填充()
    {
        if (查看弟子ID == -1) return;
        向服务器读取甲弟子经脉信息();
        data = 新弟子数据C.instance?.根据唯一ID获取弟子(查看弟子ID);
        if (data is not { } d) return;
        var 未开 = d.已经激活大经脉num == 0 && d.已经激活小经脉num == 0 && d.当前已经激活穴位num == 0;
        this.显示面板("开脉面板", 未开);
        this.显示面板("冲穴面板", !未开);
        var 图集 = 图集C.查找(World) ?? 默认图集;
        for (var i = 1; i <= 满重数; i++)
        {
            if (!图容器.TryGetValue("技能图" + 界面写入.数字(i), out var 图)) continue;
            if (图集.获取经脉技能图(i, i <= d.已经激活大经脉num ? 1 : 0) is { } 名) 图.Sprite = 名;
        }
        执行填充(d);
        this.写文本("功力num", 界面写入.数字(资源管理器.功力num));
        冲穴需要功力 = (d.已经激活小经脉num + 16) / 2;
        this.写文本("消耗功力", 界面写入.数字(冲穴需要功力));
        一键冲穴所需功力 = d.当前已经激活穴位num <= 30 ? 冲穴需要功力 * (31 - d.当前已经激活穴位num) : 0;
        this.写文本("一键冲穴所需功力", 界面写入.数字(一键冲穴所需功力));
    }

    /// <summary>236: the three counters and the ten bonuses, absolute; a failed read changes nothing and shows nothing.</summary>
    public void 向服务器读取甲弟子经脉信息() => 甲弟子经脉信息返回处理(服务器往来.提交(养成请求.经脉信息(查看弟子ID)));

    public bool 甲弟子经脉信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 44) is not { } r) return false;
        if (新弟子数据C.instance?.根据唯一ID获取弟子(查看弟子ID) is not { } d) return true;
        写计数(d, r);
        for (var i = 0; i < 加成数; i++) 设加成(d, i, r.ReadI32());
        return true;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "开脉按钮":
                开脉();
                break;
            case "冲穴按钮":
                冲穴();
                break;
            case "一键冲穴":
                一键冲穴();
                break;
            case "关闭按钮":
                关闭后重读阵容();
                break;
        }
    }

    /// <summary>Swaps the open panel for the step panel; nothing is sent.</summary>
    public void 开脉()
    {
        this.显示面板("开脉面板", false);
        this.显示面板("冲穴面板", true);
    }

    /// <summary>One point (199): refused with all layers done or too little 功力.</summary>
    public void 冲穴()
    {
        if (data is not { } d) return;
        if (d.已经激活大经脉num >= 满重数) 养成界面写入.提示("弟子经脉已修炼圆满");
        else if (资源管理器.功力num >= 冲穴需要功力) 冲穴返回处理(服务器往来.提交(养成请求.冲穴(冲穴码, d.唯一ID)));
        else 养成界面写入.提示("剩余功力不足");
    }

    /// <summary>The rest of the line (200): refused with all layers done or too little 功力.</summary>
    public void 一键冲穴()
    {
        if (data is not { } d) return;
        if (d.已经激活大经脉num >= 满重数) 养成界面写入.提示("弟子经脉已修炼圆满");
        else if (资源管理器.功力num >= 一键冲穴所需功力) 一键冲穴返回处理(服务器往来.提交(养成请求.冲穴(一键冲穴码, d.唯一ID)));
        else 养成界面写入.提示("剩余功力不够一键冲穴了");
    }

    /// <summary>199: the counters, the 功力 left, and the gain of the one bonus the reply names (a number outside 0-9 names none).</summary>
    public void 冲穴返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 13) is not { } r || data is not { } d)
        {
            养成界面写入.提示("冲穴失败!");
            return;
        }
        步进(d, r);
        资源管理器.更新功力(r.ReadI32());
        int 序号 = r.ReadU8();
        var 增 = r.ReadI32();
        if (序号 < 加成数) 设加成(d, 序号, 加成(d, 序号) + 增);
        步进之后();
    }

    /// <summary>200: the counters, the 功力 left, and the gains of all ten bonuses.</summary>
    public void 一键冲穴返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 48) is not { } r || data is not { } d)
        {
            养成界面写入.提示("一键冲穴失败!");
            return;
        }
        步进(d, r);
        资源管理器.功力num = (int)Math.Min((uint)r.ReadI32(), int.MaxValue);
        for (var i = 0; i < 加成数; i++) 设加成(d, i, 加成(d, i) + r.ReadI32());
        步进之后();
    }

    /// <summary>The slow toast of a step (from the line name now shown), then the new counters.</summary>
    private void 步进(弟子newData d, ByteReader r)
    {
        int 重 = r.ReadU8(), 条 = r.ReadU8(), 穴 = r.ReadU8();
        var 线 = 文本容器.TryGetValue("当前已经激活小经脉名称", out var t) ? t.Value : "";
        UIManager.instance?.弹窗提示慢(重 > d.已经激活大经脉num
            ? 线 + " 已经充盈, 第" + 界面写入.数字(d.已经激活大经脉num) + "重经脉全部打通!"
            : 线 + " 已经充盈,激活下一条经络");
        d.已经激活大经脉num = 重;
        d.已经激活小经脉num = 条;
        d.当前已经激活穴位num = 穴;
    }

    /// <summary>The animation, the lineup's numbers due, and the panel drawn again from a fresh read.</summary>
    private void 步进之后()
    {
        ani?.SetTrigger("触发");
        阵容数据.需要重新读取面板数据 = true;
        base.OnEnable();
    }

    /// <summary>Closing after steps reloads the lineup's panel numbers once and redraws the detail page.</summary>
    private void 关闭后重读阵容()
    {
        if (!阵容数据.需要重新读取面板数据) return;
        阵容数据.向服务器读取阵容弟子面板数据();
        阵容数据.需要重新读取面板数据 = false;
        if (UIManager.instance?.UI已打开字典.TryGetValue(酒楼C.通用弟子详情, out var 详情) == true)
            详情.GetComponent<UI基类>()?.数据填充();
        if (roster.通用弟子详情C.instance is { GameObject.ActiveInHierarchy: true } 配装页) 配装页.数据填充();
    }

    private const int 加成数 = 10;

    private static void 写计数(弟子newData d, ByteReader r)
    {
        d.已经激活大经脉num = r.ReadU8();
        d.已经激活小经脉num = r.ReadU8();
        d.当前已经激活穴位num = r.ReadU8();
    }

    /// <summary>Bonus i in the wire order: attack, defence, HP, internal power, critical, critical defence, accuracy, dodge, block, break.</summary>
    private static int 加成(弟子newData d, int i) => i switch
    {
        0 => d.经脉加攻,
        1 => d.经脉加防,
        2 => d.经脉加血,
        3 => d.经脉加内,
        4 => d.经脉加暴击,
        5 => d.经脉加防暴,
        6 => d.经脉加命中,
        7 => d.经脉加闪避,
        8 => d.经脉加格挡,
        _ => d.经脉加破招,
    };

    private static void 设加成(弟子newData d, int i, int v)
    {
        switch (i)
        {
            case 0: d.经脉加攻 = v; break;
            case 1: d.经脉加防 = v; break;
            case 2: d.经脉加血 = v; break;
            case 3: d.经脉加内 = v; break;
            case 4: d.经脉加暴击 = v; break;
            case 5: d.经脉加防暴 = v; break;
            case 6: d.经脉加命中 = v; break;
            case 7: d.经脉加闪避 = v; break;
            case 8: d.经脉加格挡 = v; break;
            default: d.经脉加破招 = v; break;
        }
    }
}
