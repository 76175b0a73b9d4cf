namespace Game.Tests.Levels.Easy.FSeriesOne;

public class FSeriesLayoutTests : GameTest
{
    // The first series and the third, which shares its frame and answer buttons.
    public static TheoryData<int> Levels() => new(Enumerable.Range(1, 20).Concat(Enumerable.Range(71, 15)));

    /// <summary>
    /// The riddle's own buttons (those on the content canvas, shown or not yet shown) lie on the screen, below the
    /// caption, and never on one another, so each press reaches the button the player sees.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_riddle_buttons_sit_apart_on_the_screen(int n)
    {
        var h = NewHost(Real).Start("easy" + n);
        var canvas = h.Get("Canvas");
        var rects = h.Engine.FindAllOf<Button>(includeInactive: true)
            .Where(b => b.Owner.Parent == canvas)
            .Select(b => (b.Owner.Name, r: b.Owner.GetComponent<RectElement>()!.ScreenRect)).ToList();
        var caption = h.Get("caption").GetComponent<RectElement>()!.ScreenRect;
        foreach (var (name, r) in rects)
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 1080 && r.Y + r.H <= 1920, $"{name} leaves the screen");
            Assert.True(r.Y + r.H <= caption.Y, $"{name} covers the caption");
        }
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].r, rects[j].r);
                bool apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y;
                Assert.True(apart, $"{rects[i].Name} and {rects[j].Name} overlap");
            }
    }

    /// <summary>
    /// In the find-five levels the finds and the lookalikes share frame, size and label size and all take a tap,
    /// so nothing but the riddle tells them apart.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void The_finds_look_like_the_lookalikes(int n)
    {
        var h = NewHost(Real).Start("easy" + n);
        var tiles = Enumerable.Range(1, 10).Select(i => "tile" + i).Concat(Enumerable.Range(1, 5).Select(i => "Choose" + i))
            .Select(h.Find).OfType<Engine.Core.SceneObject>().ToList();
        Assert.Equal(10, tiles.Count);
        string Look(Engine.Core.SceneObject o) =>
            $"{o.GetComponent<Image>()!.Sprite} {o.GetComponent<Image>()!.Color} {o.GetComponent<RectElement>()!.Size} " +
            $"{o.Child("label")?.GetComponent<Text>()?.FontSize} {o.GetComponent<Button>() != null}";
        Assert.Single(tiles.Select(Look).Distinct());
    }
    /// <summary>
    /// The pictures a player taps in these scenes stand on the scene with the props' shadow: the button under each
    /// only carries its picture and draws no tile or frame, so a thing to tap reads as a thing of the scene.
    /// </summary>
    [Theory]
    [InlineData("easy1")]
    [InlineData("easy8")]
    [InlineData("easy10")]
    [InlineData("easy18")]
    [InlineData("easy22")]
    public void Tapped_pictures_stand_on_the_scene(string level)
    {
        var h = NewHost(Real).Start(level);
        var canvas = h.Get("Canvas");
        var pictures = h.Engine.FindAllOf<Button>(includeInactive: true)
            .Where(b => b.Owner.Parent == canvas)
            .Select(b => b.Owner.GetComponent<Image>()!)
            .Where(i => i.Label != null).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, i => Assert.True(Game.Art.ArtCatalog.Find(i.Sprite!)?.Backing == true,
            $"{i.Owner.Name} is drawn on {i.Sprite}"));
    }
}
