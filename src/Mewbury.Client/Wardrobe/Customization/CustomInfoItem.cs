/*
 * Shows one part in a card whose price, skill and picture depend on the mode it is filled in.
 * Build lays out the widgets and adds the slot to the card's node; StartCustomInfoItem then fills
 * and shows it, and ShowOn may redraw the picture on a character. The delete button hands the part
 * to ItemCancelClickCallBack and hides the card through Clear. Hours and SkillIcon are static, and
 * the slot of a set uses them too.
 */
namespace Mewbury.Client.Characters;

/// <summary>The slot of the head or the body that is worn or tried on: its price, its skill and a button that takes it off.</summary>
public sealed class CustomInfoItem : Element
{
    /// <summary>
    /// The inventory mode shows no price. The own shop mode reads as free during the tutorial and
    /// swaps a part whose customUse is 1 for a placeholder; the other shop mode does neither.
    /// </summary>
    public const int InventoryMode = 1;
    public const int OwnShopMode = 2;
    public const int OtherShopMode = 3;
    const int SecondsInHour = 3600;

    public Action<s_CharCustomData>? ItemCancelClickCallBack;
    /// <summary>
    /// Clear does not reset this, so whether the slot is filled is told by holder being active, not
    /// by the part.
    /// </summary>
    public s_CharCustomData customData;

    Picture itemTexture = null!;
    Node itemTextureObj = null!,
        priceGroup = null!,
        skillGroup = null!,
        emptySprtieObj = null!,
        holder = null!;
    Label itemNameLabel = null!,
        itemPriceLabel = null!,
        skillTimeLabel = null!,
        skillAmoutLabel = null!;
    Sprite priceSprite = null!,
        skillTypeSprite = null!,
        emptySprite = null!;
    Button itemDeleteBtn = null!;

    public static CustomInfoItem Build()
    {
        var slot = new CustomInfoItem();
        slot.Layout().Node.Add(slot);
        return slot;
    }

    public void StartCustomInfoItem(int mode, s_CharCustomData part, bool withDelete)
    {
        holder.SetActive(true);
        customData = part;
        itemDeleteBtn.Node.SetActive(withDelete);
        // The price comes before the placeholder check, because ShowPlaceholder hides the price
        // band that this call may have shown.
        ShowPrice(mode, part);
        itemNameLabel.Text = part.customName ?? "";
        itemTexture.Texture = OutfitPictures.Of(part);
        if (mode == OwnShopMode && part.customUse == 1)
        {
            ShowPlaceholder(part.customType);
            return;
        }
        // Undoes a placeholder that an earlier fill may have left in the slot.
        emptySprtieObj.SetActive(false);
        itemTextureObj.SetActive(true);
        ShowSkill(part);
    }

    /// <summary>Draws the part on a character who wears the given parts, such as the cat of the preview.</summary>
    public void ShowOn(IReadOnlyCollection<s_CharCustomData> wearing)
    {
        if (holder.IsActive && customData.customIndex != 0)
            itemTexture.Texture = OutfitPictures.On(customData, wearing);
    }

    /// <summary>Empties the slot, as its holder does when another part of the type comes.</summary>
    public void Clear() => holder.SetActive(false);

    public void ItemDeleteBtnClick()
    {
        // During the tutorial the click is dropped whole: no sound, no callback, and the part
        // stays.
        if (TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        // The callback runs while the card is still shown; Clear then hides it, whatever the
        // callback has put there.
        ItemCancelClickCallBack?.Invoke(customData);
        Clear();
    }

    /// <summary>A period of 7200 s reads as every 2 hours; 5400 s as every hour.</summary>
    public static int Hours(int seconds) => seconds / SecondsInHour;

    void ShowPrice(int mode, s_CharCustomData part)
    {
        // A price needs a currency that is gold, cash or mileage; for another cost type the band
        // is hidden and its texts are left untouched.
        bool known =
            (e_RewardType)part.costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage;
        priceGroup.SetActive(mode != InventoryMode && known);
        if (mode == InventoryMode || !known)
            return;
        itemPriceLabel.Text =
            mode == OwnShopMode && TutorialManager.Instance.TutorialState
                ? Lang.Text(Texts.PriceFree)
                : Numerals.Grouped(part.costValue);
        priceSprite.SpriteName = Prices.IconOf(part.costType);
    }

    void ShowPlaceholder(int type)
    {
        // Two placeholders exist, so a type other than Body gets the hair icon and name.
        emptySprite.SpriteName = type == OutfitPart.Body ? "make_clothes" : "make_hair";
        itemNameLabel.Text = Lang.Text(type == OutfitPart.Body ? Texts.OwnClothes : Texts.OwnHair);
        emptySprtieObj.SetActive(true);
        itemTextureObj.SetActive(false);
        skillGroup.SetActive(false);
        priceGroup.SetActive(false);
    }

    void ShowSkill(s_CharCustomData part)
    {
        skillGroup.SetActive(part.skillType != 0);
        if (part.skillType == 0)
            return;
        skillTimeLabel.Text = Lang.Text(Texts.EveryHours, Hours(part.skillTime));
        skillTypeSprite.SpriteName = SkillIcon(part.skillType);
        skillAmoutLabel.Text = Numerals.Grouped(part.skillAmount);
    }

    /// <summary>
    /// Experience and cash have their own icons, and any other type falls back to the gold one.
    /// </summary>
    public static string SkillIcon(int skillType) =>
        (e_RewardType)skillType switch
        {
            e_RewardType.Exp => "category_exp",
            e_RewardType.Cash => "category_cash",
            _ => "category_gold",
        };

    Widget Layout()
    {
        var price = CostRow(Prices.GoldIcon, 28);
        (priceSprite, itemPriceLabel) = (price.Icon, price.Amount);
        var skill = Row(
            6,
            skillTypeSprite = Icon("category_gold", 28),
            skillAmoutLabel = Amount(size: 26),
            skillTimeLabel = Note(size: 22)
        );
        // The picture and the placeholder icon share one box, and the fill shows one of them at a
        // time.
        var picture = Box(
            110,
            110,
            (itemTexture = Picture(104)).OnTile(Theme.Peach),
            emptySprite = Icon("make_hair", 80).Hidden()
        );
        itemTextureObj = itemTexture.Node;
        emptySprtieObj = emptySprite.Node;
        itemDeleteBtn = RoundButton("cross-mark", Tone.Danger, ItemDeleteBtnClick, 56);
        var card = Card(
                Row(
                    12,
                    picture,
                    Column(
                            4,
                            itemNameLabel = Text(size: 28).Sized(230, 36),
                            priceGroup = price.Node,
                            (skillGroup = skill.Node).Require<Widget>()
                        )
                        .Left()
                )
            )
            .Sized(400, 140)
            .Holding(itemDeleteBtn.Corner(Pivot.TopRight, -10, -10));
        // The same node carries the card and this component, so hiding it hides the whole slot,
        // delete button included.
        holder = card.Node;
        return card;
    }
}
