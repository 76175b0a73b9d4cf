/*
 * Runs busy headless scenes for a hundred ticks and checks that the thread's allocated-byte
 * counter has not moved. Each test builds its scene, runs warm-up frames so that one-time
 * allocations fall before the first reading, then ticks the engine between two readings. Spinner
 * moves objects in both tests, and Looper supplies the waiting sequences of the first. The asserts
 * after the reading show that the scene was really working, since an idle one would also make no
 * garbage.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Frame;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests;

/// <summary>A steady frame must make no garbage (a behaviour check, not a timing).</summary>
public class AllocationTests
{
    public class Spinner : Behaviour
    {
        public float Turned;
        protected override void OnFrame()
        {
            Turned += Time.DeltaTime;
            // Only X swings, within -1 to 1; Y is kept, so objects stacked in Y never cross.
            Transform.LocalPosition = new Vector3(MathF.Sin(Turned), Transform.LocalPosition.Y, 0);
            if (Input.TouchCount > 0) Turned += Input.GetTouch(0).DeltaPosition.X * 0.001f;
            _ = Engine.MainCamera.WorldToScreen(Transform.Position);
        }
        protected override void OnStep() => Turned += 0;
    }

    public class Looper : Behaviour
    {
        public int Laps;
        public IEnumerator<Wait> Loop(bool everyFrame)
        {
            while (true)
            {
                // At 60 ticks a second 0.05 s is about three frames, so both kinds of wait come
                // due within the measured ticks.
                yield return everyFrame ? Wait.Frame : Wait.Seconds(0.05f);
                Laps++;
            }
        }
    }

    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        var host = TestScenes.Host(b =>
        {
            b.Add(new Camera(), b.Object("camera", position: new Vector3(0, 0, -10)));
            var row = b.Object("row");
            for (int i = 0; i < 300; i++)
            {
                var o = b.Object("o" + i, row, new Vector3(i * 0.01f, 0, 0));
                b.Add(new Spinner(), o);
                // Every third of 300 objects gives the 100 sprites the display list is checked
                // for, spread over sorting orders 0 to 3.
                if (i % 3 == 0) b.Add(new SpriteRenderer(), o, r => { r.Sprite = "dot"; r.SortingOrder = i % 4; });
                if (i < 100) b.Add(new Looper(), o);
            }
            var walker = b.Object("walker");
            b.Object("arm", walker);
            b.Add(new TrailRenderer(), walker, t => t.Lifetime = 0.2f);
            var clip = new AnimClip("walk", 1f, loop: true)
                .Track(AnimProperty.PositionX, "", (0f, 0f), (1f, 2f))
                .Track(AnimProperty.RotationZ, "arm", (0f, 0f), (1f, 90f));
            b.Add(new Animator(), walker, a => a.Controller = new AnimController().State("walk", clip));
        }).Start(0);
        int n = 0;
        // Alternates the two waits, starting with every frame, so 50 loopers run each way.
        foreach (var l in host.Engine.FindAllOf<Looper>()) l.Run(l.Loop(n++ % 2 == 0));
        host.Down(0, new(500, 500));
        for (int i = 0; i < 60; i++) host.Move(0, new(500 + (i % 2) * 4, 500)).Frame(); // warm up

        long before = GC.GetAllocatedBytesForCurrentThread();
        // 100 ticks make 1.67 s, so the one-second walk clip wraps inside the measured span.
        for (int i = 0; i < 100; i++)
        {
            host.Engine.Input.FingerMove(0, new(500 + (i % 2) * 4, 500));
            host.Engine.Tick(1 / 60.0);
        }
        // Read before the asserts, whose own allocations would otherwise count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(100, host.Engine.Scheduler.Count);
        // An every-frame looper makes about 60 laps warming up, so passing 100 needs laps from the
        // measured ticks too.
        Assert.True(host.Engine.FindFirstOf<Looper>()!.Laps > 100); // the sequences did run
        Assert.True(host.Engine.Display.Items.Count >= 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colliders_carried_along_by_their_moving_objects_make_no_garbage_a_step(bool triggers)
    {
        // A collider moved with its body keeps the shapes built for it: rounding in its placement is no change.
        var host = new Engine.Headless.HeadlessHost(new Engine.Scenes.BuildList([new Engine.Scenes.SceneDefinition("s", b =>
        {
            for (int i = 0; i < 20; i++)
            {
                // Rows 1.7 apart with boxes 0.5 high never touch.
                var o = b.Object("p" + i, position: new Vector3(0, i * 1.7f - 16, 0));
                b.Add(new Body(), o, r => r.Kind = i % 2 == 0 ? BodyKind.Kinematic : BodyKind.Static);
                b.Add(new BoxCollider(), o, c => { c.Size = new Vector2(0.5f, 0.5f); c.IsTrigger = triggers; });
                b.Add(new Spinner(), o, m => m.Turned = i * 0.37f);
            }
        })]), fps: 50).Start(0);
        for (int i = 0; i < 50; i++) host.Frame(); // warm up

        var first = host.Engine.FindFirstOf<Spinner>()!;
        float x0 = first.Transform.Position.X;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) host.Engine.Tick(1 / 50.0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A spinner starting at 0 goes from about sin 1 = 0.84 to sin 3 = 0.14.
        Assert.NotEqual(x0, first.Transform.Position.X); // they did move
    }
}
