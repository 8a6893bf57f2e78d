using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>One tile of the tendon-change item picker: an item and its count; it removes itself when the picker is cleared.</summary>
public sealed class 道具ItemC : Component
{
    public const string 删除通知 = "删除道具item";

    public int id易筋道具;

    /// <summary>The amount to use; the tile itself does not read it.</summary>
    public int num道具使用数量;

    public Text? TextName;
    public Text? TextNum;

    /// <summary>The count shown.</summary>
    public int NowNum;

    /// <summary>The count when the tile was initialised.</summary>
    public int MaxNow;

    protected override void Start() => NotificationCenter.DefaultCenter.AddObserver(this, 删除通知);

    public void 删除道具item() => GameObject.Destroy();

    public void 初始化传送道具(int id)
    {
        id易筋道具 = id;
        MaxNow = NowNum;
        刷新item显示();
    }

    public void 刷新item显示()
    {
        if (TextNum is not null) TextNum.Value = NowNum.ToString(CultureInfo.InvariantCulture);
    }
}
