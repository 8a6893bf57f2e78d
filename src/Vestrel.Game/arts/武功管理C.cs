using System.Globalization;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>A container screen of the art screens that keeps the row of the last "单行选中按钮" notification.</summary>
public sealed class 武功管理C : UI基类
{
    public const string 单行选中通知 = "单行选中按钮";

    public static 武功管理C? instance { get; private set; }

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

    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 单行选中通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 翻页型列表基类.刷新通知);
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, 单行选中通知);
        NotificationCenter.DefaultCenter.RemoveObserver(this, 翻页型列表基类.刷新通知);
    }

    /// <summary>The row the notification carries, as a decimal number; data that is no number leaves the row as it was.</summary>
    public void 单行选中按钮(Notification 通知)
    {
        ArgumentNullException.ThrowIfNull(通知);
        if (int.TryParse(Convert.ToString(通知.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 行))
            列表选中唯一ID = 行;
    }

    public void 刷新页面()
    {
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }
}
