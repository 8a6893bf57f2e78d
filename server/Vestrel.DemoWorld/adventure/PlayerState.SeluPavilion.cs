using Vestrel.DemoWorld.adventure;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The older water pavilion's four exchange entries.</summary>
    public List<SeluEntry> SeluEntries { get; set; } = [];

    /// <summary>When the entries were last refreshed, server seconds.</summary>
    public long SeluRefreshedAt { get; set; }
}
