namespace Mewbury.Client.Net;

/// <summary>Short ways to put a message on one of the two generic popups.</summary>
public static class MessagePopup
{
    /// <summary>The local z in front of every other panel.</summary>
    public const float Foremost = -6000;

    /// <summary>One button, on the error panel, which works before any table is loaded. The back key does the same.</summary>
    public static void Error(string text, string button, Action? closed = null, float z = 0, bool sound = true) =>
        Tell(e_UiPanel.QzPopupError, text, button, closed, z, sound);

    /// <summary>One OK button, on the ordinary panel. The back key does the same.</summary>
    public static void Notice(int label, Action? closed = null) =>
        Tell(e_UiPanel.QzPopupNew, Lang.Text(label), Lang.Text(Texts.Ok), closed, 0, sound: true);

    /// <summary>Two buttons; the back key declines.</summary>
    public static void Ask(
        e_UiPanel panel,
        int question,
        (int Label, Action? Action) accept,
        (int Label, Action? Action) decline
    )
    {
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(panel, z: 0);
        popup.StartQzPopupNewScriptTwoBtnLocal(Lang.Text(accept.Label), Lang.Text(decline.Label), Lang.Text(question));
        popup.OkBtnRetutn = _ => accept.Action?.Invoke();
        popup.CancelBtnRetutn = _ => decline.Action?.Invoke();
    }

    /// <summary>A label, or a built-in text while the tables are not loaded.</summary>
    public static string TextOr(int label, string builtIn) =>
        LocalizationManager.Instance.IsLoadedLocalization ? Lang.Text(label) : builtIn;

    static void Tell(e_UiPanel panel, string text, string button, Action? closed, float z, bool sound)
    {
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(panel, z, sound: sound);
        popup.StartQzPopupNewScriptOneBtnLocal(button, text);
        popup.OkBtnRetutn = popup.CancelBtnRetutn = _ =>
        {
            // A reset closes every panel, and closing this one would answer it a second time.
            popup.OkBtnRetutn = popup.CancelBtnRetutn = null;
            closed?.Invoke();
        };
    }
}
