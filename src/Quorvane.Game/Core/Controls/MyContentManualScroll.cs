namespace Quorvane.Game;

/// <summary>Moves its node, for buttons that scroll something by steps.</summary>
public sealed class MyContentManualScroll : Component
{
    public void MoveContentPane(float value) => Node.Position += new Vector2(value, 0);

    public void MoveContentPane2(float value) => Node.Position += new Vector2(0, value);
}
