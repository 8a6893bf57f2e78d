namespace Vestrel.Game.ui;

/// <summary>
/// The letters the device keeps (传书Data.存储的传书List), appended after the server's letters each
/// time the letter list is fetched. The letter store sets <see cref="读取"/> when it comes up; until
/// then no letter is kept.
/// </summary>
public static class 本地传书来源
{
    public static Func<IReadOnlyList<传书存储data>> 读取 { get; set; } = 无;

    public static void 重置() => 读取 = 无;

    private static IReadOnlyList<传书存储data> 无() => [];
}
