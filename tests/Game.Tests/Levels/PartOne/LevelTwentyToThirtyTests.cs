/*
 * Plays levels 20 to 30 in a headless host, including their decoys, wrong answers and winning
 * moves. Most tests open a level, act on named objects, then let helpers inherited from
 * LevelPlayTest confirm a flash or a win that leads to the next level. Wrong moves usually come
 * first in the same scene, so the later win also proves that they did no lasting harm. TapTimes,
 * SpinTo and Pay48 wrap repeated input, and a few theories call a rule's answer check directly
 * with boundary values.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelTwentyToThirtyTests : LevelPlayTest
{
    static void TapTimes(HeadlessHost h, string name, int times)
    {
        for (int i = 0; i < times; i++) h.Tap(name);
    }

    [Fact]
    public void Level20_decoys_spring_back_and_the_three_right_gifts_win_once()
    {
        var h = Open(20);
        var cheese = At(h, "xx5");
        // A decoy must return to its cell and leave the plate under the animal showing, since
        // nothing was given.
        Drag(h, "xx5", At(h, "nen2"));
        Assert.Equal(cheese, At(h, "xx5"));
        Assert.True(h.Get("nen2").Child("plate2")!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);

        var egg = At(h, "xx1");
        Drag(h, "xx1", At(h, "nen1"));
        Assert.Equal(egg, At(h, "xx1")); // placed, yet back on its cell
        // The gift's own object goes back to its cell, so the picture on the animal is the
        // evidence that the drop counted.
        Assert.True(h.Get("nen1").Child("made1")!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Drag(h, "xx2", At(h, "nen2"));
        // Two of the three gifts are not enough.
        Assert.False(h.IsActive("stick"));
        Drag(h, "xx3", At(h, "nen3"));
        AssertWinThenNext(h, 20, 0.1f, 2f);
    }

    /// <summary>The "?" plate drawn under each animal is where its gift goes: drops there count as on the animal.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -0.2f)] // the plate's lower edge
    [InlineData(-0.3f, -0.2f)]
    [InlineData(0.3f, -0.2f)]
    public void Level20_gifts_dropped_on_the_question_plates_are_given(float dx, float dy)
    {
        var h = Open(20);
        for (int i = 1; i <= 3; i++)
        {
            // The plate is a child of the animal, so its position is read from the scene and the
            // offsets are measured from the plate, not from the animal's centre.
            var plate = h.Get("nen" + i).Child("plate" + i)!.Transform.Position;
            Drag(h, "xx" + i, new Vector2(plate.X + dx, plate.Y + dy));
            Assert.True(h.Get("nen" + i).Child("made" + i)!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, $"gift {i} on its plate");
        }
        AssertWinThenNext(h, 20, 0.1f, 2f);
    }

    /// <summary>
    /// Both rules sit on one object with only their outcome objects set. They must cope with the
    /// absent pieces while shaken and while idle, neither winning nor logging an error.
    /// </summary>
    [Fact]
    public void Levels_20_and_25_without_their_pieces_never_win_and_keep_running()
    {
        var h = new PieceRig().With(b =>
        {
            var (stick, pannel, _) = PieceRig.Outcomes(b);
            var o = b.Object("level");
            b.Add(new rule20a(), o, r => { r.stick = stick; r.pannel = pannel; });
            b.Add(new rule25a(), o, r => { r.stick = stick; r.pannel = pannel; });
        }).Start();
        h.Shake(0.2f).Run(3f);
        Assert.False(h.IsActive("stick"));
        Assert.Empty(h.Errors);
    }

    /// <summary>Frames of spinning until the pointer's tip lies on the named fruit.</summary>
    internal static void SpinTo(HeadlessHost h, string fruit)
    {
        // The pointer must already be spinning. The limit of 600 frames keeps a stopped pointer
        // from hanging the test, and the assert after the loop tells a hit from a run that hit the
        // limit.
        for (int i = 0; i < 600 && Vector2.Distance(At(h, "tip"), At(h, fruit)) > 0.3f; i++) h.Frame();
        Assert.True(Vector2.Distance(At(h, "tip"), At(h, fruit)) <= 0.3f);
    }

    // Ends with "level21.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level21_stopping_on_the_pumpkin_flashes_and_on_the_orange_wins()
    {
        var h = Open(21, (K.rungYN, 1));
        Assert.False(h.IsActive("Kquay"));
        h.Tap("quay");
        // The start and stop buttons take turns: Kquay is hidden until quay is tapped, and
        // stopping brings quay back for another try.
        Assert.False(h.IsActive("quay"));
        SpinTo(h, "pumpkin");
        h.Tap("Kquay");
        Assert.True(h.IsActive("quay"));
        // The angle is taken at the stop and compared 0.15 s later, a span that also covers the
        // short wait before the cross appears.
        float angle = h.Get("pointer").Transform.AngleZ;
        h.Run(0.15f);
        Assert.Equal(angle, h.Get("pointer").Transform.AngleZ); // stopped
        Assert.Single(h.Vibrations);
        AssertFlash(h, "cross", 1f);

        h.Tap("quay");
        SpinTo(h, "orange");
        h.Tap("Kquay");
        AssertWinThenNext(h, 21, 0.1f, 2f);
    }

    // Ends with "level22.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level22_climbing_is_wrong_and_a_shake_drops_the_ball_for_good()
    {
        var h = Open(22);
        h.Tap("dungne").Run(0.3f);
        Assert.False(h.IsActive("stick")); // out of reach before the shake
        h.Tap("saine").Frame();
        AssertFlash(h, "redcross", 1f);

        int frames = h.FramesFor(0.3f);
        // The sound list covers the whole level, so earlier plays are subtracted and only those of
        // this shake are compared with its frame count.
        int before = h.Sounds.Count(s => s == "falling");
        h.Shake(0.3f).Frame();
        Assert.Equal(frames, h.Sounds.Count(s => s == "falling") - before); // once in every shaking frame
        Assert.False(h.IsActive("g1"));
        Assert.True(h.IsActive("g2"));
        Assert.False(h.IsActive("t11"));
        Assert.False(Interactable(h, "saine"));
        Assert.True(Interactable(h, "dungne"));
        // The climb button is dead after the shake; the 0.2 s give a mark time to appear if the
        // tap were still handled.
        h.Tap("saine").Run(0.2f);
        Assert.False(h.IsActive("redcross"));
        h.Tap("dungne");
        AssertWinThenNext(h, 22, 0f, 2f);
    }

    // Ends with "level23.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level23_the_hens_alone_are_wrong_and_the_farmers_legs_make_eight()
    {
        var h = Open(23);
        // The count may go below zero. From -1, seven taps up give 6, which is wrong, then three
        // up and one down give 8.
        h.Tap("downDem").Frame();
        Assert.Equal("-1", Shown(h, "textbox1"));
        TapTimes(h, "upDem", 7);
        h.Tap("choose").Frame();
        Assert.Equal("6", Shown(h, "textbox1"));
        AssertFlash(h, "red", 1f);
        TapTimes(h, "upDem", 3);
        TapTimes(h, "downDem", 1);
        h.Tap("choose");
        AssertWinThenNext(h, 23, 0f, 1.7f);
    }

    /// <summary>
    /// The neighbours 7 and 9 fail, and so does -8, which the down button could reach.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    [InlineData(9, false)]
    [InlineData(-8, false)]
    public void Level23_only_eight_is_the_answer(int value, bool right) => Assert.Equal(right, RULE23A.IsAnswer(value));

    [Theory]
    [InlineData("choosefail")]
    [InlineData("choosefail1")]
    public void Level24_either_side_of_the_roof_flashes_without_a_pulse(string button)
    {
        // Vibration is on, so the empty list at the end means these buttons cause no pulse, rather
        // than that pulses are off.
        var h = Open(24, (K.rungYN, 1));
        h.Tap(button).Frame();
        AssertFlash(h, "red", 1f);
        Assert.Empty(h.Vibrations);
    }

    // Plays "level24.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level24_roosters_lay_no_eggs()
    {
        var h = Open(24);
        h.Tap("chooseright");
        AssertWinThenNext(h, 24, 0f, 1.7f);
    }

    [Fact]
    public void Level25_the_olive_does_not_count_and_the_last_grape_comes_only_with_a_shake()
    {
        var h = Open(25);
        var bowl = At(h, "bowl");
        var vine = At(h, "x25a4");
        Drag(h, "x25a4", bowl);
        Assert.Equal(vine, At(h, "x25a4")); // stuck before the shake
        // The olive goes in first and stays there; together with the four loose grapes it makes
        // five pieces in the bowl, which still must not win.
        Drag(h, "x25a6", bowl + new Vector2(0.9f, 0.2f));
        string[] loose = ["x25a1", "x25a2", "x25a3", "x25a5"];
        // The drops are spread over the bowl at offsets -0.9, -0.4, 0.1 and 0.6 from its centre.
        for (int i = 0; i < loose.Length; i++) Drag(h, loose[i], bowl + new Vector2(-0.9f + 0.5f * i, 0.2f));
        foreach (int n in new[] { 1, 2, 3, 5 }) Assert.True(h.IsActive("lit" + n));
        Assert.False(h.IsActive("lit4"));
        h.Run(1f);
        Assert.False(h.IsActive("stick"));

        h.Shake(0.2f);
        // The fall takes a number of frames that depends on the physics, so the loop waits for the
        // piece's own flag, at most 120 frames, and the next assert fails if it was never set.
        for (int i = 0; i < 120 && x25a4.instance!.tt == false; i++) h.Frame();
        Assert.True(x25a4.instance!.tt); // it fell into the bowl
        h.Run(0.55f);
        Assert.True(h.IsActive("stick"));
        // The height is compared half a second apart to show that the grape has come to rest and
        // did not drop through the bowl.
        float y = At(h, "x25a4").Y;
        h.Run(0.5f);
        Assert.InRange(At(h, "x25a4").Y, y - 0.02f, y + 0.02f); // at rest on the table, inside the bowl
        Assert.InRange(y, bowl.Y - 0.55f, bowl.Y + 0.55f);
        Assert.False(h.IsActive("pannel"));
        h.Run(1.5f); // 2 s after the tick
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level26", h.SceneName);
    }

    // Ends with "level26.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level26_the_switch_is_broken_and_the_log_in_the_sails_stops_them()
    {
        var h = Open(26, (K.rungYN, 1));
        h.Tap("choosefeo").Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        Assert.False(h.IsActive("stick"));

        // The log is let go 0.9 to the side of the sails' centre and 0.9 below it, so the drop
        // need not be exact.
        Drag(h, "log", At(h, "sails") + new Vector2(0.9f, -0.9f));
        Assert.True(h.IsActive("stick"));
        // The angle must be unchanged after 0.3 s: the sails stop as soon as the log is in, not
        // when the panel opens.
        float angle = h.Get("sails").Transform.AngleZ;
        h.Run(0.3f);
        Assert.Equal(angle, h.Get("sails").Transform.AngleZ);
        AssertWinThenNext(h, 26, 0f, 1.7f);
    }

    // Plays "level27.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level27_rating_opens_the_store_page_from_the_settings_and_wins()
    {
        var h = Open(27);
        // The address is read from the settings when the button is used, so it has to be set
        // before the tap.
        h.Devices.SettingValues[StorePage.Setting] = "https://example.com/store/game";
        h.Tap("rateus");
        Assert.Equal(["https://example.com/store/game"], h.Urls);
        AssertWinThenNext(h, 27, 0.5f, 1.7f);
    }

    /// <summary>
    /// Null stands for a setting that was never written; the other two rows use schemes that are
    /// not web addresses. Opening the page and passing the level are separate, so the win follows
    /// even when no page opens.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    public void Level27_an_unset_or_unsafe_address_opens_nothing_but_the_level_is_still_passed(string? address)
    {
        var h = Open(27);
        if (address != null) h.Devices.SettingValues[StorePage.Setting] = address;
        h.Tap("rateus");
        Assert.Empty(h.Urls);
        AssertWinThenNext(h, 27, 0.5f, 1.7f);
    }

    /// <summary>
    /// Pays 4 × 10 + 5 + 2 + 1 = 48 and confirms the display before the caller goes on.
    /// </summary>
    static void Pay48(HeadlessHost h)
    {
        TapTimes(h, "cong10", 4);
        h.Tap("cong5").Tap("cong2").Tap("cong1").Frame();
        Assert.Equal("48", Shown(h, "textbox1"));
    }

    [Fact]
    public void Level28_paying_before_the_piggy_bank_breaks_is_wrong_and_after_eight_taps_right()
    {
        var h = Open(28);
        // The money is paid once only: the wrong press must leave the 48 standing, because the
        // final check wins without paying again.
        Pay48(h);
        AssertWrongPress(h, "check");
        // The bank cracks by the fifth tap and is open after 5 + 3 = 8, when the crack picture and
        // the tap target both disappear.
        TapTimes(h, "touchne", 5);
        h.Frame();
        Assert.True(h.IsActive("dauvet"));
        TapTimes(h, "touchne", 3);
        h.Frame();
        Assert.True(h.IsActive("nutra"));
        Assert.False(h.IsActive("dauvet"));
        Assert.False(h.IsActive("touchne"));
        h.Tap("check");
        AssertWinThenNext(h, 28, 0f, 1.7f);
    }

    /// <summary>
    /// Shows that neither half is enough alone: the right sum fails with the bank closed, and 47 or
    /// 49 fail with it open.
    /// </summary>
    [Theory]
    [InlineData(true, 48, true)]
    [InlineData(false, 48, false)]
    [InlineData(true, 47, false)]
    [InlineData(true, 49, false)]
    public void Level28_the_bank_must_be_open_and_the_money_exactly_48(bool opened, int money, bool right)
        => Assert.Equal(right, rule28a.IsAnswer(opened, money));

    // Ends with "level29.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level29_both_answers_are_wrong_until_the_cat_is_in_the_box()
    {
        var h = Open(29);
        AssertWrongPress(h, "checktrue");
        var start = At(h, "cat");
        Drag(h, "cat", At(h, "box"));
        // The other answer stays wrong even with the cat in the box, so the cat's place matters
        // only for checktrue.
        AssertWrongPress(h, "checkfalse");
        Drag(h, "cat", start);
        AssertWrongPress(h, "checktrue"); // in and out again no longer counts
        Drag(h, "cat", At(h, "box"));
        h.Tap("checktrue");
        AssertWinThenNext(h, 29, 0f, 1.7f);
    }

    // Ends with "level30.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level30_the_pour_button_is_wrong_and_upside_down_the_water_pours_once()
    {
        var h = Open(30, (K.rungYN, 1));
        AssertWrongPress(h, "choosefail");
        Assert.Single(h.Vibrations);

        h.Tilt(new Vector3(0, FlipTest.Threshold, 0)).Frames(3);
        Assert.True(h.IsActive("glass")); // exactly 0.95 is not upside down
        h.Tilt(new Vector3(0, 1, 0)).Frame();
        Assert.False(h.IsActive("glass"));
        Assert.False(h.IsActive("choosefail"));
        Assert.True(h.IsActive("tipped"));
        Assert.True(h.IsActive("stream"));
        h.Frame(); // the water's start
        // The water comes in steps about 0.1 s apart, checked on both sides: nothing at 0.08 s,
        // nuoc by 0.15, nuoc1a by 0.26, nuoc2 and the flower by 0.37. A change to the pouring pace
        // has to keep within these windows.
        h.Run(0.08f);
        Assert.False(h.IsActive("nuoc"));
        h.Run(0.07f);
        Assert.True(h.IsActive("nuoc"));
        Assert.False(h.IsActive("nuoc1a"));
        h.Run(0.11f);
        Assert.True(h.IsActive("nuoc1a"));
        Assert.False(h.IsActive("nuoc2"));
        h.Run(0.11f);
        Assert.True(h.IsActive("nuoc2"));
        Assert.True(h.IsActive("flower"));
        // One pulse came from the wrong press at the start and one from turning the phone over.
        Assert.Equal(2, h.Vibrations.Count); // one pulse however long it stays upside down

        // Brings the time since the water's start to about 1.02 s, when the tick must be showing
        // but the panel not yet.
        h.Run(0.65f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.7f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(2, h.Vibrations.Count);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level31", h.SceneName);
        Assert.Empty(h.Errors);
    }
}
