namespace Mewbury.Client.MiniGames;

// The guided first play with its finger, the sliding banner, and the short effects of the screen: the flights of a
// clover and of the clock, the sparkles of a pair and of a booster, and the pulses of the score labels.
public sealed partial class UIPanelMatchingMiniGame
{
    const float PulseScale = 1.3f;
    const float TimeEffectLinger = 0.5f;
    const float MatchEffectSeconds = 0.7f;
    const float ItemEffectSeconds = 2;

    public float gItemEffMoveTime = 0.25f;
    public Qz_VoidDelegate? gItemEffArrive;
    public Qz_VoidDelegate? gItemEffComp;

    public IEnumerator CoDescriptionMove1(bool show, eDescriptionState state) =>
        DescriptionMove1(show, () => AfterBanner(state));

    public IEnumerator CoDescriptionMove2(bool show, eDescriptionState state) =>
        DescriptionMove2(show, () => AfterBanner(state));

    public IEnumerator CoDescriptionStay(eDescriptionState state) => DescriptionStay(() => AfterBanner(state));

    /// <summary>The second slide of this banner ends on its last frame's step.</summary>
    protected override bool SecondSlideLandsExactly => false;

    /// <summary>After the end comes the result; after the extra time, play.</summary>
    void AfterBanner(eDescriptionState state)
    {
        if (state == eDescriptionState.GAME_OVER)
            GameOverAfter();
        else
            StartGame();
    }

    /// <summary>Starts the guided play, or ends it.</summary>
    public void TutorialText(bool start)
    {
        if (start)
        {
            ShowTutorialFinger();
            return;
        }
        HideTutorialFinger();
        gTutorialIdx++;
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
    public override IEnumerator CoTutoFinger()
    {
        if (gMatchingGame is not { } game)
            yield break;
        while (!game.isCanClick)
        {
            ShowGuide(false);
            yield return null;
        }
        yield return PointAtFirstCard(game);
        yield return PointAtTwin(game);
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

    /// <summary>Keeps card 0 face down under the finger, and every card locked, until the first tap.</summary>
    IEnumerator PointAtFirstCard(MatchingMiniGame game)
    {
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
    }

    /// <summary>Moves the finger to the twin of card 0 until the second tap.</summary>
    IEnumerator PointAtTwin(MatchingMiniGame game)
    {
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

    protected override BoosterSparks Sparks => new(gStartEff, gEnchantingEff, gEndEff);

    void HideEffects()
    {
        HideBoosterEffects();
        Placing.HideAll(gItemEff1, gItemEff2, gMatchingEff1, gMatchingEff2);
    }

    public void UpdateTimeItem() => Run(CoCloverSound());

    public void AddTimeItem(Node from, Node to) => Run(CoTimeItem(from, to));

    /// <summary>The time booster's spark flies from its card to the time gauge, following both as they move.</summary>
    IEnumerator CoTimeItem(Node from, Node to) =>
        Sparks.Fly(from, to, gItemEffMoveTime, TimeEffectLinger, EffectArrived, EffectEnded);

    void EffectArrived() => Once.Take(ref gItemEffArrive)?.Invoke();

    void EffectEnded() => Once.Take(ref gItemEffComp)?.Invoke();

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
        EffectEnded();
    }

    public IEnumerator CoScoreRenew() => Pulse(gCurrentScoreLabel.Node, PulseScale);

    public override IEnumerator CoBestScoreRenew() => Pulse(gBestActionTrf, PulseScale);
}
