using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The martial-art detail pop-up (module "通用武功详情"): the coloured name, the grade badge, the
/// category, and for a Buff or talent art its positive stat bonuses in percent, for an active art
/// its range and strength. The numbers are fetched from the server when first needed.
/// </summary>
public sealed class 查看武功详情C : UI基类
{
    /// <summary>The ten bonuses in display order: panel and label of each.</summary>
    public static readonly (string 面板, string 标签)[] 加成项 =
    [
        ("详情_攻击加成Obj", "T攻击加成"),
        ("详情_防御加成Obj", "T防御加成"),
        ("详情_血量加成Obj", "T血量加成"),
        ("详情_内力加成Obj", "T内力加成"),
        ("详情_暴击加成Obj", "T暴击加成"),
        ("详情_防暴加成Obj", "T防暴加成"),
        ("详情_命中加成Obj", "T命中加成"),
        ("详情_闪避加成Obj", "T闪避加成"),
        ("详情_破招加成Obj", "T破招加成"),
        ("详情_格挡加成Obj", "T格挡加成"),
    ];

    public const string 强度面板 = "详情_强度Obj";

    public int 查看武功ID;

    public 武功Config.武功元数据? 元数据;

    public override void 初始化(int id)
    {
        查看武功ID = id;
        元数据 = 武功Config.查看元数据(id);
        日志.Info("查看武功 ==" + 元数据.武功名字);
        展示初始化();
    }

    public override void 数据填充()
    {
        if (查看武功ID != 0) 展示初始化();
    }

    public void 展示初始化()
    {
        var m = 元数据 ?? 武功Config.查看元数据(查看武功ID);
        this.写文本("武功名字", 武功Config.获取武功_名字带颜色(查看武功ID));
        if (图容器.TryGetValue("武功详情品质白字图", out var 品质图)) 品质图.Sprite = 白字图集.甲乙((int)m.品质);
        if (m.武功类别 != 武功Config.武功类别.主动仙法)
        {
            this.写文本("武功详情类别", m.武功类别.ToString());
            var v = 武功Config.get武功数值Data(查看武功ID);
            float[] 值 = [v.攻击加成, v.防御加成, v.血量加成, v.内力加成, v.暴击, v.防暴, v.命中, v.闪避, v.破招, v.格挡];
            for (var i = 0; i < 加成项.Length; i++)
            {
                this.显示面板(加成项[i].面板, 值[i] > 0);
                if (值[i] > 0) this.写文本(加成项[i].标签, 浮点文本.显示(值[i]) + "%");
            }
            return;
        }
        this.写文本("武功详情类别", 武功Config.武功类别.主动仙法 + "(" + m.武功范围 + ")");
        foreach (var (面板, _) in 加成项) this.显示面板(面板, false);
        this.显示面板(强度面板, true);
        this.写文本("T强度", 浮点文本.显示(武功Config.get武功数值Data(查看武功ID).初始强度));
    }
}
