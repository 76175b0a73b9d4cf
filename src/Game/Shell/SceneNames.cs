namespace Game.Shell;

/// <summary>Scene names the shell loads by name.</summary>
public static class SceneNames
{
    public const string Home = "home";
    /// <summary>Part one's level list; it also sits at build index 1, what a fresh install's Play opens.</summary>
    public const string LevelNew = "LevelNew";
    public const string SelectMenu = "SELECTmenu";
    public const string HardList = "level86";
    public const string LastHardLevel = "level95";
    public const string EasyEnd = "EasyEnd";
    public const string HardEnd = "HardEnd";

    /// <summary>"levelN", the scene of part one's level N (1..85), of the hard list (86) and hard levels (87..95).</summary>
    public static string Level(int n) => "level" + n;

    /// <summary>The easy part's level n (1..120); these scenes are loaded only by index.</summary>
    public static string Easy(int n) => "easy" + n;
}
