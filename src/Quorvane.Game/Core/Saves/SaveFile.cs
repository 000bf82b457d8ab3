using Quorvane.Platform.Storage;

namespace Quorvane.Game;

/// <summary>One of the five save files.</summary>
/// <param name="fitsTogether">Whether a record's arrays agree with each other well enough to be used.</param>
public sealed class SaveFile(int number, Func<PlayerData, bool> fitsTogether)
{
    public static readonly SaveFile Vars = new(1, data =>
        data.xRow is >= -1 and < TileManager.gridRowsX && data.yCol is >= -1 and < TileManager.gridColumnsY);

    public static readonly SaveFile Tiles = new(2, data =>
        new Array?[] { data.tileSpriteNum, data.tileWalkNum, data.tileVisibleNum }.All(grid =>
            grid?.GetLength(0) == TileManager.gridRowsX && grid.GetLength(1) == TileManager.gridColumnsY));

    // Older files have no food and cooking arrays.
    public static readonly SaveFile Objects = new(3, data => data.objLength == 0 || (
        Hold(data.objLength, data.rowPos, data.colPos, data.Name, data.arrayVal, data.flip, data.eatsCells, data.perspective)
        && Hold(data.objLength, new Array?[]
        {
            data.cookingToolNrNew, data.foodItemIdNew, data.foodItemCountNew, data.kstepsNew, data.kmessageNew, data.isInCookingProccessNew,
            data.hrs1New, data.secs1New, data.mins1New, data.secsTotal1New, data.timerHrs1New,
        }.OfType<Array>())));

    public static readonly SaveFile Walls = new(4, data =>
        Hold(data.wallLength, data.wallSpriteNum, data.innerArrayVal, data.attachedChildType, data.active));

    public static readonly SaveFile Storage = new(5, _ => true);

    public string Name { get; } = NameOf(number);

    public static string NameOf(int number) => $"/GameSaved{number}.dat";

    public void Write(PlayerData data) => Files.Write(Name, FlatRecord.Write(data));

    /// <summary>Null if there is no file. One that can't be used is set aside, so that no later save overwrites it.</summary>
    public PlayerData? Read()
    {
        try
        {
            if (Files.Read(Name) is not { } bytes)
                return null;
            var data = FlatRecord.Read<PlayerData>(bytes);
            return fitsTogether(data) ? data : throw new InvalidDataException("Its parts don't fit together.");
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"{Name} can't be used: {damage.Message}");
            Files.SetAside(Name);
            return null;
        }
    }

    /// <summary>Whether the file is there with nothing in it. One that cannot be read is left to <see cref="Read"/>.</summary>
    public bool IsEmpty()
    {
        try
        {
            return Files.Read(Name) is [];
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    static bool Hold(int length, params IEnumerable<Array?> arrays) => arrays.All(array => array?.Length == length);
}
