using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Reputation (module "弟子声望") of the disciple selected on the disciple list: its rank (stars
/// 0 to 8, levels 0 to 9) and bonuses, read from the server once per record (255/140), the next
/// rank and milestone, and what the next step costs with the stock of each. The client checks the
/// costs with <see cref="声望数据"/>; after the server agrees to a step (255/141) it takes the same
/// costs from the bag, the ledger and the soul store.
/// </summary>
public sealed class 弟子声望C : UI基类
{
    public const string 模块名 = "弟子声望";
    public const byte 读取子码 = 140;
    public const byte 升级子码 = 141;
    public const int 灵气ID = 164;
    public const string 确认面板名 = "升级确认提示";
    public const string 物品父物体 = "所需物品父物体";

    /// <summary>The template of a pearl's row: name, 攻, 防, 血, 内 and the bag count.</summary>
    public GameObject? 灵珠预制体;

    /// <summary>The template of another cost's row: label and amount.</summary>
    public GameObject? 其他预制体;

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The list's selected disciple (none closes the screen), its rank read once, its texts and the page.</summary>
    public override void 数据填充()
    {
        弟子_ = 弟子UIC.选中弟子();
        if (弟子_ is not { } d)
        {
            关闭页面();
            return;
        }
        if (!d.读取过声望信息) 获取弟子声望信息接口();
        执行填充(d);
        初始化页面属性();
    }

    public void 获取弟子声望信息接口()
    {
        if (弟子_ is { } d) 获取弟子声望信息返回处理(服务器往来.提交(养成请求.弟子子码请求(读取子码, d.唯一ID)));
    }

    /// <summary>The six values into the record and the record marked read; a failed read shows "获取失败!" and keeps the record's.</summary>
    public void 获取弟子声望信息返回处理(byte[]? 返回字节数组)
    {
        if (弟子_ is not { } d || !写入声望(d, 返回字节数组))
        {
            养成界面写入.提示("获取失败!");
            return;
        }
        d.读取过声望信息 = true;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "升级按钮": 升级方法(); break;
            case "确认升级按钮": 升级弟子声望接口(); break;
            case "取消升级按钮": 取消升级方法(); break;
            case "查看说明按钮": this.显示面板("说明详情", true); break;
            case "关闭说明按钮": this.显示面板("说明详情", false); break;
        }
    }

    public void 取消升级方法() => this.显示面板(确认面板名, false);

    public void 确认升级方法() => 升级弟子声望接口();

    /// <summary>The costs checked in order (pearls, 灵气, 玄石, then the souls of any row that asks for them); all met opens the confirmation.</summary>
    public void 升级方法()
    {
        if (弟子_ is null) return;
        if (!验证灵珠是否满足()) 养成界面写入.提示("升级所需灵珠不足");
        else if (!验证声望是否满足()) 养成界面写入.提示("升级所需三界声望不足");
        else if (!验证银两是否满足()) 养成界面写入.提示("升级所需玄石不足");
        else if (!验证魂魄是否满足()) 养成界面写入.提示("升星所需弟子魂魄不足");
        else this.显示面板(确认面板名, true);
    }

    public bool 验证灵珠是否满足() => 当前行() is { } 行 && 行.所需灵珠.All(id => 背包config.获取道具数量(id) >= 1);

    public bool 验证声望是否满足() => 当前行() is { } 行 && 背包config.获取道具数量(灵气ID) >= 行.所需声望;

    public bool 验证银两是否满足() => 当前行() is { } 行 && 资源管理器.银两 >= 行.所需银两;

    public bool 验证魂魄是否满足() =>
        当前行() is { } 行 && 弟子_ is { } d && (新弟子数据C.instance?.查询弟子魂魄数量byID(d.唯一ID) ?? 0) >= 行.所需魂魄;

    public void 升级弟子声望接口()
    {
        if (弟子_ is { } d) 升级弟子声望返回处理(服务器往来.提交(养成请求.弟子子码请求(升级子码, d.唯一ID)));
    }

    /// <summary>
    /// Success: the old rank's costs taken, "升级成功!", the new values written, the confirmation
    /// closed, the lineup's numbers due for a deployed disciple, the page drawn again. Anything
    /// else: "升级失败!" and nothing taken.
    /// </summary>
    public void 升级弟子声望返回处理(byte[]? 返回字节数组)
    {
        if (弟子_ is not { } d || 读声望(返回字节数组) is not { } 值)
        {
            养成界面写入.提示("升级失败!");
            return;
        }
        扣除升级所需材料();
        养成界面写入.提示("升级成功!");
        写入(d, 值);
        this.显示面板(确认面板名, false);
        if (d.上阵情况 == 上阵情况.已上阵)
        {
            阵容数据.需要重新读取面板数据 = true;
            阵容数据.需要重新读取阳七星数据 = true;
        }
        初始化页面属性();
    }

    /// <summary>One of each pearl, the 灵气, the 玄石 and the souls of the current row (souls whenever the row asks, even none).</summary>
    public void 扣除升级所需材料()
    {
        if (当前行() is not { } 行 || 弟子_ is not { } d) return;
        foreach (var id in 行.所需灵珠) 背包config.消耗物品(id, 1);
        背包config.消耗物品(灵气ID, 行.所需声望);
        资源管理器.use银两(行.所需银两);
        新弟子数据C.instance?.消耗弟子魂魄(d.唯一ID, 行.所需魂魄);
    }

    /// <summary>"升到5级额外增加" below level 5, else "升到" + (star + 1) + "星额外增加".</summary>
    public string 下次额外文字 => 弟子_ is not { } d ? "" : d.声望等级 < 5 ? "升到5级额外增加" : "升到" + 界面写入.数字(d.声望星级 + 1) + "星额外增加";

    /// <summary>The milestone bonus of the star's level-4 row (at level 4 or lower) or its level-9 row; none at star 8.</summary>
    public int[]? 下次额外攻防血内()
    {
        if (弟子_ is not { } d) return null;
        var 行 = 声望数据.查找(d.声望星级, d.声望等级 <= 4 ? 4 : 9);
        return 行 is null ? null : [行.增加攻, 行.增加防, 行.增加血, 行.增加内];
    }

    /// <summary>The rank and bonuses, the next rank and milestone, then (below the top star) the costs of the next step.</summary>
    public void 初始化页面属性()
    {
        if (弟子_ is not { } d) return;
        this.写文本("当前攻", 界面写入.数字(d.声望攻));
        this.写文本("当前防", 界面写入.数字(d.声望防));
        this.写文本("当前血", 界面写入.数字(d.声望血));
        this.写文本("当前内", 界面写入.数字(d.声望内));
        this.写文本("T声望等级", 等级文字(d.声望星级, d.声望等级));
        this.写文本("T库存灵气", 界面写入.数字(背包config.获取道具数量(灵气ID)));
        this.写文本("T声望下一等级", d.声望等级 + 1 >= 10 ? 等级文字(d.声望星级 + 1, 0) : 等级文字(d.声望星级, d.声望等级 + 1));
        this.写文本("T下一次额外", 下次额外文字);
        var 额外 = 下次额外攻防血内();
        string[] 额外名 = ["额外攻", "额外防", "额外血", "额外内"];
        for (var i = 0; i < 额外名.Length; i++) this.写文本(额外名[i], 额外 is null ? "" : 界面写入.数字(额外[i]));
        this.写文本("T升级文字", d.声望等级 == 9 ? "升星" : "升级");

        if (d.声望星级 >= 声望数据.最高星级)
        {
            this.显示面板("升级信息面板", false);
            this.写文本("T满级提示", "声望星级已达到最高星级");
            return;
        }
        this.显示面板("升级信息面板", true);
        this.写文本("T满级提示", "");
        if (!面板容器.TryGetValue(物品父物体, out var 父)) return;
        UITool.清空子物体(父);
        if (当前行() is not { } 行) return;
        foreach (var id in 行.所需灵珠)
        {
            var 属性 = 声望数据.灵珠属性配置表.GetValueOrDefault(id) ?? [0, 0, 0, 0];
            添加行(灵珠预制体, 父, GameConfig.获取道具名字带颜色(id), 界面写入.数字(属性[0]), 界面写入.数字(属性[1]),
                界面写入.数字(属性[2]), 界面写入.数字(属性[3]), 界面写入.数字(背包config.获取道具数量(id)));
        }
        添加行(其他预制体, 父, "灵气:", 界面写入.数字(行.所需声望));
        添加行(其他预制体, 父, "玄石:", 界面写入.数字(行.所需银两));
        if (行.所需魂魄 >= 1) 添加行(其他预制体, 父, d.弟子名字 + "魂魄:", 界面写入.数字(行.所需魂魄));
    }

    /// <summary>"3星7级".</summary>
    public static string 等级文字(int 星级, int 等级) => 界面写入.数字(星级) + "星" + 界面写入.数字(等级) + "级";

    private 声望数据.声望配置? 当前行() => 弟子_ is { } d ? 声望数据.查找(d.声望星级, d.声望等级) : null;

    /// <summary>A shown copy of a row template whose child texts, in order, get the values.</summary>
    private static void 添加行(GameObject? 模板, GameObject 父, params string[] 值)
    {
        if (模板 is null || 可复制模板.复制(模板, 父) is not { } 行) return;
        行.SetActive(true);
        var 文本 = 行.GetComponentsInChildren<Text>();
        for (var i = 0; i < 值.Length && i < 文本.Count; i++) 文本[i].Value = 值[i];
    }

    private static bool 写入声望(弟子newData d, byte[]? 回复)
    {
        if (读声望(回复) is not { } 值) return false;
        写入(d, 值);
        return true;
    }

    private static void 写入(弟子newData d, (int 星级, int 等级, int 攻, int 防, int 血, int 内) 值)
    {
        (d.声望星级, d.声望等级) = (值.星级, 值.等级);
        (d.声望攻, d.声望防, d.声望血, d.声望内) = (值.攻, 值.防, 值.血, 值.内);
    }

    /// <summary>The rank of a reply: star and level (bytes), then 攻, 防, 血, 内; none for a failed or short reply.</summary>
    private static (int, int, int, int, int, int)? 读声望(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 19) is not { } r) return null;
        (int, int, int, int, int, int) 值 = (r.ReadU8(), r.ReadU8(), r.ReadI32(), r.ReadI32(), r.ReadI32(), r.ReadI32());
        return r.Failed ? null : 值;
    }
}
