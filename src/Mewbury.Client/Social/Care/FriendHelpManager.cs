namespace Mewbury.Client.Social;

/// <summary>
/// What a visit to another town starts: the markers on the buildings that ask for help, the camera's way to the first
/// of them or to a guild member's building, the town's night trouble, and the greeting of a first visit.
/// </summary>
public class FriendHelpManager : NamedManager<FriendHelpManager>
{
    const float BeforeTheMove = 0.5f;
    const float CameraSpeed = 3;
    const int TroubleRuns = FriendTroubles.Runs;
    const int FirstVisitDialogue = 500000;
    const int HelpDialogue = 500001;

    public bool is_Help;
    public bool is_Normal;
    public int na_KillCount;
    public Routine? help_coroutine;
    public Node? _mainMenu;
    public UIMain? _main;

    public bool Is_Help
    {
        get => is_Help;
        set => is_Help = value;
    }

    public bool Is_Normal
    {
        get => is_Normal;
        set => is_Normal = value;
    }

    public int NightAction_KillCount
    {
        get => na_KillCount;
        set => na_KillCount = value;
    }

    static StateManager State => StateManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Init_FriendHelp() => Is_Help = false;

    public void StartFriendHelpWork()
    {
        if (State.IsMyField)
            return;
        ShowFriendHelpIcon();
        ClearCorutine();
        NightActionManager.Instance.ResetNightActionData();
        var friend = State.visitfriendData;
        if (friend.burstType == TroubleRuns)
        {
            NightActionManager.Instance.StartNightFriend(friend.burstIndex, NightAction_KillCount);
            return;
        }
        if (SocketIOManager.Instance.guildHelpUnit >= 1)
            help_coroutine = Run(GuildHelpRoutine());
        else if (Is_Help)
            help_coroutine = Run(FriendHelpRoutine());
        else if (Is_Normal)
        {
            Is_Normal = false;
            if (!Tutorial.Is_FreindVisitOK())
                OpenDialogue(FirstVisitDialogue);
        }
    }

    public void ShowFriendHelpIcon()
    {
        foreach (int unitIndex in State.visitfriendData.shopList ?? [])
            if (Units.GetUnitOfUnitIndex(unitIndex) is { cur_Prefab: not null } unit)
                unit.Object.ShowMarketHelpIcon();
    }

    /// <summary>Tells whether the camera set off: it does not when the first building asking for help is not placed.</summary>
    public bool MoveFriendHelpUnit()
    {
        if (State.visitfriendData.shopList is not [int first, ..] || Units.GetUnitOfUnitIndex(first) is not { } unit)
            return false;
        MoveTo(unit);
        return true;
    }

    public void MoveGuildHelpUnit()
    {
        var chat = SocketIOManager.Instance;
        if (Units.GetUnitOfUnitIndex(chat.guildHelpUnit) is not { } unit)
            return;
        MoveTo(unit);
        chat.guildHelpUnit = 0;
    }

    static void MoveTo(FieldUnit unit)
    {
        State.activeInputHoldState = true;
        GameUtilManager.Instance.FieldCamMoveSpeedToElephantShopTargetPos(
            new(unit.pos_x, 0, -unit.pos_z),
            unit.unit_type,
            CameraSpeed
        );
    }

    public void ClearCorutine()
    {
        help_coroutine?.Stop();
        help_coroutine = null;
    }

    IEnumerator FriendHelpRoutine()
    {
        yield return Wait.Seconds(BeforeTheMove);
        // Waits for its own move only, never for another that happens to hold the input.
        if (MoveFriendHelpUnit())
            yield return Wait.Until(() => State.activeInputHoldState);
        AskForHelp();
    }

    IEnumerator GuildHelpRoutine()
    {
        yield return Wait.Seconds(BeforeTheMove);
        MoveGuildHelpUnit();
        yield return Wait.While(() => State.activeInputHoldState);
        AskForHelp();
    }

    static void AskForHelp()
    {
        if (!Tutorial.Is_FreindVisitOK())
            OpenDialogue(HelpDialogue);
    }

    static void OpenDialogue(int number) =>
        UiManager.Instance.Open<UIConv>(e_UiPanel.Conv, loading: true).StartOpenConv(number, CONV_NIGHT_ACTION.NONE);
}
