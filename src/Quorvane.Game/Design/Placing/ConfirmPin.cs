namespace Quorvane.Game;

/// <summary>Floats over a previewed item. A tap on it counts as the second tap on its place.</summary>
public sealed class ConfirmPin : Node
{
    readonly Sprite tapAgain = Pin(Effects.ConfirmBuy);
    readonly Sprite tapPlace = Pin(Effects.ConfirmPlace);

    public ConfirmPin() : base("confirm") => this.With(tapAgain, tapPlace).Hide();

    public (int Row, int Col) Cell { get; private set; }

    public bool Marks((int Row, int Col) cell) => Shown && Cell == cell;

    public bool IsUnder(Vector2 point) => tapAgain.Get<Collider>().Contains(point) || tapPlace.Get<Collider>().Contains(point);

    public void Mark((int Row, int Col) cell, Sprite preview, ItemData item)
    {
        Cell = cell;
        Position = preview.Position + new Vector2(0, -item.img.Body.Y / Picture.UnitsPerWorldUnit);
        (tapAgain.Shown, tapPlace.Shown) = (!item.IsInStorage, item.IsInStorage);
        Show();
    }

    static Sprite Pin(Picture picture) =>
        new Sprite(picture) { Layer = Layers.DragItems }.Carrying(Collider.OfPicture()).Bobbing(Vector2.Zero);
}
