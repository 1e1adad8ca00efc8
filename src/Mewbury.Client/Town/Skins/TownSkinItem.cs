/*
 * Draws one shop card for a town skin and sends its buy, wear and take-off requests. Build lays
 * out the widgets once, then SetTownSkinItem hands the card a row and UpdateTownSkinItem redraws
 * everything from it. What the player owns and wears is read from the skin manager on each redraw
 * and again on each click, so the card keeps only its row. ShowState decides which button is
 * visible, and the click handlers rely on it, because IsReady reads the lock button's visibility.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>One town skin, to buy, to put on or to take off.</summary>
public sealed class TownSkinItem : Element
{
    /// <summary>
    /// A skin with more targets than this shows only its first four.
    /// </summary>
    const int MostTargetIcons = 4;
    const int NoReward = -1;
    const float TargetIconSize = 46;

    /// <summary>
    /// A struct, so this is the card's own copy; a change here does not reach the manager's table.
    /// </summary>
    s_TownSkinData skinData;
    UIBuilding buildingScript = null!;
    Label titleLabel = null!;
    Picture shortcutTexture = null!;
    Picture[] smallIconTextures = null!;
    Node[] smallIconObjs = null!;
    CostRow happyPoint = null!;
    Sprite usedIconSprite = null!,
        smallIconBG = null!,
        costSprite = null!;
    Label mountBtnLabel = null!,
        releaseBtnLabel = null!,
        costLabel = null!;
    Node newMark = null!,
        usedIconObj = null!,
        smallIconGroup = null!,
        mountBtnObj = null!,
        releaseBtnObj = null!,
        releaseLabelObj = null!;
    Button buyBtn = null!,
        mountBtn = null!,
        releaseBtn = null!,
        lockGroup = null!;

    /// <summary>The units that the skin re-models, in the table's order.</summary>
    List<int> hashList = [];

    /// <summary>
    /// Zero means that no real skin is set, and IsReady then refuses every click.
    /// </summary>
    public int Index => skinData.index;

    /// <summary>
    /// The lock shown by the last ShowState is itself the test, so a click follows what the player
    /// sees. Clicks are also refused while a castle skin change is under way.
    /// </summary>
    bool IsReady => Index != 0 && !lockGroup.Node.IsActive && !Holder.isChangeCastleSkin;
    /// <summary>
    /// Stands for the whole target set when asking what is worn, since a change writes the same
    /// skin to all of its targets; 0 when the set is empty.
    /// </summary>
    int FirstTarget => skinData.unitIndexHash.FirstOrDefault();

    public static Piece Build(UIBuilding shop)
    {
        var card = new TownSkinItem { buildingScript = shop };
        return card.Layout().Add(card);
    }

    public void SetTownSkinItem(s_TownSkinData row)
    {
        skinData = row;
        UpdateTownSkinItem();
    }

    public void UpdateTownSkinItem()
    {
        newMark.SetActive(skinData.new_state == 1);
        // The mark above must be set first, because this clears the flag in both the card's copy
        // and the table. The mark thus stays for this drawing and is gone at the next one.
        Skins.UpdateTownSkinNewState(Index, skinData.new_state = 0);
        (titleLabel.Text, shortcutTexture.Texture) = (
            skinData.skinName,
            BuildIcon(skinData.thumbnail, skinData.bundle)
        );
        ShowTargets();
        happyPoint.SetActive(skinData.hp_point != 0 && Here.ShowsHappiness);
        // The sign is spelled out for gains too: 5 gives "+5" and -3 gives "-3".
        happyPoint.Amount.Text = $"{skinData.hp_point:+0;-0}";
        ShowState();
    }

    public void BuyBtnClick()
    {
        // HasTarget may open a popup, so it runs only once IsReady has passed. Nothing is bought
        // here: the shop slides away and TownInput takes over with the skin's index.
        if (
            !IsReady
            || !HasTarget(Texts.SkinNeedsBuildingToBuy)
            || skinData.sellOff != TownSkinManager.Buyable
            || Skins.IsHaveTownSkin(Index)
        )
            return;
        buildingScript.SlideAway();
        TownInput.SelectUnitObjectTownSkin(Index, NoReward);
    }

    public void MountBtnClick()
    {
        var worn = Skins.GetCurTownSkinIndex(FirstTarget);
        // The request takes the new skin first and the old one second, the reverse of the
        // manager's ChangeTownSkin. Ownership is tested before HasTarget, so only an owned skin
        // can raise the popup.
        if (IsReady && Skins.IsHaveTownSkin(Index) && HasTarget(Texts.SkinNeedsBuildingToWear) && worn != Index)
            Requests.DBSend_ChangeTownSkin(Index, worn);
    }

    public void ReleaseBtnClick()
    {
        // Skin 0 stands for the plain look, so taking off is a change from this skin to 0.
        if (IsReady && Skins.GetCurTownSkinIndex(FirstTarget) == Index)
            Requests.DBSend_ChangeTownSkin(0, Index);
    }

    void ShowState()
    {
        var (isOwned, isWorn) = (Skins.IsHaveTownSkin(Index), Skins.IsUseTownSkinBySkinIndex(Index));
        // The first reason that applies wins, and null means none. With minLevel 10, a player at
        // level 7 sees the level text on the lock, while one at level 10 gets the buy button.
        var obstacle =
            isOwned ? null
            : skinData.sellOff == TownSkinManager.Locked || Index == 0 ? skinData.condition_text
            : User.UserLevel < skinData.minLevel ? Lang.Text(Texts.FromLevel, skinData.minLevel)
            : null;
        (mountBtnLabel.Text, releaseBtnLabel.Text) = (Lang.Text(Texts.WearTownSkin), Lang.Text(Texts.TakeSkinOff));
        usedIconObj.SetActive(isOwned);
        usedIconSprite.SpriteName = isWorn ? "check-mark-button" : "package";
        mountBtnObj.SetActive(isOwned && !isWorn);
        releaseBtnObj.SetActive(isWorn);
        releaseLabelObj.SetActive(isWorn);
        buyBtn.SetActive(!isOwned && obstacle == null);
        lockGroup.SetActive(obstacle != null);
        lockGroup.Label.Text = obstacle ?? "";
        (costSprite.SpriteName, costLabel.Text) = (
            Prices.IconOf(skinData.costType),
            Prices.TextOf(skinData.costAmount)
        );
    }

    /// <summary>The icons of the units that a skin for more than one kind of unit re-models.</summary>
    void ShowTargets()
    {
        hashList = [.. skinData.unitIndexHash];
        // Units without a shop row drop out, so this list can be shorter than hashList: three
        // units with one row missing give two icons.
        var targets = hashList.Select(Units.GetFieldUnitShopData_DB).OfType<FieldUnitShopData_DB>().ToList();
        smallIconGroup.SetActive(hashList.Count > 1);
        foreach (var (position, icon) in smallIconTextures.Index())
        {
            smallIconObjs[position].SetActive(hashList.Count > 1 && position < targets.Count);
            icon.Texture = BuildIcon(targets.ElementAtOrDefault(position)?.model_name);
        }
    }

    /// <summary>
    /// Besides answering, this opens a popup naming the first target when no target is built, so
    /// call it only for a real click.
    /// </summary>
    bool HasTarget(int complaint)
    {
        if (Units.IsBuildTownSkinTarget(Index))
            return true;
        UIPanelQzPopupNewScript
            .Open()
            .StartQzPopupNewScriptOneBtn(
                Lang.Text(Texts.Ok),
                Lang.Text(complaint, Units.GetFieldUnitDataByIndex(FirstTarget).name)
            );
        return false;
    }

    Node Layout()
    {
        const float inner = ShopCard.Width - 40;
        // The four buttons share one box, and ShowState picks among them. The lock button also
        // calls BuyBtnClick, which IsReady stops for as long as the lock is visible.
        var card = Card(
                titleLabel = Heading(size: 32).Sized(inner, 46),
                (shortcutTexture = Picture(inner - 28))
                    .OnTile(Theme.Peach)
                    .Holding(
                        newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, 6, -6),
                        usedIconObj = Stack(usedIconSprite = Icon("check-mark-button", 52))
                            .At(Pivot.TopRight, -6, -6)
                            .Node,
                        releaseLabelObj = Tag(Texts.SkinInUse, Tone.Info).At(Pivot.BottomLeft, 6, 6).Node
                    ),
                Row(2, TargetIcons(), Space(), happyPoint = CostRow("icon_happy1", 26).Hug()).Live().Sized(inner, 46),
                Box(
                    inner,
                    88,
                    buyBtn = PriceButton("", Tone.Go, BuyBtnClick).Sized(inner, 88),
                    mountBtn = Button("", Tone.Info, MountBtnClick).Sized(inner, 88),
                    releaseBtn = Button("", Tone.Plain, ReleaseBtnClick).Sized(inner, 88),
                    lockGroup = Button("", Tone.Off, BuyBtnClick, "locked").Sized(inner, 88)
                )
            )
            .Spaced(10)
            .Sized(ShopCard.Width, ShopCard.Height);
        (mountBtnObj, mountBtnLabel, releaseBtnObj, releaseBtnLabel) = (
            mountBtn.Node,
            mountBtn.Label,
            releaseBtn.Node,
            releaseBtn.Label
        );
        (costSprite, costLabel) = (buyBtn.Icon, buyBtn.Label);
        return card;
    }

    /// <summary>The target icons on a background that keeps hugging the icons shown.</summary>
    Piece TargetIcons()
    {
        var icons = Row(2, smallIconTextures = Many(MostTargetIcons, _ => Picture(TargetIconSize))).Hug();
        // Kept parallel to the pictures, so one position serves both arrays in ShowTargets.
        smallIconObjs = Array.ConvertAll(smallIconTextures, icon => icon.Node);
        smallIconBG = Well(icons).Padded(6, 2).Hug();
        smallIconGroup = smallIconBG.Node;
        return smallIconBG;
    }
}
