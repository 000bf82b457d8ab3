namespace Quorvane.Content.Art;

public static class DoorArt
{
    public static ItemPictures Draw(ItemRow row) => throw new KeyNotFoundException($"There is no design \"{row.Design}\".");
}
