using Engine.UI;
using Game.Settings;

namespace Game.Scenes.Kit;

/// <summary>
/// UI building blocks. Positions and sizes are canvas units of the 1080 × 1920 reference screen, measured from the
/// centre of the parent (x right, y up).
/// </summary>
public static class Ui
{
    public static SceneObject Rect(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h, bool active = true)
    {
        var o = b.Object(name, parent, active: active);
        b.Add(new RectElement(), o, r => { r.AnchoredPosition = new Vector2(x, y); r.Size = new Vector2(w, h); });
        return o;
    }

    /// <summary>
    /// A scroll view's viewport: an invisible image catches touches between the items, so a drag that starts on
    /// empty space still scrolls the list.
    /// </summary>
    public static SceneObject ScrollViewport(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h)
    {
        var o = Rect(b, name, parent, x, y, w, h);
        b.Add(new Engine.UI.Image(), o, i => i.Color = Engine.Rendering.Color.Clear);
        return o;
    }

    /// <summary>A picture from the art catalogue; decorative ones let touches through to what lies under them.</summary>
    public static SceneObject Image(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string? art, bool active = true, string? label = null, bool takesTouches = false, Color? color = null)
    {
        var o = Rect(b, name, parent, x, y, w, h, active);
        b.Add(new Image(), o, i =>
        {
            i.Sprite = art;
            i.Color = color ?? Color.White;
            i.Label = label;
            i.RaycastTarget = takesTouches;
        });
        return o;
    }

    /// <summary>A text that shows its id's translation when it starts; <paramref name="fallback"/> stays if the id is missing.</summary>
    public static SceneObject Text(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string textId, string fallback = "", float size = 48, bool active = true)
    {
        var o = PlainText(b, name, parent, x, y, w, h, fallback.Length > 0 ? fallback : textId, size, active);
        b.Add(new I18nTextTranslator(), o, t => t.TextId = textId);
        return o;
    }

    /// <summary>A text that is not translated (numbers, scene names).</summary>
    public static SceneObject PlainText(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string value, float size = 48, bool active = true)
    {
        var o = Rect(b, name, parent, x, y, w, h, active);
        b.Add(new Text(), o, t => { t.Value = value; t.FontSize = size; });
        return o;
    }

    /// <summary>
    /// A button with a translated label (or a plain one when <paramref name="textId"/> is null and
    /// <paramref name="plainLabel"/> is given). <paramref name="press"/> is its scene wiring; more can be added with
    /// <see cref="Engine.UI.Button.Wire(Action)"/>.
    /// </summary>
    public static SceneObject Button(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        string? textId, Action? press, string art = ArtCatalog.Button, string? plainLabel = null, bool active = true)
    {
        var o = Rect(b, name, parent, x, y, w, h, active);
        b.Add(new Image(), o, i => { i.Sprite = art; i.RaycastTarget = true; });
        var button = b.Add(new Button(), o);
        if (press != null) button.Wire(press);
        if (textId != null) Text(b, "label", o, 0, 0, w, h, textId, size: Math.Min(56, h * 0.45f));
        else if (plainLabel != null) PlainText(b, "label", o, 0, 0, w, h, plainLabel, Math.Min(56, h * 0.45f));
        return o;
    }

    public static Button ButtonOf(SceneObject o) => o.GetComponent<Button>() ?? throw new InvalidOperationException($"{o.Name} is not a button.");
}
