using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.tables;

/// <summary>Art and mountain names for the tests: "仙法7", "简介1", "名山12".</summary>
internal sealed class 假关联表 : I关联表
{
    public string 武功名字(int 武功id) => "仙法" + 武功id;

    public string 武功简介(int 武功id) => "简介" + 武功id;

    public string 名山名字(int 位置) => "名山" + 位置;
}
