/*
 * Drives the slot screen for one art's manuals and the synthesis screen by tapping buttons and
 * posting notifications, then checks widget texts, hints, the static 秘诀管理器 store and the requests
 * sent. xUnit builds a new instance per test, so the fixture is created first, the constructor
 * then loads the art config, and Dispose tears the fixture down. The store is static, so the
 * collection attribute keeps this class from running in parallel with others of that collection.
 * Manuals are addressed by unique ids that count up from 1 in the order they are added.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.gear;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.local.gear;

/// <summary>The manual slots of one art and manual synthesis.</summary>
[Collection(静态状态集合.名称)]
public sealed class 秘诀界面Tests : IDisposable
{
    private const int 修攻 = 1070000;
    private const int 修防 = 1070001;

    private readonly 本地请求夹具 _夹具 = new();

    public 秘诀界面Tests() => 武功Config.初始化配置();

    public void Dispose() => _夹具.Dispose();

    private 本地界面夹具 界面 => _夹具.界面;

    /// <summary>The slot screen over an art of kind 1 with unique id 500 and the given slots.</summary>
    private 武功秘诀UIBaseNew 打开秘诀栏(params long[] 槽)
    {
        // The art is assigned by hand after the screen opens, so 刷新秘诀栏 has to run before the
        // widgets reflect the given slots. A slot holds a manual's unique id, or -1 when empty.
        var 屏 = 界面.打开<武功秘诀UIBaseNew>(武功秘诀UIBaseNew.界面名, "500");
        屏.data武功 = new 武功Config.武功运行Data { Id = 1, 唯一ID = 500, 秘诀唯一ID = 槽 };
        屏.刷新秘诀栏();
        return 屏;
    }

    private sealed class 刷新监听 : Engine.Scene.Component
    {
        public int 次数;

        /// <summary>
        /// AddObserver is given only the component and a name, so this method's name must stay
        /// equal to the posted notification's name.
        /// </summary>
        public void 初始化刷新(Notification n) => 次数++;
    }

    private static 秘诀运行Data 秘诀(long uid) => 秘诀管理器.通过秘诀唯一ID返回秘诀(uid)!;

    /// <summary>
    /// Gives one string per slot: the status text while it is active, otherwise the manual's name
    /// in brackets. The label's index picks the name, so both arrays must run in slot order.
    /// </summary>
    private static string[] 状态(武功秘诀UIBaseNew 屏) =>
        [.. 屏.T当前状态.Select(t => t!.GameObject.ActiveSelf ? t.Value : "[" + 屏.T秘诀名字[Array.IndexOf(屏.T当前状态, t)]!.Value + "]")];

    [Fact]
    public void Slots_show_empty_or_the_manual_with_grade_and_bonus()
    {
        秘诀管理器.add武功秘诀(修攻);
        秘诀管理器.add武功秘诀(1070003);
        // The middle slot refers to unique id 2, the second manual added, so it shows 1070003 and
        // not 修攻.
        var 屏 = 打开秘诀栏(-1, 2, -1);

        Assert.Equal(["未装备", "[十八罗汉暴伤秘诀]", "未装备"], 状态(屏));
        Assert.Equal(("神", "增加暴击伤害+1000"), (屏.T秘诀品质[1]!.Value, 屏.T秘诀描述[1]!.Value));
        Assert.Equal("增加攻击力1000%", 武功秘诀UIBaseNew.加成文本(秘诀Config.Get秘诀data(修攻)));
    }

    [Fact]
    public void A_second_manual_of_the_same_kind_is_refused_and_another_kind_is_worn()
    {
        秘诀管理器.add武功秘诀(修攻);
        秘诀管理器.add武功秘诀(修攻);
        秘诀管理器.add武功秘诀(修防);
        var 屏 = 打开秘诀栏(1, -1, -1);
        // Wearing is stored at both ends: the art's slot holds the manual id and the manual holds
        // the art id. The slot was filled by hand, so the other end is too.
        秘诀(1).装备武功唯一ID = 500;

        界面.点中(屏.BTN点击秘诀[1]!.GameObject);
        Assert.True(屏.武功秘诀页obj!.ActiveSelf);
        // Replaces the offered list so that row 0 is the same kind as the worn manual and row 1
        // another kind. With two entries, row 2 must be hidden.
        屏.可装备秘诀 = [秘诀(2), 秘诀(3)];
        屏.刷新选择页();
        Assert.Equal(("装备", "十八罗汉修攻秘诀"), (屏.BTN秘诀装备[0]!.GameObject.GetChild(0)!.GetComponent<Engine.UI.Text>()!.Value,
            屏.BTN秘诀装备[0]!.GameObject.GetChild(2)!.GetComponent<Engine.UI.Text>()!.Value));
        Assert.False(屏.BTN秘诀装备[2]!.GameObject.ActiveSelf);

        var 提示 = 界面.新提示(() => 界面.点中(屏.BTN秘诀装备[0]!.GameObject));
        Assert.Equal([武功秘诀UIBaseNew.同类提示], 提示);
        // A refusal must leave both ends of the link at -1, not just the slot.
        Assert.Equal((-1L, -1L), (屏.data武功!.秘诀唯一ID[1], 秘诀(2).装备武功唯一ID));

        界面.点中(屏.BTN秘诀装备[1]!.GameObject);
        Assert.Equal((3L, 500L, false), (屏.data武功.秘诀唯一ID[1], 秘诀(3).装备武功唯一ID, 屏.武功秘诀页obj.ActiveSelf));
        Assert.Equal(["[十八罗汉修攻秘诀]", "[十八罗汉修防秘诀]", "未装备"], 状态(屏));
    }

    [Fact]
    public void Taking_a_manual_out_empties_the_slot_and_frees_the_manual()
    {
        秘诀管理器.add武功秘诀(修攻);
        var 屏 = 打开秘诀栏(1, -1, -1);
        秘诀(1).装备武功唯一ID = 500;

        界面.点中(屏.BTN点击秘诀[0]!.GameObject);
        Assert.Equal((true, "回收秘诀:十八罗汉修攻秘诀"), (屏.回收obj!.ActiveSelf, 屏.T回收秘诀!.Value));
        界面.点(屏, "BTN_确定回收");

        Assert.Equal((-1L, -1L, false), (屏.data武功!.秘诀唯一ID[0], 秘诀(1).装备武功唯一ID, 屏.回收obj.ActiveSelf));
        Assert.Equal("未装备", 状态(屏)[0]);
    }

    [Fact]
    public void Closing_tells_the_open_art_list_to_reset_its_choice()
    {
        var 听 = 界面.World.CreateObject("听").AddComponent(new 刷新监听());
        // Observing has to start before the screen closes, or the count would stay 0.
        NotificationCenter.DefaultCenter.AddObserver(听, "初始化刷新");
        界面.画面.登记本地("武功UI");
        界面.打开<UIBase>("武功UI");
        // Opens the slot screen without closing the art list, which must still be open when the
        // back button is tapped.
        界面.画面.管理器.OpenUI_不关闭其他UI(武功秘诀UIBaseNew.界面名, "500");
        界面.画面.主机.Step();
        var 屏 = 界面.画面.界面(武功秘诀UIBaseNew.界面名).GetComponent<武功秘诀UIBaseNew>()!;

        界面.点(屏, UIBase.返回按钮);

        Assert.Equal((1, false), (听.次数, 屏.GameObject.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Synthesis_needs_ten_fragments_before_it_sends(int 数量, bool 发送)
    {
        // The reply is scripted for both cases, so with 9 fragments a missing request shows that
        // the client itself held it back.
        _夹具.传输.服务器.On(秘诀管理器.合成请求码, null, 秘诀管理器.合成请求长度,
            _ => WireReply.Gzip([1, 0, 0, 0, 0]));
        秘诀管理器.add秘诀残页(修攻, 数量);
        var 屏 = 界面.打开<秘诀合成UIBaseNew>(秘诀合成UIBaseNew.界面名);
        var 列表 = 屏.Dic可操控纵向滚动条[秘诀合成UIBaseNew.残本列表];
        Assert.Equal("十八罗汉修攻秘诀|" + 数量 + "/10|" + (发送 ? "合成" : ""), Assert.Single(界面.显示的行(列表)));

        // Posting directly skips the row's button, so the handler's own count check is exercised
        // even at 9, where the row has no caption.
        var 提示 = 界面.新提示(() => NotificationCenter.DefaultCenter.PostNotification(null, 秘诀合成UIBaseNew.合成通知, 修攻));

        Assert.Equal(发送 ? [] : [秘诀合成UIBaseNew.不足提示], 提示);
        Assert.Equal(发送, _夹具.请求.Any(r => r.Code == 秘诀管理器.合成请求码));
        Assert.Equal((发送, 发送 ? 1 : 0), (屏.合成提示obj!.ActiveSelf, 秘诀管理器.武功秘诀List.Count));
        if (发送)
        {
            Assert.Equal("合成武功秘诀残本\n十八罗汉修攻秘诀(神)", 屏.T合成提示!.Value);
            // Ten fragments are spent from 10, and the row stays in the list with 0/10 and no
            // caption.
            Assert.Equal("十八罗汉修攻秘诀|0/10|", Assert.Single(界面.显示的行(列表)));
        }
    }

    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 0 })]
    public void A_refused_synthesis_shows_no_success_panel_and_keeps_the_fragments(byte[] 回复)
    {
        _夹具.传输.服务器.On(秘诀管理器.合成请求码, null, 秘诀管理器.合成请求长度, _ => WireReply.Gzip(回复));
        秘诀管理器.add秘诀残页(修攻, 10);
        var 屏 = 界面.打开<秘诀合成UIBaseNew>(秘诀合成UIBaseNew.界面名);

        NotificationCenter.DefaultCenter.PostNotification(null, 秘诀合成UIBaseNew.合成通知, 修攻);

        Assert.False(屏.合成提示obj!.ActiveSelf);
        Assert.Empty(秘诀管理器.武功秘诀List);
        // Fragments may only be spent on an accepted reply, so after either refusal the row still
        // reads 10/10 and offers synthesis.
        Assert.Equal("十八罗汉修攻秘诀|10/10|合成", Assert.Single(界面.显示的行(屏.Dic可操控纵向滚动条[秘诀合成UIBaseNew.残本列表])));
    }
}
