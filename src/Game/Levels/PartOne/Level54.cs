using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 54: catch the apple, not the ball. The child's ball ("quabong") comes first and flies straight at the
/// basket, so waiting where it stands reloads; steer the basket under the tree and the apple ("cct") wins. The
/// basket carries the joystick: press anywhere on the lower screen and slide left or right.
/// </summary>
[LevelScene("level54")]
public static class Level54
{
    /// <summary>Where the apples fall: straight down under the tree.</summary>
    public const float TreeX = -1.6f;

    const float GrassLine = -3.8f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 54,
            "Catch the apple in the basket, not the ball!");
        // The apple tree stands on the grass, tall enough that the apples drop from its crown.
        StandingProps.Stand(b, "tree", PartOnePropArt.OrchardTree, TreeX, GrassLine, 1.36f);
        LevelProps.Picture(b, "child", 1.8f, 2.2f, ArtCatalog.Current, new(0.9f, 0.9f), label: "🧒", color: Color.Hex("#f2a65aff"));
        StandingProps.Ground(b, "grass", GrassLine);

        var apple = Rain.Drop(b, "apple", RiddleArt31.Disc, glyph: "🍎", tag: "cct", color: Color.Hex("#e0342bff"), size: 0.45f, speed: new Vector2(0, -1.8f));
        var ball = Rain.Drop(b, "ball", RiddleArt31.Disc, glyph: "⚽", tag: "quabong", color: Color.Hex("#ffffffff"), size: 0.45f, speed: new Vector2(-0.5f, -1.8f));
        // The ball comes first and lands where the basket starts; a missed apple comes again.
        Rain.Spout(b, "appleSpout", TreeX, 2f, apple, 3.5f);
        Rain.Spout(b, "ballSpout", 1.4f, 2f, ball, 2.5f);

        var basket = LevelProps.Picture(b, "basket", 0, -3.5f, RiddleArt31.Box, new(1.2f, 0.6f), label: "🧺", color: Color.Hex("#c99a2eff"), sorting: 4);
        var nv = b.Add(new Body(), basket, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), basket, c => { c.IsTrigger = true; c.Size = new(1.2f, 0.5f); });
        var ring = Knob(b, "outerCircle", 1.1f, color: Color.Hex("#ffffff40"));
        var knob = Knob(b, "circle", 0.5f, color: Color.Hex("#ffffffa0"));
        b.Add(new rule54a(), basket, r =>
        {
            (r.player, r.circle, r.outerCircle, r.nv) = (basket.Transform, knob.Transform, ring.Transform, nv);
            lv.Wire(r);
        });
    }

    /// <summary>The joystick's knob or ring: hidden until a press shows it.</summary>
    static SceneObject Knob(SceneBuilder b, string name, float size, Color color)
    {
        var k = LevelProps.Picture(b, name, 0, -3f, RiddleArt31.Disc, new(size, size), color: color, sorting: 8);
        k.GetComponent<SpriteRenderer>()!.Enabled = false;
        return k;
    }
}
