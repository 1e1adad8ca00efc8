namespace Mewbury.Client.Social;

/// <summary>
/// What a floor of the guild hall is for: its picture, its name, what it says of itself, its level and keeper; and the
/// way to give it gold.
/// </summary>
public sealed class UIPanelGuildFloorScript : ClosablePanel
{
    const float PictureSize = 180;

    public Button exitBtn = null!;
    public Label titleLabel = null!,
        nowTextLabel = null!,
        nextTextLabel = null!;
    Sprite picture = null!;
    Label keeperLabel = null!;
    Button giveGoldBtn = null!;
    int floorIndex;

    [Template(PanelNames.Folder + "UIPanelGuildFloor")]
    static Node Layout()
    {
        var screen = new UIPanelGuildFloorScript();
        var dialog = Popup(
            "",
            820,
            screen.ExitBtnClick,
            screen.picture = Icon("", PictureSize).OnTile(Theme.Peach),
            screen.nowTextLabel = Paragraph(width: 700, lines: 2),
            screen.nextTextLabel = Note(),
            screen.keeperLabel = Note(),
            screen.giveGoldBtn = Button(Texts.GuildGiveGold, Tone.Warm, screen.GiveGoldBtnClick, "icon_gold_s")
                .Wide(340)
        );
        (screen.titleLabel, screen.exitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog.Node.Add(screen).Node;
    }

    /// <summary>Shows a floor's row of the floor table and its state in the player's guild.</summary>
    public void StartUIPanelGuildFloor(int floorIndex)
    {
        this.floorIndex = floorIndex;
        var guild = QzGuildManager.Instance;
        var row = guild.GetFloorDataByFloorIndex(floorIndex);
        var floor = guild.GetUserFloorDataByFloorIndex(floorIndex);
        titleLabel.Text = row.floorName ?? "";
        picture.SpriteName = row.floorImg ?? "";
        nowTextLabel.Text = row.floorDesc ?? "";
        nextTextLabel.Text =
            floor.floorLevel > 0
                ? $"{Lang.Text(Texts.GuildFloorIsOpen)} {Lang.Text(Texts.GuildFloorLevel, floor.floorLevel)}"
                : Lang.Text(Texts.GuildComingSoon);
        keeperLabel.Text = Lang.Text(Texts.GuildFloorKeeper, floor.floorMember);
        keeperLabel.SetActive(!string.IsNullOrEmpty(floor.floorMember));
        giveGoldBtn.SetActive(guild.IsInGuild);
    }

    /// <summary>Opens the gift of gold for this floor, in front of this popup.</summary>
    public void GiveGoldBtnClick()
    {
        Sfx.Click();
        GuildDonationPrefabScript.Open(floorIndex);
    }
}
