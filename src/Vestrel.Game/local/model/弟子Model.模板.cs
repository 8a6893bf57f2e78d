using System.Globalization;
using Vestrel.Game.roster;

namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    /// <summary>The folder of the local disciples' portraits (drawn as avatars).</summary>
    public const string 头像目录 = "Player";

    /// <summary>Resource path of a local disciple's portrait.</summary>
    public static string 头像路径(int id) => 头像目录 + "/" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A new template record of the local table on every call, which the caller owns. An id
    /// without a template gives the constructor's blank with id -1.
    /// </summary>
    public static 弟子Data get弟子Data(int id)
    {
        var d = new 弟子Data();
        if (本地弟子角色表.本地(id) is not { } 行)
        {
            d.id = -1;
            return d;
        }
        填写模板(d, 行, id, 行.名字);
        d.max_经验 = d.each_经验 * 根据等级返回当前Max_经验(1);
        return d;
    }

    /// <summary>Whether the local template table holds the id.</summary>
    public static bool 有模板(int id) => 本地弟子角色表.本地(id) is not null;

    /// <summary>The columns both template tables write, from one character of the local cast.</summary>
    internal static void 填写模板(弟子Data d, 本地弟子角色表.角色 行, int id, string 名字)
    {
        d.id = id;
        d.名字 = 名字;
        d.弟子介绍 = 行.介绍;
        d.性别 = 行.性别;
        d.品质 = 行.品质;
        d.弟子格数 = 行.格数;
        d.闭关属性 = 行.闭关属性;
        (d.初始血, d.初始攻, d.初始防, d.初始内) = 行.初始;
        (d.Hp总, d.Atk总, d.Def总, d.NeiL总) = 行.初始;
        (d.血量成长, d.攻击成长, d.防御成长, d.内力成长) = 行.成长;
        d.等级 = 1;
        d.each_经验 = 60;
        d.天赋武功id = 1050000;
        d.缘分id = (int[])行.缘分id.Clone();
        d.许愿弟子id = 10037;
        d.身价 = 2;
        d.易筋 = 1;
        d.each_突破潜力 = 75;
        d.each_突破Hp = 15;
        d.each_突破Atk = 51;
        d.each_突破Def = 54;
        d.each_突破NeiLi = 77;
        d.init_突破所需魂魄 = 45;
        d.上阵情况 = 上阵情况.未上阵;
        d.根骨类型 = 根骨.无思无虑;
        d.List弟子icon = [头像路径(id)];
    }
}
