using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// Refinement (module "武功精研") of the art selected on the art list with insight of its kind
/// (192). Only 甲 arts that are not active arts are refined; the screen closes on any other, and
/// without a selected art.
/// </summary>
public sealed class 精研C : UI基类
{
    public const string 模块名 = "武功精研";

    /// <summary>The stock texts with the insight items they count.</summary>
    public static readonly IReadOnlyList<(string 文本, int 道具)> 库存文本 =
    [
        ("库存进攻心得", 9), ("库存防御心得", 10), ("库存内力心得", 11), ("库存内血心得", 48), ("库存攻血心得", 49), ("库存防血心得", 50),
    ];

    public 武功运行Data? data { get; private set; }

    protected override void OnEnable()
    {
        日志.Debug("列表选中唯一ID == " + 界面写入.数字(列表选中唯一ID));
        列表选中唯一ID = 武功UIC.instance?.列表选中唯一ID ?? -1;
        if (列表选中唯一ID == -1 || 武功UIC.选中武功() is not { } a)
        {
            关闭页面();
            return;
        }
        data = a;
        if (a.武功类别 == (int)武功类别.主动仙法)
        {
            关闭页面();
            提示("主动武功不可精研!");
            return;
        }
        if (a.品质 != (int)品质.甲)
        {
            关闭页面();
            提示(GameConfig.品质转化文字((品质)a.品质) + "级武功不可精研!");
            return;
        }
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The art's texts, the next level, the six insight stocks, its stat lines and its insight kind.</summary>
    public override void 数据填充()
    {
        if (data is not { } a) return;
        执行填充(a);
        this.写文本("next精研等级", 界面写入.数字(a.now精研等级 + 1));
        foreach (var (文本, 道具) in 库存文本) this.写文本(文本, 界面写入.数字(背包道具数量.读取(道具)));
        foreach (var (项, _, _, 有) in 武功属性.全部)
        {
            this.显示面板(项 + "加成Obj", 有(a));
            this.显示面板(项 + "加成Obj1", 有(a));
        }
        this.写文本("精研心得类型", a.T心得类型);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "精研按钮") 精研();
    }

    /// <summary>192 when the bag holds the insight the next level needs; the reply sets the level and the stock.</summary>
    public void 精研()
    {
        if (data is not { } a) return;
        var 类型 = 查看元数据(a.Id).心得类型;
        if (!武功数据C.判断心得是否满足(类型, a.下级需求心得num))
        {
            提示("剩余心得数量不足");
            return;
        }
        if (服务器往来.成功回复(服务器往来.提交(武功请求.精研(a.唯一ID)), 7) is not { } r)
        {
            提示("精研失败!");
            return;
        }
        int 等级 = (ushort)r.ReadI16(), 数量 = r.ReadI32();
        a.now精研等级 = 等级;
        武功数据C.更新心得(类型, 数量);
        提示("精研成功");
        if (a.装备的阵容位置 != 武功数据C.未装备) 阵容数据.需要重新读取面板数据 = true;
        OnEnable();
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
