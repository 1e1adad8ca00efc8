/*
 * Holds two separate elements: the slot of a set being tried on, and a button for one owned coat.
 * For the set, StartCustomInfoSetItem takes the parts from PartsOf, fills two places with Show and
 * keeps the list, so that ShowOn can later redraw the same parts on a character. The coat button
 * stays hidden until StartCustomSkinItem fills it, and a click hands its part to
 * ItemClickCallBack. Both are made by their Build, which must run before a fill because it creates
 * the widgets.
 */
namespace Mewbury.Client.Characters;

/// <summary>The slot of a set being tried on in the shop: its two parts, body first, its price and their skills.</summary>
public sealed class CustomInfoSetItem : Element
{
    public const float Width = 420;
    public const float Height = 340;

    public Action<s_PackageData>? ItemSetCancleClickCallBack;
    public s_PackageData packageData;

    Label itemTitleNameLabel = null!,
        itemTextNameLabel = null!,
        itemPriceLabel = null!;
    Sprite priceSprite = null!;
    Button itemDeleteBtn = null!;
    /// <summary>
    /// Runs parallel to shownParts: places[0] shows shownParts[0], and so on.
    /// </summary>
    readonly Place[] places = [new(), new()];
    List<s_CharCustomData> shownParts = [];

    /// <summary>
    /// The widgets of one part of the set; they are null until PlaceLayout assigns them.
    /// </summary>
    sealed class Place
    {
        public Picture Texture = null!;
        public Label Name = null!;
        public Node SkillGroup = null!;
        public Label SkillTime = null!,
            SkillAmount = null!;
        public Sprite SkillType = null!;
    }

    public static CustomInfoSetItem Build()
    {
        var slot = new CustomInfoSetItem();
        slot.Layout().Node.Add(slot);
        return slot;
    }

    /// <summary>Shows a set and answers its two parts in the order shown: a head then a body swap places.</summary>
    public List<s_CharCustomData> StartCustomInfoSetItem(s_PackageData set)
    {
        Node.SetActive(true);
        packageData = set;
        itemDeleteBtn.Node.SetActive(true);
        (itemTitleNameLabel.Text, itemTextNameLabel.Text) = (set.package_name ?? "", set.package_desc ?? "");
        var parts = shownParts = PartsOf(set);
        // A set with fewer than two parts fills the rest with a default part, which Show draws as
        // an empty name, no picture and no skill.
        for (int i = 0; i < places.Length; i++)
            Show(places[i], i < parts.Count ? parts[i] : default);
        if ((e_RewardType)set.cost_type is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage)
            (itemPriceLabel.Text, priceSprite.SpriteName) = (
                Numerals.Grouped(set.cost_value),
                Prices.IconOf(set.cost_type)
            );
        // The caller gets the very list that ShowOn reads later, so changing it would change what
        // this slot draws.
        return parts;
    }

    /// <summary>
    /// Looks up the first two products of the set; a null product list gives an empty result. Set
    /// cells take their picture from the same method, so its order matters there too.
    /// </summary>
    public static List<s_CharCustomData> PartsOf(s_PackageData set)
    {
        var wardrobe = QzCharCustomizeManager.Instance;
        var parts = (set.packageProduct ?? [])
            .Take(2)
            .Select(product => wardrobe.GetCustomAllDataByCustomIndex(product.reward_value))
            .ToList();
        // Swaps just the exact pair of a head followed by a body: [head 10, body 20] becomes [body
        // 20, head 10], while a lone part or another pair keeps its order.
        if (parts is [{ customType: OutfitPart.Head }, { customType: OutfitPart.Body }])
            parts.Reverse();
        return parts;
    }

    /// <summary>Draws the set's parts on a character who wears the given parts, such as the cat of the preview.</summary>
    public void ShowOn(IReadOnlyCollection<s_CharCustomData> wearing)
    {
        if (!Node.IsActive)
            return;
        // Limited by both lengths, since a set may have yielded fewer parts than there are places.
        for (int i = 0; i < Math.Min(places.Length, shownParts.Count); i++)
            if (shownParts[i].customIndex != 0)
                places[i].Texture.Texture = OutfitPictures.On(shownParts[i], wearing);
    }

    public void ItemDeleteBtnClick()
    {
        // The set is reported before the slot is hidden; packageData itself is kept.
        ItemSetCancleClickCallBack?.Invoke(packageData);
        Node.SetActive(false);
    }

    static void Show(Place place, s_CharCustomData part)
    {
        place.Name.Text = part.customName ?? "";
        // Index 0 marks the absent part, and the null texture also removes the picture of the set
        // shown before.
        place.Texture.Texture = part.customIndex == 0 ? null : OutfitPictures.Of(part);
        place.SkillGroup.SetActive(part.skillType != 0);
        // The skill texts are left as they were, since their group has just been hidden.
        if (part.skillType == 0)
            return;
        place.SkillTime.Text = Lang.Text(Texts.EveryHours, CustomInfoItem.Hours(part.skillTime));
        place.SkillType.SpriteName = CustomInfoItem.SkillIcon(part.skillType);
        place.SkillAmount.Text = Numerals.Grouped(part.skillAmount);
    }

    Widget Layout()
    {
        var price = CostRow(Prices.GemIcon, 30);
        (priceSprite, itemPriceLabel) = (price.Icon, price.Amount);
        itemDeleteBtn = RoundButton("cross-mark", Tone.Danger, ItemDeleteBtnClick, 56);
        var card = Card(
                itemTitleNameLabel = Heading(size: 32).Sized(360, 40),
                itemTextNameLabel = Note().Sized(360, 32),
                Row(16, [.. places.Select(PlaceLayout)]),
                price
            )
            .Sized(Width, Height)
            .Holding(itemDeleteBtn.Corner(Pivot.TopRight, -10, -10))
            .Named("Set");
        return card;
    }

    static Piece PlaceLayout(Place place)
    {
        var skill = Row(
            4,
            place.SkillType = Icon("category_gold", 26),
            place.SkillAmount = Amount(size: 24),
            place.SkillTime = Note(size: 22)
        );
        place.SkillGroup = skill.Node;
        return Column(
            4,
            (place.Texture = Picture(100)).OnTile(Theme.Peach),
            place.Name = Text(size: 24).Sized(170, 30),
            skill
        );
    }
}

/// <summary>One button of the row of owned coats.</summary>
public sealed class CustomSkinItem : Element
{
    static readonly Color Chosen = new(1, 200 / 255f, 0);

    public delegate void CustomDataDelegate(s_CharCustomData part);

    public CustomDataDelegate? ItemClickCallBack;
    public s_CharCustomData customData;
    /// <summary>
    /// Stays -1 until the button is filled, and ItemClick ignores the click while it does.
    /// </summary>
    public int customIndex = -1;
    public int serverKey = -1;

    Picture itemTexture = null!;
    Node selectSprite = null!;
    Sprite selectBackSprite = null!;

    public static CustomSkinItem Build()
    {
        var item = new CustomSkinItem();
        // The click handler is bound before the item has a node or a part, which works because
        // ItemClick reads the fields when it is clicked.
        var button = RoundButton("", Tone.Plain, item.ItemClick, 100);
        item.selectBackSprite = button.Sprite!;
        item.itemTexture = Picture(80).At(0, 0);
        item.itemTexture.Node.SetParent(button.Node);
        item.selectSprite = Selection().Node;
        item.selectSprite.SetParent(button.Node);
        item.selectSprite.SetActive(false);
        button.Named("Coat").Node.Add(item);
        button.Node.SetActive(false);
        return item;
    }

    public void StartCustomSkinItem(s_CharCustomData part, bool selected)
    {
        Node.SetActive(true);
        customData = part;
        (customIndex, serverKey) = (part.customIndex, part.customServerKey);
        // Drawn by itself at first; ShowOn replaces the picture with one on a character.
        itemTexture.Texture = OutfitPictures.Of(part);
        SelectSkin(selected);
    }

    /// <summary>Draws the coat on a character who wears the given parts, such as the cat of the preview.</summary>
    public void ShowOn(IReadOnlyCollection<s_CharCustomData> wearing) =>
        itemTexture.Texture = OutfitPictures.On(customData, wearing);

    /// <summary>
    /// Changes the tint of the button and the selection frame together, so that the two cannot
    /// disagree. It touches this button alone; clearing the mark of another coat is up to the
    /// caller.
    /// </summary>
    public void SelectSkin(bool selected)
    {
        selectBackSprite.Color = selected ? Chosen : Color.White;
        selectSprite.SetActive(selected);
    }

    public void ItemClick()
    {
        // Clicks do nothing during the tutorial or before the first fill.
        if (!TutorialManager.Instance.TutorialState && customIndex != -1)
            ItemClickCallBack?.Invoke(customData);
    }
}
