/*
 * Builds the popup that shows one costume: its details on the left, the wearer's card and the
 * tools on the right, and the growth buttons below. Layout creates the details and growth helpers
 * first and keeps direct references to some of their widgets, so the panel's logic can reach them
 * without going through the helpers. Wearer and Tools run while the popup is put together and fill
 * the remaining fields, which StartUI then sets for each costume.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelEquipCostumeProfile
{
    public Button gExitBtn = null!,
        gUpgradeBtn = null!,
        gEvolutionBtn = null!,
        gCatExchangeBtn = null!,
        gCostumeSkillChangeBtn = null!,
        gCostumeDecompLockBtn = null!;

    public CostumeDetails gDetails = null!;
    CostumeGrowthButtons gGrowth = null!;
    public CatFace gCatFace = null!;
    WhereaboutsIcon gWorkPlace = null!;
    Picture gCostumeTex = null!;
    Label gCatNameLabel = null!,
        gLockLabel = null!,
        gTitleLabel = null!;
    Node gEvolutionCheckObj = null!,
        gCatOnObj = null!,
        gCatOffObj = null!,
        gCostumeDecompLockOnObj = null!,
        gCostumeDecompLockOffObj = null!,
        gCostumeChangeParticleTrf = null!;

    [Template(PanelNames.Folder + "UIPanelEquipCostumeProfile")]
    Node Layout()
    {
        gDetails = new(300, 720, " ");
        // This is the picture inside the details, not a second one; the evolution effect is
        // attached to its node.
        gCostumeTex = gDetails.Face.picture;
        // The buttons are made by the helper but call this panel's handlers, which need the
        // costume held here.
        gGrowth = new(UpgradeBtnClick, EvolutionBtnClick);
        (gUpgradeBtn, gEvolutionBtn) = (gGrowth.gUpgradeBtn, gGrowth.gEvolutionBtn);
        gEvolutionCheckObj = gGrowth.gEvolutionCheckObj;
        var window = Popup(
            Texts.CatCostumes,
            1320,
            ExitBtnClick,
            Row(40, gDetails.Holder.Holding(gCostumeChangeParticleTrf = Spot()), Column(24, Wearer(), Tools())),
            gGrowth.Holder
        );
        (gExitBtn, gTitleLabel) = (window.CloseButton, window.Title);
        return window;
    }

    Widget Wearer()
    {
        (gCatFace, gWorkPlace) = (new(150), new(104));
        gCatNameLabel = Heading(size: 38).Sized(300, 48).Left();
        // The name is shown as typed, with no markup read from it.
        gCatNameLabel.ReadsMarkup = false;
        // The worn and unworn rows lie on one spot in the card, and ShowWearer switches on exactly
        // one of them.
        gCatOnObj = Row(
            18,
            gCatFace.Holder,
            Column(8, Note(Texts.CostumeWornBy), gCatNameLabel),
            gWorkPlace.Holder
        ).Node;
        gCatOffObj = Row(18, Icon("paw-prints", 110).Tinted(Theme.Faded), Heading(Texts.CostumeNotWorn)).Node;
        // Its caption here is only the first one: ShowWearer rewrites it for choosing or for
        // changing the wearer.
        gCatExchangeBtn = Button(Texts.CostumeChooseWearer, Tone.Info, EquipCostumeBtnClick, "cat-face")
            .Wide(420)
            .Named("Wearer");
        return Card(Stack(gCatOnObj, gCatOffObj).Sized(560, 160), gCatExchangeBtn);
    }

    Widget Tools()
    {
        // Both lock icons share one place in the button. ShowLock picks the visible one and
        // rewrites the label, so the caption given below lasts only until the first StartUI.
        gCostumeDecompLockOnObj = Icon("locked", 56).Node;
        gCostumeDecompLockOffObj = Icon("unlocked", 56).Node;
        gCostumeDecompLockBtn = Button(
                Tone.Plain,
                CostumeDecompLockBtnClick,
                Stack(gCostumeDecompLockOnObj, gCostumeDecompLockOffObj),
                gLockLabel = Lettering(Texts.CostumeLocked, 28).Sized(330, 40)
            )
            .Named("Lock");
        gCostumeSkillChangeBtn = SmallButton(
                Texts.CostumeChangeSkill,
                Tone.Warm,
                CostumeSkillChangeBtnClick,
                "game-die"
            )
            .Wide(300)
            .Named("ChangeSkill");
        return Row(20, gCostumeDecompLockBtn, gCostumeSkillChangeBtn);
    }
}
