namespace Quorvane.Game;

public sealed partial class GameScript
{
    public Achievements achievements = null!;

    // In the player's own restaurant only.
    public ShowMyReview showMyReview = null!;
}
