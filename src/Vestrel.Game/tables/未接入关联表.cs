using System.Globalization;

namespace Vestrel.Game.tables;

/// <summary>The stand-in before the art and mountain tables are wired: every lookup fails with a table error.</summary>
internal sealed class 未接入关联表 : I关联表
{
    public static readonly 未接入关联表 实例 = new();

    public string 武功名字(int 武功id) => throw new 表查询异常("武功Config", 武功id.ToString(CultureInfo.InvariantCulture), 越界: false);

    public string 武功简介(int 武功id) => throw new 表查询异常("武功Config", 武功id.ToString(CultureInfo.InvariantCulture), 越界: false);

    public string 名山名字(int 位置) => throw new 表查询异常("名山配置", 位置.ToString(CultureInfo.InvariantCulture), 越界: true);
}
