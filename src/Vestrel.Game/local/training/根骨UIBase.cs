using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The root-bone screen of one disciple: level, experience, the bonuses of this and the next level, and practice.</summary>
public sealed class 根骨UIBase : UIBase
{
    public const string 界面名 = "根骨UI";
    public const string 石头不足 = "根骨石不足";
    public const int 根骨石id = 1009;

    /// <summary>Rows 攻, 防, 血, 内: what the current level gives.</summary>
    public GameObject? 根骨当前属性Grid;

    /// <summary>Rows 攻, 防, 血, 内: what the next level gives.</summary>
    public GameObject? 根骨下级属性Grid;

    /// <summary>Rows 攻, 防, 血, 内: the collected bonuses and where the next level takes them.</summary>
    public GameObject? 弟子根骨属性Grid;

    public 弟子Data data = new();
    public int 当前弟子id;

    public override void 初始化(string info)
    {
        当前弟子id = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        刷新当前弟子根骨页面();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_修炼根骨":
                修炼根骨();
                break;
            case "BTN_一键修炼根骨":
                一键修炼();
                break;
        }
        base.点击按钮(btn);
    }

    public void 修炼根骨()
    {
        if (!石头够()) return;
        if (弟子管理器.添加根骨经验_返回是否升级(当前弟子id, true)) 弟子管理器.弟子根骨升级增加属性(当前弟子id);
        刷新当前弟子根骨页面();
    }

    /// <summary>As the single practice, the one-key practice first asks for a stone and says so when there is none.</summary>
    public void 一键修炼()
    {
        if (!石头够()) return;
        弟子管理器.一键修炼根骨(当前弟子id, 根骨石id);
        刷新当前弟子根骨页面();
    }

    /// <summary>Whether a practice may use a stone; "根骨石不足" when not.</summary>
    private bool 石头够()
    {
        if (弟子管理器.根骨是否可修炼修炼_使用道具(当前弟子id, 根骨石id)) return true;
        UI提示C.instance?.UI通用提示(2f, 石头不足);
        return false;
    }

    public void 刷新当前弟子根骨页面()
    {
        data = 弟子Model.getId获取当前已有弟子(当前弟子id);
        var d = data;
        var 所需 = d.each_根骨经验 * d.根骨等级;
        this.设文本("TEXT_根骨弟子名字", d.名字 ?? "");
        this.设文本("TEXT_根骨弟子等级", 数(d.等级));
        this.设文本("TEXT_弟子根骨等级", 数(d.根骨等级));
        this.设文本("TEXT_弟子根骨当前消耗", 数(d.根骨等级 * 2));
        this.设文本("TEXT_弟子根骨经验", 数(d.now_根骨经验) + "/" + 数(所需));
        if (Dic可操控图片.TryGetValue("IMG_弟子经验条", out var 条)) 条.FillAmount = 所需 == 0 ? 0f : (float)d.now_根骨经验 / 所需;
        刷新当前属性();
        刷新下级属性();
        刷新弟子根骨属性();
    }

    public void 刷新当前属性() => 本地界面工具.写格子(根骨当前属性Grid, 每级(data, data.根骨等级 - 1, static (_, v) => "+" + 数(v)));

    public void 刷新下级属性() => 本地界面工具.写格子(根骨下级属性Grid, 每级(data, data.根骨等级, static (_, v) => "+" + 数(v)));

    public void 刷新弟子根骨属性()
    {
        var d = data;
        int[] 已有 = [d.根骨atk, d.根骨def, d.根骨hp, d.根骨neili];
        本地界面工具.写格子(弟子根骨属性Grid, 每级(d, d.根骨等级 * 10, (i, v) => 数(已有[i]) + " → " + 数(v)));
    }

    /// <summary>The four per-level values (攻, 防, 血, 内) times <paramref name="倍"/>, written by <paramref name="写"/>.</summary>
    private static string[] 每级(弟子Data d, int 倍, Func<int, int, string> 写)
    {
        int[] 每 = [d.each_根骨攻, d.each_根骨防, d.each_根骨血, d.each_根骨内];
        return [.. 每.Select((v, i) => 写(i, v * 倍))];
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
