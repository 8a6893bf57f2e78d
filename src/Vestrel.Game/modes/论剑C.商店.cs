using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 论剑C
{
    public const byte 商店子码 = 12;
    public const byte 兑换子码 = 13;
    public const int 培养丹ID = 3;
    public const int 舍利子ID = 77;
    public const string 商店失败提示 = "论剑商店信息返回失败";
    public const string 积分不足提示 = "积分不足";
    public const string 兑换失败提示 = "兑换失败";

    /// <summary>Exchanges done per shop offer, in the table's key order; none until the shop information arrived.</summary>
    public int[]? 商店已兑换次数 { get; private set; }
    public int 炼丹炉等级 { get; private set; } = 1;
    /// <summary>Furnace experience, 0 to 100.</summary>
    public int 当前炼丹炉经验 { get; private set; }
    /// <summary>The offer being exchanged.</summary>
    public int 当前兑换序号 { get; private set; }

    private static bool 是炼丹(int 兑换类型) => 兑换类型 is 99 or 199 or 299;

    /// <summary>The shop state has been read; until then each showing asks again.</summary>
    public bool 商店已读取 { get; private set; }

    /// <summary>255/12, 11 bytes, sent with the arena information on the first showing and on later showings until it is read.</summary>
    public bool 向服务器读取论剑商店信息() => 论剑商店信息返回处理(服务器请求C.提交byte(商店请求()));

    private static byte[] 商店请求() => 请求构造.新子码请求(商店子码, 11).ToArray();

    /// <summary>The furnace, the best rank and one exchange count per offer, read whole; the shop page is built when its tab is chosen.</summary>
    public bool 论剑商店信息返回处理(byte[]? 返回) => 读商店信息(返回, 拒绝也提示: false);

    /// <summary>Reads the shop information; a refusal is told only when the player asked for the shop itself.</summary>
    private bool 读商店信息(byte[]? 返回, bool 拒绝也提示)
    {
        if (返回 is null)
        {
            提示(商店失败提示);
            return false;
        }
        var r = new ByteReader(返回);
        if (r.ReadU8() != 1)
        {
            if (拒绝也提示) 提示(商店失败提示);
            return false;
        }
        int 等级 = r.ReadU8(), 经验 = r.ReadU8();
        int 最高 = r.ReadI16();
        var 次数 = new int[GameConfig.论剑商店Dic.Count];
        for (var i = 0; i < 次数.Length; i++) 次数[i] = r.ReadI32();
        if (r.Failed)
        {
            提示(商店失败提示);
            return false;
        }
        炼丹炉等级 = 等级;
        当前炼丹炉经验 = 经验;
        历史最高排名 = 最高;
        商店已兑换次数 = 次数;
        return 商店已读取 = true;
    }

    /// <summary>The points, the furnace bar and one row per offer with its count, price, and whether it can still be taken.</summary>
    public void 初始化论剑商店页面()
    {
        this.设文本("T商店积分", "当前积分:" + 数(论剑积分));
        this.设文本("T炼丹炉等级", "等级:" + 数(炼丹炉等级));
        this.设文本("T距离额外奖励经验", "距离获得格外奖励所需经验" + 数(100 - 当前炼丹炉经验));
        设经验条("S炼丹炉经验条", "T炼丹炉经验");

        var 父 = GameObject.FindDeep("商店父物体");
        var 模板 = 父?.FindDeep("兑换商品Prefab");
        if (父 is null || 模板 is null) return;
        var 子 = 父.Children;
        for (var i = 子.Count - 1; i >= 1; i--) 子[i].Destroy();

        var 次数 = 已兑换次数();
        for (var i = 0; i < GameConfig.论剑商店Dic.Count; i++)
        {
            var 商品 = GameConfig.论剑商店Dic.GetAt(i).Value;
            if (可复制模板.复制(模板, 父) is not { } 行) continue;
            行.写子文本("兑换名字", 商品名字(商品));
            行.写子文本("限制次数", "(" + 数(次数[i]) + "/" + 数(商品.限制次数) + ")");
            行.写子文本("兑换积分", "兑换积分:" + 数(商品.兑换价格));
            行.写子文本("简介", 商品.描述);
            if (行.FindDeep("兑换按钮")?.GetComponent<Button>() is { } 钮)
            {
                var 序号 = i;
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.AddListener(() => 商品兑换方法(序号));
                var 售罄 = 次数[i] >= 商品.限制次数;
                var 名次不够 = 商品.要求 == 兑换要求.达到名次 && (历史最高排名 <= 0 || 商品.要求名次 < 历史最高排名);
                if (售罄 || 名次不够) 置灰(钮);
            }
            行.SetActive(true);
        }
    }

    /// <summary>What an offer gives, as its row names it.</summary>
    private static string 商品名字(论剑商店Data 商品) => 商品.兑换类型 switch
    {
        0 when 商品.兑换id == 培养丹ID => 数(商品.兑换数量) + "培养丹",
        4 => 数(商品.兑换数量) + "灵石",
        99 => "炼制培养丹",
        199 => "精炼培养丹",
        299 => "精制培养丹",
        _ => 奖励Data.根据类型id获取name(商品.兑换类型, 商品.兑换id, 0),
    };

    private static void 置灰(Button 钮)
    {
        if (钮.GameObject.GetComponent<Image>() is { } 图) 图.Sprite = 图集C.表项名(nameof(图集C.按钮开关), 1);
        钮.Interactable = false;
    }

    /// <summary>An offer's exchange when the points pay its price (255/13 with the offer's key).</summary>
    public void 商品兑换方法(int 兑换序号)
    {
        if (论剑积分 < GameConfig.论剑商店Dic.GetAt(兑换序号).Value.兑换价格)
        {
            提示(积分不足提示);
            return;
        }
        当前兑换序号 = 兑换序号;
        商品兑换接口();
    }

    public void 商品兑换接口() =>
        商品兑换返回处理(服务器请求C.提交byte(请求构造.新子码请求(兑换子码, 11).WriteU8((byte)当前兑换序号).ToArray()));

    /// <summary>
    /// A granted exchange: the furnace's new state, the offer's count up by one and its price off the
    /// points; a brew puts its pills and relics into the bag, any other offer goes to the common reward
    /// pop-up. No reply, or a cut one, tells "兑换失败"; a refusal changes nothing.
    /// </summary>
    public void 商品兑换返回处理(byte[]? 返回)
    {
        var r = new ByteReader(返回);
        var ok = r.ReadU8() == 1;
        int 培养丹 = r.ReadI32(), 舍利子 = r.ReadI32();
        int 等级 = r.ReadU8(), 经验 = r.ReadU8();
        if (返回 is null || (ok && r.Failed))
        {
            提示(兑换失败提示);
            return;
        }
        if (!ok) return;

        var 商品 = GameConfig.论剑商店Dic.GetAt(当前兑换序号).Value;
        this.设文本("T获得培养丹", "");
        this.设文本("T获得舍利子", "");
        炼丹炉等级 = 等级;
        当前炼丹炉经验 = 经验;
        已兑换次数()[当前兑换序号] += 1;
        论剑积分 -= 商品.兑换价格;
        if (是炼丹(商品.兑换类型))
        {
            this.设面板("炼丹成功面板", true);
            if (培养丹 > 0)
            {
                this.设文本("T获得培养丹", "培养丹:" + 数(培养丹));
                背包钩子.物品放入背包(培养丹ID, 培养丹);
            }
            if (舍利子 > 0)
            {
                this.设文本("T获得舍利子", "舍利子:" + 数(舍利子));
                背包钩子.物品放入背包(舍利子ID, 舍利子);
            }
        }
        else UIManager.instance?.通用奖励弹出([new 奖励展示Data(商品.兑换类型, 商品.兑换id, 商品.兑换数量)]);
        初始化论剑商店页面();
    }

    /// <summary>The counts, taken as none done while the shop information never arrived.</summary>
    private int[] 已兑换次数() => 商店已兑换次数 ??= new int[GameConfig.论剑商店Dic.Count];

    /// <summary>
    /// The shop tab. While the shop information was never read it is read now, and when that fails
    /// the arena tab stays, with the failure told, instead of a shop of unknown counts.
    /// </summary>
    private void 打开商店tab()
    {
        if (当前查看页面 == 1) return;
        if (!商店已读取 && !读商店信息(服务器请求C.提交byte(商店请求()), 拒绝也提示: true)) return;
        当前查看页面 = 1;
        this.选中tab("商店tab", "论剑tab");
        this.设面板("论剑页面", false);
        this.设面板("商店页面", true);
        初始化论剑商店页面();
    }

    /// <summary>The furnace's reward page: its experience bar, and the relic line from level 2.</summary>
    private void 查看炼丹炉奖励()
    {
        this.设面板("炼丹炉升级奖励页面", true);
        设经验条("S炼丹炉升级经验条", "T炼丹炉升级经验");
        if (文本容器.TryGetValue("T炼丹炉舍利子", out var 舍利)) 舍利.GameObject.SetActive(炼丹炉等级 > 1);
    }

    private void 设经验条(string 条, string 字)
    {
        if (Slider容器.TryGetValue(条, out var s)) s.Value = 当前炼丹炉经验 / 100f;
        this.设文本(字, 数(当前炼丹炉经验) + "/100");
    }
}
