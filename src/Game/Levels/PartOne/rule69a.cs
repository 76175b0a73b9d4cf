using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 69: the object counts its wall contacts, facing away from the wall it touched; the 31st contact starts
/// the win once, later ones only turn it round.
/// </summary>
public sealed class rule69a() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Needed = 30;
    public SpriteRenderer? sp;
    int dem;
    bool check = true;
    readonly TagZone zone = new();

    public int Contacts => dem;

    protected override void OnWake() => zone.OnEnter("nentrai", () => Touched(false)).OnEnter("nenphai", () => Touched(true));

    void Touched(bool mirrored)
    {
        if (sp != null) sp.FlipX = mirrored;
        dem++;
    }

    protected override void OnFrame()
    {
        if (dem > Needed && check)
        {
            check = false;
            StartWin();
        }
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
