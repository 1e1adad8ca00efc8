/*
 * Builds the window that asks for a step's material: a character stage, the exchange of material
 * for object, and the buttons. Layout fills the widget fields, which ShowDemand and ShowButtons
 * then set on each opening. The cash and confirm buttons share one place and one handler,
 * InvestingMaterial, which decides between handing over and buying.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIPanelMaterialInvestmentPopup
{
    const float characterRotateY = -20;
    const float characterSize = 1;

    /// <summary>
    /// The centres lie 380 apart and both buttons are 340 wide, which leaves a gap of 40.
    /// EnableCashButton and EnableShortcutButton read these positions again when the window opens.
    /// </summary>
    static readonly Vector2 shortcutButtonPosition = new(-190, 0);
    static readonly Vector2 buyButtonPosition = new(190, 0);

    public Label eventObjectName = null!;
    public Picture eventObjectPreview = null!;
    public Label contentsLabel = null!;
    public Picture materialIcon = null!;
    public Label materialName = null!;
    public Label currentMaterialCount = null!;
    public Label materialCountNeeded = null!;
    public Label materialShortageSentence = null!;
    public Button shortcut = null!;
    /// <summary>
    /// Holds cash and confirm on top of each other. One of them is shown at a time, and moving this
    /// node moves both.
    /// </summary>
    public Node buyButton = null!;
    public Button confirm = null!;
    public Button cash = null!;
    public Label confirmLabel = null!;
    public Label cashButtonLabel = null!;
    /// <summary>
    /// Empty parent for the characters. Models made once stay under it by name, so ShowCharacter
    /// can find them again.
    /// </summary>
    public Node characterModel = null!;

    [Template(PanelNames.Folder + "UIPanelEventStep")]
    Node Layout()
    {
        // Made before the dialog because it is also the parent of the character node below.
        var stage = Stage(240, 290, modelHeight: 0.7f);
        // The arguments run before Popup does, so Exchange and Buttons have already set their
        // fields when confirm.Label and cash.Label are read afterwards.
        var dialog = Popup(
            "",
            1040,
            UIExitButtonClick,
            contentsLabel = Paragraph(lines: 2, size: 36),
            Row(24, stage, Well(Exchange())),
            materialShortageSentence = Note(Texts.MaterialRunsShort),
            Buttons()
        );
        (eventObjectName, confirmLabel, cashButtonLabel) = (dialog.Title, confirm.Label, cash.Label);
        characterModel = new Node("Character", stage);
        return Animated(dialog);
    }

    /// <summary>The material with its count against what is needed, an arrow, and what it becomes.</summary>
    Widget Exchange() =>
        Row(
            24,
            Column(
                    6,
                    (materialIcon = Picture(130)).OnTile(),
                    materialName = Text(),
                    Row(0, currentMaterialCount = Amount("0", 42), materialCountNeeded = Amount("/0", 42)).Hug()
                )
                .Wide(260),
            Icon(Skin.Right, 44).Tinted(Theme.Wood),
            eventObjectPreview = Picture(240)
        );

    /// <summary>The way to make more of the material, beside the button that hands it over or buys the rest.</summary>
    Widget Buttons() =>
        Box(
            760,
            110,
            shortcut = Button(Texts.MakeMoreMaterial, Tone.Info, MaterialProductionShortcut)
                .Wide(340)
                .At(shortcutButtonPosition.X, shortcutButtonPosition.Y),
            buyButton = Stack(
                    cash = PriceButton("icon_cash", Tone.Go, InvestingMaterial).Named("Buy the rest").Wide(340),
                    confirm = Button("", Tone.Go, InvestingMaterial).Named("Hand over").Wide(440)
                )
                .At(buyButtonPosition.X, buyButtonPosition.Y)
        );
}
