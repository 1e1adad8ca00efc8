namespace Mewbury.Client.Adventure;

public sealed partial class MainDgShotcutScript
{
    const int ListIcons = 6;
    public const float ButtonSize = 132;
    static readonly Vector2 ListBackCorner = new(101, -88);

    /// <summary>The room that the main screen's piggy bank takes beside the button, which the list keeps clear of.</summary>
    const float PiggyBankRoom = 116;

    /// <summary>
    /// The list's own origin, left of the button and of the piggy bank beside it, so that it opens towards the middle of
    /// the screen.
    /// </summary>
    static readonly Vector2 ListOrigin = new(-640 - PiggyBankRoom, 0);

    const float ClosedScale = 0.6f;
    const float NoteSize = 28;
    const float NoteMargin = 40;

    [Template(PanelNames.Folder + nameof(MainDgShotcutScript))]
    Node MainScreenWidget()
    {
        intoGroup = Tag(Texts.DungeonGo, Tone.Go).Corner(Pivot.Bottom, 0, -10).Hidden().Node;
        getItemGroup = Tag(Texts.DungeonFound, Tone.Warm).Corner(Pivot.Bottom, 0, -10).Hidden().Node;
        helpGroup = Badge().Corner(Pivot.TopRight, -8, -8).Hidden().Node;
        rewardGroup = Icon("wrapped-gift", 56).Corner(Pivot.TopRight, -14, -12).Pulse().Hidden().Node;
        shotcutBtn = MenuButton("main_dg_shortcut", Texts.DungeonShortcutTitle, AvBtnClick, ButtonSize)
            .Named("Explore")
            .Holding(
                intoGroup.Require<Widget>(),
                getItemGroup.Require<Widget>(),
                helpGroup.Require<Widget>(),
                rewardGroup.Require<Widget>()
            );
        shortcutList = Many(
            ListIcons,
            _ => Templates.At(DgShotcutPrefabScript.Path).Instantiate().Require<DgShotcutPrefabScript>()
        );
        shortcutBG = Sprite(Skin.Bubble, WidthByIcons[1], OneRowHeight)
            .At(Pivot.BottomLeft, ListBackCorner.X, ListBackCorner.Y);
        gGuildBlessObj = Spot("GuildBless").At(BlessingOverOneRow.X, BlessingOverOneRow.Y).Node;
        emptyNote = Paragraph(Texts.NothingToExplore, NoteWidth - 2 * NoteMargin, lines: 2, size: NoteSize)
            .At(ListBackCorner.X + NoteWidth / 2, FirstIconY)
            .Hidden();
        defenseBg = shortcutBG.Node;
        var list = Box(
                0,
                0,
                [
                    shortcutBG,
                    gGuildBlessObj.Require<Widget>(),
                    emptyNote,
                    .. shortcutList.Select(icon => icon.Node.Require<Widget>().At(0, 0)),
                ]
            )
            .Named("DgShotcutList");
        shotcutGroup = ListTray(list, () => showShotcutType == Shown, out shortcutTweenAlpha, out shortcutTweenScale);
        return Box(ButtonSize, ButtonSize, shotcutBtn.At(0, 0), list.At(ListOrigin.X, ListOrigin.Y)).Node;
    }

    /// <summary>
    /// The motion of a list of the main screen, which fades in as it grows from six tenths of its size; while it is
    /// shown it stands as a tray over the screen's other controls.
    /// </summary>
    internal static Node ListTray(Widget list, Func<bool> isShown, out AlphaTween alpha, out ScaleTween scale)
    {
        list.WithTween(out alpha, MotionSeconds).WithTween(out scale, MotionSeconds);
        (alpha.From, alpha.To) = (0, 1);
        (scale.From, scale.To) = (new Vector3(ClosedScale), Vector3.One);
        list.Node.Add(new Tray(isShown));
        return list.Node;
    }
}
