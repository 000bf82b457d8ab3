/*
 * Puts litter on the floor, either where a customer walks or on a given or free tile, and clears
 * it for a little experience. Both ways end in ActualSpawnTrash, which takes a sprite from the
 * pool and enters it in spawnedClickableTrash. PickUpTrash undoes both steps, so list and pool
 * have to be kept in step.
 */
namespace Quorvane.Game;

// Litter that stays on the floor until the player taps it.
public sealed partial class GameScript
{
    const int MostTrash = 8;
    const int CustomersPerTrash = 4;
    const float TrashDropSeconds = 2;
    const float TrashReach = 0.5f;

    public readonly List<Node> spawnedClickableTrash = [];

    Template[] TrashKinds => field ??= [.. Effects.Trash.Select(picture => new Template(() => MakeTrash(picture)))];

    public void CustomerDroppedTrash(Node customer)
    {
        if (Dice.Next(CustomersPerTrash) != 0)
            return;

        After(TrashDropSeconds, () =>
        {
            // Looked at when the delay ends, since the customer may have gone by then; the litter
            // falls where the customer is now, not where the call was made.
            if (customer.IsVisible)
                ActualSpawnTrash(customer.Position);
        });
    }

    /// <param name="cell">A free tile is drawn if none is given.</param>
    public void SpawnClickableTrash(Node? cell = null)
    {
        if ((cell ?? tileManager.GetEmptyTile()) is { } place)
            ActualSpawnTrash(place.Position);
    }

    public void ActualSpawnTrash(Vector2 position)
    {
        // At the limit of eight the request is dropped, not queued.
        if (spawnedClickableTrash.Count < MostTrash)
            spawnedClickableTrash.Add(Scene.Pool.Take(Dice.Pick(TrashKinds), Node, position));
    }

    public void PickUpTrash(Node trash)
    {
        if (objectsAdding.restrictClickMessagebox || objectsAdding.restrictClickCookbook || !AllWindowsClosed())
            return;

        AddCinematicXp(trash.Position, 1);
        // Leaving the list makes room under MostTrash.
        spawnedClickableTrash.Remove(trash);
        Sound.instance.PlayButton(Sound.Button.Paint);
        Scene.Pool.Return(trash);
    }

    Sprite MakeTrash(Picture picture) => new Sprite(picture, "trash") { Layer = Layers.Default }
        .Carrying(Collider.Circle(TrashReach), new TouchScript(this) { isClickableTrash = true })
        .Animated((trash, seconds) => trash.Scale = new Vector2(Ease.Spring(seconds * 4)));
}
