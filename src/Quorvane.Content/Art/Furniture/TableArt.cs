namespace Quorvane.Content.Art;

public static class TableArt
{
    public static ItemPictures Draw(ItemRow row) => throw new KeyNotFoundException($"There is no design \"{row.Design}\".");
}
