namespace Vestrel.Game.ui;

/// <summary>
/// The alliance the player has backed in the tournament prediction (联盟Data.竞猜联盟ID): written by
/// the top-16 list's reply, compared with each of its rows at every read. The alliance store keeps
/// it here until it holds it itself.
/// </summary>
public static class 联盟竞猜状态
{
    private static int _竞猜联盟ID;

    public static int 竞猜联盟ID
    {
        get => Volatile.Read(ref _竞猜联盟ID);
        set => Volatile.Write(ref _竞猜联盟ID, value);
    }

    public static void 重置() => 竞猜联盟ID = 0;
}
