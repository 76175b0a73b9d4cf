/*
 * Tests a brush that is dragged onto a two-region picture, colours the region under its tip and
 * plays an ending once both regions have their right colours. Picture builds the regions, the
 * brush with its tip sensor, the ending objects and two buttons wired to the brush. Pick taps the
 * colour button, Dab drags the brush and drops it, and the tests then read sprite colours, the
 * brush's listBool flags and its position. A colour has to be picked before a dab, since the drop
 * paints with whichever one is held.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Game.Components.Paint;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class PaintTests
{
    static readonly AudioClip yeahh = new("yeahh");
    /// <summary>
    /// The two points tell the outcomes of a drop apart: a brush dropped on the picture goes to
    /// Rest, and one dropped elsewhere goes back to BrushStart.
    /// </summary>
    static readonly Vector2 BrushStart = new(0, -3), Rest = new(2, -3);
    /// <summary>
    /// With areas 0.4 wide, region 0 spans x from -0.5 to -0.1 and region 1 from 0.1 to 0.5; the
    /// gap is wider than the tip, so a centred dab feels only one of them.
    /// </summary>
    static readonly Vector2 Region0 = new(-0.3f, 1), Region1 = new(0.3f, 1);

    /// <summary>
    /// A two-region picture around the snap place (0, 1): "t0" left, "t1" right (or covering both when
    /// <paramref name="wideSecond"/>); a brush with a tip sensor; buttons for another colour and the palette limit.
    /// </summary>
    static HeadlessHost Picture(Color[]? palette = null, int maucan = 2, bool wideSecond = false)
        => ComponentRig.Start(b =>
        {
            b.Add(new BoxCollider(), b.Object("area0", Region0.X, Region0.Y, tag: "t0"), c => { c.IsTrigger = true; c.Size = new(0.4f, 0.4f); });
            // The wide form is a 2 by 2 area around (0, 1), which covers region 0 completely, so a
            // dab there touches both areas.
            b.Add(new BoxCollider(), b.Object("area1", wideSecond ? 0 : Region1.X, 1, tag: "t1"), c => { c.IsTrigger = true; c.Size = wideSecond ? new(2, 2) : new(0.4f, 0.4f); });
            var shapes = new[] { LevelProps.Picture(b, "shape0", Region0.X, 1, "card", new(0.4f, 0.4f)), LevelProps.Picture(b, "shape1", Region1.X, 1, "card", new(0.4f, 0.4f)) };
            var place = Spot(b, "pigPlace", 0, 1);
            var rest = Spot(b, "rest", Rest.X, Rest.Y);
            var swatch = LevelProps.Picture(b, "swatch", -2, 4, "card", new(0.5f, 0.5f));
            var audio = Sound(b);
            // This object called "t1" belongs to the ending and is hidden by it; it is not the
            // area that carries the tag "t1".
            var t1 = b.Object("t1");
            var t2 = b.Object("t2");
            var tFinal = b.Object("tFinal", active: false);
            var finish = b.Object("finishObject", active: false);
            var brush = Piece<dragDraw>(b, "brush", BrushStart.X, BrushStart.Y, d =>
            {
                d.pigPlace = place.Transform; d.thisTransform = rest.Transform;
                d.listColor = palette ?? [Color.Red, Color.Blue]; d.maucan = maucan;
                // Here listIndex gives the colour each region needs, red for 0 and blue for 1, and
                // listBool records which regions are right so far.
                d.listObject = shapes; d.listIndex = [0, 1]; d.listBool = [false, false];
                d.sp = swatch.GetComponent<SpriteRenderer>();
                d.t1 = t1; d.t2 = t2; d.tFinal = tFinal; d.finishObject = finish; d.audiosut = audio; d.yeahh = yeahh;
            });
            b.Add(new Body(), brush.Owner, x => x.Kind = BodyKind.Kinematic);
            // The tip is a child at the brush's centre, so it moves along with it and the point
            // given to Dab is the point it feels.
            var tip = b.Object("tip", brush.Owner, Vector3.Zero);
            b.Add(new CircleCollider(), tip, c => { c.IsTrigger = true; c.Radius = 0.05f; });
            b.Add(new collisionDraw(), tip);
            var canvas = LevelKit.Canvas(b);
            Ui.ButtonOf(Ui.Button(b, "change", canvas, -200, -850, 300, 100, null, null, plainLabel: "colour")).Wire(brush.ChangeColor);
            Ui.ButtonOf(Ui.Button(b, "limit", canvas, 200, -850, 300, 100, null, null, plainLabel: "limit")).Wire(brush.XoaBotMau);
        });

    static dragDraw Brush(HeadlessHost h) => h.Get("brush").GetComponent<dragDraw>()!;
    static Color ColourOf(HeadlessHost h, string name) => h.Get(name).GetComponent<SpriteRenderer>()!.Color;

    /// <summary>Drags the brush from where it stands to a point and rests there a few frames so the tip is felt.</summary>
    static void Dab(HeadlessHost h, Vector2 at)
    {
        // The press starts from the brush's current position, because an earlier drop may have
        // left it at Rest.
        h.Press(h.Get("brush").XY()).Slide(at).Frames(4).Lift(at).Frames(2);
    }

    static void Pick(HeadlessHost h, int colour)
    {
        // One tap is enough with a palette of two, as a change moves to the other colour; the
        // assertion would catch a tap that did not.
        if (Brush(h).currentIndexColor != colour) h.Tap("change");
        Assert.Equal(colour, Brush(h).currentIndexColor);
    }

    [Fact]
    public void Painting_every_region_its_colour_plays_the_brushs_own_ending_once()
    {
        var h = Picture();
        Pick(h, 0);
        // The brush shows the held colour at half opacity, while the swatch and the painted region
        // show it in full.
        Assert.Equal(Color.Red.WithAlpha(0.5f), ColourOf(h, "brush"));
        Assert.Equal(Color.Red, ColourOf(h, "swatch"));
        Dab(h, Region0);
        Assert.Equal(Color.Red, ColourOf(h, "shape0"));
        Assert.Equal(Rest, h.Get("brush").XY());
        Pick(h, 1);
        Dab(h, Region1);
        Assert.Equal([true, true], Brush(h).listBool);
        // The ending comes in two stages: just over one second after the last dab t1 and t2 have
        // given way to tFinal, and the finish object appears only during the three seconds that
        // follow.
        h.Run(1.05f);
        Assert.False(h.IsActive("t1") || h.IsActive("t2"));
        Assert.True(h.IsActive("tFinal"));
        Assert.False(h.IsActive("finishObject"));
        h.Run(3f);
        Assert.True(h.IsActive("finishObject"));
        Assert.Equal(["yeahh"], h.Sounds);
    }

    [Fact]
    public void A_wrong_colour_stays_wrong_until_painted_again()
    {
        var h = Picture();
        Pick(h, 1);
        Dab(h, Region0);
        Assert.Equal(Color.Blue, ColourOf(h, "shape0"));
        // The region takes the wrong colour visibly but its flag stays false, so it can be painted
        // over and then counts.
        Assert.False(Brush(h).listBool[0]);
        Pick(h, 0);
        Dab(h, Region0);
        Assert.True(Brush(h).listBool[0]);
    }

    [Fact]
    public void A_drop_away_from_the_picture_sends_the_brush_back_without_paint()
    {
        var h = Picture();
        Dab(h, new(2, 2.5f));
        Assert.Equal(BrushStart, h.Get("brush").XY());
        Assert.Equal(Color.White, ColourOf(h, "shape0"));
        Assert.Equal(Color.White, ColourOf(h, "shape1"));
    }

    [Fact]
    public void With_two_regions_under_the_tip_only_the_earlier_one_is_painted()
    {
        var h = Picture(wideSecond: true);
        Dab(h, Region0);
        // No colour was picked first, so the check asks only that the region is no longer white.
        Assert.NotEqual(Color.White, ColourOf(h, "shape0"));
        Assert.Equal(Color.White, ColourOf(h, "shape1"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void The_palette_limit_keeps_later_picks_among_the_first_colours(int maucan)
    {
        var h = Picture([Color.Red, Color.Blue, Color.Green], maucan);
        // The held index is read before the limit is set, because with a limit of 1 the brush is
        // expected to keep it, whatever it is.
        int before = Brush(h).currentIndexColor;
        h.Tap("limit");
        Assert.Equal(before, Brush(h).currentIndexColor); // a colour already held stays until the next pick
        var seen = new HashSet<int>();
        // Twelve taps give the picks room to vary: with a limit of 2 both 0 and 1 have to turn up,
        // and index 2 must not.
        for (int i = 0; i < 12; i++)
        {
            h.Tap("change");
            seen.Add(Brush(h).currentIndexColor);
        }
        // With one colour in use there is no other to change to: the brush keeps what it has.
        Assert.Equal(maucan == 2 ? [0, 1] : [before], seen.Order());
    }

    [Fact]
    public void The_done_button_swaps_its_picture_and_label()
    {
        var h = ComponentRig.Start(b =>
        {
            var canvas = LevelKit.Canvas(b);
            var button = Ui.Button(b, "done", canvas, 0, 0, 300, 120, null, null, plainLabel: "paint");
            var v = b.Add(new veMauButton(), button, x => x.sprite = "tick");
            Ui.ButtonOf(button).Wire(v.Choose);
        });
        h.Tap("done");
        Assert.Equal("tick", h.Get("done").GetComponent<Image>()!.Sprite);
        // The label is a child object named "label"; its text was "paint" before the tap, so
        // Choose has to change both the picture and the words.
        Assert.Equal("DONE", h.Get("done").Child("label")!.GetComponent<Text>()!.Value);
    }
}
