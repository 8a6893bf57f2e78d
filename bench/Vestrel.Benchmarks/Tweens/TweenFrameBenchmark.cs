using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Benchmarks.Tweens;

/// <summary>One frame of a world with 200 running tweens: moves, scales, fades, colour tints, shakes and a sequence.</summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new ManualClock());
        for (var i = 0; i < 200; i++)
        {
            var go = _world.CreateObject("element " + i);
            var rect = go.Rect;
            Tween tween = (i % 5) switch
            {
                0 => rect.TweenAnchoredPosition3D(new Vector3(100, 50, 0), 1f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo),
                1 => rect.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopType.Restart),
                2 => go.AddComponent<CanvasGroup>().TweenAlpha(0f, 0.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo),
                3 => go.AddComponent<Image>().TweenColor(new Color(216, 115, 115), 1f).SetLoops(-1, LoopType.Restart),
                _ => i % 10 == 4
                    ? rect.ShakeRotation(2.5f, 5f, 150, 90f).SetLoops(-1)
                    : _world.Tweens.Sequence()
                        .Append(rect.TweenAnchoredPositionX(20f, 0.3f))
                        .AppendCallback(static () => { })
                        .Append(rect.TweenAnchoredPositionX(0f, 0.3f))
                        .SetLoops(-1),
            };
            _ = tween;
        }
        _world.RunFrame(1f / 60f);
    }

    [Benchmark]
    public void AdvanceOneFrame() => _world.RunFrame(1f / 60f);

    /// <summary>The tween step alone, with the clock moved by hand.</summary>
    [Benchmark]
    public void TweenStepOnly()
    {
        _world.Time.TimeSinceStart += 1.0 / 60;
        _world.Time.UnscaledTime += 1.0 / 60;
        _world.Tweens.Tick();
    }
}
