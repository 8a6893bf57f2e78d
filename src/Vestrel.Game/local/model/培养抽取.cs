using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.model;

/// <summary>One training draw of a disciple: the lowered and raised attribute numbers, the points shifted and the potential spent.</summary>
public readonly record struct 培养抽取(int 平移数量, int 减少属性, int 增加属性, int 总平移数量, int 单次潜力消耗数量, int 总潜力消耗数量)
{
    /// <summary>
    /// Draws a shift for the owned disciple at the multiplier: never lowering a total below 0 nor
    /// spending more potential than the disciple has. A disciple with no total of at least 1 has
    /// nothing to lower, and the draw then lowers nothing (attribute 0).
    /// </summary>
    public static 培养抽取 抽(int id, int 培养倍数, int 潜力Min, int 潜力Max)
    {
        var 平移 = 引擎随机数.Range(1, 5);
        var 减少 = 0;
        if (Enumerable.Range(1, 4).Any(k => 弟子Model.根据培养num返回弟子攻防血内(id, k) >= 1))
        {
            do 减少 = 引擎随机数.Range(1, 5);
            while (弟子Model.根据培养num返回弟子攻防血内(id, 减少) < 1);
        }
        int 增加;
        do 增加 = 引擎随机数.Range(1, 5);
        while (增加 == 减少);
        var 减少总值 = 弟子Model.根据培养num返回弟子攻防血内(id, 减少);
        var 总平移 = 减少总值 < 平移 * 培养倍数 ? (int)减少总值 : 平移 * 培养倍数;
        var 单次潜力 = 引擎随机数.Range(潜力Min, 潜力Max);
        var 总潜力 = Math.Min(培养倍数 * 单次潜力, Math.Max(0, (int)弟子Model.get弟子潜力值(id)));
        return new 培养抽取(平移, 减少, 增加, 总平移, 单次潜力, 总潜力);
    }

    /// <summary>Applies an accepted draw: the shift through the rules manager, the potential spent and recorded.</summary>
    public void 接受(int id)
    {
        弟子管理器.培养弟子方法(id, 增加属性, 减少属性, 总平移数量, 总潜力消耗数量);
        弟子Model.记录弟子消耗记录(id, 消耗枚举.潜力值, 总潜力消耗数量);
        弟子Model.add弟子属性(id, 增加属性枚举.潜力值, -总潜力消耗数量);
    }
}
