/*
 * Shows a costume in the inventory grid and passes a tap on to UIPanelEquipCostumeMain with the
 * stored record. Layout has to run first, as it creates the nodes that SetItem fills. SetItem
 * binds the cell to a record, and ChangeDBData runs it again when that same costume changes.
 */
namespace Mewbury.Client.Characters;

/// <summary>One costume of the inventory: its picture, stars and marks, and the cat that wears it.</summary>
public sealed class EquipCostumeMainItem : Component
{
    const float Size = 190;
    const float WearerSize = 70;

    public sAccessoryDBData gAcceDBData;

    CostumeFace face = null!;
    Node gNewObj = null!,
        gEvolutionCheckObj = null!;
    Picture gEquipCatCheckTex = null!;
    Node gEquipCatCheck = null!;
    Button gItemBtn = null!;

    public sAccessoryDBData GetAcceData() => gAcceDBData;

    public void SetItem(sAccessoryDBData record)
    {
        gAcceDBData = record;
        gEvolutionCheckObj.SetActive(false);
        gNewObj.SetActive(record.IsNew);
        face.Show(record);
        int wearer = CostumeScreens.WearerOf(record.guid);
        gEquipCatCheck.SetActive(wearer != 0);
        // The portrait is found in steps: the wearer's guid gives the owned cat, its heroIndex
        // gives the character row, and that row names the thumbnail. With wearer 0 the old texture
        // stays, but its node is hidden.
        if (wearer != 0)
            gEquipCatCheckTex.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_CHAR,
                GameDataManager
                    .Instance.GetCharAllDataByCharIndex(
                        UserDataManager.Instance.GetUserHeroDataByUserIndex(wearer).heroIndex
                    )
                    .thumb
            );
        gEvolutionCheckObj.SetActive(record.isCanEvolution);
    }

    /// <summary>Refills the cell when it shows this costume.</summary>
    public void ChangeDBData(sAccessoryDBData record)
    {
        // Matched by guid, which identifies the costume while its other values may change: a cell
        // showing 540 ignores a record for 541. A hidden cell is skipped and keeps its old record
        // until the next SetItem.
        if (Node.IsActive && record.guid == gAcceDBData.guid)
            SetItem(record);
    }

    public void ItemClick() => UIPanelEquipCostumeMain.NAGet()?.ItemClick(gAcceDBData);

    [Template(UIPanelEquipCostumeMain.gMainItemPath)]
    Node Layout()
    {
        face = new(Size);
        // The picture is 59.5 wide in a disc of 70, which leaves a rim around the portrait.
        gEquipCatCheck = Disc(WearerSize, gEquipCatCheckTex = Picture(WearerSize * 0.85f))
            .Corner(Pivot.TopRight, 4, 4)
            .Node;
        return face
            .Holder.Holding(
                gEquipCatCheck,
                gNewObj = Tag(Texts.CatNew, Tone.Danger).At(Pivot.TopLeft, 4, -4).Node,
                gEvolutionCheckObj = Icon("up-arrow", 44).At(Pivot.Right, -6, 10).Pulse().Node
            )
            .Named("CostumeCell")
            .Tap(out gItemBtn, ItemClick)
            .Node;
    }
}
