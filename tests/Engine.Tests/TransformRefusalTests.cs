/*
 * Checks that a transform refuses changes that would leave it with non-finite or unusable values,
 * logs one error and keeps its old state. The Changes table pairs a case name with the words
 * expected in the log and the change to make; the theory receives the name and looks the rest up.
 * A second test guards the other side, that huge, zero and negative values are accepted when
 * finite.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests;

public class TransformRefusalTests
{
    const float Inf = float.PositiveInfinity, NaN = float.NaN;

    // Each refused change names itself in the one error it logs; the object's place, turn and size stay.
    static readonly Dictionary<string, (string logged, Action<Transform> change)> Changes = new()
    {
        ["local position NaN"] = ("local position", t => t.LocalPosition = new Vector3(NaN, 0, 0)),
        ["position infinite"] = ("position", t => t.Position = new Vector3(0, Inf, 0)),
        ["position overflowing through a tiny parent"] = ("position", t => t.Position = new Vector3(3e38f, 0, 0)),
        ["translate to infinity"] = ("position", t => t.Translate(new Vector3(3e38f, 0, 0)) ),
        ["local scale NaN"] = ("local scale", t => t.LocalScale = new Vector3(1, NaN, 1)),
        ["local rotation zero"] = ("local rotation", t => t.LocalRotation = default),
        ["rotation NaN"] = ("rotation", t => t.Rotation = new Quaternion(NaN, 0, 0, 1)),
        ["euler angles infinite"] = ("rotation", t => t.EulerAngles = new Vector3(0, 0, Inf)),
        ["angle NaN"] = ("rotation", t => t.AngleZ = NaN),
        ["turn about a zero axis"] = ("rotation about a point", t => t.RotateAround(Vector3.Zero, Vector3.Zero, 30)),
        ["turn by NaN degrees"] = ("rotation about a point", t => t.Rotate(Vector3.UnitZ, NaN)),
        ["turn about a far point"] = ("rotation about a point", t => t.RotateAround(new Vector3(Inf, 0, 0), Vector3.UnitZ, 30)),
    };

    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_non_finite_change_is_refused_with_one_error_and_the_old_values_kept(string name)
    {
        var host = TestScenes.Host(_ => { }).Start(0);
        var parent = host.Engine.CreateObject("parent");
        // This scale is what makes the 3e38 cases overflow; with a parent scale of one they would
        // stay finite.
        parent.Transform.LocalScale = new Vector3(1e-3f, 1e-3f, 1);
        var child = host.Engine.CreateObject("child", parent);
        var t = child.Transform;
        t.LocalPosition = new Vector3(1, 2, 0);
        t.AngleZ = 40;
        t.LocalScale = new Vector3(2, 3, 1);
        // World position is kept beside the local values, so a change that disturbed either side
        // is noticed. The comparison below is exact, with no tolerance.
        var before = (t.LocalPosition, t.LocalRotation, t.LocalScale, t.Position);

        var (logged, change) = Changes[name];
        change(t);

        Assert.Equal(before, (t.LocalPosition, t.LocalRotation, t.LocalScale, t.Position));
        var error = Assert.Single(host.Errors);
        // Matching from the object's name onwards keeps "position" from being satisfied by an
        // error about "local position".
        Assert.Contains($"'child': {logged} ", error);
        host.Frame();
        // A further frame must not repeat the error, which it could if a bad value had been
        // stored.
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Large_finite_values_are_still_taken()
    {
        var host = TestScenes.Host(_ => { }).Start(0);
        var t = host.Engine.CreateObject("far").Transform;
        t.Position = new Vector3(1e30f, -1e30f, 0);
        t.LocalScale = new Vector3(1e30f, 0, -1);
        // The object has no parent, so nothing is divided or multiplied on the way and the values
        // must come back exactly.
        Assert.Equal(new Vector3(1e30f, -1e30f, 0), t.Position);
        Assert.Equal(new Vector3(1e30f, 0, -1), t.LocalScale);
        Assert.Empty(host.Errors);
    }
}
