/*
 * Builds the one dialog that serves both founding a guild and changing its settings. Layout
 * creates every control for both uses and wires the buttons to the handlers in the class's other
 * part. StartUIPanelGuildMake and StartUIPanelGuildModify then choose the title, the name input or
 * the fixed name, and which of the two bottom buttons shows.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildMakeScript
{
    /// <summary>
    /// The row and notice widths are worked out from this, so changing it resizes them as well.
    /// </summary>
    const float Width = 1060;
    const float ValueWidth = 300;
    const float InputWidth = 520;

    /// <summary>The height of a setting's row, and of the mark's, whose picture stands on a tile.</summary>
    const float SettingHeight = 84;
    const float MarkHeight = 110;

    /// <summary>
    /// These controls are null until Layout assigns them, so no handler or start method may run
    /// before it.
    /// </summary>
    public Button searchBtn = null!,
        goldBtn = null!,
        modifyBtn = null!;
    public Label titleLabel = null!,
        guildNameLabel = null!,
        joinTypeLabel = null!,
        joinLvLabel = null!,
        languageLabel = null!,
        costLabel = null!;
    public Sprite markSprite = null!,
        goldIcon = null!;
    public TextInput nameInput = null!,
        noticeInput = null!;
    public Widget guildMakeObj = null!;

    /// <summary>
    /// The name input with its check button and the plain name label share one stack, so just one
    /// of them should be active at a time. The arrow handlers receive -1 or 1.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelGuildMake")]
    Node Layout()
    {
        var dialog = Popup(
            "",
            Width,
            ExitBtnClick,
            Setting(
                Texts.GuildNameWord,
                Stack(
                    guildMakeObj = Row(
                        12,
                        nameInput = InputField(
                            Texts.GuildNameWord,
                            InputWidth,
                            UIPanelGuildMakeScript.MAX_GUILD_NAME_LENGTH
                        ),
                        searchBtn = SmallButton(Texts.GuildCheckName, Tone.Info, SearchBtnClick)
                    ),
                    guildNameLabel = Heading().Hidden()
                )
            ),
            Setting(
                Texts.GuildMarkWord,
                Chooser("Mark", dir => MarkChange(dir), markSprite = Icon("", 96).OnTile(Theme.Peach)),
                MarkHeight
            ),
            Setting(
                Texts.GuildJoinTypeWord,
                Chooser("Join type", dir => JoinTypeChange(dir), joinTypeLabel = Text().Sized(ValueWidth, 44))
            ),
            Setting(
                Texts.GuildJoinLevelWord,
                Chooser("Join level", dir => JoinLvChange(dir), joinLvLabel = Text().Sized(ValueWidth, 44))
            ),
            Setting(
                Texts.GuildLanguageWord,
                Chooser("Language", dir => LangChange(dir), languageLabel = Text().Sized(ValueWidth, 44))
            ),
            noticeInput = InputField(Texts.GuildIntroPlaceholder, Width - 140, 0, 2),
            Row(
                    20,
                    goldBtn = Button(
                            Tone.Go,
                            GoldBtnClick,
                            Row(10, goldIcon = Icon("icon_gold_s", 48), costLabel = Lettering("", 36))
                        )
                        .Named("Found"),
                    modifyBtn = Button(Texts.GuildSave, Tone.Go, ModifyBtnClick).Named("Save")
                )
                // Founding shows one of the two buttons and editing the other, each in the middle.
                .Live()
        );
        // The popup is built with an empty title; its label is kept here so that the start methods
        // can write the one that suits.
        titleLabel = dialog.Title;
        return dialog;
    }

    /// <summary>
    /// One caption beside one value. The value gets 1060 - 380 = 680, which with the caption's 260
    /// and the gap of 20 makes 960 and leaves 100 of the dialog's width. A chooser needs 64 + 16 +
    /// 300 + 16 + 64 = 460 and so fits.
    /// </summary>
    static Widget Setting(int caption, Piece value, float height = SettingHeight) =>
        Row(20, Text(caption, 30).Sized(260, 44).Left(), Stack(value).Sized(Width - 380, height));

    /// <summary>A value between two arrows, which step it one way or the other.</summary>
    static Widget Chooser(string name, Action<int> step, Piece value) =>
        Row(
            16,
            RoundButton("left-arrow", Tone.Info, () => step(-1), 64).Named(name + " less"),
            Stack(value).Sized(ValueWidth, 100),
            RoundButton("right-arrow", Tone.Info, () => step(1), 64).Named(name + " more")
        );
}
