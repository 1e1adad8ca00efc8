namespace Mewbury.Client.UI;

/// <summary>Puts the cat that the player chose last into a popup.</summary>
internal static class PopupCats
{
    /// <summary>The scale that the popups give a cat that is one unit high.</summary>
    public const float CatScale = 500;

    public static Widget Stage() => Kit.Stage(320, 340, modelHeight: CatScale * 0.75f);

    /// <summary>What the cat beside it says: a bubble whose tail points back at the cat.</summary>
    public static Sprite Speech(Label words) =>
        Kit.Surface(Skin.Bubble, 0, new(36, 30), words)
            .Holding(Kit.Sprite(Skin.BubbleTail, 44, 30).Turned(-90).Corner(Pivot.Left, -9, 0))
            .Named("Speech");

    public static void ShowLastCat(this UIPanelWithUICat popup, sLastCatUITrfData placement)
    {
        popup.gUICatLocalPos = placement.pos;
        popup.gUICatLocalRotEuler = placement.euler;
        popup.SetToLastClickCatReUse([eAccessoryEquipType.HEAD, eAccessoryEquipType.FACE, eAccessoryEquipType.BODY]);
        popup.gUICat.OrNull()?.Node.LocalScale = placement.scale;
    }
}
