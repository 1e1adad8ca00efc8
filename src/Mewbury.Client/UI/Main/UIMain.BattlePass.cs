/*
 * Keeps the pass's button on the main screen in step with the quest data: its icon, red dot,
 * reward count, time and pointing finger. SetBattlePassIcon draws a two-bit state at once if the
 * season is known, or else leaves it to a routine that waits for the pass's data. Both ways end in
 * ShowBattlePassState, which sets the dot before the count, because a count other than zero hides
 * the dot.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIMain
{
    const int MissionRewardWaits = 1;
    const int PassRewardWaits = 2;
    const int PassBought = 1;

    Routine? battlePassWait;

    /// <summary>Points at the pass's button after its season has been announced, until the button is tapped.</summary>
    Node? battlePassFinger;

    static bool HasPassSeason => Quests.battlePassData.season_mission_index != 0;

    public void BattlePassClick()
    {
        if (
            !IsBusyOrDragging
            && Passes("BattlePassClick")
            && !Quests.missionTaskState
            && Quests.bpMissionCallCount <= 0
        )
        {
            battlePassFinger.OrNull()?.SetActive(false);
            UIBattlePass.Get().StartUI();
        }
    }

    public void ShowBattlePassFinger() => battlePassFinger ??= MissionViews.AddClickFinger(gBattlePassTex.Node);

    public void BpIconActive(bool active)
    {
        gBattlePassRedDot.Show(active);
        Quests.BpIconChk();
    }

    /// <param name="state">One bit for a waiting mission reward, and one for a waiting pass reward.</param>
    public void SetBattlePassIcon(int state)
    {
        if (HasPassSeason)
            ShowBattlePassState(state, restartsShownDot: false);
        else
            ExtraUtil.s_StartRoutine(this, ref battlePassWait, ShowBattlePassStateWhenKnown(state));
    }

    public void SetBattlePassTime() =>
        gBattlePassTimeLabel.Text = Util.GetStringTimeSpan_HM(
            Quests.battlePassData.season_mission_end_timedate - GameTimeManager.Instance.g_ServerTime,
            true
        );

    public void SetBattlePassRewardCount()
    {
        var count = Quests.BattlePassRewardCount();
        gBattlePassRewardCountObj.SetActive(count != 0);
        gBattlePassRewardLabel.Text = $"{count}";
        // The number takes the place of the dot, so whoever shows the dot must do so before
        // calling this.
        if (count != 0)
            gBattlePassRedDot.Show(false);
    }

    public void SetBattlePassIconTexture()
    {
        var season = UIBattlePass.CurrentSeason();
        bool isBought = Quests.battlePassData.bettle_pass_buy_state == PassBought;
        gBattlePassTex.Texture =
            season.bp_index == 0 ? null : ItemIcon(isBought ? season.bp_premium_main_icon : season.bp_free_main_icon);
    }

    IEnumerator ShowBattlePassStateWhenKnown(int state)
    {
        // Looks once a second; if the data then names no season, the button is left as it was.
        while (!Quests.BattlePassCallbacked)
            yield return Wait.Seconds(1);
        if (HasPassSeason)
            ShowBattlePassState(state, restartsShownDot: true);
    }

    /// <param name="restartsShownDot">Whether a dot that already showed starts its swell again too.</param>
    void ShowBattlePassState(int state, bool restartsShownDot)
    {
        SetBattlePassIconTexture();
        // Read before Show changes it, so that a dot already swelling is not set back unless the
        // caller asks. With state 3 and four rewards, the dot is shown, then hidden again as the
        // count shows 4; with state 1 only the dot stays.
        var wasShown = gBattlePassRedDot.IsShown;
        gBattlePassRedDot.Show((state & MissionRewardWaits) != 0);
        if (!wasShown || restartsShownDot)
            gBattlePassRedDot.RestartIfShown();
        gBattlePassRewardCountObj.SetActive(false);
        if ((state & PassRewardWaits) != 0)
            SetBattlePassRewardCount();
    }
}
