/*
 * Draws one cell of a wardrobe or shop list, which holds either a part or a set. Build makes the
 * cell, and one of the Start methods fills it and decides which of the price, stars, name and
 * check mark are seen. Filling a part resets the set and filling a set resets the part, and
 * ItemClick and ShowOn tell the two apart by a non-zero index. Cells are refilled in place, so
 * each fill must switch the groups it cares about both on and off.
 */
namespace Mewbury.Client.Characters;

/// <summary>One part or one set, with its picture, name, price and wardrobe stars; a click reports it to its filler.</summary>
public sealed class CustomItemPrefab : Element
{
    public const float Width = 200;
    public const float Height = 262;

    /// <summary>
    /// A customName of "0" hides the name band in the two fills for bought items; the other fills
    /// show the name as it is.
    /// </summary>
    const string NoName = "0";
    /// <summary>
    /// The cell at place 3 asks the tutorial about "Custom3".
    /// </summary>
    const string TutorialKey = "Custom{0}";
    static readonly Color Marked = new(0.94f, 0.94f, 0.94f);

    public delegate void CustDelegateMethod(s_CharCustomData part);

    public delegate void PakDelegateMethod(s_PackageData set);

    /// <summary>
    /// Filling a part keeps this callback but clears PackageDataCallBack, and filling a set does
    /// the reverse. A caller that changes the kind of content must therefore set its callback after
    /// the fill.
    /// </summary>
    public CustDelegateMethod? ItemClickCallBack;
    public PakDelegateMethod? PackageDataCallBack;
    public s_CharCustomData customData;
    public s_PackageData packageData;
    public bool sellCheck;

    /// <summary>The cell's place in its list, counted from 1, which the tutorial names it by.</summary>
    public int place = 1;

    Picture itemTexture = null!;
    Label itemNameLabel = null!,
        priceLabel = null!,
        skillLabel = null!;
    Sprite priceSprite = null!;
    Node selectSprite = null!,
        haveGroup = null!,
        newMark = null!,
        priceGroup = null!,
        nameGroup = null!,
        skillGroup = null!;

    public static CustomItemPrefab Build()
    {
        var cell = new CustomItemPrefab();
        cell.Layout().Add(cell);
        return cell;
    }

    /// <summary>
    /// Set place before this call: during the tutorial the cell at place 1 reads as free, and the
    /// others show their cost.
    /// </summary>
    public void StartCreateCharItem(s_CharCustomData part, bool marked)
    {
        FillPart(part, marked);
        priceGroup.SetActive(true);
        haveGroup.SetActive(false);
        ShowPrice(
            part.costType,
            TutorialManager.Instance.TutorialState && place == 1
                ? Lang.Text(Texts.PriceFree)
                : Numerals.Grouped(part.costValue)
        );
        ShowPoints(part.customPoint);
    }

    /// <summary>
    /// An owned part shows neither price nor stars, and the check mark stands for a customUse of 1.
    /// </summary>
    public void StartCreateCharItemInven(s_CharCustomData part, bool marked)
    {
        FillPart(part, marked);
        priceGroup.SetActive(false);
        skillGroup.SetActive(false);
        haveGroup.SetActive(part.customUse == 1);
    }

    public void StartCreateCharItemInvenSell(s_CharCustomData part, bool marked)
    {
        FillPart(part, marked);
        priceGroup.SetActive(true);
        skillGroup.SetActive(false);
        haveGroup.SetActive(part.customUse == 1);
        // The icon is gold whatever currency the part was bought in, because SaleValue answers in
        // gold.
        if ((e_RewardType)part.costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage)
            ShowPrice((int)e_RewardType.Gold, Numerals.Grouped(SaleValue(part)));
    }

    public void StartCreateCharItemPackage(s_PackageData set, bool marked)
    {
        (packageData, customData, ItemClickCallBack) = (set, default, null);
        itemNameLabel.Text = set.package_name;
        nameGroup.SetActive(true);
        newMark.SetActive(false);
        // Nothing is worn yet, so the set is drawn with its own parts alone until ShowOn is
        // called.
        itemTexture.Texture = SetPicture(set, []);
        SelectSpriteEnable(marked);
        priceGroup.SetActive(true);
        haveGroup.SetActive(false);
        ShowPrice(set.cost_type, Numerals.Grouped(set.cost_value));
        var wardrobe = QzCharCustomizeManager.Instance;
        // Adds up the points of the products, not just of the two that PartsOf takes for the
        // picture: 3 and 2 give 5. A null product list counts as 0.
        ShowPoints(
            set.packageProduct?.Sum(product => wardrobe.GetCustomAllDataByCustomIndex(product.reward_value).customPoint)
                ?? 0
        );
    }

    /// <summary>
    /// Unlike the cells of StartCreateCharItem, these read as free during the tutorial at whatever
    /// place they stand.
    /// </summary>
    public void StartBuyCustomItem(s_CharCustomData part)
    {
        FillPart(part, marked: false);
        haveGroup.SetActive(false);
        nameGroup.SetActive(part.customName != NoName);
        bool known =
            (e_RewardType)part.costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage;
        priceGroup.SetActive(known);
        ShowPrice(
            part.costType,
            TutorialManager.Instance.TutorialState ? Lang.Text(Texts.PriceFree) : Numerals.Grouped(part.costValue)
        );
        ShowPoints(part.customPoint);
    }

    public void StartBuyCustomPakageItem(s_CharCustomData part)
    {
        FillPart(part, marked: false);
        haveGroup.SetActive(false);
        nameGroup.SetActive(part.customName != NoName);
        // Here the price band is kept for a part of type Gender; the text is written for the
        // others too, but stays hidden.
        priceGroup.SetActive(part.customType == OutfitPart.Gender);
        ShowPrice(part.costType, Numerals.Grouped(part.costValue));
        ShowPoints(part.customPoint);
    }

    /// <summary>The looks of the creation are offered free, so their cells show no price and earn no stars.</summary>
    public void HidePrice()
    {
        priceGroup.SetActive(false);
        skillGroup.SetActive(false);
    }

    public void SelectSpriteEnable(bool marked)
    {
        selectSprite.SetActive(marked);
        itemTexture.Color = marked ? Marked : Color.White;
    }

    /// <summary>Draws the shown part or set on a character who wears the given parts, such as the one being made.</summary>
    public void ShowOn(IReadOnlyCollection<s_CharCustomData> wearing) =>
        itemTexture.Texture =
            packageData.index != 0 ? SetPicture(packageData, wearing) : OutfitPictures.On(customData, wearing);

    /// <summary>
    /// Reads the cost from customData, so it suits a cell that holds a part; a set's cost lies in
    /// packageData.
    /// </summary>
    public void CustomItemPriceUpdate() => priceLabel.Text = Numerals.Grouped(customData.costValue);

    public void ItemClick()
    {
        // Built once, before the callbacks, so that Report names the place that was clicked even
        // if a callback refills or moves the cell.
        string key = string.Format(System.Globalization.CultureInfo.InvariantCulture, TutorialKey, place);
        if (!TutorialGate.Allows(key))
            return;
        // Index 0 means that the cell holds no part, as after a set fill; the check on the set
        // below works the same way.
        if (customData.customIndex != 0)
            ItemClickCallBack?.Invoke(customData);
        if (packageData.index != 0)
            PackageDataCallBack?.Invoke(packageData);
        TutorialGate.Report(key);
    }

    /// <summary>What a part fetches when sold, always in gold.</summary>
    public static int SaleValue(s_CharCustomData part) => OutfitSale.Value(part.costType, part.costValue);

    void FillPart(s_CharCustomData part, bool marked)
    {
        (customData, packageData, PackageDataCallBack) = (part, default, null);
        itemNameLabel.Text = part.customName ?? "";
        nameGroup.SetActive(true);
        newMark.SetActive(false);
        // A part of another type gets no picture, and the null also removes the one that the cell
        // showed before.
        itemTexture.Texture = part.customType
            is OutfitPart.Head
                or OutfitPart.Body
                or OutfitPart.Skin
                or OutfitPart.Gender
            ? OutfitPictures.Of(part)
            : null;
        SelectSpriteEnable(marked);
    }

    void ShowPrice(int costType, string text)
    {
        // A cost type without a known currency keeps the icon it had, while the text is written
        // either way.
        if ((e_RewardType)costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage)
            priceSprite.SpriteName = Prices.IconOf(costType);
        priceLabel.Text = text;
    }

    void ShowPoints(int points)
    {
        // Zero points hide the tag; 5 points read as "+5".
        skillGroup.SetActive(points > 0);
        skillLabel.Text = $"+{Numerals.Grouped(points)}";
    }

    /// <summary>The set's parts worn together, with the rest of the given look.</summary>
    static Texture? SetPicture(s_PackageData set, IReadOnlyCollection<s_CharCustomData> wearing)
    {
        var parts = CustomInfoSetItem.PartsOf(set);
        // Needs a first part with a real index, so an empty set or an unknown first part gives no
        // picture. For a body 20 and a head 10, the body is drawn with the head listed ahead of
        // the worn parts.
        return parts is [{ customIndex: > 0 } first, .. var others]
            ? OutfitPictures.On(first, [.. others, .. wearing])
            : null;
    }

    Node Layout()
    {
        // The card's width less 24, which is 176, is shared by the name and the price band so that
        // they line up.
        const float inner = Width - 24;
        const float pictureSize = 136;
        var price = CostRow(Prices.GoldIcon, 30);
        (priceSprite, priceLabel) = (price.Icon, price.Amount);
        var points = Tag(out skillLabel, Tone.Gem).Holding(Icon("mileage_icon", 28).At(Pivot.Left, -10));
        var picture = (itemTexture = Picture(pictureSize))
            .OnTile(Theme.Peach)
            .Holding(
                (skillGroup = points.At(Pivot.TopRight, -4, -4).Node).Require<Widget>(),
                (newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, 4, -4).Node).Require<Widget>(),
                (haveGroup = Icon("check-mark-button", 44).At(Pivot.BottomLeft, 4, 4).Node).Require<Widget>()
            );
        // The price row sits in a band of its own, and priceGroup is that band, so switching it
        // also frees its height.
        var priceBand = Box(inner, 36, price).Named("Price");
        // A cell without a price or a name gathers what is left in its middle, instead of leaving an empty band.
        var face = Stack(
            Card(nameGroup = (itemNameLabel = Text(size: 26).Sized(inner, 34)).Node, picture, priceBand)
                .Spaced(6)
                .Sized(Width, Height)
                .Live(),
            selectSprite = Selection().Node
        );
        priceGroup = priceBand.Node;
        // The listener is on the outer node, and ItemClick reads the cell's content at the click,
        // so refilling needs no new listener.
        face.Named("Part").Node.Listen().Clicked = _ => ItemClick();
        return face.Node;
    }
}
