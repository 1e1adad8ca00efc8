namespace Mewbury.Client.Shop;

/// <summary>
/// The step-up offers: packages bought one after another, each step opening the next. A tab for each offer that runs,
/// and the steps of the chosen one, bought, next or still locked.
/// </summary>
public sealed partial class UIPanelStepUp : AnimatedPanel
{
    List<sStepUpPackData> offers = [];
    int chosen;

    static GameDataManager Tables => GameDataManager.Instance;

    /// <summary>Fills the tabs from the offers that run now, and shows the first.</summary>
    public void ClickUIPanelStepUp()
    {
        PlayOpening();
        offers = Tables.GetThreeStepUpData();
        foreach (var (place, tab) in tabs.Index())
        {
            tab.SetActive(place < offers.Count);
            if (place < offers.Count)
                tab.Label.Text = offers[place].name;
        }
        chosen = 0;
        if (offers.Count > 0)
            tabs[0].Value = true;
        ResetScroll();
    }

    /// <summary>Shows the steps of the chosen offer again, as a purchase may have opened the next.</summary>
    public void ResetScroll()
    {
        var offer = offers.ElementAtOrDefault(chosen);
        descLabel.Text = offer.desc ?? "";
        int[] steps = offer.step_index ?? [];
        int next = Array.FindIndex(steps, step => GameDataManager.TimesBought(step) == 0);
        foreach (var (place, item) in items.Index())
        {
            item.Node.SetActive(place < steps.Length);
            if (place < steps.Length)
                item.Show(place, Tables.GetPackageDataByIdx(steps[place]), StateOf(place, next));
        }
        emptyNote.SetActive(offers.Count == 0);
    }

    static StepUpScrollItem.Step StateOf(int place, int next) =>
        next < 0 || place < next ? StepUpScrollItem.Step.Bought
        : place == next ? StepUpScrollItem.Step.Next
        : StepUpScrollItem.Step.Locked;

    void ChooseTab(int place)
    {
        if (place == chosen || place >= offers.Count)
            return;
        chosen = place;
        ResetScroll();
    }

    public void ExitPanel() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitPanel();
}
