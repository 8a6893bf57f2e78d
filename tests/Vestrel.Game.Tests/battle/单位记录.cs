using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>
/// The values of one unit record of the battle block, with plain defaults (no ratings, no skills
/// but an ultimate of rate 0), written in the record's wire layout or made into a unit the way the
/// reader makes one.
/// </summary>
internal sealed class 单位记录
{
    /// <summary>An ordinary single-target art and an ordinary group art of the art table.</summary>
    public const short 单体武功 = 30;
    public const short 群体武功 = 31;

    public int 弟子ID = 1001;
    public int 大招强度;
    public byte 大招释放率;
    public int 攻击 = 100;
    public int 防御;
    public int 血量 = 1000;
    public int 血量Max = 1000;
    public int 内力;
    public int 暴击;
    public int 防暴;
    public int 命中;
    public int 闪避;
    public int 破招;
    public int 格挡;
    public short 大招ID = 单体武功;
    public int 附武强度1, 附武强度2, 附武强度3;
    public byte 经脉打通了几重;
    public int 附武释放率1, 附武释放率2, 附武释放率3;
    public int 保留;
    public short 附武ID1, 附武ID2, 附武ID3;
    public short 减伤, 加伤, 攻击透击, 防御透击, 内力透击, 血量透击, 内力化解, 减群伤, 加群伤, 暴伤, 群抗;
    public byte 觉醒重数;
    public short 吸血比例;
    public short 武器ID, 衣服ID, 饰品ID;
    public byte 大招等级, 附武1等级, 附武2等级, 附武3等级;

    public void 写入(ByteWriter w)
    {
        w.WriteI32(弟子ID).WriteI32(大招强度).WriteU8(大招释放率)
            .WriteI32(攻击).WriteI32(防御).WriteI32(血量).WriteI32(血量Max).WriteI32(内力)
            .WriteI32(暴击).WriteI32(防暴).WriteI32(命中).WriteI32(闪避).WriteI32(破招).WriteI32(格挡)
            .WriteI16(大招ID).WriteI32(附武强度1).WriteI32(附武强度2).WriteI32(附武强度3).WriteU8(经脉打通了几重)
            .WriteI32(附武释放率1).WriteI32(附武释放率2).WriteI32(附武释放率3).WriteI32(保留)
            .WriteI16(附武ID1).WriteI16(附武ID2).WriteI16(附武ID3)
            .WriteI16(减伤).WriteI16(加伤).WriteI16(攻击透击).WriteI16(防御透击).WriteI16(内力透击).WriteI16(血量透击)
            .WriteI16(内力化解).WriteI16(减群伤).WriteI16(加群伤).WriteI16(暴伤).WriteI16(群抗)
            .WriteU8(觉醒重数).WriteI16(吸血比例).WriteI16(武器ID).WriteI16(衣服ID).WriteI16(饰品ID)
            .WriteU8(大招等级).WriteU8(附武1等级).WriteU8(附武2等级).WriteU8(附武3等级);
    }

    /// <summary>The unit as the battle reader builds it from this record (the art table must be built).</summary>
    public 战斗数据 单位()
    {
        var u = new 战斗数据(弟子ID, 大招ID, 攻击, 防御, 血量, 血量Max, 内力, 大招释放率, 大招强度, 暴击, 防暴, 破招, 格挡,
            战斗数据.是群体(大招ID), 闪避, 命中, 附武强度1, 附武强度2, 附武强度3, 经脉打通了几重,
            附武释放率1, 附武释放率2, 附武释放率3, 附武1等级, 附武ID1, 附武ID2, 附武ID3, 0)
        {
            减伤 = 减伤, 加伤 = 加伤, 攻击透击 = 攻击透击, 防御透击 = 防御透击, 内力透击 = 内力透击, 血量透击 = 血量透击,
            内力化解 = 内力化解, 减群伤 = 减群伤, 加群伤 = 加群伤, 暴伤 = 暴伤, 群抗 = 群抗, 觉醒重数 = 觉醒重数,
            吸血比例 = 吸血比例, 武器ID = 武器ID, 衣服ID = 衣服ID, 饰品ID = 饰品ID,
            大招等级 = 大招等级, 附武1等级 = 附武1等级, 附武2等级 = 附武2等级, 附武3等级 = 附武3等级,
        };
        return u;
    }
}
