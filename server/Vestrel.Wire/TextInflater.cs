using System.IO.Compression;
using System.Text;

namespace Vestrel.Wire;

/// <summary>
/// Inflates the gzip of a text request with a cap on what it inflates to: a small frame of gzip can
/// stand for gigabytes, so inflation stops as soon as the text passes the cap, having held no more
/// than the cap in memory.
/// </summary>
public static class TextInflater
{
    /// <summary>The UTF-8 text of the gzip in <paramref name="gzip"/>; false with the reason when it is no gzip or inflates past <paramref name="maxBytes"/>.</summary>
    public static bool TryInflate(ReadOnlyMemory<byte> gzip, int maxBytes, out string text, out string problem)
    {
        text = "";
        var inflated = new byte[maxBytes + 1];
        int length = 0;
        try
        {
            using var stream = new GZipStream(new ReadOnlyMemoryStream(gzip), CompressionMode.Decompress);
            int n;
            while (length < inflated.Length && (n = stream.Read(inflated, length, inflated.Length - length)) > 0) length += n;
        }
        catch (InvalidDataException)
        {
            problem = "text is not gzip";
            return false;
        }
        if (length > maxBytes)
        {
            problem = $"text inflates past {maxBytes / 1024} KB";
            return false;
        }
        text = Encoding.UTF8.GetString(inflated, 0, length);
        problem = "";
        return true;
    }

    /// <summary>A read-only stream over memory, without copying it.</summary>
    private sealed class ReadOnlyMemoryStream(ReadOnlyMemory<byte> memory) : Stream
    {
        private int _position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => memory.Length;

        public override long Position
        {
            get => _position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int n = Math.Min(buffer.Length, memory.Length - _position);
            memory.Span.Slice(_position, n).CopyTo(buffer);
            _position += n;
            return n;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
