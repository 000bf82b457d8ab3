namespace Quorvane.Game;

/// <summary>A brick on the board. Once blasted it stays in its cell until its animation ends, and takes no further part.</summary>
public sealed class BombAndBrick(BlockSpawner blockSpawner, BombAndBrick.Type type, Bomb.Type kind) : Component
{
    /// <summary>The colour, numbered as the level's goals are.</summary>
    public enum Type
    {
        None,
        Blue,
        Green,
        Red,
        Yellow,
    }

    public Type Colour => type;
    public Bomb.Type Kind => kind;
    public bool IsSpecial => kind != Bomb.Type.NormalBrick;
    public bool IsBlasted { get; private set; }

    public void Trigger()
    {
        IsBlasted = true;
        Node.Get<Animator>().Trigger(BrickLook.Destroy);
    }

    public void Vanish()
    {
        blockSpawner.DeleteFromGrid(this);
        Node.Destroy();
    }
}
