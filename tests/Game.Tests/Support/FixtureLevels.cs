using Engine.Core;
using Engine.Scenes;
using Game.Audio;
using Game.Scenes.Kit;
using Game.Shell.Endings;
using Game.Shell.Flow;

namespace Game.Tests.Support;

/// <summary>
/// Simple levels built with the level kit: "right" and "wrong" answer buttons, a "freeze" button, and switches for
/// a finish object ("finish", "finishOff") and a fail object ("fail").
/// </summary>
public static class FixtureLevels
{
    /// <summary>
    /// A key must match a scene name in the build list. Neighbours are replaced together where a
    /// test walks on: Next on "level3" lands on "level4", and on "easy1" lands on "easy2".
    /// </summary>
    public static Dictionary<string, Action<SceneBuilder>> Replacements() => new()
    {
        ["level1"] = Level(PartKind.One), ["level2"] = Level(PartKind.One), ["level3"] = Level(PartKind.One),
        ["level4"] = Level(PartKind.One), ["level87"] = Level(PartKind.Hard), ["easy1"] = Level(PartKind.Easy),
        ["easy2"] = Level(PartKind.Easy), ["level84"] = Operations,
        // The ends of each run of scenes, so the flow tests win them the same way whatever the real levels become.
        ["level94"] = Level(PartKind.Hard), ["level95"] = Level(PartKind.Hard), ["easy120"] = Level(PartKind.Easy),
    };

    /// <summary>
    /// Nothing is built here: the returned closure does the work when it is given a builder. A null
    /// card falls back to OutcomeCard.Rule.
    /// </summary>
    public static Action<SceneBuilder> Level(PartKind part, OutcomeCard? card = null) => b =>
    {
        // The kit comes first because the outcome objects used below belong to what it returns.
        var lv = LevelKit.Level(b, part, "fixture.caption", "Tap the right one");
        var o = lv.Outcomes;
        var right = Ui.Button(b, "right", lv.Canvas, -250, -300, 400, 160, null, null, plainLabel: "right");
        var wrong = Ui.Button(b, "wrong", lv.Canvas, 250, -300, 400, 160, null, null, plainLabel: "wrong");
        var freeze = Ui.Button(b, "freeze", lv.Canvas, 0, -500, 400, 140, null, null, plainLabel: "freeze");
        var script = b.Add(new FixtureRiddle(), lv.Canvas, r =>
        {
            r.card = card ?? OutcomeCard.Rule;
            r.stick = o.stick; r.pannel = o.pannel; r.red = o.red;
            r.audiosut = o.audiosut; r.Astick = o.Astick; r.Apannel = o.Apannel; r.Ared = o.Ared;
            // Only "freeze" uses these two: they go to FreezePanel along with the panel.
            r.T1 = Ui.ButtonOf(right); r.T2 = Ui.ButtonOf(wrong);
        });
        Ui.ButtonOf(right).Wire(script.right);
        Ui.ButtonOf(wrong).Wire(script.wrong);
        Ui.ButtonOf(freeze).Wire(script.freeze);

        var confetti = b.Object("confetti", active: false);
        var final = b.Object("final", active: false);
        // The manager's object starts inactive, and the "finish" button below turns it on, so a
        // test picks the moment.
        var finish = b.Object("finishManager", active: false);
        b.Add(new FinishManager(), finish, f =>
        {
            f.stick = o.stick; f.confetti = confetti; f.finishObject = final;
            f.audiosut = o.audiosut; f.winsound = GameClips.Tick; f.winClap = GameClips.Clap;
        });
        var fail = b.Object("failManager", active: false);
        b.Add(new nonFinish(), fail, f => { f.falseTick = o.red; f.audiosut = o.audiosut; f.Afail = GameClips.Wrong; });
        // "finish" and "finishOff" act on the same object, one switching it on and the other off.
        Switch(b, lv.Canvas, "finish", -250, -700, finish, true);
        Switch(b, lv.Canvas, "finishOff", 250, -700, finish, false);
        Switch(b, lv.Canvas, "fail", 0, -850, fail, true);
    };

    /// <summary>
    /// Sets a fixed state and does not toggle, so a second press leaves the target as it was.
    /// </summary>
    static void Switch(SceneBuilder b, SceneObject canvas, string name, float x, float y, SceneObject target, bool on)
        => Ui.ButtonOf(Ui.Button(b, name, canvas, x, y, 300, 110, null, null, plainLabel: name)).Wire(() => target.SetActive(on));

    /// <summary>Buttons for the operations no scene of the game places yet.</summary>
    static void Operations(SceneBuilder b)
    {
        // The four scripts share one controller object. Three of them have a vogame2, so those
        // buttons carry the script's name as a prefix.
        var lv = LevelKit.Level(b, PartKind.One, "fixture.caption");
        var c = b.Object("controller");
        var next = b.Add(new NEXT(), c);
        var tabs = b.Add(new OtherInHard(), c);
        var gate = b.Add(new controllerpart(), c);
        var go = b.Add(new gotoLevelScript(), c);
        Op(b, lv.Canvas, "nextnha", 300, next.nextnha);
        Op(b, lv.Canvas, "otherInHard.vogame2", 100, tabs.vogame2);
        Op(b, lv.Canvas, "controllerpart.vogame2", -100, gate.vogame2);
        Op(b, lv.Canvas, "gotoLevelScript.vogame2", -300, go.vogame2);
        Op(b, lv.Canvas, "otherInHard.voGame", -500, tabs.voGame);
    }

    /// <summary>
    /// Callers step y by 200 from 300 down to -500; at a height of 140 that leaves 60 between
    /// neighbours.
    /// </summary>
    static void Op(SceneBuilder b, SceneObject canvas, string name, float y, Action press)
        => Ui.ButtonOf(Ui.Button(b, name, canvas, 0, y, 600, 140, null, press, plainLabel: name));
}
