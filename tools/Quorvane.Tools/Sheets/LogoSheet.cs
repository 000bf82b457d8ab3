/*
 * Shows Effects.Logo alone on a page of a single cell.
 */
namespace Quorvane.Tools.Sheets;

sealed class LogoSheet() : Sheet("logo", columns: 1, rows: 1)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() => [("Logo", Effects.Logo)];
}
