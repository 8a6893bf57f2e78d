using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Benchmarks.Typesetting;

/// <summary>Parsing and laying out 100 lines of mixed Chinese and English markup, as a long notice would.</summary>
[MemoryDiagnoser]
public class TextLayoutBenchmark
{
    private readonly ITextMeasurer _measurer = new MonospaceMeasurer();
    private readonly List<TextRun> _runs = [];
    private readonly TextLayout _layout = new();
    private readonly TextLayoutOptions _options = new(600, 4000, 28);
    private string _markup = "";

    [GlobalSetup]
    public void Setup()
    {
        var lines = Enumerable.Range(0, 100).Select(i =>
            $"第{i}条：<color=#DB5FFF>宗主</color>获得了<b><color=#64B2FF>秘诀令</color>×{i}</b>, keep training the sect's disciples every day.");
        _markup = string.Join("\n", lines);
        MarkupParser.Parse(_markup, Color.White, literal: false, _runs);
    }

    [Benchmark]
    public int ParseAndLayOut()
    {
        MarkupParser.Parse(_markup, Color.White, literal: false, _runs);
        _layout.Build(_runs, _measurer, _options);
        return _layout.Lines.Length;
    }

    [Benchmark]
    public int LayOut()
    {
        _layout.Build(_runs, _measurer, _options);
        return _layout.Lines.Length;
    }
}
