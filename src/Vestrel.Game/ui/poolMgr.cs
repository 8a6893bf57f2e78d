using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// Nine fixed pools of reusable objects, numbered 0 to 8, each a template set in the scene and a
/// first-in first-out queue of returned copies. Pool 0 holds the toast panels; a new one is made
/// under the screen manager's layer root <c>系统</c>. New copies of the other pools are made at the
/// scene root, and their callers place and size them.
/// </summary>
public sealed class poolMgr : Component
{
    public const int 池数 = 9;

    /// <summary>The scene's pools; set when the component is created.</summary>
    public static poolMgr? instance;

    public GameObject? 弹窗obj;
    public GameObject? text酒馆获得;
    public GameObject? BTN阵容一格;
    public GameObject? BTN阵容两格;
    public GameObject? BTN阵容三格;
    public GameObject? BTN阵容四格;
    public GameObject? IMG弟子闯关;
    public GameObject? Text奖励显示;
    public GameObject? Text武功参悟;

    public readonly Queue<GameObject> 弹窗队列 = new();
    public readonly Queue<GameObject> text酒馆获得队列 = new();
    public readonly Queue<GameObject> BTN阵容一格队列 = new();
    public readonly Queue<GameObject> BTN阵容两格队列 = new();
    public readonly Queue<GameObject> BTN阵容三格队列 = new();
    public readonly Queue<GameObject> BTN阵容四格队列 = new();
    public readonly Queue<GameObject> IMG弟子闯关队列 = new();
    public readonly Queue<GameObject> Text奖励显示队列 = new();
    public readonly Queue<GameObject> Text武功参悟队列 = new();

    /// <summary>The object handed out last.</summary>
    public GameObject? obj;

    /// <summary>Forgets the scene's pools (between tests).</summary>
    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Takes an object from pool 0 to 8: the longest-queued returned one, shown again, or else a
    /// new copy of the pool's template (keeping the template's shown or hidden state). Null (and a
    /// warning) for another pool number or a pool without a template.
    /// </summary>
    public GameObject? 获取物体对象(int pool)
    {
        if (!池(pool, out var 模板, out var 队列))
        {
            World.Log.Warn($"There is no object pool {pool}.");
            return null;
        }
        if (队列.Count > 0)
        {
            var 旧 = 队列.Dequeue();
            旧.SetActive(true);
            obj = 旧;
            return 旧;
        }
        if (模板 is null)
        {
            World.Log.Error($"Object pool {pool} has no template.");
            return null;
        }
        var 新 = 可复制模板.复制(模板, pool == 0 ? 系统层根.查找() : null);
        obj = 新;
        return 新;
    }

    /// <summary>Hides the object and queues it in pool 0 to 8; any other pool number leaves it untouched.</summary>
    public void 放回物体对象(int pool, GameObject 物体)
    {
        ArgumentNullException.ThrowIfNull(物体);
        if (!池(pool, out _, out var 队列)) return;
        物体.SetActive(false);
        队列.Enqueue(物体);
    }

    private bool 池(int pool, out GameObject? 模板, out Queue<GameObject> 队列)
    {
        (模板, 队列) = pool switch
        {
            0 => (弹窗obj, 弹窗队列),
            1 => (text酒馆获得, text酒馆获得队列),
            2 => (BTN阵容一格, BTN阵容一格队列),
            3 => (BTN阵容两格, BTN阵容两格队列),
            4 => (BTN阵容三格, BTN阵容三格队列),
            5 => (BTN阵容四格, BTN阵容四格队列),
            6 => (IMG弟子闯关, IMG弟子闯关队列),
            7 => (Text奖励显示, Text奖励显示队列),
            8 => (Text武功参悟, Text武功参悟队列),
            _ => (null, null!),
        };
        return pool is >= 0 and < 池数;
    }
}
