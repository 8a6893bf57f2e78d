using System.Collections;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>A label meant to show a number as a picture; each time it is enabled it waits one frame and changes nothing.</summary>
public sealed class 数值转图C : Component
{
    public enum 转化类型
    {
        甲乙 = 0,
    }

    public Image? 图;
    public Text? 文本;
    public 转化类型 转化类型_;

    protected override void Awake()
    {
        图 = GetComponent<Image>();
        文本 = GetComponent<Text>();
    }

    protected override void OnEnable() => StartRoutine(刷新());

    private static IEnumerator 刷新()
    {
        yield return null;
    }
}
