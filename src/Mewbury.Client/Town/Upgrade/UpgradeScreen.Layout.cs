/*
 * Builds the upgrade window and keeps its changeable pieces in fields, which the rest of the class
 * fills and switches when a building is shown. A screen calls Frame once its offers are assigned,
 * because Frame hands them to the window as they stand. Nothing that touches the slots, labels or
 * button may run before Frame, since those fields are null until then.
 */
namespace Mewbury.Client.Town;

public abstract partial class UpgradeScreen
{
    protected const float SideWidth = 760;
    protected const float SiteHeight = 430;
    /// <summary>
    /// All five slots are built once; StartUpgradeArea shows as many as the building has costs, so
    /// a sixth cost would get no slot.
    /// </summary>
    const int MostCosts = 5;
    const float TooltipLift = 0.22f;

    public Button UpgradeBtn = null!;

    protected Dialog dialog = null!;
    protected Label maxLevelLabel = null!;

    UpgradeDragDropItem[] upgradeItemList = null!;
    Picture buildingPicture = null!;

    /// <summary>Where the costs are dropped.</summary>
    public Node dragArea = null!;

    protected Node costGroup = null!;
    Node userLVInfo = null!,
        needMtrlLabel = null!,
        upgradeTooltip = null!;
    Label userLVInfoLabel = null!,
        tooltipItemNameLabel = null!,
        tooltipItemUnitLabel = null!;
    ScaleTween pulse = null!;

    protected Label mainTitle => dialog.Title;

    /// <summary>What stands at the left of the costs, whatever the level; none unless a screen says.</summary>
    protected virtual Piece? BesideCosts() => null;

    /// <summary>Whether a cost dropped on the building starts the upgrade.</summary>
    public virtual bool TakesDrops => true;

    /// <summary>The building on the left, what the level brings beside it, and the costs underneath.</summary>
    protected Dialog Frame(Action onClose, Action onUpgrade, params Piece[] beside)
    {
        var site = Box(
            470,
            SiteHeight,
            Sprite(Skin.Tile, 0, 0).Tinted(Theme.Meadow).Stretch(),
            buildingPicture = Picture(380).Nudged(0, 18),
            needMtrlLabel = Outlined(Texts.DragCostsHere, 28).At(Pivot.Bottom, 0, 10)
        );
        dragArea = site.Named(DropAreaName).With(out HitArea _).Node;
        UpgradeBtn = Button(Texts.UpgradeButton, Tone.Go, onUpgrade, "up-arrow")
            .Named("UpgradeButton")
            .Wide(300)
            .WithTween(out pulse, 0.5f);
        (pulse.To, pulse.Style) = (new Vector3(1.07f), TweenStyle.PingPong);
        // The button and level note sit inside costGroup, so hiding it at the top level hides them
        // along with the slots.
        costGroup = Row(
                20,
                Row(18, upgradeItemList = Many(MostCosts, _ => UpgradeDragDropItem.Build(this))).Live().Grow(),
                Column(
                        4,
                        UpgradeBtn,
                        userLVInfo = userLVInfoLabel = Paragraph(width: 320, lines: 2, size: 26).Tinted(Theme.Bad)
                    )
                    .Nudged(0, -22)
            )
            .Stretch();
        upgradeTooltip = Tooltip(tooltipItemNameLabel = Heading(size: 32), tooltipItemUnitLabel = Note())
            .At(0, 0)
            .Hidden();
        dialog = Window(
            "",
            onClose,
            Row(24, [site, .. beside]),
            Well(CostsWell()).Padded(24, 16),
            offers,
            upgradeTooltip
        );
        return dialog.OnBackdrop(null);
    }

    Piece CostsWell()
    {
        // The two share one place because StartUpgradeArea shows only one of them: the costs while
        // a level remains, the label otherwise. A piece from BesideCosts stays outside the stack
        // and so remains in both cases.
        var costs = Stack(costGroup, maxLevelLabel = Heading(Texts.AtTopLevel)).Stretch();
        return BesideCosts() is { } beside ? Row(20, beside, costs.Grow()).Stretch() : costs;
    }

    protected static Button GuideButton(Action onClick) => HelpButton(onClick).At(Pivot.TopLeft, 14, -14);
}
