/*
 * Runs the smelting screen, from a row tap or button press to the server's reply and the refreshed
 * list. Row taps and ticks record what to smelt, 点击按钮 opens the confirmation, and 确认分解 picks the
 * single or batch request by the current mode; both replies end in 熔炼返回. The one-click path goes
 * through 奖励C instead and comes back in 广告确认接口返回. The mode, the ticked ids and the day's count
 * live in the static 真气数据, so they outlast this screen unless reset here.
 */
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The true-qi smelting (module "真气分解"): one item (255/65), a batch of ticked items (255/66), or
/// after a rewarded video the server's one-click smelt of the chosen grades; each yields 气海.
/// Locked and worn items never go into a request. After every smelt the owned list is read again.
/// </summary>
public sealed class 真气分解C : UI基类
{
    public const string 模块名 = "真气分解";
    public const byte 分解子码 = 65;
    public const byte 批量分解子码 = 66;
    public const int 一键广告类型 = 13;
    public const int 每日一键次数 = 10;
    public const string 列表名 = "真气列表";
    public const string 确认面板 = "确认分解提示";
    public const string 结果面板 = "分解结果";
    public const string 一键面板 = "一键分解操作面板";
    public const string 分解通知 = "分解真气";

    /// <summary>The most ids one batch carries (the count is one byte).</summary>
    public const int 批量上限 = byte.MaxValue;

    /// <summary>
    /// Looked up afresh on each access; null while the panel container has no such panel, which
    /// callers handle by skipping the refresh.
    /// </summary>
    public 翻页型列表基类? 真气列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    /// <summary>
    /// Chooses quality 1 for the one-click smelt; its counterpart below chooses quality 0.
    /// </summary>
    public bool 一键分解乙 { get; private set; }

    public bool 一键分解甲 { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 分解通知);
        // Mode and ticks are static, so each opening starts in single mode with nothing ticked,
        // whatever the last visit left behind.
        真气数据.批量分解模式 = false;
        this.写文本("T切换模式", "批量分解");
        this.显示按钮("一键分解按钮", false);
        真气数据.批量分解id.Clear();
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 分解通知);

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
        base.点击按钮(btn);
        switch (名)
        {
            case "关闭按钮":
                if (真气C.instance is { 上次选中的筛选是: 1 } 真气) 真气.真气列表?.刷新页面_刷新翻页();
                break;
            case "切换模式": 切换分解模式(); break;
            case "确定分解按钮":
                this.显示面板(确认面板, false);
                确认分解();
                break;
            case "取消分解按钮": this.显示面板(确认面板, false); break;
            case "确认批量分解按钮":
                this.显示面板(确认面板, true);
                // An id that no longer matches an owned item yields null, which does not equal 0
                // and so raises no warning.
                var 含甲 = 真气数据.批量分解id.Exists(id => 真气数据.根据ID获取真气(id)?.品质 == 0);
                this.写文本("T含有甲真气提示", 含甲 ? "（本次分解包含神级真气）" : "");
                break;
            case "确定分解结果按钮": this.显示面板(结果面板, false); break;
            case "一键分解按钮":
                this.显示面板(一键面板, true);
                一键分解乙 = 一键分解甲 = false;
                勾("一键_乙级按钮", false);
                勾("一键_甲级按钮", false);
                break;
            case "关闭一键分解操作面板": this.显示面板(一键面板, false); break;
            case "一键_乙级按钮":
                一键分解乙 = !一键分解乙;
                勾(名, 一键分解乙);
                break;
            case "一键_甲级按钮":
                一键分解甲 = !一键分解甲;
                勾(名, 一键分解甲);
                break;
            case "确定一键分解按钮": 一键分解(); break;
        }
    }

    /// <summary>A single-mode row's "分解真气": locked and worn items are refused; otherwise the confirmation, warning of a 神级 item.</summary>
    public void 分解真气(Notification 通知)
    {
        ArgumentNullException.ThrowIfNull(通知);
        if (!int.TryParse(Convert.ToString(通知.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 行)) return;
        // Holds a row position in the sorted list, not a unique id; 向服务器发送熔炼 resolves it to an
        // item again once the player confirms.
        列表选中唯一ID = 行;
        if (真气数据.根据序号获取真气(行) is not { } q || 被拒(q)) return;
        this.写文本("T含有甲真气提示", q.品质 == 0 ? "（本次分解的是神级真气）" : "");
        this.显示面板(确认面板, true);
    }

    /// <summary>Batch ticking: "操作0" ticks (locked and worn refused, at most 255), "操作1" unticks; a change refreshes the page.</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        if (真气数据.根据序号获取真气(行) is not { } q) return;
        var 选 = 真气数据.批量分解id;
        if (操作 == 1)
        {
            if (!选.Remove(q.唯一ID)) return;
        }
        else if (操作 == 0)
        {
            // A refused item shows its message, while a repeated tick or a full batch is ignored
            // silently. This keeps the ids distinct and their count within one byte.
            if (被拒(q) || 选.Contains(q.唯一ID) || 选.Count >= 批量上限) return;
            选.Add(q.唯一ID);
        }
        else
        {
            return;
        }
        真气列表?.刷新页面();
    }

    public void 切换分解模式()
    {
        真气数据.批量分解id.Clear();
        真气数据.批量分解模式 = !真气数据.批量分解模式;
        var 批量 = 真气数据.批量分解模式;
        this.写文本("T切换模式", 批量 ? "单个分解" : "批量分解");
        // Offered in batch mode only, and while the day's count is below 10: shown at 9, hidden at
        // 10.
        this.显示按钮("一键分解按钮", 批量 && 真气数据.今日一键分解次数 < 每日一键次数);
        真气列表?.刷新页面();
    }

    public void 确认分解()
    {
        if (真气数据.批量分解模式) 向服务器发送批量熔炼();
        else 向服务器发送熔炼();
    }

    public void 向服务器发送熔炼()
    {
        if (真气数据.根据序号获取真气(列表选中唯一ID) is not { } q) return;
        单个熔炼返回处理(服务器往来.提交(请求构造.新子码请求(分解子码, 19).WriteI64(q.唯一ID).ToArray()));
    }

    /// <summary>255/66 (12 + 8n bytes): the count, every ticked id in order, a closing zero.</summary>
    public void 向服务器发送批量熔炼()
    {
        var 选 = 真气数据.批量分解id;
        var n = Math.Min(选.Count, 批量上限);
        // An empty sub-code request takes 11 bytes; the count adds one and each id eight, so three
        // ids give 12 + 24 = 36.
        var w = 请求构造.新子码请求(批量分解子码, 12 + 8 * n).WriteU8((byte)n);
        for (var i = 0; i < n; i++) w.WriteI64(选[i]);
        批量熔炼返回处理(服务器往来.提交(w.ToArray()));
    }

    public void 单个熔炼返回处理(byte[]? 回复) => 熔炼返回(回复, 批量: false);

    public void 批量熔炼返回处理(byte[]? 回复) => 熔炼返回(回复, 批量: true);

    /// <summary>
    /// Runs as the callback handed to 奖励C, so the grade flags are read when it is called, not when
    /// the button was pressed.
    /// </summary>
    public void 广告看完返回() => 奖励C.看完广告接口(一键广告类型, 一键分解乙 ? 1 : 0, 广告确认接口返回, 一键分解甲 ? 1 : 0, 0);

    /// <summary>[1][气海 gained int64][VIP][advert points]: counts the day's one-click, reads the list again and shows the gain.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        var 所得 = r.ReadI64();
        int vip = r.ReadU8(), 点数 = r.ReadU8();
        // Nothing has changed yet at this point, so a refused or failed reply leaves the count,
        // the list and 气海 as they were.
        if (!ok || r.Failed)
        {
            日志.Error("分解失败");
            return;
        }
        // Counted before the button is updated at the end, so the tenth smelt hides it.
        真气数据.今日一键分解次数++;
        真气数据.向服务器读取真气列表(0);
        this.显示面板(一键面板, false);
        显示所得(所得);
        真气数据.批量分解id.Clear();
        回到首页();
        modes.模式回复.广告所得(vip, 点数);
        this.显示按钮("一键分解按钮", 真气数据.今日一键分解次数 < 每日一键次数);
    }

    private void 一键分解()
    {
        if (!一键分解乙 && !一键分解甲)
        {
            提示("未选择需要分解的类型");
            return;
        }
        // Checks for a candidate before the video starts: unworn, unlocked, level 1 or lower and
        // of a chosen grade. With only quality 1 chosen, a free level 1 item of that quality
        // counts, but the same item at level 2 does not.
        var 可分 = 真气数据.真气列表.Any(q => q is { 装备的阵容位置: 武功数据C.未装备, 真气等级: <= 1, 锁定状态: 0 }
            && ((一键分解乙 && q.品质 == 1) || (一键分解甲 && q.品质 == 0)));
        if (!可分)
        {
            提示("没有可分解的真气");
            return;
        }
        奖励C.调用奖励(广告看完返回, 一键广告类型, null);
    }

    private void 熔炼返回(byte[]? 回复, bool 批量)
    {
        // The 9 bytes are the status and the int64 gain. On failure the ticks stay, so the same
        // batch can be sent again.
        if (服务器往来.成功回复(回复, 9) is not { } r)
        {
            提示("分解失败!");
            return;
        }
        var 所得 = r.ReadI64();
        真气数据.向服务器读取真气列表(0);
        显示所得(所得);
        if (批量) 真气数据.批量分解id.Clear();
        回到首页();
    }

    /// <summary>
    /// The reply carries a gain, not a total, so it is added to the local 气海; call this once per
    /// reply or the gain counts twice.
    /// </summary>
    private void 显示所得(long 所得)
    {
        this.显示面板(结果面板, true);
        this.写文本("分解所得", "气海:" + 所得.ToString(CultureInfo.InvariantCulture));
        资源管理器.气海 += 所得;
    }

    /// <summary>
    /// Returns to the first page because a smelt can shorten the list and leave the current page
    /// past its end.
    /// </summary>
    private void 回到首页()
    {
        if (真气列表 is not { } 列) return;
        列.当前翻页数 = 0;
        列.刷新页面();
    }

    /// <summary>
    /// Shows the reason itself, so callers just stop on true. The lock is tested first: an item
    /// both locked and worn gets only the lock message.
    /// </summary>
    private static bool 被拒(真气运行Data q)
    {
        if (q.锁定状态 != 0)
        {
            提示("已锁定的真气不能分解!");
            return true;
        }
        if (q.装备的阵容位置 != 武功数据C.未装备)
        {
            提示("穿戴中的真气不能分解!");
            return true;
        }
        return false;
    }

    /// <summary>
    /// A missing button or tick mark is skipped; the flag itself is kept by the caller.
    /// </summary>
    private void 勾(string 按钮, bool 开)
    {
        if (按钮容器.TryGetValue(按钮, out var b) && b?.GameObject.FindDeep(真气C.勾选标记) is { } 标) 标.SetActive(开);
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
