using System.Collections;
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// Sits on a text label that holds an id in decimal; one frame after each enabling it replaces the
/// id with the name of the art or disciple (equipment ids stay as they are).
/// </summary>
public sealed class ID转nameC : Component
{
    public enum 转化类型
    {
        武功 = 0,
        装备 = 1,
        弟子 = 2,
    }

    public Text? 文本 { get; private set; }

    public 转化类型 转化类型_ { get; set; }

    protected override void Awake() => 文本 = GetComponent<Text>();

    protected override void OnEnable() => StartRoutine(等一帧后转换());

    private IEnumerator 等一帧后转换()
    {
        yield return null;
        转换();
    }

    private void 转换()
    {
        if (文本 is null) return;
        var 原文 = 文本.Value;
        switch (转化类型_)
        {
            case 转化类型.武功:
                if (读id(原文, out var 武功id) && ID名字查询.武功名字(武功id) is { } 武功名) 文本.Value = 武功名;
                break;
            case 转化类型.弟子:
                if (原文.Length == 0) break;
                World.Log.Debug("--- " + 原文);
                if (读id(原文, out var 弟子id) && ID名字查询.弟子名字(弟子id) is { } 弟子名) 文本.Value = 弟子名;
                break;
        }
    }

    private static bool 读id(string 文本, out int id) =>
        int.TryParse(文本, NumberStyles.Integer, CultureInfo.InvariantCulture, out id);
}
