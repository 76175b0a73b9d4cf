using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Pieces;
using Game.Shell;

namespace Game.Tests.Pieces;

/// <summary>A one-scene host holding pieces on weightless bodies, and finger helpers in world units.</summary>
public sealed class PieceRig
{
    readonly List<Action<SceneBuilder>> adds = new();

    public PieceRig Piece<T>(string name, float x, float y, Action<T>? setup = null) where T : TouchPiece, new()
    {
        adds.Add(b =>
        {
            var o = b.Object(name, x, y);
            b.Add(new Body(), o, body => body.GravityScale = 0);
            b.Add(new BoxCollider(), o, c => c.IsTrigger = true);
            b.Add(new T(), o, setup);
        });
        return this;
    }

    /// <summary>A static trigger area with a tag, a unit square by default.</summary>
    public PieceRig Area(string name, string tag, float x, float y, float size = 1f)
        => With(b => b.Add(new BoxCollider(), b.Object(name, x, y, tag: tag), c => { c.IsTrigger = true; c.Size = new Vector2(size, size); }));

    /// <summary>Inactive tick, panel and mark objects, found again by these names.</summary>
    public static (SceneObject stick, SceneObject pannel, SceneObject red) Outcomes(SceneBuilder b)
        => (b.Object("stick", active: false), b.Object("pannel", active: false), b.Object("red", active: false));

    public PieceRig With(Action<SceneBuilder> add)
    {
        adds.Add(add);
        return this;
    }

    public HeadlessHost Start()
    {
        GameStatics.ResetForTests();
        var host = new HeadlessHost(new BuildList(new[]
        {
            new SceneDefinition("rig", b =>
            {
                b.Add(new Camera(), b.Object("Main Camera", null, new Vector3(0, 0, -10)));
                foreach (var a in adds) a(b);
            }),
        }));
        return host.Start("rig");
    }
}
