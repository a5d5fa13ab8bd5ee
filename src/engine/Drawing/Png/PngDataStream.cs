using System.Buffers.Binary;

namespace Cinderline.Engine;

/// <summary>The compressed pixels of a PNG file, which it spreads over many chunks, as one stream.</summary>
/// <param name="file">Stands at the checksum of a chunk.</param>
internal sealed class PngDataStream(Stream file) : Stream
{
    /// <summary>What lies between two chunks' data: the checksum of the one, then the length and the type of the other.</summary>
    private const int GapLength = 12;

    private uint _leftInChunk;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (_leftInChunk == 0 && !FindDataChunk())
        {
            return 0;
        }

        var read = file.Read(buffer, offset, (int)Math.Min(count, _leftInChunk));
        _leftInChunk -= (uint)read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing) => file.Dispose();

    private bool FindDataChunk()
    {
        Span<byte> gap = stackalloc byte[GapLength];
        while (file.ReadAtLeast(gap, GapLength, throwOnEndOfStream: false) == GapLength)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(gap[4..]);
            if (length > file.Length - file.Position)
            {
                throw new InvalidDataException("The picture ends early.");
            }

            if (length > 0 && gap.EndsWith("IDAT"u8))
            {
                _leftInChunk = length;
                return true;
            }

            file.Position += length;
        }

        return false;
    }
}
