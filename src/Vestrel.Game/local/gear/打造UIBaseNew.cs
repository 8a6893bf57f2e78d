/*
 * Shows one piece of equipment and raises it through 装备管理器. 初始化 looks the piece up by the id it is
 * passed and fills the page; BTN_强化 opens the result window and raises the piece, BTN_继续强化 raises
 * it again in the open window.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>The upgrade screen of one local piece: each press raises it 1, 2 or 3 levels and shows before and after.</summary>
public sealed class 打造UIBaseNew : UIBase
{
    public const string 界面名 = "打造UI";

    public GameObject? 强化obj;
    public int 当前装备唯一ID;
    public 装备运行Data data装备 = new();

    public override void 初始化(string info)
    {
        // Text that isn't a number gives id 0, which is then looked up like any other.
        当前装备唯一ID = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        强化obj?.SetActive(false);
        // Fetched once and kept: 强化 shows the new level from this reference, which works only
        // while it is the object that 强化装备 changes.
        data装备 = 装备管理器.根据唯一ID返回装备(当前装备唯一ID);
        this.设文本("TEXT_装备名字", data装备.名字 ?? "");
        this.设文本("TEXT_装备品质", "品质:" + GameConfig.品质转化文字(data装备.品质));
        this.设文本("TEXT_装备等级", "等级:" + 数(data装备.等级));
        this.设文本("TEXT_装备加成", data装备.加成类型 + "+" + 数(加成()));
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_强化":
                强化obj?.SetActive(true);
                强化();
                break;
            case "BTN_继续强化":
                强化();
                break;
        }
        base.点击按钮(btn);
    }

    private void 强化()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
        装备管理器.强化装备(当前装备唯一ID);
        // The old level and bonus come from the manager's record, because data装备 is read after the
        // raise; going from 3 to 5 shows as 等级:3→5.
        var 前 = 装备管理器.get记录强化前数值();
        this.设文本("TEXT_装备名字1", data装备.名字 ?? "");
        this.设文本("TEXT_装备品质1", GameConfig.品质转化文字(data装备.品质));
        this.设文本("TEXT_装备等级1", 数(data装备.等级));
        this.设文本("TEXT_装备加成1", data装备.加成类型 + "+" + 数(加成()));
        this.设文本("TEXT_强化显示", 装备管理器.get强化暴击类型().ToString());
        this.设文本("TEXT_强化等级显示", "等级:" + 数(前.强化前等级) + "→" + 数(data装备.等级));
        this.设文本("TEXT_强化数值显示", data装备.加成类型 + ":" + 数(前.强化前数值) + "→" + 数(加成()));
        UIManager.instance?.刷新打开UI中的列表();
    }

    /// <summary>
    /// Looked up anew on each call, so the same expression gives the bonus before and after a
    /// raise.
    /// </summary>
    private float 加成() => 装备管理器.根据唯一ID返回装备加成数值(当前装备唯一ID);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 数(float v) => v.ToString(CultureInfo.InvariantCulture);
}
