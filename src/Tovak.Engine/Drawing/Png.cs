/*
 * Builds a complete PNG in memory: the texture's rows are compressed into one zlib stream, which
 * is framed between a header and an end chunk, each with its own length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tovak.Engine;

/// <summary>Writes a texture as a PNG file. Any thread may call it.</summary>
public static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte WithAlpha = 6;
    private const byte Unfiltered = 0;

    public static byte[] Encode(Texture texture)
    {
        using var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = texture.Width * 4;
            for (var row = 0; row < texture.Height; row++)
            {
                // PNG expects a filter byte ahead of each row, so a texture 3 wide gives rows of 1
                // + 12 bytes.
                packer.WriteByte(Unfiltered);
                packer.Write(texture.Pixels.Slice(row * stride, stride));
            }
        }

        // The packer is disposed by now, which is what writes the end of the zlib stream into the
        // rows.
        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk([.. "IHDR"u8, .. Bytes((uint)texture.Width), .. Bytes((uint)texture.Height), BitsPerChannel, WithAlpha, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. rows.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>Frames a four-letter name and its data with their length and checksum.</summary>
    private static byte[] Chunk(byte[] named) => [.. Bytes((uint)named.Length - 4), .. named, .. Bytes(Checksum(named))];

    /// <summary>
    /// PNG stores integers high byte first: 258 becomes 0, 0, 1, 2.
    /// </summary>
    private static byte[] Bytes(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, over a chunk's name and data but not its length.
    /// </summary>
    private static uint Checksum(byte[] bytes)
    {
        var sum = uint.MaxValue;
        foreach (var next in bytes)
        {
            sum ^= next;
            for (var bit = 0; bit < 8; bit++)
            {
                sum = sum >> 1 ^ (sum & 1) * 0xEDB88320;
            }
        }

        return ~sum;
    }
}
