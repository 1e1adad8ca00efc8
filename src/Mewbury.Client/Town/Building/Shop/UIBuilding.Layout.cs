/*
 * Builds the shop's window and keeps its widgets in fields that the rest of the class shows, fills
 * and marks. Layout makes the page with its chips first, then the category tabs and the side tabs,
 * and only then looks up the theme labels and new marks, which need those toggles to exist. Taps
 * leave here by three ways: a category goes to MenuCategoryLinkClick, a chip straight to
 * buildScroll.ClickItem, and a side tab to its own open action.
 */
using static Mewbury.Client.Town.UNITSHOP_FIRSTMENU_CATEGORY;

namespace Mewbury.Client.Town;

public sealed partial class UIBuilding
{
    /// <summary>
    /// The theme chips are made once, in this number; SetThemeCategoryName hides those beyond the
    /// data, so 5 categories leave two hidden. MarkedThemeTabs reads gThemeCategoryNewStates at
    /// each chip's position, so the count must not exceed that array's length of 10.
    /// </summary>
    const int gThemeCategoryToggleCount = 7;
    /// <summary>
    /// The categories and the side tabs share this group, so storage, skins and visitors compete
    /// with the categories for one selection. The chips have a group of their own and can be on
    /// beside it.
    /// </summary>
    const int MenuGroup = 1;
    const int TabGroup = 2;
    const float ChipHeight = 62;

    /// <summary>
    /// The toggles and nodes below are null until Layout has run, whatever their types say.
    /// </summary>
    public BuildingScroll buildScroll = null!;
    public Toggle[] menuCategory = null!,
        gThemeCategoryToggleList = null!;
    public Toggle agriToggle = null!,
        dairyToggle = null!,
        produceToggle = null!,
        resToggle = null!,
        comToggle = null!;
    public Toggle allHouseToggle = null!,
        basicHouseToggle = null!,
        mergeHouseToggle = null!;
    public Toggle allDecoToggle = null!,
        roadToggle = null!,
        treeToggle = null!,
        wallToggle = null!,
        decoToggle = null!;
    public Toggle parkToggle = null!,
        socialDecoToggle = null!,
        eventToggle = null!;
    public Toggle storageToggle = null!,
        skinToggle = null!,
        castleToggle = null!,
        vipCitizenToggle = null!;

    /// <summary>
    /// The side tab that leads to the skins, as opposed to skinToggle, the chip inside castleGroup.
    /// OpenSkins lights this one together with the chip it opens.
    /// </summary>
    Toggle skinMenu = null!;
    Node categoryProduceNewMark = null!,
        categoryHouseNewMark = null!,
        categoryPublicNewMark = null!,
        categoryLabNewMark = null!,
        categoryDecoNewMark = null!,
        categoryInGameShopNewMark = null!;
    Node firstMenu = null!,
        secondMenu = null!,
        guideFieldCitizen = null!;
    Node produceGroup = null!,
        houseGroup = null!,
        decoGroup = null!,
        gThemeCategoryGroup = null!,
        castleGroup = null!;
    /// <summary>
    /// Runs parallel to gThemeCategoryToggleList: the same position in both belongs to the same
    /// theme category.
    /// </summary>
    Label[] gThemeCategoryLabels = null!;
    Label titleLabel = null!,
        categorySubTitle = null!,
        storageCountLabel = null!;
    BalanceBar balances = null!;

    /// <summary>The gold that swells and settles when a sale pays.</summary>
    ScaleTween goldTweenScale = null!;
    SlidingMessage message = null!;

    [Template(PanelNames.Folder + "UIPanelBuilding")]
    Node Layout()
    {
        var page = Page();
        var dialog = Window(
            Texts.BuildShopTitle,
            ExitBtnClick,
            Row(20, Tabs(menuCategory = Categories(), page), SideTabs())
        );
        gThemeCategoryLabels = Array.ConvertAll(gThemeCategoryToggleList, tab => tab.Label!);
        // The marks are children of the category tabs, so this has to follow the call to
        // Categories that fills menuCategory.
        FindCategoryMarks();
        balances = BalanceBar.Build().InCorner(dialog);
        dialog.Holding((message = SlidingMessage.Build()).At(0, 0));
        // The tween starts disabled so that building the window plays nothing;
        // Callback_Sell_DecoUnit restarts it when gold comes in.
        goldTweenScale = balances.goldObj.Add<ScaleTween>();
        (goldTweenScale.From, goldTweenScale.Duration, goldTweenScale.Enabled) = (
            new(GoldPulseScale),
            GoldPulseSeconds,
            false
        );
        dialog.CloseButton.Named("UnitShopExit");
        // OpenTab also uses the parent of this label to place the cat, and requires a Widget
        // there.
        titleLabel = dialog.Title;
        return Animated(dialog);
    }

    /// <summary>The page beside the categories: first a heading that asks for one, then that category's cards.</summary>
    Widget Page()
    {
        buildScroll = BuildingScroll.Build(this, out var list, out var visitorCount);
        guideFieldCitizen = HelpButton(GuideFieldCitizenBtnClick).At(Pivot.Right, -20, 0);
        // The chips and the subtitle share one strip, 62 + 16 = 78 high. They do not cover each
        // other because ShowSecondMenu writes a hint only when it shows no group of chips.
        secondMenu = Column(
            0,
            Box(
                ShopCardList.Width,
                ChipHeight + 16,
                SubTabs(),
                categorySubTitle = Note(size: 30).At(Pivot.Left, 28, -8),
                visitorCount,
                guideFieldCitizen
            ),
            list
        );
        // The heading and the cards lie on top of each other; ShowFirstMenu and ShowSecondMenu
        // switch one on and the other off.
        return Well(Stack(secondMenu, firstMenu = Heading(Texts.ShopChooseCategory))).Padded(0, 4);
    }

    /// <summary>
    /// The lookups cannot come back null as long as Categories gives each tab a NewMark.
    /// </summary>
    void FindCategoryMarks() =>
        (
            categoryProduceNewMark,
            categoryHouseNewMark,
            categoryPublicNewMark,
            categoryLabNewMark,
            categoryDecoNewMark,
            categoryInGameShopNewMark
        ) = (
            MarkOf(menuCategory[(int)CATEGORY_PRODUCE])!,
            MarkOf(menuCategory[(int)CATEGORY_HOUSE])!,
            MarkOf(menuCategory[(int)CATEGORY_PUBLIC])!,
            MarkOf(menuCategory[(int)CATEGORY_LAB])!,
            MarkOf(menuCategory[(int)CATEGORY_DECO])!,
            MarkOf(menuCategory[(int)CATEGORY_FUNC])!
        );

    /// <summary>
    /// A position here is also the number of a UNITSHOP_FIRSTMENU_CATEGORY, both when a tap is cast
    /// to it and when menuCategory is indexed, so the order must follow the enum. Position 1, the
    /// homes, reports the tutorial step "UnitShopCategory2".
    /// </summary>
    Toggle[] Categories()
    {
        (int Text, string Icon)[] categories =
        [
            (Texts.ShopWork, "factory"),
            (Texts.ShopHomes, "house"),
            (Texts.ShopPublic, "classical-building"),
            (Texts.ShopLabs, "test-tube"),
            (Texts.ShopDecor, "tulip"),
            (Texts.ShopSpecial, "glowing-star"),
        ];
        return Many(
            categories.Length,
            position =>
            {
                var tab = Tab(categories[position].Text, categories[position].Icon, group: MenuGroup)
                    .Named($"Menu_{position}")
                    .Holding(NewMark());
                tab.Button.Clicked = () => MenuCategoryLinkClick(position);
                return tab;
            }
        );
    }

    /// <summary>
    /// The chips are named after their fields, and TabBoxActive finds them by that name, so
    /// renaming a field changes the name a lesson must use. A new group must also join the list in
    /// ShowSecondMenu, or it would not be hidden with the others.
    /// </summary>
    Node[] SubTabs() =>
        [
            produceGroup = Chips(
                agriToggle = Chip(nameof(agriToggle), Texts.ShopFields, "sheaf-of-rice"),
                resToggle = Chip(nameof(resToggle), Texts.ShopResources, "chicken"),
                dairyToggle = Chip(nameof(dairyToggle), Texts.ShopWorkshops, "gear"),
                comToggle = Chip(nameof(comToggle), Texts.ShopShops, "bread"),
                produceToggle = Chip(nameof(produceToggle), Texts.ShopCrafts, "hammer-and-wrench")
            ),
            houseGroup = Chips(
                allHouseToggle = Chip(nameof(allHouseToggle), Texts.ShopAll),
                basicHouseToggle = Chip(nameof(basicHouseToggle), Texts.ShopHouses, "house-with-garden"),
                mergeHouseToggle = Chip(nameof(mergeHouseToggle), Texts.ShopFlats, "office-building")
            ),
            decoGroup = Chips(
                allDecoToggle = Chip(nameof(allDecoToggle), Texts.ShopAll),
                roadToggle = Chip(nameof(roadToggle), Texts.ShopRoads),
                treeToggle = Chip(nameof(treeToggle), Texts.ShopFences),
                wallToggle = Chip(nameof(wallToggle), Texts.ShopFields),
                decoToggle = Chip(nameof(decoToggle), Texts.ShopPublic),
                parkToggle = Chip(nameof(parkToggle), Texts.ShopPark),
                socialDecoToggle = Chip(nameof(socialDecoToggle), Texts.ShopSocial),
                eventToggle = Chip(nameof(eventToggle), Texts.ShopSpecial)
            ),
            gThemeCategoryGroup = Chips(
                gThemeCategoryToggleList = Many(gThemeCategoryToggleCount, position => Chip($"category{position}", ""))
            ),
            castleGroup = Chips(
                skinToggle = Chip(nameof(skinToggle), Texts.ShopTownSkins, "house-with-garden"),
                castleToggle = Chip(nameof(castleToggle), Texts.ShopCastleSkins, "castle")
            ),
        ];

    /// <summary>
    /// Each group starts hidden, and ShowSecondMenu shows the one that its category needs.
    /// </summary>
    static Node Chips(params Piece[] chips) => Row(12, chips).At(Pivot.Left, 20, -8).Hidden();

    Toggle Chip(string name, Caption text, string? icon = null)
    {
        var label = Text(text, 28);
        var face = Surface(Skin.Card, 0, new(26, 0), Row(8, icon == null ? null : Icon(icon, 38), label))
            .Tall(ChipHeight);
        // Short texts still get a chip 170 wide: a face of 120 is widened to 170, while one of 210
        // keeps its width.
        var chip = Choice(face.Wide(Math.Max(170, face.Width)), group: TabGroup)
            .Named(name)
            .Holding(NewMark().Corner(Pivot.TopRight, -6, -2));
        (chip.Label, chip.Changed) = (label, () => buildScroll.ClickItem(chip));
        return chip;
    }

    /// <summary>
    /// The actions read their toggle's field when they run, not when they are made, so a tab can
    /// name itself while it is still being assigned.
    /// </summary>
    Widget SideTabs() =>
        Column(
            34,
            Space(60),
            storageToggle = SideTab(nameof(storageToggle), "package", Texts.ShopStorage, () => OpenSide(storageToggle))
                .Holding(Tag(out storageCountLabel, Tone.Info).Corner(Pivot.TopRight, -14, -14)),
            skinMenu = SideTab(nameof(skinMenu), "artist-palette", Texts.ShopSkins, InitTabCastleSkin),
            vipCitizenToggle = SideTab(
                nameof(vipCitizenToggle),
                "crown",
                Texts.ShopVisitors,
                () => OpenSide(vipCitizenToggle)
            )
        );

    static Toggle SideTab(string name, string icon, int text, Action open)
    {
        var toggle = Choice(Card(Icon(icon, 76), Text(text, 26)).Spaced(2).Sized(136, 150), group: MenuGroup)
            .Named(name);
        // A tab that is switched off also changes, so the value is checked; otherwise leaving a
        // side tab would open it again.
        toggle.Changed = () =>
        {
            if (toggle.Value)
                open();
        };
        return toggle;
    }

    void OpenSide(Toggle tab)
    {
        // No group is passed, so the chips disappear and a hint can show. For storage no category
        // is on, FindIndex gives -1, and HintFor reaches its last case.
        ShowSecondMenu(null);
        buildScroll.ClickItem(tab);
    }

    /// <summary>
    /// The name is what MarkOf and BuildingTabNewSet search for. The mark stays hidden until
    /// BuildingTabNewSet finds something new.
    /// </summary>
    static Sprite NewMark() => Badge().Named(NewMarkName).Hidden();
}
