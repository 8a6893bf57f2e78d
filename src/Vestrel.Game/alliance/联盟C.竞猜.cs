using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The champion prediction: the alliances that can be backed (list source 8801), backing one, and
// each one's member sects with their lineups.
public sealed partial class 联盟C
{
    /// <summary>The list of the prediction panel (8801).</summary>
    public 翻页型列表基类? 预测联盟列表 { get; private set; }

    /// <summary>The row (of 8801) and the alliance about to be backed.</summary>
    public int 预测联盟序号 { get; private set; }
    public int 预测的联盟id { get; private set; }

    /// <summary>The alliance whose member sects are shown.</summary>
    public int 查看支持联盟详情ID { get; private set; }

    /// <summary>"预测冠军按钮": the candidates read afresh (with the alliance backed), then the list.</summary>
    public void 查看预测冠军方法()
    {
        GameMainData.instance?.联盟竞猜列表初始化数据();
        设面板("预测冠军列表", true);
    }

    /// <summary>A row's back button (data: its absolute row); refused while an alliance is backed.</summary>
    public void 支持按钮(Notification notification)
    {
        if (联盟Data.竞猜联盟ID >= 1)
        {
            提示("已有支持的联盟");
            return;
        }
        if (!读行号(notification, out var i) || 候选(i) is not { } 行) return;
        预测联盟序号 = i;
        预测的联盟id = 行.联盟ID;
        设面板("确认预测面板", true);
    }

    public void 预测冠军接口() => 预测冠军返回处理(提交(联盟请求.联盟id子码(联盟请求.预测冠军子码, 预测的联盟id)));

    /// <summary>Status 1: the alliance is backed and its row counts one supporter more at once.</summary>
    public void 预测冠军返回处理(byte[]? 回复)
    {
        if (!成功(回复))
        {
            提示("预测冠军失败!");
            return;
        }
        联盟Data.竞猜联盟ID = 预测的联盟id;
        if (候选(预测联盟序号) is { } 行) 行.支持人数++;
        预测联盟列表?.刷新页面();
    }

    /// <summary>A row's detail button: the alliance's member sects, read once per alliance in the run.</summary>
    public void 详情按钮(Notification notification)
    {
        if (!读行号(notification, out var i) || 候选(i) is not { } 行) return;
        查看支持联盟详情ID = 行.联盟ID;
        if (!联盟Data.支持联盟成员详情Dic.ContainsKey(查看支持联盟详情ID)) 获取支持联盟成员信息接口();
        初始化支持联盟成员详情();
    }

    public void 获取支持联盟成员信息接口() =>
        支持联盟成员信息返回处理(提交(联盟请求.联盟id子码(联盟请求.支持联盟成员子码, 查看支持联盟详情ID)));

    /// <summary>Each member: name, level and seven lineup ids; a whole reply is kept under the alliance.</summary>
    public void 支持联盟成员信息返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        int n = 读.ReadU8();
        var 成员 = new List<支持联盟成员Data>(n);
        for (var i = 0; i < n && !读.Failed; i++)
        {
            var 行 = new 支持联盟成员Data { 成员name = 读.ReadStringU8Length(), 等级 = 读.ReadI16() };
            for (var k = 0; k < 支持联盟成员Data.阵容位数; k++) 行.阵容ary[k] = 读.ReadI16();
            成员.Add(行);
        }
        if (状态 != 1 || 读.Failed)
        {
            提示("获取信息失败!");
            return;
        }
        联盟Data.支持联盟成员详情Dic[查看支持联盟详情ID] = 成员;
        if (成员.Count > 0) 日志.Debug("tlist[0],name ==" + 成员[0].成员name);
    }

    public void 初始化支持联盟成员详情()
    {
        设面板("支持联盟详情", true);
        if (物体("支持联盟人员父物体") is not { } 父) return;
        UITool.清空子物体(父);
        if (!联盟Data.支持联盟成员详情Dic.TryGetValue(查看支持联盟详情ID, out var 成员)) return;
        foreach (var 员 in 成员)
        {
            if (复制到("支持联盟成员Prefab", 父) is not { } 行) continue;
            设子文本(行, "联盟名字", 员.成员name);
            设子文本(行, "等级", 数(员.等级));
            设子文本(行, "阵容详情", string.Concat(员.阵容ary.Where(id => id > 0).Select(弟子名字).Where(名 => 名.Length > 0).Select(名 => 名 + " ")));
            行.SetActive(true);
        }
    }

    /// <summary>Row i of the candidates (8801); nothing outside them.</summary>
    private static 联盟16强数据.运行data_? 候选(int i) =>
        GameMainData.instance?.获取单行数据(联盟16强数据.编号, i) as 联盟16强数据.运行data_;

    private static void 设子文本(Vestrel.Engine.Scene.GameObject 行, string 名, string 值)
    {
        if (行.FindDeep(名)?.GetComponent<Text>() is { } 字) 字.Value = 值;
    }
}
