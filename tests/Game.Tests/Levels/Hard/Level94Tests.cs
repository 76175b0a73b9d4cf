using Engine.Scenes;
using Game.Levels.Hard;
using Game.Levels.Idioms;
using Game.Scenes.Kit;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Hard;

/// <summary>The swipe maze "level94": swipes read from the pointer, slides stopped by blockers, stars and the flag.</summary>
public class Level94Tests : HardPlayTest
{
    const int EasyFirstIndex = 96;

    static MovePlayerGame Piece(HeadlessHost h) => h.FindAny(nameof(MovePlayerGame))!.GetComponent<MovePlayerGame>()!;

    static Vector2 PieceAt(HeadlessHost h)
    {
        var p = h.FindAny(nameof(MovePlayerGame))!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A swipe of <paramref name="pixels"/> across the lower screen, as a drag from press to release.</summary>
    static HeadlessHost SwipeBy(HeadlessHost h, Vector2 pixels)
    {
        var from = new Vector2(540, 500);
        return h.DragScreen(from, from + pixels, 0.1f);
    }

    /// <summary>A swipe one way, then frames until the slide has stopped and its re-opening window has passed.</summary>
    static HeadlessHost Slide(HeadlessHost h, Vector2 way)
    {
        SwipeBy(h, way * 300);
        for (int i = 0; i < 600 && Piece(h).Sliding && !Piece(h).AtGoal; i++) h.Frame();
        Assert.False(Piece(h).Sliding && !Piece(h).AtGoal, "the slide never stopped");
        return h.Run(MovePlayerGame.ReopenDelay + 0.1f);
    }

    static readonly Vector2 U = Vector2.UnitY, D = -Vector2.UnitY, L = -Vector2.UnitX, R = Vector2.UnitX;

    // Plays "level94.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level94_left_up_right_up_takes_exactly_two_stars_to_the_flag_and_Next_opens_the_easy_part()
    {
        var h = OpenHard(94);
        Slide(h, L);
        Slide(h, U); // stops under the lone rock, level with the middle star
        Assert.True(h.IsActive("star2"));
        Slide(h, R); // against the rock beside the middle star, taking it
        Assert.False(h.IsActive("star2"));
        Assert.True(h.IsActive("star1") && h.IsActive("star3"));
        SwipeBy(h, U * 300);
        for (int i = 0; i < 300 && !Piece(h).AtGoal; i++) h.Frame();
        Assert.True(Piece(h).AtGoal);
        Assert.False(h.IsActive("star1"));
        Assert.True(h.IsActive("star3")); // the lowest star, below where the piece came in
        Assert.Contains("maze_star", h.Sounds);

        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(h.IsActive("red"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(EasyFirstIndex, h.SceneIndex);
        Assert.Equal((95, EasyFirstIndex), (h.Prefs.GetInt(K.thislevel2), h.Prefs.GetInt(K.levelHT2)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level94_the_straight_way_up_takes_three_stars_and_the_level_starts_again()
    {
        var h = OpenHard(94);
        SwipeBy(h, U * 300);
        for (int i = 0; i < 300 && !Piece(h).AtGoal; i++) h.Frame();
        Assert.Equal(-1, Piece(h).score);
        Assert.False(h.FindAny(nameof(MovePlayerGame))!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        AssertMarkThenReload(h, 94, 0.1f, 3.6f);
        Assert.True(h.IsActive("star1") && h.IsActive("star2") && h.IsActive("star3"));
    }

    [Fact]
    public void Level94_a_blocker_closes_its_way_and_opens_the_way_back_at_once_and_the_rest_after_the_window()
    {
        var h = OpenHard(94);
        var m = Piece(h);
        Assert.False(m.d1); // the start stands on the bottom wall's row
        SwipeBy(h, L * 300);
        for (int i = 0; i < 300 && m.Sliding; i++) h.Frame();
        Assert.False(m.l1);
        Assert.True(m.r1);
        Assert.False(m.d1);
        h.Run(MovePlayerGame.ReopenDelay + 0.05f);
        Assert.True(m.d1);   // nothing touches below
        Assert.False(m.l1);  // the left wall still does

        var at = PieceAt(h);
        SwipeBy(h, L * 300).Frames(10);
        Assert.Equal(at, PieceAt(h)); // closed way

        SwipeBy(h, U * 300);
        Assert.True(m.Sliding);
        SwipeBy(h, R * 300); // ignored while sliding, though right is open
        Assert.Equal(at.X, PieceAt(h).X, 3);
        Assert.True(PieceAt(h).Y > at.Y);
    }

    [Theory]
    [InlineData(0f, 0f, SwipeDirection.None)]      // a tap
    [InlineData(1f, 0f, SwipeDirection.Right)]     // a one-pixel flick
    [InlineData(0f, -1f, SwipeDirection.Down)]
    [InlineData(100f, 100f, SwipeDirection.None)]  // 45°
    [InlineData(-100f, 100f, SwipeDirection.None)]
    [InlineData(0.9397f, 0.3420f, SwipeDirection.Right)] // 20° above the horizontal
    [InlineData(-0.9397f, -0.3420f, SwipeDirection.Left)]
    [InlineData(0.5f, 0.8660f, SwipeDirection.None)]     // x exactly half: not straight up
    [InlineData(0.49f, 0.8717f, SwipeDirection.Up)]
    [InlineData(0.8660f, 0.5f, SwipeDirection.None)]     // y exactly half: not straight right
    public void A_swipe_counts_only_when_one_component_is_strictly_below_half(float x, float y, SwipeDirection way)
        => Assert.Equal(way, MovePlayerGame.Classify(MovePlayerGame.Normalised(new Vector2(x, y))));

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]     // one pixel to the right
    [InlineData(-1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, -1, false)]   // down is closed at the start
    [InlineData(100, 100, false)]
    [InlineData(200, 73, true)]  // 20° above the horizontal
    public void Level94_swipes_read_from_the_pointer(int dx, int dy, bool slides)
    {
        var h = OpenHard(94);
        var at = PieceAt(h);
        SwipeBy(h, new Vector2(dx, dy)).Frames(5);
        Assert.Equal(slides, PieceAt(h) != at);
        Assert.Equal(slides, h.Sounds.Contains("maze_slide"));
    }

    // A corridor: the piece slides right over the stars and the flag to the far wall; the flag wants two.
    [Theory]
    [InlineData("#S*.G.#", false)]
    [InlineData("#S**G.#", true)]
    [InlineData("#S***G#", false)]
    [InlineData("#S**G*#", true)]  // a star past the flag no longer counts
    [InlineData("#S*G**#", false)]
    public void Only_exactly_the_stars_asked_for_win_at_the_flag(string corridor, bool wins)
    {
        var wall = new string('#', corridor.Length);
        var list = new BuildList([new SceneDefinition("maze", b => Corridor(b, [wall, corridor, wall]))]);
        var h = NewHost(list).Start("maze");
        SwipeBy(h, R * 300);
        for (int i = 0; i < 300 && Piece(h).Sliding; i++) h.Frame();
        Assert.True(Piece(h).AtGoal);
        h.Run(0.5f);
        Assert.Equal(wins, h.IsActive("finishManager"));
        Assert.Equal(!wins, h.IsActive("failManager"));
        Assert.Equal(wins, h.IsActive("stick"));
    }

    static void Corridor(SceneBuilder b, string[] map)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, "level94.caption");
        var o = lv.Outcomes;
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, null, o.audiosut, o.Astick);
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        MazeBoard.Build(b, map, Level94.Cell, Vector2.Zero, m =>
        {
            m.speed = Level94.Speed; m.score = 2; m.finishManager = finish; m.failManager = fail;
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("zh")]
    public void Level94_caption_and_hints_are_in_every_language(string lang)
    {
        var table = LanguageFiles.Joined(lang);
        foreach (var id in new[] { "level94.caption", "level94.hint1", "level94.hint2" })
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
    }
}
