using Engine.Audio;

namespace Game.Components.Slots;

/// <summary>
/// A row of slots that pieces fill. Once every slot is filled it switches on the finish object when every piece
/// went to its expected slot and the fail object otherwise (each frame from then on; nothing can undo a wrong
/// piece, so the outcome cannot change).
/// </summary>
public abstract class SlotManager : Behaviour
{
    public Transform[] blackTrans = [];
    public bool[] checkBlack = [];
    public bool check = true;
    public AudioSource? audiosut;
    public SceneObject? failManager;

    /// <summary>Built when the manager starts: every slot free.</summary>
    protected void FreeAllSlots() => checkBlack = Enumerable.Repeat(true, blackTrans.Length).ToArray();

    protected abstract SceneObject? FinishObject { get; }
    protected abstract AudioClip? PlacingClip { get; }

    /// <summary>Whether slot <paramref name="slot"/> expects the piece numbered <paramref name="number"/>.</summary>
    protected abstract bool Expects(int slot, int number);

    /// <summary>Called when a piece takes slot <paramref name="slot"/>.</summary>
    public virtual void Filled(int slot, int number)
    {
        checkBlack[slot] = false;
        if (!Expects(slot, number)) check = false;
    }

    public void PlayAudio() => audiosut?.PlayOneShot(PlacingClip);

    public bool IsFree(int slot) => slot < checkBlack.Length && checkBlack[slot];

    protected override void OnFrame()
    {
        // Before the start there is no slot list yet; an empty row is decided at once.
        if (checkBlack.Length != blackTrans.Length) return;
        foreach (var free in checkBlack) if (free) return;
        (check ? FinishObject : failManager)?.SetActive(true);
    }
}
