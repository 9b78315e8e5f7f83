namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The data of a PNG's consecutive IDAT chunks as one stream, as the compressor wrote it. It starts at the
/// first IDAT chunk's head and ends at the first chunk of another type.
/// </summary>
internal sealed class PngImageData(Stream file) : Stream
{
    private long leftInChunk;
    private bool inChunk;
    private bool ended;

    public override int Read(Span<byte> buffer)
    {
        while (leftInChunk == 0)
        {
            if (ended)
            {
                return 0;
            }
            if (inChunk)
            {
                // The checksum that ends the chunk before.
                PngChunks.Skip(file, 4);
            }
            (string type, int length) = PngChunks.Next(file);
            if (type != "IDAT")
            {
                ended = true;
                return 0;
            }
            inChunk = true;
            leftInChunk = length;
        }
        int read = file.Read(buffer[..(int)Math.Min(buffer.Length, leftInChunk)]);
        if (read == 0)
        {
            throw new InvalidDataException("its image data ends early");
        }
        leftInChunk -= read;
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
