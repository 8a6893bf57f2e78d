using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.roster;

namespace Vestrel.Game.Tests.battle;

/// <summary>
/// The battle and settlement screens on the core fixture (stand-in server, tables, screen
/// manager), with a fresh lineup and disciple store, and results written by hand: a side is its
/// disciple ids and entry HP, a report is its entries in order.
/// </summary>
internal sealed class 战斗画面夹具 : IDisposable
{
    public 战斗画面夹具()
    {
        花名册环境.重置全部();
        核心 = new 核心夹具();
        战斗模板.注册(World.Templates);
        弟子 = 新弟子数据C.创建();
        主机.Step();
    }

    public 核心夹具 核心 { get; }
    public 新弟子数据C 弟子 { get; }
    public HeadlessHost 主机 => 核心.画面.主机;
    public World World => 核心.World;

    /// <summary>Scene time when the last replay started.</summary>
    public double 起时 { get; private set; }

    public GameObject? 界面(string 模块) => 核心.管理器.UI已打开字典.GetValueOrDefault(模块);

    public bool 显示(string 模块) => 界面(模块)?.ActiveSelf == true;

    public 战斗UIC 屏 => 界面(战斗UIC.模块名)!.GetComponent<战斗UIC>()!;

    public 战斗结算C 结算屏 => 界面(战斗结算C.模块名)!.GetComponent<战斗结算C>()!;

    /// <summary>A fight the way the battle reader hands it over.</summary>
    public void 播放(战斗结果 结果, int 左气势 = 300, int 右气势 = 200, string 左名 = "甲派", string 右名 = "<b>乙</b>派")
    {
        起时 = World.Time.TimeSinceStart;
        战斗画面钩子.播放战斗过程(结果, 左气势, 右气势, false, 左名, 右名);
    }

    /// <summary>Runs frames until that many seconds have passed since the replay started.</summary>
    public void 到(double 秒)
    {
        var 差 = 秒 - (World.Time.TimeSinceStart - 起时);
        if (差 > 0) 主机.Advance((float)差);
    }

    public 战斗单位C 单位(bool 左, int 序号) => 屏.获取目标人战斗单位(左, 序号)!;

    public static string 名字(int id) => GameConfig.获取弟子元数据_名字(id);

    /// <summary>An owned 丙 disciple at a level.</summary>
    public void 拥有弟子(int id, int 等级, int 经验 = 0)
    {
        花名册环境.成长行(id);
        弟子.新增丙级弟子(id);
        var d = 弟子.根据唯一ID获取弟子(id)!;
        d.弟子等级 = 等级;
        d.弟子经验值 = 经验;
    }

    public static 战斗结果 战果(int[] 左, int[] 左血, int[] 右, int[] 右血, IEnumerable<战斗战报> 第一轮, bool 胜 = true, int 类型 = 0)
    {
        static List<Game.battle.Kavo.战斗数据> 阵(int[] ids) => ids.Select(id => new 单位记录 { 弟子ID = id }.单位()).ToList();
        return new 战斗结果
        {
            是否胜利 = 胜,
            战斗结果类型 = 类型,
            左侧战斗数据 = 阵(左),
            右侧战斗数据 = 阵(右),
            第一轮入场战报 = new 入场战报 { 左边入场ID组 = [.. 左], 左边血量组 = [.. 左血], 右边入场ID组 = [.. 右], 右边血量组 = [.. 右血] },
            第一轮战报组 = 第一轮.ToList(),
        };
    }

    public static 战斗战报 报(bool 左, int 序号, 操作类型 操作, int 伤害 = 0, int 技能ID = 0, bool 闪避 = false, bool 暴击 = false,
        bool 格挡 = false, 击杀状态 击杀 = 击杀状态.没击杀) =>
        new()
        {
            目标方位 = 左, 目标序号 = 序号, 操作类型 = 操作, 受到伤害 = 伤害, 技能ID = 技能ID, 是否闪避 = 闪避, 是否暴击 = 暴击, 是否格挡 = 格挡,
            击杀状态 = 击杀,
        };

    public static 战斗战报 等(float 秒) => new() { 操作类型 = 操作类型.等待, 等待时间 = 秒 };

    public static 战斗战报 回合(int n) => new() { 操作类型 = 操作类型.回合加一, 技能ID = n };

    public static string 文字(GameObject 根, string 路径) => 根.Find(路径)!.GetComponent<Text>()!.Value;

    public void Dispose()
    {
        核心.Dispose();
        花名册环境.重置全部();
    }
}
