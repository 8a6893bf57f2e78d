using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The equipment detail pop-up (module "通用装备详情"): the coloured name, description, grade and
/// kind badges and the main value (fetched from the server when first needed). Filled only when
/// opened with an id.
/// </summary>
public sealed class 查看装备详情C : UI基类
{
    public int 查看装备ID;

    public 装备元数据 元数据;

    public override void 初始化(int id)
    {
        查看装备ID = id;
        元数据 = GameConfig.get装备元Data(id);
        展示初始化();
    }

    public override void 数据填充()
    {
    }

    public void 展示初始化()
    {
        this.写文本("装备名字", GameConfig.获取装备_名字带颜色(查看装备ID));
        this.写文本("描述", GameConfig.get装备元Data(查看装备ID).描述);
        if (图容器.TryGetValue("装备详情品质白字图", out var 品质图)) 品质图.Sprite = 白字图集.甲乙(元数据.品质);
        if (图容器.TryGetValue("攻防血内白字图", out var 类型图)) 类型图.Sprite = 白字图集.攻防血内(元数据.类型);
        this.写文本("装备详情主数值", 界面写入.数字(GameConfig.get装备数值Data(查看装备ID).初始数值));
    }
}
