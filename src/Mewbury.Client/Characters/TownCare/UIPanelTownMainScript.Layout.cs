using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

public sealed partial class UIPanelTownMainScript
{
    const string Path = PanelNames.SharedFolder + "UI/TownWork";

    /// <summary>The job's picture on the stop popup, beside its words and the count of the cats that come home.</summary>
    const float StopPictureSize = 100;

    const float StopWordsWidth = 480;

    public UIPanelTownWorkManScript WorkPanel = null!;
    UIPanelTownInfoScript InfoPanel = null!;
    UIPanelTownHeroSelectScript HeroSelectPanel = null!;
    Node WorkCancelPanel = null!,
        popupPanel = null!,
        popupHirePanel = null!;
    Label goldLabel = null!,
        cashLabel = null!,
        popupLabel = null!,
        hireLabel = null!,
        cancelLabel = null!;
    Picture cancelPicture = null!;
    CostRow cancelAmount = null!;
    GradeBoxTownHeroScript hireCat = null!;
    ScaleTween opening = null!;
    List<Node> covered = [];

    [Template(Path)]
    Node Layout()
    {
        var (gold, gems) = (CostRow("icon_gold"), CostRow("icon_cash"));
        (goldLabel, cashLabel) = (gold.Amount, gems.Amount);
        var balances = Row(48, gold.Wide(280), gems.Wide(280));
        var window = Window(
            Texts.TownWorkTitle,
            InnUiExit,
            balances,
            Row(
                24,
                InfoPanel = UIPanelTownInfoScript.Build(OpenTownUpgradePanel),
                WorkPanel = UIPanelTownWorkManScript.Build(1300)
            )
        );
        opening = window.BodyScale;
        Dialog[] popups =
        [
            Popup(
                Texts.TownWorkHire,
                700,
                Click_Popup_Move,
                Well(hireLabel = Heading().Wide(560), hireCat = GradeBoxTownHeroScript.Build()),
                Ok()
            ),
            Popup(
                Texts.TownWorkCallHome,
                760,
                Click_Popup_Move,
                // The words stand beside the picture, so that the popup is no taller than the jobs that it dims.
                Row(
                    24,
                    (cancelPicture = Picture(StopPictureSize)).OnTile(),
                    Column(
                        12,
                        cancelLabel = Paragraph(width: StopWordsWidth, lines: 2),
                        // Stopping is free: the count is of the cats that come home.
                        cancelAmount = CostRow("cat-face")
                    )
                ),
                Ok()
            ),
            Popup(Texts.Notice, 760, null, popupLabel = Paragraph(lines: 2, size: 38), Ok()),
        ];
        (popupHirePanel, WorkCancelPanel, popupPanel) = (popups[0].Node, popups[1].Node, popups[2].Node);
        var screen = Screen([window, HeroSelectPanel = UIPanelTownHeroSelectScript.Build(), .. popups]);
        foreach (var popup in popups)
            StandUnderHeading(popup, balances, WorkPanel.Node.Require<Widget>(), screen.Node);
        return screen;
    }

    /// <summary>The room left between a popup and the castle's balances above it, or the foot of the jobs below.</summary>
    const float PopupMargin = 10;

    /// <summary>
    /// A popup stands over the jobs, below the castle's title band and the balances under it, in the middle of the room
    /// left between the balances and the foot of the jobs, so that its own band and ears lie over the dimmed jobs and
    /// not over the castle's title or its counts. One taller than that room hangs from just below the balances.
    /// </summary>
    static void StandUnderHeading(Dialog popup, Widget balances, Widget jobs, Node screen)
    {
        float roomTop = Bottom(balances, screen) - PopupMargin,
            roomFoot = Bottom(jobs, screen) + PopupMargin;
        float tips = Top(popup.Ribbon, screen) + EarRise;
        float height = tips - Bottom(popup.Body, screen);
        popup.Lowered(tips - Math.Min(roomTop, (roomTop + roomFoot + height) / 2));
    }

    static float Bottom(Widget widget, Node screen) => widget.Area.Min.Y + HeightIn(widget.Node, screen);

    static float Top(Widget widget, Node screen) => widget.Area.Max.Y + HeightIn(widget.Node, screen);

    /// <summary>How high a node stands over the middle of the screen that holds it, in the screen's own units.</summary>
    static float HeightIn(Node node, Node screen)
    {
        float height = 0;
        for (; node != screen; node = node.Parent!)
            height += node.LocalPosition.Y;
        return height;
    }

    Button Ok() => Button(Texts.Ok, Tone.Go, Click_Popup_OK);
}

/// <summary>The castle's level and population, beside the jobs.</summary>
public sealed class UIPanelTownInfoScript : Element
{
    Label levelLabel = null!,
        populationLabel = null!,
        increaseLabel = null!;
    Picture castleImage = null!;
    Button upgradeButton = null!;

    public static UIPanelTownInfoScript Build(Action upgrade)
    {
        const float inner = 300;
        UIPanelTownInfoScript info = new();
        return Card(
            info.levelLabel = Heading().Wide(inner),
            (info.castleImage = Picture(260)).OnTile(Theme.Sky),
            info.populationLabel = Text().Wide(inner),
            info.increaseLabel = Note().Wide(inner),
            info.upgradeButton = Button(Texts.TownCastleUpgrade, Tone.Go, upgrade)
        )
            .Node.Add(info);
    }

    public void SetCastleInfo(FieldUnit castle)
    {
        int PopulationAt(int level) => Holder.UpgradeDataByIndexLevel(castle.unit_index, level).pop_qty;
        bool canGrow = castle.IsUpgrage();
        (levelLabel.Text, populationLabel.Text) = (
            Lang.Text(Texts.TownCastleLevel, castle.level),
            Lang.Counted(Texts.TownPopulation, PopulationAt(castle.level))
        );
        increaseLabel.Text = canGrow
            ? Lang.Text(
                Texts.TownPopulationGain,
                Numerals.Grouped(PopulationAt(castle.level + 1) - PopulationAt(castle.level))
            )
            : "";
        if (castle.level >= 1)
            castleImage.Texture = TownWorkPrefabScript.Art($"castle_img_{castle.level:00}");
        (upgradeButton.Interactable, upgradeButton.Label.Text) = (
            canGrow,
            Lang.Text(canGrow ? Texts.TownCastleUpgrade : Texts.CatMax)
        );
    }
}
