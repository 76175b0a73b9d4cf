using System.Numerics;
using Engine.Core;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Scene-building shortcuts for UI: a canvas, and elements placed by anchored position and size in canvas units.
/// These are the general parts; a game puts its own art defaults and translation on top of them.
/// </summary>
public static class UiBuilder
{
    /// <summary>
    /// A canvas. The layout places a canvas over the whole screen whatever it holds; <paramref name="fillScreen"/>
    /// also gives it an element that says so (stretched over the screen), for code that asks an object for its
    /// element's rectangle and may be handed the canvas.
    /// </summary>
    public static SceneObject UiCanvas(this SceneBuilder b, string name = "Canvas", int sortingOrder = 0, SceneObject? parent = null, bool fillScreen = false)
    {
        var o = b.Object(name, parent);
        b.Add(new Canvas(), o, c => c.SortingOrder = sortingOrder);
        if (fillScreen)
            b.Add(new RectElement(), o, r =>
            {
                r.AnchorMin = new(0, 0);
                r.AnchorMax = new(1, 1);
                r.Size = new(0, 0);
            });
        return o;
    }

    /// <summary>An element with no graphic (a group, a layout box), anchored at its parent's centre unless told.</summary>
    public static RectElement UiElement(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, bool active = true)
    {
        var o = b.Object(name, parent, active: active);
        return b.Add(new RectElement(), o, e => { e.AnchoredPosition = position; e.Size = size; });
    }

    public static Image UiImage(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string? sprite = null, bool active = true)
        => b.UiImage(name, parent, position, size, i => i.Sprite = sprite, active);

    /// <summary>
    /// An image whose look (sprite, tint, label, whether it takes touches) <paramref name="look"/> sets: a game layer
    /// passes its own defaults here. An image takes touches unless told not to.
    /// </summary>
    public static Image UiImage(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, Action<Image> look, bool active = true)
    {
        var e = b.UiElement(name, parent, position, size, active);
        return b.Add(new Image(), e.Owner, look);
    }

    /// <summary>A button with the image that takes its touches; wire its presses on the result.</summary>
    public static Button UiButton(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string? sprite = null, string? label = null, bool active = true)
        => b.UiButton(name, parent, position, size, i => { i.Sprite = sprite; i.Label = label; }, active);

    /// <summary>A button whose image's look <paramref name="look"/> sets (see the image of the same form).</summary>
    public static Button UiButton(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, Action<Image> look, bool active = true)
    {
        var image = b.UiImage(name, parent, position, size, look, active);
        return b.Add(new Button(), image.Owner);
    }

    public static Text UiText(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string text, float fontSize = 48, bool active = true, bool bold = false)
    {
        var e = b.UiElement(name, parent, position, size, active);
        return b.Add(new Text(), e.Owner, t => { t.Value = text; t.FontSize = fontSize; if (bold) t.Bold = true; });
    }
}
