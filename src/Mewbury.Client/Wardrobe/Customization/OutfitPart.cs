namespace Mewbury.Client.Characters;

/// <summary>The kinds of a character's customisation rows, as the tables number them.</summary>
public static class OutfitPart
{
    public const int Head = 1;
    public const int Body = 2;
    public const int Skin = 3;
    public const int Gender = 4;
}
