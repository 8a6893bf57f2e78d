namespace Vestrel.Game.onboarding;

public sealed partial class 捏脸C
{
    /// <summary>The part tabs, in the order of the face record; each name is a piece of control names.</summary>
    public enum 捏脸部位
    {
        脸型 = 0,
        眼睛 = 1,
        眉毛 = 2,
        头发 = 3,
        鼻子 = 4,
        嘴巴 = 5,
        胡子 = 6,
    }
}
