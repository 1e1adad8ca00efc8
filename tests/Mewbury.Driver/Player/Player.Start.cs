using Mewbury.Client.Net;

namespace Mewbury.Driver;

public sealed partial class Player
{
    static readonly string[] TabNames = ["Toggle_Option", "Toggle_Account", "Toggle_Community", "Toggle_More"];

    protected override string Whereabouts =>
        Game.IsInTown
            ? ""
            : $" (in {Scenes.Current}, at {StateManager.Instance.GetLogin_State()} and {StateManager.Instance.game_Load_Stage})";

    /// <summary>Ticks every line of the terms and goes in.</summary>
    public void AgreeToTerms()
    {
        Tap(Lang.Text(Texts.TermsAgreeAll));
        Tap(Lang.Text(Texts.TermsEnter));
    }

    /// <summary>Opens the options screen, on its first tab unless another is named.</summary>
    public void OpenOptions(UIPanelOption.e_OptionTapType tab = default)
    {
        if (!UiManager.Instance.IsShown(e_UiPanel.Option))
            Tap("gear");
        Wait(0.5f);
        Tap(Node.Named(TabNames[(int)tab])!);
    }

    partial void AnswerStartScreens()
    {
        if (Scenes.Current != SceneNames.Start)
            return;
        if (UiManager.Instance.IsShown(e_UiPanel.PopupUse))
            AgreeToTerms();
        // A reply of the start that failed, too: its one button starts again, as a player would see it do. The
        // button speaks the chosen language, since the popup can show before the tables are loaded.
        else if (
            DBSendManager.Instance.isNetworkError
            && UiManager.Instance.Shown<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError) is { } error
        )
            Tap(error.okBtn.Node);
        else if (Node.Named(StartSceneController.ReadyButton) is { } title)
        {
            Tap(title);
            Until(() => !title.Exists(), "the title is left");
        }
    }

    [AtRest]
    void NoInputLockIsLeft()
    {
        var state = StateManager.Instance;
        if (state.uiPanelPlayBlock.OrNull()?.IsActive == true)
            Report("The play block is still up.");
        if (state.IsWaitingForServer)
            Report("The server-wait panel is still up.");
    }
}
