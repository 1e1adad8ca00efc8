using System.Collections;

namespace Mewbury.Client.MiniGames;

// The banner that announces the missions, the extra time and the end; the pop of the best score; the flight of a won
// clover to its counter; and the tutorial's texts with the moving finger.
public sealed partial class UIPanelBinaryMiniGame
{
    public const string gBinaryLink = BinaryMiniGame.gBinaryLink;
    public const string gBinaryItemUndo = MiniGameSprites.Spent;
    const string FlyingCloverName = "Acquire Clover";
    const string CloverIcon = "icon_clover_01";
    const int FlyingCloverDepth = 22;
    const float FlyingCloverSize = 64;
    const float BestPopScale = 2;

    public float gTopDesPosY;
    public float gDes1MoveTime = 0.5f;
    public float gSpringDesPosY = -5;
    public float gDes2MoveTime = 0.2f;
    public float gDesStayTime = 2;
    public float gBestRenewalTime = 0.5f;
    public float gCloverMoveTime = 0.25f;
    public Color gBestOriginalColor = Color.White,
        gBestOriginalEffectColor = Theme.Ink,
        gBestRenewalColor = Theme.Gold,
        gBestRenewalEffectColor = Theme.Bark;
    public bool gIsAlwaysTuto;
    public float gTutoFingerMoveTime = 1;
    public Vector3 gTutoFingerStartPos,
        gTutoFingerEndPos;
    public int gTutorialIdx;
    public bool gIsTutoFingerOn;
    public Routine? gFingerRoutine;
    public List<Node> gCloverObjList = [];
    public bool gIsCloverAcquireSound;

    public void StartMissionBanner() => StartBanner(eDescriptionState.MISSION);

    void StartBanner(eDescriptionState state) => Run(CoDescriptionMove1(true, state));

    public IEnumerator CoDescriptionMove1(bool show, eDescriptionState state)
    {
        var (from, to) = show ? (gTopDesPosY, gSpringDesPosY) : (gSpringDesPosY, gTopDesPosY);
        yield return MoveBanner(from, to, gDes1MoveTime);
        if (show)
        {
            yield return CoDescriptionMove2(true, state);
            yield break;
        }
        AfterBanner(state);
    }

    public IEnumerator CoDescriptionMove2(bool show, eDescriptionState state)
    {
        var (from, to) = show ? (gSpringDesPosY, 0f) : (0f, gSpringDesPosY);
        yield return MoveBanner(from, to, gDes2MoveTime);
        yield return show ? CoDescriptionStay(state) : CoDescriptionMove1(false, state);
    }

    public IEnumerator CoDescriptionStay(eDescriptionState state)
    {
        yield return Wait.Seconds(gDesStayTime);
        yield return CoDescriptionMove2(false, state);
    }

    IEnumerator MoveBanner(float from, float to, float seconds)
    {
        for (float t = 0; t <= seconds; t += Clock.Delta)
        {
            SetBannerHeight(from + (to - from) * Math.Clamp(t / seconds, 0, 1));
            yield return null;
        }
        SetBannerHeight(to);
    }

    void SetBannerHeight(float y) =>
        gMissionDescriptionTrf.LocalPosition = gMissionDescriptionTrf.LocalPosition with { Y = y };

    /// <summary>After the missions comes the extra time when it was taken, then play; after the end, the result.</summary>
    void AfterBanner(eDescriptionState state)
    {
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

    public IEnumerator CoBestScoreRenew()
    {
        float half = gBestRenewalTime / 2;
        foreach (float target in new[] { BestPopScale, 1 })
            for (float t = 0; t <= half; t += Clock.Delta)
            {
                float s = gBestActionTrf.LocalScale.X;
                gBestActionTrf.LocalScale = new Vector3(s + (target - s) * Math.Clamp(t / half, 0, 1));
                yield return null;
            }
        gBestActionTrf.LocalScale = Vector3.One;
    }

    /// <summary>A clover counts at once, and shows on the counter when its flight from the cell lands.</summary>
    public void AddClover(Node cell)
    {
        gCurrentClover++;
        Run(CoAddClover(cell.Position));
    }

    public IEnumerator CoAddClover(Vector3 start)
    {
        var clover = Sprite(CloverIcon, FlyingCloverSize, FlyingCloverSize).Named(FlyingCloverName);
        clover.Depth = FlyingCloverDepth;
        clover.Node.SetParent(Node);
        gCloverObjList.Add(clover.Node);
        clover.Node.Position = start;
        var target = gCloverTrf.Position;
        for (float t = 0; t <= gCloverMoveTime; t += Clock.Delta)
        {
            clover.Node.Position = Vector3.Lerp(start, target, Math.Clamp(t / gCloverMoveTime, 0, 1));
            yield return null;
        }
        clover.Node.Position = target;
        UpdateClover();
        gCloverObjList.Remove(clover.Node);
        clover.Node.Destroy();
    }

    public void UpdateClover()
    {
        Run(CoCloverSound());
        gLabelCloverCount++;
        gCloverLabel.Text = $"{gLabelCloverCount}";
    }

    /// <summary>Clovers that land in one frame make one sound.</summary>
    public IEnumerator CoCloverSound()
    {
        if (gIsCloverAcquireSound)
            yield break;
        Sfx.Play(gBinarySound.cloverAcquire);
        gIsCloverAcquireSound = true;
        yield return null;
        gIsCloverAcquireSound = false;
    }

    void ClearFlyingClovers()
    {
        foreach (var clover in gCloverObjList)
            clover.Destroy();
        gCloverObjList.Clear();
    }

    /// <summary>Starts the tips with the finger, or moves on to the next tip after a drop; the last one ends them.</summary>
    public void TutorialText(bool start)
    {
        var tips = gBinaryGameData.tutorialNumList ?? [];
        if (start)
        {
            gTutorialTextTrf.SetActive(true);
            gIsTutoFingerOn = true;
            gTutorialFingerTrf.SetActive(true);
            gFingerRoutine?.Stop();
            gFingerRoutine = Run(CoTutoFinger());
            ShowTip(tips);
            return;
        }
        gIsTutoFingerOn = false;
        gTutorialFingerTrf.SetActive(false);
        gFingerRoutine?.Stop();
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

    public IEnumerator CoTutoFinger()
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
