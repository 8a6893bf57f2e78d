using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// What the game knows of martial arts (仙法): the fixed table of the 129 art kinds, built once at
/// start-up, and each kind's numbers, which the server supplies the first time they are read and
/// which are then kept for the rest of the run.
/// </summary>
public static partial class 武功Config
{
    public const byte 武功数值子码 = 82;
    public const string 武功数值失败提示 = "读取武功属性失败";

    /// <summary>The error line written before a lookup of an id of 0 or less fails.</summary>
    public const string 武功ID错误日志 = "武功ID小于等于0 -----------------------------------------------------------------";

    /// <summary>The art kinds; position i holds kind i + 1 (a list, whatever its name says).</summary>
    public static readonly 顺序表<武功元数据> 武功元数据字典 = new(nameof(武功元数据字典));

    /// <summary>Each kind's numbers by the kind id in decimal; a kind is added on its first fetch and never replaced.</summary>
    public static readonly 映射表<string, 武功数值数据> 武功数值config = new(nameof(武功数值config));

    /// <summary>
    /// The row of an art kind. An id outside the table (or any id before the start-up build) fails
    /// with a <see cref="表查询异常"/> naming the table and the id; an id of 0 or less writes the
    /// error line first.
    /// </summary>
    public static 武功元数据 查看元数据(int id)
    {
        if (id <= 0) 游戏日志.当前.Error(武功ID错误日志);
        if (id <= 0 || id > 武功元数据字典.Count)
            throw new 表查询异常(武功元数据字典.表名, id.ToString(CultureInfo.InvariantCulture), 越界: false);
        return 武功元数据字典[id - 1];
    }

    /// <summary>The name in its grade colour (light palette), as "&lt;color=#DB5FFF&gt;name&lt;/color&gt;".</summary>
    public static string 获取武功_名字带颜色(int id)
    {
        var row = 查看元数据(id);
        return GameConfig.带颜色(row.武功名字, GameConfig.通过品质获取颜色参数(row.品质));
    }

    /// <summary>The name in its grade colour of the dark palette.</summary>
    public static string 获取武功_名字带颜色_深色(int id)
    {
        var row = 查看元数据(id);
        return GameConfig.带颜色(row.武功名字, GameConfig.通过品质获取颜色参数_深色(row.品质));
    }

    /// <summary>
    /// A copy of a kind's numbers. A kind not yet known is asked of the server (the call blocks until
    /// the reply); when it is still unknown afterwards the lookup fails with a <see cref="表查询异常"/>,
    /// and the next lookup asks again.
    /// </summary>
    public static 武功数值数据 get武功数值Data(int id)
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (!武功数值config.ContainsKey(key))
            向服务器读取指定武功数值((short)id);
        return 武功数值config[key];
    }

    /// <summary>Adds an active art's numbers under a key; the stat bonuses are 0. A key that exists is an error.</summary>
    public static void 添加武功数值配置项(string id, float 初始强度, float 成长强度, int 武功释放率, float 精研每级加成) =>
        武功数值config.Add(id, 武功数值数据.主动(初始强度, 成长强度, 武功释放率, 精研每级加成));

    /// <summary>Adds a passive or talent art's numbers under a key; strength and cast chance are 0. A key that exists is an error.</summary>
    public static void 添加武功数值配置项(string id, float 攻击加成, float 攻击成长, float 防御加成, float 防御成长,
        float 内力加成, float 内力成长, float 血量加成, float 血量成长, float 暴击, float 暴击成长, float 闪避, float 闪避成长,
        float 命中, float 命中成长, float 格挡, float 格挡成长, float 防暴, float 防暴成长, float 破招, float 破招成长,
        float 精研每级加成) =>
        武功数值config.Add(id, 武功数值数据.属性(攻击加成, 攻击成长, 防御加成, 防御成长, 内力加成, 内力成长, 血量加成, 血量成长,
            暴击, 暴击成长, 闪避, 闪避成长, 命中, 命中成长, 格挡, 格挡成长, 防暴, 防暴成长, 破招, 破招成长, 精研每级加成));

    /// <summary>The three empty secret-manual slots of a new owned art: a fresh array of -1.</summary>
    public static long[] 初始化秘诀id() => [-1, -1, -1];

    /// <summary>Asks the server for one kind's numbers (request 255/82) and stores what the reply carries.</summary>
    public static void 向服务器读取指定武功数值(short 武功ID) =>
        指定武功数值属性返回处理(GameConfig.行读取.请求行(武功数值子码, 武功ID));

    /// <summary>
    /// Stores the numbers of a 255/82 reply under the kind id it carries: for an active kind 16 bytes
    /// from byte 3 (strength, growth, cast chance as int32, refinement bonus), for any other kind 21
    /// floats from byte 3 (the ten stat bonuses with their growth, then the refinement bonus). A
    /// reply for a kind outside the table is refused like a short one.
    /// </summary>
    public static void 指定武功数值属性返回处理(byte[]? 回复) =>
        GameConfig.行读取.行回复处理(回复, 武功数值失败提示, 武功数值config, static (id, r) =>
        {
            if (id <= 0 || id > 武功元数据字典.Count) return null;
            if (武功元数据字典[id - 1].武功类别 == 武功类别.主动仙法)
                return 武功数值数据.主动(r.ReadF32(), r.ReadF32(), r.ReadI32(), r.ReadF32());
            return 武功数值数据.属性(r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(),
                r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(),
                r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32(), r.ReadF32());
        });

    /// <summary>
    /// The word for a cast chance in percent: 100 "必发动", 43 and above "超易发动", 33 to 42
    /// "极易发动", 21 to 32 "容易发动", 8 to 20 "不易发动", 1 to 7 "极难发动", 0 or less empty.
    /// </summary>
    public static string 发动概率文字(int 武功释放率) => 武功释放率 switch
    {
        100 => "必发动",
        >= 43 => "超易发动",
        >= 33 => "极易发动",
        >= 21 => "容易发动",
        >= 8 => "不易发动",
        >= 1 => "极难发动",
        _ => "",
    };

    /// <summary>Empties the table and the numbers; for tests.</summary>
    internal static void 重置()
    {
        武功元数据字典.Clear();
        武功数值config.Clear();
    }
}
