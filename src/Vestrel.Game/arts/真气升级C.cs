using System.Globalization;
using System.Numerics;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The upgrade of one true-qi item (module "真气升级") chosen on the qi screen: its bonuses at this
/// level and the next and the 气海 the next level costs; 255/26 raises it one level, up to 10.
/// </summary>
public sealed class 真气升级C : UI基类
{
    public const string 模块名 = 真气C.升级模块;
    public const byte 强化子码 = 26;
    public const int 最高等级 = 10;

    /// <summary>The 气海 cost table: 480 × 2^k.</summary>
    public static readonly IReadOnlyList<int> 经验需求 = Enumerable.Range(0, 15).Select(k => 480 << k).ToArray();

    /// <summary>The item's level at the last fill.</summary>
    public int 等级 { get; private set; }

    public 真气运行Data? 真气_ { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        真气_ = 真气C.instance?.当前升级真气data;
        if (真气_ is not { } q) return;
        执行填充(q);
        加成行(q.类型0, "0", q.当前加成0, q.下一级加成0);
        if (q.类型1 == 0)
        {
            foreach (var 名 in new[] { "真气加成类型1", "真气加成类型1_1" }) this.显示图(名, false);
        }
        else
        {
            加成行(q.类型1, "1", q.当前加成1, q.下一级加成1);
        }
        foreach (var 名 in new[] { "真气加成类型2", "真气加成类型2_1" }) this.显示图(名, false);
        等级 = q.真气等级;
        this.写文本("T剩余气海", 资源管理器.气海.ToString(CultureInfo.InvariantCulture));
        this.写文本("T需要气海", 文字(根据等级算出下一级经验()));
        this.显示物体("下一级", 等级 < 最高等级);
        this.显示物体("需", 等级 < 最高等级);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "强化按钮") 执行强化();
    }

    /// <summary>The cost of the next level: the table at level + 1 - quality (quality 3, 金色, at level + 2); -1 outside the table.</summary>
    public int 根据等级算出下一级经验() => 真气_ is { } q ? 下一级经验(q.真气等级, q.品质) : -1;

    public static int 下一级经验(int 等级, int 品质)
    {
        var i = 等级 + (品质 == 3 ? 2 : 1 - 品质);
        return (uint)i < (uint)经验需求.Count ? 经验需求[i] : -1;
    }

    public void 执行强化()
    {
        if (真气_ is not { } q) return;
        if (q.真气等级 > 最高等级 - 1)
        {
            提示("真气已达到最大等级");
            return;
        }
        var 需要 = 根据等级算出下一级经验();
        if (需要 < 0 || 资源管理器.气海 < 需要)
        {
            提示("气海不足,无法升级真气");
            return;
        }
        强化返回处理(服务器往来.提交(请求构造.新子码请求(强化子码, 19).WriteI64(q.唯一ID).ToArray()));
    }

    /// <summary>[status][气海 total int64]: the item goes up one level and the screen is drawn again.</summary>
    public void 强化返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 9) is not { } r || 真气_ is not { } q)
        {
            提示("强化失败!");
            return;
        }
        q.真气等级++;
        资源管理器.气海 = r.ReadI64();
        OnEnable();
    }

    private void 加成行(int 类型, string 行, string 当前, string 下一级)
    {
        var 图名 = 图集表项.取(World, static a => a.真气加成图, 类型 - 1);
        var 尺寸 = 类型 < 5 ? new Vector2(100f, 100f) : new Vector2(113f, 71f);
        foreach (var 名 in new[] { "真气加成类型" + 行, "真气加成类型" + 行 + "_1" })
        {
            if (!图容器.TryGetValue(名, out var 图)) continue;
            图.GameObject.SetActive(true);
            if (图名 is not null) 图.Sprite = 图名;
            图.GameObject.Rect.SizeDelta = 尺寸;
        }
        this.写文本("T当前加成" + 行, 当前);
        this.写文本("T下一级加成" + 行, 下一级);
    }

    private static string 文字(int n) => n < 0 ? "" : n.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
