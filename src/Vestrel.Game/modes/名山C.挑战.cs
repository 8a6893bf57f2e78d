using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 名山C
{
    public const byte 挑战请求码 = 152;
    public const byte 十连请求码 = 153;
    public const byte 首通请求码 = 154;
    public const int 名山任务 = 1;
    public const int 名山广告类型 = 3;

    public const string 无阵容提示 = "阵容上没有弟子，无法挑战";
    public const string 先通关提示 = "请先通关上个关卡";
    public const string 体力不足提示 = "体力不足,快去吃蟠桃补充一下哦!";
    public const string 次数上限提示 = "今日挑战次数已达上限";

    /// <summary>The caption of the day's count: it counts the boss fights won, which the day's cap limits.</summary>
    public const string 次数标签 = "首领胜场:";
    public const string 服务器体力不足提示 = "体力不足";
    public const string 挑战失败提示 = "云境挑战失败";
    public const string 点太快提示 = "宗主,点太快会伤及屏幕哦";
    public const string 不可重复领取提示 = "不可重复领取";
    public const string 未三星提示 = "未达到三星，无法领取";

    /// <summary>Bytes after the settlement of a fight or batch reply: four unread, then the visitor flag.</summary>
    private const int 访客尾部 = 5;

    /// <summary>The fight button: lineup, order, stamina and today's cap, then the fight.</summary>
    public void 点击战按钮()
    {
        var sel = 当前选择名山index;
        string? 拒绝 = 阵容数据.阵容ID数组.Length == 0 || 阵容数据.阵容ID数组[0] <= 0 ? 无阵容提示
            : sel > 当前名山关卡ID ? 先通关提示
            : 资源管理器.体力 <= 0 ? 体力不足提示
            : sel < 当前名山关卡ID && 名山数据.今日已经挑战次数[sel] >= 名山数据.今日挑战上限次数[sel] ? 次数上限提示
            : null;
        if (拒绝 is not null)
        {
            提示(拒绝);
            return;
        }
        每日任务Data.做任务(名山任务);
        if (新手引导钩子.引导进度() is 8 or 28 or 38) Guidance.instance?.关闭引导();
        名山挑战接口();
    }

    /// <summary>Request 152, 12 bytes: the mountain, then the step (4 on a cleared mountain: its boss).</summary>
    public byte[] 挑战请求()
    {
        var sel = 当前选择名山index;
        var 步 = sel < 当前名山关卡ID ? 4 : 甲乙丙丁;
        return 请求构造.新请求(挑战请求码, 12).WriteU8((byte)sel).WriteU8((byte)步).ToArray();
    }

    /// <summary>Sends the fight; a whole success reply is replayed (skippable on three-star mountains) and applied.</summary>
    public void 名山挑战接口()
    {
        var 回复 = 服务器请求C.提交byte(挑战请求());
        var 可跳过 = 名山数据.名山最高星级[当前选择名山index] >= 3;
        if (读名山战斗(回复, 访客尾部, 服务器体力不足提示, 可跳过) is var 游标 and >= 0) 名山挑战返回(回复!, 游标);
    }

    /// <summary>
    /// A normal or elite fight reply: a whole success reply is kept, replayed (its skip button offered
    /// when asked) and the offset after its settlement returned; otherwise its failure is told
    /// (nothing for no reply) and -1 returned.
    /// </summary>
    private static int 读名山战斗(byte[]? 回复, int 尾部, string 池不足提示, bool 可跳过)
    {
        switch (回复)
        {
            case null:
                return -1;
            case [1, ..]:
                int 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.名山, _ => 尾部);
                if (游标 < 0) 提示(挑战失败提示);
                else battle.战斗画面操作钩子.设置跳过按钮开关(可跳过);
                return 游标;
            case [101, ..]:
                提示(池不足提示);
                return -1;
            case [104, ..]:
                提示(点太快提示);
                return -1;
            default:
                提示(挑战失败提示);
                return -1;
        }
    }

    /// <summary>
    /// A fight's outcome: a loss only re-reads stamina. A win on a cleared mountain counts a fight and
    /// may raise its stars; on the current mountain it beats the next step, and the fifth clears it.
    /// </summary>
    public void 名山挑战返回(byte[] 返回字节数组, int 游标)
    {
        var 结算 = 战斗结算管理器C.本场战斗结算!;
        if (结算.战斗结果 != 1)
        {
            资源管理器.体力元气精力恢复接口(0);
            return;
        }
        var sel = 当前选择名山index;
        var 星 = 3 - 结算.战斗结果类型;
        var R = 名山数据;
        if (sel < 当前名山关卡ID)
        {
            R.今日已经挑战次数[sel] += 1;
            R.名山最高星级[sel] = Math.Max(R.名山最高星级[sel], 星);
        }
        else if (++甲乙丙丁 >= 5)
        {
            R.今日已经挑战次数[sel] += 1;
            下一座名山已解锁 = true;
            当前名山关卡ID += 1;
            甲乙丙丁 = 0;
            R.名山最高星级[sel] = Math.Max(R.名山最高星级[sel], 星);
        }
        访客(返回字节数组, 游标);
        资源管理器.体力元气精力恢复接口(0);
        刷新页面内容();
    }

    /// <summary>The ten-fold button: as many fights as today's cap leaves, up to ten, each costing stamina.</summary>
    public void 点击十连挑战按钮()
    {
        var sel = 当前选择名山index;
        var 剩余 = 名山数据.今日挑战上限次数[sel] - 名山数据.今日已经挑战次数[sel];
        if (剩余 <= 0)
        {
            提示(次数上限提示);
            return;
        }
        十连挑战次数 = Math.Min(10, 剩余);
        if (资源管理器.体力 < 十连挑战次数)
        {
            提示(体力不足提示);
            return;
        }
        每日任务Data.做任务(名山任务);
        十连挑战接口();
    }

    /// <summary>Request 153, 11 bytes: the mountain.</summary>
    public void 十连挑战接口() =>
        十连挑战返回(服务器请求C.提交byte(请求构造.新请求(十连请求码, 11).WriteU8((byte)当前选择名山index).ToArray()));

    /// <summary>One settlement for the whole batch, opened at once; the count rises by ten, never past the cap.</summary>
    public void 十连挑战返回(byte[]? 返回字节数组)
    {
        int 游标 = 模式回复.批量结算(返回字节数组, 战斗结算管理器C.名山, 访客尾部);
        if (游标 < 0)
        {
            记("挑战失败");
            return;
        }
        战斗结算管理器C.战斗结束打开战斗结算(false);
        var sel = 当前选择名山index;
        名山数据.今日已经挑战次数[sel] = Math.Min(名山数据.今日已经挑战次数[sel] + 10, 名山数据.今日挑战上限次数[sel]);
        访客(返回字节数组!, 游标);
        资源管理器.体力元气精力恢复接口(0);
        刷新页面内容();
    }

    /// <summary>The first-clear chest of a three-star mountain, once.</summary>
    public void 点击领取首通奖励按钮()
    {
        var sel = 当前选择名山index;
        if (名山数据.名山首通奖励[sel] >= 1) 提示(不可重复领取提示);
        else if (名山数据.名山最高星级[sel] <= 2) 提示(未三星提示);
        else 领取首通奖励接口();
    }

    /// <summary>Request 154, 11 bytes: the mountain.</summary>
    public void 领取首通奖励接口() =>
        领取首通奖励返回(服务器请求C.提交byte(请求构造.新请求(首通请求码, 11).WriteU8((byte)当前选择名山index).ToArray()));

    /// <summary>Status 1 is a claim: the chest is marked and its rows go to the common reward pop-up, which credits them. Any other status is "领取失败".</summary>
    public void 领取首通奖励返回(byte[]? 返回字节数组)
    {
        if (返回字节数组 is not [1, ..])
        {
            if (返回字节数组 is [_, ..]) 记("领取失败");
            return;
        }
        var 奖励 = 模式回复.奖励行(返回字节数组, 1);
        if (奖励 is null)
        {
            记("领取失败");
            return;
        }
        名山数据.名山首通奖励[当前选择名山index] = 1;
        UIManager.instance?.通用奖励弹出(奖励);
        刷新页面内容();
    }

    /// <summary>The watched video claims more fights on the selected mountain.</summary>
    public void 广告看完返回() => 奖励C.看完广告接口(名山广告类型, 当前选择名山index, 广告确认接口返回, 0, 0);

    /// <summary>The granted claim: VIP level and advert points, then the progress read again with the raised cap.</summary>
    public void 广告确认接口返回(byte[] 返回字节数组)
    {
        if (返回字节数组 is not [_, var vip, var 点数, ..])
        {
            记("广告奖励返回不完整");
            return;
        }
        模式回复.广告所得(vip, 点数);
        接口_名山初始化信息();
    }

    /// <summary>After a mountain battle: names and selects the mountain a win has just opened.</summary>
    public void 名山解锁提示()
    {
        if (!下一座名山已解锁) return;
        下一座名山已解锁 = false;
        if (当前名山关卡ID >= 名山配置.Count) return;
        提示(名山配置[当前名山关卡ID].名字 + "已解锁");
        当前选择名山index = 当前名山关卡ID;
        刷新页面内容();
    }

    public void 名山失败提示() => this.设面板("名山失败面板", true);

    /// <summary>Opens the equipment the selected mountain drops.</summary>
    public void 查看装备详情() =>
        UIManager.instance?.OpenUI_不关闭其他UI("通用装备详情", 名山配置[当前选择名山index].掉落物2.ToString(CultureInfo.InvariantCulture));

    /// <summary>Opens the art the selected mountain drops.</summary>
    public void 查看武功详情() =>
        UIManager.instance?.OpenUI_不关闭其他UI("通用武功详情", 名山配置[当前选择名山index].掉落物1.ToString(CultureInfo.InvariantCulture));

    /// <summary>The visitor flag four bytes after the settlement: 1 puts the steward's visitor line on the ticker.</summary>
    private static void 访客(byte[] 回复, int 游标)
    {
        if (回复[游标 + 4] == 1) 世界消息C.instance?.高人传授掉落提示();
    }
}
