using Engine.Core;
using Game.Shell;
using Game.Shell.Adverts;
using Game.Shell.EasyChooser;
using Game.Shell.Music;
using Game.Shell.Reminders;

namespace Game.Tests.Shell;

/// <summary>
/// The shell's static slots when two hosts share one process (as tests make): the objects of the first stay live,
/// yet the second host's own objects are the ones its scenes reach, and none of them gives way to the first's.
/// </summary>
public class InstanceSlotTests : GameTest
{
    [Fact]
    public void A_second_host_takes_every_shell_slot_a_live_object_of_the_first_holds()
    {
        var first = Menus();
        var held = Slots();
        var second = Menus();
        Assert.All(held, o => Assert.True(o.IsAlive() && o!.Engine == first.Engine));
        Assert.All(Slots(), o => Assert.True(InstanceSlot.IsLiveIn(o, second.Engine), $"{o} is not the second host's"));
        Assert.False(notify.instance!.Owner.Destroyed);
    }

    // Home brings the kept music and reminder objects; the menu after it the banner controller and the chooser.
    static HeadlessHost Menus()
    {
        var h = NewHost(Real).Start(SceneNames.Home);
        h.Engine.LoadNow(SceneNames.SelectMenu);
        return h.Frame();
    }

    static Component?[] Slots() => [Mussic.instance, notify.instance, ad122.instance, openLevelinEasy.instance];
}
