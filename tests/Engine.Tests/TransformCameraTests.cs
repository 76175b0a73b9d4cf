/*
 * Checks how transforms compose through a parent and how the camera converts between screen and
 * world points. The transform tests take a host with a parent and child from Pair, change one or
 * both, then compare world values with numbers worked out by hand. The camera tests build their
 * own scenes, since the camera has to exist before the host starts. Positions and scales are
 * compared through Near, angles to two decimals, because both pass through float rotation maths.
 */
using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests;

public class TransformCameraTests
{
    /// <summary>
    /// Passes when the two points are under a thousandth of a unit apart. A NaN component fails
    /// too, since a comparison with NaN is false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Starts a host on an empty scene and creates the objects afterwards, so parent and child
    /// begin with default local values and a test sets just what it needs.
    /// </summary>
    static (HeadlessHost host, SceneObject parent, SceneObject child) Pair()
    {
        var host = TestScenes.Host(_ => { }).Start(0);
        var parent = host.Engine.CreateObject("parent");
        var child = host.Engine.CreateObject("child", parent);
        return (host, parent, child);
    }

    [Theory]
    // set (degrees), read back in [0, 360); a child of a turned parent adds the parent's turn
    [InlineData(0f, 0f)]
    [InlineData(45f, 45f)]
    [InlineData(181f, 181f)]
    [InlineData(-90f, 270f)]
    [InlineData(725f, 5f)]
    public void The_screen_axis_angle_reads_back_what_was_set_through_parents(float set, float read)
    {
        var (_, parent, child) = Pair();
        child.Transform.AngleZ = set;
        // The angle is wrapped on reading: 725 comes back as 5 and -90 as 270.
        Assert.Equal(read, child.Transform.AngleZ, 2);
        parent.Transform.AngleZ = 30f;
        // The turns add and wrap again: a child at 270 under a parent at 30 reads 300.
        Assert.Equal((read + 30f) % 360f, child.Transform.AngleZ, 2);
        // A rotation off the screen axis takes the full Euler split and still gives its z part.
        parent.Transform.EulerAngles = new Vector3(20f, 0f, 30f);
        // With a 20 degree tilt about x the angles no longer simply add, so the expected value is
        // taken from the z part of the child's whole world rotation.
        Assert.Equal(Transform.ToEuler(child.Transform.Rotation).Z, child.Transform.AngleZ, 2);
    }

    /// <summary>
    /// The order is scale, then rotate, then move. In the fifth row local (1, 0) is scaled to (2,
    /// 0), turned 90 degrees to (0, 2) and moved by (1, 1) to (1, 3). In the mirrored row (2, 0)
    /// becomes (-2, 0), and the half turn brings it back to (2, 0).
    /// </summary>
    [Theory]
    // parent position, rotation about z (degrees), scale; child local position; child world position
    [InlineData(0, 0, 0, 1, 1, 1, 0, 1, 0)]
    [InlineData(5, 2, 0, 1, 1, 1, 0, 6, 2)]
    [InlineData(0, 0, 90, 1, 1, 1, 0, 0, 1)]
    [InlineData(0, 0, 0, 2, 3, 1, 1, 2, 3)]
    [InlineData(1, 1, 90, 2, 2, 1, 0, 1, 3)]
    [InlineData(0, 0, 180, -1, 1, 2, 0, 2, 0)] // a mirrored, turned parent
    public void World_values_compose_through_the_parent(float px, float py, float deg, float sx, float sy, float lx, float ly, float wx, float wy)
    {
        var (_, parent, child) = Pair();
        parent.Transform.Position = new(px, py, 0);
        parent.Transform.AngleZ = deg;
        parent.Transform.LocalScale = new(sx, sy, 1);
        child.Transform.LocalPosition = new(lx, ly, 0);
        Near(new(wx, wy, 0), child.Transform.Position);
        // C# keeps the sign of a remainder, so 360 is added and the remainder taken again to bring
        // any angle into [0, 360).
        Assert.Equal((deg % 360 + 360) % 360, child.Transform.AngleZ, 2);
        // The child's own scale is left at one, so its world scale equals the parent's, sign
        // included.
        Near(new(sx, sy, 1), child.Transform.LossyScale);

        // Setting the world position under the scaled, turned parent lands there, and the local follows.
        child.Transform.Position = new(3, -4, 0);
        Near(new(3, -4, 0), child.Transform.Position);
        // Sending the stored local position back through the parent proves that the setter
        // inverted the parent's scale, turn and offset.
        Near(new(3, -4, 0), parent.Transform.TransformPoint(child.Transform.LocalPosition));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_world_rotation_goes_through_the_parent()
    {
        var (host, parent, child) = Pair();
        parent.Transform.Position = new(2, 0, 0);
        parent.Transform.AngleZ = 30;
        parent.Transform.LocalScale = new(2, 2, 1);
        var loose = host.Engine.CreateObject("loose");
        loose.Transform.Position = new(1, 1, 0);
        loose.Transform.AngleZ = 45;
        // SetParent has to rewrite the local values to hold the world pose: the angle becomes 45 -
        // 30 = 15 and the x and y scale 1 / 2 = 0.5.
        loose.SetParent(parent);
        Near(new(1, 1, 0), loose.Transform.Position);
        Assert.Equal(45, loose.Transform.AngleZ, 2);
        Assert.Equal(15, loose.Transform.LocalEulerAngles.Z, 2);
        Near(Vector3.One, loose.Transform.LossyScale); // the same size on screen
        Near(new(0.5f, 0.5f, 1), loose.Transform.LocalScale);
        // loose is already below parent, so this call would close a circle and must throw.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(loose)); // no loops
        _ = child;
    }

    /// <summary>
    /// The offset from the point is what turns. In the second row (2, 1) lies at (1, 0) from the
    /// centre (1, 1); half a turn makes that (-1, 0), giving (0, 1). A negative axis turns the
    /// other way, so 90 reads back as 270, and a full turn must read 0, not a value just under 360.
    /// </summary>
    [Theory]
    // point, axis, degrees, start, expected position, expected angle z
    [InlineData(0, 0, 1, 90, 1, 0, 0, 1, 90)]
    [InlineData(1, 1, 1, 180, 2, 1, 0, 1, 180)]
    [InlineData(0, 0, -1, 90, 1, 0, 0, -1, 270)]
    [InlineData(0, 0, 1, 360, 1, 0, 1, 0, 0)]
    public void RotateAround_turns_about_a_world_axis_through_a_point(float cx, float cy, float axisZ, float deg, float x, float y, float ex, float ey, float angle)
    {
        var (_, _, child) = Pair();
        child.Transform.Position = new(x, y, 0);
        child.Transform.RotateAround(new(cx, cy, 0), new(0, 0, axisZ), deg);
        Near(new(ex, ey, 0), child.Transform.Position);
        Assert.Equal(angle, child.Transform.AngleZ, 2);
    }

    [Fact]
    public void Rotate_about_a_world_axis_keeps_the_position_under_a_turned_parent()
    {
        var (_, parent, child) = Pair();
        parent.Transform.AngleZ = 90;
        child.Transform.LocalPosition = new(1, 0, 0);
        var before = child.Transform.Position;
        // The axis is in world space and passes through the object itself, so the angle goes from
        // 90 to 120 while the position stays at (0, 1).
        child.Transform.Rotate(Vector3.UnitZ, 30);
        Near(before, child.Transform.Position);
        Assert.Equal(120, child.Transform.AngleZ, 2);
    }

    /// <summary>
    /// Screen y grows upwards from the bottom left, and depth is counted from the camera along z.
    /// In the last row 1152 is 192 px above the middle, one unit, so y is 1 + 1 = 2, and z is -10 +
    /// 4 = -6.
    /// </summary>
    [Theory]
    // screen point, depth, camera x/y, world point (default screen 1080 x 1920, size 5: 192 px a unit)
    [InlineData(540, 960, 10, 0, 0, 0, 0, 0)]
    [InlineData(732, 960, 10, 0, 0, 1, 0, 0)]
    [InlineData(0, 0, 10, 0, 0, -2.8125f, -5, 0)]
    [InlineData(540, 1152, 4, 2, 1, 2, 2, -6)]
    public void The_camera_maps_screen_to_world_at_a_depth_and_back(float sx, float sy, float depth, float camX, float camY, float wx, float wy, float wz)
    {
        var host = TestScenes.Host(b => b.Add(new Camera(), b.Object("cam", position: new Vector3(camX, camY, -10)))).Start(0);
        var cam = host.Engine.MainCamera;
        // Size 5 is half the visible height: 1920 px over 10 units gives 192.
        Assert.Equal(192, cam.PixelsPerUnit, 3);
        var w = cam.ScreenToWorld(new(sx, sy), depth);
        Near(new(wx, wy, wz), w);
        var back = cam.WorldToScreen(w);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
        var ray = cam.ScreenPointToRay(new(sx, sy));
        Near(new(0, 0, 1), ray.Direction);
        // The ray runs straight along z, so it meets the z 0 plane at the same x and y whatever
        // the depth was. A miss would be null and make Value throw.
        Near(new(wx, wy, 0), ray.HitPlaneZ(0)!.Value);
    }

    [Fact]
    public void The_main_camera_is_the_first_active_one_and_follows_the_screen_size()
    {
        var host = TestScenes.Host(b =>
        {
            // The inactive camera is added first, so picking simply the first camera would fail
            // the name check below.
            b.Add(new Camera(), b.Object("off", active: false));
            b.Add(new Camera(), b.Object("main", position: new Vector3(0, 0, -10)));
        }).Start(0);
        host.Engine.SetScreenSize(540, 960);
        var cam = host.Engine.MainCamera;
        Assert.Equal("main", cam.Owner.Name);
        // 960 px over 10 units gives 96.
        Assert.Equal(96, cam.PixelsPerUnit, 3);
        Assert.Equal(96, host.Any("main").GetComponent<Camera>()!.PixelsPerUnit, 3); // also when reached directly
        host.Any("main").SetActive(false);
        var stand_in = host.Engine.MainCamera; // none active: a default camera at z -10, on the same screen
        Assert.NotSame(cam, stand_in);
        Assert.Equal(96, stand_in.PixelsPerUnit, 3);
        Near(new(0, 0, 0), stand_in.ScreenToWorld(new(270, 480)));
    }
}
