/*
 * Shows a disciple's eight stances and lets the player practise the selected one with chosen
 * items. 初始化 binds the stance buttons and loads the disciple; after that, button names and item
 * notifications drive everything. The chosen items live in 弟子Model, while this class keeps two
 * sets of numbers: the stance's stored level and progress, and the add_ values that preview the
 * effect of the items. Opening the practice panel sets both sets equal, adding or removing items
 * moves the preview, and practising applies the bonus and then reloads from the model.
 */
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The tendon-change screen of one disciple: the eight stances with their unlock conditions and
/// gains, the preview of practising the selected stance with the chosen items, and the practice.
/// </summary>
public sealed class 易筋UIBase : UIBase
{
    public const string 界面名 = "易筋UI";
    /// <summary>
    /// This text is also the name of the method that handles it, and AddObserver is given no other
    /// handler, so the two must be renamed together; the same holds for 减少通知.
    /// </summary>
    public const string 添加通知 = "监听添加易筋道具";
    public const string 减少通知 = "监听减少易筋道具";
    public const string 不可添加通知 = "通知不可添加道具";
    public const string 银两不足 = "玄石不足";
    public const int 每点银两 = 2000;

    private static readonly Color 绿 = new(0, 255, 0);
    private static readonly Color 红 = new(255, 0, 0);

    public int id当前弟子;
    public GameObject? 易筋解锁Grid;
    public GameObject? 一级属性Grid;
    public 弟子Data 弟子 = new();
    public List<易筋data> 易筋 = [];
    public List<string?> 易筋图 = [];
    public string? 易筋未领取图;
    public GameObject? 招式领悟obj;
    public GameObject? 招式满足条件Grid;
    public Button?[] 易筋点击 = new Button?[8];
    public GameObject? 招式修炼obj;
    public GameObject? 一键修炼面板;
    /// <summary>
    /// The experience that fills the selected stance, worked out when the practice panel opens and
    /// used by 加物品 to tell when enough items are chosen.
    /// </summary>
    public int Max经验;
    public bool 是否满级;
    public int 修改当前道具添加数量;
    public int 当前道具添加数量;
    public int Max道具添加数量;
    /// <summary>
    /// Set by the add and remove notifications and read by the item-count panel, which therefore
    /// works on the item touched last.
    /// </summary>
    public int 当前点击道具id;
    /// <summary>
    /// The stored progress of the stance; its add_ twin is the preview with the chosen items. The
    /// same pairing holds for the stage's need and the level.
    /// </summary>
    public float 当前进度;
    public float add_当前进度;
    public float max进度;
    public float add_max进度;
    public int 当前层数;
    public int add_当前层数;
    public int 当前易筋index;

    /// <summary>
    /// The cast to uint turns a negative index into a huge number (-1 becomes 4294967295), so one
    /// comparison rejects both ends; an empty list gives null.
    /// </summary>
    private 易筋data? 选中 => (uint)当前易筋index < (uint)易筋.Count ? 易筋[当前易筋index] : null;

    public override void 初始化(string info)
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 添加通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 减少通知);
        // Text that is not a whole number selects id 0 instead of throwing.
        id当前弟子 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        易筋点击 = new Button?[8];
        if (易筋解锁Grid is not null)
        {
            for (var i = 0; i < 易筋解锁Grid.ChildCount && i < 易筋点击.Length; i++)
            {
                var 钮 = 易筋解锁Grid.GetChild(i)?.GetComponent<Button>();
                易筋点击[i] = 钮;
                if (钮 is null) continue;
                // A copy per pass: the lambda would otherwise share the loop variable, and every
                // button would select the index at which the loop ended.
                var 序 = i;
                // Opening again binds afresh, so a button never carries two selections.
                钮.OnClick.RemoveAllListeners();
                钮.OnClick.AddListener(() => OnClick易筋点击(序));
            }
        }
        // Must come first, because it loads the stance list that 刷新易筋图 walks through.
        刷新弟子易筋界面(0);
        刷新易筋图();
        刷新弟子易筋数值提升();
    }

    public void OnClick易筋点击(int index) => 刷新弟子易筋界面(index);

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_打开易筋修炼":
                打开修炼面板();
                break;
            case "BTN_招式修炼返回":
                招式修炼obj?.SetActive(false);
                break;
            case "BTN_易筋修炼":
                修炼();
                break;
            case "BTN_易筋一键修炼":
                打开一键修炼面板();
                break;
            case "BTN_关闭一键修炼面板":
                一键修炼面板?.SetActive(false);
                break;
            case "BTN_加一物品数量":
                加物品();
                break;
        }
        // Runs for handled and unhandled names alike, after this screen's own action.
        base.点击按钮(btn);
    }

    public void 刷新弟子易筋界面(int index)
    {
        当前易筋index = index;
        弟子 = 弟子Model.getId获取当前已有弟子(id当前弟子);
        易筋 = 弟子.弟子易筋数据;
        // Everything tied to a state is switched off first, since the cases below only switch
        // things on; without this, marks of the previously selected stance would remain. If no
        // stance is selected, the screen stays in this bare state.
        this.显示("IMG_修炼完成", false);
        this.显示("BTN_打开易筋修炼", false);
        招式领悟obj?.SetActive(false);
        if (选中 is not { } e) return;
        switch (e.易筋修炼情况)
        {
            case 易筋满足枚举.已修炼完成:
                this.显示("IMG_修炼完成", true);
                break;
            case 易筋满足枚举.领悟:
                设格图(index, 图(index));
                this.显示("BTN_打开易筋修炼", true);
                this.设文本("TEXT_易筋状态", "修炼");
                break;
            case 易筋满足枚举.未领悟:
                设格图(index, 易筋未领取图);
                // The button is shown in this state too, but 打开修炼面板 accepts only 领悟, so pressing
                // it opens nothing.
                this.显示("BTN_打开易筋修炼", true);
                this.设文本("TEXT_易筋状态", e.易筋修炼情况.ToString());
                招式领悟obj?.SetActive(true);
                this.设文本("TEXT_招式领悟", "领悟" + e.易筋name[0]);
                if (招式满足条件Grid is null) break;
                for (var j = 0; j < 招式满足条件Grid.ChildCount; j++)
                {
                    if (招式满足条件Grid.GetChild(j)?.GetComponent<Text>() is not { } 字) continue;
                    // Rows past the condition count or past the texts are blanked, so nothing
                    // remains from another stance: with 2 conditions, rows 0 and 1 are written and
                    // the others emptied. A condition without a flag counts as unmet and turns
                    // red.
                    var 有 = j < e.满足条件长度 && j < e.满足数值介绍.Length;
                    字.Value = 有 ? e.满足数值介绍[j] : "";
                    if (有) 字.Color = j < e.是否满足条件.Length && e.是否满足条件[j] ? 绿 : 红;
                }
                break;
        }
    }

    public void 刷新易筋图()
    {
        for (var i = 0; i < 易筋.Count; i++) 设格图(i, 易筋[i].易筋修炼情况 == 易筋满足枚举.未领悟 ? 易筋未领取图 : 图(i));
    }

    public void 刷新弟子易筋数值提升()
    {
        var d = 弟子Model.getId获取当前已有弟子(id当前弟子);
        // The order attack, defence, health, inner force must match the row labels that 易筋模板 gives
        // this grid.
        本地界面工具.写格子(一级属性Grid, ["+" + 数(d.atk易筋), "+" + 数(d.def易筋), "+" + 数(d.hp易筋), "+" + 数(d.neili易筋)]);
    }

    public void 刷新易筋修炼面板()
    {
        if (选中 is not { } e) return;
        this.设文本("TEXT_易筋招式", e.易筋name[1]);
        // A finished stance has no next stage: its last stage is described instead.
        var 阶 = e.提升属性.Length == 0 ? default : e.提升属性[Math.Min(e.Now易筋等级, e.提升属性.Length - 1)];
        this.设文本("TEXT_易筋招式条件", "修炼满进度可增加" + 弟子管理器.返回属性str(阶.易筋提升属性) + 数(阶.num_数值) + "点");
        // Stored and preview values start out equal, which discards any earlier preview.
        当前层数 = add_当前层数 = e.Now易筋等级;
        当前进度 = add_当前进度 = e.Now_修炼进度;
        // The need grows by a fixed step per level: with a first need of 100 and a step of 50,
        // level 2 needs 200.
        max进度 = add_max进度 = e.Max_初始修炼进度 + e.each_修炼进度 * e.Now易筋等级;
        if (Dic可操控图片.TryGetValue("IMG_修炼进度", out var 条)) 条.FillAmount = 比(当前进度, max进度);
        预览(当前进度, max进度, 当前层数);
    }

    /// <summary>The item rows of the practice panel are removed; none are built.</summary>
    public void 刷新修炼添加列表() => NotificationCenter.DefaultCenter.PostNotification(this, 道具ItemC.删除通知);

    public void 刷新text修炼进度(float a, float b) => this.设文本("TEXT_修炼进度", 浮(a) + "/" + 浮(b));

    public void 刷新添加修炼进度(float a, float b)
    {
        if (Dic可操控图片.TryGetValue("IMG_添加修炼进度", out var 条)) 条.FillAmount = 比(a, b);
    }

    public void 刷新text易筋招式层数(int n) => this.设文本("TEXT_易筋招式层次", "层次:" + 数(n));

    /// <summary>
    /// Silver is charged per point of experience, not per item: items worth 30 points cost 60000.
    /// </summary>
    public void 刷新易筋消耗银两() => this.设文本("TEXT_易筋消耗银两", 数(每点银两 * 弟子Model.get易筋道具经验加成()));

    public void 刷新一键修炼面板(int n) => this.设文本("TEXT_物品数量", 数(n));

    public void 监听添加易筋道具(Notification n)
    {
        当前点击道具id = 道具id(n);
        // Once the preview has reached the top level, further items would be wasted, so they are
        // refused before silver is checked.
        if (选中 is not { } e || add_当前层数 >= e.Max易筋等级) return;
        if (!弟子管理器.返回易筋修炼_银两是否满足(当前点击道具id, 1))
        {
            UI提示C.instance?.UI通用提示(1f, 银两不足);
            return;
        }
        弟子Model.Add易筋添加道具(当前点击道具id, 1);
        刷新add经验显示();
    }

    public void 监听减少易筋道具(Notification n)
    {
        当前点击道具id = 道具id(n);
        if (add_当前层数 == 当前层数 && add_当前进度 <= 0) return;
        // The removal has to come before the bonus is read again, because the bonus comes from the
        // items still chosen in the model.
        弟子Model.del易筋添加道具(当前点击道具id, 1);
        add_当前进度 = 当前进度 + 弟子Model.get易筋道具经验加成();
        预览(add_当前进度, add_max进度, add_当前层数);
        刷新易筋消耗银两();
    }

    /// <summary>The preview from the stance's real progress plus every chosen item, stage by stage.</summary>
    public void 刷新add经验显示()
    {
        add_当前进度 = 当前进度 + 弟子Model.get易筋道具经验加成();
        if (选中 is { } e)
        {
            // Turns progress into levels. Directly after a refresh at level 0 with 20 of 100 and a
            // step of 50, a bonus of 150 gives 170; that pays 100 for level 1 and leaves 70 of
            // 150, where the loop stops.
            while (add_当前进度 >= add_max进度)
            {
                add_当前层数 += 1;
                // At the top level there is no next stage to pay for, so the loop ends before
                // subtracting and the bar stays full; the notification tells listeners that no
                // more items fit.
                if (add_当前层数 == e.Max易筋等级)
                {
                    NotificationCenter.DefaultCenter.PostNotification(this, 不可添加通知);
                    break;
                }
                add_当前进度 -= add_max进度;
                add_max进度 = e.Max_初始修炼进度 + e.each_修炼进度 * add_当前层数;
            }
        }
        预览(add_当前进度, add_max进度, add_当前层数);
        刷新易筋消耗银两();
    }

    private void 打开修炼面板()
    {
        if (选中 is not { 易筋修炼情况: 易筋满足枚举.领悟 } e) return;
        招式修炼obj?.SetActive(true);
        Max经验 = 弟子管理器.返回弟子易筋满级经验(e);
        刷新易筋修炼面板();
        刷新修炼添加列表();
    }

    /// <summary>
    /// The item-count panel: the training pills held, read as the training screens read them (the
    /// bag's, less what 山门's training spent) and named as the bag names them.
    /// </summary>
    private void 打开一键修炼面板()
    {
        一键修炼面板?.SetActive(true);
        // Both counts start from what is already chosen of this item, so reopening the panel
        // continues the earlier choice.
        修改当前道具添加数量 = 当前道具添加数量 = 弟子Model.getId易筋添加某道具(当前点击道具id).总数量;
        Max道具添加数量 = 弟子UIBase.培养丹数量();
        this.设文本("TEXT_拥有数量", "拥有" + new 背包运行data(disciples.弟子培养C.培养丹ID, 0).道具名字 + ":" + 数(Max道具添加数量));
        刷新一键修炼面板(当前道具添加数量);
    }

    /// <summary>
    /// One press tries up to ten items and stops at the number held. With 3 chosen, 7 held and
    /// silver enough, passes 1 to 4 succeed and pass 5 would make 8, so 4 are added unless the
    /// stance fills up sooner.
    /// </summary>
    private void 加物品()
    {
        if (是否满级) return;
        var 持有 = 物品Config.getKelvast道具Data(当前点击道具id).道具数量;
        var 计 = 0;
        for (var i = 1; i <= 10; i++)
        {
            if (修改当前道具添加数量 + i > 持有) break;
            if (!弟子管理器.返回易筋修炼_银两是否满足(当前点击道具id, 1))
            {
                UI提示C.instance?.UI通用提示(1f, 银两不足);
                continue;
            }
            // Counted before the check for a full stance, so the item that fills it is included.
            计++;
            if (!弟子管理器.返回是否修炼满级(Max经验, 当前点击道具id, 1)) continue;
            是否满级 = true;
            break;
        }
        // Raised only after the loop, because the limit inside it compares the starting count plus
        // i.
        修改当前道具添加数量 += 计;
        刷新一键修炼面板(修改当前道具添加数量);
        弟子Model.Add易筋添加道具(当前点击道具id, 计);
        刷新add经验显示();
    }

    private void 修炼()
    {
        // The bonus is applied while the items are still chosen; using and clearing them first
        // would leave no bonus to read. The reload that follows comes before the panel refresh,
        // which takes its numbers from the reloaded stance.
        弟子管理器.易筋修炼弟子(id当前弟子, 当前易筋index, 弟子Model.get易筋道具经验加成());
        弟子Model.易筋使用道具();
        弟子Model.Clear易筋添加道具();
        刷新弟子易筋界面(当前易筋index);
        刷新易筋修炼面板();
        刷新修炼添加列表();
        刷新弟子易筋数值提升();
    }

    private void 预览(float 进度, float 所需, int 层)
    {
        刷新text修炼进度(进度, 所需);
        刷新添加修炼进度(进度, 所需);
        刷新text易筋招式层数(层);
    }

    private string? 图(int i) => i < 易筋图.Count ? 易筋图[i] : null;

    private void 设格图(int i, string? 图名)
    {
        if (易筋解锁Grid?.GetChild(i)?.GetComponent<Image>() is { } 像) 像.Sprite = 图名;
    }

    /// <summary>
    /// The payload may be a number or a text, as both go through Convert.ToString; a missing or
    /// unreadable one gives 0.
    /// </summary>
    private static int 道具id(Notification n) =>
        int.TryParse(Convert.ToString(n?.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>
    /// A need of zero gives an empty bar instead of passing NaN or infinity to the fill amount.
    /// </summary>
    private static float 比(float a, float b) => b == 0f ? 0f : a / b;

    private static string 浮(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
