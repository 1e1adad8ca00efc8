namespace Mewbury.Client.Town;

/// <summary>Swings the ambient light between two greys.</summary>
public sealed class Chsun : Component
{
    const float Brightest = 255;

    public float cycleTime = 1;
    public float elapsedTime;
    public float ambientLight = 19;
    public bool night;
    public float nightLight = 19;
    public float dayLight = Brightest;

    /// <summary>The span between the two greys, and how fast it is crossed.</summary>
    public float dst;
    public float spd = 1;
    public float ambientValue;
    public Color ambientLightColor;

    /// <summary>The lighting has no strength of its own for the ambient colour, so this stays 0.</summary>
    public float ambientIntensity;

    protected override void OnFirstFrame()
    {
        dst = Math.Abs(nightLight - dayLight);
        spd = dst / cycleTime;
    }

    protected override void OnUpdate()
    {
        night = ambientLight > dayLight || (night && ambientLight >= nightLight);
        ambientLight += (night ? -spd : spd) * Clock.Delta;
        if ((elapsedTime += Clock.Delta) >= cycleTime)
            elapsedTime = 0;
        Lighting.Current.Ambient = ambientLightColor;
        ambientValue = ambientLight / Brightest;
        ambientLightColor = new(ambientValue, ambientValue, ambientValue, 0);
        ambientIntensity = 0;
    }
}

/// <summary>Keeps the camera's heading without tilting with it.</summary>
public sealed class LookCamera : Component
{
    public Node? LookObject;

    /// <summary>A camera that a scene may name; the main camera is the one followed.</summary>
    public Camera? cameraToLookAt;
    public Camera? cam_Main;

    protected override void OnFirstFrame()
    {
        cam_Main = Camera.Main;
        OnUpdate();
    }

    protected override void OnUpdate() => Node.Euler = cam_Main.OrNull()?.Node.Euler.WithX(0) ?? Node.Euler;
}

/// <summary>Hangs squarely in front of the camera.</summary>
public sealed class LookCameraBG : Component
{
    const float Distance = 20;

    protected override void OnUpdate()
    {
        if (Camera.Main?.Node is { } camera)
            (Node.Rotation, Node.Position) = (camera.Rotation, camera.Position + camera.Forward * Distance);
    }
}

/// <summary>Moves two layers of a background against the view, the farther one less.</summary>
public sealed class ScrollBG : Component
{
    const float FarShift = -0.125f;
    const float NearShift = -0.225f;
    const float Travel = 12;
    const float Rise = 0.73f;
    const float ClosestZoom = 5;
    const float WidestZoom = 10;

    public Camera BG_camera = null!;
    public Node LookObject = null!;
    public Node Layer2 = null!;
    public Node Layer3 = null!;
    public float scroll_Anchor_Up = 18;
    public float scroll_gab = 18;

    public float scroll_Anchor_Down => scroll_Anchor_Up + Travel;

    public void BG_CamZoom(float size)
    {
        if (!GameEngineManager.Instance.usePerspactiveCam)
            BG_camera.Size = Math.Clamp(size, ClosestZoom, WidestZoom);
    }

    protected override void OnUpdate()
    {
        var look = LookObject.Position;
        Layer2.Position = Layer2.Position.WithX(look.X * FarShift);
        Layer3.Position = Layer3.Position.WithX(look.X * NearShift);
        float dist = (Math.Abs(look.Z) + Math.Abs(look.X)) / 2;
        float held = Math.Clamp(dist, scroll_Anchor_Up, scroll_Anchor_Down);
        Node.Position = Node.Position.WithY((held - scroll_gab) * (held == dist ? Rise : 1));
    }
}
