/*
 * Builds the receptionist with a hidden speech bubble, which ShowChatWelcome shows for three
 * seconds.
 */
namespace Quorvane.Game;

public sealed class Receptionist(Node welcomeMsg) : Component
{
    const float WelcomeSeconds = 3;

    public static Node Build()
    {
        var bubble = new Placard(
            Icon(Effects.Bubble, 84, 92).With(Icon(Icons.Wave, 54).At(Anchor.Centre, 0, -7)).Named("welcome"), Anchor.Bottom)
        {
            Layer = Layers.DragItems,
            LocalPosition = new Vector2(0, 2.3f),
        };
        bubble.Hidden().Animated((placard, seconds) => placard.Scale = new Vector2(Ease.Spring(seconds * 4)));
        return new Node("receptionist").With(new Figure(Cast.Greeter), bubble).Carrying(new Receptionist(bubble));
    }

    public void ShowChatWelcome()
    {
        // Without this check, a call 2 seconds in would start a second timer, which would cut
        // short a bubble shown again at second 4.
        if (welcomeMsg.Shown)
            return;

        welcomeMsg.Show();
        After(WelcomeSeconds, welcomeMsg.Hide);
    }
}
