using System.Reflection;

namespace Quorvane.Tools.Sheets;

sealed class IconSheet() : Sheet("icons", columns: 12, rows: 6)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        from owner in new[] { typeof(Icons), typeof(Effects) }
        from member in owner.GetFields(BindingFlags.Public | BindingFlags.Static)
        from picture in PicturesIn(member.GetValue(null))
        select (picture.Name.Split('.')[^1], picture);

    static IEnumerable<Picture> PicturesIn(object? value) => value is Picture picture ? [picture] : value as IEnumerable<Picture> ?? [];
}
