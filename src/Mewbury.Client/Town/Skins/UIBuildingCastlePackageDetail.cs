/*
 * Shows one castle package as a page over the shop, opened from its card and closed back to it.
 * StartPackageDetailOpenAni stores the card, package and position, and Fill then draws the page
 * from the stored package. Fill first hides the optional parts, then shows the price and walks the
 * products, passing along one count of used slots so that buildings and castle extras share the
 * same row. ShowWearing comes last and sets the buy and wear buttons by what is owned. A sale with
 * an end date also runs a routine that rewrites the time left until the sale is over.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Everything that a castle package holds, with the buttons to buy it and to wear its skin.</summary>
public sealed class UIBuildingCastlePackageDetail : ShopDetail
{
    /// <summary>
    /// Shared by the package's buildings and the castle's extra skins; what comes after the fourth
    /// is not shown.
    /// </summary>
    const int ProductSlots = 4;
    const int StarSpacing = 48;
    const float SlotSize = 150;
    const float PictureSize = 400;
    /// <summary>
    /// Sets the number of rarity frames, and twice this number is the count of star icons.
    /// </summary>
    const int Rarities = 3;

    /// <summary>How much an owned package's picture fades under its tick.</summary>
    const float OwnedVeilAlpha = 0.55f;
    const float OwnedTickSize = 96;

    /// <summary>
    /// A struct, so before the first opening it holds a default row rather than null.
    /// </summary>
    s_PackageData m_packageData;
    /// <summary>
    /// The card that opened the page. It may be gone by the time of a click, so BuyCastlePackage
    /// checks that it still exists.
    /// </summary>
    BuildingItem? m_originObj;
    Vector3 m_originPos;
    /// <summary>
    /// Kept so that a new countdown can stop the one before it.
    /// </summary>
    Routine? Co_UpdateSalePeriodLabel;
    Picture m_texture = null!,
        m_castleTexture = null!,
        m_characterTexture = null!,
        m_fieldCharReward = null!;
    Label m_castleTitleLabel = null!,
        m_periodLabel = null!,
        m_timerLabel = null!,
        m_saleLabel = null!,
        m_salePeriodLabel = null!,
        m_payLabel = null!,
        m_characterTitleLabel = null!,
        m_characterJobLabel = null!,
        m_fieldCharRewardTime = null!,
        m_fieldCharRewardAmount = null!;
    Sprite m_paySprite = null!;
    Node saleObj = null!,
        itemMask = null!,
        m_characterObj = null!,
        m_starGroup = null!,
        m_fieldCharInfoGroup = null!;
    Node[] m_itemObjArr = null!,
        m_rareObjArr = null!;
    Label[] m_itemTitleArr = null!,
        m_itemAmountArr = null!;
    Picture[] m_itemTextureArr = null!;
    Button buyBtn = null!,
        wearBtn = null!;

    bool m_isAnimation;
    Panel m_panel = null!,
        m_parentPanel = null!;
    ScaleTween m_tweenScale = null!;
    RotationTween m_tweenRotation = null!;
    AlphaTween m_tweenAlpha = null!;

    /// <summary>
    /// Looked up anew at each use, and null for a package without a castle skin.
    /// </summary>
    FieldCastleSkinData_DB? Skin => CastleOffers.SkinOf(m_packageData);

    /// <summary>The building shop that the page stands in.</summary>
    UIBuilding m_buildingScript => shop;

    /// <summary>
    /// Handed out by reference, so the base page reads and writes this very field.
    /// </summary>
    protected override ref bool Turning => ref m_isAnimation;
    protected override (ScaleTween, RotationTween, AlphaTween) Flips => (m_tweenScale, m_tweenRotation, m_tweenAlpha);

    public static UIBuildingCastlePackageDetail Build(UIBuilding shop)
    {
        // The object must exist before the call, because Layout fills its fields and the out
        // arguments write the tweens straight into it.
        var detail = new UIBuildingCastlePackageDetail();
        return Assemble(
            detail,
            shop,
            detail.Layout(),
            out detail.m_tweenScale,
            out detail.m_tweenRotation,
            out detail.m_tweenAlpha
        );
    }

    /// <summary>The page stands above the shop.</summary>
    protected override void OnEnabled()
    {
        (m_parentPanel, m_panel) = (ShopPanel, PagePanel);
        StandAbove(m_parentPanel, m_panel);
    }

    /// <summary>The package's own picture, which the card hands over before the page opens.</summary>
    public void SetPackageTexture(string name) => m_texture.Texture = BuildIcon(name);

    public void StartPackageDetailOpenAni(BuildingItem entry, s_PackageData package, Vector3 origin)
    {
        (m_originObj, m_packageData, m_originPos) = (entry, package, origin);
        // The card is hidden while the page stands in for it; ReturnToOrigin shows it again at the
        // stored position.
        entry.SetActive(false);
        Open(package.package_name);
    }

    public void StartPackageDetailCloseAni() => Close();

    public void BuyCastlePackage()
    {
        if (m_originObj.Exists())
            m_buildingScript.BuyCastlePackagePopup(m_originObj);
    }

    public void PackageBuyCallback()
    {
        Close();
        if (m_packageData.index < 1)
            return;
        // The veil is only ever switched on here: if the first castle is owned and the second is
        // not, it stays on. A timed skin counts too, unlike in ShowCastle, which veils only skins
        // without a term.
        foreach (
            var product in m_packageData.packageProduct.Where(product => product.reward_kind == e_RewardType.Castle)
        )
            itemMask.SetActive(
                itemMask.IsActive
                    || CastleOffers.OwnedCopy(Units.GetCastleSkinInfoByIndex(product.reward_value)) != null
            );
    }

    protected override void ReturnToOrigin() => ShowCardAgain(m_originObj, m_originPos);

    protected override void Fill()
    {
        // Hidden before anything is drawn, so nothing of an earlier package stays visible.
        // ShowPrice and ShowProduct switch back on what this package needs, so they must come
        // after.
        foreach (var part in (Node[])[itemMask, saleObj, m_salePeriodLabel, m_timerLabel, m_periodLabel])
            part.SetActive(false);
        ShowPrice();
        m_fieldCharInfoGroup.SetActive(false);
        m_characterObj.SetActive(false);
        // Counts the slots filled so far. One building takes slot 0, a castle with a warehouse and
        // an inn skin takes 1 and 2, and the loop below hides slot 3.
        var shown = 0;
        foreach (var product in m_packageData.packageProduct)
            ShowProduct(product, ref shown);
        foreach (var slot in m_itemObjArr.Skip(shown))
            slot.SetActive(false);
        ShowWearing();
    }

    public void SetAdditionalSkinsInfo(ref int shown, string title, string name)
    {
        // The count does not move for an empty name, so a missing skin leaves no gap in the row.
        if (shown >= ProductSlots || string.IsNullOrEmpty(name))
            return;
        FillSlot(shown++, title, BuildIcon(name), "");
    }

    public void GradeMarkReposition(int grade) => Util.GradeMarkReposition(m_starGroup, grade, StarSpacing, 0);

    void ShowPrice()
    {
        (m_paySprite.SpriteName, m_payLabel.Text) = CastleOffers.PriceShown(m_packageData);
        if (!CastleOffers.IsOnSale(m_packageData))
            return;
        saleObj.SetActive(true);
        m_saleLabel.Text = CastleOffers.SaleText(m_packageData);
        // Two countdowns at once would both write the same labels.
        Co_UpdateSalePeriodLabel?.Stop();
        // The minimum date marks a sale without an end, which keeps its tag but gets no countdown.
        if (m_packageData.endSaleTime != DateTime.MinValue)
            Co_UpdateSalePeriodLabel = Run(UpdateSalePeriodLabel());
    }

    void ShowProduct(s_RewardItemData product, ref int shown)
    {
        // The kind decides how reward_value and reward_amount are read: for a building the amount
        // is a count, for a hero the number of stars, for a visitor the grade. Other kinds are
        // passed over.
        switch (product.reward_kind)
        {
            // A building is left out when the row is full or when it has no shop row.
            case e_RewardType.Building
                when shown < ProductSlots && Units.GetFieldUnitShopData_DB(product.reward_value) is { } row:
                FillSlot(
                    shown++,
                    row.name,
                    BuildIcon(row.model_name, row.bundle),
                    Numerals.Times(product.reward_amount)
                );
                break;
            case e_RewardType.GradedCharacter:
                ShowHero(product);
                break;
            case e_RewardType.Castle:
                ShowCastle(Units.GetCastleSkinInfoByIndex(product.reward_value), ref shown);
                break;
            case e_RewardType.FieldCharacter:
                ShowVisitor(product);
                break;
        }
    }

    /// <summary>
    /// The slot must be below ProductSlots, which the callers check first. An empty amount hides
    /// its label.
    /// </summary>
    void FillSlot(int slot, string title, Texture? picture, string amount)
    {
        m_itemObjArr[slot].SetActive(true);
        (m_itemTitleArr[slot].Text, m_itemTextureArr[slot].Texture, m_itemAmountArr[slot].Text) = (
            title,
            picture,
            amount
        );
        m_itemAmountArr[slot].SetActive(amount != "");
    }

    void ShowCastle(FieldCastleSkinData_DB skin, ref int shown)
    {
        // Below 1 the skin has no term, so it can be owned for good and veiled. With 30 it gets
        // the period text instead, and the veil is left as it was.
        if (skin.use_day < 1)
            itemMask.SetActive(CastleOffers.IsOwnedForGood(skin));
        else
        {
            m_periodLabel.Text = CastleOffers.PeriodText(skin);
            m_periodLabel.SetActive(true);
        }
        (m_castleTitleLabel.Text, m_castleTexture.Texture) = (skin.skin_name, BuildIcon(skin.model_name, skin.bundle));
        // This order decides what is dropped when slots run short: with two already taken and all
        // four skins named, only the warehouse and the inn appear.
        SetAdditionalSkinsInfo(ref shown, Lang.Text(Texts.SkinOfWarehouse), skin.warehouse);
        SetAdditionalSkinsInfo(ref shown, Lang.Text(Texts.SkinOfInn), skin.inn);
        SetAdditionalSkinsInfo(ref shown, Lang.Text(Texts.SkinOfTrainingHall), skin.trainning);
        SetAdditionalSkinsInfo(ref shown, Lang.Text(Texts.SkinOfTrophyHall), skin.achiv);
    }

    /// <summary>
    /// Heroes and visitors share one character block, so the last such product in the package is
    /// the one seen.
    /// </summary>
    void ShowHero(s_RewardItemData product)
    {
        var cat = Holder.GetCharAllDataByCharIndex(product.reward_value);
        m_characterObj.SetActive(true);
        (m_characterTitleLabel.Text, m_characterJobLabel.Text) = (cat.name, Holder.GetHeroJobNameByJobIndex(cat.job));
        // Needed because ShowVisitor hides this label.
        m_characterJobLabel.SetActive(true);
        m_characterTexture.Texture = CharIcon(cat.thumb);
        GradeMarkReposition(product.reward_amount);
        // Rarities count from 1 and frames from 0, so rarity 2 lights frame 1; a rarity outside 1
        // to 3 lights none.
        foreach (var (rarity, frame) in m_rareObjArr.Index())
            frame.SetActive(cat.rare == rarity + 1);
    }

    void ShowVisitor(s_RewardItemData product)
    {
        var info = CitizenManager.Instance.GetVipInfoData(product.reward_value);
        var grades = info.grade_data ?? [];
        // Grades count from 1. With three grades, amount 2 picks index 1, amount 5 is held to
        // index 2 and amount 0 to index 0. The inner Max keeps the upper bound at 0 for an empty
        // list, where Clamp would otherwise throw, and the lookup then yields a default grade.
        var grade = grades.ElementAtOrDefault(Math.Clamp(product.reward_amount - 1, 0, Math.Max(grades.Length - 1, 0)));
        m_characterObj.SetActive(true);
        m_fieldCharInfoGroup.SetActive(true);
        m_fieldCharRewardTime.Text = grade.GiftEvery();
        m_fieldCharRewardAmount.Text = Numerals.Times(grade.reward_amount);
        m_fieldCharReward.Texture = grade.GiftIcon();
        m_characterTitleLabel.Text = Lang.Text(Texts.SpecialVisitor);
        m_characterJobLabel.SetActive(false);
        // Stars and rarity frames belong to heroes, so both are cleared in case a hero was drawn
        // here before.
        GradeMarkReposition(0);
        foreach (var frame in m_rareObjArr)
            frame.SetActive(false);
        m_characterTexture.Texture = CharIcon($"{info.char_img}_3D");
    }

    void ShowWearing()
    {
        var skin = Skin;
        var owned = skin is null ? null : CastleOffers.OwnedCopy(skin);
        // A timed skin can be bought again while it is owned, so both buttons may show together. A
        // package without a castle skin always keeps its buy button.
        buyBtn.SetActive(skin is null || !CastleOffers.IsOwnedForGood(skin));
        wearBtn.SetActive(owned != null);
        wearBtn.Label.Text = Lang.Text(owned?.isUsed == true ? Texts.TakeSkinOff : Texts.WearCastleSkin);
    }

    /// <summary>The time left of the sale, each frame; after it the full price again.</summary>
    IEnumerator UpdateSalePeriodLabel()
    {
        // Both ends of the sale count as inside it. If the clock is outside them at the start, the
        // body never runs and the full price appears at once.
        while (m_packageData.startSaleTime <= Here.Now && Here.Now <= m_packageData.endSaleTime)
        {
            saleObj.SetActive(true);
            m_salePeriodLabel.SetActive(true);
            m_salePeriodLabel.Text = CastleOffers.TimeLeftText(m_packageData.endSaleTime - Here.Now);
            yield return null;
        }
        m_payLabel.Text = Prices.TextOf(m_packageData.cost_value);
        saleObj.SetActive(false);
    }

    void WearBtnClick()
    {
        // Refused while another castle skin change runs, or when the package's skin is absent or
        // not owned.
        if (Holder.isChangeCastleSkin || Skin is not { } skin || CastleOffers.OwnedCopy(skin) is not { } owned)
            return;
        if (owned.isUsed)
        {
            m_buildingScript.BuildingExit();
            Units.CompleteFieldUnit_ReleaseCastleSkin();
            return;
        }
        // The owned copy has to be stored first, since the call below is not given the skin.
        Units._castlePackageData = owned;
        Units.ChangeCastlePackage_OK("");
    }

    Sprite Layout()
    {
        // The arrays must exist before ProductSlot runs, as it stores each slot's widgets by
        // position.
        m_itemObjArr = new Node[ProductSlots];
        (m_itemTitleArr, m_itemAmountArr, m_itemTextureArr) = (
            new Label[ProductSlots],
            new Label[ProductSlots],
            new Picture[ProductSlots]
        );
        var slots = Row(12, Enumerable.Range(0, ProductSlots).Select(ProductSlot).ToArray()).Live();
        var card = Card(Row(32, PackagePicture(), Details(slots))).Sized(ShopCardList.Width - 40, ShopCard.Height);
        (m_payLabel, m_paySprite) = (buyBtn.Label, buyBtn.Icon);
        return card;
    }

    /// <summary>The package's picture, veiled under a tick once it is owned, with its sale and the sale's time left.</summary>
    Piece PackagePicture() =>
        (m_texture = Picture(PictureSize))
            .OnTile(Theme.Sky)
            .Holding(
                itemMask = Veil()
                    .Tinted(Color.White.WithAlpha(OwnedVeilAlpha))
                    .Holding(Icon("check-mark-button", OwnedTickSize).At(0, 0)),
                saleObj = Column(2, Tag(out m_saleLabel, Tone.Danger), m_salePeriodLabel = Outlined(size: 26))
                    .Hug()
                    .At(Pivot.TopLeft, 10, -10)
                    .Node
            );

    /// <summary>The castle's name and dates, the goods and the character that come with it, and the two buttons.</summary>
    Widget Details(Widget slots) =>
        Column(
            12,
            Row(
                20,
                m_castleTexture = Picture(64),
                m_castleTitleLabel = Heading(size: 44),
                m_periodLabel = Note(size: 32),
                m_timerLabel = Note(size: 28)
            ),
            Row(16, Well(slots).Padded(20, 14), CharacterBlock()).Live(),
            Row(
                    24,
                    wearBtn = Button("", Tone.Info, WearBtnClick),
                    buyBtn = PriceButton("", Tone.Go, BuyCastlePackage).Named("Buy")
                )
                .Live()
        );

    Piece ProductSlot(int slot)
    {
        var picture = Slot(
            SlotSize,
            m_itemTextureArr[slot] = Picture(SlotSize * 0.86f),
            m_itemAmountArr[slot] = Outlined(size: 26).At(Pivot.BottomRight, -10, 6)
        );
        var made = Column(2, picture, m_itemTitleArr[slot] = Paragraph(width: SlotSize + 8, lines: 2, size: 24));
        // This node holds both picture and title, so switching it off hides the whole slot.
        m_itemObjArr[slot] = made.Node;
        return made;
    }

    /// <summary>The cat or the visitor that comes with the package: picture, rarity, stars, and a visitor's gift.</summary>
    Piece CharacterBlock()
    {
        // One colour for each rarity, lowest first; raising Rarities needs another entry here, or
        // the lookup below runs past the end.
        Color[] rarities = [Theme.Meadow, Theme.Sky, Theme.Gold];
        // The frames lie on top of one another with the picture over them, so at most one should
        // be active.
        var portrait = Stack(
            Stack(m_rareObjArr = Many(Rarities, rarity => Slot(SlotSize).Tinted(rarities[rarity]).Node)),
            m_characterTexture = Picture(SlotSize * 0.86f),
            m_starGroup = Spot("Stars", Many(Rarities * 2, _ => Icon(Mewbury.Widgets.Skin.Star, 40)))
                .At(0, -SlotSize / 2)
                .Node
        );
        var block = Column(
            4,
            portrait,
            m_characterTitleLabel = Heading(size: 28),
            m_characterJobLabel = Note(size: 24),
            m_fieldCharInfoGroup = Row(
                    6,
                    m_fieldCharRewardTime = Note(size: 22),
                    m_fieldCharReward = Picture(36),
                    m_fieldCharRewardAmount = Amount(size: 24)
                )
                .Hug()
                .Node
        );
        m_characterObj = block.Node;
        return block;
    }
}
