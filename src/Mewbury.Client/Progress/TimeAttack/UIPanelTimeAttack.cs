/*
 * Shows the offers held by the quest manager on up to three cards and lets the player start one.
 * StartTimeAttack refills the cards on opening, and Select keeps at most one chosen. Starting
 * copies the offer into the shared mission data, sends the pick and plays a flight to the main
 * screen's button, after which the window closes. Cards, highlights, offers and bingo rows are
 * matched by position, so their order must stay the same.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Offers three timed missions, of which the player starts one.</summary>
public sealed class UIPanelTimeAttack : AnimatedPanel
{
    const int CardCount = 3;
    public const int Guide = 88;
    const float FlightSeconds = 1;
    const float BurstSeconds = 0.5f;
    const float AlmostClear = 0.001f;

    /// <summary>The widgets of an offer, and whether it is the chosen one.</summary>
    public sealed class sTimeAttackMission
    {
        public int _missionType;
        public Widget _missionTransform = null!;
        public Button _missionBtn = null!;
        public Picture _missionIcon = null!,
            _missionFirstRewardTexture = null!,
            _missionSecondRewardTexture = null!;
        public Label _missionDescLabel = null!,
            _missionNeedCount = null!,
            _missionFirstRewardLabel = null!,
            _missionSecondRewardLabel = null!;
        public ItemCell[] Rewards = [];
        public bool _isSelected;
    }

    public readonly List<sTimeAttackMission> _timeAttackMissionList = new(CardCount);
    public Button _missionStartBtn = null!;
    Label _title = null!;
    Node[] _clickedEffect = [];
    Dialog window = null!;
    Routine? _coEffMoveCheck;
    Node[] flightParts = [];
    bool _isSelected;

    /// <summary>The bingo rows of the offers, in card order, and the row of the offer that was started.</summary>
    readonly List<s_DailyBingo> _dailyBingoList = [];
    s_DailyBingo _dailyBingo;

    public void StartTimeAttack()
    {
        // Starting a mission leaves the window almost clear, so its opacity is restored on each
        // opening.
        window.Panel.Alpha = 1;
        PlayOpening();
        Quests.RemoveTimeAttackFinger();
        _title.Text = Quests.CurrentTimeAttackData._title;
        Select(-1);
        _dailyBingoList.Clear();
        foreach (var (i, card) in _timeAttackMissionList.Index())
        {
            // Cards beyond the offers are hidden: with two offers, the third card goes. Only cards
            // at the end drop out, so the bingo rows added by Fill keep the cards' positions.
            card._missionTransform.SetActive(i < Quests._timeAttackMissionDataList.Count);
            if (card._missionTransform.Node.IsActive)
                Fill(card, Quests._timeAttackMissionDataList[i]._missionInfo);
        }
    }

    /// <summary>Picks a card, or puts it back when it was picked; -1 puts every card back.</summary>
    public void MissionBtnClick(int _type)
    {
        Sfx.Click();
        Select(_type);
    }

    /// <summary>The card of this type toggles; every other is let go. -1 lets them all go.</summary>
    void Select(int _type)
    {
        foreach (var card in _timeAttackMissionList)
            card._isSelected = card._missionType == _type && !card._isSelected;
        _isSelected = _timeAttackMissionList.Any(card => card._isSelected);
        _missionStartBtn.Interactable = _isSelected;
        foreach (var (card, highlight) in _timeAttackMissionList.Zip(_clickedEffect))
            highlight.SetActive(card._isSelected);
    }

    public void MissionStartBtnClick()
    {
        int chosen = _timeAttackMissionList.FindIndex(card => card._isSelected);
        if (chosen < 0)
            return;
        Sfx.Click();
        _dailyBingo = _dailyBingoList.ElementAtOrDefault(chosen);
        // The offer must be stored before the request is sent, because the request takes its slot
        // number from the stored mission.
        Main.ShowTimeAttackMission(Quests._timeAttackMissionData = Quests._timeAttackMissionDataList[chosen], 0);
        Requests.DBSend_TimeAttackMissionPick();
        window.Panel.Alpha = AlmostClear;
        // Clearing the choice also disables the start button, and MissionStartBtnClick returns
        // early without a choice, so the flight cannot be started twice.
        Select(-1);
        ExtraUtil.s_StartRoutine(
            this,
            ref _coEffMoveCheck,
            CoEffMove(_missionStartBtn.Node.Position, Main.gTimeAttackBtnTrf.Position)
        );
    }

    public void GuideBtnClick()
    {
        if (!TutorialGate.IsLocking)
            MissionViews.ShowGuide(Guide);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        Close();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => Close();

    void Close() => Ui.CloseUiPanelGameObj(Node);

    /// <summary>
    /// The flight parts hang under the interface root rather than this panel, so they have to be
    /// destroyed here, also when the window closes in mid-flight.
    /// </summary>
    protected override void OnDisabled() => Array.ForEach(flightParts, part => part.OrNull()?.Destroy());

    void Fill(sTimeAttackMission card, s_TimeAttackMissionInfo offer)
    {
        var row = Quests.BingoRowOf(offer._kind, offer._value) ?? default;
        _dailyBingoList.Add(row);
        card._missionIcon.Texture = MissionViews.MissionIcon(offer._kind, offer._value, row);
        card._missionDescLabel.Text = Tables.GetQuestDescByKind(offer._kind, offer._value);
        card._missionNeedCount.Text = $"0/{Numerals.Grouped(offer._amount)}";
        // An offer without a reward list is shown as having no rewards.
        card.Rewards.ShowRewards([.. (offer._rewardInfoList ?? []).Select(reward => reward.Item)]);
    }

    /// <summary>
    /// The window stays open, almost clear, until the effect is over, and closes itself as the last
    /// step.
    /// </summary>
    IEnumerator CoEffMove(Vector3 _startPos, Vector3 _targetPos)
    {
        // The effects are made in the town's units: each part is brought to the widgets' size, or it shows as a speck.
        flightParts =
        [
            .. new[] { "start", "ing", "comp" }.Select(part =>
                PowerUpEffect.CreatePart($"Eff_enchant_{part}_01", Ui.GetUiRoot2D())
            ),
        ];
        Array.ForEach(flightParts, part => part.LocalScale = new(PowerUpEffect.UiScale));
        Show(flightParts[0], _startPos);
        // Time advances by frame: at 0.5 of 1 second the part is halfway. The last frame may fall
        // short of the target, so the burst is placed on the target itself.
        for (float time = 0; time <= FlightSeconds; time += Clock.Delta)
        {
            Show(flightParts[1], Vector3.Lerp(_startPos, _targetPos, time / FlightSeconds));
            yield return null;
        }
        Show(flightParts[2], _targetPos);
        yield return Wait.Seconds(BurstSeconds);
        Close();

        static void Show(Node part, Vector3 place)
        {
            // A part may already have been destroyed, in which case it is passed over.
            part.OrNull()?.Position = place;
            part.OrNull()?.SetActive(true);
        }
    }

    /// <summary>
    /// The position serves as the card's type and as its place among the highlights, which is what
    /// lets Select match a tap to a card and its highlight.
    /// </summary>
    sTimeAttackMission BuildCard(int position)
    {
        var mission = new sTimeAttackMission { _missionType = position, Rewards = Many(2, _ => ItemCell(116)) };
        var (first, second) = (mission.Rewards[0], mission.Rewards[1]);
        (mission._missionFirstRewardTexture, mission._missionFirstRewardLabel) = (first.Icon, first.Count);
        (mission._missionSecondRewardTexture, mission._missionSecondRewardLabel) = (second.Icon, second.Count);
        var highlight = Selection();
        mission._missionTransform = Card(
                (mission._missionIcon = Picture(170)).OnTile(Theme.Sky),
                mission._missionDescLabel = Paragraph(width: 320, lines: 2),
                mission._missionNeedCount = Amount(),
                Row(10, mission.Rewards)
            )
            .Holding(highlight)
            .Named($"Offer{position + 1}")
            .Tap(out mission._missionBtn);
        mission._missionBtn.Clicked = () => MissionBtnClick(mission._missionType);
        _clickedEffect[position] = highlight.Node;
        return mission;
    }

    [Template(PanelNames.Folder + "UIPanelTimeAttack")]
    Node Layout()
    {
        // Allocated before the cards are built, since BuildCard stores each highlight in it by
        // position.
        _clickedEffect = new Node[CardCount];
        _timeAttackMissionList.AddRange(Many(CardCount, BuildCard));
        window = Window(
            Texts.MainTimeAttack,
            ExitBtnClick,
            Row(Note(Texts.TimeAttackHint, 30), HelpButton(GuideBtnClick)),
            Row(24, _timeAttackMissionList.Select(card => card._missionTransform).ToArray()),
            _missionStartBtn = Button(Texts.TimeAttackStart, Tone.Go, MissionStartBtnClick, "stopwatch").Wide(360)
        );
        _title = window.Title;
        return Animated(window);
    }
}
