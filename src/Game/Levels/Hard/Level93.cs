using Game.Art.Props;
using Game.Audio;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>
/// "level93": wash the five germs. Tapping them does nothing; each must be dragged into the soapy water and stay
/// there long enough (the big one longest) to be ticked off on the chart below.
/// </summary>
[LevelScene("level93")]
public static class Level93
{
    public const float WellY = -2.7f;

    // The bench under the tub, tall enough for its feet to reach the room's floor (its foot 0.9 of its height under
    // its top, which is the tub's foot at 0.4; the floor at −2.1).
    const float BenchScale = 2.5f / (300f / 192 * 0.9f);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 93, "Wash the five germs away! The big one is the toughest.");
        // The soapy water is a washtub filling the zone's box, standing on a bench whose legs reach the floor.
        var water = LevelProps.Zone(b, "ruleq7", 0, 1.2f, FootholdPropArt.WashTub, new Vector2(4.4f, 1.6f), label: null);
        StandingProps.Table(b, "tubBench", 0, 1.2f - 0.8f, BenchScale, sorting: -1);
        // The floor comes up to the germs' feet, in front of the bench's.
        RaisedFloor.Raise(b, -1.7f);
        LevelProps.Picture(b, "bubbles", 1.75f, 2.2f, ArtCatalog.Stand, new(0.7f, 0.7f), label: "🫧", sorting: 2);

        var markers = new SceneObject?[ruleq7a1.Viruses];
        var ticks = new SceneObject?[ruleq7a1.Viruses];
        // The tray's wells hold the washed germs' marks; its drawing's wells are 25 of its 300 above its middle.
        LevelProps.Picture(b, "tray", 0, WellY - 25f / 192, LevelScenePropArt.WellTray, StandingProps.SizeOf(LevelScenePropArt.WellTray));
        for (int k = 0; k < ruleq7a1.Viruses; k++)
        {
            float x = -2.2f + 1.1f * k;
            // Each well's number on the tray's front board below it (95 of the drawing below its wells).
            Ui.PlainText(b, "slot" + (k + 1), lv.Canvas, LevelFrame.Cv(x), LevelFrame.Cv(WellY) - 120, 160, 70, (k + 1).ToString(), size: 52);
            markers[k] = LevelProps.Picture(b, "virusMark" + (k + 1), x, WellY, RiddleArt31.Disc, new(0.7f, 0.7f), label: "🦠",
                color: Color.Hex("#8fd3ffff"), sorting: 2, active: false);
            ticks[k] = LevelProps.Picture(b, "virusTick" + (k + 1), x, WellY, ArtCatalog.Tick, new(0.8f, 0.8f), sorting: 3, active: false);
        }
        Germ<a5move1>(b, 1, -2.2f, 0.8f);
        Germ<a5move2>(b, 2, -1.1f, 0.8f);
        Germ<a5move3>(b, 3, 0f, 0.8f);
        Germ<a5move4>(b, 4, 1.1f, 0.8f);
        Germ<a5move5>(b, 5, 2.2f, 1.05f);

        b.Add(new ruleq7(), water, r => r.virus = markers);
        b.Add(new ruleq7a1(), water, r => { lv.Wire(r); r.atick = GameClips.Click; r.stick = ticks; });
    }

    static void Germ<T>(SceneBuilder b, int k, float x, float size) where T : Behaviour, new()
        => LevelProps.Piece<T>(b, "virus" + k, x, -1.3f, RiddleArt31.Disc, size, label: "🦠", color: Color.Hex("#7ac943ff"), tag: ruleq7a1.TagOf(k - 1));
}
