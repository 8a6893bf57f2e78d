/*
 * Drives the settlement screen on a headless host and checks both what it draws and what it writes
 * to the static ledger, lineup and roster. A test stores a settlement, opens the screen through
 * the manager or by letting a replay run out, then reads widgets and state back. The fixture is
 * built by the field initializer, so its resets come before the constructor sets level, money,
 * lineup and disciples.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.battle.战斗画面夹具;

namespace Vestrel.Game.Tests.battle;

/// <summary>The settlement screen: what it shows, what it applies to the ledger and the roster, rewards, replay and close.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗结算画面Tests : IDisposable
{
    private readonly 战斗画面夹具 _夹具 = new();

    public 战斗结算画面Tests()
    {
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.论剑;
        资源管理器.等级 = 5;
        资源管理器.银两 = 1000;
        资源管理器.元宝 = 300;
        阵容数据.阵容ID数组 = [1001, 1002, 0, 0, 0, 0, 0];
        // Puts 1001 in the seven-star array as well as the lineup, and its level-up is later
        // expected to mark both for re-reading.
        阵容数据.阳七星ID数组[3] = 1001;
        _夹具.拥有弟子(1001, 10, 5);
        _夹具.拥有弟子(1002, 12, 7);
        _夹具.核心.服务器.On(255, 63, null, [1, 0]);
    }

    public void Dispose() => _夹具.Dispose();

    private 战斗结算C 屏 => _夹具.结算屏;

    private GameObject 行(int i) => 屏.面板容器[战斗结算C.经验行父物体].GetChild(i)!;

    private string 子字(GameObject 物体, string 名) => 物体.FindDeep(名)!.GetComponent<Text>()!.Value;

    private bool 按钮显示(string 名) => 屏.按钮容器[名]!.GameObject.ActiveSelf;

    private int 基础属性请求数 => _夹具.核心.请求.Count(r => r.Code == 255 && r.SubCode == 63);

    /// <summary>
    /// The settlement has to be stored first, because the manager opens nothing while its holder is
    /// empty; one frame then runs before the checks.
    /// </summary>
    private void 结算(战斗结算 结算, bool 重播 = true)
    {
        战斗结算管理器C.接收战斗结算(结算);
        战斗结算管理器C.战斗结束打开战斗结算(重播);
        _夹具.主机.Step();
    }

    /// <summary>
    /// Silver is added (1000 + 500), while sect experience, sect level and the disciples' levels
    /// and experience are replaced by the settlement's latest values. 1001 goes from 10 to 11 and
    /// is marked as levelled up; 1002 stays at 12, so its level texts are blank.
    /// </summary>
    [Fact]
    public void 一场胜仗_入账一次_重播后再显示也不重复入账()
    {
        var 结果 = 战果([1001], [1000], [1003], [900], [回合(1)]);
        战斗结算管理器C.接收战斗结算(new 战斗结算(1, 0, 1234, 7, 20, 500, 30, [11, 12], [50, 60], []));
        _夹具.播放(结果);
        Assert.True(_夹具.主机.RunUntil(() => _夹具.显示(战斗结算C.模块名), 5f));

        Assert.Equal(("500", "20"), (屏.文本容器["T银两获得"].Value, 屏.文本容器["T威望获得"].Value));
        Assert.Equal((1500L, 1234f, 400), (资源管理器.银两, 资源管理器.当前门派经验, 资源管理器.元宝));
        Assert.True(_夹具.显示("门派升级"));
        Assert.Equal(7, 资源管理器.等级);
        var (甲, 乙) = (_夹具.弟子.根据唯一ID获取弟子(1001)!, _夹具.弟子.根据唯一ID获取弟子(1002)!);
        Assert.Equal((11, 50, 12, 60), (甲.弟子等级, 甲.弟子经验值, 乙.弟子等级, 乙.弟子经验值));
        Assert.Equal(new short[] { 1001 }, 屏.升级的弟子ID组);
        Assert.True(阵容数据.需要重新读取面板数据 && 阵容数据.需要重新读取阳七星数据);
        Assert.Equal(1, 基础属性请求数);
        Assert.Equal((名字(1001), "30", "10", "11"), (子字(行(0), "name"), 子字(行(0), "exp"), 子字(行(0), "level"), 子字(行(0), "level_new")));
        Assert.True(行(0).Find("levelup")!.ActiveSelf);
        Assert.Equal((名字(1002), "", ""), (子字(行(1), "name"), 子字(行(1), "level"), 子字(行(1), "level_new")));
        Assert.False(行(1).Find("levelup")!.ActiveSelf);
        Assert.False(行(2).ActiveSelf);
        Assert.True(按钮显示("重播按钮") && 按钮显示("关闭按钮"));
        Assert.False(按钮显示("查看奖励"));

        // 元宝 already stood at 400 before this click and is still 400 at the end, so claiming here
        // pays nothing further.
        _夹具.核心.点击(_夹具.界面("门派升级")!.GetComponent<门派升级C>()!, "领取按钮");
        _夹具.核心.点击(屏, "重播按钮");
        Assert.True(_夹具.显示(战斗UIC.模块名));
        // The replay keeps the momentum of the first showing but leaves the left name blank.
        Assert.Equal(("", "气势300"), (_夹具.屏.T左侧名字.Value, _夹具.屏.T左侧气势.Value));
        Assert.True(_夹具.主机.RunUntil(() => !_夹具.显示(战斗UIC.模块名), 5f));

        Assert.True(_夹具.显示(战斗结算C.模块名));
        Assert.Equal((1500L, 400, 1), (资源管理器.银两, 资源管理器.元宝, 基础属性请求数));
        // The roster already holds level 11 by now, so comparing it with the settlement again
        // would find no rise; the mark has to come from what the first showing kept.
        Assert.True(行(0).Find("levelup")!.ActiveSelf);
        Assert.Equal("11", 子字(行(0), "level_new"));
    }

    /// <summary>
    /// A win shows 3 stars less its deciding type: 0 gives three, 2 gives one. Result 3 uses the
    /// winning pictures but lights no star.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "111", "胜利文字图[0]", "胜利失败图[0]")]
    [InlineData(1, 1, "110", "胜利文字图[1]", "胜利失败图[0]")]
    [InlineData(1, 2, "100", "胜利文字图[2]", "胜利失败图[0]")]
    [InlineData(2, 0, "000", "失败文字图[0]", "胜利失败图[1]")]
    [InlineData(3, 9, "000", "胜利文字图[0]", "胜利失败图[0]")]
    public void 星星与结果图按胜负和决出方式(int 战斗结果, int 类型, string 星, string 文字图, string 底图)
    {
        结算(new 战斗结算(战斗结果, 类型, 0, 0, 0, 0, 0, null, null, null));

        var 亮 = string.Concat(Enumerable.Range(0, 3).Select(i => 屏.面板容器["星星" + i].ActiveSelf ? '1' : '0'));
        Assert.Equal(星, 亮);
        Assert.Equal((文字图, 底图), (屏.图容器["战斗结果文字"].Sprite, 屏.图容器["战斗结果底"].Sprite));
        // The settlement carries 0 as its latest sect level, which must leave the current level 5
        // alone.
        Assert.Equal(5, 资源管理器.等级);
    }

    /// <summary>
    /// 1005 is in the lineup but not owned, and the third entry has no lineup slot, so both rows
    /// stay hidden and only 1001 is updated.
    /// </summary>
    [Fact]
    public void 花名册没有的弟子和多出的条目被跳过_有奖励时只能从奖励页离开()
    {
        阵容数据.阵容ID数组 = [1001, 1005];
        结算(new 战斗结算(1, 0, 0, 5, 0, 0, 30, [11, 3, 4], [50, 1, 2], [new 奖励展示Data(0, 0, 10)]), 重播: false);

        Assert.Equal(new[] { true, false, false }, new[] { 行(0).ActiveSelf, 行(1).ActiveSelf, 行(2).ActiveSelf });
        Assert.Equal(11, _夹具.弟子.根据唯一ID获取弟子(1001)!.弟子等级);
        Assert.False(按钮显示("重播按钮") || 按钮显示("关闭按钮"));
        _夹具.核心.点击(屏, "查看奖励");
        Assert.True(_夹具.显示("通用奖励页面"));
    }

    [Theory]
    [InlineData(28, true)]
    [InlineData(27, false)]
    public void 关闭结算_引导在第28步时打开下一步(int 进度, bool 打开)
    {
        结算(new 战斗结算(2, 0, 0, 0, 0, 0, 0, null, null, null));
        // Progress is written after the screen is open, so the value that counts is the one at
        // closing; 27 opens no guide.
        新手引导钩子.写入引导进度(进度);

        _夹具.核心.点击(屏, "关闭按钮");

        Assert.False(_夹具.显示(战斗结算C.模块名));
        Assert.Equal(打开, _夹具.核心.记录.Contains("打开引导"));
    }
}
