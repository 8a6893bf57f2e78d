using System.Text.Json;
using Vestrel.DemoWorld.alliance;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The alliance against the demo world: the page's own requests and readers, the stored state
/// after each action, the tournament walked through on the world's clock, and refused actions that
/// change nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 联盟演示世界Tests
{
    private static int 信息读数(演示游戏 游戏) => 游戏.服务器.Requests.Count(r => r.Code == 255 && r.SubCode == 联盟请求.紫禁之巅信息子码);

    /// <summary>The alliance page at level 2, then the sect page through its button.</summary>
    private static 紫禁之巅C 打开宗门页(演示游戏 游戏)
    {
        var 页 = 建盟(游戏);
        游戏.服务器.PlayerOrNull(玩家key(游戏))!.Alliance.Current!.Level = 2;
        页.GameObject.SetActive(false);
        页 = 打开联盟(游戏);
        游戏.点(页.GameObject, "紫禁之巅按钮");
        Assert.True(游戏.显示着(紫禁之巅C.模块名));
        return 紫禁之巅C.instance!;
    }

    [Fact]
    public void 申请盟主当即拒绝的宗盟_页面告知并标记_再申请说明原因不发送_世界也说明()
    {
        using var 游戏 = 进入(周一上午());
        var key = 玩家key(游戏);
        var 拒 = RivalAlliances.All.First(a => !RivalAlliances.Approves(key, a.Id)).Id;
        var 页 = 打开联盟(游戏);
        游戏.点(页.GameObject, "加入联盟按钮");
        var 序 = 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == 拒);
        var 先前 = 游戏.提示().Count;
        List<string> 提示() => [.. 游戏.提示().Skip(先前)];

        页.申请联盟(行("申请联盟", 序));
        游戏.主机.Step();

        Assert.Equal([联盟C.盟主拒绝提示], 提示());
        Assert.Contains(拒, 存档(游戏).Alliance.Refused);
        Assert.Null(存档(游戏).Alliance.Current);
        Assert.DoesNotContain(拒, 联盟Data.当前申请的联盟list);
        Assert.True(联盟Data.根据序号获取联盟(序)!.已拒绝);

        var 前 = 游戏.服务器.Requests.Count;
        页.申请联盟(行("申请联盟", 序));
        Assert.Equal(前, 游戏.服务器.Requests.Count);
        Assert.Equal(联盟C.盟主已拒绝提示, 提示()[^1]);

        // A game that no longer holds the refusal (another run) is told by the world.
        联盟Data.拒绝了申请的联盟list.Clear();
        页.申请联盟(行("申请联盟", 序));
        Assert.Equal([联盟C.申请已被拒绝], 发送(联盟请求.申请(拒)));
        Assert.Equal(联盟C.盟主已拒绝提示, 提示()[^1]);
    }

    [Fact]
    public void 成员弹劾盟主_按确定_世界换了盟主_页面说明并以盟主身份显示()
    {
        using var 游戏 = 进入(周一上午());
        var key = 玩家key(游戏);
        var 页 = 入盟(游戏);
        游戏.点(页.GameObject, "成员按钮");
        游戏.主机.Step();
        var 弹劾 = 页.GameObject.GetComponentsInChildren<Vestrel.Engine.UI.Button>().Single(b => b.GameObject.Name == "弹劾按钮" && b.GameObject.ActiveInHierarchy);
        Assert.True(游戏.主机.Input.Click(弹劾.GameObject));
        游戏.主机.Step();
        var 先前 = 游戏.提示().Count;

        游戏.点(页.GameObject, "确认弹劾按钮");

        Assert.Equal(key, 存档(游戏).Alliance.Current!.LeaderKey);
        Assert.Equal([联盟C.弹劾成为盟主提示], 游戏.提示().Skip(先前));
        Assert.Equal(0, 联盟Data.是否可弹劾);
        Assert.True(页.按钮容器["审批按钮"]!.GameObject.ActiveInHierarchy);
        // The rows, read again from the world: the player's own offers dissolving, every other expelling.
        var 成员 = 联盟Data.联盟成员List;
        Assert.Equal(存档(游戏).Alliance.Current!.Members.Count, 成员.Count);
        Assert.All(成员, m => Assert.Equal((m.成员id == key, m.成员id != key, false, false), (m.解散, m.除名, m.退出, m.弹劾)));
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 宗门页_周一上午见报名面板_报名后见第一天面板_联盟面板仍读到自己的格式()
    {
        using var 游戏 = 进入(周一上午());
        var 宗门 = 打开宗门页(游戏);
        bool 显示(string 面板) => 宗门.面板容器[面板].ActiveSelf;

        Assert.Equal((0, 0), (宗门.报名情况, 宗门.当前阶段));
        Assert.True(显示("报名页面"));
        Assert.False(显示("第一天比赛页面") || 显示("报名结束页面"));

        宗门.选择赛道(2);
        游戏.点(宗门.GameObject, "报名参加按钮");
        Assert.Equal((1, 2), (宗门.报名情况, 宗门.第一阶段选择的加成));
        Assert.True(显示("第一天比赛页面"));
        Assert.False(显示("报名页面"));
        Assert.Equal("12%", 宗门.文本容器["T攻击加成"].Value);
        Assert.True(宗门.开始倒计时);

        // Shown again, the page reads its own layout once more.
        宗门.GameObject.SetActive(false);
        游戏.点(联盟C.instance!.GameObject, "紫禁之巅按钮");
        Assert.Equal((1, 0), (宗门.报名情况, 宗门.当前阶段));

        // The alliance panel reads the same request in its own layout: the weekday, Monday.
        宗门.GameObject.SetActive(false);
        游戏.点(联盟C.instance!.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.主机.Step(3f);
        Assert.Equal((1, 1, 2), (联盟C.instance!.今天周几, 联盟C.instance.紫禁之巅报名情况, 联盟C.instance.紫禁之巅选择的赛道));
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 宗门页_倒计时的时刻已过而阶段未变_重读退避不每秒一读()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入(钟);
        var 宗门 = 打开宗门页(游戏);
        宗门.选择赛道(1);
        游戏.点(宗门.GameObject, "报名参加按钮");

        // The client's clock runs ahead of the world's: past 21:00 for the page, before it for the world.
        钟.Advance(new TimeSpan(12, 0, 30));
        Assert.True(资源管理器.向服务器读取资源信息());
        钟.Advance(TimeSpan.FromMinutes(-2));
        int 前 = 信息读数(游戏);
        for (int i = 0; i < 20; i++) 游戏.主机.Step(1f);

        // A reading asks twice when the world takes its unchanged stage for the panel asking again.
        int 读 = 信息读数(游戏) - 前;
        Assert.InRange(读, 1, 2 * (20 / (int)紫禁之巅C.重读间隔秒 + 1));
        Assert.Equal(1, 宗门.当前阶段);
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 建盟_种子门派申请获批_比赛日移动时钟走完_对阵与回放可看()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入(钟);
        var 起 = 存档(游戏).Ledger;
        var 页 = 建盟(游戏);

        Assert.True(页.联盟ID >= Alliances.FirstFoundedId);
        Assert.Equal((1, 1), (页.联盟等级, 页.联盟人数));
        Assert.Equal(玩家key(游戏), 联盟Data.联盟盟主ID);
        Assert.Equal(起.元宝 + 起.金叶子 + 1000 - Alliances.FoundingPrice, 资源管理器.元宝 + 资源管理器.金叶子);

        页.向服务器读取联盟申请列表();
        var 申请人 = 联盟Data.申请人List[0];
        Assert.True(Rivals.IsRival(申请人.申请人id));
        Assert.Equal(Rivals.Find(申请人.申请人id)!.Name, 申请人.申请人name);
        页.同意审批(行("同意审批", 0));
        Assert.Equal(2, 页.联盟人数);
        页.向服务器读取联盟成员列表();
        Assert.Contains(联盟Data.联盟成员List, m => m.成员id == 申请人.申请人id);

        页.选择赛道(2);
        页.报名紫禁之巅接口();
        Assert.Equal(1, 页.紫禁之巅报名情况);
        var 报名 = 存档(游戏).Alliance.Entry!;
        Assert.Equal((2, 页.联盟ID, 3), (报名.Road, 报名.AllianceId, 报名.Lineup.Count));

        钟.Advance(TimeSpan.FromHours(12.6)); // Monday 21:36: both screenings decided.
        页.向服务器读取首次筛选结果();
        页.向服务器读取紫禁之巅信息();
        Assert.Equal(1, 页.今天周几);

        钟.Advance(TimeSpan.FromHours(23.9)); // Tuesday 21:30: the final is decided.
        页.查看联盟对阵表接口();
        Assert.All(new[] { 页.东对阵表list, 页.西对阵表list, 页.南对阵表list, 页.北对阵表list }, l => Assert.Equal(16, l.Count));
        页.查看联盟晋级表接口();
        Assert.Equal(6, 页.第二天轮次);
        Assert.Equal(8, 页.晋级名单(0, 0).Count);
        页.查看四强对阵表接口();
        Assert.Equal(4, 页.四强对阵表list.Count);
        Assert.True(页.晋级决赛1 is 0 or 1 && 页.晋级决赛2 is 2 or 3);

        // A finalist's detail and record: its semi-final, replayed from a block that stays the same
        // and whose re-run reaches the verdict the record shows.
        页.查看4强联盟详情(页.晋级决赛1);
        var 决赛者 = 页.四强对阵表list[页.晋级决赛1];
        Assert.NotEmpty(决赛者.掌门名字list!);
        页.查看联盟战斗回放列表接口();
        var 战绩 = 页.本期战绩data!;
        Assert.True(战绩.第五轮战斗场数 >= 1);
        var 回放 = 发送(联盟请求.回放(决赛者.联盟ID, 5, 0));
        Assert.Equal(回放, 发送(联盟请求.回放(决赛者.联盟ID, 5, 0)));
        var 块 = 解析返回字节工具.读战斗块(new ByteReader(回放).At(1))!;
        Assert.Equal(战绩.战斗结果List(5)[0] == 1, 块.重新战斗().是否胜利);
        页.查看联盟战斗回放接口(5, 0);

        页.向服务器读取本阶段战斗数据();
        页.向服务器读取紫禁之巅最终结果();
        Assert.Equal(页.第一名联盟名字, 页.四强对阵表list[页.晋级决赛1].联盟名字 == 页.第一名联盟名字 ? 页.第一名联盟名字 : 页.四强对阵表list[页.晋级决赛2].联盟名字);
        页.查询紫禁之巅排行榜接口();
        Assert.Empty(问题(游戏));
    }
}
