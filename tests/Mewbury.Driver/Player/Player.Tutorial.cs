using Mewbury.Client.Net;
using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    const int MostTutorialMoves = 100;

    /// <summary>
    /// The number of the longest line that a speaker on that side says, which reaches furthest along the box, or of the
    /// longest question, whose answers stand beside its words; only speakers on the left ask.
    /// </summary>
    public static int LongestLine(bool standsRight, bool asks = false) =>
        Story
            .All.SelectMany(dialogue => dialogue.Lines.Select((line, i) => (line, Number: dialogue.NumberAt(i))))
            .Where(entry => entry.line.Speaker?.StandsRight == standsRight && entry.line.Answers.Length > 0 == asks)
            .MaxBy(entry => entry.line.Text.Length + entry.line.Answers.Sum(answer => answer.Text.Length))
            .Number;

    public TutorialManager Tutorial
    {
        get
        {
            Attend();
            return TutorialManager.Instance;
        }
    }

    public bool IsBeingTaught => Tutorial.tutorialRunState != TutorialManager.RunStateEnded || Dialogue is not null;

    public UIConv? Dialogue => UiManager.Instance.Shown<UIConv>(e_UiPanel.Conv);

    /// <summary>The pointing hands in sight, of every guide.</summary>
    public List<Node> Hands
    {
        get
        {
            Attend();
            return [.. Controls.ShownHands().Select(hand => hand.Node)];
        }
    }

    /// <summary>The rows of the first lessons that wait for a tab or a price of the building shop, in their order.</summary>
    public static string[] ShopLessons =>
        [
            "ResToggle",
            $"{Lessons.HenHouseSite.Building.Index},{Lessons.HenHouseSite.X},0,{-Lessons.HenHouseSite.Z}",
            "UnitShopCategory2",
            $"{Buildings.BoxCottage.Index}",
        ];

    /// <summary>The row of the first lessons that waits for the egg to be dragged onto the hen house.</summary>
    public static string EggLesson => $"MtrlProduct{Goods.Egg.Index}";

    /// <summary>Follows the fingers of the tutorial until its current row waits for this one.</summary>
    public void FollowTutorialUntil(string row)
    {
        for (var moves = 0; Tutorial.tutorialData.value != row; moves++)
        {
            if (moves > MostTutorialMoves)
                throw new JourneyFailure($"The tutorial never reaches \"{row}\".");
            FollowFinger();
        }
    }

    /// <summary>Does what the tutorial shows until it is over, or until it has reached a step.</summary>
    public void FollowTutorial(int untilStep = int.MaxValue)
    {
        for (var moves = 0; IsBeingTaught && Tutorial.tutorialStep < untilStep; moves++)
        {
            if (moves == MostTutorialMoves)
                throw new JourneyFailure($"The tutorial is stuck at \"{Tutorial.tutorialData.value}\".\n{Tree()}");
            FollowFinger();
        }
    }

    /// <summary>One move of somebody who knows nothing but what is on the screen.</summary>
    public void FollowFinger()
    {
        WatchesLevelUps = true;
        Wait(0.5f);
        // The server-wait panel takes every tap, the finger's too, until the reply comes or the client gives up.
        AwaitTheServer();
        Until(
            () => NextMove() is not null || !IsBeingTaught || DBSendManager.Instance.isNetworkError,
            $"something points the way to \"{Tutorial.tutorialData.value}\"",
            70
        );
        // The error popup covers the finger; a player answers it, and the town that loads again points the way on.
        if (DBSendManager.Instance.isNetworkError)
        {
            BackOut();
            return;
        }
        Wait(0.4f);
        Shot($"step-{Tutorial.tutorialStep:D5}-{FramesPlayed:D6}");
        NextMove()?.Invoke();
    }

    /// <summary>Taps through the open dialogue, and takes the second of any two answers.</summary>
    public void ReadDialogue()
    {
        Until(() => Dialogue is not null, "a dialogue opens");
        for (var taps = 0; taps < MostTutorialMoves && Dialogue is not null; taps++)
        {
            Reading(Dialogue)?.Invoke();
            Wait(0.5f);
        }
    }

    static Vector2 PixelOf(Vector3 point) => UiRoot.WorldToScreen(point.XY());

    static bool IsVisible(Component hand) => hand.Exists() && hand.Node.Parent!.GetInParents<Panel>()!.Alpha > 0;

    Action? NextMove()
    {
        if (Dialogue is { } dialogue)
            return Reading(dialogue);
        if (UiManager.Instance.Shown<Dialog>(e_UiPanel.GuideWithPage) is { } pages)
            return () => Tap(CanReach("RightArrow") ? "RightArrow" : (Target)pages.CloseButton);
        if (UiManager.Instance.IsShown(e_UiPanel.LevelUp) || UiManager.Instance.IsShown(e_UiPanel.TutoGuidePlay))
            return Controls.Reachable().LastOrDefault(found => Controls.TextOn(found.Control) != "") is ({ } button, _)
                ? () => Tap(button)
                : null;
        if (IsPlacingWhereItCannotStand())
            return CarryToAFreeSpot;
        if (Node.Everywhere<TutorialFingerScript>().FirstOrDefault(hand => hand.Exists()) is { } dragging)
        {
            Target[] route =
            [
                .. dragging.Route.Select(point => (Target)PixelOf(dragging.Node.PointToWorld(new(point, 0)))),
            ];
            return () => Drag(route[0], route[1..]);
        }
        return
            Node.Everywhere<TutorialClickFingerScript>()
                .Where(IsVisible)
                .MaxBy(hand => hand.Node.Require<Panel>().Depth)
                ?.Node
                is { } tapping
            ? () => Tap(PixelOf(tapping.Position))
            : null;
    }

    /// <summary>The finger leaves a greyed tick, and the edit bar's hint asks for a free spot.</summary>
    static bool IsPlacingWhereItCannotStand() =>
        Game.IsInTown
        && TownOverlays.EditBar.Node.IsActiveInTree
        && !TownOverlays.EditBar.IsOkEnabled
        && Lifted is not null;

    /// <summary>Beside a building of its kind, or for the first of its kind on the site that the tutorial chose.</summary>
    void CarryToAFreeSpot()
    {
        var spot = FieldUnitManager.Instance.GetAsidePosForSameUnit(Lifted!.unit_index, Lifted.rotate_y);
        if (spot.IsNowhere() && ChosenSite() is [_, var x, _, var z, ..])
            spot = new(x, 0, z);
        Carry((int)spot.X, -(int)spot.Z);
    }

    int[]? ChosenSite() =>
        Tutorial
            .TutorialAllData.Where(row => row.step == Tutorial.tutorialStep && row.value.Contains(','))
            .Select(row => GameUtilManager.Instance.ParseStringToIntArray(row.value))
            .FirstOrDefault();

    Action? Reading(UIConv dialogue) =>
        dialogue.talkChoice.IsActiveInTree ? () => Tap(dialogue.talkChoice.Child(1))
        : dialogue.panelBack.IsRunning ? () => Tap(Display.Size / 2)
        : null;
}
