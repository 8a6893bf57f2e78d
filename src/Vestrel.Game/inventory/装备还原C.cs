using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Restoring (module "装备还原") of the workshop's selected piece that nobody wears: the server
/// undoes its refining, recasting and advancing (255/134, normal for 50 or advanced for 800 灵石
/// from 元宝 and 金叶子) and gives the materials back, listed line by line.
/// </summary>
public sealed class 装备还原C : UI基类
{
    public const string 模块名 = "装备还原";
    public const string 确认面板 = "还原确认提示", 成功面板 = "还原成功面板";
    public const string 结果父物体 = "还原结果父物体", 结果预制体 = "还原结果预制体";
    public const int 普通价格 = 50, 高级价格 = 800;

    public 装备类型 装备品种_ { get; private set; }
    public 装备newData? 装备_ { get; private set; }

    /// <summary>0 normal, 1 advanced.</summary>
    public int 本次还原类型 { get; private set; }

    protected override void OnEnable()
    {
        列表选中唯一ID = 装备管理C.instance?.列表选中唯一ID ?? -1;
        if (装备管理C.选中装备_按唯一ID() is not { } e)
        {
            关闭页面();
            return;
        }
        if (e.装备的阵容位置 != 阵容数据.空位)
        {
            关闭页面();
            装备管理C.提示("穿戴中的装备无法还原");
            return;
        }
        装备_ = e;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 本地填充();

    public void 本地填充()
    {
        if (装备_ is not { } e) return;
        装备品种_ = (装备类型)e.主属性;
        执行填充(e);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "普通还原按钮":
                还原方法(0);
                break;
            case "高级还原按钮":
                还原方法(1);
                break;
            case "确认还原按钮":
                确认还原方法();
                break;
            case "取消还原按钮":
                取消还原方法();
                break;
            case "确认还原结果按钮":
                装备管理C.instance?.回到首页();
                关闭页面();
                break;
        }
    }

    public void 还原方法(int kind)
    {
        本次还原类型 = kind;
        if (装备_ is not { } e) return;
        if (e.装备的阵容位置 != 阵容数据.空位)
        {
            装备管理C.提示("穿戴中的装备无法还原");
            return;
        }
        this.显示面板(确认面板, true);
        this.写文本("T确认还原标题", kind == 0 ? "使用普通还原" : "使用高级还原");
    }

    /// <summary>Something must be there to undo and 元宝 + 金叶子 must reach the price; then 255/134.</summary>
    public void 确认还原方法()
    {
        if (装备_ is not { } e) return;
        if (e.炼形值 <= 0 && e.进阶等级 <= 0 && e.精炼等级 <= 0 && e.now精炼值 <= 0)
        {
            装备管理C.提示("装备没有精炼、重铸、进阶，无需还原！");
            return;
        }
        if (!资源管理器.判断金叶子与元宝是否满足(本次还原类型 == 1 ? 高级价格 : 普通价格))
        {
            装备管理C.提示("所需灵石不足！");
            return;
        }
        向服务器发送还原();
    }

    public void 取消还原方法() => this.显示面板(确认面板, false);

    public void 向服务器发送还原()
    {
        if (装备_ is not { } e) return;
        还原返回处理(服务器请求C.提交byte(装备工坊请求.还原(e.唯一ID, 本次还原类型)));
    }

    /// <summary>
    /// The currency totals, the list marked for re-reading, the returned materials into the bag and
    /// one line per amount; a short or failed reply changes nothing.
    /// </summary>
    public void 还原返回处理(byte[]? 回复)
    {
        if (装备_ is not { } e || 回复 is not { Length: >= 41 } || 回复[0] != 1)
        {
            装备管理C.提示("还原失败!");
            return;
        }
        var r = new ByteReader(回复).At(1);
        var v = new int[10];
        for (var i = 0; i < v.Length; i++) v[i] = r.ReadI32();
        int 普通 = v[2], 高级 = v[3], 稀有 = v[4], 淬精 = v[5], 锻意 = v[6], 炼形 = v[7], 金石 = v[8], 图纸 = v[9];

        this.显示面板(确认面板, false);
        this.显示面板(成功面板, true);
        var 父 = 面板容器.TryGetValue(结果父物体, out var p) ? p : null;
        if (父 is not null)
            foreach (var 子 in 父.Children.ToArray()) 子.Destroy();

        资源管理器.更新元宝(v[0]);
        资源管理器.更新金叶子(v[1]);
        新装备数据C.需要重新读取装备list = true;
        工坊材料.金属入包(淬精, 锻意, 炼形);
        背包config.物品放入背包(工坊材料.金色进阶石, 金石);
        var 类型 = GameConfig.get装备元Data(e.Id).类型;
        string[]? 名 = 类型 switch
        {
            0 => ["普通纯铁:", "高级纯铁:", "稀有纯铁:", "武器进阶图纸:"],
            1 => ["普通蚕丝:", "高级蚕丝:", "稀有蚕丝:", "服装进阶图纸:"],
            2 => ["普通荧粉:", "高级荧粉:", "稀有荧粉:", "饰品进阶图纸:"],
            _ => null,
        };
        工坊材料.种类材料入包(类型, 普通, 高级, 稀有, 图纸);

        行(父, "淬精金:", 淬精);
        行(父, "锻意钢:", 锻意);
        行(父, "炼形铁:", 炼形);
        if (名 is not null)
        {
            行(父, 名[0], 普通);
            行(父, 名[1], 高级);
            行(父, 名[2], 稀有);
            行(父, 名[3], 图纸);
        }
        行(父, "金色进阶石:", 金石);
    }

    /// <summary>A copy of the line template under the holder, showing the label and the amount; nothing below 1.</summary>
    private void 行(GameObject? 父, string 标签, int n)
    {
        if (n < 1 || 父 is null || !面板容器.TryGetValue(结果预制体, out var 模板)) return;
        if (可复制模板.复制(模板, 父) is not { } 副本) return;
        if (副本.GetComponentInChildren<Text>(true) is { } 字) 字.Value = 标签 + n.ToString(CultureInfo.InvariantCulture);
        副本.SetActive(true);
    }
}
