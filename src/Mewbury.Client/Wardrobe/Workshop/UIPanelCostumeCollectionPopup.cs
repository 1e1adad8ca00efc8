/*
 * Fills the popup from the costume's row and puts a cat in that costume on the stage. Closing is
 * inherited from CostumeStagePopup, which takes the stage off the screen first.
 */
namespace Mewbury.Client.Characters;

/// <summary>One costume of the collection book: its name, its story, and the last touched cat wearing it.</summary>
public sealed partial class UIPanelCostumeCollectionPopup : CostumeStagePopup
{
    const int FirstRarity = 1;

    public static UIPanelCostumeCollectionPopup Get() =>
        UiManager.Instance.Open<UIPanelCostumeCollectionPopup>(e_UiPanel.CollectionCostumePopup);

    public void StartUI(int costumeIndex)
    {
        var costumes = AccessoryManager.Instance;
        // An unknown index gives a default row, so the name and the description fall back to
        // blank.
        var row = costumes.AllAcceDataDic.GetValueOrDefault(costumeIndex);
        gCostumeNameLabel.Text = row.acceName ?? "";
        gCostumeBackSprite.SpriteName = costumes.GetCostumeBackSpriteName(FirstRarity, true);
        gCostumeTex.Texture = UIPanelCostumeMake.Icon(row);
        gCostumeDescLabel.Text = row.collectionDesc ?? "";
        // Otherwise a new text could open at the previous one's scroll position.
        gDescScroll.ResetPosition();
        gStage.Stand(this, () => SetToLastClickCat(null), cat => costumes.LocalEquipAccessory(cat, row));
    }
}
