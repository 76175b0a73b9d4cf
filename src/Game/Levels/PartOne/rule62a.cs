using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 62: every "cct" entry into the trigger counts; from the 35th on the picture changes and "mekko" entries
/// are eaten (destroyed and counted), and the second one eaten wins once. Before that a "mekko" entry does nothing.
/// </summary>
public sealed class rule62a() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Contacts = 35, Eaten = 2;

    public AudioClip? Ano;
    public SpriteRenderer? sp;
    public string? sprite;
    int dem, dem1;
    bool kt, check = true;

    public static bool Awake(int contacts) => contacts > Contacts - 1;

    public static bool Fed(int eaten) => eaten > Eaten - 1;

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (TagZone.Matches(tag, "cct")) dem++;
        if (TagZone.Matches(tag, "mekko") && kt)
        {
            Engine.Destroy(other.Owner);
            audiosut?.PlayOneShot(Ano);
            dem1++;
        }
    }

    protected override void OnFrame()
    {
        if (Awake(dem))
        {
            if (sp != null) sp.Sprite = sprite;
            kt = true;
        }
        if (Fed(dem1) && check)
        {
            check = false;
            StartWin();
        }
    }
}
