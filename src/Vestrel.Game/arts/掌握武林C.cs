using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The mastery screen (module "武林意志"): the collection sets of the static table, each achieved
/// once every disciple it names was ever obtained, under the eleven bonus totals the server
/// computes (255/31). The set list is built once per screen object; later fills refresh the
/// totals and the marks.
/// </summary>
public sealed class 掌握武林C : UI基类
{
    public const string 模块名 = "武林意志";
    public const string 行模板 = "意志prefab";
    public const string 列表内容 = "掌握列表Content";
    public const int 槽数 = 8;

    /// <summary>The tab buttons with the panels they show, in order.</summary>
    public static readonly IReadOnlyList<(string 按钮, string 面板)> 页签 = [("弟子tab", "弟子列表"), ("装备tab", "装备列表"), ("武功tab", "武功列表")];

    /// <summary>The total texts, in the reply's order ("破防加成" shows the 破招 total).</summary>
    public static readonly IReadOnlyList<string> 总加成文本 = ["攻加成", "防加成", "血加成", "内加成", "势加成", "暴击加成", "防暴加成", "格挡加成", "破防加成", "命中加成", "闪避加成"];

    private readonly int[] _总加成 = new int[11];

    public static 掌握武林C? instance { get; private set; }

    public bool 首次进入加载 { get; private set; } = true;

    public int 攻总加成 => _总加成[0];
    public int 防总加成 => _总加成[1];
    public int 血总加成 => _总加成[2];
    public int 内总加成 => _总加成[3];
    public int 势总加成 => _总加成[4];
    public int 暴击总加成 => _总加成[5];
    public int 防暴总加成 => _总加成[6];
    public int 格挡总加成 => _总加成[7];
    public int 破招总加成 => _总加成[8];
    public int 命中总加成 => _总加成[9];
    public int 闪避总加成 => _总加成[10];

    /// <summary>A set's eleven bonuses in the order of a row's badges.</summary>
    public static int[] 徽章值(in 武林意志data 套) =>
        [套.血加成, 套.攻加成, 套.防加成, 套.内加成, 套.气势加成, 套.暴击加成, 套.防暴加成, 套.格挡加成, 套.破招加成, 套.命中加成, 套.闪避加成];

    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入加载)
        {
            向服务器读取武林意志信息();
            初始化列表();
            初始化激活情况();
            首次进入加载 = false;
        }
        if (!掌握武林数据.需要重新读取信息) return;
        向服务器读取武林意志信息();
        初始化激活情况();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (页签切换.关闭详情(this, 名)) return;
        for (var i = 0; i < 页签.Count; i++)
            if (页签[i].按钮 == 名) 页签切换.显示(this, 页签, i);
    }

    /// <summary>255/31: eleven totals; a missing, failed or short reply keeps the ones held.</summary>
    public void 向服务器读取武林意志信息()
    {
        if (服务器往来.成功回复(服务器往来.提交(武功请求.武林意志()), 1 + 4 * _总加成.Length) is not { } r) return;
        for (var i = 0; i < _总加成.Length; i++) _总加成[i] = r.ReadI32();
    }

    /// <summary>A row per set under "掌握列表Content": name, the disciples' slots and the badges of its nonzero bonuses.</summary>
    public void 初始化列表()
    {
        var 模板 = GameObject.FindDeep(行模板);
        var 内容 = GameObject.FindDeep(列表内容);
        if (模板 is null || 内容 is null) return;
        foreach (var 套 in GameConfig.武林意志配置)
        {
            if (可复制模板.复制(模板, 内容) is not { } 行) continue;
            写(行.GetChild(1), 套.名字);
            var 槽 = 行.GetChild(2);
            for (var j = 0; j < 槽数; j++)
            {
                if (槽?.GetChild(j) is not { } s) continue;
                var 有 = j < 套.ID组.Count;
                s.SetActive(有);
                if (有) 写(s.GetChild(0), GameConfig.弟子config.TryGetValue(套.ID组[j], out var 元) ? 元.名字 : "");
            }
            var 值 = 徽章值(套);
            var 徽章 = 行.GetChild(3);
            for (var k = 0; k < 值.Length; k++)
            {
                if (徽章?.GetChild(k) is not { } b) continue;
                b.SetActive(值[k] >= 1);
                if (值[k] >= 1) 写(b.GetChild(0)?.GetChild(0), 界面写入.数字(值[k]));
            }
            行.SetActive(true);
        }
        初始化激活情况();
    }

    /// <summary>The totals into their texts; on every row the unobtained disciples' overlays and "已达成" or "未达成".</summary>
    public void 初始化激活情况()
    {
        for (var i = 0; i < 总加成文本.Count; i++) this.写文本(总加成文本[i], 界面写入.数字(_总加成[i]));
        var 内容 = GameObject.FindDeep(列表内容);
        if (内容 is null) return;
        var 已抽出 = new HashSet<string>(新弟子数据C.已抽出弟子列表, StringComparer.Ordinal);
        var 套们 = GameConfig.武林意志配置;
        for (var i = 0; i < 套们.Count; i++)
        {
            if (内容.GetChild(i) is not { } 行) continue;
            var ids = 套们[i].ID组;
            var 全有 = true;
            for (var j = 0; j < 槽数 && j < ids.Count; j++)
            {
                var 有 = 已抽出.Contains(界面写入.数字(ids[j]));
                全有 &= 有;
                行.GetChild(2)?.GetChild(j)?.GetChild(1)?.SetActive(!有);
            }
            写(行.GetChild(4), 全有 ? "已达成" : "未达成");
        }
    }

    private static void 写(GameObject? 物体, string 文本)
    {
        if (物体?.GetComponent<Text>() is { } t) t.Value = 文本;
    }
}
