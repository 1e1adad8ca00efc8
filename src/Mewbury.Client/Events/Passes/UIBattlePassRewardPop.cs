/*
 * Shows the season's reward totals in a fixed grid of cells built once by Layout. StartUI sorts
 * the totals through Ordered, fills one cell for each and hides the cells left over. The button
 * reads the ticket state when pressed: without a ticket it starts the purchase through the pass
 * screen that opened the popup, otherwise it closes.
 */
namespace Mewbury.Client.Events;

/// <summary>Every reward of the season, summed by kind, the ticket's track first; its button buys the ticket or closes.</summary>
public sealed class UIBattlePassRewardPop : AnimatedPanel
{
    /// <summary>
    /// Totals past this many are not shown, as there is no cell for them.
    /// </summary>
    const int MostEntries = 12;
    const int Columns = 6;

    UIBattlePass screen = null!;
    readonly List<(ItemCell Cell, Label Name, Sprite Back)> entries = [];
    Button okButton = null!;

    static ref s_BattlePassData Pass => ref QuestManager.Instance.battlePassData;

    public void StartUI(UIBattlePass pass)
    {
        screen = pass;
        PlayOpening();
        okButton.Label.Text = Lang.Text(Pass.bettle_pass_buy_state < 1 ? Texts.GoToStoreCaption : Texts.Confirm);
        var totals = Ordered(Pass.bp_reward_total_info ?? [], pass.bpData.bp_reward_sort_list ?? []);
        foreach (var (i, entry) in entries.Index())
        {
            entry.Back.SetActive(i < totals.Count);
            if (i >= totals.Count)
                continue;
            var reward = totals[i];
            entry.Cell.Show(null, reward.reward_amount);
            entry.Cell.Count.Text = Numerals.Times(reward.reward_amount);
            entry.Cell.Icon.ShowIcon(reward);
            entry.Name.Text = GameResManager.Instance.IconNameByRewardDate(reward);
            entry.Back.Color = reward.rewardKey < 1 ? Theme.Meadow : Theme.Lilac;
        }
    }

    /// <summary>
    /// Paid entries first; within a track the kinds of the season's order lead and the rest keep their order, and the
    /// entries of one kind stand by value wherever they stand.
    /// </summary>
    public static List<s_RewardItemData> Ordered(List<s_RewardItemData> totals, List<e_RewardType> kinds)
    {
        // A kind missing from the season's order ranks after the listed ones; the sort is stable,
        // so such kinds keep their order among themselves.
        int Rank(s_RewardItemData reward) => kinds.IndexOf(reward.reward_kind) is >= 0 and var at ? at : kinds.Count;
        List<s_RewardItemData> ordered = [.. totals.OrderByDescending(reward => reward.rewardKey).ThenBy(Rank)];
        // Each group is one kind within one track. ToList fixes the groups before the loop starts
        // writing into the list they are read from.
        foreach (var kind in ordered.GroupBy(reward => (reward.rewardKey > 0, reward.reward_kind)).ToList())
        {
            // The places a group holds stay the same and only its entries are dealt out again by
            // value. With two unlisted kinds standing X5, Y1, X2, group X holds places 0 and 2,
            // which gives X2, Y1, X5.
            var places = ordered.Index().Where(entry => kind.Contains(entry.Item)).Select(entry => entry.Index);
            foreach (var (place, reward) in places.ToList().Zip(kind.OrderBy(reward => reward.reward_value)))
                ordered[place] = reward;
        }
        return ordered;
    }

    public void RewardPopOk()
    {
        if (UIBattlePass.IsPurchasing)
            return;
        if (Pass.bettle_pass_buy_state < 1)
            screen.BattlePassPay();
        else
            ExitBtnClick(true);
    }

    public void ExitBtnClick(bool withSound)
    {
        if (UIBattlePass.IsPurchasing)
            return;
        if (withSound)
            Sfx.Click();
        PlayClosing();
    }

    /// <summary>
    /// Closes without a sound or a purchase check; the pass screen calls it when the season ends.
    /// </summary>
    public void PayExitBtnClick() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitBtnClick(true);

    public override void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);

    [Template(PanelNames.Folder + "UIPanelBattlepassrewardPopup")]
    Node Layout()
    {
        var cells = Many(
            MostEntries,
            _ =>
            {
                var cell = ItemCell(110);
                var name = Text(size: 24);
                var back = Sprite(Skin.Card, 170, 190);
                entries.Add((cell, name, back));
                return back.Holding(Column(6, cell, name)).Node;
            }
        );
        okButton = Button(Texts.Confirm, Tone.Go, RewardPopOk).Wide(360);
        return Animated(
            Popup(Texts.PassAllRewards, 1240, () => ExitBtnClick(true), Cells(Columns, 14, cells), okButton)
        );
    }
}
