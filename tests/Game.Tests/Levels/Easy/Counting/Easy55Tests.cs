using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

/// <summary>Easy 55's own play-throughs, by input only.</summary>
public class Easy55Tests : CountingPlayTest
{
    /// <summary>Where the cloth is let go, in hook widths from the hook's middle: only on the hook it stays off the cat.</summary>
    [Theory]
    [InlineData(0f, true)]      // easy55.hint2: the cloth on the hook, 10, Check
    [InlineData(0.4f, true)]
    [InlineData(-0.6f, false)]
    [InlineData(-3f, false)]
    public void Easy55_the_cloth_stays_off_the_cat_only_on_its_hook(float fromHook, bool hung)
    {
        var h = Open(55);
        var cloth = h.Get("tablecloth").GetComponent<RectElement>()!;
        var cat = h.Get("cat").GetComponent<RectElement>()!;
        var hook = h.Get("hook").GetComponent<RectElement>()!.ScreenRect;
        var onTable = cloth.ScreenCenter;
        Assert.True(cloth.ScreenRect.Overlaps(cat.ScreenRect));
        h.DragScreen(onTable, hook.Center + new Vector2(fromHook * hook.W, 0), 0.3f).Frame();
        Assert.True(Vector2.Distance(hung ? hook.Center : onTable, cloth.ScreenCenter) < 1f, $"the cloth is at {cloth.ScreenCenter}");
        Assert.Equal(hung, !cloth.ScreenRect.Overlaps(cat.ScreenRect));
        if (!hung) return;
        Count(h, 10).Tap("Kt1");
        AssertFrozenWinThenNext(h, ["CountUp", "CountDown", "Kt1", "tablecloth"]);
    }

    /// <summary>
    /// A second finger on the cloth while the first carries it: where the first lets go decides, whatever the
    /// second does (it lets go before or after the first, on the hook or beside it).
    /// </summary>
    [Theory]
    [InlineData("hook", false, "beside", "hook")]
    [InlineData("hook", true, "beside", "hook")]
    [InlineData("beside", false, "hook", "table")]
    [InlineData("beside", true, "hook", "table")]
    public void Easy55_a_second_finger_on_the_carried_cloth_moves_neither_its_home_nor_its_drop(
        string firstLetsGo, bool secondFirst, string secondLetsGo, string endsOn)
    {
        var h = Open(55);
        var cloth = h.Get("tablecloth").GetComponent<RectElement>()!;
        var hook = h.Get("hook").GetComponent<RectElement>()!.ScreenRect.Center;
        var onTable = cloth.ScreenCenter;
        Vector2 Place(string where) => where == "hook" ? hook : onTable + new Vector2(-300, -150);
        void Slide(int finger, Vector2 from, Vector2 to)
        {
            for (int i = 1; i <= 8; i++) h.Move(finger, Vector2.Lerp(from, to, i / 8f)).Frame();
        }

        var halfway = Vector2.Lerp(onTable, hook, 0.5f);
        h.Down(0, onTable).Frame();
        Slide(0, onTable, halfway);
        h.Down(1, cloth.ScreenCenter).Frame();                 // the second finger on the cloth where it now is
        Slide(1, cloth.ScreenCenter, cloth.ScreenCenter + new Vector2(60, -40));
        var second = cloth.ScreenCenter + new Vector2(60, -40);
        void LetGoSecond()
        {
            Slide(1, second, Place(secondLetsGo));
            h.Up(1, Place(secondLetsGo)).Frame();
        }
        if (secondFirst) LetGoSecond();
        Slide(0, halfway, Place(firstLetsGo));
        h.Up(0, Place(firstLetsGo)).Frame();
        if (!secondFirst) LetGoSecond();
        h.Frame();
        var expected = endsOn == "hook" ? hook : onTable;
        Assert.True(Vector2.Distance(expected, cloth.ScreenCenter) < 1f, $"the cloth is at {cloth.ScreenCenter}, not on the {endsOn} at {expected}");
    }
}
