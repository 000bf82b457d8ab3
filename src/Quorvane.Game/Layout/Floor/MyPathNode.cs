using Tarnwick;

namespace Quorvane.Game;

/// <summary>One cell of the floor.</summary>
public sealed class MyPathNode(int row, int col) : IPathNode<object?>
{
    public readonly int X = row;
    public readonly int Y = col;
    public readonly int Order = TileManager.OrderOf(row, col);

    /// <summary>Blocked: by a wall, by furniture, or until the first map repair by being locked.</summary>
    public bool IsWall;

    /// <summary>The catalogue index of its floor.</summary>
    public int spriteName;

    /// <summary>It is part of the restaurant.</summary>
    public bool Visibility;

    /// <summary>The kind of what stands on it.</summary>
    public string Names = Kinds.FreeFloor;

    public bool IsWalkable(object? context) => !IsWall;
}
