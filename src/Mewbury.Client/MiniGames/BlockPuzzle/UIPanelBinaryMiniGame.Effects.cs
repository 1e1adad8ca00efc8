namespace Mewbury.Client.MiniGames;

// The banner that announces the missions, the extra time and the end, and the tutorial's texts with the moving finger.
public sealed partial class UIPanelBinaryMiniGame
{
    public const string gBinaryLink = BinaryMiniGame.gBinaryLink;
    public const string gBinaryItemUndo = MiniGameSprites.Spent;
    const string CloverIcon = MatchingCard.CloverIcon;

    public void StartMissionBanner() => StartBanner(eDescriptionState.MISSION);

    void StartBanner(eDescriptionState state)
    {
        gBannerVeil.SetActive(true);
        Run(CoDescriptionMove1(true, state));
    }

    public IEnumerator CoDescriptionMove1(bool show, eDescriptionState state) =>
        DescriptionMove1(show, () => AfterBanner(state));

    public IEnumerator CoDescriptionMove2(bool show, eDescriptionState state) =>
        DescriptionMove2(show, () => AfterBanner(state));

    public IEnumerator CoDescriptionStay(eDescriptionState state) => DescriptionStay(() => AfterBanner(state));

    /// <summary>
    /// The banner has gone, and its veil with it. After the missions comes the extra time when it was taken, then play;
    /// after the end, the result.
    /// </summary>
    void AfterBanner(eDescriptionState state)
    {
        gBannerVeil.SetActive(false);
        if (state == eDescriptionState.MISSION && gIsTimePlus)
        {
            gDesMissionObj.SetActive(false);
            gDesTimeObj.SetActive(true);
            StartBanner(eDescriptionState.TIME_PLUS);
        }
        else if (state == eDescriptionState.GAME_OVER)
            GameOverAfter();
        else
            StartGame();
    }

    /// <summary>Starts the tips with the finger, or moves on to the next tip after a drop; the last one ends them.</summary>
    public void TutorialText(bool start)
    {
        var tips = gBinaryGameData.tutorialNumList ?? [];
        if (start)
        {
            ShowTutorialFinger();
            ShowTip(tips);
            return;
        }
        HideTutorialFinger();
        gTutorialIdx++;
        if (gTutorialIdx >= tips.Count)
        {
            gTutorialIdx = 0;
            if (gBinaryGame is { } game)
                game.IsTutorial = false;
            gTutorialTextTrf.SetActive(false);
            return;
        }
        ShowTip(tips);
    }

    void ShowTip(List<int> tips) =>
        gTutorialTextLabel.Text = gTutorialIdx < tips.Count ? Lang.Text(tips[gTutorialIdx]) : "";

    public override IEnumerator CoTutoFinger()
    {
        for (float t = 0; t <= gTutoFingerMoveTime; t += Clock.Delta)
        {
            gTutorialFingerTrf.LocalPosition = Vector3.Lerp(
                gTutoFingerStartPos,
                gTutoFingerEndPos,
                Math.Clamp(t / gTutoFingerMoveTime, 0, 1)
            );
            yield return null;
        }
        gTutorialFingerTrf.LocalPosition = gTutoFingerEndPos;
        CheckTutoFingerOn();
    }

    public void CheckTutoFingerOn()
    {
        if (gIsTutoFingerOn)
            gFingerRoutine = Run(CoTutoFinger());
    }
}
