/*
 * Enciphers counters with AES into a page of mask bytes and XORs that over what is read or
 * written, so one step serves both ways. Position and length are the inner stream's own, since
 * masking changes no sizes. The latest page of mask is kept between calls, which spares short
 * sequential reads the cipher but makes an instance unfit for use by two threads at once.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>AES in counter mode: each byte is masked by its position alone, so reading and writing can start anywhere.</summary>
public sealed class SeekableAesStream : Stream
{
    private const int BlockSize = 16;
    private const int MaskSize = 4096;

    private readonly Stream _inner;
    private readonly Aes _aes = Aes.Create();
    private readonly ICryptoTransform _cipher;
    private readonly byte[] _counters = new byte[MaskSize];
    private readonly byte[] _mask = new byte[MaskSize];
    /// <summary>
    /// The page that the mask now holds; -1 matches none, so the first use fills it.
    /// </summary>
    private long _maskPage = -1;

    public SeekableAesStream(Stream inner, string passPhrase, ReadOnlySpan<byte> salt)
    {
        _inner = inner;
        _aes.Key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, iterations: 100, HashAlgorithmName.SHA256, outputLength: 16);
        (_aes.Mode, _aes.Padding) = (CipherMode.ECB, PaddingMode.None);
        // Without chaining or padding, a page of counters gives exactly a page of mask.
        _cipher = _aes.CreateEncryptor();
    }

    public override bool CanRead => _inner.CanRead;

    public override bool CanSeek => true;

    public override bool CanWrite => _inner.CanWrite;

    public override long Length => _inner.Length;

    public override long Position
    {
        get => _inner.Position;
        set => _inner.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // Reading moves the position, so the start is noted first.
        long start = Position;
        int count = _inner.Read(buffer);
        Mask(buffer[..count], start);
        return count;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // The caller's bytes are read-only, so a copy is masked; the rented array may be longer
        // than asked for.
        byte[] masked = ArrayPool<byte>.Shared.Rent(buffer.Length);
        buffer.CopyTo(masked);
        Mask(masked.AsSpan(0, buffer.Length), Position);
        _inner.Write(masked, 0, buffer.Length);
        ArrayPool<byte>.Shared.Return(masked);
    }

    public override long Seek(long offset, SeekOrigin origin) => _inner.Seek(offset, origin);

    public override void SetLength(long value) => _inner.SetLength(value);

    public override void Flush() => _inner.Flush();

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        _inner.Dispose();
        _cipher.Dispose();
        _aes.Dispose();
    }

    /// <summary>
    /// Goes page by page: 10 bytes at position 4090 take the last 6 mask bytes of page 0, then the
    /// first 4 of page 1.
    /// </summary>
    private void Mask(Span<byte> bytes, long position)
    {
        while (!bytes.IsEmpty)
        {
            ReadOnlySpan<byte> mask = MaskOfPage(position / MaskSize)[(int)(position % MaskSize)..];
            int count = int.Min(mask.Length, bytes.Length);
            Xor(bytes[..count], mask);
            bytes = bytes[count..];
            position += count;
        }
    }

    private ReadOnlySpan<byte> MaskOfPage(long page)
    {
        if (page != _maskPage)
        {
            // Each block's first eight bytes hold its own byte offset in the stream, so no two
            // blocks share a counter: offset 32 of page 2 gives 8224.
            for (int offset = 0; offset < MaskSize; offset += BlockSize)
                BinaryPrimitives.WriteInt64LittleEndian(_counters.AsSpan(offset), page * MaskSize + offset);
            _cipher.TransformBlock(_counters, 0, MaskSize, _mask, 0);
            _maskPage = page;
        }

        return _mask;
    }

    private static void Xor(Span<byte> bytes, ReadOnlySpan<byte> mask)
    {
        int i = 0;
        for (; i + Vector<byte>.Count <= bytes.Length; i += Vector<byte>.Count)
            (new Vector<byte>(bytes[i..]) ^ new Vector<byte>(mask[i..])).CopyTo(bytes[i..]);
        // The tail that is too short for a whole vector.
        for (; i < bytes.Length; i++)
            bytes[i] ^= mask[i];
    }
}
