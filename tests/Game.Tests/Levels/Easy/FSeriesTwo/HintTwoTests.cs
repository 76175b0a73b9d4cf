namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the decoys first).
/// </summary>
public class HintTwoTests : FSeriesTwoPlayTest
{
    /// <summary>The cover dragged off the switch's spot, the switch pressed, the screen tapped, then OK.</summary>
    static void UncoverSwitchShowOk(HeadlessHost h)
    {
        var cover = At(h, "levelF31a1");
        h.DragWorld(cover, cover + new Vector2(-1.6f, 0.2f));
        h.Tap("buttonBam").Tap("BamHien").Tap("Xong");
    }

    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Keep tapping the mosquito wherever it hops: it drops after 55 slaps."
        { "easy21.hint2", h => { for (int i = 0; i < 55; i++) h.Tap("theMosquito"); } },
        // "Turn the phone upside down (on a computer: hold Space) so the hen drops out of the tree; tap her."
        { "easy22.hint2", h => h.Tilt(new Vector3(0, 1, 0)).Frames(5).Tap("gaButton") },
        // "Move the pot plant, press the switch, tap the screen, then press “Watched it!”."
        { "easy23.hint2", UncoverSwitchShowOk },
        // "... Tap “Nowhere”."
        { "easy24.hint2", h => h.Tap("ChooseTrue") },
        // "Look before every tap and press the leftmost lamp that is dark."
        {
            "easy25.hint2", h =>
            {
                for (int i = 0; i < 20 && !h.IsActive("finishManager"); i++)
                {
                    int dark = Enumerable.Range(0, 4).First(k => !h.IsActive("sang" + k));
                    h.Tap("ChooseL" + dark);
                }
            }
        },
        // "Drag the crayon over the grey sun to colour it, then drag the sun into the window."
        {
            "easy26.hint2", h =>
            {
                h.DragWorld(At(h, "cayBut"), At(h, "matTroi"));
                h.DragWorld(At(h, "matTroi"), At(h, "matTroiDes"));
            }
        },
        // "Tap “Pull the plug 🔌”."
        { "easy27.hint2", h => h.Tap("Tat") },
        // "Keep your finger on each egg for more than four seconds without letting go."
        { "easy28.hint2", h => { foreach (var egg in new[] { "dragTime", "dragTime1", "dragTime2" }) h.HoldScreen(h.ScreenOf(egg), 4.2f); } },
        // "... Tap 1."
        { "easy29.hint2", h => h.Tap("ChooseTrue") },
        // "Drag the picture aside, press the switch, tap the note, then press “Read it!”."
        { "easy30.hint2", UncoverSwitchShowOk },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        var h = Open(HintTwoPlay.Level(hint));
        steps(h);
        // No wrong answer is marked on the way.
        HintTwoPlay.WaitForWin(h, hint, "finishManager");
        Assert.DoesNotContain("wrong", h.Sounds);
        AssertFinishThenNext(h);
    }
}
