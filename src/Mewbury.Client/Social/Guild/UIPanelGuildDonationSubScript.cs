/*
 * Thanks the player after a gift of gold and closes again. StartUIPanelGuildDonationSub fills the
 * labels that Layout built, so it has to run once the panel exists. OkBtnClick refreshes the
 * guild's main panel and then closes through ExitBtnClick, which the close button and the back key
 * also use; SystemCloseCall closes without the click sound.
 */
namespace Mewbury.Client.Social;

/// <summary>Thanks for a gift of gold to a floor: who thanks, the gold given and the points it earned.</summary>
public sealed class UIPanelGuildDonationSubScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// These two wrap the guild's name in the label's colour markup: Fern becomes
    /// [CB2F54FF]Fern[-], so the rest of the sentence keeps its own colour.
    /// </summary>
    const string NameColour = "[CB2F54FF]";
    const string EndColour = "[-]";

    public Label textLabel = null!,
        goldLabel = null!,
        sliderLabel = null!;
    public Button okBtn = null!,
        exitBtn = null!;
    public int floorIndex;

    [Template(PanelNames.Folder + "UIPanelGuildDonationSub")]
    static Node Layout()
    {
        var screen = new UIPanelGuildDonationSubScript();
        var dialog = Popup(
            Texts.GuildGoldGiven,
            760,
            screen.ExitBtnClick,
            Icon("heart-with-ribbon", 140).OnTile(Theme.Peach),
            screen.textLabel = Paragraph(width: 640, lines: 2, size: 34),
            Row(
                40,
                Row(8, Icon("icon_gold_s", 48), screen.goldLabel = Amount("", 40)),
                Row(8, Icon("paw-prints", 48), screen.sliderLabel = Amount("", 40))
            ),
            screen.okBtn = Button(Texts.Ok, Tone.Go, screen.OkBtnClick).Wide(320)
        );
        screen.exitBtn = dialog.CloseButton;
        return dialog.Node.Add(screen).Node;
    }

    /// <summary>
    /// Both amounts arrive as finished text and are shown as they come, so any grouping or sign is
    /// up to the caller.
    /// </summary>
    public void StartUIPanelGuildDonationSub(int floor, string guildName, string gold, string silver)
    {
        floorIndex = floor;
        textLabel.Text = Lang.Text(Texts.GuildGoldThanks, NameColour + guildName + EndColour);
        goldLabel.Text = gold;
        sliderLabel.Text = silver;
    }

    /// <summary>
    /// Only this way out updates the main panel's labels; the close button and the back key leave
    /// them as they are.
    /// </summary>
    public void OkBtnClick()
    {
        QzGuildManager.Instance.GuildMainPanelLabelUpdate(0);
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);
}
