using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Progress;

namespace Game.Levels.PartOne;

/// <summary>Level 1: the zone wins whenever the "cct" object enters it; the level's first start grants the starting hint keys.</summary>
public sealed class rule1a : OutcomeScript
{
    /// <summary>Set to 2 once the starting keys have been granted on this device.</summary>
    public const string trunggian = "trunggian";
    public const int StartingKeys = 2;

    /// <summary>The level's own name for the tick.</summary>
    public SceneObject? done { get => stick; set => stick = value; }

    readonly TagZone zone;

    public rule1a() : base(new(W0: 0.5f, W1: 1.8f)) => zone = new TagZone().OnEnter("cct", StartWin);

    protected override void OnStart()
    {
        if (Prefs.GetInt(trunggian) != 0) return;
        // Raised to two rather than set: keys a player earned before first reaching this level are kept.
        if (Prefs.GetInt(ProgressKeys.chiakhoa) < StartingKeys) Prefs.SetInt(ProgressKeys.chiakhoa, StartingKeys);
        Prefs.SetInt(trunggian, 2);
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
