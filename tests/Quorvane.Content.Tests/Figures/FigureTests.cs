/*
 * Checks how figures pose and move by looking at their sprites. A test spawns a Figure into the
 * world of a SceneHost, sets booleans on its Animator or shifts its position, steps the host so
 * that the change takes effect, and reads the result through Parts. xUnit creates the class anew
 * for each case, so no case sees the figures of another. The allocation test needs no scene and
 * works on a Pose directly.
 */
using Quorvane.Platform.Scenes;
using Quorvane.Testing;

namespace Quorvane.Content.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    readonly SceneHost host = new(_ => { });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("front", Facing.LowerLeft)]
    [InlineData("frontdown", Facing.LowerRight)]
    [InlineData("back", Facing.UpperRight)]
    [InlineData("backdown", Facing.UpperLeft)]
    public void Everybody_answers_every_boolean_and_keeps_the_facing_afterwards(string direction, Facing facing)
    {
        Look[] cast = [.. Cast.Customers, .. Cast.Waitresses, Cast.Greeter, Cast.Chef, Cast.Singer];
        (string Suffix, string Part)[] motions = [("", "leg"), ("Cargo", "tray"), ("sitidle", "lap"), ("eat", "fork")];
        foreach (var figure in cast.Select(Spawn))
        {
            foreach (var (suffix, part) in motions)
            {
                // The name is direction plus suffix, as in "frontCargo", and the empty suffix
                // gives the bare direction. Each motion is recognised by a part that it must show,
                // such as the tray.
                figure.Animator.Set(direction + suffix, true);
                host.Step(2);
                Assert.NotEmpty(Parts(figure, part));
                Assert.All(Parts(figure), sprite => Assert.True(sprite.Picture!.Bounds.Width > 0, sprite.Picture.Name));

                figure.Animator.ClearAll();
                host.Step();
                // With all booleans cleared, the figure must still face the way it last did and
                // stand on two legs again.
                Assert.Equal(facing, figure.Facing);
                Assert.Equal(2, Parts(figure, "leg").Count());
            }
        }

        Assert.Empty(host.Faults);
    }

    [Theory]
    [InlineData("frontsitidle", 0, 0)]
    [InlineData("frontdowneat", 0, 0)]
    [InlineData("backeat", 0.15f, 0.2f)]
    [InlineData("backdownsitidle", 0.25f, 0.2f)]
    public void A_diner_sits_on_the_middle_of_the_seat(string boolean, float x, float y)
    {
        var figure = Spawn(Cast.Customers[0]);
        figure.Position = new Vector2(x, y);
        figure.Animator.Set(boolean, true);
        host.Step(2);

        // The rows put the figure at different spots, yet the lap is expected at the one point (0,
        // 0.58), give or take 0.001.
        Assert.InRange(Vector2.Distance(new Vector2(0, 0.58f), Parts(figure, "lap").Single().Position), 0, 0.001f);
    }

    [Fact]
    public void Legs_swing_only_while_ground_is_covered_and_a_pause_freezes_them()
    {
        var figure = Spawn(Cast.Waitresses[0]);
        figure.Animator.Set("front", true);
        for (var step = 0; step < 10; step++)
        {
            // Ten such steps cover 0.4 to the side and 0.2 down, enough to catch the legs in
            // mid-swing.
            figure.Position -= new Vector2(0.04f, 0.02f);
            host.Step();
        }

        var midStride = Parts(figure, "leg").First().Rotation;
        Assert.InRange(Math.Abs(midStride), 10, 45);

        figure.Animator.Speed = 0;
        host.Wait(1);
        // Standing still would bring the legs back to 0, as the end of the test shows, so an
        // unchanged angle proves that the pause holds them.
        Assert.Equal(midStride, Parts(figure, "leg").First().Rotation);

        figure.Animator.Speed = 1;
        host.Wait(1);
        Assert.All(Parts(figure, "leg"), leg => Assert.Equal(0, leg.Rotation));
    }

    [Fact]
    public void Posing_allocates_nothing()
    {
        var pose = new Pose(Cast.Chef);
        var activities = Enum.GetValues<Activity>();
        // A first round takes the one-time costs, such as static set-up, out of the measurement.
        // The counter belongs to this thread, so tests running beside it do not disturb it.
        PoseAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PoseAll();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PoseAll()
        {
            foreach (var activity in activities)
                pose.Take(new Stance(activity, Facing.LowerRight) { Seconds = 1, Stride = 1 });
        }
    }

    /// <summary>
    /// An empty name matches every sprite that has a picture, since each string ends with the empty
    /// one. Sprites without a picture are always left out.
    /// </summary>
    static IEnumerable<Sprite> Parts(Figure figure, string name = "") =>
        figure.Children.OfType<Sprite>().Where(sprite => sprite.Picture?.Name.EndsWith(name, StringComparison.Ordinal) is true);

    Figure Spawn(Look look) => host.Scene.World.Add(new Figure(look));
}
