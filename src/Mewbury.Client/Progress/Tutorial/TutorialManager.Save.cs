namespace Mewbury.Client.Progress;

// Ending and resetting a tutorial, and keeping its position on the server.
public sealed partial class TutorialManager
{
    /// <summary>The developers' overlay, when the scene has one.</summary>
    public Node? tutorialPassCheat;
    Routine? Co_TutorialServerSendChk;
    int resets;

    InputConvCheat? Overlay => tutorialPassCheat.OrNull()?.Get<InputConvCheat>();

    static bool IsServerBusy => State.IsWaitingForServer || !ProductManager.Instance.ProductSendStateChk();

    public void TutorialExit()
    {
        tutorialRunState = RunStateEnded;
        Deactivate();
        Save();
        WorkGuideStartChk();
        UIMain.Existing?.ShowTrainingButton();
    }

    /// <summary>Clears away everything that is showing or waiting, and keeps the run state and the step.</summary>
    public void TutorialInit()
    {
        Co_TutorialServerSendChk?.Stop();
        Co_TutorialServerSendChk = null;
        resets++;
        FieldUnitFirstClickFingerDelete(0);
        Tables.FieldUnitUpgradeBalloonInit();
        tutoNextChkLv = 0;
        Deactivate();
        tutorialEventUseItemList = [];
        EndWorkGuide();
        workGuideValue.Clear();
    }

    /// <summary>Saves the position once the server has heard of everything that led to it.</summary>
    /// <remarks>
    /// A save that a reset overtook stays unsent, and every other one is sent, the first save after a reset
    /// too: testing for a stored handle instead would drop a save whose first pass finds the server idle.
    /// </remarks>
    public IEnumerator TutorialServerSendChk()
    {
        int resetsAtStart = resets;
        while (IsServerBusy)
            yield return Wait.Seconds(PollSeconds);
        if (resets == resetsAtStart && !Server.isNetworkError)
            Server.DBSend_Set_Tutorial(e_ServerPHPType.User);
    }

    public void TutorialPassCheatSet()
    {
        if (Overlay is not { } overlay)
            return;
        overlay.tutorialIndex = tutorialData.index;
        overlay.tutorialIndexLabel.Text = $"{tutorialData.index}";
        overlay.tutorialStateLabel.Text = Lang.Text(tutorialState ? Texts.Quit : Texts.TutorialIdle);
    }

    public void MtrlCountOutput(int mtrlNum, int serverCount) =>
        Overlay?.mtrlInfo.Text =
            $"상태 {Tables.MaterialDataByIndex(mtrlNum).name}\nClient = {Tables.MaterialInvenCountByIndex(mtrlNum)} Server = {serverCount}";

    void Save()
    {
        if (State.activeRealServer)
            Co_TutorialServerSendChk = Run(TutorialServerSendChk());
    }

    void Deactivate()
    {
        tutorialState = false;
        ShowStartFingers(true);
        tutorialActiveEndStep.AsSpan().Replace(tutorialStep, 0);
        State.activeForceMoveLockDrag = State.activeForceMoveLockDragTuto = false;
        amountCount = 0;
        tutorialArrow.OrNull()?.Destroy();
        ClearPointers();
        TutorialPassCheatSet();
        Tables.FieldUnitUpgradeBalloonSetAll();
    }
}
