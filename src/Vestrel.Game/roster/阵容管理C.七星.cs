/*
 * Runs the support side of the lineup screen: the 阳七星 and 阴七星 tabs and the experience slots. 点击按钮
 * hands names it does not handle itself to 七星点击, which toggles a panel or starts an action. The
 * paid actions check the cost, submit a request and let a reply handler update 阵容数据 before the
 * page is drawn again. A disciple chosen in the shared picker comes back through 点击使选中弟子上阵, which
 * selects 阳七星上阵 or 阴七星上阵 by the flags that 打开选择 set. The strengthening steps share 当前强化阳七星槽位, so
 * 点击阳七星强化按钮 has to run before them.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

public sealed partial class 阵容管理C
{
    /// <summary>The token that opens and strengthens support slots.</summary>
    public const int 七星令 = 61;

    /// <summary>
    /// Compared with 资源管理器.广告积分 before the unlock request. The question in 阵容管理模板.经验位 spells out
    /// the same 20, so change both together.
    /// </summary>
    public const int 经验位解锁所需Tavrin点 = 20;

    private const string 七星令不足 = "七星令不足, 快去参拜吧";

    /// <summary>
    /// Buttons that do no more than show or hide one panel, keyed by button name. A name found here
    /// does not reach the switch in 七星点击, so a button that needs a further action must stay out of
    /// this table.
    /// </summary>
    private static readonly Dictionary<string, (string 面板, bool 显示)> 说明按钮 = new(StringComparer.Ordinal)
    {
        ["查看阳七星说明按钮"] = ("阳七星说明详情", true),
        ["关闭阳七星说明详情按钮"] = ("阳七星说明详情", false),
        ["查看阴七星说明按钮"] = ("阴七星说明详情", true),
        ["关闭阴七星说明详情按钮"] = ("阴七星说明详情", false),
        ["强化槽位说明"] = ("阳七星强化说明详情", true),
        ["关闭阳七星强化说明详情按钮"] = ("阳七星强化说明详情", false),
        ["确认强化结果"] = ("阳七星强化结果面板", false),
        ["关闭强化槽位"] = ("阳七星强化面板", false),
        ["查看经验位说明按钮"] = ("经验位说明详情", true),
        ["关闭经验位说明详情按钮"] = ("经验位说明详情", false),
        ["取消解锁按钮"] = ("阳七星解锁面板", false),
        ["取消解锁阴按钮"] = ("阴七星解锁面板", false),
        ["取消解锁经验位按钮"] = ("经验位功能解锁面板", false),
        ["取消经验位选择按钮"] = ("经验位选择面板", false),
    };

    private static int 七星令数量 => 背包config.根据ID获取背包道具数量(七星令);

    /// <summary>
    /// A support slot holds one of three kinds of value: 0 or less is locked, 空位 is open without a
    /// disciple, and another positive value is the template id of the disciple in it.
    /// </summary>
    private static bool 空着(int v) => v == 阵容数据.空位;

    private void 七星点击(string 名)
    {
        if (说明按钮.TryGetValue(名, out var 说明))
        {
            this.显示面板(说明.面板, 说明.显示);
            return;
        }
        switch (名)
        {
            case "阳七星tab": 打开阳七星页(); break;
            case "阴七星tab": 打开阴七星页(); break;
            case "确认解锁按钮": 确认解锁阳七星(); break;
            case "七星令强化槽位": 七星令强化(); break;
            case "看广告强化槽位": 看广告强化(); break;
            case "确认解锁阴按钮": 确认解锁阴七星(); break;
            case "经验位选择按钮": 点击经验位选择按钮(); break;
            case "确认解锁经验位按钮": 确认解锁经验位(); break;
            case "全选上阵按钮": 全选上阵(); break;
            case "全选阳七星按钮": 全选阳七星(); break;
            case "确认经验位选择按钮": 确认经验位选择(); break;
        }
    }

    // 阳七星.

    public void 打开阳七星页()
    {
        选中标签("阳七星tab");
        this.显示面板("阳七星面板", true);
        this.显示面板("阴七星面板", false);
        阳七星页面初始化();
    }

    public void 阳七星页面初始化()
    {
        // A stale group is fetched before drawing, and the flag is cleared so that later redraws
        // use the stored values.
        if (阵容数据.需要重新读取阳七星数据)
        {
            阵容数据.向服务器读取阳七星信息();
            阵容数据.需要重新读取阳七星数据 = false;
        }
        this.写文本("T七星令", 界面写入.数字(七星令数量));
        foreach (var t in T阳七星已上阵名字)
            if (t is not null) t.Value = "点击上阵";
        for (var i = 0; i < 7; i++)
        {
            var v = 阵容数据.阳七星ID数组[i];
            var 锁 = v <= 0;
            阳七星锁[i]?.SetActive(锁);
            阳七星强化按钮[i]?.SetActive(!锁);
            if (T阳七星已上阵名字[i] is not { } 名) continue;
            名.GameObject.SetActive(!锁);
            if (!锁) 名.Value = 空着(v) ? "点击上阵" : 模板名(v);
        }
        this.写文本("阳攻", 界面写入.数字(阵容数据.阳七星_攻));
        this.写文本("阳防", 界面写入.数字(阵容数据.阳七星_防));
        this.写文本("阳血", 界面写入.数字(阵容数据.阳七星_血));
        this.写文本("阳内", 界面写入.数字(阵容数据.阳七星_内));
        for (var i = 0; i < 7; i++) this.写文本(数(i) + "号位加成", 界面写入.数字(阵容数据.阳七星号位加成(i)));
    }

    private static string 模板名(int id) => GameConfig.弟子config.TryGetValue(id, out var 行) ? 行.名字 : "";

    public void 点击阳上阵按钮(int n)
    {
        var 组 = 阵容数据.阳七星ID数组;
        // The unlock request carries no slot, so a tap on a locked slot asks the same question
        // whichever it was; the reply says which slot opened.
        if (组[n] <= 0)
        {
            this.显示面板("阳七星解锁面板", true);
            return;
        }
        // Slot 3 is refused while slot 2 is open and empty. Slot 0 has no predecessor, so n >= 1
        // must be tested before the index.
        if (n >= 1 && 空着(组[n - 1]))
        {
            提示("宗主,上一个位置必须有弟子");
            return;
        }
        打开选择(n, 阳: true, 阴: false);
    }

    private void 阳七星上阵(弟子newData d)
    {
        var 回复 = 服务器往来.提交(阵容请求.阳七星上阵(d.唯一ID, 当前上阵pos));
        // 回复了 tests status and length first, so the store is not given a missing, failed or short
        // reply to parse.
        if (!回复了(回复, 阵容数据.阳七星上阵回复长度, "上阵弟子失败!") || !阵容数据.阳七星上阵返回处理(回复)) return;
        弟子选择面板?.SetActive(false);
        阳七星页面初始化();
        阵容数据.变阵处理();
    }

    private void 确认解锁阳七星()
    {
        if (七星令数量 < 1)
        {
            提示(七星令不足);
            return;
        }
        解锁阳七星返回处理(服务器往来.提交(阵容请求.阳七星解锁()));
    }

    /// <summary>254: the slot the server opened becomes open and empty; one 七星令 leaves the bag.</summary>
    public void 解锁阳七星返回处理(byte[]? 回复)
    {
        if (!回复了(回复, 2, "解锁失败!") || !阵容数据.阳七星解锁返回处理(回复, out var 槽位)) return;
        // The cast turns a negative slot into a huge number, so one comparison keeps the index
        // within 0 to 6.
        if ((uint)槽位 < 7) 阵容数据.阳七星ID数组[槽位] = 阵容数据.空位;
        this.显示面板("阳七星解锁面板", false);
        背包config.消耗物品(七星令, 1);
        阳七星页面初始化();
    }

    public void 点击阳七星强化按钮(int n)
    {
        if (阵容数据.阳七星ID数组[n] < 1) return;
        // The request, the advert claim and the reply handler all take their slot from here, since
        // the buttons in the panel carry no slot number.
        当前强化阳七星槽位 = n;
        this.显示面板("阳七星强化面板", true);
        this.写文本("T槽位加成", 界面写入.数字(阵容数据.阳七星_加成系数[n]) + "%");
        // The store counts free uses already spent, out of one: 0 spent shows 1 left, 1 spent
        // shows 0.
        this.写文本("T免费次数", "剩余免费次数:" + 界面写入.数字(1 - 阵容数据.阳七星_加成强化免费次数[n]));
    }

    private bool 已强化到最大()
    {
        // The limit is 50 percent, the figure named in the help text of the template; 49 may still
        // be strengthened.
        if (阵容数据.阳七星_加成系数[当前强化阳七星槽位] < 50) return false;
        提示("当前已强化到最大");
        return true;
    }

    private void 七星令强化()
    {
        if (已强化到最大()) return;
        if (七星令数量 < 1)
        {
            提示(七星令不足);
            return;
        }
        强化阳七星返回处理(服务器往来.提交(阵容请求.阳七星强化(当前强化阳七星槽位)), 免费: false);
    }

    private void 看广告强化()
    {
        if (已强化到最大()) return;
        if (阵容数据.阳七星_加成强化免费次数[当前强化阳七星槽位] >= 1)
        {
            提示("今日免费次数不足");
            return;
        }
        奖励C.调用奖励(广告看完返回, 11, null);
    }

    /// <summary>
    /// The slot is read when this callback runs, not when the advert was started.
    /// </summary>
    public void 广告看完返回() => 奖励C.看完广告接口(11, 当前强化阳七星槽位, 广告确认接口返回, 0, 0);

    /// <summary>The advert claim: the strengthening, then the new VIP level and the Tavrin点 gained.</summary>
    public void 广告确认接口返回(byte[] 返回字节数组)
    {
        // The strengthening is applied first and stands even if the reply is too short for the
        // extra bytes; the length must cover indexes 73 and 74 read below.
        if (!强化阳七星返回处理(返回字节数组, 免费: true) || 返回字节数组.Length < 阵容数据.阳七星广告回复长度) return;
        阵容账本钩子.更新VIP(返回字节数组[73]);
        阵容账本钩子.加广告积分(返回字节数组[74]);
        提示("广告奖励领取成功，获得Tavrin点:" + 界面写入.数字(返回字节数组[74]));
    }

    /// <summary>A strengthening reply: the whole 阳七星 group with its percentages; true when it was applied.</summary>
    public bool 强化阳七星返回处理(byte[]? 返回字节数组, bool 免费)
    {
        if (!回复了(返回字节数组, 阵容数据.阳七星回复长度, "强化失败!")) return false;
        var 槽 = 当前强化阳七星槽位;
        // Must be read before the reply is applied, because that replaces the percentages and the
        // change could no longer be worked out.
        var 原 = 阵容数据.阳七星_加成系数[槽];
        if (!阵容数据.阳七星信息返回处理(返回字节数组)) return false;
        if (免费)
        {
            阵容数据.阳七星_加成强化免费次数[槽] = 1;
            this.写文本("T免费次数", "剩余免费次数:0");
        }
        else
        {
            背包config.消耗物品(七星令, 1);
        }
        var 新 = 阵容数据.阳七星_加成系数[槽];
        var 变化 = 新 - 原;
        this.显示面板("阳七星强化结果面板", true);
        // From 12 to 15 shows +3%; no change or a drop gets no plus sign.
        this.写文本("T本次加成变化", (变化 < 1 ? "" : "+") + 界面写入.数字(变化) + "%");
        this.写文本("T强化后加成", 界面写入.数字(新) + "%");
        this.写文本("T槽位加成", 界面写入.数字(新) + "%");
        阵容数据.变阵处理();
        阳七星页面初始化();
        return true;
    }

    // 阴七星.

    public void 打开阴七星页()
    {
        if (阵容数据.需要读取阴七星数据) 阵容数据.向服务器读取阴七星信息();
        选中标签("阴七星tab");
        this.显示面板("阴七星面板", true);
        this.显示面板("阳七星面板", false);
        阴七星页面初始化();
    }

    public void 阴七星页面初始化()
    {
        this.写文本("T七星令2", 界面写入.数字(七星令数量));
        for (var i = 0; i < 7; i++) this.写文本("T阴七星名字" + 数(i), "点击上阵");
        for (var i = 0; i < 7; i++)
        {
            var v = 阵容数据.阴七星ID数组[i];
            var 锁 = v <= 0;
            this.显示面板("阴七星锁" + 数(i), 锁);
            this.写文本("T阴七星名字" + 数(i), 锁 ? "" : 空着(v) ? "点击上阵" : 模板名(v));
        }
    }

    public void 点击阴上阵按钮(int n)
    {
        var 组 = 阵容数据.阴七星ID数组;
        if (组[n] <= 0)
        {
            this.显示面板("阴七星解锁面板", true);
            // The price follows the first slot still at 0, not the one tapped: with slots 0 and 1
            // open, a tap on slot 5 gives index 2 and asks for 6 七星令. 确认解锁阴七星 checks the bag
            // against the same index.
            var 首个 = Array.IndexOf(组, 0);
            if (首个 >= 0) 阴七星解锁位置 = 首个;
            this.写文本("T阴七星解锁需求", "是否使用" + 界面写入.数字(阴七星解锁需求[阴七星解锁位置]) + "个七星令解锁槽位？");
            return;
        }
        if (n >= 1 && 空着(组[n - 1]))
        {
            提示("宗主,上一个位置必须有弟子");
            return;
        }
        打开选择(n, 阳: false, 阴: true);
    }

    private void 阴七星上阵(弟子newData d)
    {
        var 回复 = 服务器往来.提交(阵容请求.阴七星上阵(d.唯一ID, 当前上阵pos));
        if (!回复了(回复, 阵容数据.阴七星回复长度, "上阵弟子失败!") || !阵容数据.阴七星信息返回处理(回复)) return;
        弟子选择面板?.SetActive(false);
        阴七星页面初始化();
        阵容数据.变阵处理();
    }

    private void 确认解锁阴七星()
    {
        if (七星令数量 < 阴七星解锁需求[阴七星解锁位置])
        {
            提示(七星令不足);
            return;
        }
        解锁阴七星返回处理(服务器往来.提交(阵容请求.阴七星解锁()));
    }

    /// <summary>255/176: the slot the server opened becomes open and empty; the bag holds the 七星令 the server says are left.</summary>
    public void 解锁阴七星返回处理(byte[]? 回复)
    {
        if (!回复了(回复, 6, "解锁失败!") || !阵容数据.阴七星解锁返回处理(回复, out var 槽位, out var 剩余)) return;
        if ((uint)槽位 < 7) 阵容数据.阴七星ID数组[槽位] = 阵容数据.空位;
        this.显示面板("阴七星解锁面板", false);
        // The count is set to the server's remainder, whereas the 阳七星 unlock subtracts one
        // locally.
        背包config.修改物品数量(七星令, 剩余);
        阴七星页面初始化();
    }

    // Experience slots.

    private void 点击经验位选择按钮()
    {
        if (阵容数据.经验位功能解锁情况 != 0) 打开经验位选择();
        else this.显示面板("经验位功能解锁面板", true);
    }

    private void 确认解锁经验位()
    {
        if (资源管理器.广告积分 < 经验位解锁所需Tavrin点)
        {
            提示("Tavrin点不足");
            return;
        }
        解锁经验位功能返回处理(服务器往来.提交(阵容请求.解锁经验位()));
    }

    public void 解锁经验位功能返回处理(byte[]? 回复) =>
        经验位回复(回复, "解锁经验位功能失败!", "功能解锁成功!", "经验位功能解锁面板");

    public void 设置经验位返回处理(byte[]? 回复) =>
        经验位回复(回复, "设置经验位失败!", "经验位设置成功!", "经验位选择面板");

    private void 经验位回复(byte[]? 回复, string 失败, string 成功, string 面板)
    {
        if (!阵容数据.经验位设置返回处理(回复))
        {
            提示(失败);
            return;
        }
        提示(成功);
        阵容数据.经验位功能解锁情况 = 1;
        this.显示面板(面板, false);
    }

    private IEnumerable<GameObject> 位置按钮 =>
        面板容器.TryGetValue("阵容选择父物体", out var 父) ? 父.Children : [];

    /// <summary>
    /// The tick is found as child 0 of the button, so the template has to create it before the
    /// caption.
    /// </summary>
    private void 勾(int 序号, bool 显示) =>
        位置按钮.FirstOrDefault(b => b.Name == "阵容序号" + 数(序号))?.GetChild(0)?.SetActive(显示);

    private void 清空选择()
    {
        经验位选择临时list.Clear();
        foreach (var b in 位置按钮) b.GetChild(0)?.SetActive(false);
    }

    public void 打开经验位选择()
    {
        this.显示面板("经验位选择面板", true);
        清空选择();
        foreach (var p in 阵容数据.经验位阵容序号)
        {
            // The first entry below 1 ends the stored list: 1, 2, 3, 0, 0, 0 ticks three
            // positions.
            if (p < 1) break;
            勾(p, true);
            经验位选择临时list.Add(p);
        }
    }

    /// <summary>
    /// Positions 10 to 16 stand for 阳七星 slots 0 to 6, so 12 reads index 2. Callers must keep p in
    /// that range.
    /// </summary>
    private static bool 阳七星无人(int p) => 阵容数据.阳七星ID数组[p - 10] <= 0 || 空着(阵容数据.阳七星ID数组[p - 10]);

    public void 经验位选择方法(int p)
    {
        if (p is > 9 and <= 16 && 阳七星无人(p))
        {
            提示("选择位置未解锁或未上阵弟子!");
            return;
        }
        // Remove both tests and unticks, and it comes before the limit so that a chosen position
        // can be dropped when six are already ticked.
        if (经验位选择临时list.Remove(p))
        {
            勾(p, false);
            return;
        }
        if (经验位选择临时list.Count >= 6)
        {
            提示("最多选择六个获取经验位置");
            return;
        }
        经验位选择临时list.Add(p);
        勾(p, true);
    }

    private void 全选上阵()
    {
        清空选择();
        // Six of the seven main positions are taken, because 确认经验位选择 accepts exactly six.
        for (var p = 1; p <= 6; p++)
        {
            经验位选择临时list.Add(p);
            勾(p, true);
        }
    }

    private void 全选阳七星()
    {
        清空选择();
        // Stops at the first locked or empty slot: with slots 0 to 3 filled it ticks 10 to 13, and
        // two more must be chosen by hand before confirming.
        for (var p = 10; p <= 15 && !阳七星无人(p); p++)
        {
            经验位选择临时list.Add(p);
            勾(p, true);
        }
    }

    private void 确认经验位选择()
    {
        var n = 经验位选择临时list.Count;
        if (n < 6) 提示("选择位置不能低于6个!");
        else if (n > 6) 提示("选择位置不能超过6个!");
        else 设置经验位返回处理(服务器往来.提交(阵容请求.设置经验位(经验位选择临时list)));
    }
}
