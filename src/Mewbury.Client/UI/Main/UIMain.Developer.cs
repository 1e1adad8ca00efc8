/*
 * Builds a hidden panel that toggles benchmark flags, shows average frame rates and moves the
 * first-purchase bonus, alongside handlers that act directly on the tutorial, level-up and chat.
 * DeveloperControls creates the nodes and has to run before any handler that touches them, because
 * their fields start as null. The flags live in the shared BenchMarkManager; captions here are
 * only rewritten when a handler runs.
 */
namespace Mewbury.Client.UI;

// Controls for developers. The layout keeps them hidden, and nothing in the game shows them.
public sealed partial class UIMain
{
    static readonly Color Measuring = Color.Bytes(0, 255, 55);
    static readonly Color Paused = Color.Bytes(255, 21, 21);

    public Node gBenchMarkObj = null!;
    Label gBenchMarkInfoLabel = null!,
        gGeneral_FPS = null!,
        gTEST_FPS = null!,
        gModLabel = null!;
    Button gBenchMarkBtn = null!;

    /// <summary>The first-purchase test: moves the start of the bonus to a time typed as yyMMddHHmmss.</summary>
    public Node FirstBuyCheatObj = null!;
    Button FirstBuyCheatOpenBtn = null!,
        FirstBuyCheatExitBtn = null!,
        FirstBuyCheatBtn = null!;
    TextInput FirstBuyCheatInput = null!;

    static BenchMarkManager BenchMark => BenchMarkManager.Instance;

    /// <summary>
    /// Flips the flag before reading it back, so the caption names the state now in force: turning
    /// it on shows "BenchMark" in green, turning it off "Pause" in red.
    /// </summary>
    public void ActiveBenchMark()
    {
        BenchMark.IsBenchMark = !BenchMark.IsBenchMark;
        (gBenchMarkInfoLabel.Text, gBenchMarkBtn.NormalColor) = BenchMark.IsBenchMark
            ? ("BenchMark", Measuring)
            : ("Pause", Paused);
    }

    public void SwitchMod()
    {
        BenchMark.IsTestMod = !BenchMark.IsTestMod;
        gModLabel.Text = BenchMark.IsTestMod ? "Test Mod" : "General";
    }

    /// <summary>
    /// Copies the averages once per call, to two decimals, so 59.987 reads as 59.99.
    /// </summary>
    public void UpdateFPSLabel()
    {
        gGeneral_FPS.Text = $"FPS (avg) : {BenchMark.GeneralAverageFPS:F2}";
        gTEST_FPS.Text = $"Test FPS (avg) : {BenchMark.TESTAverageFPS:F2}";
    }

    public void GameRestartTestBtnClick() => Sfx.Click();

    public void ShowSystemClock(bool flag) => Ui.ShowLocalClock(flag);

    public void UIPanelLevelUp()
    {
        if (!IsBusy)
            Ui.Open<UILevelUpCheat>(e_UiPanel.LevelUpCheat).LevelUpCheat(false);
    }

    public void MultiLevelUP() => Tutorial.ForceAddExp();

    public void TutorialPass()
    {
        if (!IsBusy)
            Tutorial.TutorialExit();
    }

    public void FirstBuyCheatOpen() => FirstBuyCheatObj.SetActive(true);

    public void FirstBuyCheatExit() => FirstBuyCheatObj.SetActive(false);

    public void FirstBuyCheatApply() => User.controlFirstBuyBounusDay(FirstBuyCheatInput.Value);

    /// <summary>
    /// DeveloperControls makes these three buttons without a click action, so they must exist
    /// before this attaches one by method name.
    /// </summary>
    void BindFirstBuyCheat()
    {
        Util.SetButtonOnClickEvent(FirstBuyCheatOpenBtn, this, nameof(FirstBuyCheatOpen));
        Util.SetButtonOnClickEvent(FirstBuyCheatExitBtn, this, nameof(FirstBuyCheatExit));
        Util.SetButtonOnClickEvent(FirstBuyCheatBtn, this, nameof(FirstBuyCheatApply));
    }

    public void SocketON() => SocketIOManager.Instance.ChatConnectInit();

    public void SocketOff() => SocketIOManager.Instance.ChatClose();

    Node DeveloperControls()
    {
        gBenchMarkBtn = SmallButton("Pause", Tone.Off, ActiveBenchMark);
        // Only the button's label is kept in a field, which lets SwitchMod rewrite the caption.
        var mode = SmallButton("General", Tone.Plain, SwitchMod);
        (gBenchMarkInfoLabel, gModLabel) = (gBenchMarkBtn.Label, mode.Label);
        // Built ahead of the plate that holds it and hidden separately, so showing the plate
        // leaves this row closed until FirstBuyCheatOpen.
        FirstBuyCheatObj = Row(
                FirstBuyCheatInput = InputField("yyMMddHHmmss", width: 320, limit: 12),
                FirstBuyCheatBtn = SmallButton("Apply", Tone.Go),
                FirstBuyCheatExitBtn = SmallButton("Close", Tone.Plain)
            )
            .Hidden();
        return gBenchMarkObj = Plate(
                Row(gGeneral_FPS = Text("FPS (avg) : 0.00"), gTEST_FPS = Text("Test FPS (avg) : 0.00")),
                Row(gBenchMarkBtn, mode, FirstBuyCheatOpenBtn = SmallButton("First buy", Tone.Plain)),
                FirstBuyCheatObj
            )
            .At(0, 0)
            .Hidden();
    }
}
