using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The campaign's victory panel: a cleared small stage fights nothing and shows a fixed
/// three-star victory with the stage's gains. It only shows values; the campaign page applies the
/// gains. One per scene (<see cref="instance"/>), made from its template by <see cref="创建"/>.
/// </summary>
public sealed class 战斗管理器C : Component
{
    public const string 模板路径 = "战斗/胜利面板";

    /// <summary>The panel of the scene; none until one is made.</summary>
    public static 战斗管理器C? instance;

    /// <summary>The result art, one per result level 1 to 3.</summary>
    public GameObject[] 胜利结果图 = [];

    public GameObject[] 胜利星星列表 = [];
    public Text? T回合数;
    public Text? T经验获得;
    public Text? T银两获得;
    public Text[] 弟子名字列表 = [];
    public Text[] 弟子经验获得列表 = [];
    public Text[] 弟子当前等级列表 = [];
    public Text[] 弟子下一等级列表 = [];
    public GameObject[] 弟子升级图列表 = [];
    public GameObject? 战斗结果页面;

    public static void 重置() => instance = null;

    /// <summary>Makes the panel from its template under <paramref name="父"/> (the screen manager's pop-up layer when none is given).</summary>
    public static 战斗管理器C? 创建(World world, GameObject? 父 = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        父 ??= UIManager.instance?.获取层级父物体(UI层级.弹出顶部);
        if (父 is null)
        {
            world.Log.Error("没有放胜利面板的地方");
            return null;
        }
        return world.Templates.Instantiate(模板路径, 父)?.GetComponent<战斗管理器C>();
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A cleared campaign stage: one round, the top result.</summary>
    public void 开启战斗_江湖(int 威望, int 银两, int 弟子经验) => 弹出胜利面板(1, 3, 威望, 银两, 弟子经验);

    /// <summary>
    /// Shows the result art of <paramref name="胜利结果"/> (1 to 3; another level shows none), the
    /// round count, prestige, silver and the experience on every disciple row, with no level-up marks.
    /// </summary>
    public void 弹出胜利面板(int 战斗回合数, int 胜利结果, int 威望, int 银两, int 弟子经验)
    {
        for (var i = 0; i < 胜利结果图.Length; i++) 胜利结果图[i].SetActive(i == 胜利结果 - 1);
        if (T回合数 is not null) T回合数.Value = 界面写入.数字(战斗回合数);
        if (T经验获得 is not null) T经验获得.Value = 界面写入.数字(威望);
        if (T银两获得 is not null) T银两获得.Value = 界面写入.数字(银两);
        foreach (var t in 弟子经验获得列表) t.Value = 界面写入.数字(弟子经验);
        战斗结果页面?.SetActive(true);
        foreach (var 图 in 弟子升级图列表) 图.SetActive(false);
    }

    /// <summary>The panel's close button.</summary>
    public void 关闭胜利面板() => 战斗结果页面?.SetActive(false);
}
