using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The disciple list: grades, counts, the recruit red dot and the row operations.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子列表Tests
{
    private static string 名(int id) => GameConfig.获取弟子元数据_名字带颜色(id);

    private static string 标签图(弟子UIC 屏, int 页) => 屏.按钮容器[弟子UIC.品级按钮[页]]!.GameObject.GetComponent<Image>()!.Sprite!;

    [Fact]
    public void 各品级显示数量_按等级排序_切换标签从第一页重画并清除选择()
    {
        using var 夹具 = new 弟子界面夹具();
        for (var i = 0; i < 7; i++) 夹具.加弟子(1000 + i, 等级: 10 + i);
        夹具.加弟子(2000, 等级: 3);
        夹具.加弟子(2001, 等级: 9);
        夹具.加弟子(3001);
        var 屏 = 夹具.打开列表();

        Assert.Equal(["(7)", "(2)", "(1)"], 弟子UIC.数量文本.Select(t => 屏.文本容器[t].Value));
        Assert.Equal([名(1006), 名(1005), 名(1004), 名(1003), 名(1002)], 夹具.行名字());
        Assert.Equal(["甲选中[0]", "乙选中[1]", "丙选中[1]"], Enumerable.Range(0, 3).Select(i => 标签图(屏, i)));

        屏.弟子列表!.向后翻页();
        夹具.点行(0, "操作0");
        Assert.Equal(5, 屏.列表选中唯一ID);
        夹具.点(屏, "关闭小");

        夹具.点(屏, "查看甲");
        Assert.Equal(-1, 屏.列表选中唯一ID);
        Assert.Equal(1, 屏.弟子列表!.当前翻页数);

        夹具.点(屏, "查看乙");
        Assert.Equal(1, 屏.上次选中的筛选是);
        Assert.Equal(0, 屏.弟子列表!.当前翻页数);
        Assert.Equal([名(2001), 名(2000)], 夹具.行名字());
        Assert.Equal(["甲选中[1]", "乙选中[0]", "丙选中[1]"], Enumerable.Range(0, 3).Select(i => 标签图(屏, i)));
    }
}
