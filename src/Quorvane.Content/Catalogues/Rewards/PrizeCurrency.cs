/*
 * The content files can name these in camel case, as "coins".
 */
namespace Quorvane.Content;

public enum PrizeCurrency
{
    Coins,
    Gems,
}
