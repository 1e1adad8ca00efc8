/*
 * Shows a cat that could wear the chosen costume, next to what it now wears in that costume's
 * slot. SetItem receives the cat and the costume, and the costume's table row decides which slot
 * is looked at. A tap goes to UIPanelEquipCostumeManage if the tutorial check lets it through, and
 * ShowChosen sets the selection frame from the cat guid it is given. Layout has to run before
 * either of them, since it creates the nodes.
 */
namespace Mewbury.Client.Characters;

/// <summary>One cat of the costume's wearer list: its portrait, its work place and what it wears in the slot.</summary>
public sealed class EquipCostumeManageItem : Component
{
    const float CatSize = 120;
    const float CostumeSize = 96;
    const string EmptyFrame = "circle_basic";
    const string EmptyRoundFrame = "circle7";

    public int gCatGUID;
    /// <summary>
    /// The costume being given out, which names the slot; it is not what the cat currently wears.
    /// </summary>
    public sAccessoryDBData gTempEquipDBData;

    CatFace gCat = null!;
    Label gCatNameLabel = null!;
    WhereaboutsIcon gWorkPlace = null!;
    CostumeFace gCostume = null!;
    Node gCostumeOnObj = null!,
        gCostumeOffObj = null!,
        gCostumeEquipCheckObj = null!;
    Sprite gCostumeOffSprite = null!;
    Button gItemClickBtn = null!;

    public void SetItem(int catGUID, sAccessoryDBData record)
    {
        (gCatGUID, gTempEquipDBData) = (catGUID, record);
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(catGUID);
        gCatNameLabel.Text = CostumeScreens.CatName(catGUID);
        gCat.Show(cat);
        var slot = CostumeScreens.RowOf(record).accessoryEquipType;
        // The cat's list holds costume guids indexed by slot number: with [0, 31, 0], slot 1 gives
        // 31. No list, a slot past its end or a stored 0 counts as an empty slot.
        int own = cat.own_AccessoryList?.ElementAtOrDefault((int)slot) ?? 0;
        gCostumeOnObj.SetActive(own != 0);
        gCostumeOffObj.SetActive(own == 0);
        if (own != 0)
            gCostume.Show(AccessoryManager.Instance.AcceDBDataDic.GetValueOrDefault(own), isCircle: true);
        else
            gCostumeOffSprite.SpriteName = CostumeScreens.SlotIcons.ElementAtOrDefault((int)slot) ?? "";
        gWorkPlace.Show(cat);
    }

    /// <summary>
    /// A hidden cell may still hold the guid of an earlier cat, so it must be active as well as
    /// match.
    /// </summary>
    public void ShowChosen(int chosen) => gCostumeEquipCheckObj.SetActive(Node.IsActive && gCatGUID == chosen);

    public void ItemClick()
    {
        // The tutorial check works on the hero index, while the panel is given the guid of this
        // particular cat.
        int heroIndex = UserDataManager.Instance.GetUserHeroDataByUserIndex(gCatGUID).heroIndex;
        if (CostumeScreens.PassesTutorial(heroIndex))
            UIPanelEquipCostumeManage.NAGet()?.SelectCat(gCatGUID);
    }

    [Template(UIPanelEquipCostumeManage.gItemPath)]
    Node Layout()
    {
        (gCat, gWorkPlace, gCostume) = (new(CatSize), new(80), new(CostumeSize));
        gCatNameLabel = Heading(size: 32).Sized(200, 42).Left();
        // A cat's name is shown character for character, even where it looks like markup.
        gCatNameLabel.ReadsMarkup = false;
        gCostumeOnObj = gCostume.Holder.Node;
        // Three layers of 96, 86.4 and 52.8, with the slot icon last; SetItem changes only that
        // icon.
        gCostumeOffObj = Stack(
            Sprite(EmptyFrame, CostumeSize, CostumeSize).Tinted(Theme.Sand),
            Sprite(EmptyRoundFrame, CostumeSize * 0.9f, CostumeSize * 0.9f).Tinted(Theme.Sand),
            gCostumeOffSprite = Icon(size: CostumeSize * 0.55f).Tinted(Theme.White.WithAlpha(0.5f))
        ).Node;
        var card = Card(
                Row(14, gCat.Holder, Column(8, gCatNameLabel, gWorkPlace.Holder), Stack(gCostumeOffObj, gCostumeOnObj))
            )
            .Padded(18, 10);
        return card.Holding(gCostumeEquipCheckObj = Selection().Hidden().Node)
            .Named("CatCard")
            .Tap(out gItemClickBtn, ItemClick)
            .Node;
    }
}
