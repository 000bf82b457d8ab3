namespace Quorvane.Game;

/// <summary>What the chef says, and the control or the point of the world that the hand rests on.</summary>
public readonly record struct Cue(string Key, Widget? Control = null, Vector2? WorldPoint = null);
