namespace Game.Components.Lines;

/// <summary>Free drawing of straight lines: each press, drag and release leaves one line from press to release.</summary>
public sealed class lineMatch : Behaviour
{
    public Color material = Color.White;
    LineRenderer? line;
    Vector3 mousePos;
    int currLines;

    protected override void OnFrame()
    {
        mousePos = PointerWorld.Flat(PointerWorld.Of(Engine));
        if (Input.PointerDown)
        {
            if (line == null) line = LineObjects.Create(Engine, currLines, material, mousePos);
        }
        else if (Input.PointerUp && line != null)
        {
            line.SetPosition(1, mousePos);
            currLines++;
            line = null;
        }
        else if (Input.PointerHeld && line != null) line.SetPosition(1, mousePos);
    }
}
