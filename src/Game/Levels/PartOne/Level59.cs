using Engine.UI;
using Game.Art.Props;
using Game.Scenes.Kit.Places;
using Game.Settings.Language;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 59: the shop closes at 7 in the evening and its sign counts the 24-hour clock. The sign already reads 7,
/// which tempts a check straight away; seven in the evening is 19 on that clock.
/// </summary>
[LevelScene("level59")]
public static class Level59
{
    /// <summary>What the sign reads when the level opens.</summary>
    public const int StartHour = 7;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 59,
            "The shop closes at 7 in the evening. Set its 24-hour sign right!");
        Street(b);
        // The picture's foot lies 0.32 above its box's: the box goes that far into the pavement.
        LevelProps.Picture(b, "shop", -1.1f, Pavement + 1.1f - 0.32f, ArtCatalog.Stand, new(2.4f, 2.2f), label: "🏪");
        LevelProps.Picture(b, "evening", 1.7f, 2.4f, ArtCatalog.Current, new(0.6f, 0.6f), label: "🌙", color: Color.Hex("#00000000"), sorting: 2);
        ShopName(b);
        Ui.Text(b, "closes", lv.Canvas, 0, 40, 700, 90, "level59.closes", fallback: "Closes at", size: 44);
        var shown = Ui.PlainText(b, "textbox1", lv.Canvas, -60, -110, 300, 160, "", size: 110);
        Ui.PlainText(b, "hour", lv.Canvas, 150, -110, 160, 160, ":00", size: 90);
        var script = lv.Script<rule59a>(b, setup: r =>
        {
            r.textbox = shown.GetComponent<Text>();
            r.dem = StartHour;
        });
        Ui.Button(b, "upNe", lv.Canvas, -320, -330, 200, 150, textId: null, press: script.upNe, plainLabel: "▲");
        Ui.Button(b, "downNe", lv.Canvas, -320, -510, 200, 150, textId: null, press: script.downNe, plainLabel: "▼");
        Ui.Button(b, "checkne", lv.Canvas, 200, -420, 420, 170, "level59.check", script.checkne);
    }

    // Where the shop and its name board stand; the pavement runs down to the kerb, the road on under the controls.
    const float Pavement = 0.62f, Kerb = -1.1f, Road = -1.22f;

    /// <summary>The shop's street: a pavement under its front, a kerb, and a road with its dashed line below the controls.</summary>
    static void Street(SceneBuilder b)
    {
        PlaceBands.Band(b, "pavement", Pavement, Kerb, Color.Hex("#474b56ff"));
        PlaceBands.Band(b, "pavementEdge", Pavement, Pavement - 0.05f, Color.Hex("#575b66ff"));
        PlaceBands.Band(b, "kerb", Kerb, Road, Color.Hex("#7a776fff"));
        PlaceBands.Band(b, "road", Road, -9f, Color.Hex("#2c2f37ff"));
        for (int k = -8; k <= 8; k++)
            LevelProps.Picture(b, "roadLine" + (k + 8), k * 1.2f, -3.5f, PlaceArt.Rect, new(0.6f, 0.08f),
                color: Color.Hex("#a8924aff"), sorting: Game.Scenes.Kit.Places.Places.Sorting + 101).GetComponent<SpriteRenderer>()!.Bleeds = true;
        // The name board's two posts, standing on the pavement up to the board.
        foreach (var (name, x) in new[] { ("boardPostLeft", 0.9f), ("boardPostRight", 2.0f) })
            LevelProps.Picture(b, name, x, (Pavement + BoardBottom) / 2, MorePropArt.SignPost, new(0.12f, BoardBottom - Pavement + 0.05f));
    }

    // The name board's foot: its centre (1.75) less half its height.
    const float BoardBottom = 1.75f - 0.55f / 2;

    /// <summary>
    /// The name on the board beside the shop (not over its picture, whose own "24" must stay in sight) differs in
    /// more than its words: each language's board has its own size and colours, so the three are objects of their own
    /// and <see cref="Lang_Level"/> shows the stored language's. The English one stands when no language was ever chosen.
    /// </summary>
    static void ShopName(SceneBuilder b)
    {
        var sign = b.Object("shopName");
        SceneObject Board(string name, float width, string words, string colour, bool active) => LevelProps.Picture(b, name,
            1.45f, 1.75f, RiddleArt31.Box, new(width, 0.55f), label: words, color: Color.Hex(colour), sorting: 1, parent: sign, active: active);
        var en = Board("shopName_en", 2.4f, "MINI MART", "#2d6cdfff", true);
        var vi = Board("shopName_vi", 2.6f, "TẠP HÓA", "#d63a2fff", false);
        var zh = Board("shopName_zh", 1.6f, "便利店", "#c8102eff", false);
        b.Add(new Lang_Level(), sign, l => { l.en = en; l.vi = vi; l.zh = zh; });
    }
}
