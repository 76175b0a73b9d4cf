using Engine.UI;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// What the easy F-series riddles add to their level frame (built with <see cref="LevelParts.Finish"/>): glyph
/// pictures on the content canvas, answer buttons, the wrong marks at their corners, and the grid they stand in.
/// </summary>
public static class FSeriesOneKit
{
    /// <summary>The shell's OK text, shown by every OK answer button.</summary>
    public const string OkText = "menus.ok";

    /// <summary>A picture on the content canvas that lets touches through; <paramref name="glyph"/> is what it shows.</summary>
    public static SceneObject Picture(this LevelFrame lv, SceneBuilder b, string name, float x, float y, float size, string glyph,
        string art = FSeriesOneArt.Disc, string color = "#ffffff30", bool active = true)
        => Ui.Image(b, name, lv.Canvas, x, y, size, size, art, active: active, label: glyph, color: Color.Hex(color));

    /// <summary>
    /// A button that is its picture: the glyph stands on the scene with the props' shadow, no frame, so a thing to
    /// tap reads as a thing of the scene and not as a control.
    /// </summary>
    public static SceneObject PictureButton(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string glyph, Action? press, bool active = true)
    {
        var o = Ui.Button(b, name, parent, x, y, w, h, textId: null, press: press, art: ArtCatalog.Stand, active: active);
        o.GetComponent<Image>()!.Label = glyph;
        return o;
    }

    /// <summary>
    /// The template of a mark the scripts copy where a button was pressed (a tick, a cross): its picture alone, taking
    /// no touches, so a second press reaches the button under it.
    /// </summary>
    public static SceneObject CopiedMark(SceneBuilder b, string name, string art, float size)
    {
        var t = b.Template(name);
        b.Add(new RectElement(), t, r => r.Size = new Vector2(size, size));
        b.Add(new Image(), t, i => { i.Sprite = art; i.RaycastTarget = false; });
        return t;
    }

    /// <summary>
    /// An answer button named after its entry point; <paramref name="label"/> is a text id when it holds a dot
    /// (translated), else shown as it stands (numbers, glyphs). An OK button takes <see cref="OkText"/>, the game's one
    /// OK text, so it reads as the hints name it in every language.
    /// </summary>
    public static SceneObject Answer(this LevelFrame lv, SceneBuilder b, string name, Vector2 at, Vector2 size, string label,
        params Action[] presses)
    {
        bool translated = label.Contains('.');
        var o = Ui.Button(b, name, lv.Canvas, at.X, at.Y, size.X, size.Y, textId: translated ? label : null, press: null,
            plainLabel: translated ? null : label);
        foreach (var p in presses) Ui.ButtonOf(o).Wire(p);
        return o;
    }

    /// <summary>A wrong mark at the top right corner of a button, inactive at start.</summary>
    public static SceneObject Mark(this LevelFrame lv, SceneBuilder b, string name, Vector2 buttonAt, Vector2 buttonSize)
        => Ui.Image(b, name, lv.Canvas, buttonAt.X + buttonSize.X / 2 - 50, buttonAt.Y + buttonSize.Y / 2 - 40, 140, 140,
            ArtCatalog.Cross, active: false);

    /// <summary>
    /// The answer-button script on the content canvas, handed the frame's finish object, its audio source and the
    /// wrong clip before <paramref name="setup"/> sets the script's own fields: the one wiring every such riddle uses.
    /// </summary>
    public static T Answers<T>(this LevelFrame lv, SceneBuilder b, Action<T>? setup = null) where T : AnswerButtons, new()
        => b.Add(new T(), lv.Canvas, s =>
        {
            s.finishManager = lv.Finish; s.audiosut = lv.O.audiosut; s.falseA = lv.O.Ared;
            setup?.Invoke(s);
        });

    // A glyph's foot lies about a third of its box below its centre (the picture set leaves a margin round it).
    const float FootBelow = 0.34f;

    /// <summary>Where a glyph <paramref name="size"/> canvas pixels tall, centred on <paramref name="y"/>, stands, in world units.</summary>
    public static float FootOf(float y, float size) => (y - size * FootBelow) / LevelFrame.PerUnit;

    /// <summary>A wall shelf <paramref name="width"/> world units wide under a row of canvas glyphs, its board at their foot.</summary>
    public static SceneObject ShelfUnder(SceneBuilder b, string name, float y, float size, float width, float x = 0)
        => WallShelf.Hang(b, name, FootOf(y, size), width, x);

    /// <summary>A meadow whose grass line meets the foot of a row of canvas glyphs, so they stand on the grass.</summary>
    public static SceneObject MeadowUnder(SceneBuilder b, float y, float size) => RaisedGround.Meadow(b, FootOf(y, size));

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
}
