using Vestrel.Game.core;

namespace Vestrel.Game.events;

/// <summary>What the letter screen and the kept-letter store read and write of a row of the letter list source.</summary>
public interface I传书行
{
    long 传书ID { get; }
    List<奖励展示Data> 传书奖励List { get; }

    /// <summary>Above 0 once claimed.</summary>
    int 传书领取情况 { get; set; }

    bool 是否已阅 { get; set; }

    /// <summary>False once the letter is finished: claimed, or without rewards and read.</summary>
    bool 红点开启 { get; }

    /// <summary>The body as it reads now.</summary>
    string 传书内容 { get; }
}
