using Vestrel.Engine.Scene;

namespace Vestrel.Game.core;

/// <summary>
/// The cover screen of module "广告遮挡": shown while a rewarded video loads, it blocks touches
/// below it for 5 seconds of real time (independent of the game's time scale and of long frames),
/// whatever the video does, then hides itself.
/// </summary>
public sealed class 广告遮挡C : Component
{
    public const float 持续秒数 = 5f;

    public float 遮挡持续时间 = 持续秒数;

    private double _上帧实时;

    protected override void OnEnable()
    {
        遮挡持续时间 = 持续秒数;
        _上帧实时 = Time.RealtimeSinceStartup;
    }

    protected override void Update()
    {
        var 实时 = Time.RealtimeSinceStartup;
        if (遮挡持续时间 <= 0f)
        {
            GameObject.SetActive(false);
            遮挡持续时间 = 持续秒数;
            return;
        }
        遮挡持续时间 -= (float)(实时 - _上帧实时);
        _上帧实时 = 实时;
    }
}
