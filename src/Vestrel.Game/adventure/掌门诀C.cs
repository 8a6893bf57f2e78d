using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The sect leader's skills (hub tab "掌门诀"): six skills raised by feeding them 乙 and 丙
/// disciple souls, one disciple's souls at a time (214) or, after a rewarded video, every soul of
/// the chosen grades at once. The skills (213) are read on every showing; the server computes the
/// new level and progress.
/// </summary>
public sealed partial class 掌门诀C : UI基类
{
    public const string 模块名 = "掌门诀";
    public const byte 读取请求码 = 213;
    public const byte 升级请求码 = 214;
    public const int 广告位 = 2;
    public const string 魂魄父物体 = "魂魄父物体";
    public const string 魂魄条目 = "魂魄条目";

    /// <summary>The sect level from which the 抗 and 伤 skills can be raised.</summary>
    public const int 高级字诀等级 = 20;

    /// <summary>The skills by kind: their names, their buttons' part of the name and the bonus per level.</summary>
    public static readonly IReadOnlyList<(string 名, int 每级加成)> 字诀 =
    [
        ("血字诀", GameConfig.掌门诀每级血量加成), ("攻字诀", GameConfig.掌门诀每级攻击加成), ("防字诀", GameConfig.掌门诀每级防御加成),
        ("内字诀", GameConfig.掌门诀每级内力加成), ("抗字诀", GameConfig.掌门诀每级抗加成), ("伤字诀", GameConfig.掌门诀每级伤加成),
    ];

    private readonly 掌门诀Data[] _诀 = new 掌门诀Data[6];
    private GameObject? _条目模板;

    /// <summary>The six skills, by kind.</summary>
    public IReadOnlyList<掌门诀Data> 诀 => _诀;

    public int 掌门诀选择类型 { get; private set; }
    public int 今日一键升级次数 { get; private set; }
    public bool 一键使用乙 { get; private set; }
    public bool 一键使用丙 { get; private set; }

    /// <summary>The selection mark of each shown soul entry, in shown order.</summary>
    public List<GameObject> 魂魄选中List { get; private set; } = [];

    /// <summary>The template id of the chosen soul; -1 none.</summary>
    public int 选择魂魄id { get; private set; } = -1;

    public int 上次选择魂魄序号 { get; private set; } = -1;

    /// <summary>Progress a level needs: six a level, plus six.</summary>
    public static int 根据当前等级计算掌门决初级升级经验(int 等级) => 等级 * 6 + 6;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>213 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps the skills.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 50, "资源获取失败!") is not { } r) return;
        for (var k = 0; k < 6; k++)
        {
            var 等级 = r.ReadI32();
            var 魄力 = r.ReadI32();
            _诀[k] = 新诀(k, 等级, 魄力);
        }
        今日一键升级次数 = r.ReadU8();
    }

    public void 刷新页面数据()
    {
        for (var k = 0; k < 6; k++)
        {
            var (名, _) = 字诀[k];
            var 诀 = _诀[k];
            this.写文本("T" + 名 + "加成", 界面写入.数字(诀.加成));
            this.写文本("T" + 名 + "魄力", 进度文字(诀));
            this.写文本("T" + 名 + "等级", 界面写入.数字(诀.等级));
        }
        var 图 = 图集表项.取(World, static a => a.按钮开关, 资源管理器.等级 < 高级字诀等级 ? 1 : 0);
        foreach (var 名 in new[] { "升级抗字诀", "升级伤字诀" })
            if (按钮容器.TryGetValue(名, out var 钮) && 钮?.GameObject.GetComponent<Image>() is { } 像) 像.Sprite = 图;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "升级血字诀" or "升级攻字诀" or "升级防字诀" or "升级内字诀":
                选字诀(名);
                break;
            case "升级抗字诀" or "升级伤字诀":
                if (资源管理器.等级 < 高级字诀等级) 养成界面写入.提示("宗主，需要等级达到20级，请继续努力。");
                else 选字诀(名);
                break;
            case "升级字诀":
                if (选择魂魄id == -1) 养成界面写入.提示("请先选择魂魄");
                else 升级字诀();
                break;
            case "放弃升级字诀":
                this.显示面板("选择魂魄页面", false);
                break;
            case "使用所有魂魄按钮":
                一键使用乙 = 一键使用丙 = false;
                this.显示面板("一键使用魂魄操作面板", true);
                勾("一键_乙级按钮", false);
                勾("一键_丙级按钮", false);
                break;
            case "关闭一键使用魂魄操作面板":
                this.显示面板("一键使用魂魄操作面板", false);
                break;
            case "一键_乙级按钮":
                一键使用乙 = !一键使用乙;
                勾(名, 一键使用乙);
                break;
            case "一键_丙级按钮":
                一键使用丙 = !一键使用丙;
                勾(名, 一键使用丙);
                break;
            case "确定一键使用按钮":
                奖励C.调用奖励(广告看完返回, 广告位, null);
                break;
        }
    }

    /// <summary>Shows the choice panel for the chosen skill with the 乙 and 丙 souls held, the choice cleared.</summary>
    public void 打开魂魄选择页面()
    {
        this.显示面板("选择魂魄页面", true);
        var 诀 = _诀[掌门诀选择类型];
        this.写文本("T升级诀", 字诀[掌门诀选择类型].名);
        this.写文本("T升级诀等级", 界面写入.数字(诀.等级));
        this.写文本("T升级诀魄力", 进度文字(诀));

        var 父 = 面板容器.GetValueOrDefault(魂魄父物体);
        _条目模板 ??= 面板容器.GetValueOrDefault(魂魄条目);
        if (父 is not null) UITool.清空子物体(父);
        魂魄选中List = [];
        选择魂魄id = -1;
        上次选择魂魄序号 = -1;
        var 位置 = 0;
        var 合计 = 0;
        var 魂魄 = 新弟子数据C.instance?.弟子魂魄列表 ?? [];
        for (var i = 0; i < 魂魄.Count; i++)
        {
            var 魂 = 魂魄[i];
            if (魂.数量 < 1 || 品质(魂.唯一ID) is not (tables.品质.乙 or tables.品质.丙)) continue;
            if (父 is null || _条目模板 is null || 可复制模板.复制(_条目模板, 父) is not { } 条) continue;
            var 标记 = 条.GetChild(0)!;
            标记.SetActive(false);
            魂魄选中List.Add(标记);
            if (条.GetChild(1)?.GetComponent<Text>() is { } 名字) 名字.Value = 魂.弟子名字;
            if (条.GetChild(2)?.GetComponent<Text>() is { } 数量) 数量.Value = 界面写入.数字(魂.数量);
            条.SetActive(true);
            if (条.GetComponent<Button>() is { } 钮)
            {
                var (序号, 列表序号) = (i, 位置);
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.AddListener(() => 选择魂魄(序号, 列表序号));
            }
            位置++;
            合计 += 魂.数量;
        }
        this.显示按钮("使用所有魂魄按钮", !GameConfig.送审包 && 合计 >= 1 && 资源管理器.等级 >= 11 && 今日一键升级次数 <= 9);
    }

    /// <summary>A soul entry's click: its mark alone is shown and its soul is the choice.</summary>
    public void 选择魂魄(int 魂魄序号, int 列表序号)
    {
        if (上次选择魂魄序号 >= 0 && 上次选择魂魄序号 < 魂魄选中List.Count) 魂魄选中List[上次选择魂魄序号].SetActive(false);
        if (新弟子数据C.instance?.根据序号获取弟子魂魄(魂魄序号) is not { } 魂) return;
        选择魂魄id = 魂.唯一ID;
        if ((uint)列表序号 < (uint)魂魄选中List.Count) 魂魄选中List[列表序号].SetActive(true);
        上次选择魂魄序号 = 列表序号;
    }

    /// <summary>
    /// 214. Status 1 with the new level and progress: the toast, the lineup's figures to be read
    /// again, the skill, the chosen disciple's souls used up, the list rebuilt; anything else
    /// "升级失败!" and nothing changes.
    /// </summary>
    public void 升级字诀()
    {
        var 请求 = 请求构造.新请求(升级请求码, 13).WriteU8((byte)掌门诀选择类型).WriteI16((short)选择魂魄id).WriteU8(0).ToArray();
        if (服务器往来.成功回复(服务器往来.提交(请求), 9) is not { } r)
        {
            养成界面写入.提示("升级失败!");
            return;
        }
        var 等级 = r.ReadI32();
        var 魄力 = r.ReadI32();
        养成界面写入.提示("升级成功");
        阵容数据.需要重新读取面板数据 = true;
        _诀[掌门诀选择类型] = 新诀(掌门诀选择类型, 等级, 魄力);
        新弟子数据C.instance?.更新弟子魂魄(选择魂魄id, 0);
        打开魂魄选择页面();
        刷新页面数据();
    }

    /// <summary>After the video: the chosen grades are checked against the soul store, then the claim (255/87, kind 2) is sent.</summary>
    public void 广告看完返回()
    {
        if (!一键使用乙 && !一键使用丙)
        {
            养成界面写入.提示("未选择需要使用的魂魄类型");
            return;
        }
        var 魂魄 = 新弟子数据C.instance?.弟子魂魄列表 ?? [];
        var 有乙 = 魂魄.Exists(m => 品质(m.唯一ID) == tables.品质.乙);
        var 有丙 = 魂魄.Exists(m => 品质(m.唯一ID) == tables.品质.丙);
        if ((一键使用乙 && !一键使用丙 && !有乙) || (一键使用丙 && !一键使用乙 && !有丙) || (一键使用乙 && 一键使用丙 && !有乙 && !有丙))
        {
            养成界面写入.提示("没有可使用的魂魄");
            return;
        }
        奖励C.看完广告接口(广告位, 掌门诀选择类型, 广告确认接口返回, 一键使用乙 ? 1 : 0, 一键使用丙 ? 1 : 0);
    }

    /// <summary>A granted one-key upgrade: the VIP level and advert points, the day's count, then the souls and skills read again.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        if (!奇遇请求.广告奖励(回复)) return;
        今日一键升级次数 += 1;
        this.显示面板("一键使用魂魄操作面板", false);
        新弟子数据C.instance?.向服务器读取弟子魂魄列表();
        向服务器读取资源信息();
        刷新页面数据();
        打开魂魄选择页面();
    }

    private static 掌门诀Data 新诀(int 类型, int 等级, int 魄力) => new(类型, 等级 * 字诀[类型].每级加成, 魄力, 等级);

    private static string 进度文字(掌门诀Data 诀) => 界面写入.数字(诀.魄力) + "/" + 界面写入.数字(根据当前等级计算掌门决初级升级经验(诀.等级));

    private static tables.品质? 品质(int 弟子id) => GameConfig.弟子config.TryGetValue(弟子id, out var 元) ? 元.品质 : null;

    private void 选字诀(string 按钮名)
    {
        掌门诀选择类型 = IndexOf(按钮名["升级".Length..]);
        打开魂魄选择页面();
    }

    private static int IndexOf(string 名)
    {
        for (var k = 0; k < 字诀.Count; k++)
            if (字诀[k].名 == 名) return k;
        return 0;
    }

    private void 勾(string 按钮名, bool 显示)
    {
        if (按钮容器.TryGetValue(按钮名, out var 钮) && 钮?.GameObject.GetChild(0) is { } 标记) 标记.SetActive(显示);
    }
}
