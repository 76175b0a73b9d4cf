/*
 * Covers both directions of the per-frame exchange as flat runs of numbers. InputBatch.Apply walks
 * the page's records and passes them to the engine's input, or to a callback for adverts;
 * DisplayEncoder packs a DisplayList into a header, fixed-size items and then the points, with
 * texts replaced by indexes into a string table. The encoder keeps that table from one Encode to
 * the next, which is why the last test encodes thousands of frames with the same instance.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Web.Host;

namespace Web.Tests.Host;

/// <summary>What crosses between the page and the engine each frame: the input batch in, the display list out.</summary>
public sealed class FrameTransferTests
{
    [Fact]
    public void Input_records_reach_the_engine_and_records_with_non_finite_numbers_are_dropped()
    {
        var e = TestEngine.Create();
        var adverts = new List<(int, int, double)>();
        // A record is four numbers, the kind and then three values, so shorter ones must be padded
        // with zeros or the records after them would be misread.
        double[] batch =
        [
            InputBatch.Down, 0, 100, 200,
            InputBatch.Down, 1, double.NaN, 5,
            InputBatch.Accel, double.PositiveInfinity, 0, 0,
            InputBatch.Accel, 0.5, -0.5, 0,
            InputBatch.Advert, 7, 2, 1.5,
            InputBatch.Space, 1, 0, 0,
            99, 0, 0, 0, // an unknown kind is ignored
        ];
        InputBatch.Apply(e, batch, (id, code, amount) => adverts.Add((id, code, amount)));
        e.Tick(1 / 60.0);

        // Finger 1 had a NaN position and was dropped whole, which leaves finger 0 alone.
        var t = Assert.Single(e.Input.Touches);
        Assert.Equal((0, new Vector2(100, 200), TouchPhase.Began), (t.FingerId, t.Position, t.Phase));
        // The infinite reading was skipped without stopping the batch, so the valid one after it
        // counts.
        Assert.Equal(new Vector3(0.5f, -0.5f, 0), e.Input.Acceleration);
        Assert.True(e.Input.SpaceDown);
        Assert.Equal([(7, 2, 1.5)], adverts);
    }

    [Fact]
    public void Display_list_is_packed_with_strings_interned_once_and_points_after_the_items()
    {
        var list = new DisplayList();
        list.Add(new DrawItem { Kind = DrawKind.Sprite, Art = "star", Text = "Go", Color = new Color(1, 0.5f, 0, 1), X = 10, Y = 20, W = 30, H = 40, FlipX = true, FillAmount = 1 });
        list.Add(new DrawItem { Kind = DrawKind.UiText, Text = "Go", FontSize = 48, Align = -1 });
        // Points live in the list's own array, and a line names its run by start and count: here 0
        // and 2.
        list.Points.Add(new Vector2(1, 2));
        list.Points.Add(new Vector2(3, 4));
        list.Add(new DrawItem { Kind = DrawKind.Line, PointStart = 0, PointCount = 2, LineWidth = 6 });
        list.Add(new DrawItem { Kind = DrawKind.UiImage, FlipY = true, Clipped = true, ClipX = 40, ClipY = 300, ClipW = 1000, ClipH = 900 });
        var enc = new DisplayEncoder();
        enc.Encode(list);

        var b = enc.Buffer;
        Assert.Equal(4, b[DisplayEncoder.HItems]);
        Assert.Equal(2, b[DisplayEncoder.HPoints]);
        // "Go" is used by two items but stored once, so both carry index 1; "star" came first and
        // has index 0.
        Assert.Equal(["star", "Go"], enc.Strings);
        int i0 = DisplayEncoder.HeaderSize, i1 = i0 + DisplayEncoder.Stride;
        Assert.Equal(0, b[i0 + DisplayEncoder.IArt]);
        Assert.Equal(1, b[i0 + DisplayEncoder.IText]);
        Assert.Equal(1, b[i1 + DisplayEncoder.IText]);
        // An index of -1 marks an item without art, since 0 is a real entry.
        Assert.Equal(-1, b[i1 + DisplayEncoder.IArt]);
        Assert.Equal(DisplayEncoder.FlipXFlag, b[i0 + DisplayEncoder.IFlags]);
        int i3 = i0 + 3 * DisplayEncoder.Stride;
        Assert.Equal(DisplayEncoder.FlipYFlag | DisplayEncoder.ClippedFlag, b[i3 + DisplayEncoder.IFlags]);
        Assert.Equal([40f, 300f, 1000f, 900f], b.Slice(i3 + DisplayEncoder.IClip, 4).ToArray());
        // The colour takes consecutive slots from IColor, so one past it is green, set to 0.5
        // above.
        Assert.Equal(0.5f, b[i0 + DisplayEncoder.IColor + 1]);
        int points = (int)b[DisplayEncoder.HPointsAt];
        // The header says where the points begin: straight after the four items.
        Assert.Equal(DisplayEncoder.HeaderSize + 4 * DisplayEncoder.Stride, points);
        Assert.Equal([1f, 2f, 3f, 4f], b.Slice(points, 4).ToArray());
    }

    [Fact]
    public void A_string_table_grown_past_its_cap_starts_afresh_under_a_new_generation()
    {
        var enc = new DisplayEncoder();
        var list = new DisplayList();
        // A new text in each frame makes the table grow by one entry at a time until it passes its
        // cap.
        for (int frame = 0; frame < 4200; frame++)
        {
            list.Clear();
            list.Add(new DrawItem { Kind = DrawKind.UiText, Text = "timer " + frame });
            enc.Encode(list);
        }
        Assert.Equal(1, enc.Generation);
        Assert.True(enc.Strings.Count < 4200);
        // The latest text was added last, so its index is the table's last, even after the
        // restart.
        Assert.Equal(enc.Strings.Count - 1, enc.Buffer[DisplayEncoder.HeaderSize + DisplayEncoder.IText]);
    }
}
