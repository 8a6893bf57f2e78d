using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// The lineup screen (module "阵容"): the seven main slots with the disciple picker and the swap
/// mode, the two support groups, the experience slots, and the embedded loadout page shown for a
/// filled main slot. Every change goes to the server first; the reply is applied to the lineup store.
/// </summary>
public sealed partial class 阵容管理C : UI基类
{
    public const string 模块名 = "阵容";

    /// <summary>The picker, over the grade lists 3001-3003.</summary>
    public 翻页型列表基类? 弟子列表;

    /// <summary>The panel around the picker; shown and hidden with it.</summary>
    public GameObject? 弟子选择面板;

    /// <summary>The picker's grade: 0 甲, 1 乙, 2 丙.</summary>
    public int 查看列表甲乙;

    /// <summary>The slot (0-6) the picker deploys to.</summary>
    public int 当前上阵pos = -1;

    public GameObject?[] 换人按钮 = new GameObject?[7];
    public GameObject?[] 详情按钮 = new GameObject?[7];
    public Text?[] T阳七星已上阵名字 = new Text?[7];
    public GameObject?[] 阳七星锁 = new GameObject?[7];
    public GameObject?[] 阳七星强化按钮 = new GameObject?[7];

    /// <summary>The embedded loadout page object.</summary>
    public GameObject? 通用弟子详情页面;

    public bool 阳state;
    public bool 阴state;

    /// <summary>
    /// The sect level each main slot needs. The seventh opens at 100, the level its lock label
    /// names, so that the label and the check agree.
    /// </summary>
    public int[] 阵容位解锁等级 = [0, 2, 3, 5, 10, 15, 100];

    public bool 变阵状态;
    public List<int> 经验位选择临时list = [];
    public int 阴七星解锁位置;
    public int[] 阴七星解锁需求 = [2, 4, 6, 8, 10, 15, 20];
    public Color nColor;
    public int 换位序号1 = -1;
    public int 换位序号2 = -1;
    public int 当前强化阳七星槽位;
    public 弟子newData? 上阵弟子_;

    private static readonly string[] 锁定文字 = ["2级解锁", "3级解锁", "5级解锁", "10级解锁", "15级解锁", "100级解锁"];
    private static readonly int[] 解锁等级 = [2, 3, 5, 10, 15, 100];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    /// <summary>
    /// Each showing reads the ledger again before it draws: the sect's 气势 grows in the world with
    /// every disciple and piece obtained, and the lineup shows the momentum the next fight uses, not
    /// the one of the last read.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        资源管理器.向服务器读取资源信息();
        页面初始化();
        关闭不在阵的详情();
        if (阵容数据.需要重新读取面板数据)
        {
            阵容数据.向服务器读取阵容弟子面板数据();
            阵容数据.需要重新读取面板数据 = false;
        }
        切换换人模式();
    }

    /// <summary>
    /// The detail page left open when the lineup was last hidden shows again with it, for the
    /// disciple it was opened for; the screens outlive the account they were opened in (back at the
    /// login screen, another account enters), so it closes when that disciple is fielded no more.
    /// </summary>
    private void 关闭不在阵的详情()
    {
        if (通用弟子详情页面 is not { ActiveSelf: true } 页) return;
        var id = 页.GetComponent<通用弟子详情C>()?.查看弟子ID ?? 0;
        if (id <= 0 || Array.IndexOf(阵容数据.阵容ID数组, id) < 0) 页.SetActive(false);
    }

    private static int 门派等级 => 门派等级来源.等级;

    private static bool 有人(int 槽位) => 阵容数据.阵容ID数组[槽位] > 0;

    public void 页面初始化()
    {
        阳state = 阴state = false;
        显示按钮("经验位选择按钮", false);
        this.写文本("T气势", "气势:" + 界面写入.数字(资源管理器.气势));
        for (var i = 1; i <= 6; i++)
            this.写文本("T上阵名字" + 数(i), 门派等级 >= 解锁等级[i - 1] ? "点击上阵" : 锁定文字[i - 1]);
        if (门派等级 >= 15 && 有人(5)) 显示按钮("经验位选择按钮", true);

        for (var i = 0; i < 7; i++)
        {
            var 有 = 有人(i);
            换人按钮[i]?.SetActive(有);
            详情按钮[i]?.SetActive(有);
            if (!有)
            {
                this.写文本("T上阵等级" + 数(i), "");
                continue;
            }
            var id = 阵容数据.阵容ID数组[i];
            if (文本容器.TryGetValue("T上阵名字" + 数(i), out var 名) && GameConfig.弟子config.TryGetValue(id, out var 模板))
            {
                名.Value = 模板.名字;
                界面写入.设置品质颜色(名, (int)模板.品质, ref nColor);
            }
            var 等级 = 新弟子数据C.instance?.根据唯一ID获取弟子(id)?.弟子等级 ?? 0;
            this.写文本("T上阵等级" + 数(i), "等级:" + 界面写入.数字(等级));
        }
        选中标签("出战tab");
        if (新手引导钩子.引导进度() is 3 or 14 or 32) 新手引导钩子.打开引导();
        换位序号1 = 换位序号2 = -1;
        if (变阵状态) 切换布阵模式();
        显示按钮("阴七星tab", 阵容数据.阳七星ID数组[6] > 0);
    }

    // Modes.

    public void 切换换人模式()
    {
        换位序号1 = -1;
        变阵状态 = false;
        显示按钮("布阵按钮", true);
        显示按钮("换人按钮", false);
        this.显示面板("布阵选择按钮组", false);
        this.显示面板("换人按钮组", true);
        this.显示面板("布阵换位按钮组", false);
        for (var i = 0; i < 7; i++) 换人按钮[i]?.SetActive(有人(i));
    }

    public void 切换布阵模式()
    {
        变阵状态 = true;
        显示按钮("布阵按钮", false);
        显示按钮("换人按钮", true);
        this.显示面板("布阵选择按钮组", true);
        this.显示面板("换人按钮组", false);
        this.显示面板("布阵换位按钮组", false);
        换位序号1 = -1;
        for (var i = 0; i < 7; i++)
        {
            var 名 = "选择换位按钮" + 数(i);
            显示按钮(名, 有人(i));
            设按钮图(名, 图集表项.取(World, static a => a.选中, 1));
        }
    }

    public void 选择换位弟子(int n)
    {
        if (n == 换位序号1)
        {
            换位序号1 = -1;
            切换布阵模式();
            return;
        }
        换位序号1 = n;
        this.显示面板("布阵换位按钮组", true);
        for (var a = 0; a < 7; a++)
        {
            if (a == n)
            {
                设按钮图("选择换位按钮" + 数(a), 图集表项.取(World, static t => t.选中, 0));
                显示按钮("布阵换位按钮" + 数(a), false);
            }
            else
            {
                显示按钮("选择换位按钮" + 数(a), false);
                显示按钮("布阵换位按钮" + 数(a), 有人(a));
            }
        }
    }

    public void 确认换位弟子(int n)
    {
        if (n == 换位序号1)
        {
            提示("换位错误");
            return;
        }
        换位序号2 = n;
        var 回复 = 服务器往来.提交(阵容请求.交换主阵(换位序号1, 换位序号2));
        if (回复 is not { Length: > 0 })
        {
            提示("阵容换位失败!");
            return;
        }
        if (回复[0] != 1 || (uint)换位序号1 >= 7 || (uint)换位序号2 >= 7) return;
        交换穿戴者(换位序号1, 换位序号2);
        阵容数据.向服务器读取阵容信息();
        阵容数据.变阵处理();
        页面初始化();
    }

    /// <summary>The gear and the arts of art slots 0-2 worn at slots A and B change their wearer to the other slot.</summary>
    private static void 交换穿戴者(int A, int B)
    {
        var a = 阵容数据.阵容装备武功Ary[A];
        var b = 阵容数据.阵容装备武功Ary[B];
        void 装备到(阵容装备武功Data 槽, int 位置)
        {
            foreach (var id in (long[])[槽.武器唯一ID, 槽.衣服唯一ID, 槽.饰品唯一ID])
                if (id > 0 && 新装备数据C.根据唯一ID获取装备(id) is { } e) e.装备的阵容位置 = 位置;
        }
        void 武功到(阵容装备武功Data 槽, int 位置)
        {
            for (var k = 0; k < 3; k++)
                if (槽.武功槽位id[k] > 0) 武功数据C.根据唯一ID获得一个武功data(槽.武功槽位id[k]).装备的阵容位置 = 位置;
        }
        装备到(a, B);
        装备到(b, A);
        武功到(a, B);
        武功到(b, A);
    }

    // Main slots and the picker.

    public void 点击上阵按钮(int n)
    {
        if ((uint)n >= 7) return;
        if (门派等级 < 阵容位解锁等级[n])
        {
            提示("阵容位未解锁");
            return;
        }
        if (n >= 1 && !有人(n - 1))
        {
            提示("宗主,上一个出战位置必须有弟子");
            return;
        }
        if (有人(n))
        {
            打开通用弟子详情页面(阵容数据.阵容ID数组[n]);
            return;
        }
        if (新手引导钩子.引导进度() is 33 or 4) 新手引导钩子.打开引导();
        打开选择(n, 阳: false, 阴: false);
    }

    public void 点击换人按钮(int n) => 打开选择(n, 阳: false, 阴: false);

    private void 打开选择(int n, bool 阳, bool 阴)
    {
        阳state = 阳;
        阴state = 阴;
        当前上阵pos = n;
        弟子选择面板?.SetActive(true);
        按甲按钮();
    }

    public void 打开通用弟子详情页面(int id)
    {
        if (通用弟子详情页面 is not { } 页) return;
        页.GetComponent<通用弟子详情C>()?.初始化(id);
        页.SetActive(true);
    }

    public void 按甲按钮() => 选择品级(0);

    public void 按乙按钮()
    {
        if (选择品级(1) && 新手引导钩子.引导进度() == 34) 新手引导钩子.打开引导();
    }

    public void 按丙按钮() => 选择品级(2);

    /// <summary>Shows a grade in the picker; false when it was shown already.</summary>
    private bool 选择品级(int 品级)
    {
        if (查看列表甲乙 == 品级) return false;
        查看列表甲乙 = 品级;
        if (弟子列表 is { } 列表)
        {
            列表.数据源序号 = 3001 + 品级;
            列表.刷新页面_刷新翻页();
        }
        string[] 图 = ["甲按钮图", "乙按钮图", "丙按钮图"];
        Func<图集C, string[]>[] 表 = [static a => a.甲选中, static a => a.乙选中, static a => a.丙选中];
        for (var k = 0; k < 3; k++)
            if (图容器.TryGetValue(图[k], out var 像)) 像.Sprite = 图集表项.取(World, 表[k], k == 品级 ? 0 : 1);
        return true;
    }

    private 弟子newData? 选择行(int row) => 查看列表甲乙 switch
    {
        0 => 新弟子数据C.instance?.根据ID获取甲弟子(row),
        1 => 新弟子数据C.instance?.根据ID获取乙弟子(row),
        _ => 新弟子数据C.instance?.根据ID获取丙弟子(row),
    };

    public override void 操作数据源单行(int ID, int 操作序号)
    {
        base.操作数据源单行(ID, 操作序号);
        if (操作序号 == 1) 打开弟子详情页面(ID);
        else if (操作序号 == 0) 点击使选中弟子上阵(ID);
    }

    public void 打开弟子详情页面(int row)
    {
        if (选择行(row) is { } d) UIManager.instance?.OpenUI_不关闭其他UI("弟子详情面板", 界面写入.数字(d.唯一ID));
    }

    public void 点击使选中弟子上阵(int row)
    {
        if (选择行(row) is not { } d) return;
        上阵弟子_ = d;
        if (d.上阵情况 == 上阵情况.已上阵)
        {
            提示("该角色已在阵上");
            return;
        }
        if (阳state) 阳七星上阵(d);
        else if (阴state) 阴七星上阵(d);
        else 主阵上阵(d);
    }

    private void 主阵上阵(弟子newData d)
    {
        var 回复 = 服务器往来.提交(阵容请求.主阵上阵(d.唯一ID, 当前上阵pos));
        if (!回复了(回复, 阵容数据.主阵上阵回复长度, "上阵弟子失败!")) return;
        if (!阵容数据.主阵上阵返回处理(回复, 当前上阵pos, out var 卸下)) return;
        foreach (var 旧 in 卸下) 武功数据C.根据唯一ID获得一个武功data(旧).装备的阵容位置 = 阵容数据.空位;
        弟子选择面板?.SetActive(false);
        页面初始化();
        阵容数据.变阵处理();
        if (新手引导钩子.引导进度() is 35 or 5) 新手引导钩子.打开引导();
    }

    /// <summary>
    /// False, with the toast, for a missing reply or a successful one too short for its layout;
    /// false without a toast for a failure status (the transport reported it).
    /// </summary>
    private static bool 回复了(byte[]? 回复, int 长度, string 失败文字)
    {
        if (回复 is not { Length: > 0 } || (回复[0] == 1 && 回复.Length < 长度))
        {
            提示(失败文字);
            return false;
        }
        return 回复[0] == 1;
    }

    // Clicks.

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "出战tab":
                选中标签("出战tab");
                this.显示面板("阳七星面板", false);
                this.显示面板("阴七星面板", false);
                return;
            case "布阵按钮":
                切换布阵模式();
                return;
            case "换人按钮":
                切换换人模式();
                return;
            case "甲级按钮":
                按甲按钮();
                return;
            case "乙级按钮":
                按乙按钮();
                return;
            case "丙级按钮":
                按丙按钮();
                return;
            case "退出弟子选择":
                弟子选择面板?.SetActive(false);
                return;
            case "助阵上阵":
                提示("暂未解锁该功能");
                return;
            case "查看气势说明按钮":
                this.显示面板("气势说明详情", true);
                return;
            case "关闭气势说明详情按钮":
                this.显示面板("气势说明详情", false);
                return;
        }
        if (槽位按钮(名)) return;
        七星点击(名);
    }

    /// <summary>The per-slot buttons of the template, named after their callback with the slot index.</summary>
    private bool 槽位按钮(string 名)
    {
        if (尾号(名, "选择换位按钮", out var n)) 选择换位弟子(n);
        else if (尾号(名, "布阵换位按钮", out n)) 确认换位弟子(n);
        else if (尾号(名, "上阵按钮", out n)) 点击上阵按钮(n);
        else if (尾号(名, "换人按钮", out n)) 点击换人按钮(n);
        else if (尾号(名, "详情按钮", out n)) 点击上阵按钮(n);
        else if (尾号(名, "阳上阵按钮", out n)) 点击阳上阵按钮(n);
        else if (尾号(名, "阳七星强化按钮", out n)) 点击阳七星强化按钮(n);
        else if (尾号(名, "阴上阵按钮", out n)) 点击阴上阵按钮(n);
        else if (名.StartsWith("阵容序号", StringComparison.Ordinal) && int.TryParse(名.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out n)) 经验位选择方法(n);
        else return false;
        return true;
    }

    private static bool 尾号(string 名, string 前缀, out int n)
    {
        n = -1;
        return 名.Length == 前缀.Length + 1 && 名.StartsWith(前缀, StringComparison.Ordinal) && (n = 名[^1] - '0') is >= 0 and <= 6;
    }

    // Helpers.

    private void 选中标签(string 选中)
    {
        foreach (var 名 in (string[])["出战tab", "阳七星tab", "阴七星tab"])
            设按钮图(名, 图集C.tab页图(名 == 选中 ? 1 : 0));
    }

    private void 显示按钮(string 名, bool 显示)
    {
        if (按钮容器.TryGetValue(名, out var 按钮)) 按钮?.GameObject.SetActive(显示);
    }

    private void 设按钮图(string 名, string? 图)
    {
        if (图 is not null && 按钮容器.TryGetValue(名, out var 按钮) && 按钮?.GameObject.GetComponent<Image>() is { } 像) 像.Sprite = 图;
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private static string 数(int i) => i.ToString(CultureInfo.InvariantCulture);
}
