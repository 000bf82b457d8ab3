/*
 * Lays out the staff portraits and then the avatars, 21 to a page, labelled by name.
 */
namespace Quorvane.Tools.Sheets;

sealed class PortraitSheet() : Sheet("portraits", 7, 3)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        Portraits.Staff.Concat(Portraits.Avatars).Select(portrait => (portrait.Name, portrait));
}
