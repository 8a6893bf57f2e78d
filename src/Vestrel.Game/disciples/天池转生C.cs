using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Rebirth (module "天池转生", a tab of the adventure hub): a 甲 disciple of level 180 or more is
/// reborn once; the server returns potential, 培养丹 and instruction experience and marks it
/// reborn. The player picks a candidate, sees the server's preview (255/121) and performs the
/// rebirth (255/122).
/// </summary>
public sealed class 天池转生C : UI基类
{
    public const string 模块名 = "天池转生";
    public const byte 预览子码 = 121;
    public const byte 转生子码 = 122;
    public const int 培养丹ID = 3;
    public const string 选择通知 = "选择转生弟子";

    /// <summary>The chosen disciple; -1 for none (also after a rebirth).</summary>
    public int 选择转生弟子ID { get; private set; } = -1;

    public int 预览潜力 { get; private set; }
    public int 预览培养丹 { get; private set; }

    /// <summary>The preview's instruction experience; after a rebirth, what it gave.</summary>
    public long 预览指点经验 { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 选择通知);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    /// <summary>The candidate of a row is chosen and its preview asked for.</summary>
    public void 选择转生弟子(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (n.data is not int 行 || 新弟子数据C.instance?.根据ID获取天池转生弟子(行) is not { } d) return;
        选择转生弟子ID = d.唯一ID;
        转生预览接口();
    }

    /// <summary>255/121: no reply (or a short one) shows "转生预览失败!"; another status does nothing.</summary>
    public void 转生预览接口()
    {
        var r = 养成回复.读(服务器往来.提交(养成请求.弟子子码请求(预览子码, 选择转生弟子ID)), 17, out var 失败状态);
        if (r is null)
        {
            if (!失败状态) 养成界面写入.提示("转生预览失败!");
            return;
        }
        this.显示面板("选择转生弟子页面", false);
        预览潜力 = r.ReadI32();
        预览培养丹 = r.ReadI32();
        预览指点经验 = r.ReadI64();
        打开预览页面();
    }

    public void 打开预览页面()
    {
        this.显示面板("可获得页面", true);
        this.写文本("T转生弟子", GameConfig.弟子config.ContainsKey(选择转生弟子ID) ? GameConfig.获取弟子元数据_名字带颜色(选择转生弟子ID) : "");
        this.写文本("T潜力", "潜力" + 界面写入.数字(预览潜力));
        this.写文本("T培养丹", "培养丹" + 界面写入.数字(预览培养丹));
        this.写文本("T指点经验", "指点经验" + 界面写入.数字(预览指点经验));
    }

    /// <summary>
    /// 255/122. Success: the result page, no disciple chosen, the reply's disciple marked reborn
    /// (it leaves the candidates), the 培养丹 added to the bag, its base stats read again, the
    /// lineup's numbers due. No reply (or a short one): "转生失败!"; another status: nothing.
    /// </summary>
    public void 转生接口()
    {
        var r = 养成回复.读(服务器往来.提交(养成请求.弟子子码请求(转生子码, 选择转生弟子ID)), 19, out var 失败状态);
        if (r is null)
        {
            if (!失败状态) 养成界面写入.提示("转生失败!");
            return;
        }
        int id = r.ReadI16();
        int 潜力 = r.ReadI32(), 培养丹 = r.ReadI32();
        var 指点经验 = r.ReadI64();
        养成界面写入.提示("转生成功!");
        this.显示面板("可获得页面", false);
        this.显示面板("转生结果页面", true);
        选择转生弟子ID = -1;
        if (新弟子数据C.instance?.根据唯一ID获取弟子(id) is { } d) d.天池转生状态 = 1;
        新弟子数据C.数据已脏 = true;
        this.写文本("T获得潜力", "潜力:" + 界面写入.数字(潜力));
        this.写文本("T获得培养丹", "培养丹:" + 界面写入.数字(培养丹));
        背包config.物品放入背包(培养丹ID, 培养丹);
        预览指点经验 = 指点经验;
        this.写文本("T获得指点", "指点经验:" + 界面写入.数字(指点经验));
        新弟子数据C.instance?.向服务器读取指定弟子基础属性(id);
        阵容数据.需要重新读取面板数据 = true;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "选择弟子按钮":
                this.显示面板("选择转生弟子页面", true);
                break;
            case "退出选择转生弟子页面":
                this.显示面板("选择转生弟子页面", false);
                break;
            case "转生按钮":
                if (选择转生弟子ID == -1) 养成界面写入.提示("还未选择天池转生弟子");
                else 转生接口();
                break;
            case "关闭可获得页面":
                this.显示面板("可获得页面", false);
                选择转生弟子ID = -1;
                break;
            case "关闭转生结果按钮":
                this.显示面板("转生结果页面", false);
                break;
            case "查看天池转生说明按钮":
                this.显示面板("天池转生说明详情", true);
                break;
            case "关闭天池转生说明详情按钮":
                this.显示面板("天池转生说明详情", false);
                break;
        }
    }
}
