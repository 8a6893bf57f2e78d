using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Master teaching (hub tab "高人传授"): the visiting masters of list source 7703, each thanked
/// plainly or with 仙酿 (item 59) through 255/8; the server gives experience to the disciples of
/// the experience slots, and the screen shows and records their new levels and experience.
/// </summary>
public sealed class 高人传授C : UI基类
{
    public const string 模块名 = "高人传授";
    public const byte 传授子码 = 8;
    public const int 仙酿 = 59;
    public const string 列表名 = "高人传授列表";
    public const string 结果父物体 = "弟子经验Transform";

    /// <summary>The master being thanked.</summary>
    public long 高人ID { get; private set; }

    /// <summary>The disciples that levelled up in the last teaching.</summary>
    public List<short> 升级的弟子ID组 { get; private set; } = [];

    public 翻页型列表基类? 高人传授列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => GameMainData.instance?.高人传授初始化数据();

    /// <summary>Operation 0 thanks the master plainly, 1 with 仙酿 when the bag holds what its table row needs.</summary>
    public override void 操作数据源单行(int ID, int 操作序号)
    {
        列表选中唯一ID = ID;
        日志.Debug("高人传授 操作 " + 界面写入.数字(ID) + " " + 界面写入.数字(操作序号));
        if (操作序号 is not (0 or 1) || GameMainData.instance?.获取单行数据(高人传授数据.编号, ID) is not 高人传授数据.运行data_ 行) return;
        byte 女儿红 = 0;
        if (操作序号 == 1)
        {
            var 需要 = (uint)行.元ID < (uint)GameConfig.高人传授元数据.Count ? GameConfig.高人传授元数据[行.元ID].所需女儿红 : int.MaxValue;
            if (背包config.通过id获取道具(仙酿).num < 需要)
            {
                养成界面写入.提示("女儿红不足");
                return;
            }
            女儿红 = 1;
        }
        高人ID = 行.高人ID;
        高人传授接口(女儿红);
    }

    public void 高人传授接口(byte 女儿红) =>
        高人传授返回处理(服务器往来.提交(请求构造.新子码请求(传授子码, 20).WriteI64(高人ID).WriteU8(女儿红).WriteU8(0).ToArray()));

    /// <summary>
    /// A whole status-1 reply: the result panel with one row per experience-slot record, the new
    /// levels and experience into the roster, the lineup's figures marked for a re-read and the
    /// base attributes of the disciples that levelled up read again. Anything else is silent.
    /// </summary>
    public void 高人传授返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 6) is not { } r) return;
        var 经验 = r.ReadI32();
        int n = r.ReadU8();
        var 记录 = new (int 经验值, int 等级)[n];
        for (var i = 0; i < n; i++) 记录[i] = (r.ReadI32(), r.ReadI16());
        if (r.Failed) return;

        this.显示面板("传授结果", true);
        var 父 = 面板容器.GetValueOrDefault(结果父物体);
        foreach (var 子 in 父?.Children.ToArray() ?? []) 子.SetActive(false);
        升级的弟子ID组 = [];
        var 位 = 阵容数据.获取经验位阵容组();
        for (var i = 0; i < n && i < 位.Length; i++)
        {
            var id = 位[i];
            if (新弟子数据C.instance?.根据唯一ID获取弟子(id) is not { } 弟子 || 父?.GetChild(i) is not { } 行) continue;
            var (新经验, 新等级) = 记录[i];
            var 旧等级 = 弟子.弟子等级;
            行.SetActive(true);
            界面写入.写子文本(行, "name", GameConfig.弟子config.TryGetValue(id, out var 元) ? 元.名字 : "");
            界面写入.写子文本(行, "exp", 界面写入.数字(经验));
            var 升级 = 旧等级 < 新等级;
            行.FindDeep("levelup")?.SetActive(升级);
            界面写入.写子文本(行, "level_new", 升级 ? 界面写入.数字(新等级) : "");
            界面写入.写子文本(行, "level", 升级 ? 界面写入.数字(旧等级) : "");
            if (升级)
            {
                升级的弟子ID组.Add((short)id);
                阵容数据.需要重新读取面板数据 = true;
                if (Array.IndexOf(阵容数据.阳七星ID数组, id) >= 0) 阵容数据.需要重新读取阳七星数据 = true;
            }
            弟子.弟子等级 = 新等级;
            弟子.弟子经验值 = 新经验;
        }
        if (升级的弟子ID组.Count > 0) 新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的弟子ID组);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name != "关闭传授结果") return;
        this.显示面板("传授结果", false);
        GameMainData.instance?.高人传授初始化数据();
        高人传授列表?.刷新页面();
    }
}
