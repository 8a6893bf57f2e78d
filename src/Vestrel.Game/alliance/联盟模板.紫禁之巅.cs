/*
 * Builds the alliance tournament's card, in which three full-size pages lie over one another:
 * sign-up, waiting and final result. Only the sign-up page starts active, and whoever changes the
 * stage must hide one page as it shows the next. The buttons along the bottom belong to the card
 * itself, so they stay whichever page is up. The record page and the two explanation cards are
 * made under the view, outside those pages.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The tournament panel: the sign-up view with its four roads, the waiting view with the stage's
// texts, countdown and buttons, the final result, and the two explanation pages.
public static partial class 联盟模板
{
    /// <summary>
    /// The order is a rule: index + 1 is the road number given to 联盟C.选择赛道, 1 for 东 to 4 for 北, the
    /// numbering 联盟请求 also uses. The bonuses are spelled out again in the sign-up explanation
    /// below, so change both.
    /// </summary>
    private static readonly (string 路, string 加成)[] 赛道 = [("东", "血量+20%"), ("西", "攻击+10%"), ("南", "防御+20%"), ("北", "内力+10%")];

    private static void 紫禁之巅面板(GameObject 视图, 联盟C 页)
    {
        var 卡 = 浮层(视图, 联盟C.紫禁之巅面板, 联盟C.紫禁之巅面板标题);
        文本(卡, "T说明", Box.Anchored(0.5f, 1f, 0f, -120f, 900f, 80f), 32f, TextAnchor.MiddleCenter).Value =
            "每周一报名,21:00与21:30两轮筛选,次日21:00起四路对决";
        按钮(卡, "荣耀之巅说明按钮", "说明", Box.Anchored(0f, 1f, 30f, -30f, 160f, 80f), Palette.InkRaised);
        按钮(卡, "查看奖励说明详情按钮", "奖励", Box.Anchored(1f, 1f, -30f, -30f, 160f, 80f), Palette.InkRaised);

        var 报名 = Ui.Node(卡, "报名页面", Box.Fill(), UI基类.标签面板);
        文本(报名, "T当前报名人数", Box.Anchored(0.5f, 1f, 0f, -230f, 800f, 70f), 40f, TextAnchor.MiddleCenter);
        // Four buttons 200 wide at a step of 220, centred on x = -330, -110, 110 and 330, which
        // leaves gaps of 20.
        for (var i = 0; i < 赛道.Length; i++)
        {
            var 钮 = Ui.Button(报名, "赛道" + (i + 1), null, Box.Anchored(0.5f, 1f, -330f + 220f * i, -420f, 200f, 200f), Palette.InkRaised, UI基类.标签按钮);
            钮.OnClick.AddPersistentListener(页, nameof(联盟C.选择赛道), i + 1);
            Ui.Text(钮.GameObject, "路", 赛道[i].路 + "路", Box.At(0f, 30f, 180f, 80f), 48f, Palette.LightText);
            Ui.Text(钮.GameObject, "加成", 赛道[i].加成, Box.At(0f, -50f, 180f, 60f), 30f, Palette.Gold);
            // The selection frame is numbered like its road and starts hidden, as no road is
            // chosen yet. Its gold is translucent so that the road's labels stay readable.
            var 框 = Ui.Node(钮.GameObject, "赛道选择框" + (i + 1), Box.Fill(-8f), UI基类.标签面板);
            框.AddComponent(new Image { Color = Palette.Gold.WithAlpha(0.35f), CornerRadius = Ui.PanelCornerRadius });
            框.SetActive(false);
        }
        按钮(报名, "报名参加按钮", "报名参加", Box.Anchored(0.5f, 1f, 0f, -640f, 360f, 120f));

        var 等待 = Ui.Node(卡, "报名结束页面", Box.Fill(), UI基类.标签面板);
        文本(等待, "T报名情况", Box.Anchored(0.5f, 1f, 0f, -220f, 800f, 70f), 44f, TextAnchor.MiddleCenter);
        // Shares a band with T报名情况: that text spans 220 to 290 below the top, this one 230 to 370.
        // It starts hidden because the two would overlap.
        var 晋级 = 文本(等待, "T晋级结果", Box.Anchored(0.5f, 1f, 0f, -230f, 900f, 140f), 38f, TextAnchor.MiddleCenter);
        晋级.GameObject.SetActive(false);
        文本(等待, "T剩余血量", Box.Anchored(0f, 1f, 60f, -390f, 420f, 70f));
        文本(等待, "T报名人数", Box.Anchored(1f, 1f, -60f, -390f, 420f, 70f), 40f, TextAnchor.MiddleRight);
        (string 名, string 字)[] 加成 = [("T血量加成", "血量"), ("T攻击加成", "攻击"), ("T防御加成", "防御"), ("T内力加成", "内力")];
        // The bonuses run in the order of the roads that grant them and use the same x steps, and
        // each value starts at 0% until it is overwritten.
        for (var i = 0; i < 加成.Length; i++)
        {
            Ui.Text(等待, "标签" + 加成[i].字, 加成[i].字 + "加成", Box.Anchored(0.5f, 1f, -330f + 220f * i, -480f, 200f, 50f), 30f, Palette.Muted);
            文本(等待, 加成[i].名, Box.Anchored(0.5f, 1f, -330f + 220f * i, -540f, 200f, 60f), 40f, TextAnchor.MiddleCenter).Value = "0%";
        }
        文本(等待, "T倒计时文字", Box.Anchored(0.5f, 1f, 0f, -640f, 900f, 60f), 36f, TextAnchor.MiddleCenter);
        文本(等待, "T比赛开始倒计时", Box.Anchored(0.5f, 1f, 0f, -710f, 900f, 80f), 52f, TextAnchor.MiddleCenter);
        // Each stage shows the buttons it offers; until one does, none is shown.
        按钮(等待, "提交阵容按钮", "提交阵容", Box.Anchored(0.5f, 1f, -330f, -860f, 300f, 110f)).GameObject.SetActive(false);
        按钮(等待, "预测冠军按钮", "预测冠军", Box.Anchored(0.5f, 1f, 0f, -860f, 300f, 110f)).GameObject.SetActive(false);
        按钮(等待, "查看对阵按钮", "查看对阵", Box.Anchored(0.5f, 1f, 330f, -860f, 300f, 110f)).GameObject.SetActive(false);
        // Left active, unlike the three stage buttons above, so it appears together with the
        // waiting page.
        按钮(等待, "本轮战报按钮", "本轮战报", Box.Anchored(0.5f, 1f, 0f, -990f, 300f, 100f), Palette.InkRaised);
        等待.SetActive(false);

        var 结果 = Ui.Node(卡, "紫禁之巅结果页面", Box.Fill(), UI基类.标签面板);
        Ui.Text(结果, "标题", "本周逍遥之巅结果", Box.Anchored(0.5f, 1f, 0f, -260f, 800f, 80f), 48f, Palette.Gold);
        文本(结果, "T联盟获得名次", Box.Anchored(0.5f, 1f, 0f, -420f, 900f, 100f), 40f, TextAnchor.MiddleCenter);
        文本(结果, "T竞猜联盟名次", Box.Anchored(0.5f, 1f, 0f, -540f, 900f, 100f), 40f, TextAnchor.MiddleCenter);
        结果.SetActive(false);

        按钮(卡, "战绩按钮", "战绩", Box.Anchored(0.5f, 0f, -330f, 170f, 300f, 110f), Palette.InkRaised);
        按钮(卡, "查看排行榜按钮", "排行榜", Box.Anchored(0.5f, 0f, 0f, 170f, 300f, 110f), Palette.InkRaised);
        按钮(卡, "退出紫金之巅按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        战绩页面(视图, 卡);
        说明页(视图, "荣耀之巅报名说明页面", "报名说明", "周一19:00前宗盟可选一路报名,宗盟成员须在19:00前提交阵容。\n东路血量+20%,西路攻击+10%,南路防御+20%,北路内力+10%。",
            "关闭荣耀之巅报名说明页面按钮");
        说明页(视图, "奖励说明详情", "奖励说明", "按宗盟最终名次发放奖励,竞猜正确的宗主另有奖励。", "关闭奖励说明详情按钮");
    }

    /// <summary>
    /// Shared by this panel and by 紫禁之巅界面. The caller's 名 and 关闭 become control names, so they must
    /// differ between cards of one screen. The text box ends 140 + 560 = 700 below the top, while
    /// the button begins at 900 - 150 = 750, so longer text has little room to grow.
    /// </summary>
    private static void 说明页(GameObject 父, string 名, string 标题, string 说明, string 关闭)
    {
        var 卡 = 浮层(父, 名, 标题, 920f, 900f);
        Ui.Text(卡, "说明", 说明, Box.Anchored(0.5f, 1f, 0f, -140f, 820f, 560f), 36f, alignment: TextAnchor.UpperLeft);
        按钮(卡, 关闭, "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f), Palette.InkRaised);
    }
}
