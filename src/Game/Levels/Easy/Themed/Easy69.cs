using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 69: the snowman is melting in the sun. The fan and the ice cream are the obvious help and change nothing;
/// the cloud pulled over the sun hides it, and the snowman is saved.
/// </summary>
[LevelScene("easy69")]
public static class Easy69
{
    public static readonly Vector2 Sun = new(1.6f, 2.2f), Snowman = new(-0.8f, -1.4f);

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 69, "The snowman is melting! Help him stay cold.", LevelParts.Finish | ThemedKit.Parts);
        ThemedKit.Backdrop(b, "sky", ThemedArt.Wall, Color.Hex("#2a5c88ff"));
        // Deep snow the snowman stands in, muted so it does not glare.
        ThemedKit.Floor(b, "snow", ThemedPropArt.Snow, -1.62f, sorting: 1);
        LevelProps.Picture(b, "snowman", Snowman.X, Snowman.Y, ThemedArt.Disc, new(1.8f, 1.8f), label: "⛄💧", color: Color.Hex("#00000000"), sorting: 2);

        var finish = s.Finish;
        var sun = ThemedKit.HiddenZone(b, "sun", Sun.X, Sun.Y, 1.2f, glyph: "☀", color: Color.Hex("#ffd23fff"), tag: "Untagged", active: true, sorting: 2);
        b.Add(new mekkoScrips(), sun, m => m.rn = finish);

        ThemedKit.Piece<MekkoMoveOnly>(b, "fan", 1.6f, -1.6f, "🪭", 1.15f, color: Color.Hex("#ffffff40"), tag: "Untagged");
        ThemedKit.Piece<MekkoMoveOnly>(b, "iceCream", 0.6f, -2.8f, "🍦", 1.15f, color: Color.Hex("#ffffff40"), tag: "Untagged");
        ThemedKit.Piece<MekkoMoveOnly>(b, "cloud", -1.7f, 2.2f, "☁", 1.15f, color: Color.Hex("#ffffff60"));
    }
}
