using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 60 (the shrink-through-zero pinch): your friend across the table sees the card the other way up. The
/// card shows 6, which tempts "6"; from the other side it is a 9. Press "9", or squeeze the card with two fingers
/// past nothing until it comes back turned round.
/// </summary>
[LevelScene("level60")]
public static class Level60
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 60,
            "Your friend sits across the table. Which number do they see?");
        LevelProps.Picture(b, "table", 0, 0.2f, PartOnePropArt.Tabletop, new(5f, 4.2f));
        LevelProps.Picture(b, "friend", 0, 2.3f, ArtCatalog.Current, new(0.9f, 0.9f), label: "🙂", color: Color.Hex("#f2a65aff"), sorting: 1);
        var card = LevelProps.Picture(b, "card", 0, 0.2f, RiddleArt31.Box, new(1.4f, 1.8f), label: "6", color: Color.Hex("#ffffffff"), sorting: 2);
        var script = lv.Script<enlarge>(b, card);
        Ui.Button(b, "choosefail", lv.Canvas, -250, -720, 400, 160, textId: null, press: script.choosefail, plainLabel: "6");
        Ui.Button(b, "chooseright", lv.Canvas, 250, -720, 400, 160, textId: null, press: script.chooseright, plainLabel: "9");
    }
}
