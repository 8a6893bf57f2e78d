using Vestrel.Game.core;
using Vestrel.Game.events;

namespace Vestrel.Game.Tests.events;

/// <summary>A letter row with the red-dot rule of the letter source.</summary>
internal sealed class 测试传书行(long id, string 内容, params 奖励展示Data[] 奖励) : I传书行
{
    public long 传书ID { get; } = id;
    public List<奖励展示Data> 传书奖励List { get; } = [.. 奖励];
    public int 传书领取情况 { get; set; }
    public bool 是否已阅 { get; set; }
    public bool 红点开启 => 传书领取情况 <= 0 && (传书奖励List.Count > 0 || !是否已阅);
    public string 传书内容 { get; set; } = 内容;
}
