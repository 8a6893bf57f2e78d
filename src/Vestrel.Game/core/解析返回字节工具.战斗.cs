using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core.Kavo;
using 战斗数据 = Vestrel.Game.battle.Kavo.战斗数据;

namespace Vestrel.Game.core;

public static partial class 解析返回字节工具
{
    /// <summary>Bytes of one unit record of the battle block.</summary>
    public const int 单位记录长度 = 125;

    /// <summary>Bytes of one side record of the battle block.</summary>
    public const int 附加参数长度 = 19;

    /// <summary>What the battle reader returns for a block that does not read whole; the settlement reader fails on it.</summary>
    public const int 战斗块残缺 = -1;

    /// <summary>
    /// Reads the battle block of a fight reply from byte 0, re-fights the battle and starts its
    /// replay. A status other than 1 (or no reply) does nothing and returns 1. Otherwise the seed
    /// reseeds the shared stream; both momenta, both line-ups and both side records are read;
    /// the simulation runs, its verdict goes to <see cref="战斗结算管理器C.客户端战斗结果"/> and the
    /// battle screen is given the result and the names. Returns the offset of the settlement block,
    /// 49 + 125 × (left units + right units). A block shorter than its counts, or a skill id the art
    /// table lacks (an ultimate of any id, an extra skill above 0), is malformed: nothing is simulated
    /// or shown and the result is <see cref="战斗块残缺"/>.
    /// </summary>
    public static int 通用战斗数据返回处理(byte[]? 返回字节数组, string? 左名字, string? 右名字)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return 1;
        if (读战斗块(r) is not { } 块) return 战斗块残缺;
        游戏日志.当前.Debug("初始化随机数种子 " + 块.种子.ToString(CultureInfo.InvariantCulture));

        var 结果 = 块.重新战斗();
        战斗结算管理器C.客户端战斗结果 = 结果.是否胜利 ? 1 : 2;
        战斗画面钩子.播放战斗过程(结果, 块.左侧气势, 块.右侧气势, false, 左名字 ?? "", 右名字 ?? "");
        游戏日志.当前.Debug("客户端战斗结果 ----------------------" + 结果.是否胜利);
        游戏日志.当前.Debug("客户端战斗结果类型 -------------------- " + 结果.战斗结果类型.ToString(CultureInfo.InvariantCulture));
        return 49 + 单位记录长度 * (块.左侧.Count + 块.右侧.Count);
    }

    /// <summary>
    /// Reads a battle block at the cursor: the seed, both momenta, both line-ups and both side
    /// records. Null when it does not read whole or names an art the table lacks. The server side
    /// of a fight reads the block it wrote through this same reader, so both fight the same units.
    /// </summary>
    public static 战斗块? 读战斗块(ByteReader r)
    {
        ArgumentNullException.ThrowIfNull(r);
        if (!r.TryReadI32(out int 种子)) return 残缺块("种子");
        int 左侧气势 = r.ReadI16();
        int 右侧气势 = r.ReadI16();
        var 左侧 = 读单位组(r, false);
        if (左侧 is null) return 残缺块("左侧单位");
        var 右侧 = 读单位组(r, true);
        if (右侧 is null) return 残缺块("右侧单位");
        var LL = 读附加参数(r);
        var RR = 读附加参数(r);
        if (r.Failed) return 残缺块("附加参数");
        return new 战斗块(种子, 左侧气势, 右侧气势, 左侧, 右侧, LL, RR);
    }

    /// <summary>
    /// Reads the settlement block at the cursor, moves the cursor past it (its reward list
    /// included) and hands the settlement to <see cref="战斗结算管理器C.接收战斗结算"/>. Does nothing
    /// and returns false when the reply's status byte is not 1 or the block does not read whole;
    /// then the cursor stays and the holder keeps what it held.
    /// </summary>
    public static bool 通用战斗结果返回处理(byte[]? 返回字节数组, ref int 游标)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return false;
        游戏日志.当前.Debug("战斗结果游标 == " + 游标.ToString(CultureInfo.InvariantCulture));
        r.At(游标);
        int 结果 = r.ReadU8();
        int 结果类型 = r.ReadU8();
        int 最新门派经验 = r.ReadI32();
        int 最新门派等级 = r.ReadI16();
        int add门派经验 = r.ReadI16();
        int add银两 = r.ReadI32();
        int 弟子获得经验值 = r.ReadI32();
        int 弟子数 = r.ReadU8();
        var 等级 = new List<int>(弟子数);
        var 经验 = new List<int>(弟子数);
        for (int i = 0; i < 弟子数 && !r.Failed; i++)
        {
            经验.Add(r.ReadI32());
            等级.Add(r.ReadI16());
        }
        if (r.Failed) return 结算残缺();
        游戏日志.当前.Debug("战斗结果 == " + 结果.ToString(CultureInfo.InvariantCulture));

        int 奖励游标 = r.Position;
        var 奖励 = new List<奖励展示Data>();
        if (!通用奖励list返回处理(返回字节数组, ref 奖励游标, 奖励)) return 结算残缺();
        游戏日志.当前.Debug("奖励list.c = " + 奖励.Count.ToString(CultureInfo.InvariantCulture));

        游标 = 奖励游标;
        战斗结算管理器C.接收战斗结算(new 战斗结算(结果, 结果类型, 最新门派经验, 最新门派等级, add门派经验, add银两,
            弟子获得经验值, 等级, 经验, 奖励));
        return true;
    }

    /// <summary>A side's count and its unit records; null when they do not read whole or name an unknown art.</summary>
    private static List<战斗数据>? 读单位组(ByteReader r, bool 记录ID)
    {
        if (!r.TryReadU8(out byte 数量) || r.Remaining < 数量 * 单位记录长度) return null;
        var 组 = new List<战斗数据>(数量);
        for (int i = 0; i < 数量; i++)
        {
            var 单位 = 读单位(r);
            if (单位 is null) return null;
            if (记录ID) 游戏日志.当前.Debug("弟子ID == " + 单位.弟子ID.ToString(CultureInfo.InvariantCulture));
            组.Add(单位);
        }
        return 组;
    }

    private static 战斗数据? 读单位(ByteReader r)
    {
        int 弟子ID = r.ReadI32();
        int 大招强度 = r.ReadI32();
        int 大招释放率 = r.ReadU8();
        int 攻击 = r.ReadI32();
        int 防御 = r.ReadI32();
        int 血量 = r.ReadI32();
        int 血量Max = r.ReadI32();
        int 内力 = r.ReadI32();
        int 暴击 = r.ReadI32();
        int 防暴 = r.ReadI32();
        int 命中 = r.ReadI32();
        int 闪避 = r.ReadI32();
        int 破招 = r.ReadI32();
        int 格挡 = r.ReadI32();
        int 大招ID = r.ReadI16();
        int 附武强度1 = r.ReadI32();
        int 附武强度2 = r.ReadI32();
        int 附武强度3 = r.ReadI32();
        int 经脉打通了几重 = r.ReadU8();
        int 附武释放率1 = r.ReadI32();
        int 附武释放率2 = r.ReadI32();
        int 附武释放率3 = r.ReadI32();
        int 保留 = r.ReadI32();
        int 附武ID1 = r.ReadI16();
        int 附武ID2 = r.ReadI16();
        int 附武ID3 = r.ReadI16();
        if (r.Failed) return null;
        if (!是武功(大招ID) || !空或武功(附武ID1) || !空或武功(附武ID2) || !空或武功(附武ID3))
        {
            游戏日志.当前.Error("战斗单位的武功ID不在武功表中: " + 弟子ID.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        var 单位 = new 战斗数据(弟子ID, 大招ID, 攻击, 防御, 血量, 血量Max, 内力, 大招释放率, 大招强度,
            暴击, 防暴, 破招, 格挡, 战斗数据.是群体(大招ID), 闪避, 命中,
            附武强度1, 附武强度2, 附武强度3, 经脉打通了几重, 附武释放率1, 附武释放率2, 附武释放率3, 保留,
            附武ID1, 附武ID2, 附武ID3, 0);
        单位.减伤 = r.ReadI16();
        单位.加伤 = r.ReadI16();
        单位.攻击透击 = r.ReadI16();
        单位.防御透击 = r.ReadI16();
        单位.内力透击 = r.ReadI16();
        单位.血量透击 = r.ReadI16();
        单位.内力化解 = r.ReadI16();
        单位.减群伤 = r.ReadI16();
        单位.加群伤 = r.ReadI16();
        单位.暴伤 = r.ReadI16();
        单位.群抗 = r.ReadI16();
        单位.觉醒重数 = r.ReadU8();
        单位.吸血比例 = r.ReadI16();
        单位.武器ID = r.ReadI16();
        单位.衣服ID = r.ReadI16();
        单位.饰品ID = r.ReadI16();
        单位.大招等级 = r.ReadU8();
        单位.附武1等级 = r.ReadU8();
        单位.附武2等级 = r.ReadU8();
        单位.附武3等级 = r.ReadU8();
        return r.Failed ? null : 单位;
    }

    private static 附加参数 读附加参数(ByteReader r) => new()
    {
        香香等级 = r.ReadI16(),
        香香天赋等级 = r.ReadU8(),
        阿青等级 = r.ReadI16(),
        阿青天赋等级 = r.ReadU8(),
        语嫣仙子等级 = r.ReadI16(),
        语嫣仙子天赋等级 = r.ReadU8(),
        林朝英是否基础防御达标 = false,
        宝物0等级 = r.ReadU8(),
        宝物1等级 = r.ReadU8(),
        宝物2等级 = r.ReadU8(),
        宝物3等级 = r.ReadU8(),
        宝物4等级 = r.ReadU8(),
        宝物5等级 = r.ReadU8(),
        宝物6等级 = r.ReadU8(),
        宝物7等级 = r.ReadU8(),
        宝物8等级 = r.ReadU8(),
        宝物9等级 = r.ReadU8(),
    };

    private static bool 是武功(int id) => id >= 1 && id <= 武功Config.武功元数据字典.Count;

    private static bool 空或武功(int id) => id <= 0 || 是武功(id);

    private static 战斗块? 残缺块(string 部分)
    {
        游戏日志.当前.Error("战斗数据不完整: " + 部分);
        return null;
    }

    private static bool 结算残缺()
    {
        游戏日志.当前.Error("战斗结算不完整");
        return false;
    }
}
