using Game.Tests.Levels.Easy.Joystick;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the obvious way first). The joystick rig drives the swim; the rest is taps and
/// drags.
/// </summary>
public class HintTwoTests : JoystickPlayTest
{
    static HeadlessHost Drag(HeadlessHost h, string piece, string onto) => h.DragWorld(At(h, piece), At(h, onto), 0.3f);

    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "The blue whale is bigger than any elephant: tap the whale."
        { "easy98.hint2", h => h.Tap("ChooseTrue") },
        // "You put up an umbrella: tap it."
        { "easy99.hint2", h => h.Tap("ChooseTrue") },
        // "On day 3 it starts at 2 m and climbs 3 m: the top, before night comes. Tap 3."
        { "easy100.hint2", h => h.Tap("ChooseTrue") },
        // "The ship floats up with the tide: still 10 rungs. Tap 10."
        { "easy101.hint2", h => h.Tap("ChooseTrue") },
        // "Drag each shoe below onto its colour pointing the other way: red goes on the second red shoe."
        {
            "easy102.hint2", h =>
            {
                Drag(h, "blueShoe", "shelfBlue");
                Drag(h, "redShoe", "shelfRed");
                Drag(h, "greenShoe", "shelfGreen");
            }
        },
        // "9 small, 4 of two by two and 1 big one: tap 14."
        { "easy103.hint2", h => h.Tap("ChooseTrue") },
        // "Press and slide to swim: up out of the top of the bowl, high over the cat, then down into the sea."
        {
            "easy104.hint2", h =>
            {
                var start = At(h, "goldfish");
                SteerThrough(h, "goldfish", Low, () => h.IsActive("finishManager"),
                    new Vector2(start.X, -0.4f), new Vector2(At(h, "sea").X, -0.4f), At(h, "sea"));
            }
        },
        // "Turn the phone upside down (on a computer: hold Space): the crab falls out of the bucket. Tap it."
        { "easy108.hint2", h => h.Tilt(new Vector3(0, 1, 0)).Frames(5).Tap("gaButton") },
        // "Drag the stone onto the oyster to crack it open."
        { "easy109.hint2", h => Drag(h, "stone", "oyster") },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        var h = Open(HintTwoPlay.Level(hint));
        int index = h.SceneIndex;
        steps(h);
        HintTwoPlay.WaitForWin(h, hint, "pannel", "failManager");
        AssertNext(h, index);
    }
}
