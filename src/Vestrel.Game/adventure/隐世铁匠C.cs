using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The hidden smith (hub tab "隐世铁匠"): forges one of three top pieces of equipment from two
/// owned, unworn, unstrengthened pieces and 天外陨铁 (item 65) with 255/167; the server consumes
/// the ingredients, the screen re-reads the equipment and takes the material off the bag.
/// </summary>
public sealed class 隐世铁匠C : UI基类
{
    public const string 模块名 = "隐世铁匠";
    public const byte 打造子码 = 167;
    public const int 天外陨铁 = 65;
    public const string 打造父物体 = "打造父物体";
    public const string 打造预制体 = "打造预制体";

    /// <summary>The forged template id of the recipe on show.</summary>
    public int 打造装备ID { get; private set; }

    private 隐世铁匠数据.打造装备Data? 配方 => 隐世铁匠数据.打造装备配方Dic.TryGetValue(打造装备ID, out var d) ? d : null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 初始化页面();

    /// <summary>One row per recipe: the forged piece's icon, its name (its details on a tap) and its forge control named after it.</summary>
    public void 初始化页面()
    {
        if (面板容器.GetValueOrDefault(打造父物体) is not { } 父 || 面板容器.GetValueOrDefault(打造预制体) is not { } 模板) return;
        UITool.清空子物体(父);
        foreach (var (id, _) in 隐世铁匠数据.打造装备配方Dic)
        {
            if (可复制模板.复制(模板, 父) is not { } 行) continue;
            if (行.GetChild(0)?.GetComponent<Image>() is { } 图)
            {
                图.Sprite = 图标表.装备图(id);
                图.Color = Vestrel.Engine.Graphics.Color.White;
            }
            var 名 = 行.GetChild(1);
            if (名?.GetComponent<Text>() is { } 字) 字.Value = GameConfig.获取装备_名字带颜色(id);
            if (名?.GetComponent<查看物品详情>() is { } 钩) (钩.类型, 钩.ID) = (0, id);
            if (行.GetChild(2) is { } 钮)
            {
                钮.Name = 界面写入.数字(id);
                var 这个 = 钮;
                钮.GetComponent<Button>()?.OnClick.AddListener(() => 打造方法(这个));
            }
            行.SetActive(true);
        }
    }

    /// <summary>A row's forge control: its name is the recipe; the recipe page shows its ingredients.</summary>
    public void 打造方法(GameObject 控件)
    {
        ArgumentNullException.ThrowIfNull(控件);
        if (!int.TryParse(控件.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || !隐世铁匠数据.打造装备配方Dic.TryGetValue(id, out var d)) return;
        打造装备ID = id;
        this.显示面板("打造页面", true);
        this.写文本("打造所需装备1", GameConfig.获取装备_名字带颜色(d.需要的装备ID1));
        this.写文本("打造所需装备2", GameConfig.获取装备_名字带颜色(d.需要的装备ID2));
        this.写文本("当前打造装备", GameConfig.获取装备_名字带颜色(d.打造的装备ID));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "合成按钮" when 配方 is { } d:
                this.显示面板("确认打造面板", true);
                this.写文本("T确认打造文字", "确认消耗" + GameConfig.获取装备_名字带颜色(d.需要的装备ID1) + "、" + GameConfig.获取装备_名字带颜色(d.需要的装备ID2)
                    + "和" + 界面写入.数字(d.需要陨铁数量) + "天外陨铁合成" + GameConfig.获取装备_名字带颜色(d.打造的装备ID) + "吗？");
                break;
            case "确定打造按钮":
                确认打造装备方法();
                break;
            case "取消打造按钮":
                this.显示面板("确认打造面板", false);
                break;
            case "关闭打造按钮":
                this.显示面板("打造页面", false);
                break;
            case "查看隐世铁匠说明按钮":
                this.显示面板("隐世铁匠说明详情", true);
                break;
            case "关闭隐世铁匠说明详情按钮":
                this.显示面板("隐世铁匠说明详情", false);
                break;
        }
    }

    public void 确认打造装备方法()
    {
        if (验证配方所需是否满足()) 打造装备接口();
        else 养成界面写入.提示("打造所需材料不足");
    }

    /// <summary>Both pieces owned unworn at level 1, and the 天外陨铁 in the bag.</summary>
    public bool 验证配方所需是否满足()
    {
        if (配方 is not { } d) return false;
        static bool 可用(装备newData e, int id) => e.Id == id && e.装备的阵容位置 == 阵容数据.空位 && e.等级 == 1;
        var 有1 = 新装备数据C.拥有装备List.Exists(e => 可用(e, d.需要的装备ID1));
        var 有2 = 新装备数据C.拥有装备List.Exists(e => 可用(e, d.需要的装备ID2));
        return 有1 && 有2 && 背包config.获取道具数量(天外陨铁) >= d.需要陨铁数量;
    }

    public void 打造装备接口() =>
        打造装备接口返回处理(服务器往来.提交(请求构造.新子码请求(打造子码, 13).WriteI16((short)打造装备ID).WriteU8(0).ToArray()));

    /// <summary>Status 1: the toast, the confirmation closed, the equipment read again, the material taken off. No reply: "打造装备失败!".</summary>
    public void 打造装备接口返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            养成界面写入.提示("打造装备失败!");
            return;
        }
        if (服务器往来.成功回复(回复) is null || 配方 is not { } d) return;
        养成界面写入.提示("打造成功!");
        this.显示面板("确认打造面板", false);
        新装备数据C.instance?.向服务器读取装备列表(0);
        背包config.消耗物品(天外陨铁, d.需要陨铁数量);
    }
}
