using Vestrel.Game.arts;

namespace Vestrel.Game.ui;

/// <summary>The martial-art codex (6603, local): every art kind, ids 1 to 129 in order.</summary>
public sealed partial class 武林谱武功数据 : 本地数据源基类<武林谱武功数据.运行data_>
{
    public const int 编号 = 6603;

    public 武林谱武功数据()
        : base(编号)
    {
    }

    protected override void 填充(List<运行data_> 行)
    {
        foreach (var 元 in 武功Config.武功元数据字典)
            行.Add(new 运行data_ { 武功ID = 元.ID, 名字 = 武功Config.获取武功_名字带颜色(元.ID), 品质 = (int)元.品质 });
    }
}
