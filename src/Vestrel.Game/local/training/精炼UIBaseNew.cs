using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The refining screen of one piece of the local equipment store: the piece's refining progress,
/// its nine materials, the level-up panel and a preview of how much value raises the level.
/// </summary>
public sealed class 精炼UIBaseNew : UIBase
{
    public const string 界面名 = "精炼UI";
    public const int 材料数 = 9;

    /// <summary>What 精炼 and 放弃 say while nothing is put in: no control of this screen feeds a material.</summary>
    public static readonly string 无材料 = 弟子UIBase.未开放("投入精炼材料");

    public int id当前精炼装备;
    public 装备运行Data data当前装备 = new();
    public int now精炼值;
    public int max精炼值;
    public int 精炼等级;
    public bool 是否精炼升级;
    public Button? BTN精炼;
    public Button? BTN放弃;
    public Button? BTN_投入材料;
    public Image? 进度条;
    public Text? T当前进度;
    public Text? T升级需求;
    public Text? T装备name;
    public Text? T品质;
    public Text? T精炼等级;
    public Text? T装备升级名字;
    public Text? T装备升级等级;
    public Text? T装备升级介绍;
    public Text? T装备精炼提升;
    public GameObject? 精炼升级obj;
    public bool 是否升级;
    public Text?[] T当前数量_投入材料 = new Text?[材料数];
    public Text?[] T材料名字_投入材料 = new Text?[材料数];
    public Text?[] T材料介绍_投入材料 = new Text?[材料数];
    public 装备品种 当前类型;
    public int 使用材料总精炼值;

    protected override void Start()
    {
        BTN精炼?.OnClick.AddListener(精炼按钮);
        BTN放弃?.OnClick.AddListener(精炼放弃);
        BTN_投入材料?.OnClick.AddListener(刷新装备列表);
    }

    public override void 初始化(string info)
    {
        id当前精炼装备 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        data当前装备 = 装备管理器.根据唯一ID返回装备(id当前精炼装备);
        当前类型 = data当前装备.主属性;
        刷新();
        是否升级 = false;
    }

    public void 刷新()
    {
        刷新名字(T材料名字_投入材料);
        刷新描述(T材料介绍_投入材料);
        var max = data当前装备.max精炼值;
        if (进度条 is not null) 进度条.FillAmount = (float)data当前装备.now精炼值 / max;
        游戏日志.当前.Debug("data当前装备.max精炼值 == " + 数(max));
        写(T升级需求, 数(max));
        写(T当前进度, 数(data当前装备.now精炼值));
        写(T装备name, data当前装备.名字 ?? "");
        写(T品质, GameConfig.品质转化文字(data当前装备.品质));
        写(T精炼等级, 数(data当前装备.精炼等级));
    }

    public void 刷新名字(Text?[] 文本) => 写材料(文本, d => d.名字);

    public void 刷新描述(Text?[] 文本) => 写材料(文本, d => d.道具描述);

    private void 写材料(Text?[] 文本, Func<Kelvast道具Data, string?> 取)
    {
        ArgumentNullException.ThrowIfNull(文本);
        if (当前类型 is not (装备品种.武器 or 装备品种.衣服 or 装备品种.饰品)) return;
        for (var n = 0; n < 材料数 && n < 文本.Length; n++) 写(文本[n], 取(物品Config.getKelvast道具Data(序号转ID(n))) ?? "");
    }

    /// <summary>The material of slot 0-8 for the piece's kind, in grade order; −1 outside the slots or for another kind.</summary>
    public int 序号转ID(int n)
    {
        if (n is < 0 or >= 材料数) return -1;
        return 当前类型 switch
        {
            装备品种.武器 => 1060037 + n,
            装备品种.衣服 => 1060028 + n,
            装备品种.饰品 => 1060019 + n,
            _ => -1,
        };
    }

    /// <summary>Previews adding refining value to the piece: the level it would reach and the value within it. The record is unchanged.</summary>
    public void 增加武器经验(int n)
    {
        now精炼值 = data当前装备.now精炼值 + n;
        max精炼值 = data当前装备.max精炼值;
        精炼等级 = data当前装备.精炼等级;
        是否精炼升级 = false;
        while (now精炼值 >= max精炼值)
        {
            now精炼值 -= max精炼值;
            精炼等级 += 1;
            max精炼值 = Tool精炼经验处理.根据等级返回当前精炼值(精炼等级);
            是否精炼升级 = true;
        }
    }

    public void 精炼显示()
    {
        this.设文本("TEXT_装备精炼等级", "精炼:" + 数(精炼等级) + "阶");
        this.设文本("TEXT_装备精炼经验", 数(now精炼值) + "/" + 数(max精炼值));
    }

    public void 刷新装备显示()
    {
        var d = data当前装备;
        this.设文本("TEXT_装备名字", d.名字 ?? "");
        this.设文本("TEXT_装备精炼等级", "精炼:" + 数(d.精炼等级) + "阶");
        this.设文本("TEXT_装备品质", GameConfig.品质转化文字(d.品质));
        this.设文本("TEXT_装备精炼经验", 数(d.now精炼值) + "/" + 数(d.max精炼值));
        foreach (var 名 in (string[])["IMG_装备精炼经验", "IMG_装备精炼经验底"])
        {
            if (Dic可操控图片.TryGetValue(名, out var 图)) 图.FillAmount = (float)d.now精炼值 / d.max精炼值;
        }
    }

    /// <summary>Shows the material list of the piece's kind and reloads it.</summary>
    public void 刷新装备列表()
    {
        string[] 列表 = ["VSCR_装备武器材料", "VSCR_装备衣服材料", "VSCR_装备饰品材料"];
        foreach (var 名 in 列表) this.显示(名, false);
        if (data当前装备.主属性 is not (装备品种.武器 or 装备品种.衣服 or 装备品种.饰品)) return;
        var 选 = 列表[(int)data当前装备.主属性];
        this.显示(选, true);
        this.重载列表(选);
    }

    /// <summary>Nothing put in: no material has been fed, which this screen cannot do (nothing feeds one).</summary>
    private bool 未投入材料 => 使用材料总精炼值 == 0 && !是否升级;

    /// <summary>
    /// Stores the panel's level and value back into the piece and, after a level-up, shows the
    /// level-up panel; with nothing put in it says so (<see cref="无材料"/>) and changes nothing.
    /// </summary>
    public void 精炼按钮()
    {
        if (未投入材料)
        {
            提示无材料();
            return;
        }
        var d = data当前装备;
        d.精炼等级 = 读数(T精炼等级, d.精炼等级);
        d.now精炼值 = 读数(T当前进度, d.now精炼值);
        d.总精炼值 += 使用材料总精炼值;
        if (!是否升级) return;
        精炼升级obj?.SetActive(true);
        写(T装备升级名字, d.名字 ?? "");
        写(T装备升级等级, 数(d.精炼等级));
        写(T装备升级介绍, "每" + 数(d.精炼每几级增加) + "级额外增加" + d.加成类型 + "+" + 数(d.精炼加成数值 * d.精炼等级));
        var 总 = (int)(d.加成类型 switch
        {
            加成类型.攻 => 装备管理器.get装备总atk(id当前精炼装备),
            加成类型.防 => 装备管理器.get装备总def(id当前精炼装备),
            加成类型.血 => 装备管理器.get装备总hp(id当前精炼装备),
            _ => 装备管理器.get装备总neili(id当前精炼装备),
        });
        var 精炼 = 装备管理器.get装备精炼数值(id当前精炼装备);
        写(T装备精炼提升, "总计属性提升" + d.加成类型 + 数(总 - 精炼) + "→" + 数(总));
    }

    public void 关闭精炼升级obj()
    {
        精炼升级obj?.SetActive(false);
        是否升级 = false;
    }

    /// <summary>Gives back what was put in; with nothing put in it says so (<see cref="无材料"/>).</summary>
    public void 精炼放弃()
    {
        if (未投入材料)
        {
            提示无材料();
            return;
        }
        使用材料总精炼值 = 0;
        是否升级 = false;
        刷新();
    }

    public static bool 升级判断(int a, int b) => a >= b;

    public static int 使用数量返回(int a, int b) => 0;

    public void 使用材料(int n)
    {
    }

    public void 使用材料方法(int n, int m)
    {
    }

    public void 刷新数量()
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name != 返回按钮) return;
        ((IUIBase)this).CloseUI();
        UIManager.instance?.刷新打开UI中的列表();
    }

    private static void 提示无材料() => UIManager.instance?.弹窗提示(无材料, false);

    private static int 读数(Text? t, int 原值) =>
        int.TryParse(t?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 原值;

    private static void 写(Text? t, string 值)
    {
        if (t is not null) t.Value = 值;
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
