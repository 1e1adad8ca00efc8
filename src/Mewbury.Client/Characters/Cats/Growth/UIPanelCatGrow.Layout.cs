/*
 * Builds the growth screen's window: the cat with its evolve button on one side, and the target
 * grade, points and skills on the other. Open and Aim work on the parts assigned here, so the
 * layout has to exist before either runs.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatGrow
{
    public Button gPlusBtn = null!,
        gMinusBtn = null!,
        evolveBtn = null!;

    sCatGrowUIData gCatGrowUIData = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCatGrow))]
    Node Layout()
    {
        (gCatGrowUIData, gEnergyUIData) = (new(), new());
        var target = Row(
            14,
            gMinusBtn = RoundButton(Skin.Minus, Tone.Warm, MinusBtnClick).Named("Less"),
            gCatGrowUIData.TargetRow,
            gPlusBtn = RoundButton(Skin.Plus, Tone.Warm, PlusBtnClick).Named("More")
        );
        var skills = gCatGrowUIData.beforeSkillUIData;
        // Frame adds the cost block and links its button to this window, through which a click
        // finds the screen's Confirm.
        return Frame(
            Texts.GrowUp,
            eUiTutorialGuideType.CATGROW,
            Row(
                40,
                Column(
                    22,
                    gCatGrowUIData.Holder,
                    evolveBtn = SmallButton(Texts.Evolve, Tone.Gem, UpgradeBtnClick).Wide(260)
                ),
                Column(18, target, gEnergyUIData.Holder, Card(Many(skills.Length, slot => skills[slot].Holder)))
            )
        );
    }
}
