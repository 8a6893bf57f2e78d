using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The life of the art and manual lists by grade: activation observes "刷新页面", forgets the
/// selection, fills, sorts the owned arts and fills again; "刷新页面" forgets the selection and fills.
/// </summary>
public abstract class 品级列表界面 : UI基类
{
    /// <summary>Set to 0 on activation; nothing reads it.</summary>
    public int 上次选中的筛选器是 { get; private set; }

    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 翻页型列表基类.刷新通知);
        上次选中的筛选器是 = 0;
        列表选中唯一ID = -1;
        base.OnEnable();
        武功数据C.武功排序方法();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, 翻页型列表基类.刷新通知);
        base.OnDisable();
    }

    /// <summary>The observer of "刷新页面": no row selected, panels back, refill.</summary>
    public void 刷新页面()
    {
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    public void 本地刷新() => 上次选中的筛选器是 = 0;

    public long 拿到唯一选中id() => 列表选中唯一ID_long;

    public override void 初始化(int id)
    {
    }
}
