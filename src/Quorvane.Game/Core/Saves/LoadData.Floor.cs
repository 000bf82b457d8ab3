/*
 * Copies the tile grid and the walls into records for their two save files, and applies such
 * records to the live scene. Saving builds a record and writes it; loading reads one and hands it
 * to the matching Apply method. Loading creates nothing: it changes cells and walls that are
 * already there, so the scene must have made them first. An entry that the catalogue doesn't know
 * is logged, and its cell or wall stays as it was.
 */
namespace Quorvane.Game;

// The tiles and the walls.
public sealed partial class LoadData
{
    public void SaveTile() => SaveFile.Tiles.Write(TilesRecord());

    public PlayerData TilesRecord()
    {
        var data = BlankTiles();
        foreach (var cell in gameScript.tileManager.grid)
        {
            data.tileSpriteNum![cell.X, cell.Y] = cell.spriteName;
            data.tileWalkNum![cell.X, cell.Y] = cell.IsWall;
            data.tileVisibleNum![cell.X, cell.Y] = cell.Visibility;
        }

        return data;
    }

    public void LoadTile()
    {
        if (SaveFile.Tiles.IsEmpty())
            Log.Info("datele din Tiles au fost pierdute");
        else if (SaveFile.Tiles.Read() is { } data)
            ApplyTiles(data);
    }

    /// <summary>
    /// The grids are indexed without a check of their own. SaveFile.Tiles.Read refuses a record
    /// whose three grids aren't gridRowsX by gridColumnsY, so a record from elsewhere must have
    /// that shape too.
    /// </summary>
    public void ApplyTiles(PlayerData data)
    {
        foreach (var cell in gameScript.tileManager.grid)
        {
            var (row, col) = (cell.X, cell.Y);
            var saved = (Tile: data.tileSpriteNum![row, col], data.tileWalkNum![row, col], data.tileVisibleNum![row, col]);
            if (gameScript.newDataBase[ItemFamily.Tile].Has(saved.Tile))
                (cell.spriteName, cell.IsWall, cell.Visibility) = saved;
            else
                Skip(SaveFile.Tiles, (row, col));
        }
    }

    public void SaveWallObjects()
    {
        SaveFile.Walls.Write(WallsRecord());
        Log.Info("SaveWallObjects");
    }

    public PlayerData WallsRecord()
    {
        var walls = gameScript.addingWallsItems.spawnedWallAndTheirObjects;
        return new PlayerData
        {
            wallLength = walls.Count,
            wallSpriteNum = [.. walls.Select(wall => wall.arrayValue)],
            innerArrayVal = [.. walls.Select(wall => wall.innerArrayVal)],
            attachedChildType = [.. walls.Select(wall => wall.attachedChildType)],
            active = [.. walls.Select(wall => wall.active)],
        };
    }

    public void LoadWallObjects()
    {
        if (SaveFile.Walls.Read() is { } data)
            ApplyWalls(data);
    }

    public void ApplyWalls(PlayerData data)
    {
        var catalogue = gameScript.newDataBase;
        // Walls are matched to entries by position alone, so they must be spawned in the order
        // they were saved. With 10 walls and a wallLength of 8, the last two keep what they have.
        foreach (var (i, wall) in gameScript.addingWallsItems.spawnedWallAndTheirObjects.Take(data.wallLength).Index())
        {
            var (paint, item, kind) = (data.wallSpriteNum![i], data.innerArrayVal![i], data.attachedChildType![i] ?? "");
            // A hanging item is numbered one above its catalogue entry: 3 is looked up as entry 2.
            // A wall without an item, or with a kind of no family, is judged by its paint alone.
            var itemExists = item == WallProper.NoItem || Kinds.FamilyOf(kind) is not { } family || catalogue[family].Has(item - 1);
            if (catalogue[ItemFamily.Wall].Has(paint) && itemExists)
                (wall.arrayValue, wall.innerArrayVal, wall.attachedChildType, wall.active) = (paint, item, kind, data.active![i]);
            else
                Skip(SaveFile.Walls, i);
        }
    }

    static PlayerData BlankTiles() => new()
    {
        tileSpriteNum = new int[TileManager.gridRowsX, TileManager.gridColumnsY],
        tileWalkNum = new bool[TileManager.gridRowsX, TileManager.gridColumnsY],
        tileVisibleNum = new bool[TileManager.gridRowsX, TileManager.gridColumnsY],
    };
}
