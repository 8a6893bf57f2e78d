using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>The spirit pearls (4404, local): items 165 to 188 with the bag's count of each at fill time.</summary>
public sealed partial class 灵珠数据 : 本地数据源基类<灵珠数据.运行data_>
{
    public const int 编号 = 4404;
    public const int 首个灵珠 = 165;
    public const int 末个灵珠 = 188;

    public 灵珠数据()
        : base(编号)
    {
    }

    protected override void 填充(List<运行data_> 行)
    {
        for (var id = 首个灵珠; id <= 末个灵珠; id++)
            行.Add(new 运行data_ { 道具ID = id, 灵珠名字 = GameConfig.获取道具名字带颜色(id), 现有数量 = 背包数量来源.获取道具数量(id) });
    }
}
