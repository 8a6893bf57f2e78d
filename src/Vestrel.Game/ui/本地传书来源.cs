using Vestrel.Game.events;

namespace Vestrel.Game.ui;

/// <summary>
/// The letters the device keeps (传书Data.存储的传书List), appended after the server's letters each
/// time the letter list is fetched; tests may put their own here.
/// </summary>
public static class 本地传书来源
{
    public static Func<IReadOnlyList<传书Data.传书存储data>> 读取 { get; set; } = 存储的;

    public static void 重置() => 读取 = 存储的;

    private static IReadOnlyList<传书Data.传书存储data> 存储的() => 传书Data.存储的传书List;
}
