namespace Quorvane.Content.Art;

public static class TileArt
{
    public static ItemPictures Draw(ItemRow row) => throw new KeyNotFoundException($"There is no design \"{row.Design}\".");
}
