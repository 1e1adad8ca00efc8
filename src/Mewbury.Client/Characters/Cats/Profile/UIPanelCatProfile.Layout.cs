namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatProfile
{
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
    Node gEvolutionCheckObj = null!,
        gCatNameChangeConfirmObj = null!,
        gEvolutionParticlePosTrf = null!;
    Node gVehicleSetTrf = null!,
        gGroundPetSetTrf = null!,
        gAccePetSetTrf = null!;
    StarRow gGradeStarObjList = null!;
    WhereaboutsIcon gPlace = null!;
    sSkillUIData[] gSkillDataList = [];
    sDetailProfileCostumeData[] gCostumeDataList = [];

    [Template(PanelNames.Folder + nameof(UIPanelCatProfile))]
    Node Layout()
    {
        var window = Window(
            Texts.CatProfile,
            ExitBtnClick,
            Row(32, Showcase(), Details()),
            CatScreens.Help(GuidBtnClick)
        );
        gExitBtn = window.CloseButton;
        foreach (var button in window.Body.Node.AllInChildren<Button>())
            button.Node.Listen().Pressed = BtnPress;
        return window;
    }

    Widget Showcase()
    {
        gUICatParentTrf = Stage(600, 540, CatHeight);
        gVehicleSetTrf = new("Vehicle", gUICatParentTrf)
        {
            LocalPosition = new(0.36f, 0, -0.1f),
            LocalScale = new(0.6f),
        };
        gGroundPetSetTrf = new("GroundPet", gUICatParentTrf)
        {
            LocalPosition = new(-0.34f, 0, 0.05f),
            LocalScale = new(0.6f),
        };
        gAccePetSetTrf = new("CarriedPet", gUICatParentTrf) { LocalPosition = new(-0.34f, 0.35f, 0) };
        gGradeStarObjList = new(56, 54);
        var scene = Stack(Sprite(Skin.Tile, 680, 620).Tinted(Theme.Meadow), gUICatParentTrf.Parent!)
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
                gCatNameChangeConfirmObj = Toast(Outlined(Texts.CatRenamed)).At(0, -180).Hidden()
            );
        gCatNameLabel = Heading(size: 50);
        gCatNameLabel.ReadsMarkup = false;
        gCatNameChangeBtn = RoundButton("pencil", Tone.Warm, CatNameChangeBtnClick, 68).Named("Rename");
        return Column(8, scene, Row(gCatNameLabel, gCatNameChangeBtn), gCatJsonNameLabel = Note());
    }

    Widget Details()
    {
        gPlace = new(104);
        gSkillDataList = Many(CatRules.TopRarity, _ => new sSkillUIData(700));
        gCostumeDataList = Many(
            CatRules.CostumeSlots,
            slot => new sDetailProfileCostumeData(
                new(slot, 104),
                Note(size: 22).Sized(126, 28),
                Note(size: 22).Sized(126, 28)
            )
        );
        gUpgradeBtn = Button(Texts.GrowUp, Tone.Go, UpgradeBtnClick).Wide(330);
        gEvolutionBtn = Button(Texts.Evolve, Tone.Gem, EvolutionBtnClick)
            .Wide(330)
            .Holding(gEvolutionCheckObj = Badge());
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

    Widget CostumeCell(int slot)
    {
        var (icon, nameLabel, descLabel) = gCostumeDataList[slot];
        return Column(
            0,
            icon.Holder.Named($"Costume{slot}").Tap(() => CostumeBtnClick((eAccessoryEquipType)slot)),
            nameLabel,
            descLabel
        );
    }

    readonly record struct sDetailProfileCostumeData(CostumeSlot Icon, Label costumeNameLabel, Label costumeDescLabel);
}
