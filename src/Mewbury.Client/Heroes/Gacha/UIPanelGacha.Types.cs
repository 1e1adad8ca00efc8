namespace Mewbury.Client.Characters;

public partial class UIPanelGacha
{
    /// <summary>What a banner draws.</summary>
    public enum eGachaType
    {
        CAT = 0,
        COSTUME = 1,
        EVENT = 2,
    }
}
