using System.Globalization;

namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>Start-up builder of the 180 disciple templates, in ascending id order.</summary>
    public static void 初始化弟子配置()
    {
        foreach (var row in 弟子模板表.生成())
            添加弟子配置项(row.id, row.品质, row.名字, row.性别, row.描述);
    }

    public static void 添加弟子配置项(int id, 品质 品质, string 名字, int 性别, string 描述) =>
        弟子config.Add(id, new 弟子元数据 { id = id, 品质 = 品质, 名字 = 名字, 弟子介绍 = 描述, 性别 = 性别 });

    /// <summary>Start-up builder of the awakening texts; a disciple can awaken only if it has a row.</summary>
    public static void 初始化_弟子觉醒配置()
    {
        添加弟子觉醒配置项(1054,
            "神剑争锋", "与飘逸剑神对位时(己方无用剑神与对手的飘逸剑神面对面),则双方均无视对手闪避.与其他对手对位时,双方均大幅度降低闪避.",
            "痴迷剑道", "第一轮和第二轮开始时,与对位比拼攻击.如果攻击高于对手,则自身获得20%最大生命的临时额外加成.",
            "以剑御剑", "出场自带15%群攻减伤,敌方每多上阵一个群攻弟子,则再增加2%的群攻减伤");
        添加弟子觉醒配置项(1043,
            "割驼刀诀", "被天赋技能命中的对手,减少10%的防御,可叠加.",
            "分驼肉", "根据天赋等级,开局随机将N块肉分给队友(敌方),得到肉者会增加(减少)荒天刀神最大血量值的10%,敌方最多减至1血",
            "天下共逐", "为分到驼肉的队友提供15%加伤和15%减伤.");
    }

    public static void 添加弟子觉醒配置项(int id, string 词条标题1, string 词条描述1, string 词条标题2, string 词条描述2, string 词条标题3, string 词条描述3) =>
        弟子觉醒config.Add(id, new 弟子觉醒数据
        {
            词条标题 = [词条标题1, 词条标题2, 词条标题3],
            词条描述 = [词条描述1, 词条描述2, 词条描述3],
        });

    /// <summary>Start-up builder of the souls a breakthrough needs, levels 0-39 (set by key, so a rerun changes nothing).</summary>
    public static void 初始化突破魂魄所需配置()
    {
        弟子突破魂魄需求.Set(0, 45);
        for (var level = 1; level <= 5; level++) 弟子突破魂魄需求.Set(level, 50 + 10 * level);
        for (var level = 6; level <= 39; level++) 弟子突破魂魄需求.Set(level, 100 + 20 * (level - 5));
    }

    /// <summary>
    /// Adds a growth row under the key id (its `id` field stays 0). Note the order: HP first here,
    /// each value going into the field of the same meaning. A key that exists is an error.
    /// </summary>
    public static void 添加弟子成长配置项(string id, float 初始血, float 初始攻, float 初始防, float 初始内,
        float 成长血, float 成长攻, float 成长防, float 成长内, int 天赋武功id, int 一级升级经验, int 标签) =>
        弟子成长config.Add(id, new 弟子成长数据
        {
            初始血 = 初始血,
            初始攻 = 初始攻,
            初始防 = 初始防,
            初始内 = 初始内,
            血成长 = 成长血,
            攻成长 = 成长攻,
            防成长 = 成长防,
            内成长 = 成长内,
            天赋武功id = 天赋武功id,
            一级升级经验 = 一级升级经验,
            标签 = 标签,
        });

    public static 弟子元数据 get弟子元Data(int id) => 弟子config[id];

    /// <summary>The disciple's name; an id of 40000 or more is a mountain guard, named after its mountain's boss.</summary>
    public static string 获取弟子元数据_名字(int id) =>
        id >= 40000 ? 关联表.名山名字(id / 10 % 4000) + "守卫" : 弟子config[id].名字;

    /// <summary>The growth row of a disciple; a missing row is asked of the server once (<see cref="按需行"/>).</summary>
    public static 弟子成长数据 get弟子基础成长Data(int id) => 按需行(弟子成长config, id, 行读取.向服务器读取指定弟子成长属性);

    /// <summary>
    /// A row the server supplies one id at a time: a missing row is asked of the server once, then
    /// looked up again; when the reply did not bring it (the reader said so), the lookup fails with
    /// a <see cref="表查询异常"/> marked <see cref="表查询异常.未读"/>.
    /// </summary>
    public static T 按需行<T>(映射表<string, T> 表, int id, Action<short> 读)
    {
        ArgumentNullException.ThrowIfNull(表);
        ArgumentNullException.ThrowIfNull(读);
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (表.TryGetValue(key, out var 行)) return 行;
        读((short)id);
        return 表.TryGetValue(key, out 行) ? 行 : throw new 表查询异常(表.表名, key, 越界: false) { 未读 = true };
    }

    /// <summary>The experience a disciple at a level needs to reach the next one (levels 0-290).</summary>
    public static float 弟子升级所需经验(int 弟子ID, int 弟子等级)
    {
        if ((uint)弟子等级 >= (uint)升级经验倍数.Count)
            throw new 表查询异常(nameof(升级经验倍数), 弟子等级.ToString(CultureInfo.InvariantCulture), 越界: true);
        return 升级经验倍数[弟子等级] * (float)get弟子基础成长Data(弟子ID).一级升级经验;
    }
}
