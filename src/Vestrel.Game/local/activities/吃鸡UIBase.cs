using Vestrel.Game.core;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The chicken feast screen: reads the practice counters when opened and can switch to the cold-dispelling step, and back.</summary>
public sealed class 吃鸡UIBase : UIBase
{
    public const string 界面名 = "吃鸡UI";

    public bool 首次进入读取资源;

    protected override void Awake()
    {
        base.Awake();
        首次进入读取资源 = true;
    }

    public override void 初始化()
    {
        if (首次进入读取资源) 向服务器读取资源信息();
    }

    public void 向服务器读取资源信息() => 资源返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>Three 32-bit counters that the screen reads but does not keep; a missing or short reply is a failure.</summary>
    public static bool 资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is not null && r.TryReadI32(out _) && r.TryReadI32(out _) && r.TryReadI32(out _)) return true;
        UIManager.instance?.弹窗提示(经脉UIBase.资源失败, false);
        return false;
    }

    /// <summary>The feast runs no practice: its one action is the failed-run layout, and says that the run failed.</summary>
    public void 练功失败方法() => 经脉UIBase.练功失败布局(this);

    /// <summary>Calming the breath leads back to the buttons the screen opened with.</summary>
    public void 调息祛寒方法() => 经脉UIBase.回到起始(this, 起始按钮);

    /// <summary>The buttons the screen opens with: every practice button but the cold-dispelling one.</summary>
    public static readonly string[] 起始按钮 = ["BTN_练功", "BTN_继续练功", "BTN_玉蜂蜜", "BTN_收攻"];
}
