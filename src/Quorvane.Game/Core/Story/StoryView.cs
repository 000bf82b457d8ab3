/*
 * Builds the title screen and the story slides that LevelManager steps through. Story hands the
 * slides and their screen to the menu's fields, so it must run before the play button can be used.
 * From then on LevelManager only switches what is shown, and the back button follows curSlide by
 * itself.
 */
namespace Quorvane.Game;

static class StoryView
{
    /// <summary>
    /// The logo floats 8 units up and down, one round taking 2π / 1.6, or about 3.9 seconds.
    /// </summary>
    public static Widget Title(LevelManager menu) => Overlay(
        Backdrop(StoryArt.Countryside),
        Column(
            Icon(Effects.Logo, 960, 500).Animated((logo, seconds) => logo.LocalPosition = new Vector2(0, 8 * MathF.Sin(seconds * 1.6f))),
            Button("menu.play", menu.TapOnPlayButton, Text("UI.Story.Play", FaceButton.Lettering.Sized(56))).Size(460, 130)).Gap(90),
        VersionText(TextStyle.Outlined.Sized(24)).At(Anchor.BottomRight, -24, -16)).Fill();

    public static Widget Story(LevelManager menu)
    {
        // All slides start hidden; ChangeSlide(0) brings up the first when the story begins.
        menu.storySlides = [.. StoryArt.Slides.Select(Slide)];

        // On the last slide it ends the story, as the way forward does.
        var back = RoundButton("story.previous", Icons.ArrowLeft, null, menu.PreviousSlide, Palette.Teal, 120);
        // The back button is out of sight on the first slide, unless that is also the last.
        return menu.storyScreen = Overlay(
            Overlay(menu.storySlides).Fill(),
            back.At(Anchor.Bottom, -760, -56),
            RoundButton("story.next", Icons.ArrowRight, null, menu.NextSlide, Palette.Action, 140).At(Anchor.Bottom, 760, -46),
            Button("story.skip", "UI.Story.Skip", menu.SkipButton).In(Palette.Teal).At(Anchor.TopRight, -34, 28))
            .Fill().Blocking().Hidden()
            .Animated((_, _) => back.Shown = menu.curSlide > 0 || menu.IsOnLastSlide);
    }

    static Widget Slide(Picture picture, int index)
    {
        // Text keys count from 1, so index 0 reads UI.Story.Slide1. The value given to the easing
        // reaches 1 after half a second.
        var words = Text($"UI.Story.Slide{index + 1}", TextStyle.Body.Sized(36)).Named("story.text").High(104).Fill()
            .Animated((text, seconds) => text.Opacity = Ease.Out(seconds * 2));
        // The stars show progress: at index 2 of five slides, three are full and two are empty.
        var dots = StoryArt.Slides.Select((_, each) => Icon(each <= index ? Icons.Star : Icons.StarEmpty, 26));
        var caption = Panel(Skin.Card, Column(words, Row(dots).Gap(10)).Gap(4).Fill()).Pad(44, 14, 44, 20).Wide(1300);
        return Overlay(Backdrop(picture), caption.At(Anchor.Bottom, 0, -28)).Fill().Hidden();
    }
}
