using System.Runtime.CompilerServices;

namespace Quorvane.Content.Art;

/// <summary>Small pictures that appear in the world: markers, bubbles, litter and particles.</summary>
public static partial class Effects
{
    static Picture Effect(Action<Pen> draw, [CallerMemberName] string name = "") => new($"effect.{name}", draw);
}
