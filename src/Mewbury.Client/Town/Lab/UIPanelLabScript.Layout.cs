/*
 * Builds the lab window and fills the node fields that the rest of the panel shows, hides and
 * moves. The cat slot stacks three views in one place, for a cat, an empty lab and a resting one,
 * and CheckWorkingTime later shows the one that fits the phase. Layout must have run before
 * StartUIPanelLab, which uses these fields at once.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelLabScript
{
    const float CatWidth = 460;
    const float BubbleRise = 200;

    Node npcInfoData = null!,
        npcEmpty = null!,
        npcCoolData = null!,
        npcRank = null!,
        npcInfoGroup = null!,
        gBuffPanel = null!;
    Picture portrait = null!;
    Label nameLabel = null!;
    LabSkills skills = null!;
    /// <summary>
    /// The same rows that the skills block holds, kept here so that the panel can hide and place
    /// them one by one.
    /// </summary>
    CostRow buffSkill_L1 = null!,
        buffSkill_L2 = null!,
        buffSkill_L3 = null!;
    ProgressBar gauge = null!;
    Button restButton = null!;
    LabLevelGroupScroll levelGroups = null!;
    SlidingMessage message = null!;

    [Template(PanelNames.Folder + "UIPanelLab")]
    Node Layout()
    {
        levelGroups = RecyclingList.Replacing<LabLevelGroupScroll>(
            VerticalList(SiteHeight, _ => UILabBuffUnitGroup.Build())
        );
        Frame(ExitLab, UpgreadBtnClick, CatSlot(), levelGroups, GuideButton(GuideBtnClick))
            .Holding(gBuffPanel = Spot().At(-460, 100), (message = SlidingMessage.Build()).At(0, -100));
        // Read after the window is framed, because the ribbon's place in the layout is where the
        // slide ends. The start lies 167 above it.
        titleMoveEndPosition = dialog.Ribbon.Node.LocalPosition;
        titleMoveStartPosition = titleMoveEndPosition + TitleDrop;
        return dialog;
    }

    /// <summary>The way to the warehouse's upgrade, kept at the lab's top level too.</summary>
    protected override Piece? BesideCosts() =>
        SmallButton(Texts.LabWarehouseUpgrade, Tone.Plain, WareUpgrade, "up-arrow").Named("WarehouseButton");

    Sprite CatSlot()
    {
        // Builds stars for the top grade once; HeroSet arranges them for each cat's grade.
        npcInfoData = Column(
            6,
            Box(
                150,
                150,
                portrait = Picture(150),
                npcRank = Spot("Stars", Many(CatRules.TopGrade, _ => Icon(Skin.Star, 30))).At(0, -68)
            ),
            nameLabel = Text(),
            skills = LabSkills.Build(CatWidth - 110)
        );
        (buffSkill_L1, buffSkill_L2, buffSkill_L3) = (skills.BuffSkill_L1, skills.BuffSkill_L2, skills.BuffSkill_L3);
        npcEmpty = Column(
            Disc(150, Icon(Skin.Plus, 70).Tinted(Theme.Green)).Pulse(),
            Heading(Texts.LabChooseCat, 36),
            Paragraph(Texts.LabTip, CatWidth - 60, 2, 26)
        );
        npcCoolData = Column(
            Icon("zzz", 120),
            Heading(Texts.LabResting, 36),
            restButton = PriceButton(Prices.GemIcon, Tone.Gem, UseCashEndCoolTime)
        );
        // The whole card takes the tap, whatever view is showing, and OpenHeroListSelect decides
        // by phase what it does.
        return Card(npcInfoGroup = Stack(npcInfoData, npcEmpty, npcCoolData), gauge = Gauge())
            .Spaced(8)
            .Sized(CatWidth, SiteHeight)
            .Named("CatSlot")
            .Tap(OpenHeroListSelect);
    }
}
