namespace Mewbury.Client.Social;

/// <summary>What a floor of the guild hall is for: its picture, its name and what it says of itself.</summary>
public sealed class UIPanelGuildFloorScript : Component, QzUIPanelInterface
{
    const float PictureSize = 180;

    public Button exitBtn = null!;
    public Label titleLabel = null!,
        nowTextLabel = null!,
        nextTextLabel = null!;
    Sprite picture = null!;

    [Template(PanelNames.Folder + "UIPanelGuildFloor")]
    static Node Layout()
    {
        var screen = new UIPanelGuildFloorScript();
        var dialog = Popup(
            "",
            820,
            screen.Close,
            screen.picture = Icon("", PictureSize).OnTile(Theme.Peach),
            screen.nowTextLabel = Paragraph(width: 700, lines: 2),
            screen.nextTextLabel = Note()
        );
        (screen.titleLabel, screen.exitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog.Node.Add(screen).Node;
    }

    /// <summary>Shows a floor's row of the floor table and its state in the player's guild.</summary>
    public void StartUIPanelGuildFloor(int floorIndex)
    {
        var guild = QzGuildManager.Instance;
        var row = guild.GetFloorDataByFloorIndex(floorIndex);
        var floor = guild.GetUserFloorDataByFloorIndex(floorIndex);
        titleLabel.Text = row.floorName ?? "";
        picture.SpriteName = row.floorImg ?? "";
        nowTextLabel.Text = row.floorDesc ?? "";
        nextTextLabel.Text = Lang.Text(floor.floorLevel > 0 ? Texts.GuildFloorIsOpen : Texts.GuildComingSoon);
    }

    void Close()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => Close();

    public void SystemCloseCall() => Close();
}
