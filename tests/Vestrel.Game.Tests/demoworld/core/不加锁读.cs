using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// Reads a file the way a program that is not .NET does, without .NET's advisory lock: a running
/// world holds its database and its write-ahead log without sharing, so .NET's own opens of them (File.ReadAllBytes, File.Copy)
/// are refused while it runs, in this process too.
/// </summary>
internal static class 不加锁读
{
    private const int O_RDONLY = 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int 打开([MarshalAs(UnmanagedType.LPUTF8Str)] string 路径, int 标志);

    public static byte[] 全部(string 文件)
    {
        if (OperatingSystem.IsWindows()) return File.ReadAllBytes(文件);
        int fd = 打开(文件, O_RDONLY);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            // EACCES: as File.ReadAllBytes says it.
            if (errno == 13) throw new UnauthorizedAccessException($"{文件} cannot be read");
            throw new IOException($"{文件} does not open (errno {errno})");
        }
        using var 流 = new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read);
        var 内容 = new MemoryStream();
        流.CopyTo(内容);
        return 内容.ToArray();
    }

    /// <summary>A copy of <paramref name="从"/> at <paramref name="到"/>, as a program copying a running world's files makes it.</summary>
    public static void 拷贝(string 从, string 到) => File.WriteAllBytes(到, 全部(从));
}
