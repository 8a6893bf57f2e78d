using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Martial study (module "弟子武学") of the 甲 or 乙 disciple selected on the disciple list, once
/// broken through: souls of 甲 and 乙 disciples, or 武学精华 (item 58), become study experience and
/// the four study attributes, each capped by the breakthrough count. One study sends 142, a study
/// with a chosen number of souls 180; every study value comes from the server.
/// </summary>
public sealed class 弟子武学C : UI基类
{
    public const string 模块名 = "弟子武学";
    public const int 武学精华ID = 58;
    public const int 最多魂魄数量 = 999;
    public const string 魂魄父物体 = "魂魄父物体";
    public const string 魂魄模板 = "hunpo_prefab";
    public const string 一键修炼确认提示 = "一键修炼确认提示";
    public const string 达到上限提示 = "武学达到上限，请提升突破等级!";
    public const string 未选魂魄提示 = "请选择用于修炼的魂魄!";

    /// <summary>The disciple shown; owned by the roster store.</summary>
    public 弟子newData? 弟子_ { get; private set; }

    /// <summary>The chosen soul: a disciple id, 58 for 武学精华, -1 for none.</summary>
    public int 当前选择魂魄id { get; private set; } = -1;

    /// <summary>The souls the one-key study spends.</summary>
    public int 魂魄数量 { get; private set; } = 1;

    /// <summary>The entry whose selection mark is shown.</summary>
    public GameObject? 上次选择魂魄obj { get; private set; }

    /// <summary>
    /// Takes the list's selection: no row closes the screen; a 丙 tab closes it with
    /// "丙弟子无法进行武学提升!", a disciple not yet broken through with "请先突破弟子!".
    /// </summary>
    protected override void OnEnable()
    {
        列表选中唯一ID = 弟子UIC.instance?.列表选中唯一ID ?? -1;
        弟子_ = null;
        if (列表选中唯一ID == -1)
        {
            关闭页面();
            return;
        }
        var 筛选 = 弟子UIC.instance?.上次选中的筛选是 ?? 0;
        if (筛选 is not (0 or 1))
        {
            关闭页面();
            提示("丙弟子无法进行武学提升!");
            return;
        }
        if (弟子UIC.选中弟子() is not { } d)
        {
            关闭页面();
            return;
        }
        if (d.突破数 <= 0)
        {
            关闭页面();
            提示("请先突破弟子!");
            return;
        }
        弟子_ = d;
        base.OnEnable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (弟子_ is null) return;
        执行填充(弟子_);
        初始化页面属性();
    }

    /// <summary>The study state and the soul entries: 乙 souls, then 甲 souls, then 武学精华 when the bag holds some.</summary>
    public void 初始化页面属性()
    {
        if (弟子_ is not { } d) return;
        this.写文本("弟子名字", d.弟子名字);
        this.写文本("弟子资历", "资历:" + 界面写入.数字(d.资历));
        this.写文本("武学境界", 界面写入.数字(d.突破数) + "重");
        this.写文本("武学等级", 界面写入.数字(d.武学等级));
        var 上限 = 新弟子数据C.根据武学等级获取经验上限(d.武学等级);
        this.写文本("武学经验值", 界面写入.数字(d.武学经验) + "/" + 浮点文本.显示(上限));
        if (图容器.TryGetValue("武学经验", out var 经验图)) 经验图.FillAmount = d.武学经验 / 上限;
        判断是否达到上限();
        列出魂魄();
    }

    /// <summary>Rewrites the four attribute texts "value/cap"; true when all four have reached their caps.</summary>
    public bool 判断是否达到上限()
    {
        if (弟子_ is not { } d || 新弟子数据C.instance is not { } 库) return false;
        int 血 = 库.根据境界获取血上限(d.唯一ID, d.突破数), 攻 = 库.根据境界获取攻上限(d.唯一ID, d.突破数);
        int 防 = 库.根据境界获取防上限(d.唯一ID, d.突破数), 内 = 库.根据境界获取内上限(d.唯一ID, d.突破数);
        this.写文本("武学血", 浮点文本.显示(d.武学血) + "/" + 界面写入.数字(血));
        this.写文本("武学攻", 浮点文本.显示(d.武学攻) + "/" + 界面写入.数字(攻));
        this.写文本("武学防", 浮点文本.显示(d.武学防) + "/" + 界面写入.数字(防));
        this.写文本("武学内", 浮点文本.显示(d.武学内) + "/" + 界面写入.数字(内));
        return d.武学血 >= 血 && d.武学攻 >= 攻 && d.武学防 >= 防 && d.武学内 >= 内;
    }

    /// <summary>A soul entry was pressed: its mark shows (the last one's hides) and its id is the choice.</summary>
    public void 选择魂魄(GameObject 项)
    {
        ArgumentNullException.ThrowIfNull(项);
        上次选择魂魄obj?.GetChild(0)?.SetActive(false);
        项.GetChild(0)?.SetActive(true);
        上次选择魂魄obj = 项;
        当前选择魂魄id = int.TryParse(项.Name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id) ? id : -1;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "修炼":
                点击修炼();
                break;
            case "一键修炼":
                点击一键修炼();
                break;
            case "魂魄加":
                修炼魂魄加();
                break;
            case "魂魄减":
                修炼魂魄减();
                break;
            case "魂魄最大":
                修炼魂魄最大();
                break;
            case "确认一键修炼按钮":
                确定一键修炼();
                break;
            case "关闭一键修炼确认提示按钮":
                this.显示面板(一键修炼确认提示, false);
                break;
            case "查看武学说明按钮":
                this.显示面板("武学说明详情", true);
                break;
            case "关闭武学说明详情按钮":
                this.显示面板("武学说明详情", false);
                break;
        }
    }

    /// <summary>One study: refused at the caps, without a chosen soul, or with none of it left; else 142.</summary>
    public void 点击修炼()
    {
        if (判断是否达到上限())
        {
            提示(达到上限提示);
            return;
        }
        if (当前选择魂魄id < 0)
        {
            提示(未选魂魄提示);
            return;
        }
        if (所选魂魄数量() > 0) 向服务器发送修炼();
        else 提示("弟子魂魄不足!");
    }

    /// <summary>Opens the one-key panel at one soul, with the chosen soul's total.</summary>
    public void 点击一键修炼()
    {
        if (当前选择魂魄id < 0)
        {
            提示(未选魂魄提示);
            return;
        }
        this.显示面板(一键修炼确认提示, true);
        魂魄数量 = 1;
        显示魂魄数量();
        this.写文本("魂魄总数", "总数：" + 界面写入.数字(所选魂魄数量()));
    }

    public void 修炼魂魄加()
    {
        if (魂魄数量 >= 所选魂魄数量())
        {
            提示("弟子魂魄数量已达到最大值!");
            return;
        }
        魂魄数量 = Math.Min(魂魄数量 + 1, 最多魂魄数量);
        显示魂魄数量();
    }

    public void 修炼魂魄减()
    {
        if (魂魄数量 - 1 <= 0)
        {
            提示("弟子魂魄数量不能为0!");
            return;
        }
        魂魄数量--;
        显示魂魄数量();
    }

    public void 修炼魂魄最大()
    {
        魂魄数量 = Math.Min(所选魂魄数量(), 最多魂魄数量);
        显示魂魄数量();
    }

    /// <summary>180 with <see cref="魂魄数量"/>; refused at the caps.</summary>
    public void 确定一键修炼()
    {
        if (判断是否达到上限())
        {
            提示(达到上限提示);
            return;
        }
        if (弟子_ is not { } d) return;
        修炼返回处理(服务器往来.提交(养成请求.一键武学修炼(d.唯一ID, 当前选择魂魄id, 魂魄数量)));
    }

    public void 向服务器发送修炼()
    {
        if (弟子_ is not { } d) return;
        修炼返回处理(服务器往来.提交(养成请求.武学修炼(d.唯一ID, 当前选择魂魄id)));
    }

    /// <summary>
    /// The reply of both studies: the six study values into the record, the chosen soul's count
    /// (the bag's for 武学精华), the choice cleared, the page drawn again, the lineup's numbers due.
    /// A missing, failed or short reply changes nothing.
    /// </summary>
    public void 修炼返回处理(byte[]? 返回字节数组)
    {
        if (服务器往来.成功回复(返回字节数组, 25) is not { } r || 弟子_ is not { } d)
        {
            提示("修炼失败!");
            return;
        }
        int 等级 = (ushort)r.ReadI16(), 经验 = (ushort)r.ReadI16();
        float 血 = (uint)r.ReadI32(), 攻 = (uint)r.ReadI32(), 防 = (uint)r.ReadI32(), 内 = (uint)r.ReadI32();
        var 剩余 = r.ReadI32();
        提示("修炼成功!");
        d.武学等级 = 等级;
        d.武学经验 = 经验;
        d.武学血 = 血;
        d.武学攻 = 攻;
        d.武学防 = 防;
        d.武学内 = 内;
        if (当前选择魂魄id == 武学精华ID) 背包config.修改物品数量(武学精华ID, 剩余);
        else 新弟子数据C.instance?.更新弟子魂魄(当前选择魂魄id, 剩余);
        当前选择魂魄id = -1;
        上次选择魂魄obj?.GetChild(0)?.SetActive(false);
        上次选择魂魄obj = null;
        this.显示面板(一键修炼确认提示, false);
        初始化页面属性();
        阵容数据.需要重新读取面板数据 = true;
    }

    private int 所选魂魄数量() => 当前选择魂魄id == 武学精华ID
        ? 背包config.根据ID获取背包道具数量(武学精华ID)
        : 新弟子数据C.instance?.查询弟子魂魄数量byID(当前选择魂魄id) ?? 0;

    private void 显示魂魄数量() => this.写文本("消耗魂魄数量", 界面写入.数字(魂魄数量));

    /// <summary>The soul entries, made afresh from the entry template under "魂魄父物体".</summary>
    private void 列出魂魄()
    {
        if (!面板容器.TryGetValue(魂魄父物体, out var 父) || !面板容器.TryGetValue(魂魄模板, out var 模板)) return;
        UITool.清空子物体(父);
        上次选择魂魄obj = null;
        var 魂魄 = 新弟子数据C.instance?.弟子魂魄列表 ?? [];
        foreach (var 品 in (ReadOnlySpan<品质>)[品质.乙, 品质.甲])
        {
            foreach (var s in 魂魄)
            {
                if (!GameConfig.弟子config.TryGetValue(s.唯一ID, out var 行) || 行.品质 != 品) continue;
                添加魂魄项(父, 模板, s.唯一ID, GameConfig.获取弟子元数据_名字带颜色(s.唯一ID), s.数量);
            }
        }
        var 精华 = 背包config.根据ID获取背包道具数量(武学精华ID);
        if (精华 > 0) 添加魂魄项(父, 模板, 武学精华ID, "武学精华", 精华);
    }

    private void 添加魂魄项(GameObject 父, GameObject 模板, int id, string 名字, int 数量)
    {
        if (可复制模板.复制(模板, 父) is not { } 项) return;
        项.Name = 界面写入.数字(id);
        项.GetChild(0)?.SetActive(id == 当前选择魂魄id);
        if (id == 当前选择魂魄id) 上次选择魂魄obj = 项;
        界面写入.写子文本(项, "弟子名字", 名字);
        界面写入.写子文本(项, "魂魄数量", 界面写入.数字(数量));
        项.GetComponent<Button>()?.OnClick.AddListener(() => 选择魂魄(项));
        项.SetActive(true);
    }

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
