/*
 * Handles the clicks of the disciple page and the changes they make to worn gear, arts and secret
 * manuals. 点击按钮 routes a press by the button's object name, and list rows arrive separately as
 * notifications carrying a row index. A slot tap stores the gear kind, art slot or manual slot in
 * a field, and the row handler reads it later, so the tap has to come first. The wear and take-off
 * handlers send the request first and change the local records only after the server accepts. They
 * then call 重新激活 to bring the page up to date.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

public sealed partial class 通用弟子详情C
{
    /// <summary>
    /// Tries the name in three stages: the filter toggles, then the numbered qi slots, then the
    /// fixed names. A name that none of them knows falls to the close-button table and is ignored
    /// if it is missing there too.
    /// </summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        var 筛选序号 = Array.IndexOf(筛选按钮名, 名);
        // The button's index in 筛选按钮名 is also its index in 筛选, and child 0 of the button is the
        // tick that mirrors the flag. The flag stays local until 确认筛选按钮 passes the set to the qi
        // store.
        if (筛选序号 >= 0)
        {
            筛选[筛选序号] = !筛选[筛选序号];
            btn.GameObject.GetChild(0)?.SetActive(筛选[筛选序号]);
            return;
        }
        // The prefix is four characters long, so "真气槽位3" leaves "3" and gives 3. The number counts
        // from 1, and 点击真气槽位 does the range check. A suffix that is no number falls through to the
        // switch.
        if (名.StartsWith("真气槽位", StringComparison.Ordinal) && int.TryParse(名.AsSpan(4), out var 真气槽位))
        {
            点击真气槽位(真气槽位);
            return;
        }
        switch (名)
        {
            case "武器":
                点击装备槽位(装备类型.武器);
                // Step 16 moves on only while the weapon slot is empty, which is the case where
                // the tap has just led to the gear list instead of the details.
                if (新手引导钩子.引导进度() == 16 && !有装备(装备类型.武器)) 新手引导钩子.打开引导();
                break;
            case "衣服":
                点击装备槽位(装备类型.衣服);
                break;
            case "饰品":
                点击装备槽位(装备类型.饰品);
                break;
            case "更换装备按钮":
                打开装备列表();
                break;
            case "关闭装备列表按钮":
                装备列表?.GameObject.SetActive(false);
                break;
            case "武功槽位1":
                // Button names count from 1 and art slots from 0, here and in the next two cases.
                点击武功槽位(0);
                break;
            case "武功槽位2":
                点击武功槽位(1);
                break;
            case "武功槽位3":
                点击武功槽位(2);
                break;
            case "更换武功按钮":
                this.显示面板("武功列表", true);
                break;
            case "卸下武功按钮":
                向服务器发送卸下武功();
                break;
            case "查看第四武功详情按钮":
                this.显示面板("第四武功详情", true);
                break;
            case "真气按钮":
                查看真气页面();
                break;
            case "更换真气按钮":
                真气数据.初始化筛选条件();
                this.显示面板("真气装备列表", true);
                break;
            case "卸下真气按钮":
                向服务器发送卸下真气();
                break;
            case "筛选按钮":
                // Clearing on opening means that ticks left from a cancelled choice do not come
                // back.
                初始化筛选条件();
                this.显示面板("筛选面板", true);
                break;
            case "确认筛选按钮":
                // The panel closes even when no flag is set. 确认筛选方法 then only shows its prompt and
                // leaves the store's filter alone.
                确认筛选方法();
                this.显示面板("筛选面板", false);
                break;
            case "取消筛选按钮":
                this.显示面板("筛选面板", false);
                break;
            case "缘分详情":
                查看缘分详情();
                break;
            case "查看缘分说明按钮":
                this.显示面板("缘分说明详情", true);
                break;
            case "经脉按钮":
                if (查看弟子品质 == 品质.乙)
                {
                    提示("乙级弟子无法开脉");
                    break;
                }
                UIManager.instance?.OpenUI_不关闭其他UI(disciples.弟子经脉C.模块名, 界面写入.数字(查看弟子ID));
                break;
            case "天性按钮":
                if (GameConfig.弟子觉醒config.ContainsKey(查看弟子ID))
                    UIManager.instance?.OpenUI_不关闭其他UI("弟子觉醒", 界面写入.数字(查看弟子ID));
                else
                    提示("该弟子还未开放觉醒!");
                break;
            case "关闭按钮":
                if (新手引导钩子.引导进度() == 18) 新手引导钩子.打开引导();
                break;
            default:
                if (关闭按钮面板.TryGetValue(名, out var 面板)) this.显示面板(面板, false);
                break;
        }
    }

    /// <summary>
    /// Pairs a close button with the panel it hides, for buttons that do nothing else. A new dialog
    /// of that kind needs only an entry here, with the key equal to the button's object name.
    /// </summary>
    private static readonly Dictionary<string, string> 关闭按钮面板 = new(StringComparer.Ordinal)
    {
        ["关闭装备详情按钮"] = "装备详情",
        ["关闭武功详情按钮"] = "武功详情",
        ["关闭第四武功详情按钮"] = "第四武功详情",
        ["关闭缘分详情"] = "缘分详情",
        ["关闭缘分说明详情按钮"] = "缘分说明详情",
        ["关闭真气页面"] = "真气页面",
        ["关闭真气详情按钮"] = "真气详情",
        ["关闭真气装备列表按钮"] = "真气装备列表",
        ["关闭武功列表按钮"] = "武功列表",
        ["关闭武功秘诀列表按钮"] = "武功秘诀列表",
        ["关闭武器装备列表按钮"] = "武器装备列表",
        ["关闭衣服装备列表按钮"] = "衣服装备列表",
        ["关闭饰品装备列表按钮"] = "饰品装备列表",
    };

    /// <summary>Opens the comprehension screen on the disciple's talent art.</summary>
    public void 参悟天赋武功()
    {
        // The disciple's id goes by message to the opened screen, so the opening has to come
        // before the dictionary lookup. If the screen is not registered as open, nothing is sent.
        UIManager.instance?.OpenUI_不关闭其他UI("武功参悟", "");
        if (UIManager.instance is { } 管理器 && 管理器.UI已打开字典.TryGetValue("武功参悟", out var 界面))
            界面.SendMessage("set天赋武功参悟", 查看弟子ID);
    }

    // Gear.

    private long 槽位装备(装备类型 品种) => 品种 switch
    {
        装备类型.武器 => 装备武功data.武器唯一ID,
        装备类型.衣服 => 装备武功data.衣服唯一ID,
        _ => 装备武功data.饰品唯一ID,
    };

    /// <summary>
    /// Passing 0 empties the slot. A kind other than weapon or clothes counts as the accessory, the
    /// same fallback that 槽位装备 uses for reading.
    /// </summary>
    private static void 设槽位装备(阵容装备武功Data 槽, 装备类型 品种, long id)
    {
        switch (品种)
        {
            case 装备类型.武器: 槽.武器唯一ID = id; break;
            case 装备类型.衣服: 槽.衣服唯一ID = id; break;
            default: 槽.饰品唯一ID = id; break;
        }
    }

    private bool 有装备(装备类型 品种) => 槽位装备(品种) != 0;

    /// <summary>
    /// Stores the kind before branching, because the details, the list source and the row handler
    /// all read 当前装备品种 rather than take an argument.
    /// </summary>
    private void 点击装备槽位(装备类型 品种)
    {
        当前装备品种 = 品种;
        if (有装备(品种)) 查看装备详情();
        else 打开装备列表();
    }

    private void 打开装备列表()
    {
        if (装备列表 is not { } 列表) return;
        // The source has to follow the same kind that 装备给弟子 uses to look up a row. Otherwise the
        // row index would pick a piece from a different store than the one on screen.
        列表.数据源序号 = 当前装备品种 switch
        {
            装备类型.武器 => 装备数据源.武器,
            装备类型.衣服 => 装备数据源.衣服,
            _ => 装备数据源.饰品,
        };
        列表.GameObject.SetActive(true);
        列表.刷新页面_刷新翻页();
    }

    public void 查看装备详情()
    {
        // An empty slot or an id the store does not know leaves the panel as it was.
        if (新装备数据C.根据唯一ID获取装备(槽位装备(当前装备品种)) is not { } e) return;
        this.显示面板("装备详情", true);
        this.写文本("装备详情名字", e.名字);
        this.写文本("装备详情等级", 界面写入.数字(e.等级));
        if (图容器.TryGetValue("攻防血内白字图", out var 字图)) 字图.Sprite = 白字图集.攻防血内(e.攻防血内白字图);
        if (图容器.TryGetValue("装备详情品质白字图", out var 品质图)) 品质图.Sprite = 白字图集.甲乙(e.品质白字图);
        this.写文本("装备详情主数值", 界面写入.数字(e.主数值));
    }

    /// <summary>A gear list row: wears the piece at that row of the open kind's list.</summary>
    public void 装备给弟子(Notification n)
    {
        var r = 行号(n);
        日志.Debug(装备给弟子通知 + " " + 界面写入.数字(r));
        if (!在主阵) return;
        var 装备 = 当前装备品种 switch
        {
            装备类型.武器 => 新装备数据C.根据序号获取武器(r),
            装备类型.衣服 => 新装备数据C.根据序号获取衣服(r),
            _ => 新装备数据C.根据序号获取饰品(r),
        };
        if (装备 is null) return;
        当前装备id = 装备.唯一ID;
        当前位置装备id = 槽位装备(当前装备品种);
        if (装备.装备的阵容位置 == 弟子所在位置)
        {
            提示("该弟子已穿戴此装备!");
            return;
        }
        // Null stands for failure, and the method leaves before a local record has changed.
        if (服务器往来.成功回复(服务器往来.提交(穿戴请求.穿装备(弟子所在位置, 当前装备id))) is null)
        {
            提示("装备穿戴失败!");
            return;
        }
        // The old position must be read before the piece's record is overwritten, since it tells
        // whose slot to empty. When a piece moves from main position 2 to 4, slot 4 gets its id,
        // slot 2 gets 0 and the piece itself records 4. The piece that 4 wore before becomes free.
        var 原位置 = 装备.装备的阵容位置;
        设槽位装备(装备武功data, 当前装备品种, 当前装备id);
        if (原位置 != 阵容数据.空位 && 主阵位置(原位置)) 设槽位装备(阵容数据.阵容装备武功Ary[原位置], 当前装备品种, 0);
        装备.装备的阵容位置 = 弟子所在位置;
        if (当前位置装备id >= 1 && 新装备数据C.根据唯一ID获取装备(当前位置装备id) is { } 旧) 旧.装备的阵容位置 = 阵容数据.空位;
        阵容数据.变阵处理();
        重新激活();
        if (新手引导钩子.引导进度() == 17) 新手引导钩子.打开引导();
    }

    // Arts.

    private void 点击武功槽位(int 槽位)
    {
        查看武功槽位 = 槽位;
        if (!在主阵) return;
        if (装备武功data.武功槽位id[槽位] != 0)
        {
            查看武功详情();
            return;
        }
        // The third slot needs a 闭关等级 of at least 1, and a missing disciple counts as 0. An art
        // already in that slot is shown without this check, because the filled case has returned
        // above.
        if (槽位 == 2 && (弟子_?.闭关等级 ?? 0) < 1)
        {
            提示("槽位未解锁，无法装备");
            return;
        }
        this.显示面板("武功列表", true);
    }

    public void 查看武功详情()
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both -1
        // and 3.
        if ((uint)查看武功槽位 > 2) return;
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(装备武功data.武功槽位id[查看武功槽位]);
        this.显示面板("武功详情", true);
        this.写文本("武功详情名字", 武功.武功名字);
        this.写文本("武功详情等级", 界面写入.数字(武功.武功等级));
        this.写文本("武功详情类别", 武功.T武功类别);
        if (图容器.TryGetValue("武功详情品质白字图", out var 品质图)) 品质图.Sprite = 白字图集.甲乙(武功.品质);
        // Reads two properties per stat by reflection: for 攻击 they are 攻击加成Obj, which decides
        // whether the row shows, and T攻击加成, its text. A missing property counts as false or empty
        // text, so renaming one still compiles but silently hides the row.
        foreach (var 属性 in 属性名)
        {
            var 显示 = (bool)(武功属性(属性 + "加成Obj")?.GetValue(武功) ?? false);
            GameObject.FindDeep("详情_" + 属性 + "加成Obj")?.SetActive(显示);
            this.写文本("T" + 属性 + "加成", 武功属性("T" + 属性 + "加成")?.GetValue(武功) as string ?? "");
        }
    }

    private static System.Reflection.PropertyInfo? 武功属性(string 名) => typeof(武功Config.武功运行Data).GetProperty(名);

    /// <summary>True when another of the art slots 0-2 holds an art of the same template.</summary>
    public bool 判断其它槽位是否有相同武功(int 模板Id, int 槽位)
    {
        if ((uint)槽位 > 2) return false;
        for (var k = 0; k < 3; k++)
        {
            if (k == 槽位) continue;
            var id = 装备武功data.武功槽位id[k];
            if (id > 0 && 武功数据C.根据唯一ID获得一个武功data(id).Id == 模板Id) return true;
        }
        return false;
    }

    /// <summary>An art list row: wears the art at that row of the owned arts in the open art slot.</summary>
    public void 装备武功给弟子(Notification n)
    {
        var r = 行号(n);
        日志.Debug(装备武功给弟子通知 + " " + 界面写入.数字(r));
        if (!在主阵 || (uint)查看武功槽位 > 2 || 武功数据C.根据序号获得一个武功data(r) is not { } 武功) return;
        查看武功id = 武功.唯一ID;
        // Compares template ids, not unique ids, so two copies of one art cannot be worn together.
        // The open slot is left out of the check, which lets a copy replace its twin there.
        if (武功.Id == (弟子_?.天赋武功ID ?? 0) || 判断其它槽位是否有相同武功(武功.Id, 查看武功槽位))
        {
            提示("相同装备不可重复穿戴");
            return;
        }
        当前槽位武功id = 装备武功data.武功槽位id[查看武功槽位];
        if (服务器往来.成功回复(服务器往来.提交(穿戴请求.穿武功(弟子所在位置, 查看武功id, 查看武功槽位))) is null)
        {
            提示("仙法穿戴失败!");
            return;
        }
        // The old place is emptied before the new one is written. If the art is put back into the
        // slot it already holds, the reverse order would leave that slot at 0.
        var 原位置 = 武功.装备的阵容位置;
        if (原位置 != 阵容数据.空位 && 主阵位置(原位置) && (uint)武功.装备的槽位 < 4)
            阵容数据.阵容装备武功Ary[原位置].武功槽位id[武功.装备的槽位] = 0;
        装备武功data.武功槽位id[查看武功槽位] = 查看武功id;
        武功.装备的阵容位置 = 弟子所在位置;
        武功.装备的槽位 = 查看武功槽位;
        // The art the slot held before leaves it, unless it is the art just worn again.
        if (当前槽位武功id >= 1 && 当前槽位武功id != 查看武功id)
            武功数据C.根据唯一ID获得一个武功data(当前槽位武功id).装备的阵容位置 = 阵容数据.空位;
        阵容数据.变阵处理();
        重新激活();
    }

    public void 向服务器发送卸下武功()
    {
        if (!在主阵 || (uint)查看武功槽位 > 2) return;
        if (服务器往来.成功回复(服务器往来.提交(穿戴请求.卸下武功(弟子所在位置, 查看武功槽位))) is null)
        {
            提示("仙法卸下失败!");
            return;
        }
        // The id is taken before the slot is zeroed, because the art's own record is found through
        // it and must be released too.
        var a = 装备武功data.武功槽位id[查看武功槽位];
        装备武功data.武功槽位id[查看武功槽位] = 0;
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(a);
        武功.装备的阵容位置 = 阵容数据.空位;
        武功.装备的槽位 = 0;
        阵容数据.变阵处理();
        重新激活();
    }

    // Secret manuals.

    /// <summary>A manual slot of the open art: a locked slot (-2) is refused, else the manual list opens for it.</summary>
    public void 点击装备秘诀(int 秘诀槽位)
    {
        装备秘诀槽位 = 秘诀槽位;
        if ((uint)查看武功槽位 > 2) return;
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(装备武功data.武功槽位id[查看武功槽位]);
        if ((uint)秘诀槽位 >= (uint)武功.秘诀唯一ID.Length) return;
        if (武功.秘诀唯一ID[秘诀槽位] == -2)
        {
            提示("尚未解锁!");
            return;
        }
        // The manual goes to the art whose slot was opened.
        查看武功id = 武功.唯一ID;
        this.显示面板("武功秘诀列表", true);
        填秘诀列表();
    }

    /// <summary>One row per manual of the older manual store, in its order, so a row's index is the store's.</summary>
    private void 填秘诀列表()
    {
        if (!面板容器.TryGetValue("武功秘诀列表", out var 面板) || 面板.FindDeep(秘诀列表内容) is not { } 内容) return;
        var 模板 = 内容.GetChild(0);
        if (模板 is null) return;
        // Child 0 is the template and stays. Going from the end keeps the remaining indexes valid
        // while rows are removed.
        for (var i = 内容.Children.Count - 1; i >= 1; i--) 内容.Children[i].Destroy();
        var 秘诀们 = 秘诀管理器.武功秘诀List;
        for (var i = 0; i < 秘诀们.Count; i++)
        {
            if (可复制模板.复制(模板, 内容) is not { } 行) continue;
            行.SetActive(true);
            var 秘诀 = 秘诀们[i];
            if (行.FindDeep("秘诀名字")?.GetComponent<Text>() is { } 名) 名.Value = 秘诀.秘诀名字;
            if (行.FindDeep("T效果加成")?.GetComponent<Text>() is { } 效) 效.Value = 秘诀.T效果加成;
            // A for loop shares one variable among its closures. Without this copy, the buttons
            // would all send the final count instead of their own row.
            var 行序 = i;
            行.FindDeep(秘诀装备按钮通知)?.GetComponent<Button>()?.OnClick.AddListener(() => 秘诀装备按钮(new Notification(this, 秘诀装备按钮通知, 行序)));
        }
    }

    /// <summary>A manual list row: sets the manual at that row of the older manual store into the chosen manual slot.</summary>
    public void 秘诀装备按钮(Notification n)
    {
        var r = 行号(n);
        日志.Debug(秘诀装备按钮通知 + " " + 界面写入.数字(r));
        if (秘诀管理器.根据序号获得一个秘诀data(r) is not { } 秘诀) return;
        装备秘诀id = 秘诀.唯一ID;
        var 回复 = 服务器往来.提交(穿戴请求.穿秘诀(查看武功id, 装备秘诀槽位, 装备秘诀id));
        // A missing or empty reply and a first byte other than 1 are both failures, told apart
        // only by the prompt. The art id and manual slot in the request come from 点击装备秘诀.
        if (回复 is not { Length: > 0 })
        {
            提示("仙法秘诀装备失败!");
            return;
        }
        if (回复[0] != 1)
        {
            提示("仙法穿戴失败!");
            return;
        }
        秘诀.装备武功唯一ID = 查看武功id;
        var 武功 = 武功数据C.根据唯一ID获得一个武功data(查看武功id);
        if ((uint)装备秘诀槽位 < (uint)武功.秘诀唯一ID.Length) 武功.秘诀唯一ID[装备秘诀槽位] = 装备秘诀id;
        重新激活();
    }
}
