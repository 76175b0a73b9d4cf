using System.IO.Compression;

namespace Web.Tests.Support;

/// <summary>Just enough PNG decoding (8-bit RGB or RGBA, not interlaced: what Chromium writes) to count colours.</summary>
static class Png
{
    public static int DistinctColours(byte[] png, int cap = 1000)
    {
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (int at = 8; at + 8 <= png.Length;)
        {
            int len = (png[at] << 24) | (png[at + 1] << 16) | (png[at + 2] << 8) | png[at + 3];
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(png, at + 8);
                height = BigEndian(png, at + 12);
                if (png[at + 16] != 8 || png[at + 20] != 0) throw new NotSupportedException("only 8-bit, non-interlaced PNG");
                channels = png[at + 17] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException("only RGB or RGBA PNG") };
            }
            else if (type == "IDAT") idat.Write(png, at + 8, len);
            at += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        var prev = new byte[stride];
        var row = new byte[stride];
        var seen = new HashSet<int>();
        for (int y = 0; y < height; y++)
        {
            int filter = z.ReadByte();
            z.ReadExactly(row);
            for (int i = 0; i < stride; i++)
            {
                int a = i >= channels ? row[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                row[i] = (byte)(row[i] + filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 });
            }
            for (int x = 0; x < width; x++)
            {
                seen.Add((row[x * channels] << 16) | (row[x * channels + 1] << 8) | row[x * channels + 2]);
                if (seen.Count >= cap) return seen.Count;
            }
            (prev, row) = (row, prev);
        }
        return seen.Count;
    }

    static int BigEndian(byte[] b, int i) => (b[i] << 24) | (b[i + 1] << 16) | (b[i + 2] << 8) | b[i + 3];

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
