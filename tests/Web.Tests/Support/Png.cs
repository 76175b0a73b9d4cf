/*
 * Decodes in two passes: the chunk walk takes the size and channel count from IHDR and joins the
 * IDAT data, then the joined stream is inflated and unfiltered row by row into RGBA. The walk has
 * to finish first, because one compressed stream may be split over several IDAT chunks.
 * DistinctColours works on Decode's output, and no state is kept between calls.
 */
using System.IO.Compression;

namespace Web.Tests.Support;

/// <summary>
/// Just enough PNG decoding (8-bit RGB or RGBA, not interlaced: what Chromium writes) to read a screenshot's
/// pixels: the browser tests count its colours, the gallery compares two renders pixel by pixel.
/// </summary>
static class Png
{
    /// <summary>A decoded picture: <see cref="Rgba"/> holds four bytes a pixel, rows top to bottom.</summary>
    public sealed record Pixels(int Width, int Height, byte[] Rgba);

    public static Pixels Decode(byte[] png)
    {
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        // Starts past the 8-byte signature; the condition guarantees that a chunk's length and
        // type can be read.
        for (int at = 8; at + 8 <= png.Length;)
        {
            int len = BigEndian(png, at);
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(png, at + 8);
                height = BigEndian(png, at + 12);
                if (png[at + 16] != 8 || png[at + 20] != 0) throw new NotSupportedException("only 8-bit, non-interlaced PNG");
                channels = png[at + 17] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException("only RGB or RGBA PNG") };
            }
            else if (type == "IDAT") idat.Write(png, at + 8, len);
            // 12 is the length, type and CRC fields around the data: a 13-byte IHDR at 8 puts the
            // next chunk at 33.
            at += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        var prev = new byte[stride];
        var row = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int filter = z.ReadByte();
            z.ReadExactly(row);
            for (int i = 0; i < stride; i++)
            {
                // Left, above and upper-left bytes of the same channel, already unfiltered;
                // outside the picture they count as 0.
                int a = i >= channels ? row[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                // The cast wraps modulo 256, as PNG filters require: 200 + 100 gives 44.
                row[i] = (byte)(row[i] + filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 });
            }
            for (int x = 0, o = y * width * 4; x < width; x++, o += 4)
            {
                int p = x * channels;
                rgba[o] = row[p];
                rgba[o + 1] = row[p + 1];
                rgba[o + 2] = row[p + 2];
                rgba[o + 3] = channels == 4 ? row[p + 3] : (byte)255;
            }
            (prev, row) = (row, prev);
        }
        return new Pixels(width, height, rgba);
    }

    /// <summary>
    /// Ignores alpha and stops at cap, so a result equal to cap means at least that many.
    /// </summary>
    public static int DistinctColours(byte[] png, int cap = 1000)
    {
        var rgba = Decode(png).Rgba;
        var seen = new HashSet<int>();
        for (int o = 0; o < rgba.Length; o += 4)
        {
            seen.Add((rgba[o] << 16) | (rgba[o + 1] << 8) | rgba[o + 2]);
            if (seen.Count >= cap) return seen.Count;
        }
        return seen.Count;
    }

    static int BigEndian(byte[] b, int i) => (b[i] << 24) | (b[i + 1] << 16) | (b[i + 2] << 8) | b[i + 3];

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b: 100, 50, 60 predicts 90
    /// and returns 100.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
