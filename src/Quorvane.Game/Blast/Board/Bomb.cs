/*
 * Turns a press into a move. A plain brick goes to GetClickedBrick, which spends a move only for a
 * group of two or more; a special goes to SetOff and its move is spent here. Chained specials come
 * back in through OnMouseDown, so each that goes off costs its own move.
 */
namespace Quorvane.Game;

/// <summary>What a press on a brick does.</summary>
public sealed class Bomb(BlockSpawner blockSpawner, BombAndBrick brick) : Component
{
    public enum Type
    {
        Bomb,
        HMissile,
        VMissile,
        NormalBrick,
    }

    /// <summary>Also how a special is set off by another.</summary>
    public void OnMouseDown()
    {
        if (blockSpawner.dizeZiror.gamePaused || brick.IsBlasted)
            return;

        Sound.instance.PlayButton(Sound.Button.Default);
        if (brick.IsSpecial)
            Sound.instance.Play(brick.Kind == Type.HMissile ? Sound.Others.Missile : Sound.Others.Bomb, 1);
        // Tested after the sounds, so a press during a refill is heard but leaves the board alone.
        if (!blockSpawner.TakesTaps)
            return;

        if (!brick.IsSpecial)
        {
            blockSpawner.GetClickedBrick(brick);
            return;
        }

        blockSpawner.SetOff(brick);
        blockSpawner.dizeZiror.AddMove();
    }

    protected override void OnPress() => OnMouseDown();
}
