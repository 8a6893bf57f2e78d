using Vestrel.Engine.Scene;

namespace Vestrel.Game.core;

/// <summary>
/// The cover screen of module "广告遮挡": shown while a rewarded video loads, it blocks touches
/// below it for 5 seconds of real time (independent of the game's time scale), whatever the video
/// does, then hides itself.
/// </summary>
public sealed class 广告遮挡C : Component
{
    public const float 持续秒数 = 5f;

    public float 遮挡持续时间 = 持续秒数;

    protected override void OnEnable() => 遮挡持续时间 = 持续秒数;

    protected override void Update()
    {
        if (遮挡持续时间 <= 0f)
        {
            GameObject.SetActive(false);
            遮挡持续时间 = 持续秒数;
            return;
        }
        遮挡持续时间 -= Time.UnscaledDeltaTime;
    }
}
