using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 血战C
{
    public const byte 开启请求码 = 156;
    public const string 次数用完提示 = "今日守卫次数已用完!";

    /// <summary>Below this best of yesterday no stage skip is offered.</summary>
    private const int 跳过门槛 = 50;

    /// <summary>The day the older start applies, as the device's long date reads in the Chinese culture.</summary>
    private const string 老血战日期 = "2024年3月25日";

    /// <summary>
    /// The start button: the extra-attempt offer when three of three are used, the attempts check,
    /// the older start of one fixed day, the difficulty choice on the first attempt once unlocked,
    /// then a start at once or the offer to skip to yesterday's best.
    /// </summary>
    public void 开启血战方法()
    {
        if (已守卫次数 == 3 && 守卫次数上限 == 3 && !GameConfig.送审包)
        {
            this.设面板("增加次数页面", true);
            return;
        }
        if (已守卫次数 >= 守卫次数上限)
        {
            提示(次数用完提示);
            return;
        }
        if (数学工具.设备时钟().ToString("D", CultureInfo.CurrentCulture) == 老血战日期)
        {
            日志.Debug("老血战老血战");
            if (昨日最高闯关数 < 跳过门槛 || GameConfig.送审包) 开启血战接口(1);
            else
            {
                今日挑战难度 = 1;
                显示跳过关卡(昨日最高闯关数 / 5 * 5);
            }
            return;
        }
        if (难度解锁进度 > 0 && 已守卫次数 == 0)
        {
            this.设面板("难度选择", true);
            return;
        }
        if (今日挑战难度 != 昨日挑战难度 || 昨日最高闯关数 < 跳过门槛 || GameConfig.送审包) 开启血战接口(今日挑战难度);
        else 显示跳过关卡(跳过起点(今日挑战难度));
    }

    public void 选择难度1挑战() => 选择难度(1);

    public void 选择难度2挑战() => 选择难度(2);

    /// <summary>A chosen difficulty starts at once unless yesterday was run at it far enough to offer the skip.</summary>
    private void 选择难度(int 难度)
    {
        if (昨日挑战难度 != 难度 || 昨日最高闯关数 < 跳过门槛 || GameConfig.送审包)
        {
            开启血战接口(难度);
            return;
        }
        显示跳过关卡(跳过起点(难度));
        今日挑战难度 = 难度;
    }

    /// <summary>Yesterday's best rounded down to a multiple of 10 at difficulty 2, of 5 otherwise.</summary>
    private int 跳过起点(int 难度)
    {
        var 步 = 难度 == 2 ? 10 : 5;
        return 昨日最高闯关数 / 步 * 步;
    }

    private void 显示跳过关卡(int 起点)
    {
        this.设面板("跳过昨日关卡页面", true);
        this.设文本("T跳过关卡", "从" + 数(起点) + "开始挑战");
    }

    /// <summary>Request 156, 11 bytes: the difficulty, which becomes today's whatever the reply.</summary>
    public void 开启血战接口(int 难度)
    {
        今日挑战难度 = 难度;
        开启血战返回处理(服务器请求C.提交byte(请求构造.新请求(开启请求码, 11).WriteU8((byte)难度).ToArray()));
    }

    /// <summary>A run begins at stage 1 with the first stage's teams; the start's reward rows go to the common reward pop-up.</summary>
    public void 开启血战返回处理(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return;
        var 怪 = r.ReadBytes(6);
        int 倍数 = r.ReadU8();
        var 奖励 = 模式回复.奖励行(返回字节数组, 8);
        if (r.Failed || 奖励 is null) return;

        设敌队(怪);
        额外奖励倍数 = 倍数;
        当前关数 = 1;
        当前得星 = 0;
        剩余得星 = 0;
        已守卫次数 += 1;
        显示局中(true);
        刷新血战中页面数据();
        血战奖励list = 奖励;
        if (奖励.Count > 0) UIManager.instance?.通用奖励弹出(奖励);
        this.设面板("难度选择", false);
    }
}
