using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The palace draw: free single draws while the server grants them, then a paid ten-draw. Every
/// request is the bare local one; the server charges and answers with the two counters.
/// </summary>
public sealed class 大理皇宫UIBase : UIBase
{
    public const string 界面名 = "大理皇宫UI";
    public const string 单抽按钮名 = "BTN_单抽";
    public const string 十连抽按钮名 = "BTN_十连抽";
    public const string 资源失败 = "资源获取失败!";
    public const string 抽取失败 = "抽取失败!";
    public const string 余额不足 = "所需灵石或灵玉不足!";

    public bool 首次进入读取资源;
    public GameObject? 单抽按钮;
    public GameObject? 十连抽按钮;
    public Text? T元宝;
    public Text? T金叶子;
    public Text? T剩余免费次数;
    public int 抽取价格 = 100;
    public List<大理皇宫资源.抽取结果> 奖励List = [];

    protected override void Awake()
    {
        base.Awake();
        首次进入读取资源 = true;
    }

    public override void 初始化()
    {
        base.初始化();
        // The page shows what is known (one of the two draw buttons) until the reply comes.
        初始化页面();
        if (首次进入读取资源) 向服务器读取资源信息();
    }

    public void 向服务器读取资源信息()
    {
        var 回复 = 服务器请求C.提交byte(本地请求.读());
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadU8(out var 免费) || !r.TryReadI32(out var 累计))
        {
            提示(资源失败);
            return;
        }
        (大理皇宫资源.今日免费次数, 大理皇宫资源.累计抽取次数) = (免费, 累计);
        初始化页面();
    }

    public void 单抽() => 抽取返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>Needs 元宝 and 金叶子 together worth ten draws; otherwise nothing is sent.</summary>
    public void 十连抽()
    {
        if ((long)本地钱袋.元宝 + 资源管理器.金叶子 < 抽取价格 * 10L)
        {
            提示(余额不足);
            return;
        }
        抽取返回处理(服务器请求C.提交byte(本地请求.读()));
    }

    /// <summary>Status 1, the free draws left and the total; a refused or short reply changes nothing and shows the failure.</summary>
    public void 抽取返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示(抽取失败);
            return;
        }
        var r = new ByteReader(回复);
        if (!r.TryReadU8(out var 状态) || 状态 != 1 || !r.TryReadU8(out var 免费) || !r.TryReadI32(out var 累计))
        {
            提示(抽取失败);
            return;
        }
        (大理皇宫资源.今日免费次数, 大理皇宫资源.累计抽取次数) = (免费, 累计);
        奖励List = [];
        初始化页面();
    }

    public void 初始化页面()
    {
        if (T元宝 is not null) T元宝.Value = 数(本地钱袋.元宝);
        if (T金叶子 is not null) T金叶子.Value = 数(资源管理器.金叶子);
        if (T剩余免费次数 is not null) T剩余免费次数.Value = "剩余免费次数:" + 数(大理皇宫资源.今日免费次数);
        var 免费 = 大理皇宫资源.今日免费次数 > 0;
        单抽按钮?.SetActive(免费);
        十连抽按钮?.SetActive(!免费);
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
