using Engine.Scenes;
using Game.Levels.Easy.Joystick;
using Game.Tests.Components;

namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>The button lock beside the goal joystick, on a one-scene rig.</summary>
public class ButtonLockTests
{
    static (Button t1, Button t2, Button t3) Buttons(SceneBuilder b)
        => (b.Add(new Button(), b.Object("T1")), b.Add(new Button(), b.Object("T2")), b.Add(new Button(), b.Object("T3")));

    [Theory]
    [InlineData(false, false)] // no goal joystick in the scene: nothing to read, nothing happens
    [InlineData(true, false)]  // flag not set
    [InlineData(true, true)]
    public void Locks_T2_and_T3_a_tenth_of_a_second_after_it_sees_the_flag(bool withLevel, bool flag)
    {
        (Button t1, Button t2, Button t3) buttons = (null!, null!, null!);
        var h = ComponentRig.Start(b =>
        {
            buttons = Buttons(b);
            buttons.t1.Wire(() => { });
            buttons.t1.AddListener(() => { });
            if (withLevel) b.Add(new new1(), b.Object("level"), l => l.fixlevel1 = flag);
            b.Add(new AnButgon(), b.Object("lock"), a => (a.T1, a.T2, a.T3) = buttons);
        });
        h.Run(0.05f);
        Assert.True(buttons.t2.Interactable && buttons.t3.Interactable);
        h.Run(0.1f);
        Assert.Equal(!flag, buttons.t2.Interactable);
        Assert.Equal(!flag, buttons.t3.Interactable);
        Assert.Equal(flag ? 0 : 1, buttons.t1.ListenerCount);
        Assert.Equal(1, buttons.t1.WiredCount); // the scene's own press stays
        Assert.True(buttons.t1.Interactable);
        Assert.Empty(h.Errors);
    }
}
