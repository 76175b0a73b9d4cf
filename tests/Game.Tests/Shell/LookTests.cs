using Game.Art;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Places;

namespace Game.Tests.Shell;

/// <summary>The colours white text and icons sit on, and the table of level places.</summary>
public class LookTests : GameTest
{
    // WCAG's relative luminance and contrast ratio of two "#rrggbb.." colours.
    static double Luminance(string hex)
    {
        double Channel(int at)
        {
            double c = Convert.ToInt32(hex.Substring(at, 2), 16) / 255.0;
            return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(1) + 0.7152 * Channel(3) + 0.0722 * Channel(5);
    }

    static double Contrast(string a, string b)
    {
        double x = Luminance(a), y = Luminance(b);
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    static string Hex(Engine.Rendering.Color c)
        => string.Concat(new[] { c.R, c.G, c.B, c.A }.Select(v => ((int)Math.Round(v * 255)).ToString("x2")));

    public static TheoryData<string, string> Grounds()
    {
        var d = new TheoryData<string, string>();
        foreach (var name in new[] { ArtCatalog.Button, ArtCatalog.ButtonLocked, ArtCatalog.Panel, ArtCatalog.Card, ArtCatalog.TabOn, ArtCatalog.Tab, ArtCatalog.Badge,
                     MenuArt.ButtonOne, MenuArt.ButtonHard, MenuArt.ButtonEasy, MenuArt.ButtonCurrent, MenuArt.Play, MenuArt.Secondary })
            d.Add(name, ArtCatalog.Find(name)!.Fill);
        d.Add("ground", LevelKit.Ground);
        // The easy chooser's current group takes its tint for a fill.
        d.Add("easy chooser highlight", "#" + Hex(Game.Shell.EasyChooser.openLevelinEasy.Highlight));
        foreach (var part in Enum.GetValues<PartKind>()) d.Add("accent " + part, LevelKit.Accent(part));
        foreach (var place in Enum.GetValues<Place>())
            foreach (var (l, i) in Places.Layers(place).Select((l, i) => (l, i))) d.Add($"{place} layer {i}", l.Colour);
        return d;
    }

    // Labels, counts and captions are white: every fill under them must read at AA contrast, and be opaque, so what
    // lies behind a panel or a button never shows through it.
    [Theory]
    [MemberData(nameof(Grounds))]
    public void White_text_reads_on_every_ground_at_4_5_to_1(string what, string fill)
    {
        Assert.True(Contrast("#ffffff", fill) >= 4.5, $"{what} {fill}: {Contrast("#ffffff", fill):0.00} : 1");
        Assert.Equal("ff", fill[7..9]);
    }

    [Fact]
    public void Places_name_only_level_scenes_and_each_scene_opens_on_its_own_backdrop()
    {
        // A misspelt name would leave its level plain without a word.
        Assert.All(ScenePlaces.Scenes, n => Assert.True(Real.IndexOf(n) >= 0, $"'{n}' is not a scene"));
        Assert.Equal(Place.Plain, ScenePlaces.Of("level14"));
        var h = NewHost(Real).Start("level1");
        Assert.Equal(Place.Room, ScenePlaces.Of("level1"));
        // Drawn behind every piece: the backdrop's layers sort under anything the scene places.
        var layers = h.Engine.FindAllOf<Engine.Rendering.SpriteRenderer>().Where(s => s.Owner.Name.StartsWith("place")).ToList();
        Assert.Equal(Places.Layers("level1").Count, layers.Count);
        Assert.All(h.Engine.FindAllOf<Engine.Rendering.SpriteRenderer>().Except(layers), s => Assert.True(s.SortingOrder > layers.Max(l => l.SortingOrder)));
    }
}
