using Engine.Audio;
using Engine.Frame;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The mosquito: every tap clicks and makes it hop a little inside the square [−2, 2]²; from the 55th tap on it
/// shows its dead sprite and the finish object comes on 0.8 s later. Dragging on this script's own object tilts
/// that object about the world x axis. Of the outcomes it uses only the level's audio source, for the slap.
/// </summary>
public sealed class LeveF28() : OutcomeScript(OutcomeCard.Rule)
{
    public const int TapsToKill = 55;
    public const float Hop = 0.5f, Jump = 7f, Square = 2f;

    /// <summary>Redraws before a pick is clamped into the square: a mosquito placed 9 or more from the centre could
    /// otherwise never land inside, and the tap would hang the game.</summary>
    public const int MaxRedraws = 64;

    /// <summary>The pointer's vertical movement axis per screen pixel, the usual sensitivity of a motion axis.</summary>
    public const float AxisPerPixel = 0.1f;

    public AudioClip? aClick;
    public SceneObject? finisManager;
    public SceneObject? theMosquito;
    public string? mosQuitoDied;
    public float speed = 0.5f;
    /// <summary>The last spot drawn for the mosquito, kept even once it no longer hops.</summary>
    public float x1, y1;
    /// <summary>Slaps so far, the silent ones after the 55th included.</summary>
    public int timeClickMosquito;

    Vector2 newPosition;
    bool check1;
    float rotationSpeed = 0.5f;

    public void ClickOnMosquito()
    {
        if (!check1) audiosut?.PlayOneShot(aClick);
        timeClickMosquito++;
        if (theMosquito == null) return;
        var at = theMosquito.Transform.Position;
        newPosition = NextSpot(new Vector2(at.X, at.Y), Random);
        x1 = newPosition.X;
        y1 = newPosition.Y;
        if (!check1) theMosquito.Transform.Position = new Vector3(newPosition, 0);
    }

    /// <summary>A hop of at most 0.5 on each axis; one that would leave the square becomes a jump to a point inside it.</summary>
    public static Vector2 NextSpot(Vector2 at, GameRandom random)
    {
        float x = random.Range(at.X - Hop, at.X + Hop), y = random.Range(at.Y - Hop, at.Y + Hop);
        for (int i = 0; Outside(x, y); i++)
        {
            if (i == MaxRedraws) return Vector2.Clamp(new(x, y), new(-Square), new(Square));
            // Always around the mosquito, not the rejected pick.
            x = random.Range(at.X - Jump, at.X + Jump);
            y = random.Range(at.Y - Jump, at.Y + Jump);
        }
        return new Vector2(x, y);
    }

    static bool Outside(float x, float y) => x > Square || x < -Square || y > Square || y < -Square;

    protected override void OnFrame()
    {
        if (timeClickMosquito > TapsToKill - 1)
        {
            check1 = true;
            // Started again every such frame; later copies only repeat what the first already did.
            Run(delay());
        }
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0f);
        var r = theMosquito?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = mosQuitoDied;
        yield return Wait.Seconds(0.8f);
        finisManager?.SetActive(true);
    }

    protected override void OnPointerDrag()
        => Transform.RotateAround(Transform.Position, Vector3.UnitX, Input.PointerDelta.Y * AxisPerPixel * rotationSpeed);
}
