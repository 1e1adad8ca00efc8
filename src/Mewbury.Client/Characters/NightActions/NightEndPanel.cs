/*
 * Shows the result of a play and pays its gold. A derived panel calls Begin, which adds the gold
 * to the holder, then starts a rolling number and the derived panel's own animation. EndAniSkip
 * stops both, shows the true amount and only then lets a touch close the panel. That touch sends
 * the gold flying, closes the panel and calls PanelCloseCallback.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What the two end panels share: the gold is paid at once, rolls for a while, and flies off at a touch.</summary>
public abstract class NightEndPanel : Component
{
    const int RollStep = 7;
    const int HighestRoll = 90;

    public Qz_VoidDelegate? PanelCloseCallback;
    public int getGold;
    s_RewardItemData endUiRewardEventData;
    Label ribbonTitle = null!,
        noGoldLabel = null!,
        bottomLabel = null!;
    CostRow goldGroup = null!;
    Sprite completedSprite = null!;

    /// <summary>Takes the touch that ends the panel, once the result is shown.</summary>
    Button backBg = null!;

    /// <summary>Ends the counting, and shows the result.</summary>
    public virtual void EndAniSkip()
    {
        // The roll has no end of its own, so it must stop before the true amount is written, or
        // the next frame would overwrite it.
        StopRoutines();
        backBg.Clicked = BackBgClick;
        goldGroup.SetActive(getGold > 0);
        noGoldLabel.SetActive(getGold < 1);
        goldGroup.Amount.Text = Numerals.Grouped(getGold);
        bottomLabel.SetActive(true);
    }

    /// <summary>A level without a reward row pays nothing.</summary>
    protected static int GoldFor(s_NightActionData action, int entry) =>
        (action.nightActionRewardData.reward_gold ?? []).ElementAtOrDefault(entry);

    protected void Begin(s_NightActionData action, int gold, IEnumerator NightActionEndAni)
    {
        (getGold, endUiRewardEventData, backBg.Clicked) = (gold, Reward.Gold(gold), null);
        // The payment does not wait for the animation, which only displays it; with no gold,
        // IsUpdateServer is false.
        Holder.AddInvenItem(
            endUiRewardEventData,
            IsUpdateServer: gold > 0,
            saveType: e_SaveActivityType.NIGHTACTION,
            saveList: [action.night_action_index]
        );
        (ribbonTitle.Text, noGoldLabel.Text) = (action.night_action_title, action.reward_fail_ment);
        Array.ForEach<Component>([completedSprite, noGoldLabel, bottomLabel], part => part.SetActive(false));
        goldGroup.SetActive(true);
        Sfx.Play(Sounds.NightTally);
        Run(TotalGoldLabelAin());
        Run(NightActionEndAni);
    }

    protected void Stamp() => Slam(completedSprite, 0.25f);

    protected static void Slam(Node part, float seconds)
    {
        part.SetActive(true);
        // Starts at three times its size and shrinks to normal, like a stamp coming down.
        part.LocalScale = new(3);
        part.ScaleTo(Vector3.One, seconds);
    }

    protected Node Frame(Widget tally)
    {
        // The stamp stands beside the total, inside the window.
        var total = Box(
            900,
            90,
            goldGroup = CostRow("icon_gold", 60).Wide(500),
            noGoldLabel = Heading().Wide(900),
            completedSprite = Icon(Skin.Paw, 130).Tinted(Theme.Red).Turned(-18).Corner(Pivot.Right, -40, 10)
        );
        var dialog = Popup("", width: 1100, onClose: null, tally, total, bottomLabel = Note(Texts.NightTapToGoOn));
        backBg = dialog.Backdrop;
        // The handler is looked up at the moment of the touch, so clearing backBg.Clicked blocks
        // the window's body as well as the backdrop.
        dialog.Body.Node.Listen().Clicked = _ => backBg.Clicked?.Invoke();
        ribbonTitle = dialog.Title;
        return dialog;
    }

    void BackBgClick()
    {
        // The gold takes off from an icon on this panel, so it has to start before the panel
        // closes.
        RewardItemUiEvent();
        ExitBtn();
    }

    void RewardItemUiEvent()
    {
        if (getGold != 0 && !Ui.GetBezierCurveEndWorldPosition(e_RewardType.Gold).IsNowhere())
            FolkRewards.Fly(goldGroup.Icon.Node.Position, endUiRewardEventData, uiTarget: true);
    }

    void ExitBtn()
    {
        // Cleared first, so that a second touch cannot close the panel or call back twice.
        backBg.Clicked = null;
        UIMain.Current.UiPanelAlpha(1, false);
        Sfx.Music();
        Ui.CloseUiPanelGameObj(Node);
        PanelCloseCallback?.Invoke();
    }

    IEnumerator TotalGoldLabelAin()
    {
        // Runs 7, 14 and so on to 84; as 91 would pass 90, it goes on from 1, 8 and so on to 85,
        // and then from 1 again. The numbers have no link to the gold.
        for (int roll = RollStep; ; roll = roll + RollStep > HighestRoll ? 1 : roll + RollStep)
        {
            goldGroup.Amount.Text = Numerals.Grouped(roll);
            yield return null;
        }
    }
}
