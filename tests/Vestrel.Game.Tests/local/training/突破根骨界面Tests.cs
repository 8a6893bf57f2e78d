/*
 * Tests two screens that raise one disciple: breakthrough, paid with souls, and root bone, paid
 * with stones. Each test writes the levels and costs into the record, opens the screen, compares
 * the attribute grids through 格, then presses the button and checks screen and record together.
 * The refusals matter as much as the success, since they must leave level and stock untouched.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The breakthrough and root-bone screens of one disciple.</summary>
[Collection(静态状态集合.名称)]
public sealed class 突破根骨界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Each row keeps its number in the second child of its first child; the values are joined in
    /// row order, so one string checks the whole grid. A grid that is null throws.
    /// </summary>
    private static string 格(GameObject? g) => string.Join(",", g!.Children.Select(r => r.GetChild(0)!.GetChild(1)!.GetComponent<Text>()!.Value));

    /// <summary>
    /// Gives "" when the prompt is missing or switched off, which is how the successful
    /// breakthrough shows that it raised none.
    /// </summary>
    private static string 提示(UIBase 屏) => 屏.GameObject.Find("提示") is { ActiveSelf: true } p ? p.GetChild(0)!.GetComponent<Text>()!.Value : "";

    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void A_breakthrough_spends_the_needed_souls_or_is_refused(int 魂魄, bool 成功)
    {
        // The cost is the base plus the step for each level reached: 10 + 2 × 15 = 40, so 39 souls
        // are one short.
        var d = 拥有(1001);
        (d.突破等级, d.init_突破所需魂魄, d.each_突破所需魂魄, d.潜力值, d.atk突破) = (2, 10, 15, 5, 100);
        弟子Model.add弟子魂魄(1001, 魂魄);
        var 屏 = _夹具.打开<突破UIBase>(突破UIBase.界面名, "1001");
        T(屏, "TEXT_所需魂魄", "需要魂魄: 40");
        T(屏, "TEXT_当前下级潜力", "潜力:80");
        Assert.Equal("100,0,0,0", 格(屏.突破当前属性Grid));
        Assert.Equal("51,54,15,77", 格(屏.突破下层属性Grid));

        _夹具.点(屏, "BTN_突破");

        if (!成功)
        {
            Assert.Equal(突破UIBase.魂魄不足, 提示(屏));
            Assert.Equal((2, 39), (d.突破等级, 弟子Model.getId获取当前已有魂魄(1001).魂魄数));
            return;
        }
        Assert.Equal("", 提示(屏));
        // Spending all 40 removes the soul record instead of leaving one at zero, yet the screen
        // still has to show 0.
        Assert.Empty(弟子Model.弟子魂魄List);
        T(屏, "TEXT_突破弟子拥有数量", "拥有" + d.名字 + "魂魄:0");
        T(屏, "TEXT_武学层次", "层次:3");
        T(屏, "TEXT_当前潜力", "潜力:80");
        // The next-level figures are added to the current ones: attack goes from 100 to 100 + 51,
        // the others from 0.
        Assert.Equal("151,54,15,77", 格(屏.突破当前属性Grid));
    }

    [Fact]
    public void The_martial_realm_page_is_only_switched_to_and_back_redraws_from_the_store()
    {
        var d = 拥有(1001);
        var 屏 = _夹具.打开<突破UIBase>(突破UIBase.界面名, "1001");
        _夹具.点(屏, "BTN_打开武学自悟界面");
        Assert.Equal((1, false, true), (屏.当前页, 屏.突破父物体obj!.ActiveSelf, 屏.武学境界父物体obj!.ActiveSelf));
        // Changes the record behind the screen's back, so the later 层次:4 can come only from
        // reading it again on return.
        d.突破等级 = 4;
        _夹具.点(屏, "BTN_打开突破页面");
        Assert.Equal(0, 屏.当前页);
        T(屏, "TEXT_武学层次", "层次:4");
    }

    [Fact]
    public void The_root_bone_screen_opened_from_the_disciple_screen_shows_level_one_and_refuses_practice()
    {
        var d = 拥有(1001);
        (d.根骨等级, d.each_根骨攻, d.each_根骨防, d.each_根骨血, d.each_根骨内, d.each_根骨经验, d.now_根骨经验) = (1, 31, 31, 39, 22, 120, 0);
        _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        // Goes through the disciple screen's notification and then runs one frame before looking
        // up the root-bone screen.
        NotificationCenter.DefaultCenter.PostNotification(null, "弟子根骨", 1001);
        _夹具.画面.主机.Step();
        var 屏 = _夹具.画面.界面(根骨UIBase.界面名).GetComponent<根骨UIBase>()!;

        Assert.Equal(1001, 屏.当前弟子id);
        T(屏, "TEXT_弟子根骨当前消耗", "2");
        T(屏, "TEXT_弟子根骨经验", "0/120");
        Assert.Equal(0f, 屏.Dic可操控图片["IMG_弟子经验条"].FillAmount);
        // Level 1 gives no bonus yet. The next level adds the per-level values, and the third grid
        // shows ten times those, such as 31 to 310.
        Assert.Equal("+0,+0,+0,+0", 格(屏.根骨当前属性Grid));
        Assert.Equal("+31,+31,+39,+22", 格(屏.根骨下级属性Grid));
        Assert.Equal("0 → 310,0 → 310,0 → 390,0 → 220", 格(屏.弟子根骨属性Grid));

        // The one-key practice says why it does nothing, as the single practice does.
        _夹具.点(屏, "BTN_一键修炼根骨");
        Assert.Equal(根骨UIBase.石头不足, 提示(屏));
        _夹具.点(屏, "BTN_修炼根骨");

        Assert.Equal(根骨UIBase.石头不足, 提示(屏));
        // Level, experience and bonus are read from the record to show that neither refused press
        // spent or granted anything.
        Assert.Equal((1, 0, 0), (d.根骨等级, d.now_根骨经验, d.根骨atk));
        T(屏, "TEXT_弟子根骨经验", "0/120");
    }

    private static void T(UIBase 屏, string 名, string 值) => Assert.Equal(值, 屏.Dic可操控文字[名].Value);
}
