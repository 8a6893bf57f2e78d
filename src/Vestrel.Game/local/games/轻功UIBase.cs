using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The qinggong training screen: the three slots as a list (a row tap steps its slot), a countdown
/// of the running ones, and the three whole-panel actions collect all, full order and dispatch all.
/// </summary>
public sealed class 轻功UIBase : UIBase
{
    public const string 界面名 = "轻功UI";
    public const string 列表名 = "VSCR_轻功列表";
    public const string 领取通知 = "点击修炼领取";
    public const string 前往按钮 = "BTN_前往修炼";
    public const string 满令按钮 = "BTN_一建满令";
    public const string 领取按钮 = "BTN_全部领取";
    public const string 派遣按钮 = "BTN_一键派遣";
    public const string 修炼中提示 = "修炼尚未完成", 已领取提示 = "已领取过了", 未全部完成提示 = "三处修炼全部完成后才能一键领取";

    public static readonly Color 绿 = new(0, 255, 0);
    public static readonly Color 灰 = new(128, 128, 128);

    public GameObject? 轻功obj;
    public bool 是否已满令;
    public float[] timer = [1f, 1f, 1f];

    private static qing轻功Model? 模型 => qing轻功Model.instance;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 领取通知);
        刷新满令颜色();
        刷新熟炼度();
        刷新领取颜色();
        刷新派遣颜色();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 前往按钮: 轻功obj?.SetActive(true); break;
            case 返回按钮: 轻功obj?.SetActive(false); break;
            case 领取按钮: 全部领取(); break;
            case 满令按钮: 一键满令(); break;
            case 派遣按钮: 一键派遣(); break;
        }
        base.点击按钮(btn);
    }

    public void 点击修炼领取(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (模型 is not { } m
            || !int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return;
        var 前 = m.当前轻功修炼List.FirstOrDefault(d => d.id修炼 == id)?.状态;
        m.根据id进行数据更新(id);
        刷新显示();
        // A slot still running, or collected already, does not move: the tap says why.
        var 因 = 前 == m.当前轻功修炼List.FirstOrDefault(d => d.id修炼 == id)?.状态 ? 前 switch
        {
            修炼轻功状态.正在修炼 => 修炼中提示,
            修炼轻功状态.已领取 => 已领取提示,
            _ => null,
        } : null;
        if (因 is not null) UIManager.instance?.弹窗提示(因, false);
    }

    /// <summary>Collects the three slots, only when all three are finished; before that (the button grey) the tap says so.</summary>
    public void 全部领取()
    {
        if (模型 is not { } m) return;
        if (!m.返回是否全部状态(修炼轻功状态.修炼完成))
        {
            UIManager.instance?.弹窗提示(未全部完成提示, false);
            return;
        }
        逐个一步(m);
    }

    /// <summary>Raises every waiting slot to the top grade, once per screen object.</summary>
    public void 一键满令()
    {
        if (模型 is not { } m || m.返回可以满令的次数() <= 0) return;
        m.全部满令();
        是否已满令 = true;
        刷新显示();
    }

    /// <summary>Steps each slot once, whatever its state.</summary>
    public void 一键派遣()
    {
        if (模型 is { } m) 逐个一步(m);
    }

    public void 刷新显示()
    {
        刷新满令颜色();
        this.重载列表(列表名);
        刷新熟炼度();
        刷新领取颜色();
        刷新派遣颜色();
    }

    protected override void Update()
    {
        if (模型 is not { } m) return;
        for (var i = 0; i < timer.Length && i < m.当前轻功修炼List.Count; i++)
        {
            if (!m.返回是否开始计时(i)) continue;
            if (timer[i] > 0f)
            {
                timer[i] -= World.Time.DeltaTime;
                continue;
            }
            if (m.更新修炼产出时间_并返回是否停止计时(i)) m.根据id进行数据更新(m.根据索引返回data(i).id修炼);
            刷新显示();
            timer[i] = 1f;
        }
    }

    private void 逐个一步(qing轻功Model m)
    {
        for (var i = 0; i < 3 && i < m.当前轻功修炼List.Count; i++) m.根据id进行数据更新(m.根据索引返回data(i).id修炼);
        刷新显示();
    }

    private void 刷新熟炼度()
    {
        var 文 = "当前拥有熟炼度:" + (模型?.get熟炼度() ?? 0).ToString(CultureInfo.InvariantCulture);
        this.设文本("TEXT_首页熟炼度", 文);
        this.设文本("TEXT_轻功obj熟炼度", 文);
    }

    private void 刷新满令颜色() => 着色(满令按钮, 模型 is { } m && m.返回可以满令的次数() > 0 && !是否已满令);

    private void 刷新领取颜色() => 着色(领取按钮, 模型?.返回是否全部状态(修炼轻功状态.修炼完成) == true);

    private void 刷新派遣颜色() => 着色(派遣按钮, 模型?.返回是否全部状态(修炼轻功状态.开始修炼) == true);

    private void 着色(string 名, bool 可用)
    {
        if (Dic可操控按钮.TryGetValue(名, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 可用 ? 绿 : 灰;
    }
}
