/*
 * Draws a brick on a child node, so that the picture can lag behind the cell the brick already
 * holds. Dress adds the sprite, the falling motion and the clips; from then on the board moves the
 * node by whole cells and AfterFrame lets the picture catch up under gravity. The destroy clip
 * ends in Vanish, which empties the grid cell, so a refill cannot count the gap before then.
 */
namespace Quorvane.Game;

/// <summary>A brick's picture. The rules move a brick a whole cell at a time; its picture falls after it, and bounces.</summary>
sealed class BrickLook(Node body, float height) : Component
{
    public const string Clicked = "clicked";
    public const string Destroy = "destroy";

    const float Gravity = 90;
    const float Bounce = 0.16f;

    /// <summary>
    /// The Y of row 8: (8 - 4) * 1.45 = 5.8.
    /// </summary>
    static readonly float TopRow = BlockSpawner.PositionOf(new Point(0, BlockSpawner.Height - 1)).Y;

    float speed;

    /// <summary>
    /// Blue is picture 0, so None would give -1; only coloured bricks may be passed.
    /// </summary>
    public static Picture PictureOf(BombAndBrick.Type colour) => BlastArt.Bricks[colour - BombAndBrick.Type.Blue];

    public static void Dress(Node node, BombAndBrick brick, float dropHeight)
    {
        var picture = brick.Kind switch
        {
            Bomb.Type.NormalBrick => PictureOf(brick.Colour),
            Bomb.Type.Bomb => BlastArt.Bomb,
            _ => BlastArt.Missile,
        };

        var turn = brick.Kind == Bomb.Type.VMissile ? 90 : 0;
        var sprite = new Sprite(picture) { Layer = Layers.InsideObjs, Rotation = turn };
        var body = node.Add(new Node().With(sprite));
        var pulse = brick.IsSpecial ? new Clip(0.9f, t => sprite.Scale = new Vector2(1 + 0.06f * MathF.Sin(t * MathF.Tau))) : null;
        node.Carrying(
            new BrickLook(body, node.LocalPosition.Y + dropHeight),
            new Animator(pulse)
                .On(Clicked, new Clip(0.3f, t => sprite.Rotation = turn + 14 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau)))
                .On(Destroy, new Clip(0.2f, t => sprite.Scale = new Vector2(Ease.Spring(1 - t) * 1.1f), brick.Vanish)));
    }

    protected override void OnShown() => Place();

    protected override void AfterFrame()
    {
        var rest = Node.LocalPosition.Y;
        // The exact comparison works because landing copies rest into height. When the board
        // lowers the node, rest drops below height and the fall starts again.
        if (height == rest && speed == 0)
            return;

        speed -= Gravity * Scene.FrameTime;
        height += speed * Scene.FrameTime;
        // A landing at 20 units a second rebounds at 20 * 0.16 = 3.2; one at 8 or less stops.
        if (height <= rest)
            (height, speed) = (rest, speed < -8 ? -speed * Bounce : 0);
        Place();
    }

    void Place()
    {
        // Height is measured on the board, not from the node, so the picture stays put when the
        // node jumps down a cell.
        body.LocalPosition = new Vector2(0, height - Node.LocalPosition.Y);
        body.Opacity = 1 - Ease.Linear(height - TopRow);
    }
}
