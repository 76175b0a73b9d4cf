using Web.Tests.Support;

namespace Gallery;

/// <summary>
/// Two gallery renders side by side: every scene PNG (scenes/LANG/NNN-name.png) whose pixels differ, or that only
/// one render has. Pixels are decoded and compared, not files: two encoders may pack the same picture differently.
/// </summary>
static class GalleryCompare
{
    /// <summary>Prints each difference and a summary; 0 when the renders match, 1 when any scene differs.</summary>
    public static int Run(string dirA, string dirB)
    {
        string a = ScenesOf(dirA), b = ScenesOf(dirB);
        var names = Pngs(a).Union(Pngs(b)).Order(StringComparer.Ordinal).ToList();
        int differ = 0;
        foreach (var name in names)
        {
            string fa = Path.Combine(a, name), fb = Path.Combine(b, name);
            string? why = !File.Exists(fa) ? $"only in {dirB}"
                : !File.Exists(fb) ? $"only in {dirA}"
                : Difference(Png.Decode(File.ReadAllBytes(fa)), Png.Decode(File.ReadAllBytes(fb)));
            if (why == null) continue;
            differ++;
            Console.WriteLine($"{name}: {why}");
        }
        Console.WriteLine(differ == 0
            ? $"gallery compare: {names.Count} scene pictures, all identical"
            : $"gallery compare: {differ} of {names.Count} scene pictures differ");
        return differ == 0 ? 0 : 1;
    }

    // A render's folder is the gallery's output (holding scenes/) or its scenes/ folder itself.
    static string ScenesOf(string dir)
    {
        var scenes = Path.Combine(dir, "scenes");
        return Directory.Exists(scenes) ? scenes : dir;
    }

    static IEnumerable<string> Pngs(string dir) => Directory.Exists(dir)
        ? Directory.EnumerateFiles(dir, "*.png", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(dir, f))
        : [];

    /// <summary>Null when the pixels match; else how many differ and the box round them, to find them by eye.</summary>
    static string? Difference(Png.Pixels p, Png.Pixels q)
    {
        if (p.Width != q.Width || p.Height != q.Height) return $"size {p.Width}x{p.Height} against {q.Width}x{q.Height}";
        int count = 0, left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
            {
                int o = (y * p.Width + x) * 4;
                if (p.Rgba[o] == q.Rgba[o] && p.Rgba[o + 1] == q.Rgba[o + 1] && p.Rgba[o + 2] == q.Rgba[o + 2] && p.Rgba[o + 3] == q.Rgba[o + 3]) continue;
                count++;
                left = Math.Min(left, x); right = Math.Max(right, x);
                top = Math.Min(top, y); bottom = Math.Max(bottom, y);
            }
        return count == 0 ? null : $"{count} pixels differ, within x {left}-{right}, y {top}-{bottom}";
    }
}
