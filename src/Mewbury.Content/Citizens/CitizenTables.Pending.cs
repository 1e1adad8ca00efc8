/*
 * Gives the citizen, visitor and buff character tables as empty arrays, so code that writes or
 * counts their rows finds none rather than null.
 */
namespace Mewbury.Content;

public static partial class CitizenTables
{
    public static readonly CitizenRow[] Citizens = [];
    public static readonly CitizenLineRow[] Lines = [];
    public static readonly VisitorRow[] Visitors = [];
    public static readonly VisitorAnimationRow[] VisitorAnimations = [];
    public static readonly VisitorProfileRow[] VisitorProfiles = [];
    public static readonly BuffCharacterRow[] BuffCharacters = [];
    public static readonly BuffLineRow[] BuffLines = [];
}
