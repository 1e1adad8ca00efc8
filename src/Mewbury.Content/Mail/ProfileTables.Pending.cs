/*
 * Declares the summon rows as an empty array, offering no items.
 */
namespace Mewbury.Content;

public static partial class ProfileTables
{
    public static readonly SummonRow[] Summons = [];
}
