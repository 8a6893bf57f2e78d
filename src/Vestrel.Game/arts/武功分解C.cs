using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// Decomposition (module "武功分解") of the art selected on the art list: a worn art and one
/// holding a manual are refused; otherwise 193 destroys it for the comprehension experience and
/// insight the server gives. Opened without a selected art, the screen closes.
/// </summary>
public sealed class 武功分解C : UI基类
{
    public const string 模块名 = "武功分解";
    public const string 确认面板 = "分解确认提示";
    public const string 结果面板 = "分解结果页面";

    public 武功运行Data? data { get; private set; }

    protected override void OnEnable()
    {
        列表选中唯一ID = 武功UIC.instance?.列表选中唯一ID ?? -1;
        if (列表选中唯一ID == -1 || 武功UIC.选中武功() is not { } a)
        {
            关闭页面();
            return;
        }
        data = a;
        base.OnEnable();
        this.显示面板(确认面板, true);
        this.显示面板(结果面板, false);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 执行填充(data);

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "确认分解按钮":
                执行分解();
                break;
            case "分解结果确定按钮":
                关闭页面();
                break;
        }
    }

    /// <summary>
    /// 193; the reply's experience is added to the ledger and its insight to the bag (kinds without
    /// stock get none), and the art leaves the store.
    /// </summary>
    public void 执行分解()
    {
        if (data is not { } a) return;
        if (a.装备的阵容位置 != 武功数据C.未装备)
        {
            提示("穿戴中的仙法无法分解");
            return;
        }
        if (Array.Exists(a.秘诀唯一ID, id => id >= 0))
        {
            提示("装备了秘诀的仙法无法分解");
            return;
        }
        var 回复 = 服务器往来.提交(武功请求.分解(a.唯一ID, a.Id));
        if (服务器往来.成功回复(回复, 9) is not { } r)
        {
            提示(回复 is [11, ..] ? "装备了秘诀的仙法无法分解!" : "分解失败!");
            return;
        }
        int 经验 = r.ReadI32(), 心得 = r.ReadI32();
        提示("分解成功!");
        资源管理器.add参悟经验(经验);
        this.写文本("T参悟经验值", 界面写入.数字(经验));
        if (心得 > 0)
        {
            武功数据C.add心得(查看元数据(a.Id).心得类型, 心得);
            this.写文本("心得类型", a.T心得类型 + "心得:");
            this.写文本("T可分解出的心得数量", 界面写入.数字(心得));
        }
        else
        {
            this.写文本("心得类型", "");
            this.写文本("T可分解出的心得数量", "");
        }
        武功数据C.分解武功(a);
        this.显示面板(确认面板, false);
        this.显示面板(结果面板, true);
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
