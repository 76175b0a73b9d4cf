using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws an art-catalogue sprite at the object's transform; <see cref="Size"/> is the sprite's size in world units.</summary>
public sealed class SpriteRenderer : Renderer, ITintable, ISpriteHolder
{
    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    /// <summary>A label drawn on the sprite (for shapes that alone would not say what they are).</summary>
    public string? Label { get; set; }
    /// <summary>Drawn on past the screen's edges where the window is larger (see <see cref="DrawItem.Bleeds"/>): a backdrop's layer, never a piece.</summary>
    public bool Bleeds { get; set; }

    public override void Emit(DisplayList list, Camera camera)
    {
        if (Sprite == null && Label == null) return;
        var t = Transform;
        var s = t.LossyScale;
        var c = camera.WorldToScreen(t.Position);
        float ppu = camera.PixelsPerUnit;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Sprite, Art = Sprite, Text = Label, Color = Color,
            X = c.X, Y = c.Y, W = MathF.Abs(Size.X * s.X) * ppu, H = MathF.Abs(Size.Y * s.Y) * ppu,
            Rotation = t.AngleZ * MathF.PI / 180f,
            FlipX = FlipX ^ (s.X < 0), FlipY = FlipY ^ (s.Y < 0),
            FillAmount = 1, SortingOrder = SortingOrder, Name = Owner.Name, Bleeds = Bleeds,
        });
    }
}
