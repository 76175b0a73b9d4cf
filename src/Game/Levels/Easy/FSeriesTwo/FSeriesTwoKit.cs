using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Art;
using Game.Levels.Idioms;
using Game.Scenes.Kit;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>What every scene of this block holds: the easy part's frame and HUD, and the F-family finish object.</summary>
public sealed record FLevel(LevelFrame Lv, SceneObject Finish)
{
    public LevelOutcomes O => Lv.Outcomes;
    public SceneObject Canvas => Lv.Canvas;
}

/// <summary>Builders shared by the scenes of this block.</summary>
public static class FSeriesTwoKit
{
    /// <summary>Canvas units per world unit: the 1920-unit-tall reference screen shows 10 world units.</summary>
    public const float PerUnit = 192f;

    public static FLevel Level(SceneBuilder b, string captionId, string fallback)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, captionId, fallback);
        var o = lv.Outcomes;
        var confetti = Ui.Image(b, "confetti", Overlay(lv), 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick);
        return new FLevel(lv, finish);
    }

    /// <summary>The outcome canvas, where the tick and the panel stand.</summary>
    public static SceneObject Overlay(LevelFrame lv) => lv.Outcomes.stick.Parent!;

    /// <summary>
    /// The template <c>falseObject</c> of the levels that copy a mark at the pressed button: a cross that moves onto
    /// the outcome canvas when copied and goes again after a second.
    /// </summary>
    public static SceneObject MarkTemplate(SceneBuilder b, FLevel f)
    {
        var t = b.Template("falseObject");
        b.Add(new RectElement(), t, r => r.Size = new(180, 180));
        b.Add(new Image(), t, i => { i.Sprite = ArtCatalog.Cross; i.RaycastTarget = false; });
        b.Add(new OverlayMark(), t, m => m.overlay = Overlay(f.Lv));
        return t;
    }

    /// <summary>A canvas x or y for a world one (both centred on the screen).</summary>
    public static float Cv(float world) => world * PerUnit;
}
