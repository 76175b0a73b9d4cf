using Game.Art;
using Game.Levels.Hard;
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Tests.Levels.Hard;

namespace Game.Tests.Levels;

/// <summary>
/// The last hint followed to the letter, from the level's first frame, wins. Each entry is the hint's id and its
/// steps as the hint words them, nothing more. Levels whose own play-through already takes exactly those steps say
/// so beside it; the ones here are those whose play-throughs try decoys first, take the steps in another order, or
/// rest on a time the hint names.
/// </summary>
public class HintTwoTests : HardPlayTest
{
    static readonly Vector3 UpsideDown = new(0, 1, 0);

    static void Taps(HeadlessHost h, params string[] buttons)
    {
        foreach (var b in buttons) h.Tap(b);
    }

    /// <summary>A finger kept on the named object for <paramref name="seconds"/>, then what it does meanwhile, then up.</summary>
    static void Holding(HeadlessHost h, string name, float seconds, Action<HeadlessHost> meanwhile)
    {
        var at = h.ScreenOf(name);
        h.Down(0, at).Frame();
        h.Frames(h.FramesFor(seconds));
        meanwhile(h);
        h.Up(0, at).Frame();
    }

    static readonly Dictionary<string, Action<HeadlessHost>> Steps = new()
    {
        // "Move the doormat aside: the real key lies under it. Drag that key onto the door."
        ["level3.hint2"] = h =>
        {
            Drag(h, "doormat", new Vector2(1.2f, -3.6f));
            Drag(h, "key", At(h, "door"));
        },
        // "Drag the red ball aside, then the blue ball onto the blue pad and the red ball onto the red pad."
        ["level9.hint2"] = h =>
        {
            Drag(h, "redball", new Vector2(0, -2f));
            Drag(h, "blueball", At(h, "bluepad"));
            Drag(h, "redball", At(h, "redpad"));
        },
        // "Pop the four free balloons, drag the anchor off the ground and let go, then pop the tied balloon."
        ["level11.hint2"] = h =>
        {
            Taps(h, "t1", "t2", "t3", "t4");
            Drag(h, "anchor", At(h, "zone") + new Vector2(-1.5f, 0.3f));
            h.Tap("t5");
        },
        // "Shake the phone to shake the tree, count the apples on the grass, then set 7 and press OK."
        ["level12.hint2"] = h =>
        {
            h.Shake(0.3f);
            for (int i = 0; i < 7; i++) h.Tap("upNe");
            h.Tap("checkne");
        },
        // "Tap the boy three times quickly."
        ["level18.hint2"] = h => Taps(h, "chonDung", "chonDung", "chonDung"),
        // "Give the hen the egg, the cow the milk and the bee the honey."
        ["level20.hint2"] = h =>
        {
            Drag(h, "xx1", At(h, "nen1"));
            Drag(h, "xx2", At(h, "nen2"));
            Drag(h, "xx3", At(h, "nen3"));
        },
        // "Put the four loose grapes in the bowl, not the olive; then shake the phone to drop the last one."
        ["level25.hint2"] = h =>
        {
            var bowl = At(h, "bowl");
            string[] loose = ["x25a1", "x25a2", "x25a3", "x25a5"];
            for (int i = 0; i < loose.Length; i++) Drag(h, loose[i], bowl + new Vector2(-0.9f + 0.5f * i, 0.2f));
            h.Shake(0.2f);
        },
        // "Tap the piggy bank until it breaks, then tap coins worth exactly 48 and press Pay."
        ["level28.hint2"] = h =>
        {
            for (int i = 0; i < 20 && h.IsActive("touchne"); i++) h.Tap("touchne");
            Taps(h, "cong10", "cong10", "cong10", "cong10", "cong5", "cong2", "cong1", "check");
        },
        // "Wait until the worms show again, then drag the basket over six apples without a worm."
        ["level31.hint2"] = h =>
        {
            bool Worm() => h.FindAny("pp1")!.Child("worm")!.ActiveSelf;
            while (Worm()) h.Frame();
            while (!Worm()) h.Frame();
            for (int k = 1; k <= 6; k++) PartOne.Level31Tests.Catch(h, "tt" + k);
        },
        // "Each die is one digit: type 4 6 3 2 5 and press ✔."
        ["level36.hint2"] = h => Taps(h, "cong4", "cong6", "cong3", "cong2", "cong5", "check"),
        // "Lift the cat out of the cot, then put the baby and the teddy in it."
        ["level37.hint2"] = h =>
        {
            var cot = At(h, "cot");
            Drag(h, "cat", new Vector2(1.6f, -2.5f));
            Drag(h, "baby", cot + new Vector2(-0.9f, -0.4f));
            Drag(h, "teddy", cot + new Vector2(-0.9f, 0.3f));
        },
        // "The caterpillar becomes a butterfly, the chick a hen: drag each baby to that mum."
        ["level38.hint2"] = h =>
        {
            h.DragWorld(At(h, "caterpillar"), At(h, "blackTranObject1"));
            h.DragWorld(At(h, "chick"), At(h, "blackTranObject2"));
        },
        // "Drag the egg over the nest first, then press “Drop the egg”."
        ["level40.hint2"] = h =>
        {
            Drag(h, "egg", At(h, "nest") + new Vector2(0, 3.5f));
            h.Tap("cat");
        },
        // "Drag the letter onto the stamp first, then into the mailbox."
        ["level2.hint2"] = h =>
        {
            Drag(h, "letter", At(h, "stamp"));
            Drag(h, "letter", At(h, "mailbox"));
        },
        // "Shake once, wait two seconds, then shake again."
        ["level4.hint2"] = h =>
        {
            h.Shake(0.2f);
            h.Run(2f);
            h.Shake(0.2f);
        },
        // "Put all the cups, plates and the soap in the sink, then wait a moment."
        ["level5.hint2"] = h =>
        {
            PartOne.Level5Tests.AllDishesIn(h);
            Drag(h, "soap", At(h, "sink") + new Vector2(1.2f, 0.1f));
        },
        // "Drag the cheese to the mouse."
        ["level6.hint2"] = h => Drag(h, "cheese", At(h, "mouse")),
        // "A tomato grows from a flower and holds seeds: it is a fruit."
        ["level7.hint2"] = h => h.Tap("yes"),
        // "Drag the six sheep into the pen, then the dog."
        ["level8.hint2"] = h =>
        {
            var pen = At(h, "pen");
            for (int i = 1; i <= 6; i++) Drag(h, "sheep" + i, pen + new Vector2(-1.2f + 0.45f * (i - 1), 0.4f));
            Drag(h, "dog", pen + new Vector2(0, -0.5f));
        },
        // "Bats sleep hanging upside down: turn your phone upside down."
        ["level10.hint2"] = h => h.Tilt(UpsideDown).Frame(),
        // "One kilogram is one kilogram: they weigh the same."
        ["level13.hint2"] = h => h.Tap("dungne"),
        // "In real life it is the Moon, then the Earth, then the Sun: drag them into the circles in that order."
        ["level14.hint2"] = h =>
        {
            string[] order = ["moon", "earth", "sun"];
            for (int i = 0; i < order.Length; i++) h.DragWorld(At(h, order[i]), At(h, "slot" + (i + 1)));
        },
        // "Every month has at least 28 days: all 12."
        ["level15.hint2"] = h => h.Tap("dungroi"),
        // "Tap the trophy on top of the box."
        ["level16.hint2"] = h => h.Tap("dungroi"),
        // "Turn your phone upside down to pour it."
        ["level17.hint2"] = h => h.Tilt(UpsideDown).Frame(),
        // "The bang scares the others away: none are left."
        ["level19.hint2"] = h => h.Tap("Dungrui"),
        // "The pumpkin is only orange-coloured; stop on the 🍊."
        ["level21.hint2"] = h =>
        {
            h.Tap("quay");
            PartOne.Level21Tests.SpinTo(h, "orange");
            h.Tap("Kquay");
        },
        // "Shake the phone, then pick the ball up from the grass."
        ["level22.hint2"] = h =>
        {
            h.Shake(0.3f).Frame();
            h.Tap("dungne");
        },
        // "Three hens have 6 legs, and the farmer has 2: set 8 and press OK."
        ["level23.hint2"] = h =>
        {
            for (int i = 0; i < 8; i++) h.Tap("upDem");
            h.Tap("choose");
        },
        // "Drag the log into the turning sails."
        ["level26.hint2"] = h => Drag(h, "log", At(h, "sails") + new Vector2(0.9f, -0.9f)),
        // "Drag the cat into the box, then answer Yes."
        ["level29.hint2"] = h =>
        {
            Drag(h, "cat", At(h, "box"));
            h.Tap("checktrue");
        },
        // "Turn the phone upside down so the glass tips over."
        ["level30.hint2"] = h => h.Tilt(UpsideDown).Frame(),
        // "Drag Mekko up into the open window."
        ["level32.hint2"] = h => Drag(h, "mekko", At(h, "window")),
        // "Drag the right-hand bush aside, then drag Mekko to his mum."
        ["level33.hint2"] = h =>
        {
            Drag(h, "bush3", new Vector2(1.5f, 0.2f));
            Drag(h, "mekko", At(h, "mum"));
        },
        // "Drag the sun down behind the hills."
        ["level34.hint2"] = h => Drag(h, "sun", At(h, "hills")),
        // "Snake (0), hen (2), dog (4), and last of all the little ant (6)."
        ["level35.hint2"] = h =>
        {
            // The pieces keep their first names: these show the snake, hen, dog and ant.
            string[] order = ["ant", "cat", "elephant", "sun"];
            for (int i = 0; i < order.Length; i++)
                h.DragWorld(At(h, order[i]), new Vector2(Level35.SlotX(i) + 0.1f, Level35.SlotRow - 0.1f), 0.2f);
        },
        // "Drag the torch onto the hole, then answer “A mouse”."
        ["level39.hint2"] = h =>
        {
            Drag(h, "torch", At(h, "hole"));
            h.Tap("but");
        },
        // "Take the polar bear to the North Pole and the penguin to the South Pole."
        ["level43.hint2"] = h =>
        {
            h.DragWorld(At(h, "polarbear"), At(h, "northSpot"));
            h.DragWorld(At(h, "penguin"), At(h, "southSpot"));
        },
        // "Hold the trunk for two seconds and, still holding it, shake the phone."
        ["level44.hint2"] = h => Holding(h, "tree", 2f, h => h.Shake(0.3f)),
        // "A computer mouse's cable is its tail. After 3 seconds the box wakes: drag it onto the top lane."
        ["level45.hint2"] = h =>
        {
            h.Run(3f);
            Drag(h, "dichuyenhop", new Vector2(-1f, Spawner.Lanes[^1].at.Y));
        },
        // "Jolt the phone sharply towards or away from you."
        ["level49.hint2"] = h => h.Tilt(new Vector3(0, -1, 2f)).Frame().Upright(),
        // "Give the baby a hug: press and hold it for three seconds, without holding a toy."
        ["level57.hint2"] = h => h.Hold("baby", 3f),
        // "7 in the evening is 19:00. Press ▲ until the sign shows 19, then Check."
        ["level59.hint2"] = h =>
        {
            for (int i = 0; i < 30 && Shown(h, "textbox1") != "19"; i++) h.Tap("upNe");
            h.Tap("checkne");
        },
        // "Hold the shaker for three seconds; still holding it, turn the phone upside down and shake."
        ["level66.hint2"] = h => Holding(h, "shaker", 3f, h =>
        {
            h.Tilt(UpsideDown).Frames(5);
            h.Tilt(new Vector3(3.5f, 1f, 0)).Frame().Tilt(new Vector3(-3.5f, 1f, 0)).Frame();
            h.Upright();
        }),
        // "Hold both poles with two fingers and touch the fish with a third finger."
        ["level70.hint2"] = h =>
        {
            h.Down(0, h.ScreenOf("rb1")).Down(1, h.ScreenOf("rb2")).Frame();
            h.Down(2, h.ScreenOf("fish")).Frames(10);
            for (int f = 2; f >= 0; f--) h.Up(f, Vector2.Zero).Frame();
        },
        // "Drag the card that reads 33 onto the counter's screen."
        ["level76.hint2"] = h => Drag(h, "cct", new Vector2(0, Level76.DisplayY)),
        // "3 low on the left, then the 2 and the 1 side by side up to its right: 3 to the 21st. Press Done."
        ["level80.hint2"] = h =>
        {
            Drag(h, "rect4", new Vector2(-1.4f, -2.8f));
            Drag(h, "rect1", new Vector2(1.0f, -1.6f)); // the 2 already lies where it should, left of the 1
            h.Tap("chooseright");
        },
        // "Press and hold the egg for three seconds to keep it warm."
        ["level84.hint2"] = h => h.Hold("egg", 3f),
        // "Shake the phone until the runner gets up and runs, then press GO."
        ["level87.hint2"] = h =>
        {
            for (int i = 0; i < 10 && !h.IsActive("running"); i++) h.Shake(0.1f);
            h.Tap("dungne");
        },
        // "Keep a finger on the jar for two seconds, and turn the phone upside down while you hold it."
        ["level88.hint2"] = h => Holding(h, "ruleq2", 2f, h => h.Tilt(UpsideDown).Frames(2)),
        // "Red brush on the tomato, blue on the whale, green on the frog, yellow on the lemon."
        ["level89.hint2"] = h =>
        {
            h.Slide(At(h, "ruleq3a1"), At(h, "zone3"));
            h.Slide(At(h, "ruleq3a2"), At(h, "zone4"));
            h.Slide(At(h, "ruleq3a3"), At(h, "zone1"));
            h.Slide(At(h, "ruleq3a4"), At(h, "zone2"));
        },
        // "Pull the curtain aside by the yellow handle on its right, then choose the owl."
        ["level90.hint2"] = h =>
        {
            var curtain = At(h, "ruleq4");
            h.Slide(curtain + new Vector2(1.8f, 0), curtain + new Vector2(-1.6f, 0));
            h.Tap("chooseright");
        },
        // "Press and hold the chest until it opens, then take the treasure."
        ["level91.hint2"] = h =>
        {
            var chest = h.ScreenOf("ruleq5");
            h.Down(0, chest).Frame();
            for (int i = h.FramesFor(4f); i > 0 && !h.IsActive("open"); i--) h.Frame();
            h.Up(0, chest).Frame();
            h.Tap("buttonne");
        },
        // "Slide the nest up into the fork right under the egg, then press “Drop the egg”."
        ["level92.hint2"] = h =>
        {
            h.Slide(At(h, "ruleq6"), At(h, "fork") + new Vector2(0, 1.5f), seconds: 1f);
            h.Tap("xuong");
        },
        // "True, false, true, true, false, true, true, false, true, false; the buttons swap after 3, 5, 6, 8."
        ["level95.hint2"] = h =>
        {
            foreach (bool yes in new[] { true, false, true, true, false, true, true, false, true, false })
                h.Tap(yes ? "ChooseTrue" : "ChooseFalse").Frame();
        },
        // "Fish live in water: none drown, so all 12 are left."
        ["level42.hint2"] = h => h.Tap("chooseright"),
        // "Choose Coins, or drop the coin into the piggy bank."
        ["level46.hint2"] = h => h.Tap("chooseright"),
        // "Shake the phone: a bird flies out. Then answer 1."
        ["level47.hint2"] = h =>
        {
            h.Shake(0.2f);
            h.Tap("check");
        },
        // "All but 23 ran away, so 23 are left: set 23 and press Check."
        ["level48.hint2"] = h =>
        {
            for (int i = 0; i < 30 && Shown(h, "textbox1") != "23"; i++) h.Tap("dixuong");
            h.Tap("check");
        },
        // "Spread two fingers on the ant until it is bigger than the elephant, then press Done."
        ["level51.hint2"] = h =>
        {
            Pinch(h, "ant", 0.3f, 1.9f, 5);
            h.Tap("chooseright");
        },
        // "Tap -10, then -2, 0, ½, 3 and last of all 21."
        ["level52.hint2"] = h => Taps(h, "mau1", "mau2", "mau3", "mau4", "mau5", "mau6"),
        // "Turn the phone upside down: the button that said NO now reads ON. Press it while it is upside down."
        ["level56.hint2"] = h =>
        {
            h.Tilt(UpsideDown).Frame();
            h.Tap("dung");
        },
        // "Hold both wire ends with two fingers and press Switch on with a third."
        ["level58.hint2"] = h =>
        {
            PartOne.Level58Tests.BothEnds(h);
            PartOne.PartOneSteps.ThirdFingerTap(h, "chooseright");
            PartOne.PartOneSteps.LiftAll(h);
        },
        // "Spread two fingers on the little cloud until it covers the sun."
        ["level61.hint2"] = h => h.Pinch("cloud", 0.3f, 1.6f, 0.6f),
        // "Drag the frog under the rain cloud and leave it there till it wakes, then drag it onto each fly."
        ["level62.hint2"] = h =>
        {
            Drag(h, "frog", new Vector2(Level62.RainX, -1f));
            var look = h.Get("sp").GetComponent<SpriteRenderer>()!;
            for (int i = h.FramesFor(15f); i > 0 && look.Sprite != RiddleArt59.Hungry; i--) h.Frame();
            Drag(h, "frog", At(h, "mekko"));
            Drag(h, "frog", At(h, "mekko2"));
        },
        // "Press exactly on the needle and pull it out, or use the magnet."
        ["level64.hint2"] = h => Drag(h, "rule64a", new Vector2(0.9f, -2.6f)),
        // "Carry the jar down and set it over both fish."
        ["level65.hint2"] = h => Drag(h, "bowl", new Vector2(0, Level65.FishY)),
        // "Tap the penguin, the chicken and the turkey: they are birds."
        ["level68.hint2"] = h => Taps(h, "tich1", "tich2", "tich3"),
        // "Type K, the hyphen, A, T, M and press Submit."
        ["level71.hint2"] = h =>
        {
            PartOne.Level71Tests.Type(h, "K", "-", "A", "T", "M");
            h.Tap("submit");
        },
        // "Hold the cookie, press Copy; then hold the empty plate and press Paste."
        ["level72.hint2"] = h =>
        {
            h.Hold("cookie", rule72.HoldSeconds + 0.2f);
            h.Tap("copy");
            h.Hold("plate", rule72.HoldSeconds + 0.2f);
            h.Tap("paste");
        },
        // "Put one finger on each of the three clocks at the same time."
        ["level73.hint2"] = h =>
        {
            PartOne.PartOneSteps.Press(h, 0, "rb1");
            PartOne.PartOneSteps.Press(h, 1, "clock");
            PartOne.PartOneSteps.Press(h, 2, "rb2");
            h.Frame();
            PartOne.PartOneSteps.LiftAll(h);
        },
        // "Shake the phone to tip the sofa onto its side, then press Push."
        ["level74.hint2"] = h =>
        {
            h.Shake(0.3f);
            h.Tap("cene");
        },
        // "Tap the clock nine times quickly; it stops at a quarter past twelve. Set 12:15 and press Check."
        ["level75.hint2"] = h =>
        {
            PartOne.Level75Tests.TapClock(h, 9);
            // From 04:02, one digit button at a time.
            Taps(h, "updem1", "downdem2", "downdem2", "updem3", "updem4", "updem4", "updem4", "check");
        },
        // "The burning ones melt away; the 8 blown out are left. Press 8."
        ["level77.hint2"] = h => h.Tap("chooseright"),
        // "Pinch the ship small with two fingers, then drag the bottle over it."
        ["level78.hint2"] = h =>
        {
            Pinch(h, "ship", 1.9f, 0.1f, 2);
            Drag(h, "bottle", At(h, "ship"));
        },
        // "Pinch the sun with two fingers until it is smaller than the coin, then press Done."
        ["level79.hint2"] = h =>
        {
            Pinch(h, "sun", 2.2f, 0.1f, 3);
            h.Tap("chooseright");
        },
        // "Leave the sky alone and press and hold the Earth until night falls."
        ["level81.hint2"] = h =>
        {
            var earth = h.ScreenOf("earth");
            h.Down(0, earth).Frame();
            for (int i = h.FramesFor(rule81a.HoldSeconds + 2f); i > 0 && !h.IsActive("troitoi"); i--) h.Frame();
            h.Up(0, earth).Frame();
        },
        // "Lead the mouse out of its hole to the elephant. Or press nothing at all and wait."
        ["level82.hint2"] = h =>
        {
            // In small steps, as a finger leads it, until the elephant notices it.
            var from = At(h, "mouse");
            var to = At(h, "elephant") + new Vector2(0.6f, -0.2f);
            h.Down(0, h.ScreenOfWorld(from)).Frame();
            for (int i = 1; i <= 60 && !h.IsActive("banhran"); i++)
                h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, to, MathF.Min(1, i / 30f)))).Frame();
            h.Up(0, h.ScreenOfWorld(to)).Frame();
        },
    };

    public static TheoryData<string> Hints() => new(Steps.Keys);

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint)
    {
        Assert.True(LanguageFiles.Joined("en").ContainsKey(hint), hint + " is no hint of the game");
        int n = int.Parse(hint["level".Length..hint.IndexOf('.')]);
        var h = n >= 87 ? OpenHard(n) : Open(n);
        Steps[hint](h);
        Assert.True(RunUntilActive(h, "stick", 5f), hint + " did not win");
        Assert.False(h.IsActive("red"));
        Assert.True(RunUntilActive(h, "pannel", 4f));
        Assert.Empty(h.Errors);
    }
}
