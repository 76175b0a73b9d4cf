using Game.Art.Props;
using Engine.Physics;
using Game.Audio;
using Game.Components.Aids;
using Game.Components.Paint;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Paint the polar bear's skin. White is the colour everyone reaches for, but that is its fur: the skin under it
/// is black. The brush takes a colour at random; one button asks for another, the other keeps only the first two
/// of the palette (and says DONE). Every touch leaves a short sparkle.
/// </summary>
[LevelScene("easy110")]
public static class Easy110
{
    public static readonly Vector2 Bear = new(0, 0.9f), BrushAt = new(0, -2.0f);
    public static readonly Color[] Palette = [Color.White, Color.Black, Color.Hex("#8b5a2bff"), Color.Hex("#f4a6b8ff")];
    public const int Skin = 1, FirstTwo = 2;

    /// <summary>How far the face is above the bear's middle: the drawing's head, 122 of 422 from its top.</summary>
    const float FaceAbove = 1.1f - 2.2f * 122f / 422f;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 110, "What colour is a polar bear's skin? Paint it.", LevelParts.Finish);
        // "t0": the brush's tip paints area 0 of the sensor's list (areas are tagged "t" and their index).
        var area = LevelProps.Zone(b, "skin", Bear.X, Bear.Y, FSeriesOneArt.Disc, new(2.2f, 2.2f), label: null, color: Color.Hex("#00000000"), tag: "t0");
        // The painted area is the bear itself, in the colour it is given; its face sits on the drawing's head.
        var shape = LevelProps.Picture(b, "shape0", Bear.X, Bear.Y, MorePropArt.BearSkin, new(2.2f, 2.2f), color: Color.Hex("#e8eef2ff"), sorting: 2);
        var question = LevelProps.Picture(b, "bear", Bear.X, Bear.Y + FaceAbove, ArtCatalog.Stand, new(1.2f, 1.2f), label: "🐻‍❄️", sorting: 3);
        var done = LevelProps.Picture(b, "tFinal", Bear.X + 1.6f, Bear.Y + 0.9f, FSeriesOneArt.Disc, new(0.8f, 0.8f), label: "✔️", color: Color.Hex("#00000000"),
            sorting: 4, active: false);
        var swatch = LevelProps.Picture(b, "swatch", -2f, BrushAt.Y, FSeriesOneArt.Disc, new(0.6f, 0.6f), color: Color.White, sorting: 3);
        var rest = b.Object("rest", position: new(BrushAt.X, BrushAt.Y, 0));
        var place = b.Object("pigPlace", position: new(Bear.X, Bear.Y, 0));

        var brush = LevelProps.Piece<dragDraw>(b, "brush", BrushAt.X, BrushAt.Y, FSeriesOneArt.Disc, 0.8f, label: "🖌️", color: Color.Hex("#ffffff80"), setup: d =>
        {
            d.pigPlace = place.Transform; d.thisTransform = rest.Transform;
            d.listColor = Palette; d.maucan = FirstTwo;
            d.listObject = [shape]; d.listIndex = [Skin]; d.listBool = [false];
            d.sp = swatch.GetComponent<SpriteRenderer>();
            d.t1 = question; d.t2 = swatch; d.tFinal = done; d.finishObject = f.Finish;
            d.audiosut = f.O.audiosut; d.yeahh = FSeriesOneClips.Cheer;
        }, sorting: 7);
        brush.Owner.GetComponent<Body>()!.Kind = BodyKind.Kinematic;
        var tip = b.Object("tip", brush.Owner, Vector3.Zero);
        b.Add(new CircleCollider(), tip, c => { c.IsTrigger = true; c.Radius = 0.05f; });
        b.Add(new collisionDraw(), tip);

        var other = f.Answer(b, "ChangeColor", new(-220, -720), new(360, 150), "🎨 ↻");
        Ui.ButtonOf(other).Wire(brush.ChangeColor);
        var two = f.Answer(b, "XoaBotMau", new(220, -720), new(360, 150), "⚪⚫");
        var mark = b.Add(new veMauButton(), two, v => v.sprite = ArtCatalog.ButtonLocked);
        Ui.ButtonOf(two).Wire(brush.XoaBotMau);
        Ui.ButtonOf(two).Wire(mark.Choose);

        b.Add(new touch(), area, t => t.button = Effects.Burst(b, "sparkle", "✨", 0.5f));
    }
}
