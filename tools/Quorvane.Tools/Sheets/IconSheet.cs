/*
 * Draws the pictures that the public static fields of Icons and Effects hold, singly or in
 * collections, followed by Icons.Categories; reflection finds the fields, so a new one shows up
 * with no change here.
 */
using System.Reflection;

namespace Quorvane.Tools.Sheets;

sealed class IconSheet() : Sheet("icons", columns: 15, rows: 8)
{
    /// <summary>
    /// Union drops a category picture that a field already gave. The label is the part of the name
    /// after its last dot, so "a.b.coin" reads "coin".
    /// </summary>
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        new[] { typeof(Icons), typeof(Effects) }
            .SelectMany(owner => owner.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(member => PicturesIn(member.GetValue(null)))
            .Union(Icons.Categories)
            .Select(picture => (picture.Name.Split('.')[^1], picture));

    static IEnumerable<Picture> PicturesIn(object? value) => value is Picture picture ? [picture] : value as IEnumerable<Picture> ?? [];
}
