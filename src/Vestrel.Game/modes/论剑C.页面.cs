/*
 * Builds the rows of the arena page from state the info reply left in the class, with one builder
 * for a held rank and one for the placement fights. Each builder switches the two panels, clears
 * the old rows, then clones a template per entry and fills its children by name. Button handlers
 * carry a row's rank and id into the challenge, lineup and panel methods. The builders send no
 * request themselves, so the lists and the own rank must be set before they run.
 */
using System.Globalization;
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 论剑C
{
    /// <summary>
    /// The ranked page: the own figures, the sects above (challenge or lineup by the challenge
    /// window), the own row, then the sects below (challenge panel up to rank 20).
    /// </summary>
    public void 初始化论剑页面()
    {
        this.设面板("已拥有排名显示页面", true);
        this.设面板("定级赛显示页面", false);
        this.设文本("T当前排名", "当前排名:" + 数(当前排名));
        // A batch settlement rebuilds the page without a new info reply, so the stamina is fresh
        // here while the ladder lists are still those of the last reply.
        this.设文本("T元气", "元气:" + 数(资源管理器.元气) + "/" + 数(资源管理器.元气Max));
        this.设文本("T门派名字", 资源管理器.门派名字);
        this.设文本("T等级", 数(资源管理器.等级));
        this.设文本("T当前积分", "当前积分:" + 数(论剑积分));
        // Integer division gives steps of ten ranks: rank 25 yields 30240 - (14 / 10) * 720 =
        // 29520.
        this.设文本("T保持排名积分", "保持排名获得积分:" + 数(根据排名获取此排名积分(当前排名)));
        清空行();

        foreach (var d in 论剑_在我之前List)
        {
            var 行 = 新行(_行模板, d);
            if (行 is null) continue;
            var 排名 = d.排名;
            var 门派ID = d.门派ID;
            // From rank 11 down every sect above can be fought; within the top ten only those at
            // most five places up. At own rank 9, ranks 4 to 8 get the challenge button and 1 to 3
            // the lineup button.
            var 可挑战 = 排名 > 10 || 排名 >= 当前排名 - 5;
            按钮(行, "阵容按钮")?.GameObject.SetActive(!可挑战);
            按钮(行, "挑战按钮")?.GameObject.SetActive(可挑战);
            if (可挑战)
            {
                绑定(按钮(行, "挑战按钮"), () => 挑战论剑(排名, 门派ID));
                绑定阵容详情(行, d, 禁用机器人: true);
            }
            else
            {
                绑定(按钮(行, "阵容按钮"), () => 查看门派阵容方法(排名));
                绑定阵容详情(行, d, 禁用机器人: false);
            }
            行.SetActive(true);
        }

        if (复制(_自己模板) is { } 自己)
        {
            写(自己, "门派名字", 资源管理器.门派名字);
            写(自己, "等级", 数(资源管理器.等级));
            写(自己, "排名", 数(当前排名));
            var 阵容 = new StringBuilder();
            // The own lineup comes from the local roster, not from the reply; empty slots (0 or
            // less) are skipped.
            foreach (var id in 阵容数据.阵容ID数组)
                if (id > 0) 阵容.Append("  ").Append(GameConfig.获取弟子元数据_名字带颜色(id));
            写(自己, "阵容详情", 阵容.ToString());
            写(自己, "jifen", "+" + 数(根据排名获取此排名积分(当前排名)));
            头像(自己)?.设置头像数据(资源管理器.相貌性别, 资源管理器.脸型序号, 资源管理器.眼睛序号, 资源管理器.眉毛序号,
                资源管理器.头发序号, 资源管理器.鼻子序号, 资源管理器.嘴巴序号, 资源管理器.胡子序号);
            自己.SetActive(true);
        }

        foreach (var d in 论剑_在我之后List)
        {
            var 行 = 新行(_行模板, d);
            if (行 is null) continue;
            var 排名 = d.排名;
            var 门派ID = d.门派ID;
            按钮(行, "阵容按钮")?.GameObject.SetActive(false);
            var 挑战 = 按钮(行, "挑战按钮");
            // At own rank 15, the rows for 16 to 20 keep the button and 21 onward lose it.
            挑战?.GameObject.SetActive(排名 <= 排名之后可挑战最大名次);
            // The panel stores this rank and id, which its single, tenfold and one-key fights then
            // use.
            绑定(挑战, () => 打开挑战操作面板方法(排名, 门派ID));
            绑定阵容详情(行, d, 禁用机器人: true);
            行.SetActive(true);
        }
    }

    /// <summary>
    /// The placement page: one row per guard; the guards already beaten show "挑战成功" on a dead
    /// button, the next one can be fought, the later ones have no button.
    /// </summary>
    public void 初始化论剑定级页面()
    {
        this.设面板("已拥有排名显示页面", false);
        this.设面板("定级赛显示页面", true);
        this.设文本("T门派名字_定级赛", 资源管理器.门派名字);
        this.设文本("T等级_定级赛", 数(资源管理器.等级));
        清空行();

        for (var i = 0; i < 论剑_定级赛List.Count; i++)
        {
            var 行 = 复制(_行模板);
            if (行 is null) continue;
            var d = 论剑_定级赛List[i];
            写(行, "门派名字", "守关人");
            写(行, "等级", 数(d.等级));
            写(行, "排名", 数(d.排名));
            写(行, "jifen", "");
            写(行, "阵容详情", 阵容文字(d.阵容));
            // Guards carry no avatar data, so -1 is passed for each part.
            头像(行)?.设置头像数据(-1, -1, -1, -1, -1, -1, -1, -1);
            按钮(行, "阵容按钮")?.GameObject.SetActive(false);
            var 挑战 = 按钮(行, "挑战按钮");
            if (挑战 is not null)
            {
                // With progress 2, rows 0 and 1 are marked beaten, row 2 gets the fight handler,
                // and rows 3 and 4 hide the button.
                挑战.GameObject.SetActive(i <= 定级进度);
                if (i < 定级进度)
                {
                    if (挑战.GameObject.GetComponent<Image>() is { } 图) 图.Sprite = 图集C.表项名(nameof(图集C.按钮开关), 1);
                    挑战.Interactable = false;
                    if (挑战.GameObject.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = "挑战成功";
                }
                else if (i == 定级进度) 绑定(挑战, () => 论剑挑战_定级赛());
            }
            行.SetActive(true);
        }
    }

    /// <summary>For each occupied slot, two spaces and the template's name in its grade colour.</summary>
    public static string 阵容文字(int[]? 阵容)
    {
        var 文 = new StringBuilder();
        if (阵容 is null) return "";
        foreach (var id in 阵容)
        {
            if (id <= 0) continue;
            var 模板 = GameConfig.get弟子元Data(id);
            文.Append("  ").Append(GameConfig.带颜色(模板.名字, GameConfig.通过品质获取颜色参数(模板.品质)));
        }
        return 文.ToString();
    }

    /// <summary>A row of another sect: name, level, rank, lineup, points of its rank and its face.</summary>
    private GameObject? 新行(GameObject? 模板, 论剑Data d)
    {
        var 行 = 复制(模板);
        if (行 is null) return null;
        写(行, "门派名字", d.门派名字 ?? "");
        写(行, "等级", 数(d.等级));
        写(行, "排名", 数(d.排名));
        写(行, "阵容详情", 阵容文字(d.阵容));
        写(行, "jifen", "+" + 数(根据排名获取此排名积分(d.排名)));
        // A record without avatar data falls back to eight zeros, because all eight indexes are
        // read below.
        var 脸 = d.头像数据 ?? new int[8];
        头像(行)?.设置头像数据(脸[0], 脸[1], 脸[2], 脸[3], 脸[4], 脸[5], 脸[6], 脸[7]);
        return 行;
    }

    /// <summary>The lineup text opens the other-sect panel; on a robot row it may be disabled instead.</summary>
    private void 绑定阵容详情(GameObject 行, 论剑Data d, bool 禁用机器人)
    {
        var 详情 = 按钮(行, "阵容详情");
        if (详情 is null) return;
        if (禁用机器人 && d.is机器人)
        {
            详情.Interactable = false;
            return;
        }
        var 排名 = d.排名;
        // Only the rank is captured; the sect is looked up in the current lists at click time.
        绑定(详情, () => 打开其他门派操作方法(true, 排名));
    }

    private void 清空行()
    {
        if (_父物体 is not null) UITool.清空子物体(_父物体);
    }

    private GameObject? 复制(GameObject? 模板) => 模板 is null ? null : 可复制模板.复制(模板, _父物体);

    private static void 写(GameObject 行, string 名, string 值)
    {
        if (行.FindDeep(名)?.GetComponent<Text>() is { } 文) 文.Value = 值;
    }

    private static Button? 按钮(GameObject 行, string 名) => 行.FindDeep(名)?.GetComponent<Button>();

    private static 玩家头像C? 头像(GameObject 行) => 行.FindDeep("玩家头像")?.GetComponent<玩家头像C>();

    /// <summary>Sets a row button's only handler.</summary>
    private static void 绑定(Button? 钮, Action 动作)
    {
        if (钮 is null) return;
        // Clearing first keeps one click from running two actions, such as sending two challenges.
        钮.OnClick.RemoveAllListeners();
        钮.OnClick.AddListener(动作);
    }

    private static string 数(int 值) => 值.ToString(CultureInfo.InvariantCulture);
}
