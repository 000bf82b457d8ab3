/*
 * Checks which of the canvas, a placard in the world and the bare ground receives a press, drag or
 * wheel turn. The constructor builds one scene whose buttons and ground probe write to the shared
 * diary. A test acts through the host and then compares the diary's entries and their order, so an
 * input that reached the wrong place shows as an extra or missing line.
 */
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Widgets;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 OnGround = new(300, 300);

    readonly List<string> diary = [];
    readonly SceneHost host;

    public PointerTests()
    {
        host = new SceneHost(scene =>
        {
            scene.World.Add(new Node().Carrying(Collider.Circle(100), new Probe("ground", diary)));
            scene.World.Add(new Placard(Recording("sign")) { LocalPosition = new Vector2(-4, -4) });
            // Twenty rows overflow the box of 300 by 400, so the lower ones begin out of sight.
            scene.Canvas.With(
                Recording("button"),
                Scroll("list", Column(Enumerable.Range(0, 20).Select(i => Recording($"row{i}")))).Size(300, 400).At(Anchor.TopRight));
        });
        // Drops whatever building the scene wrote, so that only the test's own input counts.
        diary.Clear();
    }

    /// <summary>
    /// Looked up at each use, so the point follows a change of display size or layout.
    /// </summary>
    Vector2 OnButton => host.Find<Widget>("button").ScreenBounds.Centre;
    ScrollView List => host.Find<ScrollView>("list");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_click_shorter_than_a_frame_reaches_the_widget_or_else_the_world(int width, int height)
    {
        host.Display.Size = new Vector2(width, height);
        host.Press("button");
        host.Press("sign");
        host.Press("row19");
        // Press and release are both reported before the next step, so the engine meets them in
        // one frame.
        host.Click(OnGround);

        Assert.Equal(["button", "sign", "row19", "ground press", "ground release", "ground tap"], diary);
    }

    [Fact]
    public void A_press_belongs_to_where_it_began()
    {
        host.Drag(OnGround, OnButton);
        host.Drag(OnButton, OnGround);

        // The first drag gives the ground its release even over the button, but no tap. The second
        // begins on the button and ends off it, so nobody is told.
        Assert.Equal(["ground press", "ground release"], diary);
    }

    [Fact]
    public void A_disabled_button_and_a_popups_veil_swallow_the_press_and_cover_also_what_comes_later_in_the_tree()
    {
        host.Find<PushButton>("button").Enabled = false;
        host.Click(OnButton);
        var popup = Popup("popup", null, null, 600);
        // The new button comes after the overlay in the tree, so plain tree order would put it
        // above the veil.
        host.Scene.Canvas.With(Overlay(popup).Fill(), Recording("later").At(Anchor.TopLeft));
        host.Step();
        var later = host.Find<Widget>("later").ScreenBounds;
        popup.Show();
        host.Wait(0.5f);
        host.Click(OnGround);
        host.Click(later.Centre);

        Assert.Empty(diary);
        var quads = host.Engine.Paint().Vertices.ToArray().Chunk(4).Select(quad => Rect.Between(quad[0].Position, quad[2].Position)).ToList();
        // Later quads are painted on top. The last one as large as the display must follow the
        // last that lies within the button; with no veil the index is -1 and the check fails.
        Assert.True(quads.FindLastIndex(quad => quad.Size == host.Display.Size) > quads.FindLastIndex(quad => later.Intersect(quad) == quad));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_pressing_a_row_or_zooming_the_world()
    {
        var row = host.Find<Widget>("row2").ScreenBounds.Centre;
        host.Drag(row, row - new Vector2(0, 150));
        Assert.InRange(List.Travel, 140, 180);

        host.TurnWheel(50);
        // The list must use up the wheel turn, leaving 0 for the world to zoom by.
        Assert.Equal(0, host.Engine.Input.Wheel);
        host.Wait(1);
        Assert.Equal(0, List.Travel);

        // This row lies below the list's lower edge, where it must not be hit.
        host.Click(host.Find<Widget>("row6").ScreenBounds.Centre);
        // Only the ground's entries are there, which also proves that the earlier drag pressed no
        // row.
        Assert.Equal(["ground press", "ground release", "ground tap"], diary);
    }

    /// <summary>
    /// The one name serves to find the button, to label it and to mark its press in the diary.
    /// </summary>
    FaceButton Recording(string name) => Button(name, () => diary.Add(name), Value(name));
}
