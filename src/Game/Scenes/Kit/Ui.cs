using Engine.UI;
using Game.Components.Aids;
using Game.Settings;
using Game.Shell.Keys;

namespace Game.Scenes.Kit;

/// <summary>
/// The game's UI building blocks, over the engine's (<see cref="UiBuilder"/>): they add the game's art defaults
/// (decorative pictures let touches through, buttons wear the button art and a label) and translated texts.
/// Positions and sizes are canvas units of the 1080 × 1920 reference screen, measured from the centre of the parent
/// (x right, y up).
/// </summary>
public static class Ui
{
    public static SceneObject Rect(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h, bool active = true)
        => b.UiElement(name, parent, new Vector2(x, y), new Vector2(w, h), active).Owner;

    /// <summary>
    /// A scroll view's viewport: an invisible image catches touches between the items, so a drag that starts on
    /// empty space still scrolls the list.
    /// </summary>
    public static SceneObject ScrollViewport(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h)
        => b.UiImage(name, parent, new Vector2(x, y), new Vector2(w, h), i => i.Color = Color.Clear).Owner;

    /// <summary>
    /// A picture from the art catalogue; decorative ones let touches through to what lies under them. One that
    /// <paramref name="bleeds"/> is drawn past the game area, and its edges on the area's edges run on to the window's.
    /// </summary>
    public static SceneObject Image(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string? art, bool active = true, string? label = null, bool takesTouches = false, Color? color = null, bool bleeds = false)
        => b.UiImage(name, parent, new Vector2(x, y), new Vector2(w, h), i =>
        {
            i.Sprite = art;
            i.Color = color ?? Color.White;
            i.Label = label;
            i.RaycastTarget = takesTouches;
            // Set only when asked: every setter bumps the canvas's redraw counter.
            if (bleeds) i.Bleeds = true;
        }, active).Owner;

    /// <summary>
    /// A panel's veil: the screen dimmed to the window's edges, taking every touch behind it (unless
    /// <paramref name="takesTouches"/> is false), fading in with its card each time it is shown.
    /// </summary>
    public static SceneObject Veil(SceneBuilder b, string name, SceneObject parent, bool active = false, bool takesTouches = true,
        float y = 0, float height = Canvas.ReferenceHeight)
    {
        var veil = Image(b, name, parent, 0, y, Canvas.ReferenceWidth, height, KeyArt.Dim, active, takesTouches: takesTouches, bleeds: true);
        b.Add(new CanvasGroup(), veil);
        b.Add(new PanelFade(), veil);
        return veil;
    }

    /// <summary>
    /// A text that shows its id's translation when it starts; <paramref name="fallback"/> stays if the id is missing.
    /// Titles are <paramref name="bold"/>; captions and body text stay regular.
    /// </summary>
    public static SceneObject Text(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string textId, string fallback = "", float size = 48, bool active = true, bool bold = false)
    {
        var o = PlainText(b, name, parent, x, y, w, h, fallback.Length > 0 ? fallback : textId, size, active, bold);
        b.Add(new I18nTextTranslator(), o, t => t.TextId = textId);
        return o;
    }

    /// <summary>A text that is not translated (numbers, scene names).</summary>
    public static SceneObject PlainText(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string value, float size = 48, bool active = true, bool bold = false)
        => b.UiText(name, parent, new Vector2(x, y), new Vector2(w, h), value, size, active, bold).Owner;

    /// <summary>
    /// A button with a translated label (or a plain one when <paramref name="textId"/> is null and
    /// <paramref name="plainLabel"/> is given). <paramref name="press"/> is its scene wiring; more can be added with
    /// <see cref="Engine.UI.Button.Wire(Action)"/>.
    /// </summary>
    public static SceneObject Button(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string? textId, Action? press, string art = ArtCatalog.Button, string? plainLabel = null, bool active = true)
    {
        var button = b.UiButton(name, parent, new Vector2(x, y), new Vector2(w, h), i => i.Sprite = art, active);
        var o = button.Owner;
        if (press != null) button.Wire(press);
        if (textId != null) Text(b, "label", o, 0, 0, w, h, textId, size: Math.Min(56, h * 0.45f));
        else if (plainLabel != null) PlainText(b, "label", o, 0, 0, w, h, plainLabel, Math.Min(56, h * 0.45f));
        return o;
    }

    public static Button ButtonOf(SceneObject o) => o.GetComponent<Button>() ?? throw new InvalidOperationException($"{o.Name} is not a button.");
}
