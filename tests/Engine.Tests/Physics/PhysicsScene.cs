using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>Small builders for physics scenes: objects with a box or circle, an optional body without gravity, and a probe.</summary>
public static class PhysicsScene
{
    /// <summary>Body kinds as the tables name them; "none" means no body at all.</summary>
    public static SceneObject Piece(SceneBuilder b, string name, float x, float y, string body = "none", bool trigger = false,
        List<string>? journal = null, float size = 1f, bool circle = false)
    {
        var o = b.Object(name, x, y);
        if (body != "none")
            b.Add(new Body(), o, r => { r.Kind = ParseKind(body); r.GravityScale = 0; });
        if (circle) b.Add(new CircleCollider(), o, c => { c.Radius = size / 2; c.IsTrigger = trigger; });
        else b.Add(new BoxCollider(), o, c => { c.Size = new Vector2(size); c.IsTrigger = trigger; });
        if (journal != null) b.Add(new ContactProbe(), o, p => p.Journal = journal);
        return o;
    }

    public static BodyKind ParseKind(string s) => s switch
    {
        "static" => BodyKind.Static,
        "kinematic" => BodyKind.Kinematic,
        _ => BodyKind.Dynamic,
    };

    /// <summary>
    /// A host over one scene, started, at 50 frames a second so that every frame runs exactly one physics step
    /// (the start frame included).
    /// </summary>
    public static HeadlessHost Run(Action<SceneBuilder> scene)
        => new HeadlessHost(new BuildList(new[] { new SceneDefinition("s0", scene) }), fps: 50).Start(0);

    public static Vector2 Pos(this SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
