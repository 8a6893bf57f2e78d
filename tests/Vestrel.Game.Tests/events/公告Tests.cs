/*
 * Checks which activity cards the notice screen builds, how tall they are and where their buttons
 * lead. Cards come from two sources: entries of today's list, which the tests feed through the
 * static parser in 活动工具C, and two weekly cards that depend only on the date and the sponsorship
 * switch. Metadata, list and clock are therefore set before the screen opens. Each test then reads
 * the finished cards back as title and period.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The activity notices: which cards show, their periods and sizes, and where each card's "Go" leads.</summary>
[Collection(静态状态集合.名称)]
public sealed class 公告Tests
{
    private static long 秒(int 年, int 月, int 日) => new DateTime(年, 月, 日).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Today's list: entries (id, start, end, ID1, ID2), the 郡主 flag, then the sponsorship switch.</summary>
    private static void 今日(int 赞助, bool 郡主, params (int id, long 始, long 终, int id1)[] 条)
    {
        // The 侠客行 flag is always 0 here, so no days byte follows it and the tail is exactly five
        // bytes.
        var 回复 = new 事件回复().U8(1).I16(条.Length);
        foreach (var (id, 始, 终, id1) in 条) 回复.I16(id).I64(始).I64(终).I16(id1).I16(0);
        回复.U8(郡主 ? 1 : 0, 0, 0, 0, 赞助);
        Assert.True(活动工具C.今日活动列表返回处理(回复.ToArray()));
    }

    private static GameObject 打开(事件夹具 夹具)
    {
        // The card templates have to be in the world before the screen opens and copies them.
        公告设置模板.注册(夹具.画面.World.Templates);
        夹具.画面.管理器.OpenUI(公告C.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(公告C.模块名);
    }

    private static List<string> 卡片(GameObject 界面) =>
        [.. 界面.FindDeep("活动父物体")!.Children.Where(c => !c.IsDestroyed).Select(c =>
            文(c, "活动标题") + "|" + 文(c, "活动时间"))];

    private static string 文(GameObject 卡, string 名) => 卡.FindDeep(名)!.GetComponent<Text>()!.Value;

    [Fact]
    public void 今日活动成卡_无结束或不认识的不成卡_周末卡跟在后面_列表回到顶上()
    {
        using var 夹具 = new 事件夹具();
        活动工具C.初始化活动元数据();
        // 1200 ends at midnight on the 20th and is shown as ending one second earlier. 9999 has no
        // known type and the 300 entry added by the 郡主 flag has no end, so neither becomes a card.
        今日(1, true, (1200, 秒(2026, 3, 10), 秒(2026, 3, 20), 0), (9999, 秒(2026, 3, 1), 秒(2026, 4, 1), 0));

        var 界面 = 打开(夹具);

        Assert.Equal(
        [
            "三界福利 登录有礼|活动时间:2026-03-10 00:00:00--2026-03-19 23:59:59",
            "Tavrin商店|活动时间:2026-03-14 00:00:00--2026-03-15 23:59:59",
        ], 卡片(界面));
        var 首张 = 界面.FindDeep("活动父物体")!.Children[0];
        Assert.Equal("活动详情:" + 活动工具C.登录领奖通用描述, 文(首张, "活动文本"));
        夹具.画面.主机.Step();
        Assert.Equal(0f, 界面.FindDeep("活动父物体")!.Rect.AnchoredPosition.Y, 0.01f);

        首张.FindDeep("Go")!.GetComponent<Button>()!.OnClick.Invoke();
        夹具.画面.主机.Step();
        Assert.False(界面.ActiveSelf);
    }

    [Fact]
    public void 卡上的前往不盖住标题与活动时间()
    {
        using var 夹具 = new 事件夹具 { 现在 = new DateTime(2026, 3, 14, 12, 0, 0) };
        活动工具C.初始化活动元数据();
        今日(1, true, (1200, 秒(2026, 3, 10), 秒(2026, 3, 20), 0), (1400, 秒(2026, 3, 1), 秒(2026, 4, 1), 0));

        var 界面 = 打开(夹具);
        夹具.画面.主机.Step();

        // Only layout problems on the Go button are looked at; other findings do not fail this
        // test.
        Assert.DoesNotContain(Vestrel.Game.Tests.ui.界面审查.查(夹具.画面.主机, 界面), 问题 => 问题.Contains("/Go", StringComparison.Ordinal));
    }

    /// <summary>
    /// Switch 0 hides the cards even at VIP 5 with 10 visits, and 1 shows them whatever the
    /// player's standing. Switch 2 needs VIP 2 or 6 visits: 1 and 5 is too little, while either 2
    /// and 0 or 1 and 6 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(2, 1, 5, false)]
    [InlineData(2, 2, 0, true)]
    [InlineData(2, 1, 6, true)]
    public void 赞助开关管700_1400_1600(int 赞助, int vip, int 商贾次数, bool 显示)
    {
        // A Saturday, so the weekend shop card is due by date and only the switch can hide it.
        // Entry 100 does not depend on the switch.
        using var 夹具 = new 事件夹具 { 现在 = new DateTime(2026, 3, 14, 12, 0, 0) };
        活动工具C.初始化活动元数据();
        资源管理器.Vip等级 = vip;
        资源管理器.进入商贾次数 = 商贾次数;
        今日(赞助, false, (100, 秒(2026, 3, 1), 秒(2026, 4, 1), 0), (1400, 秒(2026, 3, 1), 秒(2026, 4, 1), 0), (1600, 秒(2026, 3, 1), 秒(2026, 4, 1), 0));

        var 标题 = 卡片(打开(夹具)).Select(c => c[..c.IndexOf('|')]).ToList();

        List<string> 应有 = 显示 ? ["名仙现世", "限时赞助 好礼回馈", "天外天限时积分商店大开张", "Tavrin商店"] : ["名仙现世"];
        Assert.Equal(应有, 标题);
        资源管理器.重置();
    }

    /// <summary>
    /// The 14th is a Saturday: the shop covers Saturday and Sunday, the contest Monday and Tuesday,
    /// and the other days tested have no card. On the second day the period still begins on the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(14, "Tavrin商店|活动时间:2026-03-14 00:00:00--2026-03-15 23:59:59")]
    [InlineData(15, "Tavrin商店|活动时间:2026-03-14 00:00:00--2026-03-15 23:59:59")]
    [InlineData(16, "逍遥之巅全联盟论道大会|活动时间:2026-03-16 00:00:00--2026-03-17 23:59:59")]
    [InlineData(17, "逍遥之巅全联盟论道大会|活动时间:2026-03-16 00:00:00--2026-03-17 23:59:59")]
    [InlineData(18, null)]
    [InlineData(20, null)]
    public void 每周的两张卡按服务器日期(int 日, string? 卡)
    {
        // Half an hour before midnight, so a card must last through the evening of its final day.
        using var 夹具 = new 事件夹具 { 现在 = new DateTime(2026, 3, 日, 23, 30, 0) };
        活动工具C.初始化活动元数据();
        今日(1, false);

        var 有 = 卡片(打开(夹具));

        Assert.Equal(卡 is null ? [] : [卡], 有);
    }

    [Theory]
    [InlineData(false, false, 3.5f)]
    [InlineData(true, true, 1.5f)]
    [InlineData(true, false, 3.5f)]
    public void 卡片按文字行数定高_带颜色标记的少算50字(bool 带颜色, bool 颜色规则, float 行数)
    {
        using var 夹具 = new 事件夹具();
        活动工具C.初始化活动元数据();
        var 界面 = 打开(夹具);
        var 卡 = 可复制模板.复制(界面.Find("模板区/活动预制体")!, 界面)!;
        var 文本 = 卡.FindDeep("活动文本")!.GetComponent<Text>()!;
        // Both texts are 52 characters long, the tags taking 23 of them. With the colour rule 50
        // are taken off, leaving 2 and a height of 1.5 lines instead of 3.5.
        文本.Value = 带颜色 ? "<color=#FF0000>" + new string('x', 29) + "</color>" : new string('y', 52);

        公告C.排版(卡, 颜色规则);

        Assert.Equal(行数 * 60f, 文本.GameObject.GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.Equal(行数 * 50f, 文本.GameObject.Rect.SizeDelta.Y);
        // The fixed parts add up to 320, so the card is 530 high at 3.5 lines and 410 at 1.5.
        Assert.Equal(2 * 12f + 80f + 56f + 行数 * 60f + 60f + 100f, 卡.GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.True(卡.ActiveSelf);
    }

    /// <summary>
    /// Columns are activity id, module shown, message its screen receives, and whether the notice
    /// stays open. Only 700 keeps it open; 1700 opens no module but still closes the notice.
    /// </summary>
    [Theory]
    [InlineData(10, "联盟", null, false)]
    [InlineData(700, "奇遇", "初始化 7", true)]
    [InlineData(200, "奇遇", "初始化 1", false)]
    [InlineData(1600, "奇遇", "初始化 10", false)]
    [InlineData(500, "商贾", "初始化 1", false)]
    [InlineData(1500, "商贾", null, false)]
    [InlineData(1200, "登录领奖活动", null, false)]
    [InlineData(1700, null, null, false)]
    public void 前往各活动的页面(int id, string? 模块, string? 参数, bool 公告还开着)
    {
        using var 夹具 = new 事件夹具();
        活动工具C.初始化活动元数据();
        var 界面 = 打开(夹具);
        // The target modules have to be registered before the jump, so that it has something to
        // open.
        夹具.画面.登记模块("联盟", "奇遇", "商贾", "登录领奖活动");

        界面.GetComponent<公告C>()!.前往活动页面方法(id);
        夹具.画面.主机.Step();

        var 显示 = 夹具.画面.默认层显示的().ToList();
        if (模块 is not null) Assert.Contains(模块, 显示);
        else Assert.Empty(显示);
        if (参数 is not null) Assert.Contains(参数, 夹具.画面.模块界面(模块!).经过);
        Assert.Equal(公告还开着, 界面.ActiveSelf);
    }

    [Fact]
    public void 连锁按钮只把点中的显示为选中_0全不选()
    {
        using var 夹具 = new 事件夹具();
        var 根 = 夹具.画面.World.CreateObject("组");
        var 组 = 根.AddComponent(new 连锁按钮父物体
        {
            连锁按钮组 = [.. Enumerable.Range(0, 3).Select(i => Ui.Button(根, "钮" + i, null))],
            非选中图 = ["暗0", "暗1", "暗2"],
            选中图 = ["亮0", "亮1", "亮2"],
        });
        string[] 图() => [.. 组.连锁按钮组.Select(b => b.GameObject.GetComponent<Image>()!.Sprite!)];

        // The argument is compared with the index, so 2 lights the third button, while 0 means no
        // selection and not the first button.
        组.连锁按钮点击(2);
        Assert.Equal(["暗0", "暗1", "亮2"], 图());
        组.连锁按钮点击(0);
        Assert.Equal(["暗0", "暗1", "暗2"], 图());
    }
}
