/*
 * Button steps and the level's zone script write one shared count, which the frame loop shows and
 * judges; the zone reaches it through the static instance claimed on wake.
 */
using System.Globalization;
using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 76's counter: steps of 2, 4 and 10 with a click; once it passes 33 the level reloads, once.
/// </summary>
public sealed class rule76a() : OutcomeScript(Card76)
{
    public const int Target = 33;
    static readonly OutcomeCard Card76 = new(Ending: WrongEnding.Reload);

    public static rule76a? instance;
    public AudioClip? Apip;
    public Text? textbox;
    public int dem;
    bool kt = true;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        Show();
        // Strict, so the zone script setting the count to exactly 33 does not reload; 32 plus a
        // step of 2 gives 34 and does.
        if (dem > Target && kt)
        {
            // Without this latch, each frame with the count still above 33 would start the ending
            // again.
            kt = false;
            StartWrong();
        }
    }

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(CultureInfo.InvariantCulture);
    }

    public void dem2() => Add(2);
    public void dem4() => Add(4);
    public void dem10() => Add(10);

    void Add(int by)
    {
        // No limit is checked here; the next frame judges the sum.
        dem += by;
        if (Apip != null) audiosut?.PlayOneShot(Apip);
    }
}
