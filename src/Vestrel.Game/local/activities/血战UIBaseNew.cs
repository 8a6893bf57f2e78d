/*
 * Drives the tower screen from lobby to stage page to result panel, with 血战管理器 holding the run's
 * progress. 初始化 reopens the stage page if a run is under way, otherwise the lobby. 开始 begins a
 * run, 战斗 settles one stage as lost or won, and closing the won panel pays any reward due and
 * shows either the next stage or the cleared panel. The methods change the manager first and
 * redraw afterwards, because every text is read from it.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The tower screen: the lobby, the stage page with its three opponent groups, and the won, cleared and failed panels.</summary>
public sealed class 血战UIBaseNew : UIBase
{
    public const string 界面名 = "血战UI";
    public const string 血战按钮 = "BTN_血战";
    public const string 关闭胜利按钮 = "BTN_关闭胜利obj";
    public const string 通关按钮 = "BTN_通关按钮";
    public const string 失败按钮 = "BTN_失败按钮";
    public const string 阵容为空 = "阵容没有弟子,请选择弟子上阵";

    public Text? T今日血战次数;
    public Text? T当前关卡;
    public Text? T血战得星;
    public Text? T通关显示;
    public Text? T失败显示;
    public Text? T得星;
    public Text? T胜利关卡提示;
    public Text? T今日最好成绩;
    public GameObject? 血战页obj;
    public GameObject? 血战战斗页obj;
    public GameObject? 通关obj;
    public GameObject? 失败obj;
    public GameObject? 关卡胜利obj;
    /// <summary>One button per opponent group, group 0 (three stars) first.</summary>
    public Button[] BTN战斗 = [];
    /// <summary>Per group, the container whose children are the opponents' name slots.</summary>
    public GameObject[] 敌人Grid = [];
    public int 当前关卡得星;

    public override void 初始化()
    {
        base.初始化();
        // The daily reset has to precede the check below, which decides the page from the
        // manager's data.
        血战管理器.判断是否重置当日血战数据();
        var 战斗中 = 血战管理器.判断当前是否打开战斗页();
        血战页obj?.SetActive(!战斗中);
        血战战斗页obj?.SetActive(战斗中);
        通关obj?.SetActive(false);
        失败obj?.SetActive(false);
        关卡胜利obj?.SetActive(false);
        if (战斗中) 刷新敌人();
        刷新文本();
        for (var i = 0; i < BTN战斗.Length; i++)
        {
            var 组 = i;
            // 初始化 can run again on the same buttons; without this, one click would fight as many
            // times as it had run.
            BTN战斗[i].OnClick.RemoveAllListeners();
            BTN战斗[i].OnClick.AddListener(() => 战斗(组));
        }
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 血战按钮: 开始(); break;
            case 关闭胜利按钮: 关闭胜利(); break;
            // The cleared and failed panels end the same way: all stage panels close, the lobby
            // returns and its counters are redrawn.
            case 通关按钮:
            case 失败按钮:
                血战战斗页obj?.SetActive(false);
                通关obj?.SetActive(false);
                失败obj?.SetActive(false);
                关卡胜利obj?.SetActive(false);
                血战页obj?.SetActive(true);
                刷新文本();
                break;
        }
        base.点击按钮(btn);
    }

    private void 开始()
    {
        if (!血战管理器.判断是否可以血战())
        {
            提示(血战管理器.次数上限提示);
            return;
        }
        // Starts the run in the manager before the refreshes, which read its opponent pools and
        // texts.
        血战管理器.血战();
        血战战斗页obj?.SetActive(true);
        血战页obj?.SetActive(false);
        通关obj?.SetActive(false);
        失败obj?.SetActive(false);
        刷新敌人();
        刷新文本();
    }

    /// <summary>Fights the current stage against group <paramref name="组"/>: 3 stars for group 0, 2 for 1, 1 for 2.</summary>
    public void 战斗(int 组)
    {
        // Comparing with true also treats a missing 阵容Model as an empty line-up, so no stage is
        // settled without disciples.
        if (阵容Model.instance?.is阵容是否有弟子() != true)
        {
            提示(阵容为空);
            return;
        }
        // The manager decides the loss without being told the group; the chosen group matters only
        // for the stars of a win.
        if (血战管理器.判断本关是否失败())
        {
            血战管理器.血战失败();
            if (T失败显示 is not null) T失败显示.Value = 血战管理器.返回血战失败显示();
            失败obj?.SetActive(true);
            刷新文本();
            return;
        }
        // Stored in a field, as the stars are both credited to the manager and shown on the panel:
        // group 1 gives |1 - 3| = 2.
        当前关卡得星 = Math.Abs(组 - 3);
        血战管理器.血战胜利(当前关卡得星);
        if (T得星 is not null) T得星.Value = "最终得星:" + 当前关卡得星.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (T胜利关卡提示 is not null) T胜利关卡提示.Value = 血战管理器.返回今日血战需要过关卡数();
        关卡胜利obj?.SetActive(true);
        刷新文本();
    }

    private void 关闭胜利()
    {
        // The reward and the clearing are tested separately, so one closing can pay, show the
        // cleared panel, do both or do neither.
        if (血战管理器.判断是否给奖励()) 血战管理器.计算奖励元宝数给奖励();
        if (血战管理器.判断是否闯关成功())
        {
            if (T通关显示 is not null) T通关显示.Value = 血战管理器.返回通关成功显示();
            通关obj?.SetActive(true);
        }
        关卡胜利obj?.SetActive(false);
        刷新敌人();
        刷新文本();
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
    }

    /// <summary>
    /// Draws a random line-up for each group from its star pool, so every call may show other
    /// names. The drawn ids are used for display and are not kept.
    /// </summary>
    private void 刷新敌人()
    {
        for (var g = 0; g < 敌人Grid.Length; g++)
        {
            var 库 = g switch
            {
                0 => 血战管理器.三星弟子库,
                1 => 血战管理器.二星弟子库,
                _ => 血战管理器.一星弟子库,
            };
            // An empty pool leaves the group's slots as they were.
            if (库.Count == 0) continue;
            var 弟子 = Tool处理Dic工具.getRandomOne(库).弟子id ?? [];
            var k = 0;
            foreach (var 格 in 敌人Grid[g].Children)
            {
                // Slots beyond the line-up are hidden: with two ids and three slots, the third
                // disappears. A line-up without ids hides them all.
                var 有 = k < 弟子.Length;
                格.SetActive(有);
                if (有 && 格.GetComponent<Text>() is { } 字) 字.Value = 血战管理器.对手名字(弟子[k]);
                // Advances for a slot without a Text too, so slot k stays paired with id k.
                k++;
            }
        }
    }

    private void 刷新文本()
    {
        if (T今日血战次数 is not null) T今日血战次数.Value = 血战管理器.返回今日血战次数显示();
        if (T当前关卡 is not null) T当前关卡.Value = 血战管理器.返回今日血战关卡显示();
        if (T血战得星 is not null) T血战得星.Value = 血战管理器.返回今日血战得星显示();
        if (T今日最好成绩 is not null) T今日最好成绩.Value = 血战管理器.返回今日最好成绩显示();
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);
}
