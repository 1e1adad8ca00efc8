namespace Mewbury.Client.Characters;

public partial class UICat : Component
{
    /// <summary>
    /// Returns the cat it is given, null included, whatever animation or equipment list comes with
    /// it.
    /// </summary>
    public static CharacterCat? GetLastClickUICatReUse(
        CharacterCat? uiCat,
        string anim,
        List<eAccessoryEquipType> copied
    ) => uiCat;
}
