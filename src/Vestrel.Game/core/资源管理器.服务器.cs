using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

public sealed partial class 资源管理器
{
    public const byte 资源请求码 = 227;
    public const byte 丹药请求码 = 150;
    public const byte 恢复请求码 = 240;
    public const int 资源请求长度 = 10;
    public const int 丹药请求长度 = 10;
    public const int 恢复请求长度 = 11;

    /// <summary>Record 227 without the sect name's bytes.</summary>
    public const int 资源记录定长 = 98;

    public const string 丹药库存失败提示 = "丹药库存读取失败";
    public const string 恢复失败提示 = "恢复失败!";

    /// <summary>
    /// Reads the resource record (request 227) into the ledger, and with it the tutorial progress,
    /// today's one-tap smelt and decomposition counts and the server clock difference. False on no
    /// reply, a status other than 1 or a short record, and then nothing has changed.
    /// </summary>
    public static bool 向服务器读取资源信息() =>
        资源信息返回处理(服务器请求C.提交byte(请求构造.新请求(资源请求码, 资源请求长度).ToArray()));

    /// <summary>Reads record 227 (98 + L bytes, L the byte length of the sect name at offset 83).</summary>
    public static bool 资源信息返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (r.ReadU8() != 1) return false;
        int 新等级 = r.ReadI16();
        float 新经验 = r.ReadI32();
        int 新Vip = r.ReadI16();
        int 新元宝 = r.ReadI32();
        int 新金叶子 = r.ReadI32();
        long 新银两 = r.ReadI64();
        int 新天气 = r.ReadU8();
        int 新体力 = r.ReadI32();
        int 新元气 = r.ReadI32();
        int 新精力 = r.ReadI32();
        long 体力时间 = r.ReadI64();
        long 元气时间 = r.ReadI64();
        long 精力时间 = r.ReadI64();
        int 新功力 = r.ReadI32();
        int 新参悟经验 = r.ReadI32();
        int 引导进度 = r.ReadU8();
        int 新气势 = r.ReadI32();
        long 服务器时间 = r.ReadI64();
        string 名字 = r.ReadStringU8Length();
        int 熔炼次数 = r.ReadU8();
        int 新广告积分 = r.ReadI32();
        var 相貌 = r.ReadBytes(8);
        int 分解次数 = r.ReadU8();
        if (r.Failed) return false;

        等级 = 新等级;
        当前门派经验 = 新经验;
        Vip等级 = 新Vip;
        元宝 = 新元宝;
        金叶子 = 新金叶子;
        银两 = 新银两;
        天气 = 新天气;
        体力 = 新体力;
        元气 = 新元气;
        精力 = 新精力;
        上次恢复体力时间戳 = 体力时间;
        上次恢复元气时间戳 = 元气时间;
        上次恢复精力时间戳 = 精力时间;
        功力num = 新功力;
        参悟经验 = 新参悟经验;
        新手引导钩子.写入引导进度(引导进度);
        气势 = 新气势;
        数学工具.校准服务器时间(服务器时间);
        门派名字 = 名字;
        装备库钩子.写入今日一键熔炼次数(熔炼次数);
        广告积分 = 新广告积分;
        脸型序号 = 相貌[0];
        眼睛序号 = 相貌[1];
        眉毛序号 = 相貌[2];
        头发序号 = 相貌[3];
        鼻子序号 = 相貌[4];
        嘴巴序号 = 相貌[5];
        胡子序号 = 相貌[6];
        相貌性别 = 相貌[7];
        真气库钩子.写入今日一键分解次数(分解次数);
        return true;
    }

    /// <summary>
    /// Reads the pill stock (request 150): each listed pill's count is set, pills the reply does not
    /// list keep theirs. On failure shows "丹药库存读取失败", changes nothing and returns false.
    /// </summary>
    public static bool 向服务器读取丹药库存() =>
        丹药库存返回处理(服务器请求C.提交byte(请求构造.新请求(丹药请求码, 丹药请求长度).ToArray()));

    /// <summary>The reply of 150: status, a 16-bit count, then that many entries of a 16-bit id and a 32-bit amount.</summary>
    public static bool 丹药库存返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        bool ok = r.ReadU8() == 1;
        int 数量 = r.TryReadI16(out var n) ? (ushort)n : 0;
        var 条目 = new (ushort id, int 数)[数量];
        for (var i = 0; ok && i < 数量; i++) 条目[i] = ((ushort)r.ReadI16(), r.ReadI32());
        if (!ok || r.Failed)
        {
            提示(丹药库存失败提示);
            return false;
        }
        foreach (var (id, 数) in 条目) 更新丹药(id.ToString(CultureInfo.InvariantCulture), 数);
        return true;
    }

    /// <summary>Asks the server for a pool's value and last recovery time (request 240): 0 stamina, 1 vigour, 2 energy.</summary>
    public static void 体力元气精力恢复接口(int pool)
    {
        本次恢复类型 = pool;
        var 请求 = 请求构造.新请求(恢复请求码, 恢复请求长度).WriteU8((byte)pool).ToArray();
        恢复返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>
    /// The reply of 240 for the pool of the pending request: on status 1 the pool's value and its
    /// last recovery time, then the main page refresh. A status other than 1 changes nothing; no
    /// reply, or a short one, shows "恢复失败!".
    /// </summary>
    public static void 恢复返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is { Length: > 0 } && 回复[0] != 1) return;
        r.ReadU8();
        int 值 = r.ReadI32();
        long 时间 = r.ReadI64();
        if (r.Failed)
        {
            提示(恢复失败提示);
            return;
        }
        switch (本次恢复类型)
        {
            case 0:
                体力 = 值;
                上次恢复体力时间戳 = 时间;
                break;
            case 1:
                元气 = 值;
                上次恢复元气时间戳 = 时间;
                break;
            case 2:
                精力 = 值;
                上次恢复精力时间戳 = 时间;
                break;
            default:
                return;
        }
        主页面钩子.刷新主页面();
    }

    /// <summary>One timer check of stamina: below its maximum and an interval past its last recovery, ask the server.</summary>
    public static void 体力恢复() => 恢复检查(0, 体力, 体力Max, 体力恢复时间, ref 上次恢复体力时间戳);

    public static void 元气恢复() => 恢复检查(1, 元气, 元气Max, 元气恢复时间, ref 上次恢复元气时间戳);

    public static void 精力恢复() => 恢复检查(2, 精力, 精力Max, 精力恢复时间, ref 上次恢复精力时间戳);

    /// <summary>
    /// A pool below its maximum whose interval has passed since its last recovery restarts its clock
    /// (so a failed request is tried again one interval later) and asks the server. A full pool
    /// sends nothing and keeps its time.
    /// </summary>
    private static void 恢复检查(int pool, int 值, int 上限, long 间隔, ref long 上次)
    {
        if (值 >= 上限) return;
        var 现在 = 数学工具.获取系统时间戳();
        if (现在 - 上次 < 间隔) return;
        上次 = 现在;
        体力元气精力恢复接口(pool);
    }

    private static void 提示(string 文本) => 服务器请求C.界面?.弹窗提示(文本, false);

    private static void 记录错误(string 文本) => 游戏日志.当前.Error(文本);
}
