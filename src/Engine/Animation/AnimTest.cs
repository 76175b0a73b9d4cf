namespace Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimTest { IsTrue, IsFalse, Trigger, Greater, Less, Equals, NotEquals }
