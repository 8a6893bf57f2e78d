using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Ascension (module "弟子飞升") of the disciple selected on the disciple list: up to four layers,
/// layer n needing 50, 100, 150 or 200 舍利子 (item 77) and 10, 15, 20 or 25 breakthroughs. The
/// layer is read from the server (255/183); an ascension (255/184) carries no values, so the
/// relics are taken and the layer raised on the client.
/// </summary>
public sealed class 弟子飞升C : UI基类
{
    public const string 模块名 = "弟子飞升";
    public const byte 读取子码 = 183;
    public const byte 飞升子码 = 184;
    public const int 舍利子ID = 77;
    public const int 最高重数 = 4;

    public static readonly IReadOnlyList<int> 舍利子需求 = [50, 100, 150, 200];
    public static readonly IReadOnlyList<int> 突破数需求 = [10, 15, 20, 25];

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>The argument is not used: the screen always shows the list's selection.</summary>
    public override void 初始化(int id) => 数据填充();

    /// <summary>The list's selected disciple (none closes the screen), its layer read (255/183), its texts and the page.</summary>
    public override void 数据填充()
    {
        弟子_ = 弟子UIC.选中弟子();
        if (弟子_ is not { } d)
        {
            关闭页面();
            return;
        }
        弟子飞升信息返回处理(服务器往来.提交(养成请求.弟子子码请求(读取子码, d.唯一ID)));
        执行填充(d);
        初始化页面();
    }

    /// <summary>The layer into the record; a failed read shows "弟子飞升信息获取失败!" and keeps the record's.</summary>
    public void 弟子飞升信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 2) is not { } r || 弟子_ is not { } d)
        {
            养成界面写入.提示("弟子飞升信息获取失败!");
            return;
        }
        d.飞升重数 = r.ReadU8();
    }

    /// <summary>The bonus line by the growth row's tag, the breakthroughs and layer, then the full panel or the next layer's needs.</summary>
    public void 初始化页面()
    {
        if (弟子_ is not { } d) return;
        var 标签 = GameConfig.弟子成长config.TryGetValue(界面写入.数字(d.唯一ID), out var g) ? g.标签 : -1;
        (string, string)? 加成 = 标签 switch
        {
            0 => ("攻击成长+", " 血量成长+"),
            1 => ("防御成长+", " 法力成长+"),
            2 => ("血量成长+", " 法力成长+"),
            _ => null,
        };
        if (加成 is var (甲, 乙))
            this.写文本("加成描述_三重", 甲 + 界面写入.数字(GameConfig.飞升增加攻成长) + 乙 + 界面写入.数字(GameConfig.飞升增加血成长));
        this.写文本("突破等级", "+" + 界面写入.数字(d.突破数));
        this.写文本("T飞升重数", 界面写入.数字(d.飞升重数) + "重");
        var 满 = d.飞升重数 > 3;
        this.显示面板("满飞升面板", 满);
        this.显示面板("可飞升面板", !满);
        if (满) return;
        var 重 = Math.Max(d.飞升重数, 0);
        this.写文本("T舍利子需求", 界面写入.数字(背包config.获取道具数量(舍利子ID)) + "/" + 界面写入.数字(舍利子需求[重]));
        this.写文本("T突破要求", "达到" + 界面写入.数字(突破数需求[重]));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "飞升按钮": 飞升方法(); break;
            case "查看飞升说明按钮": this.显示面板("飞升说明详情", true); break;
            case "关闭飞升说明详情按钮": this.显示面板("飞升说明详情", false); break;
        }
    }

    /// <summary>Refused at the top layer, short of breakthroughs or short of relics, in that order; else 255/184.</summary>
    public void 飞升方法()
    {
        if (弟子_ is not { } d) return;
        if (d.飞升重数 >= 最高重数) 养成界面写入.提示("弟子飞升重数已达上限，无法飞升");
        else if (d.突破数 < 突破数需求[Math.Max(d.飞升重数, 0)]) 养成界面写入.提示("弟子突破数不足，无法飞升");
        else if (背包config.获取道具数量(舍利子ID) < 舍利子需求[Math.Max(d.飞升重数, 0)]) 养成界面写入.提示("舍利子不足，无法飞升");
        else 飞升返回处理(服务器往来.提交(养成请求.弟子子码请求(飞升子码, d.唯一ID)));
    }

    /// <summary>
    /// Success: the toast, the layer's relics taken from the bag, the layer one more, the lineup's
    /// numbers due for a deployed disciple, its base stats read again, the page drawn again.
    /// Anything else: "飞升失败!".
    /// </summary>
    public void 飞升返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复) is null || 弟子_ is not { } d || d.飞升重数 is < 0 or >= 最高重数)
        {
            养成界面写入.提示("飞升失败!");
            return;
        }
        养成界面写入.提示("飞升成功!");
        背包config.消耗物品(舍利子ID, 舍利子需求[d.飞升重数]);
        d.飞升重数++;
        if (d.上阵情况 == 上阵情况.已上阵)
        {
            阵容数据.需要重新读取面板数据 = true;
            阵容数据.需要重新读取阳七星数据 = true;
        }
        新弟子数据C.instance?.向服务器读取指定弟子基础属性(d.唯一ID);
        初始化页面();
    }
}
