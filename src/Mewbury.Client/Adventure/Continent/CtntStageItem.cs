/*
 * Shows one world-map stage in one of three states, worked out afresh from the player's continent
 * record each time the button is set. Setting it clears the old marks, finds which stage number is
 * open or next to open, then tests for playable first, locked second, and takes cleared as what
 * remains. A playable stage still waiting to open also runs a countdown, which writes the time
 * left back into the shared record.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>A stage's button on the world map: playable, with a countdown while it waits to open, cleared or locked.</summary>
public sealed class CtntStageItem : Element
{
    public s_ContStageData contStageData;
    public Node stageIcon = null!;
    public Node stageLock = null!;
    public Label lockLevel = null!;
    public Node stageChk = null!;
    public Node stageTime = null!;
    public Label timeLabel = null!;
    public Label numberLabel = null!;
    public int playStage;
    public int usePlayStage;
    public int timeStageIndex;
    public UIPanelAdventureMap adventureMap = null!;
    public s_ContWorldData worldData;
    Routine? countdown;

    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    /// <param name="playStage">The button's place among the world's stages, from 0.</param>
    public void CtntStageItemSet(s_ContStageData contStageData, int playStage, UIPanelAdventureMap adventureMap)
    {
        (this.contStageData, this.adventureMap) = (contStageData, adventureMap);
        this.playStage = playStage + 1;
        numberLabel.Text = $"{this.playStage}";
        foreach (var mark in (Node[])[stageTime, stageLock, stageChk, stageIcon])
            mark.SetActive(false);
        // A button set again would otherwise keep its old countdown, which goes on writing the
        // label and later hides the time mark.
        countdown?.Stop();
        FindPlayable();
        if (IsPlayable())
            ShowPlayable();
        else if (IsLocked())
            ShowLocked();
        else
            stageChk.SetActive(true);
    }

    /// <summary>
    /// With no wait left, the record's own stage counts and timeStageIndex stays 0, matching no
    /// button. During a wait it is the following stage: after stage 5 of 5, stage 1 of the next
    /// page, or 6 if there is no next page.
    /// </summary>
    void FindPlayable()
    {
        Continent.ctntNextTimeSpan = Continent.ctntNextTimeComplete - Here.Now;
        (usePlayStage, timeStageIndex, worldData) = (Continent.stageIndex, 0, default);
        if (Continent.stageIndex <= 0 || Continent.ctntNextTimeSpan.TotalSeconds <= 0)
            return;
        var holder = GameDataManager.Instance;
        worldData = holder.ContWorldDataByIndex(Continent.worldIndex);
        usePlayStage = Continent.stageIndex + 1;
        var next = holder.ContWorldDataByPage(worldData.worldState + 1);
        if (Continent.stageIndex >= worldData.worldStageCount && next.worldIndex >= 1)
            (worldData, usePlayStage) = (next, 1);
        timeStageIndex = usePlayStage;
    }

    int ShownPage => adventureMap.worldDataCenter.worldState;

    bool IsPlayable() =>
        ShownPage == adventureMap.worldPage && playStage == usePlayStage && User.UserLevel >= contStageData.stageLevel;

    /// <summary>
    /// On the current page the open stage itself lands here when the player's level is too low. A
    /// usePlayStage of 0 locks nothing there, so those stages show as cleared.
    /// </summary>
    bool IsLocked() =>
        (ShownPage != adventureMap.worldPage && ShownPage > adventureMap.worldPage)
        || (ShownPage == adventureMap.worldPage && usePlayStage != 0 && playStage >= usePlayStage);

    void ShowPlayable()
    {
        if (timeStageIndex == playStage)
        {
            stageTime.SetActive(true);
            countdown = Run(UpdateTime());
        }
        stageIcon.SetActive(true);
    }

    void ShowLocked()
    {
        stageLock.SetActive(true);
        bool isTooLow = User.UserLevel < contStageData.stageLevel;
        lockLevel.Node.SetActive(isTooLow);
        lockLevel.Text = Lang.Text(Texts.ContinentStageLevel, contStageData.stageLevel);
    }

    public IEnumerator UpdateTime()
    {
        while (true)
        {
            Continent.ctntNextTimeSpan = Continent.ctntNextTimeComplete - Here.Now;
            timeLabel.Text = Util.IntSecondToTwoDigitTimeString((int)Continent.ctntNextTimeSpan.TotalSeconds);
            yield return Wait.Seconds(1);
            // Tests the span taken before the pause: with 0.4 seconds left it goes round once
            // more, reads about -0.6, shows zero for another second and then hides.
            if (Continent.ctntNextTimeSpan.TotalSeconds <= 0)
            {
                stageTime.SetActive(false);
                yield break;
            }
        }
    }
}
