namespace Quorvane.Content.Art;

/// <summary>A piece of scenery with its pivot on the ground at a cell, which may be fractional or off the grid.</summary>
/// <param name="Flat">It lies on the lawn, under everything that stands.</param>
public sealed record GroundProp(Picture Picture, float Row, float Col, bool Flat = false);
