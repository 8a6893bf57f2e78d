using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>Holds the blank picture that the local family's list builders put in empty cells.</summary>
public sealed class Sprite存储C : Component
{
    public static Sprite存储C? instance;

    public string 空白 = "空白";

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;
}
