using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 名山C
{
    public const byte 精英信息子码 = 135;
    public const byte 精英挑战子码 = 136;
    public const byte 精英十连子码 = 137;
    public const byte 精英重置子码 = 138;
    public const byte 精英宝箱子码 = 139;
    public const int 精英开放等级 = 25;
    public const int 精英每日上限 = 10;
    public const int 精英重置价格 = 5;

    public const string 精英未开放提示 = "需要25级解锁精英关卡";
    public const string 普通未三星提示 = "还未三星通关普通难度，无法挑战";
    public const string 精力不足提示 = "精力不足,快去吃精力丹补充一下哦!";
    public const string 服务器精力不足提示 = "精力不足";
    public const string 灵石不足提示 = "灵石不足";

    private static readonly string[] 宝箱未达提示 = ["未达到一星，无法领取", "未达到二星，无法领取", "未达到三星，无法领取"];

    public 精英名山初始化数据 精英名山数据 { get; } = new(名山配置.Count);
    /// <summary>M: the cleared elite mountains; elite mountain M is the current one.</summary>
    public int 当前精英名山关卡ID { get; private set; }
    public int 当前选择精英名山index { get; private set; }
    public int 十连精英挑战次数 { get; private set; } = 10;

    private void 点击精英按钮(string 名)
    {
        switch (名)
        {
            case "精英云镜按钮":
                打开精英页();
                break;
            case "精英难度战按钮":
                点击精英战按钮();
                break;
            case "十连精英按钮":
                点击十连精英挑战按钮();
                break;
            case "重置精英次数上限":
                点击重置精英次数按钮();
                break;
            case "确认重置精英次数按钮":
                确认重置精英次数();
                break;
            case "取消重置精英次数按钮":
                取消重置精英次数();
                break;
            case "精英宝箱1":
                点击领取精英宝箱奖励(1);
                break;
            case "精英宝箱2":
                点击领取精英宝箱奖励(2);
                break;
            case "精英宝箱3":
                点击领取精英宝箱奖励(3);
                break;
        }
    }

    /// <summary>The elite tab, from sect level 25: the elite progress read, the current elite mountain selected.</summary>
    private void 打开精英页()
    {
        if (资源管理器.等级 < 精英开放等级)
        {
            提示(精英未开放提示);
            return;
        }
        设tab("精英云镜按钮", "普通云镜按钮");
        读取精英副本信息接口();
        当前选择精英名山index = 当前精英名山关卡ID < 名山配置.Count ? 当前精英名山关卡ID : 名山配置.Count - 1;
        刷新精英页面内容();
        滚动到选中(当前选择精英名山index, 当前精英名山关卡ID);
    }

    /// <summary>255/135, 11 bytes.</summary>
    public void 读取精英副本信息接口() =>
        读取精英副本信息返回(服务器请求C.提交byte(请求构造.新子码请求(精英信息子码, 11).ToArray()));

    /// <summary>Reads M and the first M mountains' stars, chests and counts whole, then writes them; later entries keep what they held.</summary>
    public void 读取精英副本信息返回(byte[]? 返回)
    {
        var r = new ByteReader(返回);
        var ok = r.ReadU8() == 1;
        int M = r.ReadI16();
        if (!ok || r.Failed || M < 0 || M > 名山配置.Count)
        {
            记("读取失败");
            return;
        }
        var 星 = r.ReadBytes(M);
        var 宝箱 = r.ReadBytes(3 * M);
        var 次数 = r.ReadBytes(M);
        if (r.Failed)
        {
            记("读取失败");
            return;
        }
        var E = 精英名山数据;
        E.历史最高关卡ID = M;
        for (var j = 0; j < M; j++)
        {
            E.最高得星[j] = 星[j];
            E.星级宝箱1[j] = 宝箱[3 * j];
            E.星级宝箱2[j] = 宝箱[3 * j + 1];
            E.星级宝箱3[j] = 宝箱[3 * j + 2];
            E.今日已经挑战次数[j] = 次数[j];
        }
        当前精英名山关卡ID = M;
    }

    /// <summary>The elite page: every listed mountain shows its boss, pearl, star chests and today's count.</summary>
    public void 刷新精英页面内容()
    {
        刷新列表(当前精英名山关卡ID, 隐藏其余: true, 刷新精英页面内容, i => 当前选择精英名山index = i);
        this.设面板("普通难度面板", false);
        this.设面板("精英难度面板", true);
        this.设面板("普通掉落", false);
        this.设面板("精英掉落", true);
        var sel = 当前选择精英名山index;
        选中色(sel);

        var E = 精英名山数据;
        var 星 = E.最高得星[sel];
        for (var k = 1; k <= 3; k++)
        {
            for (var s = 1; s <= k && 星 is >= 0 and <= 3; s++)
                星标(面板("精英宝箱" + 数(k) + "星" + 数(s)), 星 >= s);
            设宝箱图("精英宝箱" + 数(k), E.宝箱(k)[sel] >= 1 ? 2 : 星 >= k ? 1 : 0);
        }

        var 行 = 名山配置[sel];
        this.设面板("boss信息", true);
        this.设文本("T掉落灵珠", GameConfig.获取道具名字带颜色(行.精英掉落灵珠));
        this.设文本("T灵珠掉落概率", 掉落概率(行.精英掉落灵珠的品质));
        this.设文本("T掉落声望贴", "灵气 x5");
        写首领(行, E.今日已经挑战次数[sel]);
        this.设面板("战斗次数", true);
        this.设文本("T今日精英已经挑战次数", 数(E.今日已经挑战次数[sel]));
        this.显示按钮("十连精英按钮", 星 >= 3);
        this.显示按钮("重置精英次数上限", E.今日已经挑战次数[sel] >= 精英每日上限);
    }

    /// <summary>The elite fight: lineup, three normal stars, order, energy and today's ten, then 255/136.</summary>
    public void 点击精英战按钮()
    {
        var sel = 当前选择精英名山index;
        string? 拒绝 = 阵容数据.阵容ID数组.Length == 0 || 阵容数据.阵容ID数组[0] <= 0 ? 无阵容提示
            : 名山数据.名山最高星级[sel] <= 2 ? 普通未三星提示
            : sel > 当前精英名山关卡ID ? 先通关提示
            : 资源管理器.精力 <= 0 ? 精力不足提示
            : sel < 当前精英名山关卡ID && 精英名山数据.今日已经挑战次数[sel] >= 精英每日上限 ? 次数上限提示
            : null;
        if (拒绝 is not null)
        {
            提示(拒绝);
            return;
        }
        每日任务Data.做任务(名山任务);
        精英挑战接口();
    }

    /// <summary>255/136, 13 bytes: the elite mountain; a whole success reply is replayed and applied.</summary>
    public void 精英挑战接口()
    {
        var 回复 = 服务器请求C.提交byte(请求构造.新子码请求(精英挑战子码, 13).WriteU8((byte)当前选择精英名山index).ToArray());
        var 可跳过 = 精英名山数据.最高得星[当前选择精英名山index] >= 3;
        if (读名山战斗(回复, 0, 服务器精力不足提示, 可跳过) >= 0) 精英挑战返回();
    }

    /// <summary>A win counts a fight, may raise the best stars and, on the current elite mountain, clears it; a loss only re-reads energy.</summary>
    public void 精英挑战返回()
    {
        var 结算 = 战斗结算管理器C.本场战斗结算!;
        if (结算.战斗结果 == 1)
        {
            var sel = 当前选择精英名山index;
            精英名山数据.今日已经挑战次数[sel] += 1;
            精英名山数据.最高得星[sel] = Math.Max(精英名山数据.最高得星[sel], 3 - 结算.战斗结果类型);
            if (sel == 当前精英名山关卡ID) 当前精英名山关卡ID += 1;
        }
        资源管理器.体力元气精力恢复接口(2);
        if (结算.战斗结果 == 1) 刷新精英页面内容();
    }

    /// <summary>The elite ten-fold: the fights left of today's ten, each costing energy.</summary>
    public void 点击十连精英挑战按钮()
    {
        var 已 = 精英名山数据.今日已经挑战次数[当前选择精英名山index];
        if (已 >= 精英每日上限)
        {
            提示(次数上限提示);
            return;
        }
        十连精英挑战次数 = 精英每日上限 - 已;
        if (资源管理器.精力 < 十连精英挑战次数)
        {
            提示(精力不足提示);
            return;
        }
        每日任务Data.做任务(名山任务);
        十连精英挑战接口();
    }

    /// <summary>255/137, 12 bytes: the elite mountain.</summary>
    public void 十连精英挑战接口() =>
        十连精英挑战返回(服务器请求C.提交byte(请求构造.新子码请求(精英十连子码, 12).WriteU8((byte)当前选择精英名山index).ToArray()));

    /// <summary>
    /// The batch's reward rows become a settlement made here (sect level and experience as they are),
    /// opened at once; today's count goes to ten. A failed batch re-reads energy.
    /// </summary>
    public void 十连精英挑战返回(byte[]? 返回字节数组)
    {
        var 奖励 = 返回字节数组 is [1, ..] ? 模式回复.奖励行(返回字节数组, 1) : null;
        if (奖励 is null)
        {
            if (返回字节数组 is not null) 资源管理器.体力元气精力恢复接口(2);
            记("挑战失败");
            return;
        }
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.名山;
        战斗结算管理器C.接收战斗结算(new 战斗结算(1, 0, 资源管理器.当前门派经验, 资源管理器.等级, 0, 0, 0, null, null, 奖励));
        战斗结算管理器C.战斗结束打开战斗结算(false);
        var sel = 当前选择精英名山index;
        精英名山数据.今日已经挑战次数[sel] = Math.Min(精英名山数据.今日已经挑战次数[sel] + 10, 精英每日上限);
        资源管理器.体力元气精力恢复接口(2);
        刷新精英页面内容();
    }

    public void 点击重置精英次数按钮() => this.设面板("重置精英次数面板", true);

    public void 取消重置精英次数() => this.设面板("重置精英次数面板", false);

    /// <summary>Today's elite count back to 0 for five of the two premium currencies together.</summary>
    public void 确认重置精英次数()
    {
        if (!资源管理器.判断金叶子与元宝是否满足(精英重置价格))
        {
            提示(灵石不足提示);
            return;
        }
        重置精英次数接口();
    }

    /// <summary>255/138, 12 bytes: the elite mountain.</summary>
    public void 重置精英次数接口() =>
        重置精英次数返回(服务器请求C.提交byte(请求构造.新子码请求(精英重置子码, 12).WriteU8((byte)当前选择精英名山index).ToArray()));

    /// <summary>The new totals of both currencies; the panel stays open on a failure.</summary>
    public void 重置精英次数返回(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        var ok = r.ReadU8() == 1;
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        if (返回字节数组 is null || !ok || r.Failed)
        {
            记(返回字节数组 is null ? "重置失败" : "挑战失败");
            return;
        }
        记("重置成功");
        this.设面板("重置精英次数面板", false);
        精英名山数据.今日已经挑战次数[当前选择精英名山index] = 0;
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        刷新精英页面内容();
    }

    /// <summary>Star chest 1-3 of the selected elite mountain: once, when the best stars reach it.</summary>
    public void 点击领取精英宝箱奖励(int 星级)
    {
        var sel = 当前选择精英名山index;
        if (精英名山数据.宝箱(星级)[sel] >= 1) 提示(不可重复领取提示);
        else if (精英名山数据.最高得星[sel] < 星级) 提示(宝箱未达提示[星级 - 1]);
        else 领取精英宝箱接口(星级);
    }

    /// <summary>255/139, 13 bytes: the elite mountain and the chest.</summary>
    public void 领取精英宝箱接口(int 星级) =>
        领取精英宝箱返回(服务器请求C.提交byte(请求构造.新子码请求(精英宝箱子码, 13).WriteU8((byte)当前选择精英名山index)
            .WriteU8((byte)星级).ToArray()), 星级);

    /// <summary>On success the chest is marked and its rows go to the common reward pop-up, which credits them.</summary>
    public void 领取精英宝箱返回(byte[]? 返回字节数组, int 星级)
    {
        var 奖励 = 返回字节数组 is [1, ..] ? 模式回复.奖励行(返回字节数组, 1) : null;
        if (奖励 is null)
        {
            if (返回字节数组 is null or [1, ..]) 记("领取失败");
            return;
        }
        精英名山数据.宝箱(星级)[当前选择精英名山index] = 1;
        UIManager.instance?.通用奖励弹出(奖励);
        刷新精英页面内容();
    }

}
