namespace Mewbury.Client.UI;

/// <summary>Puts the cat that the player chose last into a popup.</summary>
internal static class PopupCats
{
    /// <summary>The scale that the popups give a cat that is one unit high.</summary>
    public const float CatScale = 500;

    public static Widget Stage() => Kit.Stage(320, 340, modelHeight: CatScale * 0.75f);

    public static void ShowLastCat(this UIPanelWithUICat popup, sLastCatUITrfData placement)
    {
        popup.gUICatLocalPos = placement.pos;
        popup.gUICatLocalRotEuler = placement.euler;
        popup.SetToLastClickCatReUse([eAccessoryEquipType.HEAD, eAccessoryEquipType.FACE, eAccessoryEquipType.BODY]);
        popup.gUICat.OrNull()?.Node.LocalScale = placement.scale;
    }
}
