/*
 * Builds a popup with a trophy, a title and a description, and leads from it to the achievements
 * window. The window is built once, with its picture and texts empty; Announce fills them in
 * before showing it.
 */
namespace Quorvane.Game;

/// <summary>Points the player at a reward that waits in the achievements window.</summary>
public sealed class NewAchievementPopup
{
    readonly PictureView picture;
    readonly Label title;
    readonly Label description;

    public NewAchievementPopup(GameScript hub, Action openAchievements)
    {
        Window = hub.WindowLayer.Add(Popup("new-achievement", "UI.Achievements.New", Close, 820,
            Celebrated(Icon(Icons.Trophy, 220).With(Icon(null, 110).At(Anchor.BottomRight, 50, 10).Into(out picture)), 280),
            Value("", TextStyle.Heading.Sized(42)).Named("new-achievement.title").Into(out title),
            Value("", TextStyle.Body).Into(out description),
            Button("new-achievement.open", "UI.Achievements.SeeReward", Open).Size(400, 90))
            .Carrying(new WaitsItsTurn()));

        // Window is still null while the buttons are being given these functions, which read it
        // only when they are pressed.
        void Close() => hub.CloseWindow(Window!);

        void Open()
        {
            // Hidden first, so the achievements window does not open with this one still up.
            Window!.Hide();
            openAchievements();
        }
    }

    public PopupFrame Window { get; }

    public void Announce(Achievements.AchievementData achievement)
    {
        picture.Picture = AchiBut.PictureOf(achievement.Group);
        title.Say(achievement.Title);
        description.Say(achievement.Description);
        Window.Show();
    }
}
