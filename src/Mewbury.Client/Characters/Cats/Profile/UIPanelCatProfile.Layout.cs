/*
 * Builds the widgets of the cat profile and holds the fields through which the rest of the panel
 * fills them. Layout makes the window with the stage, arrows and name on one side and the skills,
 * costumes and buttons on the other. Showcase and Details assign most fields while they build, so
 * the panel can show a cat only after Layout has run. Colours and spacings that the display code
 * needs later are also taken from the finished widgets and the theme here.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatProfile
{
    const float StarSize = 56;
    const float CostumeSlotSize = 104;

    // A costume's name and what it does take two lines each under its icon.
    const float CostumeCellWidth = 126;
    const float CostumeTextSize = 21;

    /// <summary>The centres and spacings of the cat's star row and of a costume's.</summary>
    readonly Vector3 gCostumeStarCenterPos = Vector3.Zero;
    readonly float gCostumeStarXOffset = 54;
    readonly Vector3 gCostumeDataStarCenterPos = Vector3.Zero;
    /// <summary>
    /// Zero until Details copies the spacing from the first costume icon. ShowCostumes passes it
    /// back to the icons for laying out their stars.
    /// </summary>
    float gCostumeDataStarXOffset;

    /// <summary>The outlines of the grow and evolve captions, and of either while it is disabled.</summary>
    Color gGrowLabelEffectColor = Theme.White,
        gEvolutionLabelEffectColor = Theme.White,
        gDisabledLabelEffectColor = Theme.White;

    /// <summary>
    /// These buttons are null until Layout has run. Their click handlers are given to them as they
    /// are made.
    /// </summary>
    public Button gUpgradeBtn = null!,
        gEvolutionBtn = null!,
        gCatNameChangeBtn = null!,
        gPlaceBtn = null!,
        gExitBtn = null!;
    public Button gLeftArrowBtn = null!,
        gRightArrowBtn = null!,
        gPhotoModeBtn = null!;

    Sprite gRairitySprite = null!;
    Label rarityLabel = null!,
        gAttackLabel = null!,
        gDisableLabel = null!,
        gCatNameLabel = null!,
        gCatJsonNameLabel = null!;
    Label gGrowBtnLabel = null!,
        gEvolutionBtnLabel = null!;
    Sprite gBackTex = null!;
    Widget gCatSetTrf = null!;

    /// <summary>The profile's frame and all it holds, without the dark backdrop.</summary>
    Node gWindowBody = null!;
    Node gEvolutionCheckObj = null!,
        gCatNameChangeConfirmObj = null!,
        gEvolutionParticlePosTrf = null!,
        gCostumeChangeParticleTrf = null!;
    CostumeStage gStage = null!;
    StarRow gGradeStarObjList = null!;
    WhereaboutsIcon gPlace = null!;
    sSkillUIData[] gSkillDataList = [];
    sDetailProfileCostumeData[] gCostumeDataList = [];

    [Template(PanelNames.Folder + nameof(UIPanelCatProfile))]
    Node Layout()
    {
        // The arguments are evaluated in order, so Showcase and then Details have filled their
        // fields before the window exists.
        var window = Window(
            Texts.CatProfile,
            ExitBtnClick,
            Row(32, Showcase(), Details()),
            CatScreens.Help(GuidBtnClick)
        );
        gExitBtn = window.CloseButton;
        gWindowBody = window.Body.Node;
        // Must come after the window is built, so that the buttons are there to be found. BtnPress
        // records that a button is held, and OnUpdate then does not take the press for a touch on
        // the cat.
        foreach (var button in window.Body.Node.AllInChildren<Button>())
            button.Node.Listen().Pressed = BtnPress;
        return window;
    }

    Widget Showcase()
    {
        // The stage comes first: gCatSetTrf is its parent widget, gStage wraps it, and the scene
        // below stacks that parent over the meadow.
        gUICatParentTrf = Stage(600, 540, CatHeight);
        gCatSetTrf = gUICatParentTrf.Parent!.Require<Widget>();
        gStage = new(gUICatParentTrf);
        gGradeStarObjList = new(StarSize, gCostumeStarXOffset);
        gBackTex = Sprite(Skin.Tile, 680, 620).Tinted(Theme.Meadow);
        // What is held here lies over the model. The two spots are empty nodes that give the
        // evolution and costume effects their place, and the toast stays hidden until a rename is
        // confirmed.
        var scene = Stack(gBackTex, gCatSetTrf)
            .Holding(
                gGradeStarObjList.Holder.At(Pivot.Bottom, 0, 14),
                gLeftArrowBtn = RoundButton(Skin.Left, Tone.Plain, LeftArrowBtnClick)
                    .Named("Previous")
                    .At(Pivot.Left, 14),
                gRightArrowBtn = RoundButton(Skin.Right, Tone.Plain, RightArrowBtnClick)
                    .Named("Next")
                    .At(Pivot.Right, -14),
                gPhotoModeBtn = RoundButton("camera", Tone.Info, PhotoModeBtnClick)
                    .Named("Photo")
                    .At(Pivot.TopRight, -14, -14),
                gEvolutionParticlePosTrf = Spot(),
                gCostumeChangeParticleTrf = Spot(),
                gCatNameChangeConfirmObj = Toast(Outlined(Texts.CatRenamed)).At(0, -180).Hidden()
            );
        gCatNameLabel = Heading(size: 50);
        // The name is the player's own text, so characters that look like markup are shown as
        // typed.
        gCatNameLabel.ReadsMarkup = false;
        gCatNameChangeBtn = RoundButton("pencil", Tone.Warm, CatNameChangeBtnClick, 68).Named("Rename");
        return Column(8, scene, Row(gCatNameLabel, gCatNameChangeBtn), gCatJsonNameLabel = Note());
    }

    Widget Details()
    {
        gPlace = new(104);
        gSkillDataList = Many(CatRules.TopRarity, _ => new sSkillUIData(700));
        // The position in this array is the slot number. ShowCostumes uses it to look up the cat's
        // accessory and casts it to eAccessoryEquipType, so the order must match both.
        gCostumeDataList = Many(
            CatRules.CostumeSlots,
            slot => new sDetailProfileCostumeData(
                new(slot, CostumeSlotSize),
                Paragraph(width: CostumeCellWidth, lines: 2, size: CostumeTextSize),
                Paragraph(width: CostumeCellWidth, lines: 2, size: CostumeTextSize).Tinted(Theme.Faded)
            )
        );
        // Reads element 0, so there has to be at least one costume slot.
        gCostumeDataStarXOffset = gCostumeDataList[0].Icon.costumeGradeObjList.Spacing;
        gUpgradeBtn = Button(Texts.GrowUp, Tone.Go, UpgradeBtnClick).Wide(330);
        gEvolutionBtn = Button(Texts.Evolve, Tone.Gem, EvolutionBtnClick)
            .Wide(330)
            .Holding(gEvolutionCheckObj = Badge());
        (gGrowBtnLabel, gEvolutionBtnLabel) = (gUpgradeBtn.Label, gEvolutionBtn.Label);
        // Each outline is the deep shade of its button's tone. ShowGrowthButtons gives the button
        // that can't be used the shade of the Off tone instead.
        gGrowLabelEffectColor = Theme.Of(Tone.Go).Deep();
        gEvolutionLabelEffectColor = Theme.Of(Tone.Gem).Deep();
        gDisabledLabelEffectColor = Theme.Of(Tone.Off).Deep();
        // The arrays must be filled by now, since the card and the costume row are built from
        // their lengths. gDisableLabel hangs on the row and not on a button, so it can still show
        // when both buttons are hidden.
        return Column(
            14,
            Row(
                12,
                gRairitySprite = Icon(size: 70),
                rarityLabel = Heading(),
                Space(),
                Text(Texts.Power),
                gAttackLabel = Amount(size: 44)
            ),
            Card(Many(gSkillDataList.Length, slot => gSkillDataList[slot].Holder)),
            Row(6, Many(gCostumeDataList.Length, CostumeCell)),
            Row(20, gPlace.Holder, gPlaceBtn = SmallButton(Texts.CatWorkplace, Tone.Info, PlaceBtnClick).Wide(300)),
            Row(24, gUpgradeBtn, gEvolutionBtn).Holding(gDisableLabel = Heading(Texts.FullyGrown).At(0, 0).Hidden())
        );
    }

    /// <summary>
    /// Tap makes the icon clickable and hands the button back into costumeBtn. Its click handler is
    /// set by ShowCostumes, for whichever cat is on show.
    /// </summary>
    Widget CostumeCell(int slot)
    {
        var costume = gCostumeDataList[slot];
        return Column(
            0,
            costume.Icon.Holder.Named($"Costume{slot}").Tap(out costume.costumeBtn),
            costume.costumeNameLabel,
            costume.costumeDescLabel
        );
    }

    /// <summary>One costume slot: its icon with its stars, the costume's name and what it does, and its button.</summary>
    sealed class sDetailProfileCostumeData(CostumeSlot icon, Label nameLabel, Label descLabel)
    {
        public CostumeSlot Icon { get; } = icon;
        public Label costumeNameLabel { get; } = nameLabel;
        public Label costumeDescLabel { get; } = descLabel;
        /// <summary>
        /// Set by CostumeCell after construction, because the button comes from wrapping the
        /// finished icon.
        /// </summary>
        public Button costumeBtn = null!;

        /// <summary>
        /// Lets ShowCostumes take the four parts apart in the head of its loop. The order here is
        /// the order it relies on.
        /// </summary>
        public void Deconstruct(out CostumeSlot slot, out Label name, out Label desc, out Button button) =>
            (slot, name, desc, button) = (Icon, costumeNameLabel, costumeDescLabel, costumeBtn);
    }
}
