using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Power transfer (module "弟子传功"): a donor disciple, picked from this screen's own tabbed list,
/// is dispersed into the disciple selected on the disciple list. The donor leaves the roster, the
/// target gains its contributed experience and the player gets what the donor had absorbed; a
/// transfer needs 九转散功丹 (item 72), which the server spends (255/52).
/// </summary>
public sealed class 弟子传功C : UI基类
{
    public const string 模块名 = "弟子传功";
    public const byte 传功子码 = 52;
    public const int 散功丹ID = 72;
    public const string 列表名 = "弟子列表";
    public const string 选择通知 = "选择散功按钮";

    /// <summary>The target; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>The donor chosen, once its preview has come.</summary>
    public 弟子newData? 传功弟子_ { get; private set; }

    /// <summary>The donor list's tab: 0 甲, 1 乙, 2 丙; kept while the screen is closed.</summary>
    public int 上次选中的筛选是 { get; private set; }

    /// <summary>The disciples whose base stats are read again after a transfer (the target).</summary>
    public List<short> 升级的弟子ID组 { get; private set; } = [];

    public 翻页型列表基类? 弟子列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>Observes the donor rows and takes the list's selection; without one the screen closes.</summary>
    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        if (列表选中唯一ID == -1)
        {
            关闭页面();
            return;
        }
        base.OnEnable();
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 选择通知);

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        弟子_ = 弟子UIC.选中弟子();
        初始化页面属性();
    }

    /// <summary>The initial page: the target alone.</summary>
    public void 初始化页面属性()
    {
        if (弟子_ is not { } d) return;
        执行填充(d);
        this.显示面板("初始页面", true);
        this.显示面板("传功详情页面", false);
        this.写文本("弟子名字", d.弟子名字);
        this.写文本("弟子等级", 等级(d));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "选择传功弟子": this.显示面板("选择散功弟子", true); return;
            case "关闭选择散功弟子按钮": this.显示面板("选择散功弟子", false); return;
            case "传功": this.显示面板("传功确认提示", true); return;
            case "关闭传功提示按钮": this.显示面板("传功确认提示", false); return;
            case "确认传功按钮": 确认传功(); return;
        }
        var 页 = 品级标签.页(名, 3);
        if (页 >= 0 && 品级标签.切换(this, 弟子列表, 上次选中的筛选是, 页)) 上次选中的筛选是 = 页;
    }

    /// <summary>
    /// The donor of a row of this screen's list: refused when deployed, when it is the target, or
    /// at level 1; else its preview is read (235) and the detail page shows what it yields with
    /// the target's predicted level. A preview that does not come leaves the page and the choice as they were.
    /// </summary>
    public void 选择散功按钮(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (n.data is not int 行 || 品级标签.行弟子(上次选中的筛选是, 行) is not { } 散 || 弟子_ is not { } 目标) return;
        if (阵容数据.弟子上阵中(散.唯一ID))
        {
            养成界面写入.提示("不可选择上阵中的弟子做为散攻弟子");
            return;
        }
        if (散.唯一ID == 目标.唯一ID)
        {
            养成界面写入.提示("不可选择传功弟子做为散攻弟子");
            return;
        }
        if (散.弟子等级 <= 1)
        {
            养成界面写入.提示("1级弟子不能做为散功弟子");
            return;
        }
        if (新弟子数据C.instance is not { } 库) return;
        库.传功弟子容器.Remove(散.唯一ID);
        库.向服务器获取传功弟子(散.唯一ID);
        if (!库.传功弟子容器.TryGetValue(散.唯一ID, out var 预览)) return;
        传功弟子_ = 散;
        this.显示面板("选择散功弟子", false);
        this.显示面板("初始页面", false);
        this.显示面板("传功详情页面", true);
        执行填充(预览);
        this.写文本("传功详情弟子名字", 目标.弟子名字);
        this.写文本("传功详情弟子等级", 等级(目标));
        this.写文本("传功弟子名字", 散.弟子名字);
        this.写文本("传功弟子弟子等级", 等级(散));
        this.写文本("弟子传功等级变化", 目标.弟子名字 + "等级:");
        this.写文本("弟子传功前等级", 界面写入.数字(目标.弟子等级));
        var 预计 = 新弟子数据C.弟子传功后预计等级(界面写入.数字(目标.唯一ID), 目标.弟子等级, 目标.弟子经验值, 预览.传功弟子贡献经验);
        this.写文本("弟子传功后等级", 界面写入.数字(预计));
        this.写文本("传功弟子贡献", 散.弟子名字 + "贡献:");
        设品质图("传功详情品质图", 目标);
        设品质图("传功弟子品质图", 散);
    }

    /// <summary>Refused without 九转散功丹; nothing is sent before a donor is chosen; else 255/52.</summary>
    public void 确认传功()
    {
        if (背包config.通过id获取道具(散功丹ID).num <= 0)
        {
            养成界面写入.提示("九转散功丹不足。");
            return;
        }
        if (弟子_ is not { } 目标 || 传功弟子_ is not { } 散) return;
        传功返回处理(服务器往来.提交(养成请求.传功(目标.唯一ID, 散.唯一ID)));
    }

    /// <summary>
    /// Success: the target's level and experience, the donor out of the roster, the 九转散功丹
    /// left, the target's base stats read again, the lineup's numbers due when the target is
    /// deployed; the screen closes and the reward pop-up shows (and applies) what the donor gave.
    /// A missing, failed or short reply: "传功失败!" and nothing changes.
    /// </summary>
    public void 传功返回处理(byte[]? 回复)
    {
        var 奖励 = new List<奖励展示Data>();
        var 游标 = 7;
        if (服务器往来.成功回复(回复, 8) is not { } r || 弟子_ is not { } 目标 || 传功弟子_ is not { } 散
            || !解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 奖励) || 回复!.Length < 游标 + 4)
        {
            养成界面写入.提示("传功失败!");
            return;
        }
        目标.弟子等级 = r.ReadI16();
        目标.弟子经验值 = r.ReadI32();
        新弟子数据C.instance?.弟子散功(散.唯一ID);
        背包config.修改物品数量(散功丹ID, new ByteReader(回复).At(游标).ReadI32());
        升级的弟子ID组 = [unchecked((short)目标.唯一ID)];
        新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的弟子ID组);
        if (阵容数据.弟子上阵中(目标.唯一ID)) 阵容数据.需要重新读取面板数据 = true;
        传功弟子_ = null;
        关闭页面();
        UIManager.instance?.通用奖励弹出(奖励);
    }

    private void 设品质图(string 名, 弟子newData d)
    {
        if (图容器.TryGetValue(名, out var 图) && 白字图集.甲乙(d.品质) is { } 精灵) 图.Sprite = 精灵;
    }

    private static string 等级(弟子newData d) => "等级:" + 界面写入.数字(d.弟子等级);
}
