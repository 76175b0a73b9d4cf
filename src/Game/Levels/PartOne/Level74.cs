using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 74: the sofa stands on its end and is too tall for the doorway, so Push alone jams it against the wall
/// ("mekko" on the upper wall's trigger) and the level starts again. A shake tips it onto its side; then Push slides it
/// through the opening onto its spot in the room ("cct"), which it takes.
/// </summary>
[LevelScene("level74")]
public static class Level74
{
    public const float SofaX = -1.3f, DoorX = 1.6f, Gap = 0.6f;
    // A wall half ends under the caption band.
    public const float WallDepth = 0.3f, WallH = 2.2f, JamReach = 0.1f;
    public static readonly Vector2 Push = new(6f, 0);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 74,
            "Get the sofa into the room! Movers know a trick or two.");
        // The wall above and below the doorway; the opening is 1.2 tall, the sofa 2.6 long and 0.8 deep. Both
        // halves are solid, so a sofa on its end jams in the doorway. Only the upper half reports the jam: its
        // wrong-ending trigger reaches a little in front of its face, so the sofa touches it once, before the
        // wall stops it, and the two halves together still start one ending.
        foreach (var (name, y) in new[] { ("rule74a1", Gap + WallH / 2), ("wall", -Gap - WallH / 2) })
        {
            var piece = LevelProps.Picture(b, name, DoorX, y, LateRiddlePropArt.WallBlock, new(WallDepth, WallH), sorting: 1);
            b.Add(new Body(), piece, x => x.Kind = BodyKind.Static);
            b.Add(new BoxCollider(), piece, c => c.Size = new(WallDepth, WallH));
            if (name != "rule74a1") continue;
            b.Add(new BoxCollider(), piece, c => { c.IsTrigger = true; c.Size = new(WallDepth + 2 * JamReach, WallH); });
            lv.Script<rule74a1>(b, piece);
        }
        LevelProps.Zone(b, "cct", DoorX + 0.8f, 0, RiddleArt31.Box, new(0.5f, 0.5f), label: "🏠", color: Color.White, tag: "cct");

        var sofa = LevelProps.Picture(b, "sofa", SofaX, 0, ArtCatalog.Stand, new(0.8f, 2.6f), sorting: 4, tag: "mekko");
        // The drawn sofa stands on its end inside the sofa's box; turned on its side by the trick, it stands on its legs.
        var drawn = LevelProps.Picture(b, "sofaDrawn", 0, 0, PropArt.Sofa, new(2.6f, 0.8f), sorting: 4, parent: sofa);
        drawn.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        b.Add(new Body(), sofa, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        // Solid, so the walls stop it; the zones it meets are triggers and still tell its script.
        b.Add(new BoxCollider(), sofa, c => c.Size = new(0.8f, 2.6f));
        var force = b.Add(new ConstantForce(), sofa, f => { f.Force = Push; f.Enabled = false; });
        var push = Ui.Rect(b, "buttonne", lv.Canvas, 0, -760, 420, 150);
        var script = lv.Script<rule74a>(b, sofa, r =>
        {
            (r.trans, r.constf, r.buttonne) = (sofa.Transform, force, push);
        });
        Ui.Button(b, "cene", push, 0, 0, 420, 150, "level74.push", script.cene);
    }
}
