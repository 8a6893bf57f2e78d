using System.Runtime.InteropServices;

namespace Vestrel.Wire;

/// <summary>The process's limit on open files (each connection holds one), read from the system where it has one.</summary>
public static partial class FileLimit
{
    /// <summary>The soft limit on open files; null where the system gives none (Windows) or it cannot be read.</summary>
    public static long? OpenFiles()
    {
        if (OperatingSystem.IsWindows()) return null;
        int resource = OperatingSystem.IsLinux() ? 7 : 8; // RLIMIT_NOFILE
        try
        {
            return getrlimit(resource, out var limit) == 0 && limit.Current < long.MaxValue ? (long)limit.Current : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int getrlimit(int resource, out RLimit limit);
}
