/*
 * Keeps a position of its own and moves the other stream to the matching place before each read,
 * so the two need not agree in between.
 */
namespace Corvane.Engine;

/// <summary>A stretch of another stream, read as if it were all there is. It closes the other with itself.</summary>
internal sealed class StreamSlice(Stream whole, long start, long length) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => length;

    public override long Position { get; set; }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        whole.Position = start + Position;
        // Never reads past the slice: with length 100 and position 90, a buffer of 64 gets at most
        // 10 bytes, and from position 100 on it gets 0, the usual sign of the end.
        int count = whole.Read(buffer[..(int)long.Clamp(length - Position, 0, buffer.Length)]);
        Position += count;
        return count;
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = offset + origin switch
    {
        SeekOrigin.Current => Position,
        SeekOrigin.End => length,
        _ => 0,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            whole.Dispose();
    }
}
