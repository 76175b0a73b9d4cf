using Game.Levels.Idioms;

namespace Game.Levels.Hard;

/// <summary>q level 4's answer buttons: right or wrong whatever the slider's position.</summary>
public sealed class ruleq4a1() : OutcomeScript(QCards.Plain)
{
    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
