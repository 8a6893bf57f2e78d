using System.Globalization;
using System.Text;
using System.Text.Json;
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// Reading and writing the small files of the data directory so that a crash never costs the
/// old content: a write goes to a temporary file beside the target, is flushed to disk and then
/// renamed over it; a file that cannot be read is moved aside, never overwritten.
/// </summary>
internal static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Owner read and write only.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string TempPathOf(string path) => path + TempSuffix;

    /// <summary>
    /// Replaces the file's content in one step. <paramref name="unixMode"/> is the mode the new
    /// file is created with on Unix (null: the usual default). <paramref name="beforeReplace"/>
    /// runs between the flush and the rename; tests use it to stand for a crash at that moment.
    /// </summary>
    public static void WriteAllText(string path, string text, UnixFileMode? unixMode = null, Action? beforeReplace = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = TempPathOf(path);
        // A temporary file left by a crash is deleted first, so the new one is created with our mode.
        File.Delete(temp);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (unixMode is { } mode && !OperatingSystem.IsWindows()) options.UnixCreateMode = mode;
        try
        {
            using var stream = new FileStream(temp, options);
            stream.Write(StrictUtf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        beforeReplace?.Invoke();
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// <see cref="WriteAllText"/> for a store's own file, with failures logged instead of thrown.
    /// Writes nothing while the file that could not be read at start (<paramref name="loadProblem"/>)
    /// is still in place. Returns whether the file now holds <paramref name="text"/>.
    /// </summary>
    public static bool TrySave(string path, string what, string text, FileLoadProblem? loadProblem, ILog log,
        UnixFileMode? unixMode = null, Action? beforeReplace = null)
    {
        if (loadProblem is { KeptInPlace: true })
        {
            log.Error($"The {what} was not written: {path} could not be read at start and is kept as it is.");
            return false;
        }
        try
        {
            WriteAllText(path, text, unixMode, beforeReplace);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line, as a file that cannot be read is told (a full disk is no fault of the code to
            // trace): the exception's message names the file only, never the content.
            log.Error($"Could not write the {what} to {path} ({e.Message}); {WhatIsLeft(path)}.");
            return false;
        }
    }

    /// <summary>What a write that failed left at <paramref name="path"/>: the old file, or none.</summary>
    internal static string WhatIsLeft(string path) =>
        File.Exists(path) ? "the previous content is kept" : "no file is there yet";

    /// <summary>
    /// The text of a file as every loader here reads it: strict UTF-8, a byte-order mark dropped.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot
    /// be read, and <see cref="ArgumentException"/> (a <see cref="DecoderFallbackException"/>) when
    /// it is not UTF-8.
    /// </summary>
    public static string ReadText(string path)
    {
        var text = StrictUtf8.GetString(File.ReadAllBytes(path));
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    /// <summary>
    /// Loads a file through <paramref name="parse"/>. A temporary file left by an interrupted write
    /// is removed and the file itself is read. Returns false when the file does not exist, or when
    /// it cannot be read or parsed; in that case it is set aside and <paramref name="problem"/> says
    /// so. <paramref name="fallback"/> tells the log what the owner does instead ("the save data starts
    /// empty"). With <paramref name="secret"/> no detail of the content reaches the log.
    /// </summary>
    public static bool TryLoad(string path, string what, string fallback, Action<string> parse, ILog log, TimeProvider time,
        bool secret, out FileLoadProblem? problem)
    {
        problem = null;
        RemoveLeftoverTemp(path, what, log);
        if (!File.Exists(path)) return false;

        string reason;
        try
        {
            parse(ReadText(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = "it could not be read: " + e.Message;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or NotSupportedException or InvalidOperationException or FormatException)
        {
            reason = secret ? "its content is not valid" : "its content is not valid: " + e.Message;
        }

        var aside = SetAside(path, time);
        problem = new FileLoadProblem(path, aside, reason);
        if (aside is null)
            log.Error($"The {what} file {path} cannot be used because {reason}. It could not be moved aside either, so it is left in place and will not be written over.");
        else
            log.Warn($"The {what} file {path} cannot be used because {reason}. It was moved to {aside}; {fallback}.");
        return false;
    }

    private static void RemoveLeftoverTemp(string path, string what, ILog log)
    {
        var temp = TempPathOf(path);
        if (!File.Exists(temp)) return;
        // An unfinished write: the file it was meant to replace is still whole, so the temporary one goes.
        if (TryDelete(temp))
            log.Info($"Removed {temp}, left by an unfinished write of the {what}; the previous file is kept.");
        else
            log.Warn($"Could not remove {temp}, left by an unfinished write of the {what}.");
    }

    /// <summary>Renames the file with a timestamped suffix; returns the new path, or null when that failed.</summary>
    private static string? SetAside(string path, TimeProvider time)
    {
        var stamp = time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
