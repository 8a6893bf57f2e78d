using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The sponsorship screen (module "赞助"): the eight tiers' web-shop pages, the doubled first
/// top-up marks, the one-time first top-up reward (255/93), the points the next VIP level needs
/// and the privileges of VIP 1 to 20. The state (255/92) is read on the first showing of the
/// screen object and again when the app comes back after a tier's page was opened.
/// </summary>
public sealed class 赞助C : UI基类
{
    public const string 模块名 = "赞助";
    public const byte 读取子码 = 92;
    public const byte 首充子码 = 93;
    public const int 档位数 = 7;

    /// <summary>The eight tier buttons; each is also the name of its web-shop link among the build's link settings.</summary>
    public static readonly IReadOnlyList<string> 档位按钮 = ["赞助8", "赞助24", "赞助40", "赞助80", "赞助160", "赞助240", "赞助400", "赞助800"];

    /// <summary>Cumulative points of the VIP ladder: at VIP v, entry v - 1 is what VIP v + 1 needs.</summary>
    public static readonly IReadOnlyList<int> vip等级关系ary =
        [10, 20, 50, 100, 200, 500, 1000, 2000, 5000, 8000, 10000, 15000, 30000, 60000, 100000, 150000, 200000, 250000, 300000];

    /// <summary>The privileges of VIP 1 to 20, entry i for VIP i + 1.</summary>
    public static readonly IReadOnlyList<string> 特权文字Ary = 特权文字();

    private 网店回访? _网店;

    public bool 首次进入读取资源 { get; private set; } = true;
    public bool 首充是否领取过 { get; private set; }

    /// <summary>Top-ups made per tier slot; a slot at 0 or less still doubles its first top-up.</summary>
    public int[] 每个档位的充值次数 { get; private set; } = new int[档位数];

    public int 累计侠义值 { get; private set; }

    /// <summary>A shop page was opened; the state is read again on the return to the game.</summary>
    public bool 赞助中 => _网店?.赞助中 == true;

    private static string[] 特权文字()
    {
        int[] 蟠桃 = [5, 8, 10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 38, 40, 42, 45];
        int[] 机甲盒 = [5, 6, 7, 8, 9, 10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 38];
        var 文 = new string[20];
        for (var i = 0; i < 文.Length; i++)
        {
            var v = i + 1;
            var 行舟 = Math.Max(2, v);
            文[i] = string.Create(CultureInfo.InvariantCulture,
                $"可购买VIP{v}礼包\n行舟次数{行舟}\n购买蟠桃{蟠桃[i]}\n购买玉蜂蜜{蟠桃[i]}\n购买机甲盒{机甲盒[i]}\n参加对应VIP活动");
            if (v == 12) 文[i] += "\n可在寻侠台将抽到的神魂转化为5万能";
        }
        return 文;
    }

    protected override void 创建()
    {
        base.创建();
        _网店 = new 网店回访(World.Services.Lifecycle, 回到前台);
    }

    protected override void OnDestroy()
    {
        _网店?.Dispose();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入读取资源)
        {
            向服务器读取资源();
            首次进入读取资源 = false;
            初始化特权页面();
        }
        初始化页面();
    }

    /// <summary>
    /// Reads the state with 255/92, the whole reply before anything is taken; a missing, failed or
    /// short reply shows "读取失败!" and changes nothing. A grown 灵石 balance is announced.
    /// </summary>
    public bool 向服务器读取资源()
    {
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新子码请求(读取子码, 11).ToArray()));
        var 成功 = 读.ReadU8() == 1;
        var 首充 = 读.ReadU8() == 1;
        var 次数 = new int[档位数];
        for (var i = 0; i < 档位数; i++) 次数[i] = 读.ReadU8();
        var 元宝 = 读.ReadI32();
        int vip = 读.ReadU8();
        var 侠义值 = 读.ReadI32();
        if (!成功 || 读.Failed)
        {
            提示("读取失败!");
            return false;
        }
        首充是否领取过 = 首充;
        每个档位的充值次数 = 次数;
        if (元宝 > 资源管理器.元宝)
            提示("宗主的" + ((long)元宝 - 资源管理器.元宝).ToString(CultureInfo.InvariantCulture) + "灵石已到账");
        资源管理器.更新元宝(元宝);
        资源管理器.更新VIP(vip);
        累计侠义值 = 侠义值;
        return true;
    }

    /// <summary>
    /// The upgrade line at VIP <paramref name="vip"/>: null at VIP 1 or less and from VIP 20 on,
    /// where the ladder has no further level.
    /// </summary>
    public static string? 升级文字(int vip, int 侠义值)
    {
        if (vip < 2 || vip - 1 >= vip等级关系ary.Count) return null;
        return string.Create(CultureInfo.InvariantCulture,
            $"您是VIP{vip}再赞助{(long)vip等级关系ary[vip - 1] - 侠义值}Tavrin点享受VIP{vip + 1}");
    }

    /// <summary>The doubled marks, the first top-up panel, the upgrade line and the privilege button.</summary>
    public void 初始化页面()
    {
        for (var i = 0; i < 档位数; i++)
            this.显示物体("首充翻倍" + i.ToString(CultureInfo.InvariantCulture), 每个档位的充值次数[i] <= 0);
        this.设面板("首充奖励", !首充是否领取过);
        if (!首充是否领取过) this.显示物体("领取首充奖励", 每个档位的充值次数.Any(n => n > 0));
        var vip = 资源管理器.Vip等级;
        var 文字 = 升级文字(vip, 累计侠义值);
        if (文容器("Tvip升级") is { } 文)
        {
            文.GameObject.SetActive(文字 is not null);
            if (文字 is not null) 文.Value = 文字;
        }
        // From VIP 20 on there is no next level to tell of, but the privileges are still there to see.
        this.显示物体("查看VIP特权按钮", vip >= 2);
    }

    /// <summary>One row per privilege under "特权父物体", then the holder moved down; its scroll view brings it back to the top.</summary>
    public void 初始化特权页面()
    {
        var 父 = GameObject.FindDeep("特权父物体");
        var 模板 = GameObject.FindDeep("特权预制体");
        if (父 is null || 模板 is null) return;
        for (var i = 0; i < 特权文字Ary.Count; i++)
        {
            var 行 = 可复制模板.复制(模板, 父);
            if (行 is null) return;
            写子文字(行, 0, "VIP" + (i + 1).ToString(CultureInfo.InvariantCulture));
            写子文字(行, 1, 特权文字Ary[i]);
            行.SetActive(true);
        }
        var 位置 = 父.Rect.AnchoredPosition;
        父.Rect.AnchoredPosition = new(位置.X, -4000f);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (档位按钮.Contains(名))
        {
            _网店?.打开(World, 名);
            return;
        }
        switch (名)
        {
            case "领取首充奖励":
                领取首充奖励();
                break;
            case "查看VIP特权按钮":
                this.设面板("特权页面", true);
                break;
            case "关闭特权页面":
                this.设面板("特权页面", false);
                break;
            case "关闭奖励展示页面":
                this.设面板("奖励展示页面", false);
                break;
        }
    }

    /// <summary>The first top-up reward with 255/93; "首充奖励已领取" without a request when it is claimed.</summary>
    public void 领取首充奖励()
    {
        if (首充是否领取过)
        {
            提示("首充奖励已领取");
            return;
        }
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新子码请求(首充子码, 11).ToArray()));
        var 奖励 = new List<奖励展示Data>();
        if (读.ReadU8() != 1 || 读.Failed || !奖励列表读取.读取(读, 奖励))
        {
            提示("领取失败!");
            return;
        }
        首充是否领取过 = true;
        UIManager.instance?.通用奖励弹出(奖励);
        初始化页面();
    }

    /// <summary>Back from a tier's page: the state is read again and the page drawn; the privilege list stays.</summary>
    private void 回到前台()
    {
        向服务器读取资源();
        初始化页面();
    }

    private Text? 文容器(string 名) => 文本容器.TryGetValue(名, out var 文) ? 文 : null;

    private static void 写子文字(GameObject 行, int 序号, string 值)
    {
        if (行.GetChild(序号)?.GetComponent<Text>() is { } 文) 文.Value = 值;
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
