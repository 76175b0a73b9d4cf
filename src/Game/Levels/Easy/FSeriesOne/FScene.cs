using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Idioms;
using Game.Scenes.Kit;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// What every easy F-series scene holds around its riddle: the easy frame (caption, HUD, outcomes) and the
/// finish object with its confetti; plus the answer buttons and wrong marks most of these riddles are made of.
/// </summary>
public sealed record FScene(LevelFrame Lv, SceneObject Finish)
{
    /// <summary>Pixels of the 1080 × 1920 reference screen per world unit (camera size 5).</summary>
    public const float PixelsPerUnit = 192f;

    public SceneObject Canvas => Lv.Canvas;
    public LevelOutcomes O => Lv.Outcomes;

    public static string Id(int n, string what) => $"easy{n}.{what}";

    public static FScene Level(SceneBuilder b, int n, string fallback)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, Id(n, "caption"), fallback);
        var o = lv.Outcomes;
        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        return new FScene(lv, FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick));
    }

    /// <summary>The shell's OK text, shown by every OK answer button.</summary>
    public const string OkText = "menus.ok";

    /// <summary>A picture on the content canvas that lets touches through.</summary>
    public SceneObject Picture(SceneBuilder b, string name, float x, float y, float size, string glyph, string art = FSeriesOneArt.Disc,
        string color = "#ffffff30", bool active = true)
        => Ui.Image(b, name, Canvas, x, y, size, size, art, active, glyph, color: Color.Hex(color));

    /// <summary>
    /// An answer button named after its entry point; <paramref name="label"/> is a text id when it holds a dot
    /// (translated), else shown as it stands (numbers, glyphs). An OK button takes <see cref="OkText"/>, the game's one
    /// OK text, so it reads as the hints name it in every language.
    /// </summary>
    public SceneObject Answer(SceneBuilder b, string name, Vector2 at, Vector2 size, string label, params Action[] presses)
    {
        bool translated = label.Contains('.');
        var o = Ui.Button(b, name, Canvas, at.X, at.Y, size.X, size.Y, translated ? label : null, null,
            plainLabel: translated ? null : label);
        foreach (var p in presses) Ui.ButtonOf(o).Wire(p);
        return o;
    }

    /// <summary>A wrong mark at the top right corner of a button, inactive at start.</summary>
    public SceneObject Mark(SceneBuilder b, string name, Vector2 buttonAt, Vector2 buttonSize)
        => Ui.Image(b, name, Canvas, buttonAt.X + buttonSize.X / 2 - 50, buttonAt.Y + buttonSize.Y / 2 - 40, 140, 140,
            ArtCatalog.Cross, active: false);

    /// <summary>Centres of <paramref name="count"/> cells in rows of <paramref name="columns"/>, from <paramref name="top"/> down.</summary>
    public static Vector2[] Grid(int count, int columns, Vector2 cell, float top)
    {
        var at = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            int row = i / columns, col = i % columns;
            int inRow = Math.Min(columns, count - row * columns);
            at[i] = new Vector2((col - (inRow - 1) / 2f) * cell.X, top - row * cell.Y);
        }
        return at;
    }

    /// <summary>The canvas point over a world point (the camera sits at the origin).</summary>
    public static Vector2 CanvasOf(float x, float y) => new(x * PixelsPerUnit, y * PixelsPerUnit);
}
