namespace Mewbury.Client.Characters;

/// <summary>A player's own character and what it wears.</summary>
public struct s_UserCharCustomData
{
    public int customCharIndex;
    public int customCharSex;
    public List<s_CharCustomData> userCustomDataIndexList;

    /// <summary>The part index of everything worn, in the order of the list.</summary>
    public readonly List<int> GetListIndex() => userCustomDataIndexList?.ConvertAll(part => part.customIndex) ?? [];
}
