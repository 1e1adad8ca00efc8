/*
 * Builds a dialog for one provider and hands the picked name to a callback. Show creates the
 * component with its callback, attaches it to the dialog's node and registers that node as an
 * active panel. The identity buttons, the close control, the back button and a system close all
 * end in Choose, which unregisters and destroys the node before it answers.
 */
namespace Mewbury.Client.Net;

/// <summary>The local providers' sign-in window: a short list of named identities, in front of everything.</summary>
public sealed class IdentityChooser : Component, QzUIPanelInterface
{
    const int FrontDepth = 9000;

    static readonly (string Name, string Icon)[] GoogleIdentities =
    [
        ("Marmalade", "cat-face"),
        ("Biscuit", "grinning-cat"),
    ];
    static readonly (string Name, string Icon)[] AppleIdentities =
    [
        ("Pippin", "red-apple"),
        ("Bramley", "green-apple"),
    ];

    /// <summary>
    /// Set by Show and emptied by the first Choose, so a second click has nobody left to answer.
    /// </summary>
    Action<string?>? answer;

    /// <summary>Calls back once, with the chosen identity or with null for a cancel.</summary>
    public static void Show(string provider, Action<string?> chosen)
    {
        var chooser = new IdentityChooser { answer = chosen };
        // A provider other than Apple gets the Google title and identities.
        var dialog = chooser.Layout(provider == AuthProviders.Apple);
        dialog.Node.Name = nameof(IdentityChooser);
        dialog.Node.Add<QzUIPanelDepthScript>().UiDepthSetting(FrontDepth);
        dialog.Node.Add(chooser);
        dialog.Node.SetParent(UiRoot.Current.Node);
        // Choose takes the same node out again, as the component sits on the dialog's node.
        UiManager.Instance.uiPanelActiveList.Add(dialog.Node);
    }

    public void AndroidBackBtnClick() => Choose(null);

    public void SystemCloseCall() => Choose(null);

    Dialog Layout(bool isApple) =>
        Popup(
            isApple ? Texts.AppleAccounts : Texts.GoogleAccounts,
            width: 820,
            onClose: AndroidBackBtnClick,
            Paragraph(Texts.ChooseIdentity, lines: 2),
            Column([.. (isApple ? AppleIdentities : GoogleIdentities).Select(IdentityButton)]),
            Note(Texts.IdentitiesAreLocal)
        );

    Piece IdentityButton((string Name, string Icon) identity) =>
        Button(identity.Name, Tone.Info, () => Choose(identity.Name), identity.Icon).Wide(520);

    void Choose(string? identity)
    {
        UiManager.Instance.uiPanelActiveList.Remove(Node);
        Node.Destroy();
        // The callback is swapped out before it runs, so one that leads back into Choose finds
        // null.
        Interlocked.Exchange(ref answer, null)?.Invoke(identity);
    }
}
