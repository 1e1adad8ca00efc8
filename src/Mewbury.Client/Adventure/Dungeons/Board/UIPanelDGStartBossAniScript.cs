/*
 * Runs one banner at a time over a dungeon board, either the boss or a stage's requirement. Each
 * start method binds the taps, closes the daily gift panel, stops what was running and then starts
 * its coroutine in showing. A finished coroutine and a tap both lead to FadeOut, whose tween calls
 * ExitUi to close the panel. For a boss, ExitUi first calls EndBoss, which clears the play flags
 * and moves the tutorial on. aniType, boardIndex and firstAni carry the choice from the start to
 * that end, so they must be set before the coroutine runs.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// Plays two short banners over a dungeon board: the boss, who drops in with a line of speech, and the title of a
/// stage that asks something of its party, which slides across. A tap skips either.
/// </summary>
public sealed partial class UIPanelDGStartBossAniScript : Component
{
    /// <summary>
    /// Decides what ExitUi does: BOSS alone runs EndBoss, while REQUIRE just closes.
    /// </summary>
    public enum AniType
    {
        BOSS = 0,
        REQUIRE = 1,
    }

    /// <summary>The title card shows before the boss only for this view type.</summary>
    public const int TitleCardView = 1;

    const float StartDelay = 0.5f;
    const float TitleSeconds = 3;
    const float DropSeconds = 2;
    const float BubbleSeconds = 2;
    const float BubblePulse = 1.3f;
    const float BubblePulseSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const float RequireDelay = 0.3f;
    const float RequireSlideSeconds = 0.5f;
    const float RequireHoldSeconds = 2;
    /// <summary>
    /// How far the band travels, in screen widths. On a screen 1920 wide it starts at 2880; being
    /// 3600 wide, its left edge is then at 1080, past the screen's edge at 960.
    /// </summary>
    const float SlideScreens = 1.5f;
    const float BoardAbove = 100;
    const float BoardZ = -1000;
    const string AppearTrigger = "T_Appear01";
    const string TutorialKey = "UIPanelDGBoardStartAni";
    const string ModelLayer = "UI";
    /// <summary>
    /// Keyed by board index; a board without an entry has a silent boss.
    /// UIPanelDGBoardStartAniScript_Bck reads it as well.
    /// </summary>
    internal static readonly Dictionary<int, int> BossSounds = new()
    {
        [1] = Sounds.DungeonBossOne,
        [2] = Sounds.DungeonBossTwo,
    };

    public Node bossGroup = null!;
    public Node titleGroup = null!;
    public Node bossBubble = null!;
    public Node firstBack = null!;
    public Label titleLabel = null!;
    public Label bossNameLabel = null!;
    public Label bossTextLabel = null!;
    public Node bossPosition = null!;
    public Node? bossModel;
    public Button bossBackObj = null!;
    public Button titleBackObj = null!;
    public Node requireGroup = null!;
    public Label requireLabel = null!;
    public PositionTween requireTweenPos = null!;
    public AlphaTween requireTweenAlpha = null!;
    public Vector3 bossStartPosition = new(0, 600, -400);
    public Vector3 bossEndPosition = new(0, -325, -400);
    public int boardIndex;
    public AniType aniType;
    /// <summary>
    /// True when this banner must also open the board beneath it; EndBoss then leaves out the
    /// refresh.
    /// </summary>
    public bool firstAni;

    Routine? showing;
    /// <summary>
    /// The fade in progress, kept so that ExitUi can detach itself from it.
    /// </summary>
    AlphaTween? fade;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public static UIPanelDGStartBossAniScript Open(float z) =>
        Ui.Open<UIPanelDGStartBossAniScript>(e_UiPanel.DGBoardStartBossAni, z);

    public void StartUIPanelDGStartBoss(int boardIndex, int viewType, bool firstAni)
    {
        // Bound on each start, because a tap clears both handlers.
        BindTaps();
        CloseDailyInfo();
        requireGroup.SetActive(false);
        Dungeons.BossAniPlay = true;
        StopShowing();
        (this.firstAni, this.boardIndex, aniType) = (firstAni, boardIndex, AniType.BOSS);
        firstBack.SetActive(firstAni);
        // The panel stays invisible through the coroutine's first 0.5 seconds, until BossAniStart
        // sets the alpha to 1.
        SetAlpha(Node, 0);
        DestroyBoss();
        showing = Run(BossAniStart(boardIndex, viewType));
    }

    public void StartUIPanelDGStartRequire(string title)
    {
        BindTaps();
        CloseDailyInfo();
        // The band's group is hidden too, and appears only after RequireAniStart has waited and
        // put the band's alpha back.
        foreach (var part in (Node[])[bossGroup, titleGroup, bossBubble, firstBack, requireGroup])
            part.SetActive(false);
        StopShowing();
        SetAlpha(Node, 1);
        aniType = AniType.REQUIRE;
        requireLabel.Text = title;
        DestroyBoss();
        showing = Run(RequireAniStart(RequireSlideSeconds, RequireHoldSeconds));
    }

    /// <summary>A tap skips the banner; the board is refreshed and the flags cleared as after a whole showing.</summary>
    public void BlockObjClick()
    {
        // The coroutine stops first, or its next step would show the parts hidden below. The tap
        // handlers are then cleared, so that a second tap during the fade of 0.5 seconds does not
        // start it over.
        StopShowing();
        (bossBackObj.Clicked, titleBackObj.Clicked) = (null, null);
        foreach (var part in (Node[])[bossGroup, titleGroup, bossBubble])
            part.SetActive(false);
        DestroyBoss();
        FadeOut();
    }

    public void ExitUi()
    {
        // Runs for a whole showing and a skipped one alike, so the boss flags are cleared either
        // way.
        if (aniType == AniType.BOSS)
            EndBoss();
        // Keeps the fade from calling this method again when it is called directly while the fade
        // still runs.
        if (fade is not null)
            fade.Finished = null;
        Ui.CloseUiPanelGameObj(Node, false, true, true);
        UiManager.ShowChatWindow();
    }

    /// <summary>
    /// Waits 4.5 seconds and two frames before the fade, or 7.5 with the title card: 0.5 of delay,
    /// 3 for the title, 2 for the boss and 2 for the bubble.
    /// </summary>
    IEnumerator BossAniStart(int board, int viewType)
    {
        yield return Wait.Seconds(StartDelay);
        SetAlpha(Node, 1);
        var row = Dungeons.GetDungeonBoardDataByBoardIndex(board);
        foreach (var part in (Node[])[bossGroup, titleGroup, bossBubble])
            part.SetActive(false);
        WriteLabels(row);
        yield return null;
        if (firstAni)
            OpenBoardBelow(board, row);
        if (viewType == TitleCardView)
        {
            titleGroup.SetActive(true);
            yield return Wait.Seconds(TitleSeconds);
            titleGroup.SetActive(false);
        }
        if (BossSounds.TryGetValue(board, out var sound))
            Sfx.Play(sound);
        ShowBoss(row);
        yield return null;
        bossPosition.LocalPosition = bossEndPosition;
        yield return Wait.Seconds(DropSeconds);
        // A boss without words gets no bubble, but the wait below stays the same.
        bossBubble.SetActive(bossTextLabel.Text != "");
        bossBubble.ScaleTo(new Vector3(BubblePulse), BubblePulseSeconds).Style = TweenStyle.PingPong;
        yield return Wait.Seconds(BubbleSeconds);
        DestroyBoss();
        FadeOut();
    }

    /// <summary>
    /// With the values passed in, the band waits 0.3 seconds, slides in for 0.5, holds for 2 and
    /// slides out for 0.5: 3.3 seconds before the fade.
    /// </summary>
    IEnumerator RequireAniStart(float duration, float centerDelayTime)
    {
        yield return Wait.Seconds(RequireDelay);
        // The alpha tween ends at 0, so a band shown before would still be invisible without this.
        SetAlpha(requireTweenAlpha.Node, 1);
        requireGroup.SetActive(true);
        var distance = UiRoot.Size.X * SlideScreens;
        Slide(new(distance, 0, 0), Vector3.Zero, duration);
        // The tween runs on its own, so this single wait covers both the slide in and the hold.
        yield return Wait.Seconds(duration + centerDelayTime);
        Slide(Vector3.Zero, new(-distance, 0, 0), duration);
        requireTweenAlpha.Duration = duration;
        requireTweenAlpha.Restart();
        yield return Wait.Seconds(duration);
        FadeOut();
    }

    /// <summary>
    /// The ends and the duration must be written before Restart, since one tween serves both the
    /// way in and the way out.
    /// </summary>
    void Slide(Vector3 from, Vector3 to, float seconds)
    {
        (requireTweenPos.From, requireTweenPos.To, requireTweenPos.Duration) = (from, to, seconds);
        requireTweenPos.Restart();
    }

    void ShowBoss(s_DungeonBoardData row)
    {
        bossGroup.SetActive(true);
        WriteLabels(row);
        bossModel = MakeBoss(row, bossPosition, bossStartPosition);
    }

    /// <summary>The board's boss stands at its starting place, on the screen's layer, and begins to appear.</summary>
    internal static Node? MakeBoss(s_DungeonBoardData row, Node position, Vector3 start)
    {
        // Null when the row names no model or no prefab is found for the name; the banner then
        // runs on without a boss.
        var model = string.IsNullOrEmpty(row.dungeonBossModel)
            ? null
            : Holder.GetCharacterPrefabByModelName(row.dungeonBossModel)?.Instantiate(position);
        if (model is not null)
        {
            Util.ChangeLayersRecursively(model, ModelLayer);
            model.AllInChildren<StateAnimator>().FirstOrDefault()?.SetTrigger(AppearTrigger);
        }
        // Set with or without a model, so the spot returns to its start even after an earlier
        // showing left it at the end place.
        position.LocalPosition = start;
        return model;
    }

    /// <summary>The title card names the board at once; a boss without a name or words shows no plate or bubble for them.</summary>
    void WriteLabels(s_DungeonBoardData row)
    {
        (bossNameLabel.Text, bossTextLabel.Text, titleLabel.Text) = (
            row.dungeonBossName ?? "",
            row.dungeonBossMent ?? "",
            row.dungeonName ?? ""
        );
        // Hides the label's parent, since hiding the label alone would leave an empty plate.
        bossNameLabel.Node.Parent!.SetActive(bossNameLabel.Text != "");
    }

    /// <summary>On the tutorial's way in, the banner opens the board that it stands over.</summary>
    void OpenBoardBelow(int board, s_DungeonBoardData row)
    {
        var kind = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type;
        // The order of the arms matters: ThreeOrMagic with type Three takes the first of its two
        // arms, and any other type falls to the Magic board. Kinds not named here open the main
        // board.
        var panel = kind switch
        {
            DungeonEntranceKinds.Four => e_UiPanel.DungeonBoardTypeFour,
            DungeonEntranceKinds.ThreeOrMagic when row.Type == DungeonBoardTypes.Three =>
                e_UiPanel.DungeonBoardTypeThree,
            DungeonEntranceKinds.ThreeOrMagic => e_UiPanel.DungeonBoardTypeMagic,
            _ => e_UiPanel.DungeonBoard,
        };
        var screen = Ui.GetUIPanelGameObjectActive(panel);
        StartBoard(screen, board);
        screen.SetLocalZ(BoardZ);
        // Puts this banner 100 above the board just opened: with the board at depth 20 it goes to
        // 120. Without a depth script on both, the depth stays as it was.
        if (screen.Get<QzUIPanelDepthScript>() is { } below && Node.Get<QzUIPanelDepthScript>() is { } mine)
            mine.UiDepthSetting(below.panelDepth + (int)BoardAbove);
    }

    /// <summary>
    /// Starts whichever of the three board scripts the screen carries; the others are null and
    /// skipped. The Magic board has no line of its own because RefreshBoard, too, treats it as a
    /// UIPanelDungeonBoardTypeThree.
    /// </summary>
    static void StartBoard(Node screen, int board)
    {
        screen.Get<UIPanelDungeonBoardTypeFour>()?.DungeonBoardPanelStart(board);
        screen.Get<UIPanelDungeonBoardTypeThree>()?.DungeonBoardPanelStart(board);
        screen.Get<UIPanelDungeonBordMainScript>()?.DungeonBoardPanelStart(board);
    }

    /// <summary>The board that the boss banner covered shows its stages anew, and the boss flags clear.</summary>
    void EndBoss()
    {
        // With firstAni the board is opened by OpenBoardBelow instead. The refresh comes before
        // the flags are cleared, so the board still sees BossAniPlay as true while it updates.
        if (!firstAni)
            RefreshBoard(Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex));
        Dungeons.BossAniPlay = false;
        Dungeons.SetBossAniPlayValue(boardIndex, false);
        Tutorial.TutorialNextStep(TutorialKey);
    }

    /// <summary>
    /// Picks the panel by the same kinds as OpenBoardBelow, so a new kind of board must be added in
    /// both. A lookup that finds no panel refreshes nothing.
    /// </summary>
    static void RefreshBoard(s_DungeonBoardData row)
    {
        var kind = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type;
        switch (kind)
        {
            case DungeonEntranceKinds.Four:
                Ui.Lookup<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour)?.BoardStageUpdate(0);
                break;
            case DungeonEntranceKinds.ThreeOrMagic:
                var panel =
                    row.Type == DungeonBoardTypes.Three
                        ? e_UiPanel.DungeonBoardTypeThree
                        : e_UiPanel.DungeonBoardTypeMagic;
                Ui.Lookup<UIPanelDungeonBoardTypeThree>(panel)?.StageGroupAllUpdate();
                break;
            default:
                Ui.Lookup<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)?.StageGroupAllUpdate();
                break;
        }
    }

    /// <summary>
    /// The panel closes only when this tween finishes, as ExitUi hangs on its Finished handler.
    /// </summary>
    void FadeOut()
    {
        fade = Node.FadeTo(0, FadeSeconds);
        fade.Finished = ExitUi;
    }

    /// <summary>A screen's alpha is its panel's, any other widget's its own, as the fades set them.</summary>
    internal static void SetAlpha(Node node, float alpha)
    {
        // The panel is tried first, so a node with both takes the alpha on its panel; a node
        // without one must have a widget.
        if (node.Get<Panel>() is { } panel)
            panel.Alpha = alpha;
        else
            node.Require<Widget>().Alpha = alpha;
    }

    void BindTaps() => (bossBackObj.Clicked, titleBackObj.Clicked) = (BlockObjClick, BlockObjClick);

    static void CloseDailyInfo() => Ui.Shown<UIPanelDGItemInfo>(e_UiPanel.DGItemInfo)?.AndroidBackBtnClick();

    /// <summary>
    /// Also halts a fade under way and detaches ExitUi, or the old fade would close the panel under
    /// a new banner. The alpha stays where the fade had brought it, which is why both start methods
    /// set it afterwards.
    /// </summary>
    void StopShowing()
    {
        showing?.Stop();
        if (Node.Get<AlphaTween>() is { } tween)
            (tween.Finished, tween.Enabled) = (null, false);
    }

    /// <summary>
    /// Clearing the field lets this be called on each path, before a start, after a showing and on
    /// a tap, without destroying one model twice.
    /// </summary>
    void DestroyBoss()
    {
        bossModel.OrNull()?.Destroy();
        bossModel = null;
    }
}
