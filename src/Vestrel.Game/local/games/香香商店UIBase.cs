using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The sachet shop: two paid wheels (training pills and power), ten turns a day each at a rising
/// 元宝 price, both paying sachets; and twelve goods bought with sachets under their limits. The
/// server rolls, counts and keeps the balance; the screen tests price and limits before sending
/// the bare local request and shows what the reply says. Every action is bound by the template.
/// </summary>
public sealed class 香香商店UIBase : UIBase
{
    public const string 界面名 = "香香商店UI";
    public const string 一键五次键 = "香香一键五次";
    public const string 跳过动画键 = "香香跳过动画";
    public const string 资源失败 = "资源获取失败!";
    public const string 次数不足 = "今日剩余次数不足!";
    public const string 元宝不足 = "元宝不足!";
    public const string 超过次数 = "超过最大购买次数!";
    public const string 香囊不足 = "香囊个数不足!";
    public const string 购买失败 = "购买失败!";
    /// <summary>A turn the server did not make (a zero prize).</summary>
    public const string 转盘未转 = "转盘未能转动，本次没有花费";
    public const int 每次获取香囊 = 20;

    public bool 首次进入读取资源 = true;
    public GameObject? 积分转盘页面;
    public GameObject? 培养丹转盘页面;
    public GameObject? 功力转盘页面;
    public GameObject? 跳过动画图标;
    public GameObject? 一键五次图标;
    public int 本次消耗元宝;
    public int 本次获取香囊;
    public Text? T本次消耗元宝;
    public Text? T每次获取香囊;
    public Text? T剩余元宝;
    public Text? T剩余金叶子;
    public Text? T转盘今日次数;
    public int 转盘上限次数 = 10;
    public int[] 培养丹转盘概率 = [10, 15, 15, 5, 10, 15, 15, 15];
    public int[] 功力转盘概率 = [10, 15, 15, 5, 10, 15, 15, 15];
    public int[] 培养丹所得 = [6, 5, 5, 7, 6, 4, 4, 5];
    public int[] 功力所得 = [3, 3, 3, 3, 4, 4, 4, 3];
    public int[] 转盘所需元宝 = [0, 5, 5, 10, 10, 15, 15, 20, 20, 25];
    public GameObject? 香香兑换页面;
    public GameObject? 道具信息页面;
    /// <summary>The goods rows: child i is row i, with texts named "兑换限制" and "价格".</summary>
    public GameObject? 香香商品Content;
    public Text? T当前拥有香囊;
    public int[] 商品id = [101, 102, 103, 104, 201, 202, 203, 204, 301, 302, 303, 304];

    /// <summary>
    /// The goods' names by row: the goods the adventure hub's sachet shop also sells at the same
    /// price carry its names; the three it does not sell are named here.
    /// </summary>
    public static string 商品名(int 行) => 行 switch
    {
        5 => "玉蜂蜜",
        7 => "金钥匙",
        9 => "金色进阶石",
        >= 0 and < 12 => adventure.香香商店C.根据index获取道具名字(行 switch { < 5 => 行, 6 => 5, 8 => 6, 10 => 7, _ => 8 }),
        _ => "",
    };
    public int 当前查看详情index;
    public Text? T道具售价;

    protected override void OnEnable()
    {
        if (!首次进入读取资源) return;
        向服务器读取资源信息();
        首次进入读取资源 = false;
    }

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }

    private static bool 设置开(string 键) => 存档控制器.存储.GetInt(键, 0) != 0;

    public void 打开积分转盘页面()
    {
        积分转盘页面?.SetActive(true);
        培养丹转盘页面?.SetActive(true);
        功力转盘页面?.SetActive(false);
        一键五次图标?.SetActive(设置开(一键五次键));
        跳过动画图标?.SetActive(设置开(跳过动画键));
        初始化培养丹转盘页面();
    }

    public void 关闭积分转盘页面() => 积分转盘页面?.SetActive(false);

    public void 打开培养丹转盘()
    {
        培养丹转盘页面?.SetActive(true);
        功力转盘页面?.SetActive(false);
        初始化培养丹转盘页面();
    }

    public void 打开功力转盘()
    {
        功力转盘页面?.SetActive(true);
        培养丹转盘页面?.SetActive(false);
        初始化功力转盘页面();
    }

    /// <summary>Turns a stored setting on or off (1 or 0) and shows its icon accordingly.</summary>
    public void 切换设置(string 键)
    {
        var 开 = !设置开(键);
        存档控制器.存储.SetInt(键, 开 ? 1 : 0);
        存档控制器.存储.Save();
        (键 == 一键五次键 ? 一键五次图标 : 跳过动画图标)?.SetActive(开);
        if (培养丹转盘页面?.ActiveSelf == true) 初始化培养丹转盘页面();
        else if (功力转盘页面?.ActiveSelf == true) 初始化功力转盘页面();
    }

    public void 计算培养丹转盘本次消耗元宝() => 计算价格(香香商店资源.今日培养丹转盘次数);

    public void 计算功力转盘本次消耗元宝() => 计算价格(香香商店资源.今日功力转盘次数);

    /// <summary>The price of the next turn: spins n … n + 4 (within the ten) in five-spin mode, else spin n; 20 sachets a spin.</summary>
    private void 计算价格(int n)
    {
        if (设置开(一键五次键))
        {
            本次消耗元宝 = 0;
            本次获取香囊 = 0;
            for (var k = n; k <= n + 4 && k < 转盘所需元宝.Length; k++)
            {
                if (k < 0) continue;
                本次消耗元宝 += 转盘所需元宝[k];
                本次获取香囊 += 每次获取香囊;
            }
            return;
        }
        本次消耗元宝 = n >= 0 && n < 转盘所需元宝.Length ? 转盘所需元宝[n] : 0;
        本次获取香囊 = 每次获取香囊;
    }

    public void 初始化培养丹转盘页面()
    {
        计算培养丹转盘本次消耗元宝();
        写转盘页(香香商店资源.今日培养丹转盘次数);
    }

    public void 初始化功力转盘页面()
    {
        计算功力转盘本次消耗元宝();
        写转盘页(香香商店资源.今日功力转盘次数);
    }

    private void 写转盘页(int 今日)
    {
        if (T本次消耗元宝 is not null) T本次消耗元宝.Value = 数(本次消耗元宝);
        if (T每次获取香囊 is not null) T每次获取香囊.Value = 数(本次获取香囊);
        if (T剩余元宝 is not null) T剩余元宝.Value = 数(本地钱袋.元宝);
        if (T剩余金叶子 is not null) T剩余金叶子.Value = 数(资源管理器.金叶子);
        if (T转盘今日次数 is not null) T转盘今日次数.Value = "今日次数:" + 数(今日) + "/" + 数(转盘上限次数);
    }

    public void 培养丹_转()
    {
        计算培养丹转盘本次消耗元宝();
        if (!可转(香香商店资源.今日培养丹转盘次数)) return;
        if (!读转盘回复(服务器请求C.提交byte(本地请求.读()), out var 所得, out var 香囊, out var 次数)) return;
        提示("获得培养丹:" + 数(所得));
        (香香商店资源.持有香囊数量, 香香商店资源.今日培养丹转盘次数) = (香囊, 次数);
        初始化培养丹转盘页面();
    }

    public void 功力_转()
    {
        计算功力转盘本次消耗元宝();
        if (!可转(香香商店资源.今日功力转盘次数)) return;
        if (!读转盘回复(服务器请求C.提交byte(本地请求.读()), out var 所得, out var 香囊, out var 次数)) return;
        提示("获得功力:" + 数(所得));
        (香香商店资源.持有香囊数量, 香香商店资源.今日功力转盘次数) = (香囊, 次数);
        初始化功力转盘页面();
    }

    private bool 可转(int 今日)
    {
        if (今日 >= 转盘上限次数)
        {
            提示(次数不足);
            return false;
        }
        if (本地钱袋.元宝 < 本次消耗元宝)
        {
            提示(元宝不足);
            return false;
        }
        return true;
    }

    /// <summary>The prize, the sachets and that wheel's spins today; no reply is the failure toast, a zero prize or a short reply changes nothing and says the wheel did not turn.</summary>
    public static bool 读转盘回复(byte[]? 回复, out int 所得, out int 香囊, out int 次数)
    {
        (所得, 香囊, 次数) = (0, 0, 0);
        if (回复 is null)
        {
            提示(资源失败);
            return false;
        }
        var r = new ByteReader(回复);
        if (!r.TryReadU8(out var 奖) || 奖 == 0 || !r.TryReadI32(out 香囊) || !r.TryReadU8(out var 今日))
        {
            提示(转盘未转);
            return false;
        }
        (所得, 次数) = (奖, 今日);
        return true;
    }

    public void 向服务器读取资源信息() => 香香商店资源返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>The sachets, the two spin counts and the purchases left (10 bytes); a missing or short reply changes nothing.</summary>
    public static void 香香商店资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadI32(out var 香囊) || !r.TryReadU8(out var 培养) || !r.TryReadU8(out var 功力)
            || !r.TryReadBytes(4, out var 剩))
        {
            提示(资源失败);
            return;
        }
        香香商店资源.持有香囊数量 = 香囊;
        (香香商店资源.今日培养丹转盘次数, 香香商店资源.今日功力转盘次数) = (培养, 功力);
        香香商店资源.道具剩余兑换次数 = 香香商店资源.解析剩余次数(剩[0], 剩[1], 剩[2], 剩[3]);
    }

    public void 打开香香商店兑换()
    {
        香香兑换页面?.SetActive(true);
        初始化兑换页面();
    }

    public void 关闭香香商店兑换() => 香香兑换页面?.SetActive(false);

    public void 初始化兑换页面()
    {
        if (T当前拥有香囊 is not null) T当前拥有香囊.Value = "您当前持有香囊" + 数(香香商店资源.持有香囊数量) + "个";
        if (香香商品Content is null) return;
        for (var i = 0; i < 商品id.Length && i < 香香商品Content.ChildCount; i++)
        {
            var 行 = 香香商品Content.GetChild(i)!;
            var 货 = 香香商店资源.getdata(商品id[i]);
            if (行.FindDeep("兑换限制")?.GetComponent<Text>() is { } 限) 限.Value = 限制文本(货.兑换限制, 香香商店资源.道具剩余兑换次数[i]);
            if (行.FindDeep("价格")?.GetComponent<Text>() is { } 价) 价.Value = "X" + 数(货.道具价格);
        }
    }

    public static string 限制文本(int 种类, int 剩) => 种类 switch
    {
        1 => "每天" + 数(剩) + "次",
        2 => "每周" + 数(剩) + "次",
        3 => "每月" + 数(剩) + "次",
        4 => "终身" + 数(剩) + "次",
        _ => "无兑换限制",
    };

    public void 点击商品(int row)
    {
        if (row < 0 || row >= 商品id.Length) return;
        道具信息页面?.SetActive(true);
        当前查看详情index = row;
        if (T道具售价 is not null) T道具售价.Value = 数(香香商店资源.getdata(商品id[row]).道具价格);
    }

    public void 购买商品()
    {
        var 行 = 当前查看详情index;
        if (行 < 0 || 行 >= 商品id.Length) return;
        var 货 = 香香商店资源.getdata(商品id[行]);
        if (货.兑换限制 != 0 && 香香商店资源.道具剩余兑换次数[行] < 1)
        {
            提示(超过次数);
            return;
        }
        if (香香商店资源.持有香囊数量 < 货.道具价格)
        {
            提示(香囊不足);
            return;
        }
        商品购买返回处理(服务器请求C.提交byte(本地请求.选择((byte)行)));
    }

    /// <summary>Success, the sachets and the purchases left (9 bytes); no reply or a short one is the failure toast, a zero mark changes nothing.</summary>
    public void 商品购买返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadU8(out var 成))
        {
            提示(购买失败);
            return;
        }
        if (成 == 0) return;
        if (!r.TryReadI32(out var 香囊) || !r.TryReadBytes(4, out var 剩))
        {
            提示(购买失败);
            return;
        }
        提示("购买成功!");
        道具信息页面?.SetActive(false);
        香香商店资源.持有香囊数量 = 香囊;
        香香商店资源.道具剩余兑换次数 = 香香商店资源.解析剩余次数(剩[0], 剩[1], 剩[2], 剩[3]);
        初始化兑换页面();
    }

    public void 关闭道具详情() => 道具信息页面?.SetActive(false);

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
