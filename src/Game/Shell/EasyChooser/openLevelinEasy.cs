using Engine.Audio;
using Engine.Frame;
using Engine.UI;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.EasyChooser;

/// <summary>
/// The easy part's chooser panel: thirteen entry buttons, group g opening build index 96 (g = 0) or 95 + 10·g.
/// Half a second after it starts it uncovers the groups reached so far ("levelHT3") and highlights the group of
/// the current easy level ("thislevel3"); the look then stays as it is while the panel is open.
/// </summary>
public sealed class openLevelinEasy : Behaviour
{
    public const int GroupCount = 13;
    public static openLevelinEasy? instance;

    // The highlighted button's tint.
    public static readonly Color Highlight = new(0f, 220f / 255f, 244f / 255f, 1f);

    public SceneObject? easyLevel;
    public SceneObject?[] theLockButton = [];
    public SceneObject?[] normalButton = [];
    public SceneObject?[] currentLevelObject = [];
    public string? sprite;
    /// <summary>The last unlocked group, computed when the panel's look is set.</summary>
    public int x;
    public AudioSource? audiosut;
    public AudioClip? Ain, Aout;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => Run(delay());

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0.5f);
        int a = Prefs.GetInt(K.levelHT3);
        x = GroupOf(a);
        // Below 86 the first-run set-up has not run: every group stays covered.
        if (a >= 86)
            for (int g = 0; g <= x && g < theLockButton.Length; g++) theLockButton[g]?.SetActive(false);
        int i = GroupOf(Prefs.GetInt(K.thislevel3));
        if (i >= 0 && i < normalButton.Length && i < GroupCount)
        {
            if (normalButton[i]?.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
                image.Color = Highlight;
            }
            if (i < currentLevelObject.Length) currentLevelObject[i]?.SetActive(true);
        }
    }

    /// <summary>The group of a build index: (b − 95) / 10, truncated toward zero (so 86..104 is group 0).</summary>
    public static int GroupOf(int buildIndex) => (int)(((long)buildIndex - 95) / 10);

    /// <summary>The build index group g opens.</summary>
    public static int IndexOf(int group) => group == 0 ? 96 : 95 + 10 * group;

    public void Open()
    {
        audiosut?.PlayOneShot(Ain);
        easyLevel?.SetActive(true);
    }

    public void InChoose()
    {
        easyLevel?.SetActive(true);
        audiosut?.PlayOneShot(Ain);
    }

    public void OutChoose()
    {
        easyLevel?.SetActive(false);
        audiosut?.PlayOneShot(Aout);
    }

    /// <summary>Opens group g's first level by build index and makes it current; the time scale stays as it is.</summary>
    public void Choose(int group)
    {
        int index = IndexOf(group);
        Prefs.SetInt(K.thislevel3, index);
        SceneFlow.LoadIndex(Engine, index);
    }

    public void ChooseL0() => Choose(0);
    public void ChooseL10() => Choose(1);
    public void ChooseL20() => Choose(2);
    public void ChooseL30() => Choose(3);
    public void ChooseL40() => Choose(4);
    public void ChooseL50() => Choose(5);
    public void ChooseL60() => Choose(6);
    public void chooseL70() => Choose(7);
    public void ChooseL80() => Choose(8);
    public void ChooseL90() => Choose(9);
    public void ChooseL100() => Choose(10);
    public void ChooseL110() => Choose(11);
    public void ChooseL120() => Choose(12);

    /// <summary>Entry button g's operation, for wiring the panel.</summary>
    public Action Chooser(int g) => g switch
    {
        0 => ChooseL0, 1 => ChooseL10, 2 => ChooseL20, 3 => ChooseL30, 4 => ChooseL40, 5 => ChooseL50,
        6 => ChooseL60, 7 => chooseL70, 8 => ChooseL80, 9 => ChooseL90, 10 => ChooseL100, 11 => ChooseL110,
        12 => ChooseL120, _ => throw new ArgumentOutOfRangeException(nameof(g)),
    };

    /// <summary>Entry button g's entry point name, as the scene names the button.</summary>
    public static string ChooserName(int g) => g == 7 ? "chooseL70" : "ChooseL" + g * 10;
}
