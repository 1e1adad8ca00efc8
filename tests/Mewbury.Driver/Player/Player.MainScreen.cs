using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public override void Wake()
    {
        Attend();
        if (!WatchesLevelUps)
            PassLevelUps();
        if (IsRunning && Game.IsInTown && Pointer.TouchCount == 0)
            UIMain.Current.ForceDelayTweenAlpha();
    }

    /// <summary>
    /// Finishes the new town's quest for a second box cottage as a player does, and waits for its news to slide in at
    /// the top of the town, where it rests for the seconds that the tables give it.
    /// </summary>
    public QuestWorkPopup FinishAQuest()
    {
        var notice = UIMain.Current.gQuestWorkPopup;
        BuildAndOpen(Buildings.BoxCottage);
        Until(
            () => notice.IsShownAtTop && notice.questWorkType == QuestWorkPopup.eQusetWorkType.complete,
            "the news of the finished quest"
        );
        return notice;
    }

    /// <summary>
    /// Looks at the woods beyond the home meadow, where no balloon waits to be tapped under the notices at the top of
    /// the window.
    /// </summary>
    public void LookOverTheWoods() => LookAt(22, 30);

    /// <summary>
    /// Sends the news of the first finished quest to the top of the town, beside the quest cards, to rest there for
    /// longer than a journey lasts instead of the few seconds that the tables give it. It gives way, as ever, to a
    /// balloon to tap under its place. Only the last progress that one report sends raises the news, and in the young
    /// town neither the sawmill nor a fourth round tree, which each finish a quest there, raises it; so the journeys
    /// that measure the news in that town send it.
    /// </summary>
    public QuestWorkPopup SendQuestNews()
    {
        const int LongerThanAJourney = 600;
        var notice = UIMain.Current.gQuestWorkPopup;
        GameDataManager.Instance.gQuestNoticeArr[1] = LongerThanAJourney;
        notice.Open(isFirst: false);
        notice.StartCompleteWorkFlow(Quests.QuestCompleteUseDataList.Values.First());
        return notice;
    }

    /// <summary>
    /// Whether a group of the buildings', cats' and citizens' balloons shows. The flying drops and the falling goods are
    /// left aside.
    /// </summary>
    public bool SeesTownBalloons =>
        UiManager
            .Instance.GetHudRoot()
            .Children.Any(group =>
                group.Name
                    is not nameof(e_FieldBalloonGroup.FieldItemDropHUD)
                        and not nameof(e_FieldBalloonGroup.RewarItemEventDropHUD)
                        and not nameof(e_FieldBalloonGroup.ProductFallHUD)
                && IsSeen(group)
            );

    /// <summary>Whether a group of the town's balloons has been made, and shows.</summary>
    public bool SeesHudGroup(e_FieldBalloonGroup group) =>
        UiManager.Instance.balloonGroupArr[(int)group].OrNull() is { } node && IsSeen(node);

    /// <summary>Floats words over a building, as the town does over a harvest's extra goods.</summary>
    public void FloatOverTown(Building building, string words)
    {
        UiManager.Instance.UiTextHud(Unit(building).cur_Prefab, words);
        Wait(0.1f);
    }

    static bool IsSeen(Node group) => group.IsActive && group.Get<Panel>() is not { Alpha: 0 };
}
