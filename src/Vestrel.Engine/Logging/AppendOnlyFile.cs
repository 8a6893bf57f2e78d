using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vestrel.Engine.Logging;

/// <summary>
/// A file opened for appending only: each <see cref="Append"/> is one write at the file's end as it
/// is then, whoever else appends to it. On Linux the file is opened in the system's append mode
/// (O_APPEND), so two processes appending to one file never write over each other's bytes (.NET's
/// own append mode writes where its stream last left off, over what another process wrote since).
/// Elsewhere each write goes to the end the stream finds just before it. Not thread-safe.
/// </summary>
internal sealed class AppendOnlyFile : IDisposable
{
    private readonly SafeFileHandle? _handle;
    private readonly FileStream? _stream;

    private AppendOnlyFile(SafeFileHandle? handle, FileStream? stream)
    {
        _handle = handle;
        _stream = stream;
    }

    /// <summary>Opens (and makes, when missing) the file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static AppendOnlyFile Open(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return new AppendOnlyFile(OpenForAppend(path), null);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // No C library to call: the stream below.
            }
        }
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return new AppendOnlyFile(null, stream);
    }

    /// <summary>Writes the bytes at the file's end; throws <see cref="IOException"/> when the disk does not take them (a full disk).</summary>
    public void Append(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (_stream is not null)
        {
            _stream.Seek(0, SeekOrigin.End);
            _stream.Write(bytes);
            return;
        }
        var rest = bytes;
        while (rest.Length > 0)
        {
            nint written = write(_handle!, rest, rest.Length);
            if (written < 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                if (errno == EINTR) continue;
                throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
            }
            // Short only when the disk filled up or a signal came in the middle: the rest goes after it.
            rest = rest[(int)written..];
        }
    }

    public void Dispose()
    {
        _handle?.Dispose();
        _stream?.Dispose();
    }

    private const int O_WRONLY = 0x1, O_CREAT = 0x40, O_APPEND = 0x400, O_CLOEXEC = 0x80000;
    private const int EINTR = 4, EPERM = 1, EACCES = 13;

    /// <summary>The mode a new file is made with before the umask, as .NET makes one.</summary>
    private const int NewFileMode = 0b110_110_110;

    private static SafeFileHandle OpenForAppend(string path)
    {
        int fd = open(path, O_WRONLY | O_CREAT | O_APPEND | O_CLOEXEC, NewFileMode);
        if (fd >= 0) return new SafeFileHandle(fd, ownsHandle: true);
        int errno = Marshal.GetLastPInvokeError();
        var message = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(errno)}";
        throw errno is EACCES or EPERM ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(SafeFileHandle fd, byte[] buffer, nint count);
}
