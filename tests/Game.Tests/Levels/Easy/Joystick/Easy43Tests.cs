/*
 * Drives the car of level 43 both ways, left to the house for the win and to the river for the
 * fail, and checks that a press high on the screen is ignored.
 */
namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 43's own play-throughs, by input only.</summary>
public class Easy43Tests : JoystickPlayTest
{
    [Fact]
    public void Easy43_driving_left_against_the_sign_brings_the_car_home()
    {
        var h = Open(43);
        SteerThrough(h, "car", Low, () => h.IsActive("finishManager"), At(h, "house")); // easy43.hint2: low, left to the house
        Assert.InRange(At(h, "car").Y, -3.3f, -3f); // it drove along the road
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy43_following_the_sign_drives_into_the_river()
    {
        var h = Open(43);
        SteerThrough(h, "car", Low, () => h.IsActive("failManager"), At(h, "river"));
        AssertFailThenReload(h, "car");
    }

    [Fact]
    public void Easy43_a_press_high_on_the_screen_neither_shows_the_stick_nor_moves_the_car()
    {
        var h = Open(43);
        var car = At(h, "car");
        var high = new Vector2(0, 3.2f);
        h.Down(0, h.ScreenOfWorld(high)).Frame();
        // The finger is kept 2 units left of the press for 60 frames, a pull that would steer the
        // car if the press had been taken.
        for (int i = 0; i < 60; i++) h.Move(0, h.ScreenOfWorld(high + new Vector2(-2, 0))).Frame();
        Assert.False(h.Get("circle").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(car.X, At(h, "car").X, 3);
        h.Up(0, h.ScreenOfWorld(high)).Frame();
    }
}
