using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The level-up rewards screen: thirteen one-time 元宝 rewards unlocked by sect level, four shown at
/// a time, the claimed flags read from the server and each claim sent with the reward's level.
/// </summary>
public sealed class 升级奖励UIBase : UIBase
{
    public const string 界面名 = "升级奖励UI";
    public const string 资源失败 = "资源获取失败!";
    public const string 领取失败 = "领取失败!";
    public const string 已领取 = "该奖励已领取";
    /// <summary>The claim reply's status for a reward the server already counts as claimed.</summary>
    public const byte 已领取状态 = 2;
    public const int 槽数 = 4;

    public static readonly int[] 对应等级 = [3, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60];
    public static readonly int[] 奖励元宝数量 = [50, 60, 100, 300, 400, 500, 600, 700, 800, 900, 1000, 1100, 1300];

    public bool 首次进入读取资源;
    /// <summary>The four slots: child 0 the label (its child 0 the label text), child 1's first grandchild the amount text.</summary>
    public GameObject[] 升级奖励 = [];
    /// <summary>One mask per slot, shown while the sect level is below the reward's.</summary>
    public GameObject[] 不能领奖遮挡 = [];
    public GameObject? 奖励预览页面;
    /// <summary>The reward shown in each slot; -1 for none.</summary>
    public int[] 领取对应index = [-1, -1, -1, -1];
    public int 领取index = -1;

    protected override void Awake()
    {
        base.Awake();
        首次进入读取资源 = true;
    }

    public override void 初始化()
    {
        if (首次进入读取资源) 向服务器读取资源信息();
        初始化页面();
    }

    public void 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>
    /// Five bytes of decimal digits, three flags a byte (units first), the last byte whole; a short
    /// reply changes nothing. A reward known to be claimed stays claimed: a read that shows it open
    /// again (a server that does not carry the flags on this read) cannot offer it a second time.
    /// </summary>
    public static void 资源返回处理(byte[]? 回复)
    {
        if (回复 is null || 回复.Length < 5)
        {
            提示(资源失败);
            return;
        }
        var 情况 = new int[升级奖励Data.奖励个数];
        for (var b = 0; b < 4; b++)
        {
            int v = 回复[b];
            (情况[b * 3], 情况[b * 3 + 1], 情况[b * 3 + 2]) = (v % 10, v / 10 % 10, v / 100);
        }
        情况[12] = 回复[4];
        for (var i = 0; i < 情况.Length; i++)
        {
            if (升级奖励Data.奖励领取情况[i] != 0) 情况[i] = 1;
        }
        升级奖励Data.奖励领取情况 = 情况;
    }

    /// <summary>Claims the reward of a slot; a slot showing no reward does nothing, one showing a claimed reward says so.</summary>
    public void 领取奖励(int 槽)
    {
        if (槽 < 0 || 槽 >= 领取对应index.Length || 领取对应index[槽] is var r && r < 0) return;
        if (升级奖励Data.奖励领取情况[r] != 0)
        {
            提示(已领取);
            return;
        }
        领取index = r;
        领取返回处理(服务器请求C.提交byte(本地请求.选择((byte)对应等级[r])));
    }

    /// <summary>Status 1 pays the reward; status 2 tells that it was claimed before, and the slot shows it claimed; anything else fails.</summary>
    public void 领取返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (回复 is [已领取状态, ..] && 领取index >= 0)
        {
            提示(已领取);
            升级奖励Data.奖励领取情况[领取index] = 1;
            初始化页面();
            return;
        }
        if (回复 is null || !读.TryReadU8(out var 状态) || 状态 != 1 || !读.TryReadI32(out var 元宝) || 领取index < 0)
        {
            提示(领取失败);
            return;
        }
        提示("恭喜宗主!获得灵石" + 数(奖励元宝数量[领取index]));
        升级奖励Data.奖励领取情况[领取index] = 1;
        初始化页面();
        资源管理器.更新元宝(元宝);
    }

    public void 奖励预览() => 奖励预览页面?.SetActive(true);

    public void 关闭奖励预览() => 奖励预览页面?.SetActive(false);

    /// <summary>
    /// The open rewards in order, up to four; once rewards 0-9 are all claimed the first slot carries
    /// reward 9 without its label. When fewer than four remain, the last rewards fill the rest so the
    /// slots show four rewards in rising order.
    /// </summary>
    public void 初始化页面()
    {
        var 显示 = new List<(int 奖励, bool 无标签)>();
        var 领 = 升级奖励Data.奖励领取情况;
        for (var i = 0; i < 升级奖励Data.奖励个数 && 显示.Count < 槽数; i++)
        {
            if (i == 10 && 显示.Count == 0) 显示.Add((9, true));
            if (领[i] == 0 && 显示.Count < 槽数) 显示.Add((i, false));
        }
        for (var i = 升级奖励Data.奖励个数 - 1; i >= 0 && 显示.Count < 槽数; i--)
        {
            if (!显示.Exists(s => s.奖励 == i)) 显示.Add((i, false));
        }
        显示.Sort((a, b) => a.奖励.CompareTo(b.奖励));
        for (var a = 0; a < 槽数; a++)
        {
            领取对应index[a] = 显示[a].奖励;
            if (a < 升级奖励.Length) 写槽(升级奖励[a], 显示[a].奖励, 显示[a].无标签);
            if (a < 不能领奖遮挡.Length) 不能领奖遮挡[a].SetActive(资源管理器.等级 < 对应等级[显示[a].奖励]);
        }
    }

    /// <summary>The label reads "V1" for reward 2 and "V2" for reward 9 and is hidden for the rest; a claimed reward's button reads "已领取".</summary>
    private static void 写槽(GameObject 槽, int 奖励, bool 无标签)
    {
        if (槽.GetComponentInChildren<Button>()?.GameObject.GetComponentInChildren<Text>() is { } 钮字)
            钮字.Value = 升级奖励Data.奖励领取情况[奖励] != 0 ? "已领取" : "领取";
        var 标签字 = 无标签 ? null : 奖励 switch { 2 => "V1", 9 => "V2", _ => null };
        if (槽.GetChild(0) is { } 标签)
        {
            标签.SetActive(标签字 is not null);
            if (标签字 is not null && 标签.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = 标签字;
        }
        if (槽.GetChild(1)?.GetChild(0)?.GetComponent<Text>() is { } 量) 量.Value = 数(奖励元宝数量[奖励]);
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
