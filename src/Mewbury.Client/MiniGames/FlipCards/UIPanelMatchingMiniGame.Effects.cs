using System.Collections;

namespace Mewbury.Client.MiniGames;

// The guided first play with its finger, the sliding banner, and the short effects of the screen: the flights of a
// clover and of the clock, the sparkles of a pair and of a booster, and the pulses of the score labels.
public sealed partial class UIPanelMatchingMiniGame
{
    const string FlyingCloverName = "Acquire Clover";
    const int FlyingCloverDepth = 30;
    const float FlyingCloverSize = 64;
    const float PulseScale = 1.3f;
    const float TimeEffectLinger = 0.5f;
    const float MatchEffectSeconds = 0.7f;
    const float ItemEffectSeconds = 2;

    public float gCloverMoveTime = 0.25f;
    public float gItemEffMoveTime = 0.25f;
    public Qz_VoidDelegate? gItemEffArrive;
    public Qz_VoidDelegate? gItemEffComp;
    public float gBestRenewalTime = 0.5f;
    public Color gBestOriginalColor = Color.White,
        gBestOriginalEffectColor = Theme.Ink,
        gBestRenewalColor = Theme.Gold,
        gBestRenewalEffectColor = Theme.Bark;
    public float gTopDesPosY;
    public float gDes1MoveTime = 0.5f;
    public float gSpringDesPosY = -5;
    public float gDes2MoveTime = 0.2f;
    public float gDesStayTime = 2;
    public bool gIsAlwaysTuto;
    public float gTutoFingerMoveTime = 1;
    public Vector3 gTutoFingerStartPos,
        gTutoFingerEndPos;
    public int gTutorialIdx;
    public bool gIsTutoFingerOn;
    public Routine? gFingerRoutine;
    public List<Node> gCloverObjList = [];

    public IEnumerator CoDescriptionMove1(bool show, eDescriptionState state)
    {
        var (from, to) = show ? (gTopDesPosY, gSpringDesPosY) : (gSpringDesPosY, gTopDesPosY);
        yield return MoveBanner(from, to, gDes1MoveTime);
        SetBannerHeight(to);
        if (show)
            yield return CoDescriptionMove2(true, state);
        else if (state == eDescriptionState.GAME_OVER)
            GameOverAfter();
        else
            StartGame();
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
    }

    void SetBannerHeight(float y) =>
        gMissionDescriptionTrf.LocalPosition = gMissionDescriptionTrf.LocalPosition with { Y = y };

    /// <summary>Starts the guided play, or ends it.</summary>
    public void TutorialText(bool start)
    {
        if (start)
        {
            gTutorialTextTrf.SetActive(true);
            gIsTutoFingerOn = true;
            gTutorialFingerTrf.SetActive(true);
            gFingerRoutine?.Stop();
            gFingerRoutine = Run(CoTutoFinger());
            return;
        }
        gIsTutoFingerOn = false;
        gTutorialIdx++;
        gTutorialFingerTrf.SetActive(false);
        gFingerRoutine?.Stop();
        if (gTutorialIdx <= 0)
            return;
        gTutorialIdx = 0;
        if (gMatchingGame is { } game)
            game.IsTutorial = false;
        gTutorialTextTrf.SetActive(false);
    }

    public void CheckTutoFingerOn()
    {
        if (gIsTutoFingerOn && gMatchingGame is { } game && (game.isTutoFirstStep || game.isTutoSecondStep))
            gFingerRoutine = Run(CoTutoFinger());
    }

    /// <summary>Points at card 0 and then at its twin, and keeps every other card locked meanwhile.</summary>
    public IEnumerator CoTutoFinger()
    {
        if (gMatchingGame is not { } game)
            yield break;
        while (!game.isCanClick)
        {
            ShowGuide(false);
            yield return null;
        }
        gTutorialTextLabel.Text = Lang.Text(Texts.FlipCardsFirstTip);
        while (game.isTutoFirstStep)
        {
            LockAll(game, true);
            if (game.isCanClick && game.Cards.Length > 0)
            {
                gTutorialFingerTrf.Position = game.Cards[0].Node.Position;
                game.Cards[0].flipped = false;
                ShowGuide(true);
            }
            yield return null;
        }
        gTutorialTextLabel.Text = Lang.Text(Texts.FlipCardsSecondTip);
        while (game.isTutoSecondStep && game.Cards.Length > 0)
        {
            var first = game.Cards[0];
            foreach (var mate in game.Cards.Skip(1).Where(card => card.SpriteID == first.SpriteID))
            {
                mate.flipped = false;
                gTutorialFingerTrf.Position = mate.Node.Position;
            }
            yield return null;
        }
        LockAll(game, false);
        while (true)
        {
            if (game.isTutoSecondStep)
            {
                CheckTutoFingerOn();
                yield break;
            }
            ShowGuide(false);
            yield return null;
        }
    }

    /// <summary>The finger and its tip, which stay away while the cards are dealt.</summary>
    void ShowGuide(bool shown)
    {
        gTutorialFingerTrf.SetActive(shown);
        gTutorialTextTrf.SetActive(shown);
    }

    static void LockAll(MatchingMiniGame game, bool locked)
    {
        foreach (var card in game.Cards)
            card.flipped = locked;
    }

    void HideEffects()
    {
        foreach (
            var effect in new[]
            {
                gItemEff1,
                gItemEff2,
                gMatchingEff1,
                gMatchingEff2,
                gEndEff,
                gStartEff,
                gEnchantingEff,
            }
        )
            effect.SetActive(false);
    }

    public void AddClover(Node card)
    {
        gCurrentClover++;
        Run(CoAddClover(card.Position));
    }

    IEnumerator CoAddClover(Vector3 start)
    {
        var clover = Sprite(MatchingCard.CloverIcon, FlyingCloverSize, FlyingCloverSize).Named(FlyingCloverName);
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
        UpdateClover();
        gCloverObjList.Remove(clover.Node);
        clover.Node.Destroy();
    }

    public void UpdateClover()
    {
        gLabelCloverCount++;
        gCloverLabel.Text = $"{gLabelCloverCount}";
        Run(CoCloverSound());
    }

    public void UpdateTimeItem() => Run(CoCloverSound());

    IEnumerator CoCloverSound()
    {
        if (gIsCloverAcquireSound)
            yield break;
        Sfx.Play(gMatchingSound.cloverAcquire);
        gIsCloverAcquireSound = true;
        yield return null;
        gIsCloverAcquireSound = false;
    }

    void ClearFlyingClovers()
    {
        for (int i = gCloverObjList.Count - 1; i >= 0; i--)
            gCloverObjList[i].Destroy();
        gCloverObjList.Clear();
    }

    public void AddTimeItem(Node from, Node to) => Run(CoTimeItem(from, to));

    IEnumerator CoTimeItem(Node from, Node to)
    {
        gEnchantingEff.Position = gStartEff.Position = from.Position;
        gEnchantingEff.SetActive(true);
        gStartEff.SetActive(true);
        for (float t = 0; t <= gItemEffMoveTime; t += Clock.Delta)
        {
            if (from.Exists() && to.Exists())
                gEnchantingEff.Position = Vector3.Lerp(
                    from.Position,
                    to.Position,
                    Math.Clamp(t / gItemEffMoveTime, 0, 1)
                );
            yield return null;
        }
        gEndEff.Position = to.Position;
        gEndEff.SetActive(true);
        RunOnce(ref gItemEffArrive);
        yield return Wait.Seconds(TimeEffectLinger);
        foreach (var effect in new[] { gStartEff, gEnchantingEff, gEndEff })
            effect.SetActive(false);
        RunOnce(ref gItemEffComp);
    }

    public void AddMatchEff(Node a, Node b) =>
        Run(CoPairEffect(gMatchingEff1, gMatchingEff2, a, b, MatchEffectSeconds));

    public void AddItemEff(Node a, Node b) => Run(CoPairEffect(gItemEff1, gItemEff2, a, b, ItemEffectSeconds));

    IEnumerator CoPairEffect(Node first, Node second, Node a, Node b, float seconds)
    {
        (first.Position, second.Position) = (a.Position, b.Position);
        first.SetActive(true);
        second.SetActive(true);
        yield return Wait.Seconds(seconds);
        first.SetActive(false);
        second.SetActive(false);
        RunOnce(ref gItemEffComp);
    }

    static void RunOnce(ref Qz_VoidDelegate? callback)
    {
        var once = callback;
        callback = null;
        once?.Invoke();
    }

    public IEnumerator CoScoreRenew() => Pulse(gCurrentScoreLabel.Node);

    public IEnumerator CoBestScoreRenew() => Pulse(gBestActionTrf);

    IEnumerator Pulse(Node node)
    {
        float half = gBestRenewalTime * 0.5f;
        foreach (float target in new[] { PulseScale, 1 })
            for (float t = 0; t <= half; t += Clock.Delta)
            {
                var c = node.LocalScale;
                node.LocalScale = c + (new Vector3(target) - c) * Math.Clamp(t / half, 0, 1);
                yield return null;
            }
        node.LocalScale = Vector3.One;
    }
}
