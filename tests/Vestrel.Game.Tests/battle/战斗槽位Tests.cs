using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Game.battle;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.battle;

/// <summary>
/// The fighters' slots on both battle screens: six a side, top to bottom in slot order, spread over
/// the field so that a fighter's HP label stays clear of the name plate of the one above, also
/// while either of them grows as it acts.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗槽位Tests
{
    /// <summary>How much an acting fighter grows.</summary>
    private const float 出手放大 = 1.2f;

    public static TheoryData<string, string> 画面 => new()
    {
        { "战斗", "T血量" },
        { "第二战斗", "hp" },
    };

    [Theory]
    [MemberData(nameof(画面))]
    public void 血量字不碰上一位的名牌_出手放大也不碰(string 画面名, string 血量名)
    {
        using var 夹具 = new 战斗画面夹具();
        var 路径 = 画面名 == "战斗" ? Config大功能.模板路径(战斗UIC.模块名, Config大功能.模块配置dic[战斗UIC.模块名])! : 战斗UICnew.模板路径;
        var 屏 = 夹具.World.Templates.Instantiate(夹具.World, 路径, 夹具.World.CreateObject("画布根"))!;
        夹具.主机.Step();

        foreach (var 侧 in new[] { "左", "右" })
        {
            var 槽 = Enumerable.Range(0, 6).Select(i => 屏.FindDeep(侧 + i)!).ToList();
            for (var i = 1; i < 槽.Count; i++)
                foreach (var (上放大, 下放大) in new[] { (1f, 1f), (出手放大, 1f), (1f, 出手放大) })
                {
                    槽[i - 1].Rect.LocalScale = Vector3.One * 上放大;
                    槽[i].Rect.LocalScale = Vector3.One * 下放大;
                    夹具.主机.Step();
                    var 牌 = 槽[i - 1].Find("名牌")!.Rect.CanvasBounds;
                    var 血 = 槽[i].Find(血量名)!.Rect.CanvasBounds;
                    var 上 = 槽[i - 1].Rect.CanvasBounds.Center.Y;
                    var 下 = 槽[i].Rect.CanvasBounds.Center.Y;
                    // Whichever way the canvas counts, the plate and the label must not meet.
                    var 间隙 = 上 > 下 ? 牌.YMin - 血.YMax : 血.YMin - 牌.YMax;
                    Assert.True(间隙 >= 8f, $"{画面名} {侧}{i - 1}/{侧}{i} 放大 {上放大}/{下放大}: 相隔 {间隙:0}");
                    槽[i - 1].Rect.LocalScale = 槽[i].Rect.LocalScale = Vector3.One;
                }
        }
    }
}
