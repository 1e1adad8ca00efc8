/*
 * Shows what a roulette spin won in a centred row and, on closing, hands the prizes to the wheel.
 * Layout builds a fixed set of entries once; StartUIPanelRouletteReward fills as many as there are
 * rewards, hides the others and refuses closing until a short delay has passed. The OK button, the
 * back button and a system close all end in ExitBtnClick, which needs the wheel that the start
 * call stored.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>What a spin won, in a row; closing it flies each prize to the wheel's counters or stars.</summary>
public sealed class UIPanelRouletteReward : Component, QzUIPanelInterface
{
    public delegate void DelegateMethod();

    const float EntryGap = 500;
    const float OkDelay = 1;
    const int MostEntries = 3;
    const string Gate = "RouletteRewardConfirm";

    public DelegateMethod? PanelCloseCallback;
    public bool exitBtnEnable;
    public Node gRewardEff = null!;
    RouletteRewardItem[] entries = [];
    Button okButton = null!;
    UIPanelRoulette roulette = null!;
    bool starMode;

    [Template(PanelNames.Folder + "UIPanelRouletteReward")]
    Node Layout()
    {
        entries = [.. Enumerable.Range(0, MostEntries).Select(RouletteRewardItem.Build)];
        var dialog = Popup(
            Texts.RoulettePrizeTitle,
            width: 1300,
            onClose: null,
            Box(1200, 300, [.. entries]),
            okButton = Button(Texts.Ok, Tone.Go, ExitBtnClick).Wide(300).Named("Prize OK")
        );
        dialog.Holding(Shine(420).At(0, 60).Hidden().With(out Sprite effect));
        gRewardEff = effect.Node;
        return dialog;
    }

    public void StartUIPanelRouletteReward(UIPanelRoulette roulette, List<s_RewardItemData> rewards, bool starMode)
    {
        (this.roulette, this.starMode) = (roulette, starMode);
        Sfx.Play(Sounds.RoulettePrize);
        gRewardEff.SetActive(true);
        int shown = Math.Min(rewards.Count, entries.Length);
        // Centres the row on 0: three entries start at -500 and stand at -500, 0 and 500; two
        // stand at -250 and 250.
        float first = (int)(-(EntryGap * (shown - 1) * 0.5f));
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i].SetActive(i < shown);
            if (i >= shown)
                continue;
            entries[i].SetRouletteRewardItem(rewards[i], starMode, mainUitarget: false);
            entries[i].Node.LocalPosition = new(first + i * EntryGap, 0, 0);
        }
        (okButton.Interactable, exitBtnEnable) = (false, false);
        Run(EnableSoon());
    }

    IEnumerator EnableSoon()
    {
        yield return Wait.Seconds(OkDelay);
        (okButton.Interactable, exitBtnEnable) = (true, true);
    }

    public void ExitBtnClick()
    {
        // The flag is tested here as well as on the button, because the back button and a system
        // close never pass through okButton.
        if (!exitBtnEnable || !TutorialGate.Allows(Gate))
            return;
        Sfx.Click();
        // Entries beyond this spin's rewards were switched off at the start, so their older
        // contents are not sent to the wheel.
        foreach (var entry in entries.Where(entry => entry.Node.IsActive))
            entry.RewardItemUiEventRoulette(roulette, starMode);
        roulette.HoldCounters();
        gRewardEff.SetActive(false);
        User.UiUpdate();
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
        Once.Take(ref PanelCloseCallback)?.Invoke();
        TutorialGate.Report(Gate);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
