/*
 * Shows the daily adverts' rewards from the lists and times that AdManager holds. Layout builds a
 * fixed row of cells, StartDailyAd fills them once when the panel is opened, and OnUpdate keeps
 * the watch button in step with the clock.
 */
namespace Mewbury.Client.Shop;

/// <summary>Today's rewards for watching adverts: those earned, the next, and those to come.</summary>
public sealed class UIPanelDailyAd : ClosablePanel
{
    const int MostRewards = 5;

    readonly ItemCell[] cells = new ItemCell[MostRewards];
    readonly Node[] earned = new Node[MostRewards];
    readonly Node[] next = new Node[MostRewards];
    Button watchButton = null!;

    static AdManager Ads => AdManager.Instance;
    /// <summary>
    /// Whole seconds, cut off towards zero: 65.7 gives 65, and 0.9 gives 0, which already counts as
    /// no wait. A time in the past gives zero or less.
    /// </summary>
    static int SecondsToWait => (int)(Ads.DailyAdDelayTime - Here.Now).TotalSeconds;

    public void StartDailyAd()
    {
        // Lowers the state that the dailyadinfo answer raises.
        Ads.DailyAdFirstPopupState = false;
        // Cells beyond the list are hidden: three rewards leave the last two of five cells out.
        foreach (var (i, cell) in cells.Index())
            cell.SetActive(i < Ads.DailyAdRewardList.Count);
        foreach (var (i, reward) in Ads.DailyAdRewardList.Take(MostRewards).Index())
        {
            cells[i].Show(null, reward.reward_amount);
            cells[i].Icon.ShowIcon(reward);
            // With an index of 2, cells 0 and 1 are ticked, cell 2 is marked as next and the later
            // ones stay plain.
            earned[i].SetActive(i < Ads.DailyAdRewardIndex);
            next[i].SetActive(i == Ads.DailyAdRewardIndex);
        }
    }

    public void ExitPanel() => ExitBtnClick();

    protected override void OnUpdate()
    {
        // Both the wait and the daily limit must allow it. At the limit with no wait left, the
        // button keeps its usual text but cannot be pressed.
        watchButton.Interactable = SecondsToWait < 1 && !Ads.IsExceededLimit();
        watchButton.Label.Text =
            SecondsToWait < 1
                ? Lang.Text(Texts.WatchAd)
                : GameUtilManager.Instance.IntSecondToTwoDigitTimeString(SecondsToWait);
    }

    [Template(PanelNames.Folder + "UIPanelDailyAd")]
    Node Layout() =>
        Popup(
            Texts.DailyAdTitle,
            width: 960,
            onClose: ExitPanel,
            Paragraph(Texts.DailyAdText, lines: 2),
            Well(
                Row(
                    20,
                    Many(
                        MostRewards,
                        i =>
                            cells[i] = ItemCell(148)
                                .Holding(earned[i] = Veil(Icon(Skin.Check, 70)), next[i] = Selection())
                    )
                )
            ),
            watchButton = Button(Texts.WatchAd, Tone.Info, () => Ads.ShowDailyAdVideo(), "television").Wide(380)
        );
}
