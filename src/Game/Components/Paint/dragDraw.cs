using Engine.Audio;
using Engine.Frame;
using Game.Components.Snap;

namespace Game.Components.Paint;

/// <summary>
/// The colouring brush: a drag-and-snap piece with a random palette colour. Dropped onto the picture it paints
/// the first region under its tip (<see cref="collisionDraw"/>) and goes to <see cref="thisTransform"/>; once
/// every region carries its expected colour it plays its own ending once and switches on the finish object.
/// </summary>
public sealed class dragDraw : SnapDrag<dragDraw>
{
    public const float BrushAlpha = 0.5f;

    public Color[] listColor = [];
    public int currentIndexColor;
    public int maucan;
    public bool b_dapan;
    public SpriteRenderer? sp;
    public SceneObject[] listObject = [];
    public int[] listIndex = [];
    public bool[] listBool = [];
    public Transform? thisTransform;
    public SceneObject? t1, t2, tFinal, finishObject;
    public AudioSource? audiosut;
    public AudioClip? yeahh;
    public bool check1time = true;

    protected override void OnWake()
    {
        RecordStart();
        if (ActiveColours() > 0) Take(Random.Range(0, ActiveColours()));
    }

    /// <summary>Picks another colour. With fewer than two colours in use there is none, and the brush keeps its own.</summary>
    public void ChangeColor()
    {
        int n = ActiveColours();
        if (n < 2) return;
        int pick;
        do pick = Random.Range(0, n); while (pick == currentIndexColor);
        Take(pick);
    }

    /// <summary>Limits every later pick to the first <see cref="maucan"/> colours.</summary>
    public void XoaBotMau() => b_dapan = true;

    // A limit beyond the palette's end would pick colours that do not exist.
    int ActiveColours() => b_dapan ? Math.Clamp(maucan, 0, listColor.Length) : listColor.Length;

    void Take(int index)
    {
        currentIndexColor = index;
        var c = listColor[index];
        if (Owner.GetComponent<SpriteRenderer>() is { } own) own.Color = c.WithAlpha(BrushAlpha);
        if (sp != null) sp.Color = c;
    }

    protected override void AfterRelease(bool snapped)
    {
        if (!snapped) return;
        int n = Math.Min(listObject.Length, collisionDraw.Regions);
        for (int i = 0; i < n; i++)
        {
            if (!collisionDraw.t_bool[i]) continue;
            Paint(i);
            break;
        }
        if (thisTransform != null) Transform.Position = thisTransform.Position;
    }

    void Paint(int i)
    {
        var shape = listObject[i];
        shape.SetActive(false);
        if (collisionDraw.transform is { } tip) shape.Transform.Position = tip.Position;
        shape.SetActive(true);
        if (currentIndexColor < listColor.Length && shape.GetComponent<SpriteRenderer>() is { } s) s.Color = listColor[currentIndexColor];
        // A region the scene gave no expected colour or flag cannot be judged; it is painted all the same.
        if (i < listBool.Length) listBool[i] = i < listIndex.Length && currentIndexColor == listIndex[i];
    }

    protected override void OnFrame()
    {
        if (!check1time) return;
        foreach (var b in listBool) if (!b) return;
        check1time = false;
        Run(Ending());
    }

    IEnumerator<Wait> Ending()
    {
        yield return Wait.Seconds(1f);
        t1?.SetActive(false);
        t2?.SetActive(false);
        tFinal?.SetActive(true);
        audiosut?.PlayOneShot(yeahh);
        yield return Wait.Seconds(3f);
        finishObject?.SetActive(true);
    }
}
