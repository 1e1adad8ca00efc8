/*
 * Shows workshop recipes as grid cells and the chosen recipe's materials as slots.
 * UIPanelCostumeMake builds the cells once and refills them through SetItem as its list scrolls,
 * so a cell's fields describe whichever recipe it holds now. A click on the picture marks the cell
 * and hands its recipe to the screen, which then clears the marks of the other cells; a click on
 * the ribbon flips the bookmark and reports it. The screen also owns the sCostumeMakeMaterial
 * slots, clearing them with Init and filling them with Show.
 */
namespace Mewbury.Client.Characters;

/// <summary>One recipe of the workshop: its costume in full colour when every material is at hand, and its bookmark.</summary>
public sealed class CostumeMakeItem : Element
{
    public const float Size = 150;
    const int Empty = -1;
    static readonly Color Faded = new(1, 1, 1, 0.4f);

    public sAccessoryMakeData gAcceMakeData;
    public bool gIsBookMark;
    /// <summary>
    /// Empty while the cell is hidden, so that SelectItemCheck cannot match it to a recipe it
    /// showed earlier.
    /// </summary>
    public int gItemIdx = Empty;
    /// <summary>
    /// Stays false until the first SetItem, which keeps clicks from acting on a cell without a
    /// recipe.
    /// </summary>
    public bool gIsCanBtnClick;

    UIPanelCostumeMake? screen;
    Sprite gItemBackSprite = null!,
        gItemBackRoundSprite = null!;
    Picture gCanMakeItemTex = null!,
        gCantMakeItemTex = null!;
    Node gSelectItemObj = null!,
        gBookMarkOnObj = null!,
        gBookMarkOffObj = null!;

    /// <summary>
    /// Layout has to run before the cell is used, since it sets the sprite and node fields. The
    /// cell is then added to the root node of its own layout, so OnOffObj switches the whole
    /// picture.
    /// </summary>
    public static Widget Build()
    {
        var cell = new CostumeMakeItem();
        var layout = cell.Layout();
        layout.Node.Add(cell);
        return layout;
    }

    public void OnOffObj(bool shown)
    {
        Node.SetActive(shown);
        if (!shown)
            gItemIdx = Empty;
    }

    public void SetItem(UIPanelCostumeMake owner, sAccessoryMakeData recipe)
    {
        screen = owner;
        gAcceMakeData = recipe;
        gItemIdx = recipe.idx;
        var costumes = AccessoryManager.Instance;
        gItemBackSprite.SpriteName = costumes.GetCostumeBackSpriteName(recipe.rarity, false);
        gItemBackRoundSprite.SpriteName = costumes.GetCostumeBackRoundSpriteName(recipe.rarity, false);
        bool makeable = IsMakeable(recipe);
        // A costume missing from the dictionary gives a default row, whose absent icon name Icon
        // accepts.
        var icon = UIPanelCostumeMake.Icon(costumes.AllAcceDataDic.GetValueOrDefault(recipe.acceIdx));
        (gCanMakeItemTex.Texture, gCantMakeItemTex.Texture) = (icon, icon);
        // Both pictures carry the same icon, and exactly one is active: the plain one or the faded
        // one.
        gCanMakeItemTex.Node.SetActive(makeable);
        gCantMakeItemTex.Node.SetActive(!makeable);
        gItemBackSprite.Color = makeable ? Color.White : Faded;
        // The cell may have been marked for the recipe it held before, so a refill starts
        // unmarked.
        gSelectItemObj.SetActive(false);
        gIsBookMark = costumes.AcceMakeBookMarkList.Contains(recipe.idx);
        ShowBookmark();
        gIsCanBtnClick = true;
    }

    /// <summary>Every material is held in the amount needed; the gold is not part of it.</summary>
    public static bool IsMakeable(sAccessoryMakeData recipe) =>
        recipe.matDataList.TrueForAll(material =>
            GameDataManager.Instance.MaterialInvenCountByIndex(material.reward_value) >= material.reward_amount
        );

    /// <summary>Hides the mark unless the cell shows that recipe; it never shows it.</summary>
    public void SelectItemCheck(int idx)
    {
        if (gItemIdx != idx)
            gSelectItemObj.SetActive(false);
    }

    public void ItemBtnClick()
    {
        // A marked cell ignores further clicks, so the details are not filled again for the same
        // recipe.
        if (!gIsCanBtnClick || gSelectItemObj.IsActive)
            return;
        UiManager.Instance.UiItemInfoPrefab().SetActive(false);
        // The mark must be set by the cell itself: SetMakeItem leads to SelectItemCheck on the
        // cells, which takes marks away from the others and leaves this one because its index
        // matches.
        gSelectItemObj.SetActive(true);
        screen?.SetMakeItem(gAcceMakeData);
    }

    public void BookMarkBtnClick()
    {
        if (!gIsCanBtnClick)
            return;
        UiManager.Instance.UiItemInfoPrefab().SetActive(false);
        // The flag is flipped first, because the screen is told the new state: true adds the
        // recipe to the bookmarks, false removes it.
        gIsBookMark = !gIsBookMark;
        screen?.ModifyItemBookMark(gAcceMakeData.idx, gIsBookMark);
        ShowBookmark();
    }

    void ShowBookmark()
    {
        gBookMarkOnObj.SetActive(gIsBookMark);
        gBookMarkOffObj.SetActive(!gIsBookMark);
    }

    Widget Layout()
    {
        // The layers shrink towards the front: a tile of 150, a round back of 135 and a picture of
        // 120.
        var picture = Size * 0.8f;
        gItemBackSprite = Sprite(Skin.Tile, Size, Size);
        gItemBackRoundSprite = Sprite(Skin.Tile, Size * 0.9f, Size * 0.9f);
        gCanMakeItemTex = Picture(picture);
        gCantMakeItemTex = Picture(picture).Tinted(Faded);
        var ribbon = Stack(
                (gBookMarkOnObj = Icon("bookmark", 44).Node).Require<Widget>(),
                (gBookMarkOffObj = Icon("bookmark", 44).Tinted(Faded).Node).Require<Widget>()
            )
            .Named("Bookmark");
        ribbon.Node.Listen().Clicked = _ => BookMarkBtnClick();
        var face = Stack(
                gItemBackSprite,
                gItemBackRoundSprite,
                gCanMakeItemTex,
                gCantMakeItemTex,
                (gSelectItemObj = Selection().Node).Require<Widget>()
            )
            .Holding(ribbon.Corner(Pivot.TopRight, -18, -18))
            .Named("Recipe");
        face.Node.Listen().Clicked = _ => ItemBtnClick();
        return face;
    }
}

/// <summary>One material of the chosen recipe: its icon with where it is found, the count held and the count needed.</summary>
public sealed class sCostumeMakeMaterial
{
    public readonly Node makeMatObj;
    public readonly Picture matTex;
    public readonly Label currentLabel;
    public readonly Label needLabel;
    public readonly Node makeCheckObj;
    readonly Color gMatLackColor;
    readonly Color gMatNormalColor;

    /// <summary>
    /// The first colour is for a count that is too low, the second for one that suffices; swapping
    /// them would compile without complaint.
    /// </summary>
    public sCostumeMakeMaterial(Color lack, Color normal)
    {
        (gMatLackColor, gMatNormalColor) = (lack, normal);
        matTex = Picture(96);
        // Show requires this component on the picture's node, so it has to be added here.
        matTex.Node.Add<QzItemInfoScript>();
        currentLabel = Amount(size: 30);
        needLabel = Amount(size: 30);
        makeCheckObj = Icon("check-mark-button", 36).Node;
        Holder = Column(
            4,
            Stack(matTex.OnTile(Theme.Peach), makeCheckObj.Require<Widget>()),
            Row(0, currentLabel, needLabel)
        );
        makeMatObj = Holder.Node;
    }

    public Widget Holder { get; }

    /// <summary>
    /// Empties the slot between recipes. The check mark is switched off here and Show does not
    /// touch it.
    /// </summary>
    public void Init()
    {
        makeCheckObj.SetActive(false);
        makeMatObj.SetActive(false);
    }

    /// <summary>A material of the recipe, or nothing for a slot that the recipe does not fill.</summary>
    public void Show(s_RewardItemData material)
    {
        // A reward_value of 0 means an unfilled slot. The screen passes a default entry for it:
        // with two materials, the third slot gets reward_value 0 and disappears.
        makeMatObj.SetActive(material.reward_value != 0);
        if (material.reward_value == 0)
            return;
        GameResManager.Instance.IconTextureSetByRewardDate(matTex, material);
        matTex.Node.Require<QzItemInfoScript>().SetItemInfo(material.reward_value, e_UITooltipType.ACQUISITION);
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(material.reward_value);
        needLabel.Text = $"/{Numerals.Grouped(material.reward_amount)}";
        currentLabel.Text = Numerals.Grouped(held);
        // Holding exactly the needed amount counts as enough: 5 of 5 is in the normal colour, 4 of
        // 5 in the lack colour.
        currentLabel.Color = held < material.reward_amount ? gMatLackColor : gMatNormalColor;
    }
}
