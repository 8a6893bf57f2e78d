using System.Globalization;

namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>Start-up builder of the 94 equipment templates, in ascending id order.</summary>
    public static void 初始化装备配置()
    {
        foreach (var row in 装备模板表.生成())
            添加装备配置项(row.id, row.品质, row.类型, row.名字, row.描述);
    }

    public static void 添加装备配置项(string id, 品质 品质, 装备类型 类型, string 名字, string 描述) =>
        装备config.Add(id, new 装备元数据 { id = id, 名字 = 名字, 类型 = (int)类型, 品质 = (int)品质, 描述 = 描述 });

    /// <summary>Adds the value row of an equipment template; a key that exists is an error.</summary>
    public static void 添加装备数值配置项(string id, int 初始数值, int 成长数值) =>
        装备数值config.Add(id, new 装备数值数据 { 初始数值 = 初始数值, 成长数值 = 成长数值 });

    /// <summary>Start-up builder of the 201 items, appended in id order.</summary>
    public static void 初始化道具配置()
    {
        for (var id = 0; id < 道具表.数量; id++)
        {
            var name = 道具表.名字(id);
            var kind = 道具表.分类(id);
            道具配置.Add(new 道具Info(id, name, kind, 道具表.描述(id, name, kind), 道具表.品质(id)));
        }
    }

    /// <summary>
    /// The template of an equipment id. An id that is not in the table falls back to the key "2013",
    /// which the table does not hold, so it fails with the error of the id asked for.
    /// </summary>
    public static 装备元数据 get装备元Data(int id)
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (装备config.TryGetValue(key, out var row) || 装备config.TryGetValue("2013", out row)) return row;
        throw new 表查询异常(装备config.表名, key, 越界: false);
    }

    /// <summary>The stat values of an equipment template; a missing row is asked of the server once (<see cref="按需行"/>).</summary>
    public static 装备数值数据 get装备数值Data(int id) => 按需行(装备数值config, id, 行读取.向服务器读取指定装备数值);

    /// <summary>The item at a position (= item id 0-200) of the item table.</summary>
    public static 道具Info get道具元Data(int 序号) => 道具配置[序号];
}
