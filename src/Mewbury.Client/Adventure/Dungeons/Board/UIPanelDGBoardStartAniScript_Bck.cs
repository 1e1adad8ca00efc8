/*
 * Shows either a board's boss and title or its party's march, in a panel that removes itself when
 * the showing ends. StartBoss and StartParty both go through Begin, which clears the last showing,
 * and then run one coroutine held in showing. Both coroutines end in FadeOut, whose tween calls
 * Close; Close releases the models, moves the tutorial on and destroys the node, so a later
 * showing needs a new Open. The boss card, boss sounds, model making and alpha setting come from
 * UIPanelDGStartBossAniScript, so a change there reaches this panel too.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The boss's entrance, the board's title and the party's march in one panel of its own, with no identifier:
/// an older form of the board's start banners that nothing opens.
/// </summary>
public sealed partial class UIPanelDGBoardStartAniScript_Bck : Component
{
    public const string TemplatePath = PanelNames.Folder + "UIPanelDGBoardStartAniBck";

    const float StartDelay = 0.5f;
    const float DropSeconds = 2;
    const float BubbleSeconds = 2;
    const float BubblePulse = 1.3f;
    const float BubblePulseSeconds = 0.5f;
    const float TitleSeconds = 2;
    const float FadeSeconds = 0.5f;
    const float MarchFrom = 1800;
    const float MarchTo = -1800;
    const float MarchSeconds = 3;
    const float LabelDelay = 1.5f;
    const float LabelEnter = 1500;
    const float LabelHoldFrom = 100;
    const float LabelHoldTo = -100;
    const float LabelLeave = -1500;
    const float LabelSlideSeconds = 0.3f;
    const float LabelDriftSeconds = 1;

    /// <summary>In the models' own units, as are their size and heading.</summary>
    const float HeroSpacing = 1.2f;
    const float HeroScale = 0.8f;
    const float HeroHeading = 90;
    const string WalkAnimation = "Walk";
    /// <summary>
    /// UIPanelDGStartBossAniScript reports the same key, so the end of either panel counts for the
    /// same tutorial step.
    /// </summary>
    const string TutorialKey = "UIPanelDGBoardStartAni";

    public Node bossGroup = null!;
    public Node titleGroup = null!;
    public Node bossBubble = null!;
    public Node partyGroup = null!;
    public Label titleLabel = null!;
    public Label bossNameLabel = null!;
    public Label bossTextLabel = null!;
    public Label startLabel = null!;
    public Node startBand = null!;
    public Node bossPosition = null!;
    public Node heroPosition = null!;
    public Node? bossModel;
    public Vector3 bossStartPosition = new(0, 600, -400);
    public Vector3 bossEndPosition = new(0, -325, -400);
    /// <summary>
    /// Cats taken from UICat for the march; ReleaseModels returns just those listed here, so a cat
    /// that is shown must also be added.
    /// </summary>
    public readonly List<CharacterCat> heroModels = [];

    Routine? showing;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public static UIPanelDGBoardStartAniScript_Bck Open(Node parent) =>
        Assets.Instantiate(TemplatePath, parent).Require<UIPanelDGBoardStartAniScript_Bck>();

    /// <summary>The boss drops in and speaks, then the board's title stands alone until the panel fades.</summary>
    public void StartBoss(int boardIndex)
    {
        Begin();
        showing = Run(BossStep(Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex), boardIndex));
    }

    /// <summary>The party walks across the screen while the board's start text slides past it.</summary>
    public void StartParty(int boardIndex, IReadOnlyList<int> heroes)
    {
        Begin();
        showing = Run(PartyStep(Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex), heroes));
    }

    /// <summary>
    /// Stops the running coroutine before anything is hidden, or its next step could show a part
    /// again. Alpha goes back to 1 because an earlier fade may have lowered it.
    /// </summary>
    void Begin()
    {
        showing?.Stop();
        ReleaseModels();
        foreach (var part in (Node[])[bossGroup, titleGroup, bossBubble, partyGroup])
            part.SetActive(false);
        UIPanelDGStartBossAniScript.SetAlpha(Node, 1);
    }

    /// <summary>
    /// Takes 6.5 seconds and a frame before the fade: 0.5 of delay, 2 with the boss, 2 with its
    /// bubble and 2 with the title.
    /// </summary>
    IEnumerator BossStep(s_DungeonBoardData row, int board)
    {
        (bossNameLabel.Text, bossTextLabel.Text, titleLabel.Text) = (
            row.dungeonBossName ?? "",
            row.dungeonBossMent ?? "",
            row.dungeonName ?? ""
        );
        // Boards without an entry in BossSounds play no sound.
        if (UIPanelDGStartBossAniScript.BossSounds.TryGetValue(board, out var sound))
            Sfx.Play(sound);
        yield return Wait.Seconds(StartDelay);
        bossGroup.SetActive(true);
        bossModel = UIPanelDGStartBossAniScript.MakeBoss(row, bossPosition, bossStartPosition);
        // One frame passes with the boss at its starting place before the end place is set.
        yield return null;
        bossPosition.LocalPosition = bossEndPosition;
        yield return Wait.Seconds(DropSeconds);
        bossBubble.SetActive(true);
        bossBubble.ScaleTo(new Vector3(BubblePulse), BubblePulseSeconds).Style = TweenStyle.PingPong;
        yield return Wait.Seconds(BubbleSeconds);
        ReleaseModels();
        bossGroup.SetActive(false);
        titleGroup.SetActive(true);
        yield return Wait.Seconds(TitleSeconds);
        FadeOut();
    }

    IEnumerator PartyStep(s_DungeonBoardData row, IReadOnlyList<int> heroes)
    {
        startLabel.Text = row.DGStart_Text ?? "";
        partyGroup.SetActive(true);
        SetX(startBand, LabelEnter);
        SetX(heroPosition, MarchFrom);
        // The cats hang under heroPosition, so moving that one node carries the whole row.
        for (int place = 0; place < heroes.Count; place++)
            AddHero(heroes[place], place);
        Sfx.Play(Sounds.ExpeditionSetsOff);
        yield return Wait.Seconds(StartDelay);
        heroPosition.MoveTo(heroPosition.LocalPosition with { X = MarchTo }, MarchSeconds);
        yield return Wait.Seconds(LabelDelay);
        // The band enters from 1500 to 100 in 0.3 seconds, drifts to -100 in 1 and leaves for
        // -1500 in 0.3. Each wait lasts as long as its move, so that the next leg starts where the
        // last one ended.
        foreach (var (to, seconds) in LabelPath)
        {
            startBand.MoveTo(startBand.LocalPosition with { X = to }, seconds);
            yield return Wait.Seconds(seconds);
        }
        // The rest of the march after the label is gone. With the present times it is 3 - 1.5 -
        // 1.6 = -0.1, so the fade follows at once; a march of 4 seconds would leave 0.9 to wait.
        float marchLeft = MarchSeconds - LabelDelay - LabelPath.Sum(leg => leg.Seconds);
        if (marchLeft > 0)
            yield return Wait.Seconds(marchLeft);
        FadeOut();
    }

    static readonly (float To, float Seconds)[] LabelPath =
    [
        (LabelHoldFrom, LabelSlideSeconds),
        (LabelHoldTo, LabelDriftSeconds),
        (LabelLeave, LabelSlideSeconds),
    ];

    /// <summary>A cat that the player no longer has leaves its place in the row empty.</summary>
    void AddHero(int catId, int place)
    {
        if (!UserDataManager.Instance.gUserCatDic.ContainsKey(catId))
            return;
        var cat = UICat.GetUICatByCatGUID(CachingStr.animIdle, catId, true, false, UICat.Clothes);
        cat.Node.SetParent(heroPosition);
        // Spacing follows the place in the list and not the count of cats added: with place 1
        // missing, place 2 still stands at 2.4.
        cat.Node.LocalPosition = new Vector3(HeroSpacing * place, 0, 0);
        cat.Node.LocalScale = new Vector3(HeroScale);
        cat.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(HeroHeading), 0, 0);
        cat.PlayAniDefultAniController(WalkAnimation, WalkAnimation, 1, true, true);
        heroModels.Add(cat);
    }

    static void SetX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    void FadeOut() => Node.FadeTo(0, FadeSeconds).Finished = Close;

    void Close()
    {
        // Detaches the handler first, so that this fade cannot call Close again.
        if (Node.Get<AlphaTween>() is { } tween)
            tween.Finished = null;
        ReleaseModels();
        Tutorial.TutorialNextStep(TutorialKey);
        UiManager.ShowChatWindow();
        Node.Destroy();
    }

    void ReleaseModels()
    {
        // The boss is this panel's own instance and is destroyed, while the cats go back to UICat,
        // their whole tree set to the Unit layer beforehand. Clearing both fields makes a second
        // call, as in Close after BossStep, find nothing.
        bossModel.OrNull()?.Destroy();
        bossModel = null;
        foreach (var cat in heroModels)
        {
            cat.Node.SetTreeLayer(Mewbury.Engine.Layers.Unit);
            UICat.GiveBack(cat);
        }
        heroModels.Clear();
    }
}
