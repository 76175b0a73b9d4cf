/*
 * Plays level 56 from the tray's ride into the oven to the check that the photo brings up. The
 * right count wins only once the photo has been opened, so the tests vary the count, the photo and
 * the oven's blocker separately.
 */
using Engine.Physics;
using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

/// <summary>Easy 56's own play-throughs, by input only.</summary>
public class Easy56Tests : CountingPlayTest
{
    [Fact]
    public void Easy56_the_tray_stops_in_the_oven_and_the_photo_brings_the_check()
    {
        var h = Open(56);
        Assert.False(h.IsActive("banhran"));
        h.Tap("Chay").Run(2f);
        var tray = h.Get("banhran");
        Assert.False(tray.GetComponent<ConstantForce>()!.Enabled);
        // The range is 1.7 to 2.1: the oven spans 1.0 to 2.8, less 0.7 at each side for the tray.
        Assert.InRange(tray.Transform.Position.X, 1.0f + 0.7f, 2.8f - 0.7f); // wholly inside the oven's picture
        Assert.True(tray.GetComponent<Body>()!.Velocity.Length() < 0.05f);
        Assert.False(h.IsActive("kt"));

        h.Tap("photo");
        Assert.True(h.IsActive("phongto"));
        Count(h, 8, picture: false).Tap("kt");
        AssertFrozenWinThenNext(h, "countUp", "countDown", "kt", "photo");
    }

    [Fact]
    public void Easy56_a_wrong_count_from_the_photo_reloads()
    {
        var h = Open(56);
        h.Tap("photo");
        Count(h, 7, picture: false).Tap("kt");
        AssertCrossThenReload(h);
    }

    [Fact]
    public void Easy56_the_right_count_before_the_photo_is_still_wrong()
    {
        var h = Open(56);
        Count(h, 8, picture: false);
        // The script is called directly, since a tap could not reach the hidden button.
        Script<theodoiDemNhanh>(h).kt(); // its button only shows with the photo
        AssertCrossThenReload(h);
    }

    [Fact]
    public void Easy56_only_a_blocker_tagged_vatchan_stops_the_push()
    {
        var h = Open(56);
        // Without its tag the blocker no longer switches off the tray's force, so the push is
        // still on after two seconds.
        h.Get("ovenBack").Tag = "";
        h.Tap("Chay").Run(2f);
        Assert.True(h.Get("banhran").GetComponent<ConstantForce>()!.Enabled);
    }
}
