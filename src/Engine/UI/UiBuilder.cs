using System.Numerics;
using Engine.Core;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Scene-building shortcuts for UI: a canvas, and elements placed by anchored position and size in canvas units.</summary>
public static class UiBuilder
{
    public static SceneObject UiCanvas(this SceneBuilder b, string name = "Canvas", int sortingOrder = 0, SceneObject? parent = null)
    {
        var o = b.Object(name, parent);
        b.Add(new Canvas(), o, c => c.SortingOrder = sortingOrder);
        return o;
    }

    /// <summary>An element with no graphic (a group, a layout box), anchored at its parent's centre unless told.</summary>
    public static RectElement UiElement(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, bool active = true)
    {
        var o = b.Object(name, parent, active: active);
        return b.Add(new RectElement(), o, e => { e.AnchoredPosition = position; e.Size = size; });
    }

    public static Image UiImage(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string? sprite = null, bool active = true)
    {
        var e = b.UiElement(name, parent, position, size, active);
        return b.Add(new Image(), e.Owner, i => i.Sprite = sprite);
    }

    /// <summary>A button with the image that takes its touches; wire its presses on the result.</summary>
    public static Button UiButton(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string? sprite = null, string? label = null, bool active = true)
    {
        var image = b.UiImage(name, parent, position, size, sprite, active);
        image.Label = label;
        return b.Add(new Button(), image.Owner);
    }

    public static Text UiText(this SceneBuilder b, string name, SceneObject parent, Vector2 position, Vector2 size, string text, float fontSize = 48, bool active = true)
    {
        var e = b.UiElement(name, parent, position, size, active);
        return b.Add(new Text(), e.Owner, t => { t.Value = text; t.FontSize = fontSize; });
    }
}
