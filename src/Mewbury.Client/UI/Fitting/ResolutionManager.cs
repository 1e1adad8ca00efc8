namespace Mewbury.Client.UI;

/// <summary>The edge or corner that a widget is moved to.</summary>
public enum eResMoveDir
{
    NONE = -1,
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    DOWN = 3,
    LEFT_DOWN = 4,
    RIGHT_DOWN = 5,
    RIGHT_UP = 6,
    LEFT_UP = 7,
}

/// <summary>How a device is held.</summary>
public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}

/// <summary>Knows how far the window's edges lie outside the 16:9 design area, and keeps edge widgets at them.</summary>
public sealed partial class ResolutionManager : QzSingleton<ResolutionManager>
{
    public const float gObelWidth = 2360;
    public const float gObelHeight = 1450;

    private const float gWidthRatio = 16;
    private const float gHeightRatio = 9;
    private const float gUISizePerOne = 120;
    public const float FourByThreeRatio = 1.33f;
    public const float TallestDesignRatio = 1.75f;
    public const float WidestDesignRatio = 1.8f;
    private const float SixteenByNineRatio = 1.777f;
    private const float PerLandscape2560 = 0.5627f;

    /// <summary>A window of about 5:3 is fitted by its width, as the wide ones are.</summary>
    private const float FiveByThreeLow = 1.65f;
    private const float FiveByThreeHigh = 1.67f;
    private const string renderQualityStr = "renderQuality";
    private const float renderQualityHighValue = 1;
    private const float renderQualityLowValue = 0.68f;

    public enum e_ResRatioType
    {
        SIXTEEN_NINE = 0,
        SIXTEEN_TEN = 1,
        FOUR_THREE = 2,
        EIGHTEEN_DOT_NINE = 3,
        NINETEEN_DOT_NINE = 4,
        UNDEFINED = 5,
    }

    public enum eRatioAspectType
    {
        NORMAL = 0,
        WIDTH_LARGE = 1,
        HEIGHT_LARGE = 2,
    }

    public e_ResRatioType gResRatioType = e_ResRatioType.UNDEFINED;
    public eRatioAspectType gRatioAspectType;
    public float gScreenRatio;

    /// <summary>How far the side edges (x), and the top and bottom (y), lie outside the design area.</summary>
    public Vector2 gResVec;

    /// <summary>How much wider than the design a wide screen is on each side, in interface units; 0 for others.</summary>
    public float gResVec_x => gResVec.X;

    /// <summary>The unsafe strips at the left, bottom, right and top. A window has none.</summary>
    public Vector4 gSafe4Vec;

    /// <summary>What a background must cover; zero on a 16:9 window.</summary>
    public Vector2 gUINeedSizeVec;

    public float gObelRatio;
    public bool gIsNotch;
    public float gNotchOffset;
    public float gNotchMargin;
    public bool gIsNotchTest;
    public bool gIsNotchTestTriggerOn;
    public string gNotchTestDevice = "";
    public float gNotchTestNotch;
    public float gNotchTestMargin;

    /// <summary>The landscape side that the layout was made for.</summary>
    public DeviceOrientation gCurrentOrientation;

    /// <summary>Whether the next inset calculation is the first since the start or a reset.</summary>
    public bool gIsFirstSet = true;

    private Vector2 measuredSize;
    private DeviceOrientation screenOrientation = DeviceOrientation.LandscapeLeft;

    /// <summary>A desktop window is a landscape screen held the usual way, and is never turned.</summary>
    private static DeviceOrientation DeviceReports => DeviceOrientation.LandscapeLeft;

    /// <summary>The part of the window that nothing covers: all of it.</summary>
    private static Rect SafeArea => new(0, 0, Display.Width, Display.Height);

    /// <summary>Raised when the window has been measured again.</summary>
    public event Action? Measured;

    public e_ResRatioType ResRatioType => gResRatioType;
    public eRatioAspectType RatioAspectType => gRatioAspectType;
    public float ScreenRatio => gScreenRatio;
    public Vector2 ResVec => gResVec;
    public Vector4 Safe4Vec => gSafe4Vec;
    public bool IsNotch => gIsNotch;
    public float NotchOffset => gNotchOffset;
    public float NotchMargin => gNotchMargin;
    public float ObelRatio => gObelRatio;
    public Vector2 UINeedSizeVec => gUINeedSizeVec;

    /// <summary>Positive only for a window narrower than 16:9.</summary>
    public float ScreenRatioGap => Math.Max(SixteenByNineRatio - gScreenRatio, 0);

    /// <summary>1 on a window at least 16:9; a narrower one scales by its ratio, as a 2560 x 1440 screen does to 1.</summary>
    public float ScreenRatioPerLandscape2560 => ScreenRatioGap > 0 ? gScreenRatio * PerLandscape2560 : 1;

    /// <summary>0 is high and 1 low.</summary>
    public int GetRenderQuality() => Prefs.GetInt(renderQualityStr);

    public void SetRenderQuality(bool isHigh)
    {
        Prefs.Set(renderQualityStr, isHigh ? 0 : 1);
        Display.RenderScale = isHigh ? renderQualityHighValue : renderQualityLowValue;
        GameDataManager.Instance.gCatPortraitDataDic.Clear();
    }

    public void SetIsNotchTest(bool value) => gIsNotchTest = value;

    /// <summary>Asked of the manager only so that it exists, with the window measured, before the caller needs it.</summary>
    public void Nothing() { }

    public void SetTestNotch(string device, string notch, string margin)
    {
        gNotchTestDevice = device;
        gNotchTestNotch = int.TryParse(notch, out int parsedNotch) ? parsedNotch : 0;
        gNotchTestMargin = int.TryParse(margin, out int parsedMargin) ? parsedMargin : 0;
        gIsNotchTestTriggerOn = true;
    }

    /// <summary>Measures the window, and moves the edge widgets to its edges.</summary>
    public void CalculateRes()
    {
        measuredSize = Display.Size;
        if (measuredSize.X <= 0 || measuredSize.Y <= 0)
            return;
        gScreenRatio = measuredSize.X / measuredSize.Y;
        if (gScreenRatio is > TallestDesignRatio and < WidestDesignRatio)
            FitDesignShape();
        else
            FitOtherShape();
        SetResPosChangeOrientation();
        Measured?.Invoke();
    }

    /// <summary>The unsafe strips of the window's edges; a turn to the other side swaps left and right.</summary>
    public void CalculateSafeVec()
    {
        var (safe, screen) = (SafeArea, Display.Size);
        float outside = screen.X - (safe.Width + safe.X);
        var (left, right) = gIsFirstSet ? (safe.X, outside) : (outside, safe.X);
        gSafe4Vec = new(left, safe.Y, right, screen.Y - (safe.Height + safe.Y));
        gIsFirstSet = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CalculateRes();
    }

    protected override void OnFirstFrame()
    {
        gCurrentOrientation =
            DeviceReports == DeviceOrientation.LandscapeRight
                ? DeviceOrientation.LandscapeRight
                : DeviceOrientation.LandscapeLeft;
        CalculateSafeVec();
        Run(CoResOrientaionCheck());
        SetRenderQuality(GetRenderQuality() == 0);
        Run(CoMainTestCheck());
        Run(CoDeviceOrientationCheck());
    }

    /// <summary>A resized window is measured again, once the first measurement has been made.</summary>
    protected override void OnUpdate()
    {
        if (measuredSize != default && Display.Size != measuredSize)
            CalculateRes();
    }

    /// <summary>Measures a frame after the start; in notch test mode only once a test notch is chosen.</summary>
    private IEnumerator CoMainTestCheck()
    {
        yield return null;
        while (gIsNotchTest && !gIsNotchTestTriggerOn)
            yield return null;
        CalculateRes();
    }

    /// <summary>Follows a turn to the other landscape side.</summary>
    private IEnumerator CoResOrientaionCheck()
    {
        while (true)
        {
            if (IsLandscape(DeviceReports) && DeviceReports != gCurrentOrientation)
                Turned(DeviceReports);
            yield return null;
        }
    }

    /// <summary>Turns the screen with the device, between the two landscape sides only.</summary>
    private IEnumerator CoDeviceOrientationCheck()
    {
        while (true)
        {
            if (IsLandscape(DeviceReports) && DeviceReports != screenOrientation)
            {
                screenOrientation = DeviceReports;
                Turned(DeviceReports);
            }
            yield return null;
        }
    }

    private static bool IsLandscape(DeviceOrientation side) =>
        side is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight;

    private void Turned(DeviceOrientation side)
    {
        gCurrentOrientation = side;
        CalculateSafeVec();
        SetResPosChangeOrientation();
    }

    private void FitDesignShape()
    {
        (gResRatioType, gRatioAspectType) = (e_ResRatioType.SIXTEEN_NINE, eRatioAspectType.NORMAL);
        (gResVec, gUINeedSizeVec, gObelRatio) = (Vector2.Zero, Vector2.Zero, 0);
    }

    private void FitOtherShape()
    {
        var design = new Vector2(gWidthRatio, gHeightRatio) * gUISizePerOne;
        bool wide = gScreenRatio >= WidestDesignRatio;
        gResRatioType = e_ResRatioType.UNDEFINED;
        gRatioAspectType =
            wide || gScreenRatio is > FiveByThreeLow and < FiveByThreeHigh
                ? eRatioAspectType.WIDTH_LARGE
                : eRatioAspectType.HEIGHT_LARGE;
        gObelRatio = gObelWidth / gObelHeight;
        gUINeedSizeVec = wide
            ? design with
            {
                X = design.Y * measuredSize.X / measuredSize.Y,
            }
            : design with
            {
                Y = design.X * measuredSize.Y / measuredSize.X,
            };
        gResVec = (gUINeedSizeVec - design) / 2;
        if (wide && gIsNotch)
            gResVec.X -= gNotchOffset;
    }
}
