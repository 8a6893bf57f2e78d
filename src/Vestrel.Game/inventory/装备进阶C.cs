using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Advancing (module "装备进阶") of the workshop's selected piece: one advance level per request
/// (185), paid with the drawings of the piece's kind and 金色进阶石; six levels exist.
/// </summary>
public sealed class 装备进阶C : 已强化装备页
{
    public const string 模块名 = "装备进阶";

    /// <summary>Drawings needed from advance level 0 to 5.</summary>
    public static readonly IReadOnlyList<int> 进阶下一级图纸消耗 = [1, 3, 3, 5, 5, 7];

    /// <summary>金色进阶石 needed from advance level 0 to 5.</summary>
    public static readonly IReadOnlyList<int> 进阶下一级金色进阶石消耗 = [30, 35, 55, 65, 85, 105];

    /// <summary>The attribute icons of weapons, clothes and accessories; the template sets them.</summary>
    public string? 攻 { get; set; }
    public string? 防 { get; set; }
    public string? 血 { get; set; }

    public int 所需图纸num { get; private set; }
    public int 所需进阶石num { get; private set; }

    /// <summary>The advance drawing of a kind 0-2; -1 for another kind.</summary>
    public static int 图纸id(int 类型) => 类型 is >= 0 and <= 2 ? 44 + 类型 : -1;

    public override void 本地填充()
    {
        if (装备_ is not { } e) return;
        执行填充(e);
        var 级 = e.进阶等级;
        this.写文本("名字2", e.名字);
        this.写文本("品质", "+" + 数(级));
        this.写文本("进阶品质", "+" + 数(级 + 1));
        this.写文本("加成倍率", 数(级 * 16 + 20) + "%");
        var i = Math.Clamp(级, 0, 进阶下一级图纸消耗.Count - 1);
        所需图纸num = 进阶下一级图纸消耗[i];
        所需进阶石num = 进阶下一级金色进阶石消耗[i];
        this.写文本("属性值_前", "+" + 数(e.主数值));
        this.写文本("属性值_后", "+" + 数(e.进阶下一级主数值));
        var 类型 = (int)装备品种_;
        if (类型 is >= 0 and <= 2)
        {
            var 图 = 类型 switch { 0 => 攻, 1 => 防, _ => 血 };
            foreach (var 名 in new[] { "属性图", "属性图2" })
                if (图容器.TryGetValue(名, out var 像)) 像.Sprite = 图;
            var 词 = 类型 switch { 0 => "需要武器进阶图纸:", 1 => "需要衣服进阶图纸:", _ => "需要饰品进阶图纸:" };
            this.写文本("需要进阶图纸", 词 + 数(所需图纸num));
        }
        this.写文本("需要金色进阶石", "需要金色进阶石:" + 数(所需进阶石num));
        this.写文本("拥有金色进阶石", 数(背包config.获取道具数量(工坊材料.金色进阶石)));
        this.写文本("拥有武器进阶图纸", 数(背包config.获取道具数量(44)));
        this.写文本("拥有衣服进阶图纸", 数(背包config.获取道具数量(45)));
        this.写文本("拥有饰品进阶图纸", 数(背包config.获取道具数量(46)));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "进阶按钮") 进阶按钮();
    }

    /// <summary>Refuses at the last level or without the stones or drawings; otherwise sends 185.</summary>
    public void 进阶按钮()
    {
        if (装备_ is not { } e) return;
        if (e.进阶等级 >= 进阶下一级图纸消耗.Count)
        {
            装备管理C.提示("进阶已达最大层次!");
            return;
        }
        if (背包config.获取道具数量(工坊材料.金色进阶石) < 所需进阶石num)
        {
            装备管理C.提示("金色进阶石不足!");
            return;
        }
        var 图纸 = 图纸id((int)装备品种_);
        if (图纸 >= 0 && 背包config.获取道具数量(图纸) < 所需图纸num)
        {
            装备管理C.提示(图纸 switch { 46 => "金色饰品进阶图纸不足!", 45 => "金色衣服进阶图纸不足!", _ => "金色武器进阶图纸不足!" });
            return;
        }
        向服务器发送进阶();
    }

    public void 向服务器发送进阶()
    {
        if (装备_ is not { } e) return;
        进阶返回处理(服务器请求C.提交byte(装备工坊请求.进阶(e.唯一ID)));
    }

    /// <summary>The new advance level into the piece and the two totals into the bag; a short or failed reply changes nothing.</summary>
    public void 进阶返回处理(byte[]? 回复)
    {
        if (装备_ is not { } e || 回复 is not { Length: >= 11 } || 回复[0] != 1)
        {
            装备管理C.提示("进阶失败!");
            return;
        }
        var r = new ByteReader(回复).At(1);
        int 新等级 = (ushort)r.ReadI16();
        int 图纸数 = r.ReadI32(), 石数 = r.ReadI32();
        装备管理C.提示("进阶成功!");
        e.进阶等级 = 新等级;
        var 图纸 = 图纸id((int)装备品种_);
        if (图纸 >= 0) 背包config.修改物品数量(图纸, 图纸数);
        背包config.修改物品数量(工坊材料.金色进阶石, 石数);
        if (e.装备的阵容位置 != 阵容数据.空位) 阵容数据.需要重新读取面板数据 = true;
        OnEnable();
    }

    private static string 数(int n) => 界面写入.数字(n);
}
