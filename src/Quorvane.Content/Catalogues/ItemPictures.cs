namespace Quorvane.Content;

/// <param name="Back">Chairs, counters and appliances: seen from behind.</param>
/// <param name="Open">Doors: standing open.</param>
/// <param name="Backrest">Chairs: the back alone, drawn over whoever sits facing away.</param>
public sealed record ItemPictures(Picture Front, Picture? Back = null, Picture? Open = null, Picture? Backrest = null);
