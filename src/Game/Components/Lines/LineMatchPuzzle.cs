using Engine.UI;

namespace Game.Components.Lines;

/// <summary>
/// The matching puzzle: a column of left items whose pictures are shuffled at each load and a column of right
/// items; the player draws a line from a left item to a right item for each pair. Once every right item has a
/// line the puzzle is judged and switches on the finish or the fail object. Starting and linking a line give a
/// 30 ms pulse each, whatever the vibration switch says.
/// </summary>
public abstract class LineMatchPuzzle : Behaviour
{
    public const float PressRadius = 0.7f, ItemRadius = 0.8f, EndInset = 0.5f;
    public const int PulseMs = 30;

    public Color material = Color.White;
    public SceneObject[] L = [];
    public SceneObject[] R = [];
    public SceneObject[] spriteObjectLeft = [];
    public string[] spriteLeft = [];
    public string? box, box1, box3, box4;
    public SceneObject? finishManager;
    public SceneObject? nonfinishManager;
    public int[] indexx = [];

    int[] indexL = [], indexR = [], indexRightLeft = [];
    LineRenderer? line;
    Vector3 mousePos;
    int currLines;
    int x = -1;
    bool checkFa = true;
    bool checkL = true;
    bool bool_vib = true;

    readonly float chosenScale, normalScale;

    protected LineMatchPuzzle(float chosenScale, float normalScale)
    {
        this.chosenScale = chosenScale;
        this.normalScale = normalScale;
    }

    /// <summary>Whether input is still taken (false once the puzzle is decided).</summary>
    public bool Open => checkFa;

    protected override void OnWake()
    {
        int n = L.Length;
        indexx = new int[n];
        for (int i = 0; i < n; i++)
        {
            int r;
            do r = Random.Range(0, n); while (Array.IndexOf(indexx, r, 0, i) >= 0);
            indexx[i] = r;
        }
        for (int i = 0; i < n && i < spriteObjectLeft.Length; i++)
            if (spriteObjectLeft[i].GetComponent<Image>() is { } img && indexx[i] < spriteLeft.Length) img.Sprite = spriteLeft[indexx[i]];
        indexL = Enumerable.Repeat(-1, n).ToArray();
        indexR = Enumerable.Repeat(-1, R.Length).ToArray();
        indexRightLeft = Enumerable.Repeat(-1, R.Length).ToArray();
    }

    protected override void OnFrame()
    {
        Judge();
        Handle();
    }

    void Judge()
    {
        foreach (var left in indexRightLeft) if (left == -1) return;
        // Right item j belongs with the left item that shows picture j. (Comparing the link with indexx[j]
        // instead would judge a correct answer wrong whenever the shuffle is not its own inverse.)
        bool won = true;
        for (int j = 0; j < indexRightLeft.Length; j++)
            if (indexx[indexRightLeft[j]] != j) won = false;
        if (won)
        {
            finishManager?.SetActive(true);
            if (checkL)
            {
                foreach (var n in indexL) if (n != -1) LineObjects.Delete(Engine, n);
                checkL = false;
            }
            FrameAll(box4);
            checkFa = false;
        }
        else
        {
            checkFa = false;
            FrameAll(box3);
            nonfinishManager?.SetActive(true);
        }
    }

    void Handle()
    {
        if (Input.PointerDown && checkFa) Press();
        else if (Input.PointerUp && line != null) Release();
        else if (Input.PointerHeld && line != null)
        {
            mousePos = Pointer();
            line.SetPosition(1, mousePos);
            bool marked = false;
            foreach (var r in R)
            {
                if (!marked && Vector3.Distance(r.Transform.Position, mousePos) < ItemRadius) { Scale(r, chosenScale); marked = true; }
                else if (!marked) Scale(r, normalScale);
            }
        }
    }

    void Press()
    {
        mousePos = Pointer();
        int p = FirstWithin(L, PressRadius);
        if (p < 0) return;
        Scale(L[p], chosenScale);
        if (line == null)
        {
            line = LineObjects.Create(Engine, currLines, material, mousePos);
            if (bool_vib)
            {
                bool_vib = false;
                Services.Vibration.Vibrate(PulseMs);
            }
        }
        if (indexL[p] != -1)
        {
            int old = indexL[p];
            LineObjects.Delete(Engine, old);
            Frame(L[p], box1);
            for (int k = 0; k < indexR.Length; k++)
                if (indexR[k] == old) { indexR[k] = -1; indexRightLeft[k] = -1; Frame(R[k], box1); }
        }
        indexL[p] = currLines;
        x = p;
        Frame(L[p], box);
        // The line starts at the first left item near the pointer, which may not be the chosen one when items crowd.
        var from = L[FirstWithin(L, ItemRadius)].Transform.Position;
        line.SetPosition(0, new Vector3(from.X + EndInset, from.Y, 0));
        line.SetPosition(1, mousePos);
    }

    void Release()
    {
        foreach (var r in R) Scale(r, normalScale);
        mousePos = Pointer();
        int j = FirstWithin(R, ItemRadius);
        if (j >= 0)
        {
            if (indexR[j] != -1)
            {
                int old = indexR[j];
                LineObjects.Delete(Engine, old);
                Frame(L[indexRightLeft[j]], box1);
                int holder = Array.IndexOf(indexL, old);
                if (holder >= 0) indexL[holder] = -1;
                indexR[j] = -1;
            }
            if (!bool_vib)
            {
                bool_vib = true;
                Services.Vibration.Vibrate(PulseMs);
            }
            indexR[j] = currLines;
            indexRightLeft[j] = x;
            var to = R[j].Transform.Position;
            line!.SetPosition(1, new Vector3(to.X - EndInset, to.Y, 0));
            currLines++;
            line = null;
            Frame(R[j], box);
        }
        else
        {
            indexL[x] = -1;
            Frame(L[x], box1);
            Destroy(line!.Owner);
            line = null;
        }
        Scale(L[x], normalScale);
        bool_vib = true;
    }

    Vector3 Pointer() => PointerWorld.Flat(PointerWorld.Of(Engine));

    int FirstWithin(SceneObject[] items, float radius)
    {
        for (int i = 0; i < items.Length; i++)
            if (Vector3.Distance(items[i].Transform.Position, mousePos) < radius) return i;
        return -1;
    }

    void FrameAll(string? sprite)
    {
        foreach (var o in L) Frame(o, sprite);
        foreach (var o in R) Frame(o, sprite);
    }

    static void Frame(SceneObject o, string? sprite)
    {
        if (o.GetComponent<SpriteRenderer>() is { } s) s.Sprite = sprite;
    }

    static void Scale(SceneObject o, float v) => o.Transform.LocalScale = new Vector3(v, v, 0);
}
