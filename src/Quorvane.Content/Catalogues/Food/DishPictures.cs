namespace Quorvane.Content;

/// <summary>The stages of one dish. Every pivot is the middle of the foot of the plate, pot or tray.</summary>
/// <param name="Served">In front of a customer.</param>
public sealed record DishPictures(
    Picture Raw, Picture Cooking, Picture Done, Picture Plated, Picture Burnt, Picture Served, Picture OnCounter);
