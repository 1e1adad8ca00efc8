namespace Mewbury.Client.Social;

/// <summary>Which edge a bound test is about.</summary>
public enum BoundDirection
{
    RIGHT = 0,
    LEFT = 1,
    TOP = 2,
    BOTTOM = 3,
}

public delegate void EditCompleteDelegate();

/// <summary>
/// Frames a picked picture for the profile: a fixed box over the picture, either of which a finger drags, two fingers
/// size the picture, a button turns it by a quarter, and done cuts what lies in the box into a square of 256 pixels.
/// The box never leaves the picture, nor the screen.
/// </summary>
public sealed partial class UIPanelPhoto : Component, QzUIPanelInterface
{
    const int ProfilePhoto = 0;
    const float ScreenInset = 2;
    const float QuarterTurn = 90;
    const float FullTurn = 360;

    public EditCompleteDelegate? EditCompleteCallBack;
    public EditCompleteDelegate? EditCancelCallBack;
    public int gDefaultSize = 1000;
    public float gResolution = 256;
    public float gEnlargeOffset = 1.5f,
        gReductionOffset = 0.75f;
    public float gTouchAxixOffset = 5;
    public float gCropPadding = 5;
    public int gMultipleOffset = 20,
        gDivOffset = 10;
    public Vector3 gPrevClickPos;
    Routine? gCaptureCorutine;
    public float gMaskHalfWidth,
        gMaskHalfHeight,
        gTextureHalfWidth,
        gTextureHalfHeight;
    public float gOriginalWidth,
        gOriginalHeight;
    public int gMaxEnlargeWidth,
        gMaxEnlargeHeight,
        gMinEnlargeWidth,
        gMinEnlargeHeight;
    public int gOriginalTexWidth,
        gOriginalTexHeight;
    public bool gIsMaskClicked,
        gIsTextureClicked;
    public Vector3 gRightTopScreenLocalPos,
        gLeftBottomScreenLocalPos;
    public int gDefaultValue = 700;
    public int gResolutionX = 750,
        gResolutionY = 422;
    public int gDefaultSpritePos = 345;
    public int gSpritePosX = 370,
        gSpritePosY = 210;
    Vector2? gPrevSecondFinger;

    /// <summary>The camera that draws the panel, which turns pixels into the panel's units and back.</summary>
    Camera gUICamera = null!;

    static ImageVideoPickManager Pictures => ImageVideoPickManager.Instance;

    float Bx => gCutTrf.LocalPosition.X;
    float By => gCutTrf.LocalPosition.Y;
    float Tx => gOriginalTex.Node.LocalPosition.X;
    float Ty => gOriginalTex.Node.LocalPosition.Y;
    float R => gRightTopScreenLocalPos.X;
    float T => gRightTopScreenLocalPos.Y;
    float L => gLeftBottomScreenLocalPos.X;
    float B => gLeftBottomScreenLocalPos.Y;

    protected override void OnCreated()
    {
        (gWorkDoneBtn.Clicked, gCancelBtn.Clicked, gRotationBtn.Clicked) = (
            WorkDone,
            () => WorkCancel(false),
            Rotation
        );
        gMaskClickWidget.Node.Listen().Pressed = MaskClick;
        gOriginalTex.Node.Listen().Pressed = TextureClick;
    }

    public void StartEditing(int photoIndex)
    {
        gUICamera = UiRoot.Camera;
        ShowDecorations(true);
        var picked = Pictures.ImgTex;
        gOriginalTex.Texture = picked;
        (gOriginalWidth, gOriginalHeight) = (picked?.Width ?? gDefaultSize, picked?.Height ?? gDefaultSize);
        var (width, height) = FittedSize(gOriginalWidth, gOriginalHeight, gDefaultSize);
        SetCuttingSize(photoIndex);
        (gOriginalTexWidth, gOriginalTexHeight) = (width, height);
        gOriginalTex.Size = new(width, height);
        gOriginalTex.Node.LocalPosition = gCutTrf.LocalPosition = gNextCutTrf.LocalPosition = Vector3.Zero;
        gOriginalTex.Node.LocalEuler = Vector3.Zero;
        (gMaskHalfWidth, gMaskHalfHeight) = (gMaskTexture.Size.X / 2, gMaskTexture.Size.Y / 2);
        (gTextureHalfWidth, gTextureHalfHeight) = (width / 2, height / 2);
        gMaxEnlargeWidth = (int)(gEnlargeOffset * width);
        gMaxEnlargeHeight = (int)(gEnlargeOffset * height);
        gMinEnlargeWidth = (int)(gReductionOffset * width);
        gMinEnlargeHeight = (int)(gReductionOffset * height);
        gCanvas.LocalScale = Vector3.One * FitBetweenTheControls();
        MeasureScreen();
        (gPrevClickPos, gPrevSecondFinger, gIsMaskClicked, gIsTextureClicked) = (Vector3.Zero, null, false, false);
    }

    /// <summary>
    /// How much the picture's ground is drawn smaller so that a picture of the start size fits between the title and the
    /// buttons; on a window tall enough it keeps its size. Every length of the editor is in the ground's units.
    /// </summary>
    float FitBetweenTheControls() => Math.Min(1, (UiRoot.Size.Y - 2 * ControlsBand) / gDefaultSize);

    /// <summary>The picture's start size: its shorter side 1000 units long, the other in proportion.</summary>
    public static (int Width, int Height) FittedSize(float width, float height, int shorter) =>
        width > height ? ((int)(width * shorter / height), shorter)
        : height > width ? (shorter, (int)(height * shorter / width))
        : (shorter, shorter);

    void ShowDecorations(bool shown)
    {
        foreach (var edge in gEdgeSpriteList)
            edge.Node.SetActive(shown);
        foreach (var button in new[] { gWorkDoneBtn, gCancelBtn, gRotationBtn })
            button.Node.SetActive(shown);
        gCircleMaskObj.Node.SetActive(shown && isProfileBox);
    }

    bool isProfileBox;

    /// <summary>A 700 square with a round mask for the profile photo; a 750 by 422 frame for the second photo.</summary>
    public void SetCuttingSize(int photoIndex)
    {
        isProfileBox = photoIndex == ProfilePhoto;
        var (width, height, side, end) = isProfileBox
            ? (gDefaultValue, gDefaultValue, gDefaultSpritePos, gDefaultSpritePos)
            : (gResolutionX, gResolutionY, gSpritePosX, gSpritePosY);
        float[] lengths = [width, height, height, width];
        Vector3[] places = [new(0, -end, 0), new(side, 0, 0), new(-side, 0, 0), new(0, end, 0)];
        for (int edge = 0; edge < gCutSprites.Length; edge++)
        {
            gCutSprites[edge].Size = new(lengths[edge], gCutSprites[edge].Size.Y);
            gCutTrfs[edge].LocalPosition = places[edge];
        }
        gCutDotSprite.Size = gMaskTexture.Size = gMaskClickWidget.Size = new(width, height);
        gCircleMaskObj.Node.SetActive(isProfileBox);
    }

    /// <summary>The screen's corners in the panel's units, two units inward.</summary>
    void MeasureScreen()
    {
        var corner = ToLocal(new Vector2(Display.Width, Display.Height));
        var origin = ToLocal(Vector2.Zero);
        gRightTopScreenLocalPos = new(
            Math.Max(corner.X, origin.X) - ScreenInset,
            Math.Max(corner.Y, origin.Y) - ScreenInset,
            0
        );
        gLeftBottomScreenLocalPos = new(
            Math.Min(corner.X, origin.X) + ScreenInset,
            Math.Min(corner.Y, origin.Y) + ScreenInset,
            0
        );
    }

    Vector3 ToLocal(Vector2 pixel)
    {
        Matrix4x4.Invert(gCanvas.ToWorld, out var toLocal);
        return Vector3.Transform(gUICamera.ScreenToWorld(pixel), toLocal) with { Z = 0 };
    }

    Vector2 ToPixel(Vector3 local)
    {
        var screen = gUICamera.WorldToScreen(Vector3.Transform(local, gCanvas.ToWorld));
        return new(screen.X, screen.Y);
    }

    protected override void OnUpdate()
    {
        if (Pointer.SecondFinger is { } second)
            Pinch(second);
        else
        {
            gPrevSecondFinger = null;
            if (Pointer.IsHeld())
            {
                if (gIsMaskClicked)
                    DragBox();
                if (gIsTextureClicked)
                    DragPicture();
            }
        }
    }

    /// <summary>The picture's half sizes as it lies, turned or not.</summary>
    void MeasurePicture()
    {
        var (half, turned) = (gOriginalTex.Size / 2, IsTurnedSideways);
        (gTextureHalfWidth, gTextureHalfHeight) = turned ? ((int)half.Y, (int)half.X) : ((int)half.X, (int)half.Y);
    }

    bool IsTurnedSideways => Math.Abs(gOriginalTex.Node.LocalEuler.Z) % (2 * QuarterTurn) != 0;

    void DragBox()
    {
        if (gPrevClickPos == Vector3.Zero)
            return;
        MeasurePicture();
        var step = ToLocal(Pointer.Position) - ToLocal(new Vector2(gPrevClickPos.X, gPrevClickPos.Y));
        var probe = gCutTrf.LocalPosition + step;
        float x =
            step.X > 0 && probe.X + gMaskHalfWidth < Math.Min(R, Tx + gTextureHalfWidth)
            || step.X < 0 && probe.X - gMaskHalfWidth > Math.Max(L, Tx - gTextureHalfWidth)
                ? step.X
                : 0;
        float y =
            step.Y > 0 && probe.Y + gMaskHalfHeight < Math.Min(T, Ty + gTextureHalfHeight)
            || step.Y < 0 && probe.Y - gMaskHalfHeight > Math.Max(B, Ty - gTextureHalfHeight)
                ? step.Y
                : 0;
        gCutTrf.LocalPosition += new Vector3(x, y, 0);
        gNextCutTrf.LocalPosition = gCutTrf.LocalPosition;
        gPrevClickPos = new(Pointer.Position, 0);
    }

    void DragPicture()
    {
        if (gPrevClickPos == Vector3.Zero)
            return;
        MeasurePicture();
        var step = ToLocal(Pointer.Position) - ToLocal(new Vector2(gPrevClickPos.X, gPrevClickPos.Y));
        var probe = gOriginalTex.Node.LocalPosition + step;
        float x =
            step.X > 0 && Bx - gMaskHalfWidth > probe.X - gTextureHalfWidth
            || step.X < 0 && Bx + gMaskHalfWidth < probe.X + gTextureHalfWidth
                ? step.X
                : 0;
        float y =
            step.Y > 0 && By - gMaskHalfHeight > probe.Y - gTextureHalfHeight
            || step.Y < 0 && By + gMaskHalfHeight < probe.Y + gTextureHalfHeight
                ? step.Y
                : 0;
        gOriginalTex.Node.LocalPosition += new Vector3(x, y, 0);
        gNextTexTrf.LocalPosition = gOriginalTex.Node.LocalPosition;
        gPrevClickPos = new(Pointer.Position, 0);
    }

    /// <summary>Two fingers that close in make the picture smaller, and apart larger, within its limits.</summary>
    void Pinch(Vector2 second)
    {
        var first = Pointer.Position;
        var before = gPrevSecondFinger is { } earlier
            ? (First: first - Pointer.Delta, Second: earlier)
            : (First: first, Second: second);
        gPrevSecondFinger = second;
        float closing = Vector2.Distance(before.First, before.Second) - Vector2.Distance(first, second);
        var size = NewSize(closing);
        if (closing < 0 && (size.Width >= gMaxEnlargeWidth || size.Height >= gMaxEnlargeHeight))
            return;
        if (closing > 0 && (!StillCovers(size) || gMinEnlargeWidth >= size.Width || gMinEnlargeHeight >= size.Height))
            return;
        if (closing != 0)
            gOriginalTex.Size = new(size.Width, size.Height);
    }

    (int Width, int Height) NewSize(float closing)
    {
        float change = gTouchAxixOffset * -closing;
        var (w, h) = (gOriginalTexWidth, gOriginalTexHeight);
        var (dw, dh) =
            w > h ? (change * w / h, change)
            : h > w ? (change, change * h / w)
            : (change, change);
        var now = gOriginalTex.Size;
        return ((int)(dw * gMultipleOffset / gDivOffset + now.X), (int)(dh * gMultipleOffset / gDivOffset + now.Y));
    }

    bool StillCovers((int Width, int Height) size)
    {
        var (hw, hh) = IsTurnedSideways ? (size.Height / 2, size.Width / 2) : (size.Width / 2, size.Height / 2);
        return Bx + gMaskHalfWidth < Tx + hw
            && Bx - gMaskHalfWidth > Tx - hw
            && By + gMaskHalfHeight < Ty + hh
            && By - gMaskHalfHeight > Ty - hh;
    }

    public void MaskClick(Node target, bool pressed) => Press(ref gIsMaskClicked, pressed);

    public void TextureClick(Node target, bool pressed) => Press(ref gIsTextureClicked, pressed);

    void Press(ref bool held, bool pressed)
    {
        held = pressed;
        if (pressed && Pointer.TouchCount > 0)
            gPrevClickPos = new(Pointer.Position, 0);
    }

    /// <summary>A quarter turn; the box is then pulled back onto the picture, and the picture too when the screen ends.</summary>
    public void Rotation()
    {
        Sfx.Click();
        var euler = gOriginalTex.Node.LocalEuler;
        float angle = euler.Z - QuarterTurn;
        gOriginalTex.Node.LocalEuler = euler with { Z = angle <= -FullTurn ? 0 : angle };
        MeasurePicture();
        var (ox, px) = PullBack(
            IsBounderyXAxisOfPhotoCross,
            CalcCaptureBoxOffsetXAxisBasedOnPhoto,
            IsBounderyXAxisOfScreenCross,
            CalcCaptureBoxOffsetXAxisBasedOnScreen,
            CalcPhotoOffsetXAxisBasedOnCaptureBox,
            BoundDirection.RIGHT,
            BoundDirection.LEFT
        );
        var (oy, py) = PullBack(
            IsBounderyYAxisOfPhotoCross,
            CalcCaptureBoxOffsetYAxisBasedOnPhoto,
            IsBounderyYAxisOfScreenCross,
            CalcCaptureBoxOffsetYAxisBasedOnScreen,
            CalcPhotoOffsetYAxisBasedOnCaptureBox,
            BoundDirection.TOP,
            BoundDirection.BOTTOM
        );
        gCutTrf.LocalPosition += new Vector3(ox, oy, 0);
        gNextCutTrf.LocalPosition = gCutTrf.LocalPosition;
        gOriginalTex.Node.LocalPosition += new Vector3(px, py, 0);
    }

    /// <summary>
    /// The moves of the box and the picture along one axis: the box comes back within the picture's edge that it
    /// crosses, first the far edge and then the near one, from where it stood; where the screen ends first, the box
    /// stops at the screen and the picture comes to meet it.
    /// </summary>
    static (float Box, float Photo) PullBack(
        Func<BoundDirection, bool> crossesPhoto,
        Func<BoundDirection, float> toPhoto,
        Func<BoundDirection, float, bool> crossesScreen,
        Func<BoundDirection, float> toScreen,
        Func<BoundDirection, float, float> photoToBox,
        BoundDirection far,
        BoundDirection near
    )
    {
        var (box, photo) = (0f, 0f);
        foreach (var (edge, other) in new[] { (far, near), (near, far) })
        {
            if (!crossesPhoto(edge))
                continue;
            box = toPhoto(edge);
            if (crossesScreen(other, box))
            {
                box = toScreen(other);
                photo = photoToBox(edge, box);
            }
        }
        return (box, photo);
    }

    public bool IsBounderyXAxisOfPhotoCross(BoundDirection side) =>
        side switch
        {
            BoundDirection.RIGHT => Bx + gMaskHalfWidth >= Tx + gTextureHalfWidth,
            BoundDirection.LEFT => Bx - gMaskHalfWidth <= Tx - gTextureHalfWidth,
            _ => false,
        };

    public bool IsBounderyYAxisOfPhotoCross(BoundDirection side) =>
        side switch
        {
            BoundDirection.TOP => By + gMaskHalfHeight >= Ty + gTextureHalfHeight,
            BoundDirection.BOTTOM => By - gMaskHalfHeight <= Ty - gTextureHalfHeight,
            _ => false,
        };

    /// <summary>How far the box moves so that its edge meets the picture's on that side; 0 unless it crosses.</summary>
    public float CalcCaptureBoxOffsetXAxisBasedOnPhoto(BoundDirection side) =>
        !IsBounderyXAxisOfPhotoCross(side) ? 0
        : side == BoundDirection.RIGHT ? Tx + gTextureHalfWidth - (Bx + gMaskHalfWidth)
        : Tx - gTextureHalfWidth - (Bx - gMaskHalfWidth);

    public float CalcCaptureBoxOffsetYAxisBasedOnPhoto(BoundDirection side) =>
        !IsBounderyYAxisOfPhotoCross(side) ? 0
        : side == BoundDirection.TOP ? Ty + gTextureHalfHeight - (By + gMaskHalfHeight)
        : Ty - gTextureHalfHeight - (By - gMaskHalfHeight);

    /// <summary>How far the box moves so that its edge meets the screen's bound on that side.</summary>
    public float CalcCaptureBoxOffsetXAxisBasedOnScreen(BoundDirection side) =>
        side switch
        {
            BoundDirection.LEFT => L - (Bx - gMaskHalfWidth),
            BoundDirection.RIGHT => R - (Bx + gMaskHalfWidth),
            _ => 0,
        };

    public float CalcCaptureBoxOffsetYAxisBasedOnScreen(BoundDirection side) =>
        side switch
        {
            BoundDirection.BOTTOM => B - (By - gMaskHalfHeight),
            BoundDirection.TOP => T - (By + gMaskHalfHeight),
            _ => 0,
        };

    /// <summary>How far the picture moves so that its edge on that side meets the box once the box has moved by an offset.</summary>
    public float CalcPhotoOffsetXAxisBasedOnCaptureBox(BoundDirection side, float boxOffset) =>
        side switch
        {
            BoundDirection.RIGHT => Bx + boxOffset + gMaskHalfWidth - (Tx + gTextureHalfWidth),
            BoundDirection.LEFT => Bx + boxOffset - gMaskHalfWidth - (Tx - gTextureHalfWidth),
            _ => 0,
        };

    public float CalcPhotoOffsetYAxisBasedOnCaptureBox(BoundDirection side, float boxOffset) =>
        side switch
        {
            BoundDirection.TOP => By + boxOffset + gMaskHalfHeight - (Ty + gTextureHalfHeight),
            BoundDirection.BOTTOM => By + boxOffset - gMaskHalfHeight - (Ty - gTextureHalfHeight),
            _ => 0,
        };

    /// <summary>Whether the box, moved by an offset, would leave the screen on that side.</summary>
    public bool IsBounderyXAxisOfScreenCross(BoundDirection side, float boxOffset) =>
        side switch
        {
            BoundDirection.LEFT => L >= Bx + boxOffset - gMaskHalfWidth,
            BoundDirection.RIGHT => R <= Bx + boxOffset + gMaskHalfWidth,
            _ => false,
        };

    public bool IsBounderyYAxisOfScreenCross(BoundDirection side, float boxOffset) =>
        side switch
        {
            BoundDirection.BOTTOM => B >= By + boxOffset - gMaskHalfHeight,
            BoundDirection.TOP => T <= By + boxOffset + gMaskHalfHeight,
            _ => false,
        };

    public void WorkDone()
    {
        Sfx.Click();
        ShowDecorations(false);
        gCircleMaskObj.Node.SetActive(false);
        gCaptureCorutine?.Stop();
        gCaptureCorutine = Run(CoCapture());
    }

    /// <summary>Cuts what the screen shows inside the box, without the edge it drops, and scales it to a square.</summary>
    IEnumerator CoCapture()
    {
        yield return Wait.EndOfFrame;
        var a = ToPixel(new Vector3(Bx - gMaskHalfWidth, By - gMaskHalfHeight, 0));
        var b = ToPixel(new Vector3(Bx + gMaskHalfWidth, By + gMaskHalfHeight, 0));
        int left = (int)(Math.Min(a.X, b.X) + gCropPadding);
        int top = (int)Math.Min(a.Y, b.Y);
        int width = (int)(Math.Abs(b.X - a.X) - gCropPadding);
        int height = (int)(Math.Abs(b.Y - a.Y) - gCropPadding);
        var crop = Crop(Display.Capture(), left, top, width, height);
        var square = TextureCopies.ResizeTexture(crop, (int)gResolution, (int)gResolution);
        Pictures.SetEditTexture(square);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        EditCompleteCallBack?.Invoke();
    }

    static Texture Crop(Texture screen, int left, int top, int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var from = screen.Pixels;
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        int row = width * Texture.BytesPerPixel;
        for (int y = 0; y < height; y++)
        {
            int sourceY = Math.Clamp(top + y, 0, screen.Height - 1);
            int sourceX = Math.Clamp(left, 0, Math.Max(0, screen.Width - width));
            int start = (sourceY * screen.Width + sourceX) * Texture.BytesPerPixel;
            Array.Copy(from, start, pixels, y * row, Math.Min(row, from.Length - start));
        }
        return new Texture(width, height, () => pixels) { HasMipmaps = false };
    }

    /// <summary>Closes without a picture; only a cancel by the player is told to the opener.</summary>
    public void WorkCancel(bool forced)
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        if (!forced)
            EditCancelCallBack?.Invoke();
    }

    public void AndroidBackBtnClick() => WorkCancel(false);

    public void SystemCloseCall() => WorkCancel(true);
}
