using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>The disciple codex (6601, local): every disciple template, in table order.</summary>
public sealed partial class 武林谱弟子数据 : 本地数据源基类<武林谱弟子数据.运行data_>
{
    public const int 编号 = 6601;

    public 武林谱弟子数据()
        : base(编号)
    {
    }

    protected override void 填充(List<运行data_> 行)
    {
        foreach (var (键, 元) in GameConfig.弟子config)
            行.Add(new 运行data_ { 弟子ID = 元.id, 名字 = GameConfig.获取弟子元数据_名字带颜色(键), 品质 = (int)元.品质 });
    }
}
