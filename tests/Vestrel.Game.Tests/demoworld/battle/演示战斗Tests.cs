/*
 * Checks the demo world's fight code against the client code that reads its replies. Random fights
 * are written as whole replies, parsed and replayed by the client, and compared in result, rounds
 * and report count; two fixed cases pin down how a lineup is built and how a settlement changes
 * the player's state. The client keeps its tables, hooks and last settlement in statics, so they
 * are reset before and after each test.
 */
using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.rivals;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.battle;

/// <summary>The world's fight builder: its verdict against the client's replay of the same reply, the lineups it builds, the settlement it applies.</summary>
[Collection(静态状态集合.名称)]
public sealed class 演示战斗Tests : IDisposable
{
    private readonly List<战斗结果> _播放 = [];

    public 演示战斗Tests()
    {
        静态重置.全部();
        配置管理器.初始化全部配置();
        // Records each replayed fight instead of showing it; the hook is static, so Dispose's
        // reset must follow.
        战斗画面钩子.播放战斗过程 = (结果, _, _, _, _, _) => _播放.Add(结果);
    }

    public void Dispose() => 静态重置.全部();

    [Fact]
    public void 百场战斗_世界的结算与客户端的重演胜负与回合一致()
    {
        int 胜 = 0, 负 = 0, 第二轮 = 0;
        for (int 种子 = 1; 种子 <= 100; 种子++)
        {
            // One seed drives both sects, the opponent's kind and the fight itself, so a failing
            // fight can be repeated; an added draw changes everything drawn after it.
            var rng = new Random(种子);
            var 玩家 = 随机玩家(rng);
            var 对手 = rng.Next(3) switch
            {
                0 => Lineups.Of(Rivals.All[rng.Next(Rivals.Count)]),
                1 => Lineups.Enemies(随机弟子(rng, rng.Next(1, 8)), rng.Next(1, 60), 0.5 + rng.NextDouble()),
                _ => Lineups.Of(随机玩家(rng)),
            };
            var 战果 = Fights.Fight(rng.Next(), Lineups.Of(玩家), 对手, rng.Next(0, 500), rng.Next(0, 500));
            var w = DemoContext.Ok().Bytes(战果.Block);
            Settlement.Write(w, 玩家, 战果.Result, 战果.ResultType, new FightGains(30, 100, 20, [new RewardRow(3, 0, 50)]));
            var 回复 = w.ToArray();

            _播放.Clear();
            int 游标 = 解析返回字节工具.通用战斗数据返回处理(回复, "", "");
            // The cursor must stop after the status byte and the block, where the settlement
            // starts, and then at the reply's end, so neither reader leaves or overruns a byte.
            Assert.Equal(1 + 战果.Block.Length, 游标);
            Assert.True(解析返回字节工具.通用战斗结果返回处理(回复, ref 游标));
            Assert.Equal(回复.Length, 游标);
            var 结算 = 战斗结算管理器C.本场战斗结算!;
            Assert.Equal(战斗结算管理器C.客户端战斗结果, 结算.战斗结果);
            Assert.Equal(_播放.Single().战斗结果类型, 结算.战斗结果类型);
            Assert.Equal(_播放.Single().第一轮战报组.Count + (_播放.Single().第二轮战报组?.Count ?? 0), 战果.ReportEntries);
            if (战果.Won) 胜++; else 负++;
            if (战果.ResultType > 0) 第二轮++;
        }
        // Guards against a hollow pass: agreement means little if one side nearly always wins or
        // no fight reaches a second round.
        Assert.True(胜 > 10 && 负 > 10, $"胜 {胜} 负 {负}: 对手的强弱没有分布开");
        Assert.True(第二轮 > 0, "没有一场打到第二轮");
    }

    [Fact]
    public void 阵容_零号武功槽的主动武功是大招_其余穿戴的主动武功是附武_装备加属性()
    {
        int[] 主动 = ArtPower.ActiveArts();
        int 武器 = 装备(装备类型.武器), 衣服 = 装备(装备类型.衣服);
        var p = new PlayerState();
        p.Disciples.Add(new DiscipleRecord { Id = 1000, Level = 20, 攻 = 300, 防 = 100, 血 = 3000, 内 = 200 });
        p.Disciples.Add(new DiscipleRecord { Id = 1001, Level = 5, 攻 = 100, 防 = 50, 血 = 900, 内 = 80 });
        // Wearer is a place in this array, not a disciple's id: 1 is disciple 1000 and 2 is 1001.
        // The empty place 0 is skipped, so 1000 becomes unit 0.
        p.Lineup.Main = [0, 1000, 1001, 0, 0, 0, 0];
        p.Arts.Add(new ArtRecord { Id = 主动[0], Wearer = 1, Slot = 0, Level = 3 });
        p.Arts.Add(new ArtRecord { Id = 主动[1], Wearer = 1, Slot = 2, Level = 1 });
        // Place 44 is outside the seven, so this art must not turn up among the extras of disciple
        // 1000.
        p.Arts.Add(new ArtRecord { Id = 主动[2], Wearer = 44, Slot = 1 });
        p.Equipment.Add(new EquipmentRecord { Id = 武器, Wearer = 1, Level = 1 });
        p.Equipment.Add(new EquipmentRecord { Id = 衣服, Wearer = 2, Level = 1 });

        var 单位 = Lineups.Of(p);

        Assert.Equal([1000, 1001], 单位.Select(u => u.DiscipleId));
        Assert.Equal(主动[0], 单位[0].Ultimate.ArtId);
        Assert.Equal(3, 单位[0].Ultimate.Level);
        // Extras are packed in order: the art in slot 2 comes first because slot 1 is empty.
        Assert.Equal(主动[1], 单位[0].Extras[0].ArtId);
        Assert.Equal(0, 单位[0].Extras[1].ArtId);
        Assert.True(单位[0].攻击 > 300 && 单位[0].防御 == 100 && 单位[0].WeaponId == 武器);
        Assert.True(单位[1].防御 > 50 && 单位[1].攻击 == 100);
        Assert.Equal(ArtPower.DefaultArt(1001), 单位[1].Ultimate.ArtId);
        Assert.True(单位[0].Ultimate.Rate > 单位[0].Extras[0].Rate);
    }

    [Fact]
    public void 结算_门派经验按客户端等级表升级_弟子得经验_奖励入库_不认识的奖励不写()
    {
        var p = new PlayerState();
        p.Ledger.Level = 3;
        // Five short of the next level, so the 10 gained below reach level 4 with 5 left over.
        p.Ledger.Experience = Config玩家经验.Get下一级门派经验(3) - 5;
        p.Disciples.Add(new DiscipleRecord { Id = 1000, Level = 1 });
        p.Lineup.Main = [1000, 0, 0, 0, 0, 0, 0];
        var w = new ReplyWriter();

        // Type 0 puts 2 of item 3 in the bag and type 12 adds 40 arena points; type 99 is unknown
        // and must be missing from the reply.
        Settlement.Write(w, p, 1, 0, new FightGains(10, 500, 100_000, [new RewardRow(0, 3, 2), new RewardRow(99, 1, 1), new RewardRow(12, 0, 40)]));

        Assert.Equal(4, p.Ledger.Level);
        Assert.Equal(5, p.Ledger.Experience);
        Assert.Equal(500, p.Ledger.银两);
        Assert.True(p.Disciples[0].Level > 1);
        Assert.Equal(2, p.Bag[3]);
        Assert.Equal(40, p.Arena.Points);
        // The settlement alone has no status byte, so one is put in front and the cursor starts
        // behind it.
        var 回复 = new byte[] { 1 }.Concat(w.ToArray()).ToArray();
        int 游标 = 1;
        Assert.True(解析返回字节工具.通用战斗结果返回处理(回复, ref 游标));
        var 结算 = 战斗结算管理器C.本场战斗结算!;
        Assert.Equal((4, 5, 10, 500), (结算.最新门派等级, 结算.最新门派经验, 结算.add门派经验, 结算.add银两));
        // One level for each of the seven places, empty ones included.
        Assert.Equal(7, 结算.弟子最新等级List!.Count);
        Assert.Equal(p.Disciples[0].Level, 结算.弟子最新等级List[0]);
        Assert.Equal([0, 12], 结算.奖励list!.Select(r => r.奖励类型));
    }

    private static int 装备(装备类型 类型) =>
        int.Parse(GameConfig.装备config.Values.First(e => e.类型 == (int)类型).id, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Shuffles the table's keys and takes the first n, so no disciple appears twice in a sect.
    /// </summary>
    private static int[] 随机弟子(Random rng, int n) => GameConfig.弟子config.Keys.OrderBy(_ => rng.Next()).Take(n).ToArray();

    /// <summary>A sect of one to seven disciples at a spread of levels, some wearing arts and equipment.</summary>
    private static PlayerState 随机玩家(Random rng)
    {
        var p = new PlayerState();
        var ids = 随机弟子(rng, rng.Next(1, 8));
        int[] 主动 = ArtPower.ActiveArts();
        for (int i = 0; i < ids.Length; i++)
        {
            int 级 = rng.Next(1, 60);
            // Level 10 gives a base of 160: 防 80, 血 1280 and 攻 from 96 up to 256.
            float 基 = 40 + 12 * 级;
            p.Disciples.Add(new DiscipleRecord { Id = ids[i], Level = 级, 攻 = 基 * (float)(0.6 + rng.NextDouble()), 防 = 基 / 2, 血 = 基 * 8, 内 = 基 / 2, MeridianStage = rng.Next(0, 9) });
            p.Lineup.Main[i] = ids[i];
            // Each of the slots 0 to 3 is filled one time in three, so some disciples have no art
            // in slot 0 and the default ultimate is tried too.
            for (int 槽 = 0; 槽 < 4; 槽++)
                if (rng.Next(3) == 0) p.Arts.Add(new ArtRecord { Id = 主动[rng.Next(主动.Length)], Wearer = i, Slot = 槽, Level = rng.Next(1, 10) });
        }
        return p;
    }
}
