using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.roster;

namespace Vestrel.Game.modes;

public sealed partial class 论剑C
{
    public const byte 挑战子码 = 10;
    public const byte 定级子码 = 11;
    public const byte 十连子码 = 94;
    public const int 挑战请求长度 = 23;
    public const int 论剑任务 = 6;
    public const int 一键广告类型 = 9;
    public const byte 结算时间状态 = 111;

    public const string 结算时间提示 = "19点30到19点40为论道积分结算时间,请稍后再来挑战吧";
    public const string 无阵容提示 = "阵容上没有弟子，无法挑战";
    public const string 元气不足提示 = "元气不足，吃些玉蜂蜜补充元气吧";
    public const string 挑战人变化提示 = "挑战人已发生变化，列表刷新";
    public const string 排名变化提示 = "自己的排名已发生变化，列表刷新";
    public const string 对方忙提示 = "该玩家正在与其他玩家PK,清稍后";

    /// <summary>The settlement window, the lineup and (when asked) the stamina pool; the first that fails is told and nothing is sent.</summary>
    private static bool 挑战前检查(int 所需元气)
    {
        string? 拒绝 = !判断是否在禁止论剑时间段() ? 结算时间提示
            : 阵容数据.阵容ID数组.Length == 0 || 阵容数据.阵容ID数组[0] <= 0 ? 无阵容提示
            : 资源管理器.元气 < 所需元气 ? 元气不足提示
            : null;
        if (拒绝 is null) return true;
        提示(拒绝);
        return false;
    }

    /// <summary>255/10 or 255/94, 23 bytes: the opponent's rank and id, then the own rank.</summary>
    public byte[] 挑战请求(byte 子码, int 排名, long 挑战ID) =>
        请求构造.新子码请求(子码, 挑战请求长度).WriteI16(unchecked((short)排名)).WriteI64(挑战ID)
            .WriteI16(unchecked((short)当前排名)).ToArray();

    /// <summary>The placement fight against the next guard (255/11); no stamina is needed or spent.</summary>
    public void 论剑挑战_定级赛()
    {
        if (!挑战前检查(0)) return;
        每日任务Data.做任务(论剑任务);
        var 回复 = 服务器请求C.提交byte(请求构造.新子码请求(定级子码, 11).ToArray());
        switch (回复)
        {
            case null:
                提示(信息失败提示);
                return;
            case [结算时间状态, ..]:
                提示(结算时间提示);
                return;
            case not [1, ..]:
                return;
        }
        int 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.论剑, _ => 2);
        if (游标 < 0)
        {
            提示(信息失败提示);
            return;
        }
        论剑定级赛挑战返回处理(回复, 游标);
    }

    /// <summary>
    /// The new rank after a placement fight: 0 or less goes on to the next guard; a rank ends the
    /// placement, shows the success panel and reads the ladder.
    /// </summary>
    public void 论剑定级赛挑战返回处理(byte[] 返回字节数组, int 游标)
    {
        int 新排名 = new ByteReader(返回字节数组).At(游标).ReadI16();
        当前排名 = 新排名;
        if (新排名 >= 1 && (历史最高排名 <= 0 || 历史最高排名 > 新排名)) 历史最高排名 = 新排名;
        if (新排名 <= 0)
        {
            定级进度 += 1;
            初始化论剑定级页面();
            return;
        }
        this.设面板("定级成功面板", true);
        this.设文本("T定级排名", "当前排名:" + 新排名.ToString(CultureInfo.InvariantCulture));
        向服务器读取论剑信息();
    }

    /// <summary>One fight against a sect of the ladder (255/10), replayed on the battle screen.</summary>
    public void 挑战论剑(int 排名, long 挑战ID)
    {
        if (!挑战前检查(1)) return;
        每日任务Data.做任务(论剑任务);
        var 回复 = 服务器请求C.提交byte(挑战请求(挑战子码, 排名, 挑战ID));
        switch (回复)
        {
            case null:
                提示(信息失败提示);
                return;
            case [1, ..]:
                int 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.论剑, _ => 0);
                if (游标 < 0) 提示(信息失败提示);
                else 论剑挑战返回处理(回复, 游标);
                return;
            case [var 状态, ..]:
                挑战被拒(状态, 单场: true);
                return;
        }
    }

    /// <summary>
    /// A refused challenge: the opponent or the own rank changed (both kinds), the opponent busy or a
    /// tap too fast (a single challenge only) each re-read the ladder after their toast; the
    /// settlement window is told; anything else does nothing.
    /// </summary>
    private void 挑战被拒(byte 状态, bool 单场)
    {
        string? 刷新提示 = 状态 switch
        {
            101 => 挑战人变化提示,
            102 => 排名变化提示,
            103 when 单场 => 对方忙提示,
            104 when 单场 => 点太快提示,
            _ => null,
        };
        if (刷新提示 is not null)
        {
            提示(刷新提示);
            向服务器读取论剑信息();
        }
        else if (状态 == 结算时间状态) 提示(结算时间提示);
    }

    /// <summary>After a fought challenge: one stamina off, then the ladder read again (the new ranks come only from it).</summary>
    public void 论剑挑战返回处理(byte[] 返回字节数组, int 游标)
    {
        _ = 返回字节数组;
        _ = 游标;
        资源管理器.use元气(1);
        向服务器读取论剑信息();
    }

    /// <summary>Ten fights against a lower sect at once (255/94): the settlement opens without a replay.</summary>
    public void 十连挑战论剑(int 排名, long 挑战ID)
    {
        if (!挑战前检查(10)) return;
        每日任务Data.做任务(论剑任务);
        var 回复 = 服务器请求C.提交byte(挑战请求(十连子码, 排名, 挑战ID));
        switch (回复)
        {
            case null:
                日志.Error("挑战失败");
                return;
            case [1, ..]:
                十连论剑返回(回复);
                return;
            case [var 状态, ..]:
                挑战被拒(状态, 单场: false);
                return;
        }
    }

    /// <summary>The ten-fold reply: the settlement from offset 1 (opened at once), then the new stamina.</summary>
    public void 十连论剑返回(byte[] 返回字节数组) => 批量结算返回(返回字节数组, 4, _ => { });

    /// <summary>The one-key fight against the lower sect of the challenge panel, paid by a rewarded video.</summary>
    public void 一键论剑方法()
    {
        if (!挑战前检查(1)) return;
        奖励C.调用奖励(广告看完返回, 一键广告类型, null);
    }

    /// <summary>The video was watched: the claim carries the opponent's rank and the own rank (not the opponent's id).</summary>
    public void 广告看完返回() => 奖励C.看完广告接口(一键广告类型, 向后挑战的排名, 广告确认接口返回, 当前排名, 0);

    /// <summary>The granted claim: the settlement (opened at once), the stamina, the VIP level and the advert points gained.</summary>
    public void 广告确认接口返回(byte[] 返回字节数组) => 批量结算返回(返回字节数组, 6, r => 模式回复.广告所得(r.ReadU8(), r.ReadU8()));

    public void 战一次方法() => 挑战论剑(向后挑战的排名, 向后挑战的ID);

    public void 战十次方法() => 十连挑战论剑(向后挑战的排名, 向后挑战的ID);

    /// <summary>
    /// A batch reply read whole (the settlement, the 32-bit stamina and <paramref name="尾部"/> − 4
    /// more bytes) before the settlement opens; then the stamina and the rest, then the ranked page.
    /// </summary>
    private void 批量结算返回(byte[] 回复, int 尾部, Action<ByteReader> 其余)
    {
        int 游标 = 模式回复.批量结算(回复, 战斗结算管理器C.论剑, 尾部);
        if (游标 < 0)
        {
            日志.Error("挑战失败");
            return;
        }
        战斗结算管理器C.战斗结束打开战斗结算(false);
        var r = new ByteReader(回复).At(游标);
        资源管理器.元气 = r.ReadI32();
        其余(r);
        初始化论剑页面();
    }
}
