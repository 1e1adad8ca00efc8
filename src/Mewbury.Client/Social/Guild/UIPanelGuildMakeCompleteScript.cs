/*
 * Builds a popup whose OK and close both run ExitBtnClick. Layout creates the labels and sprite
 * empty, so StartGuildMakeComplete must follow to fill in the name and mark.
 */
namespace Mewbury.Client.Social;

/// <summary>Tells that the player's guild is founded, with its name and mark.</summary>
public sealed class UIPanelGuildMakeCompleteScript : ClosablePanel
{
    const float MarkSize = 160;

    Label nameLabel = null!;
    Sprite markSprite = null!;

    [Template(PanelNames.Folder + "UIPanelGuildMakeComplete")]
    static Node Layout()
    {
        var screen = new UIPanelGuildMakeCompleteScript();
        var dialog = Popup(
            Texts.GuildFounded,
            760,
            screen.ExitBtnClick,
            screen.markSprite = Icon("", MarkSize).OnTile(Theme.Peach),
            screen.nameLabel = Title(size: 52),
            Button(Texts.Ok, Tone.Go, screen.ExitBtnClick).Wide(320)
        );
        // The component joins the dialog's own node, so the popup and the object that its buttons
        // call live together.
        return dialog.Node.Add(screen).Node;
    }

    public void StartGuildMakeComplete(string guildName, int guildMarkNum)
    {
        // The name is shown as given; the mark's number becomes a sprite name by the main panel's
        // rule.
        nameLabel.Text = guildName;
        markSprite.SpriteName = UIPanelGuildMainScript.MarkSprite(guildMarkNum);
    }
}
