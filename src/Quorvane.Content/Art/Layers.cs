namespace Quorvane.Content.Art;

/// <summary>The sorting layers of the world, from the back to the front.</summary>
public static class Layers
{
    public const int Ground = 0;
    public const int Floor = 1;
    public const int Walls = 2;
    public const int Default = 3;

    /// <summary>Furniture and figures, which sort against each other by the order of their cells.</summary>
    public const int InsideObjs = 4;

    /// <summary>What is being dragged, and bubbles and hints that nothing may hide.</summary>
    public const int DragItems = 5;

    public const int RotateSellStore = 6;
}
