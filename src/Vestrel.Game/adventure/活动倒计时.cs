using Vestrel.Game.core;

namespace Vestrel.Game.adventure;

/// <summary>The countdown line of the timed events: whole days, hours, minutes and seconds before their closing text.</summary>
internal static class 活动倒计时
{
    public static string 文字(long 秒, string 结束文字) => 秒 <= 0
        ? 结束文字
        : 界面写入.数字(秒 / 86400) + "天" + 界面写入.数字(秒 % 86400 / 3600) + "小时" + 界面写入.数字(秒 % 3600 / 60) + "分钟" + 界面写入.数字(秒 % 60) + "秒后活动结束";
}
