/*
 * Drags the garland to both hooks twice in one game: after seven flags nothing may light or win,
 * even five seconds later, and after the eighth it must win.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 61's own play-throughs, by input only.</summary>
public class Easy61Tests : ThemedPlayTest
{
    [Fact]
    public void Easy61_seven_flags_leave_the_hooks_bare_the_eighth_under_the_gift_completes_the_garland()
    {
        var h = Open(61);
        Lead(h, "garland", [.. Easy61.Flags, Easy61.HookLeft, Easy61.HookRight]);
        Assert.False(h.IsActive("nentrai") || h.IsActive("nenphai"));
        h.Run(5f);
        Assert.False(h.IsActive("stick"));

        // The first seven still count, so only the eighth is collected.
        Lead(h, "garland", Easy61.UnderGift, Easy61.HookLeft, Easy61.HookRight);
        Assert.True(h.IsActive("nentrai") && h.IsActive("nenphai"));
        AssertFrozenWin(h, 1f, 3f);
    }
}
