using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.tables;

namespace Vestrel.Game.battle;

public sealed partial class 战斗UIC
{
    /// <summary>The art that hits three positions; its group entries are drawn as a single-target skill.</summary>
    public const int 割驼刀决 = 88;

    /// <summary>
    /// Draws one entry on the view of the unit it names. The second round leaves out the meat's
    /// HP changes and the 国色天香 label; wait entries are the routine's; an entry of no known kind,
    /// or naming a unit that is not on screen, draws nothing.
    /// </summary>
    private void 分发(战斗战报 战报, bool 第二轮)
    {
        if (战报.操作类型 is < 操作类型.普攻 or > 操作类型.通用弹字特效) return;
        switch (战报.操作类型)
        {
            case 操作类型.回合加一:
                T战斗回合数.Value = 回合文本(战报.技能ID);
                return;
            case 操作类型.国色天香:
                if (!第二轮) 国色天香渲染(战报);
                return;
            case 操作类型.吃坨肉加血 or 操作类型.吃坨肉减血 when 第二轮:
                return;
            case 操作类型.等待 or 操作类型.加攻击:
                return;
        }
        if (获取目标人战斗单位(战报.目标方位, 战报.目标序号) is not { } 单位)
        {
            World.Log.Warn("战报指向不在场上的单位: " + (战报.目标方位 ? "左" : "右") + 战报.目标序号 + " " + 战报.操作类型);
            return;
        }
        switch (战报.操作类型)
        {
            case 操作类型.普攻:
                单位.普攻动画(战报);
                break;
            case 操作类型.单体技能:
                单位.单体技能动画(武功名字(战报.技能ID), 战报);
                break;
            case 操作类型.群体技能 when 战报.技能ID == 割驼刀决:
                单位.单体技能动画(武功名字(战报.技能ID), 战报);
                break;
            case 操作类型.群体技能:
                单位.群体技能动画(武功名字(战报.技能ID), 战报);
                break;
            case 操作类型.格挡普攻并反击:
                单位.格挡普攻并反击();
                break;
            case 操作类型.受普攻攻击:
                if (战报.是否闪避) 单位.被普攻闪避动画();
                else 单位.被普攻伤害动画(战报);
                break;
            case 操作类型.受到技能攻击:
                if (战报.是否闪避) 单位.被技能闪避动画();
                else 单位.被技能伤害动画(战报);
                break;
            case 操作类型.受到格挡普攻反击:
                单位.受到对方的格挡反击_普攻(战报);
                break;
            case 操作类型.格挡技能并反击:
                单位.格挡技能并反击();
                break;
            case 操作类型.涅槃:
                单位.涅槃效果(战报);
                break;
            case 操作类型.回命 or 操作类型.开战之前回命:
                单位.回命效果(战报, 开战前回命: true);
                break;
            case 操作类型.血转攻:
                单位.血转攻效果(战报);
                break;
            case 操作类型.加群抗:
                单位.加群抗效果(战报);
                break;
            case 操作类型.减防御:
                单位.减防效果(战报);
                break;
            case 操作类型.吃坨肉加血:
                单位.吃坨肉加血效果(战报);
                break;
            case 操作类型.吃坨肉减血:
                单位.吃坨肉减血效果(战报);
                break;
            case 操作类型.吃坨肉加减伤:
                单位.吃坨肉加减伤效果(战报);
                break;
            case 操作类型.通用弹字特效:
                单位.通用弹字特效(战报);
                break;
        }
    }

    /// <summary>The art's name; an id the art table lacks has none.</summary>
    private string 武功名字(int 武功ID)
    {
        try
        {
            return 武功Config.查看元数据(武功ID).武功名字;
        }
        catch (表查询异常 e)
        {
            World.Log.Error("战报的武功不在表中: " + e.Message);
            return "";
        }
    }
}
