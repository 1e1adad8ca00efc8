/*
 * Shows one shop row of a theme as a card and keeps its offer up to date. `Build` makes the shared
 * face, points this card's own fields at its parts and wires the sell button; from then on the
 * list calls `itemSet` whenever it puts a row on the card. Each fill clears the last one, chooses
 * between an offer and a level lock, then adds the build count and the season. Those two steps
 * read whether the offer showed stored copies, so they must come after it. A season countdown
 * outlives the fill and can withdraw the price later.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.eFieldUnitAttType;

namespace Mewbury.Client.Town;

/// <summary>One decoration of a theme, for sale or in storage.</summary>
public sealed class ThemeItem : ShopCard
{
    /// <summary>The card's place in the theme's list.</summary>
    public int gIndex;
    public ThemeScroll gThemeScroll = null!;
    public FieldUnitShopData_DB? gBuildingItem;
    public sThemeData gThemeData;

    /// <summary>
    /// These fields point at the very parts that the base class holds, so a part hidden by
    /// `HideParts` is hidden here too. They stay null until `Name` runs.
    /// </summary>
    Label gTitleLabel = null!,
        gBuildCountLabel = null!,
        gPriceLabel = null!,
        gStorageInfoLabel = null!,
        gHappyInfoLabel = null!,
        gSeasonBuildTimeLabel = null!,
        gLockLabel = null!;

    /// <summary>Shows while the card offers stored copies, which are placed for nothing.</summary>
    public Node gStorageInfoObj = null!;

    Node gNewMarkObj = null!,
        gItemMaskObj = null!,
        gBuildCountObj = null!,
        gPriceInfoObj = null!,
        gHappyInfoObj = null!,
        gSeasonBuildTimeObj = null!,
        gSellBtnObj = null!,
        gLockObj = null!,
        gPeriodObj = null!;
    Sprite gPriceTex = null!;
    Picture gBuildTex = null!;
    Button sellButtonControl = null!;
    Routine? gCoSeasonBuildTimer;

    public override FieldUnitShopData_DB? Row => gBuildingItem;

    public static Piece Build(ThemeScroll list)
    {
        var card = new ThemeItem { gThemeScroll = list };
        var period = Button(Texts.OutOfSeason, Tone.Off, null, "hourglass-done");
        var face = card.Face(() => list.gUiBuild.BuyThemeListItem(card), () => { }, default, period);
        card.Name(period);
        // Nothing else keeps a decoration at its limit or out of season from being bought.
        card.itemMask.Add<HitArea>();
        // Needs `sellButtonControl`, so it must follow `Name`; it sets the real action where
        // `Face` was given an empty one.
        card.SetSellButtonClickEvent();
        return face.Node.Add(card);
    }

    /// <summary>Gives the shared face's parts the names that this card's fill uses.</summary>
    void Name(Button period)
    {
        (gTitleLabel, gBuildTex, gNewMarkObj, gItemMaskObj) = (title, buildTexture, newMark, itemMask);
        (gBuildCountObj, gBuildCountLabel) = (buildCount.Node, buildCount);
        (gPriceInfoObj, gPriceTex, gPriceLabel) = (priceInfo.Node, priceInfo.Icon, priceInfo.Label);
        (gStorageInfoObj, gStorageInfoLabel) = (storageInfo.Node, storageInfo.Label);
        (gHappyInfoObj, gHappyInfoLabel) = (happyInfo.Node, happyPoint);
        (gSeasonBuildTimeObj, gSeasonBuildTimeLabel) = (seasonBuildTimeLabel.Node, seasonBuildTimeLabel);
        (gSellBtnObj, sellButtonControl) = (sellButton, sellButton.Require<Button>());
        (gLockObj, gLockLabel, gPeriodObj) = (lockInfo.Node, lockInfo.Label, period.Node);
    }

    /// <summary>The sell button asks the list to sell one stored copy of this card's decoration.</summary>
    public void SetSellButtonClickEvent()
    {
        // The handler captures the card and not a row, so it stays right when the card is filled
        // with another row.
        if (gThemeScroll != null)
            sellButtonControl.Clicked = () => gThemeScroll.ClickItemSell(this);
    }

    public void itemSet(FieldUnitShopData_DB row, sThemeData theme)
    {
        (gBuildingItem, gThemeData) = (row, theme);
        // Stopped first, or the previous row's countdown could go on writing its time and mask
        // onto the new row.
        gCoSeasonBuildTimer?.Stop();
        HideParts();
        (gBuildTex.Texture, gBuildTex.Color) = (BuildIcon(row.model_name, row.bundle), Color.White);
        (gTitleLabel.Text, gBG_StyleObj.Color) = (row.name, TileOf(row));
        // `HideParts` does not know this button, which only this card adds, so it is hidden by
        // hand.
        gPeriodObj.SetActive(false);
        // The mark is read before the state is cleared below. With `newtype` 0 it therefore shows
        // for this fill only: the row itself is changed, and the next fill finds it no longer new.
        gNewMarkObj.SetActive(row.new_state == 1);
        if (row.newtype == 0)
            row.new_state = 0;
        var isDecoration =
            row.unitAttType is ROAD or FENCE or FARM_DECO or KINGDOM_DECO or PARK_DECO or SOCIAL_DECO or PERIOD;
        // Stored copies lift the level lock: at user level 5, a row for level 8 is still offered
        // if one copy is in storage.
        if (IsAvailable(row))
            ShowOffer(row, isDecoration);
        else
        {
            gLockLabel.Text = Lang.Text(Texts.FromLevel, row.user_lv);
            gLockObj.SetActive(true);
        }
        // A `max_capa` of 0 shows no count and never masks the card for being full.
        if ((isDecoration || row.unitAttType == PUBLIC_BUILDING) && row.max_capa > 0)
            ShowBuildCount(row);
        if (row.unitAttType == PERIOD)
        {
            gSeasonBuildTimeObj.SetActive(true);
            StartSeasonBuildTimerCheck();
        }
    }

    /// <summary>
    /// Runs the whole fill again on the same row, so the card must have been filled once before.
    /// </summary>
    public override void UpdateItemCount() => itemSet(gBuildingItem!, gThemeData);

    /// <summary>
    /// Only a decoration is offered from storage; any other row shows its price even when copies
    /// are stored. A `shoptab_index` of 1 or more puts a gift and a caption in place of the price.
    /// </summary>
    void ShowOffer(FieldUnitShopData_DB row, bool isDecoration)
    {
        if (isDecoration && IsStored(row))
        {
            gStorageInfoLabel.Text = Numerals.Times(Holder.BuildingInvenCountByUnitIndex(row.unit_index));
            gStorageInfoObj.SetActive(true);
            gSellBtnObj.SetActive(true);
        }
        else
        {
            (gPriceTex.SpriteName, gPriceLabel.Text) =
                row.shoptab_index >= 1
                    ? ("wrapped-gift", Lang.Text(Texts.GoToStoreCaption))
                    : Prices.OfUnit(row.build_socialpoint, row.NextGold, row.build_cash);
            gPriceInfoObj.SetActive(true);
        }
        ShowDecorationHappiness(row);
    }

    void ShowDecorationHappiness(FieldUnitShopData_DB row)
    {
        if (
            row.hp_point <= 0
            || !Here.ShowsHappiness
            || !Units.GetFieldUnitDataByIndex(row.unit_index).unit_type.IsDecoration()
        )
            return;
        (happyIcon.SpriteName, gHappyInfoLabel.Text) = (DecorationHappiness, $"+{row.hp_point}");
        gHappyInfoObj.SetActive(true);
    }

    void ShowBuildCount(FieldUnitShopData_DB row)
    {
        gBuildCountLabel.Text = $"{row.buildCount}/{row.max_capa}";
        gBuildCountObj.SetActive(true);
        // At 3/3 the mask goes on, at 2/3 it does not. At 3/3 with stored copies it stays off, so
        // that a tap can still place one.
        if (row.buildCount >= row.max_capa && !gStorageInfoObj.IsActive)
            gItemMaskObj.SetActive(true);
    }

    /// <summary>Restarts the countdown of the decoration's season, when the card is in the scene.</summary>
    public void StartSeasonBuildTimerCheck() => RestartCountdown(ref gCoSeasonBuildTimer, SeasonBuildTimer());

    /// <summary>Shows the time left of the season once a second; outside it the decoration cannot be built.</summary>
    public IEnumerator SeasonBuildTimer()
    {
        // Waits until the season ends; for a row already out of season the inner loop ends without
        // a pass, and the steps below follow.
        yield return SeasonCountdown(gBuildingItem!);
        // Stored copies can still be placed out of season, so their button stays and no mask is
        // laid.
        if (gStorageInfoObj.IsActive)
            yield break;
        gItemMaskObj.SetActive(true);
        gPeriodObj.SetActive(true);
        gPriceInfoObj.SetActive(false);
    }
}
