namespace Quorvane.Content.Art;

/// <summary>The materials that make the pieces of one set belong together.</summary>
/// <param name="Frame">Wood or metal: legs, pots and frames.</param>
/// <param name="Main">Cloth and paint.</param>
/// <param name="Trim">Handles, piping and small accents.</param>
/// <param name="Surface">Worktops and pale panels.</param>
public sealed record Theme(string Name, Colour Frame, Colour Main, Colour Trim, Colour Surface)
{
    public static readonly IReadOnlyList<Theme> All =
    [
        new("bistro", Walnut, Tomato, Butter, Cream),
        new("seaside", Colour.Hex(0xFBF3E4), Sky, Tomato, White),
        new("diner", Steel, Teal, Tomato, Cream),
        new("garden", Oak, Leaf, Rose, Cream),
        new("farmhouse", Colour.Hex(0xC58A55), Butter, Teal, Plaster),
        new("candy", Colour.Hex(0xFFF0F0), Rose, Mint, White),
        new("bamboo", Colour.Hex(0xD9BC6A), Colour.Hex(0x7FB069), Tomato, Colour.Hex(0xF7EBC8)),
        new("fiesta", Clay, Colour.Hex(0xF59A35), Teal, Plaster),
        new("loft", Iron, Colour.Hex(0xC2703E), Butter, Stone),
        new("winter", Colour.Hex(0xD5E9F5), Colour.Hex(0x7C9FE0), White, Colour.Hex(0xF2FAFF)),
        new("starlight", Colour.Hex(0x4E4A8A), Colour.Hex(0x5C6BD0), Colour.Hex(0x7FF0E0), Colour.Hex(0xE4E2FA)),
        new("royal", Butter, Plum, Tomato, White),
    ];

    public static Theme Named(string name) =>
        All.FirstOrDefault(theme => theme.Name == name) ?? throw new KeyNotFoundException($"There is no theme \"{name}\".");
}
