/*
 * Checks the real build list as a whole: where its scenes sit, whether each one loads cleanly with
 * catalogued art, and whether buttons keep out of the banner strip. The sweeping tests pass a
 * callback to EachScene, which walks the list on a single host and returns that host, so its
 * errors can be asserted at the end. Offenders are gathered with their scene names and asserted
 * after the sweep, so one failure names them all. The last two tests build lists of their own
 * through GameBuild.Create.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class BuildListTests : GameTest
{
    /// <summary>
    /// The samples pin two runs: level1 to level94 sit at their number plus one, and easy1 to
    /// easy120 at their number plus 95. The level95 scene breaks the first rule, since it follows
    /// the easy scenes at 217. Inserting a scene anywhere shifts every index after it.
    /// </summary>
    [Theory]
    [InlineData("home", 0)]
    [InlineData("LevelNew", 1)]
    [InlineData("level1", 2)]
    [InlineData("level85", 86)]
    [InlineData("level86", 87)]
    [InlineData("level87", 88)]
    [InlineData("level94", 95)]
    [InlineData("easy1", 96)]
    [InlineData("easy120", 215)]
    [InlineData("EasyEnd", 216)]
    [InlineData("level95", 217)]
    [InlineData("HardEnd", 218)]
    [InlineData("SELECTmenu", 219)]
    public void Scenes_sit_at_the_indices_the_flow_relies_on(string name, int index)
        => Assert.Equal(index, Real.IndexOf(name));

    /// <summary>The bottom 80 pixels of the 1080 × 1920 screen are kept free for a banner.</summary>
    public const float BannerReserve = 80;

    [Fact]
    public void No_scene_places_a_button_in_the_banner_reserve_at_the_bottom()
    {
        var under = new List<string>();
        EachScene((h, _) =>
        {
            // A missing or empty tappable area is skipped. The comparison is strict, so a button
            // starting at exactly 80 passes.
            foreach (var b in h.Engine.FindAllOf<Button>())
                if (b.Owner.GetComponent<RectElement>()?.TappableRect is { W: > 0, H: > 0 } r && r.Y < BannerReserve)
                    under.Add($"{h.SceneName}: {b.Owner.Name} from y {r.Y}");
        });
        Assert.True(under.Count == 0, "buttons under the banner: " + string.Join("; ", under));
    }

    [Fact]
    public void Every_scene_builds_and_runs_its_first_second_without_errors_and_draws_only_catalogued_art()
    {
        var missing = new SortedSet<string>();
        var h = EachScene((h, i) =>
        {
            // The index check is waived once the host has recorded an error, so the failure
            // reported is the error itself, at the end, and not a misleading claim that the scene
            // moved on.
            Assert.True(h.Engine.Scenes.ActiveIndex == i || h.Errors.Any(), $"scene {i} moved on by itself");
            foreach (var name in Sprites(h)) if (ArtCatalog.Find(name) == null) missing.Add($"{Real[i].Name}: {name}");
        });
        Assert.Empty(h.Errors);
        Assert.Empty(missing);
    }

    /// <summary>Loads every scene of the real list in turn on one host, runs half a second of it, and looks.</summary>
    static Engine.Headless.HeadlessHost EachScene(Action<Engine.Headless.HeadlessHost, int> look)
    {
        // Sharing one host lets errors pile up across scenes, so a check after the loop covers the
        // whole list.
        var h = NewHost(Real);
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            h.Run(0.5f);
            look(h, i);
        }
        return h;
    }

    static IEnumerable<string> Sprites(Engine.Headless.HeadlessHost h)
    {
        // Inactive objects count because outcome marks and panels wait switched off; a null sprite
        // has no name to look up.
        foreach (var i in h.Engine.FindAllOf<Image>(includeInactive: true)) if (i.Sprite != null) yield return i.Sprite;
        foreach (var s in h.Engine.FindAllOf<SpriteRenderer>(includeInactive: true)) if (s.Sprite != null) yield return s.Sprite;
    }

    [Fact]
    public void Placeholder_says_so_and_leads_back()
    {
        // Built on the kit's placeholder directly: the real list may have no placeholder left.
        var list = GameBuild.Create(new Dictionary<string, Action<Engine.Scenes.SceneBuilder>>
        {
            ["level95"] = b => Game.Scenes.Kit.LevelKit.Placeholder(b, "level95", Game.Scenes.Kit.PartKind.Hard),
        });
        var h = NewHost(list).Start("level95");
        Assert.Equal("level95", h.Get("sceneName").GetComponent<Text>()!.Value);
        Assert.Equal("This level is not built yet.", h.Get("caption").GetComponent<Text>()!.Value);
        h.Tap("back").Frame();
        Assert.Equal("level86", h.SceneName);
    }

    /// <summary>
    /// An unknown key throws, so a misspelt scene name cannot silently leave the intended scene
    /// unreplaced.
    /// </summary>
    [Fact]
    public void Replacing_a_scene_the_list_lacks_is_refused()
        => Assert.Throws<ArgumentException>(() => GameBuild.Create(new Dictionary<string, Action<Engine.Scenes.SceneBuilder>> { ["nowhere"] = _ => { } }));
}
