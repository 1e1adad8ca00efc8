/*
 * Builds the screen on which a costume's knack is rolled, and keeps in fields the widgets that
 * StartUI and the click handlers change. The face, the knack's panel and the price row are made
 * first, because the popup and the gem button take them as parts. The shine, the shortage toast
 * and the confirm card start hidden and are switched by the code that runs the roll.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeSkill
{
    const float FaceSize = 200;

    Button gExitBtn = null!,
        gGuideBtn = null!,
        gRareConfirmExitBtn = null!,
        gRareConfirmOKBtn = null!;
    Button gDetailRateBtn = null!;
    public Button gChangeSkillBtn = null!;
    Label gCostLabel = null!,
        gCurrentHaveCostLabel = null!,
        gSkillLabel = null!;
    Sprite gSkillIconSprite = null!;
    Node gSkillNormalBGObj = null!,
        gSkillPackageBGObj = null!,
        gMatLackAlarmObj = null!,
        gRareConfirmObj = null!,
        gProductionEffObj = null!;

    // Lettering on the gem button; a cost that the pins do not reach is red edged in white, to stand out on purple.
    Color gCostNormalColor = Theme.White,
        gCostLackColor = Theme.Lacking;
    /// <summary>
    /// The cost label's own outline, kept so that StartUI can put it back after a shortage has
    /// turned it white.
    /// </summary>
    Color? costOutline;
    CostumeFace face = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCostumeSkill))]
    Node Layout()
    {
        face = new CostumeFace(FaceSize);
        // At 200 × 1.6 = 320 the shine is larger than the face with which it shares a Stack.
        gProductionEffObj = Shine(FaceSize * 1.6f).Hidden().Node;
        // Both backgrounds sit in the same Stack as the knack's row; StartUI keeps exactly one of
        // them active, by rarity.
        gSkillNormalBGObj = Sprite(Skin.Tile, 0, 0).Tinted(Theme.White).Stretch().Node;
        gSkillPackageBGObj = Sprite(Skin.Tile, 0, 0).Tinted(Theme.Gold.Lighter(0.4f)).Stretch().Node;
        var skill = Stack(
                gSkillNormalBGObj.Require<Widget>(),
                gSkillPackageBGObj.Require<Widget>(),
                Row(12, gSkillIconSprite = Icon("", 64), gSkillLabel = Paragraph(width: 480, lines: 2, size: 30))
                    .Padded(20, 14)
            )
            .Sized(620, 120);
        var cost = Row(10, Icon("m_702", 56), gCostLabel = Lettering(size: 40));
        // Must be read before StartUI runs, since that may overwrite it with white.
        costOutline = gCostLabel.Outline;
        gChangeSkillBtn = Button(Tone.Gem, ChangeSkillBtnClick, Lettering(Texts.ChangeSkill, 34), cost).Wide(440);
        gMatLackAlarmObj = Toast(Outlined(Texts.NotEnoughPins)).At(0, -60).Hidden().Node;
        gRareConfirmOKBtn = Button(Texts.Ok, Tone.Go, RareConfirmOKBtnClick);
        gRareConfirmExitBtn = Button(Texts.PopupCancel, Tone.Plain, RareConfirmExitBtnClick);
        // ChangeSkillBtnClick shows this card when the present knack is rare; both of its buttons
        // hide it, and OK goes on to the roll.
        gRareConfirmObj = Card(
                Paragraph(Texts.ReplaceRareSkill, width: 560, lines: 2),
                Row(24, gRareConfirmExitBtn, gRareConfirmOKBtn)
            )
            .At(0, 0)
            .Hidden()
            .Node;
        gDetailRateBtn = SmallButton(Texts.SkillOdds, Tone.Info, DetailRateBtnClick);
        gGuideBtn = HelpButton(GuideBtnClick);
        var popup = Popup(
            Texts.SkillChangeTitle,
            width: 780,
            onClose: ExitBtnClick,
            Stack(gProductionEffObj.Require<Widget>(), face.Holder),
            skill,
            Row(
                10,
                Note(Texts.PinsHeld),
                Icon("m_702", 36),
                gCurrentHaveCostLabel = Amount(size: 32),
                Space(20),
                gDetailRateBtn
            ),
            gChangeSkillBtn
        );
        gExitBtn = popup.CloseButton;
        popup.Holding(
            gGuideBtn.Corner(Pivot.TopLeft, 40, -40),
            gMatLackAlarmObj.Require<Widget>(),
            gRareConfirmObj.Require<Widget>()
        );
        return popup.Node;
    }
}
