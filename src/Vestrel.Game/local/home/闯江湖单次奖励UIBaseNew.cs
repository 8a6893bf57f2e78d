using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The single-attempt reward panel: sect experience, silver, one pooled row per disciple and the
/// special reward lines of the one reward record the campaign keeps.
/// </summary>
public sealed class 闯江湖单次奖励UIBaseNew : UIBase
{
    public const string 界面名 = "闯江湖单次奖励UI";
    public const int 行池 = 6;

    /// <summary>The container of the per-disciple rows (pool 6 objects with three texts each).</summary>
    public GameObject? 弟子经验Grid;

    /// <summary>The container of the special reward lines.</summary>
    public GameObject? 特殊奖励tran;

    public override void 初始化()
    {
        var 池 = poolMgr.instance;
        if (弟子经验Grid is { } 格)
        {
            foreach (var 子 in 格.Children.ToList()) 池?.放回物体对象(行池, 子);
        }
        var 表 = 闯江湖Model.副本奖励显示List;
        副本奖励显示 记录;
        if (表.Count == 1) 记录 = 表[0];
        else
        {
            World.Log.Warn("数据错误");
            记录 = new 副本奖励显示();
        }
        this.设文本("TEXT_门派经验", "门派经验+" + 记录.id门派经验.ToString(CultureInfo.InvariantCulture) + "exp");
        this.设文本("TEXT_银两", "玄石+" + 记录.银两.ToString(CultureInfo.InvariantCulture));
        foreach (var (id, 经验) in 记录.弟子经验dic)
        {
            if (池?.获取物体对象(行池) is not { } 行) continue;
            行.SetParent(弟子经验Grid);
            行.SetActive(true);
            写(行, 0, 弟子Model.get弟子Data(id).名字 ?? "");
            写(行, 1, "等级:" + 弟子Model.get弟子等级(id).ToString(CultureInfo.InvariantCulture));
            写(行, 2, "exp+" + 经验.ToString(CultureInfo.InvariantCulture));
        }
        var 特殊 = new List<string>(3);
        if (!string.IsNullOrEmpty(记录.武器)) 特殊.Add("获得一个武器:" + 记录.武器);
        if (!string.IsNullOrEmpty(记录.武功)) 特殊.Add("获得一个武功:" + 记录.武功);
        if (!string.IsNullOrEmpty(记录.弟子魂魄)) 特殊.Add("获得魂魄:" + 记录.弟子魂魄);
        for (var k = 0; k < (特殊奖励tran?.ChildCount ?? 0); k++)
        {
            var 子 = 特殊奖励tran!.GetChild(k)!;
            子.SetActive(k < 特殊.Count);
            if (k < 特殊.Count && 子.GetComponent<Text>() is { } 字) 字.Value = 特殊[k];
        }
    }

    private static void 写(GameObject 行, int k, string 文本)
    {
        if (行.GetChild(k)?.GetComponent<Text>() is { } 字) 字.Value = 文本;
    }
}
