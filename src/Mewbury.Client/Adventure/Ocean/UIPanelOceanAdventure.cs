namespace Mewbury.Client.Adventure;

/// <summary>
/// The ocean adventure: the sea with its islands and ships, far above the town and seen through its own camera. A drag
/// pans it, a pinch or the wheel zooms it, and a tap names what lies under the finger. The ships sail the routes that
/// the controls at the side choose.
/// </summary>
public sealed partial class UIPanelOceanAdventure : Component, QzUIPanelInterface
{
    public const float gClickCheckTime = 0.25f;

    /// <summary>How far one notch of the wheel zooms, as a pinch that spreads by so many pixels.</summary>
    const float WheelNotch = 10;

    static readonly Vector3 MapPlace = new(0, 3000, 0);

    public Node? gOceanMapObj;
    public OceanAdventureMap? gOceanMap;
    public Vector3 gLeftClickPos;
    public Vector3 gRightClickPos;
    public int gClickedCount;
    public float gClickingTime;

    public static UIPanelOceanAdventure Get() =>
        UiManager.Instance.Open<UIPanelOceanAdventure>(e_UiPanel.OceanAdventure);

    public static UIPanelOceanAdventure? NAGet() =>
        UiManager.Instance.Lookup<UIPanelOceanAdventure>(e_UiPanel.OceanAdventure);

    /// <summary>Makes the sea on first use, and shows it.</summary>
    public void StartUI()
    {
        if (!gOceanMapObj.Exists())
            MakeMap();
        gOceanMapObj!.SetActive(true);
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        UiManager.Instance.UiHudActive(false, "");
        (gClickedCount, gClickingTime, gLeftClickPos, gRightClickPos) = (0, 0, default, default);
    }

    void MakeMap()
    {
        gOceanMapObj = Assets.Load<Template>(OceanAdventureMap.Path)!.Instantiate();
        (gOceanMapObj.LocalScale, gOceanMapObj.Position) = (Vector3.One, MapPlace);
        gOceanMapObj.SetTreeLayer(OceanAdventureMap.Layer);
        gOceanMap = gOceanMapObj.Get<OceanAdventureMap>();
        gOceanMap!.gTestType = typeField.Value;
        gOceanMap.gTestNum = routeField.Value;
    }

    public void ExitUI()
    {
        Sfx.Click();
        gOceanMapObj.OrNull()?.SetActive(false);
        UiManager.Instance.UiHudActive(true, "");
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitUI();

    public void SystemCloseCall() => ExitUI();

    /// <summary>The first finger on the sea starts a drag, the second a pinch; a short touch is a tap.</summary>
    void SurfacePressed(bool pressed)
    {
        var at = new Vector3(Pointer.Position, 0);
        if (pressed)
        {
            if (gClickedCount == 0)
            {
                gLeftClickPos = at;
                gOceanMap?.PressDown(Pointer.Position);
            }
            else if (gClickedCount == 1)
                gRightClickPos = at;
            gClickedCount++;
            return;
        }
        gClickedCount = Math.Max(0, gClickedCount - 1);
        if (gClickedCount == 0 && gClickingTime <= gClickCheckTime)
            gOceanMap?.Click(Pointer.Position);
    }

    protected override void OnUpdate()
    {
        if (gOceanMap is null)
            return;
        switch (Pointer.TouchCount)
        {
            case 0:
                (gClickingTime, gLeftClickPos, gRightClickPos) = (0, default, default);
                break;
            case 1:
                OneFinger();
                break;
            default:
                TwoFingers();
                break;
        }
        if (Pointer.Wheel != 0 && !UiManager.Instance.UITouchLockState)
            gOceanMap.Zoom(Pointer.Wheel * WheelNotch);
    }

    void OneFinger()
    {
        gRightClickPos = default;
        if (gLeftClickPos == default)
            return;
        var at = new Vector3(Pointer.Position, 0);
        gOceanMap!.Drag((at - gLeftClickPos).XY());
        gLeftClickPos = at;
        gClickingTime += Clock.Delta;
    }

    /// <summary>Spreading the fingers zooms in by how much further apart they are than a frame ago.</summary>
    void TwoFingers()
    {
        if (gRightClickPos == default || Pointer.SecondFinger is not { } second)
            return;
        var first = Pointer.Position;
        float now = Vector2.Distance(first, second);
        float before = Vector2.Distance(first - Pointer.Delta, gRightClickPos.XY());
        gOceanMap!.Zoom(now - before);
        gRightClickPos = new Vector3(second, 0);
        gClickingTime += Clock.Delta;
    }
}
