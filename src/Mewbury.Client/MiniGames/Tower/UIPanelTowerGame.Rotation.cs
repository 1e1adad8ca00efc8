namespace Mewbury.Client.MiniGames;

// The sideways layout: the tower's view turns a quarter, so that the tower grows across the window instead of up it. A
// desktop window does not turn with the player's hands, so the widgets stay upright and keep to the window's edges;
// only the title, the reset time and the guide step aside while the view is turned.
public sealed partial class UIPanelTowerGame
{
    const float TurnSeconds = 0.2f;
    const string RotateGate = "TowerGameRotate";

    public bool nowRotation;
    public bool nowRotationDelay;

    /// <summary>The floor label's height upright and sideways. The window itself never turns, so the label keeps the first.</summary>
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
        for (int i = 0; i < gOutPatternTrfList.Count; i++)
            gOutPatternTrfList[i].MoveTo(value ? gOutPatternPotraitPosList[i] : gOutPatternOriPosList[i], TurnSeconds);
        if (value)
        {
            foreach (var hidden in new[] { gTitle.Node, gResetGroup, gGuideButton.Node })
                hidden.SetActive(false);
            Run(HangInfoPlate());
        }
        yield return Wait.Seconds(TurnSeconds / 2);
        towerView?.CamRotation(value);
        yield return Wait.Seconds(TurnSeconds);
        nowRotationDelay = false;
        (gExitButton.Enabled, gRankButton.Enabled) = (!IsRunUnderWay, !IsRunUnderWay);
        gStartButton.Enabled = floorOverType == CanPlay;
        gRotateButton.Enabled = true;
        if (value)
            yield break;
        gTitle.Node.SetActive(true);
        Run(HangInfoPlate());
        gGuideButton.Node.SetActive(true);
        gResetGroup.SetActive(userTowerData.playCount < 1);
    }

    IEnumerable<Button> TurnButtons => [gStartButton, gExitButton, gRankButton, gRotateButton];
}
