/*
 * Checks how 玩家头像C turns a gender and a number for each face part into visible sprites, and how a
 * gender of -1 makes it draw a random face. The tests build a widget with 新头像, feed it numbers,
 * and compare the result through 显示了, which reads the active children of each part's group with
 * 显示的. 播种 predicts a random face by running a second stream from the same seed, so nothing else
 * may draw from the shared stream between that call and the widget's own draw.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.onboarding;

[Collection(静态状态集合.名称)]
public sealed class 头像Tests
{
    /// <summary>The sprites of the variants a group shows.</summary>
    internal static string[] 显示的(GameObject? 组) =>
        [.. 组!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Image>()!.Sprite ?? "")];

    /// <summary>Asserts the widget shows exactly the given face of a gender's set.</summary>
    internal static void 显示了(玩家头像C 头像, bool 男, int[] 序号)
    {
        // Each group is compared with a one-element list, so a second variant left showing fails
        // just as a missing one does.
        Assert.Equal(男, 头像.男身体!.ActiveSelf);
        Assert.Equal(!男, 头像.女身体!.ActiveSelf);
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
            Assert.Equal([头像画稿.部件名(男, 部位, 序号[部位])], 显示的(头像.组(男, 部位)));
    }

    /// <summary>Seeds the shared stream and gives the face that the <paramref name="第几张"/>-th random face of that gender draws from it.</summary>
    internal static int[] 播种(int 种子, bool 男, int 第几张 = 1)
    {
        数学工具.初始化随机数(种子);
        // The prediction draws from its own stream, which leaves the shared one at its start for
        // the widget.
        var 流 = new 随机数流(种子);
        var 脸 = new int[头像部件.部位数];
        // Earlier faces are drawn in full and overwritten, because each uses up one number per
        // part. The limits depend on gender, so a wrong 男 gives a different face.
        for (var k = 0; k < 第几张; k++)
            for (var p = 0; p < 脸.Length; p++) 脸[p] = 流.Next(0, 头像画稿.款式数(男, p));
        return 脸;
    }

    private static 玩家头像C 新头像(画面夹具 画面) =>
        画面.World.Build(() => 头像模板.头像(画面.管理器.获取层级父物体(UI层级.默认), "头像", Box.At(0f, 0f, 400f, 400f)));

    private static void 设置(玩家头像C 头像, int 性别, int[] v) => 头像.设置头像数据(性别, v[0], v[1], v[2], v[3], v[4], v[5], v[6]);

    /// <summary>
    /// Only 1 selects the male body; the last row shows that 0 is drawn as female.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void 按性别画身体和各部位_另一套保持原样(int 性别, bool 男)
    {
        using var 画面 = new 画面夹具();
        var 头像 = 新头像(画面);
        // The opposite gender is first given all ones, so the test can see that the second call
        // leaves that set's sprites alone.
        int[] 先前 = [1, 1, 1, 1, 1, 1, 1];
        设置(头像, 男 ? 2 : 1, 先前);
        int[] 脸 = [3, 4, 2, 3, 2, 1, 3];

        设置(头像, 性别, 脸);

        显示了(头像, 男, 脸);
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
            Assert.Equal([头像画稿.部件名(!男, 部位, 1)], 显示的(头像.组(!男, 部位)));
        Assert.Equal(男 ? "相貌/男/胡子/3" : "相貌/女/配饰/3", 显示的(头像.组(男, 6)).Single());
    }

    [Fact]
    public void 负一画随机头像_性别取引擎随机_部位依次取共享随机流()
    {
        using var 画面 = new 画面夹具();
        var 头像 = 新头像(画面);
        (int, int)? 性别范围 = null;
        // The replacement fixes the gender at 2 and records the limits asked for. 播种 must then be
        // told female, since the variant counts follow the gender.
        引擎随机数.范围函数 = (a, b) => { 性别范围 = (a, b); return 2; };
        var 期望 = 播种(20240501, 男: false);

        // The 99s must not appear in the result: with -1 the part numbers passed in are ignored.
        头像.设置头像数据(-1, 99, 99, 99, 99, 99, 99, 99);

        Assert.Equal((1, 3), 性别范围);
        Assert.Equal(2, 头像.玩家性别);
        Assert.Equal(期望, Enumerable.Range(0, 头像部件.部位数).Select(头像.序号));
        显示了(头像, false, 期望);
    }

    [Fact]
    public void 随机头像的序号总在组内()
    {
        using var 画面 = new 画面夹具();
        var 头像 = 新头像(画面);
        for (var k = 0; k < 300; k++)
        {
            头像.设置头像数据(-1, 0, 0, 0, 0, 0, 0, 0);
            var 男 = 头像.玩家性别 == 1;
            Assert.InRange(头像.玩家性别, 1, 2);
            for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
                Assert.InRange(头像.序号(部位), 0, 头像画稿.款式数(男, 部位) - 1);
        }
    }

    /// <summary>
    /// A number outside the group, negative or too large, empties that group alone; the eyes, given
    /// 0, still show one sprite.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(255)]
    [InlineData(-3)]
    public void 组外的序号不画那一组(int 序号)
    {
        using var 画面 = new 画面夹具();
        var 头像 = 新头像(画面);

        头像.设置头像数据(1, 序号, 0, 0, 0, 0, 0, 0);

        Assert.Empty(显示的(头像.男脸型组));
        Assert.Single(显示的(头像.男眼睛组));
    }

    [Fact]
    public void 主页面的头像画账本里的相貌()
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        (资源管理器.相貌性别, 资源管理器.脸型序号, 资源管理器.眼睛序号, 资源管理器.眉毛序号) = (2, 1, 2, 3);
        (资源管理器.头发序号, 资源管理器.鼻子序号, 资源管理器.嘴巴序号, 资源管理器.胡子序号) = (4, 0, 1, 2);
        夹具.核心.管理器.OpenUI("主页面", "0");
        夹具.核心.画面.主机.Step();

        主页面C.instance!.刷新主页面();

        var 头像 = 主页面C.instance.面板容器["玩家头像"].GetComponent<玩家头像C>()!;
        // Expected order is face shape, eyes, eyebrows, hair, nose, mouth, beard, matching the
        // ledger values set above; gender 2 makes the face female.
        显示了(头像, false, [1, 2, 3, 4, 0, 1, 2]);
    }
}
