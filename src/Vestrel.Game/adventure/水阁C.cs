using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The water pavilion (module "水阁", a tab of the adventure hub): three secret manuals offered
/// for 秘诀令 (255/108), replaced when the server's refresh time passes or at once for 20 灵石
/// (255/109), and up to eight daily boxes, the first for a video, each further one for 25 灵石 per
/// box bought today (255/107). The state is read on every showing (255/106).
/// </summary>
public sealed class 水阁C : UI基类
{
    public const string 模块名 = "水阁";
    public const byte 读取子码 = 106;
    public const byte 购买子码 = 107;
    public const byte 兑换子码 = 108;
    public const byte 刷新子码 = 109;
    public const int 广告类型 = 12;
    public const int 每日最多水阁匣 = 8;
    public const int 水阁匣单价 = 25;

    /// <summary>The last screen object made; the secret-manual screen refills it when it closes.</summary>
    public static 水阁C? instance { get; private set; }

    public 水阁C() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public int 库存秘诀令 { get; private set; }

    public int 水阁匣今日已购买次数 { get; private set; }

    public long 下次自动刷新时间戳 { get; private set; }

    public int[] 秘诀武功ID { get; } = new int[3];

    public int[] 秘诀品质 { get; } = new int[3];

    public int[] 秘诀加成类型 { get; } = new int[3];

    public int[] 秘诀是否已兑换 { get; } = new int[3];

    public int[] 秘诀兑换价格 { get; } = new int[3];

    /// <summary>True while a state read is due or the last one failed; the countdown waits meanwhile.</summary>
    public bool 读取服务器信息中 { get; private set; } = true;

    /// <summary>Real seconds between two reads while the server still reports a refresh time that has passed.</summary>
    public const float 重读间隔 = 5f;

    private double _下次重读 = double.NegativeInfinity;

    /// <summary>秘诀令 needed by grade (甲, 乙, 丙), checked against the stock before an exchange.</summary>
    public static IReadOnlyList<int> 水阁位品质对应价格 { get; } = [1200, 600, 100];

    public const int 水阁刷新价格 = 20;

    public int 当前兑换序号 { get; private set; }

    public int 刷新剩余小时 { get; private set; }

    public int 刷新剩余分钟 { get; private set; }

    public int 刷新剩余秒 { get; private set; }

    public static void 重置() => instance = null;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取水阁信息();
        初始化页面();
    }

    public void 初始化页面()
    {
        初始化水阁匣信息();
        初始化兑换秘诀();
    }

    /// <summary>The state read, holding the hub's loading flag until it has ended.</summary>
    public bool 向服务器读取水阁信息()
    {
        byte[]? 回复;
        奇遇加载钩子.设置加载中(true);
        try
        {
            回复 = 服务器请求C.提交byte(请求构造.新子码请求(读取子码, 11).ToArray());
        }
        finally
        {
            奇遇加载钩子.设置加载中(false);
        }
        return 水阁信息返回处理(回复);
    }

    /// <summary>Stock, boxes bought, the refresh time and the three slots; anything short of that shows "读取水阁信息失败" and changes nothing.</summary>
    public bool 水阁信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() == 1)
        {
            var 库存 = 读.ReadI32();
            int 已购 = 读.ReadU8();
            var 刷新 = 读.ReadI64();
            var 位 = 读秘诀位(读);
            if (!读.Failed)
            {
                库存秘诀令 = 库存;
                水阁匣今日已购买次数 = 已购;
                下次自动刷新时间戳 = 刷新;
                取秘诀位(位);
                读取服务器信息中 = false;
                return true;
            }
        }
        提示("读取水阁信息失败");
        return false;
    }

    private static (int 武功, int 品质, int 加成, int 已兑换, int 价格)[] 读秘诀位(ByteReader 读)
    {
        var 位 = new (int, int, int, int, int)[3];
        for (var i = 0; i < 位.Length; i++) 位[i] = (读.ReadI16(), 读.ReadU8(), 读.ReadU8(), 读.ReadU8(), 读.ReadI16());
        return 位;
    }

    private void 取秘诀位((int 武功, int 品质, int 加成, int 已兑换, int 价格)[] 位)
    {
        for (var i = 0; i < 位.Length; i++)
            (秘诀武功ID[i], 秘诀品质[i], 秘诀加成类型[i], 秘诀是否已兑换[i], 秘诀兑换价格[i]) = 位[i];
    }

    /// <summary>The boxes left today and the free-video text or the next box's price.</summary>
    public void 初始化水阁匣信息()
    {
        var 已购 = 水阁匣今日已购买次数;
        this.设文本("T今日水阁匣可购买次数", 数(每日最多水阁匣 - 已购));
        this.显示物体("T看广告免费", 已购 == 0);
        this.显示物体("T购买水阁匣价格", 已购 != 0);
        if (已购 != 0) this.设文本("T购买水阁匣价格", 数(水阁匣单价 * 已购));
    }

    /// <summary>The stock and each slot's manual, price and exchanged state.</summary>
    public void 初始化兑换秘诀()
    {
        this.设文本("T剩余秘诀令", "剩余秘诀令:" + 数(库存秘诀令));
        for (var i = 0; i < 3; i++)
        {
            var 号 = 数(i);
            this.设文本("T秘诀名字" + 号, 秘诀名字(i));
            this.设文本("T所需秘诀令" + 号, 数(秘诀兑换价格[i]));
            if (按钮容器.TryGetValue("兑换秘诀" + 号, out var 钮) && 钮?.GameObject.GetChild(0)?.GetComponent<Text>() is { } 字)
                字.Value = 秘诀是否已兑换[i] != 0 ? "已兑换" : "兑换";
        }
    }

    /// <summary>The art's name in its own grade colour, then the bonus in the manual's grade colour; an art the table lacks gives no name.</summary>
    private string 秘诀名字(int i)
    {
        string 名 = "", 色 = "";
        try
        {
            var 元 = 武功Config.查看元数据(秘诀武功ID[i]);
            (名, 色) = (元.武功名字, GameConfig.通过品质获取颜色参数(元.品质));
        }
        catch (表查询异常)
        {
        }
        var 加成 = Enum.IsDefined((秘诀加成)秘诀加成类型[i]) ? ((秘诀加成)秘诀加成类型[i]).ToString() : "";
        return "<color=" + 色 + ">" + 名 + "</color><color=" + GameConfig.通过品质获取颜色参数((品质)秘诀品质[i]) + ">\n【" + 加成 + "】</color>";
    }

    /// <summary>The first box of the day for a video, the next ones for 灵石, none past eight.</summary>
    public void 购买水阁匣方法()
    {
        var 已购 = 水阁匣今日已购买次数;
        if (已购 <= 0) 奖励C.调用奖励(广告看完返回, 广告类型, null);
        else if (已购 >= 每日最多水阁匣) 提示("今日购买次数不足");
        else if (资源管理器.判断金叶子与元宝是否满足(水阁匣单价 * 已购)) 购买水阁匣接口();
        else 提示("灵石不足");
    }

    public bool 购买水阁匣接口() => 购买水阁匣返回处理(服务器请求C.提交byte(请求构造.新子码请求(购买子码, 11).ToArray()));

    /// <summary>Boxes bought, the 灵石 and 灵玉 totals and the rewards; a failed or short reply shows "购买失败" and changes nothing.</summary>
    public bool 购买水阁匣返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 奖励 = new List<奖励展示Data>();
        if (读.ReadU8() != 1 || 读.Failed)
        {
            提示("购买失败");
            return false;
        }
        int 已购 = 读.ReadU8();
        var 元宝 = 读.ReadI32();
        var 金叶子 = 读.ReadI32();
        if (读.Failed || !奖励列表读取.读取(读, 奖励))
        {
            提示("购买失败");
            return false;
        }
        水阁匣今日已购买次数 = 已购;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        UIManager.instance?.通用奖励弹出(奖励);
        初始化水阁匣信息();
        return true;
    }

    /// <summary>The video was watched: claims the free box.</summary>
    public void 广告看完返回() => 奖励C.看完广告接口(广告类型, 0, 广告确认接口返回, 0, 0);

    /// <summary>The granted claim: boxes bought, the rewards, the VIP level and the Tavrin点 gained; a short reply changes nothing.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        var 读 = new ByteReader(回复);
        读.ReadU8();
        int 已购 = 读.ReadU8();
        var 奖励 = new List<奖励展示Data>();
        if (读.Failed || !奖励列表读取.读取(读, 奖励)) return;
        int vip = 读.ReadU8();
        int 点 = 读.ReadU8();
        if (读.Failed) return;
        水阁匣今日已购买次数 = 已购;
        UIManager.instance?.通用奖励弹出(奖励);
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 点;
        提示("广告奖励领取成功，获得Tavrin点:" + 数(点));
        初始化水阁匣信息();
    }

    /// <summary>A slot's exchange: refused when taken already or when the stock is below its grade's price.</summary>
    public void 兑换秘诀方法(int 序号)
    {
        if (秘诀是否已兑换[序号] == 1)
        {
            提示("秘诀已经兑换过了");
            return;
        }
        var 品质 = 秘诀品质[序号];
        if ((uint)品质 < (uint)水阁位品质对应价格.Count && 库存秘诀令 >= 水阁位品质对应价格[品质])
        {
            当前兑换序号 = 序号;
            兑换水阁秘诀接口(序号);
        }
        else 提示("秘诀令不足");
    }

    public bool 兑换水阁秘诀接口(int 序号) =>
        兑换水阁秘诀返回处理(服务器请求C.提交byte(请求构造.新子码请求(兑换子码, 12).WriteU8((byte)序号).ToArray()));

    /// <summary>The new stock; the owned manuals are read again. A failed or short reply shows "兑换失败" and changes nothing.</summary>
    public bool 兑换水阁秘诀返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var ok = 读.ReadU8() == 1;
        var 库存 = 读.ReadI32();
        if (!ok || 读.Failed)
        {
            提示("兑换失败");
            return false;
        }
        提示("兑换成功");
        库存秘诀令 = 库存;
        秘诀库钩子.标记重新读取();
        秘诀是否已兑换[当前兑换序号] = 1;
        初始化兑换秘诀();
        return true;
    }

    /// <summary>The paid refresh, when 灵石 and 灵玉 cover its price.</summary>
    public void 刷新水阁方法()
    {
        if (资源管理器.判断金叶子与元宝是否满足(水阁刷新价格)) 刷新水阁接口();
        else 提示("灵石不足");
    }

    public bool 刷新水阁接口() => 刷新水阁返回处理(服务器请求C.提交byte(请求构造.新子码请求(刷新子码, 11).ToArray()));

    /// <summary>Three new slots and the 灵石 and 灵玉 totals; a failed or short reply shows "刷新失败" and changes nothing.</summary>
    public bool 刷新水阁返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var ok = 读.ReadU8() == 1;
        var 位 = 读秘诀位(读);
        var 元宝 = 读.ReadI32();
        var 金叶子 = 读.ReadI32();
        if (!ok || 读.Failed)
        {
            提示("刷新失败");
            return false;
        }
        提示("刷新成功");
        取秘诀位(位);
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        初始化兑换秘诀();
        return true;
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        if (名 == "购买水阁匣按钮") 购买水阁匣方法();
        else if (名 == "刷新水阁按钮") 刷新水阁方法();
        else if (名.Length == 5 && 名.StartsWith("兑换秘诀", StringComparison.Ordinal) && 名[4] is >= '0' and <= '2') 兑换秘诀方法(名[4] - '0');
    }

    /// <summary>The refresh countdown; once the refresh time has passed the state is read again (shown from the next fill).</summary>
    protected override void FixedUpdate()
    {
        if (读取服务器信息中) return;
        var s = events.活动倒计时.剩余秒数(下次自动刷新时间戳);
        if (s <= 0)
        {
            // A refresh time the server keeps in the past is asked about again only every few seconds.
            if (Time.RealtimeSinceStartup < _下次重读) return;
            _下次重读 = Time.RealtimeSinceStartup + 重读间隔;
            读取服务器信息中 = true;
            向服务器读取水阁信息();
            return;
        }
        (刷新剩余小时, 刷新剩余分钟, 刷新剩余秒) = ((int)(s / 3600), (int)(s % 3600 / 60), (int)(s % 60));
        this.设文本("T刷新水阁倒计时", 数(刷新剩余小时) + "小时" + 数(刷新剩余分钟) + "分" + 数(刷新剩余秒) + "秒后刷新");
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
