using Game.Pieces;
using static Game.Scenes.Kit.LevelFrame;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The pictures and texts of one set-up of the television script: a screen with three looks, a prop that hides the
/// switch, and the labels of its buttons; <c>N</c> is the level's number (its caption). A set stands on a
/// sideboard; a screen hung on the wall does not.
/// </summary>
public sealed record TelevisionLooks(int N, string Fallback, string Off, string On, string Shown,
    string Cover, string? CoverGlyph, string SwitchGlyph, string OkId, string AppId, bool OnSideboard = false);

/// <summary>
/// The television script's scene: the switch <c>buttonBam</c> hides under a prop the finger can move; it turns the
/// screen <c>Tv</c> on and off; a tap on the screen while it is on (<c>BamHien</c>) shows the second picture and
/// <c>buttonOK</c>, which holds the finish (<c>Xong</c>) and the other app's page (<c>Tai</c>).
/// </summary>
public static class TelevisionScene
{
    public static void Build(SceneBuilder b, TelevisionLooks k)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, k.N, k.Fallback, LevelParts.Finish);
        var tv = LevelProps.Picture(b, "Tv", 0, 1.2f, k.Off, StandingProps.SizeOf(k.Off, 1f));
        if (k.OnSideboard) FSeriesTwoKit.Sideboard(b, tv);
        var script = b.Add(new levelF31(), lv.Canvas, s =>
        {
            s.finishManager = lv.Finish; s.Tv = tv; s.spriteClicked = k.On; s.spriteMo = k.Shown;
        });
        const float spotX = 1.6f, spotY = -1.8f;
        var spot = LevelProps.Picture(b, "trans", spotX, spotY - 0.5f, FSeriesTwoArt.Spot, new(1.2f, 0.4f));
        var bam = Ui.Button(b, "buttonBam", lv.Canvas, Cv(spotX), Cv(spotY), 150, 150, textId: null,
            press: script.BamTv,
            plainLabel: k.SwitchGlyph, active: false);
        // The screen itself takes the tap: nothing is drawn over it.
        Ui.Button(b, "BamHien", lv.Canvas, 0, Cv(1.2f), Cv(3.2f), Cv(2.2f), textId: null, press: script.BamHien,
            art: ArtCatalog.Stand);
        var ok = Ui.Rect(b, "buttonOK", lv.Canvas, 0, Cv(-0.6f), 900, 160, active: false);
        Ui.Button(b, "Xong", ok, -220, 0, 400, 140, textId: k.OkId, press: script.Xong);
        Ui.Button(b, "Tai", ok, 220, 0, 400, 140, textId: k.AppId, press: script.Tai);
        script.buttonBam = bam;
        script.buttonOK = ok;
        // The cover starts on the switch's spot (less than 0.5 from it), so the switch shows only once it is moved.
        var cover = LevelProps.Piece<moveChange1>(b, "levelF31a1", spotX, spotY - 0.2f, k.Cover, 1.3f,
            label: k.CoverGlyph);
        b.Add(new levelF31a1(), cover.Owner, a => a.trans = spot.Transform);
    }
}
