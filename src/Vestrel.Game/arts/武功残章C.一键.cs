using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The one-click rob: after a rewarded video the server raids for the row art's pages and assembles
/// it up to <see cref="夺取拼合数量"/> times, spending 元气 and, when allowed, 玉蜂蜜; its summary
/// reply moves the sect, the pools, the honey and the lineup's disciples.
/// </summary>
public sealed partial class 武功残章C
{
    public const string 一键按钮 = "一键抢残章按钮";
    public const string 一键页面 = "一键抢残章页面";
    public const string 一键说明 = "一键抢残章说明";
    public const string 一键结果页面 = "一键抢夺结果页面";
    public const string 自动补充按钮 = "自动补充元气按钮";

    /// <summary>The advert claim's slot of the one-click rob.</summary>
    public const int 一键广告类型 = 0;

    /// <summary>Bag item 5, the 元气-restoring honey.</summary>
    public const int 玉蜂蜜道具id = 5;

    /// <summary>The 元宝 a raised sect level brings on the client.</summary>
    public const int 升级元宝 = 50;

    /// <summary>The one-click rob may eat 玉蜂蜜 to restore 元气.</summary>
    public bool 自动补充元气 { get; private set; }

    /// <summary>How many times the one-click rob should assemble the art; 1 at creation.</summary>
    public int 夺取拼合数量 { get; private set; } = 1;

    /// <summary>The one-click page's buttons; false for any other name.</summary>
    private bool 一键点击(Button btn)
    {
        switch (btn.GameObject.Name)
        {
            case 一键按钮:
                打开一键页面();
                return true;
            case "夺取残章jia":
                夺取拼合数量++;
                this.写文本("使用数量", 界面写入.数字(夺取拼合数量));
                return true;
            case "夺取残章jian":
                if (夺取拼合数量 > 1) 夺取拼合数量--;
                this.写文本("使用数量", 界面写入.数字(夺取拼合数量));
                return true;
            case 自动补充按钮:
                自动补充元气 = !自动补充元气;
                勾(自动补充元气);
                return true;
            case "一键残章说明按钮":
                this.显示面板(一键说明, true);
                return true;
            case "关闭一键抢残章说明":
                this.显示面板(一键说明, false);
                return true;
            case "取消一键夺取残章" or "关闭一键夺取残章按钮":
                this.显示面板(一键页面, false);
                return true;
            case "确定一键夺取残章":
                奖励C.调用奖励(广告看完返回, 一键广告类型, null);
                return true;
            case "关闭一键抢夺结果页面":
                this.显示面板(一键结果页面, false);
                this.显示面板(一键页面, false);
                this.显示面板(抢夺页面, false);
                return true;
            default:
                return false;
        }
    }

    private void 打开一键页面()
    {
        if (!可以挑战()) return;
        this.显示面板(一键页面, true);
        勾(false);
        自动补充元气 = false;
        夺取拼合数量 = 1;
        this.写文本("T拼合残章", "请选择要拼合[" + (当前行() is { } 行 ? 武功名(行.残章ID) : "") + "]的次数");
        this.写文本("使用数量", "1");
    }

    /// <summary>The video was watched: the claim with the row's art, the count and the honey choice.</summary>
    public void 广告看完返回()
    {
        if (当前行() is not { } 行) return;
        奖励C.看完广告接口(一键广告类型, 行.残章ID, 一键抢夺残章结果返回处理, 夺取拼合数量, 自动补充元气 ? 1 : 0);
    }

    /// <summary>
    /// The claim's summary (called only with a granted reply): read whole first, so a reply cut short
    /// changes nothing; then the disciples, the sect, the pools, the honey, VIP and points, the texts.
    /// </summary>
    public void 一键抢夺残章结果返回处理(byte[] 回复)
    {
        if (服务器往来.成功回复(回复, 36) is not { } r) return;
        int 门派经验 = r.ReadI32(), 弟子经验 = r.ReadI32(), 消耗元气 = r.ReadI32(), 拼合 = r.ReadI32();
        int 消耗蜂蜜 = r.ReadI32(), 剩余蜂蜜 = r.ReadI32(), 当前经验 = r.ReadI32();
        int 等级 = r.ReadI16(), 元气 = r.ReadI32();
        var d = r.ReadU8();
        var 弟子 = new (int 经验, int 等级)[d];
        for (var i = 0; i < d; i++) 弟子[i] = (r.ReadI32(), r.ReadI16());
        int vip = r.ReadU8(), 积分 = r.ReadU8();
        if (r.Failed) return;

        this.显示面板(一键结果页面, true);
        var 升级的 = new List<short>();
        for (var i = 0; i < d && i < 阵容数据.阵容ID数组.Length; i++)
        {
            if (新弟子数据C.instance?.根据唯一ID获取弟子(阵容数据.阵容ID数组[i]) is not { } 人) continue;
            if (人.弟子等级 < 弟子[i].等级)
            {
                升级的.Add((short)阵容数据.阵容ID数组[i]);
                阵容数据.需要重新读取面板数据 = true;
            }
            人.弟子等级 = 弟子[i].等级;
            人.弟子经验值 = 弟子[i].经验;
        }
        if (升级的.Count > 0) 新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的);
        资源管理器.当前门派经验 = 当前经验;
        if (资源管理器.等级 < 等级)
        {
            资源管理器.元宝 += 升级元宝;
            资源管理器.更新门派等级(等级);
            UIManager.instance?.OpenUI_不关闭其他UI("门派升级", 界面写入.数字(等级));
        }
        资源管理器.更新元气(元气);
        背包config.修改物品数量(玉蜂蜜道具id, 剩余蜂蜜);
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 积分;
        提示("广告奖励领取成功，获得Tavrin点:" + 界面写入.数字(积分));

        var 名 = 当前行() is { } 行 ? 武功名(行.残章ID) : "";
        this.写文本("T门派经验", "+" + 界面写入.数字(门派经验));
        this.写文本("T上阵弟子经验", "+" + 界面写入.数字(弟子经验));
        this.写文本("T消耗元气", 界面写入.数字(消耗元气) + "点");
        this.写文本("T拼合武功数量", "拼合【" + 名 + "】" + 界面写入.数字(拼合) + "本");
        this.写文本("T消耗玉蜂蜜", 界面写入.数字(消耗蜂蜜) + "个");
        this.写文本("T剩余玉蜂蜜", 界面写入.数字(剩余蜂蜜) + "个");
        刷新数据源();
        if (拼合 >= 1) 武功数据C.需要重新读取武功list = true;
    }

    /// <summary>The tick of the honey button: its first child.</summary>
    private void 勾(bool 显示)
    {
        if (按钮容器.TryGetValue(自动补充按钮, out var b) && b?.GameObject.Children is [var 子, ..]) 子.SetActive(显示);
    }

    private static string 武功名(int id) => 武功Config.查看元数据(id).武功名字;
}
