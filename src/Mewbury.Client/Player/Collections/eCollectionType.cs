namespace Mewbury.Client.Player;

/// <summary>The two collections.</summary>
public enum eCollectionType
{
    CAT = 0,
    COSTUME = 1,
}
