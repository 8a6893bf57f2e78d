/*
 * Builds battle blocks byte by byte and checks what 通用战斗数据返回处理 does with them. 战斗块 writes the
 * layout, the parser seeds the shared random stream, runs the battle and calls the 播放战斗过程 hook,
 * which the constructor replaces with a recorder. The tests then read _播放, the returned position
 * and 客户端战斗结果. These are static state shared with other tests, so the class resets them before and
 * after each test and belongs to a collection.
 */
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>The battle block of a fight reply: layout, reseeding, the hand-over to the battle screen, malformed blocks.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗块读取Tests : IDisposable
{
    /// <summary>
    /// One entry per call of the playback hook; an empty list proves that nothing was handed to the
    /// battle screen.
    /// </summary>
    private readonly List<(战斗结果 结果, int 左气势, int 右气势, bool 录像, string 左名, string 右名)> _播放 = [];

    public 战斗块读取Tests()
    {
        战斗夹具.重置();
        战斗画面钩子.播放战斗过程 = (结果, 左, 右, 录像, 左名, 右名) => _播放.Add((结果, 左, 右, 录像, 左名, 右名));
    }

    public void Dispose() => 战斗夹具.清理();

    /// <summary>The block with a status of 1, then <paramref name="尾部"/> bytes of whatever follows.</summary>
    internal static byte[] 战斗块(int 种子, short 左气势, short 右气势, 单位记录[] 左, 单位记录[] 右,
        附加参数 LL = default, 附加参数 RR = default, int 尾部 = 0)
    {
        // The 49 fixed bytes are a 10-byte head (status 1, seed 4, two morale values 2 each, left
        // count 1), the right count, and two blocks of 19 for the extra parameters. A field added
        // to the writes below must be added here too.
        var w = new ByteWriter(49 + 解析返回字节工具.单位记录长度 * (左.Length + 右.Length) + 尾部)
            .WriteU8(1).WriteI32(种子).WriteI16(左气势).WriteI16(右气势).WriteU8((byte)左.Length);
        foreach (var u in 左) u.写入(w);
        w.WriteU8((byte)右.Length);
        foreach (var u in 右) u.写入(w);
        foreach (var 副 in new[] { LL, RR })
        {
            w.WriteI16(副.香香等级).WriteU8(副.香香天赋等级).WriteI16(副.阿青等级).WriteU8(副.阿青天赋等级)
                .WriteI16(副.语嫣仙子等级).WriteU8(副.语嫣仙子天赋等级);
            // Ten more bytes close each side's parameters. They hold 1 to 10 rather than zeros.
            for (int i = 0; i < 10; i++) w.WriteU8((byte)(i + 1));
        }
        return w.ToArray();
    }

    private static 单位记录[] 几个(int n) => Enumerable.Range(0, n).Select(i => new 单位记录 { 弟子ID = 1001 + i }).ToArray();

    /// <summary>
    /// The position is 49 plus 125 per unit: 3 + 2 units give 49 + 625 = 674, and 1 + 1 or 0 + 2
    /// give 299. The 20 trailing bytes are not counted, because the settlement block starts there.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 674)]
    [InlineData(1, 1, 299)]
    [InlineData(0, 2, 299)]
    public void 返回结算块的位置_模拟结果交给战斗画面(int 左数, int 右数, int 结算位置)
    {
        var 回复 = 战斗块(11, 300, -5, 几个(左数), 几个(右数), LL: new 附加参数 { 香香等级 = 1 }, 尾部: 20);

        Assert.Equal(结算位置, 解析返回字节工具.通用战斗数据返回处理(回复, "甲方", "乙方"));

        var 播放 = Assert.Single(_播放);
        Assert.Equal((300, -5, false, "甲方", "乙方"), (播放.左气势, 播放.右气势, 播放.录像, 播放.左名, 播放.右名));
        Assert.Equal(左数, 播放.结果.左侧战斗数据.Count);
        Assert.Equal(右数, 播放.结果.右侧战斗数据.Count);
        Assert.Equal(播放.结果.是否胜利 ? 1 : 2, 战斗结算管理器C.客户端战斗结果);
        // The left side record is the one with 香香.
        Assert.Equal("左0 国色天香", 战斗夹具.文本(播放.结果.第一轮战报组[0]));
    }

    [Fact]
    public void 记录的每个字段读入其位_有符号短整数带符号扩展()
    {
        // Nearly every field has its own value, so two swapped reads would show up. Negative
        // shorts check sign extension; 200 and 255 check that bytes stay unsigned. 附武ID2 is 0, so
        // its strength 23 and rate 26 must be dropped in favour of 0 and -1.
        var 记录 = new 单位记录
        {
            弟子ID = 1001, 大招强度 = -7, 大招释放率 = 250, 攻击 = 11, 防御 = 12, 血量 = 13, 血量Max = 14, 内力 = 15,
            暴击 = 16, 防暴 = 17, 命中 = 18, 闪避 = 19, 破招 = 20, 格挡 = 21, 大招ID = 单位记录.群体武功,
            附武强度1 = 22, 附武强度2 = 23, 附武强度3 = 24, 经脉打通了几重 = 3,
            附武释放率1 = 25, 附武释放率2 = 26, 附武释放率3 = 27, 保留 = 77, 附武ID1 = 单位记录.单体武功, 附武ID2 = 0, 附武ID3 = 40,
            减伤 = -5, 加伤 = 32, 攻击透击 = 33, 防御透击 = 34, 内力透击 = 35, 血量透击 = 36, 内力化解 = 37, 减群伤 = 38,
            加群伤 = 39, 暴伤 = 40, 群抗 = -41, 觉醒重数 = 200, 吸血比例 = -42, 武器ID = 1002, 衣服ID = 2001, 饰品ID = 3001,
            大招等级 = 5, 附武1等级 = 6, 附武2等级 = 7, 附武3等级 = 255,
        };

        // Nobody on the right: the battle is over before a unit changes.
        解析返回字节工具.通用战斗数据返回处理(战斗块(1, 0, 0, [记录], []), "", "");

        var u = Assert.Single(Assert.Single(_播放).结果.左侧战斗数据);
        Assert.Equal(
            [1001, -7, 250, 250, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 31, 1],
            [u.弟子ID, u.大招强度, u.大招释放率, u.大招初始释放率, u.攻击, u.防御, u.血量, u.血量Max, u.内力,
                u.暴击, u.防暴, u.命中, u.闪避, u.破招, u.格挡, u.大招ID, u.大招是群体 ? 1 : 0]);
        Assert.Equal(
            [30, 22, 25, 0, -1, 40, 24, 27, 3, 1, 1, 1, 0],
            [u.附武ID1, u.附武强度1, u.附武释放率1, u.附武ID2, u.附武释放率2, u.附武ID3, u.附武强度3, u.附武释放率3,
                u.经脉打通了几重, u.经脉_施展_等级, u.经脉_勇决_等级, u.经脉_杀伐_等级, u.经脉_抵挡_等级]);
        Assert.Equal(
            [-5, 32, 33, 34, 35, 36, 37, 38, 39, 40, -41, 200, -42, 1002, 2001, 3001, 5, 6, 7, 255],
            [u.减伤, u.加伤, u.攻击透击, u.防御透击, u.内力透击, u.血量透击, u.内力化解, u.减群伤, u.加群伤, u.暴伤, u.群抗,
                u.觉醒重数, u.吸血比例, u.武器ID, u.衣服ID, u.饰品ID, u.大招等级, u.附武1等级, u.附武2等级, u.附武3等级]);
    }

    [Fact]
    public void 同一种子同一场战斗_与之前的抽取无关()
    {
        var 左 = new 单位记录 { 弟子ID = 1001, 攻击 = 300, 防御 = 50, 内力 = 200, 大招释放率 = 50, 大招强度 = 100, 暴击 = 1000 };
        var 右 = new 单位记录 { 弟子ID = 1002, 攻击 = 200, 防御 = 100, 血量 = 1200, 血量Max = 1200, 格挡 = 1000 };
        var 回复 = 战斗块(42, 0, 0, [左], [右]);

        解析返回字节工具.通用战斗数据返回处理(回复, "", "");
        // Moves the shared stream on by 17 draws; the second run can match the first only if the
        // block's seed is applied again before the battle.
        for (int i = 0; i < 17; i++) 数学工具.从100内随机一个出来();
        解析返回字节工具.通用战斗数据返回处理(回复, "", "");

        var 期望 = 战斗夹具.文本(战斗夹具.开战(42, [左], [右]).第一轮战报组);
        Assert.Equal(期望, 战斗夹具.文本(_播放[0].结果.第一轮战报组));
        Assert.Equal(期望, 战斗夹具.文本(_播放[1].结果.第一轮战报组));
        Assert.Equal(1, 战斗结算管理器C.客户端战斗结果);
    }

    [Fact]
    public void 状态不是1什么也不做_返回1()
    {
        var 回复 = 战斗块(11, 0, 0, 几个(1), 几个(1));
        回复[0] = 0;
        // Seeding here lets 已抽次数(5) prove below that neither call drew a number or reseeded the
        // stream.
        数学工具.初始化随机数(5);

        Assert.Equal(1, 解析返回字节工具.通用战斗数据返回处理(回复, "", ""));
        Assert.Equal(1, 解析返回字节工具.通用战斗数据返回处理(null, "", ""));

        Assert.Empty(_播放);
        Assert.Equal(0, 战斗结算管理器C.客户端战斗结果);
        Assert.Equal(0, 战斗夹具.已抽次数(5));
    }

    [Theory]
    [InlineData("种子不全")]
    [InlineData("左侧单位不全")]
    [InlineData("右侧计数缺失")]
    [InlineData("附加参数不全")]
    [InlineData("大招ID为0")]
    [InlineData("大招ID超出武功表")]
    [InlineData("附武ID超出武功表")]
    public void 残缺的战斗块是失败_不模拟不播放(string 情形)
    {
        var 左 = 几个(2);
        var 右 = 几个(1);
        switch (情形)
        {
            case "大招ID为0": 右[0].大招ID = 0; break;
            case "大招ID超出武功表": 左[1].大招ID = 130; break;
            case "附武ID超出武功表": 左[0].附武ID2 = 130; break;
        }
        var 回复 = 战斗块(11, 0, 0, 左, 右);
        // Each cut ends at a chosen boundary: 4 bytes leave the status and three of the seed's
        // four bytes, 10 + 125 + 124 stops one byte short of the second left unit, and 10 + 250
        // ends just before the right count. The bad-id cases keep their full length, so only the
        // id can fail them.
        回复 = 情形 switch
        {
            "种子不全" => 回复[..4],
            "左侧单位不全" => 回复[..(10 + 125 + 124)],
            "右侧计数缺失" => 回复[..(10 + 250)],
            "附加参数不全" => 回复[..^1],
            _ => 回复,
        };

        Assert.Equal(解析返回字节工具.战斗块残缺, 解析返回字节工具.通用战斗数据返回处理(回复, "", ""));

        Assert.Empty(_播放);
        Assert.Equal(0, 战斗结算管理器C.客户端战斗结果);
        // A caller passes the returned position straight on as the settlement cursor, so the
        // failure value itself must make that reader return false.
        int 游标 = 解析返回字节工具.战斗块残缺;
        Assert.False(解析返回字节工具.通用战斗结果返回处理(回复, ref 游标));
    }
}
