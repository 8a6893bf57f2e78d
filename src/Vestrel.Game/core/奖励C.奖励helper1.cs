namespace Vestrel.Game.core;

public sealed partial class 奖励C
{
    /// <summary>A feature's handler of its granted claim reply (the whole reply).</summary>
    public delegate void 奖励helper1(byte[] 返回字节数组);
}
