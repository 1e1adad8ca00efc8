/*
 * Builds the try-on window, with the cat's stage on one side and the costume's details, equip
 * buttons and growth buttons on the other. Layout creates the details and growth groups before the
 * window that places them, and assigns the fields that StartUI and ShowEquipButtons work on.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeCatProfile
{
    const float StageWidth = 600;
    const float StageHeight = 560;

    public Button gExitBtn = null!,
        gUpgradeBtn = null!,
        gEvolutionBtn = null!,
        gLargeEquipBtn = null!,
        gUnequipBtn = null!,
        gSmallEquipBtn = null!;

    CostumeStage gStage = null!;
    CostumeDetails gDetails = null!;
    CostumeGrowthButtons gGrowth = null!;
    Node gEvolutionCheckObj = null!;
    public Node gSmallEquipObj = null!;
    public Picture gPrevCatPortraitTex = null!;
    Sprite gCatRoundBackSprite = null!;

    [Template(PanelNames.Folder + "UIPanelEquipCostumeCatProfile")]
    Node Layout()
    {
        gDetails = new(220, 640, "\n");
        gGrowth = new(UpgradeBtnClick, EvolutionBtnClick);
        (gUpgradeBtn, gEvolutionBtn, gEvolutionCheckObj) = (
            gGrowth.gUpgradeBtn,
            gGrowth.gEvolutionBtn,
            gGrowth.gEvolutionCheckObj
        );
        var window = Window(
            Texts.CostumeDressUp,
            ExitBtnClick,
            Row(
                40,
                CostumeStage.Showcase(this, StageWidth, StageHeight, out gStage),
                Column(22, gDetails.Holder, EquipButtons(), gGrowth.Holder)
            )
        );
        gExitBtn = window.CloseButton;
        // Runs once the window's body exists, so that the buttons in it are found. Their presses
        // reach BtnPress, and from there the touch handling of the cat.
        foreach (var button in window.Body.Node.AllInChildren<Button>())
            button.Node.Listen().Pressed = BtnPress;
        return window;
    }

    /// <summary>
    /// The three choices share one handler, because EquipBtnClick decides by the cats' ids and not
    /// by the button touched. They are stacked in one place, and ShowEquipButtons shows one at a
    /// time.
    /// </summary>
    Widget EquipButtons()
    {
        gLargeEquipBtn = Button(Texts.CostumeWear, Tone.Go, EquipBtnClick, "t-shirt").Wide(420).Named("Wear");
        gUnequipBtn = Button(Texts.CostumeTakeOff, Tone.Danger, EquipBtnClick).Wide(420).Named("TakeOff");
        gPrevCatPortraitTex = Picture(80);
        gSmallEquipBtn = Button(Texts.CostumeSwap, Tone.Warm, EquipBtnClick, "repeat-button").Wide(320).Named("Swap");
        gSmallEquipObj = Row(
            16,
            Stack(gCatRoundBackSprite = Sprite(Skin.Tile, 96, 96), gPrevCatPortraitTex),
            gSmallEquipBtn
        ).Node;
        return Stack(gLargeEquipBtn, gUnequipBtn, gSmallEquipObj);
    }
}
