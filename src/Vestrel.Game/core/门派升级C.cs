using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The sect level-up pop-up (module "门派升级"), opened with the new level: shows the level and
/// the 元宝 the levels gained bring (50 each, counted before the ledger changes), sets the ledger's
/// level and, at the levels that unlock a lineup slot, says so. Only the opening fills it; showing
/// it again restores and refills nothing.
/// </summary>
public sealed class 门派升级C : UI基类
{
    public const int 每级元宝 = 50;
    public const string 阵容位提示 = "一个阵容位已解锁!请去[阵容]上阵";

    /// <summary>The sect levels at which a lineup slot unlocks.</summary>
    private static readonly int[] 阵容位等级 = [2, 3, 5, 10, 15];

    public int 最新等级;

    /// <summary>The 元宝 a rise from one sect level to a higher one brings; nothing when it is no rise.</summary>
    public static int 升级元宝(int 旧等级, int 新等级) => 新等级 > 旧等级 ? (新等级 - 旧等级) * 每级元宝 : 0;

    public override void 初始化(int id)
    {
        最新等级 = id;
        数据填充();
    }

    protected override void OnEnable()
    {
    }

    public override void 数据填充()
    {
        this.写文本("T门派等级", 界面写入.数字(最新等级) + "级");
        this.写文本("T元宝", 界面写入.数字(升级元宝(资源管理器.等级, 最新等级)));
        资源管理器.更新门派等级(最新等级);
        if (Array.IndexOf(阵容位等级, 资源管理器.等级) >= 0) UIManager.instance?.弹窗提示慢(阵容位提示);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "领取按钮") 关闭页面();
    }
}
