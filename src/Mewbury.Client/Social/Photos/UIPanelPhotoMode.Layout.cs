/*
 * Builds the photo studio's node tree and fills the widget fields that the rest of the class works
 * on. Layout puts the screen together from the backdrop, the cat's stage, the title, the menu
 * column, the tool trays and the hint. The trays, the slider card, the hint and the marks of
 * chosen buttons start hidden; UpdateUIByMod and SetCatTrfEditMod show them later. Clicks lead
 * straight to the class's own handlers, so the fields declared here hold nothing usable until
 * Layout has run.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelPhotoMode
{
    const float StageWidth = 900;
    const float StageHeight = 760;
    const float MenuButtonSize = 132;
    const float ToolButtonSize = 120;
    const float ListWidth = 1300;
    const float HintSeconds = 0.4f;
    const float HintRise = 40;
    /// <summary>
    /// Measured to the hint's resting place: it starts at 300 - 40 = 260 above the window's foot
    /// and ends at 300.
    /// </summary>
    const float HintAbove = 300;
    const float SliderAbove = 170;
    const float BackdropWidth = 2560;
    const float BackdropHeight = 1440;

    /// <summary>The cat stands this far above the middle, so that its feet and its pet clear the tool trays.</summary>
    const float StageRise = 70;

    const float TitleWidth = 620;
    const float TitleTop = 14;

    Picture gScreenShotBG = null!;
    Widget gBackGroundScrollParentObj = null!,
        gPoseScrollParentObj = null!,
        gAllowBtnsParentObj = null!,
        gEditCatTrfMenuObj = null!,
        gScaleSliderObj = null!,
        gBGDecoObj = null!;
    PhotoBackgroundScroll gBackgroundScroll = null!;
    PhotoPoseScroll gPoseScroll = null!;
    Button gAllowAccessoyBtn = null!,
        gAllowVehicleBtn = null!,
        gAllowPetBtn = null!,
        gMoveBtn = null!,
        gRotateBtn = null!,
        gScaleBtn = null!,
        gScaleIncreaseBtn = null!,
        gScaleDecreaseBtn = null!,
        gExitBtn = null!,
        gScreenShotBtn = null!,
        gCatTrfEditBtn = null!,
        gPoseEditBtn = null!,
        gBackgroundEditBtn = null!,
        gFilterEditBtn = null!;
    Slider gScaleSlider = null!;
    PositionTween gBottomInfoLabelTween = null!;
    Label gBottomInfoLabel = null!;
    Node gVehicleParentTrf = null!,
        gPetParentTrf = null!,
        gAccePetParentTrf = null!;

    [Template(PanelNames.Folder + "PhotoMode/UIPanelPhotoMode")]
    Node Layout()
    {
        // Larger than the screen, so that the backdrop covers a window of any shape from 4:3 to 21:9.
        gScreenShotBG = Picture(BackdropWidth, BackdropHeight).At(0, 0);
        var screen = Screen(
            gScreenShotBG,
            CatStage(),
            gBGDecoObj = Decoration(),
            Menus().Edge(Pivot.Left, 40, 0),
            gExitBtn = CloseButton(ExitUI).Named("Leave").Edge(Pivot.TopRight, -40, -40),
            gScreenShotBtn = RoundButton("camera", Tone.Go, OnClickScreenShotBtn, 150)
                .Named("Take the photo")
                .Edge(Pivot.BottomRight, -60, 60),
            Tools().Edge(Pivot.Bottom, 0, 40),
            Hint()
        );
        return screen.Node;
    }

    Widget CatStage()
    {
        var spot = Stage(StageWidth, StageHeight, CatHeight);
        gUICatParentTrf = spot.Node;
        // The vehicle and the pets hang beside the cat's spot, under the same parent, so a change
        // to the spot's own transform does not carry them along. Raising the room by StageRise
        // lifts them all together.
        var room = spot.Node.Parent!;
        gVehicleParentTrf = new Node("Vehicle", room);
        gPetParentTrf = new Node("Pet", room);
        gAccePetParentTrf = new Node("CarriedPet", room);
        return room.Require<Widget>().At(0, StageRise);
    }

    static Widget Decoration() =>
        Ribbon(Title(Texts.PhotoStudioTitle, 52), TitleWidth).Edge(Pivot.Top, 0, -EarRise - TitleTop);

    /// <summary>The menu's captions stand over the buttons' feet, so the buttons keep this much room between them.</summary>
    const float MenuGap = 34;

    /// <summary>How much the frame of the chosen button stands out around it.</summary>
    const float ChosenMargin = 20;

    Widget Menus() =>
        Column(
            MenuGap,
            gCatTrfEditBtn = MenuToggle("left-right-arrow", Texts.PhotoMove, OnClickEditUICatTrfButton),
            gPoseEditBtn = MenuToggle("person-cartwheeling", Texts.PhotoPose, OnClickEditUICatPoseButton),
            gBackgroundEditBtn = MenuToggle("framed-picture", Texts.PhotoBackdrop, OnClickEditBackgroundButton),
            gFilterEditBtn = MenuToggle("paw-prints", Texts.PhotoCompanions, OnClickEditAccessoryFilterButton)
        );

    /// <summary>A button whose first child is the mark of being chosen.</summary>
    static Button MenuToggle(string icon, int caption, Action onClick, float size = MenuButtonSize)
    {
        // The frame is 20 larger than the button, so a menu button of 132 gets a frame of 152, and
        // a tool of 120 one of 140.
        var button = MenuButton(icon, caption, onClick, size).Named(Lang.Text(caption));
        var mark = Sprite(Skin.Selection, size + ChosenMargin, size + ChosenMargin).Hidden();
        mark.Node.SetParent(button.Node);
        // IsSelected and Select look only at the button's first child. With the mark at any other
        // index they would read and switch some other part of the button.
        mark.Node.SiblingIndex = 0;
        return button;
    }

    /// <summary>A tool of the cat's framing: moving, turning or sizing.</summary>
    Button EditTool(string icon, int caption, eCatTrfEditMod tool) =>
        MenuToggle(icon, caption, () => ChooseTool(tool), ToolButtonSize);

    /// <summary>A switch that lets a kind of accessory be worn in the picture.</summary>
    Button AllowToggle(string icon, int caption, eAccessoryEquipType slot) =>
        MenuToggle(icon, caption, () => Flip(slot), ToolButtonSize);

    /// <summary>
    /// Builds four trays stacked in one place: framing tools, poses, backdrops and accessory
    /// switches. They all start hidden, and UpdateUIByMod opens at most one of them, so they do not
    /// cover each other.
    /// </summary>
    Widget Tools()
    {
        gMoveBtn = EditTool("left-right-arrow", Texts.PhotoMove, eCatTrfEditMod.Move);
        gRotateBtn = EditTool("counterclockwise-arrows-button", Texts.PhotoTurn, eCatTrfEditMod.Rotate);
        gScaleBtn = EditTool("magnifying-glass-tilted-right", Texts.PhotoSize, eCatTrfEditMod.Scale);
        // The slider reports to ScaleFromSlider when it is moved; code that only brings it up to
        // date sets it with notify: false, so that the change does not come back as a new size.
        gScaleSlider = Slider(480, ScaleFromSlider);
        gScaleDecreaseBtn = RoundButton(Skin.Minus, Tone.Plain, () => ScaleStep(false), 72).Named("Smaller");
        gScaleIncreaseBtn = RoundButton(Skin.Plus, Tone.Plain, () => ScaleStep(true), 72).Named("Larger");
        // The slider card lies inside the framing tray, 170 above it, and so goes when the tray
        // goes. While the tray is open, SetCatTrfEditMod shows the card for the size tool alone.
        gScaleSliderObj = Card(Row(14, gScaleDecreaseBtn, gScaleSlider, gScaleIncreaseBtn)).At(0, SliderAbove).Hidden();
        gEditCatTrfMenuObj = Stack(Card(Row(22, gMoveBtn, gRotateBtn, gScaleBtn)), gScaleSliderObj).Hidden();
        gPoseScroll = HorizontalList<PhotoPoseScroll>(ListWidth, _ => PhotoPoseScrollItem.Build(), 9);
        gBackgroundScroll = HorizontalList<PhotoBackgroundScroll>(ListWidth, _ => PhotoBackgroundScrollItem.Build(), 9);
        gPoseScrollParentObj = Card(gPoseScroll).Hidden();
        gBackGroundScrollParentObj = Card(gBackgroundScroll).Hidden();
        // The marks of these three switches stand for "may be worn" and not for an open menu, so
        // several can show at once. UpdateAllowButtons sets them from the flags when the tray
        // opens.
        gAllowAccessoyBtn = AllowToggle("honeybee", Texts.PhotoAccessory, eAccessoryEquipType.ACCESSORY);
        gAllowVehicleBtn = AllowToggle("kick-scooter", Texts.PhotoVehicle, eAccessoryEquipType.VEHICLE);
        gAllowPetBtn = AllowToggle("dog-face", Texts.PhotoPet, eAccessoryEquipType.PET);
        gAllowBtnsParentObj = Card(Row(22, gAllowAccessoyBtn, gAllowVehicleBtn, gAllowPetBtn)).Hidden();
        return Stack(gEditCatTrfMenuObj, gPoseScrollParentObj, gBackGroundScrollParentObj, gAllowBtnsParentObj);
    }

    /// <summary>The hint rises into its place above the tool tray; its holder keeps that place at the window's foot.</summary>
    Widget Hint()
    {
        // The tween drives the hint's own position and ends at zero, which is why the distance
        // from the window's foot is given to the holder and not to the hint.
        var hint = Toast(gBottomInfoLabel = Outlined(size: 34)).At(0, 0);
        hint.WithTween(out gBottomInfoLabelTween, HintSeconds);
        (gBottomInfoLabelTween.From, gBottomInfoLabelTween.To) = (new Vector3(0, -HintRise, 0), Vector3.Zero);
        hint.Hidden();
        return Spot("Hint", hint).Edge(Pivot.Bottom, 0, HintAbove);
    }

    /// <summary>
    /// The click sounds here because SetCatTrfEditMod also runs when the menu opens and when the
    /// studio comes back after a photo. Tapping the tool in use keeps it chosen, whereas tapping an
    /// open menu closes it.
    /// </summary>
    void ChooseTool(eCatTrfEditMod tool)
    {
        Sfx.Click();
        SetCatTrfEditMod(tool);
    }
}
