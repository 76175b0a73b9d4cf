using System.Globalization;
using Engine.Audio;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 63: a 32 s countdown wins once when it gets to 0.2 s; every "cct" entry into the trigger reloads the
/// level, also over a win. The countdown stands from either ending on, so it never shows a negative number.
/// </summary>
public sealed class rule63a() : OutcomeScript(Card63)
{
    public const float Seconds = 32f, Done = 0.2f;
    static readonly OutcomeCard Card63 = new(W0: 0.5f, F1: 1.2f, Ending: WrongEnding.Reload);

    public AudioClip? amusic;
    public Text? textbox;
    float time = Seconds;
    bool kt = true;
    bool ended;

    public float Left => time;

    /// <summary>Whole seconds, a half going to the even neighbour; rounded to an integer first so no "-0" shows.</summary>
    public static string Shown(float seconds) => ((int)MathF.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

    public static bool Survived(float seconds) => seconds <= Done;

    protected override void OnStart()
    {
        audiosut?.PlayOneShot(amusic);
        if (textbox != null) textbox.Value = Shown(time);
    }

    protected override void OnFrame()
    {
        if (textbox != null) textbox.Value = Shown(time);
        if (!ended) time -= Time.DeltaTime;
        if (Survived(time) && kt)
        {
            kt = false;
            Win();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) Lose();
    }

    public void chooseright() => Win();

    public void choosefail() => Lose();

    void Win()
    {
        ended = true;
        StartWin();
    }

    // The wrong ending reloads the level: the count stands under its mark.
    void Lose()
    {
        ended = true;
        StartWrong();
    }
}
