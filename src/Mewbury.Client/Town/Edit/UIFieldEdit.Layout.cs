/*
 * Builds the edit bar's node tree and fills the fields that the rest of the class shows, hides and
 * writes to. Those fields are null until Layout has run, so nothing may touch them earlier. Each
 * part that slides sits in its own box, whose tween comes back through an out parameter for Slide
 * to play. The buttons of the unit and exit bars hold no logic and pass their clicks to the
 * CFieldGame found by Relay, while the clear buttons call ClearDecoBtnClick.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIFieldEdit
{
    const int Depth = 1050;
    const float SlideDistance = 420;
    const float SlideSeconds = 0.2f;
    const float ButtonSize = 112;

    /// <summary>The dark band under the photo mode's buttons, wide enough for any screen.</summary>
    const float PhotoBandHeight = 240;
    static readonly float PhotoBandWidth = 2 * UiRoot.DesignSize.X;

    public Button okUIBtn = null!,
        cancelUIBtn = null!;

    Label modeLabel = null!,
        gModeContentLabel = null!,
        buildPrice = null!,
        titleLabel = null!,
        groundInfo = null!,
        editModeInfo = null!;
    Button rotate = null!,
        storage = null!,
        add = null!,
        delete = null!;
    Node unit_mode = null!,
        road_mode = null!,
        hint = null!,
        gTitleGroupTrf = null!,
        gClearObj = null!;
    PositionTween tweenTopPos = null!,
        tweenBottomPos = null!,
        tweenBottomExitPos = null!,
        tweenBottomBgSprite = null!;

    /// <summary>Shown only in photo mode, behind the bottom bar.</summary>
    Sprite editBg = null!;

    /// <summary>The price: its currency sprite, then <see cref="buildPrice"/>.</summary>
    CostRow buildPriceTrf = null!;
    BalanceBar gCashGroupTrf = null!;

    /// <summary>
    /// Looked up on each read, so a click reaches the instance present at that moment and not one
    /// caught while the bar was built. At least one has to exist, or the index throws.
    /// </summary>
    static CFieldGame Relay => Node.Everywhere<CFieldGame>()[0];

    [Template(PanelNames.SharedFolder + "FieldEditUI")]
    Node Layout()
    {
        // The hint holds both mode icons but a single label. ShowModeMark picks the icon and
        // writes the text, and ShowEditModeInfo shows or hides the whole toast.
        var screen = Screen(
            Sliding(
                out tweenBottomBgSprite,
                editBg = Sprite(Skin.Fade, PhotoBandWidth, PhotoBandHeight).Tinted(Theme.Dusk).Edge(Pivot.Bottom, 0, 0)
            ),
            Sliding(out tweenTopPos, TopGroup()),
            Sliding(out tweenBottomPos, UnitButtons().Edge(Pivot.Bottom, 0, 28)),
            Sliding(out tweenBottomExitPos, ExitButtons().Edge(Pivot.BottomRight, -36, 44)),
            hint = Toast(
                    unit_mode = Icon("house", 48),
                    road_mode = Icon("railway-track", 48),
                    editModeInfo = Outlined()
                )
                .Edge(Pivot.Bottom, 0, 64)
                .Hidden(),
            gClearObj = ClearButtons().Edge(Pivot.Left, 28, -40).Hidden()
        );
        screen.Depth = Depth;
        return screen;
    }

    /// <summary>
    /// The box has the full design size and rests at 0, 0, so its contents keep their own edge
    /// offsets while the tween moves them together. It starts hidden, which makes the first Slide
    /// begin from the far position.
    /// </summary>
    static Widget Sliding(out PositionTween tween, params Piece[] items) =>
        Box(UiRoot.DesignSize.X, UiRoot.DesignSize.Y, items).At(0, 0).WithTween(out tween, SlideSeconds).Hidden();

    /// <summary>
    /// The inner parentheses keep the BalanceBar itself in the field, not what Edge returns.
    /// </summary>
    Piece[] TopGroup() =>
        [
            gTitleGroupTrf = Plate(modeLabel = Heading().Left(), gModeContentLabel = Note().Left())
                .Live()
                .Sized(620, 132)
                .Edge(Pivot.TopLeft, 28, -24),
            (gCashGroupTrf = BalanceBar.Build(CashStoreClick)).Edge(Pivot.TopRight, -28, -28),
        ];

    /// <summary>
    /// Holds the buttons for all kinds of unit at once. Show switches off rotate, storage, add and
    /// delete, and the caller turns on those that suit the unit; OK and cancel are left showing.
    /// </summary>
    Sprite UnitButtons()
    {
        var plate = Plate(
                Row(24, titleLabel = Heading(size: 36), buildPriceTrf = CostRow().Hug()).Hug(),
                groundInfo = Note(),
                Row(
                        20,
                        cancelUIBtn = Action(Skin.Cross, Tone.Danger, "Cancel", () => Relay.Close_EditUI_KEEP_EDIT()),
                        delete = Tool("wastebasket", Texts.EditDelete, () => Relay.Change_EditUI_DELETE()),
                        storage = Tool("package", Texts.EditStore, () => Relay.Close_EditUI_INVEN()),
                        add = Tool("link", Texts.EditAdd, () => Relay.Change_EditUI_ADD()),
                        rotate = Tool(
                            "counterclockwise-arrows-button",
                            Texts.EditTurn,
                            () => Relay.Change_EditUI_ROTATE()
                        ),
                        okUIBtn = Action(Skin.Check, Tone.Go, "OK", () => Relay.Close_EditUI_OK())
                    )
                    .Hug()
            )
            .Padded(36, 22)
            .Hug();
        // The plate hugs its content, so its size follows the visible buttons and texts; with the
        // pivot at the bottom it grows upwards and its lower edge stays in place.
        plate.Pivot = Pivot.Bottom;
        // The amount label is made by the cost row, so it can be taken only once the row exists.
        buildPrice = buildPriceTrf.Amount;
        return plate;

        static Button Action(string mark, Tone tone, string name, Action onClick) =>
            RoundButton(mark, tone, onClick, ButtonSize).Named(name);
        static Button Tool(string icon, int text, Action onClick) => MenuButton(icon, text, onClick, ButtonSize);
    }

    static Widget ExitButtons() =>
        Row(
            MenuButton("hammer", Texts.BuildShopTitle, () => Relay.Open_BuildStore_UI(), ButtonSize),
            Button(Texts.EditDone, Tone.Warm, () => Relay.Close_EditUI_CANCEL())
        );

    /// <summary>
    /// The first argument of each button is the key that ClearDecoBtnClick switches on. Rename one
    /// here alone and its click falls to the default case and clears nothing.
    /// </summary>
    Sprite ClearButtons() =>
        Plate(
                Note(Texts.EditClearAll),
                ClearButton("AllDeco", "potted-plant", Texts.ShopDecor),
                ClearButton("Wall", "brick", Texts.ShopFences),
                ClearButton("JoinDeco", "tulip", Texts.EditFlowerBeds),
                ClearButton("Road", "railway-track", Texts.ShopRoads)
            )
            .Spaced(18)
            .Padded(20, 24);

    Button ClearButton(string name, string icon, int text)
    {
        var button = MenuButton(icon, text, size: 100).Named(name);
        // Set after creation because the handler needs the button itself, whose name tells what to
        // clear.
        button.Clicked = () => ClearDecoBtnClick(button);
        return button;
    }
}
