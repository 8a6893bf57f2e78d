using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;

namespace Vestrel.Game.local.training;

/// <summary>One accept condition of auto-train: a toggle whose tick shows whether its pair is in the store's list.</summary>
public sealed class 自动培养按钮C : Component
{
    public int 增加属性;
    public int 减少属性;
    public string? sprite选择图片;

    public 培养data 属性 = new();
    public Button? button;
    public Image? 选择图片;

    protected override void Awake()
    {
        button = GameObject.GetChild(0)?.GetComponent<Button>();
        选择图片 = button?.GameObject.GetChild(2)?.GetComponent<Image>();
        if (sprite选择图片 is not null && 选择图片 is not null) 选择图片.Sprite = sprite选择图片;
        button?.OnClick.AddListener(添加或清除培养条件);
        属性 = new 培养data { 增加属性 = 增加属性, 减少属性 = 减少属性 };
    }

    protected override void OnEnable() => 刷新();

    /// <summary>Shows the tick exactly when the store's list holds the pair.</summary>
    public void 刷新() => 选择图片?.GameObject.SetActive(弟子Model.返回是否有当前属性(属性));

    public void 添加或清除培养条件()
    {
        if (弟子Model.返回是否有当前属性(属性)) 弟子Model.自动培养清除当前属性(属性);
        else 弟子Model.add当前属性(属性);
        刷新();
    }
}
