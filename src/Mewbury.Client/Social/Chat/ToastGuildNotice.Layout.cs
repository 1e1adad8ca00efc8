/*
 * Builds the guild notice banner as the template for Path; a tap dismisses it.
 */
namespace Mewbury.Client.Social;

public sealed partial class ToastGuildNotice
{
    public const string Path = PanelNames.SharedFolder + "ToastGuildNotice";

    [Template(Path)]
    static Node Layout()
    {
        // Created first because the banner's tap handler needs this instance.
        var toast = new ToastGuildNotice();
        var banner = Toast(Icon("handshake", 64), Outlined(Texts.ChatGuildNotice, 34)).Tap(toast.StopToastGuildNotice);
        banner.Node.Name = "ToastGuildNotice";
        return banner.Node.Add(toast).Node;
    }
}
