/*
 * Checks that cached world transforms stay right when something above them changes. A chain of
 * three objects, g over p over o, is built, one change from the table is applied, and the world
 * values are compared with ones computed afresh from local values.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests;

/// <summary>World values are kept between reads; any change above must still show in a child read before and after it.</summary>
public class TransformCacheTests
{
    public static TheoryData<string> Changes => new(ChangeTable.Keys);

    static readonly Dictionary<string, Action<SceneObject, SceneObject, SceneObject>> ChangeTable = new()
    {
        ["grandparent moved"] = (g, p, o) => g.Transform.Position = new Vector3(3, -2, 1),
        ["grandparent turned"] = (g, p, o) => g.Transform.AngleZ = 40,
        ["grandparent scaled"] = (g, p, o) => g.Transform.LocalScale = new Vector3(2, 0.5f, 1),
        ["parent local moved"] = (g, p, o) => p.Transform.LocalPosition = new Vector3(-1, 4, 0),
        ["parent turned about a point"] = (g, p, o) => p.Transform.RotateAround(new Vector3(1, 1, 0), Vector3.UnitZ, 25),
        ["child reparented, keeping world"] = (g, p, o) => o.SetParent(g),
        ["child reparented, keeping local"] = (g, p, o) => o.SetParent(g, keepWorld: false),
        ["parent unparented"] = (g, p, o) => p.SetParent(null),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_child_reads_the_world_values_composed_from_its_chain(string change)
    {
        var host = TestScenes.Host(b => { });
        var e = host.Engine;
        var g = e.CreateObject("g");
        g.Transform.Position = new Vector3(1, 2, 0);
        g.Transform.AngleZ = 10;
        var p = e.CreateObject("p", g);
        p.Transform.LocalPosition = new Vector3(2, 0, 0);
        p.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var o = e.CreateObject("o", p);
        o.Transform.LocalPosition = new Vector3(0, 1, 0);
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 15);
        // This first check also reads o's world values, which fills what is kept; without it a
        // stale value could not show after the change.
        AssertComposed(o);

        ChangeTable[change](g, p, o);

        AssertComposed(o);
        // p is checked too, since several changes act on it directly.
        AssertComposed(p);
    }

    static void AssertComposed(SceneObject o)
    {
        var (pos, rot, scale) = Compose(o);
        var t = o.Transform;
        Assert.True(Vector3.Distance(pos, t.Position) < 1e-4f, $"position {t.Position}, composed {pos}");
        // A quaternion and its negative are the same rotation, so the dot product is taken without
        // its sign.
        Assert.True(MathF.Abs(Quaternion.Dot(rot, t.Rotation)) > 1 - 1e-5f, $"rotation {t.Rotation}, composed {rot}");
        Assert.True(Vector3.Distance(scale, t.LossyScale) < 1e-4f, $"scale {t.LossyScale}, composed {scale}");
        Assert.Equal(Transform.ToEuler(rot).Z, t.AngleZ, 2);
    }

    // The composition written out from local values, with nothing kept.
    static (Vector3 pos, Quaternion rot, Vector3 scale) Compose(SceneObject o)
    {
        var t = o.Transform;
        if (o.Parent == null) return (t.LocalPosition, t.LocalRotation, t.LocalScale);
        var (pp, pr, ps) = Compose(o.Parent);
        // The local offset is scaled by the parent, then turned, then added. For p at the start,
        // (2, 0, 0) turned by 10 degrees and added to (1, 2, 0) gives about (2.97, 2.35, 0).
        // Scales multiply per axis, so no shear appears.
        return (pp + Vector3.Transform(t.LocalPosition * ps, pr), Quaternion.Normalize(pr * t.LocalRotation), ps * t.LocalScale);
    }
}
