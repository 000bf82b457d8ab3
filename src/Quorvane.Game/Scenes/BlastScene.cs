/*
 * Builds the block puzzle's scene. The level, the effects and the board are created first, because
 * the world's nodes carry them and the panels and popups on the canvas are built from them.
 */
namespace Quorvane.Game;

static class BlastScene
{
    /// <summary>
    /// Sets the camera's size, which is half the height in view: a window 1440 canvas pixels high
    /// gives 1440 / 72 / 2 = 10 units.
    /// </summary>
    const float CanvasPixelsPerUnit = 72;
    /// <summary>
    /// Tiles on each side of the middle one: from -6 to 6 makes 13 by 13, or 169 sprites.
    /// </summary>
    const int ClothReach = 6;

    public static void Build(Scene scene)
    {
        var level = new DizeZiror(LoadingScreen.AddTo(scene.Canvas));
        var effects = new BlastEffects();
        var board = new BlockSpawner(level, effects);

        scene.World.With(
            LanguageInit.Build(),
            Sound.Build(),
            Music.Build(Music.Type.menuMusic).Carrying(new Overture()),
            new Node("cloth").With(Cloth()),
            new Sprite(BlastArt.Tray) { Layer = Layers.Floor },
            new Node("level").Carrying(level),
            new Node("board").Carrying(board),
            new Node("effects").Carrying(effects));

        // The board keeps its size against the panels beside it, whatever the window's shape.
        scene.World.Animated((_, _) => scene.Camera.Size = Engine.Current.ScreenSize.Y / scene.Canvas.Zoom / CanvasPixelsPerUnit / 2);

        scene.Canvas.With(
            BlastView.Panels(level, board),
            Overlay(level.wonPopup = BlastView.Won(level), level.lostPopup = BlastView.Lost(level)).Fill(),
            BlastView.Exits(level));
    }

    static IEnumerable<Sprite> Cloth() =>
        from x in Enumerable.Range(-ClothReach, 2 * ClothReach + 1)
        from y in Enumerable.Range(-ClothReach, 2 * ClothReach + 1)
        select new Sprite(BlastArt.Cloth) { LocalPosition = new Vector2(x, y) * BlastArt.ClothSide };

    sealed class Overture : Component
    {
        /// <summary>
        /// Runs when the music node starts, not while the scene is being built.
        /// </summary>
        protected override void OnStart() => GameScript.CheckMusic();
    }
}
