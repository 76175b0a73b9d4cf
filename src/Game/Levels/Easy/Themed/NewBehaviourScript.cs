namespace Game.Levels.Easy.Themed;

/// <summary>Does nothing: the scenes may carry it.</summary>
public sealed class NewBehaviourScript : Behaviour
{
}
