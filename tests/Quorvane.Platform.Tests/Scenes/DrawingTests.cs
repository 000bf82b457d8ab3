/*
 * Checks what ends up on screen and what lies under a point, which have to agree. Small scenes of
 * flat coloured pictures are built in a SceneHost, painted, and read back through ColourAt as the
 * colour at a world position. Two further tests look at the painted batches instead, for the reuse
 * of pages and the cost of a steady frame.
 */
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Scenes;

public sealed class DrawingTests
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Blue = new(0, 0, 1);

    /// <summary>One world unit square, to the right of its pivot.</summary>
    static readonly Picture Flag = new("flag", pen => pen.Fill(Shape.Rectangle(0, -50, 100, 100), Colour.Plain));

    [Theory]
    [InlineData(2, 5, 1, 0, true)]
    [InlineData(2, 0, 2, 9, false)]
    [InlineData(2, 1, 2, 0, true)]
    [InlineData(2, -9, 3, 0, false)]
    public void A_group_sorts_as_one_piece_unless_a_picture_is_lifted_above_its_layer(
        int layer, int order, int innerLayer, int innerOrder, bool redOnTop)
    {
        // Red stands outside the group and blue inside it. Both cover x from 0 to 1, so the point
        // at 0.5 lies on both and shows whichever is drawn last.
        var red = new Sprite(Flag) { Tint = Red, Layer = layer, Order = order }.Carrying(Collider.OfPicture());
        var blue = new Sprite(Flag) { Tint = Blue, Layer = innerLayer, Order = innerOrder }.Carrying(Collider.OfPicture());
        using var host = new SceneHost(scene => scene.World.With(red, new Node { Group = new DrawGroup(2) }.With(blue)));

        Assert.Equal(redOnTop ? Red : Blue, ColourAt(host, new Vector2(0.5f, 0)));
        // Colliders are listed from bottom to top, so the picture seen on top must come last.
        Assert.Equal(redOnTop ? [blue, red] : [red, blue], host.Scene.Colliders.Under(new Vector2(0.5f, 0)));
    }

    [Fact]
    public void A_mirrored_picture_takes_its_collider_along()
    {
        // Mirrored about its pivot at x = 3, the flag covers 2 to 3 instead of 3 to 4: 2.5 hits
        // and 3.5 misses.
        var flag = new Sprite(Flag) { Tint = Red, Mirrored = true, LocalPosition = new Vector2(3, 2) }.Carrying(Collider.OfPicture());
        using var host = new SceneHost(scene => scene.World.Add(flag));

        Assert.Equal(Red, ColourAt(host, new Vector2(2.5f, 2)));
        Assert.Equal([flag], host.Scene.Colliders.Under(new Vector2(2.5f, 2)));
        Assert.Empty(host.Scene.Colliders.Under(new Vector2(3.5f, 2)));
    }

    [Fact]
    public void Pictures_that_are_no_longer_drawn_give_up_their_pages()
    {
        var sprite = new Sprite();
        using var host = new SceneHost(scene => scene.World.Add(sprite));
        for (var i = 0; i < 30; i++)
        {
            sprite.Picture = new Picture("large", pen => pen.Fill(Shape.Circle(0, 0, 1000), Red));
            // Painting in each round puts that round's picture on a page. If dropped pictures kept
            // their place, the page number would climb past 1 within the thirty rounds.
            Assert.InRange(host.Engine.Paint().Batches[0].Page, 0, 1);
        }

        Assert.Equal(Red, ColourAt(host, Vector2.Zero));
    }

    [Fact]
    public void A_steady_frame_is_one_draw_call_and_allocates_nothing()
    {
        using var host = new SceneHost(scene =>
        {
            // Falling order numbers make the draw order the reverse of the order of adding, and
            // the rotation changes each frame, so the steady frame still has work to do.
            scene.World.With(
                Enumerable.Range(0, 200).Select(i => new Sprite(Flag) { Order = -i }.Animated((flag, t) => flag.Rotation = t)));
            scene.World.Add(new Placard(Panel(Skin.Tag, Value("×12"))));
            scene.Canvas.Add(Scroll("list", Column(Enumerable.Range(0, 30).Select(i => Button("row", null, Value($"Row {i}"))))));
        });
        // Lets caches and buffers fill first, so that only the cost of a settled frame is
        // measured.
        Frames(100);

        // This counter sees the current thread only; allocations made on another one would go
        // unnoticed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, host.Engine.Paint().Batches.Length);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                host.Engine.Step();
                host.Engine.Paint();
            }
        }
    }

    static Colour ColourAt(HeadlessHost host, Vector2 worldPoint)
    {
        using var screen = host.Display.Render(host.Engine.Paint());
        var place = host.Scene.Camera.ToScreen(worldPoint);
        var pixel = screen.GetPixel((int)place.X, (int)place.Y);
        // Packs the three channels as 0xRRGGBB and leaves alpha out, so pure red becomes 0xFF0000
        // and can be compared with the constants.
        return Colour.Hex(pixel.Red << 16 | pixel.Green << 8 | pixel.Blue);
    }
}
