namespace Game.Components.Steering;

/// <summary>When a press shows the knob and the ring.</summary>
public enum ShowRule { Always, KnobBelowY3, Never }
