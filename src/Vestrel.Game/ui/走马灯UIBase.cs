using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// A scrolling banner of the local family: its lines cross from right to left one after another,
/// its background carrying the text. The lines are a fixed text; no request is sent.
/// </summary>
public sealed class 走马灯UIBase : UIBase
{
    /// <summary>The banner's lines, "^" between them.</summary>
    public const string 固定文本 =
        "欢迎来到江湖^每日签到可领取丰厚奖励^论道积分每天19点30发放^奇遇中参拜有机会获得饰品^弟子突破需要相同弟子的魂魄^宗盟事务完成后可获得贡献";

    public bool 首次进入读取资源 = true;
    public string[] 走马灯strAry = [];
    public int 走马灯index;
    public float 走马灯速度 = 270f;
    public float curX;

    public Text? 走马灯内容 { get; set; }
    public GameObject? 走马灯背景 { get; set; }

    public override void 初始化()
    {
        base.初始化();
        if (首次进入读取资源) 向服务器读取走马灯信息();
    }

    protected override void OnEnable()
    {
        if (首次进入读取资源) 向服务器读取走马灯信息();
    }

    public void 向服务器读取走马灯信息() => 走马灯资源返回处理(固定文本);

    public void 走马灯资源返回处理(string? text)
    {
        if (text is null)
        {
            UIManager.instance?.弹窗提示("资源获取失败!", false);
            return;
        }
        走马灯strAry = text.Split('^');
        走马灯index = 0;
    }

    protected override void Update()
    {
        if (走马灯内容 is null || 走马灯背景 is null) return;
        if (走马灯内容.Value.Length == 0 && 走马灯背景.ActiveSelf)
        {
            走马灯背景.SetActive(false);
            return;
        }
        // Half the canvas's width (the window's pixels differ from it when the window is scaled).
        var 半屏 = (Rect.RootCanvas?.Size.X ?? World.Layout.ScreenSize.X) / 2f;
        curX -= 走马灯速度 * World.Time.DeltaTime;
        走马灯背景.Rect.AnchoredPosition = new Vector2(curX, 0f);
        if (curX >= -半屏 - 2f * 走马灯背景.Rect.Rect.Width) return;
        走马灯内容.Value = "";
        走马灯背景.Rect.AnchoredPosition = new Vector2(半屏, 0f);
        走马灯展示();
    }

    /// <summary>Shows the next line from where the text sits; after the last line the lines load again.</summary>
    public void 走马灯展示()
    {
        if (走马灯内容 is null || 走马灯背景 is null || 走马灯strAry.Length == 0) return;
        走马灯内容.Value = 走马灯strAry[走马灯index];
        curX = 走马灯内容.GameObject.Rect.AnchoredPosition.X;
        走马灯背景.SetActive(true);
        走马灯index++;
        if (走马灯index >= 走马灯strAry.Length) 向服务器读取走马灯信息();
    }
}
