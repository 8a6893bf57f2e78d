/*
 * Builds codex rows from the local equipment table, fixing name and grade now while each row looks
 * up its collected state when read.
 */
using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>The equipment codex (6602, local): every equipment template, in table order.</summary>
public sealed partial class 武林谱装备数据 : 本地数据源基类<武林谱装备数据.运行data_>
{
    public const int 编号 = 6602;

    public 武林谱装备数据()
        : base(编号)
    {
    }

    protected override void 填充(List<运行data_> 行)
    {
        foreach (var 元 in GameConfig.装备config.Values)
        {
            // Ids are stored as text but the name lookup takes an int; a non-numeric id throws
            // here, ending the fill.
            var id = int.Parse(元.id, NumberStyles.Integer, CultureInfo.InvariantCulture);
            行.Add(new 运行data_ { 装备ID = 元.id, 名字 = GameConfig.获取装备_名字带颜色(id), 品质 = 元.品质 });
        }
    }
}
