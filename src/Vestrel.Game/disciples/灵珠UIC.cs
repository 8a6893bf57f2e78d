using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The spirit pearls (module "灵珠"): the pearls of tiers 0 to 5 with their stock on a paged list
/// (source 4404, rebuilt from the bag on every showing). A row's "操作0" composes pearls of its tier
/// from four of the same kind one tier below (255/164), "操作1" decomposes it (255/163); the
/// server returns what the player receives, the client takes the spent pearls from the bag.
/// </summary>
public sealed class 灵珠UIC : UI基类
{
    public const string 模块名 = "灵珠";
    public const string 列表名 = "灵珠列表";
    public const byte 分解子码 = 163;
    public const byte 合成子码 = 164;
    public const int 最大数量 = 999;

    public static 灵珠UIC? instance { get; private set; }

    public 翻页型列表基类? 灵珠列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>The row acted on.</summary>
    public 灵珠数据.运行data_? 操作的灵珠 { get; private set; }

    public int 分解数量 { get; private set; }

    /// <summary>The pearl composing consumes: the same kind one tier below the chosen one.</summary>
    public int 合成配方id { get; private set; }

    public int 合成数量 { get; private set; }

    /// <summary>Forgets the live screen (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    protected override void 创建()
    {
        instance = this;
        base.创建();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The pearl rows built again from the bag.</summary>
    public override void 数据填充() => GameMainData.instance?.灵珠初始化数据();

    /// <summary>Compose (0) or decompose (1) the pearl of a row; decomposing a pearl not held is refused.</summary>
    public override void 操作数据源单行(int ID, int 操作序号)
    {
        列表选中唯一ID = ID;
        操作的灵珠 = GameMainData.instance?.获取单行数据(灵珠数据.编号, ID) as 灵珠数据.运行data_;
        if (操作的灵珠 is not { } 珠) return;
        switch (操作序号)
        {
            case 1 when 珠.现有数量 <= 0: 养成界面写入.提示("灵珠数量不足，无法分解"); break;
            case 1: 初始化分解面板(); break;
            case 0: 初始化合成面板(); break;
        }
    }

    public void 初始化合成面板()
    {
        if (操作的灵珠 is not { } 珠) return;
        this.显示面板("合成面板", true);
        合成数量 = 1;
        合成配方id = 珠.道具ID - 4;
        更新合成数量();
        this.写文本("T灵珠配方", GameConfig.获取道具名字带颜色(合成配方id) + "  x4");
    }

    public void 初始化分解面板()
    {
        if (操作的灵珠 is not { } 珠) return;
        this.显示面板("分解面板", true);
        分解数量 = 1;
        this.写文本("分解数量总数", "总数:" + 界面写入.数字(珠.现有数量));
        更新分解数量();
    }

    /// <summary>Writes the count to make; a step that would leave it as it is (at 1, at what the lower pearls allow, at 999) cannot be tapped.</summary>
    public void 更新合成数量()
    {
        this.写文本("合成数量", 界面写入.数字(合成数量));
        var 可加 = 合成数量 <= 最大数量 - 1 && 背包config.获取道具数量(合成配方id) >= 4 * 合成数量 + 4;
        可点("合成jiaB", 可加);
        可点("合成jia10B", 可加);
        可点("合成jianB", 合成数量 >= 2);
    }

    /// <summary>Writes the count to break down; a step that would leave it as it is (at 1, at the stock, at 999) cannot be tapped.</summary>
    public void 更新分解数量()
    {
        this.写文本("分解数量", 界面写入.数字(分解数量));
        var 可加 = 分解数量 <= 最大数量 - 1 && 分解数量 < (操作的灵珠?.现有数量 ?? 0);
        可点("分解jiaB", 可加);
        可点("分解jia10B", 可加);
        可点("分解jianB", 分解数量 >= 2);
    }

    private void 可点(string 名, bool 可)
    {
        if (按钮容器.TryGetValue(名, out var 钮) && 钮 is not null) 钮.Interactable = 可;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 现有 = 操作的灵珠?.现有数量 ?? 0;
        var 配方 = 背包config.获取道具数量(合成配方id);
        switch (btn.GameObject.Name)
        {
            case "分解jiaB": 加分解(1, 现有); break;
            case "分解jia10B": 加分解(10, 现有); break;
            case "分解jianB":
                if (分解数量 >= 2) 分解数量--;
                更新分解数量();
                break;
            case "确定分解按钮": 分解灵珠接口(); break;
            case "取消分解按钮": this.显示面板("分解面板", false); break;
            case "合成jiaB":
                if (合成数量 <= 最大数量 - 1 && 配方 >= 4 * 合成数量 + 4) 合成数量++;
                更新合成数量();
                break;
            case "合成jia10B":
                if (合成数量 <= 最大数量 - 1 && 配方 >= 4 * 合成数量)
                {
                    合成数量 += 10;
                    if (配方 < 4 * 合成数量) 合成数量 = 配方 / 4;
                    合成数量 = Math.Min(合成数量, 最大数量);
                }
                更新合成数量();
                break;
            case "合成jianB":
                if (合成数量 >= 2) 合成数量--;
                更新合成数量();
                break;
            case "确定合成按钮": 合成灵珠接口(); break;
            case "取消合成按钮": this.显示面板("合成面板", false); break;
        }
    }

    /// <summary>Up by a step, within the stock of the row and 999.</summary>
    private void 加分解(int 步, int 现有)
    {
        if (分解数量 <= 最大数量 - 1 && 分解数量 < 现有) 分解数量 = Math.Min(Math.Min(分解数量 + 步, 现有), 最大数量);
        更新分解数量();
    }

    public void 分解灵珠接口()
    {
        if (操作的灵珠 is { } 珠) 分解灵珠返回处理(服务器往来.提交(养成请求.灵珠(分解子码, 珠.道具ID, 分解数量)));
    }

    /// <summary>Refused without four lower pearls per pearl made; else 255/164.</summary>
    public void 合成灵珠接口()
    {
        if (操作的灵珠 is not { } 珠) return;
        if (背包config.获取道具数量(合成配方id) < 4 * 合成数量)
        {
            养成界面写入.提示("合成所需灵珠不足");
            return;
        }
        合成灵珠返回处理(服务器往来.提交(养成请求.灵珠(合成子码, 珠.道具ID, 合成数量)));
    }

    /// <summary>Success: the pearls decomposed leave the bag and the reward comes through the reward pop-up; else "分解失败".</summary>
    public void 分解灵珠返回处理(byte[]? 返回字节数组)
    {
        if (操作的灵珠 is not { } 珠 || 读奖励(返回字节数组) is not { } 奖励)
        {
            养成界面写入.提示("分解失败");
            return;
        }
        完成("分解成功", "分解面板", 珠.道具ID, 分解数量, 奖励);
    }

    /// <summary>Success: four lower pearls per pearl made leave the bag and the pearls made come through the reward pop-up; else "合成失败".</summary>
    public void 合成灵珠返回处理(byte[]? 返回字节数组)
    {
        if (操作的灵珠 is null || 读奖励(返回字节数组) is not { } 奖励)
        {
            养成界面写入.提示("合成失败");
            return;
        }
        完成("合成成功", "合成面板", 合成配方id, 4 * 合成数量, 奖励);
    }

    private void 完成(string 提示, string 面板, int 花费ID, int 花费数量, 奖励展示Data 奖励)
    {
        养成界面写入.提示(提示);
        this.显示面板(面板, false);
        背包config.消耗物品(花费ID, 花费数量);
        UIManager.instance?.通用奖励弹出([奖励]);
        GameMainData.instance?.灵珠初始化数据();
        灵珠列表?.刷新页面();
    }

    /// <summary>The one reward of a reply: type (byte), id (16-bit), count (32-bit); none for a failed or short reply.</summary>
    private static 奖励展示Data? 读奖励(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 8) is not { } r) return null;
        var 奖励 = new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI32());
        return r.Failed ? null : 奖励;
    }
}
