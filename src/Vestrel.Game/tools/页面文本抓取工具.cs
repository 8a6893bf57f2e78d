using System.Globalization;
using System.Text;
using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>
/// Collects every text shown in the scene, once a second and on the key B, and writes the
/// collection to the log and to "全文案.txt" in the dump folder of the settings on the key M.
/// Numbers are left out.
/// </summary>
public sealed class 页面文本抓取工具 : Component
{
    public const string 文件名 = "全文案";

    /// <summary>Seconds until the next capture.</summary>
    public float 秒 { get; set; } = 0.25f;

    /// <summary>Each captured text once, in the order first seen.</summary>
    public IReadOnlyList<string> 已抓取 => _顺序;

    private readonly HashSet<string> _dic = new(StringComparer.Ordinal);
    private readonly List<string> _顺序 = [];

    protected override void Update()
    {
        秒 -= World.Time.DeltaTime;
        if (秒 < 0)
        {
            秒 = 1;
            抓取页面全文字();
        }
        if (World.Input.GetKeyDown(Key.B)) 抓取页面全文字();
        if (World.Input.GetKeyDown(Key.M)) 查看全列表();
    }

    /// <summary>Adds the text of every active text control that is new and no whole number.</summary>
    public void 抓取页面全文字()
    {
        foreach (var 根 in World.Roots)
        {
            foreach (var 文本 in 根.GetComponentsInChildren<Text>()) 收(文本.Value);
        }
    }

    /// <summary>Adds one text unless it is held already or reads as a 32-bit integer.</summary>
    public void 收(string? 文本)
    {
        if (文本 is null || int.TryParse(文本, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) return;
        if (_dic.Add(文本)) _顺序.Add(文本);
    }

    /// <summary>Every captured text to the log, then all of them, one a line, to the dump file.</summary>
    public void 查看全列表()
    {
        var 全 = new StringBuilder();
        foreach (var 文本 in _顺序)
        {
            游戏日志.当前.Error(文本);
            全.Append(文本).Append('\n');
        }
        写入文件(全.ToString(), 文件名);
    }

    /// <summary>
    /// Writes the text (UTF-8) to name + ".txt" in the dump folder (by default "dumps" in the data
    /// directory, made when missing), replacing it; a failure is logged.
    /// </summary>
    public static void 写入文件(string 文本, string 名)
    {
        try
        {
            var 目录 = 服务器请求C.设置.DeveloperTests.DumpFolderIn(Vestrel.Engine.Storage.DataDirectory.ForCurrentUser());
            Directory.CreateDirectory(目录);
            File.WriteAllText(Path.Combine(目录, 名 + ".txt"), 文本, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            游戏日志.当前.Error("写入文件失败: " + e.Message);
        }
    }
}
