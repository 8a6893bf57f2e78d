using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The god of wealth: up to five welcomes at a rising 元宝 cost, the yield the server decides shown
/// digit by digit. Every opening reads the state; both requests are the bare 10-byte local request.
/// </summary>
public sealed class 财神到UIBase : UIBase
{
    public const string 界面名 = "财神到UI";
    public const string 迎财神按钮 = "BTN_迎财神";
    public const int 机会 = 5;
    public const string 资源失败 = "资源获取失败!";
    public const string 迎财神失败 = "练功失败!";
    public const string 机会不足 = "机会不足";
    /// <summary>A welcome the server refused.</summary>
    public const string 迎财神未成 = "财神未至，本次没有花费";
    public const string 灵石不足 = "灵石不足";

    public bool 首次进入读取资源 = true;
    public int[] 迎财神所需元宝 = [28, 280, 2800, 28000, 280000];
    public int 本次迎财神所得;

    public override void 初始化()
    {
        if (首次进入读取资源) 向服务器读取资源信息();
        显示机会();
        for (var k = 1; k <= 5; k++) this.设文本("TEXT_财神元宝" + 数(k), "0");
    }

    /// <summary>"BTN_迎财神" welcomes; "BTN_返回" closes the screen, which would otherwise have no way out.</summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name == 迎财神按钮) 迎财神方法();
        else base.点击按钮(btn);
    }

    public void 向服务器读取资源信息() => 财神到资源返回处理(服务器请求C.提交byte(本地请求.读()));

    /// <summary>The start (u64) and the welcomes made (u32); the cost follows from the welcomes. A missing or short reply changes nothing.</summary>
    public void 财神到资源返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (回复 is null || !r.TryReadI64(out var 开始) || !r.TryReadI32(out var 次数))
        {
            提示(资源失败);
            return;
        }
        财神到资源.开始时间戳 = 开始;
        财神到资源.已迎财神次数 = 限(次数);
        var 已 = 财神到资源.已迎财神次数;
        财神到资源.所需元宝 = 已 < 迎财神所需元宝.Length ? 迎财神所需元宝[已] : 迎财神所需元宝[^1];
    }

    public void 迎财神方法()
    {
        if (财神到资源.已迎财神次数 >= 机会)
        {
            提示(机会不足);
            return;
        }
        if (本地钱袋.元宝 < 财神到资源.所需元宝)
        {
            提示(灵石不足);
            return;
        }
        迎财神返回处理(服务器请求C.提交byte(本地请求.读()));
    }

    /// <summary>Status 1, the yield, the new 元宝 total, the welcomes made and the next cost; read whole before anything is written. A refusal says so and changes nothing.</summary>
    public void 迎财神返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示(迎财神失败);
            return;
        }
        var r = new ByteReader(回复);
        if (!r.TryReadU8(out var 状态) || 状态 != 1 || !r.TryReadI32(out var 所得) || !r.TryReadI32(out var 元宝)
            || !r.TryReadI32(out var 次数) || !r.TryReadI32(out var 所需))
        {
            提示(迎财神未成);
            return;
        }
        本次迎财神所得 = 限(所得);
        资源管理器.更新元宝(限(元宝));
        财神到资源.已迎财神次数 = 限(次数);
        财神到资源.所需元宝 = 限(所需);
        迎财神展示();
    }

    public void 迎财神展示()
    {
        var 值 = 本次迎财神所得;
        for (var k = 1; k <= 5; k++)
        {
            this.设文本("TEXT_财神元宝" + 数(k), 数(值 % 10));
            值 /= 10;
        }
        显示机会();
        this.显示("IMG_迎财神所需", true);
        this.显示(迎财神按钮, true);
    }

    private void 显示机会()
    {
        this.设文本("TEXT_财神剩余机会", "财神显灵2天，灵石变灵石！你还要" + 数(机会 - 财神到资源.已迎财神次数) + "次机会！");
        this.设文本("TEXT_所需元宝", 数(财神到资源.所需元宝));
        this.设文本("TEXT_现有元宝", 数(本地钱袋.元宝));
    }

    /// <summary>An unsigned 32-bit field, held as an int (values past its range stop at its top).</summary>
    private static int 限(int v) => (int)Math.Min((uint)v, int.MaxValue);

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
