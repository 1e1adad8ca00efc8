namespace Mewbury.Client.MiniGames;

// The sideways layout: the whole screen turns a quarter, its widgets move to a second set of places, the main group
// turns back so that it stays upright, and the view's eye turns with it.
public sealed partial class UIPanelTowerGame
{
    const float QuarterTurn = 90;
    const float TurnSeconds = 0.2f;
    const string RotateGate = "TowerGameRotate";

    static readonly (Vector3 Sideways, Vector3 Upright) TopPlaces = (new(0, 910, 0), new(0, 490, 0));
    static readonly (Vector3 Sideways, Vector3 Upright) CurrencyPlaces = (new(0, 0, 0), new(439, 0, 0));
    static readonly (Vector3 Sideways, Vector3 Upright) ExitPlaces = (new(477, 900, 0), new(908, 486, 0));
    static readonly (Vector3 Sideways, Vector3 Upright) RankPlaces = (new(-460, -870, 0), new(-865, -450, 0));
    static readonly (Vector3 Sideways, Vector3 Upright) RotatePlaces = (new(460, -870, 0), new(865, -450, 0));

    public bool nowRotation;
    public bool nowRotationDelay;
    public List<float> gScoreLabelRotOffset = [230, 380];
    public List<Node> gOutPatternTrfList = [];
    public List<Vector3> gOutPatternOriPosList = [];
    public List<Vector3> gOutPatternPotraitPosList = [];

    public void RotationBtnClick()
    {
        CloseConfirmations();
        gStartButton.Node.SetActive(floorOverType < NoReplayLeft);
        Sfx.Click();
        if (!TutorialGate.Allows(RotateGate) || nowRotationDelay)
            return;
        nowRotation = !nowRotation;
        UIRotationCheck(nowRotation);
        TutorialGate.Report(RotateGate);
    }

    public void UIRotationCheck(bool value)
    {
        nowRotationDelay = true;
        foreach (var button in TurnButtons)
            button.Enabled = false;
        Run(Uichange(value));
    }

    public IEnumerator Uichange(bool value)
    {
        Node.TurnTo(new(0, 0, value ? QuarterTurn : 0), TurnSeconds);
        groupPopup[0].LocalEuler = new(0, 0, value ? 0 : -QuarterTurn);
        groupPopup[0].TurnTo(new(0, 0, value ? -QuarterTurn : 0), TurnSeconds);
        Place(gTopGroup, TopPlaces, value);
        Place(gCurrencyGroup, CurrencyPlaces, value);
        Place(gExitButton.Node, ExitPlaces, value);
        Place(gRankButton.Node, RankPlaces, value);
        Place(gRotateButton.Node, RotatePlaces, value);
        gFloorLabel.Node.MoveTo(new(0, gScoreLabelRotOffset[value ? 1 : 0], 0), TurnSeconds);
        for (int i = 0; i < gOutPatternTrfList.Count; i++)
            gOutPatternTrfList[i].MoveTo(value ? gOutPatternPotraitPosList[i] : gOutPatternOriPosList[i], TurnSeconds);
        if (value)
            foreach (var hidden in new[] { gTitle.Node, gResetGroup, gGuideButton.Node })
                hidden.SetActive(false);
        yield return Wait.Seconds(TurnSeconds / 2);
        towerView?.CamRotation(value);
        yield return Wait.Seconds(TurnSeconds);
        nowRotationDelay = false;
        (gExitButton.Enabled, gRankButton.Enabled) = (!gamePlay, !gamePlay);
        gStartButton.Enabled = floorOverType == CanPlay;
        gRotateButton.Enabled = true;
        if (value)
            yield break;
        gTitle.Node.SetActive(true);
        gGuideButton.Node.SetActive(true);
        gResetGroup.SetActive(userTowerData.playCount < 1);
    }

    IEnumerable<Button> TurnButtons => [gStartButton, gExitButton, gRankButton, gRotateButton];

    static void Place(Node widget, (Vector3 Sideways, Vector3 Upright) places, bool sideways) =>
        widget.MoveTo(sideways ? places.Sideways : places.Upright, TurnSeconds);
}
