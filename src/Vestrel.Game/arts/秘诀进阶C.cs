using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The older manual's advance (module "秘诀进阶"): the manual of the manual bag's selection with its
/// next level and the two materials, 30 武穆残卷 and 1000 水阁令, that request 142 spends. The
/// material counts are read once per screen object (request 101) into the bag.
/// </summary>
public sealed class 秘诀进阶C : UI基类
{
    public const string 模块名 = "秘诀进阶";
    public const byte 资源请求码 = 101;
    public const int 资源请求长度 = 10;
    public const int 进阶请求长度 = 14;
    public const string 材料不足 = "剩余材料不足";
    public const string 资源获取失败 = "资源获取失败!";
    public const string 进阶失败 = "进阶失败!";
    public const string 进阶成功 = "进阶成功!";
    public const string 无秘诀面板 = "无秘诀";
    public const string 未选秘诀 = "请先在秘诀中选择一本秘诀";

    /// <summary>What the empty card says when the bag's chosen row is not an older manual, the only kind that advances.</summary>
    public const string 所选不能进阶 = "所选秘诀不能进阶:只有残页合成的秘诀可以进阶";

    /// <summary>The card of the manual shown; hidden, with its button, while no manual is chosen.</summary>
    public const string 秘诀卡面板 = "卡";

    /// <summary>The older manual shown; null when the selection names none.</summary>
    public 秘诀运行Data? data { get; private set; }

    /// <summary>101: [101][player key][0].</summary>
    public static byte[] 资源请求() => 请求构造.新请求(资源请求码, 资源请求长度).ToArray();

    /// <summary>142 (14 bytes): [142][player key][the manual's advance level i32][0]; the server answers with the next level.</summary>
    public static byte[] 进阶请求(int 进阶等级) => 请求构造.新请求(秘诀管理器.合成请求码, 进阶请求长度).WriteI32(进阶等级).ToArray();

    protected override void 创建()
    {
        base.创建();
        向服务器读取资源信息();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        var 选中 = 秘诀UIC.instance?.列表选中唯一ID ?? -1;
        data = 秘诀管理器.根据唯一ID获得一个秘诀data(选中);
        this.显示面板(无秘诀面板, data is null);
        this.显示面板(秘诀卡面板, data is not null);
        if (data is null)
        {
            // A row the player chose that names no older manual is told apart from no choice at all.
            if (面板容器.TryGetValue(无秘诀面板, out var 无) && 无.Find("说明")?.GetComponent<Text>() is { } 说明)
                说明.Value = 选中 >= 0 ? 所选不能进阶 : 未选秘诀;
            return;
        }
        执行填充(data);
        if (图容器.TryGetValue("攻防血内白字图2", out var 图2) && 图容器.TryGetValue("攻防血内白字图", out var 图)) 图2.Sprite = 图.Sprite;
        this.写文本("秘诀名字2", data.秘诀名字);
        this.写文本("进阶等级2", "+" + 界面写入.数字(data.进阶等级 + 1));
        this.写文本("需要武穆残卷", "需要武穆残卷:" + 界面写入.数字(秘诀管理器.get进阶所需武穆残卷(data.进阶等级)));
        this.写文本("需要水阁令", "需要水阁令:" + 界面写入.数字(秘诀管理器.get进阶所需水阁令(data.进阶等级)));
        this.写文本("拥有武穆残卷", "武穆残卷:" + 界面写入.数字(背包道具数量.读取(秘诀管理器.武穆残卷道具id)));
        this.写文本("拥有水阁令", "水阁令:" + 界面写入.数字(背包道具数量.读取(秘诀管理器.水阁令道具id)));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "进阶按钮") 进阶();
        秘诀UIC.关闭后回到秘诀(btn);
    }

    /// <summary>Sends the advance when the bag holds the materials; nothing without a manual shown.</summary>
    public void 进阶()
    {
        if (data is null) return;
        if (!秘诀管理器.判断进阶材料是否满足(data.进阶等级))
        {
            提示(材料不足);
            return;
        }
        向服务器发送进阶();
    }

    public void 向服务器读取资源信息() => 秘诀进阶资源返回处理(服务器请求C.提交byte(资源请求()));

    public void 向服务器发送进阶() => 进阶返回处理(服务器请求C.提交byte(进阶请求(data!.进阶等级)));

    /// <summary>The counts of both materials become the bag's; a failure status changes nothing.</summary>
    public void 秘诀进阶资源返回处理(byte[]? 回复)
    {
        if (回复 is not { Length: > 0 })
        {
            提示(资源获取失败);
            return;
        }
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        int 残卷 = r.ReadI32(), 令 = r.ReadI32();
        if (!ok || r.Failed || 残卷 < 0 || 令 < 0) return;
        背包道具数量.修改(秘诀管理器.武穆残卷道具id, 残卷);
        背包道具数量.修改(秘诀管理器.水阁令道具id, 令);
    }

    /// <summary>The new level and both counts, then the screen refills.</summary>
    public void 进阶返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        int 等级 = (ushort)r.ReadI16(), 残卷 = r.ReadI32(), 令 = r.ReadI32();
        if (!ok || r.Failed || 残卷 < 0 || 令 < 0 || data is null)
        {
            提示(进阶失败);
            return;
        }
        data.进阶等级 = 等级;
        背包道具数量.修改(秘诀管理器.武穆残卷道具id, 残卷);
        背包道具数量.修改(秘诀管理器.水阁令道具id, 令);
        提示(进阶成功);
        OnEnable();
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
