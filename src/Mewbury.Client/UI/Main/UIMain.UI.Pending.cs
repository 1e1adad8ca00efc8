/*
 * Builds a small main screen from a template and keeps its nodes in public fields for other
 * features to reach. Layout assigns those fields while it builds the tree, so they are null until
 * it has run. The update methods have empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public Node goldGObj = null!;
    public Node cashGObj = null!;
    public Node mailboxGObj = null!;
    public Node postNewTag = null!;
    public Node levelBarGObj = null!;
    public Picture userTexture = null!;
    public Picture friendTexture = null!;
    public ParticleEmitter? levelEffect;
    public QuestWorkPopup? gQuestWorkPopup;
    public static UIMain Current => UiManager.Instance.GetUiMainScript();

    public void DelayTweenAlpha() { }

    public void StopDelayTweenAlpha() { }

    public void UiPanelAlpha(float alpha, bool skipMoney) { }

    public void UIGoldCashEffect(bool on) { }

    public void SetActiveAdviceLinkButtonObj() { }

    public void GoldLabelUpdate() { }

    public void CashLabelUpdate() { }

    public void ExpLabelUpdate() { }

    public void LeftIconSort() { }

    public void SetPopulation() { }

    public void SetHappyPoint() { }

    public void SetActiveMailNewTag(bool active) { }

    public void LabelEffUpdate(e_RewardType kind) { }

    public void SetGold() { }

    public void SetCash() { }

    public void BuildTweenAction() { }

    /// <summary>
    /// Arguments are evaluated from the inside out, so postNewTag is set before the mailbox that
    /// holds it. Gold at 400 and Ruby at 700 share the height 480, which leaves 300 units between
    /// them.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelMain")]
    Node Layout() =>
        Screen(
            goldGObj = Spot("Gold", Spot("Sprite_Gold")).At(400, 480),
            cashGObj = Spot("Ruby", Spot("Sprite_Cash")).At(700, 480),
            levelBarGObj = Spot("Exp").At(-800, 480),
            mailboxGObj = Spot("mailbox", postNewTag = Spot()).At(850, 0)
        );
}
