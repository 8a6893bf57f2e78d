using System.Text.Json;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// The window's placement between runs, in <c>window.json</c> of the data directory: written when
/// the window closes, read when it opens. A file that cannot be used is set aside with one line in
/// the log and the window opens as if there were none.
/// </summary>
public sealed class WindowStateFile
{
    public const string FileName = "window.json";

    private readonly ILog _log;
    private readonly TimeProvider _time;

    public WindowStateFile(DataDirectory directory, ILog log, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = directory.FilePath(FileName);
        _log = log;
        _time = time ?? TimeProvider.System;
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be used at the last <see cref="Load"/>; null when it could or there was none.</summary>
    public FileLoadProblem? LoadProblem { get; private set; }

    /// <summary>The placement last saved; null when there is none or it cannot be used.</summary>
    public WindowPlacement? Load()
    {
        WindowPlacement? placement = null;
        AtomicFile.TryLoad(FilePath, "window state", "the window opens at its default size", text =>
        {
            var read = Parse(text) ?? throw new JsonException("The window state holds null.");
            if (!read.IsValid) throw new FormatException($"the size {read.Width}×{read.Height} is not one a window can have");
            placement = read;
        }, _log, _time, secret: false, out var problem);
        LoadProblem = problem;
        return placement;
    }

    /// <summary>Writes the placement; false (logged) when that failed.</summary>
    public bool Save(WindowPlacement placement) =>
        AtomicFile.TrySave(FilePath, "window state", Format(placement), null, _log);

    // The file is read and written as the serializer did (an object of the record's five properties
    // by name, case as written, others ignored, a missing one 0 or false, indented), without the
    // serializer: its contract for the record is made at run time, while the window opens.

    /// <summary>The placement of a window.json text; null for a JSON null; throws <see cref="JsonException"/> for anything else the record cannot be read from.</summary>
    internal static WindowPlacement? Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return null;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"The window state is a {root.ValueKind}, not an object.");
        int x = 0, y = 0, width = 0, height = 0;
        bool fullscreen = false;
        foreach (var property in root.EnumerateObject())
        {
            switch (property.Name)
            {
                case nameof(WindowPlacement.X): x = Int(property); break;
                case nameof(WindowPlacement.Y): y = Int(property); break;
                case nameof(WindowPlacement.Width): width = Int(property); break;
                case nameof(WindowPlacement.Height): height = Int(property); break;
                case nameof(WindowPlacement.Fullscreen):
                    fullscreen = property.Value.ValueKind switch
                    {
                        JsonValueKind.True => true,
                        JsonValueKind.False => false,
                        _ => throw new JsonException($"{property.Name} is not true or false."),
                    };
                    break;
            }
        }
        return new WindowPlacement(x, y, width, height, fullscreen);

        static int Int(JsonProperty property) =>
            property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out var value)
                ? value
                : throw new JsonException($"{property.Name} is not a whole number.");
    }

    internal static string Format(WindowPlacement placement)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(WindowPlacement.X), placement.X);
            writer.WriteNumber(nameof(WindowPlacement.Y), placement.Y);
            writer.WriteNumber(nameof(WindowPlacement.Width), placement.Width);
            writer.WriteNumber(nameof(WindowPlacement.Height), placement.Height);
            writer.WriteBoolean(nameof(WindowPlacement.Fullscreen), placement.Fullscreen);
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
