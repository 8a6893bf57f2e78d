using Vestrel.Game.arts;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.arts;

internal static class 武功夹具
{
    /// <summary>Empties the tables, builds the art table and points the row fetches at a scripted server.</summary>
    public static 假服务器 重新构建()
    {
        GameConfig.重置();
        武功Config.重置();
        武功Config.初始化配置();
        var server = new 假服务器();
        GameConfig.行读取 = server.读取器();
        return server;
    }

    /// <summary>Passive-art numbers: pair k of the ten stat pairs (in wire order) is base 10(k+1), growth k+1.</summary>
    public static void 添加阶梯属性(string id, float 精研每级加成 = 0)
    {
        float B(int k) => 10 * (k + 1);
        float G(int k) => k + 1;
        武功Config.添加武功数值配置项(id, B(0), G(0), B(1), G(1), B(2), G(2), B(3), G(3), B(4), G(4), B(5), G(5),
            B(6), G(6), B(7), G(7), B(8), G(8), B(9), G(9), 精研每级加成);
    }

    /// <summary>Attack-only passive numbers.</summary>
    public static void 添加攻击属性(string id, float 攻击加成, float 攻击成长) =>
        武功Config.添加武功数值配置项(id, 攻击加成, 攻击成长, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
}
