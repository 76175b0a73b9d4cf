using Engine.Physics;
using Game.Levels.Easy.Joystick;
using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 67: the kitten hides somewhere in the dark bedroom. The wardrobe and the curtain are where one looks
/// first; the kitten is under the bed, where a hand does not fit: once the torch is under the bed it is steered
/// with the on-screen stick instead of the finger.
/// </summary>
[LevelScene("easy67")]
public static class Easy67
{
    public static readonly Vector2 TorchStart = new(1.8f, 1.4f), UnderBed = new(-0.3f, -2.6f), Kitten = new(-2f, -2.6f);
    public static readonly Vector2 Wardrobe = new(-1.7f, 1.2f), Curtain = new(0.3f, 2.1f);

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 67, "The kitten hides in the dark bedroom. Find it with the torch!", LevelParts.Finish | ThemedKit.Parts);
        ThemedKit.Backdrop(b, "room", ThemedArt.Wall, Color.Hex("#2c2f45ff"));
        LevelProps.Picture(b, "wardrobe", Wardrobe.X, Wardrobe.Y, ThemedArt.Box, new(1.4f, 2.4f), label: "🚪", color: Color.Hex("#5b4330ff"), sorting: 1);
        LevelProps.Picture(b, "curtain", Curtain.X, Curtain.Y, ThemedArt.Box, new(1.4f, 1.4f), label: "🪟", color: Color.Hex("#4a5a8aff"), sorting: 1);
        ThemedKit.Floor(b, "floor", ThemedPropArt.Boards, -2f, Color.Hex("#8c7258ff"));
        // The bed stands on tall legs over the gap where the kitten hides: the shade of its underside, not a slab.
        StandingProps.Stand(b, "bed", ThemedPropArt.Bed, UnderBed.X, UnderBed.Y - 0.4f, sorting: 3);
        var gap = LevelProps.Picture(b, "gap", UnderBed.X, UnderBed.Y, ThemedPropArt.Shade, new(5f, 0.8f), sorting: 1);

        var finish = s.Finish;
        var kitten = ThemedKit.HiddenZone(b, "kitten", Kitten.X, Kitten.Y, 0.6f, glyph: "🐱", color: Color.Hex("#00000000"), tag: "Untagged", active: true, sorting: 2);
        b.Add(new ContactSwitch(), kitten, c => { c.tag = "vatchan"; c.target = finish; });

        // The torch is the obstacle the bed's gap notices: its tag says so.
        var move = ThemedKit.Shown(ThemedKit.Piece<MovePhongTo>(b, "torch", TorchStart.X, TorchStart.Y, "🔦", 0.7f, color: Color.Hex("#fff3a080"), tag: "vatchan"));
        var torch = move.Owner;
        var rb = torch.GetComponent<Body>()!;
        var pad = JoystickKit.Pad(b);
        var move2 = b.Add(new MovePhongToV2(), torch, j => { JoystickKit.Wire(j, torch, rb, pad); j.Enabled = false; });

        var anim = FlagAnimators.ShowOnFlag(b, gap, "change", "beam");
        LevelProps.Picture(b, "beam", 0, 0, GlowArt.Glow, new(5f, 0.8f), sorting: 2, parent: gap, active: false);
        var underBed = ThemedKit.HiddenZone(b, "underBed", UnderBed.X + 0.4f, UnderBed.Y, 0.7f, glyph: null, color: Color.Hex("#00000000"), tag: "Untagged", active: true, sorting: 0);
        underBed.GetComponent<BoxCollider>()!.Size = new(4.2f, 0.7f);
        b.Add(new DenPinPhongTo(), underBed, d => { (d.anim, d.rb, d.move, d.move2) = (anim, rb, move, move2); });
    }
}
