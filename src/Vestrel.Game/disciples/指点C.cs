using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Instruction (module "指点", a tab of the adventure hub): the instruction pool the server keeps
/// raises a 甲 or 乙 disciple by one level (255/5) or five (255/6). The client checks the pool
/// and the level cap (four times the sect level) with the server's tables before sending; the
/// server spends the pool and returns the new pool, level and experience.
/// </summary>
public sealed class 指点C : UI基类
{
    public const string 模块名 = "指点";
    public const byte 读取子码 = 4;
    public const byte 一级子码 = 5;
    public const byte 五级子码 = 6;
    public const string 列表名 = "弟子列表";
    public const string 提升一级通知 = "提升一级";
    public const string 提升五级通知 = "提升五级";
    public const string 经验不足提示 = "指点经验不足，无法提升";
    public const string 等级上限提示 = "弟子等级已达最大等级，无法提升";

    /// <summary>The pool as the server last reported it.</summary>
    public long 指点经验值 { get; private set; }

    /// <summary>The tab shown: 0 甲, 1 乙.</summary>
    public int 上次选中的筛选是 { get; private set; }

    /// <summary>The disciple of the last level-up.</summary>
    public int 弟子ID { get; private set; }

    /// <summary>The disciples whose base stats are read again after a level-up.</summary>
    public List<short> 升级的弟子ID组 { get; private set; } = [];

    public 翻页型列表基类? 弟子列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 提升一级通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 提升五级通知);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, 提升一级通知);
        NotificationCenter.DefaultCenter.RemoveObserver(this, 提升五级通知);
        base.OnDisable();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>The pool is read afresh (255/4) on every showing.</summary>
    public override void 数据填充()
    {
        向服务器读取指点信息();
        刷新页面数据();
    }

    /// <summary>255/4, with the adventure hub's tabs held while it runs; a failed read keeps the pool.</summary>
    public void 向服务器读取指点信息()
    {
        var 回复 = 奇遇忙碌.期间(() => 服务器往来.提交(养成请求.指点(读取子码)));
        if (服务器往来.成功回复(回复, 9) is { } r) 指点经验值 = r.ReadI64();
    }

    public void 刷新页面数据() => this.写文本("弟子经验卷", 界面写入.数字(指点经验值));

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 页 = 品级标签.页(btn.GameObject.Name, 2);
        if (页 < 0) return;
        if (品级标签.切换(this, 弟子列表, 上次选中的筛选是, 页)) 上次选中的筛选是 = 页;
        列表选中唯一ID = -1;
    }

    /// <summary>The row's disciple up one level: refused when the pool cannot pay what the level still needs, or at the cap.</summary>
    public void 提升一级(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (行记录(n) is not { } d) return;
        升级(d, 1, 一级子码);
    }

    /// <summary>Five levels: the need is the sum over the current level and the four above it; the cap is tested on the current level only.</summary>
    public void 提升五级(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (行记录(n) is not { } d) return;
        日志.Debug("弟子ID == " + 界面写入.数字(d.唯一ID));
        升级(d, 5, 五级子码);
    }

    /// <summary>
    /// The reply of both level-ups: the pool, the disciple's level and experience, its base stats
    /// read again, the lineup's numbers due. Anything else changes nothing and shows nothing.
    /// </summary>
    public void 升级返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 15) is not { } r) return;
        指点经验值 = r.ReadI64();
        int 等级 = r.ReadI16(), 经验 = r.ReadI32();
        if (新弟子数据C.instance?.根据唯一ID获取弟子(弟子ID) is { } d)
        {
            d.弟子等级 = 等级;
            d.弟子经验值 = 经验;
        }
        升级的弟子ID组 = [unchecked((short)弟子ID)];
        新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的弟子ID组);
        阵容数据.需要重新读取面板数据 = true;
        刷新页面数据();
    }

    private 弟子newData? 行记录(Notification n)
    {
        if (n.data is not int 行 || 品级标签.行弟子(上次选中的筛选是 == 0 ? 0 : 1, 行) is not { } d) return null;
        弟子ID = d.唯一ID;
        return 新弟子数据C.instance?.根据唯一ID获取弟子(弟子ID);
    }

    private void 升级(弟子newData d, int 级数, byte 子码)
    {
        int L = d.弟子等级, E = d.弟子经验值;
        float 所需 = 0f;
        try
        {
            for (var i = 0; i < 级数; i++) 所需 += GameConfig.弟子升级所需经验(弟子ID, L + i);
        }
        catch (表查询异常)
        {
            // Past the last level the tables know there is nothing more to raise.
            养成界面写入.提示(等级上限提示);
            return;
        }
        if (所需 - E > 指点经验值)
        {
            养成界面写入.提示(经验不足提示);
            return;
        }
        if (L < 4 * 资源管理器.等级) 升级返回处理(服务器往来.提交(养成请求.指点升级(子码, 弟子ID)));
        else 养成界面写入.提示(等级上限提示);
    }
}
