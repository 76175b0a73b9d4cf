using Engine.Physics;

using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 41: drop the ball into the basket. The ball hangs over the puddle, so a plain drop lands on the left;
/// only a phone tilted to the right at the moment of the drop gives it the push that carries it to the basket.
/// </summary>
[LevelScene("level41")]
public static class Level41
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 41, "Drop the ball into the basket. Who says the world has to stay level?");

        // The puddle and the basket stand on the drawn ground; the floor's body is its grass line, drawing nothing.
        LevelProps.Zone(b, "puddle", -1.4f, -2.9f, ArtCatalog.Stand, new(2.8f, 0.6f), label: null, tag: "nentrai");
        LevelProps.Picture(b, "water", -1.4f, -3.55f, PropArt.Pool, new(2.8f, 0.9f), sorting: 0);
        LevelProps.Zone(b, "basket", 1.4f, -2.9f, ArtCatalog.Stand, new(2.8f, 0.6f), label: "🧺", tag: "nenphai");
        StandingProps.Ground(b, "ground", -3.2f);
        var floor = LevelProps.Picture(b, "floor", 0, -3.5f, ArtCatalog.Stand, new(5.6f, 0.6f));
        b.Add(new Body(), floor, x => x.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), floor, c => c.Size = new(5.6f, 0.6f));

        var ball = LevelProps.Picture(b, "ball", -0.8f, 2.2f, ArtCatalog.Current, new(0.6f, 0.6f), label: "⚽", color: Color.White, sorting: 4);
        var rb = b.Add(new Body(), ball, x => { x.GravityScale = 0; x.Mass = 1; });
        // Until the drop the ball hangs in a clip on a cord from the ceiling; the clip's prongs (at 74 of its
        // drawing's 86) hold it a little above its middle, and it stays behind, open, when the ball falls.
        var clip = StandingProps.SizeOf(FootholdPropArt.CeilingClip);
        LevelProps.Picture(b, "ceilingClip", -0.8f, 2.32f + 74f / 192 - clip.Y / 2, FootholdPropArt.CeilingClip, clip, sorting: 5);
        b.Add(new CircleCollider(), ball, c => c.Radius = 0.3f);
        // The tilt's push: strong enough to carry the ball past the middle during its fall of about one second.
        var force = b.Add(new ConstantForce(), ball, f => { f.Force = new(6f, 0); f.Enabled = false; });
        var script = lv.Script<rule41>(b, ball, r =>
        {
            r.rb = rb;
            r.sp = ball.GetComponent<SpriteRenderer>();
            r.forcene = force;
        });
        Ui.Button(b, "cat", lv.Canvas, 0, -800, 420, 150, "level41.drop", script.cat);
    }
}
