using Game.Art;

namespace Game.Tests.Art;

/// <summary>
/// A thing switched on shows it the same way in every scene: its light is the one glow, whatever family the scene
/// is of, and nothing else in the catalogue draws a state's halo of its own.
/// </summary>
public class GlowArtTests : GameTest
{
    [Theory]
    [InlineData("easy9", "denSang")]
    [InlineData("easy19", "denSang")]
    [InlineData("easy62", "nentrai")]
    [InlineData("easy62", "nenphai")]
    [InlineData("easy66", "tt")]
    [InlineData("easy67", "beam")]
    [InlineData("easy74", "r1")]
    [InlineData("easy76", "trai11")]
    [InlineData("easy79", "trai55")]
    [InlineData("easy85", "r4")]
    public void A_lit_or_chosen_thing_shines_with_the_one_glow(string scene, string lit)
    {
        var h = NewHost(Real).Start(scene);
        var o = h.FindAny(lit)!;
        string? art = o.GetComponent<SpriteRenderer>()?.Sprite ?? o.GetComponent<Engine.UI.Image>()?.Sprite;
        Assert.Equal(GlowArt.Glow, art);
    }

    [Fact]
    public void The_glow_is_the_catalogues_only_halo_of_a_scenes_state()
    {
        // The menus' ground has a glow of its own: the light behind the home screen, not a thing's state.
        var halos = ArtCatalog.All.Where(e => e.Name.Contains("glow", StringComparison.OrdinalIgnoreCase) && !e.Name.StartsWith("menu_"))
            .Select(e => e.Name);
        Assert.Equal([GlowArt.Glow], halos);
    }
}
