namespace Quorvane.Game;

/// <summary>An arrow on the lawn that offers one more row or column.</summary>
public sealed class TileArrow(GameScript gameScript, string type) : Component
{
    /// <summary>Opens a row, towards the lower right.</summary>
    public const string Right = "right";

    /// <summary>Opens a column, towards the lower left.</summary>
    public const string Left = "left";

    // The ground follows the pointer in a pan, so a pan that begins on the arrow also ends on it.
    const float LongestTap = 24;

    Vector2 pressedAt;

    protected override void OnPress() => pressedAt = Input.Position;

    protected override void OnTap()
    {
        if (Vector2.Distance(pressedAt, Input.Position) <= LongestTap)
            gameScript.OpenIncreaseRestaurantSpacePopup(type);
    }
}
