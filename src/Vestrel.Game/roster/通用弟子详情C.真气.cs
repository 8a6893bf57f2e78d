using Vestrel.Engine.Logging;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

public sealed partial class 通用弟子详情C
{
    /// <summary>
    /// The true-qi page of the disciple's main slot: the slot's qi is read from the server when it
    /// is not yet (255/27), then the eight slot labels are drawn. Nothing outside a main slot.
    /// </summary>
    public void 查看真气页面()
    {
        if (!在主阵) return;
        var p = 弟子所在位置;
        this.显示面板("真气页面", true);
        var 记录 = 阵容数据.阵容真气Ary[p] ??= new 阵容真气Data();
        if (!记录.已读取)
        {
            if (读阵容真气(服务器往来.提交(穿戴请求.读取阵容真气(p))) is { } 新) 阵容数据.阵容真气Ary[p] = 记录 = 新;
            else 提示("获取失败!");
        }
        for (var k = 1; k <= 8; k++)
        {
            if (按钮文字("真气槽位" + 界面写入.数字(k)) is not { } 文本) continue;
            var id = 记录.真气id[k - 1];
            文本.Value = id <= 0 ? "点击装备真气" : 真气数据.根据ID获取真气(id)?.真气name_不带锁定 ?? "";
        }
    }

    /// <summary>255/27: the eight qi unique ids of the slot; null for a missing, failed or short reply.</summary>
    public static 阵容真气Data? 读阵容真气(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 65) is not { } r) return null;
        var 记录 = new 阵容真气Data { 已读取 = true };
        for (var k = 0; k < 8; k++) 记录.真气id[k] = r.ReadI64();
        return 记录;
    }

    /// <summary>Qi slot button 1-8: an empty slot opens the qi list unfiltered, a filled one the qi's details.</summary>
    public void 点击真气槽位(int 槽位)
    {
        if (!在主阵 || 槽位 < 1 || 槽位 > 8) return;
        当前点击槽位 = 槽位 - 1;
        var id = (阵容数据.阵容真气Ary[弟子所在位置] ??= new 阵容真气Data()).真气id[当前点击槽位];
        if (id < 1)
        {
            真气数据.初始化筛选条件();
            this.显示面板("真气装备列表", true);
            真气列表?.刷新页面_刷新翻页();
            return;
        }
        if (真气数据.根据ID获取真气(id) is not { } 真气 || !真气数据.真气元数据配置.ContainsKey(真气.元ID)) return;
        this.显示面板("真气详情", true);
        this.写文本("真气详情名字", 真气.真气name_不带锁定);
        this.写文本("真气详情等级", 界面写入.数字(真气.真气等级));
        int t1 = 真气.类型1, t2 = 真气.类型2;
        日志.Debug("加成1 == " + (真气加成类型)t1);
        加成行(0, 真气.类型0, 真气.当前加成0);
        if (t1 == 0)
        {
            显示加成行(1, false);
            显示加成行(2, false);
        }
        else if (t2 == 0)
        {
            显示加成行(1, true);
            加成行(1, t1, 真气.当前加成1);
            显示加成行(2, false);
        }
        else
        {
            显示加成行(2, true);
            加成行(2, t2, 真气.当前加成2);
        }
    }

    private void 加成行(int j, int 类型, string 文字)
    {
        if (图容器.TryGetValue("真气详情加成" + 界面写入.数字(j), out var 图))
        {
            图.Sprite = 图集C.表项名(nameof(图集C.真气加成图), 类型 - 1);
            图.GameObject.Rect.SizeDelta = 类型 > 4 ? new Vector2(113f, 71f) : new Vector2(100f, 100f);
        }
        this.写文本("T真气详情加成" + 界面写入.数字(j), 文字);
    }

    private void 显示加成行(int j, bool 显示)
    {
        if (图容器.TryGetValue("真气详情加成" + 界面写入.数字(j), out var 图)) 图.GameObject.SetActive(显示);
        if (文本容器.TryGetValue("T真气详情加成" + 界面写入.数字(j), out var 文本)) 文本.GameObject.SetActive(显示);
    }

    /// <summary>A qi list row: wears the qi at that row of the filtered list in the tapped qi slot.</summary>
    public void 装备真气(Notification n)
    {
        if (!在主阵 || 真气数据.根据序号获取筛选真气(行号(n)) is not { } 真气) return;
        装备真气id = 真气.唯一ID;
        if (真气.装备的阵容位置 != 阵容数据.空位)
        {
            提示("请先卸下真气");
            return;
        }
        if (服务器往来.成功回复(服务器往来.提交(穿戴请求.穿真气(装备真气id, 当前点击槽位, 弟子所在位置))) is null)
        {
            提示("真气穿戴失败!");
            return;
        }
        var 记录 = 阵容数据.阵容真气Ary[弟子所在位置] ??= new 阵容真气Data();
        真气.装备的阵容位置 = 弟子所在位置;
        var 原 = 记录.真气id[当前点击槽位];
        if (原 > 0 && 真气数据.根据ID获取真气(原) is { } 旧) 旧.装备的阵容位置 = 阵容数据.空位;
        记录.真气id[当前点击槽位] = 装备真气id;
        this.显示面板("真气详情", false);
        this.显示面板("真气装备列表", false);
        阵容数据.变阵处理();
        重新激活();
        查看真气页面();
    }

    public void 向服务器发送卸下真气()
    {
        if (!在主阵) return;
        if (服务器往来.成功回复(服务器往来.提交(穿戴请求.卸下真气(弟子所在位置, 当前点击槽位))) is null)
        {
            提示("卸下失败!");
            return;
        }
        var 记录 = 阵容数据.阵容真气Ary[弟子所在位置] ??= new 阵容真气Data();
        if (真气数据.根据ID获取真气(记录.真气id[当前点击槽位]) is { } 真气) 真气.装备的阵容位置 = 阵容数据.空位;
        记录.真气id[当前点击槽位] = 0;
        阵容数据.变阵处理();
        this.显示面板("真气详情", false);
        重新激活();
        查看真气页面();
    }

    // The page's filter.

    public void 初始化筛选条件()
    {
        Array.Clear(筛选);
        foreach (var 名 in 筛选按钮)
            if (按钮容器.TryGetValue(名, out var 按钮)) 按钮?.GameObject.GetChild(0)?.SetActive(false);
    }

    /// <summary>Passes the fifteen flags to the qi store and redraws the list; with none set it only says so.</summary>
    public void 确认筛选方法()
    {
        if (Array.IndexOf(筛选, true) < 0)
        {
            提示("没有选择筛选条件");
            return;
        }
        var f = 筛选;
        真气数据.设置筛选条件(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7], f[8], f[9], f[10], f[11], f[12], f[13], f[14]);
        真气列表?.刷新页面_刷新翻页();
    }

    // Bonds.

    public void 查看缘分详情()
    {
        if (弟子_ is not { } d) return;
        弟子缘分面板.查看缘分详情(this, 查看弟子ID, d.弟子名字_无颜色,
            (文本, i) => 文本.Color = d.缘分激活[i] != 0 ? 缘分详情激活颜色 : 缘分详情未激活颜色);
    }
}
