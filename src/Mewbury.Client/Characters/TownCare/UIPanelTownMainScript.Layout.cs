using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

public sealed partial class UIPanelTownMainScript
{
    const string Path = PanelNames.SharedFolder + "UI/TownWork";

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
        var window = Window(
            Texts.TownWorkTitle,
            InnUiExit,
            Row(48, gold.Wide(280), gems.Wide(280)),
            Row(
                24,
                InfoPanel = UIPanelTownInfoScript.Build(OpenTownUpgradePanel),
                WorkPanel = UIPanelTownWorkManScript.Build(1300)
            )
        );
        opening = window.BodyScale;
        return Screen(
            window,
            HeroSelectPanel = UIPanelTownHeroSelectScript.Build(),
            popupHirePanel = Popup(
                Texts.TownWorkHire,
                700,
                Click_Popup_Move,
                Well(hireLabel = Heading().Wide(560), hireCat = GradeBoxTownHeroScript.Build()),
                Ok()
            ),
            WorkCancelPanel = Popup(
                Texts.TownWorkStop,
                760,
                Click_Popup_Move,
                (cancelPicture = Picture(170)).OnTile(),
                cancelLabel = Paragraph(lines: 2),
                // Stopping is free: the count is of the cats that come home.
                cancelAmount = CostRow("cat-face"),
                Ok()
            ),
            popupPanel = Popup(Texts.Notice, 760, null, popupLabel = Paragraph(lines: 2, size: 38), Ok())
        );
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
            Lang.Text(Texts.TownPopulation, PopulationAt(castle.level))
        );
        increaseLabel.Text = canGrow
            ? Lang.Text(Texts.TownPopulationGain, PopulationAt(castle.level + 1) - PopulationAt(castle.level))
            : "";
        if (castle.level >= 1)
            castleImage.Texture = TownWorkPrefabScript.Art($"castle_img_{castle.level:00}");
        (upgradeButton.Interactable, upgradeButton.Label.Text) = (
            canGrow,
            canGrow ? Lang.Text(Texts.TownCastleUpgrade) : VisitorGrades.Top
        );
    }
}
