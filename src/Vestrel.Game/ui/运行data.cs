namespace Vestrel.Game.ui;

/// <summary>
/// The base of every list-source row. The red-dot pass reads <see cref="红点开启"/>; row kinds
/// that compute their dot from their fields override the getter.
/// </summary>
public class 运行data
{
    private bool _红点开启;

    public virtual bool 红点开启
    {
        get => _红点开启;
        set => _红点开启 = value;
    }
}
