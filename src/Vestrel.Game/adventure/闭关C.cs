using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Seclusion (hub tab "闭关"): one 甲 disciple at a time spends 22 hours in seclusion for
/// seclusion scrolls (item 16) and comes out one seclusion level higher. The state is read (210)
/// on every showing and counted down on the screen from its start; 211 enters, 212 ends (also
/// early, for 灵石 the server charges).
/// </summary>
public sealed class 闭关C : UI基类
{
    public const string 模块名 = "闭关";
    public const byte 读取请求码 = 210;
    public const byte 闭关请求码 = 211;
    public const byte 出关请求码 = 212;
    public const int 闭关卷轴 = 16;
    public const string 选择通知 = "选择闭关弟子";

    /// <summary>The template that needs no scroll while its seclusion level is 2 or less.</summary>
    public const int 免卷轴弟子 = 1025;

    /// <summary>Scrolls needed by the disciple's seclusion level; the last entry from level 9 on.</summary>
    public static readonly IReadOnlyList<int> 闭关等级转闭关卷轴数 = [1, 2, 4, 8, 8, 8, 8, 16, 16];

    /// <summary>Fragments the server sent, shown unchanged.</summary>
    public int 碎片 { get; private set; }

    /// <summary>The template in seclusion; 0 or less none.</summary>
    public int 当前闭关弟子id { get; private set; }

    /// <summary>Start of the seclusion, server seconds since 0001-01-01.</summary>
    public long 闭关开始时间戳 { get; private set; }

    public long 闭关时间 { get; } = 79200;

    /// <summary>The seclusion has run its time, or there is none.</summary>
    public bool 闭关结束 { get; private set; } = true;

    public int 闭关剩余小时 { get; private set; }
    public int 闭关剩余分钟 { get; private set; }
    public int 闭关剩余秒 { get; private set; }

    /// <summary>The template being sent.</summary>
    public int 选择闭关弟子id { get; private set; }

    /// <summary>Scrolls a disciple of seclusion level <paramref name="等级"/> needs.</summary>
    public static int 所需卷轴(int 弟子id, int 等级) =>
        弟子id == 免卷轴弟子 && 等级 <= 2 ? 0 : 闭关等级转闭关卷轴数[Math.Clamp(等级, 0, 闭关等级转闭关卷轴数.Count - 1)];

    /// <summary>The 灵石 price of ending now: five a whole hour left, plus five.</summary>
    public int 计算破关所需元宝() => 闭关剩余小时 * 5 + 5;

    /// <summary>The gain shown for a secondary attribute kind.</summary>
    public static string 属性加成文字(int 种类) => "+" + (种类 is 0 or 3 or 4
        ? GameConfig.弟子每级闭关增加的二级属性值_暴击_闪避_格挡
        : GameConfig.弟子每级闭关增加的二级属性值_防暴_命中_破招).ToString(CultureInfo.InvariantCulture);

    /// <summary>The art-strength line of a seclusion level.</summary>
    public static string 武功解锁文字(int 等级) => 等级 switch
    {
        1 => "武功效果(二成)",
        2 => "武功效果(五成)",
        3 => "武功效果(七成)",
        _ => "武功效果(十成)",
    };

    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        base.OnEnable();
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 选择通知);

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>210 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps what was known.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 15, "资源获取失败!") is not { } r) return;
        碎片 = r.ReadI32();
        当前闭关弟子id = r.ReadI16();
        闭关开始时间戳 = r.ReadI64();
        闭关结束 = 当前闭关弟子id <= 0;
    }

    public void 刷新页面数据()
    {
        if (当前闭关弟子id <= 0)
        {
            this.写文本("T闭关弟子", "");
            this.写文本("T闭关倒计时", "");
            this.显示面板("卷轴", false);
            this.显示按钮("闭关按钮", true);
            this.显示按钮("出关按钮", false);
            this.显示按钮("破关按钮", false);
        }
        else
        {
            this.写文本("T闭关弟子", GameConfig.弟子config.TryGetValue(当前闭关弟子id, out var 元) ? 元.名字 : "");
            this.显示面板("卷轴", true);
            this.显示按钮("闭关按钮", false);
            this.显示按钮("出关按钮", 闭关结束);
            this.显示按钮("破关按钮", !闭关结束);
        }
        this.写文本("T闭关卷轴", 界面写入.数字(背包config.获取道具数量(闭关卷轴)));
        this.写文本("T碎片", 界面写入.数字(碎片));
    }

    /// <summary>The countdown, at every fixed step while a seclusion runs.</summary>
    protected override void FixedUpdate()
    {
        if (当前闭关弟子id <= 0 || 闭关结束) return;
        var 已过 = 数学工具.获取系统时间戳() - 闭关开始时间戳;
        if (已过 < 闭关时间)
        {
            var 剩 = 闭关时间 - 已过;
            闭关剩余小时 = (int)(剩 / 3600);
            闭关剩余分钟 = (int)(剩 % 3600 / 60);
            闭关剩余秒 = (int)(剩 % 3600 % 60);
            this.写文本("T闭关状态", "闭关中");
            this.写文本("T闭关倒计时", 界面写入.数字(闭关剩余小时) + ":" + 界面写入.数字(闭关剩余分钟) + ":" + 界面写入.数字(闭关剩余秒));
            设进度((float)剩 / 闭关时间);
            return;
        }
        闭关结束 = true;
        this.写文本("T闭关状态", "闭关完成");
        this.显示按钮("出关按钮", true);
        this.显示按钮("破关按钮", false);
        设进度(0f);
        this.写文本("T闭关倒计时", "");
    }

    /// <summary>A row of the picker: the 甲 disciple at that position goes in when the bag holds its scrolls.</summary>
    public void 选择闭关弟子(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (!读位置(n.data, out var 位置) || 新弟子数据C.instance is not { } 库 || 库.根据ID获取甲弟子(位置) is not { } 弟子) return;
        选择闭关弟子id = 弟子.唯一ID;
        var 等级 = 库.根据唯一ID获取弟子(选择闭关弟子id)?.闭关等级 ?? 0;
        var 需要 = 所需卷轴(选择闭关弟子id, 等级);
        if (背包config.获取道具数量(闭关卷轴) >= 需要) 闭关接口();
        else 养成界面写入.提示("该弟子下一次闭关需要闭关卷轴" + 界面写入.数字(需要) + "个");
    }

    public void 闭关接口()
    {
        var 回复 = 服务器往来.提交(带弟子请求(闭关请求码, 选择闭关弟子id));
        if (回复 is null)
        {
            养成界面写入.提示("闭关失败!");
            return;
        }
        if (服务器往来.成功回复(回复, 5) is not { } r) return;
        var 卷轴 = r.ReadI32();
        this.显示面板("选择闭关弟子页面", false);
        当前闭关弟子id = 选择闭关弟子id;
        闭关开始时间戳 = 数学工具.获取系统时间戳();
        闭关结束 = false;
        背包config.修改物品数量(闭关卷轴, 卷轴);
        刷新页面数据();
    }

    public void 出关接口()
    {
        var 回复 = 服务器往来.提交(带弟子请求(出关请求码, 当前闭关弟子id));
        if (回复 is null)
        {
            养成界面写入.提示("出关失败!");
            return;
        }
        if (服务器往来.成功回复(回复, 13) is not { } r) return;
        int 弟子id = r.ReadI16();
        int 等级 = r.ReadU8();
        int 种类 = r.ReadU8();
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();

        养成界面写入.提示("闭关成功!");
        当前闭关弟子id = 0;
        var 弟子 = 新弟子数据C.instance?.根据唯一ID获取弟子(弟子id);
        if (弟子 is not null) 弟子.闭关等级 = 等级;
        this.显示面板("破关页面", false);
        if (弟子?.上阵情况 == 上阵情况.已上阵) 阵容数据.需要重新读取面板数据 = true;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);

        this.显示面板("出关页面", true);
        this.写文本("T当前闭关重数", "闭关重数:" + 界面写入.数字(等级));
        if (图容器.TryGetValue("闭关属性", out var 图)) 图.Sprite = 图集表项.取(World, static a => a.真气加成图, 种类 + 4);
        this.写文本("T闭关属性加成", 属性加成文字(种类));
        this.写文本("T武功解锁成", 武功解锁文字(等级));
        刷新页面数据();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "闭关按钮":
                this.显示面板("选择闭关弟子页面", true);
                break;
            case "退出选择闭关弟子页面":
                this.显示面板("选择闭关弟子页面", false);
                break;
            case "破关按钮":
                this.显示面板("破关页面", true);
                this.写文本("T破关", "是否使用" + 界面写入.数字(计算破关所需元宝()) + "灵石，立即消除闭关冷却时间？");
                break;
            case "退出破关页面":
                this.显示面板("破关页面", false);
                break;
            case "确认破关":
                if (资源管理器.判断金叶子与元宝是否满足(计算破关所需元宝())) 出关接口();
                else 养成界面写入.提示("灵石不足");
                break;
            case "出关按钮":
                出关接口();
                break;
            case "关闭出关按钮":
                this.显示面板("出关页面", false);
                break;
            case "查看闭关说明按钮":
                this.显示面板("闭关说明详情", true);
                break;
            case "关闭闭关说明详情按钮":
                this.显示面板("闭关说明详情", false);
                break;
        }
    }

    private static byte[] 带弟子请求(byte 码, int 弟子id) => 请求构造.新请求(码, 12).WriteI16((short)弟子id).WriteU8(0).ToArray();

    private static bool 读位置(object? 数据, out int 位置)
    {
        位置 = 数据 switch
        {
            int i => i,
            string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) => v,
            _ => -1,
        };
        return 位置 >= 0;
    }

    private void 设进度(float 值)
    {
        if (Slider容器.TryGetValue("闭关进度", out var 条)) 条.Value = 值;
    }
}
