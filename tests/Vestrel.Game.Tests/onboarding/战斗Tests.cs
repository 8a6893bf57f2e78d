/*
 * Checks the story's staged fights: how records become fighters, how the scripted steps change
 * their HP, and how the stage is cleared and handed back to the subtitles. Records (MyData_List,
 * EnemyData_List) and figures (MyTeam_Go, EnemyTeam_Go) are separate, and clearing the figures
 * leaves the records in place. fight_Index is the script position, and the long test waits on it
 * before it reads HP, because damage lands some time after its step begins.
 */
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.onboarding;

[Collection(静态状态集合.名称)]
public sealed class 战斗Tests
{
    private static FightEachUnit 单位(GameObject 战士) => 战士.GetComponent<FightEachUnit>()!;

    private static string 字(GameObject 战士, string 子) => 战士.Find(子)!.GetComponent<Text>()!.Value;

    [Fact]
    public void 造数据只追加_敌营最多三人第三人站助阵位_清场保留记录而结束清空记录()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        剧情.MakeFightData();
        Assert.Equal(["金轮王", "金钱帮主", "任长老", "东方教主"], 剧情.EnemyData_List.Select(e => e.enemyplayer_name));
        Assert.All(剧情.EnemyData_List, e => Assert.Equal("", e.enemyplayer_id));
        Assert.Equal(["S1002", "S1001", "S1003"], 剧情.MyData_List.Select(m => m.myplayer_id));

        // Four records give only three figures; the third stands at Y -550 and brings up 助阵.
        剧情.GenerateEnemyCamp();
        Assert.Equal(3, 剧情.EnemyTeam_Go.Count);
        Assert.Equal(new Vector3(180f, 450f, 0f), 剧情.EnemyTeam_Go[1].Rect.AnchoredPosition3D);
        Assert.Equal(new Vector3(180f, -550f, 0f), 剧情.EnemyTeam_Go[2].Rect.AnchoredPosition3D);
        Assert.True(剧情.助阵.ActiveSelf);

        剧情.ReadyToClearAllData();
        Assert.Empty(剧情.EnemyTeam_Go);
        Assert.Equal(4, 剧情.EnemyData_List.Count);
        // With the first three records gone, 东方教主 becomes first in the list and takes the first
        // place at Y 700: positions follow the list order, not the person.
        剧情.EnemyData_List.RemoveRange(0, 3);
        剧情.GenerateEnemyCamp();
        var 教主 = Assert.Single(剧情.EnemyTeam_Go);
        Assert.Equal(new Vector3(180f, 700f, 0f), 教主.Rect.AnchoredPosition3D);
        Assert.Equal("血523", 字(教主, "hp"));
        Assert.Equal((523, 523, 230), (单位(教主).HP, 单位(教主).HP_Original, 单位(教主).internalForce));

        剧情.MakeFightData();
        // MakeFightData appends: one remaining enemy plus four is 5, and three of our own plus
        // three is 6.
        Assert.Equal((5, 6), (剧情.EnemyData_List.Count, 剧情.MyData_List.Count));
        剧情.FightEnd();
        // A frame must pass before the figure counts as destroyed.
        夹具.主机.Step();
        Assert.True(教主.IsDestroyed);
        Assert.Empty(剧情.EnemyData_List);
        Assert.Empty(剧情.MyData_List);
    }

    [Fact]
    public void 出手相救后两段战斗按脚本打完_交还字幕_剧终打开捏脸()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        夹具.走到出手选择();
        夹具.点击(剧情.加速按钮);
        夹具.点击(剧情.加速按钮);
        夹具.点击(剧情.出手选择[0]);
        // The second press must not start the fight twice; the wait below is for exactly three
        // records, not six.
        夹具.点击(剧情.出手选择[0]);

        夹具.等到(() => 剧情.MyData_List.Count == 3, 说明: "开战");
        Assert.Equal(0, 剧情.fight_Index);
        Assert.False(剧情.金轮王对话气泡!.ActiveSelf);
        Assert.False(剧情.无名老人对话起泡!.ActiveSelf);
        // Our two fighters come first, then the three enemies, so index 0 is the old man and index
        // 3 the second enemy. The HP lists here and at step 16 use this order.
        var 首阵 = 剧情.MyTeam_Go.Concat(剧情.EnemyTeam_Go).ToArray();
        Assert.Equal(["血5000", "血560", "血534", "血852", "血265"], 首阵.Select(f => 字(f, "hp")));
        Assert.Equal(["系统", "我"], 剧情.MyTeam_Go.Select(f => 字(f, "name")));
        var (老者, 乙) = (首阵[0], 首阵[3]);
        var 单位们 = 首阵.Select(单位).ToArray();

        夹具.等到(() => 单位(老者).HP != 5000, 说明: "第一击");
        Assert.Equal((4955, "血4955"), (单位(老者).HP, 字(老者, "hp")));

        夹具.等到(() => 剧情.fight_Index == 6, 说明: "第6步");
        var 闪 = 老者.Find("dodge")!;
        夹具.等到(() => 闪.ActiveSelf, 说明: "闪避标记");
        夹具.等到(() => 剧情.fight_Index == 7, 说明: "第7步");
        Assert.Equal(4899, 单位(老者).HP);
        var 暴 = 乙.Find("CritText")!;
        夹具.等到(() => 暴.ActiveSelf && 暴.GetComponent<Text>()!.Value == "-532", 说明: "暴击数字");
        夹具.等到(() => 剧情.fight_Index == 8, 说明: "第8步");
        // 852 less an earlier 55 and the critical 532 leaves 265.
        Assert.Equal(265, 单位(乙).HP);

        夹具.等到(() => 剧情.fight_Index == 16, 说明: "第16步");
        Assert.Equal([1, 0, 0, 0, 265], 单位们.Select(u => u.HP));
        Assert.Equal(13, 剧情.弹幕播放序号);

        夹具.等到(() => 剧情.fight_Index == 17, 说明: "第二阶段");
        // The second phase replaces the whole stage, so the references taken earlier point to
        // destroyed figures and new ones must be fetched.
        Assert.All(首阵, f => Assert.True(f.IsDestroyed));
        var 剑魔 = Assert.Single(剧情.MyTeam_Go);
        var 教主 = Assert.Single(剧情.EnemyTeam_Go);
        var (剑, 敌) = (单位(剑魔), 单位(教主));
        Assert.Equal(("剑魔", 10000, "东方教主", 523), (字(剑魔, "name"), 剑.HP, 字(教主, "name"), 敌.HP));
        Assert.Equal("S1003", Assert.Single(剧情.MyData_List).myplayer_id);

        夹具.等到(() => 剧情.弹幕播放序号 > 14, 说明: "字幕接着走");
        Assert.Equal(21, 剧情.fight_Index);
        // 剑魔 lost 212 of 10000 and the enemy all 523.
        Assert.Equal((9788, 0), (剑.HP, 敌.HP));
        Assert.True(剑魔.IsDestroyed);
        Assert.Empty(剧情.MyTeam_Go);

        夹具.等到(() => 夹具.捏脸打开次数 == 1, 说明: "捏脸");
        Assert.Equal(1f, 夹具.World.Time.TimeScale);
        Assert.Empty(夹具.主机.Log.At(Vestrel.Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void 两步同时开始_各自的回调只用各自的数值()
    {
        using var 夹具 = new 剧情夹具();
        var 剧情 = 夹具.剧情;
        夹具.走到出手选择();
        夹具.点击(剧情.出手选择[0]);
        夹具.等到(() => 剧情.fight_Index == 1, 说明: "第1步");
        var (甲, 乙) = (单位(剧情.EnemyTeam_Go[0]), 单位(剧情.EnemyTeam_Go[1]));

        // Starts the next step while step 1 is still playing, so both have callbacks pending in
        // the same half second.
        剧情.ShowNextStep();
        夹具.主机.Advance(0.5f);

        // 534 less 30 is 504 and 852 less 55 is 797. If one callback read the other step's values,
        // these totals would not come out.
        Assert.Equal((504, 797), (甲.HP, 乙.HP));
    }
}
