using Engine.Audio;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Four bulbs pressed in a changing order (0, 1, 0, 2, then whichever of 0 and 1 has just gone dark, then 3). The
/// first press out of turn shows the level's own mark <see cref="falseObject"/> and no bulb answers again until the
/// level is loaded anew. Of the outcomes it uses only the level's audio source, for the bulbs' click.
/// </summary>
public sealed class levelF33() : OutcomeScript(OutcomeCard.Rule)
{
    bool[] boolCheck = new bool[4];
    public SceneObject? finishManager;
    public SceneObject? falseObject;
    public AudioClip? aClickBulb;
    bool checkClick = true;
    /// <summary>The lamps' lit looks ("sang": lit), left to right.</summary>
    public SceneObject?[] gameObjectSang = new SceneObject?[4];
    /// <summary>The step of the changing order reached so far (1 at the start).</summary>
    public int dem;

    protected override void OnStart()
    {
        boolCheck = new bool[4];
        UpdatePirrow();
    }

    void UpdatePirrow()
    {
        dem++;
        switch (dem)
        {
            case 1:
                boolCheck[0] = true;
                break;
            case 2:
                boolCheck[0] = false;
                boolCheck[1] = true;
                break;
            case 3:
                boolCheck[1] = false;
                boolCheck[0] = true;
                Light(0, false);
                break;
            case 4:
                boolCheck[0] = false;
                boolCheck[1] = false;
                boolCheck[2] = true;
                break;
            case 5:
                boolCheck[0] = boolCheck[1] = boolCheck[2] = false;
                int r = Random.Range(0, 2);
                Light(r, false);
                boolCheck[r] = true;
                break;
            case 6:
                boolCheck[3] = true;
                break;
        }
    }

    void Light(int k, bool on)
    {
        if (k < gameObjectSang.Length) gameObjectSang[k]?.SetActive(on);
    }

    public void ChooseL0() => Press(0);
    public void ChooseL1() => Press(1);
    public void ChooseL2() => Press(2);
    public void ChooseL3() => Press(3);

    void Press(int k)
    {
        if (!checkClick) return;
        if (!boolCheck[k])
        {
            checkClick = false;
            falseObject?.SetActive(true);
            return;
        }
        Light(k, true);
        audiosut?.PlayOneShot(aClickBulb);
        if (k == 3) finishManager?.SetActive(true);
        else UpdatePirrow();
    }
}
