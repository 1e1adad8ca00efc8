/*
 * Builds the balloon's controls, shows those that suit the kind of offer, and passes the player's
 * choice to the fog data. Layout must run before TalkBalloonOpen, because it fills the button and
 * label fields that the latter switches and writes. The button handlers start or cancel the
 * unlock, and each way out ends in Close, which shuts the panel and moves the tutorial on.
 */
namespace Mewbury.Client.Town;

/// <summary>A small balloon that offers a fog area for gold or gems, or names the level it needs.</summary>
public class UIPanelTalkBalloonScript : Component
{
    public const int OfferForGold = 1;
    public const int NeedsLevel = 2;

    public Button goldBtn = null!,
        cashBtn = null!,
        upgreadBtn = null!,
        exitBtn = null!;
    public Label goldBtnLabel = null!,
        cashBtnLabel = null!,
        contLabel = null!,
        contLabel2 = null!;

    static TutorialManager Tutorial => TutorialManager.Instance;
    static FieldFogData Fog => FieldMapManager.Instance.fieldFogData;

    [Template(PanelNames.Folder + "UIPanelTalkBalloonFog")]
    Node Layout()
    {
        var screen = Screen(
            Plate(
                    contLabel = Heading(Texts.ClearThisLand),
                    contLabel2 = Text(),
                    Row(
                            goldBtn = PriceButton("icon_gold", Tone.Go, UIBuy_Gold),
                            cashBtn = PriceButton("gem-stone", Tone.Info, UIBuy_Cash),
                            upgreadBtn = Button(Texts.LookAtCastle, Tone.Warm, UIUpgrade_Castle)
                        )
                        .Hug()
                )
                .Padded(64, 30)
                .Hug()
                .Holding(exitBtn = CloseButton(ExitBtnClick).Corner(Pivot.TopRight))
        );
        (goldBtnLabel, cashBtnLabel) = (goldBtn.Label, cashBtn.Label);
        return screen.Node;
    }

    public void TalkBalloonOpen(int type, FieldFogArea_DB row)
    {
        // A type other than the two constants leaves all three action buttons hidden, with just
        // the heading and the close button showing.
        cashBtn.Node.SetActive(false);
        goldBtn.Node.SetActive(type == OfferForGold);
        upgreadBtn.Node.SetActive(type == NeedsLevel);
        contLabel2.Node.SetActive(type == NeedsLevel);
        goldBtnLabel.Text = Numerals.Grouped(row.gold);
        contLabel2.Text = Lang.Text(Texts.OpensAtLevel, row.req_level);
    }

    public void UIBuy_Gold()
    {
        // Asked before anything else, so a tap that the tutorial refuses makes no sound, starts no
        // unlock and leaves the balloon open.
        if (!Tutorial.TutorialPassByValue("PopupOk"))
            return;
        Sfx.Click();
        Fog.DoFogUnlock(FieldFogData.PayWithGoods);
        Close("PopupOk");
    }

    public void UIBuy_Cash()
    {
        Sfx.Click();
        Fog.DoFogUnlock(FieldFogData.PayShortfallWithGems);
        ExitBtnClick();
    }

    public void UIUpgrade_Castle()
    {
        Sfx.Click();
        FieldFogData.CancelUnlock();
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        if (Tutorial.TutorialPassByValue("ExitButton"))
            Close("ExitButton");
    }

    /// <summary>
    /// Callers pass the name that TutorialPassByValue has just accepted, so the check and the
    /// advance concern the same step.
    /// </summary>
    void Close(string step)
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Tutorial.TutorialNextStep(step);
    }
}
