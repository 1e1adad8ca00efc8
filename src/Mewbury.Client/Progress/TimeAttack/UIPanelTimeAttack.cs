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

    /// <summary>The widgets of an offer.</summary>
    public sealed record sTimeAttackMission(
        Widget Whole,
        Picture _missionIcon,
        Label _missionDescLabel,
        Label _missionNeedCount,
        ItemCell[] Rewards,
        Node Highlight
    );

    public sTimeAttackMission[] _timeAttackMissionList = [];
    public Button _missionStartBtn = null!;
    Dialog window = null!;
    Routine? _coEffMoveCheck;
    Node[] flightParts = [];
    int? selected;

    public void StartTimeAttack()
    {
        window.Panel.Alpha = 1;
        PlayOpening();
        Quests.RemoveTimeAttackFinger();
        window.Title.Text = Quests.CurrentTimeAttackData._title;
        Select(null);
        foreach (var (i, card) in _timeAttackMissionList.Index())
        {
            card.Whole.SetActive(i < Quests._timeAttackMissionDataList.Count);
            if (card.Whole.Node.IsActive)
                Fill(card, Quests._timeAttackMissionDataList[i]._missionInfo);
        }
    }

    public void MissionBtnClick(int _type) => Select(selected == _type ? null : _type);

    public void MissionStartBtnClick()
    {
        if (selected is not { } card)
            return;
        Main.ShowTimeAttackMission(Quests._timeAttackMissionData = Quests._timeAttackMissionDataList[card], 0);
        Requests.DBSend_TimeAttackMissionPick();
        window.Panel.Alpha = AlmostClear;
        Select(null);
        ExtraUtil.s_StartRoutine(
            this,
            ref _coEffMoveCheck,
            CoEffMove(_missionStartBtn.Node.Position, Main.gTimeAttackGroupObj.Position)
        );
    }

    public void GuideBtnClick()
    {
        if (!TutorialGate.IsLocking)
            MissionViews.ShowGuide(Guide);
    }

    public void ExitBtnClick() => Ui.CloseUiPanelGameObj(Node);

    public override void AndroidBackBtnClick() => ExitBtnClick();

    protected override void OnDisabled() => Array.ForEach(flightParts, part => part.OrNull()?.Destroy());

    static void Fill(sTimeAttackMission card, s_TimeAttackMissionInfo offer)
    {
        card._missionIcon.Texture = MissionViews.MissionIcon(
            offer._kind,
            offer._value,
            Quests.BingoRowOf(offer._kind, offer._value) ?? default
        );
        card._missionDescLabel.Text = Tables.GetQuestDescByKind(offer._kind, offer._value);
        card._missionNeedCount.Text = $"0/{offer._amount}";
        card.Rewards.ShowRewards(offer._rewardInfoList ?? []);
    }

    void Select(int? chosen)
    {
        selected = chosen;
        _missionStartBtn.Interactable = chosen is not null;
        foreach (var (i, card) in _timeAttackMissionList.Index())
            card.Highlight.SetActive(i == chosen);
    }

    IEnumerator CoEffMove(Vector3 _startPos, Vector3 _targetPos)
    {
        flightParts =
        [
            .. new[] { "start", "ing", "comp" }.Select(part =>
                PowerUpEffect.CreatePart($"Eff_enchant_{part}_01", Ui.GetUiRoot2D())
            ),
        ];
        flightParts[0].LocalScale = new(PowerUpEffect.UiScale);
        Show(flightParts[0], _startPos);
        for (float time = 0; time <= FlightSeconds; time += Clock.Delta)
        {
            Show(flightParts[1], Vector3.Lerp(_startPos, _targetPos, time / FlightSeconds));
            yield return null;
        }
        Show(flightParts[2], _targetPos);
        yield return Wait.Seconds(BurstSeconds);
        ExitBtnClick();

        static void Show(Node part, Vector3 place)
        {
            part.OrNull()?.Position = place;
            part.OrNull()?.SetActive(true);
        }
    }

    sTimeAttackMission BuildCard(int position)
    {
        var (icon, text, count, rewards, highlight) = (
            Picture(170),
            Paragraph(width: 320, lines: 2),
            Amount(),
            Many(2, _ => ItemCell(116)),
            Selection()
        );
        var card = Card(icon.OnTile(Theme.Sky), text, count, Row(10, rewards))
            .Holding(highlight)
            .Named($"Offer{position + 1}")
            .Tap(() => MissionBtnClick(position));
        return new(card, icon, text, count, rewards, highlight);
    }

    [Template(PanelNames.Folder + "UIPanelTimeAttack")]
    Node Layout()
    {
        _timeAttackMissionList = Many(CardCount, BuildCard);
        return Animated(
            window = Window(
                Texts.MainTimeAttack,
                ExitBtnClick,
                Row(Note(Texts.TimeAttackHint, 30), HelpButton(GuideBtnClick)),
                Row(24, _timeAttackMissionList.Select(card => card.Whole).ToArray()),
                _missionStartBtn = Button(Texts.TimeAttackStart, Tone.Go, MissionStartBtnClick, "stopwatch").Wide(360)
            )
        );
    }
}
