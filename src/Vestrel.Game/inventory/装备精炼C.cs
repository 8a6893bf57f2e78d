using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Refining (module "装备精炼") of the workshop's selected piece of level 10 or more: materials of
/// its kind go into a local preview that adds refine points and raises the refine level; only the
/// three unit counts are sent (183), and the server returns the refine level, value and the
/// materials left.
/// </summary>
public sealed class 装备精炼C : UI基类
{
    public const string 模块名 = "装备精炼";
    public const string 升级面板 = "精炼升级面板";

    /// <summary>Refine points of one unit of the plain, high and rare material.</summary>
    public static readonly IReadOnlyList<float> 材料exp = [2, 40, 600];

    public 装备类型 装备品种_ { get; private set; }
    public int now精炼值 { get; private set; }
    public int max精炼值 { get; private set; }
    public int 精炼等级 { get; private set; }
    public bool 是否升级 { get; private set; }

    /// <summary>Units of the plain, high and rare material in the preview.</summary>
    public int[] 材料对应使用数量 { get; } = new int[3];

    public 装备newData? 装备_ { get; private set; }

    /// <summary>Closes without a selected piece, and with "十级后方可精炼" below level 10.</summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 装备管理C.instance?.列表选中唯一ID ?? -1;
        if (装备管理C.选中装备_按唯一ID() is not { } e)
        {
            关闭页面();
            return;
        }
        if (e.等级 <= 9)
        {
            关闭页面();
            装备管理C.提示("十级后方可精炼");
            return;
        }
        装备_ = e;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (装备_ is null) return;
        装备品种_ = (装备类型)装备_.主属性;
        本地填充();
    }

    /// <summary>The materials held and the piece's values; the preview starts over.</summary>
    public void 本地填充()
    {
        if (装备_ is not { } e) return;
        执行填充(背包config.返回精炼材料(装备品种_));
        执行填充(e);
        now精炼值 = e.now精炼值;
        max精炼值 = e.max精炼值;
        精炼等级 = e.精炼等级;
        进度(now精炼值, max精炼值);
        Array.Clear(材料对应使用数量);
        是否升级 = false;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "投入材料1":
                投入材料(1);
                break;
            case "投入材料2":
                投入材料(2);
                break;
            case "投入材料3":
                投入材料(3);
                break;
            case "精炼按钮":
                精炼按钮();
                break;
            case "BTN确定精炼":
                关闭精练升级面板();
                break;
            case "放弃按钮":
                本地填充();
                break;
        }
    }

    /// <summary>One unit of the plain (1), high (2) or rare (3) material of the piece's kind.</summary>
    public void 投入材料(int n)
    {
        if (工坊材料.首个精炼材料((int)装备品种_) is var 首 and >= 0) 使用材料方法(首, n);
    }

    /// <summary>Puts a unit into the preview when one is left and the refine level can still rise.</summary>
    public void 使用材料方法(int firstId, int n)
    {
        if ((uint)(n - 1) >= 3) return;
        var id = firstId + n - 1;
        if (背包config.通过id获取道具(id).num - 材料对应使用数量[n - 1] < 1)
        {
            装备管理C.提示("已没有该材料");
            return;
        }
        var 剩 = "材料" + n.ToString(CultureInfo.InvariantCulture) + "num";
        var 剩数 = 读数(剩);
        if (剩数 <= 0)
        {
            装备管理C.提示("材料不足啦");
            return;
        }
        int L = 读数("精炼等级"), v = 读数("now精炼值"), m = 读数("max精炼值");
        if (L >= 8 || L == 7 && v >= m)
        {
            装备管理C.提示("精炼已达到最大等级");
            return;
        }
        材料对应使用数量[n - 1]++;
        写数(剩, 剩数 - 1);
        v += (int)材料exp[n - 1];
        写数("now精炼值", v);
        while (v >= m)
        {
            L++;
            是否升级 = true;
            v -= m;
            m = Tool精炼经验处理.根据等级返回当前精炼值(L);
            写数("精炼等级", L);
            写数("max精炼值", m);
            写数("now精炼值", v);
        }
        (精炼等级, now精炼值, max精炼值) = (L, v, m);
        进度(v, m);
    }

    public void 精炼按钮()
    {
        if (Array.TrueForAll(材料对应使用数量, n => n <= 0))
        {
            装备管理C.提示("请先放入精炼材料!");
            return;
        }
        向服务器发送精炼();
    }

    public void 关闭精练升级面板()
    {
        是否升级 = false;
        this.显示面板(升级面板, false);
    }

    public void 向服务器发送精炼()
    {
        if (装备_ is not { } e) return;
        var u = 材料对应使用数量;
        精炼返回处理(服务器请求C.提交byte(装备工坊请求.精炼(e.唯一ID, u[0], u[1], u[2])));
    }

    /// <summary>
    /// The refine level and value into the piece, the three material totals into the bag, the
    /// level-up panel when the server's refine level rose; a short or failed reply changes nothing.
    /// </summary>
    public void 精炼返回处理(byte[]? 回复)
    {
        if (装备_ is not { } e || 回复 is not { Length: >= 19 } || 回复[0] != 1)
        {
            装备管理C.提示("精炼失败!");
            return;
        }
        var r = new ByteReader(回复).At(1);
        int 新等级 = r.ReadI16();
        var 新值 = (int)(uint)r.ReadI32();
        int a = r.ReadI32(), b = r.ReadI32(), c = r.ReadI32();
        是否升级 = 新等级 > e.精炼等级;
        e.精炼等级 = 新等级;
        e.now精炼值 = 新值;
        if (工坊材料.首个精炼材料((int)装备品种_) is var 首 and >= 0)
        {
            背包config.修改物品数量(首, a);
            背包config.修改物品数量(首 + 1, b);
            背包config.修改物品数量(首 + 2, c);
        }
        日志.Info("是否升级 ==" + 是否升级);
        if (是否升级)
        {
            日志.Info("升级 升级 升级");
            this.显示面板(升级面板, true);
            this.写文本("T装备升级名字", e.名字);
            this.写文本("T装备升级等级", 新等级.ToString(CultureInfo.InvariantCulture));
            var 词 = e.主属性 switch { 0 => "攻击", 1 => "防御", _ => "血量" };
            this.写文本("T装备精炼提升", 词 + "提升到了" + e.主数值.ToString(CultureInfo.InvariantCulture));
        }
        Array.Clear(材料对应使用数量);
        装备管理C.提示("精炼成功!");
        if (e.装备的阵容位置 != 阵容数据.空位) 阵容数据.需要重新读取面板数据 = true;
        var 升 = 是否升级;
        本地填充();
        是否升级 = 升;
    }

    private int 读数(string 名) =>
        文本容器.TryGetValue(名, out var t) && int.TryParse(t.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private void 写数(string 名, int v) => this.写文本(名, v.ToString(CultureInfo.InvariantCulture));

    private void 进度(int v, int m)
    {
        if (图容器.TryGetValue("进度条", out var 图)) 图.FillAmount = m > 0 ? (float)v / m : 0f;
    }
}
