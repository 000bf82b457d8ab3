namespace Quorvane.Game;

/// <summary>Marks a node with a collider as something to tap in play, and says what it is.</summary>
public sealed partial class TouchScript(GameScript gameScript) : Component
{
    public bool isFood;
    public bool isClickableCoin;
    public bool isDoor;
    public bool isCounter;
    public bool isAppli;
    public bool isClickableTrash;

    public GameScript Hub => gameScript;
}
