namespace Quorvane.Content;

/// <summary>The ten families of things to place or paint, numbered as the design editor's categories are.</summary>
public enum ItemFamily
{
    Tile,
    Wall,
    Table,
    Chair,
    Counter,
    Door,
    Window,
    Appli,
    FloorDecor,
    WallDecor,
}
