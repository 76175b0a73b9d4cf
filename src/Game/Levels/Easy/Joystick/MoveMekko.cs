using Game.Components.Steering;

namespace Game.Levels.Easy.Joystick;

/// <summary>Survive: the timed win starts with the level, whatever the player does; no fail of its own.</summary>
public sealed class MoveMekko : TimedJoystick
{
    public MoveMekko() : base(JoystickRows.MoveMekko) { }

    protected override void OnStart() => StartTimer();
}
