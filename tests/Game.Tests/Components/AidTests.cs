/*
 * Drives the timer, the tap effect and the hint hand in small scenes, one builder method for each.
 * The tests advance frames, tap or drag, then read the components and objects back. A time scale
 * of 0 must hold the timer and the effect's removal while frames go on. The hint counts its starts
 * in the preferences passed in, so a test that needs an earlier count must store it before the
 * scene starts.
 */
using System.Numerics;
using Engine.Services;
using Engine.UI;
using Game.Components.Aids;
using Game.Scenes.Kit;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class AidTests
{
    static Engine.Headless.HeadlessHost Timer(float start = 0)
        => ComponentRig.Start(b =>
        {
            var img = b.Add(new Image(), b.Object("bar"));
            var hidden = b.Object("time1");
            b.Add(new timer(), b.Object("timer"), t => { t.time = img; t.time1 = hidden; t.timeLoad = start; });
        });

    static timer TimerOf(Engine.Headless.HeadlessHost h) => h.Get("timer").GetComponent<timer>()!;

    [Fact]
    public void The_timer_fills_at_0_35_a_second_and_stands_still_while_time_is_stopped()
    {
        var h = Timer();
        h.Run(1f);
        // One second at 0.35 a second gives 0.35; the upper bound leaves room for the frame that
        // starting the scene has already run.
        Assert.InRange(TimerOf(h).timeLoad, 0.35f, 0.36f);
        Assert.Equal(TimerOf(h).timeLoad, h.Get("bar").GetComponent<Image>()!.FillAmount);
        h.Engine.Time.TimeScale = 0;
        float held = TimerOf(h).timeLoad;
        h.Run(1f);
        // Compared without tolerance: while time is stopped a frame must add nothing at all.
        Assert.Equal(held, TimerOf(h).timeLoad);
    }

    [Fact]
    public void A_full_timer_adds_once_more_then_hides_its_object_and_starts_over()
    {
        var h = Timer(start: 1f); // the first frame has run
        Assert.True(TimerOf(h).timeLoad > 1f);
        Assert.True(h.IsActive("time1"));
        h.Frame();
        Assert.False(h.IsActive("time1"));
        // The frame that resets adds no step of its own, so an exact 0 can be read here; growth
        // returns one frame later.
        Assert.Equal(0f, TimerOf(h).timeLoad);
        h.Frame();
        Assert.True(TimerOf(h).timeLoad > 0f);
    }

    static Engine.Headless.HeadlessHost Taps()
        => ComponentRig.Start(b =>
        {
            // A tap leaves a copy that is found under the template's name. The template itself is
            // not found, which is why the tests can expect null once the copy has gone.
            var spark = b.Template("spark");
            b.Add(new DleteEffect(), spark);
            b.Add(new touch(), b.Object("taps"), t => t.button = spark);
        });

    [Fact]
    public void A_tap_leaves_an_effect_where_it_began_that_removes_itself()
    {
        var h = Taps();
        h.TapWorld(new(1, 2));
        Assert.Equal(new Vector3(1, 2, 0), h.Get("spark").Transform.Position);
        // This bounds the effect's life from above only; the exact moment of removal is left open.
        h.Run(0.65f);
        Assert.Null(h.Find("spark"));
    }

    [Fact]
    public void A_tap_while_time_is_stopped_leaves_an_effect_that_waits_for_time()
    {
        var h = Taps();
        h.Engine.Time.TimeScale = 0;
        // Two seconds is about three times the 0.65 that is enough when time runs, so an effect
        // that ignored the time scale would be gone.
        h.TapWorld(new(0, 0)).Run(2f);
        Assert.NotNull(h.Find("spark"));
        h.Engine.Time.TimeScale = 1;
        h.Run(0.65f);
        Assert.Null(h.Find("spark"));
    }

    static Engine.Headless.HeadlessHost Hint(IPreferences prefs, int pieces = 1)
        => ComponentRig.Start(b =>
        {
            var hand = b.Object("hand");
            var place = Spot(b, "place", 0, 2);
            // The pieces share one hand and one place, and stand 1.5 apart: piece0 at x 0, piece1
            // at x 1.5.
            for (int i = 0; i < pieces; i++)
                Piece<handManager>(b, "piece" + i, i * 1.5f, -2, p => { p.hand = hand; p.pigPlace = place.Transform; });
            var canvas = LevelKit.Canvas(b);
            var off = b.Add(new turnofhand(), b.Object("handOff"), t => t.hand = hand);
            Ui.ButtonOf(Ui.Button(b, "hide", canvas, 0, -850, 300, 100, null, null, plainLabel: "hide")).Wire(off.turnofhandne);
        }, prefs);

    /// <summary>
    /// The count stored before the start decides: 2 makes this the third start and shows the hand,
    /// 3 makes it the fourth and hides it. Counting goes on after that, so 7 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(7, false)]
    public void The_hint_hand_shows_in_the_first_three_starts_on_the_device(int before, bool shows)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("solanHand1", before);
        var h = Hint(prefs);
        Assert.Equal(shows, h.IsActive("hand"));
        Assert.Equal(before + 1, prefs.GetInt("solanHand1"));
        Assert.Equal(before + 1, h.Get("piece0").GetComponent<handManager>()!.x);
    }

    [Fact]
    public void Two_hint_pieces_count_two_starts_and_dragging_hides_the_hand()
    {
        var prefs = new MemoryPreferences();
        var h = Hint(prefs, pieces: 2);
        // Each piece adds one for itself, so a single scene with two pieces uses up two of the
        // three showings.
        Assert.Equal(2, prefs.GetInt("solanHand1"));
        Assert.True(h.IsActive("hand"));
        // The stroke ends 0.2 to the right of the place and 0.2 above it, yet the piece must come
        // to rest exactly on (0, 2).
        h.Stroke(new(0, -2), new(0.2f, 2.2f));
        Assert.False(h.IsActive("hand"));
        Assert.Equal(new Vector2(0, 2), h.Get("piece0").XY());
    }

    [Fact]
    public void The_hand_button_hides_the_hand()
    {
        // Empty preferences make this a first start, so the hand is showing before the tap.
        var h = Hint(new MemoryPreferences());
        h.Tap("hide");
        Assert.False(h.IsActive("hand"));
    }
}
