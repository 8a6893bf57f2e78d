using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The guided tutorial: 42 fixed steps shown over the screens by the sect steward. It never picks a
/// step itself: a host screen compares <see cref="引导进度"/> with the step it hosts at one fixed
/// moment and then calls <see cref="打开引导"/>, which shows the step at the progress, moves the
/// progress on by one and reports it (255/57); the server hands it back at the next login. The
/// overlay stays up from step to step until a host calls <see cref="关闭引导"/>, and lets every
/// tap through to the screen beneath, so the control under the arrow works as it always does.
/// </summary>
public sealed partial class Guidance : Component
{
    public const byte 进度子码 = 57;
    public const int 进度请求长度 = 12;

    /// <summary>The progress once the tutorial is skipped; it matches no host.</summary>
    public const int 跳过进度 = 200;

    public const string 更新失败提示 = "引导进度更新失败!";

    private const float 箭头距离 = 120f;
    private const float 箭头翻转高度 = 700f;

    /// <summary>The live tutorial; set when it is created.</summary>
    public static Guidance? instance { get; private set; }

    /// <summary>The 42 steps, filled once when the tutorial is created.</summary>
    public List<引导数据> 引导配置表 { get; } = [.. 步骤表];

    /// <summary>Root of the overlay: the dimmed mask with the arrow and the clickable area.</summary>
    public GameObject? 引导模块;

    public RectTransform? 引导标志;

    /// <summary>The glyph of the arrow, a child of <see cref="引导标志"/>; it points down from above the spot, or up from below near the top edge.</summary>
    public Text? 箭头;

    public RectTransform? 可点的按钮;

    public RectTransform? 宗门管家对话板;

    public Text? T管家对话;

    /// <summary>Index of the next step to show; 42 or more shows nothing (200 once skipped).</summary>
    public int 引导进度;

    /// <summary>Builds the tutorial's overlay in the tutorial layer of the screen manager; null when its template is missing.</summary>
    public static Guidance? 创建(UIManager 管理器)
    {
        ArgumentNullException.ThrowIfNull(管理器);
        var 层 = 管理器.获取层级父物体(UI层级.引导);
        return 管理器.World.Templates.Instantiate(引导模板.路径, 层)?.GetComponent<Guidance>();
    }

    /// <summary>Forgets the live tutorial (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    /// <summary>
    /// Becomes the tutorial the screens and the bag reach through <see cref="新手引导钩子"/>, taking
    /// over the progress kept there (the account load may come first).
    /// </summary>
    protected override void Awake()
    {
        引导进度 = 新手引导钩子.留存进度;
        instance = this;
    }

    /// <summary>Hands the progress back to the hook, which keeps it until a tutorial comes up again.</summary>
    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        新手引导钩子.留存进度 = 引导进度;
    }

    /// <summary>Shows the step at the progress, then moves the progress on by one and reports it.</summary>
    public void 打开引导()
    {
        if ((uint)引导进度 >= (uint)引导配置表.Count) return;
        var 步 = 引导配置表[引导进度];
        引导模块?.SetActive(true);
        if (引导标志 is not null)
        {
            引导标志.AnchoredPosition = new Vector2(步.arrowsX, 步.arrowsY);
            if (可点的按钮 is not null) 可点的按钮.AnchoredPosition = 引导标志.AnchoredPosition;
        }
        if (箭头 is not null)
        {
            var 在下 = 步.arrowsY > 箭头翻转高度;
            箭头.Value = 在下 ? "▲" : "▼";
            箭头.Rect.AnchoredPosition = new Vector2(0f, 在下 ? -箭头距离 : 箭头距离);
        }
        if (宗门管家对话板 is not null)
        {
            宗门管家对话板.GameObject.SetActive(true);
            宗门管家对话板.AnchoredPosition = new Vector2(0f, 步.管家Y);
        }
        if (T管家对话 is not null) T管家对话.Value = 步.管家内容;
        引导进度++;
        向服务器更新引导进度();
    }

    /// <summary>Hides the overlay and the steward; the progress stays and nothing is sent.</summary>
    public void 关闭引导()
    {
        引导模块?.SetActive(false);
        宗门管家对话板?.GameObject.SetActive(false);
    }

    public void 跳过新手引导()
    {
        引导进度 = 跳过进度;
        向服务器更新引导进度();
    }

    /// <summary>255/57: the progress as its low byte, then 0 (12 bytes).</summary>
    public void 向服务器更新引导进度() => 更新进度返回处理(服务器请求C.提交byte(进度请求(引导进度)));

    public static byte[] 进度请求(int 进度) =>
        请求构造.新子码请求(进度子码, 进度请求长度).WriteU8(unchecked((byte)进度)).ToArray();

    /// <summary>A missing reply and any status but 1 are told alike; nothing else of the reply is read.</summary>
    public static void 更新进度返回处理(byte[]? 返回字节数组)
    {
        if (返回字节数组 is not [1, ..]) UIManager.instance?.弹窗提示(更新失败提示, false);
    }
}
