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
        var notice = NewsOfAQuestFinishedBy(() => BuildAndOpen(Buildings.BoxCottage));
        Until(() => notice.IsShownAtTop, "the news of the finished quest");
        return notice;
    }

    /// <summary>
    /// Sows wheat on the two plots that every town starts with, which finishes the quest of the young and the grown
    /// town to sow two fields, and waits for the server's word of it to reach the notice at the top of the town. The
    /// news slides in once nothing holds it back, and rests there for the seconds that the tables give it: it waits
    /// while a screen is open, and while a balloon to tap lies under its place, where the view of the plots may show
    /// one (<see cref="LookOverTheWoods"/>).
    /// </summary>
    public QuestWorkPopup FinishTheSowingQuest() =>
        NewsOfAQuestFinishedBy(() => Sow(Goods.Wheat, UnitAt(34, 9), UnitAt(34, 7)));

    /// <summary>
    /// Looks at the woods beyond the home meadow, where no balloon waits to be tapped under the notices at the top of
    /// the window.
    /// </summary>
    public void LookOverTheWoods() => LookAt(22, 30);

    /// <summary>
    /// Plays, and waits for the notice to take up the news of a quest that the play finished: a town that has just
    /// opened may still be telling of one finished before.
    /// </summary>
    public QuestWorkPopup NewsOfAQuestFinishedBy(Action play)
    {
        var (notice, finished) = (UIMain.Current.gQuestWorkPopup, Quests.QuestCompleteUseDataList.Keys.ToHashSet());
        play();
        Until(
            () =>
                notice.questWorkType == QuestWorkPopup.eQusetWorkType.complete
                && !finished.Contains(notice.gQuestData.Key),
            "the news of the finished quest"
        );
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
