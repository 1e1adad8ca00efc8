/*
 * Shows a finished round's numbers counting up beside the player's cat, then celebrates if the
 * best was beaten. Each panel's Layout puts its own numbers into the shared frame from Framed.
 * StartUI calls Prepare to clear the last result, then runs the panel's CoCount. That routine ends
 * by setting gIsAniEnd, either directly or through CoBestScoreRenew, and until then
 * ConfirmBtnClick ignores presses. A caller that wants to hear of the confirm sets
 * gConfirmDelegate for each result, as it is used up by one press.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// What the two older result screens share: the cat on its stage, a badge for a new best, and a confirm that calls
/// back once. No game opens them any more; they stand ready for one that would.
/// </summary>
public abstract class MiniGameOlderResult : AnimatedPanel
{
    const float PanelZ = -3000;

    public Qz_VoidDelegate? gConfirmDelegate;
    /// <summary>
    /// False from Prepare until the counting and any celebration are over. Confirm, the back button
    /// and a system close all depend on it, so a count routine that failed to set it would leave
    /// the panel stuck open.
    /// </summary>
    public bool gIsAniEnd;
    /// <summary>
    /// Seconds for one count. UIPanelMiniGameResult counts both numbers within it;
    /// UIPanelMiniGameResult2 spends it four times, about four seconds at the default.
    /// </summary>
    public float gAniTime = 1;
    /// <summary>
    /// Prepare plays this clip on the new cat, and CoBestScoreRenew switches to gCompAniName, so
    /// changes must be made before StartUI.
    /// </summary>
    public string gWalkAniName = "None_Walk";
    public string gCompAniName = "None_Hello";

    protected Node gCharParentTrf = null!;
    protected Node gNewRecordObj = null!;
    protected ScaleTween gNewRecordTween = null!;
    /// <summary>
    /// Kept after the round so that the next Prepare can hand them to ReplaceCharacter, which
    /// destroys them before it places a new cat.
    /// </summary>
    protected Node? gCustomCharObj,
        gBestParticleObj;
    Node eventOverNote = null!;

    protected static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>The popup: the cat on its stage beside the numbers, the note that the event is over, and the confirm.</summary>
    protected Node Framed(float width, Widget numbers, string noteName)
    {
        var stage = Stage(320, 380, modelHeight: QzCharCustomizeManager.FigureHeight);
        gCharParentTrf = stage.Node;
        var badge = Tag(Texts.MiniGameNewBest, Tone.Warm).Named("NewBest");
        gNewRecordObj = badge.Node;
        // The badge swings between its own size and 1.2 times it, half a second each way.
        gNewRecordTween = gNewRecordObj.ScaleTo(new Vector3(1.2f), 0.5f);
        gNewRecordTween.Style = TweenStyle.PingPong;
        var note = Note(Texts.MiniGameEventOver).Named(noteName);
        eventOverNote = note.Node;
        return Animated(
            Popup(
                Texts.MiniGameScore,
                width,
                null,
                Row(24, Stack(stage, badge.At(Pivot.Top, 0, -10)).Sized(320, 380), numbers).Hug(),
                note,
                Button(Texts.Confirm, Tone.Go, ConfirmBtnClick).Wide(320).Named("OlderResultConfirm")
            )
        );
    }

    /// <summary>Readies the screen for a result: the cat walks in, the badge waits, the note shows once the event is over.</summary>
    protected void Prepare()
    {
        Node.LocalPosition = new(0, 0, PanelZ);
        PlayOpening();
        gIsAniEnd = false;
        // The panel can be used again, so a badge left from an earlier best has to be hidden here.
        gNewRecordObj.SetActive(false);
        eventOverNote.SetActive(!Seasons.IsActiveMiniGame());
        gCustomCharObj = MiniGameResultParts.ReplaceCharacter(
            gCharParentTrf,
            gCustomCharObj,
            gBestParticleObj,
            gWalkAniName
        );
    }

    /// <summary>
    /// Runs as the last step of a CoCount, which waits for it, and opens the confirm itself by
    /// setting gIsAniEnd.
    /// </summary>
    protected IEnumerator CoBestScoreRenew(int sound)
    {
        Sfx.Play(sound);
        MiniGameResultParts.Play(gCustomCharObj, gCompAniName);
        gNewRecordObj.SetActive(true);
        gNewRecordTween.Restart();
        gBestParticleObj = MiniGameResultParts.Fireworks(Node);
        // Holds the confirm back for one swing of the badge, 0.5 seconds as built in Framed.
        yield return Wait.Seconds(gNewRecordTween.Duration);
        gIsAniEnd = true;
    }

    public void ConfirmBtnClick()
    {
        if (!gIsAniEnd)
            return;
        Sfx.Click();
        // The delegate is taken out of the field before it is called, so a further press can't
        // call it twice. It runs before the closing animation starts.
        Once.Take(ref gConfirmDelegate)?.Invoke();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ConfirmBtnClick();

    public override void SystemCloseCall() => ConfirmBtnClick();
}

/// <summary>The unit that stands after a score on the older result screen.</summary>
public enum eMiniGameResultEndChar
{
    /// <summary>
    /// Has no entry in gResultEndChar, so passing -1 to StartUI selects no unit.
    /// </summary>
    NONE = -1,
    METER = 0,
}

/// <summary>A unit, and the text that shows it.</summary>
public struct sResultEndChar
{
    public eMiniGameResultEndChar endCharType;
    public string endChar;
}

/// <summary>The oldest result screen: a score with its unit and the clovers, counted up together.</summary>
public sealed class UIPanelMiniGameResult : MiniGameOlderResult
{
    /// <summary>
    /// StartUI looks here for the number it is given, and the first match wins. A new unit needs
    /// both an enum value and an entry.
    /// </summary>
    public readonly List<sResultEndChar> gResultEndChar =
    [
        new() { endCharType = eMiniGameResultEndChar.METER, endChar = "m" },
    ];
    public string gScoreEndChar = "";
    public int gRetCountNum = Sounds.ResultCountsUp;
    public int gNewRecordNum = Sounds.NewBest;

    Label gScoreLabel = null!,
        gCloverLabel = null!;

    public static UIPanelMiniGameResult Get() =>
        UiManager.Instance.Open<UIPanelMiniGameResult>(e_UiPanel.MiniGameResult);

    [Template(PanelNames.Folder + "UIPanelMinigameResult")]
    Node Layout() => Framed(900, Numbers(), "ItemOffer");

    Widget Numbers() =>
        Column(
                16,
                Card(Row(10, Text(Texts.MiniGameScore), gScoreLabel = Amount(size: 48).Sized(220, 60))),
                Card(Row(10, Text(Texts.MiniGameCloversFound), gCloverLabel = Amount(size: 48).Sized(160, 60)))
            )
            .Hug();

    public void StartUI(int _score, int _clover, int _best, int _endChar)
    {
        Prepare();
        // An _endChar of 0 matches METER and gives "m", so a score of 1200 ends in that unit.
        // Without a match gScoreEndChar stays as it is.
        foreach (var unit in gResultEndChar.Where(unit => (int)unit.endCharType == _endChar).Take(1))
            gScoreEndChar = unit.endChar;
        Run(CoCount(_score, _clover, _best));
    }

    /// <summary>
    /// Both numbers use the same share of the time, so they finish together. With a score of 2000
    /// and 30 clovers, halfway through they read 1000 and 15.
    /// </summary>
    IEnumerator CoCount(int score, int clover, int best)
    {
        Sfx.Play(gRetCountNum);
        for (float t = 0; t <= gAniTime; t += Clock.Delta)
        {
            float share = Math.Clamp(t / gAniTime, 0, 1);
            gScoreLabel.Text = $"{Numerals.Grouped((int)(score * share))} {gScoreEndChar}";
            gCloverLabel.Text = ((int)(clover * share)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return null;
        }
        // Frames rarely land exactly on gAniTime, so the last one drawn may fall short; the exact
        // numbers are written here.
        gScoreLabel.Text = $"{Numerals.Grouped(score)} {gScoreEndChar}";
        gCloverLabel.Text = clover.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Only a higher score is a new best; 500 against a best of 500 goes straight to the
        // confirm.
        if (best < score)
            yield return CoBestScoreRenew(gNewRecordNum);
        else
            gIsAniEnd = true;
    }
}

/// <summary>The older result screen with a mission bonus: clovers, bonus, score and total, one after another.</summary>
public sealed class UIPanelMiniGameResult2 : MiniGameOlderResult
{
    /// <summary>
    /// Played afresh at the start of each of the four counts, since CountUp plays the sound that it
    /// is handed.
    /// </summary>
    public int gScoreAniSoundNum = Sounds.ResultCountsUp;
    public int gNewRecordSoundNum = Sounds.NewBest;

    Label gCloverLabel = null!,
        gScoreLabel = null!,
        gMissionScoreLabel = null!,
        gTotalScoreLabel = null!;

    public static UIPanelMiniGameResult2 Get() =>
        UiManager.Instance.Open<UIPanelMiniGameResult2>(e_UiPanel.MiniGameResult2);

    [Template(PanelNames.Folder + "UIPanelMinigameResult2")]
    Node Layout() => Framed(980, Numbers(), "EventOver");

    Widget Numbers() =>
        Column(
                12,
                Line(Texts.MiniGameCloversFound, out gCloverLabel),
                Line(Texts.MiniGameMissionBonus, out gMissionScoreLabel),
                Line(Texts.MiniGameScore, out gScoreLabel),
                Line(Texts.MiniGameTotal, out gTotalScoreLabel)
            )
            .Hug();

    static Sprite Line(int caption, out Label number) =>
        Card(Row(10, Text(caption).Sized(300, 46).Left(), number = Amount(size: 40).Sized(160, 50)));

    public void StartUI(int _score, int _extraScore, int _clover, int _bestScore)
    {
        Prepare();
        // The lines fill one by one, so without this the numbers of an earlier result would stand
        // in the lines still waiting.
        foreach (var label in (Label[])[gCloverLabel, gScoreLabel, gMissionScoreLabel, gTotalScoreLabel])
            label.Text = "";
        Run(CoCount(_score, _extraScore, _clover, _bestScore));
    }

    /// <summary>
    /// Each yield waits for its count to end before the next begins, in the order of the lines on
    /// screen.
    /// </summary>
    IEnumerator CoCount(int score, int extra, int clover, int best)
    {
        yield return MiniGameResultParts.CountUp(gCloverLabel, clover, gAniTime, gScoreAniSoundNum);
        yield return MiniGameResultParts.CountUp(gMissionScoreLabel, extra, gAniTime, gScoreAniSoundNum);
        yield return MiniGameResultParts.CountUp(gScoreLabel, score, gAniTime, gScoreAniSoundNum);
        yield return MiniGameResultParts.CountUp(gTotalScoreLabel, score + extra, gAniTime, gScoreAniSoundNum);
        // The best is measured against the total, not the bare score: 900 with a bonus of 200
        // beats a best of 1000. _bestScore must therefore be a total that includes its bonus.
        if (best < score + extra)
            yield return CoBestScoreRenew(gNewRecordSoundNum);
        else
            gIsAniEnd = true;
    }
}
