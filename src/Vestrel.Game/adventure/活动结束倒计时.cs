using Vestrel.Game.core;

namespace Vestrel.Game.adventure;

/// <summary>The countdown line of the timed events: whole days, hours, minutes and seconds before their closing text.</summary>
internal static class 活动结束倒计时
{
    public static string 文字(long 秒, string 结束文字)
    {
        if (秒 <= 0) return 结束文字;
        var (天, 小时, 分钟, 余秒) = events.活动倒计时.拆分(秒);
        return 界面写入.数字(天) + "天" + 界面写入.数字(小时) + "小时" + 界面写入.数字(分钟) + "分钟" + 界面写入.数字(余秒) + "秒后活动结束";
    }
}
