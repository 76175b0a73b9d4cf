using Game.Scenes.Kit;

namespace Game.Levels.PartOne;

/// <summary>
/// A part-one script that shows some of its level's outcomes but must keep another base than
/// <see cref="Idioms.OutcomeScript"/> (a touch piece, a joystick) or runs a win of its own timing: it takes what it
/// uses from the frame's outcomes in this one call, so no scene hands them over field by field.
/// </summary>
public interface ITakesOutcomes
{
    void TakeOutcomes(LevelOutcomes o);
}
