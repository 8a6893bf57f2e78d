using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// One thing, one name: every button of the main page, of the bottom bar and of the adventure
/// hub's tab strip, tapped on a demo-world sect, says the title of the screen it opens.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 按钮名Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName);

    public 按钮名Tests() => _游戏.注册并进入();

    public void Dispose() => _游戏.Dispose();

    private static string 字(GameObject 钮) => 钮.GetComponentsInChildren<Text>().FirstOrDefault()?.Value ?? "";

    /// <summary>The title the screen shows: its text "标题" as drawn.</summary>
    private string? 标题(GameObject 屏)
    {
        _游戏.主机.Render();
        return 屏.GetComponentsInChildren<Text>().Where(t => t.GameObject.Name == "标题" && t.GameObject.ActiveInHierarchy)
            .Select(t => _游戏.主机.TextOf(t.GameObject.Path)).FirstOrDefault(s => s.Length > 0);
    }

    /// <summary>Taps the button and gives the screen it opened (the one shown that was not before) with its title.</summary>
    private (string 屏, string? 题) 打开(GameObject 钮)
    {
        var 前 = UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key).ToHashSet();
        Assert.True(_游戏.主机.Input.Click(钮), 钮.Name + " 没有接到点击");
        _游戏.主机.Advance(0.5f);
        // A module button opens the screen of its name (the adventure hub opens its first tab with it),
        // and the pool row its panel.
        var 名 = _游戏.显示着(钮.Name) ? 钮.Name
            : UIManager.instance.UI已打开字典.LastOrDefault(e => e.Value.ActiveInHierarchy && !前.Contains(e.Key)).Key;
        Assert.True(名 is not null, 钮.Name + " 没有打开界面 " + string.Join(" / ", _游戏.提示()));
        return (名, 标题(_游戏.界面(名)));
    }

    [Fact]
    public void Every_caption_of_the_main_page_the_bottom_bar_and_the_hub_is_the_title_of_its_screen()
    {
        var 不符 = new List<string>();
        void 核对(GameObject 钮)
        {
            var 名字 = 字(钮);
            var (屏, 题) = 打开(钮);
            if (题 is not null && 题 != 名字) 不符.Add($"{钮.Name}: 按钮 \"{名字}\" 打开 {屏} \"{题}\"");
        }

        var 主页 = 主页面C.instance!.GameObject;
        var 主页钮 = 主页.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.Tag == UI基类.标签大功能按钮 && b.GameObject.ActiveInHierarchy && 字(b.GameObject).Length > 0)
            .Select(b => b.GameObject.Name).ToList();
        Assert.Contains("论剑", 主页钮);
        foreach (var 名 in 主页钮)
        {
            _游戏.回主页();
            核对(主页.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == 名).GameObject);
        }

        // The bar of a screen none of its buttons opens.
        foreach (var (名, _) in 主页底栏.按钮.Where(b => b.名 != 主页底栏.主页))
        {
            _游戏.回主页();
            _游戏.点(主页, "设置");
            核对(_游戏.界面("设置").FindDeep(主页底栏.名)!.Find(名)!);
        }

        _游戏.回主页();
        _游戏.点(主页, "奇遇");
        var 页签 = _游戏.界面("奇遇").GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && Vestrel.Game.adventure.奇遇C.全部页签.Contains(b.GameObject.Name)).Select(b => b.GameObject).ToList();
        foreach (var 钮 in 页签)
        {
            _游戏.回主页();
            _游戏.点(主页, "奇遇");
            _游戏.等到(() => _游戏.显示着(Vestrel.Game.adventure.奇遇C.全部页签[0]) && !Vestrel.Game.adventure.奇遇C.奇遇资源加载中, "奇遇的首个页签");
            核对(钮);
        }

        Assert.True(不符.Count == 0, string.Join("\n", 不符));
    }
}
