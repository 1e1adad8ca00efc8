namespace Mewbury.Client.Social;

/// <summary>A share button that hands the player's invitation, with its code, to the system's share sheet.</summary>
public class NativeTextShare : Component
{
    public Button shareButton = null!;
    public bool isFocus = true;
    public bool isProcessing;

    protected override void OnCreated()
    {
        base.OnCreated();
        shareButton = Node.Require<Button>();
        shareButton.Clicked = ShareText;
    }

    protected override void OnFocus(bool focused) => isFocus = focused;

    public void ShareText()
    {
        if (!isProcessing)
            Run(CoShareText());
    }

    /// <summary>The invitation, the player's code and the line of the store that the build comes from.</summary>
    public static string InvitationText(string marketCode, bool withPlayStore = true) =>
        Lang.Text(Texts.ShareInvitation)
        + Lang.Text(Texts.ShareCode, UserDataManager.Instance.GetInviteCode())
        + "\n\n"
        + (
            marketCode switch
            {
                "1" when withPlayStore => Lang.Text(Texts.SharePlayLine),
                "2" => Lang.Text(Texts.ShareStoreLine),
                "4" => Lang.Text(Texts.ShareWebLine),
                "5" => Lang.Text(Texts.ShareGalaxyLine),
                _ => "",
            }
        );

    IEnumerator CoShareText()
    {
        isProcessing = true;
        yield return Wait.EndOfFrame;
        var text = InvitationText(AppClientManager.Instance.marketPlatform);
        Sharing.Share($"{Lang.Text(Texts.ShareSubject)}\n{text}");
        isProcessing = false;
    }

    /// <summary>The same through a chooser, which waits until the game has the focus again.</summary>
    public IEnumerator ShareTextInAnroid()
    {
        isProcessing = true;
        yield return Wait.EndOfFrame;
        var text = InvitationText(AppClientManager.Instance.marketPlatform, withPlayStore: false);
        Sharing.Share($"{Lang.Text(Texts.ShareChooser)}: {Lang.Text(Texts.ShareSubject)}\n{text}");
        yield return Wait.Until(() => isFocus);
        isProcessing = false;
    }
}
