using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// The manual slots of the art selected on the art list (module "武功装备秘诀"): a free slot opens
/// the picker over the manuals of the art's kind; a pick goes on with 255/104, a worn one comes off
/// with 255/105. Replies are written into the art's slots and the manual's wearer.
/// </summary>
public sealed class 武功装备秘诀C : UI基类
{
    public const string 模块名 = 武功UIC.秘诀按钮;
    public const string 列表名 = "秘诀列表";
    public const int 指定武功秘诀源 = 2007;
    public const int 槽数 = 3;

    public 武功运行Data? data { get; private set; }

    public 拥有秘诀Data? 秘诀data { get; private set; }

    /// <summary>The slot, 0 to 2, the next request concerns.</summary>
    public int 当前秘诀槽位 { get; private set; }

    public 翻页型列表基类? 秘诀列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public override void 初始化(int id) => 列表选中唯一ID = id;

    /// <summary>Takes the art selected on the art list again; none selected (or no list screen) leaves the page as it was.</summary>
    public override void 数据填充()
    {
        if (武功UIC.instance is not { } 列表) return;
        列表选中唯一ID = 列表.列表选中唯一ID;
        if (列表选中唯一ID == -1) return;
        data = 武功UIC.行武功(列表.上次选中的筛选是, 列表选中唯一ID);
        if (data is not null) 初始化页面();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (槽号(名, "秘诀槽") is var 槽 and >= 0)
        {
            点击槽位(槽);
        }
        else if (槽号(名, "卸下秘诀") is var 卸 and >= 0)
        {
            卸下秘诀(卸);
        }
        else if (名 == "关闭武功秘诀列表")
        {
            this.显示面板(列表名, false);
        }
    }

    /// <summary>
    /// Reads the art's slots once (255/103), then draws each: the manual's two-line name or "无",
    /// the remove button of a filled slot, a free slot tappable; the picker's source becomes the
    /// manuals of the art's kind.
    /// </summary>
    public void 初始化页面()
    {
        if (data is not { } a) return;
        if (!a.读取过秘诀) 武功数据C.向服务器读取指定武功秘诀(a.唯一ID);
        for (var i = 0; i < 槽数; i++)
        {
            var v = a.秘诀唯一ID[i];
            var 序 = i.ToString(CultureInfo.InvariantCulture);
            this.写文本("T秘诀" + 序, v < 0 ? "无" : 秘诀数据C.根据唯一ID获得秘诀data(v)?.水阁秘诀名字 ?? "");
            this.显示按钮("卸下秘诀" + 序, v >= 0);
            if (按钮容器.TryGetValue("秘诀槽" + 序, out var 钮) && 钮 is not null) 钮.Interactable = v < 0;
        }
        秘诀数据C.初始指定武功秘诀List(a.Id);
    }

    public void 点击槽位(int 槽位)
    {
        当前秘诀槽位 = 槽位;
        this.显示面板(列表名, true);
        if (秘诀列表 is { } 列表)
        {
            列表.数据源序号 = 指定武功秘诀源;
            列表.刷新页面_刷新翻页();
        }
    }

    public void 卸下秘诀(int 槽位)
    {
        当前秘诀槽位 = 槽位;
        向服务器发送卸下秘诀();
    }

    /// <summary>A picker row's "操作0": a worn manual, or one whose bonus kind the art wears already, is refused; otherwise 255/104.</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        if (操作 != 0 || data is not { } a || 秘诀数据C.根据序号获得指定武功秘诀data(行) is not { } m) return;
        秘诀data = m;
        if (m.秘诀装备的武功ID > 0)
        {
            提示("请先卸下秘诀再装备");
            return;
        }
        foreach (var v in a.秘诀唯一ID)
        {
            if (v > 0 && 秘诀数据C.根据唯一ID获得秘诀data(v) is { } 已装 && 已装.秘诀加成类型 == m.秘诀加成类型)
            {
                提示("该仙法上已装备同类秘诀");
                return;
            }
        }
        向服务器发送穿秘诀();
    }

    public void 向服务器发送穿秘诀()
    {
        if (data is not { } a || 秘诀data is not { } m) return;
        var 回复 = 服务器往来.提交(秘诀请求.槽位(秘诀请求.穿秘诀子码, a.唯一ID, 当前秘诀槽位, m.唯一ID));
        if (服务器往来.成功回复(回复) is null)
        {
            提示("秘诀装备失败!");
            return;
        }
        a.秘诀唯一ID[当前秘诀槽位] = m.唯一ID;
        m.秘诀装备的武功ID = a.唯一ID;
        this.显示面板(列表名, false);
        阵容数据.需要重新读取面板数据 = true;
        初始化页面();
    }

    /// <summary>255/105 for the manual in the current slot; an empty slot sends nothing.</summary>
    public void 向服务器发送卸下秘诀()
    {
        if (data is not { } a) return;
        var v = a.秘诀唯一ID[当前秘诀槽位];
        if (v < 0) return;
        var 回复 = 服务器往来.提交(秘诀请求.槽位(秘诀请求.卸下秘诀子码, a.唯一ID, 当前秘诀槽位, v));
        if (服务器往来.成功回复(回复) is null)
        {
            提示("秘诀卸下失败!");
            return;
        }
        if (秘诀数据C.根据唯一ID获得秘诀data(v) is { } m) m.秘诀装备的武功ID = -1;
        a.秘诀唯一ID[当前秘诀槽位] = -1;
        阵容数据.需要重新读取面板数据 = true;
        初始化页面();
    }

    private static int 槽号(string 名, string 前缀) =>
        名.Length == 前缀.Length + 1 && 名.StartsWith(前缀, StringComparison.Ordinal) && 名[^1] is >= '0' and <= '2' ? 名[^1] - '0' : -1;

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
