using Game.Art.Props;
using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 42: twelve fish, half of them drown: how many are left? Fish do not drown, so "12" wins and "6" flashes the mark.
/// The gift beside the question is the bonus: tapped up to 15 faster than it runs down, it gives one hint key.
/// </summary>
[LevelScene("level42")]
public static class Level42
{
    // The foot of the gift's tap area on the canvas, and how far above it the gift's picture ends: the rock's flat
    // top (10 of its drawing from the top) meets the picture.
    const float GiftFoot = -180, GiftMargin = 40;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 42, "You have 12 fish. Half of them drown. How many fish are left?");
        var c = lv.Canvas;
        // The calendar lies on the sand in front, under the answers; the gift sits on a rock rising from the sea
        // bed, on whose face the count is written.
        Ui.Image(b, "calendar", c, -250, -745, 180, 180, ArtCatalog.Stand, label: "📅");
        var rock = StandingProps.SizeOf(FootholdPropArt.SeaRock);
        LevelProps.Picture(b, "giftRock", 0, (GiftFoot + GiftMargin - 10f) / 192 - rock.Y / 2, FootholdPropArt.SeaRock, rock, sorting: 1);
        var hien1lan = Ui.Text(b, "hien1lan", c, 0, 170, 1000, 110, "level42.bonus", size: 40, active: false);
        var congra = Ui.Text(b, "congra", c, 0, 170, 1000, 110, "level42.received", size: 40, active: false);
        var congck = Ui.Text(b, "congck", c, 0, 60, 1000, 110, "level42.gotKey", size: 44, active: false);
        var textboxx = Ui.PlainText(b, "textboxx", c, 0, -230, 300, 90, "0", size: 64);

        var script = lv.Script<rule42a>(b, c, r =>
        {
            r.akey = BonusClips.Key;
            r.textboxx = textboxx.GetComponent<Text>();
            r.congra = congra;
            r.congck = congck;
            r.hien1lan = hien1lan;
        });
        Ui.Button(b, "tangdem", c, 0, GiftFoot + 110, 220, 220, textId: null, press: script.tangdem, art: ArtCatalog.Stand, plainLabel: "🎁");
        // The twelve fish of the question, swimming either side of the gift.
        for (int i = 0; i < 12; i++)
        {
            int side = i < 6 ? -1 : 1, k = i % 6;
            LevelProps.Picture(b, "fish" + (i + 1), side * (1.25f + 0.8f * (k % 2)) + 0.1f * (k / 2 - 1), 0.8f - 0.85f * (k / 2),
                RiddleArt31.Disc, new(0.6f, 0.6f), label: "🐟", color: Color.Clear, sorting: 2);
        }
        Ui.Button(b, "choosefail", c, -250, -550, 400, 160, textId: null, press: script.choosefail, plainLabel: "6");
        Ui.Button(b, "chooseright", c, 250, -550, 400, 160, textId: null, press: script.chooseright, plainLabel: "12");
    }
}
