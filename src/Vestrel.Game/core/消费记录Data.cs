namespace Vestrel.Game.core;

/// <summary>One spending of 元宝: when (seconds since 1970-01-01 00:00 of the device's local clock) and how much.</summary>
public sealed class 消费记录Data
{
    public long 消费时间戳;
    public int 消费金额;
}
