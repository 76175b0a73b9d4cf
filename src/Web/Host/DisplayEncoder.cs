using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Web.Host;

/// <summary>
/// Packs the display list into one pinned float buffer that the page reads straight from WebAssembly memory,
/// with strings (art names, texts) as indices into a table the page copies only when it grows. Layout:
/// a header of <see cref="HeaderSize"/> floats, then <see cref="Stride"/> floats an item, then line points (x, y).
/// </summary>
sealed unsafe class DisplayEncoder
{
    public const int HeaderSize = 16, Stride = 24;
    // Header slots.
    public const int HItems = 0, HPoints = 1, HStrings = 2, HGeneration = 3, HBackground = 4, HWidth = 8, HHeight = 9, HPointsAt = 10;
    // Item slots.
    public const int IKind = 0, IArt = 1, IText = 2, IColor = 3, IX = 7, IY = 8, IW = 9, IH = 10, IRotation = 11, IFlags = 12,
        IFill = 13, IFillMethod = 14, IFontSize = 15, IAlign = 16, IPointStart = 17, IPointCount = 18, ILineWidth = 19,
        IClip = 20;
    // Flag bits.
    public const int FlipXFlag = 1, FlipYFlag = 2, ClippedFlag = 4, BleedsFlag = 8, BoldFlag = 16;

    // Texts such as timers change every frame; the table is started afresh past this so it cannot grow without bound.
    const int MaxStrings = 4096;

    readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    readonly List<string> strings = new();
    float[] buffer = GC.AllocateArray<float>(4096, pinned: true);

    /// <summary>Bumped whenever the string table is started afresh, so the page drops its copy.</summary>
    public int Generation { get; private set; }

    public IReadOnlyList<string> Strings => strings;

    /// <summary>The buffer's address in WebAssembly memory (it moves only when the buffer grows).</summary>
    public int Address => (int)(nint)Unsafe.AsPointer(ref buffer[0]);

    public int Length { get; private set; }

    public ReadOnlySpan<float> Buffer => buffer.AsSpan(0, Length);

    public void Encode(DisplayList list)
    {
        if (strings.Count > MaxStrings)
        {
            strings.Clear();
            index.Clear();
            Generation++;
        }
        int items = list.Items.Count, points = list.Points.Count;
        int pointsAt = HeaderSize + items * Stride;
        int need = pointsAt + points * 2;
        if (need > buffer.Length) buffer = GC.AllocateArray<float>(Math.Max(need, buffer.Length * 2), pinned: true);

        var b = buffer;
        // By reference: the list's indexer would copy the whole item, dear in the interpreted runtime.
        var span = CollectionsMarshal.AsSpan(list.Items);
        for (int i = 0; i < span.Length; i++)
        {
            ref readonly var it = ref span[i];
            int o = HeaderSize + i * Stride;
            b[o + IKind] = (int)it.Kind;
            b[o + IArt] = Intern(it.Art);
            b[o + IText] = Intern(it.Text);
            b[o + IColor] = it.Color.R;
            b[o + IColor + 1] = it.Color.G;
            b[o + IColor + 2] = it.Color.B;
            b[o + IColor + 3] = it.Color.A;
            b[o + IX] = it.X;
            b[o + IY] = it.Y;
            b[o + IW] = it.W;
            b[o + IH] = it.H;
            b[o + IRotation] = it.Rotation;
            b[o + IFlags] = (it.FlipX ? FlipXFlag : 0) | (it.FlipY ? FlipYFlag : 0) | (it.Clipped ? ClippedFlag : 0) | (it.Bleeds ? BleedsFlag : 0)
                | (it.Bold ? BoldFlag : 0);
            b[o + IFill] = it.FillAmount;
            b[o + IFillMethod] = (int)it.Fill;
            b[o + IFontSize] = it.FontSize;
            b[o + IAlign] = it.Align;
            b[o + IPointStart] = it.PointStart;
            b[o + IPointCount] = it.PointCount;
            b[o + ILineWidth] = it.LineWidth;
            // Screen pixels, bottom-left corner; read by the page only under the clipped flag.
            b[o + IClip] = it.ClipX;
            b[o + IClip + 1] = it.ClipY;
            b[o + IClip + 2] = it.ClipW;
            b[o + IClip + 3] = it.ClipH;
        }
        var pts = CollectionsMarshal.AsSpan(list.Points);
        for (int i = 0; i < pts.Length; i++)
        {
            b[pointsAt + 2 * i] = pts[i].X;
            b[pointsAt + 2 * i + 1] = pts[i].Y;
        }
        b[HItems] = items;
        b[HPoints] = points;
        b[HStrings] = strings.Count;
        b[HGeneration] = Generation;
        b[HBackground] = list.Background.R;
        b[HBackground + 1] = list.Background.G;
        b[HBackground + 2] = list.Background.B;
        b[HBackground + 3] = list.Background.A;
        b[HWidth] = list.ScreenWidth;
        b[HHeight] = list.ScreenHeight;
        b[HPointsAt] = pointsAt;
        Length = need;
    }

    /// <summary>-1 for none; otherwise the string's index in the table.</summary>
    int Intern(string? s)
    {
        if (s == null) return -1;
        if (index.TryGetValue(s, out var i)) return i;
        i = strings.Count;
        strings.Add(s);
        index[s] = i;
        return i;
    }
}
