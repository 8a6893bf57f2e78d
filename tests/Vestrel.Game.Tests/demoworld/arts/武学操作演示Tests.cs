/*
 * Runs one named operation per case in a fresh demo game. The theory takes a snapshot, 执行 picks
 * the branch by name, and a shared check at the end requires that the server noted no problems. A
 * branch typically opens a screen, drives it by its buttons or rows, then compares the client's
 * static stores with a new snapshot and with amounts worked out from the first one. Where time or
 * missing records matter, the branch edits the live state directly.
 */
using Vestrel.DemoWorld.arts;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.arts.武学演示;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>
/// Each art, manual and true-qi operation of the arts screens, from the client's own screen through
/// the demo world and back into the client's stores; the stored state changes with it.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 武学操作演示Tests
{
    /// <summary>
    /// Each name must equal a case label in 执行. The switch has no default, so an unmatched name
    /// would run no operation at all.
    /// </summary>
    public static TheoryData<string> 操作 => new(
        "精研", "分解", "参悟", "乙转化", "甲转化", "装备秘诀", "卸下秘诀", "兑换秘诀", "批量兑换秘诀", "合成秘诀残页",
        "练气收气", "升级真气", "锁定真气", "熔炼真气", "批量熔炼真气", "武林意志", "残章合成", "残章对手", "武林谱", "天赋参悟", "秘诀背包");

    [Theory]
    [MemberData(nameof(操作))]
    public void 操作经演示世界往返_客户端与存档同步(string 名)
    {
        using var 演示 = new 武学演示();
        // Read before the operation, because each later read of 状态 gives the state as changed by
        // then.
        var 前 = 演示.状态;

        执行(名, 演示, 前);

        Assert.Empty(演示.游戏.服务器.Problems);
    }

    private static void 执行(string 名, 武学演示 演示, Vestrel.DemoWorld.core.PlayerState 前)
    {
        switch (名)
        {
            case "精研":
            {
                // The bag's counts come with the bag's own reply; here the client holds what the world holds.
                背包道具数量.修改(9, 前.Bag[9]);
                // 打开武功操作 first selects the owned art of kind 7 in the art list, and that selection
                // is what the opened screen works on.
                演示.打开武功操作<精研C>(7, 精研C.模块名).精研();
                var a = 武功数据C.拥有武功List.Single(x => x.Id == 7);
                Assert.Equal(2, a.now精研等级);
                Assert.Equal(2, 演示.状态.Arts.Single(x => x.Id == 7).精研等级);
                // No exact cost is fixed here: the stored count of item 9 has to fall, and the
                // client's count has to land on the same number.
                Assert.True(演示.状态.Bag[9] < 前.Bag[9]);
                Assert.Equal(演示.状态.Bag[9], 背包道具数量.读取(9));
                break;
            }
            case "分解":
            {
                演示.打开武功操作<武功分解C>(5, 武功分解C.模块名).执行分解();
                Assert.DoesNotContain(武功数据C.拥有武功List, x => x.Id == 5);
                // Dismantling art 5 returns 15 points, checked in the client here and in the
                // stored ledger below.
                Assert.Equal(前.Ledger.参悟经验 + 15, 资源管理器.参悟经验);
                Assert.DoesNotContain(演示.状态.Arts, x => x.Id == 5);
                Assert.Equal(前.Ledger.参悟经验 + 15, 演示.状态.Ledger.参悟经验);
                break;
            }
            case "参悟":
            {
                演示.打开武功操作<参悟C>(7, 参悟C.模块名).执行参悟();
                var a = 武功数据C.拥有武功List.Single(x => x.Id == 7);
                var 存 = 演示.状态.Arts.Single(x => x.Id == 7);
                Assert.Equal((4, 存.UniqueId), (a.武功等级, a.唯一ID));
                Assert.Equal(前.Ledger.参悟经验 - 160, 资源管理器.参悟经验);
                // The manual in slot 0 must still name this art as its wearer after the level-up.
                Assert.Equal(存.UniqueId, 演示.状态.Manuals.Single(m => m.UniqueId == 存.Manuals[0]).EquippedOn);
                break;
            }
            case "乙转化":
            case "甲转化":
            {
                var 屏 = 演示.打开<参悟C>(参悟C.模块名);
                if (名 == "乙转化") 屏.自动转化();
                else 屏.一键转化甲级();
                屏.确认转化();
                // The seeded arts each conversion is expected to consume: three at 5 points give
                // 15, two at 15 points give 30.
                int[] 去 = 名 == "乙转化" ? [22, 30, 35] : [48, 42];
                Assert.Equal(前.Ledger.参悟经验 + 去.Length * (名 == "乙转化" ? 5 : 15), 资源管理器.参悟经验);
                Assert.DoesNotContain(武功数据C.拥有武功List, x => 去.Contains(x.Id));
                Assert.Equal(前.Arts.Count - 去.Length, 演示.状态.Arts.Count);
                break;
            }
            case "装备秘诀":
            case "卸下秘诀":
            {
                var 屏 = 演示.打开武功操作<武功装备秘诀C>(7, 武功装备秘诀C.模块名);
                var 武功 = 武功数据C.拥有武功List.Single(x => x.Id == 7);
                if (名 == "卸下秘诀")
                {
                    // Kept before the press, because the slot reads -1 afterwards and the id is
                    // still needed to find the manual in the world.
                    var 原 = 武功.秘诀唯一ID[0];
                    按(屏, "卸下秘诀0");
                    Assert.Equal(-1, 武功.秘诀唯一ID[0]);
                    Assert.Equal(0, 演示.状态.Manuals.Single(m => m.UniqueId == 原).EquippedOn);
                    break;
                }
                // The slot is chosen first, so that the row picked next goes into slot 1.
                屏.点击槽位(1);
                var 秘诀 = 前.Manuals.First(m => m.ArtId == 7 && m.BonusKind == 5);
                // The row number is a position in the list filtered for this art, not in the list
                // of all owned manuals.
                屏.操作数据源单行(秘诀数据C.指定武功秘诀list_.ToList().FindIndex(m => m.唯一ID == 秘诀.UniqueId), 0);
                Assert.Equal(秘诀.UniqueId, 武功.秘诀唯一ID[1]);
                Assert.Equal(秘诀.UniqueId, 演示.状态.Arts.Single(x => x.Id == 7).Manuals[1]);
                // The link is held on both sides: the art's slot holds the manual's id, and the
                // manual holds the art's id.
                Assert.Equal(武功.唯一ID, 演示.状态.Manuals.Single(m => m.UniqueId == 秘诀.UniqueId).EquippedOn);
                break;
            }
            case "兑换秘诀":
            case "批量兑换秘诀":
            {
                var 屏 = 演示.打开<秘诀兑换C>(秘诀兑换C.模块名);
                // The index is attached before the filter, so i stays the row's position in the
                // full list. ToList fixes the choice now; a lazy query would run again after the
                // exchange, when those manuals are gone.
                var 可换 = 秘诀数据C.拥有秘诀List.Select((m, i) => (m, i)).Where(x => x.m.秘诀装备的武功ID <= 0 && x.m.秘诀进阶数 < 2).Take(名 == "兑换秘诀" ? 1 : 3).ToList();
                if (名 == "兑换秘诀")
                {
                    屏.点击兑换按钮(行("点击兑换按钮", 可换[0].i));
                }
                else
                {
                    // Batch mode turns a row action into a selection; 确认兑换 below then serves both
                    // modes.
                    屏.切换兑换模式();
                    foreach (var (_, i) in 可换) 屏.操作数据源单行(i, 0);
                }
                屏.确认兑换();
                var 换 = 可换.Select(x => x.m.唯一ID).ToList();
                // One 甲 and two 乙 would give 1200. The sum is compared with the whole balance, so
                // it relies on the seed starting with no tokens.
                Assert.Equal(可换.Sum(x => x.m.品质 switch { Vestrel.Game.tables.品质.甲 => 600, Vestrel.Game.tables.品质.乙 => 300, _ => 50 }), 演示.状态.ManualTokens);
                Assert.Equal(前.Manuals.Count - 换.Count, 秘诀数据C.获得拥有秘诀数量());
                Assert.DoesNotContain(秘诀数据C.拥有秘诀List, m => 换.Contains(m.唯一ID));
                break;
            }
            case "合成秘诀残页":
                Assert.True(秘诀管理器.合成武功秘诀(1070000));
                // Two pages are left over after the combination, and client and world must agree
                // on that.
                Assert.Equal(2, 秘诀管理器.Get残本数量(1070000));
                Assert.Equal(1070000, Assert.Single(秘诀管理器.武功秘诀List).id);
                Assert.Equal(2, 演示.状态.OldManualPages[1070000]);
                Assert.Equal([1070000], 演示.状态.OldManuals);
                break;
            case "练气收气":
            {
                var 屏 = 演示.打开<真气C>(真气C.模块名);
                屏.练气方法();
                Assert.True(屏.练气状态);
                Assert.Equal(1, 演示.状态.QiTraining.Mode);
                // The world takes the cost at the start, and the client's figure follows it at once.
                Assert.Equal((前.Ledger.银两 - 220000, 前.Ledger.银两 - 220000), (演示.状态.Ledger.银两, 资源管理器.银两));
                // Moves the start back in the live state instead of waiting, since collecting too
                // early is refused.
                演示.在线状态.QiTraining.StartedAt -= 3600;
                屏.收气方法();
                var 后 = 演示.状态;
                Assert.False(屏.练气状态);
                Assert.Equal(前.Ledger.银两 - 220000, 资源管理器.银两);
                Assert.Equal(后.QiSea, 资源管理器.气海);
                // A lower bound, because items may take the place of part of the yield. With an
                // ItemChance of 20, for example, the sea must grow by at least 80 of the full 100.
                Assert.True(后.QiSea >= 前.QiSea + 10 * 10 - 10 * 10 * QiRules.ItemChance / 100, "气海 " + 后.QiSea);
                Assert.Equal(后.Qi.Count, 真气数据.获取真气数量());
                Assert.Equal(后.Ledger.银两, 资源管理器.银两);
                // Training can start again once collected, and the second start takes another
                // 220000, making 440000 in all.
                屏.练气方法();
                Assert.Equal((前.Ledger.银两 - 440000, 前.Ledger.银两 - 440000), (演示.状态.Ledger.银两, 资源管理器.银两));
                break;
            }
            case "升级真气":
            {
                var 屏 = 演示.打开<真气C>(真气C.模块名);
                int 位置 = 真气数据.真气列表.ToList().FindIndex(q => q.品质 == 2 || q.品质 == 1);
                var 项 = 真气数据.真气列表[位置];
                // Copied before the upgrade, because 项 is the client's own record and its level
                // changes in place. The cost below is worked out from this old level.
                int 级 = 项.真气等级;
                屏.升级真气(行("升级真气", 位置));
                演示.游戏.界面(真气升级C.模块名).GetComponent<真气升级C>()!.执行强化();
                Assert.Equal(级 + 1, 项.真气等级);
                Assert.Equal(级 + 1, 演示.状态.Qi.Single(q => q.UniqueId == 项.唯一ID).Level);
                Assert.Equal(前.QiSea - 真气升级C.下一级经验(级, 项.品质), 资源管理器.气海);
                Assert.Equal(资源管理器.气海, 演示.状态.QiSea);
                break;
            }
            case "锁定真气":
            {
                var 屏 = 演示.打开<真气C>(真气C.模块名);
                // Looks for a qi that is not yet locked, so that the action locks it.
                int 位置 = 真气数据.真气列表.ToList().FindIndex(q => q.锁定状态 == 0);
                var 项 = 真气数据.真气列表[位置];
                屏.锁定真气(行("锁定真气", 位置));
                Assert.Equal(1, 项.锁定状态);
                Assert.True(演示.状态.Qi.Single(q => q.UniqueId == 项.唯一ID).Locked);
                break;
            }
            case "熔炼真气":
            case "批量熔炼真气":
            {
                演示.打开<真气C>(真气C.模块名);
                var 屏 = 演示.打开<真气分解C>(真气分解C.模块名);
                // Takes unlocked qi at position 44, as the world refuses to smelt locked ones or
                // those with another wearer value. The index is again the row in the full list.
                var 可炼 = 真气数据.真气列表.Select((q, i) => (q, i)).Where(x => x.q.锁定状态 == 0 && x.q.装备的阵容位置 == 44).Take(名 == "熔炼真气" ? 1 : 3).ToList();
                if (名 == "熔炼真气")
                {
                    屏.分解真气(行("分解真气", 可炼[0].i));
                }
                else
                {
                    // Batch mode needs the switch, the ticked rows and its own confirm before the
                    // final confirm that both modes share.
                    按(屏, "切换模式");
                    foreach (var (_, i) in 可炼) 屏.操作数据源单行(i, 0);
                    按(屏, "确认批量分解按钮");
                }
                按(屏, "确定分解按钮");
                var 炼 = 可炼.Select(x => x.q.唯一ID).ToList();
                var 后 = 演示.状态;
                Assert.Equal(前.Qi.Count - 炼.Count, 真气数据.真气列表.Count);
                Assert.DoesNotContain(后.Qi, q => 炼.Contains(q.UniqueId));
                // The yield is summed from the first snapshot, because the smelted records no
                // longer exist in the new one.
                Assert.Equal(前.QiSea + 前.Qi.Where(q => 炼.Contains(q.UniqueId)).Sum(QiRules.SmeltValue), 后.QiSea);
                Assert.Equal(后.QiSea, 资源管理器.气海);
                break;
            }
            case "秘诀背包":
                演示.打开<秘诀UIC>(秘诀UIC.模块名);
                // The client's count of 甲 manuals corresponds to Grade 0 in the world's records.
                Assert.Equal(前.Manuals.Count(m => m.Grade == 0), 秘诀数据C.获得甲秘诀数量());
                break;
            case "武林意志":
                // Opening the screen is the whole operation; the check is the caller's, that the
                // server noted no problems.
                演示.打开<掌握武林C>(掌握武林C.模块名);
                break;
            case "残章合成":
            {
                var 屏 = 演示.打开<武功残章C>(武功残章C.模块名);
                // Row 1 is art 30, and action 0 combines its pages: all six counts end at zero and
                // one more copy of the art is owned.
                屏.操作数据源单行(1, 0);
                Assert.Equal([0, 0, 0, 0, 0, 0], 演示.状态.ArtFragments[30]);
                Assert.Equal(前.Arts.Count(a => a.Id == 30) + 1, 演示.状态.Arts.Count(a => a.Id == 30));
                Assert.Equal(前.Arts.Count + 1, 武功数据C.获得拥有武功数量());
                break;
            }
            case "残章对手":
            {
                var 屏 = 演示.打开<武功残章C>(武功残章C.模块名);
                // Action 1 on row 2 asks for opponents; a filled level for the third one shows
                // that the list arrived.
                屏.操作数据源单行(2, 1);
                Assert.NotEqual("", 屏.文本容器["对手3等级"].Value);
                break;
            }
            case "天赋参悟":
            {
                // The roster's disciples come with the roster's own replies; here the world holds one.
                演示.在线状态.Disciples.Add(new Vestrel.DemoWorld.roster.DiscipleRecord { Id = 3001 });
                // Sent directly, without a screen. The tuple reads the reply from left to right,
                // so its order must follow the bytes: status, new level as a short, remaining 参悟经验
                // as an int.
                var 回复 = new ByteReader(提交(武功请求.天赋参悟(3001)));
                Assert.Equal((1, 2, 前.Ledger.参悟经验 - 10), (回复.ReadU8(), (int)回复.ReadI16(), 回复.ReadI32()));
                Assert.Equal(2, 演示.状态.TalentLevels[3001]);
                break;
            }
            case "武林谱":
            {
                var 屏 = 演示.打开<武林谱C>(武林谱C.模块名);
                // The arts tab is pressed first, so that row 0 is an art and fills the art detail
                // text.
                按(屏, "武功tab");
                屏.操作数据源单行(0, 0);
                Assert.Equal("北冥鲲功", 屏.文本容器["武功详情名字"].Value);
                break;
            }
        }
    }
}
