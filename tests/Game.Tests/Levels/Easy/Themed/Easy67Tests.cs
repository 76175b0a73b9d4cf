using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 67's own play-throughs, by input only.</summary>
public class Easy67Tests : ThemedPlayTest
{
    [Fact]
    public void Easy67_the_finger_cannot_go_under_the_bed_the_stick_takes_the_torch_to_the_kitten()
    {
        var h = Open(67);
        int index = h.SceneIndex;
        Lead(h, "torch", Easy67.Wardrobe, Easy67.Curtain);
        Assert.False(h.IsActive("finishManager"));
        Assert.False(h.Get("torch").GetComponent<Game.Levels.Easy.Joystick.MovePhongToV2>()!.Enabled);

        Lead(h, "torch", new System.Numerics.Vector2(1.6f, -2.6f), Easy67.Kitten);
        Assert.Null(h.Find("underBed"));
        Assert.True(h.IsActive("beam"));
        Assert.False(h.IsActive("finishManager")); // the finger let go of the torch at the bed
        var stopped = At(h, "torch");
        h.Run(0.5f);
        Assert.Equal(stopped, At(h, "torch"));

        // Pressed low on the screen and slid left: the stick steers the torch on to the kitten.
        var anchor = new System.Numerics.Vector2(0, -0.5f);
        h.Down(0, h.ScreenOfWorld(anchor)).Frame();
        for (int i = 0; i < 240 && !h.IsActive("finishManager"); i++)
        {
            var to = Easy67.Kitten - At(h, "torch");
            h.Move(0, h.ScreenOfWorld(anchor + System.Numerics.Vector2.Normalize(to) * 2f)).Frame();
        }
        h.Up(0, h.ScreenOfWorld(anchor)).Frame();
        Assert.True(h.IsActive("finishManager"));
        h.Run(3f);
        AssertNext(h, index);
    }

    [Fact]
    public void Easy67_a_finger_still_down_at_the_hand_over_steers_nothing_until_it_lifts()
    {
        var h = Open(67);
        int index = h.SceneIndex;
        var finger = At(h, "torch");
        h.Down(0, h.ScreenOfWorld(finger)).Frame();
        // Slid down under the bed and on towards the kitten without lifting: the plain drag the bed stops.
        foreach (var p in new[] { new System.Numerics.Vector2(1.6f, -2.6f), Easy67.Kitten })
        {
            var from = finger;
            for (int i = 1; i <= 12; i++) h.Move(0, h.ScreenOfWorld(System.Numerics.Vector2.Lerp(from, p, i / 12f))).Frame();
            finger = p;
            h.Frames(10);
        }
        Assert.True(h.Get("torch").GetComponent<Game.Levels.Easy.Joystick.MovePhongToV2>()!.Enabled);
        var stopped = At(h, "torch");
        h.Run(1.5f);
        Assert.Equal(stopped, At(h, "torch")); // not flung from the world origin towards the finger
        Assert.False(h.IsActive("finishManager"));
        Assert.False(h.Get("circle").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.Up(0, h.ScreenOfWorld(finger)).Frame();

        // A fresh press is the stick's own: it steers the torch on to the kitten.
        var anchor = new System.Numerics.Vector2(0, -0.5f);
        h.Down(0, h.ScreenOfWorld(anchor)).Frame();
        for (int i = 0; i < 240 && !h.IsActive("finishManager"); i++)
            h.Move(0, h.ScreenOfWorld(anchor + System.Numerics.Vector2.Normalize(Easy67.Kitten - At(h, "torch")) * 2f)).Frame();
        h.Up(0, h.ScreenOfWorld(anchor)).Frame();
        Assert.True(h.IsActive("finishManager"));
        h.Run(3f);
        AssertNext(h, index);
    }
}
