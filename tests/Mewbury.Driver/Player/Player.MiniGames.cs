namespace Mewbury.Driver;

public sealed partial class Player
{
    static SeasonEventManager MiniGames => SeasonEventManager.Instance;

    /// <summary>The player's part in the mini-game event: points, best, step, the ticket booth, boosters and clovers.</summary>
    [Compared]
    object MiniGameEvent() =>
        MiniGames.currentMiniGameIndex == 0
            ? NoMiniGameEvent
            : new
            {
                index = MiniGames.currentMiniGameIndex,
                points = MiniGames.CurrentMiniGameRankPoint,
                best = MiniGames.MiniGameHighestRecode,
                step = MiniGames.CurrentMiniGameStep,
                clovers = UserDataManager.Instance.GetMiniGameChip,
                slots = MiniGames.miniGameTicketMakeList.Select(slot =>
                    $"{slot.slot_index}:{slot.endTime:yyMMddHHmmss}"
                ),
                boosters = MiniGames
                    .gMiniGameItemDic.Values.Where(booster => booster.itemHaveCount != 0)
                    .Select(booster => $"{booster.itemEnum}:{booster.itemHaveCount}"),
            };

    /// <summary>Without a current event, what an ended one left behind is read by nothing.</summary>
    static readonly object NoMiniGameEvent = new { index = 0 };

    /// <summary>
    /// Lets the clock run on to a few days into the next event of a mini game (0 lane crossing, 1 block puzzle, 2
    /// stack-up, 3 tail catch, 4 flip cards), as a player who waits for it meets it, and backs out of the popups that
    /// greet it. Within that game's event already, the clock stays.
    /// </summary>
    public void SkipToMiniGame(int game)
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        var (start, _) = Content.MiniGameEvents.NextRunOf(game, now);
        if (start <= now)
            return;
        Skip(start.AddDays(DaysIntoTheEvent) - now);
        Until(() => MiniGames.CurrentMiniGameIndex != 0, $"the mini-game event of {start:MMMM yyyy}", 30);
        BackOut();
    }

    const int DaysIntoTheEvent = 3;

    /// <summary>Goes into the game tent and, once the game's tables are there, enters the month's game.</summary>
    public void EnterEventMiniGame()
    {
        Visit<UIPanelMiniGameManagement>(Content.Buildings.GameTent, e_UiPanel.EventManagement);
        Until(() => MiniGames.gIsMiniGameTypeDataLoaded, "the game's tables");
        Wait(1);
        Tap("Enter");
    }

    /// <summary>In the event centre, takes along a booster of its row for the next round.</summary>
    public void TakeBooster(eMiniItem kind)
    {
        var centre = UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)!;
        Tap(centre.itemList.First(booster => booster.itemKind == kind));
        Until(() => MiniGames.GetMiniGameItemInfo(kind).isUse, $"the booster {kind} to be taken along");
    }

    /// <summary>From the event centre, opens its ranking and waits for the list of the player's group.</summary>
    public List<s_SeasonEventRankData> OpenMiniGameRanking()
    {
        Tap("Ranking");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.EventRank), "the ranking");
        var table = UiManager
            .Instance.Shown<UIPanelEventRank>(e_UiPanel.EventRank)!
            .Node.GetInChildren<SeasonEventTable>(includeInactive: true)!;
        Until(() => table.rankList.Count > 0, "the ranking's rows");
        return table.rankList;
    }

    /// <summary>Taps the play balloon over the game tent and waits for the event centre to settle.</summary>
    public void OpenCentreFromTheTent()
    {
        var tent = Unit(Content.Buildings.GameTent);
        LookAt(tent.pos_x, tent.pos_z);
        Until(() => tent.ItemBalloonBack_Prefab is not null, "the tent's play balloon");
        Tap(tent.ItemBalloonBack_Prefab!);
        Until(() => UiManager.Instance.IsShown(e_UiPanel.EventManagement), "the event centre");
        Wait(1);
    }

    /// <summary>Pages through the guide that comes before a game of the first steps, to its end.</summary>
    public void ReadMiniGameGuide()
    {
        for (int page = 0; page < 10 && UiManager.Instance.IsShown(e_UiPanel.TutoExplain); page++)
        {
            Wait(1);
            Tap(Display.Size / 2);
        }
        Until(() => !UiManager.Instance.IsShown(e_UiPanel.TutoExplain), "the guide to close");
    }

    /// <summary>
    /// The result of a round is in: once it has counted up, its confirmation closes the game; or, when the round passed
    /// a step, the step's reward is claimed from it.
    /// </summary>
    public void FinishMiniGameResult(e_UiPanel game)
    {
        var ui = UiManager.Instance;
        Until(() => MiniGames.gIsMiniGameResultReceieved, "the round's report");
        Until(
            () =>
                ui.Shown<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll)?.gIsAniEnd == true
                || ui.IsShown(e_UiPanel.DGReward),
            "the result"
        );
        if (ui.IsShown(e_UiPanel.DGReward))
        {
            Wait(2);
            Tap(ui.Shown<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        }
        else
            Tap("ResultConfirm");
        Until(() => !ui.IsShown(game), "the game to close");
    }

    /// <summary>The reward of the step that a round passed is shown: its button pays it and the centre comes back.</summary>
    public void CollectTheStepsReward(e_UiPanel game)
    {
        var ui = UiManager.Instance;
        Wait(2);
        Tap(ui.Shown<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        Until(() => ui.IsShown(e_UiPanel.EventManagement) && !ui.IsShown(game), "the centre again");
        Settle();
    }
}
