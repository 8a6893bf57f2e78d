using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The manual exchange (module "秘诀兑换"): one manual (255/111) or a batch of picked manuals
/// (255/112) into 秘诀令. Worn manuals are refused in both modes, advanced ones in a batch. The
/// picks are unique ids in <see cref="秘诀数据C.批量兑换id"/>; a success flags the store for a re-read.
/// </summary>
public sealed class 秘诀兑换C : UI基类
{
    public const string 模块名 = "秘诀兑换";
    public const string 单选面板 = "秘诀列表单选";
    public const string 多选面板 = "秘诀列表多选";
    public const string 单选列表名 = "单选兑换列表";
    public const string 多选列表名 = "兑换列表";
    public const string 确认面板 = "确认兑换提示";
    public const string 结果面板 = "兑换结果";
    public const string 兑换通知 = "点击兑换按钮";
    public const int 全部秘诀源 = 2003;

    /// <summary>false: one manual at a time; true: the batch.</summary>
    public bool 批量兑换 { get; private set; }

    public 翻页型列表基类? 单选兑换列表 => 列表(单选列表名);

    public 翻页型列表基类? 兑换列表 => 列表(多选列表名);

    /// <summary>Single mode, no picks, observing the rows' "点击兑换按钮".</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 兑换通知);
        批量兑换 = false;
        显示模式();
        秘诀数据C.批量兑换id.Clear();
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 兑换通知);

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        if (名 == "关闭按钮")
        {
            秘诀数据C.数据已脏 = true;
            秘诀UIC.instance?.秘诀列表?.刷新页面_刷新翻页();
        }
        base.点击按钮(btn);
        switch (名)
        {
            case "切换模式":
                切换兑换模式();
                break;
            case "BTN取消兑换":
                this.显示面板(确认面板, false);
                break;
            case "BTN确定兑换":
                this.显示面板(确认面板, false);
                确认兑换();
                break;
            case "确认兑换按钮":
                this.显示面板(确认面板, true);
                var 含甲 = 秘诀数据C.批量兑换id.Exists(id => 秘诀数据C.根据唯一ID获得秘诀data(id)?.品质 == 品质.甲);
                this.写文本("T含有甲秘诀提示", 含甲 ? "（本次分解包含甲秘诀）" : "");
                break;
            case "确定兑换结果按钮":
                this.显示面板(结果面板, false);
                break;
        }
    }

    /// <summary>A single-mode row's button: a worn manual is refused; otherwise the confirmation, warning of a 甲 manual.</summary>
    public void 点击兑换按钮(Notification 通知)
    {
        ArgumentNullException.ThrowIfNull(通知);
        if (!int.TryParse(Convert.ToString(通知.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 行)) return;
        列表选中唯一ID = 行;
        if (秘诀数据C.根据序号获得秘诀data(行) is not { } m) return;
        if (m.秘诀装备的武功ID > 0)
        {
            提示("穿戴中的秘诀不能分解!");
            return;
        }
        this.写文本("T含有甲秘诀提示", m.品质 == 品质.甲 ? "（本次分解的是神秘诀）" : "");
        this.显示面板(确认面板, true);
    }

    /// <summary>
    /// A batch row's "操作0" picks its manual (refused when advanced twice or more, or worn; at most
    /// 255 picks), "操作1" unpicks it; a change refreshes the list on its page.
    /// </summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        if (秘诀数据C.根据序号获得秘诀data(行) is not { } m) return;
        var 选 = 秘诀数据C.批量兑换id;
        if (操作 == 1)
        {
            if (!选.Remove(m.唯一ID)) return;
        }
        else if (操作 == 0)
        {
            if (m.秘诀进阶数 >= 2)
            {
                提示("培养过的秘诀不能批量兑换!");
                return;
            }
            if (m.秘诀装备的武功ID > 0)
            {
                提示("穿戴中的秘诀不能兑换!");
                return;
            }
            if (选.Contains(m.唯一ID) || 选.Count >= 秘诀请求.批量上限) return;
            选.Add(m.唯一ID);
        }
        else
        {
            return;
        }
        兑换列表?.刷新页面();
    }

    /// <summary>Drops the picks and shows the other mode's list; the button names the mode it would switch to.</summary>
    public void 切换兑换模式()
    {
        秘诀数据C.批量兑换id.Clear();
        批量兑换 = !批量兑换;
        显示模式();
    }

    public void 确认兑换()
    {
        if (批量兑换) 向服务器发送批量兑换();
        else 向服务器发送兑换();
    }

    public void 向服务器发送兑换()
    {
        if (秘诀数据C.根据序号获得秘诀data(列表选中唯一ID) is not { } m) return;
        if (兑换返回(秘诀请求.兑换(m.唯一ID)) is not { } 所得) return;
        结果(所得);
        单选兑换列表?.刷新页面();
    }

    public void 向服务器发送批量兑换()
    {
        if (兑换返回(秘诀请求.批量兑换(秘诀数据C.批量兑换id)) is not { } 所得) return;
        秘诀数据C.批量兑换id.Clear();
        结果(所得);
        if (兑换列表 is { } 列)
        {
            列.当前翻页数 = 0;
            列.刷新页面();
        }
    }

    /// <summary>Sends an exchange; the 秘诀令 granted, or none after "分解失败!" (missing, failed or short reply).</summary>
    private static int? 兑换返回(byte[] 请求)
    {
        if (服务器往来.成功回复(服务器往来.提交(请求), 5) is not { } r)
        {
            提示("分解失败!");
            return null;
        }
        return r.ReadI32();
    }

    /// <summary>Shows the amount granted (shown only; nothing is credited here) and flags the store for a re-read.</summary>
    private void 结果(int 所得)
    {
        this.显示面板(结果面板, true);
        this.写文本("兑换所得", "秘诀令:" + 所得.ToString(CultureInfo.InvariantCulture));
        秘诀数据C.数据已脏 = true;
        秘诀数据C.需要重新读取秘诀list = true;
    }

    private void 显示模式()
    {
        this.显示面板(单选面板, !批量兑换);
        this.显示面板(多选面板, 批量兑换);
        this.写文本("T切换模式", 批量兑换 ? "单个分解" : "批量分解");
    }

    private 翻页型列表基类? 列表(string 名) => 面板容器.TryGetValue(名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
