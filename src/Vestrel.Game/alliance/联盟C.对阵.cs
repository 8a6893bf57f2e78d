using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The brackets of the second evening: the four roads of 16 slots with the rounds' marks and the
// road champion, the final four with its finalists, and each slot's member sects.
public sealed partial class 联盟C
{
    public const int 路数 = 4;
    public const int 每路席位 = 16;
    public const int 四强席位 = 4;

    private static readonly string[] 路按钮 = ["查看东对阵", "查看西对阵", "查看南对阵", "查看北对阵"];
    private static readonly string[] 轮名 = ["第一轮", "第二轮", "第三轮"];

    /// <summary>Winners per round of the roads (8, 4, 2 per road) and the size of each round's group in the advancement reply.</summary>
    private static readonly int[] 晋级人数 = [8, 4, 2];

    private readonly List<对阵表数据>[] _对阵表 = [[], [], [], []];
    private readonly List<int>[][] _晋级名单 = [[[], [], [], []], [[], [], [], []], [[], [], [], []]];
    private readonly int[] _第四轮晋级 = [-1, -1, -1, -1];

    public List<对阵表数据> 东对阵表list => _对阵表[0];
    public List<对阵表数据> 西对阵表list => _对阵表[1];
    public List<对阵表数据> 南对阵表list => _对阵表[2];
    public List<对阵表数据> 北对阵表list => _对阵表[3];

    /// <summary>The final four, slots 0 to 3.</summary>
    public List<对阵表数据> 四强对阵表list { get; private set; } = [];

    /// <summary>A road's winners of a round (0 the first), slot indexes as the advancement replies added them.</summary>
    public IReadOnlyList<int> 晋级名单(int 路, int 轮) => _晋级名单[轮][路];

    /// <summary>A road's champion slot; -1 until known.</summary>
    public int 第四轮晋级(int 路) => _第四轮晋级[路];

    /// <summary>The two slots of the final four that reached the final; -1 until known.</summary>
    public int 晋级决赛1 { get; private set; } = -1;
    public int 晋级决赛2 { get; private set; } = -1;

    /// <summary>The road on screen: 0 东, 1 西, 2 南, 3 北.</summary>
    public int 当前查看对阵路 { get; private set; }

    /// <summary>The slot whose detail was opened last, and its alliance.</summary>
    public int 查看对阵表index { get; private set; }
    public int 当前查看对阵表联盟ID { get; private set; }

    /// <summary>Element r - 1 is set once the advancement table was asked for while r rounds were decided.</summary>
    public bool[] 第二天晋级读取情况 { get; } = new bool[6];

    // Opening and roads.

    /// <summary>"查看对阵按钮": the final four once its semi-final is decided, otherwise the road brackets from 东.</summary>
    public void 点击查看对阵方法()
    {
        if (第二天轮次 >= 5)
        {
            查看四强对阵表接口();
            this.显示("查看对阵页面", true);
            this.显示("4强对阵表", true);
            this.显示("16强对阵表", false);
            初始化联盟4强对阵页面();
            return;
        }
        if (!联盟Data.已经读取过紫禁之巅对阵表) 联盟Data.已经读取过紫禁之巅对阵表 = 查看联盟对阵表接口();
        if (今天周几 == 2 && 第二天轮次 is >= 1 and <= 4 && !第二天晋级读取情况[第二天轮次 - 1])
        {
            var 轮 = 第二天轮次;
            if (查看联盟晋级表接口()) 第二天晋级读取情况[轮 - 1] = true;
        }
        this.显示("查看对阵页面", true);
        this.显示("16强对阵表", true);
        this.显示("4强对阵表", false);
        设当前路(0);
        for (var 路 = 0; 路 < 路数; 路++) 显示子物体(路按钮[路], 1, 路 == 紫禁之巅选择的赛道 - 1);
        初始化联盟16强对阵页面();
    }

    public void 查看东对阵方法() => 切换对阵路(0);
    public void 查看西对阵方法() => 切换对阵路(1);
    public void 查看南对阵方法() => 切换对阵路(2);
    public void 查看北对阵方法() => 切换对阵路(3);

    private void 切换对阵路(int 路)
    {
        if (当前查看对阵路 == 路) return;
        设当前路(路);
        初始化联盟16强对阵页面();
    }

    private void 设当前路(int 路)
    {
        当前查看对阵路 = 路;
        for (var k = 0; k < 路数; k++) 设tab图(路按钮[k], k == 路);
    }

    /// <summary>The road on screen: every slot's name ("空缺" when vacant), its own-alliance mark and its round marks, and the champion.</summary>
    public void 初始化联盟16强对阵页面()
    {
        var 路 = Math.Clamp(当前查看对阵路, 0, 3);
        var 表 = _对阵表[路];
        设文本("T路第一", 路名[路] + "路第一");
        设文本("T第一联盟", "");
        for (var i = 0; i < 表.Count; i++)
        {
            var 席 = 表[i];
            var 前 = "对阵" + 数(i);
            设文本("T对阵表" + 数(i), 席.空缺 ? "空缺" : 席.联盟名字);
            显示子物体("对阵表" + 数(i), 4, 当前查看对阵路 == 紫禁之巅选择的赛道 - 1 && 席.联盟名字 == 联盟名字);
            foreach (var 轮 in 轮名) this.显示(前 + 轮 + "晋级", false);
            this.显示(前 + "淘汰", false);
            for (var 轮 = 0; 轮 < 轮名.Length; 轮++)
            {
                if (_晋级名单[轮][路].Contains(i) && !席.空缺) this.显示(前 + 轮名[轮] + "晋级", true);
                else if (第二天轮次 > 轮 && !席.空缺) this.显示(前 + "淘汰", true);
            }
            if (_第四轮晋级[路] == i) 设文本("T第一联盟", 文本值("T对阵表" + 数(i)));
            else if (第二天轮次 > 3 && !席.空缺) this.显示(前 + "淘汰", true);
        }
    }

    /// <summary>The final four: names, the own-alliance mark, and the finalists marked, the others out.</summary>
    public void 初始化联盟4强对阵页面()
    {
        for (var i = 0; i < 四强对阵表list.Count; i++)
        {
            var 席 = 四强对阵表list[i];
            var 前 = "四强对阵" + 数(i);
            设文本("T四强对阵表" + 数(i), 席.空缺 ? "空缺" : 席.联盟名字);
            显示子物体("四强对阵表" + 数(i), 2, 席.联盟名字 == 联盟名字);
            this.显示(前 + "晋级", false);
            this.显示(前 + "淘汰", false);
            if (席.空缺) continue;
            var 决赛 = i == 晋级决赛1 || i == 晋级决赛2;
            this.显示(前 + (决赛 ? "晋级" : "淘汰"), true);
        }
    }

    // The bracket requests.

    public bool 查看联盟对阵表接口() => 查看联盟对阵表返回处理(提交(联盟请求.无字段子码(联盟请求.对阵表子码)));

    /// <summary>64 slots, 东 0-15 then 西, 南, 北; a whole reply replaces the four roads (true).</summary>
    public bool 查看联盟对阵表返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读状态(读, "查看联盟对阵表失败!", "查看宗盟对阵表失败!")) return false;
        var 路表 = new List<对阵表数据>[路数];
        for (var 路 = 0; 路 < 路数; 路++) 路表[路] = 读席位(读, 每路席位);
        if (读.Failed)
        {
            提示("查看宗盟对阵表失败!");
            return false;
        }
        路表.CopyTo(_对阵表, 0);
        return true;
    }

    public bool 查看联盟晋级表接口() => 查看联盟晋级表返回处理(提交(联盟请求.无字段子码(联盟请求.晋级表子码)));

    /// <summary>
    /// The rounds decided, then each decided round's winners per road (8, 4, 2 bytes) and from the
    /// fourth round the four champions; read whole, then the rounds are taken and the winners added (true).
    /// </summary>
    public bool 查看联盟晋级表返回处理(byte[]? 回复)
    {
        const string 失败 = "查看宗盟晋级表失败!";
        var 读 = new ByteReader(回复);
        if (!读状态(读, 失败, 失败)) return false;
        var 轮次 = 读.ReadU8();
        var 晋级 = new List<byte[]>();
        for (var 轮 = 0; 轮 < 晋级人数.Length && 轮 < 轮次; 轮++)
            for (var 路 = 0; 路 < 路数; 路++) 晋级.Add(读.ReadBytes(晋级人数[轮]));
        var 冠军 = 轮次 >= 4 ? 读.ReadBytes(路数) : null;
        if (读.Failed)
        {
            提示(失败);
            return false;
        }
        第二天轮次 = 轮次;
        for (var k = 0; k < 晋级.Count; k++)
            foreach (var 席 in 晋级[k]) _晋级名单[k / 路数][k % 路数].Add(席);
        if (冠军 is not null)
            for (var 路 = 0; 路 < 路数; 路++) _第四轮晋级[路] = 冠军[路];
        return true;
    }

    public void 查看四强对阵表接口() => 查看四强对阵表返回处理(提交(联盟请求.无字段子码(联盟请求.四强对阵表子码)));

    /// <summary>Four slots, then the two finalists.</summary>
    public void 查看四强对阵表返回处理(byte[]? 回复)
    {
        const string 失败 = "查看四强对阵表失败!";
        var 读 = new ByteReader(回复);
        if (!读状态(读, 失败, 失败)) return;
        var 表 = 读席位(读, 四强席位);
        var 决赛1 = 读.ReadU8();
        var 决赛2 = 读.ReadU8();
        if (读.Failed)
        {
            提示(失败);
            return;
        }
        四强对阵表list = 表;
        晋级决赛1 = 决赛1;
        晋级决赛2 = 决赛2;
    }

    private static List<对阵表数据> 读席位(ByteReader 读, int 数量)
    {
        var 表 = new List<对阵表数据>(数量);
        for (var i = 0; i < 数量 && !读.Failed; i++)
            表.Add(new 对阵表数据 { 联盟ID = 读.ReadI32(), 联盟名字 = 读.ReadStringU8Length() });
        return 表;
    }

    // A slot's members.

    /// <summary>A slot button of the road on screen: its members, read once per round decided.</summary>
    public void 查看16强联盟详情(int index)
    {
        查看对阵表index = index;
        if ((uint)index >= (uint)_对阵表[当前路()].Count) return;
        var 席 = _对阵表[当前路()][index];
        当前查看对阵表联盟ID = 席.联盟ID;
        if (席.空缺) return;
        if (!已读成员(席)) 查看对阵表联盟详情接口();
        打开联盟详情(初始化联盟详情面板);
    }

    /// <summary>A slot button of the final four.</summary>
    public void 查看4强联盟详情(int index)
    {
        查看对阵表index = index;
        if ((uint)index >= (uint)四强对阵表list.Count) return;
        var 席 = 四强对阵表list[index];
        if (席.空缺) return;
        if (!已读成员(席)) 查看四强对阵表联盟详情接口();
        当前查看对阵表联盟ID = 席.联盟ID;
        打开联盟详情(初始化四强联盟详情面板);
    }

    public void 查看对阵表联盟详情接口() =>
        查看对阵表联盟详情返回处理(提交(联盟请求.两字节子码(联盟请求.对阵表联盟详情子码, 当前路() + 1, 查看对阵表index)));

    public void 查看四强对阵表联盟详情接口() =>
        查看四强对阵表联盟详情返回处理(提交(联盟请求.一字节子码(联盟请求.四强联盟详情子码, 查看对阵表index)));

    /// <summary>Before the first round every member counts as whole, whatever the reply says.</summary>
    public void 查看对阵表联盟详情返回处理(byte[]? 回复) =>
        记下成员(回复, _对阵表[当前路()], "查看对阵表联盟详情失败!", 第二天轮次 == 0);

    public void 查看四强对阵表联盟详情返回处理(byte[]? 回复) => 记下成员(回复, 四强对阵表list, "查看对阵表宗盟详情失败!", false);

    private void 记下成员(byte[]? 回复, List<对阵表数据> 表, string 失败, bool 满血)
    {
        var 读 = new ByteReader(回复);
        if (!读状态(读, 失败, 失败)) return;
        int n = 读.ReadU8();
        var 名字 = new List<string>(n);
        var 血量 = new List<int>(n);
        for (var i = 0; i < n && !读.Failed; i++)
        {
            名字.Add(读.ReadStringU8Length());
            血量.Add(读.ReadU8());
        }
        if (读.Failed)
        {
            提示(失败);
            return;
        }
        if ((uint)查看对阵表index >= (uint)表.Count) return;
        var 席 = 表[查看对阵表index];
        席.掌门名字list = 名字;
        席.掌门剩余血量list = 满血 ? 名字.Select(_ => 100).ToList() : 血量;
        if ((uint)第二天轮次 < (uint)席.已读取轮数联盟情况.Length) 席.已读取轮数联盟情况[第二天轮次] = true;
    }

    /// <summary>Rounds decided beyond the marks (above 5) read the members on every opening.</summary>
    private bool 已读成员(对阵表数据 席) =>
        (uint)第二天轮次 < (uint)席.已读取轮数联盟情况.Length && 席.已读取轮数联盟情况[第二天轮次];

    private void 打开联盟详情(Action 画)
    {
        设tab图("联盟详情按钮", true);
        设tab图("联盟对局按钮", false);
        画();
    }

    /// <summary>The member list of the slot opened last, of the final four once its semi-final is decided.</summary>
    public void 初始化联盟详情面板() => 画成员(_对阵表[当前路()]);

    public void 初始化四强联盟详情面板() => 画成员(四强对阵表list);

    private void 画成员(List<对阵表数据> 表)
    {
        this.显示("联盟对阵详情", true);
        this.显示("联盟成员情况", true);
        this.显示("联盟对局情况", false);
        if (!面板容器.TryGetValue("联盟成员情况", out var 父)) return;
        UITool.清空子物体(父);
        if ((uint)查看对阵表index >= (uint)表.Count || 表[查看对阵表index].掌门名字list is not { } 名字) return;
        var 血量 = 表[查看对阵表index].掌门剩余血量list ?? [];
        for (var k = 0; k < 名字.Count; k++)
        {
            if (复制到("联盟掌门Prefab", 父) is not { } 行) continue;
            if (行.GetComponent<Text>() is { } 名) 名.Value = 名字[k];
            var hp = k < 血量.Count ? 血量[k] : 0;
            if (行.GetChild(0)?.GetComponent<Text>() is { } 血) 血.Value = hp <= 0 ? "已被击败" : "剩余血量:" + 数(hp) + "%";
            行.SetActive(true);
        }
    }

    /// <summary>"联盟详情按钮": back to the member list of the detail panel.</summary>
    private void 联盟详情tab() => 切换详情tab(对局: false);

    /// <summary>Shows the detail panel's members or battles tab; false when that tab is shown already.</summary>
    private bool 切换详情tab(bool 对局)
    {
        if (面板显示中(对局 ? "联盟对局情况" : "联盟成员情况")) return false;
        this.显示("联盟成员情况", !对局);
        this.显示("联盟对局情况", 对局);
        设tab图("联盟详情按钮", !对局);
        设tab图("联盟对局按钮", 对局);
        return true;
    }

    private int 当前路() => Math.Clamp(当前查看对阵路, 0, 3);

    /// <summary>Status 1 read; no reply shows <paramref name="无回复"/>, another status <paramref name="失败"/>.</summary>
    private static bool 读状态(ByteReader 读, string 无回复, string 失败)
    {
        if (!读.TryReadU8(out var 状态))
        {
            提示(无回复);
            return false;
        }
        if (状态 == 1) return true;
        提示(失败);
        return false;
    }

    private void 设tab图(string 按钮, bool 选中) => this.设表图(按钮, nameof(图集C.tab页选中), 选中 ? 1 : 0);

    private void 显示子物体(string 按钮, int 序号, bool 显示)
    {
        if (按钮容器.TryGetValue(按钮, out var 钮)) 钮?.GameObject.GetChild(序号)?.SetActive(显示);
    }

    private string 文本值(string 名) => 文本容器.TryGetValue(名, out var 文) ? 文.Value : "";
}
