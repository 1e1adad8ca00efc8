using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>One recipe of a shop: known and ready to drag, next to learn, or still locked.</summary>
public sealed class ThirdProductLeftItemPrefabScript : RecipeDrag
{
    public const float Size = 146;

    /// <summary>How near a slot, in units, a dragged recipe drops into it.</summary>
    const float DropReach = 210;
    const float CountDelay = 2;
    const float SecretMarkSize = 72;
    const float TurnNoteSize = 26;

    /// <summary>
    /// The marks of the orders that want the product are laid out in a row below their holder's place; the holder is
    /// raised by this much, so that a row of them stands inside the card's foot instead of under the next card.
    /// </summary>
    const float OrderMarksLift = 36;

    static readonly Vector3 PointerOffset = new(270, 0, 0);
    static readonly string[] OrderMarkIcons =
    [
        "dragon-face",
        "elephant",
        "spouting-whale",
        "game-die",
        "admission-tickets",
        "handshake",
    ];

    public s_ThirdProductMakeMaterialData itemData;
    public HitArea itemBtn = null!;

    ProductV3DragDropItem drag = null!;
    Picture itemImg = null!;
    Label unlockLabel = null!;

    /// <summary>On a recipe whose turn has not come: the recipe that is to be learnt before it.</summary>
    Label turnNote = null!;

    /// <summary>Stands in a recipe's place while it is still a secret, so the place does not look empty.</summary>
    Label secretMark = null!;
    Label gMtrlCount = null!;
    Node upgradeButton = null!;
    Node socialIconObj = null!;
    Node gEvent = null!;
    Sprite[] orderMarks = [];
    int firstLevelLocked;
    Vector3 endPosition;

    /// <summary>A drag has begun, and its end has not been dealt with.</summary>
    bool itemMoveParent;

    FieldUnit Shop => parentScript.fieldUnit;

    public static ThirdProductLeftItemPrefabScript Build()
    {
        var item = new ThirdProductLeftItemPrefabScript();
        var icon = Box(Size, Size, item.itemImg = Picture(108))
            .Named("Recipe")
            .With(out item.itemBtn)
            .With(out item.drag);
        item.drag.leftItemPrefabScript = item;
        return Box(
            Size - 16,
            Size - 16,
            item.secretMark = Heading("?", SecretMarkSize).Tinted(Theme.Biscuit).At(0, 0).Hidden(),
            icon.At(0, 0),
            item.unlockLabel = Outlined("Lv.0", 34).At(0, 0),
            item.turnNote = RecipeOrder.Note(Size - 20, TurnNoteSize).At(0, 0),
            item.gMtrlCount = Outlined("0", 28).At(Pivot.BottomRight),
            Spot(
                    "OrdersLift",
                    item.socialIconObj = Spot(
                        "Orders",
                        item.orderMarks = [.. OrderMarkIcons.Select(mark => Icon(mark, 38).At(0, 0).Hidden())]
                    )
                )
                .At(0, OrderMarksLift),
            item.gEvent = ProductionSprites.EventMark(),
            item.upgradeButton = SmallButton(Texts.LearnRecipe, Tone.Warm, item.LeftItemUpgrade)
                .Named("UpgradeButton")
                .Sized(136, 58)
                .At(0, -46)
        )
            .Node.Add(item);
    }

    public void SetLeftItemData(
        s_ThirdProductMakeMaterialData data,
        UIPanelThirdProductionScript screen,
        int firstLocked
    )
    {
        (itemData, parentScript, firstLevelLocked) = (data, screen, firstLocked);
        itemImg.ShowMaterial(data.material_index);
        drag.Init();
        gMtrlCount.SetActive(Shop.unit_type == FIELD_FACTORY_V2);
        ShowOwnedCount();
        RefreshItemData();
    }

    public void RefreshItemData()
    {
        int level = itemData.IsSeasonRecipe ? 0 : Holder.MaterialDataByIndex(itemData.material_index).level;
        bool isTooEarly = User.UserLevel < level;
        bool isKnown = itemData.IsSeasonRecipe || (!isTooEarly && itemData.index < Shop.level);
        bool isNextToLearn = !isKnown && !isTooEarly && itemData.index == Shop.level;
        bool isSecret = isTooEarly && itemData.index > firstLevelLocked;
        bool awaitsItsTurn = !itemData.IsSeasonRecipe && RecipeOrder.AwaitsItsTurn(Shop, itemData.index, isTooEarly);

        itemImg.Color = isKnown || isNextToLearn ? Color.White : ProductionSprites.Locked;
        itemImg.SetActive(!isSecret);
        secretMark.SetActive(isSecret);
        unlockLabel.SetActive(isTooEarly && !isSecret);
        unlockLabel.Text = Lang.Text(Texts.LevelShort, level);
        RecipeOrder.Show(turnNote, Shop, itemData.index, awaitsItsTurn);
        upgradeButton.SetActive(isNextToLearn);
        drag.Interactable = isKnown;
        LeftItemEnableSet();
        ShowMarks(isKnown && !itemData.IsSeasonRecipe);
    }

    public void LeftItemEnableSet() => itemBtn.Enabled = parentScript.HasCat && drag.Interactable;

    public void SocialIconObjChk() => socialIconObj.SetActive(UIPanelThirdProductionScript.ShowsOrderMarks);

    /// <summary>More of the product in stock can only take marks away.</summary>
    public void RefreshShownOrderMarks()
    {
        if (Array.Exists(orderMarks, mark => mark.Node.IsActive))
            ShowOrderMarks();
    }

    /// <summary>The recipe is pressed. False while another is held.</summary>
    public bool LeftItemClick()
    {
        if (!parentScript.HasCat || itemData.material_lock == 1 || (parentScript.dregItem ?? drag) != drag)
            return false;
        (parentScript.dregItem, parentScript.dregItemParent) = (drag, Node.Parent);
        parentScript.LeftItemClick(
            this,
            Util.IntSecondToTimeLabel2(itemData.product_time + itemData.reduce_time, -itemData.reduce_time)
        );
        PlacePointer(parentScript.dregItemParent!.Position);
        return true;
    }

    public void LeftItemRelease() => parentScript.LeftItemRelease();

    public void LeftItemUpgrade()
    {
        if (parentScript.dregItem is not null || itemData.material_lock != 1)
            return;
        if (parentScript.HasCat)
        {
            parentScript.UpgreadBtnClick(this);
            return;
        }
        if (Tutorial.tutorialState)
            Tutorial.TutorialExit();
        GameAlertManager.Toast(Lang.Text(Texts.ChooseManagerFirst));
    }

    /// <summary>Notes where the recipe is to fly in to, and puts it at the start of its way.</summary>
    public void SetLeftItemPosition(Vector3 position)
    {
        Node.Position = position;
        (endPosition, Node.LocalPosition) = (Node.LocalPosition, Vector3.Zero);
    }

    public void ItemMove(float seconds) => Node.MoveTo(endPosition, seconds);

    /// <summary>Shows the new stock once the icons that fly to the warehouse have arrived.</summary>
    public void ItemCountCheck()
    {
        CancelDelayedCalls();
        After(CountDelay, ShowOwnedCount);
    }

    protected override void OnUpdate()
    {
        if (drag._isPressed)
        {
            FollowDrag(drag.Node.Position);
        }
        else if (itemMoveParent)
        {
            itemMoveParent = false;
            parentScript.LeftItemDragEnd();
            parentScript.ExclamationMarkSet(false);
            Drop();
        }
    }

    void FollowDrag(Vector3 position)
    {
        var dregTarget = parentScript.NearestSlot(position);
        bool isOverSlots =
            Vector2.Distance(position.XY(), dregTarget.XY()) < DropReach * parentScript.Node.WorldScale.X;
        itemMoveParent = true;
        Hover(isOverSlots);
        parentScript.ExclamationMarkSet(isOverSlots);
        parentScript.LeftItemDrag(position);
        PlacePointer(position);
    }

    /// <summary>Beside the recipe's holder, or the icon in hand, but never so low that it would cover the slots.</summary>
    void PlacePointer(Vector3 beside)
    {
        const float Lowest = -110;
        var place = parentScript.Node.PointToLocal(beside).WithZ(0) + PointerOffset;
        parentScript.pointerGroup.Node.LocalPosition = place.WithY(Math.Max(Lowest, place.Y));
    }

    void ShowOwnedCount() =>
        gMtrlCount.Text = Lang.Text(
            Texts.OwnedCount,
            Numerals.Grouped(Holder.MaterialInvenCountByIndex(itemData.material_index))
        );

    void ShowMarks(bool shown)
    {
        SocialIconObjChk();
        gEvent.SetActive(false);
        Array.ForEach(orderMarks, mark => mark.SetActive(false));
        if (!shown)
            return;
        ShowOrderMarks();
        SeasonEventManager.Instance.CheckIsEventPointMaterial(itemData.material_index, gEvent);
    }

    void ShowOrderMarks()
    {
        if (orderMarks is [var dragon, var elephant, var whale, var bingo, var bp, var cowork])
            SocialShopManager.Instance.SocialMarketNeedMtrlChk(
                itemData.material_index,
                dragon,
                elephant,
                whale,
                bingo,
                bp,
                cowork
            );
    }
}

/// <summary>The icon of a recipe, which follows the finger.</summary>
public sealed class ProductV3DragDropItem : DragItem
{
    public ThirdProductLeftItemPrefabScript leftItemPrefabScript = null!;

    public bool _isPressed => IsDragging;

    public void Init()
    {
        StopDragging();
        IsPressed = false;
    }

    public override void OnPress(bool pressed)
    {
        if (pressed && Interactable && leftItemPrefabScript.LeftItemClick())
            base.OnPress(true);
        else if (!pressed && IsPressed)
            leftItemPrefabScript.LeftItemRelease();
    }
}
